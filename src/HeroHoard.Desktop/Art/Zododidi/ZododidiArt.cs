using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The Zododidi event's pictures: "zododidi/nest" a woven nest of three eggs, one of them golden (the club's emblem);
/// "zododidi/token" the event's coin with an egg struck in it; "zododidi/cell" the twig-edged plate of a milestone
/// (it fills any shape of cell); the milestone marks "zododidi/claimed" (a hatched shell with a tick),
/// "zododidi/ready" (a golden egg in a burst) and "zododidi/locked" (a grey egg with a padlock);
/// "zododidi/skinchoice" three fanned skin cards; and "zododidi/stage" the night behind one skin of the choice,
/// with its nest pedestal (it fills any tall column).
/// </summary>
public sealed class ZododidiArt : ISpriteArt
{
    private static readonly Color Twig = Paint.Rgb(0xB07840), TwigDeep = Paint.Rgb(0x6A4020), Shell = Paint.Rgb(0xFFF6E6), ShellDeep = Paint.Rgb(0xE6CFA8);
    private static readonly Color Gold = Paint.Rgb(0xFFD84A), GoldDeep = Paint.Rgb(0xE09A10), Speck = Paint.Rgb(0x6CC850);

    public bool Knows(SpriteKey key) => key.Arg(0).ToLowerInvariant() is "nest" or "token" or "cell" or "claimed" or "ready" or "locked"
        or "skinchoice" or "stage";

    public void Draw(Paint p, SpriteKey key)
    {
        switch (key.Arg(0).ToLowerInvariant())
        {
            case "nest":
                p.Fit(100, 100);
                Nest(p);
                break;
            case "token":
                p.Fit(100, 100);
                Token(p);
                break;
            case "cell":
                Cell(p);
                break;
            case "claimed":
                p.Fit(100, 100);
                Claimed(p);
                break;
            case "ready":
                p.Fit(100, 100);
                Ready(p);
                break;
            case "locked":
                p.Fit(100, 100);
                Locked(p);
                break;
            case "skinchoice":
                p.Fit(100, 114);
                SkinChoice(p);
                break;
            case "stage":
                Stage(p);
                break;
            default:
                SpriteArt.Fallback.Draw(p, key);
                break;
        }
    }

    /// <summary>An upright egg with green specks; a golden one has gold specks on a warm shell.</summary>
    private static void Egg(Paint p, float cx, float cy, float rx, float ry, bool golden, float outline = 4)
    {
        var top = golden ? Paint.Rgb(0xFFE680) : Shell;
        var bottom = golden ? GoldDeep : ShellDeep;
        p.Ellipse(cx, cy, rx, ry, top, bottom, outline);
        var speck = golden ? Paint.Rgb(0xFFF6C0) : Speck;
        (float X, float Y, float R)[] spots = [(-0.35f, -0.3f, 0.14f), (0.3f, -0.45f, 0.1f), (0.4f, 0.15f, 0.16f), (-0.2f, 0.35f, 0.12f), (0.05f, -0.05f, 0.08f)];
        foreach (var (x, y, r) in spots)
        {
            p.Circle(cx + (x * rx), cy + (y * ry), r * rx, speck);
        }
        p.Ellipse(cx - (rx * 0.38f), cy - (ry * 0.45f), rx * 0.22f, ry * 0.3f, Paint.Rgb(0xFFFFFF, 170));
    }

    /// <summary>Woven twigs: crossing strokes over a bowl.</summary>
    private static void Weave(Paint p, float cx, float cy, float rx, float ry)
    {
        p.Ellipse(cx, cy, rx, ry, Twig, TwigDeep, 5);
        for (var i = 0; i < 9; i++)
        {
            var x = cx - rx + 8 + (i * ((2 * rx) - 16) / 8);
            p.Line(x - 6, cy - (ry * 0.6f), x + 6, cy + (ry * 0.6f), 2.5f, Paint.Rgb(0x8A5A2C));
            p.Line(x + 6, cy - (ry * 0.6f), x - 6, cy + (ry * 0.6f), 2, Paint.Rgb(0xD49A5A));
        }
        p.Line(cx - rx + 6, cy - (ry * 0.55f), cx + rx - 6, cy - (ry * 0.55f), 3, Paint.Rgb(0xE8B070));
    }

    private static void Nest(Paint p)
    {
        p.Ellipse(50, 94, 42, 5, Paint.Rgb(0x0A0618, 110));
        // The nest's back rim, the eggs, then its front over them.
        p.Ellipse(50, 60, 44, 16, TwigDeep);
        Egg(p, 32, 48, 15, 20, false);
        Egg(p, 68, 48, 15, 20, false);
        Egg(p, 50, 40, 18, 24, true);
        Weave(p, 50, 72, 46, 20);
        // Loose twigs sticking out.
        p.Line(6, 64, 0, 56, 3, Twig);
        p.Line(94, 64, 100, 55, 3, Twig);
        p.Star(84, 20, 8, 3, 4, Paint.Rgb(0xFFFFFF, 220));
    }

    private static void Token(Paint p)
    {
        p.Circle(50, 52, 44, Paint.Rgb(0x0A0618, 90));
        p.Circle(50, 48, 44, Paint.Rgb(0x9CE86A), Paint.Rgb(0x3A9A30), 6);
        p.Ring(50, 48, 32, 36, Paint.Rgb(0x2C7A24));
        // The egg struck in the middle, with a zigzag hatch line.
        p.Ellipse(50, 50, 19, 25, Paint.Rgb(0xF4FFE8), Paint.Rgb(0xB8E4A0), 4);
        Span<Vector2> crack = [new(33, 50), new(40, 45), new(46, 52), new(52, 45), new(58, 52), new(67, 47)];
        p.Stroke(crack, 3, Paint.Rgb(0x4A8A3A), closed: false);
        p.Ellipse(43, 38, 5, 7, Paint.Rgb(0xFFFFFF, 190));
        p.Arc(50, 48, 38, 42, 200, 260, Paint.Rgb(0xFFFFFF, 120));
    }

    /// <summary>The milestone plate: a warm wooden board with twigs along its lower edge.</summary>
    private static void Cell(Paint p)
    {
        var w = 100f * p.PixelWidth / Math.Max(1, p.PixelHeight);
        p.Fit(w, 100);
        p.RoundRect(1, 1, w - 2, 98, 18, Paint.Rgb(0x6E4424), Paint.Rgb(0x3E2210), 3);
        p.RoundRect(6, 6, w - 12, 10, 5, Paint.Rgb(0xFFFFFF, 36));
        for (var x = 14f; x < w - 14; x += 22)
        {
            p.Line(x, 92, x + 16, 84, 2.5f, Paint.Fade(Twig, 0.7f));
            p.Line(x + 6, 84, x + 20, 93, 2, Paint.Fade(Paint.Rgb(0xD49A5A), 0.6f));
        }
    }

    private static void Claimed(Paint p)
    {
        p.Circle(50, 52, 44, Paint.Rgb(0x64D84A), Paint.Rgb(0x24982C), 6);
        // The two halves of a hatched shell at the foot of the tick.
        Span<Vector2> left = [new(22, 62), new(30, 56), new(36, 62), new(42, 56), new(48, 62), new(48, 80), new(22, 74)];
        Span<Vector2> right = [new(52, 62), new(58, 56), new(64, 62), new(70, 56), new(78, 62), new(78, 74), new(52, 80)];
        p.OutlinedPolygon(left, 3, Shell, ShellDeep, Paint.Ink);
        p.OutlinedPolygon(right, 3, Shell, ShellDeep, Paint.Ink);
        Span<Vector2> tick = [new(28, 38), new(44, 52), new(74, 20)];
        p.Stroke(tick, 11, Paint.Ink, closed: false);
        p.Stroke(tick, 6, Paint.Rgb(0xFFFFFF), closed: false);
    }

    private static void Ready(Paint p)
    {
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12;
            var b = a + 0.18f;
            p.FadingTriangle(new Vector2(50, 52), new Vector2(50 + (50 * MathF.Cos(a)), 52 + (50 * MathF.Sin(a))),
                new Vector2(50 + (50 * MathF.Cos(b)), 52 + (50 * MathF.Sin(b))), Paint.Rgb(0xFFF0A0, 200), Paint.Rgb(0xFFD84A, 0));
        }
        p.Circle(50, 52, 34, Paint.Rgb(0xFFE680, 90));
        Egg(p, 50, 52, 26, 34, true, 5);
        p.Star(78, 22, 9, 3.5f, 4, Paint.Rgb(0xFFFFFF));
        p.Star(22, 78, 6, 2.5f, 4, Paint.Rgb(0xFFFFFF, 220));
    }

    private static void Locked(Paint p)
    {
        p.Ellipse(50, 52, 30, 38, Paint.Rgb(0x9A94B4), Paint.Rgb(0x5E587A), 5);
        p.Ellipse(40, 34, 7, 10, Paint.Rgb(0xFFFFFF, 70));
        // The padlock across the egg's waist.
        p.Ring(50, 56, 9, 14, Paint.Ink);
        p.Ring(50, 56, 10.5f, 12.5f, Paint.Rgb(0xD8D4EA));
        p.RoundRect(34, 58, 32, 26, 5, Paint.Rgb(0xFFC43A), Paint.Rgb(0xD48A10), 4);
        p.Circle(50, 68, 3.5f, Paint.Ink);
        p.Rect(48.5f, 68, 3, 9, Paint.Ink);
    }

    private static void SkinChoice(Paint p)
    {
        (float Turn, uint Fill, uint Deep)[] cards = [(-16, 0xB46AFF, 0x6A2AC0), (16, 0x3ACCC0, 0x1A7A88), (0, 0xFF8A3A, 0xC84A14)];
        foreach (var (turn, fill, deep) in cards)
        {
            var corners = Paint.RotatedRect(50 + (turn * 1.1f), 60, 52, 80, turn);
            p.OutlinedPolygon(corners, 4, Paint.Rgb(fill), Paint.Rgb(deep), Paint.Ink);
        }
        // The front card: a little wizard's hat and a question of which one.
        p.OutlinedPolygon([new(50, 30), new(66, 70), new(34, 70)], 3.5f, Paint.Rgb(0x5A3AC8), Paint.Rgb(0x2A1A78), Paint.Ink);
        p.Ellipse(50, 70, 22, 6, Paint.Rgb(0x7A5AE8), null, 3);
        p.Star(50, 50, 6, 2.5f, 5, Gold);
        p.Text("?", 50, 92, 22, Paint.Rgb(0xFFFFFF), 2.5f);
    }

    /// <summary>A skin's stage: a deep night with a glow and a nest to stand on.</summary>
    private static void Stage(Paint p)
    {
        var h = 100f * p.PixelHeight / Math.Max(1, p.PixelWidth);
        p.Fit(100, h);
        p.RoundRect(1, 1, 98, h - 2, 10, Paint.Rgb(0x4A2C7A), Paint.Rgb(0x1A1034), 2.5f);
        p.Circle(50, h * 0.34f, 40, Paint.Rgb(0xFFE6A0, 30));
        p.Circle(50, h * 0.34f, 28, Paint.Rgb(0xFFE6A0, 40));
        (float X, float Y)[] stars = [(0.14f, 0.06f), (0.86f, 0.1f), (0.12f, 0.3f), (0.88f, 0.36f), (0.1f, 0.54f), (0.9f, 0.56f)];
        foreach (var (x, y) in stars)
        {
            p.Star(x * 100, y * h, 3.5f, 1.4f, 4, Paint.Rgb(0xFFFFFF, 170));
        }
        var nest = h * 0.47f;
        p.Ellipse(50, nest, 44, 9, TwigDeep);
        Weave(p, 50, nest + 6, 46, 10);
    }
}
