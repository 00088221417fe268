/*
 * Paints the cup from back to front, so each part hides the joint of the one before.
 */
using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>The trophy: a gold cup with handles on a dark base.</summary>
public sealed class TrophyArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        var gold = Paint.Rgb(0xFFD84A);
        var deep = Paint.Rgb(0xE08A12);
        // The handles are full rings; the bowl painted later covers their inner halves. Ink radii
        // 8 to 20 leave 3 units around the gold's 11 to 17.
        p.Ring(22, 34, 8, 20, Paint.Ink);
        p.Ring(78, 34, 8, 20, Paint.Ink);
        p.Ring(22, 34, 11, 17, gold);
        p.Ring(78, 34, 11, 17, gold);
        Span<Vector2> bowl = [new(20, 10), new(80, 10), new(74, 44), new(60, 60), new(40, 60), new(26, 44)];
        p.OutlinedPolygon(bowl, 6, gold, deep);
        p.RoundRect(42, 56, 16, 20, 3, deep, null, 5);
        p.RoundRect(24, 74, 52, 18, 6, Paint.Rgb(0x6A4AD0), Paint.Rgb(0x3D2A8A), 6);
        p.RoundRect(30, 14, 10, 30, 5, Paint.Rgb(0xFFFFFF, 150));
        p.Star(56, 32, 11, 4.5f, 5, Paint.Rgb(0xFFF3B0));
    }
}
