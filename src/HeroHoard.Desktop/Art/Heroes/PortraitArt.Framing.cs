using System.Numerics;
using HeroHoard.Desktop.Rendering;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// What the hero pictures, the profile icons and the tokens share: putting a hero's head at a place of the
/// 100 × 100 design box, cutting a picture to a rounded square, frame bands that follow a shape's outline, and
/// the colours of each rarity.
/// </summary>
public sealed partial class PortraitArt
{
    /// <summary>The rarity whose frames run through every hue.</summary>
    public const int Chromatic = 6;

    /// <summary>
    /// Draws a hero figure so its head (centre and radius as the figure knows them) lands on this circle of
    /// the 100 × 100 box, then goes back to the box. Everything the figure has is drawn; cut it afterwards.
    /// </summary>
    public static void Head(Paint p, HeroLook look, float cx, float cy, float r)
    {
        var head = HeroFigure.HeadOf(look);
        var k = head.R / r;
        p.View(head.X - (cx * k), head.Y - (cy * k), 100 * k, 100 * k);
        HeroFigure.DrawBust(p, look);
        p.Fit(100, 100);
    }

    /// <summary>The outline of a rounded rectangle as points, clockwise from the top left.</summary>
    public static Vector2[] RoundRectPoints(float x, float y, float w, float h, float radius, int steps = 6) =>
        Shape.RoundCorners(Shape.Rect(x, y, w, h), radius, steps);

    /// <summary>A circle as points, starting at the right and going clockwise.</summary>
    public static Vector2[] CirclePoints(float cx, float cy, float r, int count = 48) => Shape.Ellipse(cx, cy, r, r, count);

    /// <summary>Clears everything drawn so far outside a rounded rectangle.</summary>
    public static void EraseOutsideRoundRect(Paint p, float x, float y, float w, float h, float radius)
    {
        Blend.End();
        Rlgl.SetBlendFactorsSeparate(Rlgl.ZERO, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ZERO, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        var black = new Color(0, 0, 0, 255);
        var left = p.Left - 2;
        var top = p.Top - 2;
        var right = p.Left + p.Width + 2;
        var bottom = p.Top + p.Height + 2;
        p.Rect(left, top, right - left, Math.Max(0, y - top), black);
        p.Rect(left, y + h, right - left, Math.Max(0, bottom - y - h), black);
        p.Rect(left, y - 0.5f, Math.Max(0, x - left), h + 1, black);
        p.Rect(x + w, y - 0.5f, Math.Max(0, right - x - w), h + 1, black);
        // Each corner: a fan from the square corner over the quarter circle that rounds it.
        radius = Math.Min(radius, Math.Min(w, h) / 2);
        Span<Vector2> fan = stackalloc Vector2[14];
        (float X, float Y, float A)[] corners = [(x, y, 180), (x + w, y, 270), (x + w, y + h, 0), (x, y + h, 90)];
        foreach (var (cxr, cyr, start) in corners)
        {
            var sx = cxr == x ? 1 : -1;
            var sy = cyr == y ? 1 : -1;
            var ox = cxr + (sx * radius);
            var oy = cyr + (sy * radius);
            fan[0] = new Vector2(cxr - (sx * 0.5f), cyr - (sy * 0.5f));
            for (var i = 0; i <= 12; i++)
            {
                var a = (start + (90f * i / 12)) * MathF.PI / 180;
                fan[i + 1] = new Vector2(ox + (MathF.Cos(a) * radius), oy + (MathF.Sin(a) * radius));
            }
            p.Polygon(fan, black);
        }
        Raylib.EndBlendMode();
        Blend.Reset();
        Blend.Straight();
    }

    /// <summary>
    /// A band between two outlines with the same number of points (a frame), each corner coloured by where it is.
    /// </summary>
    public static void Band(Paint p, ReadOnlySpan<Vector2> outer, ReadOnlySpan<Vector2> inner, Func<Vector2, Color> colour)
    {
        var n = Math.Min(outer.Length, inner.Length);
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            Vector2 a = outer[i], b = outer[j], c = inner[j], d = inner[i];
            Color ca = colour(a), cb = colour(b), cc = colour(c), cd = colour(d);
            Shapes.Triangle(p.P(a.X, a.Y), p.P(b.X, b.Y), p.P(c.X, c.Y), ca, cb, cc);
            Shapes.Triangle(p.P(a.X, a.Y), p.P(c.X, c.Y), p.P(d.X, d.Y), ca, cc, cd);
        }
    }

    /// <summary>A vertical gradient for <see cref="Band"/>: one colour at a height, another at a lower one.</summary>
    public static Func<Vector2, Color> Vertical(Color top, Color bottom, float y0, float y1) =>
        v => Paint.Mix(top, bottom, Math.Clamp((v.Y - y0) / (y1 - y0), 0, 1));

    /// <summary>Every hue once around a centre, for chromatic frames; light lifts the colours towards white.</summary>
    public static Func<Vector2, Color> Rainbow(float cx, float cy, float saturation = 0.72f, float value = 1f, float turn = 0) =>
        v => Paint.Hue((MathF.Atan2(v.Y - cy, v.X - cx) / MathF.Tau) + turn, saturation, value);

    /// <summary>The light, middle and dark colour of a rarity's frames (chromatic gets a violet base).</summary>
    public static (Color Light, Color Mid, Color Dark) RarityShades(int rarity)
    {
        if (rarity >= Chromatic)
        {
            return (Paint.Rgb(0xFFE8FF), Paint.Rgb(0xC070FF), Paint.Rgb(0x5A2AA8));
        }
        var tint = HeroLook.RarityTint(rarity);
        return (Paint.Lighter(tint, 0.45f), tint, Paint.Darker(tint, 0.45f));
    }

    /// <summary>A soft round light made of fading circles.</summary>
    public static void Glow(Paint p, float cx, float cy, float r, Color color, int steps = 7)
    {
        for (var i = 0; i < steps; i++)
        {
            var t = i / (float)steps;
            p.Circle(cx, cy, r * (1 - (t * 0.85f)), Paint.Fade(color, color.A / 255f * 0.2f));
        }
    }

    /// <summary>Light rays turning around a centre, every other wedge lit.</summary>
    public static void Rays(Paint p, float cx, float cy, float r, int count, Color color, float turnDegrees = 0)
    {
        var centre = new Vector2(cx, cy);
        for (var i = 0; i < count; i++)
        {
            var a0 = (turnDegrees + (360f * i / count)) * MathF.PI / 180;
            var a1 = (turnDegrees + (360f * (i + 0.5f) / count)) * MathF.PI / 180;
            var b = new Vector2(cx + (MathF.Cos(a0) * r), cy + (MathF.Sin(a0) * r));
            var c = new Vector2(cx + (MathF.Cos(a1) * r), cy + (MathF.Sin(a1) * r));
            p.FadingTriangle(centre, b, c, color, Paint.Fade(color, 0.15f));
        }
    }

    /// <summary>
    /// A rounded-square frame: the dark outline, the band from light to dark, a thin inner edge and a gloss on
    /// the top edge. The picture inside should already be cut to the inner square.
    /// </summary>
    public static void SquareFrame(Paint p, float x, float y, float size, float radius, float band, Func<Vector2, Color> colour, float ink = 4)
    {
        var outer = RoundRectPoints(x, y, size, size, radius);
        var inner = RoundRectPoints(x + band, y + band, size - (2 * band), size - (2 * band), Math.Max(2, radius - band));
        p.Stroke(outer, ink * 2, Paint.Ink);
        Band(p, outer, inner, colour);
        p.Stroke(inner, 2.2f, Paint.Fade(Paint.Ink, 0.75f));
        // The gloss along the top edge of the band.
        p.Line(x + radius, y + (band * 0.38f), x + size - radius, y + (band * 0.38f), band * 0.32f, Paint.Rgb(0xFFFFFF, 130));
    }

    /// <summary>A round frame like <see cref="SquareFrame"/>.</summary>
    public static void RoundFrame(Paint p, float cx, float cy, float r, float band, Func<Vector2, Color> colour, float ink = 4)
    {
        var outer = CirclePoints(cx, cy, r, 56);
        var inner = CirclePoints(cx, cy, r - band, 56);
        p.Stroke(outer, ink * 2, Paint.Ink);
        Band(p, outer, inner, colour);
        p.Stroke(inner, 2.2f, Paint.Fade(Paint.Ink, 0.75f));
        p.Arc(cx, cy, r - (band * 0.62f), r - (band * 0.3f), 200, 280, Paint.Rgb(0xFFFFFF, 130));
    }

    /// <summary>A laurel branch of leaves along an arc around a centre (degrees, clockwise from the right).</summary>
    public static void Laurel(Paint p, float cx, float cy, float r, float fromDegrees, float toDegrees, int leaves, float leafSize, Color light, Color dark)
    {
        var sweep = toDegrees - fromDegrees;
        var side = MathF.Sign(sweep);
        // The stem first, then each leaf pair outside and inside it.
        for (var i = 0; i < leaves; i++)
        {
            var t = i / (float)(leaves - 1);
            var a = (fromDegrees + (sweep * t)) * MathF.PI / 180;
            var size = leafSize * (1.1f - (0.45f * t));
            var along = (a * 180 / MathF.PI) + (90 * side);
            foreach (var k in new[] { 1.12f, 0.88f })
            {
                var lr = r * k;
                var lx = cx + (MathF.Cos(a) * lr);
                var ly = cy + (MathF.Sin(a) * lr);
                var tilt = along + (k > 1 ? -28 : 28) * side;
                var leaf = Shape.Ellipse(lx, ly, size, size * 0.42f, 14, tilt);
                p.OutlinedPolygon(leaf, 2.2f, light, dark);
            }
        }
    }
}
