using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The standing screens' pictures: "standing/leaderboard" a three-step podium with a crown over the top step (the
/// leaderboard's entrance), "standing/played" two crossed swords (matches played), "standing/won" a laurel wreath
/// round a gold star (matches won), and the glory's stars, "standing/star/lit" and "standing/star/dim".
/// </summary>
public sealed class StandingArt : ISpriteArt
{
    public bool Knows(SpriteKey key) => key.Text.ToLowerInvariant() is "standing/leaderboard" or "standing/played"
        or "standing/won" or "standing/star/lit" or "standing/star/dim";

    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(200, 200);
        switch (key.Text.ToLowerInvariant())
        {
            case "standing/leaderboard":
                Podium(p);
                break;
            case "standing/played":
                Swords(p);
                break;
            case "standing/won":
                Wreath(p);
                break;
            case "standing/star/lit":
                GloryStar(p, true);
                break;
            case "standing/star/dim":
                GloryStar(p, false);
                break;
            default:
                SpriteArt.Fallback.Draw(p, key);
                break;
        }
    }

    private static void Podium(Paint p)
    {
        p.Ellipse(100, 188, 88, 9, Paint.Rgb(0x0A0618, 100));
        // Second, first and third steps, each with its number plate.
        Step(p, 14, 112, 60, Paint.Rgb(0xD8E0F0), Paint.Rgb(0x8C94B0), "2");
        Step(p, 70, 82, 60, Paint.Rgb(0xFFE070), Paint.Rgb(0xD08A10), "1");
        Step(p, 126, 132, 60, Paint.Rgb(0xF0A868), Paint.Rgb(0xA85A28), "3");
        // The crown over the winner.
        // Three points on a band; each point a triangle of its own, so the outline stays clean.
        (float X, float Top)[] points = [(72, 30), (100, 20), (128, 30)];
        foreach (var (x, top) in points)
        {
            Span<Vector2> spike = [new(x, top), new(x + 17, 66), new(x - 17, 66)];
            p.Stroke(spike, 9, Paint.Ink);
        }
        foreach (var (x, top) in points)
        {
            p.Polygon([new(x, top), new(x + 17, 66), new(x - 17, 66)], Paint.Rgb(0xFFF09A), Paint.Rgb(0xF0B020));
        }
        p.RoundRect(66, 62, 68, 12, 4, Paint.Rgb(0xE8A018), Paint.Rgb(0xB87010), 4);
        p.Circle(100, 46, 6, Paint.Rgb(0xFF4A6A), Paint.Rgb(0xB01840), 3, Paint.Ink);
        p.Star(160, 24, 12, 4, 4, Paint.Rgb(0xFFF6C0));
        p.Star(36, 44, 9, 3, 4, Paint.Rgb(0xFFF6C0));
    }

    private static void Step(Paint p, float x, float top, float width, Color light, Color deep, string number)
    {
        p.RoundRect(x, top, width, 184 - top, 8, light, deep, 6);
        p.RoundRect(x + 6, top + 6, width - 12, 8, 4, Paint.Rgb(0xFFFFFF, 110));
        p.Circle(x + (width / 2), top + 34, 17, Paint.Rgb(0x2A1E5A), Paint.Rgb(0x1A1040));
        p.Text(number, x + (width / 2), top + 34, 26, Paint.Rgb(0xFFFFFF));
    }

    private static void Swords(Paint p)
    {
        p.Ellipse(100, 186, 70, 8, Paint.Rgb(0x0A0618, 90));
        Sword(p, 1);
        Sword(p, -1);
    }

    /// <summary>One sword from a lower corner up across the picture; the direction mirrors it.</summary>
    private static void Sword(Paint p, int direction)
    {
        float X(float x) => direction > 0 ? x : 200 - x;
        Span<Vector2> blade = [new(X(58), 128), new(X(150), 36), new(X(166), 22), new(X(160), 44), new(X(70), 138)];
        p.Stroke(blade, 9, Paint.Ink);
        p.Polygon(blade, Paint.Rgb(0xF4F6FF), Paint.Rgb(0xA8B2D0));
        p.Line(X(66), 132, X(158), 34, 3, Paint.Rgb(0xFFFFFF, 160));
        // The guard, the grip and the pommel.
        p.Line(X(40), 112, X(86), 158, 16, Paint.Ink);
        p.Line(X(42), 114, X(84), 156, 9, Paint.Rgb(0xFFC840));
        p.Line(X(60), 140, X(34), 166, 16, Paint.Ink);
        p.Line(X(60), 140, X(34), 166, 9, Paint.Rgb(0x8A4A24));
        p.Circle(X(30), 170, 10, Paint.Rgb(0xFFD84A), Paint.Rgb(0xC08010), 4, Paint.Ink);
    }

    private static void Wreath(Paint p)
    {
        p.Ellipse(100, 188, 66, 8, Paint.Rgb(0x0A0618, 90));
        Color leaf = Paint.Rgb(0x7EE070), leafDeep = Paint.Rgb(0x1E8A3A);
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i < 6; i++)
            {
                // Leaves climb each side of a ring of radius 66 from the bottom to near the top.
                var a = MathF.PI * (0.62f + (i * 0.135f));
                var x = 100 + (side * MathF.Cos(a - (MathF.PI / 2)) * 66);
                var y = 104 + (MathF.Sin(a - (MathF.PI / 2)) * 66);
                p.Ellipse(x, y, 17, 10, leaf, leafDeep, 4, Paint.Ink);
            }
        }
        p.RoundRect(82, 164, 36, 16, 6, Paint.Rgb(0xFF5A6A), Paint.Rgb(0xB01840), 4);
        p.Star(100, 98, 50, 22, 5, Paint.Rgb(0xFFE070), 7);
        p.Star(100, 96, 30, 13, 5, Paint.Rgb(0xFFF6C0));
    }

    private static void GloryStar(Paint p, bool lit)
    {
        if (lit)
        {
            p.Star(100, 106, 88, 40, 5, Paint.Rgb(0xFFD040), 10);
            p.Star(100, 100, 60, 27, 5, Paint.Rgb(0xFFF4B0));
            p.Circle(76, 70, 10, Paint.Rgb(0xFFFFFF, 200));
        }
        else
        {
            p.Star(100, 106, 88, 40, 5, Paint.Rgb(0x3A2E70), 10);
            p.Star(100, 100, 60, 27, 5, Paint.Rgb(0x55488E));
        }
    }
}
