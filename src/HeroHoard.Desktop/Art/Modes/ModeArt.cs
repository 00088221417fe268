/*
 * Composes a complete game-mode banner from a mode number. Draw picks a row of the _looks table,
 * fills the view with its sky, then layers glow, sparkles and hills and finally invokes the row's
 * emblem method, which paints over everything before it. The emblem methods share only the
 * coordinate system Draw has set on the Paint, a 200 by 100 box centred on (100, 50), and are
 * reached through the table's delegates. The table is read-only and the sparkles come from a
 * seeded calculation, so a given mode gets the same picture each time.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Game-mode banners ("mode/{n}", 0–23): a wide sky in the mode's own colours over rolling hills, a glow behind
/// the centre and the mode's emblem on it — a crystal, a lantern, a coffer, a beacon, a comet, a podium, a robot,
/// an egg in its nest and so on — drawn bold with the game's dark outline.
/// </summary>
public sealed partial class ModeArt : ISpriteArt
{
    /// <summary>
    /// Colours are 0xRRGGBB without alpha, turned into opaque colours when drawn. Emblem is called
    /// last and may assume the 200 by 100 design space is already in place.
    /// </summary>
    private readonly record struct Look(uint SkyTop, uint SkyBottom, uint Hill, uint Glow, Action<Paint> Emblem);

    /// <summary>
    /// The position in this array is the mode number, so inserting or reordering rows changes which
    /// banner existing keys show. New modes belong at the end.
    /// </summary>
    private static readonly Look[] _looks =
    [
        new(0x5A3CFF, 0x2A1A8C, 0x3A2A9A, 0xC8A0FF, Crystal),
        new(0x23305E, 0x4A2F7A, 0x2A2050, 0xFFC860, Lantern),
        new(0x7A3A1C, 0xC8702A, 0x5A2A12, 0xFFE080, Coffer),
        new(0x8A6A3A, 0x5A3A1A, 0x4A2E12, 0xE0C090, Mudslide),
        new(0x1A2A5A, 0x3A5AA0, 0x1A2448, 0x90F0FF, Beacon),
        new(0x0E1238, 0x3A2A8A, 0x20184A, 0xFF90E0, Comet),
        new(0x0A5A8A, 0x1A9AC8, 0x0A4A6A, 0xA0FFF0, Trident),
        new(0xA02A6A, 0xE05A5A, 0x6A1A4A, 0xFFD070, Podium),
        new(0x3A4050, 0x6A7080, 0x2A2E3A, 0xFFB040, Gear),
        new(0x8A2A10, 0xE07020, 0x4A1A0A, 0xFFE0A0, Anvil),
        new(0x1A5A4A, 0x40A080, 0x123E34, 0xB0FFD0, Robot),
        new(0x4A1A1A, 0x9A3A2A, 0x2E1010, 0xFF8060, Colossus),
        new(0x2A1A6A, 0xC040C0, 0x1E1250, 0xFFF080, TenStars),
        new(0xFF7A3A, 0xFFC04A, 0xC84A20, 0xFFF4C0, Bumper),
        new(0x3A90E0, 0xB0E8FF, 0x2A6AB0, 0xFFFFFF, Puck),
        new(0x5A1030, 0xB02040, 0x3A0A20, 0xFFA0B0, TwoStrikes),
        new(0x1A1A4A, 0x2A4AD0, 0x10143A, 0x80E0FF, Bolt),
        new(0x3A7A2A, 0x9AD060, 0x2A5A1A, 0xFFF8C0, Nest),
        new(0xC0501A, 0xFFB040, 0x8A3010, 0xFFF0A0, Awning),
        new(0xB0702A, 0xF0C070, 0x7A4A1A, 0xFFF0C0, Wheel),
        new(0x1A7A3A, 0x60D080, 0x0E5A2A, 0xFFF080, Clover),
        new(0x14103A, 0x3A2070, 0x0E0A2A, 0xE0E8FF, Mask),
        new(0x6AB0FF, 0xE8F4FF, 0x8AB8E8, 0xFFFFFF, Halo),
        new(0x2A0A0A, 0x8A1A10, 0x1A0606, 0xFF9040, Ember),
    ];

    private static Vector2 V(float x, float y) => new(x, y);

    public void Draw(Paint p, SpriteKey key)
    {
        // Out-of-range numbers borrow the nearest row instead of throwing: -1 shows mode 0, and 30
        // shows mode 23.
        var look = _looks[Math.Clamp(key.IntArg(0), 0, _looks.Length - 1)];
        // Must precede any drawing, because it sets the scale and offset that later calls use.
        // Cover fills the texture and crops the excess: a 400 by 400 texture gets scale 4 and
        // shows only x from 50 to 150, so the emblems stay near the middle.
        p.Cover(200, 100);
        // The rectangle overshoots the design box by 20 units on all sides, so no edge shows. The
        // gradient spans that larger height, so the visible sky begins and ends about a seventh of
        // the way in from the pure SkyTop and SkyBottom colours.
        p.RoundRect(-20, -20, 240, 140, 0, Paint.Rgb(look.SkyTop), Paint.Rgb(look.SkyBottom));
        // A soft glow behind the emblem, in a few rings.
        var glow = Paint.Rgb(look.Glow);
        for (var i = 0; i < 6; i++)
        {
            // Radii shrink from 46 to 16 while opacity rises from 0.08 to 0.18. The discs lie on
            // top of each other, so the light builds up towards the centre.
            p.Circle(100, 50, 46 - (i * 6), Paint.Fade(glow, 0.08f + (i * 0.02f)));
        }
        // Little sparkles across the sky, fixed per mode.
        var seed = (uint)(key.IntArg(0) * 2654435761u);
        for (var i = 0; i < 9; i++)
        {
            // A linear congruential step that relies on uint wrapping round on overflow. Mode 0
            // starts from seed 0, so its first value is 1013904223, giving x = 23 and y = 23 and a
            // star at (23, 27). The y range of 4 to 63 keeps sparkles above the hills, which begin
            // at 82.
            seed = (seed * 1664525u) + 1013904223u;
            var x = seed % 200;
            var y = (seed >> 8) % 60;
            p.Star(x, y + 4, 2.4f, 0.9f, 4, Paint.Fade(glow, 0.7f));
        }
        var hill = Paint.Rgb(look.Hill);
        p.Ellipse(30, 112, 80, 30, Paint.Lighter(hill, 0.1f), hill);
        // The right hill overlaps the left between x = 85 and 110 and is drawn second and shaded
        // darker, so it looks nearer.
        p.Ellipse(175, 116, 90, 34, hill, Paint.Darker(hill, 0.3f));
        look.Emblem(p);
    }

    /// <summary>Mode 0: a faceted violet crystal.</summary>
    private static void Crystal(Paint p)
    {
        Span<Vector2> gem = [V(100, 12), V(124, 34), V(112, 86), V(88, 86), V(76, 34)];
        p.OutlinedPolygon(gem, 3.5f, Paint.Rgb(0xE8C8FF), Paint.Rgb(0x8A3AE0));
        // The translucent facet runs the full height of the gem but covers only the middle half of
        // its width at y = 34, where the line below marks the widest edge.
        p.Polygon([V(100, 12), V(112, 34), V(100, 86), V(88, 34)], Paint.Rgb(0xFFFFFF, 110));
        p.Line(76, 34, 124, 34, 1.6f, Paint.Rgb(0xFFFFFF, 160));
        p.Star(122, 22, 6, 2, 4, Paint.Rgb(0xFFFFFF));
    }

    /// <summary>Mode 1: a paper lantern with a warm flame.</summary>
    private static void Lantern(Paint p)
    {
        p.Line(100, 6, 100, 20, 3, Paint.Ink);
        p.RoundRect(88, 16, 24, 8, 3, Paint.Rgb(0xC89040), null, 2.5f);
        p.Ellipse(100, 52, 26, 30, Paint.Rgb(0xFFB040), Paint.Rgb(0xE04A20), 3.5f);
        // This pale ellipse has the body's height but less than half its width, which suggests a
        // curved front panel lit from inside.
        p.Ellipse(100, 52, 10, 30, Paint.Rgb(0xFFE080, 120));
        p.Ellipse(100, 56, 7, 11, Paint.Rgb(0xFFF6C0));
        p.RoundRect(88, 80, 24, 8, 3, Paint.Rgb(0xC89040), null, 2.5f);
    }

    /// <summary>Mode 2: an open coffer spilling coins.</summary>
    private static void Coffer(Paint p)
    {
        p.RoundRect(70, 24, 60, 22, 8, Paint.Rgb(0xB06A30), Paint.Rgb(0x7A3A14), 3.5f);
        foreach (var (x, y) in new[] { (86f, 46f), (100f, 42f), (114f, 46f), (93f, 40f), (107f, 40f) })
        {
            p.Circle(x, y, 7, Paint.Rgb(0xFFE060), Paint.Rgb(0xE09010), 2);
        }
        // The box front must follow the coins. They hang down to y = 53 and the box starts at 46,
        // so it hides their lower parts and they seem to lie inside.
        p.RoundRect(66, 46, 68, 38, 6, Paint.Rgb(0xC8783A), Paint.Rgb(0x8A4418), 3.5f);
        p.Rect(66, 58, 68, 6, Paint.Rgb(0xE8E8F8));
        p.RoundRect(94, 54, 12, 16, 3, Paint.Rgb(0xFFD84A), Paint.Rgb(0xD08010), 2.5f);
    }

    /// <summary>Mode 3: a big splash of mud thrown up from a puddle.</summary>
    private static void Mudslide(Paint p)
    {
        Color mud = Paint.Rgb(0xB07A40), deep = Paint.Rgb(0x6A4218);
        p.Ellipse(100, 78, 54, 14, mud, deep, 3.5f);
        // The crown of the splash: drops leaning out from the middle.
        foreach (var (x, lean, h) in new[] { (76f, -14f, 30f), (90f, -6f, 44f), (110f, 6f, 44f), (124f, 14f, 30f), (100f, 0f, 54f) })
        {
            // A row gives the base centre, the sideways lean and the height. For (76, -14, 30) the
            // spike's tip is at (62, 46), and its loose drop at (57.8, 31.5) continues outwards
            // along the same lean.
            p.OutlinedPolygon([V(x - 7, 76), V(x + lean, 76 - h), V(x + 7, 76)], 2.5f, Paint.Lighter(mud, 0.15f), mud);
            p.Circle(x + (lean * 1.3f), 66 - (h * 1.15f), 5, Paint.Lighter(mud, 0.15f), mud, 2.5f);
        }
        p.Ellipse(100, 76, 36, 6, Paint.Darker(mud, 0.25f));
        p.Circle(60, 44, 4, mud, deep, 2);
        p.Circle(142, 40, 3.5f, mud, deep, 2);
    }

    /// <summary>Mode 4: a beacon tower sending out light.</summary>
    private static void Beacon(Paint p)
    {
        var ray = Paint.Rgb(0xC8FFFF, 150);
        // Both rays start at (100, 26), inside the lamp room drawn later, which hides their
        // meeting point. The far colour is the same ray at alpha 0, so only the opacity changes
        // along the beam.
        p.FadingTriangle(V(100, 26), V(30, 6), V(30, 40), ray, Paint.Fade(ray, 0));
        p.FadingTriangle(V(100, 26), V(170, 6), V(170, 40), ray, Paint.Fade(ray, 0));
        p.OutlinedPolygon([V(90, 36), V(110, 36), V(118, 92), V(82, 92)], 3.5f, Paint.Rgb(0xF4F4FF), Paint.Rgb(0xA0A8D0));
        p.Rect(86, 54, 28, 8, Paint.Rgb(0xE04A4A));
        p.Rect(84, 74, 32, 8, Paint.Rgb(0xE04A4A));
        p.RoundRect(88, 16, 24, 22, 6, Paint.Rgb(0xFFFFC0), Paint.Rgb(0x80F0FF), 3.5f);
        p.RoundRect(86, 10, 28, 8, 4, Paint.Rgb(0xE04A4A), null, 3);
    }

    /// <summary>Mode 5: a comet streaking across the sky.</summary>
    private static void Comet(Paint p)
    {
        var tail = Paint.Rgb(0xFF90E0, 220);
        // The first two corners lie by the head and take the strong colour, the last two the
        // transparent one. Swapping the pairs would make the tail fade the wrong way. The head is
        // drawn afterwards to cover the blunt near end.
        p.FadingQuad(V(112, 36), V(124, 56), V(40, 84), V(30, 70), tail, Paint.Fade(tail, 0));
        p.FadingQuad(V(116, 42), V(120, 50), V(60, 90), V(52, 82), Paint.Rgb(0xFFFFFF, 200), Paint.Rgb(0xFFFFFF, 0));
        p.Circle(124, 40, 18, Paint.Rgb(0xFFF0FF), Paint.Rgb(0xFF70D0), 3.5f);
        p.Circle(118, 34, 5, Paint.Rgb(0xFFFFFF, 200));
    }

    /// <summary>Mode 6: a trident rising from a wave.</summary>
    private static void Trident(Paint p)
    {
        p.Line(100, 22, 100, 90, 9, Paint.Ink);
        p.Line(100, 22, 100, 90, 4, Paint.Rgb(0xFFE070));
        p.OutlinedPolygon([V(80, 30), V(120, 30), V(120, 38), V(80, 38)], 2.5f, Paint.Rgb(0xFFE070), Paint.Rgb(0xE0A020));
        foreach (var x in new[] { 80f, 100f, 120f })
        {
            // The prongs stand on the crossbar's top edge at y = 30, and the outer two are centred
            // on its ends at 80 and 120.
            p.OutlinedPolygon([V(x, 8), V(x + 5, 30), V(x - 5, 30)], 2.5f, Paint.Rgb(0xFFF4B0), Paint.Rgb(0xE0A020));
        }
        p.Ellipse(100, 88, 54, 12, Paint.Rgb(0x80F0FF), Paint.Rgb(0x2A9AD0), 3);
    }

    /// <summary>Mode 7: a podium of five places.</summary>
    private static void Podium(Paint p)
    {
        // These two arrays run in parallel from left to right, so edit them together. Index 2 is
        // the tallest block, 54 high from x = 92, and carries place 1.
        var heights = new[] { 26f, 40f, 54f, 34f, 20f };
        var order = new[] { 4, 2, 1, 3, 5 };
        for (var i = 0; i < 5; i++)
        {
            var x = 52 + (i * 20);
            var h = heights[i];
            p.RoundRect(x, 92 - h, 20, h, 3, Paint.Rgb(0xFFF0D0), Paint.Rgb(0xE0A060), 3);
            // The number sits 10 units below the block's top whatever its height. Paint.Text draws
            // nothing without fonts, which leaves the blocks blank.
            p.Text(order[i].ToString(System.Globalization.CultureInfo.InvariantCulture), x + 10, 92 - h + 10, 11, Paint.Rgb(0xA03A3A));
        }
        p.Star(100, 24, 13, 5.5f, 5, Paint.Rgb(0xFFE040), 2.5f);
    }
}
