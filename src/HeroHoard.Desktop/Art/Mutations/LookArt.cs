/*
 * Draws glowing backdrops and an emblem in a 200 by 200 design box, chosen by the text of the
 * sprite key. Knows reports which keys are handled; Draw fits the box, then passes control to
 * Mutation, Hyper or Emblem, each of which starts with Glow and builds outwards or upwards in
 * layers. Those layers are partly transparent, so their order affects the colours as well as what
 * is hidden. Nothing is kept between calls.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The marks a hero's looks take on: "look/mutation" a toxic lime glow with crystal spikes, drips and spores that
/// stands behind a mutated hero; "look/hyper" a magenta light crackling with bolts behind a hero shown with its
/// hypercharge; "look/hypercharge" the hypercharge emblem, a bolt in a glowing hexagon.
/// </summary>
public sealed class LookArt : ISpriteArt
{
    /// <summary>
    /// Letter case is ignored here and in Draw. The names are listed in both places, so a new look
    /// needs adding to each, or it will be refused here or end in the fallback there.
    /// </summary>
    public bool Knows(SpriteKey key) => key.Text.ToLowerInvariant() is "look/mutation" or "look/hyper" or "look/hypercharge";

    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(200, 200);
        switch (key.Text.ToLowerInvariant())
        {
            case "look/mutation":
                Mutation(p);
                break;
            case "look/hyper":
                Hyper(p);
                break;
            case "look/hypercharge":
                Emblem(p);
                break;
            default:
                SpriteArt.Fallback.Draw(p, key);
                break;
        }
    }

    /// <summary>A soft round light: a fan of triangles fading from the centre's colour to the rim's.</summary>
    private static void Glow(Paint p, float cx, float cy, float r, Color centre, Color rim)
    {
        const int Slices = 48;
        var c = new Vector2(cx, cy);
        for (var i = 0; i < Slices; i++)
        {
            // Neighbouring slices compute their shared edge from the same expression, i + 1 in one
            // and i in the next, so the fan has no gaps. Each of the 48 slices spans 7.5 degrees,
            // fine enough for the rim to look round.
            var a0 = i * MathF.Tau / Slices;
            var a1 = (i + 1) * MathF.Tau / Slices;
            p.FadingTriangle(c, c + (new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * r), c + (new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * r), centre, rim);
        }
    }

    private static void Mutation(Paint p)
    {
        Color lime = Paint.Rgb(0xD5EC00), limeDeep = Paint.Rgb(0x4CA010), toxic = Paint.Rgb(0x9CFF3A);
        Glow(p, 100, 104, 96, Paint.Rgb(0xB8FF30, 150), Paint.Rgb(0x50C010, 0));
        // Crystal spikes standing out of a ring round the hero, long and short in turn, leaning a little.
        const int Spikes = 18;
        for (var i = 0; i < Spikes; i++)
        {
            // The small added angle turns the whole ring by about 7 degrees, so no spike points
            // straight to the right.
            var a = (i * MathF.Tau / Spikes) + 0.12f;
            var along = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // This is the outward direction turned by a quarter circle. Together the two unit
            // vectors let a spike be described by distance out and distance sideways, whatever its
            // angle.
            var across = new Vector2(-along.Y, along.X);
            var inner = i % 2 == 0 ? 62f : 66f;
            var outer = i % 2 == 0 ? 94f : 82f;
            var half = i % 2 == 0 ? 7.5f : 5.5f;
            var c = new Vector2(100, 104);
            // Even spikes run from 62 to 94 units out and odd ones from 66 to 82. The tip is moved
            // 4 units sideways, always in the same rotational direction, so the spikes lean
            // together. An even count keeps the alternation intact where the ring closes.
            var tip = c + (along * outer) + (across * 4);
            var b = c + (along * inner) - (across * half);
            var d = c + (along * inner) + (across * half);
            Span<Vector2> spike = [b, tip, d];
            p.Stroke(spike, 3.2f, Paint.Rgb(0x1E4A08, 200));
            p.FadingTriangle(tip, b, d, Paint.Rgb(0xF2FF8A), Paint.Rgb(0x5CC418, 235));
            p.Line(b.X + ((tip.X - b.X) * 0.2f), b.Y + ((tip.Y - b.Y) * 0.2f), tip.X, tip.Y, 1.2f, Paint.Rgb(0xFFFFFF, 150));
        }
        // Painted after the spikes so that the band from 60 to 66 tints over their bases and ties
        // them together.
        p.Ring(100, 104, 60, 66, Paint.Fade(toxic, 0.55f));
        p.Ring(100, 104, 56, 59, Paint.Fade(lime, 0.35f));
        // Drips running down from the ring's lower half.
        foreach (var (x, len, r) in new[] { (56f, 9f, 3.6f), (78f, 15f, 4.4f), (122f, 12f, 4f), (144f, 7f, 3.2f) })
        {
            // Finds where the ring's middle radius, 63, passes below this x, then moves up 3 so
            // the drip starts within the band. For x = 56 the root is about 45.1, giving a top
            // near 146.1. The maximum with 0 prevents a NaN should an x be placed more than 63
            // from the centre.
            var top = 104 + MathF.Sqrt(Math.Max(0, (63 * 63) - ((x - 100) * (x - 100)))) - 3;
            var drop = Drop(x, top, r, len);
            p.Stroke(drop, 2.6f, Paint.Rgb(0x1E4A08, 200));
            p.Polygon(drop, lime, limeDeep);
            p.Circle(x - (r * 0.35f), top + len - (r * 0.2f), r * 0.3f, Paint.Rgb(0xFFFFFF, 150));
        }
        // Spores drifting round about.
        foreach (var (x, y, r) in new[] { (30f, 60f, 3.5f), (172f, 52f, 4.5f), (18f, 120f, 2.5f), (182f, 132f, 3f), (60f, 26f, 2.2f), (146f, 24f, 3f), (100f, 10f, 2.4f) })
        {
            p.Circle(x, y, r + 1.6f, Paint.Rgb(0xD5EC00, 70));
            p.Circle(x, y, r, Paint.Rgb(0xEFFF9A, 220));
        }
    }

    /// <summary>A drop hanging from a rim: narrow at the rim, round at the bottom (convex, one polygon).</summary>
    private static Vector2[] Drop(float x, float top, float r, float length)
    {
        // The outline begins at the top right, then the top left, so the arc must continue from
        // the left.
        var pts = new List<Vector2> { new(x + (r * 0.45f), top), new(x - (r * 0.45f), top) };
        for (var i = 0; i <= 10; i++)
        {
            // The angle falls from pi to 0, tracing left, bottom, right, since a positive sine
            // points down the screen. The neck is 0.45 of the radius to either side, narrower than
            // the bulb, which keeps the shape convex as Paint.Polygon needs.
            var a = MathF.PI * (1 - (i / 10f));
            pts.Add(new Vector2(x + (MathF.Cos(a) * r), top + length + (MathF.Sin(a) * r)));
        }
        return [.. pts];
    }

    private static void Hyper(Paint p)
    {
        Color magenta = Paint.Rgb(0xFF46DC), violet = Paint.Rgb(0x8A2BFF);
        Glow(p, 100, 104, 96, Paint.Rgb(0xFF70E6, 150), Paint.Rgb(0x7A20FF, 0));
        p.Ring(100, 104, 64, 70, Paint.Fade(magenta, 0.6f));
        p.Ring(100, 104, 74, 76, Paint.Fade(violet, 0.5f));
        // Bolts leaping out of the ring, each a zigzag with a bright core.
        const int Bolts = 9;
        for (var i = 0; i < Bolts; i++)
        {
            var a = (i * MathF.Tau / Bolts) - 0.4f;
            var along = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var across = new Vector2(-along.Y, along.X);
            var c = new Vector2(100, 104);
            // Flips the zigzag for alternate bolts. With 9 bolts the first and last, which are
            // neighbours, bend the same way.
            var zig = i % 2 == 0 ? 1f : -1f;
            Vector2[] bolt =
            [
                c + (along * 66),
                c + (along * 76) + (across * 6 * zig),
                c + (along * 82) - (across * 3 * zig),
                c + (along * 94) + (across * 5 * zig),
            ];
            // The violet pass covers the whole bolt before the pale core begins. In a single loop,
            // the next segment's wide stroke would paint over the core at every joint.
            for (var s = 0; s < bolt.Length - 1; s++)
            {
                p.Line(bolt[s].X, bolt[s].Y, bolt[s + 1].X, bolt[s + 1].Y, 5.5f, Paint.Fade(violet, 0.8f));
            }
            for (var s = 0; s < bolt.Length - 1; s++)
            {
                p.Line(bolt[s].X, bolt[s].Y, bolt[s + 1].X, bolt[s + 1].Y, 2.2f, Paint.Rgb(0xFFE6FA));
            }
        }
        foreach (var (x, y, r) in new[] { (26f, 44f, 5f), (176f, 60f, 6f), (20f, 150f, 4f), (182f, 150f, 5f), (100f, 8f, 4.5f) })
        {
            p.Star(x, y, r, r * 0.35f, 4, Paint.Rgb(0xFFD8F6, 235));
        }
    }

    private static void Emblem(Paint p)
    {
        Color magenta = Paint.Rgb(0xFF46DC), deep = Paint.Rgb(0x7A1AC8);
        Glow(p, 100, 100, 98, Paint.Rgb(0xFF60E0, 120), Paint.Rgb(0x8020FF, 0));
        var hex = new Vector2[6];
        for (var i = 0; i < 6; i++)
        {
            // Starting a quarter turn back puts a corner at the top, at (100, 26), so the hexagon
            // stands on its opposite corner at (100, 182).
            var a = (i * MathF.Tau / 6) - (MathF.PI / 2);
            hex[i] = new Vector2(100 + (MathF.Cos(a) * 78), 104 + (MathF.Sin(a) * 78));
        }
        p.Polygon(Shape.Offset(hex, 0, 6), Paint.Rgb(0x0A0618, 120));
        // Half of the 14 unit stroke is covered by the fill that follows, leaving a 7 unit outline
        // outside the hexagon.
        p.Stroke(hex, 14, Paint.Ink);
        p.Polygon(hex, magenta, deep);
        var inner = Shape.Scale(hex, new Vector2(100, 104), 0.78f, 0.78f);
        p.Polygon(inner, Paint.Rgb(0x5A1098), Paint.Rgb(0x2A0658));
        var shine = Shape.Clip(inner, Shape.Ellipse(82, 62, 58, 26, 20, -20));
        p.Polygon(shine, Paint.Rgb(0xFFFFFF, 45));
        // The bolt: two slanted halves, outlined as one.
        Vector2[] upper = [new(116, 40), new(72, 110), new(100, 110), new(108, 92)];
        Vector2[] lower = [new(100, 98), new(128, 98), new(84, 168), new(92, 118)];
        // Both halves are stroked before either is filled, otherwise the second outline would cut
        // across the first fill. Each contour has a fourth corner slightly outside its triangular
        // fill, on the side facing the other half.
        p.Stroke(upper, 12, Paint.Ink);
        p.Stroke(lower, 12, Paint.Ink);
        p.Polygon([new(116, 40), new(72, 110), new(100, 110)], Paint.Rgb(0xFFF6A0), Paint.Rgb(0xFFC830));
        p.Polygon([new(100, 98), new(128, 98), new(84, 168)], Paint.Rgb(0xFFE060), Paint.Rgb(0xFF9A20));
        // Bridges the middle with the lower half's top colour, hiding the outlines that cross
        // there so the halves read as one bolt. It must stay after both fills.
        p.Polygon([new(96, 96), new(112, 96), new(100, 116), new(88, 116)], Paint.Rgb(0xFFE060));
        p.Star(150, 50, 10, 3, 4, Paint.Rgb(0xFFFFFF, 235));
        p.Star(52, 150, 7, 2, 4, Paint.Rgb(0xFFE8FA, 220));
    }
}
