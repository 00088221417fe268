using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The Varu event's pictures: "varu/shop" a rose-striped market stall with a cash coin on its sign, "varu/free" a
/// rose gift box tied in gold, "varu/club" the club's medal (a shield holding a stack of notes under a star),
/// "varu/calendar" a tear-off page with a rose header and "40", "varu/frame/n" the plate of an offer in its look n
/// (0 lagoon, 1 amethyst, 2 sunset gold; it fills any shape), and "varu/badge/n" the seal a new offer hides behind.
/// </summary>
public sealed class VaruArt : ISpriteArt
{
    /// <summary>Per look: the plate's top and bottom, its rim and the seal's colours.</summary>
    private static readonly (uint Top, uint Bottom, uint Rim, uint Seal, uint SealDeep)[] _looks =
    [
        (0x1C8C9A, 0x0C4A66, 0x7CF0E8, 0x38D8C8, 0x12807A),
        (0x7A38B8, 0x3A1870, 0xD8A0FF, 0xB060F0, 0x5A2296),
        (0xE0862A, 0x8A3A14, 0xFFE07A, 0xFFC83A, 0xC06A10),
    ];

    public bool Knows(SpriteKey key) => key.Text.ToLowerInvariant() switch
    {
        "varu/shop" or "varu/free" or "varu/club" or "varu/calendar" => true,
        _ => key.Args.Count == 2 && key.Arg(0) is "frame" or "badge" && key.IntArg(1, -1) is >= 0 and < 3,
    };

    public void Draw(Paint p, SpriteKey key)
    {
        if (!Knows(key))
        {
            SpriteArt.Fallback.Draw(p, key);
            return;
        }
        switch (key.Text.ToLowerInvariant())
        {
            case "varu/shop":
                p.Fit(100, 100);
                Stall(p);
                return;
            case "varu/free":
                p.Fit(100, 100);
                Gift(p);
                return;
            case "varu/club":
                p.Fit(100, 100);
                Medal(p);
                return;
            case "varu/calendar":
                p.Fit(100, 100);
                Page(p);
                return;
        }
        var look = _looks[key.IntArg(1)];
        if (key.Arg(0) == "frame")
        {
            Frame(p, look);
        }
        else
        {
            p.Fit(100, 100);
            Seal(p, look, key.IntArg(1));
        }
    }

    private static void Stall(Paint p)
    {
        Color rose = Paint.Rgb(0xFF5A8C), roseDeep = Paint.Rgb(0xB02460), cream = Paint.Rgb(0xFFF2E4), wood = Paint.Rgb(0x9A5A32);
        p.Ellipse(50, 94, 42, 4, Paint.Rgb(0x0A0618, 110));
        p.RoundRect(16, 44, 8, 48, 3, wood, Paint.Rgb(0x6A3A1C), 2);
        p.RoundRect(76, 44, 8, 48, 3, wood, Paint.Rgb(0x6A3A1C), 2);
        p.RoundRect(12, 66, 76, 24, 5, Paint.Rgb(0xC07A48), Paint.Rgb(0x804A24), 3);
        // The awning: five stripes, rose and cream, with a scalloped hem.
        Span<Vector2> roof = [new(8, 44), new(20, 20), new(80, 20), new(92, 44)];
        p.OutlinedPolygon(roof, 3, rose, roseDeep);
        for (var i = 0; i < 5; i++)
        {
            if (i % 2 == 1)
            {
                Span<Vector2> stripe = [new(8 + (i * 16.8f), 44), new(20 + (i * 12), 20), new(32 + (i * 12), 20), new(24.8f + (i * 16.8f), 44)];
                p.Polygon(stripe, cream, Paint.Rgb(0xF0D8C8));
            }
        }
        for (var i = 0; i < 5; i++)
        {
            p.Circle(16.4f + (i * 16.8f), 44, 8.4f, i % 2 == 0 ? rose : cream, null, 2, Paint.Ink);
        }
        p.Rect(8, 36, 84, 8, Paint.Rgb(0x000000, 0));
        // The sign: a cash coin.
        p.Circle(50, 14, 11, Paint.Rgb(0xFFE066), Paint.Rgb(0xF0A020), 3);
        p.Text("V", 50, 15, 13, Paint.Rgb(0x7A4A08));
        // Goods on the counter.
        p.RoundRect(24, 58, 18, 12, 3, Paint.Rgb(0x8CF08A), Paint.Rgb(0x3CC45A), 2);
        p.Circle(58, 62, 7, Paint.Rgb(0xB060F0), Paint.Rgb(0x5A2296), 2);
        p.Star(73, 61, 7, 3, 5, Paint.Rgb(0xFFD23C), 1.5f);
    }

    private static void Gift(Paint p)
    {
        Color rose = Paint.Rgb(0xFF5A8C), roseDeep = Paint.Rgb(0xB02460), gold = Paint.Rgb(0xFFD84A), goldDeep = Paint.Rgb(0xD88A10);
        p.Ellipse(50, 94, 38, 4, Paint.Rgb(0x0A0618, 110));
        p.RoundRect(16, 44, 68, 48, 6, rose, roseDeep, 3.5f);
        p.RoundRect(10, 32, 80, 18, 5, Paint.Lighter(rose, 0.15f), rose, 3.5f);
        p.Rect(44, 33, 12, 58, gold, goldDeep);
        p.Rect(17, 60, 66, 8, Paint.Rgb(0xFFFFFF, 40));
        // The bow.
        p.Ellipse(37, 24, 13, 9, gold, goldDeep, 3);
        p.Ellipse(63, 24, 13, 9, gold, goldDeep, 3);
        p.Circle(50, 28, 7, gold, goldDeep, 3);
        p.Star(84, 16, 8, 3, 4, Paint.Rgb(0xFFFFFF, 230), 0, 0);
        p.Star(14, 22, 5, 2, 4, Paint.Rgb(0xFFF0A0, 220), 0, 0);
    }

    private static void Medal(Paint p)
    {
        Color rose = Paint.Rgb(0xFF5A8C), roseDeep = Paint.Rgb(0xB02460);
        // Two ribbon tails behind the shield.
        Span<Vector2> left = [new(30, 60), new(22, 96), new(34, 88), new(42, 96), new(44, 64)];
        Span<Vector2> right = [new(70, 60), new(78, 96), new(66, 88), new(58, 96), new(56, 64)];
        p.OutlinedPolygon(left, 2.5f, Paint.Rgb(0x7A38B8), Paint.Rgb(0x3A1870));
        p.OutlinedPolygon(right, 2.5f, Paint.Rgb(0x7A38B8), Paint.Rgb(0x3A1870));
        Span<Vector2> shield = [new(50, 6), new(86, 18), new(80, 56), new(50, 82), new(20, 56), new(14, 18)];
        p.OutlinedPolygon(shield, 4, rose, roseDeep);
        Span<Vector2> inner = [new(50, 14), new(78, 23), new(73, 53), new(50, 73), new(27, 53), new(22, 23)];
        p.Polygon(inner, Paint.Rgb(0xFF88AC), Paint.Rgb(0xD03A78));
        // The notes, stacked.
        p.RoundRect(30, 44, 40, 14, 3, Paint.Rgb(0x3FB35A), Paint.Rgb(0x23803C), 2);
        p.RoundRect(28, 36, 40, 14, 3, Paint.Rgb(0x8CF08A), Paint.Rgb(0x3CC45A), 2);
        p.Circle(48, 43, 4.5f, Paint.Rgb(0xFFE066), Paint.Rgb(0xF0A020), 1.4f);
        p.Star(50, 24, 9, 4, 5, Paint.Rgb(0xFFD23C), 1.8f);
    }

    private static void Page(Paint p)
    {
        Color rose = Paint.Rgb(0xFF5A8C), roseDeep = Paint.Rgb(0xB02460);
        p.Ellipse(50, 95, 38, 4, Paint.Rgb(0x0A0618, 110));
        p.RoundRect(12, 14, 76, 78, 8, Paint.Rgb(0xFFF6EE), Paint.Rgb(0xE8D6CC), 3.5f);
        p.RoundRect(12, 14, 76, 24, 8, rose, roseDeep, 3.5f);
        for (var i = 0; i < 4; i++)
        {
            p.RoundRect(22 + (i * 17), 8, 6, 14, 3, Paint.Rgb(0xCFC4E0), Paint.Rgb(0x8A80A8), 2);
        }
        p.Text("40", 50, 66, 30, roseDeep);
        p.Circle(78, 80, 10, Paint.Rgb(0xFFE066), Paint.Rgb(0xF0A020), 2.5f);
        p.Text("V", 78, 81, 11, Paint.Rgb(0x7A4A08));
    }

    /// <summary>An offer's plate: 100 high and as wide as the picture's shape, with a rim and lit corners.</summary>
    private static void Frame(Paint p, (uint Top, uint Bottom, uint Rim, uint Seal, uint SealDeep) look)
    {
        var w = 100f * p.PixelWidth / Math.Max(1, p.PixelHeight);
        p.Fit(w, 100);
        p.RoundRect(1.5f, 1.5f, w - 3, 97, 9, Paint.Rgb(look.Top), Paint.Rgb(look.Bottom), 2.4f);
        p.RoundRect(5, 5, w - 10, 90, 7, Paint.Rgb(0x000000, 0), null, 1.2f, Paint.Rgb(look.Rim, 170));
        p.RoundRect(7, 7, w - 14, 4, 2, Paint.Rgb(0xFFFFFF, 60));
        // Diamonds in the corners, the look's jewellery.
        foreach (var (x, y) in new[] { (9f, 9f), (w - 9, 9f), (9f, 91f), (w - 9, 91f) })
        {
            Span<Vector2> diamond = [new(x, y - 4), new(x + 4, y), new(x, y + 4), new(x - 4, y)];
            p.OutlinedPolygon(diamond, 0.8f, Paint.Rgb(look.Rim), Paint.Rgb(look.Seal), Paint.Ink);
        }
        // A faint wave across the plate.
        for (var x = 12f; x < w - 12; x += 6)
        {
            var y = 70 + (4 * MathF.Sin(x / 9));
            p.Circle(x, y, 1.1f, Paint.Rgb(look.Rim, 50));
        }
    }

    /// <summary>The seal over a new offer: a scalloped disc with a question mark; the gold look adds rays.</summary>
    private static void Seal(Paint p, (uint Top, uint Bottom, uint Rim, uint Seal, uint SealDeep) look, int rare)
    {
        if (rare == 2)
        {
            for (var i = 0; i < 12; i++)
            {
                var a = i * MathF.PI / 6;
                var b = a + 0.18f;
                p.Triangle(new Vector2(50, 50), new Vector2(50 + (48 * MathF.Cos(b)), 50 + (48 * MathF.Sin(b))),
                    new Vector2(50 + (48 * MathF.Cos(a)), 50 + (48 * MathF.Sin(a))), Paint.Rgb(0xFFF0A0, 120));
            }
        }
        var scallops = Paint.StarPoints(50, 50, 42, 36, 16);
        p.OutlinedPolygon(scallops, 3, Paint.Rgb(look.Seal), Paint.Rgb(look.SealDeep));
        p.Circle(50, 50, 29, Paint.Rgb(look.Rim), Paint.Rgb(look.Seal), 2.5f, Paint.Rgb(look.SealDeep));
        p.Text("?", 50, 52, 40, Paint.Rgb(0xFFFFFF), 3, null, Paint.Rgb(look.SealDeep));
        p.Ellipse(38, 34, 9, 4, Paint.Rgb(0xFFFFFF, 110));
        for (var i = 0; i <= rare; i++)
        {
            p.Star(36 + (i * 14) + ((2 - rare) * 7), 86, 6, 2.6f, 5, Paint.Rgb(0xFFD23C), 1.2f);
        }
    }
}
