/*
 * Paints the quest pictures in a 200 by 200 box, from a key whose first argument is either a line
 * number or the word "star". Knows tells which keys have a picture; Draw reads the key again and
 * goes to the level star, to the fallback art, or to Medal and then Emblem. The medal must come
 * first, because the emblem is painted over its dark face. Parts drawn later cover earlier ones,
 * so where ink is stroked separately it goes down before the fill. The only shared data is the
 * read-only colour table, indexed by line.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The quest lines' pictures, "quest/0" to "quest/15": a round medal in the line's colour with the thing it
/// counts on it (statuettes, a ticket, an arrow, boxes, a rank chevron, crossed swords, a tick of claims), and the
/// quest cell's level stars, "quest/star/lit" and "quest/star/dim".
/// </summary>
public sealed class QuestArt : ISpriteArt
{
    /// <summary>
    /// Bounds both Knows and Draw and has to match the length of _medal. Raising it without adding
    /// a colour pair would index past the table, and without a new case in Emblem the new line
    /// would show the tick.
    /// </summary>
    private const int Lines = 16;

    /// <summary>
    /// The default of -1 given to IntArg fails the range test. "quest/15" passes, "quest/16" does
    /// not, and "quest/3/x" is refused by the argument count.
    /// </summary>
    public bool Knows(SpriteKey key) => key.Arg(0) switch
    {
        "star" => key.Arg(1) is "lit" or "dim",
        _ => key.Args.Count == 1 && key.IntArg(0, -1) is >= 0 and < Lines,
    };

    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(200, 200);
        if (key.Arg(0) == "star")
        {
            // Only "lit" gives the bright star; any other second argument draws the dim one.
            LevelStar(p, key.Arg(1) == "lit");
            return;
        }
        var line = key.IntArg(0, -1);
        // Draw checks the range itself instead of relying on an earlier call to Knows, which keeps
        // the _medal lookup below within its 16 entries.
        if (line is < 0 or >= Lines)
        {
            SpriteArt.Fallback.Draw(p, key);
            return;
        }
        Medal(p, _medal[line]);
        Emblem(p, line);
    }

    /// <summary>Medal colours (top, bottom) by line: statuettes violet, items teal, heroes rose, boxes in their box colours, play green.</summary>
    private static readonly (uint Top, uint Bottom)[] _medal =
    [
        (0x8E7BE0, 0x4A3AA0), (0x8E7BE0, 0x4A3AA0), (0x8E7BE0, 0x4A3AA0), (0xFFB24A, 0xC8601A),
        (0x5CD26A, 0x1E8A3A), (0x3EC8C0, 0x157A86), (0x3EC8C0, 0x157A86), (0xF06A9A, 0xA02A60),
        (0xF06A9A, 0xA02A60), (0xD09A5A, 0x8A5424), (0x5AA8FF, 0x2A5AC8), (0xFF9A40, 0xC05010),
        (0xB070FF, 0x6A2AC0), (0xFFD04A, 0xC08010), (0x5CD26A, 0x1E8A3A), (0x64D8FF, 0x2A70C8),
    ];

    /// <summary>
    /// The disc of radius 90 around (100, 98) reaches down to y 188, so the flat shadow centred at
    /// y 190 shows just under it.
    /// </summary>
    private static void Medal(Paint p, (uint Top, uint Bottom) colour)
    {
        p.Ellipse(100, 190, 66, 8, Paint.Rgb(0x0A0618, 90));
        p.Circle(100, 98, 90, Paint.Rgb(colour.Top), Paint.Rgb(colour.Bottom), 9, Paint.Ink);
        // The face is derived from the rim's lower colour, darkened by 0.35 at the top and 0.55 at
        // the bottom, so a line needs only two colours in the table.
        p.Circle(100, 98, 70, Paint.Darker(Paint.Rgb(colour.Bottom), 0.35f), Paint.Darker(Paint.Rgb(colour.Bottom), 0.55f));
        p.Ring(100, 98, 70, 74, Paint.Rgb(0xFFFFFF, 70));
        // The shine lies on the coloured rim, between the pale ring ending at 74 and the edge at
        // 90.
        p.Arc(100, 98, 78, 84, 200, 250, Paint.Rgb(0xFFFFFF, 120));
    }

    private static void Emblem(Paint p, int line)
    {
        Color silver = Paint.Rgb(0xF2F4FA), silverDeep = Paint.Rgb(0x8C94B0);
        Color gold = Paint.Rgb(0xFFE070), goldDeep = Paint.Rgb(0xD08A10);
        Color jade = Paint.Rgb(0x7CF0B0), jadeDeep = Paint.Rgb(0x1E9A64);
        switch (line)
        {
            case 0:
                Statuette(p, 100, 94, 1.25f, silver, silverDeep);
                break;
            case 1:
                Statuette(p, 74, 98, 0.95f, gold, goldDeep);
                Statuette(p, 126, 98, 0.95f, jade, jadeDeep);
                break;
            case 2:
                Statuette(p, 62, 104, 0.8f, silver, silverDeep);
                // The gold figure comes last because it stands in front: it is larger and overlaps
                // the two beside it.
                Statuette(p, 138, 104, 0.8f, jade, jadeDeep);
                Statuette(p, 100, 92, 0.95f, gold, goldDeep);
                break;
            case 3:
                Ticket(p);
                break;
            case 4:
                Arrow(p);
                break;
            case 5:
                Gadget(p);
                break;
            case 6:
                // The ink star is 8 larger at the tips than the yellow one at the same centre,
                // which leaves the outline; the pale star is moved 4 up and left as a shine.
                p.Star(100, 102, 56, 24, 5, Paint.Ink, 0);
                p.Star(100, 102, 48, 20, 5, Paint.Rgb(0xFFE060));
                p.Star(96, 96, 22, 9, 5, Paint.Rgb(0xFFF6C0, 200));
                break;
            case 7:
                Hero(p);
                break;
            case 8:
                Shirt(p);
                break;
            case >= 9 and <= 12:
                Box(p, line - 9);
                break;
            case 13:
                Chevron(p, 100, 82);
                Chevron(p, 100, 116);
                break;
            case 14:
                Swords(p);
                break;
            // Draw has already limited the line to 0 to 15, so only 15 arrives here.
            default:
                Tick(p);
                break;
        }
    }

    /// <summary>A figure on a pedestal: head, body and a two-step base.</summary>
    private static void Statuette(Paint p, float cx, float cy, float s, Color top, Color bottom)
    {
        // Offsets, corner radii and outline widths are multiplied by s, so a small figure keeps
        // its proportions. Before outlines it reaches from cy - 47s to cy + 50s: at scale 1.25
        // around y 94 that is about 35 to 157. The base is drawn first and the head last, each
        // part covering the joint below it.
        p.RoundRect(cx - (34 * s), cy + (30 * s), 68 * s, 20 * s, 5 * s, Darker(top), Darker(bottom), 5 * s);
        p.RoundRect(cx - (24 * s), cy + (18 * s), 48 * s, 16 * s, 4 * s, top, bottom, 5 * s);
        Vector2[] body = [new(cx - (22 * s), cy + (20 * s)), new(cx - (16 * s), cy - (14 * s)), new(cx + (16 * s), cy - (14 * s)), new(cx + (22 * s), cy + (20 * s))];
        p.OutlinedPolygon(body, 5 * s, top, bottom);
        p.Circle(cx, cy - (30 * s), 17 * s, top, bottom, 5 * s, Paint.Ink);
        p.Circle(cx - (5 * s), cy - (35 * s), 5 * s, Paint.Rgb(0xFFFFFF, 150));
    }

    private static Color Darker(Color c) => Paint.Darker(c, 0.2f);

    private static void Ticket(Paint p)
    {
        var r = Paint.RotatedRect(100, 100, 124, 72, -18);
        p.OutlinedPolygon(r, 7, Paint.Rgb(0xFFE38A), Paint.Rgb(0xF0A030));
        // The notches sit on the ticket's tilted centre line: 18 down over 55 across is about 18
        // degrees, the same tilt as the rectangle. They are placed by hand, so a new angle means
        // new offsets here.
        p.Circle(100 - 55, 100 + 18, 10, Paint.Darker(Paint.Rgb(0x5A3A10), 0.3f));
        p.Circle(100 + 55, 100 - 18, 10, Paint.Darker(Paint.Rgb(0x5A3A10), 0.3f));
        var stub = Paint.RotatedRect(100, 100, 4, 60, -18);
        p.Polygon(stub, Paint.Rgb(0xC07018, 200));
        p.Star(120, 94, 15, 6, 5, Paint.Rgb(0xFF7A30));
        p.Star(78, 108, 11, 4.5f, 5, Paint.Rgb(0xFF7A30));
    }

    private static void Arrow(Paint p)
    {
        Vector2[] arrow = [new(100, 36), new(152, 94), new(122, 94), new(122, 156), new(78, 156), new(78, 94), new(48, 94)];
        // The whole seven-point outline is inked once, then filled as a triangle and a rectangle.
        // The shaft starts at y 93, one above the head's base, so no gap shows, and its top colour
        // equals the head's bottom colour to carry the shading on.
        p.Stroke(arrow, 12, Paint.Ink);
        p.Polygon([new(100, 36), new(152, 94), new(48, 94)], Paint.Rgb(0xE6FFB0), Paint.Rgb(0x8EE05A));
        p.Rect(78, 93, 44, 63, Paint.Rgb(0x8EE05A), Paint.Rgb(0x3CA83A));
        p.Line(100, 52, 136, 90, 4, Paint.Rgb(0xFFFFFF, 150));
    }

    /// <summary>A gadget: a round device with a bright button and two short antennae.</summary>
    private static void Gadget(Paint p)
    {
        // Each antenna is a line of 10 in ink under one of 5 in colour, leaving a 2.5 rim. Both
        // start at y 62, inside the body that begins at y 58 and is drawn later, so their feet are
        // hidden.
        p.Line(74, 62, 60, 40, 10, Paint.Ink);
        p.Line(126, 62, 140, 40, 10, Paint.Ink);
        p.Line(74, 62, 60, 40, 5, Paint.Rgb(0xC8F4FF));
        p.Line(126, 62, 140, 40, 5, Paint.Rgb(0xC8F4FF));
        p.Circle(60, 40, 8, Paint.Rgb(0xFF6A8A), null, 4, Paint.Ink);
        p.Circle(140, 40, 8, Paint.Rgb(0xFF6A8A), null, 4, Paint.Ink);
        p.RoundRect(48, 58, 104, 94, 26, Paint.Rgb(0xB8F4FF), Paint.Rgb(0x3A9AC8), 7);
        p.Circle(100, 104, 24, Paint.Rgb(0x2A3A70), null, 5, Paint.Ink);
        p.Circle(100, 104, 15, Paint.Rgb(0x8CFF7A), Paint.Rgb(0x2AC04A));
        p.Circle(95, 99, 5, Paint.Rgb(0xFFFFFF, 180));
    }

    private static void Hero(Paint p)
    {
        // Y grows downwards, so keeping the points with Y up to 160 leaves the upper half of the
        // ellipse: a dome from y 114 to a flat edge at 160.
        Vector2[] shoulders = [.. Shape.Ellipse(100, 160, 56, 46, 28).Where(v => v.Y <= 160)];
        p.Stroke(shoulders, 12, Paint.Ink);
        p.Polygon(shoulders, Paint.Rgb(0xFFC0D8), Paint.Rgb(0xE0508A));
        p.Circle(100, 76, 32, Paint.Rgb(0xFFE0C8), Paint.Rgb(0xF0A878), 7, Paint.Ink);
        p.Arc(100, 76, 26, 33, 190, 350, Paint.Rgb(0x5A2A60));
        // The plus of a newcomer.
        p.Circle(148, 56, 20, Paint.Rgb(0x8CFF7A), Paint.Rgb(0x2AC04A), 6, Paint.Ink);
        // Both bars are centred on the badge at (148, 56): 139 + 9 and 53 + 3 here, 145 + 3 and 47
        // + 9 for the upright one.
        p.Rect(139, 53, 18, 6, Paint.Rgb(0xFFFFFF));
        p.Rect(145, 47, 6, 18, Paint.Rgb(0xFFFFFF));
    }

    private static void Shirt(Paint p)
    {
        Vector2[] shirt = [new(72, 48), new(86, 44), new(100, 58), new(114, 44), new(128, 48), new(158, 78), new(138, 98), new(130, 90), new(130, 156), new(70, 156), new(70, 90), new(62, 98), new(42, 78)];
        // The notched outline is inked as one shape, then covered by simpler pieces: trunk, two
        // shoulders and two sleeves. The shoulders reach y 62 while the trunk starts at 60, and
        // they use its top colour, so the joint does not show.
        p.Stroke(shirt, 12, Paint.Ink);
        p.Polygon([new(70, 60), new(130, 60), new(130, 156), new(70, 156)], Paint.Rgb(0xFFB0D0), Paint.Rgb(0xD84A88));
        p.Polygon([new(72, 48), new(86, 44), new(100, 58), new(70, 62)], Paint.Rgb(0xFFB0D0));
        p.Polygon([new(100, 58), new(114, 44), new(128, 48), new(130, 62)], Paint.Rgb(0xFFB0D0));
        p.Polygon([new(72, 48), new(70, 90), new(62, 98), new(42, 78)], Paint.Rgb(0xFF90BC), Paint.Rgb(0xD84A88));
        p.Polygon([new(128, 48), new(158, 78), new(138, 98), new(130, 90)], Paint.Rgb(0xFF90BC), Paint.Rgb(0xD84A88));
        p.Star(100, 106, 20, 8, 5, Paint.Rgb(0xFFF2A0));
    }

    /// <summary>A box seen from the front in the colours of the box screen: small wood, star blue with a star, big orange with a gem, mega violet with gold.</summary>
    private static void Box(Paint p, int kind)
    {
        // The u suffix makes these values uint, the type the colour table also passes to
        // Paint.Rgb; with var they would otherwise be inferred as int.
        var (top, bottom) = kind switch
        {
            0 => (0xE0A868u, 0x8A5424u),
            1 => (0x8CC8FFu, 0x2A6ADCu),
            2 => (0xFFC070u, 0xD86A10u),
            _ => (0xD0A0FFu, 0x7A34D8u),
        };
        // Width grows by 8 per kind, from 96 to 120, and x keeps the box centred: kind 0 runs from
        // 52 to 148, kind 3 from 40 to 160. The lid adds 8 on either side and overlaps the body's
        // top by 8.
        var w = 96 + (kind * 8);
        var x = 100 - (w / 2f);
        p.RoundRect(x, 84, w, 70, 10, Paint.Rgb(top), Paint.Rgb(bottom), 7);
        p.RoundRect(x - 8, 60, w + 16, 32, 10, Paint.Lighter(Paint.Rgb(top), 0.25f), Paint.Rgb(top), 7);
        var band = kind == 3 ? Paint.Rgb(0xFFD84A) : Paint.Rgb(0xFFFFFF, 200);
        p.Rect(94, 62, 12, 90, band);
        p.Rect(x + 6, 90, w - 12, 6, Paint.Rgb(0x0A0618, 60));
        if (kind == 1)
        {
            p.Star(100, 120, 22, 9, 5, Paint.Rgb(0xFFE060), 4);
        }
        if (kind == 2)
        {
            var gem = Paint.RegularPolygon(100, 120, 18, 6, 0);
            p.OutlinedPolygon(gem, 4, Paint.Rgb(0xFF8AB0), Paint.Rgb(0xD02A5A));
        }
        // This star sits above the lid, which starts at y 60, instead of on the front like the
        // other two ornaments.
        if (kind == 3)
        {
            p.Star(100, 42, 16, 6, 5, Paint.Rgb(0xFFE060), 4);
        }
    }

    /// <summary>
    /// The arms are 22 high, and Emblem places the two chevrons 34 apart, so 12 remains between
    /// them for both outlines. The fill is split at cx to give the right half a darker shade.
    /// </summary>
    private static void Chevron(Paint p, float cx, float cy)
    {
        Vector2[] v = [new(cx - 50, cy - 6), new(cx, cy - 34), new(cx + 50, cy - 6), new(cx + 50, cy + 16), new(cx, cy - 12), new(cx - 50, cy + 16)];
        p.Stroke(v, 10, Paint.Ink);
        p.Polygon([new(cx - 50, cy - 6), new(cx, cy - 34), new(cx, cy - 12), new(cx - 50, cy + 16)], Paint.Rgb(0xFFF0A0), Paint.Rgb(0xE8A020));
        p.Polygon([new(cx, cy - 34), new(cx + 50, cy - 6), new(cx + 50, cy + 16), new(cx, cy - 12)], Paint.Rgb(0xFFE070), Paint.Rgb(0xC88010));
    }

    private static void Swords(Paint p)
    {
        // The second sword is inked and filled after the first is finished, so it lies on top
        // where they cross.
        foreach (var degrees in new[] { 45f, -45f })
        {
            var blade = Paint.RotatedRect(100, 94, 18, 118, degrees);
            p.Stroke(blade, 10, Paint.Ink);
            p.Polygon(blade, Paint.Rgb(0xF4F8FF), Paint.Rgb(0x9AA4C8));
        }
        foreach (var (x, degrees) in new[] { (54f, 45f), (146f, -45f) })
        {
            // The left hilt belongs to the blade turned 45 degrees, whose lower end is on the
            // left. The sign tests mirror the offsets: guards at x 62 and 138, pommels at 48 and
            // 152. Hilts follow both blades so that they cover the blade ends.
            var guard = Paint.RotatedRect(x + (x < 100 ? 8 : -8), 148, 44, 12, degrees);
            p.OutlinedPolygon(guard, 6, Paint.Rgb(0xFFD84A), Paint.Rgb(0xC88010));
            p.Circle(x - (x < 100 ? 6 : -6), 162, 10, Paint.Rgb(0xC8502A), null, 5, Paint.Ink);
        }
    }

    private static void Tick(Paint p)
    {
        Vector2[] tick = [new(52, 100), new(84, 132), new(150, 62)];
        // The stroke must stay open, or a line would run from the last point back to the first.
        // Width 30 under width 18 leaves a rim of 6.
        p.Stroke(tick, 30, Paint.Ink, closed: false);
        p.Stroke(tick, 18, Paint.Rgb(0xC8FFF0), closed: false);
        p.Star(150, 140, 16, 6, 4, Paint.Rgb(0xFFFFFF, 230));
        p.Star(60, 56, 10, 4, 4, Paint.Rgb(0xFFFFFF, 200));
    }

    private static void LevelStar(Paint p, bool lit)
    {
        // The ink star is shared by both states, and the coloured star has the same size in each,
        // so switching between lit and dim does not move the outline.
        p.Star(100, 106, 94, 42, 5, Paint.Ink);
        if (lit)
        {
            p.Star(100, 106, 80, 35, 5, Paint.Rgb(0xFFD84A));
            p.Star(96, 96, 40, 17, 5, Paint.Rgb(0xFFF6C0, 210));
        }
        else
        {
            p.Star(100, 106, 80, 35, 5, Paint.Rgb(0x4A4478));
            p.Star(96, 98, 40, 17, 5, Paint.Rgb(0x6A64A0, 200));
        }
    }
}
