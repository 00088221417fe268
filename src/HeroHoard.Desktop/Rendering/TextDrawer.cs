/*
 * Turns text into positioned glyphs and draws them through the FontBook. Draw asks Layout for a
 * layout in canvas units, which is kept per owner object and rebuilt only when an input changes,
 * and hands it to DrawLayout. DrawLayout multiplies by the state's scale while drawing, so
 * resizing the window alone need not rebuild anything. Callers that hold a layout of their own can
 * go to DrawLayout directly.
 */
using System.Runtime.CompilerServices;
using HeroHoard.Desktop.Typography;
using HeroHoard.Engine;
using Raylib_cs;

namespace HeroHoard.Desktop.Rendering;

/// <summary>Draws text widgets: laid out once per change, outlined in the game's near-black, then filled.</summary>
public sealed class TextDrawer
{
    /// <summary>The outline colour of all text.</summary>
    public static readonly Rgba OutlineInk = new(20, 14, 40);

    private readonly FontBook _fonts;
    /// <summary>
    /// Keys are compared by reference and held weakly, so an entry goes away with its widget and
    /// nothing has to remove it.
    /// </summary>
    private readonly ConditionalWeakTable<object, Cached> _cache = [];
    /// <summary>
    /// Kept in a field so that one delegate serves every layout instead of a new one being made per
    /// call.
    /// </summary>
    private readonly Func<int, float> _advance;

    private sealed class Cached
    {
        public string Value = "";
        public Rgba Color;
        public float Size;
        public float W;
        public float H;
        public bool Wrap;
        public bool Shrink;
        public bool Literal;
        public int Generation = -1;
        public TextLayout? Layout;
    }

    public TextDrawer(FontBook fonts)
    {
        _fonts = fonts;
        _advance = fonts.Advance;
    }

    /// <summary>
    /// The layout of a text for a box of the given canvas size, reused while nothing changes. What a player types
    /// (a text field, a literal text such as a name) is laid out as it is; colour tags are read only in the game's
    /// own texts.
    /// </summary>
    public TextLayout Layout(object owner, string value, Rgba color, float size, float width, float height, bool wrap, bool shrink)
    {
        var c = _cache.GetOrCreateValue(owner);
        var literal = owner is InputField || owner is HeroHoard.Engine.Text { Literal: true };
        // Every input that shapes the result is compared, colour included because the runs carry
        // it, and the font generation because glyph advances come from the fonts. The reference
        // test comes first to spare a character comparison when the string is the same object. A
        // new layout parameter must be added here, to Cached and to the assignments below, or
        // stale layouts will be returned.
        if (c.Layout == null || c.Generation != _fonts.Generation || !ReferenceEquals(c.Value, value) && c.Value != value
            || c.Color != color || c.Size != size || c.W != width || c.H != height || c.Wrap != wrap || c.Shrink != shrink
            || c.Literal != literal)
        {
            c.Literal = literal;
            c.Value = value;
            c.Color = color;
            c.Size = size;
            c.W = width;
            c.H = height;
            c.Wrap = wrap;
            c.Shrink = shrink;
            c.Generation = _fonts.Generation;
            var runs = literal ? HeroHoard.Engine.Text.LiteralRuns(value, color) : HeroHoard.Engine.Text.ParseRuns(value, color);
            c.Layout = TextLayout.Build(runs, size, width, height, wrap, shrink, _advance);
        }
        return c.Layout;
    }

    public void Draw(HeroHoard.Engine.Text text, RectF canvasRect, RectF screen, DrawState state)
    {
        if (string.IsNullOrEmpty(text.Value))
        {
            return;
        }
        var layout = Layout(text, text.Value, text.Color, text.Size, canvasRect.W, canvasRect.H, text.Wrap, text.ShrinkToFit);
        DrawLayout(layout, screen, state, text.Align, text.VerticalCenter, text.Outline);
    }

    /// <summary>Draws a finished layout into a screen rectangle.</summary>
    public void DrawLayout(TextLayout layout, RectF screen, DrawState state, TextAlign align, bool verticalCenter, float outline)
    {
        var k = state.Scale;
        var size = layout.Size * k;
        var blockHeight = layout.Height * k;
        // A block taller than its box is still centred and sticks out at both ends: a height of 30
        // in a box of 20 starts 5 above the top.
        var top = verticalCenter ? screen.Y + ((screen.H - blockHeight) / 2) : screen.Y;
        var o = outline * k;
        if (o > 0.05f)
        {
            // Eight copies around the glyph form the outline. The factor 0.7071 is one over the
            // square root of two, so the diagonal copies lie as far out as the straight ones: for
            // an outline of 2, each diagonal moves 1.414 both ways.
            Span<(float X, float Y)> offsets =
            [
                (o, 0), (-o, 0), (0, o), (0, -o),
                (o * 0.7071f, o * 0.7071f), (-o * 0.7071f, o * 0.7071f), (o * 0.7071f, -o * 0.7071f), (-o * 0.7071f, -o * 0.7071f),
            ];
            // The outlines of all lines are finished before any fill is drawn. In a single pass,
            // the outline of one glyph would cover the edge of the neighbour filled before it.
            for (var li = 0; li < layout.Lines.Count; li++)
            {
                var line = layout.Lines[li];
                var x0 = LineStart(line, screen, align, k);
                var y = top + (li * layout.LineHeight * k);
                foreach (var g in line.Glyphs)
                {
                    if (g.Codepoint == ' ')
                    {
                        continue;
                    }
                    // The outline takes its alpha from the glyph, so half-transparent text gets a
                    // half-transparent edge.
                    var ink = state.Apply(OutlineInk with { A = g.Color.A });
                    foreach (var (dx, dy) in offsets)
                    {
                        _fonts.Draw(g.Codepoint, x0 + (g.X * k) + dx, y + dy, size, ink);
                    }
                }
            }
        }
        for (var li = 0; li < layout.Lines.Count; li++)
        {
            var line = layout.Lines[li];
            var x0 = LineStart(line, screen, align, k);
            var y = top + (li * layout.LineHeight * k);
            foreach (var g in line.Glyphs)
            {
                if (g.Codepoint != ' ')
                {
                    _fonts.Draw(g.Codepoint, x0 + (g.X * k), y, size, state.Apply(g.Color));
                }
            }
        }
    }

    /// <summary>
    /// Only the line's width is scaled, since the rectangle is in screen units already. Centred, a
    /// line of width 50 at scale 2 in a rectangle 200 wide starts 50 from its left edge.
    /// </summary>
    private static float LineStart(LayoutLine line, RectF screen, TextAlign align, float k) => align switch
    {
        TextAlign.Left => screen.X,
        TextAlign.Right => screen.Right - (line.Width * k),
        _ => screen.X + ((screen.W - (line.Width * k)) / 2),
    };

    /// <summary>Colour helper for callers that draw text pieces themselves.</summary>
    public static Color Ink(DrawState state) => state.Apply(OutlineInk);
}
