using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Outlines of convex shapes as point lists, and clipping one convex shape by another, so a stripe or a hair
/// cap can be cut exactly to the body or head it lies on. Pure geometry, no drawing.
/// </summary>
public static class Shape
{
    /// <summary>An ellipse as a polygon; the angle turns it (degrees, clockwise on screen).</summary>
    public static Vector2[] Ellipse(float cx, float cy, float rx, float ry, int segments = 28, float degrees = 0)
    {
        var pts = new Vector2[segments];
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        for (var i = 0; i < segments; i++)
        {
            var a = MathF.Tau * i / segments;
            var x = MathF.Cos(a) * rx;
            var y = MathF.Sin(a) * ry;
            pts[i] = new Vector2(cx + (x * cos) - (y * sin), cy + (x * sin) + (y * cos));
        }
        return pts;
    }

    /// <summary>
    /// A trapezoid with rounded corners, wider or narrower at the bottom: torsos, robes and barrels.
    /// </summary>
    public static Vector2[] RoundTrapezoid(float cx, float top, float bottom, float halfTop, float halfBottom, float radius, int cornerSteps = 5)
    {
        var corners = new[]
        {
            new Vector2(cx - halfTop, top), new Vector2(cx + halfTop, top),
            new Vector2(cx + halfBottom, bottom), new Vector2(cx - halfBottom, bottom),
        };
        return RoundCorners(corners, radius, cornerSteps);
    }

    /// <summary>Rounds the corners of a convex polygon by cutting each one with a small arc.</summary>
    public static Vector2[] RoundCorners(ReadOnlySpan<Vector2> corners, float radius, int steps = 5)
    {
        var n = corners.Length;
        var result = new List<Vector2>(n * (steps + 1));
        for (var i = 0; i < n; i++)
        {
            var prev = corners[(i + n - 1) % n];
            var c = corners[i];
            var next = corners[(i + 1) % n];
            var toPrev = prev - c;
            var toNext = next - c;
            var r = Math.Min(radius, Math.Min(toPrev.Length(), toNext.Length()) * 0.45f);
            var a = c + (Vector2.Normalize(toPrev) * r);
            var b = c + (Vector2.Normalize(toNext) * r);
            // A quadratic curve with the corner as its control point.
            for (var s = 0; s <= steps; s++)
            {
                var t = s / (float)steps;
                var u = 1 - t;
                result.Add((u * u * a) + (2 * u * t * c) + (t * t * b));
            }
        }
        return [.. result];
    }

    /// <summary>A rectangle's corners, clockwise from the top left.</summary>
    public static Vector2[] Rect(float x, float y, float w, float h) =>
        [new(x, y), new(x + w, y), new(x + w, y + h), new(x, y + h)];

    /// <summary>The corners of a rectangle of the given size centred on a point and turned by an angle (degrees).</summary>
    public static Vector2[] RotatedBox(float cx, float cy, float w, float h, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        var ux = new Vector2(cos, sin) * (w / 2);
        var uy = new Vector2(-sin, cos) * (h / 2);
        var c = new Vector2(cx, cy);
        return [c - ux - uy, c + ux - uy, c + ux + uy, c - ux + uy];
    }

    /// <summary>Moves every point by an offset.</summary>
    public static Vector2[] Offset(ReadOnlySpan<Vector2> pts, float dx, float dy)
    {
        var result = new Vector2[pts.Length];
        for (var i = 0; i < pts.Length; i++)
        {
            result[i] = pts[i] + new Vector2(dx, dy);
        }
        return result;
    }

    /// <summary>Grows (or shrinks, below 1) a shape about a point.</summary>
    public static Vector2[] Scale(ReadOnlySpan<Vector2> pts, Vector2 about, float sx, float sy)
    {
        var result = new Vector2[pts.Length];
        for (var i = 0; i < pts.Length; i++)
        {
            var d = pts[i] - about;
            result[i] = about + new Vector2(d.X * sx, d.Y * sy);
        }
        return result;
    }

    /// <summary>The part of a shape inside a convex clip shape (either winding); empty when they do not meet.</summary>
    public static Vector2[] Clip(ReadOnlySpan<Vector2> subject, ReadOnlySpan<Vector2> clip)
    {
        if (subject.Length < 3 || clip.Length < 3)
        {
            return [];
        }
        var orientation = MathF.Sign(SignedArea(clip));
        var output = new List<Vector2>(subject.ToArray());
        for (var i = 0; i < clip.Length && output.Count > 0; i++)
        {
            var a = clip[i];
            var b = clip[(i + 1) % clip.Length];
            var input = output;
            output = new List<Vector2>(input.Count + 2);
            for (var j = 0; j < input.Count; j++)
            {
                var p = input[j];
                var q = input[(j + 1) % input.Count];
                var pin = Side(a, b, p) * orientation >= 0;
                var qin = Side(a, b, q) * orientation >= 0;
                if (pin)
                {
                    output.Add(p);
                }
                if (pin != qin)
                {
                    output.Add(Cross(a, b, p, q));
                }
            }
        }
        return output.Count >= 3 ? [.. output] : [];
    }

    /// <summary>The part of a shape above (or below) a horizontal line.</summary>
    public static Vector2[] ClipY(ReadOnlySpan<Vector2> subject, float y, bool keepAbove)
    {
        const float Far = 100_000;
        Vector2[] half = keepAbove
            ? [new(-Far, -Far), new(Far, -Far), new(Far, y), new(-Far, y)]
            : [new(-Far, y), new(Far, y), new(Far, Far), new(-Far, Far)];
        return Clip(subject, half);
    }

    /// <summary>Whether a point lies inside a convex shape.</summary>
    public static bool Contains(ReadOnlySpan<Vector2> convex, Vector2 point)
    {
        var orientation = MathF.Sign(SignedArea(convex));
        for (var i = 0; i < convex.Length; i++)
        {
            if (Side(convex[i], convex[(i + 1) % convex.Length], point) * orientation < 0)
            {
                return false;
            }
        }
        return convex.Length >= 3;
    }

    /// <summary>Twice the signed area; positive when the points turn clockwise on screen.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> pts)
    {
        var sum = 0f;
        for (var i = 0; i < pts.Length; i++)
        {
            var a = pts[i];
            var b = pts[(i + 1) % pts.Length];
            sum += (a.X * b.Y) - (b.X * a.Y);
        }
        return sum;
    }

    /// <summary>The lowest and highest y of a shape.</summary>
    public static (float Top, float Bottom) Extent(ReadOnlySpan<Vector2> pts)
    {
        var top = float.MaxValue;
        var bottom = float.MinValue;
        foreach (var p in pts)
        {
            top = Math.Min(top, p.Y);
            bottom = Math.Max(bottom, p.Y);
        }
        return (top, bottom);
    }

    private static float Side(Vector2 a, Vector2 b, Vector2 p) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));

    private static Vector2 Cross(Vector2 a, Vector2 b, Vector2 p, Vector2 q)
    {
        var sp = Side(a, b, p);
        var sq = Side(a, b, q);
        var t = sp / (sp - sq);
        return p + ((q - p) * t);
    }
}
