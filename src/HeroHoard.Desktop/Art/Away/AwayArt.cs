using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The "while you were away" card's picture, "away/bell": a golden bell that rang while nobody was there, with its
/// clapper swung to one side, a crescent moon behind it and two sleepy "z" strokes rising from it.
/// </summary>
public sealed class AwayArt : ISpriteArt
{
    private static readonly Color _gold = Paint.Rgb(0xFFD84A), _goldDeep = Paint.Rgb(0xD07A14);
    private static readonly Color _moon = Paint.Rgb(0xBFD4FF), _night = Paint.Rgb(0x2A1E5C);
    private static readonly Color _shadow = Paint.Rgb(0x0A0618, 100);

    public bool Knows(SpriteKey key) => key.Text.Equals("away/bell", StringComparison.OrdinalIgnoreCase);

    public void Draw(Paint p, SpriteKey key)
    {
        if (!Knows(key))
        {
            SpriteArt.Fallback.Draw(p, key);
            return;
        }
        p.Fit(100, 100);
        // The moon: a light disc with a night-coloured one taken out of it.
        p.Circle(70, 28, 20, Paint.Ink);
        p.Circle(70, 28, 17, _moon);
        p.Circle(78, 22, 15, _night);
        p.Ellipse(48, 93, 30, 4, _shadow);

        Vector2[] bell =
        [
            new(48, 16), new(58, 19), new(64, 28), new(66, 44), new(69, 62), new(78, 74), new(78, 80),
            new(18, 80), new(18, 74), new(27, 62), new(30, 44), new(32, 28), new(38, 19),
        ];
        p.Stroke(bell, 8, Paint.Ink);
        p.Polygon(bell, Paint.Lighter(_gold, 0.2f), _goldDeep);
        // A shine down the left of the bell and the rim's band.
        p.Line(37, 32, 34, 60, 4, Paint.Fade(Paint.Rgb(0xFFFFFF), 0.7f));
        p.Rect(18, 72, 60, 6, _goldDeep);
        // The loop on top and the clapper, swung out from the last ring.
        p.Ring(48, 12, 3, 7, Paint.Ink);
        p.Circle(58, 86, 7, Paint.Ink);
        p.Circle(58, 86, 5, _goldDeep);
        // Two "z" strokes drifting up and to the left.
        Z(p, 14, 18, 10);
        Z(p, 6, 36, 7);
    }

    private static void Z(Paint p, float x, float y, float size)
    {
        Vector2[] z = [new(x, y), new(x + size, y), new(x, y + size), new(x + size, y + size)];
        p.Stroke(z, 5, Paint.Ink, closed: false);
        p.Stroke(z, 2.5f, Color.White, closed: false);
    }
}
