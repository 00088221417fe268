using System.Numerics;
using HeroHoard.Desktop.Rendering;
using HeroHoard.Desktop.Typography;
using HeroHoard.Engine;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The drawing surface handed to sprite art. Art draws in its own design units: <see cref="Fit"/> maps a design
/// box onto the texture (uniformly, centred); every coordinate and size below is in those units.
/// </summary>
public sealed class Paint
{
    /// <summary>The near-black of every outline in the game's look.</summary>
    public static readonly Color Ink = new(20, 14, 40, 255);

    /// <summary>Lettering drawn larger than this many pixels uses the display face when it has the characters.</summary>
    public const float DisplayFromPixels = 110;

    private readonly FontBook? _fonts;
    private readonly Lazy<FontBook?> _display;
    private float _scale = 1;
    private float _ox;
    private float _oy;

    public Paint(int pixelWidth, int pixelHeight, FontBook? fonts, FontBook? display = null)
        : this(pixelWidth, pixelHeight, fonts, new Lazy<FontBook?>(display))
    {
    }

    /// <summary>A paint whose display face is loaded only when some lettering is big enough to want it.</summary>
    public Paint(int pixelWidth, int pixelHeight, FontBook? fonts, Lazy<FontBook?> display)
    {
        _display = display;
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        _fonts = fonts;
        Width = pixelWidth;
        Height = pixelHeight;
    }

    public int PixelWidth { get; }
    public int PixelHeight { get; }

    /// <summary>The visible area in design units after <see cref="Fit"/> (it may be wider or taller than the design box).</summary>
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>The left and top edges of the visible area in design units (negative when it is larger than the box).</summary>
    public float Left { get; private set; }
    public float Top { get; private set; }

    /// <summary>Uses a design box of this size, scaled to fit the texture and centred in it.</summary>
    public void Fit(float designWidth, float designHeight) => View(0, 0, designWidth, designHeight);

    /// <summary>Shows this region of the design, scaled to fit the texture and centred in it (a close-up).</summary>
    public void View(float x, float y, float width, float height)
    {
        _scale = Math.Min(PixelWidth / width, PixelHeight / height);
        _ox = ((PixelWidth - (width * _scale)) / 2) - (x * _scale);
        _oy = ((PixelHeight - (height * _scale)) / 2) - (y * _scale);
        Width = PixelWidth / _scale;
        Height = PixelHeight / _scale;
        Left = -_ox / _scale;
        Top = -_oy / _scale;
    }

    /// <summary>Texture pixels per design unit.</summary>
    public float Scale => _scale;

    /// <summary>Uses a design box that is stretched to cover the whole texture (for backgrounds).</summary>
    public void Cover(float designWidth, float designHeight)
    {
        _scale = Math.Max(PixelWidth / designWidth, PixelHeight / designHeight);
        _ox = (PixelWidth - (designWidth * _scale)) / 2;
        _oy = (PixelHeight - (designHeight * _scale)) / 2;
        Width = PixelWidth / _scale;
        Height = PixelHeight / _scale;
        Left = -_ox / _scale;
        Top = -_oy / _scale;
    }

    public static Color Rgb(uint rgb, byte alpha = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    public static Color Mix(Color a, Color b, float t) => new(
        (byte)(a.R + ((b.R - a.R) * t)), (byte)(a.G + ((b.G - a.G) * t)), (byte)(a.B + ((b.B - a.B) * t)), (byte)(a.A + ((b.A - a.A) * t)));

    public static Color Lighter(Color c, float t) => Mix(c, new Color(255, 255, 255, (int)c.A), t);

    public static Color Darker(Color c, float t) => Mix(c, new Color(0, 0, 0, (int)c.A), t);

    public static Color Fade(Color c, float alpha) => new(c.R, c.G, c.B, (byte)(c.A * Math.Clamp(alpha, 0, 1)));

    /// <summary>A hue around the colour wheel (0–1) as a bright colour.</summary>
    public static Color Hue(float h, float saturation = 0.75f, float value = 0.95f)
    {
        var c = Raylib.ColorFromHSV(((h % 1) + 1) % 1 * 360, saturation, value);
        return c;
    }

    public Vector2 P(float x, float y) => new((x * _scale) + _ox, (y * _scale) + _oy);

    private RectF R(float x, float y, float w, float h) => new((x * _scale) + _ox, (y * _scale) + _oy, w * _scale, h * _scale);

    /// <summary>A rounded rectangle with a vertical gradient and an optional outline inside its edge.</summary>
    public void RoundRect(float x, float y, float w, float h, float radius, Color top, Color? bottom = null, float outline = 0, Color? outlineColor = null) =>
        Shapes.RoundedRect(R(x, y, w, h), radius * _scale, top, bottom ?? top, outline * _scale, outlineColor ?? Ink);

    public void Rect(float x, float y, float w, float h, Color top, Color? bottom = null) =>
        Shapes.RoundedRect(R(x, y, w, h), 0, top, bottom ?? top);

    public void Ellipse(float cx, float cy, float rx, float ry, Color top, Color? bottom = null, float outline = 0, Color? outlineColor = null) =>
        Shapes.Ellipse(R(cx - rx, cy - ry, rx * 2, ry * 2), top, bottom ?? top, outline * _scale, outlineColor ?? Ink);

    public void Circle(float cx, float cy, float r, Color top, Color? bottom = null, float outline = 0, Color? outlineColor = null) =>
        Ellipse(cx, cy, r, r, top, bottom, outline, outlineColor);

    /// <summary>A convex polygon, optionally with a vertical gradient over its height (or between two given heights,
    /// so pieces of one shape share one gradient).</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Color top, Color? bottom = null, float? gradientTop = null, float? gradientBottom = null)
    {
        Span<Vector2> mapped = stackalloc Vector2[points.Length];
        var minY = float.MaxValue;
        var maxY = float.MinValue;
        for (var i = 0; i < points.Length; i++)
        {
            mapped[i] = P(points[i].X, points[i].Y);
            minY = Math.Min(minY, mapped[i].Y);
            maxY = Math.Max(maxY, mapped[i].Y);
        }
        if (gradientTop is float gt && gradientBottom is float gb)
        {
            minY = P(0, gt).Y;
            maxY = P(0, gb).Y;
        }
        Shapes.Polygon(mapped, top, bottom ?? top, minY, maxY);
    }

    /// <summary>A thick line with round ends.</summary>
    public void Line(float x1, float y1, float x2, float y2, float width, Color color)
    {
        var a = P(x1, y1);
        var b = P(x2, y2);
        var w = width * _scale;
        Raylib.DrawLineEx(a, b, w, color);
        Raylib.DrawCircleV(a, w / 2, color);
        Raylib.DrawCircleV(b, w / 2, color);
    }

    /// <summary>Strokes the edges of a polygon with round joins; drawn under a fill, it makes the thick outline.</summary>
    public void Stroke(ReadOnlySpan<Vector2> points, float width, Color color, bool closed = true)
    {
        var n = points.Length;
        for (var i = 0; i < (closed ? n : n - 1); i++)
        {
            var a = points[i];
            var b = points[(i + 1) % n];
            Line(a.X, a.Y, b.X, b.Y, width, color);
        }
    }

    /// <summary>A polygon with the game's thick dark outline around it.</summary>
    public void OutlinedPolygon(ReadOnlySpan<Vector2> points, float outline, Color top, Color? bottom = null, Color? outlineColor = null)
    {
        Stroke(points, outline * 2, outlineColor ?? Ink);
        Polygon(points, top, bottom);
    }

    public void Ring(float cx, float cy, float inner, float outer, Color color) =>
        Raylib.DrawRing(P(cx, cy), inner * _scale, outer * _scale, 0, 360, Shapes.EllipseSegments(outer * _scale, outer * _scale), color);

    /// <summary>Part of a ring; angles in degrees, 0 pointing right, growing clockwise.</summary>
    public void Arc(float cx, float cy, float inner, float outer, float startDegrees, float endDegrees, Color color) =>
        Raylib.DrawRing(P(cx, cy), inner * _scale, outer * _scale, startDegrees, endDegrees, Shapes.EllipseSegments(outer * _scale, outer * _scale), color);

    /// <summary>A triangle fading from one colour at its first corner to another at the other two.</summary>
    public void FadingTriangle(Vector2 tip, Vector2 b, Vector2 c, Color tipColor, Color farColor) =>
        Shapes.Triangle(P(tip.X, tip.Y), P(b.X, b.Y), P(c.X, c.Y), tipColor, farColor, farColor);

    /// <summary>A quad whose first two corners have one colour and last two another (a ray fading outwards).</summary>
    public void FadingQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color near, Color far)
    {
        Shapes.Triangle(P(a.X, a.Y), P(b.X, b.Y), P(c.X, c.Y), near, near, far);
        Shapes.Triangle(P(a.X, a.Y), P(c.X, c.Y), P(d.X, d.Y), near, far, far);
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Raylib.DrawTriangle(P(a.X, a.Y), P(b.X, b.Y), P(c.X, c.Y), color);

    /// <summary>The corners of a rectangle of the given size centred on a point and turned by an angle.</summary>
    public static Vector2[] RotatedRect(float cx, float cy, float w, float h, float degrees)
    {
        var a = degrees * MathF.PI / 180;
        var ux = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (w / 2);
        var uy = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * (h / 2);
        var c = new Vector2(cx, cy);
        return [c - ux - uy, c + ux - uy, c + ux + uy, c - ux + uy];
    }

    /// <summary>The points of a star, for <see cref="Polygon"/> pieces or outlines.</summary>
    /// <summary>The corners of a regular polygon around a centre, the first turned by a number of degrees.</summary>
    public static Vector2[] RegularPolygon(float cx, float cy, float r, int sides, float turnDegrees)
    {
        var pts = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var a = (turnDegrees + (i * 360f / sides)) * MathF.PI / 180;
            pts[i] = new Vector2(cx + (MathF.Cos(a) * r), cy + (MathF.Sin(a) * r));
        }
        return pts;
    }

    public static Vector2[] StarPoints(float cx, float cy, float outer, float inner, int points, float rotationDegrees = -90)
    {
        var result = new Vector2[points * 2];
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (rotationDegrees + (180f * i / points)) * MathF.PI / 180;
            result[i] = new Vector2(cx + (MathF.Cos(a) * r), cy + (MathF.Sin(a) * r));
        }
        return result;
    }

    /// <summary>A star: outline strokes, then one triangle per point and the centre.</summary>
    public void Star(float cx, float cy, float outer, float inner, int points, Color color, float outline = 0, float rotationDegrees = -90)
    {
        var pts = StarPoints(cx, cy, outer, inner, points, rotationDegrees);
        if (outline > 0)
        {
            Stroke(pts, outline * 2, Ink);
        }
        var centre = new Vector2(cx, cy);
        for (var i = 0; i < pts.Length; i++)
        {
            Triangle(centre, pts[i], pts[(i + 1) % pts.Length], color);
        }
    }

    /// <summary>Clears everything drawn so far outside a circle (round badges and frames).</summary>
    public void EraseOutsideCircle(float cx, float cy, float r)
    {
        var far = (PixelWidth + PixelHeight) * 2f;
        Blend.End();
        Rlgl.SetBlendFactorsSeparate(Rlgl.ZERO, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ZERO, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Raylib.DrawRing(P(cx, cy), r * _scale, far, 0, 360, 180, new Color(0, 0, 0, 255));
        Raylib.EndBlendMode();
        Blend.Reset();
        Blend.Straight();
    }

    /// <summary>Until <see cref="EndClip"/>, only this rectangle of the design is drawn into.</summary>
    public void BeginClip(float x, float y, float w, float h)
    {
        var a = P(x, y);
        var b = P(x + w, y + h);
        var x0 = (int)MathF.Floor(Math.Max(0, a.X));
        var y0 = (int)MathF.Floor(Math.Max(0, a.Y));
        var x1 = (int)MathF.Ceiling(Math.Min(PixelWidth, b.X));
        var y1 = (int)MathF.Ceiling(Math.Min(PixelHeight, b.Y));
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    public static void EndClip() => Raylib.EndScissorMode();

    /// <summary>
    /// Until <see cref="EndOverlay"/>, colours are added on top of what is already drawn, in proportion to how
    /// covered each pixel is: a sheen or a glint lands on the picture and never on the empty space around it.
    /// </summary>
    public static void BeginOverlay()
    {
        Blend.End();
        Rlgl.SetBlendFactorsSeparate(Rlgl.DST_ALPHA, Rlgl.ONE, Rlgl.ZERO, Rlgl.ONE, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    public static void EndOverlay()
    {
        Raylib.EndBlendMode();
        Blend.Reset();
        Blend.Straight();
    }

    /// <summary>Width of a text at a size, in design units.</summary>
    public float MeasureText(string text, float size)
    {
        var fonts = FacesFor(text, size);
        if (fonts == null)
        {
            return text.Length * size * 0.55f;
        }
        var w = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            w += fonts.Advance(rune.Value) * size;
        }
        return w;
    }

    /// <summary>The display face for big lettering it can draw, else the game's fonts.</summary>
    private FontBook? FacesFor(string text, float size) =>
        size * _scale > DisplayFromPixels && _display.Value is { } display && display.HasAll(text) ? display : _fonts;

    /// <summary>Centred text with the game's dark outline; a second colour fills the lower half for a two-tone look.</summary>
    public void Text(string text, float cx, float cy, float size, Color color, float outline = 0, Color? lower = null, Color? outlineColor = null)
    {
        if (_fonts == null)
        {
            return;
        }
        var width = MeasureText(text, size);
        var x = cx - (width / 2);
        var y = cy - (size / 2);
        if (outline > 0)
        {
            var ink = outlineColor ?? Ink;
            // Enough copies around the ring that their edges merge into one smooth outline.
            var copies = Math.Clamp((int)MathF.Ceiling(MathF.Tau * outline * _scale / 1.5f), 12, 96);
            for (var i = 0; i < copies; i++)
            {
                var a = MathF.Tau * i / copies;
                DrawRun(text, x + (MathF.Cos(a) * outline), y + (MathF.Sin(a) * outline), size, ink);
            }
            // A deeper drop below gives the lettering weight.
            DrawRun(text, x, y + (outline * 1.4f), size, ink);
        }
        DrawRun(text, x, y, size, color);
        if (lower is Color low)
        {
            var top = P(0, cy + (size * 0.02f));
            Raylib.BeginScissorMode(0, (int)top.Y, PixelWidth, PixelHeight);
            DrawRun(text, x, y, size, low);
            Raylib.EndScissorMode();
        }
    }

    private void DrawRun(string text, float x, float y, float size, Color color)
    {
        var pos = P(x, y);
        var px = size * _scale;
        var fonts = FacesFor(text, size)!;
        foreach (var rune in text.EnumerateRunes())
        {
            fonts.Draw(rune.Value, pos.X, pos.Y, px, color);
            pos.X += fonts.Advance(rune.Value) * px;
        }
    }
}
