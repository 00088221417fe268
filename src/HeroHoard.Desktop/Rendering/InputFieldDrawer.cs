using HeroHoard.Desktop.Typography;
using HeroHoard.Engine;

namespace HeroHoard.Desktop.Rendering;

/// <summary>Draws an editable line: its text (or the greyed placeholder) from the left, and a blinking caret while focused.</summary>
public sealed class InputFieldDrawer
{
    /// <summary>Text height as a share of the field's height.</summary>
    public const float TextShare = 0.5f;

    /// <summary>Caret blink period in seconds.</summary>
    public const double BlinkPeriod = 1.0;

    private static readonly Rgba _darkText = new(34, 26, 70);
    private static readonly Rgba _placeholderOnDark = new(170, 160, 210);
    private static readonly Rgba _placeholderOnLight = new(140, 132, 170);

    private readonly TextDrawer _text;
    private readonly ClipStack _clip;

    public InputFieldDrawer(TextDrawer text, ClipStack clip)
    {
        _text = text;
        _clip = clip;
    }

    public void Draw(InputField field, Image? background, RectF canvasRect, RectF screen, DrawState state, double time)
    {
        var size = canvasRect.H * TextShare;
        var pad = canvasRect.H * 0.3f;
        // Light fields get dark writing, dark fields white writing.
        var light = background != null && background.Sprite == null
            && ((background.Tint.R * 0.3f) + (background.Tint.G * 0.59f) + (background.Tint.B * 0.11f)) > 160;
        var empty = field.Text.Length == 0;
        var color = empty ? (light ? _placeholderOnLight : _placeholderOnDark) : (light ? _darkText : Rgba.White);
        var value = empty ? field.Placeholder : field.Text;
        var layout = _text.Layout(field, value, color, size, 0, 0, false, false);

        var k = state.Scale;
        var available = screen.W - (2 * pad * k);
        var width = empty ? 0 : layout.Width * k;
        var x = screen.X + (pad * k);
        var shown = layout;
        if (width > available)
        {
            // Keep the end of a long entry (where the caret is) in view, from its first whole letter: a letter
            // half under the field's edge reads as another letter.
            x = screen.Right - (pad * k) - width;
            var (tail, from) = WholeGlyphsFrom(layout, (width - available) / k);
            shown = tail;
            x += from * k;
        }
        _clip.Push(screen);
        if (value.Length > 0)
        {
            var box = new RectF(x, screen.Y, Math.Max(shown.Width * k, 1), screen.H);
            _text.DrawLayout(shown, box, state, TextAlign.Left, true, light ? 0 : 2);
        }
        if (field.Focused && field.Interactable && time % BlinkPeriod < BlinkPeriod / 2)
        {
            var caretH = size * 1.05f * k;
            var end = x + (empty ? 0 : shown.Width * k);
            var caret = new RectF(end + (2 * k), screen.CenterY - (caretH / 2), Math.Max(2, 5 * k), caretH);
            var c = state.Apply(light ? _darkText : Rgba.White);
            Shapes.RoundedRect(caret, caret.W / 2, c, c);
        }
        _clip.Pop();
    }

    /// <summary>
    /// A one-line layout without the glyphs that begin before <paramref name="cut"/> (canvas units from the line's
    /// start), moved so the first kept glyph starts at 0, and where that glyph stood. The last glyph is always kept.
    /// </summary>
    public static (TextLayout Layout, float From) WholeGlyphsFrom(TextLayout layout, float cut)
    {
        if (layout.Lines.Count != 1 || cut <= 0)
        {
            return (layout, 0);
        }
        var line = layout.Lines[0];
        var glyphs = line.Glyphs;
        var first = 0;
        while (first < glyphs.Count - 1 && glyphs[first].X < cut - 0.01f)
        {
            first++;
        }
        if (first == 0)
        {
            return (layout, 0);
        }
        var from = glyphs[first].X;
        var kept = new PlacedGlyph[glyphs.Count - first];
        for (var i = first; i < glyphs.Count; i++)
        {
            kept[i - first] = glyphs[i] with { X = glyphs[i].X - from };
        }
        return (layout with { Lines = [new LayoutLine(kept, line.Width - from, line.RightToLeft)] }, from);
    }
}
