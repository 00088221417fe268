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
        if (width > available)
        {
            // Keep the end of a long entry (where the caret is) in view.
            x = screen.Right - (pad * k) - width;
        }
        _clip.Push(screen);
        if (value.Length > 0)
        {
            var box = new RectF(x, screen.Y, Math.Max(layout.Width * k, 1), screen.H);
            _text.DrawLayout(layout, box, state, TextAlign.Left, true, light ? 0 : 2);
        }
        if (field.Focused && field.Interactable && time % BlinkPeriod < BlinkPeriod / 2)
        {
            var caretH = size * 1.05f * k;
            var caret = new RectF(x + width + (2 * k), screen.CenterY - (caretH / 2), Math.Max(2, 5 * k), caretH);
            var c = state.Apply(light ? _darkText : Rgba.White);
            Shapes.RoundedRect(caret, caret.W / 2, c, c);
        }
        _clip.Pop();
    }
}
