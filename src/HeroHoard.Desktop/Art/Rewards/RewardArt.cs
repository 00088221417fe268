/*
 * Draws reward pictures from plain shapes, chosen by the full text of a sprite key. Draw sets up a
 * 100 × 100 design space, then hands over to one private painter, which works in those
 * coordinates. The class keeps no state, so a picture depends only on its key and the Paint it is
 * given. Inside a painter the order of calls is the stacking order: later shapes cover earlier
 * ones, so moving a call changes what shows. Pass and Pedestal serve several keys, which differ
 * only in colours and, for the pass, a crown.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Pictures of the reward panel: the burst of light a box opens with, power points, the match multiplier,
/// the pass tickets, a title ribbon, statuette pedestals and token doublers.
/// </summary>
public sealed class RewardArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        // Must run before any painter, since they all give positions and sizes in this space.
        p.Fit(100, 100);
        switch (key.Text.ToLowerInvariant())
        {
            case "ui/burst":
                Burst(p);
                break;
            case "ui/power":
                Power(p);
                break;
            case "ui/multiplier":
                Multiplier(p);
                break;
            case "ui/pass":
                Pass(p, Paint.Rgb(0x5BA7FF), Paint.Rgb(0x2A5FD0), false);
                break;
            case "ui/passplus":
                Pass(p, Paint.Rgb(0xFFB23D), Paint.Rgb(0xD9701A), true);
                break;
            case "ui/title":
                Title(p);
                break;
            case "ui/pedestal_gold":
                Pedestal(p, Paint.Rgb(0xFFE36A), Paint.Rgb(0xC98A10));
                break;
            case "ui/pedestal_jade":
                Pedestal(p, Paint.Rgb(0x9CF0C0), Paint.Rgb(0x2C9A62));
                break;
            case "ui/pedestal_silver":
                Pedestal(p, Paint.Rgb(0xF0F4FF), Paint.Rgb(0x8A94A8));
                break;
            // Any key not matched above also lands here, so a mistyped name shows the doublers
            // token instead of failing.
            default:
                Doublers(p);
                break;
        }
    }

    /// <summary>Rays and sparks flying out from the middle, brightest at the centre.</summary>
    private static void Burst(Paint p)
    {
        // An even count lets long and short rays alternate all the way round; an odd one would put
        // two long rays side by side at the seam.
        const int rays = 14;
        for (var i = 0; i < rays; i++)
        {
            var a = i * MathF.Tau / rays;
            var w = i % 2 == 0 ? 0.13f : 0.08f;
            var len = i % 2 == 0 ? 50f : 40f;
            var tip = new Vector2(50 + (MathF.Cos(a) * len), 50 + (MathF.Sin(a) * len));
            var b = new Vector2(50 + (MathF.Cos(a - w) * 8), 50 + (MathF.Sin(a - w) * 8));
            var c = new Vector2(50 + (MathF.Cos(a + w) * 8), 50 + (MathF.Sin(a + w) * 8));
            // Each ray is two triangles sharing the base b–c, 8 units out: this one fills from the
            // centre to the base, the next runs from the base to a fully transparent tip.
            p.FadingTriangle(new Vector2(50, 50), b, c, Paint.Rgb(0xFFF6C0, 230), Paint.Rgb(0xFFD040, 230));
            p.FadingTriangle(tip, b, c, Paint.Rgb(0xFFB020, 0), Paint.Rgb(0xFFE070, 220));
        }
        // Six faint discs, radii 30 down to 10, overlap so their light adds up towards the middle.
        for (var i = 0; i < 6; i++)
        {
            p.Circle(50, 50, 30 - (i * 4), Paint.Rgb(0xFFF4C8, 40));
        }
        for (var i = 0; i < 9; i++)
        {
            // Angle and distance come from i alone, so the sparks land in the same places on every
            // draw. The distance stays within 26 to 45: i = 1 gives 26 + 17 = 43, i = 7 gives 26 +
            // 19 = 45, which with the star's radius of 5 just reaches the edge.
            var a = (i * 2.4f) + 0.3f;
            var r = 26 + (i * 37 % 20);
            p.Star(50 + (MathF.Cos(a) * r), 50 + (MathF.Sin(a) * r), 5, 1.6f, 4, Paint.Rgb(0xFFFFFF, 230));
        }
    }

    /// <summary>A violet lightning bolt in a round badge.</summary>
    private static void Power(Paint p)
    {
        // Both discs have their top at y = 8, but this one ends at 96 and the next at 88, leaving
        // a dark rim that thickens towards the bottom.
        p.Circle(50, 52, 44, Paint.Rgb(0x5A1FA8), Paint.Rgb(0x3A1080), 6);
        p.Circle(50, 48, 40, Paint.Rgb(0xC77BFF), Paint.Rgb(0x8E3CE8));
        Span<Vector2> bolt = [new(56, 12), new(28, 54), new(46, 54), new(40, 88), new(72, 42), new(53, 42), new(62, 12)];
        p.OutlinedPolygon(bolt, 5, Paint.Rgb(0xFFF3A0), Paint.Rgb(0xFFC020));
        p.Ellipse(34, 26, 12, 6, Paint.Rgb(0xFFFFFF, 150));
    }

    /// <summary>A teal dial with a bold times sign: the match multiplier.</summary>
    private static void Multiplier(Paint p)
    {
        p.Circle(50, 52, 44, Paint.Rgb(0x0E7A6E), Paint.Rgb(0x08564E), 6);
        p.Circle(50, 48, 40, Paint.Rgb(0x6CF2D8), Paint.Rgb(0x22B8A0));
        p.Ring(50, 48, 30, 34, Paint.Rgb(0x1A9A86));
        // Both dark strokes go down before either white one; otherwise the second would cut across
        // the first white bar. Widths 12 and 7 leave a 2.5 border.
        p.Line(34, 32, 66, 64, 12, Paint.Ink);
        p.Line(66, 32, 34, 64, 12, Paint.Ink);
        p.Line(34, 32, 66, 64, 7, Paint.Rgb(0xFFFFFF));
        p.Line(66, 32, 34, 64, 7, Paint.Rgb(0xFFFFFF));
        p.Ellipse(34, 24, 12, 6, Paint.Rgb(0xFFFFFF, 150));
    }

    /// <summary>A pass ticket with a punched edge; the plus pass wears a crown.</summary>
    private static void Pass(Paint p, Color top, Color bottom, bool plus)
    {
        p.RoundRect(8, 26, 84, 56, 10, top, bottom, 6);
        // The notches are painted, not cut out: ink discs centred on the ticket's side edges, x =
        // 8 and 92, at half its height.
        p.Circle(8, 54, 9, Paint.Ink);
        p.Circle(92, 54, 9, Paint.Ink);
        // Six dots, y = 32 to 72, mark the tear line.
        for (var y = 32; y <= 76; y += 8)
        {
            p.Circle(66, y, 2.2f, Paint.Rgb(0xFFFFFF, 170));
        }
        p.Star(38, 54, 16, 7, 5, Paint.Rgb(0xFFFFFF), 0);
        p.RoundRect(14, 31, 72, 10, 5, Paint.Rgb(0xFFFFFF, 80));
        if (plus)
        {
            Span<Vector2> crown = [new(28, 24), new(34, 6), new(44, 18), new(50, 2), new(56, 18), new(66, 6), new(72, 24)];
            p.OutlinedPolygon(crown, 4, Paint.Rgb(0xFFF080), Paint.Rgb(0xF0B020));
        }
    }

    /// <summary>A red ribbon banner with gold ends.</summary>
    private static void Title(Paint p)
    {
        // The fifth point pulls the outer edge inwards to make the swallowtail; the right tail
        // mirrors it as 100 − x.
        Span<Vector2> left = [new(4, 40), new(24, 40), new(24, 70), new(4, 70), new(12, 55)];
        Span<Vector2> right = [new(96, 40), new(76, 40), new(76, 70), new(96, 70), new(88, 55)];
        p.OutlinedPolygon(left, 5, Paint.Rgb(0xB02040));
        p.OutlinedPolygon(right, 5, Paint.Rgb(0xB02040));
        // Drawn after the tails to hide their inner 8 units, so they seem to pass behind the band.
        p.RoundRect(16, 30, 68, 34, 6, Paint.Rgb(0xFF5A6E), Paint.Rgb(0xC0203A), 6);
        p.RoundRect(22, 35, 56, 8, 4, Paint.Rgb(0xFFFFFF, 90));
        p.Star(50, 48, 10, 4.5f, 5, Paint.Rgb(0xFFE36A));
    }

    /// <summary>A round stepped pedestal in the statuette's material.</summary>
    private static void Pedestal(Paint p, Color light, Color dark)
    {
        p.Ellipse(50, 84, 44, 12, dark, null, 6);
        p.RoundRect(10, 60, 80, 24, 8, light, dark, 6);
        // The top disc is as wide as the drum and centred on its upper edge, covering that
        // straight edge so the drum looks round.
        p.Ellipse(50, 60, 40, 10, Paint.Lighter(light, 0.3f), light, 6);
        p.RoundRect(16, 64, 20, 6, 3, Paint.Rgb(0xFFFFFF, 140));
    }

    /// <summary>A green token with "×2": token doublers.</summary>
    private static void Doublers(Paint p)
    {
        p.Circle(50, 52, 44, Paint.Rgb(0x1E8A2C), Paint.Rgb(0x106018), 6);
        p.Circle(50, 48, 40, Paint.Rgb(0x8CF07A), Paint.Rgb(0x3CC040));
        // Centred on the upper disc at y = 48, not on the base at 52, so the margin to the face
        // stays even.
        p.Ring(50, 48, 30, 34, Paint.Rgb(0x2A9A34));
        p.Text("×2", 50, 50, 40, Paint.Rgb(0xFFFFFF), 5);
        p.Ellipse(34, 24, 12, 6, Paint.Rgb(0xFFFFFF, 150));
    }
}
