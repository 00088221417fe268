/*
 * Paints the seven fixed pictures of the battle card, picked by the key's first argument in either
 * letter case. Knows checks that argument against a list, and Draw sends it through a switch to
 * one private method per picture, or to the shared fallback when no case fits. Each method first
 * calls Fit to set the design space its coordinates are written in, 300 by 160 for the plate and
 * 100 by 100 for the rest. After that the order of calls is the stacking order, so what comes
 * later covers what came before.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The battle card's pictures: "battlecard/plate" the card itself (a gilded frame round a deep violet field with
/// faint diagonal light), "battlecard/default" the emblem of the card every hero shares (a shield with a star),
/// "battlecard/noicon" and "battlecard/nobadge" the empty icon and badge places, "battlecard/tab_icon",
/// "battlecard/tab_badge" and "battlecard/tab_title" the pictograms of the four tabs.
/// </summary>
public sealed class BattleCardArt : ISpriteArt
{
    /// <summary>
    /// These names have to match the cases in Draw. A name listed only here would be claimed by
    /// Knows and then drawn as the fallback, and a case missing here would be denied although Draw
    /// can paint it.
    /// </summary>
    private static readonly string[] _names = ["plate", "default", "noicon", "nobadge", "tab_icon", "tab_badge", "tab_title"];

    public bool Knows(SpriteKey key) => _names.Contains(key.Arg(0).ToLowerInvariant());

    public void Draw(Paint p, SpriteKey key)
    {
        switch (key.Arg(0).ToLowerInvariant())
        {
            case "plate":
                Plate(p);
                break;
            case "default":
                Default(p);
                break;
            case "noicon":
                NoIcon(p);
                break;
            case "nobadge":
                NoBadge(p);
                break;
            case "tab_icon":
                TabIcon(p);
                break;
            case "tab_badge":
                TabBadge(p);
                break;
            case "tab_title":
                TabTitle(p);
                break;
            default:
                SpriteArt.Fallback.Draw(p, key);
                break;
        }
    }

    private static void Plate(Paint p)
    {
        p.Fit(300, 160);
        Color gold = Paint.Rgb(0xFFD860), goldDeep = Paint.Rgb(0xC07818);
        // The shadow reaches y 160 and the frame ends at 156, so a strip of 4 units shows below
        // the card.
        p.RoundRect(0, 2, 300, 158, 22, Paint.Rgb(0x0A0618, 120));
        p.RoundRect(0, 0, 300, 156, 22, gold, goldDeep, 5, Paint.Ink);
        p.RoundRect(9, 9, 282, 138, 16, Paint.Rgb(0x5A2CA8), Paint.Rgb(0x241048), 3, Paint.Rgb(0x1A0A36));
        // Faint bands of light across the field.
        for (var i = 0; i < 4; i++)
        {
            // x takes 30, 102, 174 and 246. Both edges of a band lean 50 to the left between y 12
            // and y 144, which keeps them parallel.
            var x = 30 + (i * 72f);
            Span<Vector2> band = [new(x, 12), new(x + 26, 12), new(x - 24, 144), new(x - 50, 144)];
            p.Polygon(band, Paint.Rgb(0xFFFFFF, 18));
        }
        // Rivets on the frame's corners.
        foreach (var (x, y) in new[] { (14f, 14f), (286f, 14f), (14f, 142f), (286f, 142f) })
        {
            // The centres sit 14 in from the frame's edges, measured on its height of 156 and not
            // on the design's 160: 156 - 14 = 142.
            p.Circle(x, y, 4.5f, Paint.Rgb(0xFFF4C0), goldDeep, 1.6f, Paint.Ink);
        }
        p.RoundRect(14, 12, 272, 4, 2, Paint.Rgb(0xFFFFFF, 50));
    }

    private static void Default(Paint p)
    {
        p.Fit(100, 100);
        Color blue = Paint.Rgb(0x6AB8FF), blueDeep = Paint.Rgb(0x2244B0);
        p.Ellipse(50, 94, 34, 4, Paint.Rgb(0x0A0618, 100));
        Span<Vector2> shield = [new(50, 6), new(88, 18), new(84, 56), new(50, 92), new(16, 56), new(12, 18)];
        p.OutlinedPolygon(shield, 6, blue, blueDeep, Paint.Ink);
        Span<Vector2> inner = [new(50, 16), new(78, 25), new(75, 53), new(50, 80), new(25, 53), new(22, 25)];
        p.Polygon(inner, Paint.Rgb(0x3A66D8), Paint.Rgb(0x1A2A80));
        // The ink star is larger by 4 and sits 1 lower than the gold one, so the dark edge comes
        // out heavier underneath.
        p.Star(50, 48, 24, 10, 5, Paint.Ink);
        p.Star(50, 47, 20, 8.5f, 5, Paint.Rgb(0xFFE46A));
        p.Ellipse(34, 24, 9, 4, Paint.Rgb(0xFFFFFF, 110));
    }

    private static void NoIcon(Paint p)
    {
        p.Fit(100, 100);
        p.RoundRect(6, 6, 88, 88, 18, Paint.Rgb(0x2A1A4A), Paint.Rgb(0x160C2C), 5, Paint.Rgb(0x6A58A0));
        // A dim head and shoulders: room for a picture.
        p.Circle(50, 40, 15, Paint.Rgb(0x5A4A88));
        p.Ellipse(50, 80, 27, 16, Paint.Rgb(0x5A4A88));
        // This see-through dark sheet has to come after the figure, because it dims it.
        p.RoundRect(10, 10, 80, 80, 14, Paint.Rgb(0x160C2C, 70));
    }

    private static void NoBadge(Paint p)
    {
        p.Fit(100, 100);
        var hex = Paint.RegularPolygon(50, 50, 44, 6, 30);
        p.Polygon(hex, Paint.Rgb(0x2A1A4A), Paint.Rgb(0x160C2C));
        p.Stroke(hex, 5, Paint.Rgb(0x6A58A0));
        p.Stroke(Paint.RegularPolygon(50, 50, 26, 6, 30), 4, Paint.Rgb(0x4A3A78));
    }

    private static void TabIcon(Paint p)
    {
        p.Fit(100, 100);
        p.RoundRect(12, 12, 76, 76, 16, Paint.Rgb(0xFFB84A), Paint.Rgb(0xD8661A), 6, Paint.Ink);
        p.Circle(50, 42, 14, Paint.Rgb(0xFFF0D0), null, 4, Paint.Ink);
        p.Ellipse(50, 76, 22, 11, Paint.Rgb(0xFFF0D0), null, 4, Paint.Ink);
        p.RoundRect(18, 16, 64, 5, 2.5f, Paint.Rgb(0xFFFFFF, 90));
    }

    private static void TabBadge(Paint p)
    {
        p.Fit(100, 100);
        var hex = Paint.RegularPolygon(50, 50, 40, 6, 30);
        p.OutlinedPolygon(hex, 6, Paint.Rgb(0x7AF0B0), Paint.Rgb(0x1E9A60), Paint.Ink);
        p.Star(50, 51, 18, 8, 5, Paint.Rgb(0xFFFFFF));
    }

    private static void TabTitle(Paint p)
    {
        p.Fit(100, 100);
        Color red = Paint.Rgb(0xFF6A7A), redDeep = Paint.Rgb(0xB02040);
        // Ribbon ends behind, the band in front.
        Span<Vector2> left = [new(4, 44), new(24, 44), new(24, 70), new(4, 70), new(12, 57)];
        // Mirrors the left end, each x being 100 minus its partner. Both ends run 8 units under
        // the band, which spans 16 to 84, so no gap shows at the join.
        Span<Vector2> right = [new(96, 44), new(76, 44), new(76, 70), new(96, 70), new(88, 57)];
        p.OutlinedPolygon(left, 4, redDeep, null, Paint.Ink);
        p.OutlinedPolygon(right, 4, redDeep, null, Paint.Ink);
        p.RoundRect(16, 32, 68, 30, 6, red, redDeep, 5, Paint.Ink);
        p.RoundRect(26, 44, 48, 5, 2.5f, Paint.Rgb(0xFFF0F0));
        p.RoundRect(20, 35, 60, 4, 2, Paint.Rgb(0xFFFFFF, 90));
    }
}
