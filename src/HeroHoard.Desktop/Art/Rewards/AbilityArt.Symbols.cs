/*
 * Turns a symbol number into a picture on a SymbolPen. DrawSymbol wraps the number into 0 to 31
 * and hands the pen a callback; the pen runs it twice, and Symbol picks the same picture method
 * both times, first for ink and then for fills. A picture method must therefore issue the same
 * parts on both runs. In the fill run later parts cover earlier ones, while Mark, Dot, Patch and
 * Gleam draw nothing in the ink run. Turn, Teardrop, Lens, Cog and Downwards only compute points
 * in symbol units, which the pen scales, places and mirrors.
 */
using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The symbols on gadgets, star powers and gear tokens: thirty-two simple pictures, each drawn with a
/// <see cref="SymbolPen"/> in its 100 × 100 box.
/// </summary>
public sealed partial class AbilityArt
{
    /// <summary>How many symbols there are.</summary>
    public const int SymbolCount = 32;

    /// <summary>The symbols' names, in the order of their numbers.</summary>
    public static readonly string[] SymbolNames =
    [
        "bolt", "shield", "boot", "heart", "bomb", "spiral", "eye", "flame",
        "snowflake", "drop", "clock", "leaf", "magnet", "burst", "fist", "ghost",
        "moon", "sun", "gear", "key", "bell", "feather", "wave", "crystal",
        "mushroom", "anchor", "hourglass", "rocket", "potion", "target", "paw", "crown",
    ];

    /// <summary>Draws one symbol (both of its passes) with a pen.</summary>
    public static void DrawSymbol(SymbolPen q, int symbol) => q.Draw(pen => Symbol(pen, ((symbol % SymbolCount) + SymbolCount) % SymbolCount));

    /// <summary>
    /// The number has been wrapped by DrawSymbol: 32 arrives as 0 and -1 as 31. The cases follow
    /// the order of SymbolNames, so a new symbol needs the count, the name and a case changed
    /// together; without a case it would be drawn as the crown.
    /// </summary>
    private static void Symbol(SymbolPen q, int symbol)
    {
        switch (symbol)
        {
            case 0: Bolt(q); break;
            case 1: ShieldSymbol(q); break;
            case 2: Boot(q); break;
            case 3: Heart(q); break;
            case 4: Bomb(q); break;
            case 5: Spiral(q); break;
            case 6: Eye(q); break;
            case 7: Flame(q); break;
            case 8: Snowflake(q); break;
            case 9: Droplet(q); break;
            case 10: Clock(q); break;
            case 11: Leaf(q); break;
            case 12: Magnet(q); break;
            case 13: Burst(q); break;
            case 14: Fist(q); break;
            case 15: Ghost(q); break;
            case 16: Moon(q); break;
            case 17: Sun(q); break;
            case 18: GearSymbol(q); break;
            case 19: Key(q); break;
            case 20: Bell(q); break;
            case 21: Feather(q); break;
            case 22: Wave(q); break;
            case 23: Crystal(q); break;
            case 24: Mushroom(q); break;
            case 25: Anchor(q); break;
            case 26: Hourglass(q); break;
            case 27: Rocket(q); break;
            case 28: Potion(q); break;
            case 29: Target(q); break;
            case 30: Paw(q); break;
            default: Crown(q); break;
        }
    }

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>A point turned about a centre (degrees, clockwise on screen).</summary>
    private static Vector2 Turn(Vector2 v, Vector2 about, float degrees)
    {
        // With Y growing downwards, the usual rotation formula turns clockwise on screen: the
        // offset (1, 0) turned by 90 degrees becomes (0, 1), which is below the centre.
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        var d = v - about;
        return about + new Vector2((d.X * cos) - (d.Y * sin), (d.X * sin) + (d.Y * cos));
    }

    /// <summary>
    /// Fills a new array and leaves the given points as they were, so a shape can be reused after
    /// turning.
    /// </summary>
    private static Vector2[] Turn(Vector2[] pts, Vector2 about, float degrees)
    {
        var result = new Vector2[pts.Length];
        for (var i = 0; i < pts.Length; i++)
        {
            result[i] = Turn(pts[i], about, degrees);
        }
        return result;
    }

    /// <summary>A teardrop with its tip up: a round bulb at (cx, cy) and a tip that far above it, leaning sideways.</summary>
    public static Vector2[] Teardrop(float cx, float cy, float r, float tip, float lean = 0, int steps = 10)
    {
        // The outline has 3 × steps points, 30 by default. It runs from the right of the bulb
        // through the bottom to the left, up to the tip, and back down the right side. The steps
        // value is a divisor, so it must be at least 1.
        var pts = new List<Vector2>((steps * 3) + 2);
        for (var i = 0; i <= steps; i++)
        {
            var a = MathF.PI * i / steps;
            pts.Add(new Vector2(cx + (MathF.Cos(a) * r), cy + (MathF.Sin(a) * r)));
        }
        var top = new Vector2(cx + lean, cy - tip);
        // The control point is straight above the bulb's side, so the curve leaves the half circle
        // vertically and the join is smooth.
        Vector2 left = new(cx - r, cy), leftControl = new(cx - r, cy - (tip * 0.55f));
        for (var i = 1; i <= steps; i++)
        {
            pts.Add(Bezier(left, leftControl, top, i / (float)steps));
        }
        Vector2 right = new(cx + r, cy), rightControl = new(cx + r, cy - (tip * 0.55f));
        // Stops one step short, because the end of this curve is the very first point of the
        // outline; the loop above starts at 1 for the same reason.
        for (var i = 1; i < steps; i++)
        {
            pts.Add(Bezier(top, rightControl, right, i / (float)steps));
        }
        return [.. pts];
    }

    /// <summary>A lens between two points, bulging this far to either side (an eye, a leaf, a feather).</summary>
    public static Vector2[] Lens(Vector2 a, Vector2 b, float bulgeLeft, float bulgeRight, int steps = 10)
    {
        var mid = (a + b) / 2;
        // The two points must differ, since normalizing a zero vector gives NaN.
        var dir = Vector2.Normalize(b - a);
        var normal = new Vector2(dir.Y, -dir.X);
        // A quadratic curve reaches only half way to its control point, hence the factor 2. The
        // eye runs from (10, 52) to (90, 52) with a left bulge of 24: the control point is at y 4
        // and the curve peaks at y 28. Left is meant as seen when going from a to b.
        var c1 = mid + (normal * bulgeLeft * 2);
        var c2 = mid - (normal * bulgeRight * 2);
        var pts = new Vector2[steps * 2];
        // Neither curve includes its own end, because that point is the start of the other one; a
        // and b thus occur once each.
        for (var i = 0; i < steps; i++)
        {
            pts[i] = Bezier(a, c1, b, i / (float)steps);
            pts[steps + i] = Bezier(b, c2, a, i / (float)steps);
        }
        return pts;
    }

    /// <summary>The outline of a cog: square-ish teeth around a wheel, every ray from its centre crossing it once.</summary>
    public static Vector2[] Cog(float cx, float cy, float inner, float outer, int teeth, float turnDegrees = 0)
    {
        var pts = new Vector2[teeth * 4];
        var step = MathF.Tau / teeth;
        var turn = turnDegrees * MathF.PI / 180;
        for (var i = 0; i < teeth; i++)
        {
            var a = turn + (i * step);
            // A tooth takes 0.6 of a step at the root and 0.4 at the tip, and the remaining 0.4 is
            // the gap. With 8 teeth a step is 45 degrees, so that is 27, 18 and 18 degrees.
            float[] angles = [a - (step * 0.3f), a - (step * 0.2f), a + (step * 0.2f), a + (step * 0.3f)];
            float[] radii = [inner, outer, outer, inner];
            for (var k = 0; k < 4; k++)
            {
                pts[(i * 4) + k] = new Vector2(cx + (MathF.Cos(angles[k]) * radii[k]), cy + (MathF.Sin(angles[k]) * radii[k]));
            }
        }
        return pts;
    }

    /// <summary>A shape turned upside down about a height (a teardrop pointing downwards).</summary>
    private static Vector2[] Downwards(Vector2[] pts, float about)
    {
        var result = new Vector2[pts.Length];
        for (var i = 0; i < pts.Length; i++)
        {
            // Mirrors the height and keeps X: with about at 80, a tip at y 56 moves to y 104.
            result[i] = new Vector2(pts[i].X, (2 * about) - pts[i].Y);
        }
        return result;
    }

    /// <summary>
    /// The control point is the middle argument: t = 0 gives a, t = 1 gives b, and c only pulls the
    /// curve.
    /// </summary>
    private static Vector2 Bezier(Vector2 a, Vector2 c, Vector2 b, float t)
    {
        var u = 1 - t;
        return (u * u * a) + (2 * u * t * c) + (t * t * b);
    }

    /// <summary>
    /// A whole zigzag would break the pen's rule that rays from the centre cross the outline once,
    /// so it is built from two polygons sharing the edge (59, 39) to (48, 55). The fills come after
    /// all the ink, so no line shows along that edge.
    /// </summary>
    private static void Bolt(SymbolPen q)
    {
        q.Poly([V(50, 8), V(74, 8), V(59, 39), V(48, 55), V(25, 55)]);
        q.Poly([V(59, 39), V(78, 39), V(36, 93), V(48, 55)]);
        q.Mark(56, 44, 44, 74, 3, q.PaleColor);
        q.Gleam(55, 20, 7, 3.5f, -55);
    }

    private static void ShieldSymbol(SymbolPen q)
    {
        Vector2[] outer = Shape.RoundCorners([V(50, 10), V(82, 20), V(79, 52), V(50, 90), V(21, 52), V(18, 20)], 7, 3);
        q.Poly(outer);
        // The inner shield gets no visible outline: its ink is laid in the first pass and then
        // covered by the outer fill.
        var inner = Shape.Scale(outer, V(50, 46), 0.66f, 0.66f);
        q.Poly(inner, Tone.Pale);
        // Clipping to x 50 and beyond leaves the right half of the inner shield, which is tinted
        // flat to suggest a fold along the middle.
        q.Patch(Shape.Clip(inner, Shape.Rect(50, 0, 50, 100)), q.At(Tone.Main, 30));
        q.Mark(50, 24, 50, 74, 3, q.DarkColor);
        q.Gleam(32, 26, 7, 3.5f, 20);
    }

    private static void Boot(SymbolPen q)
    {
        // A winged boot: little feathers at the heel say it is fast.
        q.Bar(27, 26, 10, 18, 7, Tone.Pale);
        q.Bar(27, 35, 8, 33, 7, Tone.Pale);
        q.Bar(27, 44, 12, 48, 7, Tone.Pale);
        q.Box(30, 12, 32, 46, 6);
        // The foot starts at y 50 while the shaft goes down to 58, so the two fills overlap; sole
        // and cuff follow to cover the edges.
        q.Poly([V(28, 50), V(62, 50), V(77, 58), V(87, 68), V(87, 82), V(28, 82)]);
        q.Box(24, 78, 66, 11, 5, Tone.Dark);
        q.Box(27, 9, 38, 13, 5, Tone.Pale);
        q.Mark(38, 30, 54, 38, 3);
        q.Mark(38, 38, 54, 30, 3);
        q.Mark(38, 44, 54, 52, 3);
        q.Mark(38, 52, 54, 44, 3);
        q.Gleam(70, 62, 7, 3, 25);
    }

    private static void Heart(SymbolPen q)
    {
        q.Disc(34, 37, 20);
        q.Disc(66, 37, 20);
        // The lobes' upper crossing is at y 25 (16 across and 12 up from their centres). The top
        // corner of this piece is lower, at y 30, so it fills the middle without closing the
        // notch.
        q.Poly([V(15, 43), V(50, 30), V(85, 43), V(50, 88)]);
        q.Disc(31, 33, 7, Tone.Pale);
        q.Gleam(64, 30, 6, 3, -30, 120);
    }

    private static void Bomb(SymbolPen q)
    {
        // The fuse goes first so that the cap covers its lower end. The cap is an 18 by 16
        // rectangle turned about its own centre, (67, 30).
        q.Path([V(68, 28), V(74, 18), V(84, 15)], 4, Tone.Dark);
        q.Disc(45, 58, 30);
        q.Poly(Turn(Shape.Rect(58, 22, 18, 16), V(67, 30), 40), Tone.Dark);
        q.Poly(Paint.StarPoints(86, 13, 11, 4.5f, 6), Tone.Pale);
        q.Gleam(33, 46, 9, 5.5f, -40);
        q.Dot(27, 62, 3, q.PaleColor);
    }

    private static void Spiral(SymbolPen q)
    {
        Span<Vector2> pts = stackalloc Vector2[40];
        // The angle grows to 39 × 0.37, about 14.4 radians or 2.3 turns, and the radius from 2 to
        // about 36. One turn adds about 14.8, so a line of width 10 leaves a gap of nearly 5; with
        // the pen's default outline that gap is filled with ink.
        for (var i = 0; i < pts.Length; i++)
        {
            var a = i * 0.37f;
            var r = 2 + (a * 2.35f);
            pts[i] = new Vector2(50 + (MathF.Cos(a) * r), 50 + (MathF.Sin(a) * r));
        }
        q.Path(pts, 10);
        q.Disc(pts[^1].X, pts[^1].Y, 7, Tone.Pale);
    }

    private static void Eye(SymbolPen q)
    {
        q.Bar(30, 30, 25, 19, 5, Tone.Dark);
        q.Bar(50, 27, 50, 14, 5, Tone.Dark);
        q.Bar(70, 30, 75, 19, 5, Tone.Dark);
        // The pale lens comes after the lashes and covers their lower ends.
        q.Poly(Lens(V(10, 52), V(90, 52), 24, 22, 12), Tone.Pale);
        q.Disc(50, 52, 18);
        q.Disc(50, 52, 8, Tone.Dark);
        q.Dot(56, 45, 4.5f, Paint.Rgb(0xFFFFFF));
    }

    /// <summary>
    /// The side tongues come first, then the large flame with its tip at y 8, then the pale core
    /// that lies inside it.
    /// </summary>
    private static void Flame(SymbolPen q)
    {
        q.Poly(Teardrop(28, 66, 12, 28, -6));
        q.Poly(Teardrop(72, 66, 12, 28, 6));
        q.Poly(Teardrop(50, 62, 25, 54, 7));
        q.Poly(Teardrop(51, 70, 13, 28, 4), Tone.Pale);
        q.Gleam(40, 50, 4, 8, 20, 150);
    }

    private static void Snowflake(SymbolPen q)
    {
        for (var i = 0; i < 6; i++)
        {
            // Taking off 90 degrees makes the first arm point up. The side twigs branch off at 24
            // of the arm's 38, turned by 0.8 radians (about 46 degrees) to either side.
            var a = ((i * 60) - 90) * MathF.PI / 180;
            var (s, c) = MathF.SinCos(a);
            q.Bar(50, 50, 50 + (c * 38), 50 + (s * 38), 8);
            var bx = 50 + (c * 24);
            var by = 50 + (s * 24);
            foreach (var side in new[] { -0.8f, 0.8f })
            {
                var (bs, bc) = MathF.SinCos(a + side);
                q.Bar(bx, by, bx + (bc * 12), by + (bs * 12), 6);
            }
        }
        q.Poly(Shape.Ellipse(50, 50, 10, 10, 6, 30), Tone.Pale);
    }

    private static void Droplet(SymbolPen q)
    {
        q.Poly(Teardrop(79, 30, 7, 15));
        q.Poly(Teardrop(46, 60, 27, 50));
        // With a tip only 0.1 above the centre the teardrop shrinks to nearly a half disc, which
        // reads as the shaded bottom of the drop.
        q.Poly(Teardrop(39, 68, 10, 0.1f, 0, 6), Tone.Pale);
        q.Gleam(35, 52, 4.5f, 9, 20);
    }

    private static void Clock(SymbolPen q)
    {
        // Feet and bells are drawn before the case so that it covers their inner parts. The four
        // hour dots are 20 from the centre (50, 54), within the pale face of radius 25.
        q.Bar(30, 76, 22, 88, 7, Tone.Dark);
        q.Bar(70, 76, 78, 88, 7, Tone.Dark);
        q.Disc(25, 22, 12);
        q.Disc(75, 22, 12);
        q.Disc(50, 54, 33);
        q.Disc(50, 54, 25, Tone.Pale);
        var tick = q.At(Tone.Main, 54);
        q.Dot(50, 34, 3, tick);
        q.Dot(70, 54, 3, tick);
        q.Dot(50, 74, 3, tick);
        q.Dot(30, 54, 3, tick);
        q.Mark(50, 54, 50, 38, 5);
        q.Mark(50, 54, 62, 61, 5);
        q.Dot(50, 54, 4.5f, q.DarkColor);
        q.Gleam(22, 18, 4, 2.5f);
    }

    private static void Leaf(SymbolPen q)
    {
        q.Bar(24, 78, 12, 90, 6, Tone.Dark);
        q.Poly(Lens(V(22, 80), V(84, 16), 22, 20, 12));
        q.Mark(24, 78, 78, 22, 3.5f, q.DarkColor);
        foreach (var t in new[] { 0.3f, 0.5f, 0.7f })
        {
            // Places the side veins on the middle vein, which runs from (24, 78) by 54 across and
            // 56 up: t = 0.5 gives (51, 50).
            var x = 24 + (t * 54);
            var y = 78 - (t * 56);
            q.Mark(x, y, x - 4, y - 15, 2.5f, q.DarkColor);
            q.Mark(x, y, x + 15, y + 4, 2.5f, q.DarkColor);
        }
        q.Gleam(40, 44, 8, 3, -45, 120);
    }

    private static void Magnet(SymbolPen q)
    {
        // Angles 0 to 180 grow clockwise from the right, which is the lower half of the ring. Its
        // radii 13 and 33 give x 17 to 37 and 63 to 83, the exact width of the two arms, and the
        // arms run 2 past its centre line to close the joint.
        q.Band(50, 48, 13, 33, 0, 180);
        q.Box(17, 22, 20, 28, 0);
        q.Box(63, 22, 20, 28, 0);
        q.Box(16, 10, 22, 16, 3, Tone.Pale);
        q.Box(62, 10, 22, 16, 3, Tone.Pale);
        q.Mark(17, 26, 37, 26, 3);
        q.Mark(63, 26, 83, 26, 3);
        q.Gleam(23, 44, 3, 8, 0);
    }

    private static void Burst(SymbolPen q)
    {
        for (var i = 0; i < 4; i++)
        {
            var a = ((i * 90) + 45) * MathF.PI / 180;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // The normal is at right angles to the arrow's direction and spreads the head by 10 to
            // either side of the neck. The head's tip is 47 from the centre.
            var n = new Vector2(-d.Y, d.X);
            var c = new Vector2(50, 50);
            var from = c + (d * 10);
            var neck = c + (d * 31);
            q.Bar(from.X, from.Y, neck.X, neck.Y, 8);
            q.Poly([c + (d * 47), neck + (n * 10), neck - (n * 10)]);
        }
        q.Disc(50, 50, 12, Tone.Pale);
        for (var i = 0; i < 4; i++)
        {
            var a = i * MathF.PI / 2;
            // These short strokes lie on the axes, between the diagonal arrows. They are marks, so
            // they get no outline.
            q.Mark(50 + (MathF.Cos(a) * 20), 50 + (MathF.Sin(a) * 20), 50 + (MathF.Cos(a) * 30), 50 + (MathF.Sin(a) * 30), 4, q.PaleColor);
        }
    }

    private static void Fist(SymbolPen q)
    {
        q.Box(31, 72, 38, 18, 4, Tone.Dark);
        q.Box(22, 36, 56, 42, 15);
        for (var i = 0; i < 4; i++)
        {
            // Four fingers of 14 fill the palm's width of 56, from x 22 to 78. Touching parts
            // share one outline, so the seams at x 36, 50 and 64 have to be marked further down.
            q.Box(22 + (i * 14), 20, 14, 26, 7);
        }
        q.Poly(Shape.RoundCorners(Turn(Shape.Rect(24, 48, 34, 14), V(41, 55), -12), 6, 3), Tone.Pale);
        q.Mark(36, 24, 36, 44, 3);
        q.Mark(50, 24, 50, 44, 3);
        q.Mark(64, 24, 64, 44, 3);
        q.Gleam(28, 28, 3, 5, 0);
    }

    private static void Ghost(SymbolPen q)
    {
        q.Disc(19, 54, 8);
        q.Disc(81, 48, 8);
        q.Disc(50, 40, 29);
        // The box is 58 wide, the diameter of the head, so the sides run straight down. The three
        // discs below it span x 21 to 79 with overlaps of 1, which makes the wavy hem.
        q.Box(21, 40, 58, 34, 0);
        q.Disc(31, 74, 10);
        q.Disc(50, 76, 10);
        q.Disc(69, 74, 10);
        q.Dot(40, 40, 5.5f);
        q.Dot(60, 40, 5.5f);
        q.Dot(50, 57, 5);
        q.Dot(41, 38, 1.8f, Paint.Rgb(0xFFFFFF));
        q.Dot(61, 38, 1.8f, Paint.Rgb(0xFFFFFF));
        q.Gleam(36, 22, 8, 4, -25);
    }

    private static void Moon(SymbolPen q)
    {
        Vector2 c1 = new(46, 52), c2 = new(62, 42);
        float r1 = 35, r2 = 29;
        var d = Vector2.Distance(c1, c2);
        // Distance from the first centre to the line through the two crossing points of the
        // circles: about 19.6 for centres 18.9 apart. The circles have to cross, which holds while
        // that distance is between 6 and 64; otherwise Acos below would return NaN.
        var a = ((r1 * r1) - (r2 * r2) + (d * d)) / (2 * d);
        // Points away from the second circle, towards the thick side of the crescent.
        var dir = MathF.Atan2(c2.Y - c1.Y, c2.X - c1.X) + MathF.PI;
        // Half the angle of each arc, about 124 degrees on the outer circle and 91 on the inner
        // one. Both arcs then end in the same crossing points, so the strip narrows to nothing at
        // the horns.
        var half1 = MathF.PI - MathF.Acos(a / r1);
        var half2 = MathF.Acos((d - a) / r2);
        const int Steps = 16;
        Span<Vector2> outer = stackalloc Vector2[Steps + 1];
        Span<Vector2> inner = stackalloc Vector2[Steps + 1];
        for (var i = 0; i <= Steps; i++)
        {
            var s = (i * 2f / Steps) - 1;
            var ao = dir + (s * half1);
            var ai = dir + (s * half2);
            outer[i] = c1 + (new Vector2(MathF.Cos(ao), MathF.Sin(ao)) * r1);
            inner[i] = c2 + (new Vector2(MathF.Cos(ai), MathF.Sin(ai)) * r2);
        }
        q.Strip(outer, inner);
        q.Poly(Paint.StarPoints(76, 70, 13, 4.5f, 4), Tone.Pale);
        q.Dot(24, 60, 4, q.At(Tone.Main, 80));
        q.Dot(34, 76, 3, q.At(Tone.Main, 90));
        q.Gleam(22, 40, 3, 8, 15);
    }

    private static void Sun(SymbolPen q)
    {
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 4);
            // Rays alternate between long and wide (32 to 44, width 9) and short and narrow (33 to
            // 40, width 7), starting with a long one to the right. The fills leave a gap around
            // the disc of 19.
            var inner = i % 2 == 0 ? 32 : 33;
            var outer = i % 2 == 0 ? 44 : 40;
            q.Bar(50 + (cos * inner), 50 + (sin * inner), 50 + (cos * outer), 50 + (sin * outer), i % 2 == 0 ? 9 : 7);
        }
        q.Disc(50, 50, 19);
        q.Disc(50, 50, 12, Tone.Pale);
        q.Gleam(44, 42, 5, 3);
    }

    private static void GearSymbol(SymbolPen q)
    {
        // The turn of 22.5 degrees is half a tooth step, so gaps instead of teeth point straight
        // up, down, left and right.
        q.Poly(Cog(50, 50, 31, 42, 8, 22.5f));
        q.Disc(50, 50, 20, Tone.Pale);
        q.Disc(50, 50, 10, Tone.Dark);
        q.Gleam(40, 36, 5, 3);
    }

    private static void Key(SymbolPen q)
    {
        q.Bar(40, 40, 84, 84, 11);
        // The two bits leave the shaft at right angles. The bow is drawn after the shaft and hides
        // its upper end, and its hole is a dark disc, not an opening.
        q.Bar(66, 66, 56, 76, 9);
        q.Bar(78, 78, 70, 86, 9);
        q.Disc(31, 31, 21);
        q.Disc(31, 31, 12, Tone.Pale);
        q.Disc(31, 31, 6, Tone.Dark);
        q.Gleam(22, 22, 5, 3, -45);
    }

    private static void Bell(SymbolPen q)
    {
        q.Disc(50, 85, 8, Tone.Dark);
        q.Ring(50, 14, 4, 9);
        var body = new List<Vector2>();
        for (var i = 0; i <= 10; i++)
        {
            // From pi to two pi the sine is negative, so the arc goes from the left over the top
            // to the right. The four points added afterwards continue down the right flare and
            // back up the left one.
            var a = MathF.PI + (MathF.PI * i / 10);
            body.Add(new Vector2(50 + (MathF.Cos(a) * 21), 38 + (MathF.Sin(a) * 21)));
        }
        body.AddRange([V(74, 62), V(84, 74), V(16, 74), V(26, 62)]);
        q.Poly([.. body]);
        q.Box(12, 70, 76, 11, 5, Tone.Pale);
        q.Gleam(40, 30, 4, 9, 25);
    }

    private static void Feather(SymbolPen q)
    {
        q.Bar(14, 92, 32, 70, 5, Tone.Dark);
        // The unequal bulges, 16 and 12, make one side of the feather wider than the other.
        q.Poly(Lens(V(26, 76), V(84, 12), 16, 12, 12));
        q.Mark(27, 74, 80, 16, 3, q.PaleColor);
        q.Mark(38, 46, 46, 58, 2.5f, q.DarkColor);
        q.Mark(64, 42, 58, 34, 2.5f, q.DarkColor);
        q.Gleam(50, 36, 7, 2.5f, -48, 140);
    }

    private static void Wave(SymbolPen q)
    {
        const int Steps = 18;
        // Both buffers are taken once and refilled for the three bands; stackalloc inside the loop
        // would use more stack on each turn, as it is released only when the method returns.
        Span<Vector2> top = stackalloc Vector2[Steps + 1];
        Span<Vector2> bottom = stackalloc Vector2[Steps + 1];
        for (var k = 0; k < 3; k++)
        {
            var y0 = 28 + (k * 22);
            for (var i = 0; i <= Steps; i++)
            {
                var x = 12 + (i * 76f / Steps);
                // Three times pi over the width of 76 gives one and a half waves, 7 high to either
                // side. Each lower band is shifted by 0.7 radians, and the edges 6 above and below
                // make it 12 thick.
                var y = y0 + (MathF.Sin(((x - 12) / 76 * MathF.PI * 3) + (k * 0.7f)) * 7);
                top[i] = new Vector2(x, y - 6);
                bottom[i] = new Vector2(x, y + 6);
            }
            q.Strip(top, bottom, k == 1 ? Tone.Pale : Tone.Main);
        }
    }

    private static void Crystal(SymbolPen q)
    {
        // Six points around (cx, cy): a tip at either end, and shoulders set in from the tips by
        // 0.55 of the width, so the slant stays the same at any height.
        Vector2[] Shard(float cx, float cy, float w, float h) =>
            [V(cx, cy - (h / 2)), V(cx + (w / 2), cy - (h / 2) + (w * 0.55f)), V(cx + (w / 2), cy + (h / 2) - (w * 0.55f)),
             V(cx, cy + (h / 2)), V(cx - (w / 2), cy + (h / 2) - (w * 0.55f)), V(cx - (w / 2), cy - (h / 2) + (w * 0.55f))];
        q.Poly(Turn(Shard(28, 62, 18, 42), V(28, 62), -28));
        q.Poly(Turn(Shard(72, 64, 18, 38), V(72, 64), 28));
        var main = Shard(50, 50, 30, 82);
        q.Poly(main, Tone.Pale);
        // These points are the right half of the main shard, worked out by hand: tips at y 9 and
        // 91, shoulders at 9 + 16.5 = 25.5 and 74.5. A change to the main shard has to be repeated
        // here.
        q.Patch([V(50, 9), V(65, 25.5f), V(65, 74.5f), V(50, 91)], q.At(Tone.Main, 40));
        q.Mark(50, 12, 50, 88, 2.5f, Paint.Fade(q.DarkColor, 0.6f));
        q.Gleam(42, 36, 2.5f, 12, 0, 170);
    }

    private static void Mushroom(SymbolPen q)
    {
        q.Box(37, 48, 26, 38, 11, Tone.Pale);
        var cap = new List<Vector2>();
        for (var i = 0; i <= 14; i++)
        {
            // Traces the upper half of an ellipse from (12, 54) over (50, 14) to (88, 54); the two
            // added points give the cap a low rim, which covers the top of the stalk.
            var a = MathF.PI + (MathF.PI * i / 14);
            cap.Add(new Vector2(50 + (MathF.Cos(a) * 38), 54 + (MathF.Sin(a) * 40)));
        }
        cap.AddRange([V(84, 60), V(16, 60)]);
        q.Poly([.. cap]);
        q.Dot(32, 40, 6.5f, q.PaleColor);
        q.Dot(54, 26, 6, q.PaleColor);
        q.Dot(70, 44, 5, q.PaleColor);
        q.Dot(50, 48, 4, q.PaleColor);
        q.Mark(44, 70, 44, 78, 2.5f, Paint.Fade(q.DarkColor, 0.5f));
        q.Gleam(30, 26, 6, 3, -35, 150);
    }

    private static void Anchor(SymbolPen q)
    {
        q.Ring(50, 17, 5, 11);
        q.Bar(50, 26, 50, 84, 9);
        q.Bar(30, 38, 70, 38, 8);
        // From 15 to 165 degrees the band hangs below its centre like a bowl. Its ends lie within
        // the two flukes, and the stem ends at y 84, between its edges at 81 and 89.
        q.Band(50, 54, 27, 35, 15, 165);
        q.Poly([V(6, 58), V(24, 54), V(22, 74)]);
        q.Poly([V(94, 58), V(76, 54), V(78, 74)]);
        q.Dot(50, 38, 3, q.PaleColor);
    }

    private static void Hourglass(SymbolPen q)
    {
        q.Bar(24, 16, 24, 84, 5, Tone.Dark);
        q.Bar(76, 16, 76, 84, 5, Tone.Dark);
        q.Poly([V(28, 20), V(72, 20), V(54, 50), V(46, 50)], Tone.Pale);
        q.Poly([V(46, 50), V(54, 50), V(72, 80), V(28, 80)], Tone.Pale);
        q.Box(18, 10, 64, 11, 4, Tone.Dark);
        q.Box(18, 79, 64, 11, 4, Tone.Dark);
        // The sand is patched over the glass without ink and keeps inside it: at y 32 the left
        // wall is at x 35.2 and the sand starts at 36.
        q.Patch([V(36, 32), V(64, 32), V(53, 48), V(47, 48)], q.At(Tone.Main, 40));
        q.Patch([V(50, 60), V(68, 78), V(32, 78)], q.At(Tone.Main, 70));
        q.Mark(50, 48, 50, 70, 2.5f, q.At(Tone.Main, 60));
        q.Gleam(36, 26, 2, 4, -30, 160);
    }

    private static void Rocket(SymbolPen q)
    {
        var c = V(50, 50);
        const float Tilt = 40;
        // The rocket is laid out upright and turned by Tilt about the middle; this does the same
        // for single points, so the window and the stripe stay on the body.
        Vector2 R(float x, float y) => Turn(V(x, y), c, Tilt);
        q.Poly(Turn(Downwards(Teardrop(50, 80, 10, 24), 80), c, Tilt));
        // The inner flame is computed here but patched on only after the body, because the outer
        // flame and the body would otherwise cover it.
        var flame = Turn(Downwards(Teardrop(50, 82, 5.5f, 15), 82), c, Tilt);
        q.Poly(Turn([V(36, 50), V(36, 72), V(20, 82), V(22, 62)], c, Tilt));
        q.Poly(Turn([V(64, 50), V(64, 72), V(80, 82), V(78, 62)], c, Tilt));
        var body = Turn([V(50, 8), V(60, 18), V(65, 32), V(66, 50), V(64, 66), V(58, 78), V(42, 78), V(36, 66), V(34, 50), V(35, 32), V(40, 18)], c, Tilt);
        q.Poly(body, Tone.Pale);
        q.Patch(Turn([V(50, 8), V(60, 18), V(64, 28), V(36, 28), V(40, 18)], c, Tilt), q.At(Tone.Main, 30));
        q.Patch(flame, q.PaleColor);
        var w = R(50, 48);
        q.Disc(w.X, w.Y, 10);
        q.Disc(w.X, w.Y, 6, Tone.Dark);
        q.Dot(w.X + 2, w.Y - 2, 2, Paint.Rgb(0xFFFFFF));
        var a = R(41, 60);
        var b = R(41, 40);
        q.Mark(a.X, a.Y, b.X, b.Y, 3, Paint.Rgb(0xFFFFFF, 170));
    }

    private static void Potion(SymbolPen q)
    {
        q.Box(39, 14, 22, 28, 4, Tone.Pale);
        q.Disc(50, 62, 28, Tone.Pale);
        // The liquid is a circle 5 smaller than the glass, cut at y 56. At that height it is about
        // 22 wide to either side, which matches the surface line from x 28 to 72.
        q.Poly(Shape.ClipY(Shape.Ellipse(50, 62, 23, 23, 24), 56, false));
        q.Box(35, 7, 30, 11, 4, Tone.Dark);
        q.Mark(28, 56, 72, 56, 2.5f, Paint.Fade(q.PaleColor, 0.9f));
        q.Dot(43, 70, 3.5f, q.PaleColor);
        q.Dot(57, 64, 2.5f, q.PaleColor);
        q.Dot(53, 77, 2, q.PaleColor);
        q.Gleam(36, 50, 3.5f, 8, 25);
    }

    private static void Target(SymbolPen q)
    {
        q.Bar(50, 6, 50, 26, 9);
        q.Bar(50, 74, 50, 94, 9);
        q.Bar(6, 50, 26, 50, 9);
        q.Bar(74, 50, 94, 50, 9);
        // The ring follows the four bars and covers the stretch where they meet it: they run in to
        // 24 from the centre, and the ring spans 22 to 33.
        q.Ring(50, 50, 22, 33);
        q.Ring(50, 50, 22, 26, Tone.Pale);
        q.Disc(50, 50, 9, Tone.Dark);
        q.Dot(47, 47, 2.5f, Paint.Rgb(0xFFFFFF, 200));
    }

    private static void Paw(SymbolPen q)
    {
        // The toes mirror each other about x 50, with opposite turns: 22 and 78, 39 and 61.
        q.Oval(22, 44, 9, 12, -28);
        q.Oval(39, 26, 9.5f, 13, -8);
        q.Oval(61, 26, 9.5f, 13, 8);
        q.Oval(78, 44, 9, 12, 28);
        q.Poly(Shape.RoundCorners([V(50, 44), V(80, 84), V(20, 84)], 16, 5));
        q.Gleam(38, 60, 6, 3, -35, 150);
        q.Dot(36, 20, 2.5f, Paint.Rgb(0xFFFFFF, 170));
        q.Dot(58, 20, 2.5f, Paint.Rgb(0xFFFFFF, 170));
    }

    private static void Crown(SymbolPen q)
    {
        // The points are three separate triangles, since the zigzag as one polygon would break the
        // pen's ray rule. The band, from y 56 to 80, is drawn later and hides their bases at y 62.
        q.Poly([V(20, 62), V(17, 24), V(45, 62)]);
        q.Poly([V(32, 62), V(50, 14), V(68, 62)]);
        q.Poly([V(55, 62), V(83, 24), V(80, 62)]);
        q.Disc(17, 22, 6.5f, Tone.Pale);
        q.Disc(50, 12, 7, Tone.Pale);
        q.Disc(83, 22, 6.5f, Tone.Pale);
        q.Box(16, 56, 68, 24, 5);
        q.Box(14, 76, 72, 10, 4, Tone.Dark);
        q.Dot(32, 68, 4.5f, q.PaleColor);
        q.Dot(50, 68, 5.5f, q.DarkColor);
        q.Dot(68, 68, 4.5f, q.PaleColor);
        q.Gleam(48, 40, 2.5f, 9, 0, 150);
    }
}
