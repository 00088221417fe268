using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>The back button's picture: a chunky white arrow pointing left with the dark outline.</summary>
public sealed class BackArrowArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        Span<Vector2> head = [new(12, 50), new(52, 14), new(52, 86)];
        p.Stroke(head, 16, Paint.Ink);
        p.RoundRect(36, 28, 58, 44, 22, Paint.Ink);
        var white = Paint.Rgb(0xFFFFFF);
        var shade = Paint.Rgb(0xD6D0F0);
        p.Polygon(head, white, shade, 14, 86);
        // The shaft shares the head's gradient: the colours at its own top and bottom.
        p.RoundRect(44, 36, 42, 28, 14, Paint.Mix(white, shade, 22 / 72f), Paint.Mix(white, shade, 50 / 72f));
    }
}
