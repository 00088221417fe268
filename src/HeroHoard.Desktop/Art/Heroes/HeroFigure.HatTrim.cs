/*
 * Draws the headgear that sits on the head or rings it, one private method per piece. Each takes a
 * HatFit, derives its offsets and most sizes from the fit's Rx and Ry so the piece scales with the
 * head, takes its colours from _look, _gold or fixed values, and paints at once through _pen
 * without returning or storing anything. Later shapes cover earlier ones, so the order of
 * statements is the layering. Y grows downwards, so subtracting from h.Top or h.Brow moves up.
 * HeadBand is the shared base of DevilHorns and BunnyBand.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>Crowns, halos, bands and the little things worn on top of the head.</summary>
public sealed partial class HeroFigure
{
    private void Crown(HatFit h)
    {
        var w = h.Rx * 0.74f;
        var y0 = h.Top + (h.Ry * 0.3f);
        var dark = Paint.Darker(_gold, 0.3f);
        for (var i = -2; i <= 2; i++)
        {
            var px = h.X + (i * w * 0.42f);
            // Spikes shrink by 0.12 Ry per step from the middle: 0.8 Ry above y0 at the centre,
            // then 0.68, then 0.56 at the ends. Their bases are 0.48 w wide but only 0.42 w apart,
            // so neighbours overlap and leave no gap.
            var tip = y0 - (h.Ry * (0.8f - (Math.Abs(i) * 0.12f)));
            _pen.Poly([P(px - (w * 0.24f), y0 - (h.Ry * 0.2f)), P(px + (w * 0.24f), y0 - (h.Ry * 0.2f)), P(px, tip)], _gold, dark, 7);
            _pen.Disc(px, tip, w * 0.09f, Paint.Lighter(_gold, 0.3f), _gold, 5);
        }
        // The band runs from 0.3 Ry above y0 to 0.02 Ry below it and is painted after the spikes,
        // so it hides their flat bases at 0.2 Ry above y0.
        _pen.Box(h.X - w, y0 - (h.Ry * 0.3f), w * 2, h.Ry * 0.32f, h.Ry * 0.08f, Paint.Lighter(_gold, 0.15f), dark);
        for (var i = -1; i <= 1; i++)
        {
            var gem = i == 0 ? _look.Outfit : _look.Accent;
            _pen.Disc(h.X + (i * w * 0.55f), y0 - (h.Ry * 0.14f), w * (i == 0 ? 0.15f : 0.1f), Paint.Lighter(gem, 0.2f), Paint.Darker(gem, 0.2f), 4);
        }
        _pen.Shine(h.X - (w * 0.5f), y0 - (h.Ry * 0.24f), w * 0.25f, h.Ry * 0.04f, 0.6f);
    }

    private void IceCrown(HatFit h)
    {
        var w = h.Rx * 0.8f;
        var y0 = h.Top + (h.Ry * 0.3f);
        var ice = Paint.Rgb(0xE4F8FF);
        var deep = Paint.Mix(Paint.Rgb(0x7AC4F0), _look.Accent, 0.2f);
        // Symmetric about the tallest middle spike. The 3 in the formula for t is the middle index
        // of these seven entries, so adding or removing heights means changing it too.
        float[] heights = [0.45f, 0.8f, 0.6f, 1.1f, 0.6f, 0.8f, 0.45f];
        for (var i = 0; i < heights.Length; i++)
        {
            var t = (i - 3) / 3f;
            var px = h.X + (t * w * 0.9f);
            // The lean follows t from -1 to 1: the middle spike stands straight, and the end ones
            // tilt outwards by 0.18 Rx.
            var lean = t * h.Rx * 0.18f;
            var tip = P(px + lean, y0 - (h.Ry * heights[i]));
            _pen.Poly([P(px - (w * 0.16f), y0 - (h.Ry * 0.1f)), P(px + (w * 0.16f), y0 - (h.Ry * 0.1f)), tip], ice, deep, 6);
            _pen.Line(px, y0 - (h.Ry * 0.14f), tip.X - (lean * 0.2f), tip.Y + (h.Ry * 0.2f), 3, Paint.Rgb(0xFFFFFF, 200));
        }
        _pen.Box(h.X - w, y0 - (h.Ry * 0.16f), w * 2, h.Ry * 0.2f, h.Ry * 0.08f, Paint.Lighter(deep, 0.3f), deep, 6);
        _pen.Poly([P(h.X, y0 - (h.Ry * 0.3f)), P(h.X + (w * 0.13f), y0 - (h.Ry * 0.06f)), P(h.X, y0 + (h.Ry * 0.08f)), P(h.X - (w * 0.13f), y0 - (h.Ry * 0.06f))], _look.Accent, Paint.Darker(_look.Accent, 0.3f), 5);
        _pen.Star(h.X - (w * 0.7f), y0 - (h.Ry * 0.75f), w * 0.12f, w * 0.03f, 4, Paint.Rgb(0xFFFFFF));
        _pen.Star(h.X + (w * 0.45f), y0 - (h.Ry * 1.0f), w * 0.09f, w * 0.025f, 4, Paint.Rgb(0xFFFFFF));
    }

    private void Tiara(HatFit h)
    {
        var metal = _look.Theme >= 0 ? Paint.Rgb(0xEEF2FF) : _gold;
        var dark = Paint.Darker(metal, 0.3f);
        var w = h.Rx * 0.78f;
        var b = h.Brow - (h.Ry * 0.02f);
        Span<Vector2> band = stackalloc Vector2[7];
        for (var i = 0; i < band.Length; i++)
        {
            var t = (i - 3) / 3f;
            // A parabola: t = 0 lifts the middle of the band by 0.12 Ry, while t = -1 and 1 leave
            // the ends exactly at b.
            band[i] = P(h.X + (t * w), b - (h.Ry * 0.12f * (1 - (t * t))));
        }
        // The wide ink stroke goes down before the points and the narrow metal stroke on the same
        // path after them. The ink then outlines the band without crossing the points, and the
        // metal covers their feet.
        _pen.Edge(band, 26, Paint.Ink, false);
        foreach (var s in _sides)
        {
            var px = h.X + (s * w * 0.5f);
            _pen.Poly([P(px - (w * 0.12f), b - (h.Ry * 0.06f)), P(px + (w * 0.12f), b - (h.Ry * 0.06f)), P(px, b - (h.Ry * 0.38f))], metal, dark, 6);
        }
        _pen.Poly([P(h.X - (w * 0.26f), b - (h.Ry * 0.1f)), P(h.X + (w * 0.26f), b - (h.Ry * 0.1f)), P(h.X, b - (h.Ry * 0.66f))], metal, dark, 6);
        _pen.Edge(band, 10, metal, false);
        // The channels add up to at most 765, so the 700 limit turns away near-white accents,
        // which would hardly show on pale metal. (240, 240, 240) sums to 720 and falls back to
        // Outfit, while (255, 200, 60) sums to 515 and is kept.
        var gem = Bright(_look.Accent) is { } a && a.R + a.G + a.B < 700 ? a : _look.Outfit;
        _pen.Poly([P(h.X, b - (h.Ry * 0.4f)), P(h.X + (w * 0.12f), b - (h.Ry * 0.22f)), P(h.X, b - (h.Ry * 0.04f)), P(h.X - (w * 0.12f), b - (h.Ry * 0.22f))], Paint.Lighter(gem, 0.25f), Paint.Darker(gem, 0.2f), 4);
        _pen.Spot(h.X - (w * 0.03f), b - (h.Ry * 0.3f), w * 0.03f, w * 0.04f, Paint.Rgb(0xFFFFFF));
    }

    private void Halo(HatFit h)
    {
        var x = _pen.X(h.X);
        var y = h.Top - (h.Ry * 0.3f);
        var rx = h.Rx * 0.78f;
        // Taken from Rx, not Ry, so the ring keeps the same flatness, about 1 to 4, whatever the
        // height of the head.
        var ry = h.Rx * 0.2f;
        var ring = _look.Outfit2;
        var clear = new Color(0, 0, 0, 0);
        // Both ellipses have a clear fill so that whatever is behind the ring stays visible. The
        // wider ink stroke goes first and shows as an outline around the coloured one.
        _pen.Paint.Ellipse(x, y, rx + 7, ry + 7, clear, clear, 28, Paint.Ink);
        _pen.Paint.Ellipse(x, y, rx, ry, clear, clear, 14, _pen.T(Paint.Lighter(ring, 0.2f)));
        _pen.Spot(h.X - (rx * 0.45f), y - (ry * 0.62f), rx * 0.2f, ry * 0.14f, Paint.Rgb(0xFFFFFF, 220));
        _pen.Star(h.X + (rx * 0.86f), y - (ry * 0.9f), rx * 0.16f, rx * 0.04f, 4, Paint.Rgb(0xFFFFFF));
    }

    private void SunHalo(HatFit h)
    {
        var cy = h.Cy;
        for (var i = 0; i < 11; i++)
        {
            // Eleven rays fan from 192 to 348 degrees, evenly about 270, which is straight up
            // because y grows downwards. The step is 156 / 10, so another ray count needs another
            // step to keep the fan centred.
            var a = (192 + (i * 15.6f)) * MathF.PI / 180;
            var (sin, cos) = MathF.SinCos(a);
            // Even rays are long and gold, odd ones short and in the accent colour. The fan starts
            // and ends on a long ray, and the top one, i = 5, is short.
            var len = i % 2 == 0 ? 1.55f : 1.32f;
            // At right angles to the ray's direction (cos, sin), so root - n and root + n give the
            // two corners of its base.
            var n = new Vector2(-sin, cos) * (h.Rx * 0.12f);
            var root = P(h.X + (cos * h.Rx * 0.98f), cy + (sin * h.Ry * 0.98f));
            var tip = P(h.X + (cos * h.Rx * len), cy + (sin * h.Ry * len));
            var c = i % 2 == 0 ? _gold : _look.Accent;
            _pen.Poly([root - n, root + n, tip], c, Paint.Darker(c, 0.2f), 6);
        }
        var b = h.Brow - (h.Ry * 0.12f);
        _pen.Disc(h.X, b - (h.Ry * 0.16f), h.Rx * 0.28f, Paint.Lighter(_gold, 0.2f), Paint.Darker(_gold, 0.2f), 7);
        _pen.Disc(h.X, b - (h.Ry * 0.16f), h.Rx * 0.13f, _look.Outfit2, null, 0);
        _pen.Line(h.X - (h.Rx * 0.9f), b, h.X - (h.Rx * 0.28f), b - (h.Ry * 0.1f), 10, _gold);
        _pen.Line(h.X + (h.Rx * 0.9f), b, h.X + (h.Rx * 0.28f), b - (h.Ry * 0.1f), 10, _gold);
    }

    private void FlowerCrown(HatFit h)
    {
        var cy = h.Cy - (h.Ry * 0.08f);
        var leaf = _look.Outfit2;
        for (var i = 0; i < 6; i++)
        {
            // Leaves start 13 degrees after the first flower and share the 26 degree step, so each
            // sits midway between two flowers. They are painted first so the petals overlap them.
            var a = (205 + (i * 26)) * MathF.PI / 180;
            var (sin, cos) = MathF.SinCos(a);
            // The angle is turned back into degrees, and the extra 90 lays the leaf along the
            // wreath: at the top, 270 + 90 = 360, which is level.
            _pen.Oval(h.X + (cos * h.Rx * 0.98f), cy + (sin * h.Ry * 0.84f), h.Rx * 0.13f, h.Rx * 0.07f, (a * 180 / MathF.PI) + 90, leaf, null, 5);
        }
        for (var i = 0; i < 7; i++)
        {
            var a = (192 + (i * 26)) * MathF.PI / 180;
            var (sin, cos) = MathF.SinCos(a);
            var fx = h.X + (cos * h.Rx * 0.96f);
            var fy = cy + (sin * h.Ry * 0.84f);
            // The colours repeat every three flowers, so with seven flowers both ends and the
            // middle one (i = 0, 3 and 6) are in the plain Outfit colour.
            var petal = i % 3 == 1 ? Paint.Rgb(0xFFFFFF) : i % 3 == 2 ? Paint.Lighter(_look.Outfit, 0.35f) : _look.Outfit;
            var pr = h.Rx * 0.085f;
            for (var k = 0; k < 5; k++)
            {
                var b = MathF.Tau * k / 5;
                // Each petal's radius equals its distance from the flower's centre, so all five
                // meet there and overlap their neighbours. The accent disc afterwards covers the
                // meeting point.
                _pen.Disc(fx + (MathF.Cos(b) * pr), fy + (MathF.Sin(b) * pr), pr, petal, null, 4);
            }
            _pen.Disc(fx, fy, pr * 0.7f, _look.Accent, null, 0);
        }
    }

    /// <summary>A headband over the top of the head.</summary>
    private void HeadBand(HatFit h, Color c, float width)
    {
        // Width is in the same units as the radii and comes off both, so callers pass a fraction
        // of Rx to keep the band in proportion to the head.
        var outer = new Vector2(h.Rx * 1.02f, h.Ry * 1.0f);
        Strip(h.X, h.Cy, outer, outer - new Vector2(width, width), 196, 344, 12, c, Paint.Darker(c, 0.25f), 6);
    }

    private void DevilHorns(HatFit h)
    {
        var horn = _look.Outfit;
        var dark = Paint.Darker(horn, 0.3f);
        // The band goes down first so that the horns stand in front of it; BunnyBand does the
        // reverse and paints the band over the feet of its ears.
        HeadBand(h, _look.Outfit2, h.Rx * 0.12f);
        foreach (var s in _sides)
        {
            var bx = h.X + (s * h.Rx * 0.5f);
            var by = h.Top + (h.Ry * 0.2f);
            Vector2[] shape = [P(bx - (h.Rx * 0.2f), by + (h.Ry * 0.04f)), P(bx + (h.Rx * 0.2f), by + (h.Ry * 0.04f)), P(bx + (s * h.Rx * 0.32f), by - (h.Ry * 0.36f)), P(bx + (s * h.Rx * 0.36f), by - (h.Ry * 0.62f)), P(bx - (s * h.Rx * 0.02f), by - (h.Ry * 0.34f))];
            _pen.Poly(shape, horn, dark);
            _pen.Line(bx - (s * h.Rx * 0.06f), by - (h.Ry * 0.06f), bx + (s * h.Rx * 0.18f), by - (h.Ry * 0.4f), 5, Paint.Lighter(horn, 0.4f));
        }
    }

    private void BunnyBand(HatFit h)
    {
        var ear = _look.Outfit;
        var inner = Paint.Mix(Paint.Rgb(0xFF9ABA), ear, 0.3f);
        var r = h.Rx;
        // Ear lengths and heights hang on up, while their widths hang on r. A smaller result from
        // Room therefore shortens the ears without making them thinner.
        var up = h.Ry * Room(h, 1.65f);
        var top = h.Top + (h.Ry * 0.1f);
        _pen.Oval(h.X - (r * 0.36f), top - (up * 0.55f), r * 0.22f, up * 0.62f, -8, Paint.Lighter(ear, 0.1f), Paint.Darker(ear, 0.15f));
        _pen.Oval(h.X - (r * 0.37f), top - (up * 0.51f), r * 0.1f, up * 0.45f, -8, inner, null, 0);
        // The other ear flops over.
        _pen.Oval(h.X + (r * 0.56f), top - (up * 0.38f), r * 0.2f, up * 0.52f, 38, Paint.Lighter(ear, 0.1f), Paint.Darker(ear, 0.15f));
        _pen.Oval(h.X + (r * 0.58f), top - (up * 0.36f), r * 0.09f, up * 0.38f, 38, inner, null, 0);
        HeadBand(h, _look.Outfit2, r * 0.12f);
    }

    private void Antlers(HatFit h)
    {
        var bone = _look.Outfit2;
        var r = h.Rx;
        var t = h.Top;
        foreach (var s in _sides)
        {
            Vector2 root = P(h.X + (s * r * 0.42f), t + (h.Ry * 0.18f)), mid = P(h.X + (s * r * 0.72f), t - (h.Ry * 0.42f)), tip = P(h.X + (s * r * 0.62f), t - (h.Ry * 1.0f));
            _pen.Limb(P(mid.X + (s * r * 0.02f), mid.Y + (h.Ry * 0.05f)), P(h.X + (s * r * 1.05f), t - (h.Ry * 0.62f)), P(h.X + (s * r * 1.12f), t - (h.Ry * 0.9f)), r * 0.1f, bone, 6);
            _pen.Limb(P(h.X + (s * r * 0.66f), t - (h.Ry * 0.78f)), P(h.X + (s * r * 0.44f), t - (h.Ry * 0.95f)), P(h.X + (s * r * 0.36f), t - (h.Ry * 1.12f)), r * 0.09f, bone, 6);
            // The main beam comes after its two side branches so that it covers the ends where
            // they join.
            _pen.Limb(root, mid, tip, r * 0.13f, bone, 6);
            _pen.Oval(h.X + (s * r * 0.28f), t + (h.Ry * 0.22f), r * 0.2f, r * 0.1f, s * 28, _look.Outfit, null, 5);
        }
        _pen.Disc(h.X, t + (h.Ry * 0.16f), r * 0.09f, _look.Accent, null, 5);
    }

    private void HairBow(HatFit h)
    {
        var bow = _look.Outfit;
        var dark = Paint.Darker(bow, 0.3f);
        var r = h.Rx;
        // The bow sits to one side of the head, so its halves mirror about kx and not about h.X.
        var kx = h.X + (r * 0.5f);
        var ky = h.Top + (h.Ry * 0.14f);
        foreach (var s in _sides)
        {
            _pen.Poly([P(kx + (s * r * 0.1f), ky + (h.Ry * 0.08f)), P(kx + (s * r * 0.24f), ky + (h.Ry * 0.42f)), P(kx + (s * r * 0.38f), ky + (h.Ry * 0.36f))], dark, null, 6);
        }
        // A second loop, so that both tails are down before either half of the bow. Merged into
        // one, the second tail could land on the first half.
        foreach (var s in _sides)
        {
            _pen.Poly(Shape.RoundCorners([P(kx, ky), P(kx + (s * r * 0.56f), ky - (h.Ry * 0.4f)), P(kx + (s * r * 0.52f), ky + (h.Ry * 0.3f))], r * 0.14f, 4), bow, dark);
            _pen.Line(kx + (s * r * 0.16f), ky - (h.Ry * 0.02f), kx + (s * r * 0.4f), ky - (h.Ry * 0.14f), 4, dark);
        }
        _pen.Disc(kx, ky, r * 0.13f, Paint.Lighter(bow, 0.15f), dark, 6);
    }

    private void Headphones(HatFit h)
    {
        var band = _look.Outfit;
        var cup = _look.Outfit2;
        var r = h.Rx;
        var outer = new Vector2(r * 1.12f, h.Ry * 1.1f);
        // The band spans 0.98 r to 1.12 r sideways, so the cups, centred at 1.04 r, sit under its
        // ends. They are painted later and hide where it stops.
        Strip(h.X, h.Cy, outer, outer - new Vector2(r * 0.14f, r * 0.14f), 186, 354, 14, Paint.Lighter(band, 0.1f), Paint.Darker(band, 0.2f), 7);
        foreach (var s in _sides)
        {
            var cx = h.X + (s * r * 1.04f);
            var cy = h.Cy + (h.Ry * 0.04f);
            _pen.Box(cx - (r * 0.22f), cy - (h.Ry * 0.38f), r * 0.44f, h.Ry * 0.76f, r * 0.2f, Paint.Lighter(cup, 0.1f), Paint.Darker(cup, 0.25f));
            _pen.Box(cx - (r * 0.1f), cy - (h.Ry * 0.24f), r * 0.2f, h.Ry * 0.48f, r * 0.1f, _look.Accent, Paint.Darker(_look.Accent, 0.2f), 0);
        }
    }

    private void GogglesUp(HatFit h)
    {
        var r = h.Rx;
        var gy = h.Top + (h.Ry * 0.34f);
        var strap = _look.Outfit;
        _pen.Box(h.X - (r * 1.04f), gy - (h.Ry * 0.11f), r * 2.08f, h.Ry * 0.22f, h.Ry * 0.08f, strap, Paint.Darker(strap, 0.3f), 7);
        var rim = Paint.Rgb(0xD8A040);
        var lens = _look.Accent;
        // The bridge must come before the rims. They leave a gap from -0.1 r to 0.1 r, and the
        // bridge reaches 0.14 r each way, so its ends tuck under them.
        _pen.Box(h.X - (r * 0.14f), gy - (r * 0.06f), r * 0.28f, r * 0.12f, 3, rim, null, 5);
        foreach (var s in _sides)
        {
            var x = h.X + (s * r * 0.4f);
            _pen.Disc(x, gy, r * 0.3f, Paint.Lighter(rim, 0.2f), Paint.Darker(rim, 0.3f), 7);
            _pen.Disc(x, gy, r * 0.2f, Paint.Lighter(lens, 0.35f), Paint.Darker(lens, 0.2f), 5);
            _pen.Line(x - (r * 0.1f), gy + (r * 0.06f), x + (r * 0.06f), gy - (r * 0.1f), 5, Paint.Rgb(0xFFFFFF, 210));
        }
    }
}
