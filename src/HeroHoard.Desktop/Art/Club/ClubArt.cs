/*
 * Draws the clubhouse or one of thirty crests. Knows accepts the house and the emblem numbers in
 * range, while Draw is more lenient: it sends house to House and hands anything else to Emblem
 * with the number clamped. That number picks colouring, outline and charge by three separate
 * remainders, and the crest is painted in the order rim, field, sheen, charge. Outline runs twice
 * with the same shape, at full size and then inset, so its shape helpers have to work for both.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The club's pictures: "club/emblem/0" … "club/emblem/29", thirty crests (five outlines, six colourings and eight
/// charges, so no two are alike), and "club/house", the menu entry's clubhouse flying its pennant.
/// </summary>
public sealed class ClubArt : ISpriteArt
{
    /// <summary>
    /// Five outlines times six colourings. Knows and Draw both take their upper bound from it, and
    /// a larger number would bring the same pairs round again.
    /// </summary>
    private const int Emblems = 30;

    /// <summary>Rim, field top, field bottom and charge of each colouring.</summary>
    private static readonly (uint Rim, uint Top, uint Bottom, uint Charge)[] _colourings =
    [
        (0xFFD24A, 0xFF5A5A, 0xB0203A, 0xFFF6E8),
        (0xDCE4F0, 0x4C9CFF, 0x1E4AB8, 0xFFD84A),
        (0xFFC23A, 0x5ED87A, 0x1E8A46, 0xFFFFFF),
        (0xE0955A, 0xB478FF, 0x5A2AB0, 0xFFE070),
        (0xC8D2E0, 0x4EE0D8, 0x13807E, 0xFFFFFF),
        (0xFFD84A, 0x3A3C70, 0x181838, 0xFF9A3A),
    ];

    /// <summary>
    /// A missing emblem number reads as -1 and is refused, as is 30.
    /// </summary>
    public bool Knows(SpriteKey key) =>
        key.Text.Equals("club/house", StringComparison.OrdinalIgnoreCase)
        || (key.Arg(0).Equals("emblem", StringComparison.OrdinalIgnoreCase) && key.IntArg(1, -1) is >= 0 and < Emblems);

    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        if (key.Arg(0).Equals("house", StringComparison.OrdinalIgnoreCase))
        {
            House(p);
            return;
        }
        Emblem(p, Math.Clamp(key.IntArg(1), 0, Emblems - 1));
    }

    private static void Emblem(Paint p, int n)
    {
        // 6 and 5 have no common factor, so the pair of colouring and outline does not repeat
        // within 30 numbers. For n = 17, 17 % 6 = 5 is the last colouring, 17 % 5 = 2 the kite and
        // 17 % 8 = 1 the crown.
        var (rim, top, bottom, charge) = _colourings[n % _colourings.Length];
        var outline = n % 5;
        p.Ellipse(50, 95, 32, 4, Paint.Rgb(0x0A0618, 100));
        // The field drawn next lies 7 further in and has no ink outline, so what stays visible of
        // this larger shape is the border.
        Outline(p, outline, 0, Paint.Rgb(rim), Paint.Darker(Paint.Rgb(rim), 0.35f), 5);
        Outline(p, outline, 7, Paint.Rgb(top), Paint.Rgb(bottom), 0);
        // A soft sheen over the upper left of the field.
        p.Ellipse(38, 30, 16, 8, Paint.Rgb(0xFFFFFF, 60));
        Charge(p, n % 8, Paint.Rgb(charge), Paint.Rgb(bottom));
    }

    /// <summary>One of the five crest outlines, shrunk by an inset (for the field inside the rim).</summary>
    private static void Outline(Paint p, int kind, float inset, Color top, Color bottom, float outline)
    {
        switch (kind)
        {
            case 1:
                p.Circle(50, 50, 42 - inset, top, bottom, outline);
                break;
            case 4:
                p.RoundRect(10 + inset, 8 + inset, 80 - (2 * inset), 84 - (2 * inset), 20 - (inset / 2), top, bottom, outline);
                break;
            default:
                var points = kind switch
                {
                    0 => Heater(inset),
                    2 => Kite(inset),
                    _ => Paint.RegularPolygon(50, 50, 44 - inset, 6, -90),
                };
                if (outline > 0)
                {
                    p.OutlinedPolygon(points, outline, top, bottom);
                }
                else
                {
                    p.Polygon(points, top, bottom);
                }
                break;
        }
    }

    /// <summary>The classic shield: a flat top, straight sides, then a curve down to the point.</summary>
    private static Vector2[] Heater(float inset)
    {
        const int Curve = 10;
        var points = new List<Vector2> { new(12 + inset, 8 + inset), new(88 - inset, 8 + inset), new(88 - inset, 46) };
        // A quarter ellipse about (50, 46), from the right side down to the tip. It starts at 1
        // because the point for 0 is already in the list. The factor 1.3 lifts the tip more than
        // the sides move in: an inset of 7 takes it from 94 to 84.9.
        for (var i = 1; i <= Curve; i++)
        {
            var t = i / (float)Curve;
            var a = t * MathF.PI / 2;
            points.Add(new Vector2(50 + ((38 - inset) * MathF.Cos(a)), 46 + ((48 - (inset * 1.3f)) * MathF.Sin(a))));
        }
        // The left half climbs back up with the cosine subtracted. It starts at 9 so that the tip,
        // shared by both halves, is added once.
        for (var i = Curve - 1; i >= 0; i--)
        {
            var t = i / (float)Curve;
            var a = t * MathF.PI / 2;
            points.Add(new Vector2(50 - ((38 - inset) * MathF.Cos(a)), 46 + ((48 - (inset * 1.3f)) * MathF.Sin(a))));
        }
        points.Add(new Vector2(12 + inset, 46));
        return [.. points];
    }

    /// <summary>A tall kite with its corners cut.</summary>
    private static Vector2[] Kite(float inset) =>
    [
        new(42 + (inset * 0.3f), 4 + inset), new(58 - (inset * 0.3f), 4 + inset), new(90 - inset, 38), new(90 - inset, 46),
        new(56 - (inset * 0.3f), 96 - inset), new(44 + (inset * 0.3f), 96 - inset), new(10 + inset, 46), new(10 + inset, 38),
    ];

    /// <summary>The figure on the field: star, crown, bolt, moon, paw, crossed blades, heart or tower.</summary>
    private static void Charge(Paint p, int kind, Color c, Color field)
    {
        var ink = Paint.Ink;
        switch (kind)
        {
            case 0:
                p.Star(50, 52, 24, 10, 5, c, 3);
                break;
            case 1:
                Vector2[] crown = [new(28, 66), new(28, 38), new(39, 50), new(50, 32), new(61, 50), new(72, 38), new(72, 66)];
                p.Stroke(crown, 6, ink);
                // The fill is a base and three spikes laid inside the stroked outline. The spikes
                // reach y 51 and the base begins at 50, so they overlap and leave no gap.
                p.Rect(28, 50, 44, 16, c);
                p.Triangle(new(28, 38), new(28, 51), new(39, 51), c);
                p.Triangle(new(39, 51), new(50, 32), new(61, 51), c);
                p.Triangle(new(61, 51), new(72, 38), new(72, 51), c);
                p.Circle(50, 58, 4, Paint.Rgb(0xFF4A6A), null, 1.5f);
                break;
            case 2:
                Vector2[] bolt = [new(56, 24), new(34, 56), new(48, 56), new(42, 80), new(66, 46), new(52, 46)];
                p.Stroke(bolt, 6, ink);
                p.Polygon([new(56, 24), new(34, 56), new(48, 56), new(52, 46)], c);
                p.Polygon([new(52, 46), new(48, 56), new(42, 80), new(66, 46)], c);
                break;
            case 3:
                p.Circle(50, 52, 23, c, null, 3);
                // A second disc, shifted up and to the right, cuts the crescent. It is no hole but
                // the field's lower colour with 15% of the charge mixed in.
                p.Circle(60, 45, 19, Paint.Mix(field, c, 0.15f));
                p.Star(62, 60, 6, 2.5f, 4, c);
                break;
            case 4:
                p.Ellipse(50, 62, 14, 12, c, null, 3);
                foreach (var (x, y) in new[] { (33f, 47f), (43f, 36f), (57f, 36f), (67f, 47f) })
                {
                    p.Circle(x, y, 6.5f, c, null, 3);
                }
                break;
            case 5:
                foreach (var flip in new[] { -1f, 1f })
                {
                    // flip mirrors the x offsets: 1 runs the blade from 28 to 68 and -1 from 72 to
                    // 32. The wide ink line goes under the narrow coloured one to make its edge.
                    p.Line(50 - (22 * flip), 28, 50 + (18 * flip), 72, 9, ink);
                    p.Line(50 - (22 * flip), 28, 50 + (18 * flip), 72, 4.5f, c);
                    p.Line(50 + (8 * flip), 66, 50 + (22 * flip), 60, 7, ink);
                    p.Line(50 + (8 * flip), 66, 50 + (22 * flip), 60, 3, Paint.Rgb(0xFFD84A));
                }
                break;
            case 6:
                // The three ink shapes of the heart come before the coloured ones. Outlining them
                // one at a time would leave dark lines inside it.
                p.Circle(40, 44, 13, ink);
                p.Circle(60, 44, 13, ink);
                p.Triangle(new(25, 50), new(50, 80), new(75, 50), ink);
                p.Circle(40, 44, 10, c);
                p.Circle(60, 44, 10, c);
                p.Triangle(new(30, 48), new(50, 75), new(70, 48), c);
                p.Ellipse(38, 40, 4, 2.5f, Paint.Rgb(0xFFFFFF, 150));
                break;
            default:
                p.RoundRect(35, 38, 30, 38, 3, c, Paint.Darker(c, 0.15f), 3);
                foreach (var x in new[] { 31f, 45f, 59f })
                {
                    p.RoundRect(x, 28, 10, 14, 2, c, null, 3);
                }
                p.RoundRect(44, 60, 12, 16, 6, ink);
                break;
        }
    }

    /// <summary>A small clubhouse with a red roof and a pennant on its peak.</summary>
    private static void House(Paint p)
    {
        p.Ellipse(50, 93, 40, 5, Paint.Rgb(0x0A0618, 100));
        // The pole goes first so that the roof, peaking at y 20, covers its foot at 28.
        p.Line(50, 28, 50, 4, 5, Paint.Ink);
        p.Line(50, 28, 50, 4, 2.4f, Paint.Rgb(0xE8E0D0));
        Vector2[] pennant = [new(51, 4), new(78, 10), new(51, 17)];
        p.OutlinedPolygon(pennant, 2.5f, Paint.Rgb(0xFFD84A), Paint.Rgb(0xE89A20));
        p.RoundRect(18, 46, 64, 44, 5, Paint.Rgb(0xF6E2B8), Paint.Rgb(0xD0A870), 5);
        Vector2[] roof = [new(10, 50), new(50, 20), new(90, 50)];
        p.OutlinedPolygon(roof, 3, Paint.Rgb(0xFF6A5A), Paint.Rgb(0xB02A3A));
        p.RoundRect(41, 62, 18, 28, 8, Paint.Rgb(0x8A4E26), Paint.Rgb(0x5A2E16), 3);
        p.Circle(55, 77, 1.6f, Paint.Rgb(0xFFD84A));
        foreach (var x in new[] { 24f, 64f })
        {
            p.RoundRect(x, 58, 13, 13, 3, Paint.Rgb(0x9FE0FF), Paint.Rgb(0x4A9CE0), 3);
        }
        p.Star(50, 40, 7, 3, 5, Paint.Rgb(0xFFF2A0), 1.5f);
    }
}
