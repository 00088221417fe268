/*
 * Paints a globe on a 100 by 100 canvas, laying the shaded disc down first because the translucent
 * white grid and highlight sit on top of it.
 */
namespace HeroHoard.Desktop.Art;

/// <summary>The language picture: a globe with meridians and parallels.</summary>
public sealed class LanguageArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        p.Circle(50, 50, 44, Paint.Rgb(0x7FD3FF), Paint.Rgb(0x2E86E8), 7);
        var line = Paint.Rgb(0xFFFFFF, 230);
        // Alpha 0 hides the fill, so only the outline shows, as the curved meridian.
        p.Ellipse(50, 50, 16, 37, Paint.Rgb(0x000000, 0), null, 4, line);
        p.Line(50, 13, 50, 87, 4, line);
        p.Line(13, 50, 87, 50, 4, line);
        p.Line(20, 32, 80, 32, 3.5f, line);
        p.Line(20, 68, 80, 68, 3.5f, line);
        p.Ellipse(34, 28, 10, 5, Paint.Rgb(0xFFFFFF, 120));
    }
}
