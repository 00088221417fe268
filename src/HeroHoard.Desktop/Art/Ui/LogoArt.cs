/*
 * Draws the logo in layers on one 800 by 560 layout, with all state in the Paint passed in and a
 * few shared colours. Draw fixes the layout, then calls one helper per layer from back to front:
 * rays, coins and gems, chest, crown, ribbon, sparkles. Each helper paints over the ones before
 * it, so the order of the calls decides what hides what. Positions are fixed numbers in that
 * layout and helpers line up by matching coordinates, so moving one part usually means moving its
 * neighbours too.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>The game's logo badge: a crowned treasure chest bursting with light over a ribbon that reads "HeroHoard".</summary>
public sealed class LogoArt : ISpriteArt
{
    private const string Title = "HeroHoard";

    /// <summary>
    /// The two golds are shared by the coins, the chest's fittings and the crown; changing one
    /// recolours them all.
    /// </summary>
    private static readonly Color _gold = Paint.Rgb(0xFFD23A);
    private static readonly Color _goldDeep = Paint.Rgb(0xE8901A);
    private static readonly Color _woodTop = Paint.Rgb(0xB86A32);
    private static readonly Color _woodBottom = Paint.Rgb(0x7C3F1C);

    /// <summary>
    /// The key is not read, so every key that leads here gives the same picture.
    /// </summary>
    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(800, 560);
        Rays(p);
        Coins(p);
        Chest(p);
        Crown(p);
        Ribbon(p);
        Sparkles(p);
    }

    private static void Rays(Paint p)
    {
        // Rays fade out before the top edge, so the burst never looks cut off.
        var centre = new Vector2(400, 210);
        var bright = Paint.Rgb(0xFFE89A, 235);
        var clear = Paint.Rgb(0xFFE27A, 0);
        for (var i = 0; i < 18; i++)
        {
            // Rays start every 20 degrees and are 10 wide, leaving equal gaps: ray 1 spans 20 to
            // 30 degrees. 18 × 20 closes the circle.
            var d0 = new Vector2(MathF.Cos(i * 20f * MathF.PI / 180), MathF.Sin(i * 20f * MathF.PI / 180));
            var d1 = new Vector2(MathF.Cos(((i * 20f) + 10) * MathF.PI / 180), MathF.Sin(((i * 20f) + 10) * MathF.PI / 180));
            // Long and short rays alternate. From the centre at y 210 the longest reaches no
            // higher than y 2, just inside the layout.
            var r = i % 2 == 0 ? 208 : 175;
            Vector2 a = centre + (d0 * 70), b = centre + (d1 * 70), c = centre + (d1 * r), d = centre + (d0 * r);
            p.FadingQuad(a, b, c, d, bright, clear);
        }
        for (var i = 0; i < 6; i++)
        {
            // Radii shrink from 180 to 50, so the faint discs pile up: the middle gets six layers,
            // the outer edge one.
            p.Circle(400, 210, 180 - (i * 26), Paint.Rgb(0xFFE9A0, 14));
        }
    }

    /// <summary>
    /// Coins and gems come before the chest, whose body starts at x 262, so the coin centred there
    /// shows only its left half.
    /// </summary>
    private static void Coins(Paint p)
    {
        Coin(p, 232, 318, 30);
        Coin(p, 196, 290, 24);
        Coin(p, 578, 312, 32);
        Coin(p, 618, 280, 22);
        Coin(p, 262, 300, 22);
        Gem(p, 540, 300, 30, Paint.Rgb(0x52D8FF), Paint.Rgb(0x1F7FE0));
        Gem(p, 214, 250, 22, Paint.Rgb(0xFF7AD9), Paint.Rgb(0xB830C9));
    }

    private static void Coin(Paint p, float x, float y, float r)
    {
        p.Circle(x, y, r, _gold, _goldDeep, 5);
        p.Circle(x, y, r * 0.62f, Paint.Rgb(0xFFE680), Paint.Rgb(0xF2B02A));
        p.Ellipse(x - (r * 0.3f), y - (r * 0.42f), r * 0.32f, r * 0.16f, Paint.Rgb(0xFFFFFF, 150));
    }

    private static void Gem(Paint p, float x, float y, float r, Color light, Color dark)
    {
        // Everything scales with r: the gem is 2r wide, rises 0.7r above its centre and ends in a
        // point r below it.
        Span<Vector2> outline =
        [
            new(x - (r * 0.55f), y - (r * 0.7f)), new(x + (r * 0.55f), y - (r * 0.7f)), new(x + r, y - (r * 0.15f)),
            new(x, y + r), new(x - r, y - (r * 0.15f)),
        ];
        p.OutlinedPolygon(outline, 4, light, dark);
        Span<Vector2> table = [new(x - (r * 0.45f), y - (r * 0.6f)), new(x + (r * 0.1f), y - (r * 0.6f)), new(x - (r * 0.2f), y - (r * 0.2f))];
        p.Polygon(table, Paint.Rgb(0xFFFFFF, 150));
    }

    private static void Chest(Paint p)
    {
        // Body, then the rim, then the domed lid: each with the thick dark outline.
        p.RoundRect(262, 196, 276, 138, 18, _woodTop, _woodBottom, 8);
        p.Rect(270, 206, 260, 10, Paint.Rgb(0x5E2C12, 120));
        foreach (var x in new[] { 300f, 474f })
        {
            p.RoundRect(x, 196, 26, 138, 6, _gold, _goldDeep, 5);
        }
        p.RoundRect(250, 104, 300, 100, 48, Paint.Rgb(0xC97A3A), Paint.Rgb(0x8E4A22), 8);
        p.RoundRect(268, 116, 264, 22, 11, Paint.Rgb(0xE49A58, 150));
        foreach (var x in new[] { 300f, 474f })
        {
            p.RoundRect(x, 106, 26, 96, 6, _gold, _goldDeep, 5);
        }
        // The rim spans y 186 to 212 and hides the seam where the lid, ending at 204, overlaps the
        // body, starting at 196, along with the ends of the lid's straps.
        p.RoundRect(240, 186, 320, 26, 12, Paint.Rgb(0xFFE070), _goldDeep, 6);

        // The lock.
        p.RoundRect(370, 176, 60, 70, 14, Paint.Rgb(0xFFE680), _goldDeep, 6);
        p.Circle(400, 204, 9, Paint.Ink);
        p.RoundRect(395, 206, 10, 22, 4, Paint.Ink);
    }

    private static void Crown(Paint p)
    {
        Span<Vector2> crown =
        [
            new(322, 104), new(318, 44), new(356, 74), new(400, 22), new(444, 74), new(482, 44), new(478, 104),
        ];
        p.Stroke(crown, 14, Paint.Ink);
        // The crown is concave, so it is filled as a base band and three spikes.
        p.Rect(322, 72, 156, 32, _gold, Paint.Rgb(0xF2A81E));
        Span<Vector2> spike = stackalloc Vector2[3];
        // These tips repeat the outline's points and the jewels' centres below; move all three
        // together.
        foreach (var (tipX, tipY, halfWidth) in new[] { (318f, 44f, 26f), (400f, 22f, 38f), (482f, 44f, 26f) })
        {
            spike[0] = new Vector2(tipX, tipY);
            // Clamping keeps the outer spikes within the band: the left one would start at 292 but
            // starts at 322.
            spike[1] = new Vector2(Math.Max(322, tipX - halfWidth), 96);
            spike[2] = new Vector2(Math.Min(478, tipX + halfWidth), 96);
            p.Polygon(spike, Paint.Rgb(0xFFE066), _gold);
        }
        // This strip, y 92 to 100, covers the line at 96 where the spikes end on the band.
        p.Rect(326, 92, 148, 8, Paint.Rgb(0xD98A12));
        p.Circle(318, 44, 9, Paint.Rgb(0xFF4D6D), null, 4);
        p.Circle(400, 22, 11, Paint.Rgb(0x4DD8FF), null, 4);
        p.Circle(482, 44, 9, Paint.Rgb(0x7CFF6B), null, 4);
        p.Circle(400, 84, 10, Paint.Rgb(0xFF4D6D), Paint.Rgb(0xB0203C), 4);
    }

    private static void Ribbon(Paint p)
    {
        // The ribbon's tails, folded behind it.
        Span<Vector2> left = [new(20, 372), new(90, 372), new(90, 500), new(20, 500), new(48, 436)];
        Span<Vector2> right = [new(710, 372), new(780, 372), new(752, 436), new(780, 500), new(710, 500)];
        p.Stroke(left, 12, Paint.Ink);
        p.Stroke(right, 12, Paint.Ink);
        FillTail(p, left, true);
        FillTail(p, right, false);

        p.RoundRect(46, 340, 708, 176, 60, Paint.Rgb(0xD658FF), Paint.Rgb(0x7426D0), 10);
        p.RoundRect(70, 356, 660, 40, 20, Paint.Rgb(0xFFFFFF, 40));

        // Measures the title at size 140 and scales it to 640 units wide, capped at 150: a
        // measured 700 gives 128, while 560 would give 160 and is cut to 150. The lower bound of 1
        // avoids dividing by zero.
        var size = Math.Min(150, 640 * 140 / Math.Max(1, p.MeasureText(Title, 140)));
        p.Text(Title, 400, 430, size, Paint.Rgb(0xFFF07A), 11, Paint.Rgb(0xFFA726));
    }

    private static void FillTail(Paint p, ReadOnlySpan<Vector2> pts, bool left)
    {
        var dark = Paint.Rgb(0x5A1FA8);
        var light = Paint.Rgb(0x8E38E0);
        // The notched tail is filled as two triangles and a bar, so the notch stays open.
        var notch = pts[left ? 4 : 2];
        var outerTop = pts[left ? 0 : 1];
        var outerBottom = pts[left ? 3 : 3];
        var innerTop = pts[left ? 1 : 0];
        var innerBottom = pts[left ? 2 : 4];
        p.Triangle(outerTop, innerTop, notch, light);
        p.Triangle(notch, innerBottom, outerBottom, dark);
        p.Triangle(innerTop, innerBottom, notch, Paint.Mix(light, dark, 0.5f));
    }

    /// <summary>
    /// The centres lie more than 208 from the burst's centre, just beyond the longest rays.
    /// </summary>
    private static void Sparkles(Paint p)
    {
        p.Star(186, 120, 22, 6, 4, Paint.Rgb(0xFFFFFF, 230));
        p.Star(640, 160, 28, 7, 4, Paint.Rgb(0xFFFFFF, 230));
        p.Star(560, 70, 14, 4, 4, Paint.Rgb(0xFFFFFF, 200));
        p.Star(250, 60, 12, 3, 4, Paint.Rgb(0xFFFFFF, 180));
    }
}
