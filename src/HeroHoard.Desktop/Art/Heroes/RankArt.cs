/*
 * Paints a rank badge from back to front on a 100 by 100 grid. Draw clamps the rank from the key,
 * looks up its colours in _looks and calls a helper for each layer: glow, wings, laurel, tiara and
 * halo go behind the shield, while the emblem, crown, ribbon and sparkles go over it. Later layers
 * hide the inner ends of earlier ones, so the order of calls is part of the picture. The helpers
 * keep nothing between calls and work only from their arguments and constants.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Trophy-rank badges ("rank/{r}", r 0–10, one for every five of a hero's ranks): a shield whose material climbs
/// from wood, stone, bronze, silver and gold to emerald, sapphire, ruby, diamond, mythic and legendary. Each step
/// adds to the one before (a rim, rivets, laurels, a gem, wings, a tiara, a halo, rays and a crown), and the ribbon
/// below counts the step: one to five studs over the metal ranks, one to five stars over the jewel ranks.
/// </summary>
public sealed partial class RankArt : ISpriteArt
{
    /// <summary>The highest rank badge.</summary>
    public const int Top = 10;

    /// <summary>
    /// Colours are kept as packed 0xRRGGBB numbers and become a Color through Paint.Rgb when drawn.
    /// Each light and deep pair feeds one two-colour fill.
    /// </summary>
    private readonly record struct Look(uint FaceLight, uint FaceDeep, uint RimLight, uint RimDeep, uint RibbonLight, uint RibbonDeep);

    /// <summary>
    /// Indexed directly by rank, so it must hold Top + 1 entries in rank order; a shorter table
    /// would throw for the highest badges.
    /// </summary>
    private static readonly Look[] _looks =
    [
        new(0xD9A268, 0x8E5428, 0xA86A3A, 0x5E3418, 0x8C5A34, 0x5A3418), // wood
        new(0xD2D0DE, 0x77738E, 0xA29EB4, 0x55526A, 0x6C6A84, 0x44425A), // stone
        new(0xF2B57E, 0xA4582A, 0xFFD6A8, 0x8A461C, 0xB05A3A, 0x74301C), // bronze
        new(0xFFFFFF, 0xA2AAC6, 0xF2F4FF, 0x7680A4, 0x4C7ADA, 0x2A4AA0), // silver
        new(0xFFE872, 0xE3900F, 0xFFF4B0, 0xC06A08, 0xE23A50, 0x9A1830), // gold
        new(0x66F2AE, 0x0B8650, 0xFFEA8A, 0xC8780C, 0x1FA060, 0x0C5E36), // emerald
        new(0x86CAFF, 0x1C44C4, 0xF2F6FF, 0x7A88B8, 0x2A4CC0, 0x162C7A), // sapphire
        new(0xFF7890, 0xA00C2A, 0xFFEA8A, 0xC8780C, 0xB01434, 0x6A0A20), // ruby
        new(0xF0FCFF, 0x86C8F0, 0xFFFFFF, 0x8EB0D8, 0x38B8E8, 0x1A6AA8), // diamond
        new(0xC878FF, 0x3A0E8A, 0xFFB0F4, 0xA02AC8, 0x7A2AD8, 0x3E1282), // mythic
        new(0xFFC050, 0xD8400E, 0xFFF6B8, 0xE08A0A, 0xE0304A, 0x8E0E2A), // legendary
    ];

    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        // Out-of-range ranks get the nearest badge, 14 becoming 10 and -2 becoming 0, which keeps
        // the table lookup below in bounds.
        var r = Math.Clamp(key.IntArg(0), 0, Top);
        var look = _looks[r];
        Behind(p, r);
        if (r >= 6)
        {
            var wing = r switch
            {
                6 => (Paint.Rgb(0xFFFFFF), Paint.Rgb(0x9CB8F0)),
                7 => (Paint.Rgb(0xFFF4C0), Paint.Rgb(0xE89A2A)),
                8 => (Paint.Rgb(0xFFFFFF), Paint.Rgb(0x8ED8FF)),
                9 => (Paint.Rgb(0xFFD8FF), Paint.Rgb(0xB050F0)),
                _ => (Paint.Rgb(0xFFFBE0), Paint.Rgb(0xF2B22A)),
            };
            // Ranks 9 and 10 share the largest size and are set apart from rank 8 by a fifth
            // feather as well.
            var size = r switch { 6 => 0.76f, 7 => 0.82f, 8 => 0.88f, _ => 0.93f };
            Wing(p, false, size, wing.Item1, wing.Item2, r >= 9 ? 5 : 4);
            Wing(p, true, size, wing.Item1, wing.Item2, r >= 9 ? 5 : 4);
        }
        if (r is >= 3 and <= 5)
        {
            Laurel(p, false, r);
            Laurel(p, true, r);
        }
        // Drawn before the shield, which then covers the base of the points. Rank 9 is left out
        // because the halo takes that space.
        if (r is 7 or 8 or Top)
        {
            Tiara(p, r);
        }
        if (r == 9)
        {
            Halo(p);
        }
        ShieldBody(p, r, look);
        Emblem(p, r, look);
        // The crown comes after the shield because it sits in front of the top edge, unlike the
        // tiara and halo.
        if (r == Top)
        {
            Crown(p);
        }
        // Comes after the shield and emblem so that the band crosses the shield's lower tip: the
        // band starts at y 74 and the tip reaches down to about 83.
        Ribbon(p, r, look);
        Sparkles(p, r);
    }

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Corners run clockwise from the upper left. Wood is a plain five-cornered board and stone a
    /// slightly lopsided block; from bronze up the ranks share one outline, symmetrical about x 50,
    /// so rivets and gems can use fixed positions.
    /// </summary>
    private static Vector2[] ShieldShape(int r) => r switch
    {
        0 => Shape.RoundCorners([V(24, 16), V(76, 16), V(77, 50), V(50, 84), V(23, 50)], 11, 5),
        1 => Shape.RoundCorners([V(30, 15), V(70, 15), V(78, 24), V(77, 52), V(51, 84), V(23, 53), V(22, 25)], 3, 2),
        _ => Shape.RoundCorners(
            [V(23, 20), V(36, 15.5f), V(50, 13), V(64, 15.5f), V(77, 20), V(77, 47), V(72, 61), V(62, 73), V(50, 83), V(38, 73), V(28, 61), V(23, 47)], 4, 3),
    };

    private static void Behind(Paint p, int r)
    {
        if (r == Top)
        {
            // Golden rays that fade before the edges.
            var c = V(50, 46);
            for (var i = 0; i < 16; i++)
            {
                // Sixteen rays 22.5 degrees apart, each 10 degrees wide, leave gaps of 12.5. They
                // start 20 units from the centre, where the shield hides their blunt inner ends.
                var a0 = (i * 22.5f) * MathF.PI / 180;
                var a1 = a0 + (10 * MathF.PI / 180);
                Vector2 d0 = new(MathF.Cos(a0), MathF.Sin(a0)), d1 = new(MathF.Cos(a1), MathF.Sin(a1));
                var len = i % 2 == 0 ? 52 : 42;
                p.FadingQuad(c + (d0 * 20), c + (d1 * 20), c + (d1 * len), c + (d0 * len), Paint.Rgb(0xFFE27A, 200), Paint.Rgb(0xFFE27A, 0));
            }
        }
        if (r >= 8)
        {
            var glow = r switch { 8 => 0x9AE6FF, 9 => 0xD060FF, _ => 0xFFC040 };
            // Five faint discs of radius 46, 40, 34, 28 and 22 pile up into a soft glow. A point
            // 30 units out lies under three of them and one 44 units out under a single disc, so
            // the light thins towards the edge.
            for (var i = 0; i < 5; i++)
            {
                p.Circle(50, 48, 46 - (i * 6), Paint.Rgb((uint)glow, 22));
            }
        }
    }

    /// <summary>The mythic halo, floating over the shield.</summary>
    private static void Halo(Paint p)
    {
        // A fill with zero alpha leaves the middle of the ring open. The pale ellipse is narrower
        // in stroke and 1.4 smaller on both axes, so the ink still shows beside it.
        var clear = Paint.Rgb(0, 0);
        p.Ellipse(50, 8, 20, 6, clear, null, 5, Paint.Ink);
        p.Ellipse(50, 8, 18.6f, 4.6f, clear, null, 2.4f, Paint.Rgb(0xFFE8FF));
    }

    /// <summary>A wing of overlapping feathers spreading from behind the shield's shoulder.</summary>
    private static void Wing(Paint p, bool right, float size, Color light, Color deep, int feathers)
    {
        var shoulder = V(right ? 68 : 32, 46);
        // Degrees for the left wing, with y growing downwards: 162 droops a little below level and
        // 246 points steeply up. The right wing mirrors them as 180 minus the angle, so 162
        // becomes 18. Both arrays must have an entry for each feather, and only a count of 5
        // selects the longer pair.
        float[] angles = feathers == 5 ? [162, 184, 205, 226, 246] : [166, 190, 214, 238];
        float[] lengths = feathers == 5 ? [24, 30, 35, 38, 36] : [24, 30, 34, 34];
        // The size must match the 18 points asked of Shape.Ellipse below: a smaller buffer makes
        // CopyTo throw, and a larger one would leave stray points in the outline.
        Span<Vector2> pts = stackalloc Vector2[18];
        // Lowest feather first, so the upper ones lie over it.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < feathers; i++)
            {
                var deg = right ? 180 - angles[i] : angles[i];
                var a = deg * MathF.PI / 180;
                var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
                var len = lengths[i] * size;
                // The ellipse is centred at 0.55 of the length with half the length as its radius,
                // so it reaches from 0.05 to 1.05 along the feather and its root stays tucked near
                // the shoulder.
                var centre = shoulder + (d * (len * 0.55f));
                var e = Shape.Ellipse(centre.X, centre.Y, len / 2, 6.2f * size, 18, deg);
                e.CopyTo(pts);
                if (pass == 0)
                {
                    p.Stroke(pts, 7, Paint.Ink);
                    p.Polygon(pts, Paint.Ink);
                }
                else
                {
                    // Higher feathers start darker: the first of five uses the pure light colour,
                    // the last is mixed 0.56 of the way to the deep one.
                    p.Polygon(pts, Paint.Mix(light, deep, i / (float)feathers * 0.7f), deep);
                    var tip = shoulder + (d * len * 0.9f);
                    var mid = shoulder + (d * len * 0.45f);
                    p.Line(mid.X, mid.Y, tip.X, tip.Y, 1.4f, Paint.Fade(deep, 0.7f));
                }
            }
        }
    }

    /// <summary>A laurel branch curving up the shield's side: leaves in pairs along an arc.</summary>
    private static void Laurel(Paint p, bool right, int r)
    {
        var (light, deep) = r switch
        {
            4 or 7 or 10 => (Paint.Rgb(0xFFF0A0), Paint.Rgb(0xD88A10)),
            5 => (Paint.Rgb(0xA8FFB8), Paint.Rgb(0x1E9A4A)),
            3 or 6 or 8 => (Paint.Rgb(0xFFFFFF), Paint.Rgb(0x9AA6CC)),
            _ => (Paint.Rgb(0xF0C8FF), Paint.Rgb(0x9A40D8)),
        };
        // The sign mirrors the branch about x 50, in the position and in the tilt of the leaves.
        var s = right ? -1 : 1;
        var leaves = r == 3 ? 3 : 5;
        // Must match the 14 points asked of Shape.Ellipse below.
        Span<Vector2> leaf = stackalloc Vector2[14];
        // Ink first for the whole branch, then colour, so a leaf's outline can't cover its
        // neighbour.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < leaves; i++)
            {
                // Along an arc from the bottom of the shield up its side.
                var t = i / 4f;
                var a = (100 + (t * 95)) * MathF.PI / 180;
                var cx = 50 - (s * MathF.Cos(a - MathF.PI) * 33);
                var cy = 50 + (MathF.Sin(a - MathF.PI) * -33) + 4;
                // The right side works out as 180 minus the left side's final tilt: at t = 0 the
                // left leaf is turned -30 degrees and the right one 210.
                var deg = right ? 180 - ((t * 95) + 10) : (t * 95) + 10;
                var e = Shape.Ellipse(cx - (s * 5), cy, 7.5f, 3.4f, 14, deg - (s * 40));
                e.CopyTo(leaf);
                if (pass == 0)
                {
                    p.Stroke(leaf[..14], 6, Paint.Ink);
                }
                else
                {
                    p.Polygon(leaf[..14], light, deep);
                }
            }
        }
    }

    /// <summary>Three points rising over the shield's top edge, a small gem on the middle one.</summary>
    private static void Tiara(Paint p, int r)
    {
        var light = r == 8 ? Paint.Rgb(0xFFFFFF) : Paint.Rgb(0xFFF0A0);
        var deep = r == 8 ? Paint.Rgb(0x98B0D0) : Paint.Rgb(0xD8820E);
        // The three triangles wind the same way round. The right one mirrors the left with its
        // base corners swapped to keep that direction.
        Span<Vector2> mid = [V(50, 4), V(58, 18), V(42, 18)];
        Span<Vector2> left = [V(33, 8), V(42, 18), V(29, 20)];
        Span<Vector2> right = [V(67, 8), V(71, 20), V(58, 18)];
        // At the top rank the crown is painted later with its own centre point at (50, 3), so only
        // the side points are drawn here.
        if (r != Top)
        {
            p.OutlinedPolygon(mid, 3.5f, light, deep);
        }
        p.OutlinedPolygon(left, 3.5f, light, deep);
        p.OutlinedPolygon(right, 3.5f, light, deep);
    }

    private static void ShieldBody(Paint p, int r, Look look)
    {
        var shape = ShieldShape(r);
        // The see-through shadow and the wide ink stroke go down first, so the fills that follow
        // cover the parts of them that fall inside the shape.
        p.Polygon(Shape.Offset(shape, 0, 3), Paint.Rgb(0x0A0618, 110));
        p.Stroke(shape, 9, Paint.Ink);
        // Wood and stone have no rim. Leaving here also skips the gloss at the end, and Emblem
        // paints a small highlight for these two instead.
        if (r <= 1)
        {
            p.Polygon(shape, Paint.Rgb(look.FaceLight), Paint.Rgb(look.FaceDeep));
            return;
        }
        p.Polygon(shape, Paint.Rgb(look.RimLight), Paint.Rgb(look.RimDeep));
        // Shrinks the outline to 80 percent around the gem's centre, leaving the rim as a border:
        // the corner near (77, 20) moves to about (71.6, 25.2).
        var face = Shape.Scale(shape, V(50, 46), 0.8f, 0.8f);
        // The face hides these two copies except for thin slivers, dark along its top edge and
        // light along its bottom, which makes it look sunk into the rim. Both must be painted
        // before the face.
        p.Polygon(Shape.Offset(face, 0, -1.4f), Paint.Darker(Paint.Rgb(look.RimDeep), 0.4f));
        p.Polygon(Shape.Offset(face, 0, 1.2f), Paint.Lighter(Paint.Rgb(look.RimLight), 0.4f));
        p.Polygon(face, Paint.Rgb(look.FaceLight), Paint.Rgb(look.FaceDeep));
        if (r == 9)
        {
            // The mythic face is a starry night.
            foreach (var (x, y, s) in new[] { (36f, 34f, 2.2f), (64f, 30f, 1.8f), (40f, 62f, 1.6f), (62f, 60f, 2f), (52f, 26f, 1.4f) })
            {
                p.Star(x, y, s * 2.2f, s * 0.6f, 4, Paint.Rgb(0xFFFFFF, 220));
            }
        }
        if (r is 2 or 3)
        {
            foreach (var (x, y) in new[] { (30f, 23f), (70f, 23f), (30f, 52f), (70f, 52f), (50f, 76f) })
            {
                p.Circle(x, y, 2.6f, Paint.Rgb(look.RimLight), Paint.Rgb(look.RimDeep), 1.4f);
            }
        }
        // The gloss is cut to the face so that it doesn't spill over the rim.
        p.Polygon(Shape.Clip(face, Shape.Ellipse(38, 22, 26, 16, 20, -20)), Paint.Rgb(0xFFFFFF, 70));
    }

    /// <summary>
    /// Ranks 0 to 4 are drawn here in fixed positions over the finished shield; the rest go to Gem,
    /// whose own default case serves rank 10.
    /// </summary>
    private static void Emblem(Paint p, int r, Look look)
    {
        var ink = Paint.Ink;
        switch (r)
        {
            case 0:
                // Planks with grain, held by an iron strap.
                var grain = Paint.Rgb(0x6A3A18, 170);
                p.Line(41, 20, 41, 70, 2, grain);
                p.Line(59, 20, 59, 70, 2, grain);
                p.Line(32, 30, 35, 46, 1.4f, grain);
                p.Line(50, 24, 48, 40, 1.4f, grain);
                p.Line(66, 54, 68, 66, 1.4f, grain);
                // The strap is painted over the grain lines so that it seems to hold the planks,
                // and its two nails go on top of it.
                p.RoundRect(24, 40, 52, 10, 3, Paint.Rgb(0xB8B8C8), Paint.Rgb(0x6A6A80), 3);
                p.Circle(32, 45, 2, ink);
                p.Circle(68, 45, 2, ink);
                p.Ellipse(36, 24, 10, 4, Paint.Rgb(0xFFFFFF, 60));
                break;
            case 1:
                // A carved chevron and a few cracks.
                var carve = Paint.Rgb(0x4A4660);
                // The dark chevron lies 2 units lower and is wider than the light one painted over
                // it, so it shows as a shadow beneath.
                p.Line(34, 36, 50, 52, 6, carve);
                p.Line(66, 36, 50, 52, 6, carve);
                p.Line(34, 34, 50, 50, 4, Paint.Rgb(0xE8E6F2));
                p.Line(66, 34, 50, 50, 4, Paint.Rgb(0xE8E6F2));
                p.Line(28, 22, 34, 28, 1.5f, carve);
                p.Line(34, 28, 32, 33, 1.5f, carve);
                p.Line(66, 60, 60, 64, 1.5f, carve);
                p.Line(60, 64, 61, 70, 1.5f, carve);
                p.Circle(42, 66, 1.6f, carve);
                p.Circle(58, 24, 1.3f, carve);
                p.Ellipse(36, 24, 10, 4, Paint.Rgb(0xFFFFFF, 80));
                break;
            case 2:
                // A round boss.
                p.Circle(50, 45, 13, Paint.Rgb(look.RimLight), Paint.Rgb(look.RimDeep), 3.5f);
                p.Circle(50, 45, 7, Paint.Rgb(look.FaceLight), Paint.Rgb(look.FaceDeep));
                p.Ellipse(46, 40, 4, 2.4f, Paint.Rgb(0xFFFFFF, 200));
                break;
            case 3:
                p.Star(50, 46, 17, 6, 4, Paint.Rgb(0xF6F8FF), 3);
                p.Star(50, 46, 9, 3.5f, 4, Paint.Rgb(0x9AA6C8));
                break;
            case 4:
                p.Star(50, 47, 17, 7.5f, 5, Paint.Rgb(0xFFF6C0), 3);
                p.Star(50, 47.5f, 9, 4, 5, Paint.Rgb(0xF2B020));
                break;
            default:
                Gem(p, r);
                break;
        }
    }

    private static void Ribbon(Paint p, int r, Look look)
    {
        var light = Paint.Rgb(look.RibbonLight);
        var deep = Paint.Rgb(look.RibbonDeep);
        var tail = Paint.Darker(deep, 0.2f);
        // The notch makes each tail concave. The ink follows the full five-point outline, while
        // the fill is split into three triangles meeting at the notch point, which leaves the
        // notch open.
        Span<Vector2> leftTail = [V(10, 78), V(24, 78), V(24, 94), V(10, 94), V(15, 86)];
        Span<Vector2> rightTail = [V(76, 78), V(90, 78), V(85, 86), V(90, 94), V(76, 94)];
        p.Stroke(leftTail, 7, Paint.Ink);
        p.Stroke(rightTail, 7, Paint.Ink);
        p.Triangle(V(10, 78), V(24, 78), V(15, 86), tail);
        p.Triangle(V(15, 86), V(24, 94), V(10, 94), tail);
        p.Polygon([V(15, 86), V(24, 78), V(24, 94)], tail);
        p.Triangle(V(76, 78), V(90, 78), V(85, 86), tail);
        p.Triangle(V(85, 86), V(90, 94), V(76, 94), tail);
        p.Polygon([V(85, 86), V(76, 94), V(76, 78)], tail);
        // The band is painted after the tails and hides their inner ends, which run in to x 24 and
        // x 76.
        p.RoundRect(18, 74, 64, 17, 5, light, deep, 3.5f);
        p.RoundRect(21, 76, 58, 4, 2, Paint.Rgb(0xFFFFFF, 60));
        if (r <= 4)
        {
            var n = r + 1;
            var metal = r switch
            {
                0 => (Paint.Rgb(0xE8B070), Paint.Rgb(0x9A5A28)),
                1 => (Paint.Rgb(0xE6E4F0), Paint.Rgb(0x8A86A0)),
                2 => (Paint.Rgb(0xFFD0A0), Paint.Rgb(0xB0602A)),
                3 => (Paint.Rgb(0xFFFFFF), Paint.Rgb(0xA0A8C8)),
                _ => (Paint.Rgb(0xFFF0A0), Paint.Rgb(0xE0900E)),
            };
            for (var i = 0; i < n; i++)
            {
                // Spaces the studs evenly about x 50: three of them sit at 39, 50 and 61, and two
                // at 44.5 and 55.5.
                var x = 50 + ((i - ((n - 1) / 2f)) * 11);
                p.Circle(x, 82.5f, 3.8f, metal.Item1, metal.Item2, 1.8f);
                p.Circle(x - 1.1f, 81.3f, 1.2f, Paint.Rgb(0xFFFFFF, 220));
            }
        }
        else
        {
            // Rank 5 gets one star and rank 9 five. Rank 10 would give six, which at this spacing
            // would stick out past the band's ends at x 18 and 82, so it stays at five.
            var n = Math.Min(5, r - 4);
            for (var i = 0; i < n; i++)
            {
                var x = 50 + ((i - ((n - 1) / 2f)) * 11.5f);
                p.Star(x, 83, 6.4f, 2.8f, 5, Paint.Rgb(0xFFF2A0), 1.6f);
                p.Star(x, 83.6f, 3.4f, 1.5f, 5, Paint.Rgb(0xF5B02A));
            }
        }
    }

    private static void Crown(Paint p)
    {
        // This jagged outline is only inked; the fill is built from a band and three triangles
        // that together cover it.
        Span<Vector2> outline = [V(32, 24), V(29, 7), V(40, 15), V(50, 3), V(60, 15), V(71, 7), V(68, 24)];
        p.Stroke(outline, 7, Paint.Ink);
        var gold = Paint.Rgb(0xFFE066);
        var deep = Paint.Rgb(0xE8901A);
        p.Rect(32, 15, 36, 9, gold, deep);
        foreach (var (tx, ty, half) in new[] { (29f, 7f, 8f), (50f, 3f, 11f), (71f, 7f, 8f) })
        {
            // The base corners are held between x 32 and 68 so the outer points don't stick out
            // past the band. The left point would have its base from 21 to 37 and gets 32 to 37.
            p.Polygon([V(tx, ty), V(Math.Min(68, tx + half), 20), V(Math.Max(32, tx - half), 20)], Paint.Rgb(0xFFF2A0), gold);
        }
        // A darker strip over the triangles' bases at y 20 hides where they meet the band.
        p.Rect(33, 19.5f, 34, 3, deep);
        p.Circle(29, 7, 2.6f, Paint.Rgb(0x6AE8FF), null, 1.4f);
        p.Circle(50, 3.5f, 3, Paint.Rgb(0xFF4D6D), null, 1.4f);
        p.Circle(71, 7, 2.6f, Paint.Rgb(0x7CFF6B), null, 1.4f);
    }

    private static void Sparkles(Paint p, int r)
    {
        // Ranks 5 to 7 get one sparkle and ranks 8 to 10 get three.
        if (r < 5)
        {
            return;
        }
        var white = Paint.Rgb(0xFFFFFF, 235);
        p.Star(70, 28, 6, 1.5f, 4, white);
        if (r >= 8)
        {
            p.Star(22, 18, 5, 1.3f, 4, white);
            p.Star(86, 64, 4, 1.1f, 4, white);
        }
    }
}
