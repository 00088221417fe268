/*
 * Paints one image widget per call to Draw, which first leaves early when nothing would show, then
 * narrows the clip for a partial fill, then lays down either a cached texture or a plain shape
 * built by Shapes. The clip stack is shared with the other drawers, so a push made here is popped
 * before Draw ends. Textures are drawn with premultiplied blending and straight blending is put
 * back after them, as shapes rely on it.
 */
using System.Numerics;
using HeroHoard.Desktop.Art;
using HeroHoard.Engine;
using Raylib_cs;
using Image = HeroHoard.Engine.Image;

namespace HeroHoard.Desktop.Rendering;

/// <summary>Draws image widgets: a cached picture for a sprite key, or a plain shape with gradient and outline.</summary>
public sealed class ImageDrawer
{
    private readonly SpriteCache _sprites;
    private readonly ClipStack _clip;

    public ImageDrawer(SpriteCache sprites, ClipStack clip)
    {
        _sprites = sprites;
        _clip = clip;
    }

    public void Draw(Image image, RectF canvasRect, RectF screen, DrawState state)
    {
        // A transparent tint alone does not hide the widget: a plain shape may still have an
        // outline, and a gradient may still end in a visible colour.
        if (image.Tint.A == 0 && (image.Sprite != null || image.OutlineWidth <= 0) && image.GradientBottom is not { A: > 0 })
        {
            return;
        }
        var fill = Math.Clamp(image.FillAmount, 0, 1);
        if (image.Fill != FillMethod.None && fill <= 0)
        {
            return;
        }
        var clipped = false;
        if (image.Fill is FillMethod.Horizontal or FillMethod.Vertical && fill < 1)
        {
            // Cutting with a clip, not resizing, keeps picture and corners undistorted. Vertical
            // fills rise from the bottom: Y 10, height 100 and fill 0.25 leave the strip from 85
            // to 110.
            var part = image.Fill == FillMethod.Horizontal
                ? screen with { W = screen.W * fill }
                : new RectF(screen.X, screen.Bottom - (screen.H * fill), screen.W, screen.H * fill);
            _clip.Push(part);
            clipped = true;
        }
        var radial = image.Fill == FillMethod.Radial && fill < 1;
        if (radial)
        {
            // The pie reaches past the rectangle's corners, so this clip gives it its straight
            // edges.
            _clip.Push(screen);
            clipped = true;
        }

        if (image.Sprite != null)
        {
            // Looked up before the blend switch, because drawing a new picture ends in the
            // renderer's StepBack, which sets straight blending.
            var texture = _sprites.Get(image.Sprite, canvasRect.W, canvasRect.H);
            Blend.Premultiplied();
            var tint = state.ApplyPremultiplied(image.Tint);
            if (radial)
            {
                Shapes.TexturedPie(texture, screen, fill * 360, tint, flipY: true);
            }
            else
            {
                // A picture lying pixel on pixel on the canvas (a backdrop, a still picture at the window's scale)
                // is read without filtering: the same colours, and far cheaper under software GL.
                _sprites.UseExactPixels(texture, !state.Mirrored && PixelOnPixel(screen, texture));
                // The negative height turns the texture upright, and a negative width mirrors it.
                var src = new Rectangle(0, 0, state.Mirrored ? -texture.Width : texture.Width, -texture.Height);
                Raylib.DrawTexturePro(texture, src, new Rectangle(screen.X, screen.Y, screen.W, screen.H), Vector2.Zero, 0, tint);
            }
            Blend.Straight();
        }
        else if (radial)
        {
            var radius = MathF.Sqrt((screen.W * screen.W) + (screen.H * screen.H));
            Shapes.Pie(screen.CenterX, screen.CenterY, radius, fill * 360, state.Apply(image.Tint));
        }
        else
        {
            DrawShape(image, screen, state);
        }

        if (clipped)
        {
            _clip.Pop();
        }
    }

    /// <summary>
    /// Size must match and the corner must sit on whole pixels, within 0.01: X 10.5 fails, as each
    /// pixel would straddle two texels.
    /// </summary>
    private static bool PixelOnPixel(RectF screen, Texture2D texture) =>
        MathF.Abs(screen.W - texture.Width) < 0.01f && MathF.Abs(screen.H - texture.Height) < 0.01f
        && MathF.Abs(screen.X - MathF.Round(screen.X)) < 0.01f && MathF.Abs(screen.Y - MathF.Round(screen.Y)) < 0.01f;

    /// <summary>
    /// The rectangle is already in pixels, while outline and corner radius are in canvas units and
    /// need the scale.
    /// </summary>
    private static void DrawShape(Image image, RectF screen, DrawState state)
    {
        var top = state.Apply(image.Tint);
        var bottom = image.GradientBottom is Rgba b ? state.Apply(b) : top;
        var outline = image.OutlineWidth * state.Scale;
        var ink = state.Apply(image.OutlineColor);
        switch (image.Shape)
        {
            case ImageShape.Circle:
                Shapes.Ellipse(screen, top, bottom, outline, ink);
                break;
            case ImageShape.Rectangle:
                Shapes.RoundedRect(screen, 0, top, bottom, outline, ink);
                break;
            default:
                Shapes.RoundedRect(screen, image.CornerRadius * state.Scale, top, bottom, outline, ink);
                break;
        }
    }
}
