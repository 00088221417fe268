/*
 * Draws a reward box in one of five looks, taken from a table by the key's number. Draw sets a
 * view that makes the lesser boxes smaller, then paints from back to front: glow or speed lines,
 * ground shadow, body, lid, the emblem on the front, and sparkles. The helpers share one set of
 * design coordinates, so the parts meet only while their numbers agree; moving an edge in Body
 * means checking Lid and the emblem too.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Reward boxes ("box/{k}"), seen from the front and a little above: 0 the small box of planks and steel, 1 the
/// blue star box, 2 the bigger orange-gold box, 3 the biggest, the glowing violet mega box in gold, 4 the red
/// instant box with a lightning plate. Each grows with its worth, and carries panels, rivets and a shine that hold
/// up when the box is shown large.
/// </summary>
public sealed class BoxArt : ISpriteArt
{
    /// <summary>
    /// Steers more than the picture on the front: Body, Lid and Sparkles also branch on it.
    /// Lightning is drawn by the default branch of Draw's switch, so a new value would get the bolt
    /// until it has a case of its own.
    /// </summary>
    private enum Emblem
    {
        Latch,
        Star,
        Gem,
        Crest,
        Lightning,
    }

    /// <summary>
    /// The colours are 0xRRGGBB numbers that Paint.Rgb converts where they are used. Scale is a
    /// divisor in Draw, so it must be above zero; 1 fills the design and less makes the box
    /// smaller.
    /// </summary>
    private readonly record struct Look(uint Body, uint BodyDeep, uint Lid, uint LidDeep, uint Trim, uint TrimDeep, float Scale, Emblem Emblem);

    private static readonly Look[] _looks =
    [
        new(0xC68A50, 0x7E4A22, 0xD89A5C, 0x96582A, 0xDCE0EE, 0x747A96, 0.74f, Emblem.Latch),
        new(0x5AA8FF, 0x2456C8, 0x8CCBFF, 0x3A78E0, 0xF4F7FF, 0x98A8D8, 0.8f, Emblem.Star),
        new(0xFFA838, 0xD0601A, 0xFFCC62, 0xF08A22, 0xFFF2A0, 0xC8860E, 0.9f, Emblem.Gem),
        new(0xB25CFF, 0x5E1CBC, 0xD690FF, 0x8A36E0, 0xFFE36A, 0xD8860C, 1f, Emblem.Crest),
        new(0xFF5A7E, 0xB81C3C, 0xFF8EAA, 0xE23A5C, 0xFFE9B0, 0xE0A030, 0.85f, Emblem.Lightning),
    ];

    private static Vector2 V(float x, float y) => new(x, y);

    public void Draw(Paint p, SpriteKey key)
    {
        // Numbers outside the table stop at its ends instead of wrapping: -1 shows look 0 and 9
        // shows look 4.
        var look = _looks[Math.Clamp(key.IntArg(0), 0, _looks.Length - 1)];
        // Smaller boxes are the same drawing seen from further away.
        const float PivotX = 50, PivotY = 56;
        var s = look.Scale;
        // The visible window is placed so that the pivot stays 50% across and 56% down the picture
        // at any scale. With s = 0.8 the window is 125 wide and high and starts at (-12.5, -14),
        // so the box takes up four fifths of its full size.
        p.View(PivotX - (PivotX / s), PivotY - (PivotY / s), 100 / s, 100 / s);
        if (look.Emblem == Emblem.Crest)
        {
            MegaGlow(p);
        }
        if (look.Emblem == Emblem.Lightning)
        {
            SpeedLines(p);
        }
        p.Ellipse(50, 90, 42, 6, Paint.Rgb(0x0A0618, 110));
        Body(p, look);
        Lid(p, look);
        switch (look.Emblem)
        {
            case Emblem.Latch:
                Latch(p, look);
                break;
            case Emblem.Star:
                Plate(p, look, 13);
                p.Star(50, 57, 12, 5.2f, 5, Paint.Rgb(0xFFE45A), 2.6f);
                p.Star(50, 56, 6, 2.6f, 5, Paint.Rgb(0xFFF6C0));
                break;
            case Emblem.Gem:
                Plate(p, look, 13);
                Diamond(p, 50, 57, 10, Paint.Rgb(0xFF7A8E), Paint.Rgb(0xC0183A));
                break;
            case Emblem.Crest:
                Crest(p, look);
                break;
            default:
                Plate(p, look, 13.5f, Paint.Rgb(0x4A1030), Paint.Rgb(0x2A0818));
                Span<Vector2> top = [V(52, 43), V(60, 43), V(54, 55), V(50, 58), V(42, 58)];
                Span<Vector2> bottom = [V(54, 53), V(60, 53), V(47, 72), V(50, 58)];
                // The whole bolt serves for the ink outline only. The fill is the two convex
                // pieces above, which overlap between y 53 and 58 so that no ink shows between
                // them.
                Span<Vector2> bolt = [V(52, 43), V(60, 43), V(54, 53), V(60, 53), V(47, 72), V(50, 58), V(42, 58)];
                p.Stroke(bolt, 4.4f, Paint.Ink);
                p.Polygon(top, Paint.Rgb(0xFFF6A0), Paint.Rgb(0xFFC21E));
                p.Polygon(bottom, Paint.Rgb(0xFFD640), Paint.Rgb(0xF29A10));
                break;
        }
        Sparkles(p, look);
    }

    private static void Body(Paint p, Look look)
    {
        Color body = Paint.Rgb(look.Body), deep = Paint.Rgb(look.BodyDeep);
        Color trim = Paint.Rgb(look.Trim), trimDeep = Paint.Rgb(look.TrimDeep);
        p.RoundRect(13, 50, 74, 38, 7, body, deep, 5);
        if (look.Emblem == Emblem.Latch)
        {
            // Planks, with a little grain.
            var seam = Paint.Darker(deep, 0.35f);
            p.Line(18, 63, 82, 63, 1.8f, seam);
            p.Line(18, 75, 82, 75, 1.8f, seam);
            p.Line(32, 58, 40, 58, 1, Paint.Fade(seam, 0.6f));
            p.Line(56, 70, 68, 70, 1, Paint.Fade(seam, 0.6f));
            p.Line(36, 81, 46, 81, 1, Paint.Fade(seam, 0.6f));
        }
        else
        {
            // A sunken panel on each side of the middle band.
            var inset = Paint.Darker(deep, 0.12f);
            // The shading runs dark to light, against the body's light to dark, and the thin
            // shadow along the upper edge adds to it, which makes the panel look pushed in.
            p.RoundRect(28, 58, 15, 24, 4, inset, Paint.Lighter(body, 0.1f));
            p.RoundRect(57, 58, 15, 24, 4, inset, Paint.Lighter(body, 0.1f));
            p.RoundRect(29, 59, 13, 3, 1.5f, Paint.Rgb(0x000000, 50));
            p.RoundRect(58, 59, 13, 3, 1.5f, Paint.Rgb(0x000000, 50));
        }
        // Metal corners with rivets.
        foreach (var x in new[] { 13f, 76f })
        {
            p.RoundRect(x, 50, 11, 38, 4, trim, trimDeep, 4);
            p.Circle(x + 5.5f, 60, 1.8f, Paint.Darker(trimDeep, 0.3f));
            p.Circle(x + 5.5f, 78, 1.8f, Paint.Darker(trimDeep, 0.3f));
        }
        if (look.Emblem is Emblem.Gem or Emblem.Crest)
        {
            // Lid carries the band on for the same two emblems. Change both conditions together,
            // or the band breaks off at the rim.
            p.RoundRect(44, 50, 12, 38, 3, trim, trimDeep, 3.5f);
        }
        // The floor band and a gloss down the front.
        p.RoundRect(13, 82, 74, 6, 3, Paint.Darker(deep, 0.3f));
        p.RoundRect(26, 56, 2.4f, 24, 1.2f, Paint.Rgb(0xFFFFFF, 70));
    }

    private static void Lid(Paint p, Look look)
    {
        Color lid = Paint.Rgb(look.Lid), deep = Paint.Rgb(look.LidDeep);
        Color trim = Paint.Rgb(look.Trim), trimDeep = Paint.Rgb(look.TrimDeep);
        // The top face, seen from above, then the lid's front edge over it.
        Span<Vector2> top = [V(21, 18), V(79, 18), V(91, 40), V(9, 40)];
        // The back edge is 58 wide and the front edge 82, which gives the view from above. The
        // side trims follow the same slant and widen from 6 to 9 towards the front.
        p.OutlinedPolygon(top, 4, Paint.Lighter(lid, 0.35f), lid);
        Span<Vector2> glossTop = [V(24, 21), V(46, 21), V(40, 34), V(16, 34)];
        p.Polygon(glossTop, Paint.Rgb(0xFFFFFF, 60));
        var trimLeft = new Vector2[] { V(21, 18), V(27, 18), V(18, 40), V(9, 40) };
        var trimRight = new Vector2[] { V(73, 18), V(79, 18), V(91, 40), V(82, 40) };
        p.OutlinedPolygon(trimLeft, 1.6f, Paint.Lighter(trim, 0.2f), trim);
        p.OutlinedPolygon(trimRight, 1.6f, Paint.Lighter(trim, 0.2f), trim);
        if (look.Emblem is Emblem.Gem or Emblem.Crest)
        {
            p.OutlinedPolygon([V(46, 18), V(54, 18), V(55, 40), V(45, 40)], 1.6f, Paint.Lighter(trim, 0.2f), trim);
        }
        if (look.Emblem == Emblem.Latch)
        {
            p.Line(28, 26, 72, 26, 1.4f, Paint.Darker(deep, 0.3f));
            p.Line(24, 33, 76, 33, 1.4f, Paint.Darker(deep, 0.3f));
        }
        p.RoundRect(7, 36, 86, 18, 7, Paint.Lighter(lid, 0.1f), deep, 5);
        p.RoundRect(12, 38.5f, 76, 3.2f, 1.6f, Paint.Rgb(0xFFFFFF, 90));
        foreach (var x in new[] { 7f, 79f })
        {
            p.RoundRect(x, 36, 14, 18, 5, trim, trimDeep, 4);
            p.Circle(x + 7, 45, 1.8f, Paint.Darker(trimDeep, 0.3f));
        }
        if (look.Emblem is Emblem.Gem or Emblem.Crest)
        {
            p.RoundRect(43, 36, 14, 18, 3, trim, trimDeep, 3.5f);
        }
        // A gold or steel rim where the lid meets the box.
        p.RoundRect(9, 51, 82, 4.5f, 2, trim, trimDeep, 2.5f);
    }

    private static void Plate(Paint p, Look look, float r, Color? face = null, Color? faceDeep = null)
    {
        // The trim disc is 3 larger in radius than the face, so a plate of 13 covers 16. Without
        // colours of its own the face takes the look's deep body colour, darkened by 0.2 and 0.45.
        p.Circle(50, 57, r + 3, Paint.Rgb(look.Trim), Paint.Rgb(look.TrimDeep), 4);
        p.Circle(50, 57, r, face ?? Paint.Darker(Paint.Rgb(look.BodyDeep), 0.2f), faceDeep ?? Paint.Darker(Paint.Rgb(look.BodyDeep), 0.45f));
        p.Ellipse(45, 50, 5, 2.6f, Paint.Rgb(0xFFFFFF, 110));
    }

    private static void Latch(Paint p, Look look)
    {
        Color trim = Paint.Rgb(look.Trim), trimDeep = Paint.Rgb(look.TrimDeep);
        p.RoundRect(42, 44, 16, 24, 4, trim, trimDeep, 3.5f);
        p.Circle(50, 54, 3, Paint.Ink);
        p.Polygon([V(48.6f, 55), V(51.4f, 55), V(52.4f, 62), V(47.6f, 62)], Paint.Ink);
        p.Circle(45.5f, 47.5f, 1.3f, Paint.Rgb(0xFFFFFF, 200));
    }

    private static void Diamond(Paint p, float cx, float cy, float r, Color light, Color deep)
    {
        // The corners are shares of r around the centre. For r = 10 at (50, 57) the upper corners
        // are (44.5, 50) and (55.5, 50), the side corners (40, 55.5) and (60, 55.5), and the tip
        // (50, 67).
        Span<Vector2> gem = [V(cx - (r * 0.55f), cy - (r * 0.7f)), V(cx + (r * 0.55f), cy - (r * 0.7f)), V(cx + r, cy - (r * 0.15f)), V(cx, cy + r), V(cx - r, cy - (r * 0.15f))];
        p.OutlinedPolygon(gem, 2.4f, light, deep);
        p.Polygon([V(cx - (r * 0.45f), cy - (r * 0.6f)), V(cx + (r * 0.1f), cy - (r * 0.6f)), V(cx - (r * 0.2f), cy - (r * 0.2f))], Paint.Rgb(0xFFFFFF, 170));
        p.Line(cx - r, cy - (r * 0.15f), cx + r, cy - (r * 0.15f), 0.9f, Paint.Rgb(0xFFFFFF, 90));
    }

    /// <summary>The mega box's crest: a gold shield with a crown, over the middle band.</summary>
    private static void Crest(Paint p, Look look)
    {
        Color gold = Paint.Rgb(look.Trim), deep = Paint.Rgb(look.TrimDeep);
        Span<Vector2> crown = [V(38, 40), V(37, 29), V(44, 34), V(50, 26), V(56, 34), V(63, 29), V(62, 40)];
        p.Stroke(crown, 5, Paint.Ink);
        p.Rect(38, 34, 24, 6, gold, deep);
        foreach (var (tx, ty) in new[] { (37f, 29f), (50f, 26f), (63f, 29f) })
        {
            // The limits 38 and 62 stop the outer spikes at the ends of the crown's band: the left
            // spike, at 37, gets a base from 38 to 44 instead of 30 to 44. The bases lie at y 37,
            // inside the band, so no gap opens.
            p.Polygon([V(tx, ty), V(Math.Min(62, tx + 7), 37), V(Math.Max(38, tx - 7), 37)], Paint.Lighter(gold, 0.3f), gold);
        }
        p.Circle(50, 27, 2.2f, Paint.Rgb(0xFF5AD8), null, 1.2f);
        var shield = Shape.RoundCorners([V(36, 40), V(64, 40), V(63, 58), V(50, 72), V(37, 58)], 4, 3);
        p.Stroke(shield, 8, Paint.Ink);
        p.Polygon(shield, Paint.Lighter(gold, 0.3f), deep);
        // The violet field is the shield itself shrunk about (50, 54), so it keeps the rounded
        // corners. The upper edge moves from 40 to 54 - 14 * 0.76 = 43.4, which leaves a gold
        // border.
        var face = Shape.Scale(shield, V(50, 54), 0.76f, 0.76f);
        p.Polygon(face, Paint.Rgb(0xA848F0), Paint.Rgb(0x4A1296));
        Diamond(p, 50, 54, 8, Paint.Rgb(0xFFB0F4), Paint.Rgb(0xD030C0));
    }

    private static void MegaGlow(Paint p)
    {
        var c = V(50, 52);
        for (var i = 0; i < 12; i++)
        {
            // Ray i points at 30 * i degrees and is 8 degrees wide, so i = 1 spans 26 to 34. MathF
            // takes radians, hence the conversion.
            var a0 = ((i * 30f) - 4) * MathF.PI / 180;
            var a1 = ((i * 30f) + 4) * MathF.PI / 180;
            Vector2 d0 = new(MathF.Cos(a0), MathF.Sin(a0)), d1 = new(MathF.Cos(a1), MathF.Sin(a1));
            var len = i % 2 == 0 ? 54 : 44;
            // The ray starts 24 from the centre, where the box will cover it, and fades out at 54
            // or 44 by turns.
            p.FadingQuad(c + (d0 * 24), c + (d1 * 24), c + (d1 * len), c + (d0 * len), Paint.Rgb(0xF0A0FF, 150), Paint.Rgb(0xF0A0FF, 0));
        }
        for (var i = 0; i < 6; i++)
        {
            p.Circle(50, 54, 50 - (i * 6), Paint.Rgb(0xD070FF, 22));
        }
    }

    private static void SpeedLines(Paint p)
    {
        var streak = Paint.Rgb(0xFFB0C8, 170);
        // Some streaks pass 0 and 100. They still show because this look's scale of 0.85 widens
        // the view to about -8.8 to 108.8.
        p.Line(0, 60, 6, 60, 3, streak);
        p.Line(-2, 70, 7, 70, 3, streak);
        p.Line(94, 62, 100, 62, 3, streak);
        p.Line(93, 72, 102, 72, 3, streak);
        for (var i = 0; i < 4; i++)
        {
            p.Circle(50, 56, 48 - (i * 7), Paint.Rgb(0xFF6A90, 18));
        }
    }

    private static void Sparkles(Paint p, Look look)
    {
        var white = Paint.Rgb(0xFFFFFF, 235);
        p.Star(84, 22, 6, 1.5f, 4, white);
        if (look.Emblem == Emblem.Crest)
        {
            p.Star(14, 14, 7, 1.8f, 4, white);
            p.Star(92, 50, 4.5f, 1.2f, 4, white);
            p.Star(8, 62, 4, 1.1f, 4, white);
        }
    }
}
