using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The skin shop's pictures: "skinshop/wardrobe" an open wardrobe with a coat on its hanger under a snowflake (the
/// shop's tile and the countdown plate), and "skinshop/stage" the frosted night behind an offer, with its snowy
/// pedestal (it fills any shape of tile).
/// </summary>
public sealed class SkinShopArt : ISpriteArt
{
    public bool Knows(SpriteKey key) => key.Text.ToLowerInvariant() is "skinshop/wardrobe" or "skinshop/stage";

    public void Draw(Paint p, SpriteKey key)
    {
        switch (key.Text.ToLowerInvariant())
        {
            case "skinshop/wardrobe":
                p.Fit(100, 100);
                Wardrobe(p);
                break;
            case "skinshop/stage":
                Stage(p);
                break;
            default:
                SpriteArt.Fallback.Draw(p, key);
                break;
        }
    }

    private static void Wardrobe(Paint p)
    {
        Color wood = Paint.Rgb(0xC07A3A), woodDeep = Paint.Rgb(0x7A4420), inside = Paint.Rgb(0x3A2260), coat = Paint.Rgb(0x4AB4FF), coatDeep = Paint.Rgb(0x1C62D0);
        p.Ellipse(50, 95, 40, 4, Paint.Rgb(0x0A0618, 100));
        // The body and its dark inside.
        p.RoundRect(22, 16, 56, 76, 6, wood, woodDeep, 5);
        p.RoundRect(27, 21, 46, 66, 3, inside, Paint.Rgb(0x24143E));
        // The rail, the hanger and the coat on it.
        p.Line(28, 30, 72, 30, 3, Paint.Rgb(0xD8D8F0));
        p.Stroke([new(50, 30), new(50, 34), new(40, 40), new(60, 40), new(50, 34)], 2.5f, Paint.Rgb(0xE8E8FF), closed: false);
        p.OutlinedPolygon([new(40, 40), new(60, 40), new(66, 80), new(34, 80)], 3.5f, coat, coatDeep, Paint.Ink);
        p.Line(50, 42, 50, 80, 2.5f, Paint.Rgb(0xFFFFFF, 160));
        p.Rect(34, 74, 32, 6, Paint.Rgb(0xFFFFFF, 210));
        // The doors swung open to either side.
        p.OutlinedPolygon([new(22, 18), new(8, 24), new(8, 86), new(22, 90)], 4, Paint.Lighter(wood, 0.15f), woodDeep, Paint.Ink);
        p.OutlinedPolygon([new(78, 18), new(92, 24), new(92, 86), new(78, 90)], 4, Paint.Lighter(wood, 0.15f), woodDeep, Paint.Ink);
        p.Circle(12, 55, 2.2f, Paint.Rgb(0xFFD84A));
        p.Circle(88, 55, 2.2f, Paint.Rgb(0xFFD84A));
        // The crest: a snowflake for the season's currency.
        p.Circle(50, 13, 11, Paint.Rgb(0xBFF4FF), Paint.Rgb(0x6AB8F0), 3.5f, Paint.Ink);
        Flake(p, 50, 13, 8, Paint.Rgb(0xFFFFFF), 2.2f);
    }

    private static void Stage(Paint p)
    {
        var w = 100f * p.PixelWidth / Math.Max(1, p.PixelHeight);
        p.Fit(w, 100);
        p.RoundRect(0, 0, w, 100, 8, Paint.Rgb(0x2A4CA8), Paint.Rgb(0x141E5A));
        // A glow behind the figure and the snowy pedestal it stands on.
        p.Circle(w / 2, 50, 34, Paint.Rgb(0x9AD8FF, 40));
        p.Circle(w / 2, 50, 24, Paint.Rgb(0xBFEAFF, 40));
        p.Ellipse(w / 2, 88, w * 0.36f, 8, Paint.Rgb(0xEAF8FF), Paint.Rgb(0x9CC8EC), 2, Paint.Rgb(0x5A88C8));
        p.Ellipse(w / 2, 86, w * 0.28f, 4.5f, Paint.Rgb(0xFFFFFF, 150));
        // Flakes scattered where the figure leaves room.
        var flakes = new (float X, float Y, float R)[] { (0.88f, 14, 4.5f), (0.1f, 32, 3), (0.8f, 40, 2.5f), (0.17f, 58, 2.5f), (0.9f, 66, 3), (0.08f, 80, 2.5f) };
        foreach (var (x, y, r) in flakes)
        {
            Flake(p, x * w, y, r, Paint.Rgb(0xFFFFFF, 170), 0.9f);
        }
        p.RoundRect(4, 3, w - 8, 3, 1.5f, Paint.Rgb(0xFFFFFF, 50));
    }

    /// <summary>A six-armed snowflake with a fork on each arm.</summary>
    private static void Flake(Paint p, float cx, float cy, float r, Color color, float width)
    {
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            var end = new Vector2(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
            p.Line(cx, cy, end.X, end.Y, width, color);
            var mid = new Vector2(cx + (r * 0.6f * MathF.Cos(a)), cy + (r * 0.6f * MathF.Sin(a)));
            foreach (var turn in new[] { -0.6f, 0.6f })
            {
                p.Line(mid.X, mid.Y, mid.X + (r * 0.3f * MathF.Cos(a + turn)), mid.Y + (r * 0.3f * MathF.Sin(a + turn)), width * 0.8f, color);
            }
        }
    }
}
