/*
 * Paints a single picture, the review heart, in a 100 by 100 box. Draw asks Knows first and passes
 * any other key to the fallback art.
 */
using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>"review/heart": a red heart with a soft shine, three gold stars rising from its shoulder.</summary>
public sealed class ReviewArt : ISpriteArt
{
    public bool Knows(SpriteKey key) => key.Text.Equals("review/heart", StringComparison.OrdinalIgnoreCase);

    public void Draw(Paint p, SpriteKey key)
    {
        if (!Knows(key))
        {
            SpriteArt.Fallback.Draw(p, key);
            return;
        }
        p.Fit(100, 100);
        p.Circle(50, 56, 40, Paint.Rgb(0xFFB0C8, 60));
        // Two lobes and a point make the heart.
        p.Circle(36, 44, 19, Paint.Rgb(0xFF4A6A), Paint.Rgb(0xC81E44), 2.4f, Paint.Rgb(0x6A0A22));
        p.Circle(64, 44, 19, Paint.Rgb(0xFF4A6A), Paint.Rgb(0xC81E44), 2.4f, Paint.Rgb(0x6A0A22));
        // The stroke along these points is left open, so no ink crosses the heart at y 51.
        var point = new Vector2[] { new(18.5f, 51), new(50, 86), new(81.5f, 51) };
        p.Polygon(point, Paint.Rgb(0xE8305A), Paint.Rgb(0xB01840));
        p.Stroke(point, 2.4f, Paint.Rgb(0x6A0A22), closed: false);
        // Covers the lobes' ink where they overlap in the middle; it has to follow both circles
        // and the point.
        p.Rect(30, 40, 40, 14, Paint.Rgb(0xF03C60));
        p.Ellipse(33, 38, 8, 5, Paint.Rgb(0xFFFFFF, 150));
        p.Star(80, 20, 9, 3.8f, 5, Paint.Rgb(0xFFD23C), 1.6f);
        p.Star(92, 38, 5.5f, 2.3f, 5, Paint.Rgb(0xFFE27A), 1.2f);
        p.Star(66, 10, 5, 2.1f, 5, Paint.Rgb(0xFFE27A), 1.2f);
    }
}
