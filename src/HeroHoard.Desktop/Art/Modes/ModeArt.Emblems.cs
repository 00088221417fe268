/*
 * Paints the emblems for modes 8 to 23 in the 200 by 100 design space that Draw sets up with Cover
 * before it invokes one through the _looks table. The methods keep no state and only issue calls
 * on the Paint they are given, so the result depends on call order: later shapes cover earlier
 * ones, and many outlines, joints and holes are made by that covering alone. Cog, Heart and Wing
 * are parameterised pieces that Gear, TwoStrikes and Halo place more than once. Shapes that are
 * not convex are assembled from several pieces, because Paint.Polygon takes convex outlines.
 */
using System.Numerics;

namespace HeroHoard.Desktop.Art;

public sealed partial class ModeArt
{
    /// <summary>Mode 8: a big cog with a small one.</summary>
    private static void Gear(Paint p)
    {
        Cog(p, 92, 52, 30, 0xE8ECF8, 0x8890B0, 10);
        Cog(p, 132, 34, 16, 0xFFC050, 0xD07A10, 8);
    }

    /// <summary>
    /// Sizes scale with r, but the outline widths 2.5 and 3 do not, so a small cog looks more
    /// heavily outlined than a big one. The colours are plain 0xRRGGBB values that Paint.Rgb makes
    /// opaque.
    /// </summary>
    private static void Cog(Paint p, float cx, float cy, float r, uint light, uint deep, int teeth)
    {
        for (var i = 0; i < teeth; i++)
        {
            // The same angle places the tooth and turns it, which keeps one side of the square
            // facing outwards. With 10 teeth the step is 36 degrees, and at r = 30 a tooth is 12.6
            // units wide.
            var a = 360f * i / teeth;
            var rad = a * MathF.PI / 180;
            var pts = Paint.RotatedRect(cx + (MathF.Cos(rad) * r), cy + (MathF.Sin(rad) * r), r * 0.42f, r * 0.42f, a);
            p.OutlinedPolygon(pts, 2.5f, Paint.Rgb(light), Paint.Rgb(deep));
        }
        // Teeth are centred on the rim, so half of each lies inside it. The disc has to come after
        // them to hide those inner halves and their outlines.
        p.Circle(cx, cy, r, Paint.Rgb(light), Paint.Rgb(deep), 3);
        p.Circle(cx, cy, r * 0.38f, Paint.Ink);
        p.Circle(cx, cy, r * 0.26f, Paint.Rgb(deep));
    }

    /// <summary>Mode 9: a hammer over an anvil, sparks flying.</summary>
    private static void Anvil(Paint p)
    {
        p.OutlinedPolygon([V(66, 52), V(134, 52), V(124, 66), V(76, 66)], 3.5f, Paint.Rgb(0x9AA0B8), Paint.Rgb(0x4A5068));
        p.OutlinedPolygon([V(88, 66), V(112, 66), V(118, 88), V(82, 88)], 3.5f, Paint.Rgb(0x7A8098), Paint.Rgb(0x3A4058));
        // A 9 unit dark line under a 4 unit brown one leaves 2.5 units of outline on either side
        // of the handle. The hammer head follows, covering the handle's upper end.
        p.Line(112, 14, 134, 44, 9, Paint.Ink);
        p.Line(112, 14, 134, 44, 4, Paint.Rgb(0xC88A4A));
        p.OutlinedPolygon(Paint.RotatedRect(110, 18, 30, 14, -54), 3, Paint.Rgb(0xD0D4E4), Paint.Rgb(0x6A7088));
        foreach (var (x, y) in new[] { (80f, 40f), (96f, 34f), (70f, 30f) })
        {
            p.Star(x, y, 6, 2, 4, Paint.Rgb(0xFFF080));
        }
    }

    /// <summary>Mode 10: a friendly tin robot's head.</summary>
    private static void Robot(Paint p)
    {
        p.Line(100, 8, 100, 22, 3, Paint.Ink);
        p.Circle(100, 8, 5, Paint.Rgb(0xFF5A5A), null, 2.5f);
        p.RoundRect(72, 20, 56, 50, 10, Paint.Rgb(0xD8E0EA), Paint.Rgb(0x8A98A8), 3.5f);
        p.RoundRect(64, 36, 10, 18, 4, Paint.Rgb(0xA0AAB8), null, 2.5f);
        p.RoundRect(126, 36, 10, 18, 4, Paint.Rgb(0xA0AAB8), null, 2.5f);
        p.Circle(88, 42, 8, Paint.Rgb(0x80FFE0), Paint.Rgb(0x20C0A0), 2.5f);
        p.Circle(112, 42, 8, Paint.Rgb(0x80FFE0), Paint.Rgb(0x20C0A0), 2.5f);
        p.RoundRect(86, 56, 28, 8, 3, Paint.Ink);
        for (var i = 0; i < 3; i++)
        {
            // The teeth start at x = 90, 98 and 106 and are 4 wide, so they leave a 4 unit margin
            // at both ends of the mouth, which runs from 86 to 114.
            p.Rect(90 + (i * 8), 58, 4, 4, Paint.Rgb(0xD8E0EA));
        }
        p.RoundRect(80, 70, 40, 20, 6, Paint.Rgb(0xB0BAC8), Paint.Rgb(0x6A7888), 3.5f);
    }

    /// <summary>Mode 11: a giant's horned helmet.</summary>
    private static void Colossus(Paint p)
    {
        // The horns go down before the helmet, whose ellipse spans x 62 to 138 and hides their
        // bases. The two are mirrored about x = 100, so a change to one needs the matching change
        // in the other.
        p.OutlinedPolygon([V(62, 44), V(50, 10), V(78, 36)], 3, Paint.Rgb(0xFFF4E0), Paint.Rgb(0xC0A070));
        p.OutlinedPolygon([V(138, 44), V(150, 10), V(122, 36)], 3, Paint.Rgb(0xFFF4E0), Paint.Rgb(0xC0A070));
        p.Ellipse(100, 54, 38, 34, Paint.Rgb(0xC86A3A), Paint.Rgb(0x7A3418), 3.5f);
        p.RoundRect(70, 52, 60, 12, 5, Paint.Ink);
        p.Circle(86, 58, 4, Paint.Rgb(0xFFD040));
        p.Circle(114, 58, 4, Paint.Rgb(0xFFD040));
        p.Rect(97, 24, 6, 28, Paint.Rgb(0xFFD040));
    }

    /// <summary>Mode 12: ten little stars in a ring around a big one.</summary>
    private static void TenStars(Paint p)
    {
        for (var i = 0; i < 10; i++)
        {
            // Subtracting 90 degrees puts star 0 at the top, at (100, 16), and star 5 opposite it
            // at (100, 84). The vertical radius is 34 rather than 38, which keeps the 8 unit stars
            // within y 8 to 92 of the 100 unit height.
            var a = (i * 36 - 90) * MathF.PI / 180;
            p.Star(100 + (MathF.Cos(a) * 38), 50 + (MathF.Sin(a) * 34), 8, 3.4f, 5, Paint.Hue(i / 10f, 0.55f, 1f), 1.8f);
        }
        p.Star(100, 50, 18, 7.5f, 5, Paint.Rgb(0xFFF080), 3);
    }

    /// <summary>Mode 13: a bouncy striped ball with a bump burst.</summary>
    private static void Bumper(Paint p)
    {
        // The burst's inner radius equals the ball's radius of 30, so once the ball is drawn over
        // it only the points, reaching out to 44, remain visible.
        p.Star(100, 52, 44, 30, 12, Paint.Rgb(0xFFFFFF, 120));
        p.Circle(100, 52, 30, Paint.Rgb(0xFF6A8A), Paint.Rgb(0xC02A50), 3.5f);
        p.Ellipse(100, 52, 30, 9, Paint.Rgb(0xFFFFFF));
        p.Ellipse(100, 52, 30, 3, Paint.Rgb(0x3A7AFF));
        p.Circle(90, 38, 7, Paint.Rgb(0xFFFFFF, 160));
    }

    /// <summary>Mode 14: a puck sliding into a goal.</summary>
    private static void Puck(Paint p)
    {
        p.RoundRect(98, 18, 56, 48, 6, Paint.Rgb(0xE04A4A), null, 3.5f);
        p.RoundRect(104, 24, 44, 42, 4, Paint.Rgb(0xFFFFFF, 60));
        for (var i = 0; i < 5; i++)
        {
            // The net lines fall at x = 106, 115, 124, 133 and 142, inside the pale panel that
            // runs from 104 to 148. Changing the count or the spacing of 9 must keep them within
            // it.
            p.Line(106 + (i * 9), 26, 106 + (i * 9), 64, 1.2f, Paint.Rgb(0xFFFFFF, 150));
        }
        // The dark ellipse sits 4 units lower and is slightly larger than the top face drawn over
        // it, and what stays visible below gives the puck its thickness.
        p.Ellipse(70, 74, 22, 8, Paint.Ink);
        p.Ellipse(70, 70, 20, 7, Paint.Rgb(0x4A4A6A), Paint.Rgb(0x1A1A2A));
        p.Line(40, 76, 20, 80, 2.5f, Paint.Rgb(0xFFFFFF, 180));
        p.Line(42, 68, 26, 66, 2.5f, Paint.Rgb(0xFFFFFF, 180));
    }

    /// <summary>Mode 15: two hearts, one cracked — two strikes and you are done.</summary>
    private static void TwoStrikes(Paint p)
    {
        Heart(p, 78, 50, 20, 0xFF5A7A, 0xC01A40);
        Heart(p, 122, 50, 20, 0x9A8AB0, 0x5A4A70);
        // The two crack strokes share the point (126, 46), where the round line ends close the
        // joint. The coordinates are absolute, so they must move along with the heart centred on x
        // = 122.
        p.Line(118, 30, 126, 46, 2.5f, Paint.Ink);
        p.Line(126, 46, 118, 58, 2.5f, Paint.Ink);
    }

    private static void Heart(Paint p, float cx, float cy, float r, uint light, uint deep)
    {
        // A heart is two lobes and a triangle. The dark shapes for all three are laid down before
        // any fill, since outlining piece by piece would leave dark seams where they meet. The
        // circles are enlarged by 3, and half of the 6 unit stroke shows outside the triangle, so
        // the edge is 3 units throughout.
        p.Circle(cx - (r * 0.5f), cy - (r * 0.2f), (r * 0.62f) + 3, Paint.Ink);
        p.Circle(cx + (r * 0.5f), cy - (r * 0.2f), (r * 0.62f) + 3, Paint.Ink);
        p.Stroke([V(cx - r * 1.05f, cy), V(cx + r * 1.05f, cy), V(cx, cy + r * 1.2f)], 6, Paint.Ink);
        // The triangle is flat in the deep colour while the lobes fade from light to deep, so the
        // lobes darken towards the tip. At r = 20 it reaches from 1 unit above cy to 24 below it.
        p.Polygon([V(cx - r * 1.06f, cy - r * 0.05f), V(cx + r * 1.06f, cy - r * 0.05f), V(cx, cy + r * 1.2f)], Paint.Rgb(deep));
        p.Circle(cx - (r * 0.5f), cy - (r * 0.2f), r * 0.62f, Paint.Rgb(light), Paint.Rgb(deep));
        p.Circle(cx + (r * 0.5f), cy - (r * 0.2f), r * 0.62f, Paint.Rgb(light), Paint.Rgb(deep));
        p.Circle(cx - (r * 0.6f), cy - (r * 0.4f), r * 0.18f, Paint.Rgb(0xFFFFFF, 170));
    }

    /// <summary>Mode 16: a lightning bolt in an overdrive ring.</summary>
    private static void Bolt(Paint p)
    {
        p.Ring(100, 50, 32, 38, Paint.Ink);
        p.Ring(100, 50, 33, 37, Paint.Rgb(0x80E0FF));
        // The zigzag is not convex, so it is split into two triangles that overlap between y = 46
        // and 54. The lower one comes second and its outline crosses the upper one there. The two
        // plain polygons afterwards are brighter insets without outlines.
        p.OutlinedPolygon([V(106, 10), V(82, 54), V(98, 54)], 3, Paint.Rgb(0xFFF8A0), Paint.Rgb(0xFFC020));
        p.OutlinedPolygon([V(102, 46), V(118, 46), V(94, 90)], 3, Paint.Rgb(0xFFF8A0), Paint.Rgb(0xFFC020));
        p.Polygon([V(104, 14), V(84, 52), V(96, 52)], Paint.Rgb(0xFFF8A0));
        p.Polygon([V(100, 48), V(116, 48), V(96, 86)], Paint.Rgb(0xFFE060));
    }

    /// <summary>Mode 17: a speckled egg in a twig nest.</summary>
    private static void Nest(Paint p)
    {
        p.Ellipse(100, 44, 20, 26, Paint.Rgb(0xFFFFF0), Paint.Rgb(0xC8E0A0), 3.5f);
        foreach (var (x, y) in new[] { (94f, 34f), (106f, 42f), (96f, 52f), (108f, 30f) })
        {
            p.Circle(x, y, 2.4f, Paint.Rgb(0x6AA04A));
        }
        // The nest's top edge is at y = 54 and the egg's bottom at 70, so drawing the nest after
        // the egg makes the egg sit in it. The speckles therefore stay high on the shell.
        p.Ellipse(100, 70, 40, 16, Paint.Rgb(0xA8743A), Paint.Rgb(0x6A4218), 3.5f);
        for (var i = 0; i < 6; i++)
        {
            // Even twigs slope and odd ones lie flat: i = 0 runs from (64, 62) to (76, 74), and i
            // = 1 from (76, 68) to (88, 68). The 12 unit step makes the twigs follow on from one
            // another in x.
            p.Line(64 + (i * 12), 62 + (i % 2 * 6), 76 + (i * 12), 74 - (i % 2 * 6), 2, Paint.Rgb(0xD8A060));
        }
    }

    /// <summary>Mode 18: a striped market awning with coins below.</summary>
    private static void Awning(Paint p)
    {
        p.Rect(70, 40, 6, 52, Paint.Ink);
        p.Rect(124, 40, 6, 52, Paint.Ink);
        // The roof covers the tops of the two posts, so it has to follow them. The stripes then
        // start 18 apart and are 9 wide, with the last ending at x = 131, inside the roof's right
        // edge at 136.
        p.RoundRect(64, 14, 72, 30, 6, Paint.Rgb(0xFFFFFF), null, 3.5f);
        for (var i = 0; i < 4; i++)
        {
            p.Rect(68 + (i * 18), 17, 9, 24, Paint.Rgb(0xE04A3A));
        }
        foreach (var x in new[] { 86f, 100f, 114f })
        {
            p.Circle(x, 76, 9, Paint.Rgb(0xFFE060), Paint.Rgb(0xE09010), 2.5f);
        }
        // Coins of radius 9 placed 14 apart overlap. This one is drawn last, so it rests on top of
        // the row of three as a small pile.
        p.Circle(100, 64, 9, Paint.Rgb(0xFFE060), Paint.Rgb(0xE09010), 2.5f);
    }

    /// <summary>Mode 19: a caravan's spoked wheel.</summary>
    private static void Wheel(Paint p)
    {
        p.Ring(100, 50, 26, 38, Paint.Ink);
        p.Ring(100, 50, 29, 35, Paint.Rgb(0xB07030));
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            // Spokes are 29 long to cross the rim's inner dark edge (26 to 29) and just touch the
            // wood, which starts at 29. The hub is painted afterwards to hide where they cross in
            // the centre.
            p.Line(100, 50, 100 + (MathF.Cos(a) * 29), 50 + (MathF.Sin(a) * 29), 3, Paint.Rgb(0x7A4A1A));
        }
        p.Circle(100, 50, 8, Paint.Rgb(0xFFD060), Paint.Rgb(0xC08020), 2.5f);
    }

    /// <summary>Mode 20: a four-leaf clover on a lucky coin.</summary>
    private static void Clover(Paint p)
    {
        p.Circle(100, 50, 36, Paint.Rgb(0xFFE060), Paint.Rgb(0xE09010), 3.5f);
        // The fill has alpha 0, so only the pale outline appears, as an engraved ring on the coin.
        p.Circle(100, 50, 29, Paint.Rgb(0xFFD040, 0), null, 2, Paint.Rgb(0xFFF4B0));
        foreach (var (dx, dy) in new[] { (-9f, -9f), (9f, -9f), (-9f, 9f), (9f, 9f) })
        {
            p.Circle(100 + dx, 48 + dy, 10, Paint.Rgb(0x60E070), Paint.Rgb(0x20A040), 2.5f);
        }
        p.Line(100, 50, 108, 76, 3, Paint.Rgb(0x20A040));
    }

    /// <summary>Mode 21: a masquerade mask under a crescent moon.</summary>
    private static void Mask(Paint p)
    {
        p.Circle(142, 22, 14, Paint.Rgb(0xFFF4C0));
        // The crescent is made by painting a disc in this mode's SkyTop colour over part of the
        // moon, not by cutting. The disc also extends past the moon's edge, so if the sky colour
        // in _looks changes, this value must change too or the disc will show.
        p.Circle(148, 18, 12, Paint.Rgb(0x14103A));
        p.Ellipse(100, 56, 44, 20, Paint.Rgb(0xC040E0), Paint.Rgb(0x6A1A9A), 3.5f);
        p.Ellipse(84, 54, 11, 7, Paint.Ink);
        p.Ellipse(116, 54, 11, 7, Paint.Ink);
        p.OutlinedPolygon([V(60, 46), V(54, 26), V(72, 40)], 2.5f, Paint.Rgb(0xFFD040), Paint.Rgb(0xE09010));
        p.OutlinedPolygon([V(140, 46), V(146, 26), V(128, 40)], 2.5f, Paint.Rgb(0xFFD040), Paint.Rgb(0xE09010));
        p.Line(56, 58, 38, 84, 3, Paint.Rgb(0xFFD040));
    }

    /// <summary>Mode 22: a golden halo over white wings.</summary>
    private static void Halo(Paint p)
    {
        Wing(p, -1);
        Wing(p, 1);
        // Three nested ellipses form the halo: the dark edge, the gold band and a blue centre
        // standing in for the hole. That blue is opaque and equals this mode's Hill colour, so it
        // does not follow changes to the sky.
        p.Ellipse(100, 22, 26, 8, Paint.Ink);
        p.Ellipse(100, 22, 22, 5, Paint.Rgb(0xFFE060));
        p.Ellipse(100, 22, 15, 2.4f, Paint.Rgb(0x8AB8E8));
        p.Circle(100, 58, 12, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xC8DCF4), 3);
    }

    /// <summary>
    /// The side argument is 1 for the right wing and -1 for the left. It mirrors x about 100, so
    /// X(12) gives 112 or 88.
    /// </summary>
    private static void Wing(Paint p, float side)
    {
        float X(float dx) => 100 + (side * dx);
        // Built from the tip inwards, so the front feathers overlap the back ones.
        for (var i = 2; i >= 0; i--)
        {
            // The first pass, i = 2, makes a short, low feather with reach 40 and drop 18. The
            // last, i = 0, makes the longest and highest, with reach 64 and drop 0, lying over the
            // others.
            var reach = 64 - (i * 12);
            var drop = i * 9;
            // Mirroring reverses the direction in which the corners run, so the left wing lists
            // the same five points backwards. Both sides then hand over their corners in the same
            // rotation; edit the two lists together.
            Span<Vector2> feather = side > 0
                ? [V(X(12), 50 + drop), V(X(reach - 8), 24 + drop), V(X(reach), 32 + drop), V(X(reach - 10), 52 + drop), V(X(16), 64 + drop)]
                : [V(X(16), 64 + drop), V(X(reach - 10), 52 + drop), V(X(reach), 32 + drop), V(X(reach - 8), 24 + drop), V(X(12), 50 + drop)];
            p.OutlinedPolygon(feather, 2.5f, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xB8D0F0));
        }
    }

    /// <summary>Mode 23: a flame between two little horns.</summary>
    private static void Ember(Paint p)
    {
        p.OutlinedPolygon([V(66, 40), V(58, 12), V(80, 34)], 2.5f, Paint.Rgb(0xFF6A4A), Paint.Rgb(0xA01A10));
        p.OutlinedPolygon([V(134, 40), V(142, 12), V(120, 34)], 2.5f, Paint.Rgb(0xFF6A4A), Paint.Rgb(0xA01A10));
        // The flame is a triangle on a disc. Its base corners lie on the edge of this radius 26
        // ink disc, and the radius 23 disc drawn later hides the base and leaves a 3 unit dark
        // rim, so the two read as one drop.
        p.Circle(100, 64, 26, Paint.Ink);
        p.OutlinedPolygon([V(100, 8), V(122, 50), V(78, 50)], 3, Paint.Rgb(0xFFB040), Paint.Rgb(0xFF5020));
        p.Circle(100, 64, 23, Paint.Rgb(0xFF8A30), Paint.Rgb(0xE03A10));
        p.Circle(100, 70, 13, Paint.Rgb(0xFFE070), Paint.Rgb(0xFFA020));
        p.Polygon([V(100, 44), V(110, 64), V(90, 64)], Paint.Rgb(0xFFE070));
    }
}
