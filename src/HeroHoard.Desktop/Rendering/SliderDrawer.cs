/*
 * Paints one slider from back to front: the outlined trough over the whole rectangle, then a
 * gradient fill and a shine, both cut to the filled share by a clip pushed on the ClipStack. An
 * empty slider, or one too small to have an inside, stops after the trough.
 */
using HeroHoard.Engine;

namespace HeroHoard.Desktop.Rendering;

/// <summary>Draws a bar: a rounded trough with the dark outline, and the filled part with a light top edge.</summary>
public sealed class SliderDrawer
{
    private readonly ClipStack _clip;

    public SliderDrawer(ClipStack clip) => _clip = clip;

    public void Draw(Slider slider, RectF screen, DrawState state)
    {
        var radius = screen.H / 2;
        // Twelve percent of the height within limits: at scale 1, a height of 40 gives 4.8 and a
        // height of 100 is held at 7.
        var outline = Math.Clamp(screen.H * 0.12f, 2, 7 * state.Scale);
        Shapes.RoundedRect(screen, radius, state.Apply(slider.BackColor), state.Apply(slider.BackColor), outline, state.Apply(slider.OutlineColor));
        var fill = Math.Clamp(slider.Normalized, 0, 1);
        if (fill <= 0)
        {
            return;
        }
        var inner = new RectF(screen.X + outline, screen.Y + outline, screen.W - (2 * outline), screen.H - (2 * outline));
        if (inner.W <= 0 || inner.H <= 0)
        {
            return;
        }
        // The clip is narrowed, not the shape, so the rounded left end looks the same at every
        // value. Both early returns come before this Push, which keeps it paired with the Pop.
        _clip.Push(inner with { W = inner.W * fill });
        var c = slider.FillColor;
        var top = Rgba.Lerp(c, Rgba.White.WithAlpha(c.A), 0.3f);
        var bottom = Rgba.Lerp(c, Rgba.Black.WithAlpha(c.A), 0.18f);
        Shapes.RoundedRect(inner, inner.H / 2, state.Apply(top), state.Apply(bottom));
        // The shine along the top of the fill.
        var shine = new RectF(inner.X + (inner.H * 0.3f), inner.Y + (inner.H * 0.14f), inner.W - (inner.H * 0.6f), inner.H * 0.22f);
        var light = state.Apply(Rgba.White.WithAlpha((byte)(c.A * 0.35f)));
        Shapes.RoundedRect(shine, shine.H / 2, light, light);
        _clip.Pop();
    }
}
