using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The pen hero figures draw with: every part gets the thick dark outline, the figure can be drawn mirrored
/// about its centre line, and every colour can pass through a tone (a statue turns all colours into one
/// material by their brightness).
/// </summary>
public sealed class FigurePen
{
    /// <summary>The outline width of figure parts, in design units.</summary>
    public const float Outline = 9;

    private readonly Func<Color, Color>? _tone;

    public FigurePen(Paint paint, bool mirror, float axis, Func<Color, Color>? tone)
    {
        Paint = paint;
        Mirror = mirror;
        Axis = axis;
        _tone = tone;
    }

    public Paint Paint { get; }
    public bool Mirror { get; }
    public float Axis { get; }

    public float X(float x) => Mirror ? (2 * Axis) - x : x;

    public Vector2 V(Vector2 v) => Mirror ? new Vector2((2 * Axis) - v.X, v.Y) : v;

    /// <summary>A colour as it is drawn (the outline ink is never toned).</summary>
    public Color T(Color c) => _tone == null || (c.R == Paint.Ink.R && c.G == Paint.Ink.G && c.B == Paint.Ink.B) ? c : _tone(c);

    private static Color Shade(Color fill) => Paint.Darker(fill, 0.2f);

    /// <summary>An outlined ellipse with a soft top-to-bottom shade.</summary>
    public void Blob(float cx, float cy, float rx, float ry, Color fill, Color? shade = null, float outline = Outline) =>
        Paint.Ellipse(X(cx), cy, rx, ry, T(fill), T(shade ?? Shade(fill)), outline, Paint.Ink);

    public void Disc(float cx, float cy, float r, Color fill, Color? shade = null, float outline = Outline) =>
        Blob(cx, cy, r, r, fill, shade, outline);

    /// <summary>An ellipse without an outline (spots, shines, glows).</summary>
    public void Spot(float cx, float cy, float rx, float ry, Color fill) => Paint.Ellipse(X(cx), cy, rx, ry, T(fill));

    public void Box(float x, float y, float w, float h, float radius, Color fill, Color? shade = null, float outline = Outline) =>
        Paint.RoundRect(Mirror ? (2 * Axis) - x - w : x, y, w, h, radius, T(fill), T(shade ?? Shade(fill)), outline, Paint.Ink);

    /// <summary>An outlined convex polygon.</summary>
    public void Poly(ReadOnlySpan<Vector2> pts, Color fill, Color? shade = null, float outline = Outline)
    {
        if (pts.Length < 3)
        {
            return;
        }
        Span<Vector2> m = pts.Length <= 256 ? stackalloc Vector2[pts.Length] : new Vector2[pts.Length];
        for (var i = 0; i < pts.Length; i++)
        {
            m[i] = V(pts[i]);
        }
        if (outline > 0)
        {
            Paint.Stroke(m, outline * 2, Paint.Ink);
        }
        Paint.Polygon(m, T(fill), T(shade ?? Shade(fill)));
    }

    /// <summary>A convex polygon without an outline; a shade spreads over the given heights when they are set.</summary>
    public void Fill(ReadOnlySpan<Vector2> pts, Color fill, Color? shade = null, float? top = null, float? bottom = null)
    {
        if (pts.Length < 3)
        {
            return;
        }
        Span<Vector2> m = pts.Length <= 256 ? stackalloc Vector2[pts.Length] : new Vector2[pts.Length];
        for (var i = 0; i < pts.Length; i++)
        {
            m[i] = V(pts[i]);
        }
        Paint.Polygon(m, T(fill), T(shade ?? fill), top, bottom);
    }

    /// <summary>Only the outline of a polygon.</summary>
    public void Edge(ReadOnlySpan<Vector2> pts, float width, Color color, bool closed = true)
    {
        Span<Vector2> m = pts.Length <= 256 ? stackalloc Vector2[pts.Length] : new Vector2[pts.Length];
        for (var i = 0; i < pts.Length; i++)
        {
            m[i] = V(pts[i]);
        }
        Paint.Stroke(m, width, T(color), closed);
    }

    /// <summary>A thick round-ended bar with the outline around it (arms, legs, handles).</summary>
    public void Limb(float x1, float y1, float x2, float y2, float width, Color fill, float outline = Outline)
    {
        if (outline > 0)
        {
            Paint.Line(X(x1), y1, X(x2), y2, width + (outline * 2), Paint.Ink);
        }
        Paint.Line(X(x1), y1, X(x2), y2, width, T(fill));
    }

    /// <summary>A bent limb through an elbow or knee, outlined as one piece.</summary>
    public void Limb(Vector2 a, Vector2 b, Vector2 c, float width, Color fill, float outline = Outline)
    {
        Paint.Line(X(a.X), a.Y, X(b.X), b.Y, width + (outline * 2), Paint.Ink);
        Paint.Line(X(b.X), b.Y, X(c.X), c.Y, width + (outline * 2), Paint.Ink);
        Paint.Line(X(a.X), a.Y, X(b.X), b.Y, width, T(fill));
        Paint.Line(X(b.X), b.Y, X(c.X), c.Y, width, T(fill));
    }

    /// <summary>A plain line with round ends.</summary>
    public void Line(float x1, float y1, float x2, float y2, float width, Color color) =>
        Paint.Line(X(x1), y1, X(x2), y2, width, T(color));

    public void Star(float cx, float cy, float outer, float inner, int points, Color fill, float outline = 0, float degrees = -90)
    {
        var pts = Paint.StarPoints(X(cx), cy, outer, inner, points, Mirror ? 180 - degrees : degrees);
        if (outline > 0)
        {
            Paint.Stroke(pts, outline * 2, Paint.Ink);
        }
        var c = T(fill);
        var centre = new Vector2(X(cx), cy);
        for (var i = 0; i < pts.Length; i++)
        {
            Paint.Triangle(centre, pts[i], pts[(i + 1) % pts.Length], c);
        }
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Paint.Triangle(V(a), V(b), V(c), T(color));

    /// <summary>Part of a ring; angles in degrees, 0 pointing right, growing clockwise.</summary>
    public void Arc(float cx, float cy, float inner, float outer, float startDegrees, float endDegrees, Color color)
    {
        if (Mirror)
        {
            (startDegrees, endDegrees) = (180 - endDegrees, 180 - startDegrees);
        }
        Paint.Arc(X(cx), cy, inner, outer, startDegrees, endDegrees, T(color));
    }

    public void Ring(float cx, float cy, float inner, float outer, Color color) => Paint.Ring(X(cx), cy, inner, outer, T(color));

    /// <summary>A soft round glow made of fading circles.</summary>
    public void Glow(float cx, float cy, float r, Color color, int steps = 6)
    {
        for (var i = 0; i < steps; i++)
        {
            var t = i / (float)steps;
            Paint.Circle(X(cx), cy, r * (1 - (t * 0.8f)), T(Paint.Fade(color, (color.A / 255f) * 0.22f)));
        }
    }

    /// <summary>An outlined ellipse turned by an angle (degrees).</summary>
    public void Oval(float cx, float cy, float rx, float ry, float degrees, Color fill, Color? shade = null, float outline = Outline) =>
        Poly(Shape.Ellipse(cx, cy, rx, ry, 28, degrees), fill, shade, outline);

    /// <summary>A white shine on a rounded surface.</summary>
    public void Shine(float cx, float cy, float rx, float ry, float alpha = 0.35f) =>
        Paint.Ellipse(X(cx), cy, rx, ry, new Color(255, 255, 255, (int)(255 * alpha)));
}
