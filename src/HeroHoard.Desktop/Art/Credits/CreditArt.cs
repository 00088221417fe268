using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The hero-credit screen's pictures: "credits/mystery/r" a hidden hero's "?" silhouette in the colours of
/// rarity r, "credits/panel/r" the banner under a rarity's name, "credits/menu" a ticket stub stamped with a
/// hero's head (the menu entry), "credits/tab_road" a winding road of milestones, "credits/tab_chromo" a
/// rainbow prism, and "credits/glorylock" a padlock over a dim planet.
/// </summary>
public sealed class CreditArt : ISpriteArt
{
    private const int Rarities = 7;

    public bool Knows(SpriteKey key) => key.Arg(0).ToLowerInvariant() switch
    {
        "menu" or "tab_road" or "tab_chromo" or "glorylock" => key.Args.Count == 1,
        "mystery" or "panel" => key.IntArg(1, -1) is >= 0 and < Rarities,
        _ => false,
    };

    public void Draw(Paint p, SpriteKey key)
    {
        switch (key.Arg(0).ToLowerInvariant())
        {
            case "mystery":
                Mystery(p, key.IntArg(1));
                break;
            case "panel":
                RarityPanel(p, key.IntArg(1));
                break;
            case "menu":
                Menu(p);
                break;
            case "tab_road":
                Road(p);
                break;
            case "tab_chromo":
                Prism(p);
                break;
            case "glorylock":
                GloryLock(p);
                break;
            default:
                SpriteArt.Fallback.Draw(p, key);
                break;
        }
    }

    /// <summary>A rarity's colour; the chromatic one is drawn as a band of hues where it matters.</summary>
    private static Color Tint(int rarity) => HeroLook.RarityTint(rarity);

    /// <summary>A hero-shaped shadow on a card of its rarity, with a big question mark on its chest.</summary>
    private static void Mystery(Paint p, int rarity)
    {
        p.Fit(200, 250);
        var c = Tint(rarity);
        p.RoundRect(8, 8, 184, 234, 30, Paint.Lighter(c, 0.1f), Paint.Darker(c, 0.55f), 7, Paint.Ink);
        if (rarity == 6)
        {
            for (var i = 0; i < 6; i++)
            {
                p.RoundRect(20 + (i * 27), 20, 24, 210, 10, Paint.Fade(Paint.Hue(i / 6f, 0.6f, 1f), 0.35f));
            }
        }
        p.BeginClip(12, 12, 176, 226);
        // Rays behind the figure.
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.Tau / 8;
            var tip = new Vector2(100 + (MathF.Cos(a) * 120), 120 + (MathF.Sin(a) * 120));
            var side = new Vector2(100 + (MathF.Cos(a + 0.2f) * 120), 120 + (MathF.Sin(a + 0.2f) * 120));
            p.FadingTriangle(new Vector2(100, 120), tip, side, Paint.Fade(Paint.Lighter(c, 0.6f), 0.5f), Paint.Fade(c, 0));
        }
        var shade = Paint.Darker(c, 0.78f);
        p.Ellipse(100, 214, 74, 46, shade, Paint.Darker(c, 0.9f), 5, Paint.Ink);
        p.Circle(100, 104, 50, shade, Paint.Darker(c, 0.9f), 5, Paint.Ink);
        Paint.EndClip();
        p.Text("?", 102, 112, 104, Paint.Lighter(c, 0.6f), 8, Paint.Lighter(c, 0.3f), Paint.Ink);
        p.RoundRect(8, 8, 184, 234, 30, new Color(0, 0, 0, 0), null, 7, Paint.Ink);
    }

    /// <summary>A ribbon banner in the rarity's colour, darker at its notched ends.</summary>
    private static void RarityPanel(Paint p, int rarity)
    {
        p.Fit(400, 80);
        var c = Tint(rarity);
        var deep = Paint.Darker(c, 0.6f);
        Span<Vector2> left = [new(4, 16), new(60, 16), new(60, 72), new(4, 72), new(24, 44)];
        Span<Vector2> right = [new(396, 16), new(340, 16), new(340, 72), new(396, 72), new(376, 44)];
        p.OutlinedPolygon(left, 5, Paint.Darker(c, 0.7f), null, Paint.Ink);
        p.OutlinedPolygon(right, 5, Paint.Darker(c, 0.7f), null, Paint.Ink);
        p.RoundRect(36, 6, 328, 62, 16, Paint.Darker(c, 0.72f), Paint.Darker(c, 0.86f), 5, Paint.Ink);
        if (rarity == 6)
        {
            for (var i = 0; i < 8; i++)
            {
                p.RoundRect(46 + (i * 39), 14, 34, 46, 8, Paint.Fade(Paint.Hue(i / 8f, 0.55f, 0.7f), 0.45f));
            }
        }
        p.RoundRect(46, 12, 308, 10, 5, Paint.Fade(Paint.Lighter(deep, 0.4f), 0.5f));
    }

    /// <summary>A gold ticket with a torn stub and a hero's head stamped on it.</summary>
    private static void Menu(Paint p)
    {
        p.Fit(200, 200);
        var ticket = Paint.RotatedRect(100, 104, 170, 110, -12);
        p.OutlinedPolygon(ticket, 7, Paint.Rgb(0xFFD84A), Paint.Rgb(0xF0A01E), Paint.Ink);
        var stub = Paint.RotatedRect(52, 114, 8, 96, -12);
        p.Polygon(stub, Paint.Rgb(0xB86A10));
        p.Circle(116, 98, 34, Paint.Rgb(0x3C96FF), Paint.Rgb(0x1E5ADC), 5, Paint.Ink);
        p.Circle(116, 92, 13, Paint.Rgb(0xFFE2C0), null, 4, Paint.Ink);
        p.Ellipse(116, 118, 20, 11, Paint.Rgb(0xFFE2C0), null, 4, Paint.Ink);
        p.Star(42, 52, 20, 9, 5, Paint.Rgb(0xFFFFFF), 4);
        p.Circle(150, 150, 8, Paint.Rgb(0xFFFFFF, 150));
    }

    /// <summary>A road winding up a green hill past three milestones to a flag.</summary>
    private static void Road(Paint p)
    {
        p.Fit(200, 200);
        p.Circle(100, 100, 90, Paint.Rgb(0x5CC8FF), Paint.Rgb(0x2A7AE0), 7, Paint.Ink);
        p.Ellipse(100, 170, 110, 70, Paint.Rgb(0x6AD866), Paint.Rgb(0x2E9A3C));
        Span<Vector2> road = [new(50, 196), new(120, 160), new(70, 122), new(120, 92), new(104, 66)];
        p.Stroke(road, 26, Paint.Ink, closed: false);
        p.Stroke(road, 16, Paint.Rgb(0xF4D68A), closed: false);
        foreach (var (x, y) in new[] { (120f, 160f), (70f, 122f), (120f, 92f) })
        {
            p.Circle(x, y, 11, Paint.Rgb(0xFFC422), Paint.Rgb(0xF08C14), 4, Paint.Ink);
        }
        p.Line(104, 66, 104, 28, 6, Paint.Ink);
        Span<Vector2> flag = [new(104, 28), new(140, 38), new(104, 50)];
        p.OutlinedPolygon(flag, 4, Paint.Rgb(0xFF5A5A), Paint.Rgb(0xD22A3A), Paint.Ink);
        p.EraseOutsideCircle(100, 100, 90);
        p.Ring(100, 100, 84, 91, Paint.Ink);
    }

    /// <summary>A glass prism splitting a white beam into the chromatic hues.</summary>
    private static void Prism(Paint p)
    {
        p.Fit(200, 200);
        p.Circle(100, 100, 90, Paint.Rgb(0x4A2A8A), Paint.Rgb(0x22104A), 7, Paint.Ink);
        p.Line(14, 118, 86, 100, 9, Paint.Rgb(0xFFFFFF, 220));
        for (var i = 0; i < 6; i++)
        {
            var y = 70 + (i * 16f);
            p.FadingTriangle(new Vector2(112, 100), new Vector2(196, y), new Vector2(196, y + 16), Paint.Hue(i / 6f, 0.75f, 1f), Paint.Fade(Paint.Hue(i / 6f, 0.75f, 1f), 0.6f));
        }
        Span<Vector2> glass = [new(100, 34), new(150, 140), new(50, 140)];
        p.OutlinedPolygon(glass, 7, Paint.Rgb(0xE8F4FF, 230), Paint.Rgb(0x9CC8F0, 230), Paint.Ink);
        Span<Vector2> shine = [new(100, 50), new(112, 76), new(92, 96)];
        p.Polygon(shine, Paint.Rgb(0xFFFFFF, 170));
        p.EraseOutsideCircle(100, 100, 90);
        p.Ring(100, 100, 84, 91, Paint.Ink);
    }

    /// <summary>A grey, unlit planet behind a gold padlock: the glory waits beyond the road.</summary>
    private static void GloryLock(Paint p)
    {
        p.Fit(200, 200);
        p.Circle(100, 96, 78, Paint.Rgb(0x6A6A8A), Paint.Rgb(0x2A2A44), 6, Paint.Ink);
        p.Circle(72, 110, 12, Paint.Rgb(0x3A3A56, 200));
        p.Circle(128, 70, 9, Paint.Rgb(0x3A3A56, 200));
        p.Ellipse(70, 64, 22, 12, Paint.Rgb(0xFFFFFF, 60));
        p.Ring(100, 108, 26, 38, Paint.Ink);
        p.Ring(100, 108, 29, 35, Paint.Rgb(0xC8C8D8));
        p.RoundRect(60, 112, 80, 70, 14, Paint.Rgb(0xFFD63C), Paint.Rgb(0xE8901A), 6, Paint.Ink);
        p.Circle(100, 140, 10, Paint.Ink);
        p.Rect(96, 142, 8, 22, Paint.Ink);
    }
}
