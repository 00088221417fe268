using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The RukusMil collection's pictures: "rukusmil/item/i/lv" the seven items (a gauntlet, a scope, a buckler, a
/// lantern, a fang, a compass and a mortar) in bronze, silver and gold, the last with its light and sparkles;
/// "rukusmil/icon/i" an item on a disc of its class's colour; "rukusmil/badge/i/0|1" the hero screens' shield badge,
/// grey and locked until owned; "rukusmil/level/lv" the level medallions with one to three stars;
/// "rukusmil/frame/n" the cell frames (0 locked, 1–3 by level); "rukusmil/box" the card's box and
/// "rukusmil/banner" the light behind a revealed item.
/// </summary>
public sealed class RukusMilArt : ISpriteArt
{
    private const int Items = 7;
    private const int Levels = 3;

    /// <summary>Each item's own colour (its gem and its disc), by item id.</summary>
    private static readonly uint[] Accent = [0xFF5A3C, 0x4AC8FF, 0x5ED26A, 0xFFC640, 0xB46CFF, 0x3CE0C8, 0xFF7AC8];

    /// <summary>The metal of each level: bronze, silver, gold (light and dark).</summary>
    private static readonly (uint Light, uint Dark)[] Metal = [(0xE0A060, 0x8A4E1C), (0xEEF3FA, 0x8592AA), (0xFFE066, 0xD0860E)];

    public bool Knows(SpriteKey key) => key.Arg(0).ToLowerInvariant() switch
    {
        "box" or "banner" => key.Args.Count == 1,
        "item" => key.IntArg(1, -1) is >= 0 and < Items && key.IntArg(2, -1) is >= 0 and < Levels,
        "icon" => key.IntArg(1, -1) is >= 0 and < Items,
        "badge" => key.IntArg(1, -1) is >= 0 and < Items && key.IntArg(2, -1) is 0 or 1,
        "level" => key.IntArg(1, -1) is >= 0 and < Levels,
        "frame" => key.IntArg(1, -1) is >= 0 and <= Levels,
        _ => false,
    };

    public void Draw(Paint p, SpriteKey key)
    {
        if (!Knows(key))
        {
            SpriteArt.Fallback.Draw(p, key);
            return;
        }
        switch (key.Arg(0).ToLowerInvariant())
        {
            case "box":
                p.Fit(100, 100);
                Box(p);
                break;
            case "banner":
                p.Fit(100, 100);
                Banner(p);
                break;
            case "item":
                p.Fit(100, 100);
                Item(p, key.IntArg(1), key.IntArg(2));
                break;
            case "icon":
                p.Fit(100, 100);
                Icon(p, key.IntArg(1));
                break;
            case "badge":
                p.Fit(100, 100);
                Badge(p, key.IntArg(1), key.IntArg(2) == 1);
                break;
            case "level":
                p.Fit(100, 100);
                Level(p, key.IntArg(1));
                break;
            default:
                Frame(p, key.IntArg(1));
                break;
        }
    }

    /// <summary>One item at one level, in a 100 × 100 design; the top level stands in its own light.</summary>
    public static void Item(Paint p, int id, int lv)
    {
        var (light, dark) = Metal[lv];
        Color metal = Paint.Rgb(light), metalDeep = Paint.Rgb(dark), gem = Paint.Rgb(Accent[id]);
        if (lv == 2)
        {
            p.Circle(50, 50, 48, Paint.Rgb(0xFFF2A0, 60));
            p.Circle(50, 50, 38, Paint.Rgb(0xFFF6C0, 70));
        }
        switch (id)
        {
            case 0:
                Gauntlet(p, metal, metalDeep, gem, lv);
                break;
            case 1:
                Scope(p, metal, metalDeep, gem, lv);
                break;
            case 2:
                Buckler(p, metal, metalDeep, gem, lv);
                break;
            case 3:
                Lantern(p, metal, metalDeep, gem, lv);
                break;
            case 4:
                Fang(p, metal, metalDeep, gem, lv);
                break;
            case 5:
                Compass(p, metal, metalDeep, gem, lv);
                break;
            default:
                Mortar(p, metal, metalDeep, gem, lv);
                break;
        }
        if (lv == 2)
        {
            // Sparkles at fixed places, so every copy looks the same.
            (float X, float Y, float R)[] sparks = [(14, 20, 6), (86, 18, 5), (88, 80, 6), (12, 76, 4.5f)];
            foreach (var (x, y, r) in sparks)
            {
                p.Star(x, y, r, r * 0.35f, 4, Paint.Rgb(0xFFFFFF, 230));
            }
        }
    }

    /// <summary>A gem set into an item from level 2 on; bigger and ringed at level 3.</summary>
    private static void Gem(Paint p, float cx, float cy, float r, Color gem, int lv)
    {
        if (lv == 0)
        {
            p.Circle(cx, cy, r * 0.6f, Paint.Darker(gem, 0.45f), null, 2);
            return;
        }
        var size = lv == 2 ? r * 1.2f : r;
        p.OutlinedPolygon(Paint.RegularPolygon(cx, cy, size, 6, 30), 1.6f, Paint.Lighter(gem, 0.25f), Paint.Darker(gem, 0.3f));
        p.Ellipse(cx - (size * 0.3f), cy - (size * 0.35f), size * 0.32f, size * 0.2f, Paint.Rgb(0xFFFFFF, 170));
    }

    private static void Gauntlet(Paint p, Color metal, Color deep, Color gem, int lv)
    {
        // The cuff, the back of the hand, four knuckles and the thumb.
        p.RoundRect(30, 68, 40, 22, 6, Paint.Darker(metal, 0.1f), deep, 3);
        p.RoundRect(26, 34, 48, 40, 14, metal, deep, 3);
        for (var k = 0; k < 4; k++)
        {
            p.Circle(33 + (k * 11.3f), 30, 7.5f, metal, deep, 3);
        }
        p.Ellipse(22, 52, 8, 13, metal, deep, 3);
        for (var k = 0; k < 3; k++)
        {
            p.Line(36 + (k * 11), 42, 36 + (k * 11), 48, 2.2f, Paint.Fade(Paint.Ink, 0.55f));
        }
        Gem(p, 50, 57, 8, gem, lv);
        if (lv >= 1)
        {
            // Lightning on the cuff.
            p.Polygon([new(46, 71), new(56, 71), new(50, 79)], Paint.Rgb(0xFFF07A));
            p.Polygon([new(49, 77), new(54, 77), new(47, 88)], Paint.Rgb(0xFFF07A));
        }
    }

    private static void Scope(Paint p, Color metal, Color deep, Color gem, int lv)
    {
        var body = Paint.RotatedRect(50, 52, 70, 20, -24);
        p.OutlinedPolygon(body, 1.6f, metal, deep);
        var rings = new[] { Paint.RotatedRect(30, 61, 6, 26, -24), Paint.RotatedRect(70, 43, 6, 26, -24) };
        foreach (var ring in rings)
        {
            p.OutlinedPolygon(ring, 1.4f, Paint.Darker(metal, 0.15f), deep);
        }
        // The big front lens, with the crosshair of its sight.
        p.Circle(82, 37, 15, metal, deep, 3);
        p.Circle(82, 37, 10, Paint.Lighter(gem, 0.2f), Paint.Darker(gem, 0.4f), 2);
        p.Line(82, 30, 82, 44, 1.4f, Paint.Rgb(0xFFFFFF, 200));
        p.Line(75, 37, 89, 37, 1.4f, Paint.Rgb(0xFFFFFF, 200));
        p.Circle(18, 67, 8, metal, deep, 3);
        p.Circle(18, 67, 4, Paint.Darker(gem, 0.3f));
        p.RoundRect(44, 62, 10, 20, 3, Paint.Darker(metal, 0.2f), deep, 2.5f);
        if (lv >= 1)
        {
            Gem(p, 50, 50, 5.5f, gem, lv);
        }
    }

    private static void Buckler(Paint p, Color metal, Color deep, Color gem, int lv)
    {
        p.Circle(50, 50, 40, metal, deep, 3.5f);
        p.Circle(50, 50, 32, Paint.Rgb(0xB07238), Paint.Rgb(0x6E4018), 2.5f);
        // Rings of the oak's grain.
        p.Ring(50, 50, 21, 22.5f, Paint.Rgb(0x5A3414, 150));
        p.Ring(50, 50, 12, 13.2f, Paint.Rgb(0x5A3414, 150));
        for (var k = 0; k < 8; k++)
        {
            var a = k * MathF.PI / 4;
            p.Circle(50 + (36 * MathF.Cos(a)), 50 + (36 * MathF.Sin(a)), 2.6f, Paint.Lighter(metal, 0.3f), deep, 1.2f);
        }
        p.Circle(50, 50, 11, metal, deep, 2.5f);
        Gem(p, 50, 50, 6.5f, gem, lv);
        if (lv >= 1)
        {
            // A leaf of the oak on the shield's face.
            p.OutlinedPolygon([new(28, 32), new(36, 26), new(40, 34), new(32, 40)], 1, Paint.Rgb(0x7AD860), Paint.Rgb(0x2E8A2E));
        }
    }

    private static void Lantern(Paint p, Color metal, Color deep, Color gem, int lv)
    {
        p.Ring(50, 16, 6, 9.5f, Paint.Ink);
        p.Ring(50, 16, 7, 8.5f, metal);
        p.OutlinedPolygon([new(34, 30), new(66, 30), new(58, 21), new(42, 21)], 1.5f, metal, deep);
        var glass = Paint.Lighter(gem, lv == 0 ? 0.1f : 0.45f);
        p.RoundRect(33, 30, 34, 44, 8, glass, Paint.Darker(gem, 0.15f), 3);
        // The flame and the warm light it gives.
        p.Circle(50, 54, lv == 2 ? 15 : 11, Paint.Rgb(0xFFF6C0, (byte)(lv == 0 ? 60 : 120)));
        p.Ellipse(50, 55, 5, 9, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xFF9A30));
        p.Line(41, 31, 41, 73, 2.4f, Paint.Fade(deep, 0.9f));
        p.Line(59, 31, 59, 73, 2.4f, Paint.Fade(deep, 0.9f));
        p.RoundRect(29, 72, 42, 10, 4, metal, deep, 3);
        if (lv >= 1)
        {
            Gem(p, 50, 26, 4.5f, gem, lv);
        }
    }

    private static void Fang(Paint p, Color metal, Color deep, Color gem, int lv)
    {
        // The curved blade is two convex pieces of one shape.
        Color blade = Paint.Lighter(metal, 0.35f), bladeDeep = Paint.Mix(deep, Paint.Rgb(0x9AA8C0), 0.4f);
        Vector2[] lower = [new(40, 62), new(56, 50), new(66, 34), new(52, 42), new(36, 56)];
        Vector2[] upper = [new(66, 34), new(76, 14), new(70, 30), new(64, 36)];
        p.Stroke(lower, 3, Paint.Ink);
        p.Stroke(upper, 3, Paint.Ink);
        p.Polygon(lower, blade, bladeDeep, 14, 62);
        p.Polygon(upper, blade, bladeDeep, 14, 62);
        p.Line(42, 58, 66, 34, 1.4f, Paint.Rgb(0xFFFFFF, 170));
        // The guard, the grip and the pommel.
        p.OutlinedPolygon(Paint.RotatedRect(37, 63, 28, 7, -40), 1.5f, metal, deep);
        p.OutlinedPolygon(Paint.RotatedRect(28, 73, 8, 20, -40), 1.5f, Paint.Rgb(0x4A2C6A), Paint.Rgb(0x24143A));
        p.Circle(20, 81, 6, metal, deep, 3);
        Gem(p, 37, 63, 4.5f, gem, lv);
        if (lv >= 1)
        {
            // Wisps of the whisper along the blade.
            p.Arc(58, 44, 18, 20, 200, 250, Paint.Fade(gem, 0.8f));
            p.Arc(58, 44, 24, 25.5f, 205, 245, Paint.Fade(gem, 0.6f));
        }
    }

    private static void Compass(Paint p, Color metal, Color deep, Color gem, int lv)
    {
        p.Ring(50, 14, 4, 7.5f, Paint.Ink);
        p.Ring(50, 14, 5, 6.5f, metal);
        p.Circle(50, 54, 36, metal, deep, 3.5f);
        p.Circle(50, 54, 28, Paint.Rgb(0xFFF4DC), Paint.Rgb(0xE2CFA8), 2.5f);
        for (var k = 0; k < 8; k++)
        {
            var a = k * MathF.PI / 4;
            var r = k % 2 == 0 ? 20f : 23f;
            p.Line(50 + (r * MathF.Cos(a)), 54 + (r * MathF.Sin(a)), 50 + (26 * MathF.Cos(a)), 54 + (26 * MathF.Sin(a)), 1.6f, Paint.Rgb(0x5A4630));
        }
        // The needle, pulled askew, and the tangle it spins around itself.
        p.OutlinedPolygon([new(50, 54), new(56, 50), new(70, 36)], 1, gem, Paint.Darker(gem, 0.3f));
        p.OutlinedPolygon([new(50, 54), new(44, 58), new(30, 72)], 1, Paint.Rgb(0x6A7890), Paint.Rgb(0x3A4458));
        if (lv >= 1)
        {
            p.Arc(50, 54, 12, 13.4f, 20, 160, Paint.Fade(gem, 0.8f));
            p.Arc(50, 54, 15, 16.4f, 200, 330, Paint.Fade(gem, 0.8f));
        }
        p.Circle(50, 54, 4, metal, deep, 1.5f);
        if (lv >= 1)
        {
            Gem(p, 50, 86, 4.5f, gem, lv);
        }
    }

    private static void Mortar(Paint p, Color metal, Color deep, Color gem, int lv)
    {
        // The comet it has just fired, with its tail.
        var tail = lv == 0 ? 0.5f : 1f;
        p.FadingQuad(new(70, 22), new(76, 28), new(76 - (30 * tail), 44 + (12 * tail)), new(70 - (30 * tail), 38 + (12 * tail)), Paint.Fade(gem, 0.9f), Paint.Fade(gem, 0));
        p.Star(76, 21, 9, 4, 5, Paint.Rgb(0xFFF6A0), 2);
        // The barrel, tilted up, on its squat base.
        p.OutlinedPolygon(Paint.RotatedRect(50, 52, 24, 40, 35), 1.6f, metal, deep);
        p.OutlinedPolygon(Paint.RotatedRect(61, 37, 30, 10, 35), 1.6f, Paint.Lighter(metal, 0.15f), deep);
        p.Ellipse(63, 35, 8, 4, Paint.Rgb(0x24143A));
        p.RoundRect(22, 66, 56, 18, 8, Paint.Rgb(0x8A5A30), Paint.Rgb(0x4E2E14), 3);
        p.Circle(32, 82, 8, metal, deep, 3);
        p.Circle(68, 82, 8, metal, deep, 3);
        Gem(p, 46, 56, 5, gem, lv);
    }

    private static void Icon(Paint p, int id)
    {
        var gem = Paint.Rgb(Accent[id]);
        p.Circle(50, 50, 47, Paint.Lighter(gem, 0.15f), Paint.Darker(gem, 0.45f), 4);
        p.Circle(50, 44, 34, Paint.Rgb(0xFFFFFF, 45));
        p.View(-14, -12, 128, 128);
        Item(p, id, 1);
        p.Fit(100, 100);
    }

    private static void Badge(Paint p, int id, bool owned)
    {
        var gem = owned ? Paint.Rgb(Accent[id]) : Paint.Rgb(0x6E6A86);
        Vector2[] shield = [new(50, 4), new(92, 18), new(86, 62), new(50, 96), new(14, 62), new(8, 18)];
        p.OutlinedPolygon(shield, 3, Paint.Lighter(gem, 0.1f), Paint.Darker(gem, 0.5f));
        p.OutlinedPolygon([new(50, 12), new(83, 23), new(78, 58), new(50, 86), new(22, 58), new(17, 23)], 0.5f,
            Paint.Darker(gem, owned ? 0.35f : 0.25f), Paint.Darker(gem, 0.6f), Paint.Fade(Paint.Rgb(0xFFFFFF), 0.35f));
        p.View(-4, -6, 108, 108);
        Item(p, id, owned ? 1 : 0);
        p.Fit(100, 100);
        if (!owned)
        {
            // Dimmed behind a padlock until the item is owned.
            p.OutlinedPolygon(shield, 0, Paint.Rgb(0x1A1430, 130));
            p.Ring(50, 50, 8, 13, Paint.Ink);
            p.Ring(50, 50, 9.5f, 11.5f, Paint.Rgb(0xD8D4E8));
            p.RoundRect(36, 50, 28, 24, 5, Paint.Rgb(0xE8E4F4), Paint.Rgb(0xA8A2C0), 3);
            p.Circle(50, 60, 3.5f, Paint.Ink);
        }
    }

    private static void Level(Paint p, int lv)
    {
        var (light, dark) = Metal[lv];
        p.Circle(50, 50, 46, Paint.Rgb(light), Paint.Rgb(dark), 5);
        p.Circle(50, 50, 34, Paint.Darker(Paint.Rgb(dark), 0.35f), Paint.Darker(Paint.Rgb(dark), 0.6f), 2);
        var stars = lv + 1;
        var r = stars == 1 ? 22f : stars == 2 ? 15f : 12f;
        for (var k = 0; k < stars; k++)
        {
            var x = 50 + ((k - ((stars - 1) / 2f)) * (r * 1.55f));
            var y = stars == 3 && k == 1 ? 44f : 52f;
            p.Star(x, y, r, r * 0.45f, 5, Paint.Rgb(light), 2.5f);
        }
    }

    private static void Frame(Paint p, int n)
    {
        // Stretched to the cell's shape: a 100-high design as wide as the picture.
        var w = 100f * p.PixelWidth / Math.Max(1, p.PixelHeight);
        p.Fit(w, 100);
        var (light, dark) = n == 0 ? (0x4A4270u, 0x2A2448u) : Metal[n - 1];
        var face = n == 0 ? Paint.Rgb(0x2A2450) : Paint.Rgb(0x3C2A86);
        p.RoundRect(2, 2, w - 4, 96, 18, Paint.Rgb(light), Paint.Rgb(dark), 3);
        p.RoundRect(9, 9, w - 18, 82, 12, face, Paint.Darker(face, 0.4f), 2);
        if (n > 0)
        {
            p.RoundRect(14, 12, w - 28, 10, 5, Paint.Rgb(0xFFFFFF, 40));
        }
    }

    private static void Box(Paint p)
    {
        Color wood = Paint.Rgb(0xB0642C), woodDeep = Paint.Rgb(0x6A3410), band = Paint.Rgb(0xFFD24A), bandDeep = Paint.Rgb(0xC07A10);
        p.Ellipse(50, 90, 40, 6, Paint.Rgb(0x000000, 70));
        // The body, the domed lid and the gold bands.
        p.RoundRect(12, 44, 76, 44, 8, wood, woodDeep, 3.5f);
        p.RoundRect(10, 26, 80, 24, 12, Paint.Lighter(wood, 0.1f), wood, 3.5f);
        p.RoundRect(22, 24, 10, 64, 3, band, bandDeep, 2.5f);
        p.RoundRect(68, 24, 10, 64, 3, band, bandDeep, 2.5f);
        p.RoundRect(10, 46, 80, 7, 3, band, bandDeep, 2.5f);
        // The lock shaped like the collection's seven-point star.
        p.Circle(50, 52, 13, band, bandDeep, 3);
        p.Star(50, 52, 9, 4, 7, Paint.Rgb(0xFF5A3C), 1.5f);
        for (var k = 0; k < Items; k++)
        {
            p.Circle(18 + (k * 10.7f), 78, 2.6f, Paint.Rgb(Accent[k]));
        }
        p.RoundRect(16, 29, 68, 5, 2.5f, Paint.Rgb(0xFFFFFF, 60));
    }

    private static void Banner(Paint p)
    {
        // Rays fanning out from the centre, fading to nothing.
        for (var i = 0; i < 16; i++)
        {
            var a = i * MathF.PI / 8;
            var b = a + 0.2f;
            p.FadingTriangle(new(50, 50), new(50 + (50 * MathF.Cos(a)), 50 + (50 * MathF.Sin(a))), new(50 + (50 * MathF.Cos(b)), 50 + (50 * MathF.Sin(b))),
                Paint.Rgb(0xFFE08A, 150), Paint.Rgb(0xFFE08A, 0));
        }
        p.Circle(50, 50, 30, Paint.Rgb(0xFFF0B0, 70));
        p.Circle(50, 50, 18, Paint.Rgb(0xFFFFFF, 60));
    }
}
