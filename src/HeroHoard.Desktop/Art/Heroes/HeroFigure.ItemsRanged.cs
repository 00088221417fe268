/*
 * Draws the ranged weapons a hero can hold, one method per weapon, plus a small crescent moon that
 * trims the bow. Each weapon method lays its shapes out in the axes of the given frame, a distance
 * along the weapon and then a distance across it. Local helpers take those numbers directly, while
 * direct calls to the pen first turn points into drawing positions with f.At and lengths into
 * drawing sizes with f.W. Colours come from the hero's look, and nothing is returned or kept
 * between calls. Order matters inside each method, because later shapes lie over earlier ones and
 * hide their joints.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Guns, the bow and the slingshot. Long guns lie across the body from the hand at the stock to the other hand
/// under the barrel; the across side of a gun's axes is its top.
/// </summary>
public sealed partial class HeroFigure
{
    /// <summary>
    /// Both variants share one layout hung from reach, the far end of the muzzle. The barrel stops
    /// at reach - 14, inside the muzzle piece that starts at reach - 26, so no gap shows: for the
    /// sniper, 370 against 358 to 384.
    /// </summary>
    private void Rifle(in Frame f, bool sniper)
    {
        var gun = Gunmetal;
        var reach = sniper ? 384f : 318f;
        // Barrel and muzzle.
        Bar(f, 90, reach - 14, sniper ? 13 : 14, gun, 16);
        Part(Round(Span(f, reach - 26, reach, 6, 28), 4), Paint.Darker(gun, 0.15f));
        if (!sniper)
        {
            Part(Pts(f, reach - 30, 26, reach - 16, 26, reach - 22, 40), gun);
        }
        // The fore-end under the barrel, where the other hand holds it.
        var fore = sniper ? _look.Outfit : _wood;
        Part(Round(Pts(f, 96, -6, 238, 0, 238, 12, 96, 18), 6), fore);
        // The action and the stock.
        Part(Round(Span(f, -30, 104, -12, 26), 6), gun, Paint.Darker(gun, 0.3f));
        var stock = sniper ? _look.Outfit : _wood;
        Part(Round(Pts(f, -112, -34, -26, -14, -26, 22, -112, 30), 8), stock);
        Bar(f, -112, 30, -112, -34, 12, Paint.Darker(stock, 0.45f));
        // The bolt handle and its knob. On the sniper the scope tube, across 36 to 58, is drawn
        // later over the knob, which spans 40 to 56.
        Bar(f, 60, 26, 60, 44, 8, gun);
        Disc(f, 60, 48, 8, gun, null, 4);
        if (sniper)
        {
            // The scope, its mounts and the glint of its lens.
            Part(Span(f, 22, 32, 24, 40), gun, null, 5);
            Part(Span(f, 100, 110, 24, 40), gun, null, 5);
            Part(Round(Span(f, 6, 130, 36, 58), 10), Paint.Darker(gun, 0.2f));
            Part(Round(Span(f, 118, 144, 32, 62), 6), gun);
            // Across 47 is the middle of the scope's front ring (32 to 62), and along 146 lies
            // just past that ring's end at 144.
            var lens = f.At(146, 47);
            _pen.Disc(lens.X, lens.Y, f.W(8), Paint.Lighter(_look.Accent, 0.4f), null, 0);
            Twinkle(lens.X, lens.Y, f.W(22), Paint.Rgb(0xFFFFFF, 220));
            // A bipod folded under the barrel.
            Streak(f, 250, 6, 300, -6, 6, gun);
        }
        else
        {
            // A cloth wrap on the stock.
            Part(Pts(f, -80, -28, -60, -24, -60, 28, -80, 29), _look.Outfit, null, 5);
        }
        // Ends 4 short of the muzzle piece, so the shine stays on the barrel whatever the reach.
        Streak(f, 100, 20, reach - 30, 20, 4, Paint.Lighter(gun, 0.4f));
    }

    private void Blowgun(in Frame f)
    {
        var cane = Paint.Mix(Paint.Rgb(0xD8C070), _look.Outfit, 0.15f);
        Bar(f, -46, 340, 20, cane);
        for (var i = 0; i < 4; i++)
        {
            // Bands start at 30, 118, 206 and 294; the last ends at 308, short of the tube's end
            // at 340. Even ones take the outfit colour and odd ones the accent.
            var a = 30 + (i * 88);
            Part(Round(Span(f, a, a + 14, -14, 14), 3), i % 2 == 0 ? _look.Outfit : _look.Accent, null, 5);
        }
        Bar(f, -60, -36, 28, _look.Outfit2);
        Streak(f, -30, 5, 330, 5, 4, Paint.Lighter(cane, 0.5f));
        // A dart ready at the muzzle.
        Part(Pts(f, 348, -5, 370, 0, 348, 5), _look.Metal, null, 4);
        var tuft = f.At(338, 0);
        // With radius 10 around 338, the tuft reaches 348, where the dart's point begins, and
        // bridges the gap left after the tube's end.
        _pen.Spot(tuft.X, tuft.Y, f.W(10), f.W(10), _look.Accent);
    }

    private void Blaster(in Frame f)
    {
        var gun = Gunmetal;
        // Twin barrels centred at 6 and 30 across. Their midpoint, 18, is also the centre of the
        // muzzle piece and its glow, so move these together.
        Bar(f, 100, 252, 18, gun, 6);
        Bar(f, 100, 252, 18, Paint.Lighter(gun, 0.15f), 30);
        Part(Round(Pts(f, 246, -10, 282, -18, 282, 54, 246, 46), 6), _look.Accent);
        Glow(f, 296, 18, 40, _look.Accent, 0.8f);
        Part(Round(Span(f, -30, 118, -14, 42), 10), _look.Metal, MetalDark);
        Part(Round(Span(f, 20, 80, 28, 50), 8), _look.Outfit);
        Part(Round(Pts(f, -110, -28, -24, -12, -24, 26, -110, 34), 8), _wood);
        var stud = f.At(-66, 4);
        _pen.Star(stud.X, stud.Y, f.W(14), f.W(6), 5, Trim, 3);
        Streak(f, 110, 14, 240, 14, 4, Paint.Lighter(gun, 0.4f));
    }

    private void CoilRifle(in Frame f)
    {
        var gun = Gunmetal;
        var copper = Paint.Rgb(0xE88A3A);
        Bar(f, 100, 306, 16, gun, 8);
        for (var i = 0; i < 6; i++)
        {
            // Six coils start at 132, 160 and so on to 272, each 14 long with a 14 gap. They clear
            // the body's end at 124 and centre on the barrel at across 8.
            var a = 132 + (i * 28);
            Part(Round(Span(f, a, a + 14, -12, 28), 4), copper, Paint.Darker(copper, 0.3f), 5);
        }
        var tip = f.At(312, 8);
        // The glow goes down before the bright tip so that the tip stays crisp on top of it.
        _pen.Glow(tip.X, tip.Y, f.W(50), _look.Accent);
        Disc(f, 312, 8, 14, Paint.Lighter(_look.Accent, 0.45f), null, 5);
        Part(Round(Span(f, -30, 124, -16, 32), 8), _look.Metal, MetalDark);
        var screen = f.At(50, 16);
        _pen.Spot(screen.X, screen.Y, f.W(16), f.W(10), Paint.Lighter(_look.Accent, 0.3f));
        Part(Round(Pts(f, -100, -24, -24, -12, -24, 26, -100, 36), 8), _look.Outfit);
    }

    private void Harpoon(in Frame f)
    {
        var gun = Gunmetal;
        var rope = Paint.Rgb(0xE8D8A8);
        // The spear and its barbed head.
        Bar(f, 140, 306, 10, _wood, 8);
        Part(Pts(f, 294, -14, 352, 8, 294, 30), _look.Metal, MetalDark);
        Part(Pts(f, 300, -12, 318, 8, 300, 28, 284, 8), MetalDark, null, 4);
        Part(Round(Span(f, -30, 150, -12, 28), 8), _look.Metal, MetalDark);
        Part(Round(Span(f, 120, 150, -16, 32), 6), _look.Outfit);
        Part(Round(Pts(f, -104, -24, -26, -10, -26, 24, -104, 34), 8), _look.Outfit);
        // The rope drum under the gun.
        Disc(f, 50, -30, 26, _wood);
        var drum = f.At(50, -30);
        _pen.Ring(drum.X, drum.Y, f.W(10), f.W(17), rope);
        // The rope leaves the drum 20 from its centre, inside the drum's radius of 26, and the two
        // streaks share the point (180, -20) so that it reads as one bent line.
        Streak(f, 62, -46, 180, -20, 4, rope);
        Streak(f, 180, -20, 290, 4, 4, rope);
    }

    private void Pistol(in Frame f)
    {
        var gun = Gunmetal;
        Part(Round(Pts(f, -32, 10, 8, 10, -4, -56, -40, -50), 8), _wood);
        var medal = f.At(-18, -22);
        _pen.Disc(medal.X, medal.Y, f.W(7), Trim, null, 3);
        Part(Round(Span(f, -34, 40, 8, 48), 6), _look.Metal, MetalDark);
        // The cylinder stands out 4 beyond the frame on both sides, 4 to 52 against 8 to 48, and
        // so must follow it.
        Part(Round(Span(f, -8, 32, 4, 52), 8), Paint.Lighter(_look.Metal, 0.1f));
        Streak(f, -2, 28, 26, 28, 4, MetalDark);
        Part(Round(Span(f, 36, 126, 24, 42), 5), _look.Metal, MetalDark);
        Part(Pts(f, 114, 40, 124, 40, 120, 52), gun, null, 4);
        Part(Pts(f, -48, 42, -32, 40, -30, 58, -44, 60), gun, null, 5);
        Streak(f, 42, 37, 118, 37, 4, MetalLight);
        // Smoke from the last trick shot.
        var smoke = Paint.Rgb(0xFFFFFF, 110);
        var s = f.At(150, 36);
        _pen.Spot(s.X, s.Y, f.W(16), f.W(14), smoke);
        // This offset is in drawing axes, not the gun's. Y grows downwards, so subtracting makes
        // the smoke rise however the pistol is tilted.
        _pen.Spot(s.X + f.W(18), s.Y - f.W(18), f.W(11), f.W(10), smoke);
    }

    private void RayGun(in Frame f)
    {
        Part(Round(Pts(f, -22, 10, 14, 10, 2, -48, -30, -44), 8), _look.Outfit2);
        Part(Pts(f, -40, 36, -6, 46, -50, 74), _look.Accent, null, 5);
        Part(Pts(f, -40, 24, -6, 14, -50, -4), _look.Accent, null, 5);
        Oval(f, 10, 30, 50, 28, _look.Metal, MetalDark);
        for (var i = 0; i < 3; i++)
        {
            var a = 62 + (i * 18);
            // The rings shrink towards the tip around across 30: half-heights 20, 17 and 14 give
            // 10 to 50, 13 to 47 and 16 to 44.
            var h = 20 - (i * 3);
            Part(Round(Span(f, a, a + 12, 30 - h, 30 + h), 4), i == 1 ? _look.Accent : Paint.Lighter(_look.Metal, 0.2f), null, 5);
        }
        var tip = f.At(120, 30);
        _pen.Glow(tip.X, tip.Y, f.W(44), _look.Accent);
        Disc(f, 120, 30, 11, Paint.Lighter(_look.Accent, 0.5f), null, 5);
        var dome = f.At(10, 44);
        _pen.Spot(dome.X, dome.Y, f.W(14), f.W(10), Paint.Lighter(_look.Accent, 0.4f));
        Twinkle(tip.X + f.W(30), tip.Y - f.W(16), f.W(14), Paint.Rgb(0xFFFFFF, 220));
    }

    private void Slingshot(in Frame f)
    {
        var band = _look.Accent;
        // Every five numbers after the colour make one bar: two end points and a width. The handle
        // and both prongs meet at (58, 0), and the prong tips at (122, ±40) are where the bands
        // start below.
        Bars(f, _wood, -42, 0, 58, 0, 20, 58, 0, 122, -40, 18, 58, 0, 122, 40, 18);
        Bar(f, -42, 24, 24, _look.Outfit);
        Streak(f, 122, -40, 98, 0, 7, Paint.Darker(band, 0.2f));
        Streak(f, 122, 40, 98, 0, 7, Paint.Darker(band, 0.2f));
        Disc(f, 96, 0, 12, Paint.Darker(_look.Outfit2, 0.1f), null, 4);
        Disc(f, 98, 0, 8, Paint.Rgb(0xA8A8B4), null, 3);
    }

    /// <summary>
    /// Here the along axis runs from tip to tip and the arrow points across it, with the grip near
    /// zero.
    /// </summary>
    private void Bow(in Frame f)
    {
        var wood = Paint.Lighter(_look.Metal, 0.2f);
        const int steps = 8;
        var pts = new Vector2[(2 * steps) + 1];
        for (var i = -steps; i <= steps; i++)
        {
            var a = i * 190f / steps;
            var t = a / 190f;
            // A parabola through 17 points: zero at the grip, -58 at both tips. For i = 4, a is 95
            // and t is 0.5, giving -14.5. The string and the tip discs rely on the ends being
            // (±190, -58).
            pts[i + steps] = f.At(a, -58 * t * t);
        }
        // The string, then the limbs outlined as one piece, thinning to the tips.
        var top = pts[^1];
        var bottom = pts[0];
        _pen.Line(top.X, top.Y, bottom.X, bottom.Y, f.W(4), Paint.Rgb(0xF4F4FF));
        // All the ink goes down before any wood; outlining segment by segment would leave ink
        // across the joints.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < pts.Length - 1; i++)
            {
                // The half centres the taper between the two middle segments: widths run from
                // 19.25 there to 8.75 at the tips, before scaling.
                var w = f.W(20 - (Math.Abs(i - steps + 0.5f) * 1.5f));
                _pen.Line(pts[i].X, pts[i].Y, pts[i + 1].X, pts[i + 1].Y, pass == 0 ? w + (ItemLine * 2) : w, pass == 0 ? Paint.Ink : wood);
            }
        }
        Streak(f, -120, 4, 120, 4, 4, Paint.Rgb(0xFFFFFF, 150));
        // An arrow on the string, pointing out.
        Bar(f, 0, -70, 0, 64, 6, _wood);
        Part(Pts(f, -12, 60, 0, 88, 12, 60), _look.Metal, MetalDark, 5);
        Part(Pts(f, 0, -70, -14, -84, -14, -60, 0, -50), _look.Accent, null, 4);
        Part(Pts(f, 0, -70, 14, -84, 14, -60, 0, -50), _look.Accent, null, 4);
        // Crescent moons at the grip and tips.
        Crescent(f.At(30, 10), f.W(20), Paint.Rgb(0xFFF4B0));
        Disc(f, 190, -58, 9, _look.Accent, null, 4);
        Disc(f, -190, -58, 9, _look.Accent, null, 4);
    }

    /// <summary>A crescent moon facing right.</summary>
    private void Crescent(Vector2 c, float r, Color color)
    {
        const int n = 10;
        Span<Vector2> outer = stackalloc Vector2[n + 1];
        Span<Vector2> inner = stackalloc Vector2[n + 1];
        for (var i = 0; i <= n; i++)
        {
            // Sweeps from -90 to 90 degrees, top to bottom. Both arcs meet at the top and bottom
            // points; halfway, the outer is at r and the inner at 0.3r, so the moon is 0.7r thick.
            var a = (-90 + (180f * i / n)) * MathF.PI / 180;
            outer[i] = c + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
            inner[i] = c + new Vector2(MathF.Cos(a) * r * 0.3f, MathF.Sin(a) * r);
        }
        for (var i = 0; i < n; i++)
        {
            // Two triangles fill each slice between the arcs, both going round it in the same
            // direction. At the two points one of them shrinks to nothing.
            _pen.Triangle(outer[i], outer[i + 1], inner[i + 1], color);
            _pen.Triangle(outer[i], inner[i + 1], inner[i], color);
        }
        // The arcs share their end points, so two separate edges complete the outline.
        _pen.Edge(outer, 5, Paint.Ink, false);
        _pen.Edge(inner, 5, Paint.Ink, false);
    }
}
