using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>Hero credits (a cyan hexagonal chip), chromatic credits (the same chip in every colour) and gear parts (a pile of nuts and a bolt).</summary>
public sealed partial class CurrencyArt
{
    private static Vector2[] Hexagon(float cx, float cy, float r)
    {
        var pts = new Vector2[6];
        for (var i = 0; i < 6; i++)
        {
            var a = ((i * 60f) - 90) * MathF.PI / 180;
            pts[i] = new Vector2(cx + (MathF.Cos(a) * r), cy + (MathF.Sin(a) * r));
        }
        return pts;
    }

    /// <summary>A credit chip: a hexagon with pins on its edges and a hero's head and shoulders on its face.</summary>
    public static void DrawCredits(Paint p, bool chromatic)
    {
        var outer = Shape.RoundCorners(Hexagon(50, 50, 46), 8, 3);
        p.Polygon(Shape.Offset(outer, 0, 3), Paint.Rgb(0x0A0618, 110));
        p.Stroke(outer, 10, Paint.Ink);
        if (chromatic)
        {
            // Six wedges, one hue each, turning around the chip.
            var c = new Vector2(50, 50);
            var far = Hexagon(50, 50, 90);
            for (var i = 0; i < 6; i++)
            {
                var wedge = Shape.Clip(outer, [c, far[i], far[(i + 1) % 6]]);
                p.Polygon(wedge, Paint.Hue((i / 6f) + 0.02f, 0.55f, 1f), Paint.Hue((i / 6f) + 0.1f, 0.75f, 0.9f));
            }
        }
        else
        {
            p.Polygon(outer, Paint.Rgb(0x9CF6FF), Paint.Rgb(0x1894C8));
        }
        // Pins along the edges, like a chip's contacts.
        var pin = chromatic ? Paint.Rgb(0xFFFFFF, 200) : Paint.Rgb(0xE8FDFF, 210);
        var hex = Hexagon(50, 50, 38);
        for (var i = 0; i < 6; i++)
        {
            var a = hex[i];
            var b = hex[(i + 1) % 6];
            var m = (a + b) / 2;
            var d = Vector2.Normalize(b - a);
            p.Line(m.X - (d.X * 6), m.Y - (d.Y * 6), m.X + (d.X * 6), m.Y + (d.Y * 6), 2.6f, pin);
        }
        var face = Shape.RoundCorners(Hexagon(50, 50, 32), 5, 3);
        p.Stroke(face, 5, Paint.Ink);
        if (chromatic)
        {
            p.Polygon(face, Paint.Rgb(0x3A2A7A), Paint.Rgb(0x1E1446));
        }
        else
        {
            p.Polygon(face, Paint.Rgb(0x1FA8D8), Paint.Rgb(0x0A5A96));
        }
        var figure = chromatic ? Paint.Rgb(0xFFFFFF) : Paint.Rgb(0xDFFBFF);
        var shade = chromatic ? Paint.Rgb(0xE0D0FF) : Paint.Rgb(0x8EE6FF);
        var shoulders = Shape.ClipY(Shape.Ellipse(50, 66, 17, 11.5f, 24), 70, true);
        p.Circle(50, 40, 10.5f, Paint.Ink);
        p.Stroke(shoulders, 5, Paint.Ink);
        p.Polygon(shoulders, Paint.Ink);
        p.Circle(50, 40, 8, figure, shade);
        p.Polygon(shoulders, figure, shade);
        p.Polygon(Shape.Clip(outer, Shape.Ellipse(38, 20, 30, 14, 20, -25)), Paint.Rgb(0xFFFFFF, 70));
        p.Star(80, 20, 7, 1.8f, 4, Paint.Rgb(0xFFFFFF, 235));
    }

    /// <summary>Gear parts: a steel bolt lying across two hex nuts, one of them brass, and a washer.</summary>
    public static void DrawDetails(Paint p)
    {
        Color steel = Paint.Rgb(0xEEF1FA), steelDeep = Paint.Rgb(0x7C84A4);
        Color brass = Paint.Rgb(0xFFE08A), brassDeep = Paint.Rgb(0xC8801C);
        p.Ellipse(50, 86, 40, 7, Paint.Rgb(0x0A0618, 100));
        // The washer at the back.
        p.Circle(76, 60, 15, steel, steelDeep, 4.5f);
        p.Circle(76, 60, 6, Paint.Ink);
        p.Circle(76, 60, 3.5f, Paint.Rgb(0x4A4270));
        Nut(p, 30, 66, 20, brass, brassDeep, 8);
        Nut(p, 60, 74, 15, steel, steelDeep, -6);
        // The bolt: a threaded shank and a hex head, lying at an angle.
        var a = -32f * MathF.PI / 180;
        var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
        var start = new Vector2(28, 44);
        var end = start + (dir * 50);
        p.Line(start.X, start.Y, end.X, end.Y, 16, Paint.Ink);
        p.Line(start.X, start.Y, end.X, end.Y, 9, Paint.Rgb(0xC8CEE0));
        var normal = new Vector2(-dir.Y, dir.X);
        for (var i = 1; i < 8; i++)
        {
            var q = start + (dir * (12 + (i * 5)));
            p.Line(q.X - (normal.X * 4), q.Y - (normal.Y * 4), q.X + (normal.X * 4) + (dir.X * 2), q.Y + (normal.Y * 4) + (dir.Y * 2), 1.4f, Paint.Rgb(0x6A7090));
        }
        p.Line(start.X + (normal.X * -2.5f), start.Y + (normal.Y * -2.5f), end.X + (normal.X * -2.5f), end.Y + (normal.Y * -2.5f), 2, Paint.Rgb(0xFFFFFF, 160));
        var head = Shape.RoundCorners(Hexagon(start.X, start.Y, 15), 3, 2);
        p.Stroke(head, 9, Paint.Ink);
        p.Polygon(head, steel, steelDeep);
        p.Polygon(Shape.Scale(head, start, 0.6f, 0.6f), Paint.Rgb(0xFFFFFF), Paint.Rgb(0xB8C0D8));
        p.Ellipse(start.X - 4, start.Y - 6, 4, 2.4f, Paint.Rgb(0xFFFFFF, 200));
    }

    private static void Nut(Paint p, float cx, float cy, float r, Color light, Color deep, float turn)
    {
        var nut = new Vector2[6];
        for (var i = 0; i < 6; i++)
        {
            var a = ((i * 60f) + turn) * MathF.PI / 180;
            nut[i] = new Vector2(cx + (MathF.Cos(a) * r), cy + (MathF.Sin(a) * r * 0.8f));
        }
        var rounded = Shape.RoundCorners(nut, r * 0.15f, 2);
        // The nut's side (the face and the face lowered, wrapped together), then its face, then the threaded hole.
        var side = Hull([.. rounded, .. Shape.Offset(rounded, 0, r * 0.32f)]);
        p.Stroke(side, 9, Paint.Ink);
        p.Polygon(side, Paint.Darker(deep, 0.15f), Paint.Darker(deep, 0.4f));
        p.Polygon(rounded, light, deep);
        p.Ellipse(cx, cy, r * 0.45f, r * 0.36f, Paint.Ink);
        p.Ellipse(cx, cy + 1, r * 0.3f, r * 0.22f, Paint.Rgb(0x4A4270));
        p.Ellipse(cx - (r * 0.4f), cy - (r * 0.42f), r * 0.22f, r * 0.1f, Paint.Rgb(0xFFFFFF, 190));
    }

    /// <summary>The convex hull of some points, clockwise on screen.</summary>
    private static Vector2[] Hull(Vector2[] pts)
    {
        var sorted = pts.OrderBy(v => v.X).ThenBy(v => v.Y).ToArray();
        var hull = new List<Vector2>(sorted.Length + 1);
        static float Cross(Vector2 o, Vector2 a, Vector2 b) => ((a.X - o.X) * (b.Y - o.Y)) - ((a.Y - o.Y) * (b.X - o.X));
        foreach (var pass in new[] { sorted, sorted.Reverse().ToArray() })
        {
            var start = hull.Count;
            foreach (var v in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], v) <= 0)
                {
                    hull.RemoveAt(hull.Count - 1);
                }
                hull.Add(v);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return [.. hull];
    }
}
