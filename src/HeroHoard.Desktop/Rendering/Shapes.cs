/*
 * Builds each shape as a list of edge points and sends it to rlgl as triangles. The path methods
 * write points into a buffer and return how many they wrote; Fan then fills them around a centre,
 * and Ring fills the band between an outer and an inner path. The two static buffers are reused by
 * each shape, so a path must be drawn before the next one is built, and calls must not overlap on
 * different threads.
 */
using System.Numerics;
using HeroHoard.Engine;
using Raylib_cs;

namespace HeroHoard.Desktop.Rendering;

/// <summary>
/// Filled shapes with vertical gradients and thick outlines, built as triangle fans so rounded corners keep
/// the gradient. Coordinates are pixels of the current target.
/// </summary>
public static class Shapes
{
    /// <summary>
    /// Room for the longest built path: 100 points for a rounded rectangle, 128 for an ellipse, 91
    /// for a pie. Raising a segment limit must keep within it.
    /// </summary>
    private const int MaxPoints = 512;

    private static readonly Vector2[] _outer = new Vector2[MaxPoints];
    private static readonly Vector2[] _inner = new Vector2[MaxPoints];

    /// <summary>How many segments a corner of this radius needs to look round.</summary>
    public static int CornerSegments(float radius) => Math.Clamp((int)(MathF.Sqrt(Math.Max(0, radius)) * 1.7f), 2, 24);

    /// <summary>
    /// Grows with the square root of the larger radius: 100 gives 50 segments, while 4 would give
    /// 10 and is raised to 16.
    /// </summary>
    public static int EllipseSegments(float rx, float ry) => Math.Clamp((int)(MathF.Sqrt(Math.Max(rx, ry)) * 5), 16, 128);

    /// <summary>A rounded rectangle (radius 0 = square corners) with an optional outline inside its edge.</summary>
    public static void RoundedRect(RectF r, float radius, Color top, Color bottom, float outline = 0, Color outlineColor = default)
    {
        if (r.W <= 0 || r.H <= 0)
        {
            return;
        }
        // Half the shorter side is the limit, where the ends become half circles; beyond it
        // opposite corners would cross.
        radius = Math.Clamp(radius, 0, Math.Min(r.W, r.H) / 2);
        var seg = radius < 0.5f ? 0 : CornerSegments(radius);
        outline = Math.Min(outline, Math.Min(r.W, r.H) / 2);
        if (outline > 0.01f && outlineColor.A > 0)
        {
            // Both paths use the same segment count, even where the inner radius falls to 0,
            // because Ring pairs their points by index.
            var n = RoundedPath(_outer, r, radius, seg);
            var inner = new RectF(r.X + outline, r.Y + outline, r.W - (2 * outline), r.H - (2 * outline));
            // Taking the outline off the radius keeps the band equally wide round the corner:
            // radius 12 with outline 4 leaves 8.
            RoundedPath(_inner, inner, Math.Max(0, radius - outline), seg);
            Ring(_outer, _inner, n, outlineColor);
            if (inner.W > 0 && inner.H > 0)
            {
                // The gradient still runs over the outer height, so an outline covers its ends and
                // does not squeeze it.
                Fan(_inner, n, top, bottom, r.Y, r.Bottom);
            }
        }
        else
        {
            var n = RoundedPath(_outer, r, radius, seg);
            Fan(_outer, n, top, bottom, r.Y, r.Bottom);
        }
    }

    /// <summary>An ellipse filling the rectangle, with an optional outline inside its edge.</summary>
    public static void Ellipse(RectF r, Color top, Color bottom, float outline = 0, Color outlineColor = default)
    {
        if (r.W <= 0 || r.H <= 0)
        {
            return;
        }
        var seg = EllipseSegments(r.W / 2, r.H / 2);
        var n = EllipsePath(_outer, r.CenterX, r.CenterY, r.W / 2, r.H / 2, seg);
        outline = Math.Min(outline, Math.Min(r.W, r.H) / 2);
        if (outline > 0.01f && outlineColor.A > 0)
        {
            // The count in n holds for this path too, as the segments are the same.
            EllipsePath(_inner, r.CenterX, r.CenterY, (r.W / 2) - outline, (r.H / 2) - outline, seg);
            Ring(_outer, _inner, n, outlineColor);
            Fan(_inner, n, top, bottom, r.Y, r.Bottom);
        }
        else
        {
            Fan(_outer, n, top, bottom, r.Y, r.Bottom);
        }
    }

    /// <summary>A pie slice from straight up, clockwise, as far as the sweep in degrees.</summary>
    public static void Pie(float cx, float cy, float radius, float sweepDegrees, Color color)
    {
        var n = PiePath(_outer, cx, cy, radius, sweepDegrees);
        // The explicit centre makes an open fan from the pie's tip. With equal colours there is no
        // gradient, so the 0 and 1 go unused.
        Fan(_outer, n, color, color, 0, 1, new Vector2(cx, cy));
    }

    /// <summary>A pie slice of a texture laid over a rectangle (a radial fill of a picture).</summary>
    public static void TexturedPie(Texture2D texture, RectF r, float sweepDegrees, Color tint, bool flipY)
    {
        var cx = r.CenterX;
        var cy = r.CenterY;
        // The full diagonal is twice the distance to a corner, so the chords of the arc stay
        // outside the rectangle. The caller must clip to it, as ImageDrawer does, or texture
        // coordinates beyond 0 to 1 get drawn.
        var radius = MathF.Sqrt((r.W * r.W) + (r.H * r.H));
        var n = PiePath(_outer, cx, cy, radius, sweepDegrees);
        // Makes room in the batch before any vertex is sent, so the shape is not split by a full
        // buffer.
        Rlgl.CheckRenderBatchLimit(n * 3);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        // One triangle fewer than points: joining the last point to the first would fill the part
        // left out of the slice.
        for (var i = 0; i < n - 1; i++)
        {
            Uv(cx, cy);
            Uv(_outer[i].X, _outer[i].Y);
            Uv(_outer[i + 1].X, _outer[i + 1].Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);

        void Uv(float x, float y)
        {
            var u = (x - r.X) / r.W;
            var v = (y - r.Y) / r.H;
            Rlgl.TexCoord2f(u, flipY ? 1 - v : v);
            Rlgl.Vertex2f(x, y);
        }
    }

    /// <summary>A convex polygon in one colour, or a vertical gradient between two y positions.</summary>
    public static void Polygon(ReadOnlySpan<Vector2> points, Color top, Color bottom, float yTop, float yBottom)
    {
        // Points past the buffer's length are dropped, and fewer than three draw nothing.
        var n = Math.Min(points.Length, MaxPoints);
        points[..n].CopyTo(_outer);
        Fan(_outer, n, top, bottom, yTop, yBottom);
    }

    /// <summary>A triangle with a colour per corner (light rays that fade out).</summary>
    public static void Triangle(Vector2 a, Vector2 b, Vector2 c, Color ca, Color cb, Color cc)
    {
        Rlgl.CheckRenderBatchLimit(3);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        // The default texture is plain white, so only the vertex colours show.
        Rlgl.TexCoord2f(0.5f, 0.5f);
        Rlgl.Color4ub(ca.R, ca.G, ca.B, ca.A);
        Rlgl.Vertex2f(a.X, a.Y);
        Rlgl.Color4ub(cb.R, cb.G, cb.B, cb.A);
        Rlgl.Vertex2f(b.X, b.Y);
        Rlgl.Color4ub(cc.R, cc.G, cc.B, cc.A);
        Rlgl.Vertex2f(c.X, c.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// Goes clockwise on screen from the top left and returns 4 points for square corners,
    /// otherwise 4 × (seg + 1): 8 segments give 36. The straight sides come from joining one
    /// corner's last point to the next one's first.
    /// </summary>
    private static int RoundedPath(Vector2[] buf, RectF r, float radius, int seg)
    {
        if (seg == 0)
        {
            buf[0] = new Vector2(r.X, r.Y);
            buf[1] = new Vector2(r.Right, r.Y);
            buf[2] = new Vector2(r.Right, r.Bottom);
            buf[3] = new Vector2(r.X, r.Bottom);
            return 4;
        }
        var k = 0;
        Corner(r.X + radius, r.Y + radius, MathF.PI);
        Corner(r.Right - radius, r.Y + radius, MathF.PI * 1.5f);
        Corner(r.Right - radius, r.Bottom - radius, 0);
        Corner(r.X + radius, r.Bottom - radius, MathF.PI * 0.5f);
        return k;

        void Corner(float cx, float cy, float start)
        {
            for (var i = 0; i <= seg; i++)
            {
                // Both ends of the quarter turn are included: with 2 segments the top left corner
                // gets 180, 225 and 270 degrees.
                var a = start + (MathF.PI * 0.5f * i / seg);
                buf[k++] = new Vector2(cx + (MathF.Cos(a) * radius), cy + (MathF.Sin(a) * radius));
            }
        }
    }

    private static int EllipsePath(Vector2[] buf, float cx, float cy, float rx, float ry, int seg)
    {
        seg = Math.Min(seg, MaxPoints);
        // An outline as thick as the radius may leave a tiny negative rest, which would turn the
        // path inside out.
        rx = Math.Max(0, rx);
        ry = Math.Max(0, ry);
        for (var i = 0; i < seg; i++)
        {
            var a = MathF.Tau * i / seg;
            buf[i] = new Vector2(cx + (MathF.Cos(a) * rx), cy + (MathF.Sin(a) * ry));
        }
        // The first point is not repeated at the end, since Fan and Ring wrap round to it.
        return seg;
    }

    private static int PiePath(Vector2[] buf, float cx, float cy, float radius, float sweepDegrees)
    {
        sweepDegrees = Math.Clamp(sweepDegrees, 0, 360);
        // Steps span at most 4 degrees: a sweep of 90 takes 23 steps and 24 points. A sweep of 0
        // still gives two equal points, hence an empty slice.
        var steps = Math.Max(1, (int)MathF.Ceiling(sweepDegrees / 4));
        for (var i = 0; i <= steps; i++)
        {
            // Angle 0 points right and y grows downwards, so -90 is straight up and rising angles
            // run clockwise.
            var a = (-90 + (sweepDegrees * i / steps)) * MathF.PI / 180;
            buf[i] = new Vector2(cx + (MathF.Cos(a) * radius), cy + (MathF.Sin(a) * radius));
        }
        return steps + 1;
    }

    /// <summary>
    /// Without a centre the points are a closed convex outline, filled from their average; with one
    /// they are an open arc.
    /// </summary>
    private static void Fan(Vector2[] p, int n, Color top, Color bottom, float yTop, float yBottom, Vector2? centre = null)
    {
        if (n < 3 && centre == null)
        {
            return;
        }
        var c = centre ?? Centroid(p, n);
        var closed = centre == null;
        var gradient = top.R != bottom.R || top.G != bottom.G || top.B != bottom.B || top.A != bottom.A;
        // The lower bound avoids dividing by zero when both heights are equal.
        var span = Math.Max(0.001f, yBottom - yTop);
        Rlgl.CheckRenderBatchLimit(n * 3);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        if (!gradient)
        {
            Rlgl.Color4ub(top.R, top.G, top.B, top.A);
        }
        var count = closed ? n : n - 1;
        for (var i = 0; i < count; i++)
        {
            var a = p[i];
            var b = p[(i + 1) % n];
            V(c);
            V(a);
            V(b);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);

        void V(Vector2 v)
        {
            if (gradient)
            {
                // Each vertex is coloured by its own height, and the GPU blends between them: from
                // 100 to 300, y 150 gives 0.25.
                var t = Math.Clamp((v.Y - yTop) / span, 0, 1);
                Rlgl.Color4ub(Lerp(top.R, bottom.R, t), Lerp(top.G, bottom.G, t), Lerp(top.B, bottom.B, t), Lerp(top.A, bottom.A, t));
            }
            Rlgl.TexCoord2f(0.5f, 0.5f);
            Rlgl.Vertex2f(v.X, v.Y);
        }
    }

    /// <summary>
    /// Each edge becomes a four-sided piece of two triangles, hence six vertices per point. Both
    /// buffers must hold n matching points.
    /// </summary>
    private static void Ring(Vector2[] outer, Vector2[] inner, int n, Color color)
    {
        Rlgl.CheckRenderBatchLimit(n * 6);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(0.5f, 0.5f);
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            Rlgl.Vertex2f(outer[i].X, outer[i].Y);
            Rlgl.Vertex2f(outer[j].X, outer[j].Y);
            Rlgl.Vertex2f(inner[i].X, inner[i].Y);
            Rlgl.Vertex2f(inner[i].X, inner[i].Y);
            Rlgl.Vertex2f(outer[j].X, outer[j].Y);
            Rlgl.Vertex2f(inner[j].X, inner[j].Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static Vector2 Centroid(Vector2[] p, int n)
    {
        var sum = Vector2.Zero;
        for (var i = 0; i < n; i++)
        {
            sum += p[i];
        }
        return sum / n;
    }

    /// <summary>
    /// The difference is taken as int, so falling values work: 200 to 100 at 0.25 gives 175. A t
    /// within 0 to 1 keeps the result in byte range.
    /// </summary>
    private static byte Lerp(byte a, byte b, float t) => (byte)(a + ((b - a) * t));
}
