using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The pass ladder's own pictures: "pass/anyhero" a hooded stranger behind a gold question mark (the plus
/// track's hero of the player's choice), "pass/gadget" a green gadget chip, "pass/starpower" a violet star
/// power, "pass/claimed" the white tick on a claimed cell.
/// </summary>
public sealed class PassArt : ISpriteArt
{
    public bool Knows(SpriteKey key) => key.Text.ToLowerInvariant() is "pass/anyhero" or "pass/gadget" or "pass/starpower" or "pass/claimed";

    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(200, 200);
        switch (key.Text.ToLowerInvariant())
        {
            case "pass/anyhero":
                AnyHero(p);
                break;
            case "pass/gadget":
                Gadget(p);
                break;
            case "pass/starpower":
                StarPower(p);
                break;
            case "pass/claimed":
                Claimed(p);
                break;
            default:
                SpriteArt.Fallback.Draw(p, key);
                break;
        }
    }

    private static void AnyHero(Paint p)
    {
        p.Circle(100, 100, 92, Paint.Rgb(0x7A3CC8), Paint.Rgb(0x3A1870), 7, Paint.Ink);
        // A hooded figure: head, hood and shoulders in one dark shade.
        p.Ellipse(100, 172, 66, 44, Paint.Rgb(0x241446), Paint.Rgb(0x140A2C));
        p.Circle(100, 92, 44, Paint.Rgb(0x2E1A58), Paint.Rgb(0x180C34), 5, Paint.Ink);
        p.Ellipse(100, 100, 26, 30, Paint.Rgb(0x0C0620));
        p.EraseOutsideCircle(100, 100, 92);
        p.Ring(100, 100, 86, 92, Paint.Ink);
        p.Text("?", 104, 96, 118, Paint.Rgb(0xFFD63C), 8, Paint.Rgb(0xF08C14), Paint.Ink);
    }

    private static void Gadget(Paint p)
    {
        var body = Paint.RegularPolygon(100, 100, 82, 6, 0);
        p.Stroke(body, 12, Paint.Ink);
        p.Polygon(body, Paint.Rgb(0x5CE05A), Paint.Rgb(0x1E9A3C));
        p.Circle(100, 100, 46, Paint.Rgb(0x2A7A2E), Paint.Rgb(0x145020), 6, Paint.Ink);
        // A bolt across the chip.
        Span<Vector2> bolt = [new(108, 62), new(80, 106), new(98, 106), new(90, 140), new(122, 92), new(104, 92)];
        p.OutlinedPolygon(bolt, 5, Paint.Rgb(0xFFF27A), Paint.Rgb(0xF2C01E), Paint.Ink);
        p.Circle(70, 66, 10, Paint.Rgb(0xFFFFFF, 120));
    }

    private static void StarPower(Paint p)
    {
        p.Circle(100, 100, 90, Paint.Rgb(0xB24CE8), Paint.Rgb(0x5A1A9A), 7, Paint.Ink);
        p.Star(100, 104, 72, 32, 5, Paint.Rgb(0xFFE066), 6);
        p.Star(100, 104, 44, 20, 5, Paint.Rgb(0xFFF6C8));
        p.Circle(66, 58, 12, Paint.Rgb(0xFFFFFF, 120));
    }

    private static void Claimed(Paint p)
    {
        Span<Vector2> tick = [new(34, 104), new(80, 150), new(168, 56)];
        p.Stroke(tick, 42, Paint.Ink, closed: false);
        p.Stroke(tick, 26, Paint.Rgb(0xFFFFFF), closed: false);
    }
}
