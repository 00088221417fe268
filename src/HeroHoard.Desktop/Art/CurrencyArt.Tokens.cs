/*
 * Paints currency icons as layered shapes inside a 100 by 100 square. The methods are static,
 * share no state and don't call Fit, so the canvas scale must be set before one of them runs.
 * Within each method the order of calls is the stacking order.
 */
using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>The event and shop currencies: tickets, star points, the seasonal snowflake, shop cash and club tokens.</summary>
public sealed partial class CurrencyArt
{
    public static void DrawTicket(Paint p)
    {
        var top = Paint.Rgb(0xFFC94A);
        var bottom = Paint.Rgb(0xF08A1C);
        // A ticket tilted a little, with round bites out of both sides.
        Span<Vector2> body = [new(8, 30), new(86, 14), new(94, 66), new(16, 82)];
        p.OutlinedPolygon(body, 6, top, bottom);
        // The bites are ink discs centred on the midpoints of the two short sides, painted over
        // the ticket, not cut out of it.
        p.Circle(12, 56, 9, Paint.Ink);
        p.Circle(90, 40, 9, Paint.Ink);
        // Five dashes form the tear line, drifting 6 units right as they descend to follow the
        // slanted left edge. At i = 2, t is 0.5, so the dash runs from (33, 47) to (33, 55).
        for (var i = 0; i < 5; i++)
        {
            var t = i / 4f;
            p.Line(30 + (t * 6), 28 + (t * 46) - 4, 30 + (t * 6), 28 + (t * 46) + 4, 3, Paint.Rgb(0xB85A10, 200));
        }
        p.Star(62, 46, 17, 7, 5, Paint.Rgb(0xFFF3B0), 0, -100);
    }

    public static void DrawStarPoints(Paint p)
    {
        p.Star(50, 54, 46, 20, 5, Paint.Rgb(0xE08A12), 5);
        // Smaller and 2 units higher than the star beneath, so the darker one shows as a rim,
        // thickest at the bottom.
        p.Star(50, 52, 42, 18, 5, Paint.Rgb(0xFFD84A));
        p.Star(50, 50, 24, 10, 5, Paint.Rgb(0xFFF1A0));
        p.Ellipse(38, 34, 7, 4, Paint.Rgb(0xFFFFFF, 170));
    }

    public static void DrawSeasonal(Paint p)
    {
        p.Circle(50, 50, 44, Paint.Rgb(0x7FF0FF), Paint.Rgb(0x1E9BD8), 6);
        // Each line crosses the centre, so three at 0, 60 and 120 degrees make six arms.
        for (var i = 0; i < 3; i++)
        {
            var a = i * 60f * MathF.PI / 180;
            var dx = MathF.Cos(a) * 28;
            var dy = MathF.Sin(a) * 28;
            p.Line(50 - dx, 50 - dy, 50 + dx, 50 + dy, 7, Paint.Rgb(0xFFFFFF));
        }
        // Two barbs per arm, starting 20 units out and turned 0.6 radians to either side. For i =
        // 0 they run from (70, 50) to about (77.4, 55.1) and (77.4, 44.9).
        for (var i = 0; i < 6; i++)
        {
            var a = i * 60f * MathF.PI / 180;
            var tip = new Vector2(50 + (MathF.Cos(a) * 20), 50 + (MathF.Sin(a) * 20));
            var b1 = a + 0.6f;
            var b2 = a - 0.6f;
            p.Line(tip.X, tip.Y, tip.X + (MathF.Cos(b1) * 9), tip.Y + (MathF.Sin(b1) * 9), 4, Paint.Rgb(0xFFFFFF));
            p.Line(tip.X, tip.Y, tip.X + (MathF.Cos(b2) * 9), tip.Y + (MathF.Sin(b2) * 9), 4, Paint.Rgb(0xFFFFFF));
        }
        p.Ellipse(34, 26, 11, 5, Paint.Rgb(0xFFFFFF, 140));
    }

    public static void DrawVaruCash(Paint p)
    {
        // Two notes, the back one peeking out.
        p.RoundRect(14, 16, 78, 50, 8, Paint.Rgb(0x3FB35A), Paint.Rgb(0x23803C), 5);
        p.RoundRect(6, 32, 82, 52, 8, Paint.Rgb(0x8CF08A), Paint.Rgb(0x3CC45A), 6);
        // The fill has zero alpha, so only the border line appears on the front note.
        p.RoundRect(14, 40, 66, 36, 6, Paint.Rgb(0x2E9A48, 0), null, 3, Paint.Rgb(0x1F7A36, 200));
        p.Circle(47, 58, 13, Paint.Rgb(0xFFE066), Paint.Rgb(0xF0A020), 3);
        p.Text("V", 47, 59, 16, Paint.Rgb(0x7A4A08));
    }

    public static void DrawClubToken(Paint p)
    {
        Span<Vector2> hex = stackalloc Vector2[6];
        for (var i = 0; i < 6; i++)
        {
            // Subtracting 90 degrees puts the first corner at the top, (50, 5), and the fourth at
            // (50, 95).
            var a = ((i * 60f) - 90) * MathF.PI / 180;
            hex[i] = new Vector2(50 + (MathF.Cos(a) * 45), 50 + (MathF.Sin(a) * 45));
        }
        p.OutlinedPolygon(hex, 5, Paint.Rgb(0xFF7A8A), Paint.Rgb(0xC02848));
        Span<Vector2> shield = [new(50, 24), new(72, 32), new(68, 58), new(50, 76), new(32, 58), new(28, 32)];
        p.OutlinedPolygon(shield, 3, Paint.Rgb(0xFFF1F4), Paint.Rgb(0xF0B8C4));
        p.Star(50, 50, 12, 5, 5, Paint.Rgb(0xE03A58));
    }
}
