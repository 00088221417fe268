/*
 * Paints the icons of the event, shop and road currencies, one static method for each icon, in
 * coordinates of a box 100 units wide and high with y growing downwards. Draw in this class fits
 * the paint to that box and then picks the method by the key's name, so another caller has to set
 * the same fit first. The methods share no state. Within each one the shapes go from back to
 * front, and a later shape covers an earlier one, so reordering the calls changes the picture.
 */
using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The event and shop currencies: tickets, star points, the seasonal snowflake, shop cash and club tokens; and the
/// trophy road's blue token and the gold star token.
/// </summary>
public sealed partial class CurrencyArt
{
    public static void DrawTicket(Paint p)
    {
        var top = Paint.Rgb(0xFFC94A);
        // The bites are ink circles painted over the ticket, not holes. Each is centred on the
        // middle of a slanted side: the left side runs from (8, 30) to (16, 82), which gives (12,
        // 56). If the body's corners move, these centres have to move too.
        var bottom = Paint.Rgb(0xF08A1C);
        // A ticket tilted a little, with round bites out of both sides.
        Span<Vector2> body = [new(8, 30), new(86, 14), new(94, 66), new(16, 82)];
        p.OutlinedPolygon(body, 6, top, bottom);
        p.Circle(12, 56, 9, Paint.Ink);
        p.Circle(90, 40, 9, Paint.Ink);
        for (var i = 0; i < 5; i++)
        {
            // Runs 0, 0.25 ... 1, so the dash centres go from (30, 28) to (36, 74), 11.5 apart in
            // height. Each dash is upright and 8 long; only the row as a whole leans, roughly as
            // the ticket's sides do.
            var t = i / 4f;
            p.Line(30 + (t * 6), 28 + (t * 46) - 4, 30 + (t * 6), 28 + (t * 46) + 4, 3, Paint.Rgb(0xB85A10, 200));
        }
        p.Star(62, 46, 17, 7, 5, Paint.Rgb(0xFFF3B0), 0, -100);
    }

    public static void DrawStarPoints(Paint p)
    {
        // The centres rise from 54 to 52 to 50 while the stars shrink, so more of the darker star
        // shows at the bottom and the token looks thick.
        p.Star(50, 54, 46, 20, 5, Paint.Rgb(0xE08A12), 5);
        p.Star(50, 52, 42, 18, 5, Paint.Rgb(0xFFD84A));
        p.Star(50, 50, 24, 10, 5, Paint.Rgb(0xFFF1A0));
        p.Ellipse(38, 34, 7, 4, Paint.Rgb(0xFFFFFF, 170));
    }

    public static void DrawSeasonal(Paint p)
    {
        p.Circle(50, 50, 44, Paint.Rgb(0x7FF0FF), Paint.Rgb(0x1E9BD8), 6);
        // Three lines make six arms, because each one runs 28 units both ways from the centre.
        for (var i = 0; i < 3; i++)
        {
            var a = i * 60f * MathF.PI / 180;
            var dx = MathF.Cos(a) * 28;
            var dy = MathF.Sin(a) * 28;
            p.Line(50 - dx, 50 - dy, 50 + dx, 50 + dy, 7, Paint.Rgb(0xFFFFFF));
        }
        for (var i = 0; i < 6; i++)
        {
            var a = i * 60f * MathF.PI / 180;
            var tip = new Vector2(50 + (MathF.Cos(a) * 20), 50 + (MathF.Sin(a) * 20));
            // The barbs turn 0.6 radians, about 34 degrees, to either side of the arm's outward
            // direction. They start at radius 20, short of the arm's end at 28, so the arm sticks
            // out between them.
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
        // The front note covers all of the back one but a strip 16 high at the top and 4 wide at
        // the right.
        p.RoundRect(6, 32, 82, 52, 8, Paint.Rgb(0x8CF08A), Paint.Rgb(0x3CC45A), 6);
        // The fill has alpha 0, so only the thin frame line shows on the note.
        p.RoundRect(14, 40, 66, 36, 6, Paint.Rgb(0x2E9A48, 0), null, 3, Paint.Rgb(0x1F7A36, 200));
        p.Circle(47, 58, 13, Paint.Rgb(0xFFE066), Paint.Rgb(0xF0A020), 3);
        p.Text("V", 47, 59, 16, Paint.Rgb(0x7A4A08));
    }

    public static void DrawClubToken(Paint p)
    {
        Span<Vector2> hex = stackalloc Vector2[6];
        for (var i = 0; i < 6; i++)
        {
            // Starting at -90 degrees puts a corner at the top: i = 0 gives (50, 5), and i = 1
            // gives about (89, 27.5), clockwise on screen.
            var a = ((i * 60f) - 90) * MathF.PI / 180;
            hex[i] = new Vector2(50 + (MathF.Cos(a) * 45), 50 + (MathF.Sin(a) * 45));
        }
        p.OutlinedPolygon(hex, 5, Paint.Rgb(0xFF7A8A), Paint.Rgb(0xC02848));
        Span<Vector2> shield = [new(50, 24), new(72, 32), new(68, 58), new(50, 76), new(32, 58), new(28, 32)];
        p.OutlinedPolygon(shield, 3, Paint.Rgb(0xFFF1F4), Paint.Rgb(0xF0B8C4));
        p.Star(50, 50, 12, 5, 5, Paint.Rgb(0xE03A58));
    }

    /// <summary>The trophy road's token: a blue chip with a notched white rim and a small gold cup.</summary>
    public static void DrawRoadToken(Paint p)
    {
        p.Circle(50, 53, 44, Paint.Rgb(0x1A3C9A), null, 6);
        p.Circle(50, 49, 42, Paint.Rgb(0x6CB8FF), Paint.Rgb(0x2A62D8));
        // The rim's notches, as on a gaming chip.
        for (var i = 0; i < 8; i++)
        {
            // Each notch is 18 degrees wide and they are 45 apart, so the first spans 13.5 to 31.5
            // and 27 degrees of blue stay between neighbours.
            var a = (i * 45) + 22.5f;
            p.Arc(50, 49, 33, 42, a - 9, a + 9, Paint.Rgb(0xEAF4FF));
        }
        // Radius 31 leaves a blue ring 2 wide inside the notches, which begin at 33; the face of
        // 28.5 then leaves 2.5 of ink as its border.
        p.Circle(50, 49, 31, Paint.Ink);
        p.Circle(50, 49, 28.5f, Paint.Rgb(0x4A9AFF), Paint.Rgb(0x1C48B8));
        // The cup.
        var gold = Paint.Rgb(0xFFE066);
        var deep = Paint.Rgb(0xE8901A);
        // The handles are whole rings drawn before the bowl, which hides their inner parts. The
        // ink ring is 1.5 wider than the gold one on both edges, which outlines it.
        p.Ring(34, 40, 4, 9, Paint.Ink);
        p.Ring(66, 40, 4, 9, Paint.Ink);
        p.Ring(34, 40, 5.5f, 7.5f, gold);
        p.Ring(66, 40, 5.5f, 7.5f, gold);
        Span<Vector2> bowl = [new(34, 30), new(66, 30), new(62, 48), new(54, 56), new(46, 56), new(38, 48)];
        p.OutlinedPolygon(bowl, 3, Paint.Rgb(0xFFF1A0), deep);
        p.RoundRect(45, 54, 10, 9, 2, deep, null, 2.6f);
        p.RoundRect(37, 61, 26, 8, 3, gold, deep, 3);
        p.RoundRect(40, 33, 4.5f, 13, 2.2f, Paint.Rgb(0xFFFFFF, 170));
        p.Ellipse(34, 24, 12, 5, Paint.Rgb(0xFFFFFF, 120));
    }

    /// <summary>The star token: a chunky gold star bursting out of a violet disc.</summary>
    public static void DrawStarToken(Paint p)
    {
        p.Circle(50, 54, 42, Paint.Rgb(0x9A5AF8), Paint.Rgb(0x4A1AA8), 5);
        p.Ring(50, 54, 33, 35.5f, Paint.Rgb(0xD8B8FF, 150));
        for (var i = 0; i < 5; i++)
        {
            // Gives -54, 18, 90, 162 and 234 degrees; the first dot lands near (68, 29). The star
            // drawn later covers whatever it overlaps.
            var a = ((i * 72) - 54) * MathF.PI / 180;
            p.Circle(50 + (MathF.Cos(a) * 31), 54 + (MathF.Sin(a) * 31), 2.4f, Paint.Rgb(0xF0E0FF, 220));
        }
        var star = Shape.RoundCorners(Paint.StarPoints(50, 52, 44, 20, 5), 5, 3);
        // The star's gold edge is drawn a little lower, so it stands out as a thick token.
        p.Stroke(Shape.Offset(star, 0, 4), 10, Paint.Ink);
        // Both ink strokes come before both fills. Stroked after the lowered gold copy, this
        // outline would cover the edge that makes the token look thick.
        p.Stroke(star, 10, Paint.Ink);
        p.Polygon(Shape.Offset(star, 0, 4), Paint.Rgb(0xD87A0C));
        p.Polygon(star, Paint.Rgb(0xFFF0A0), Paint.Rgb(0xF5B022));
        // Scaled about the star's own centre, so the two stay concentric; change (50, 52) in both
        // places.
        var inner = Shape.Scale(star, new Vector2(50, 52), 0.62f, 0.62f);
        p.Polygon(Shape.Offset(inner, 0, 1.5f), Paint.Rgb(0xFFF8D0));
        p.Polygon(inner, Paint.Rgb(0xF8B22A), Paint.Rgb(0xFFD858));
        p.Circle(50, 53, 6, Paint.Rgb(0xFFF6C8), Paint.Rgb(0xFFD040), 2);
        p.Ellipse(39, 35, 6, 3.4f, Paint.Rgb(0xFFFFFF, 200));
        p.Star(80, 20, 8, 2, 4, Paint.Rgb(0xFFFFFF, 235));
    }
}
