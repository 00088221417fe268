using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

public sealed partial class AbilityArt
{
    /// <summary>The colours a symbol part can take: the main colour (light at the top, deeper below), a pale and a dark one.</summary>
    public enum Tone
    {
        Main,
        Pale,
        Dark,
    }

    /// <summary>
    /// The pen the ability symbols are drawn with. Symbols are designed in a 100 × 100 box centred on (50, 50) and
    /// drawn twice: first every part grown by the outline width in ink, so touching parts share one outline, then
    /// the fills with the fine marks and glints on top. The pen places the box anywhere at any size, and can mirror it.
    /// </summary>
    public sealed class SymbolPen
    {
        private const float GradientTop = 14;
        private const float GradientBottom = 86;

        private readonly Paint _p;
        private readonly float _cx;
        private readonly float _cy;
        private readonly float _s;
        private readonly Color _light;
        private readonly Color _deep;

        public SymbolPen(Paint p, float cx, float cy, float size, Color light, Color deep, Color pale, Color dark, float outline = 5.5f)
        {
            _p = p;
            _cx = cx;
            _cy = cy;
            _s = size / 100;
            _light = light;
            _deep = deep;
            PaleColor = pale;
            DarkColor = dark;
            Outline = outline;
        }

        /// <summary>True while the outline pass is drawn.</summary>
        public bool Inking { get; set; }

        /// <summary>Draws the symbol mirrored left to right.</summary>
        public bool Flip { get; set; }

        /// <summary>The outline width, in symbol units.</summary>
        public float Outline { get; }

        public Color PaleColor { get; }
        public Color DarkColor { get; }

        /// <summary>The colour of the fine marks drawn on a symbol unless another is given: the outline ink.</summary>
        public static Color MarkColor => Paint.Ink;

        /// <summary>Draws a symbol: the ink pass, then the fill pass.</summary>
        public void Draw(Action<SymbolPen> symbol)
        {
            Inking = true;
            symbol(this);
            Inking = false;
            symbol(this);
        }

        private float Mx(float x) => _cx + (((Flip ? 100 - x : x) - 50) * _s);

        private float My(float y) => _cy + ((y - 50) * _s);

        private Vector2 M(Vector2 v) => new(Mx(v.X), My(v.Y));

        private float L(float length) => length * _s;

        private float O => L(Outline);

        /// <summary>A tone's colour at a height of the symbol box (the main tone shades from light to deep downwards).</summary>
        public Color At(Tone tone, float y) => tone switch
        {
            Tone.Pale => PaleColor,
            Tone.Dark => DarkColor,
            _ => Paint.Mix(_light, _deep, Math.Clamp((y - GradientTop) / (GradientBottom - GradientTop), 0, 1)),
        };

        public void Disc(float x, float y, float r, Tone tone = Tone.Main)
        {
            if (Inking)
            {
                _p.Circle(Mx(x), My(y), L(r) + O, Paint.Ink);
            }
            else
            {
                _p.Circle(Mx(x), My(y), L(r), At(tone, y - r), At(tone, y + r));
            }
        }

        /// <summary>An ellipse turned by an angle (degrees).</summary>
        public void Oval(float x, float y, float rx, float ry, float degrees, Tone tone = Tone.Main) =>
            Poly(Shape.Ellipse(x, y, rx, ry, 26, degrees), tone);

        /// <summary>A polygon that every ray from its centre crosses once (convex, a star, a teardrop).</summary>
        public void Poly(ReadOnlySpan<Vector2> pts, Tone tone = Tone.Main)
        {
            if (pts.Length < 3)
            {
                return;
            }
            Span<Vector2> m = pts.Length <= 128 ? stackalloc Vector2[pts.Length] : new Vector2[pts.Length];
            for (var i = 0; i < pts.Length; i++)
            {
                m[i] = M(pts[i]);
            }
            if (Inking)
            {
                _p.Stroke(m, O * 2, Paint.Ink);
                _p.Polygon(m, Paint.Ink);
            }
            else
            {
                _p.Polygon(m, At(tone, GradientTop), At(tone, GradientBottom), My(GradientTop), My(GradientBottom));
            }
        }

        /// <summary>A thick bar with round ends.</summary>
        public void Bar(float x1, float y1, float x2, float y2, float width, Tone tone = Tone.Main)
        {
            if (Inking)
            {
                _p.Line(Mx(x1), My(y1), Mx(x2), My(y2), L(width) + (O * 2), Paint.Ink);
            }
            else
            {
                _p.Line(Mx(x1), My(y1), Mx(x2), My(y2), L(width), At(tone, (y1 + y2) / 2));
            }
        }

        /// <summary>A thick round-jointed line through several points.</summary>
        public void Path(ReadOnlySpan<Vector2> pts, float width, Tone tone = Tone.Main)
        {
            for (var i = 0; i + 1 < pts.Length; i++)
            {
                Bar(pts[i].X, pts[i].Y, pts[i + 1].X, pts[i + 1].Y, width, tone);
            }
        }

        /// <summary>A rounded rectangle.</summary>
        public void Box(float x, float y, float w, float h, float radius, Tone tone = Tone.Main)
        {
            var left = Flip ? 100 - x - w : x;
            var px = _cx + ((left - 50) * _s);
            if (Inking)
            {
                _p.RoundRect(px - O, My(y) - O, L(w) + (O * 2), L(h) + (O * 2), L(radius) + O, Paint.Ink);
            }
            else
            {
                _p.RoundRect(px, My(y), L(w), L(h), L(radius), At(tone, y), At(tone, y + h));
            }
        }

        /// <summary>Part of a ring; angles in degrees, 0 pointing right, growing clockwise.</summary>
        public void Band(float cx, float cy, float inner, float outer, float from, float to, Tone tone = Tone.Main)
        {
            if (Flip)
            {
                (from, to) = (180 - to, 180 - from);
            }
            if (Inking)
            {
                var pad = Outline / Math.Max(1, (inner + outer) / 2) * 180 / MathF.PI;
                _p.Arc(Mx(cx), My(cy), Math.Max(0, L(inner) - O), L(outer) + O, from - pad, to + pad, Paint.Ink);
            }
            else
            {
                _p.Arc(Mx(cx), My(cy), L(inner), L(outer), from, to, At(tone, cy));
            }
        }

        public void Ring(float cx, float cy, float inner, float outer, Tone tone = Tone.Main)
        {
            if (Inking)
            {
                _p.Ring(Mx(cx), My(cy), Math.Max(0, L(inner) - O), L(outer) + O, Paint.Ink);
            }
            else
            {
                _p.Ring(Mx(cx), My(cy), L(inner), L(outer), At(tone, cy));
            }
        }

        /// <summary>A ribbon between two lines of points (a crescent, a wave): drawn as quads, outlined as one shape.</summary>
        public void Strip(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, Tone tone = Tone.Main)
        {
            var n = Math.Min(a.Length, b.Length);
            if (n < 2)
            {
                return;
            }
            Span<Vector2> quad = stackalloc Vector2[4];
            if (Inking)
            {
                Span<Vector2> edge = stackalloc Vector2[n * 2];
                for (var i = 0; i < n; i++)
                {
                    edge[i] = M(a[i]);
                    edge[(2 * n) - 1 - i] = M(b[i]);
                }
                _p.Stroke(edge, O * 2, Paint.Ink);
            }
            for (var i = 0; i + 1 < n; i++)
            {
                quad[0] = M(a[i]);
                quad[1] = M(a[i + 1]);
                quad[2] = M(b[i + 1]);
                quad[3] = M(b[i]);
                if (Inking)
                {
                    _p.Polygon(quad, Paint.Ink);
                }
                else
                {
                    _p.Polygon(quad, At(tone, GradientTop), At(tone, GradientBottom), My(GradientTop), My(GradientBottom));
                }
            }
        }

        /// <summary>A fine line drawn on the fills (a seam, a crack, a hand of a clock).</summary>
        public void Mark(float x1, float y1, float x2, float y2, float width, Color? color = null)
        {
            if (!Inking)
            {
                _p.Line(Mx(x1), My(y1), Mx(x2), My(y2), L(width), color ?? MarkColor);
            }
        }

        /// <summary>A dot drawn on the fills.</summary>
        public void Dot(float x, float y, float r, Color? color = null)
        {
            if (!Inking)
            {
                _p.Circle(Mx(x), My(y), L(r), color ?? MarkColor);
            }
        }

        /// <summary>A flat polygon drawn on the fills, without outline.</summary>
        public void Patch(ReadOnlySpan<Vector2> pts, Color color)
        {
            if (Inking || pts.Length < 3)
            {
                return;
            }
            Span<Vector2> m = stackalloc Vector2[pts.Length];
            for (var i = 0; i < pts.Length; i++)
            {
                m[i] = M(pts[i]);
            }
            _p.Polygon(m, color);
        }

        /// <summary>A white glint on a fill.</summary>
        public void Gleam(float x, float y, float rx, float ry, float degrees = -30, byte alpha = 190)
        {
            if (!Inking)
            {
                Patch(Shape.Ellipse(x, y, rx, ry, 16, degrees), Paint.Rgb(0xFFFFFF, alpha));
            }
        }
    }
}
