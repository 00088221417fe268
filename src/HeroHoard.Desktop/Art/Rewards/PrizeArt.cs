using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Prize drops ("prize/lucky", "prize/egg", "prize/angel", "prize/demon"): a clover-tied lucky pouch, a
/// speckled egg, and the feathered and bat-winged orbs of the angel and demon events. The pieces of the drops'
/// own cards (the whole shell, its cracks and rays, the pips, the zombie box) are in PrizeCardArt.
/// </summary>
public sealed class PrizeArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        switch (key.Arg(0).ToLowerInvariant())
        {
            case "eggshell":
                p.Fit(100, 128);
                PrizeCardArt.Shell(p);
                return;
            case "crack":
                p.Fit(100, 128);
                PrizeCardArt.Crack(p, key.IntArg(1));
                return;
            case "ray":
                p.Fit(100, 100);
                PrizeCardArt.Ray(p, key.IntArg(1));
                return;
            case "pip":
                p.Fit(100, 100);
                PrizeCardArt.Pip(p, key.Arg(1));
                return;
            case "zombie":
                p.Fit(100, 100);
                PrizeCardArt.ZombieBox(p);
                return;
        }
        p.Fit(100, 100);
        switch (key.Arg(0).ToLowerInvariant())
        {
            case "egg":
                Egg(p);
                break;
            case "angel":
                Orb(p, Paint.Rgb(0xFFF6D0), Paint.Rgb(0xF0C040), Paint.Rgb(0xFFFFFF), feathered: true);
                break;
            case "demon":
                Orb(p, Paint.Rgb(0xFF6A5A), Paint.Rgb(0x8A1020), Paint.Rgb(0x3A1030), feathered: false);
                break;
            default:
                Lucky(p);
                break;
        }
    }

    /// <summary>A round green pouch tied with a gold cord, a four-leaf clover on its front.</summary>
    private static void Lucky(Paint p)
    {
        p.Ellipse(50, 62, 38, 32, Paint.Rgb(0x4AD060), Paint.Rgb(0x1E8A34), 6);
        Span<Vector2> neck = [new(34, 30), new(66, 30), new(58, 40), new(42, 40)];
        p.OutlinedPolygon(neck, 5, Paint.Rgb(0x4AD060), Paint.Rgb(0x2A9A40));
        Span<Vector2> tuft = [new(30, 14), new(44, 24), new(50, 10), new(56, 24), new(70, 14), new(64, 32), new(36, 32)];
        p.OutlinedPolygon(tuft, 5, Paint.Rgb(0x6AE07A), Paint.Rgb(0x3AB050));
        p.RoundRect(32, 36, 36, 8, 4, Paint.Rgb(0xFFD23A), Paint.Rgb(0xE0A020), 4);
        for (var i = 0; i < 4; i++)
        {
            var a = (i * MathF.PI / 2) + (MathF.PI / 4);
            p.Circle(50 + (MathF.Cos(a) * 8), 64 + (MathF.Sin(a) * 8), 8, Paint.Rgb(0xFFF3A0), Paint.Rgb(0xF0C040), 3);
        }
        p.Circle(50, 64, 3.5f, Paint.Rgb(0xC08A10));
        p.Ellipse(34, 52, 8, 12, Paint.Rgb(0xFFFFFF, 110));
    }

    /// <summary>A big speckled egg with a zigzag crack.</summary>
    private static void Egg(Paint p)
    {
        p.Ellipse(50, 56, 34, 42, Paint.Rgb(0xFFF4E0), Paint.Rgb(0xE8C8A0), 6);
        (float X, float Y, float R)[] spots = [(38, 40, 5), (60, 34, 4), (64, 58, 6), (42, 66, 5), (52, 80, 4), (30, 58, 3.5f)];
        foreach (var (x, y, r) in spots)
        {
            p.Circle(x, y, r, Paint.Rgb(0x8AC8F0));
        }
        Span<Vector2> crack = [new(22, 50), new(32, 44), new(40, 52), new(50, 44), new(60, 52), new(70, 44), new(78, 50)];
        p.Stroke(crack, 3.5f, Paint.Rgb(0x9A7A5A), closed: false);
        p.Ellipse(38, 30, 9, 13, Paint.Rgb(0xFFFFFF, 170));
    }

    /// <summary>A glowing orb between two wings: feathers for the angel, bat wings for the demon.</summary>
    private static void Orb(Paint p, Color light, Color deep, Color wing, bool feathered)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            if (feathered)
            {
                for (var i = 0; i < 3; i++)
                {
                    var x = 50 + (side * (26 + (i * 9)));
                    p.Ellipse(x, 44 + (i * 7), 12 - i, 24 - (i * 4), wing, Paint.Rgb(0xD8E0F0), 4);
                }
            }
            else
            {
                Span<Vector2> bat = side < 0
                    ? [new(36, 40), new(4, 22), new(10, 42), new(2, 56), new(16, 54), new(20, 66), new(38, 58)]
                    : [new(64, 40), new(96, 22), new(90, 42), new(98, 56), new(84, 54), new(80, 66), new(62, 58)];
                p.OutlinedPolygon(bat, 4, wing, Paint.Rgb(0x1A0818));
            }
        }
        p.Circle(50, 52, 26, light, deep, 6);
        p.Star(50, 52, 12, 5, 5, Paint.Rgb(0xFFFFFF, 220));
        p.Ellipse(40, 40, 8, 5, Paint.Rgb(0xFFFFFF, 170));
    }
}
