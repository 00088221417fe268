using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The special offer's pictures: "specialoffer/stage" the amber stage with its sunburst and spotlight behind the
/// offer's hero (it fills any shape, the shop tile's and the card's), and "specialoffer/seal" the red-and-gold
/// rosette with its ribbon tails that marks the offer as once only.
/// </summary>
public sealed class SpecialOfferArt : ISpriteArt
{
    public bool Knows(SpriteKey key) => key.Text.ToLowerInvariant() is "specialoffer/stage" or "specialoffer/seal";

    public void Draw(Paint p, SpriteKey key)
    {
        switch (key.Text.ToLowerInvariant())
        {
            case "specialoffer/stage":
                Stage(p);
                break;
            case "specialoffer/seal":
                p.Fit(100, 100);
                Seal(p);
                break;
            default:
                SpriteArt.Fallback.Draw(p, key);
                break;
        }
    }

    private static void Stage(Paint p)
    {
        // The design is 100 high and as wide as the picture's shape.
        var w = 100f * p.PixelWidth / Math.Max(1, p.PixelHeight);
        p.Fit(w, 100);
        p.RoundRect(1, 1, w - 2, 98, 12, Paint.Rgb(0xFF9A3C), Paint.Rgb(0xA8204A), 2.4f);
        // The sunburst from behind the hero, on the left third.
        var cx = Math.Min(w * 0.22f, 40f);
        const float Cy = 62f;
        var reach = w * 0.9f;
        for (var i = 0; i < 18; i++)
        {
            var a = i * MathF.PI / 9;
            var b = a + 0.17f;
            var ray = new Vector2[] { new(cx, Cy), new(cx + (reach * MathF.Cos(b)), Cy + (reach * MathF.Sin(b))), new(cx + (reach * MathF.Cos(a)), Cy + (reach * MathF.Sin(a))) };
            Clip(ray, w);
            p.Polygon(ray, Paint.Rgb(0xFFE08A, 46));
        }
        // The spotlight on the floor and its glow.
        p.Circle(cx, Cy - 6, 30, Paint.Rgb(0xFFF0B0, 60));
        p.Circle(cx, Cy - 6, 18, Paint.Rgb(0xFFF6D0, 60));
        p.Ellipse(cx, 88, 34, 7, Paint.Rgb(0x5A0A2A, 120));
        p.Ellipse(cx, 87, 26, 4.5f, Paint.Rgb(0xFFD060, 110));
        // Confetti sparkles spread by a fixed pattern, so every copy looks the same.
        for (var i = 0; i < (int)(w / 9); i++)
        {
            var x = ((i * 41.7f) % (w - 12)) + 6;
            var y = ((i * 19.3f) % 78) + 10;
            if (i % 3 == 0)
            {
                p.Star(x, y, 2.6f, 0.9f, 4, Paint.Rgb(0xFFF6C0, 200));
            }
            else
            {
                p.Circle(x, y, 0.8f + (i % 2 * 0.5f), Paint.Rgb(0xFFFFFF, (byte)(90 + (i % 4 * 30))));
            }
        }
        p.RoundRect(5, 4, w - 10, 4, 2, Paint.Rgb(0xFFFFFF, 80));
        // The edge again, over the rays.
        p.RoundRect(1, 1, w - 2, 98, 12, Paint.Rgb(0x000000, 0), null, 2.4f);
    }

    /// <summary>Keeps a ray's far points inside the plate.</summary>
    private static void Clip(Vector2[] points, float w)
    {
        for (var i = 1; i < points.Length; i++)
        {
            points[i] = new Vector2(Math.Clamp(points[i].X, 6, w - 6), Math.Clamp(points[i].Y, 6, 94));
        }
    }

    private static void Seal(Paint p)
    {
        Color red = Paint.Rgb(0xFF3A5A), redDeep = Paint.Rgb(0xB0103A), gold = Paint.Rgb(0xFFD84A), goldDeep = Paint.Rgb(0xD88A10);
        // The ribbon tails under the rosette.
        p.Polygon([new(34, 58), new(48, 62), new(40, 96), new(33, 88), new(24, 92)], red, redDeep);
        p.Stroke([new(34, 58), new(48, 62), new(40, 96), new(33, 88), new(24, 92)], 3, Paint.Ink);
        p.Polygon([new(52, 62), new(66, 58), new(76, 92), new(67, 88), new(60, 96)], red, redDeep);
        p.Stroke([new(52, 62), new(66, 58), new(76, 92), new(67, 88), new(60, 96)], 3, Paint.Ink);
        // The scalloped rosette, then its gold face with a star.
        p.Circle(50, 45, 40, Paint.Ink);
        for (var i = 0; i < 16; i++)
        {
            var a = i * MathF.PI / 8;
            p.Circle(50 + (33 * MathF.Cos(a)), 45 + (33 * MathF.Sin(a)), 7.5f, red, redDeep);
        }
        p.Circle(50, 45, 33, red, redDeep);
        p.Circle(50, 45, 25, gold, goldDeep, 3.5f, Paint.Ink);
        p.Ring(50, 45, 19, 21, Paint.Rgb(0xFFF6C0, 170));
        p.Star(50, 46, 15, 6.5f, 5, Paint.Rgb(0xFFFFFF), 3);
        p.Ellipse(40, 32, 7, 3.5f, Paint.Rgb(0xFFFFFF, 120));
    }
}
