/*
 * Paints the three marks on a 100 by 100 grid that Draw sets up before it picks a painter by the
 * key's lower-cased text. Each painter works from back to front, so the order of the calls decides
 * what covers what: shadows and ink come first, then fills, then highlights. Mutation is the one
 * painter with helpers: Drip returns an outline for it to paint, while Helix paints straight onto
 * the finished badge. Nothing is kept between calls.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Small marks laid over other pictures: "ui/lock" a gold padlock with a steel shackle, "ui/levelup" a green badge
/// with a white up-arrow for heroes that can level up, "ui/mutation" a dripping toxic-green badge with a twisted
/// double strand for mutated heroes.
/// </summary>
public sealed class MarkArt : ISpriteArt
{
    /// <summary>
    /// Lists the same names as the cases in Draw, so a new mark has to be added in both places.
    /// Lower-casing makes "UI/Lock" match too, whatever the machine's culture.
    /// </summary>
    public bool Knows(SpriteKey key) => key.Text.ToLowerInvariant() is "ui/lock" or "ui/levelup" or "ui/mutation";

    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        switch (key.Text.ToLowerInvariant())
        {
            case "ui/lock":
                Lock(p);
                break;
            case "ui/levelup":
                LevelUp(p);
                break;
            case "ui/mutation":
                Mutation(p);
                break;
            default:
                SpriteArt.Fallback.Draw(p, key);
                break;
        }
    }

    private static void Lock(Paint p)
    {
        Color steel = Paint.Rgb(0xEEF2FC), steelDeep = Paint.Rgb(0x8890B0);
        // The shackle: an arch on two legs, outlined as one piece.
        p.Arc(50, 40, 11, 28, 180, 360, Paint.Ink);
        // The legs continue the arch straight down: its ink radii 11 and 28 around x 50 give 22 to
        // 39 on the left and 61 to 78 on the right. They end at y 55, below the body's top at 46,
        // so the body must be painted later to hide their ends.
        p.Rect(22, 39, 17, 16, Paint.Ink);
        p.Rect(61, 39, 17, 16, Paint.Ink);
        p.Arc(50, 40, 15, 24, 180, 360, steelDeep);
        // Starts at radius 17 over the darker arc's 15, which leaves a 2 unit shaded inner edge.
        p.Arc(50, 40, 17, 24, 180, 360, steel);
        p.Rect(26, 39, 9, 16, steel, steelDeep);
        p.Rect(65, 39, 9, 16, steel, steelDeep);
        p.Arc(50, 40, 20, 22, 200, 250, Paint.Rgb(0xFFFFFF, 220));
        // The body.
        p.Ellipse(50, 95, 32, 4, Paint.Rgb(0x0A0618, 100));
        p.RoundRect(14, 46, 72, 48, 13, Paint.Rgb(0xFFD64A), Paint.Rgb(0xD87A0E), 6);
        // The fill has alpha 0, so just the pale line shows, as a bevel inside the body's edge.
        p.RoundRect(21, 52, 58, 36, 8, Paint.Rgb(0xF0A020, 0), null, 2.2f, Paint.Rgb(0xFFF2B0, 170));
        p.RoundRect(22, 53, 56, 6, 3, Paint.Rgb(0xFFFFFF, 80));
        foreach (var (x, y) in new[] { (22f, 54f), (78f, 54f), (22f, 86f), (78f, 86f) })
        {
            p.Circle(x, y, 2.4f, Paint.Rgb(0xFFF2B0), Paint.Rgb(0xB8600A), 1.2f);
        }
        // The keyhole.
        p.Circle(50, 66, 8.5f, Paint.Rgb(0xFFF0A0));
        p.Circle(50, 65, 7, Paint.Ink);
        p.Polygon([new(46.5f, 67), new(53.5f, 67), new(55.5f, 81), new(44.5f, 81)], Paint.Ink);
        p.RoundRect(20, 60, 5, 22, 2.5f, Paint.Rgb(0xFFFFFF, 120));
    }

    private static void LevelUp(Paint p)
    {
        p.Circle(50, 53, 46, Paint.Rgb(0x0A0618, 110));
        p.Circle(50, 50, 46, Paint.Rgb(0xA6FA7C), Paint.Rgb(0x1A8A36), 6);
        p.Circle(50, 50, 35, Paint.Darker(Paint.Rgb(0x1A8A36), 0.3f));
        p.Circle(50, 51.5f, 34, Paint.Rgb(0xC8FFB0));
        p.Circle(50, 50, 34, Paint.Rgb(0x5EE070), Paint.Rgb(0x138436));
        // Clipping against the disc's own circle keeps the tilted highlight from spilling over the
        // rim.
        var shine = Shape.Clip(Shape.Ellipse(50, 50, 34, 34, 28), Shape.Ellipse(40, 30, 30, 15, 20, -25));
        p.Polygon(shine, Paint.Rgb(0xFFFFFF, 70));
        // The arrow: a head and a shaft, outlined together.
        Span<Vector2> head = [new(50, 14), new(79, 45), new(21, 45)];
        p.Stroke(head, 12, Paint.Ink);
        p.RoundRect(36, 40, 28, 40, 4, Paint.Ink, null);
        // Reaches 6 units past the white shaft on each side (33 against 39, 83 against 77). All
        // the ink goes down before any white, and the shaft starts at y 43, above the head's base
        // at 45, so no dark seam splits the arrow.
        p.RoundRect(33, 37, 34, 46, 7, Paint.Ink);
        p.Polygon(head, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xE6F4FF));
        p.RoundRect(39, 43, 22, 34, 3, Paint.Rgb(0xEEF6FF), Paint.Rgb(0xBCD6EE));
        p.Polygon([new(50, 22), new(58, 31), new(42, 31)], Paint.Rgb(0xFFFFFF));
        p.RoundRect(41, 46, 5, 26, 2.5f, Paint.Rgb(0xFFFFFF));
        p.Star(79, 20, 8, 2, 4, Paint.Rgb(0xFFFFFF, 235));
        p.Star(20, 74, 5, 1.3f, 4, Paint.Rgb(0xFFFFFF, 200));
    }

    private static void Mutation(Paint p)
    {
        Color lime = Paint.Rgb(0xD8FF4A), limeDeep = Paint.Rgb(0x4CC01A);
        p.Circle(50, 47, 43, Paint.Rgb(0x0A0618, 110));
        // Drips hanging off the rim, drawn first so the rim covers their tops.
        foreach (var (x, len, r) in new[] { (31f, 8f, 4.5f), (50f, 12f, 5.5f), (67f, 6f, 4f) })
        {
            // Each drop starts at y 76 and the rim's disc reaches down to 87 at the middle, so the
            // flat tops vanish under it and the round ends stick out.
            var drop = Drip(x, 80, r, len);
            p.Stroke(drop, 9, Paint.Ink);
            p.Polygon(drop, lime, limeDeep);
        }
        p.Circle(50, 44, 43, lime, limeDeep, 5.5f);
        p.Circle(50, 44, 32, Paint.Darker(limeDeep, 0.5f));
        p.Circle(50, 45, 31, Paint.Rgb(0x2C6A16), Paint.Rgb(0x0C2606));
        Helix(p);
        p.Circle(30, 36, 2.6f, Paint.Rgb(0xD8FF4A, 170));
        p.Circle(70, 56, 2, Paint.Rgb(0xD8FF4A, 150));
        p.Circle(66, 26, 1.6f, Paint.Rgb(0xD8FF4A, 150));
        foreach (var (x, y) in new[] { (24f, 86f), (80f, 84f) })
        {
            p.Circle(x, y, 2.2f, lime, limeDeep, 1.2f);
        }
        var shine = Shape.Clip(Shape.Ellipse(50, 44, 37.5f, 37.5f, 28), Shape.Ellipse(38, 18, 26, 11, 20, -25));
        p.Polygon(shine, Paint.Rgb(0xFFFFFF, 90));
    }

    /// <summary>A drop hanging from a rim: round at the bottom, narrowing up to the rim.</summary>
    private static Vector2[] Drip(float x, float top, float r, float length)
    {
        var bulb = top + length;
        var pts = new List<Vector2> { new(x - (r * 0.6f), top - 4), new(x + (r * 0.6f), top - 4) };
        for (var i = 0; i <= 8; i++)
        {
            // Runs from 0 to half a turn. As y grows downward, the points go from the bulb's right
            // side through its bottom to its left, following on from the top right corner so that
            // the outline never crosses itself.
            var a = MathF.PI * i / 8;
            pts.Add(new Vector2(x + (MathF.Cos(a) * r), bulb + (MathF.Sin(a) * r)));
        }
        return [.. pts];
    }

    /// <summary>Two strands twisting round each other with rungs between them, leaning across the badge.</summary>
    private static void Helix(Paint p)
    {
        const int Steps = 22;
        var c = new Vector2(50, 45);
        var (sin, cos) = MathF.SinCos(28 * MathF.PI / 180);
        // Turns strand coordinates by 28 degrees around the badge's centre: along follows the
        // helix's axis, across is the distance from it.
        Vector2 Point(float along, float across) =>
            c + new Vector2((across * cos) - (along * sin), (across * sin) + (along * cos));
        var a = new Vector2[Steps + 1];
        var b = new Vector2[Steps + 1];
        var depth = new float[Steps + 1];
        for (var i = 0; i <= Steps; i++)
        {
            var t = i / (float)Steps;
            // 2.4 times pi is 1.2 full turns over the whole length.
            var phase = t * MathF.PI * 2.4f;
            var along = (t - 0.5f) * 50;
            var across = MathF.Sin(phase) * 11;
            a[i] = Point(along, across);
            b[i] = Point(along, -across);
            // Positive where strand a is nearer the viewer; strand b is always at the opposite
            // depth.
            depth[i] = MathF.Cos(phase);
        }
        Color front = Paint.Rgb(0xE8FF6A), back = Paint.Rgb(0x7ACC2A), rung = Paint.Rgb(0xF8FFC8, 200);
        // The strand going behind first, then the rungs, then the strand in front at each step.
        for (var pass = 0; pass < 2; pass++)
        {
            // All of a pass's ink goes down before its colour; otherwise each segment's wide ink
            // would cut into the colour of the one before.
            for (var ink = 0; ink < 2; ink++)
            {
                for (var i = 0; i < Steps; i++)
                {
                    // The sum of both ends gives the sign for the segment as a whole. The strands
                    // swap depth where they are furthest apart, not where they cross: a leads up
                    // to segment 4, b from segment 5.
                    var aInFront = depth[i] + depth[i + 1] > 0;
                    var (from, to) = aInFront == (pass == 1) ? (a[i], a[i + 1]) : (b[i], b[i + 1]);
                    p.Line(from.X, from.Y, to.X, to.Y, ink == 0 ? 8.5f : 4.6f, ink == 0 ? Paint.Ink : pass == 1 ? front : back);
                }
            }
            if (pass == 0)
            {
                for (var i = 1; i < Steps; i += 2)
                {
                    p.Line(a[i].X, a[i].Y, b[i].X, b[i].Y, 2.6f, rung);
                }
            }
        }
    }
}
