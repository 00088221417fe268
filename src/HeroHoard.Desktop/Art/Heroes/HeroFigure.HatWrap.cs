/*
 * Draws headgear that encloses the head: metal helmets, a striped headdress, a hood and several
 * cloths. Each drawing method takes a HatFit, sets a lower edge b near h.Brow (Hood works from a
 * shifted centre instead) and paints from back to front, so parts hanging beside the face come
 * before the cap that hides their upper ends. Most caps come from Dome as a point array, which is
 * painted and may then serve as a clipping region for ridges or as a hit test for dots. Stripes
 * paints clipped bands for Nemes, and Colourful helps Headscarf choose its cloth.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>Helmets, hoods and cloths that wrap round the head and frame the face.</summary>
public sealed partial class HeroFigure
{
    private void KnightHelmet(HatFit h)
    {
        var steel = _look.Metal;
        var dark = Paint.Darker(steel, 0.35f);
        var r = h.Rx;
        var b = h.Brow + (h.Ry * 0.06f);
        // A plume behind the crest.
        var plume = _look.Outfit;
        // k scales the plume's height and its distance above the brow but not its width. Leaving
        // the tilt aside, the front feather tops out at 0.5 + 0.42 + 0.56 = 1.48 Ry times k above
        // the brow.
        var k = Room(h, 1.5f);
        var ptop = h.Brow - (h.Ry * 0.5f * k);
        _pen.Oval(h.X + (r * 0.35f), ptop - (h.Ry * 0.32f * k), r * 0.2f, h.Ry * 0.52f * k, 32, Paint.Darker(plume, 0.1f), Paint.Darker(plume, 0.3f), 7);
        _pen.Oval(h.X + (r * 0.12f), ptop - (h.Ry * 0.42f * k), r * 0.22f, h.Ry * 0.56f * k, 14, plume, Paint.Darker(plume, 0.2f), 7);
        foreach (var s in _sides)
        {
            var guard = Shape.RoundCorners([P(h.X + (s * r * 0.74f), b - (h.Ry * 0.1f)), P(h.X + (s * r * 1.1f), b - (h.Ry * 0.2f)), P(h.X + (s * r * 1.04f), h.Cy + (h.Ry * 0.62f)), P(h.X + (s * r * 0.8f), h.Cy + (h.Ry * 0.72f))], r * 0.12f, 3);
            _pen.Poly(guard, steel, dark);
            _pen.Disc(h.X + (s * r * 0.92f), h.Cy + (h.Ry * 0.3f), r * 0.06f, Paint.Lighter(steel, 0.3f), null, 3);
        }
        // The dome is kept as points because it is used twice: painted here, then as the region
        // that trims the ridge. It follows the cheek guards so that it covers their tops.
        var dome = Dome(h, b, 1.1f);
        _pen.Poly(dome, Paint.Lighter(steel, 0.15f), dark);
        // The rectangle is deliberately taller than the helmet, and clipping gives the ridge the
        // dome's own curve at the top.
        _pen.Fill(Shape.Clip(dome, Shape.Rect(h.X - (r * 0.1f), h.Top - h.Ry, r * 0.2f, h.Ry * 2)), Paint.Lighter(steel, 0.35f));
        _pen.Box(h.X - (r * 1.1f), b - (h.Ry * 0.22f), r * 2.2f, h.Ry * 0.24f, h.Ry * 0.08f, Paint.Darker(steel, 0.1f), dark, 7);
        for (var i = -2; i <= 2; i++)
        {
            // The rivets sit on the band's centre line: the band runs from 0.22 Ry above b to 0.02
            // below, so its middle is 0.1 above.
            _pen.Disc(h.X + (i * r * 0.4f), b - (h.Ry * 0.1f), r * 0.045f, _look.Accent, null, 0);
        }
        // The nose guard.
        _pen.Box(h.X - (r * 0.07f), b - (h.Ry * 0.1f), r * 0.14f, h.Ry * 0.52f, r * 0.05f, steel, dark, 6);
        _pen.Shine(h.X - (r * 0.5f), h.Top + (h.Ry * 0.22f), r * 0.25f, h.Ry * 0.1f, 0.5f);
    }

    private void VikingHelmet(HatFit h)
    {
        var steel = Paint.Mix(_look.Metal, _look.Outfit2, 0.35f);
        var dark = Paint.Darker(steel, 0.35f);
        var r = h.Rx;
        var b = h.Brow;
        var horn = Paint.Rgb(0xF4EAD2);
        var up = h.Ry * Room(h, 1.3f);
        foreach (var s in _sides)
        {
            // The upper points scale with up, but the last one, at the root, uses Ry and stays by
            // the rim when Room gives less height. The tip is at 1.28 up, so up = 1.3 Ry puts it
            // about 1.66 Ry above the brow.
            Vector2[] shape = [P(h.X + (s * r * 0.78f), b - (up * 0.62f)), P(h.X + (s * r * 1.36f), b - (up * 0.72f)), P(h.X + (s * r * 1.52f), b - (up * 1.28f)), P(h.X + (s * r * 1.2f), b - (up * 0.98f)), P(h.X + (s * r * 0.9f), b - (h.Ry * 0.2f))];
            _pen.Poly(shape, horn, Paint.Rgb(0xC8B48C));
            _pen.Line(h.X + (s * r * 1.05f), b - (up * 0.55f), h.X + (s * r * 1.22f), b - (up * 0.88f), 4, Paint.Rgb(0xB8A07A));
        }
        var dome = Dome(h, b, 1.07f);
        // Painted after the horns so that their inner ends, at 0.78 r, disappear behind the bowl.
        _pen.Poly(dome, Paint.Lighter(steel, 0.15f), dark);
        _pen.Fill(Shape.Clip(dome, Shape.Rect(h.X - (r * 0.12f), h.Top - h.Ry, r * 0.24f, h.Ry * 2)), _look.Accent, Paint.Darker(_look.Accent, 0.2f));
        _pen.Box(h.X - (r * 1.1f), b - (h.Ry * 0.18f), r * 2.2f, h.Ry * 0.24f, h.Ry * 0.1f, _look.Accent, Paint.Darker(_look.Accent, 0.3f), 7);
        for (var i = -2; i <= 2; i++)
        {
            _pen.Disc(h.X + (i * r * 0.42f), b - (h.Ry * 0.06f), r * 0.05f, Paint.Darker(_look.Accent, 0.4f), null, 0);
        }
        _pen.Shine(h.X - (r * 0.5f), h.Top + (h.Ry * 0.2f), r * 0.22f, h.Ry * 0.1f, 0.45f);
    }

    private void Kabuto(HatFit h)
    {
        var bowl = _look.Outfit2;
        var dark = Paint.Darker(bowl, 0.3f);
        var r = h.Rx;
        var b = h.Brow;
        // The neck guard flares out in tiers at both sides.
        for (var tier = 2; tier >= 0; tier--)
        {
            var y = b - (h.Ry * 0.1f) + (tier * h.Ry * 0.2f);
            var c = tier % 2 == 0 ? _look.Outfit : Paint.Darker(_look.Outfit, 0.2f);
            foreach (var s in _sides)
            {
                // Each tier reaches 0.12 r further out than the one above: the upper outer corner
                // is at 1.18 r for tier 0, 1.3 r for tier 1 and 1.42 r for tier 2.
                _pen.Poly([P(h.X + (s * r * 0.78f), y - (h.Ry * 0.1f)), P(h.X + (s * r * (1.18f + (tier * 0.12f))), y), P(h.X + (s * r * (1.24f + (tier * 0.12f))), y + (h.Ry * 0.24f)), P(h.X + (s * r * 0.84f), y + (h.Ry * 0.2f))], c, Paint.Darker(c, 0.2f), 7);
            }
        }
        var dome = Dome(h, b, 1.08f);
        _pen.Poly(dome, Paint.Lighter(bowl, 0.15f), dark);
        for (var i = -1; i <= 1; i++)
        {
            // The side ribs start 0.12 Ry lower than the middle one because the bowl curves down
            // there, and all but the middle one spread outwards towards the rim.
            _pen.Line(h.X + (i * r * 0.45f), h.Top + (h.Ry * (0.1f + (Math.Abs(i) * 0.12f))), h.X + (i * r * 0.55f), b - (h.Ry * 0.1f), 4, Paint.Lighter(bowl, 0.3f));
        }
        _pen.Box(h.X - (r * 1.08f), b - (h.Ry * 0.14f), r * 2.16f, h.Ry * 0.2f, h.Ry * 0.08f, _look.Outfit, Paint.Darker(_look.Outfit, 0.25f), 7);
        // The golden crest: two horns rising from a badge.
        var gold = _look.Accent;
        var up = h.Ry * Room(h, 1.2f);
        foreach (var s in _sides)
        {
            // The feet are placed with Ry and the tips with up, so Room changes how tall the crest
            // is but not where it joins. The badge comes next and covers the inner part of the
            // feet.
            _pen.Poly([P(h.X + (s * r * 0.06f), b - (h.Ry * 0.2f)), P(h.X + (s * r * 0.24f), b - (h.Ry * 0.12f)), P(h.X + (s * r * 0.82f), b - (up * 1.06f)), P(h.X + (s * r * 0.66f), b - (up * 1.12f))], gold, Paint.Darker(gold, 0.25f), 6);
        }
        _pen.Disc(h.X, b - (h.Ry * 0.2f), r * 0.16f, gold, Paint.Darker(gold, 0.25f), 6);
        _pen.Disc(h.X, b - (h.Ry * 0.2f), r * 0.07f, _look.Outfit, null, 0);
    }

    private void Nemes(HatFit h)
    {
        var r = h.Rx;
        var b = h.Brow + (h.Ry * 0.04f);
        var gold = _look.Outfit;
        var blue = _look.Outfit2;
        foreach (var s in _sides)
        {
            var flap = Shape.RoundCorners([P(h.X + (s * r * 0.78f), b - (h.Ry * 0.1f)), P(h.X + (s * r * 1.2f), b - (h.Ry * 0.1f)), P(h.X + (s * r * 1.3f), h.Cy + (h.Ry * 1.15f)), P(h.X + (s * r * 0.86f), h.Cy + (h.Ry * 1.15f))], r * 0.1f, 3);
            _pen.Poly(flap, gold, Paint.Darker(gold, 0.2f));
            // Striping starts at b although the flap begins 0.1 Ry higher, because the cap and
            // brow band are painted over that part later.
            Stripes(flap, b, h.Cy + (h.Ry * 1.2f), h.Ry * 0.2f, blue);
            // The stripes run right up to the flap's border and paint over part of its outline, so
            // the ink is drawn again on top. The cap below needs the same.
            _pen.Edge(flap, 5, Paint.Ink);
        }
        var top = Dome(h, b, 1.12f);
        _pen.Poly(top, gold, Paint.Darker(gold, 0.2f));
        // Only the upper end of the cap's extent is needed, since the stripes stop at b, where the
        // brow band covers the edge.
        var (t, _) = Shape.Extent(top);
        Stripes(top, t, b, h.Ry * 0.2f, blue);
        _pen.Edge(top, 5, Paint.Ink);
        _pen.Box(h.X - (r * 1.04f), b - (h.Ry * 0.14f), r * 2.08f, h.Ry * 0.2f, h.Ry * 0.08f, _look.Accent, Paint.Darker(_look.Accent, 0.25f), 7);
        _pen.Poly([P(h.X, b - (h.Ry * 0.5f)), P(h.X + (r * 0.15f), b - (h.Ry * 0.2f)), P(h.X, b + (h.Ry * 0.04f)), P(h.X - (r * 0.15f), b - (h.Ry * 0.2f))], _gold, Paint.Darker(_gold, 0.25f), 5);
    }

    /// <summary>Whether a colour is lively enough for a piece of cloth (not near white, grey or black).</summary>
    private static bool Colourful(Color c)
    {
        // Two tests on the channels: the largest must be above 90 and must exceed the smallest by
        // more than 70. (200, 120, 60) passes with a spread of 140; (255, 240, 230) fails with 25,
        // and (85, 0, 0) is too dark.
        var max = Math.Max(c.R, Math.Max(c.G, c.B));
        var min = Math.Min(c.R, Math.Min(c.G, c.B));
        return max > 90 && max - min > 70;
    }

    /// <summary>Bands of a colour across a region, one band every other step.</summary>
    private void Stripes(Vector2[] region, float top, float bottom, float step, Color c)
    {
        // Starts half a step down and moves two steps at a time. From 0 to 100 with a step of 20,
        // bands start at 10, 50 and 90, and the region's edge trims whatever hangs over. Step must
        // be positive, as it is what moves the loop on.
        for (var y = top + (step * 0.5f); y < bottom; y += step * 2)
        {
            // The rectangle covers x from -1000 to 2000, so the region has to lie within that span
            // for the bands to cross it fully.
            _pen.Fill(Shape.Clip(region, Shape.Rect(-1000, y, 3000, step)), c);
        }
    }

    private void Hood(HatFit h)
    {
        var cloth = _look.Outfit;
        var dark = Paint.Darker(cloth, 0.3f);
        var r = h.Rx;
        var cy = h.Cy + (h.Ry * 0.08f);
        var outer = new Vector2(r * 1.26f, h.Ry * 1.2f);
        var inner = new Vector2(r * 0.86f, h.Ry * 0.88f);
        // The point of the hood, then the cloth round the face and down to the shoulders.
        _pen.Poly([P(h.X - (r * 0.5f), cy - (outer.Y * 0.86f)), P(h.X + (r * 0.45f), cy - (outer.Y * 0.9f)), P(h.X + (r * 0.2f), cy - (outer.Y * 1.22f))], cloth, dark);
        foreach (var s in _sides)
        {
            var x0 = h.X + (s * inner.X * 0.98f);
            var x1 = h.X + (s * outer.X * 1.0f);
            _pen.Poly([P(x0, cy), P(x1, cy), P(x1 + (s * r * 0.08f), cy + (h.Ry * 1.25f)), P(x0 - (s * r * 0.1f), cy + (h.Ry * 1.25f))], dark, Paint.Darker(dark, 0.2f));
        }
        // Runs 10 degrees past level at both ends, so the cloth overlaps the side panels, which
        // begin at cy, and leaves no gap there.
        Strip(h.X, cy, outer, inner, 170, 370, 16, cloth, dark);
        // A dark lining along the face opening. It reaches 2 units under the cloth's inner edge so
        // that no line of background shows between them.
        Strip(h.X, cy, inner + new Vector2(2, 2), inner - new Vector2(r * 0.08f, r * 0.08f), 186, 354, 12, Paint.Darker(cloth, 0.45f), Paint.Darker(cloth, 0.45f), 0);
        _pen.Shine(h.X - (r * 0.6f), cy - (outer.Y * 0.78f), r * 0.25f, h.Ry * 0.08f, 0.25f);
        // The clasp is reserved for rarity 3 and up. It sits 1.1 Ry below cy, just above the
        // bottom of the panels at 1.25 Ry.
        if (_look.Rarity >= 3)
        {
            _pen.Disc(h.X, cy + (h.Ry * 1.1f), r * 0.13f, _look.Accent, Paint.Darker(_look.Accent, 0.25f), 6);
        }
    }

    private void Headwrap(HatFit h)
    {
        var cloth = _look.Outfit;
        var dark = Paint.Darker(cloth, 0.25f);
        var r = h.Rx;
        var b = h.Brow + (h.Ry * 0.02f);
        // A tail of the cloth hangs down one side.
        _pen.Poly([P(h.X + (r * 0.8f), b - (h.Ry * 0.2f)), P(h.X + (r * 1.12f), b - (h.Ry * 0.1f)), P(h.X + (r * 1.2f), h.Cy + (h.Ry * 0.9f)), P(h.X + (r * 0.94f), h.Cy + (h.Ry * 0.86f))], dark, Paint.Darker(dark, 0.2f));
        var wrap = Shape.ClipY(Shape.Ellipse(h.X, h.Cy - (h.Ry * 0.22f), r * 1.14f, h.Ry * 1.0f, 32), b, true);
        _pen.Poly(wrap, Paint.Lighter(cloth, 0.08f), dark);
        // The wound folds, crossing at the front.
        for (var i = 0; i < 3; i++)
        {
            var y = b - (h.Ry * (0.22f + (i * 0.3f)));
            // Each fold is a slanted band 0.1 Ry thick that drops 0.3 Ry from left to right. Its
            // corners lie at 2 r, well outside the 1.14 r wrap, so clipping shapes the ends.
            _pen.Fill(Shape.Clip(wrap, [P(h.X - (r * 2), y - (h.Ry * 0.1f)), P(h.X + (r * 2), y + (h.Ry * 0.2f)), P(h.X + (r * 2), y + (h.Ry * 0.3f)), P(h.X - (r * 2), y)]), _look.Outfit2);
        }
        // The folds cover part of the outline drawn with the wrap, so it is inked once more before
        // the brooch goes on.
        _pen.Edge(wrap, 5, Paint.Ink);
        _pen.Disc(h.X, b - (h.Ry * 0.28f), r * 0.15f, _gold, Paint.Darker(_gold, 0.25f), 6);
        _pen.Disc(h.X, b - (h.Ry * 0.28f), r * 0.08f, _look.Accent, null, 0);
    }

    private void Headscarf(HatFit h)
    {
        // Takes the first lively colour in the order Accent, Outfit2, and falls back to Outfit
        // without testing it, so there is a result even when all three are dull.
        var scarf = Colourful(_look.Accent) ? _look.Accent : Colourful(_look.Outfit2) ? _look.Outfit2 : _look.Outfit;
        var dark = Paint.Darker(scarf, 0.25f);
        var r = h.Rx;
        var b = h.Brow + (h.Ry * 0.04f);
        foreach (var s in _sides)
        {
            _pen.Poly([P(h.X + (s * r * 0.84f), b - (h.Ry * 0.2f)), P(h.X + (s * r * 1.12f), b - (h.Ry * 0.2f)), P(h.X + (s * r * 1.1f), h.Cy + (h.Ry * 0.3f)), P(h.X + (s * r * 0.86f), h.Cy + (h.Ry * 0.16f))], dark, Paint.Darker(dark, 0.2f));
        }
        var cap = Dome(h, b, 1.1f);
        _pen.Poly(cap, scarf, dark);
        for (var i = -1; i <= 1; i++)
        {
            // The middle spot is 0.5 Ry above b and the outer two 0.4, following the curve of the
            // cap.
            _pen.Spot(h.X + (i * r * 0.5f), b - (h.Ry * (0.5f + (Math.Abs(i) * -0.1f))), r * 0.1f, r * 0.1f, Paint.Lighter(scarf, 0.55f));
        }
        // Knotted on top, with a fringe of little coins along the front.
        _pen.Oval(h.X + (r * 0.35f), h.Top - (h.Ry * 0.08f), r * 0.22f, h.Ry * 0.13f, -30, scarf, dark, 6);
        _pen.Oval(h.X + (r * 0.62f), h.Top + (h.Ry * 0.0f), r * 0.2f, h.Ry * 0.12f, 20, scarf, dark, 6);
        _pen.Disc(h.X + (r * 0.48f), h.Top + (h.Ry * 0.04f), r * 0.09f, dark, null, 5);
        for (var i = -3; i <= 3; i++)
        {
            var x = h.X + (i * r * 0.27f);
            // The coins rise 0.04 Ry per step from the centre, from 0.02 Ry below b to 0.1 Ry
            // above it at the ends, so the fringe curves with the brow.
            _pen.Disc(x, b + (h.Ry * 0.02f) - (MathF.Abs(i) * h.Ry * 0.04f), r * 0.07f, _gold, Paint.Darker(_gold, 0.2f), 3);
        }
    }

    private void Bandana(HatFit h)
    {
        var cloth = _look.Accent;
        var dark = Paint.Darker(cloth, 0.25f);
        var r = h.Rx;
        var b = h.Brow + (h.Ry * 0.04f);
        var kx = h.X + (r * 0.98f);
        _pen.Oval(kx + (r * 0.22f), b - (h.Ry * 0.02f), r * 0.26f, h.Ry * 0.1f, 20, cloth, dark, 6);
        _pen.Oval(kx + (r * 0.16f), b + (h.Ry * 0.16f), r * 0.24f, h.Ry * 0.09f, 55, cloth, dark, 6);
        // The cap follows the two loose ends so that it overlaps them where they meet the head;
        // the knot at the end of the method then covers the join.
        var cap = Dome(h, b, 1.07f);
        _pen.Poly(cap, Paint.Lighter(cloth, 0.06f), dark);
        var dots = _look.Outfit2;
        foreach (var (dx, dy) in new[] { (-0.5f, 0.3f), (0.05f, 0.18f), (0.55f, 0.35f), (-0.2f, 0.58f), (0.32f, 0.7f), (-0.7f, 0.72f) })
        {
            // dy is a fraction of the way from h.Top (0) to the brow edge (1), so the pattern
            // stretches with the visible height of the cloth.
            var p = P(h.X + (dx * r), h.Top + (dy * (b - h.Top)));
            // Only the dot's centre is tested, so a dot is drawn whole or left out, never cut at
            // the edge.
            if (Shape.Contains(cap, p))
            {
                _pen.Spot(p.X, p.Y, r * 0.08f, r * 0.07f, dots);
            }
        }
        _pen.Disc(kx, b - (h.Ry * 0.04f), r * 0.11f, dark, null, 6);
    }
}
