/*
 * Draws one of the numbered free emblems on a round badge in a space about 100 units wide, with
 * its centre at (50, 50) and y growing downwards. Control enters at Emblem, which looks up a
 * drawing method and a badge colour in the _emblems table, paints the badge, runs the method and
 * adds a last gloss. The drawing methods build their picture from small helpers (Disc, Oval, Poly,
 * Box, Bar, Group) that give shapes the same ink outline and a fill darkening downwards. Nothing
 * is remembered between calls: the painter is the one thing written to, and later shapes cover
 * earlier ones. The order of the calls inside a method is therefore part of the picture, usually
 * ink first, then fills, then highlights.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The free icons given by rewards and the shop: one emblem each on a round badge of its own colour — animals,
/// things, symbols, food, weather, sports and a few odd faces — each drawn from a handful of outlined shapes.
/// </summary>
public sealed partial class IconArt
{
    /// <summary>The outline of an emblem's parts.</summary>
    private const float O = 3;

    /// <summary>
    /// An emblem's number is its position here, so inserting, removing or moving an entry changes
    /// the picture shown for the numbers after it; adding at the end leaves the present numbers
    /// alone. The second value is the badge colour as 0xRRGGBB, chosen per emblem because the
    /// emblem is painted straight onto it.
    /// </summary>
    private static readonly (Action<Paint> Draw, uint Badge)[] _emblems =
    [
        (Cat, 0x3AA8E0), (Bear, 0x5CC85A), (Fox, 0x8A5CE8), (Owl, 0xF59A30), (Frog, 0xF06AA8), (Penguin, 0x4AC0F0),
        (Bunny, 0x2EB890), (Pig, 0xF0C030), (Fish, 0x3A6AE0), (Chick, 0xF0584C), (Paw, 0xA050F0), (Butterfly, 0x8ACB3A),
        (Octopus, 0xF07A3A), (Snail, 0x40B8E0), (Crown, 0x7A4AE0), (Key, 0x2AA898), (Sword, 0xE84848), (Shield, 0x3A70E0),
        (Anchor, 0x38B0D8), (Bomb, 0xF5A030), (Rocket, 0x3A4AB0), (Potion, 0xD850C8), (Chest, 0x4CC060), (Hourglass, 0x30B8D0),
        (Bell, 0xE05050), (Bulb, 0x7A50E0), (Magnet, 0xF0C840), (Plane, 0x40A8F0), (Note, 0xF060A0), (Gamepad, 0x78C040),
        (Dice, 0xE04848), (Horseshoe, 0x2E9A5A), (Heart, 0xF06090), (BigStar, 0x4A60E0), (Lightning, 0x6A3AD0), (Flame, 0x3058C0),
        (Moon, 0x3A3A9A), (Clover, 0xE8A830), (Target, 0x2AA0A0), (Eye, 0xA048D8), (Warning, 0xE84040), (Question, 0x4070E0),
        (Diamond, 0x2A8AB8), (Chevrons, 0x4CB84C), (Pizza, 0xE85040), (Donut, 0x50B8F0), (IceCream, 0xF070B0), (Cherries, 0x98C83A),
        (Burger, 0xF0A030), (Watermelon, 0x2AA898), (Cupcake, 0x8A4AE0), (Carrot, 0x4A80E0), (Apple, 0xF0C030), (Mushroom, 0x48B060),
        (Candy, 0x38C0D0), (Sun, 0x48A8F0), (RainCloud, 0x5A70C0), (Snowflake, 0x7A5AE0), (Rainbow, 0x58B8F8), (Storm, 0x4A3A90),
        (Umbrella, 0x2AB0A0), (Tornado, 0xE0A050), (Football, 0x40A850), (Basketball, 0x3A60C8), (TennisBall, 0x7040C0),
        (BoxingGlove, 0xF0C030), (Medal, 0x3A4A9A), (Dumbbell, 0xF07A30), (RaceFlag, 0xE04848), (Ghost, 0x5040B0),
        (Alien, 0xD050C0), (Robot, 0xF0A830), (Pumpkin, 0x6A3AB0),
    ];

    /// <summary>How many free emblems there are; the free section of the sheet has one for each.</summary>
    public static int EmblemCount => _emblems.Length;

    /// <summary>
    /// Paints from back to front: rim, face, glow, the ring between face and rim, the emblem, then
    /// the gloss. The emblem method gets nothing but the painter, so it relies on the same 100-unit
    /// space being set up already.
    /// </summary>
    private static void Emblem(Paint p, int i)
    {
        // The remainder in C# keeps the sign of the dividend, so one % would give a negative index
        // for a negative i. Adding the length and taking % again wraps both ways: with the 73
        // entries here, 73 gives 0 (Cat), and -1 gives -1, then 72 (Pumpkin).
        var (draw, badge) = _emblems[((i % _emblems.Length) + _emblems.Length) % _emblems.Length];
        var c = Paint.Rgb(badge);
        // The badge: its rim, the inner face lit from the top, the emblem, then the gloss on the rim.
        PortraitArt.RoundFrame(p, 50, 50, 46, 7, PortraitArt.Vertical(Paint.Lighter(c, 0.45f), Paint.Darker(c, 0.35f), 4, 96));
        // The face reaches radius 38.6 and the ring below covers 37 to 39.2, so the ring hides the
        // seam between face and rim. Change these numbers together.
        p.Circle(50, 50, 38.6f, Paint.Mix(c, Paint.Rgb(0xFFFFFF), 0.18f), Paint.Darker(c, 0.3f));
        PortraitArt.Glow(p, 50, 42, 30, Paint.Rgb(0xFFFFFF, 150));
        p.Ring(50, 50, 37, 39.2f, Paint.Fade(Paint.Ink, 0.6f));
        draw(p);
        // Runs from 200 to 290 degrees, the upper left of the badge, as angles start at the right
        // and turn clockwise on screen. Its radii, 41.5 to 44, keep it on the rim, outside the
        // ring that ends at 39.2, and being last it also lies over emblem parts that reach that
        // far.
        p.Arc(50, 50, 41.5f, 44, 200, 290, Paint.Rgb(0xFFFFFF, 150));
    }

    private static Color C(uint rgb) => Paint.Rgb(rgb);

    /// <summary>
    /// The lower colour of a fill: the helpers pass C as the top colour and this as the bottom one,
    /// which makes emblems look lit from above.
    /// </summary>
    private static Color Sh(uint rgb) => Paint.Darker(Paint.Rgb(rgb), 0.2f);

    /// <summary>
    /// Passes an outline width but no outline colour, so the colour is whatever Circle uses by
    /// default.
    /// </summary>
    private static void Disc(Paint p, float cx, float cy, float r, uint fill) => p.Circle(cx, cy, r, C(fill), Sh(fill), O);

    /// <summary>
    /// Goes through a 24-point polygon because the shape may be turned. Positive degrees turn it
    /// clockwise on screen: Rocket's hull, 12 by 24 at 45 degrees, points to the upper right. The
    /// outline is O / 1.5, that is 2 units, the same as in Poly and Bar.
    /// </summary>
    private static void Oval(Paint p, float cx, float cy, float rx, float ry, uint fill, float degrees = 0) =>
        p.OutlinedPolygon(Shape.Ellipse(cx, cy, rx, ry, 24, degrees), O / 1.5f, C(fill), Sh(fill));

    private static void Poly(Paint p, uint fill, params Vector2[] pts) => p.OutlinedPolygon(pts, O / 1.5f, C(fill), Sh(fill));

    private static void Box(Paint p, float x, float y, float w, float h, float r, uint fill) => p.RoundRect(x, y, w, h, r, C(fill), Sh(fill), O);

    /// <summary>A thick bar with round ends and the outline.</summary>
    private static void Bar(Paint p, float x1, float y1, float x2, float y2, float width, uint fill)
    {
        // The ink line is 2 * 3 / 1.5 = 4 units wider than the bar, which leaves 2 units of ink on
        // both sides once the fill is drawn on top. Emblems that join several lines repeat this
        // sum by hand, because a whole Bar would put its ink over the bar before it.
        p.Line(x1, y1, x2, y2, width + (2 * O / 1.5f), Paint.Ink);
        p.Line(x1, y1, x2, y2, width, C(fill));
    }

    /// <summary>
    /// Has no outline, so it suits marks inside a shape that is outlined already. A lower alpha
    /// lets the shape below show through, as in Frog's cheeks at 150.
    /// </summary>
    private static void Dot(Paint p, float cx, float cy, float r, uint fill, byte alpha = 255) => p.Circle(cx, cy, r, Paint.Rgb(fill, alpha));

    /// <summary>
    /// White at alpha 170, so the colour below still tints it. Call it after the shape it lights,
    /// or the shape covers it.
    /// </summary>
    private static void Shine(Paint p, float cx, float cy, float rx, float ry) => p.Ellipse(cx, cy, rx, ry, Paint.Rgb(0xFFFFFF, 170));

    /// <summary>
    /// The gap is measured from cx to one eye, not from eye to eye: Cat's centre 50 and gap 10 put
    /// the eyes at 40 and 60.
    /// </summary>
    private static void InkEyes(Paint p, float cx, float cy, float gap, float r = 3.4f)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            p.Ellipse(cx + (s * gap), cy, r, r * 1.3f, Paint.Ink);
            // The offset is not multiplied by s, so the glint sits to the upper right in both
            // eyes, as from one light. With r = 3.4 it lies 1.02 right of and 1.7 above the eye's
            // centre.
            p.Circle(cx + (s * gap) + (r * 0.3f), cy - (r * 0.5f), r * 0.38f, Paint.Rgb(0xFFFFFF));
        }
    }

    /// <summary>Several convex pieces outlined as one shape: every outline first, then every fill.</summary>
    private static void Group(Paint p, uint fill, params Vector2[][] pieces)
    {
        // This must finish for the whole set before a fill is drawn. The fills then cover the ink
        // that runs inside a neighbouring piece, and about half of the 4-unit stroke stays visible
        // round the joined shape. Outlining and filling piece by piece would leave ink lines
        // across the joins.
        foreach (var piece in pieces)
        {
            p.Stroke(piece, O * 1.33f, Paint.Ink);
        }
        // Starts with the limits reversed, so the first piece replaces both. With no pieces the
        // loops do nothing and nothing is drawn.
        var (top, bottom) = (float.MaxValue, float.MinValue);
        foreach (var piece in pieces)
        {
            var (t, b) = Shape.Extent(piece);
            top = Math.Min(top, t);
            bottom = Math.Max(bottom, b);
        }
        foreach (var piece in pieces)
        {
            // The pieces share one gradient from the highest to the lowest point of the set. For
            // Cat it runs from the ear tips at 20 to the chin at about 78, so ears and head have
            // the same colour where they meet; a gradient per piece would show a step there.
            p.Polygon(piece, C(fill), Sh(fill), top, bottom);
        }
    }

    private static Vector2 V(float x, float y) => new(x, y);

    private static Vector2[] Tri(float x1, float y1, float x2, float y2, float x3, float y3) => [V(x1, y1), V(x2, y2), V(x3, y3)];

    /// <summary>
    /// A circle as 24 points, because Group takes its pieces as point arrays and a call to Circle
    /// on the painter could not be merged with them.
    /// </summary>
    private static Vector2[] Circ(float cx, float cy, float r) => PortraitArt.CirclePoints(cx, cy, r, 24);

    // ——— Animals ———

    private static void Cat(Paint p)
    {
        // The ears are pieces of the same Group as the head, so their bases melt into it without a
        // line. The pink insides come afterwards, or the fill would hide them.
        Group(p, 0xFFA040, Tri(26, 48, 29, 20, 46, 36), Tri(74, 48, 71, 20, 54, 36), Shape.Ellipse(50, 56, 26, 22, 28));
        p.Triangle(V(31, 40), V(31, 27), V(41, 36), C(0xFF7A9A));
        p.Triangle(V(69, 40), V(59, 36), V(69, 27), C(0xFF7A9A));
        Dot(p, 35, 44, 5, 0xFFC890);
        Dot(p, 65, 44, 5, 0xFFC890);
        InkEyes(p, 50, 52, 10);
        p.Triangle(V(46, 59), V(54, 59), V(50, 63), C(0xFF5A7A));
        // The two arcs form the mouth: the left one reaches x = 46 + 4.5 = 50.5 and the right one
        // 54 - 4.5 = 49.5, so they overlap slightly below the nose.
        p.Arc(46, 63, 2.5f, 4.5f, 0, 150, Paint.Ink);
        p.Arc(54, 63, 2.5f, 4.5f, 30, 180, Paint.Ink);
        foreach (var s in new[] { -1f, 1f })
        {
            p.Line(50 + (s * 15), 60, 50 + (s * 28), 57, 1.8f, Paint.Ink);
            p.Line(50 + (s * 15), 63, 50 + (s * 28), 65, 1.8f, Paint.Ink);
        }
    }

    private static void Bear(Paint p)
    {
        Group(p, 0x9A6238, Circ(31, 33, 10), Circ(69, 33, 10), Shape.Ellipse(50, 55, 26, 24, 28));
        Dot(p, 31, 33, 5, 0xE8B890);
        Dot(p, 69, 33, 5, 0xE8B890);
        Oval(p, 50, 63, 12, 9, 0xF0D0A0);
        p.Ellipse(50, 59, 5, 3.5f, Paint.Ink);
        p.Line(50, 60, 50, 66, 2, Paint.Ink);
        p.Arc(50, 63, 3, 5, 30, 150, Paint.Ink);
        InkEyes(p, 50, 48, 11);
    }

    private static void Fox(Paint p)
    {
        Group(p, 0xFF8A2A, Tri(24, 44, 28, 16, 44, 34), Tri(76, 44, 72, 16, 56, 34),
            Shape.RoundCorners([V(20, 40), V(80, 40), V(50, 80)], 9));
        p.Triangle(V(29, 36), V(31, 23), V(39, 32), C(0x5A2A1A));
        p.Triangle(V(71, 36), V(61, 32), V(69, 23), C(0x5A2A1A));
        // The two pale cheeks leave an orange wedge between them, 8 units wide at y = 52 and
        // closing at (50, 78). The nose is drawn last, over the narrow end of that wedge.
        p.Polygon([V(24, 44), V(46, 52), V(50, 78)], C(0xFFF4E8));
        p.Polygon([V(76, 44), V(50, 78), V(54, 52)], C(0xFFF4E8));
        InkEyes(p, 50, 50, 11, 3.2f);
        p.Circle(50, 74, 4, Paint.Ink);
    }

    private static void Owl(Paint p)
    {
        Group(p, 0x8A5A3A, Tri(27, 40, 30, 18, 42, 32), Tri(73, 40, 70, 18, 58, 32), Shape.Ellipse(50, 56, 25, 27, 28));
        Oval(p, 50, 66, 14, 13, 0xE8C89A);
        for (var i = 0; i < 3; i++)
        {
            // The chest marks fall at x = 44, 50 and 56, with the middle one 5 units lower: i % 2
            // is taken first, then multiplied by 5.
            p.Arc(44 + (i * 6), 62 + (i % 2 * 5), 1.5f, 3.5f, 20, 160, Paint.Rgb(0xA07048));
        }
        Disc(p, 40, 46, 10, 0xFFFFFF);
        Disc(p, 60, 46, 10, 0xFFFFFF);
        // The pupils sit one unit nearer the beak than the centres of the white discs at 40 and
        // 60, so the owl looks at the viewer's middle.
        p.Circle(41, 47, 5, Paint.Ink);
        p.Circle(59, 47, 5, Paint.Ink);
        Dot(p, 42.5f, 45, 1.8f, 0xFFFFFF);
        Dot(p, 60.5f, 45, 1.8f, 0xFFFFFF);
        Poly(p, 0xFFB030, V(45, 55), V(55, 55), V(50, 63));
    }

    private static void Frog(Paint p)
    {
        Group(p, 0x5AC84A, Circ(35, 40, 11), Circ(65, 40, 11), Shape.Ellipse(50, 58, 30, 20, 28));
        Disc(p, 35, 39, 7, 0xFFFFFF);
        Disc(p, 65, 39, 7, 0xFFFFFF);
        p.Circle(36, 40, 3.6f, Paint.Ink);
        p.Circle(64, 40, 3.6f, Paint.Ink);
        p.Arc(50, 56, 14, 17, 25, 155, Paint.Ink);
        Dot(p, 30, 60, 4, 0xFF8AA0, 150);
        Dot(p, 70, 60, 4, 0xFF8AA0, 150);
        Dot(p, 46, 54, 1.4f, 0x2A5A2A);
        Dot(p, 54, 54, 1.4f, 0x2A5A2A);
    }

    private static void Penguin(Paint p)
    {
        Group(p, 0x2A3050, Shape.Ellipse(50, 54, 25, 28, 28), Shape.Ellipse(25, 62, 6, 14, 16, 20), Shape.Ellipse(75, 62, 6, 14, 16, -20));
        p.Polygon(Shape.Ellipse(50, 60, 17, 21, 24), C(0xFFFFFF), C(0xE0E8F0));
        // The two face patches have no outline and overlap the white belly, whose top is at y =
        // 39, so the three white ovals read as one area.
        p.Polygon(Shape.Ellipse(43, 44, 8, 9, 16), C(0xFFFFFF));
        p.Polygon(Shape.Ellipse(57, 44, 8, 9, 16), C(0xFFFFFF));
        InkEyes(p, 50, 45, 7, 2.8f);
        Poly(p, 0xFFA030, V(44, 52), V(56, 52), V(50, 59));
        Oval(p, 42, 82, 6, 3, 0xFFA030);
        Oval(p, 58, 82, 6, 3, 0xFFA030);
    }

    private static void Bunny(Paint p)
    {
        Group(p, 0xFFFFFF, Shape.Ellipse(40, 30, 7, 18, 20, -8), Shape.Ellipse(60, 30, 7, 18, 20, 8), Shape.Ellipse(50, 60, 23, 20, 28));
        p.Polygon(Shape.Ellipse(40, 30, 3.2f, 13, 16, -8), C(0xFFA0B8));
        p.Polygon(Shape.Ellipse(60, 30, 3.2f, 13, 16, 8), C(0xFFA0B8));
        InkEyes(p, 50, 56, 9, 3);
        p.Triangle(V(47, 63), V(53, 63), V(50, 66), C(0xFF6A8A));
        p.RoundRect(47, 67, 6, 5, 1.2f, C(0xFFFFFF), null, 1.2f);
        Dot(p, 36, 64, 3.5f, 0xFF8AA0, 140);
        Dot(p, 64, 64, 3.5f, 0xFF8AA0, 140);
    }

    private static void Pig(Paint p)
    {
        Group(p, 0xFFA0B8, Tri(25, 42, 27, 24, 42, 32), Tri(75, 42, 73, 24, 58, 32), Circ(50, 55, 26));
        Oval(p, 50, 62, 11, 8, 0xFF7A9A);
        p.Ellipse(46, 62, 2, 3, Paint.Rgb(0x8A2A44));
        p.Ellipse(54, 62, 2, 3, Paint.Rgb(0x8A2A44));
        InkEyes(p, 50, 48, 11, 3);
    }

    private static void Fish(Paint p)
    {
        // The tail and the fin come before the body, so the body's fill covers their inner
        // corners. The fish looks left: tail at x = 84, eye at 34.
        Group(p, 0xFF8A2A, Tri(64, 50, 84, 34, 84, 66), Tri(38, 38, 52, 26, 56, 40), Shape.Ellipse(46, 52, 25, 17, 28));
        p.Polygon(Shape.Ellipse(46, 58, 19, 8, 20), C(0xFFC060));
        p.Arc(58, 52, 8, 10, 120, 240, Paint.Rgb(0xC85A10));
        Disc(p, 34, 48, 5.5f, 0xFFFFFF);
        p.Circle(33, 48, 2.8f, Paint.Ink);
        p.Circle(26, 28, 4, Paint.Rgb(0xFFFFFF, 90), null, 1.5f, Paint.Rgb(0xFFFFFF, 220));
        p.Circle(20, 38, 2.6f, Paint.Rgb(0xFFFFFF, 90), null, 1.2f, Paint.Rgb(0xFFFFFF, 220));
    }

    private static void Chick(Paint p)
    {
        // The tuft's lines are inked, then coloured, before the body. Both start at (50, 30), the
        // top of the circle centred at 56 with radius 26, so the body covers their roots.
        p.Line(50, 30, 46, 20, 3 + (2 * O), Paint.Ink);
        p.Line(50, 30, 55, 21, 3 + (2 * O), Paint.Ink);
        p.Line(50, 30, 46, 20, 3, C(0xFFD23A));
        p.Line(50, 30, 55, 21, 3, C(0xFFD23A));
        Group(p, 0xFFD23A, Circ(50, 56, 26), Shape.Ellipse(25, 60, 7, 11, 16, 30), Shape.Ellipse(75, 60, 7, 11, 16, -30));
        InkEyes(p, 50, 50, 10, 3.2f);
        Poly(p, 0xFF8A2A, V(44, 56), V(50, 53), V(56, 56), V(50, 63));
        Dot(p, 35, 60, 4, 0xFF8A5A, 130);
        Dot(p, 65, 60, 4, 0xFF8A5A, 130);
    }

    private static void Paw(Paint p)
    {
        Group(p, 0xFFE8F0, Shape.Ellipse(50, 61, 17, 14, 24), Circ(30, 44, 7), Circ(42, 33, 7.5f), Circ(58, 33, 7.5f), Circ(70, 44, 7));
        Dot(p, 50, 63, 9, 0xFF9AB8);
        Dot(p, 42, 34, 3.5f, 0xFF9AB8);
        Dot(p, 58, 34, 3.5f, 0xFF9AB8);
    }

    private static void Butterfly(Paint p)
    {
        Oval(p, 36, 40, 15, 12, 0xFF4AA8, -30);
        Oval(p, 64, 40, 15, 12, 0xFF4AA8, 30);
        Oval(p, 38, 62, 10, 9, 0xFFA030, 30);
        Oval(p, 62, 62, 10, 9, 0xFFA030, -30);
        Dot(p, 34, 40, 5, 0xFFE04A);
        Dot(p, 66, 40, 5, 0xFFE04A);
        Dot(p, 38, 63, 3, 0xFFF2B0);
        Dot(p, 62, 63, 3, 0xFFF2B0);
        p.Line(48, 30, 42, 20, 2, Paint.Ink);
        p.Line(52, 30, 58, 20, 2, Paint.Ink);
        Dot(p, 42, 20, 2.6f, 0x2A2040);
        Dot(p, 58, 20, 2.6f, 0x2A2040);
        // The body comes last to cover the inner edges of the wings and the lower ends of the
        // feelers at y = 30.
        Bar(p, 50, 32, 50, 70, 6, 0x3A2A50);
    }

    private static void Octopus(Paint p)
    {
        // The arms are drawn in two passes with the same geometry, first ink, then colour, so an
        // arm's ink cannot cut across its neighbour's colour. Change both loops together. For i =
        // 0 an arm runs from (30, 54) to (22, 70) and curls left to (18, 78); odd arms curl right.
        for (var i = 0; i < 5; i++)
        {
            var x = 30 + (i * 10);
            var sway = (i - 2) * 4;
            p.Line(x, 54, x + sway, 70, 7 + (2 * O / 1.5f), Paint.Ink);
            p.Line(x + sway, 70, x + sway + (i % 2 == 0 ? -4 : 4), 78, 6 + (2 * O / 1.5f), Paint.Ink);
        }
        for (var i = 0; i < 5; i++)
        {
            var x = 30 + (i * 10);
            var sway = (i - 2) * 4;
            p.Line(x, 54, x + sway, 70, 7, C(0xB05AE0));
            p.Line(x + sway, 70, x + sway + (i % 2 == 0 ? -4 : 4), 78, 6, C(0xB05AE0));
        }
        // ClipY with true keeps the part above the given y, here 60, which gives the head a flat
        // lower edge. Coming after the arms, it hides their upper ends at y = 54.
        p.OutlinedPolygon(Shape.ClipY(Shape.Ellipse(50, 48, 24, 24, 28), 60, true), O / 1.5f, C(0xC070F0), C(0x9040C8));
        InkEyes(p, 50, 48, 9, 3.4f);
        p.Arc(50, 53, 3, 5, 20, 160, Paint.Ink);
        Dot(p, 42, 34, 3, 0xFFFFFF, 120);
    }

    private static void Snail(Paint p)
    {
        Group(p, 0xB8E05A, Shape.RoundTrapezoid(52, 62, 74, 30, 32, 6), Shape.Ellipse(26, 56, 8, 12, 18));
        p.Line(22, 46, 18, 32, 2.4f, Paint.Ink);
        p.Line(28, 46, 30, 32, 2.4f, Paint.Ink);
        Dot(p, 18, 32, 3, 0x2A2040);
        Dot(p, 30, 32, 3, 0x2A2040);
        Disc(p, 56, 48, 20, 0xFF9A3A);
        p.Arc(56, 48, 12, 14.5f, 0, 300, Paint.Rgb(0xC8601A));
        // An end angle above 360 carries the arc on past the right-hand side: 150 to 450 is a
        // 300-degree sweep that ends at 90, straight down. With the larger arc before it, it
        // suggests the spiral of the shell.
        p.Arc(58, 48, 5, 7.5f, 150, 450, Paint.Rgb(0xC8601A));
        Shine(p, 48, 36, 5, 3);
    }

    // ——— Things ———

    private static void Crown(Paint p)
    {
        // Three spikes and the band are one Group, so the zigzag top, which is not convex, is made
        // of convex pieces and has a single outline. Jewels and stripe must follow it.
        Group(p, 0xFFD23A, Tri(26, 58, 24, 28, 42, 50), Tri(36, 56, 50, 22, 64, 56), Tri(58, 50, 76, 28, 74, 58),
            Shape.Rect(26, 50, 48, 22));
        Disc(p, 24, 27, 4, 0xFF5A6E);
        Disc(p, 50, 21, 4.5f, 0x5AD8FF);
        Disc(p, 76, 27, 4, 0xFF5A6E);
        p.Rect(27, 63, 46, 4, Paint.Rgb(0xE89A1A));
        Dot(p, 38, 58, 3, 0x5AE08A);
        Dot(p, 50, 58, 3.5f, 0xFF5A6E);
        Dot(p, 62, 58, 3, 0x5AE08A);
        Shine(p, 34, 53, 5, 1.6f);
    }

    private static void Key(Paint p)
    {
        // The ink for shaft, teeth and ring is laid down first, 3 units beyond the gold on both
        // sides, so the gold parts join without lines between them.
        p.Line(44, 56, 76, 76, 8 + (2 * O), Paint.Ink);
        p.Line(66, 70, 60, 79, 6 + (2 * O), Paint.Ink);
        p.Line(73, 74, 68, 82, 6 + (2 * O), Paint.Ink);
        p.Circle(38, 44, 17 + O, Paint.Ink);
        p.Line(44, 56, 76, 76, 8, C(0xFFD23A));
        p.Line(66, 70, 60, 79, 6, C(0xFFD23A));
        p.Line(73, 74, 68, 82, 6, C(0xFFD23A));
        var outer = PortraitArt.CirclePoints(38, 44, 17, 32);
        var inner = PortraitArt.CirclePoints(38, 44, 7.5f, 32);
        // Fills just the ring between radius 7.5 and 17, so the hole keeps the ink of the disc
        // drawn earlier. The gradient limits are the ring's own top and bottom, 44 - 17 = 27 and
        // 44 + 17 = 61.
        PortraitArt.Band(p, outer, inner, PortraitArt.Vertical(C(0xFFE680), C(0xE8A01A), 27, 61));
        p.Stroke(inner, 2.6f, Paint.Ink);
        Shine(p, 31, 34, 4, 2);
    }

    private static void Sword(Paint p)
    {
        Group(p, 0xE8ECF8, [V(66, 20), V(80, 20), V(80, 34), V(42, 66), V(34, 58)]);
        p.Line(70, 28, 40, 60, 2, Paint.Rgb(0xFFFFFF, 200));
        Bar(p, 28, 52, 48, 72, 6, 0xFFC23A);
        Bar(p, 36, 64, 24, 76, 6, 0x8A4A2A);
        Disc(p, 22, 78, 5, 0xFFC23A);
    }

    private static void Shield(Paint p)
    {
        Poly(p, 0xD8DDE8, V(26, 24), V(74, 24), V(74, 50), V(50, 82), V(26, 50));
        p.Polygon([V(32, 29), V(68, 29), V(68, 49), V(50, 74), V(32, 49)], C(0xE84848), C(0xA82030));
        p.Rect(46, 29, 8, 42, C(0xFFFFFF));
        p.Rect(32, 42, 36, 8, C(0xFFFFFF));
        Shine(p, 36, 33, 4, 2);
    }

    private static void Anchor(Paint p)
    {
        const uint Steel = 0xE8ECF8;
        // The two ink arcs meet at radius 20 and together cover 18 to 29. The steel arc between
        // 21.5 and 26.5 is drawn after the shank, so it crosses the shank's ink and joins it
        // without a seam.
        p.Arc(50, 52, 20, 27 + (O / 1.5f), 15, 165, Paint.Ink);
        p.Arc(50, 52, 27 - 7 - (O / 1.5f), 20, 15, 165, Paint.Ink);
        Bar(p, 50, 30, 50, 78, 6, Steel);
        Bar(p, 36, 38, 64, 38, 5, Steel);
        p.Arc(50, 52, 21.5f, 26.5f, 15, 165, C(Steel));
        Poly(p, Steel, V(18, 62), V(30, 56), V(28, 70));
        Poly(p, Steel, V(82, 62), V(72, 70), V(70, 56));
        p.Circle(50, 24, 8, Paint.Ink);
        p.Circle(50, 24, 5, C(Steel));
        // The ring's hole is not cut out but painted in the anchor's badge colour from the
        // _emblems table. If that entry's colour changes, change this one too.
        p.Circle(50, 24, 2.2f, C(0x38B0D8));
    }

    private static void Bomb(Paint p)
    {
        Bar(p, 60, 34, 68, 22, 4, 0xC8A070);
        Disc(p, 46, 56, 24, 0x2E2E4A);
        Box(p, 52, 28, 14, 10, 2, 0x4A4A68);
        Shine(p, 37, 46, 6, 3.5f);
        p.Star(70, 20, 10, 4, 8, C(0xFFE04A), 0);
        p.Star(70, 20, 5, 2, 8, C(0xFFFFFF), 0);
    }

    private static void Rocket(Paint p)
    {
        // The rocket flies up to the right.
        Poly(p, 0xFF7A2A, V(30, 64), V(36, 70), V(22, 84));
        p.Triangle(V(31, 67), V(33, 69), V(26, 78), C(0xFFE04A));
        Poly(p, 0xE84848, V(34, 54), V(46, 66), V(30, 70), V(28, 62));
        Poly(p, 0xE84848, V(46, 66), V(34, 54), V(40, 48), V(52, 60));
        // The hull comes after flame and fins and covers their inner edges; the nose cap and the
        // window then go on top of it.
        Oval(p, 52, 48, 12, 24, 0xF4F4FF, 45);
        Poly(p, 0xE84848, V(62, 26), V(74, 26), V(74, 38));
        Disc(p, 54, 46, 6, 0x5AC8FF);
        Shine(p, 52, 44, 2, 1.4f);
    }

    private static void Potion(Paint p)
    {
        Box(p, 43, 24, 14, 16, 3, 0xE0E8F8);
        Disc(p, 50, 60, 22, 0xE0E8F8);
        // False keeps the part below y = 54, which becomes the surface of the liquid. Radius 18.5
        // inside the glass of 22 leaves a pale wall. At y = 54 this circle spans about 32.5 to
        // 67.5, which is why the surface line below runs from 33 to 67.
        p.Polygon(Shape.ClipY(Shape.Ellipse(50, 60, 18.5f, 18.5f, 28), 54, false), C(0x6AF06A), C(0x2AA84A));
        p.Line(33, 54, 67, 54, 2, Paint.Rgb(0x2AA84A));
        Box(p, 42, 18, 16, 9, 3, 0xA8703A);
        Dot(p, 44, 66, 3, 0xFFFFFF, 160);
        Dot(p, 55, 70, 2, 0xFFFFFF, 160);
        Shine(p, 40, 50, 5, 3);
    }

    private static void Chest(Paint p)
    {
        Box(p, 22, 46, 56, 32, 6, 0xB86A32);
        Box(p, 20, 28, 60, 24, 10, 0xD07E3E);
        // The gold band covers y = 45 to 53, hiding where the lid, ending at 52, overlaps the box
        // that starts at 46.
        p.RoundRect(18, 45, 64, 8, 4, C(0xFFD23A), Sh(0xFFD23A), O);
        p.RoundRect(44, 42, 12, 16, 3, C(0xFFE680), Sh(0xFFE680), O);
        p.Circle(50, 50, 2, Paint.Ink);
        Shine(p, 32, 33, 6, 2.2f);
    }

    private static void Hourglass(Paint p)
    {
        Group(p, 0xE8F4FF, Tri(32, 28, 68, 28, 50, 50), Tri(50, 50, 68, 72, 32, 72));
        p.Polygon([V(40, 36), V(60, 36), V(50, 47)], C(0xFFC23A));
        p.Polygon([V(50, 56), V(62, 68), V(38, 68)], C(0xFFC23A));
        p.Line(50, 48, 50, 60, 1.6f, C(0xFFC23A));
        // The wooden ends follow the glass to cover its flat edges at y = 28 and 72. The glass
        // itself is two triangles touching at (50, 50).
        Box(p, 26, 20, 48, 9, 4, 0x9A5A2A);
        Box(p, 26, 71, 48, 9, 4, 0x9A5A2A);
    }

    private static void Bell(Paint p)
    {
        // The clapper is first, so the lip drawn over y = 68 to 76 hides its upper part and the
        // rest hangs out below.
        Disc(p, 50, 76, 6, 0xE8A01A);
        Group(p, 0xFFD23A, Shape.Ellipse(50, 42, 17, 18, 24), Shape.RoundTrapezoid(50, 42, 72, 17, 26, 4));
        Box(p, 22, 68, 56, 8, 4, 0xF0B82A);
        Disc(p, 50, 22, 5, 0xE8A01A);
        Shine(p, 42, 36, 3.5f, 7);
    }

    private static void Bulb(Paint p)
    {
        PortraitArt.Rays(p, 50, 42, 38, 10, Paint.Rgb(0xFFF4A0, 150), 0);
        Group(p, 0xFFE04A, Circ(50, 42, 20), Shape.RoundTrapezoid(50, 50, 64, 14, 9, 3));
        p.Line(44, 50, 50, 42, 2, Paint.Rgb(0xE89A1A));
        p.Line(56, 50, 50, 42, 2, Paint.Rgb(0xE89A1A));
        Box(p, 40, 63, 20, 6, 2, 0xA8B0C0);
        Box(p, 41, 69, 18, 6, 2, 0xA8B0C0);
        Box(p, 45, 75, 10, 5, 2, 0x6A7080);
        Shine(p, 42, 32, 5, 3);
    }

    private static void Magnet(Paint p)
    {
        // The bend and the two arms must line up: the arc's radii 10 and 26 around x = 50 give 24
        // to 40 and 60 to 76, exactly the arms' sides, and they meet at y = 46. The ink shapes are
        // 2 units wider on both sides.
        p.Arc(50, 46, 10 - (O / 1.5f), 26 + (O / 1.5f), 0, 180, Paint.Ink);
        p.Rect(24 - (O / 1.5f), 22, 16 + (2 * O / 1.5f), 24, Paint.Ink);
        p.Rect(60 - (O / 1.5f), 22, 16 + (2 * O / 1.5f), 24, Paint.Ink);
        p.Arc(50, 46, 10, 26, 0, 180, C(0xE84848));
        p.Rect(24, 34, 16, 12, C(0xE84848));
        p.Rect(60, 34, 16, 12, C(0xE84848));
        p.Rect(24, 22, 16, 12, C(0xE8ECF8));
        p.Rect(60, 22, 16, 12, C(0xE8ECF8));
        p.Line(24, 34, 40, 34, 1.6f, Paint.Ink);
        p.Line(60, 34, 76, 34, 1.6f, Paint.Ink);
        p.Arc(50, 46, 20, 23, 110, 160, Paint.Rgb(0xFFFFFF, 130));
    }

    private static void Plane(Paint p)
    {
        Poly(p, 0xFFFFFF, V(20, 48), V(82, 24), V(46, 58));
        Poly(p, 0xC8D8F0, V(46, 58), V(82, 24), V(52, 78));
        Poly(p, 0x98B0D8, V(46, 58), V(52, 78), V(42, 68));
        p.Line(30, 74, 18, 80, 2, Paint.Rgb(0xFFFFFF, 180));
        p.Line(36, 82, 28, 86, 2, Paint.Rgb(0xFFFFFF, 140));
    }

    private static void Note(Paint p)
    {
        // Note heads, stems and the slanted beam are one Group, so the beam joins the stems
        // without lines. The beam ends at 76.5, the right edge of the second stem (72 + 4.5).
        Group(p, 0x2A2040, Shape.Ellipse(36, 70, 9, 7, 20, -20), Shape.Ellipse(66, 64, 9, 7, 20, -20),
            Shape.Rect(42, 28, 4.5f, 42), Shape.Rect(72, 22, 4.5f, 42), [V(42, 28), V(76.5f, 20), V(76.5f, 30), V(42, 38)]);
        Shine(p, 33, 68, 3, 1.6f);
        Shine(p, 63, 62, 3, 1.6f);
    }

    private static void Gamepad(Paint p)
    {
        Group(p, 0x4A4A6A, Circ(32, 56, 15), Circ(68, 56, 15), Shape.Rect(32, 41, 36, 26));
        p.Rect(25, 52, 14, 5, Paint.Rgb(0xE8ECF8));
        p.Rect(29.5f, 47.5f, 5, 14, Paint.Rgb(0xE8ECF8));
        Dot(p, 68, 48, 3.4f, 0xFF5A6E);
        Dot(p, 76, 55, 3.4f, 0x5AE08A);
        Dot(p, 60, 55, 3.4f, 0x5AC8FF);
        Dot(p, 68, 62, 3.4f, 0xFFD23A);
        Shine(p, 40, 45, 6, 2);
    }

    private static void Dice(Paint p)
    {
        var cube = Shape.RoundCorners(Shape.RotatedBox(50, 52, 46, 46, 12), 8, 4);
        p.OutlinedPolygon(cube, O / 1.5f, C(0xFFFFFF), C(0xD8DDE8));
        foreach (var (dx, dy) in new[] { (-12f, -12f), (12f, 12f), (0f, 0f), (12f, -12f), (-12f, 12f) })
        {
            var (sin, cos) = MathF.SinCos(12 * MathF.PI / 180);
            // Turns a pip's offset by the die's own 12 degrees, so the pips stay aligned with its
            // sides; the angle must match the one given to RotatedBox. The offset (12, -12) lands
            // at about (64.2, 42.8).
            p.Circle(50 + (dx * cos) - (dy * sin), 52 + (dx * sin) + (dy * cos), 4.2f, C(0xE84848));
        }
    }

    private static void Horseshoe(Paint p)
    {
        p.Arc(50, 46, 14 - (O / 1.5f), 28 + (O / 1.5f), 180, 360, Paint.Ink);
        // The ink under the arms is 24 high and the gold 23, which leaves a line of ink one unit
        // thick at the ends.
        p.Rect(22 - (O / 1.5f), 46, 14 + (2 * O / 1.5f), 24, Paint.Ink);
        p.Rect(64 - (O / 1.5f), 46, 14 + (2 * O / 1.5f), 24, Paint.Ink);
        p.Arc(50, 46, 14, 28, 180, 360, C(0xFFD23A));
        p.Rect(22, 46, 14, 23, C(0xF0B82A));
        p.Rect(64, 46, 14, 23, C(0xF0B82A));
        foreach (var a in new[] { 200f, 240f, 300f, 340f })
        {
            // The nail holes lie at radius 21, midway between the edges at 14 and 28. The two
            // drawn after the loop continue that line down the arms at x = 50 - 21 and 50 + 21.
            var h = PortraitArt.Around(50, 46, 21, a);
            p.Circle(h.X, h.Y, 2, Paint.Ink);
        }
        p.Circle(29, 60, 2, Paint.Ink);
        p.Circle(71, 60, 2, Paint.Ink);
        p.Arc(50, 46, 23, 26, 200, 250, Paint.Rgb(0xFFFFFF, 150));
    }

    // ——— Symbols ———

    private static void Heart(Paint p)
    {
        Group(p, 0xFF3A6A, Circ(38, 42, 14.5f), Circ(62, 42, 14.5f), [V(24.5f, 46), V(75.5f, 46), V(50, 78)]);
        Shine(p, 34, 36, 5, 3);
    }

    private static void BigStar(Paint p)
    {
        p.Star(50, 52, 32, 14, 5, C(0xFFD23A), 3);
        p.Star(50, 51, 18, 8, 5, C(0xFFF2A0));
        Shine(p, 42, 40, 3, 2);
    }

    private static void Lightning(Paint p)
    {
        // The bolt is not convex, so it is split into a four-sided upper part and a triangle that
        // overlap between y = 46 and 54; Group hides the join.
        Group(p, 0xFFE04A, [V(56, 18), V(30, 54), V(48, 54), V(68, 18)], [V(44, 46), V(72, 46), V(40, 86)]);
        p.Line(58, 24, 40, 50, 2, Paint.Rgb(0xFFFFFF, 180));
    }

    private static void Flame(Paint p)
    {
        // The tip's base corners are on the circle: at y = 56, 4 above the centre, the half width
        // is the root of 400 - 16, about 19.6, giving 30.4 and 69.6. The side flicker is a third
        // piece.
        Group(p, 0xFF7A2A, Circ(50, 60, 20), [V(30.4f, 56), V(50, 16), V(69.6f, 56)], [V(60, 44), V(70, 30), V(69.6f, 58)]);
        p.Polygon(Shape.Ellipse(50, 64, 11, 13, 20), C(0xFFE04A));
        p.Polygon([V(39.5f, 62), V(50, 38), V(60.5f, 62)], C(0xFFE04A));
        Dot(p, 50, 68, 5, 0xFFFFFF, 200);
    }

    private static void Moon(Paint p)
    {
        Crescent(p, 48, 52, 26, 60, 44, 21, C(0xFFE680), C(0xF0B030));
        p.Star(72, 30, 7, 2.8f, 5, C(0xFFFFFF), 1.5f);
        p.Star(76, 62, 4, 1.6f, 5, C(0xFFFFFF), 0);
        p.Star(30, 24, 3.5f, 1.4f, 5, C(0xFFFFFF), 0);
    }

    /// <summary>A crescent: a disc with another disc bitten out of it (the bite must be smaller and overlap).</summary>
    private static void Crescent(Paint p, float cx, float cy, float r, float bx, float by, float br, Color top, Color bottom)
    {
        // Where the two circles cross.
        var d = Vector2.Distance(new Vector2(cx, cy), new Vector2(bx, by));
        // The distance from the disc's centre, towards the bite's centre, to the straight line
        // through both crossing points. For Moon, with radii 26 and 21 and d about 14.42, it is
        // (676 - 441 + 208) / 28.84, about 15.36.
        var a = ((r * r) - (br * br) + (d * d)) / (2 * d);
        // Half the distance between the crossing points, about 20.98 for Moon. Max keeps the root
        // defined when the circles do not cross; both points then coincide.
        var h = MathF.Sqrt(Math.Max(0, (r * r) - (a * a)));
        // Needs two different centres, as it divides by their distance.
        var dir = (new Vector2(bx, by) - new Vector2(cx, cy)) / d;
        var mid = new Vector2(cx, cy) + (dir * a);
        var perp = new Vector2(-dir.Y, dir.X);
        var p1 = mid + (perp * h);
        var p2 = mid - (perp * h);
        float Angle(Vector2 c, Vector2 v) => MathF.Atan2(v.Y - c.Y, v.X - c.X);
        const int N = 24;
        var outer = new Vector2[N + 1];
        var inner = new Vector2[N + 1];
        // The outer edge goes the long way round, away from the bite; the inner edge the short way.
        var o1 = Angle(new(cx, cy), p1);
        var o2 = Angle(new(cx, cy), p2);
        var i1 = Angle(new(bx, by), p1);
        var i2 = Angle(new(bx, by), p2);
        // Wrap gives the shorter signed way from the first crossing point to the second. It may be
        // the wrong side of the circle, which the two tests below decide.
        var sweepO = Wrap(o2 - o1);
        var sweepI = Wrap(i2 - i1);
        // The direction from the bite's centre to the disc's centre. The middle of both edges has
        // to lie on this side, because the crescent's body is there.
        var away = Angle(new(bx, by), new(cx, cy));
        // If the middle of the sweep is more than a quarter turn from that direction, the arc
        // passes through the bite, so a full turn is taken off to go round the other way. For Moon
        // the outer sweep changes from about -108 to 252 degrees.
        if (MathF.Abs(Wrap(o1 + (sweepO / 2) - away)) > MathF.PI / 2)
        {
            sweepO -= MathF.Tau * MathF.Sign(sweepO);
        }
        // The same test picks the side of the bite that faces the disc's centre. For Moon that
        // sweep is about 185 degrees, so it is chosen by direction and not by length.
        if (MathF.Abs(Wrap(i1 + (sweepI / 2) - away)) > MathF.PI / 2)
        {
            sweepI -= MathF.Tau * MathF.Sign(sweepI);
        }
        for (var i = 0; i <= N; i++)
        {
            var t = i / (float)N;
            var ao = o1 + (sweepO * t);
            var ai = i1 + (sweepI * t);
            outer[i] = new Vector2(cx + (MathF.Cos(ao) * r), cy + (MathF.Sin(ao) * r));
            inner[i] = new Vector2(bx + (MathF.Cos(ai) * br), by + (MathF.Sin(ai) * br));
        }
        var path = new Vector2[(2 * N) + 2];
        outer.CopyTo(path, 0);
        for (var i = 0; i <= N; i++)
        {
            // Follows the outer edge forwards and the inner one backwards, which makes one closed
            // loop of 2 * 24 + 2 = 50 points. Copying the inner edge forwards would make the
            // outline jump across the shape.
            path[N + 1 + i] = inner[N - i];
        }
        p.Stroke(path, O * 1.33f, Paint.Ink);
        // A crescent is not convex, so it is filled as 24 narrow strips between matching points of
        // the two edges. They share the gradient limits of the full disc, so no steps appear
        // between them. At both tips the edges meet and the strip shrinks to a triangle.
        for (var i = 0; i < N; i++)
        {
            Span<Vector2> quad = [outer[i], outer[i + 1], inner[i + 1], inner[i]];
            p.Polygon(quad, top, bottom, cy - r, cy + r);
        }
    }

    /// <summary>
    /// Brings an angle in radians into the range from -pi to pi by whole turns, so differences of
    /// angles can be compared by size: 3 pi / 2 becomes -pi / 2. The value must be finite, or the
    /// loops would not end.
    /// </summary>
    private static float Wrap(float a)
    {
        while (a > MathF.PI)
        {
            a -= MathF.Tau;
        }
        while (a < -MathF.PI)
        {
            a += MathF.Tau;
        }
        return a;
    }

    private static void Clover(Paint p)
    {
        Bar(p, 54, 56, 62, 80, 4, 0x2E9A3A);
        // The fifth circle fills the middle: the leaves' centres are about 14.1 from (50, 50) but
        // their radius is 11, so they would leave a gap there.
        Group(p, 0x4ACB4A, Circ(40, 40, 11), Circ(60, 40, 11), Circ(40, 60, 11), Circ(60, 60, 11), Circ(50, 50, 10));
        p.Line(50, 50, 40, 40, 1.6f, Paint.Rgb(0x2E8A3A));
        p.Line(50, 50, 60, 40, 1.6f, Paint.Rgb(0x2E8A3A));
        p.Line(50, 50, 40, 60, 1.6f, Paint.Rgb(0x2E8A3A));
        p.Line(50, 50, 60, 60, 1.6f, Paint.Rgb(0x2E8A3A));
        Shine(p, 37, 36, 4, 2.4f);
    }

    private static void Target(Paint p)
    {
        Disc(p, 50, 52, 28, 0xFFFFFF);
        p.Circle(50, 52, 22, C(0xE84848));
        p.Circle(50, 52, 15, C(0xFFFFFF));
        p.Circle(50, 52, 8, C(0xE84848));
        Bar(p, 50, 52, 76, 26, 3.4f, 0x8A5A3A);
        Poly(p, 0xFFD23A, V(72, 24), V(80, 16), V(84, 28), V(76, 30));
    }

    private static void Eye(Paint p)
    {
        var lens = new Vector2[24];
        for (var i = 0; i < 24; i++)
        {
            var t = i / 24f * MathF.Tau;
            // The extra factor flattens the curve near the corners, giving pointed lids instead of
            // a plain ellipse. At the top the half height is the full 16; at 30 degrees it is 16 *
            // 0.5 * 0.775 = 6.2, where an ellipse would have 8.
            lens[i] = new Vector2(50 + (MathF.Cos(t) * 30), 52 + (MathF.Sin(t) * 16 * (0.55f + (0.45f * MathF.Abs(MathF.Sin(t))))));
        }
        p.OutlinedPolygon(lens, O / 1.5f, C(0xFFFFFF), C(0xE0E4F0));
        p.Circle(50, 52, 12.5f, C(0x3AA8E0), C(0x1A5AB0));
        p.Circle(50, 52, 6, Paint.Ink);
        Dot(p, 54, 48, 2.6f, 0xFFFFFF);
        for (var i = 0; i < 5; i++)
        {
            // The lashes fan out from (50, 70), below the eye's centre at 52, so they spread
            // gently over the upper lid. The middle one, at 270 degrees, stands upright from y =
            // 38 to 32.
            var a = PortraitArt.Around(50, 70, 32, 240 + (i * 15));
            var b = PortraitArt.Around(50, 70, 38, 240 + (i * 15));
            p.Line(a.X, a.Y, b.X, b.Y, 2.6f, Paint.Ink);
        }
    }

    private static void Warning(Paint p)
    {
        p.OutlinedPolygon(Shape.RoundCorners([V(50, 18), V(82, 76), V(18, 76)], 8), O / 1.5f, C(0xFFE04A), C(0xF0B030));
        Bar(p, 50, 36, 50, 56, 7, 0x2A2040);
        p.Circle(50, 66, 4.5f, Paint.Ink);
    }

    private static void Question(Paint p)
    {
        p.Line(58, 50, 50, 57, 7 + (2 * O / 1.5f), Paint.Ink);
        p.Line(50, 57, 50, 63, 7 + (2 * O / 1.5f), Paint.Ink);
        // 170 to 410 is a 240-degree sweep over the top that ends at 50 degrees, near (58, 48),
        // where the slanted line takes over. The ink of the hook is complete before the white
        // starts, so its parts join cleanly.
        p.Arc(50, 38, 7, 18, 170, 410, Paint.Ink);
        p.Arc(50, 38, 9, 16, 170, 410, C(0xFFFFFF));
        p.Line(58, 50, 50, 57, 7, C(0xFFFFFF));
        p.Line(50, 57, 50, 63, 7, C(0xFFFFFF));
        p.Circle(50, 75, 6.5f, Paint.Ink);
        p.Circle(50, 75, 4.5f, C(0xFFFFFF));
    }

    private static void Diamond(Paint p)
    {
        Vector2 tl = V(34, 28), tr = V(66, 28), r = V(80, 42), b = V(50, 80), l = V(20, 42);
        // Outlines the five outer corners once; the facets that follow have no ink of their own
        // and must keep to these corners.
        p.Stroke([tl, tr, r, b, l], O * 1.33f, Paint.Ink);
        p.Polygon([tl, tr, V(70, 42), V(30, 42)], C(0xC8F8FF), C(0x8AE0FF));
        p.Triangle(tl, V(30, 42), l, C(0x6ACBF0));
        p.Triangle(tr, r, V(70, 42), C(0x3A9AD8));
        p.Polygon([l, r, b], C(0x5AC0F0), C(0x2A70C0));
        // Lies on top of the lower half drawn just before, leaving the darker colour visible at
        // its sides.
        p.Triangle(V(30, 42), V(70, 42), b, C(0x8AD8FF));
        Shine(p, 40, 33, 5, 2);
    }

    private static void Chevrons(Paint p)
    {
        for (var i = 0; i < 3; i++)
        {
            var y = 30 + (i * 16);
            // Two slanted bars meet at (50, y) and are joined by Group. A separate call per
            // chevron gives it its own outline and gradient; they stand 16 units apart and the top
            // one is paler.
            Group(p, i == 0 ? 0xFFE680u : 0xFFD23Au, [V(50, y), V(54, y + 5), V(30, y + 19), V(26, y + 14)], [V(50, y), V(74, y + 14), V(70, y + 19), V(46, y + 5)]);
        }
    }

    // ——— Food ———

    private static void Pizza(Paint p)
    {
        Poly(p, 0xFFD04A, V(22, 30), V(78, 30), V(50, 84));
        Bar(p, 24, 28, 76, 28, 8, 0xD8903A);
        Dot(p, 42, 44, 6, 0xD83A3A);
        Dot(p, 58, 48, 5.5f, 0xD83A3A);
        Dot(p, 50, 64, 5, 0xD83A3A);
        Dot(p, 38, 42, 1.6f, 0xFF8A8A);
        Dot(p, 54, 46, 1.6f, 0xFF8A8A);
    }

    private static void Donut(Paint p)
    {
        var outer = PortraitArt.CirclePoints(50, 52, 28, 36);
        var hole = PortraitArt.CirclePoints(50, 52, 10, 36);
        p.Stroke(outer, O * 1.33f, Paint.Ink);
        PortraitArt.Band(p, outer, hole, PortraitArt.Vertical(C(0xE8A860), C(0xB8702A), 24, 80));
        // The icing is centred 2 units above the dough and is 4 smaller in radius, so 2 units of
        // dough show at the top and 6 at the bottom. Band leaves the hole open, so the badge shows
        // through.
        var icing = PortraitArt.CirclePoints(50, 50, 24, 36);
        var inner = PortraitArt.CirclePoints(50, 51, 12.5f, 36);
        PortraitArt.Band(p, icing, inner, PortraitArt.Vertical(C(0xFF9AD0), C(0xF060A8), 26, 74));
        p.Stroke(hole, 2.6f, Paint.Ink);
        uint[] sprinkles = [0xFFFFFF, 0x5AD8FF, 0xFFE04A, 0x7AF08A];
        for (var i = 0; i < 10; i++)
        {
            // Ten sprinkles, 36 degrees apart, at radius 18.5, inside the icing's 12.5 to 24. The
            // 1.7 radians per step below tilt them differently so they look scattered, yet the
            // picture is the same each time.
            var a = PortraitArt.Around(50, 50, 18.5f, i * 36 + 10);
            var dx = MathF.Cos(i * 1.7f) * 2.5f;
            var dy = MathF.Sin(i * 1.7f) * 2.5f;
            p.Line(a.X - dx, a.Y - dy, a.X + dx, a.Y + dy, 2.2f, C(sprinkles[i % sprinkles.Length]));
        }
    }

    private static void IceCream(Paint p)
    {
        // The cone comes first and the scoops are stacked from the bottom up, so a scoop covers
        // the top of what is beneath it.
        Poly(p, 0xF0B868, V(34, 52), V(66, 52), V(50, 88));
        p.Line(40, 58, 56, 76, 1.4f, Paint.Rgb(0xC8863A));
        p.Line(60, 58, 44, 76, 1.4f, Paint.Rgb(0xC8863A));
        p.Line(50, 54, 60, 66, 1.4f, Paint.Rgb(0xC8863A));
        p.Line(50, 54, 40, 66, 1.4f, Paint.Rgb(0xC8863A));
        Disc(p, 50, 48, 15, 0xFF9AC8);
        Disc(p, 50, 32, 12, 0x8AF0C8);
        Disc(p, 53, 18, 4.5f, 0xE82A3A);
        p.Line(54, 14, 58, 9, 1.6f, Paint.Ink);
        Shine(p, 44, 28, 3.5f, 2);
    }

    private static void Cherries(Paint p)
    {
        p.Line(38, 58, 54, 24, 2.6f, Paint.Rgb(0x3A6A2A));
        p.Line(64, 62, 54, 24, 2.6f, Paint.Rgb(0x3A6A2A));
        Oval(p, 64, 26, 11, 5.5f, 0x5AC84A, -20);
        Disc(p, 36, 62, 13, 0xE82A3A);
        Disc(p, 64, 66, 13, 0xE82A3A);
        Shine(p, 31, 57, 3.5f, 2.5f);
        Shine(p, 59, 61, 3.5f, 2.5f);
    }

    private static void Burger(Paint p)
    {
        Box(p, 24, 66, 52, 12, 6, 0xE8A050);
        Box(p, 22, 56, 56, 11, 5, 0x7A3A1E);
        Poly(p, 0xFFD23A, V(24, 54), V(76, 54), V(66, 62), V(34, 62));
        Bar(p, 24, 52, 76, 52, 4, 0x5AC84A);
        // Half an ellipse, cut at y = 49, makes the domed top bun. The burger is built from the
        // bottom up, so the bun covers the upper edge of the lettuce.
        p.OutlinedPolygon(Shape.ClipY(Shape.Ellipse(50, 50, 28, 24, 28), 49, true), O / 1.5f, C(0xF0B060), C(0xD88A3A));
        Dot(p, 40, 36, 1.8f, 0xFFF4D8);
        Dot(p, 50, 32, 1.8f, 0xFFF4D8);
        Dot(p, 60, 36, 1.8f, 0xFFF4D8);
        Dot(p, 45, 42, 1.8f, 0xFFF4D8);
        Dot(p, 56, 42, 1.8f, 0xFFF4D8);
    }

    private static void Watermelon(Paint p)
    {
        // Rind, pale layer and flesh are circles of radius 32, 28.5 and 26 around one centre, cut
        // at the same y = 38 so their flat edges line up.
        var rind = Shape.ClipY(Shape.Ellipse(50, 38, 32, 32, 36), 38, false);
        p.OutlinedPolygon(rind, O / 1.5f, C(0x4ACB4A), C(0x2A8A3A));
        p.Polygon(Shape.ClipY(Shape.Ellipse(50, 38, 28.5f, 28.5f, 36), 38, false), C(0xFFF4D8));
        p.Polygon(Shape.ClipY(Shape.Ellipse(50, 38, 26, 26, 36), 38, false), C(0xFF5A6E), C(0xE8304A));
        foreach (var (x, y) in new[] { (38f, 46f), (50f, 52f), (62f, 46f), (44f, 58f), (56f, 58f) })
        {
            p.Ellipse(x, y, 1.6f, 2.6f, Paint.Ink);
        }
    }

    private static void Cupcake(Paint p)
    {
        Poly(p, 0x5AC8FF, V(30, 56), V(70, 56), V(64, 82), V(36, 82));
        for (var i = 0; i < 4; i++)
        {
            // The folds are 8 apart at the top and 6.5 at the bottom, so they lean inwards like
            // the sides of the paper case.
            p.Line(38 + (i * 8), 58, 40 + (i * 6.5f), 80, 1.6f, Paint.Rgb(0x2A90D0));
        }
        Group(p, 0xFFF0F8, Shape.Ellipse(50, 54, 24, 9, 24), Shape.Ellipse(50, 44, 18, 8, 24), Shape.Ellipse(50, 35, 11, 7, 20));
        Disc(p, 50, 25, 5, 0xE82A3A);
        Dot(p, 40, 50, 1.6f, 0xFF5AA0);
        Dot(p, 58, 47, 1.6f, 0x5AC8FF);
        Dot(p, 48, 40, 1.6f, 0xFFD23A);
    }

    private static void Carrot(Paint p)
    {
        Oval(p, 60, 26, 5, 12, 0x4ACB4A, 20);
        Oval(p, 70, 32, 5, 12, 0x4ACB4A, 70);
        Oval(p, 66, 24, 4, 10, 0x2EA83A, 40);
        Poly(p, 0xFF8A2A, V(56, 32), V(70, 46), V(24, 80));
        p.Line(48, 44, 54, 48, 1.6f, Paint.Rgb(0xC8601A));
        p.Line(40, 54, 46, 58, 1.6f, Paint.Rgb(0xC8601A));
        p.Line(33, 64, 38, 67, 1.6f, Paint.Rgb(0xC8601A));
    }

    private static void Apple(Paint p)
    {
        Bar(p, 50, 34, 53, 20, 3.4f, 0x7A4A2A);
        Oval(p, 62, 24, 9, 4.5f, 0x5AC84A, -25);
        Group(p, 0xF03A3A, Circ(40, 52, 17), Circ(60, 52, 17), Circ(50, 62, 17));
        Shine(p, 36, 44, 4.5f, 3);
    }

    private static void Mushroom(Paint p)
    {
        Box(p, 40, 52, 20, 28, 8, 0xFFF4D8);
        // The cap is cut at y = 56 and follows the stem, whose top at 52 it hides.
        p.OutlinedPolygon(Shape.ClipY(Shape.Ellipse(50, 54, 32, 30, 32), 56, true), O / 1.5f, C(0xF0403A), C(0xC02A2A));
        Dot(p, 36, 40, 5, 0xFFFFFF);
        Dot(p, 56, 34, 6, 0xFFFFFF);
        Dot(p, 66, 48, 4, 0xFFFFFF);
        Dot(p, 46, 50, 3, 0xFFFFFF);
        InkEyes(p, 50, 64, 5, 2.2f);
    }

    private static void Candy(Paint p)
    {
        Poly(p, 0xFF9AD0, V(30, 50), V(14, 38), V(16, 64));
        Poly(p, 0xFF9AD0, V(70, 50), V(86, 64), V(84, 38));
        Disc(p, 50, 50, 19, 0xFFFFFF);
        // The three stripes are 60 degrees wide and start 120 degrees apart, which leaves equal
        // white gaps between them.
        p.Arc(50, 50, 8, 16, 300, 360, C(0xFF4A8A));
        p.Arc(50, 50, 8, 16, 60, 120, C(0xFF4A8A));
        p.Arc(50, 50, 8, 16, 180, 240, C(0xFF4A8A));
        Shine(p, 44, 41, 4, 2.4f);
    }

    // ——— Weather ———

    private static void Sun(Paint p)
    {
        p.Star(50, 50, 36, 24, 12, C(0xFFB020), 3);
        Disc(p, 50, 50, 20, 0xFFE04A);
        Shine(p, 43, 42, 5, 3);
    }

    private static void Cloud(Paint p, float dx, float dy, uint colour)
    {
        // A cloud shifted by dx and dy, shared by RainCloud and Storm. Three puffs stand on a
        // rounded bar that gives it a flat base, at y = 65 before the shift.
        Group(p, colour, Circ(36 + dx, 52 + dy, 12), Circ(52 + dx, 44 + dy, 16), Circ(66 + dx, 54 + dy, 11), Shape.RoundCorners(Shape.Rect(26 + dx, 50 + dy, 50, 15), 7));
    }

    private static void RainCloud(Paint p)
    {
        foreach (var (x, y) in new[] { (36f, 76f), (52f, 80f), (66f, 74f) })
        {
            // A drop is a triangle with its tip 9 above (x, y) and a circle around that point.
            // Both are inked before both are filled, so no line separates them.
            Span<Vector2> drop = [V(x, y - 9), V(x + 4, y), V(x - 4, y)];
            p.Stroke(drop, 2.6f, Paint.Ink);
            p.Circle(x, y, 5.2f, Paint.Ink);
            p.Polygon(drop, C(0x5AC8FF));
            p.Circle(x, y, 4, C(0x5AC8FF));
        }
        Cloud(p, 0, -8, 0xF4F8FF);
    }

    private static void Snowflake(Paint p)
    {
        // Three lines through the centre make the six arms, as both ends are 30 units out in
        // opposite directions. The ink of arms and tips is finished before the pale colours, so it
        // does not cut through the crossing.
        for (var i = 0; i < 3; i++)
        {
            var a = PortraitArt.Around(50, 50, 30, 90 + (i * 60));
            var b = PortraitArt.Around(50, 50, 30, 270 + (i * 60));
            p.Line(a.X, a.Y, b.X, b.Y, 6 + (2 * O / 1.5f), Paint.Ink);
        }
        for (var i = 0; i < 6; i++)
        {
            var tip = PortraitArt.Around(50, 50, 30, 90 + (i * 60));
            // A square has its corners 45 degrees off its sides, so turning it by 45 + 60 * i
            // points a corner along the arm, at 90 + 60 * i.
            p.Polygon(Shape.RotatedBox(tip.X, tip.Y, 10, 10, 45 + (i * 60)), Paint.Ink);
        }
        for (var i = 0; i < 3; i++)
        {
            var a = PortraitArt.Around(50, 50, 30, 90 + (i * 60));
            var b = PortraitArt.Around(50, 50, 30, 270 + (i * 60));
            p.Line(a.X, a.Y, b.X, b.Y, 6, C(0xE8F8FF));
        }
        for (var i = 0; i < 6; i++)
        {
            var tip = PortraitArt.Around(50, 50, 30, 90 + (i * 60));
            p.Polygon(Shape.RotatedBox(tip.X, tip.Y, 6, 6, 45 + (i * 60)), C(0x9AE0FF));
        }
        p.Star(50, 50, 12, 6, 6, C(0x9AE0FF), 1.5f, 0);
    }

    private static void Rainbow(Paint p)
    {
        uint[] bands = [0xFF4A4A, 0xFFA030, 0xFFE04A, 0x5AD85A, 0x3AA8F0, 0x8A5AE8];
        p.Arc(50, 62, 11, 36, 180, 360, Paint.Ink);
        for (var i = 0; i < bands.Length; i++)
        {
            // The bands are 3.6 wide and touch: the outer radii run 34, 30.4 and so on to 16, and
            // the last band ends at 12.4. The ink beneath, from 11 to 36, shows as a line at both
            // edges. Another colour in the list would need these radii changed.
            var outer = 34 - (i * 3.6f);
            p.Arc(50, 62, outer - 3.6f, outer, 180, 360, C(bands[i]));
        }
        Group(p, 0xFFFFFF, Circ(22, 64, 8), Circ(32, 62, 9), Circ(26, 70, 6), Circ(70, 62, 9), Circ(79, 64, 8), Circ(74, 70, 6));
    }

    private static void Storm(Paint p)
    {
        // The bolt goes first so the cloud, whose base is at y = 55 here, hides its top edge at
        // 52.
        Group(p, 0xFFE04A, [V(52, 52), V(40, 72), V(50, 72), V(58, 52)], [V(46, 68), V(60, 68), V(44, 88)]);
        Cloud(p, 0, -10, 0x8A90B8);
        Dot(p, 40, 38, 4, 0xFFFFFF, 90);
    }

    private static void Umbrella(Paint p)
    {
        p.Line(50, 46, 50, 76, 3.4f + (2 * O / 1.5f), Paint.Ink);
        p.Arc(44, 76, 3, 9, 0, 180, Paint.Ink);
        p.Line(50, 46, 50, 76, 3.4f, C(0x8A5A3A));
        p.Arc(44, 76, 4.5f, 7.5f, 0, 180, C(0x8A5A3A));
        var canopy = Shape.ClipY(Shape.Ellipse(50, 50, 32, 26, 36), 50, true);
        p.OutlinedPolygon(canopy, O / 1.5f, C(0xFF4A5A), C(0xD02A3A));
        // Cutting an upright strip 8 units wide with the canopy's own outline makes the stripe
        // follow the dome instead of sticking out above it.
        p.Polygon(Shape.Clip(canopy, [V(40, 0), V(48, 0), V(48, 60), V(40, 60)]), C(0xFFFFFF));
        p.Polygon(Shape.Clip(canopy, [V(56, 0), V(64, 0), V(64, 60), V(56, 60)]), C(0xFFFFFF));
        Disc(p, 50, 23, 3, 0x8A5A3A);
    }

    private static void Tornado(Paint p)
    {
        for (var i = 0; i < 5; i++)
        {
            // The rings are 11 apart and shrink in half width from 28 to 8, while the sine shifts
            // them sideways by up to 5 units, so the funnel sways.
            var y = 28 + (i * 11);
            var rx = 28 - (i * 5);
            var x = 50 + (MathF.Sin(i * 1.3f) * 5);
            Oval(p, x, y, rx, 5.5f, i % 2 == 0 ? 0xE8F0FFu : 0xC8D4F0u);
        }
    }

    // ——— Sports ———

    private static void Football(Paint p)
    {
        Disc(p, 50, 50, 28, 0xFFFFFF);
        var ball = PortraitArt.CirclePoints(50, 50, 26.5f, 32);
        // With both radii equal the star has no notches, so this gives a ten-sided, nearly round
        // patch.
        p.Polygon(Paint.StarPoints(50, 50, 10, 10, 5), Paint.Ink);
        for (var i = 0; i < 5; i++)
        {
            var c = PortraitArt.Around(50, 50, 27, -90 + (i * 72) + 36);
            // The outer patches are centred at radius 27, beyond the ball shape of 26.5, so
            // clipping is needed to keep them off the badge. They lie 36 degrees from the seams,
            // which run outwards from the middle patch between them.
            var patch = Shape.Clip(Paint.StarPoints(c.X, c.Y, 9, 9, 5, 90 + (i * 72) + 36), ball);
            p.Polygon(patch, Paint.Ink);
            var a = PortraitArt.Around(50, 50, 10, -90 + (i * 72));
            var b = PortraitArt.Around(50, 50, 19, -90 + (i * 72));
            p.Line(a.X, a.Y, b.X, b.Y, 1.6f, Paint.Ink);
        }
        Shine(p, 40, 36, 5, 3);
    }

    private static void Basketball(Paint p)
    {
        Disc(p, 50, 50, 28, 0xFF8A2A);
        p.Line(50, 23, 50, 77, 2.2f, Paint.Ink);
        p.Line(23, 50, 77, 50, 2.2f, Paint.Ink);
        // The curved seam belongs to a circle centred on the ball's left edge, 50 - 28 = 22. The
        // sweep from 300 to 420 is 60 degrees either side of straight right; the next arc mirrors
        // it, and TennisBall uses the same centres.
        p.Arc(22, 50, 17, 19.2f, 300, 420, Paint.Ink);
        p.Arc(78, 50, 17, 19.2f, 120, 240, Paint.Ink);
        Shine(p, 39, 36, 5, 3);
    }

    private static void TennisBall(Paint p)
    {
        Disc(p, 50, 50, 27, 0xD8F040);
        p.Arc(22, 50, 17, 20, 300, 420, C(0xFFFFFF));
        p.Arc(78, 50, 17, 20, 120, 240, C(0xFFFFFF));
        Shine(p, 40, 37, 5, 3);
    }

    private static void BoxingGlove(Paint p)
    {
        Box(p, 34, 66, 32, 16, 5, 0xFFFFFF);
        Group(p, 0xE83A3A, Shape.Ellipse(52, 44, 22, 24, 28), Shape.Ellipse(30, 52, 9, 12, 20, -20), Shape.Rect(36, 50, 28, 18));
        p.Arc(36, 52, 8, 10.5f, 280, 380, Paint.Ink);
        Shine(p, 46, 30, 7, 3.5f);
    }

    private static void Medal(Paint p)
    {
        Poly(p, 0x3A8AF0, V(30, 16), V(44, 16), V(56, 46), V(44, 50));
        Poly(p, 0xE84848, V(56, 16), V(70, 16), V(56, 50), V(44, 46));
        // The disc covers the lower ends of both ribbons, so it has to come after them.
        Disc(p, 50, 62, 19, 0xFFD23A);
        p.Ring(50, 62, 12.5f, 14.5f, C(0xE8A01A));
        p.Star(50, 62, 10, 4.2f, 5, C(0xFFF2A0));
        Shine(p, 43, 53, 4, 2.4f);
    }

    private static void Dumbbell(Paint p)
    {
        Bar(p, 26, 52, 74, 52, 6, 0xC8D0E0);
        Box(p, 16, 38, 10, 28, 4, 0x3A3A58);
        Box(p, 24, 32, 11, 40, 4, 0x4A4A6A);
        Box(p, 74, 38, 10, 28, 4, 0x3A3A58);
        Box(p, 65, 32, 11, 40, 4, 0x4A4A6A);
        Shine(p, 29, 38, 2, 4);
        Shine(p, 70, 38, 2, 4);
    }

    private static void RaceFlag(Paint p)
    {
        Bar(p, 26, 20, 26, 82, 4, 0x8A5A3A);
        var flag = new[] { V(28, 22), V(76, 26), V(76, 58), V(28, 54) };
        p.OutlinedPolygon(flag, O / 1.5f, C(0xFFFFFF), C(0xE8E8F0));
        for (var row = 0; row < 4; row++)
        {
            for (var col = 0; col < 6; col++)
            {
                // Skips the squares left white, starting with ink in the top left corner. Six
                // columns and four rows of 8 units fill the flag's 48 by 32 exactly.
                if ((row + col) % 2 == 1)
                {
                    continue;
                }
                float x0 = 28 + (col * 8), x1 = x0 + 8;
                // The flag's upper edge falls from 22 at x = 28 to 26 at x = 76. Taking the height
                // at both sides of a square slants it the same way; at x = 36 it is about 22.67.
                float Top(float x) => 22 + ((x - 28) / 48 * 4);
                Span<Vector2> cell = [V(x0, Top(x0) + (row * 8)), V(x1, Top(x1) + (row * 8)), V(x1, Top(x1) + ((row + 1) * 8)), V(x0, Top(x0) + ((row + 1) * 8))];
                p.Polygon(cell, Paint.Ink);
            }
        }
        Disc(p, 26, 19, 4, 0xFFD23A);
    }

    // ——— Odd faces ———

    private static void Ghost(Paint p)
    {
        // Four small circles along the bottom of the block form the wavy hem, and Group merges
        // them with the head.
        Group(p, 0xF4F4FF, Circ(50, 44, 22), Shape.Rect(28, 44, 44, 28), Circ(33, 72, 5.5f), Circ(44, 73, 5.5f), Circ(56, 73, 5.5f), Circ(67, 72, 5.5f));
        p.Ellipse(42, 44, 4, 6, Paint.Ink);
        p.Ellipse(58, 44, 4, 6, Paint.Ink);
        p.Ellipse(50, 58, 4, 5, Paint.Rgb(0x3A2A5A));
        Dot(p, 34, 52, 3.5f, 0xFF9AC8, 140);
        Dot(p, 66, 52, 3.5f, 0xFF9AC8, 140);
    }

    private static void Alien(Paint p)
    {
        p.Line(40, 30, 32, 16, 2.4f, Paint.Ink);
        p.Line(60, 30, 68, 16, 2.4f, Paint.Ink);
        Disc(p, 32, 16, 4, 0xFFE04A);
        Disc(p, 68, 16, 4, 0xFFE04A);
        var head = Shape.Ellipse(50, 50, 24, 28, 32);
        for (var i = 0; i < head.Length; i++)
        {
            var t = (head[i].Y - 22) / 56;
            // Reshapes the ellipse into a head with a narrow chin: t is 0 at the top (22) and 1 at
            // the bottom (78), so the width factor falls from 1.1 to 0.65. Heights stay as they
            // are.
            head[i] = new Vector2(50 + ((head[i].X - 50) * (1.1f - (0.45f * t))), head[i].Y);
        }
        p.OutlinedPolygon(head, O / 1.5f, C(0x8AF07A), C(0x3AB05A));
        p.OutlinedPolygon(Shape.Ellipse(39, 50, 9, 5.5f, 20, 30), 1, Paint.Ink, Paint.Rgb(0x2A2040));
        p.OutlinedPolygon(Shape.Ellipse(61, 50, 9, 5.5f, 20, -30), 1, Paint.Ink, Paint.Rgb(0x2A2040));
        Dot(p, 37, 48, 2, 0xFFFFFF);
        Dot(p, 59, 48, 2, 0xFFFFFF);
        p.Line(46, 66, 54, 66, 2.4f, Paint.Ink);
    }

    private static void Robot(Paint p)
    {
        p.Line(50, 26, 50, 16, 3, Paint.Ink);
        Disc(p, 50, 15, 5, 0xFF4A5A);
        Box(p, 20, 42, 8, 16, 3, 0x8A90A8);
        Box(p, 72, 42, 8, 16, 3, 0x8A90A8);
        Box(p, 25, 26, 50, 46, 10, 0xC8D0E0);
        Box(p, 31, 34, 38, 18, 6, 0x2A3050);
        Dot(p, 41, 43, 5, 0x5AF0FF);
        Dot(p, 59, 43, 5, 0x5AF0FF);
        Dot(p, 41, 43, 2.4f, 0xFFFFFF);
        Dot(p, 59, 43, 2.4f, 0xFFFFFF);
        Box(p, 38, 58, 24, 8, 2, 0xFFFFFF);
        // Lines at x = 44, 50 and 56 divide the 24-unit mouth into four equal teeth.
        for (var i = 1; i < 4; i++)
        {
            p.Line(38 + (i * 6), 59, 38 + (i * 6), 65, 1.6f, Paint.Ink);
        }
    }

    private static void Pumpkin(Paint p)
    {
        Bar(p, 50, 32, 54, 20, 5, 0x3A8A2A);
        Group(p, 0xFF8A1A, Shape.Ellipse(36, 56, 16, 22, 24), Shape.Ellipse(64, 56, 16, 22, 24), Shape.Ellipse(50, 56, 18, 24, 24));
        // Group leaves no ink between the three lobes, so these two darker lines mark the ribs.
        p.Line(42, 38, 42, 74, 1.6f, Paint.Rgb(0xC8601A));
        p.Line(58, 38, 58, 74, 1.6f, Paint.Rgb(0xC8601A));
        p.Triangle(V(34, 54), V(44, 54), V(39, 44), C(0x4A1A0A));
        p.Triangle(V(56, 54), V(66, 54), V(61, 44), C(0x4A1A0A));
        Span<Vector2> mouth = [V(32, 62), V(68, 62), V(62, 72), V(38, 72)];
        p.Polygon(mouth, Paint.Rgb(0x4A1A0A));
        // The teeth are patches of the pumpkin's colour painted over the mouth, so they must
        // follow it and use the same colour value as the body.
        p.Rect(44, 62, 5, 4, C(0xFF8A1A));
        p.Rect(53, 68, 5, 4, C(0xFF8A1A));
        Shine(p, 30, 46, 3, 5);
    }
}
