using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The pieces of the prize drops' cards: the egg's whole shell (100 × 128), its cracks drawn in white so the card
/// tints them with the tier's colour, the three rays of the top tier, the lucky drop's pips and the zombie box.
/// </summary>
internal static class PrizeCardArt
{
    /// <summary>A tall speckled egg with a soft sheen, no crack yet.</summary>
    public static void Shell(Paint p)
    {
        p.Ellipse(50, 122, 34, 5, Paint.Rgb(0x000000, 60));
        p.Ellipse(50, 68, 44, 56, Paint.Rgb(0xFFF8EA), Paint.Rgb(0xE6C9A2), 5, Paint.Rgb(0x6A4A30));
        (float X, float Y, float R, uint C)[] spots =
        [
            (32, 46, 6, 0x7FC4F0), (62, 30, 4.5f, 0x9AD8A0), (70, 62, 7, 0x7FC4F0), (40, 80, 6, 0xF0A0C8),
            (58, 98, 5, 0x9AD8A0), (26, 70, 4, 0xF0A0C8), (48, 56, 3.5f, 0xF0C870), (76, 88, 4, 0xF0C870),
        ];
        foreach (var (x, y, r, c) in spots)
        {
            p.Circle(x, y, r, Paint.Rgb(c), null, 2, Paint.Rgb(0x000000, 40));
        }
        p.Ellipse(34, 34, 10, 16, Paint.Rgb(0xFFFFFF, 190));
        p.Ellipse(30, 56, 4, 6, Paint.Rgb(0xFFFFFF, 140));
    }

    /// <summary>Crack k of the shell: each adds a branch to the ones before, 0 is a hairline.</summary>
    public static void Crack(Paint p, int k)
    {
        var light = Paint.Rgb(0xFFFFFF);
        var glow = Paint.Rgb(0xFFFFFF, 90);
        Vector2[][] branches =
        [
            [new(44, 36), new(50, 44), new(47, 52)],
            [new(50, 40), new(58, 50), new(52, 60), new(60, 70)],
            [new(52, 60), new(40, 66), new(34, 78), new(24, 80)],
            [new(60, 70), new(72, 74), new(78, 86), new(86, 88)],
            [new(34, 78), new(40, 92), new(50, 96), new(56, 108), new(64, 110)],
        ];
        var count = Math.Clamp(k, 0, branches.Length - 1) + 1;
        for (var i = 0; i < count; i++)
        {
            p.Stroke(branches[i], 7, glow, closed: false);
        }
        for (var i = 0; i < count; i++)
        {
            p.Stroke(branches[i], i == 0 && k == 0 ? 1.6f : 3f, light, closed: false);
        }
        if (k >= 3)
        {
            // A flake knocked out of the shell, with light behind it.
            Span<Vector2> flake = [new(56, 52), new(62, 56), new(58, 62), new(53, 58)];
            p.Polygon(flake, light);
        }
    }

    /// <summary>A beam of light through the centre, each of the three at its own angle.</summary>
    public static void Ray(Paint p, int i)
    {
        var angle = (20f + (i * 60f)) * MathF.PI / 180f;
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var side = new Vector2(-dir.Y, dir.X);
        var centre = new Vector2(50, 50);
        var near = Paint.Rgb(0xFFF6C0, 220);
        var far = Paint.Rgb(0xFFD040, 0);
        for (var s = -1; s <= 1; s += 2)
        {
            var tip = centre + (dir * 50 * s);
            var a = tip + (side * 9);
            var b = tip - (side * 9);
            p.FadingTriangle(centre, a, b, near, far);
        }
        p.Circle(50, 50, 6, Paint.Rgb(0xFFFFFF, 200));
    }

    /// <summary>The pips of the lucky drop: a roll done (a green tick), the next roll (a glowing star), one to come.</summary>
    public static void Pip(Paint p, string look)
    {
        switch (look)
        {
            case "done":
                p.Circle(50, 50, 40, Paint.Rgb(0x5AD860), Paint.Rgb(0x22903A), 6, Paint.Ink);
                Span<Vector2> tick = [new(30, 52), new(44, 66), new(70, 36)];
                p.Stroke(tick, 10, Paint.Rgb(0xFFFFFF), closed: false);
                break;
            case "next":
                p.Circle(50, 50, 46, Paint.Rgb(0xFFE070, 90));
                p.Circle(50, 50, 38, Paint.Rgb(0xFFE36A), Paint.Rgb(0xF0A020), 6, Paint.Ink);
                p.Star(50, 52, 24, 11, 5, Paint.Rgb(0xFFFFFF), 0);
                break;
            default:
                p.Circle(50, 50, 34, Paint.Rgb(0x5A5080), Paint.Rgb(0x3A3060), 6, Paint.Ink);
                p.Circle(50, 50, 10, Paint.Rgb(0x8A80B0));
                break;
        }
    }

    /// <summary>A boarded crate gone green: nailed slats, two glowing eyes through a gap, a stitched grin, slime.</summary>
    public static void ZombieBox(Paint p)
    {
        p.Ellipse(50, 92, 40, 6, Paint.Rgb(0x000000, 70));
        // The lid, ajar, and the body.
        p.RoundRect(12, 34, 76, 56, 8, Paint.Rgb(0x7A9A5A), Paint.Rgb(0x4A6A34), 4, Paint.Ink);
        Span<Vector2> lid = [new(8, 30), new(90, 22), new(92, 34), new(10, 40)];
        p.OutlinedPolygon(lid, 4, Paint.Rgb(0x8AAE62), Paint.Rgb(0x5E7E40));
        // The gap under the lid, with two eyes glowing in the dark.
        Span<Vector2> gap = [new(14, 40), new(88, 34), new(88, 40), new(14, 46)];
        p.Polygon(gap, Paint.Rgb(0x101808));
        p.Circle(38, 41, 3.2f, Paint.Rgb(0xD8FF60));
        p.Circle(60, 39, 3.2f, Paint.Rgb(0xD8FF60));
        // Slats and nails.
        for (var i = 0; i < 3; i++)
        {
            var y = 52 + (i * 12);
            p.Line(14, y, 86, y, 2.5f, Paint.Rgb(0x3A5226));
        }
        foreach (var (x, y) in new (float, float)[] { (18, 50), (82, 50), (18, 82), (82, 82) })
        {
            p.Circle(x, y, 2.4f, Paint.Rgb(0xC8C8B8), null, 1, Paint.Ink);
        }
        // A stitched grin across the front.
        p.Line(30, 70, 70, 70, 3, Paint.Rgb(0x2A1A10));
        for (var i = 0; i < 6; i++)
        {
            var x = 32 + (i * 7.2f);
            p.Line(x, 65, x, 75, 2.2f, Paint.Rgb(0x2A1A10));
        }
        // Slime over the lid's edge.
        foreach (var (x, len) in new (float, float)[] { (24, 10), (46, 16), (72, 8) })
        {
            p.RoundRect(x - 3, 36, 6, len, 3, Paint.Rgb(0x9CF040), Paint.Rgb(0x60C020));
            p.Circle(x, 36 + len, 3.6f, Paint.Rgb(0x9CF040));
        }
        p.Ellipse(26, 28, 8, 2.5f, Paint.Rgb(0xFFFFFF, 90));
    }
}
