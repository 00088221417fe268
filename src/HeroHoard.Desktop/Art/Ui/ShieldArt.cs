/*
 * Layers a silver six-cornered rim, a smaller blue face and a star, back to front.
 */
using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>A blue shield with a silver rim and a star.</summary>
public sealed class ShieldArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        // Taller than wide because the rim's tip lies at y 106.
        p.Fit(100, 110);
        Span<Vector2> rim = [new(50, 4), new(92, 18), new(88, 62), new(50, 106), new(12, 62), new(8, 18)];
        p.OutlinedPolygon(rim, 6, Paint.Rgb(0xF0F2FF), Paint.Rgb(0x9AA0C8));
        Span<Vector2> face = [new(50, 16), new(80, 26), new(77, 60), new(50, 92), new(23, 60), new(20, 26)];
        p.Polygon(face, Paint.Rgb(0x5BA7FF), Paint.Rgb(0x244FC0));
        p.Star(50, 54, 22, 9, 5, Paint.Rgb(0xFFE066), 3);
    }
}
