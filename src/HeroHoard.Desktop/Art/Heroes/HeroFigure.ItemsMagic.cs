/*
 * Paints magical and delicate hand items, from tall staffs to cards, a teacup and a puppet, onto
 * the shared _pen in colours drawn partly from _look. The staffs and the spindle first ask
 * ToGround how far down their shaft must go, then build the head at fixed distances above the
 * hand. Layers go from back to front, usually a glow first and small highlights last, so
 * reordering statements changes what is hidden. Some details are placed in the item's frame and
 * turn with it, while others use screen offsets and stay upright. Spindle also reads the current
 * pose to reach the other hand.
 */
using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>Staffs planted on the ground, wands, orbs, prisms, cards, flowers, the hand mirror, the spindle and the fan.</summary>
public sealed partial class HeroFigure
{
    /// <summary>How far below the hand a planted staff reaches the ground, in the item's units.</summary>
    private float ToGround(in Frame f) => -(Ground - 10 - f.O.Y) / f.S / MathF.Max(0.3f, -f.U.Y);

    /// <summary>
    /// The robot build gets a brass staff with a cross and returns early. All other builds fall
    /// through to the wooden staff with the gem.
    /// </summary>
    private void Staff(in Frame f)
    {
        // The foot is a negative distance, as it lies behind the hand on the item's axis. ToGround
        // divides the height left, less 10, by f.S and by -f.U.Y. With 200 left and f.S at 1, an
        // f.U.Y of -1 gives -200 and one of -0.5 gives -400. The floor of 0.3 stops the shaft
        // growing without limit when the staff lies nearly flat, where it then ends short of the
        // ground.
        var foot = ToGround(f);
        if (_look.Build == Build.Robot)
        {
            // A healer's staff of brass: a ring with a cross in it.
            var brass = Paint.Mix(_brass, _look.Metal, 0.3f);
            Glow(f, 300, 0, 110, Paint.Rgb(0x7AF0A0), 0.8f);
            Bar(f, foot, 262, 18, brass);
            var c = f.At(304, 0);
            var r = f.W(44);
            // A wider ink ring under the brass one gives it an outline on both its inner and outer
            // edge. At a scale of 1 the brass spans radii 35 to 53, and the ink adds ItemLine on
            // either side.
            _pen.Ring(c.X, c.Y, r - f.W(9) - ItemLine, r + f.W(9) + ItemLine, Paint.Ink);
            _pen.Ring(c.X, c.Y, r - f.W(9), r + f.W(9), brass);
            var red = Paint.Rgb(0xFF4A5A);
            _pen.Box(c.X - f.W(9), c.Y - f.W(26), f.W(18), f.W(52), 3, red, null, 4);
            _pen.Box(c.X - f.W(26), c.Y - f.W(9), f.W(52), f.W(18), 3, red, null, 4);
            // The second bar's outline cuts across the first where they cross. This small square
            // without an outline covers those lines, so the two bars read as one cross.
            _pen.Box(c.X - f.W(8), c.Y - f.W(8), f.W(16), f.W(16), 2, red, null, 0);
            Part(Round(Span(f, 236, 258, -16, 16), 5), _look.Accent);
            return;
        }
        var gem = Paint.Lighter(_look.Accent, 0.2f);
        Glow(f, 300, 0, 110, _look.Accent, 0.8f);
        Bar(f, foot, 250, 20, _wood);
        // The highlight starts 20 units above the foot, so it follows the shaft's length and
        // leaves the lower end plain.
        Streak(f, foot + 20, -4, 230, -4, 5, Paint.Lighter(_wood, 0.3f));
        // A fork of wood holding the gem, with leaves sprouting from it.
        Bars(f, _wood, 240, 0, 296, -30, 14, 240, 0, 296, 30, 14);
        Part(Pts(f, 264, 0, 300, -24, 340, 0, 300, 24), gem, Paint.Darker(_look.Accent, 0.25f));
        var gc = f.At(296, -8);
        _pen.Shine(gc.X, gc.Y, f.W(8), f.W(12), 0.6f);
        var leaf = Paint.Rgb(0x5AC04A);
        Oval(f, 226, -30, 20, 10, leaf, null, 5);
        Oval(f, 214, 28, 18, 9, Paint.Darker(leaf, 0.1f), null, 5);
        // The collar is painted late because it hides the joint, where the shaft ends at 250 and
        // the fork starts at 240.
        Part(Round(Span(f, 226, 244, -16, 16), 5), _look.Outfit, null, 5);
    }

    private void IceStaff(in Frame f)
    {
        var foot = ToGround(f);
        var shaft = Paint.Mix(_look.Metal, Paint.Rgb(0x9AD0F8), 0.5f);
        var ice = Paint.Rgb(0xC8F2FF);
        var iceDark = Paint.Rgb(0x5AB4E8);
        Glow(f, 300, 0, 120, Paint.Rgb(0x8AE0FF), 0.9f);
        Bar(f, foot, 250, 18, shaft);
        Streak(f, foot + 20, -4, 240, -4, 5, Paint.Lighter(shaft, 0.4f));
        var left = f.Turn(-28);
        var right = f.Turn(28);
        // The side crystals use the same points in frames turned by -28 and 28, which makes them a
        // mirrored pair. The middle one is 136 units long against their 82. All three go into one
        // call, so they share one body of ice.
        Solid(ice, iceDark, Pts(left, 236, 0, 268, -14, 318, 0, 268, 14), Pts(right, 236, 0, 268, -14, 318, 0, 268, 14), Pts(f, 236, 0, 282, -24, 372, 0, 282, 24));
        Streak(f, 260, -8, 340, -2, 5, Paint.Rgb(0xFFFFFF, 200));
        Part(Round(Span(f, 226, 246, -20, 20), 6), _look.Accent, null, 5);
        var tip = f.At(372, 0);
        Twinkle(tip.X, tip.Y, f.W(24), Paint.Rgb(0xFFFFFF));
        var side = f.At(300, 46);
        Twinkle(side.X, side.Y, f.W(14), Paint.Rgb(0xE0F8FF));
    }

    private void SunStaff(in Frame f)
    {
        var foot = ToGround(f);
        var gold = Paint.Mix(Paint.Rgb(0xF8B830), _look.Accent, 0.2f);
        Glow(f, 300, 0, 150, Paint.Rgb(0xFFC840), 1f);
        Bar(f, foot, 256, 18, gold);
        Streak(f, foot + 20, -4, 240, -4, 5, Paint.Lighter(gold, 0.4f));
        var c = f.At(304, 0);
        // The valleys between the rays lie at 42 and the disc that follows has a radius of 40, so
        // the disc fills the middle and leaves the rays showing.
        _pen.Star(c.X, c.Y, f.W(70), f.W(42), 12, Paint.Rgb(0xFF9A20), ItemLine);
        _pen.Disc(c.X, c.Y, f.W(40), Paint.Rgb(0xFFF07A), Paint.Rgb(0xFFC030), ItemLine);
        _pen.Shine(c.X - f.W(14), c.Y - f.W(16), f.W(14), f.W(9), 0.5f);
        Part(Pts(f, 240, -26, 262, -18, 262, 18, 240, 26), gold);
    }

    private void ClockStaff(in Frame f)
    {
        var foot = ToGround(f);
        var brass = Paint.Mix(Paint.Rgb(0xD8A040), _look.Metal, 0.15f);
        Glow(f, 300, 0, 110, _look.Accent, 0.7f);
        Bar(f, foot, 250, 18, Paint.Darker(brass, 0.15f));
        Streak(f, foot + 20, -4, 240, -4, 5, Paint.Lighter(brass, 0.3f));
        var c = f.At(300, 0);
        // A cog behind the clock face.
        _pen.Star(c.X, c.Y, f.W(64), f.W(52), 10, Paint.Darker(brass, 0.2f), ItemLine, f.Deg);
        _pen.Disc(c.X, c.Y, f.W(46), Paint.Rgb(0xFFF6E0), Paint.Rgb(0xE8D8B8), ItemLine);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var p = c + (d * f.W(36));
            // The marks sit 30 degrees apart, and i % 3 == 0 enlarges the four at 0, 90, 180 and
            // 270 degrees.
            _pen.Spot(p.X, p.Y, f.W(i % 3 == 0 ? 5 : 3), f.W(i % 3 == 0 ? 5 : 3), Paint.Ink);
        }
        _pen.Line(c.X, c.Y, c.X - f.W(16), c.Y - f.W(20), f.W(6), Paint.Ink);
        _pen.Line(c.X, c.Y, c.X + f.W(26), c.Y - f.W(12), f.W(4), Paint.Ink);
        // The hub goes on last to cover the place where the two hands start.
        _pen.Disc(c.X, c.Y, f.W(7), _look.Accent, null, 3);
        Disc(f, 358, 0, 10, _look.Accent, null, 4);
    }

    private void Spindle(in Frame f)
    {
        var foot = ToGround(f);
        var thread = Paint.Lighter(_look.Accent, 0.1f);
        // A thread runs from the spindle to the spell in the other hand.
        var off = PoseOf().Off.Hand;
        var from = f.At(200, 0);
        // Pushing the midpoint down by 40 makes two straight pieces look like a slack thread. From
        // (100, 100) to (200, 200) the bend is at (150, 190) and not at (150, 150).
        var mid = Vector2.Lerp(from, off, 0.5f) + new Vector2(0, 40);
        _pen.Line(from.X, from.Y, mid.X, mid.Y, 4, Paint.Fade(thread, 0.85f));
        _pen.Line(mid.X, mid.Y, off.X, off.Y - 40, 4, Paint.Fade(thread, 0.85f));
        Bar(f, foot, 276, 14, _woodDark);
        // The whorl, and the thread wound on above it in a double cone.
        Oval(f, 112, 0, 9, 40, _look.Outfit, null, 5);
        var cone = Round(Pts(f, 128, 0, 190, -40, 256, 0, 190, 40), 10);
        Part(cone, thread, Paint.Darker(_look.Accent, 0.3f));
        for (var i = -2; i <= 2; i++)
        {
            var a = 190 + (i * 20);
            // The windings shorten away from the widest point of the cone: positions 150, 170,
            // 190, 210 and 230 get half widths of 14, 24, 34, 24 and 14.
            var h = 34 - (Math.Abs(i) * 10);
            Streak(f, a - 12, -h, a + 12, h, 4, Paint.Darker(_look.Accent, 0.25f));
        }
        Disc(f, 282, 0, 10, _look.Outfit, null, 5);
    }

    private void StarWand(in Frame f)
    {
        var star = Paint.Mix(Paint.Rgb(0xFFE45A), _look.Accent, 0.2f);
        Glow(f, 178, 0, 90, star, 0.9f);
        Bar(f, -40, 150, 14, _look.Outfit2);
        Part(Round(Span(f, -40, 10, -9, 9), 4), _look.Accent, null, 5);
        var c = f.At(180, 0);
        _pen.Star(c.X, c.Y, f.W(48), f.W(22), 5, star, ItemLine, f.Deg);
        // The inner star is half the size of the outer one and takes the same angle, so their
        // points line up as the wand tilts.
        _pen.Star(c.X, c.Y, f.W(24), f.W(11), 5, Paint.Lighter(star, 0.5f), 0, f.Deg);
        var s1 = f.At(120, 56);
        var s2 = f.At(150, -60);
        Twinkle(s1.X, s1.Y, f.W(16), Paint.Rgb(0xFFFFFF));
        Twinkle(s2.X, s2.Y, f.W(11), Paint.Lighter(star, 0.4f));
    }

    private void Fan(in Frame f)
    {
        const int n = 10;
        const float spread = 64;
        const float r = 150;
        // Ten panels need eleven edge points. They run from -64 to 64 degrees about the item's
        // axis in steps of 12.8, with point 5 on the axis itself.
        var arc = new Vector2[n + 1];
        for (var i = 0; i <= n; i++)
        {
            var t = (-spread + (2 * spread * i / n)) * MathF.PI / 180;
            arc[i] = f.O + (((f.U * MathF.Cos(t)) + (f.N * MathF.Sin(t))) * f.W(r));
        }
        // The sector is the pivot followed by the edge points, hence n + 2 places and a copy that
        // starts at index 1. At 128 degrees in all, it stays convex.
        var sector = new Vector2[n + 2];
        sector[0] = f.O;
        arc.CopyTo(sector, 1);
        Part(sector, _look.Outfit, Paint.Darker(_look.Outfit, 0.2f));
        // The outer band and the ribs.
        for (var i = 0; i < n; i++)
        {
            var a0 = Vector2.Lerp(f.O, arc[i], 0.8f);
            var a1 = Vector2.Lerp(f.O, arc[i + 1], 0.8f);
            // Each piece of the band fills the outer fifth of one panel, from 120 to 150 units,
            // and alternates between two shades. Point i + 1 is always there because the loop
            // stops before n.
            _pen.Fill([a0, arc[i], arc[i + 1], a1], i % 2 == 0 ? _look.Accent : Paint.Darker(_look.Accent, 0.12f));
        }
        // The step of 2 gives six ribs, both outer edges included. They stop at 0.8, where the
        // band begins.
        for (var i = 0; i <= n; i += 2)
        {
            var e = Vector2.Lerp(f.O, arc[i], 0.8f);
            _pen.Line(f.O.X, f.O.Y, e.X, e.Y, 3, Paint.Darker(_look.Outfit, 0.35f));
        }
        // The fills and ribs lie over the outline that came with the fan's body, so it is drawn
        // again here.
        _pen.Edge(sector, 5, Paint.Ink);
        _pen.Disc(f.O.X, f.O.Y, f.W(10), _look.Accent, null, 4);
        // Gusts of wind off its edge.
        var w = f.At(150, 70);
        var gust = Paint.Rgb(0xFFFFFF, 150);
        _pen.Arc(w.X, w.Y, f.W(16), f.W(22), 150, 400, gust);
        var w2 = f.At(196, 10);
        _pen.Arc(w2.X, w2.Y, f.W(10), f.W(15), 150, 400, gust);
    }

    private void HandMirror(in Frame f)
    {
        var frame = Trim;
        Bar(f, -40, 80, 20, frame);
        Disc(f, -44, 0, 12, frame);
        Oval(f, 146, 0, 66, 54, frame, Paint.Darker(frame, 0.3f));
        // The glass has the frame's centre with radii 14 and 13 units smaller, which leaves the
        // rim visible. It is filled without an outline of its own.
        var glass = Ellipse(f, 146, 0, 52, 41);
        _pen.Fill(glass, Paint.Rgb(0xE6F8FF), Paint.Rgb(0x8AC4F0));
        Streak(f, 118, -20, 166, 14, 6, Paint.Rgb(0xFFFFFF, 200));
        Streak(f, 140, -30, 170, -6, 4, Paint.Rgb(0xFFFFFF, 160));
        Disc(f, 214, 0, 10, _look.Accent, null, 4);
        // This bead covers the joint at 80, where the handle ends and the oval, 146 less 66,
        // begins.
        Disc(f, 80, 0, 9, _look.Accent, null, 4);
        var c = f.At(146, 0);
        Twinkle(c.X + f.W(50), c.Y - f.W(50), f.W(18), Paint.Rgb(0xFFFFFF));
    }

    private void Orb(in Frame f)
    {
        var core = Paint.Mix(Paint.Rgb(0x7A4AE8), _look.Accent, 0.35f);
        var c = f.At(100, 0);
        var r = f.W(56);
        _pen.Glow(c.X, c.Y, r * 2.2f, core);
        var ring = Shape.Ellipse(c.X, c.Y, r * 1.55f, r * 0.38f, 24, -16);
        // The whole ring is painted faintly before the orb, which then hides the part passing
        // behind it. The front half is added again at the end.
        _pen.Edge(ring, f.W(7), Paint.Fade(Paint.Lighter(_look.Accent, 0.3f), 0.8f));
        _pen.Disc(c.X, c.Y, r, Paint.Lighter(core, 0.35f), Paint.Darker(core, 0.45f), ItemLine);
        // Stars and a swirl of galaxy inside.
        _pen.Arc(c.X, c.Y, r * 0.45f, r * 0.6f, 200, 330, Paint.Rgb(0xFFFFFF, 110));
        _pen.Arc(c.X, c.Y, r * 0.2f, r * 0.32f, 20, 150, Paint.Rgb(0xFFFFFF, 110));
        Twinkle(c.X + (r * 0.3f), c.Y + (r * 0.25f), r * 0.3f, Paint.Rgb(0xFFFFFF));
        Twinkle(c.X - (r * 0.4f), c.Y + (r * 0.1f), r * 0.18f, Paint.Rgb(0xFFF4B0));
        _pen.Shine(c.X - (r * 0.38f), c.Y - (r * 0.45f), r * 0.3f, r * 0.18f, 0.55f);
        // The front half of the ring passes over the orb.
        _pen.Edge(ring.AsSpan(0, 13), f.W(7), Paint.Lighter(_look.Accent, 0.3f), false);
    }

    private void Prism(in Frame f)
    {
        var c = f.At(96, 0);
        // A beam of light going in and a rainbow fanning out.
        var inA = _pen.V(c + new Vector2(-190, -70));
        var inB = _pen.V(c + new Vector2(-14, -6));
        _pen.Paint.Line(inA.X, inA.Y, inB.X, inB.Y, f.W(10), _pen.T(Paint.Rgb(0xFFFFFF, 150)));
        var from = c + new Vector2(10, 8);
        for (var i = 0; i < 6; i++)
        {
            // Each wedge is 8 degrees wide and begins where the last one ended: the first covers 8
            // to 16 degrees and the sixth 48 to 56.
            var a0 = (8 + (i * 8)) * MathF.PI / 180;
            var a1 = (16 + (i * 8)) * MathF.PI / 180;
            var len = f.W(210);
            var p0 = from + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * len;
            var p1 = from + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * len;
            // Dividing by 6f keeps the fraction, giving hues from 0 to 5/6. Whole-number division
            // would make every wedge the same colour.
            var hue = Paint.Hue(i / 6f, 0.75f, 1f);
            _pen.Paint.FadingTriangle(_pen.V(from), _pen.V(p0), _pen.V(p1), _pen.T(Paint.Fade(hue, 0.85f)), _pen.T(Paint.Fade(hue, 0f)));
        }
        _pen.Glow(c.X, c.Y, f.W(90), Paint.Rgb(0xFFE8FF));
        var s = f.W(64);
        Vector2[] tri = [c + new Vector2(0, -s), c + new Vector2(s * 0.9f, s * 0.6f), c + new Vector2(-s * 0.9f, s * 0.6f)];
        _pen.Poly(tri, Paint.Rgb(0xF4FCFF), Paint.Rgb(0xB8D8F4), ItemLine);
        // This lighter face shares two corners with the prism and ends at 0.2s on its base. The
        // line drawn next runs along that inner edge, so the two must change together.
        _pen.Fill([tri[0], c + new Vector2(s * 0.2f, s * 0.6f), tri[2]], Paint.Rgb(0xD8ECFF, 200));
        _pen.Line(tri[0].X, tri[0].Y, c.X + (s * 0.2f), c.Y + (s * 0.6f), 4, Paint.Rgb(0xA0C8E8));
        Twinkle(tri[0].X, tri[0].Y, s * 0.4f, Paint.Rgb(0xFFFFFF));
    }

    private void Cards(in Frame f)
    {
        var back = _look.Outfit;
        for (var i = -1; i <= 1; i++)
        {
            // The cards fan out at -22, 0 and 22 degrees. They are painted in that order, so each
            // overlaps the one before it, and only the middle one shows its face.
            var g = f.Turn(i * 22);
            var card = Round(Span(g, 26, 124, -34, 34), 8);
            Part(card, Paint.Rgb(0xFFF8E8), Paint.Rgb(0xE8DCC0), 6);
            var inner = Round(Span(g, 36, 114, -25, 25), 5);
            var c = g.At(75, 0);
            if (i == 0)
            {
                // The face card: an eye in a star.
                _pen.Fill(inner, Paint.Lighter(_look.Accent, 0.55f));
                _pen.Star(c.X, c.Y, g.W(26), g.W(12), 5, _look.Accent, 0, g.Deg);
                _pen.Blob(c.X, c.Y, g.W(10), g.W(6), Paint.Rgb(0xFFFFFF), null, 3);
                _pen.Spot(c.X, c.Y, g.W(4), g.W(4), Paint.Ink);
            }
            else
            {
                _pen.Fill(inner, back, Paint.Darker(back, 0.25f));
                Crescent(c - new Vector2(g.W(4), 0), g.W(14), Paint.Lighter(_look.Outfit2, 0.4f));
            }
        }
        var t = f.At(150, 40);
        Twinkle(t.X, t.Y, f.W(16), Paint.Rgb(0xFFFFFF));
    }

    private void Flower(in Frame f)
    {
        var green = Paint.Rgb(0x4AB04A);
        // The two pieces of stem share the point (64, -10), so the bend has no break.
        Bars(f, green, -24, 0, 64, -10, 12, 64, -10, 128, 6, 12);
        Oval(f.Turn(-36), 66, -36, 26, 12, Paint.Lighter(green, 0.1f), null, 5);
        var petal = Paint.Mix(Paint.Rgb(0xFF7AB8), _look.Accent, 0.45f);
        var c = f.At(154, 6);
        var petals = new Vector2[6][];
        for (var i = 0; i < 6; i++)
        {
            // Petals are 60 degrees apart, and f.Deg turns the bloom with its stem. Their centres
            // lie 32 from the middle and so 32 from each other, less than twice the radius of 25,
            // so neighbours overlap into one flower.
            var a = (i * 60 + f.Deg) * MathF.PI / 180;
            var p = c + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * f.W(32));
            petals[i] = Shape.Ellipse(p.X, p.Y, f.W(25), f.W(25), 16);
        }
        Solid(petal, Paint.Darker(petal, 0.2f), petals);
        _pen.Disc(c.X, c.Y, f.W(20), Paint.Rgb(0xFFE45A), Paint.Rgb(0xF0A020), 5);
        _pen.Shine(c.X - f.W(7), c.Y - f.W(8), f.W(7), f.W(5), 0.6f);
        Glow(f, 154, 6, 90, petal, 0.6f);
    }

    private void Teacup(in Frame f)
    {
        var porcelain = Paint.Mix(Paint.Rgb(0xFFFFFF), _look.Outfit, 0.2f);
        // Steam and a heart of healing over the cup.
        var steam = Paint.Rgb(0xFFFFFF, 130);
        var s = f.At(118, -10);
        _pen.Arc(s.X, s.Y - f.W(14), f.W(10), f.W(16), 90, 270, steam);
        // The middle radius of both half rings is 13, so a lift of 26, from 14 to 40, joins them
        // exactly into one curl.
        _pen.Arc(s.X, s.Y - f.W(40), f.W(10), f.W(16), -90, 90, steam);
        var h = f.At(170, 4);
        Heart(h.X, h.Y, f.W(18), Paint.Rgb(0xFF6A8A), 4);
        Oval(f, 22, 0, 10, 66, porcelain, Paint.Darker(porcelain, 0.15f), 6);
        // The handle, a loop on the side.
        var hc = f.At(58, 54);
        // The handle is painted before the cup, whose body then hides the inner side of the loop.
        // The ink ring is 6 wider each way to serve as its outline.
        _pen.Ring(hc.X, hc.Y, f.W(9) - 6, f.W(18) + 6, Paint.Ink);
        _pen.Ring(hc.X, hc.Y, f.W(9), f.W(18), porcelain);
        Part(Round(Pts(f, 28, -40, 88, -52, 88, 52, 28, 40), 14), porcelain, Paint.Darker(porcelain, 0.15f), 6);
        // The stripe's half widths follow the sloping cup, which widens from 40 at 28 to 52 at 88.
        // That gives about 47 at 64 and 49 at 74, so changing the cup's shape means working these
        // out again.
        _pen.Fill(Pts(f, 64, -47, 74, -49, 74, 49, 64, 47), _look.Accent);
        Oval(f, 88, 0, 8, 48, Paint.Rgb(0xB8743A), null, 5);
    }

    private void PuppetCross(in Frame f)
    {
        // The puppet dangles below and beside the hand.
        var s = f.S;
        // The puppet is placed by screen offsets from the hand, scaled by s, so it hangs straight
        // down however the control tilts. The string tips do follow the control. At a scale of 1
        // the body is 80 to the side and 196 below.
        var px = f.O.X + (80 * s);
        var py = f.O.Y + (196 * s);
        var str = Paint.Rgb(0xFFFFFF, 170);
        var tips = new[] { f.At(58, -62), f.At(58, 62), f.At(110, 0) };
        var head = P(px, py - (62 * s));
        var handL = P(px - (44 * s), py - (18 * s));
        var handR = P(px + (44 * s), py - (40 * s));
        // The strings come first, so the puppet and the control cover their ends. The tips at 62
        // and 110 sit 2 units inside the control's bars, which end at 64 and 112.
        _pen.Line(tips[0].X, tips[0].Y, handL.X, handL.Y, 3, str);
        _pen.Line(tips[1].X, tips[1].Y, handR.X, handR.Y, 3, str);
        _pen.Line(tips[2].X, tips[2].Y, head.X, head.Y, 3, str);
        // The little puppet: dancing limbs, a striped body and a pointed hat.
        var wood = Paint.Rgb(0xF0C8A0);
        _pen.Limb(px - (12 * s), py + (20 * s), px - (26 * s), py + (62 * s), 9 * s, _look.Outfit2, 5);
        _pen.Limb(px + (12 * s), py + (20 * s), px + (30 * s), py + (56 * s), 9 * s, _look.Outfit2, 5);
        _pen.Limb(px - (14 * s), py - (24 * s), handL.X, handL.Y, 8 * s, wood, 5);
        _pen.Limb(px + (14 * s), py - (24 * s), handR.X, handR.Y, 8 * s, wood, 5);
        _pen.Box(px - (22 * s), py - (34 * s), 44 * s, 58 * s, 10 * s, _look.Outfit, null, 5);
        _pen.Box(px - (22 * s), py - (10 * s), 44 * s, 10 * s, 0, _look.Accent, null, 0);
        _pen.Disc(px, head.Y, 22 * s, wood, null, 5);
        _pen.Spot(px - (7 * s), head.Y - (2 * s), 3 * s, 3 * s, Paint.Ink);
        _pen.Spot(px + (7 * s), head.Y - (2 * s), 3 * s, 3 * s, Paint.Ink);
        _pen.Spot(px - (12 * s), head.Y + (8 * s), 5 * s, 4 * s, Paint.Rgb(0xFF8A9A));
        _pen.Poly([P(px - (20 * s), head.Y - (14 * s)), P(px + (20 * s), head.Y - (14 * s)), P(px + (4 * s), head.Y - (50 * s))], _look.Accent, null, 5);
        // The wooden control.
        Bars(f, _wood, -30, 0, 112, 0, 14, 58, -64, 58, 64, 14);
        Disc(f, 58, 0, 8, _look.Accent, null, 4);
    }
}
