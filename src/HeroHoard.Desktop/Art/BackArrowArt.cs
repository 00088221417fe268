using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>The back button's picture: a chunky white arrow pointing left with the dark outline.</summary>
public sealed class BackArrowArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        Span<Vector2> head = [new(10, 50), new(50, 12), new(50, 88)];
        Span<Vector2> shaft = [new(44, 36), new(88, 36), new(88, 64), new(44, 64)];
        p.Stroke(head, 16, Paint.Ink);
        p.Stroke(shaft, 16, Paint.Ink);
        var white = Paint.Rgb(0xFFFFFF);
        var shade = Paint.Rgb(0xD6D0F0);
        p.Polygon(head, white, shade);
        p.Polygon(shaft, white, shade);
        // Rounded tips where the outline already is round.
        foreach (var v in head)
        {
            p.Circle(v.X, v.Y, 3, Paint.Mix(white, shade, (v.Y - 12) / 76));
        }
        p.Circle(88, 50, 14, white, shade);
    }
}
