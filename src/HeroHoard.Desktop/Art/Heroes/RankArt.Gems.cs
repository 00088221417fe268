/*
 * Paints the stone at the shield's centre for ranks 5 and up, reached through the default case of
 * Emblem. Gem picks outlines and colours by rank; apart from the sapphire, which is built from
 * ellipses and lines, it hands an outer outline, a smaller table outline and a list of facet
 * colours to Faceted. Faceted joins the two outlines point by point, so both must start at the
 * matching corner and run in the same direction.
 */
using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>The gems set in the jewel ranks' shields, each cut its own way.</summary>
public sealed partial class RankArt
{
    private static void Gem(Paint p, int r)
    {
        switch (r)
        {
            // The colours follow the octagon's edges clockwise from the top one, so the list
            // starts light, is darkest at the bottom edge and ends light at the upper left.
            case 5:
                // A step-cut emerald.
                Faceted(p, Octagon(50, 46, 13, 16, 5), Octagon(50, 46, 7, 9.5f, 3),
                    [0xB8FFD8, 0x7CF0B0, 0x1E9A5A, 0x0E6E3E, 0x0A5A34, 0x168A50, 0x4CD890, 0x9AFFC8], 0x6AF2AA, 0x16A05C);
                break;
            case 6:
                // A domed sapphire with a six-rayed star in it.
                p.Ellipse(50, 46, 14, 17, Paint.Rgb(0x9AD4FF), Paint.Rgb(0x1A3AAA), 3);
                p.Ellipse(50, 48, 10, 12, Paint.Rgb(0x4C8CF0, 0), Paint.Rgb(0x0E2A8A, 160));
                var ray = Paint.Rgb(0xFFFFFF, 150);
                for (var i = 0; i < 3; i++)
                {
                    // Each line crosses the centre, so three of them at 90, 150 and 210 degrees
                    // give six rays; the first runs from (50, 33) to (50, 57).
                    var a = (i * 60 + 90) * MathF.PI / 180;
                    var (s, c) = MathF.SinCos(a);
                    p.Line(50 - (c * 10), 45 - (s * 12), 50 + (c * 10), 45 + (s * 12), 1.2f, ray);
                }
                p.Ellipse(45, 38, 5, 3.4f, Paint.Rgb(0xFFFFFF, 210));
                break;
            case 7:
                // A trillion-cut ruby.
                Faceted(p, Shape.RoundCorners([new(33, 32), new(67, 32), new(50, 64)], 3, 2), Shape.RoundCorners([new(42, 37), new(58, 37), new(50, 52)], 2, 2),
                    [0xFFB0C0, 0xFF8096, 0xD8284A, 0xA00C2A, 0x80081E, 0xC0183A, 0xFF5A78], 0xFF6A84, 0xC0102E);
                break;
            case 8:
                // A brilliant-cut diamond.
                Faceted(p, [new(39, 32), new(61, 32), new(69, 41), new(50, 64), new(31, 41)], [new(43, 35.5f), new(57, 35.5f), new(60, 41), new(50, 54), new(40, 41)],
                    [0xFFFFFF, 0xD8F4FF, 0x7CC0EA, 0x9AD6F8, 0xE8FAFF], 0xF4FDFF, 0xB0E2FA);
                break;
            case 9:
                // A four-pointed star stone.
                var star = Paint.StarPoints(50, 46, 19, 7, 4);
                Faceted(p, star, Paint.StarPoints(50, 46, 8, 3.5f, 4),
                    [0xFFD0FF, 0xFF8AF0, 0xC040E0, 0x8A1CC0, 0x6A0EA0, 0xA028D0, 0xE068FF, 0xFFB8FF], 0xFF9CF6, 0xB030E0);
                break;
            default:
                // The legendary stone holds every colour.
                var ring = Octagon(50, 46, 15, 15, 0);
                var table = Octagon(50, 46, 7.5f, 7.5f, 0);
                var hues = new uint[8];
                for (var i = 0; i < 8; i++)
                {
                    var c = Paint.Hue(i / 8f, 0.6f, 1f);
                    // Faceted takes packed 0xRRGGBB numbers, so the bytes are shifted back
                    // together: 255, 102, 102 becomes 0xFF6666.
                    hues[i] = ((uint)c.R << 16) | ((uint)c.G << 8) | c.B;
                }
                Faceted(p, ring, table, hues, 0xFFFFFF, 0xFFF2C0);
                break;
        }
    }

    /// <summary>An octagon with its corners cut by the given amount (zero: a regular one).</summary>
    private static Vector2[] Octagon(float cx, float cy, float rx, float ry, float cut)
    {
        // With no cut, the corner formula below would give a rectangle with doubled corners, so
        // the points go round an ellipse instead. They start at -67.5 degrees, the right end of
        // the top edge, whereas the cut form starts at its left end.
        if (cut <= 0)
        {
            var pts = new Vector2[8];
            for (var i = 0; i < 8; i++)
            {
                var a = ((i * 45) - 67.5f) * MathF.PI / 180;
                pts[i] = new Vector2(cx + (MathF.Cos(a) * rx), cy + (MathF.Sin(a) * ry));
            }
            return pts;
        }
        return
        [
            new(cx - rx + cut, cy - ry), new(cx + rx - cut, cy - ry), new(cx + rx, cy - ry + cut), new(cx + rx, cy + ry - cut),
            new(cx + rx - cut, cy + ry), new(cx - rx + cut, cy + ry), new(cx - rx, cy + ry - cut), new(cx - rx, cy - ry + cut),
        ];
    }

    /// <summary>A cut stone: its outline, one facet from each edge in to the table, the table, a glint.</summary>
    private static void Faceted(Paint p, Vector2[] outer, Vector2[] table, uint[] facets, uint tableLight, uint tableDeep)
    {
        p.Stroke(outer, 6, Paint.Ink);
        // An undercoat, so a seam between two facets shows stone colour and not the ink. It needs
        // at least one entry in facets.
        p.Polygon(outer, Paint.Rgb(facets[0]));
        Span<Vector2> quad = stackalloc Vector2[4];
        // Should the outlines differ in length, the longer one's surplus points get no facet.
        var n = Math.Min(outer.Length, table.Length);
        for (var i = 0; i < n; i++)
        {
            // Wraps round to close the ring: with eight points, point 7 pairs with point 0.
            var j = (i + 1) % n;
            quad[0] = outer[i];
            quad[1] = outer[j];
            quad[2] = table[j];
            quad[3] = table[i];
            p.Polygon(quad, Paint.Rgb(facets[i % facets.Length]));
        }
        p.Polygon(table, Paint.Rgb(tableLight), Paint.Rgb(tableDeep));
        var edge = Paint.Rgb(0xFFFFFF, 90);
        for (var i = 0; i < n; i++)
        {
            p.Line(outer[i].X, outer[i].Y, table[i].X, table[i].Y, 0.8f, edge);
        }
        var (top, _) = Shape.Extent(outer);
        // The glint's x is fixed at 44, which suits stones centred on x 50; only its height
        // follows the outline.
        p.Star(44, top + 6, 4.5f, 1.2f, 4, Paint.Rgb(0xFFFFFF, 230));
    }
}
