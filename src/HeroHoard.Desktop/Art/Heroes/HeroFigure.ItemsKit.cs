/*
 * Paints the things a hero holds, such as jars, food, cases, instruments, a mortar and shields,
 * straight onto the shared _pen. Each item method picks its colours, often mixed with or taken
 * from _look, then paints from back to front, so statement order decides what covers what. Most
 * items are laid out in a Frame, with the first number of a point running along the item and the
 * second across it. Trumpet, Shield and PotLid take the hand's position instead and so do not tilt
 * with a frame. Nothing is stored between calls.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Things to throw (jars, bottles, pies, buns, potions), cases to carry, instruments, the mortar and the shields.
/// </summary>
public sealed partial class HeroFigure
{
    /// <summary>
    /// The alpha of 235 out of 255 leaves glass slightly see-through. Jar, Bottle and Potion share
    /// this pair, so a change here shows in each of them.
    /// </summary>
    private static readonly Color _glass = Paint.Rgb(0xE4F6FF, 235);
    private static readonly Color _glassShade = Paint.Rgb(0xA8D4F0, 235);

    /// <summary>The part of a convex shape on the hand's side of a line across the item (liquid up to a level).</summary>
    private static Vector2[] Below(in Frame f, Vector2[] shape, float a) => Shape.Clip(shape, Span(f, -400, a, -400, 400));

    private void Jar(in Frame f)
    {
        // A weight of 0.35 tints the red with the hero's accent, so the jam suits the hero and
        // still reads as jam.
        var jam = Paint.Mix(Paint.Rgb(0xE02A4A), _look.Accent, 0.35f);
        var jar = Round(Span(f, 18, 124, -48, 48), 20);
        Part(jar, _glass, _glassShade);
        // Cutting the jar's own outline at 96 makes the jam follow the rounded corners. The jar
        // runs from 18 to 124, so 78 of its 106 units are filled, and the label and cloth must
        // come later to lie on top.
        var fill = Below(f, jar, 96);
        _pen.Fill(fill, jam, Paint.Darker(jam, 0.3f));
        Streak(f, 30, -34, 110, -34, 7, Paint.Rgb(0xFFFFFF, 190));
        // A label with a berry, and a cloth cover tied with string.
        Part(Round(Span(f, 44, 82, -26, 26), 5), Paint.Rgb(0xFFF8E8), null, 4);
        var berry = f.At(63, 0);
        _pen.Disc(berry.X, berry.Y, f.W(9), jam, null, 3);
        Part(Round(Pts(f, 118, -56, 146, -40, 146, 40, 118, 56), 8), _look.Outfit);
        var cloth = Span(f, 118, 146, -56, 56);
        // The step of 2 gives i the values -2, 0 and 2, so the stripes are centred at -40, 0 and
        // 40 and each is 16 wide.
        for (var i = -2; i <= 2; i += 2)
        {
            _pen.Fill(Shape.Clip(Span(f, 118, 146, (i * 20) - 8, (i * 20) + 8), cloth), Paint.Fade(_look.Outfit2, 0.6f));
        }
        Streak(f, 124, -54, 124, 54, 5, _look.Outfit2);
    }

    private void Bottle(in Frame f)
    {
        var drink = Paint.Lighter(_look.Accent, 0.05f);
        var body = Round(Pts(f, 10, -34, 118, -34, 150, -14, 150, 14, 118, 34, 10, 34), 12);
        // The neck starts at 146, inside the body that ends at 150. The 4 units of overlap keep
        // the two joined when they are drawn as one glass shape.
        var neck = Span(f, 146, 194, -13, 13);
        Solid(_glass, _glassShade, body, neck);
        // Only the body is cut, at 130, so the drink rises just past the shoulder at 118 and the
        // neck stays clear.
        _pen.Fill(Below(f, body, 130), drink, Paint.Darker(drink, 0.3f));
        for (var i = 0; i < 3; i++)
        {
            var b = f.At(40 + (i * 30), -14 + (i * 12));
            _pen.Spot(b.X, b.Y, f.W(5), f.W(5), Paint.Rgb(0xFFFFFF, 190));
        }
        Part(Round(Span(f, 52, 96, -36, 36), 4), _look.Outfit, null, 5);
        // 74 is the middle of the label, which runs from 52 to 96. Move the star if the label
        // moves.
        var star = f.At(74, 0);
        _pen.Star(star.X, star.Y, f.W(16), f.W(7), 5, _look.Outfit2);
        Part(Round(Span(f, 190, 206, -18, 18), 4), _look.Outfit2, null, 5);
        Streak(f, 20, -24, 112, -24, 6, Paint.Rgb(0xFFFFFF, 180));
        // Fizz bubbling over the top.
        var fizz = Paint.Rgb(0xFFFFFF, 200);
        var top = f.At(222, 0);
        _pen.Spot(top.X, top.Y, f.W(14), f.W(14), fizz);
        var t2 = f.At(240, -18);
        _pen.Spot(t2.X, t2.Y, f.W(9), f.W(9), fizz);
        var t3 = f.At(246, 16);
        _pen.Spot(t3.X, t3.Y, f.W(7), f.W(7), Paint.Fade(drink, 0.8f));
    }

    private void Pie(in Frame f)
    {
        var crust = Paint.Rgb(0xE8B060);
        var cream = Paint.Rgb(0xFFF8F0);
        Part(Pts(f, 12, -62, 40, -84, 40, 84, 12, 62), _look.Metal, MetalDark, 6);
        Oval(f, 44, 0, 16, 88, crust, Paint.Darker(crust, 0.2f), 6);
        // The cream is stacked by overlap: the base covers 36 to 96, the swirl 78 to 114, and the
        // cherry 104 to 132. Shifting one layer means shifting those above it, or a gap opens.
        var top = Ellipse(f, 66, 0, 30, 70);
        var swirl = Ellipse(f, 96, 0, 18, 38);
        Solid(cream, Paint.Rgb(0xE8DCE8), top, swirl);
        var cherry = Paint.Mix(Paint.Rgb(0xE8203A), _look.Accent, 0.25f);
        // The stem goes down before the cherry so that the fruit hides its root at 118.
        Streak(f, 118, 0, 140, 10, 4, Paint.Rgb(0x4A8A3A));
        Disc(f, 118, 0, 14, cherry, null, 5);
        var c = f.At(122, -4);
        _pen.Shine(c.X, c.Y, f.W(4), f.W(3), 0.7f);
        // Crumbs of crust round the rim.
        for (var i = -2; i <= 2; i++)
        {
            var p = f.At(48, i * 30);
            _pen.Spot(p.X, p.Y, f.W(6), f.W(4), Paint.Darker(crust, 0.2f));
        }
    }

    private void Bun(in Frame f)
    {
        var bun = Paint.Rgb(0xE8A050);
        var icing = Paint.Rgb(0xFFF4FA);
        // Warm steam and a healing heart.
        var steam = Paint.Rgb(0xFFFFFF, 130);
        var s = f.At(116, -14);
        // Two half rings make one S of steam. Their middle radius is about 11.5, so lifting the
        // second by 24 brings its lower end to the first one's upper end. The lift is along the
        // screen's y axis, so steam rises straight up even when the bun is tilted.
        _pen.Arc(s.X, s.Y, f.W(9), f.W(14), 90, 270, steam);
        _pen.Arc(s.X, s.Y - f.W(24), f.W(9), f.W(14), -90, 90, steam);
        var h = f.At(132, 24);
        Heart(h.X, h.Y, f.W(16), Paint.Rgb(0xFF6A8A), 4);
        Oval(f, 48, 0, 42, 60, bun, Paint.Darker(bun, 0.3f));
        var glaze = Ellipse(f, 60, 0, 26, 46);
        _pen.Fill(glaze, icing, Paint.Rgb(0xF0D8E8));
        // The sprinkles zigzag: i % 2 switches the first coordinate between 56 and 70 while the
        // second steps through -30, -15, 0, 15 and 30. The same parity picks the colour.
        for (var i = 0; i < 5; i++)
        {
            var p = f.At(56 + ((i % 2) * 14), -30 + (i * 15));
            _pen.Line(p.X - f.W(5), p.Y, p.X + f.W(5), p.Y - f.W(3), f.W(4), i % 2 == 0 ? _look.Accent : _look.Outfit);
        }
        var c = f.At(74, -22);
        _pen.Shine(c.X, c.Y, f.W(10), f.W(6), 0.6f);
    }

    private void Potion(in Frame f)
    {
        var brew = Paint.Mix(Paint.Rgb(0x5AE07A), _look.Accent, 0.35f);
        Glow(f, 60, 0, 90, brew, 0.7f);
        var bulb = Ellipse(f, 58, 0, 50, 50, 24);
        var neck = Span(f, 96, 142, -15, 15);
        Solid(_glass, _glassShade, bulb, neck);
        // The bulb reaches from 8 to 108, so a level of 72 fills 64 of its 100 units. The neck is
        // left out of the cut and stays empty.
        _pen.Fill(Below(f, bulb, 72), brew, Paint.Darker(brew, 0.3f));
        Part(Round(Span(f, 136, 148, -20, 20), 4), _glass, _glassShade, 5);
        Part(Round(Span(f, 146, 168, -13, 13), 4), _wood, null, 5);
        Streak(f, 40, -32, 86, -30, 7, Paint.Rgb(0xFFFFFF, 190));
        var bubble = Paint.Lighter(brew, 0.4f);
        var b1 = f.At(188, 6);
        var b2 = f.At(212, -10);
        _pen.Disc(b1.X, b1.Y, f.W(8), bubble, null, 3);
        _pen.Disc(b2.X, b2.Y, f.W(5), bubble, null, 3);
        // A herb tag tied to the neck.
        Streak(f, 118, 15, 100, 36, 3, Paint.Ink);
        Oval(f.Turn(40), 96, 40, 18, 8, Paint.Rgb(0x6AC84A), null, 4);
    }

    private void Medkit(in Frame f)
    {
        var handle = Paint.Darker(_look.Outfit2, 0.1f);
        // Every five numbers describe one bar: its two end points and its width. Here two posts
        // and a grip at -6 form the handle. The posts run to 24, past the box edge at 22, and the
        // box painted next hides their ends.
        Bars(f, handle, -6, -28, 24, -28, 11, -6, 28, 24, 28, 11, -6, -28, -6, 28, 11);
        var box = Round(Span(f, 22, 132, -80, 80), 16);
        Part(box, _look.Outfit, Paint.Darker(_look.Outfit, 0.3f));
        _pen.Fill(Shape.Clip(Span(f, 22, 44, -80, 80), box), Paint.Darker(_look.Outfit2, 0.05f));
        // The outline is drawn again because the coloured band filled just above runs right up to
        // the edge of the box and would paint over part of the line.
        _pen.Edge(box, 5, Paint.Ink);
        var c = f.At(86, 0);
        var r = f.W(32);
        _pen.Disc(c.X, c.Y, r, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xE4E8F0), 5);
        var red = Paint.Rgb(0xF0384A);
        // Both arms of the cross are centred on c: starting at -0.24r with a size of 0.48r ends at
        // +0.24r, and likewise for 0.7 and 1.4. The corners lie about 0.74r from the centre,
        // inside the white disc. The boxes follow the screen axes, so the cross stays upright on a
        // tilted case.
        _pen.Box(c.X - (r * 0.24f), c.Y - (r * 0.7f), r * 0.48f, r * 1.4f, 3, red, null, 0);
        _pen.Box(c.X - (r * 0.7f), c.Y - (r * 0.24f), r * 1.4f, r * 0.48f, 3, red, null, 0);
        Part(Round(Span(f, 30, 44, -10, 10), 3), Trim, null, 4);
        var shine = f.At(56, 58);
        _pen.Shine(shine.X, shine.Y, f.W(12), f.W(18), 0.3f);
    }

    private void Briefcase(in Frame f)
    {
        var leather = Paint.Mix(Paint.Rgb(0x3A3042), _look.Outfit2, 0.25f);
        Bars(f, leather, -6, -26, 24, -26, 11, -6, 26, 24, 26, 11, -6, -26, -6, 26, 11);
        // The barrel of the rifle hidden inside pokes out of its end.
        Bar(f, 64, -84, 64, -150, 14, Gunmetal);
        Part(Round(Pts(f, 54, -140, 74, -140, 74, -158, 54, -158), 3), Gunmetal, null, 5);
        // The box comes after the handle and the barrel to cover where they enter it. The barrel
        // starts at -84, which is 4 units inside the side at -88.
        var box = Round(Span(f, 22, 124, -88, 88), 12);
        Part(box, leather, Paint.Darker(leather, 0.35f));
        Streak(f, 74, -80, 74, 80, 4, Paint.Darker(leather, 0.45f));
        Part(Round(Span(f, 26, 46, -50, -30), 3), Trim, null, 4);
        Part(Round(Span(f, 26, 46, 30, 50), 3), Trim, null, 4);
        Streak(f, 100, -70, 100, 70, 5, Paint.Fade(_look.Accent, 0.8f));
        var shine = f.At(50, 64);
        _pen.Shine(shine.X, shine.Y, f.W(10), f.W(16), 0.22f);
    }

    private void Lute(in Frame f)
    {
        var board = Paint.Rgb(0xF0C070);
        var back = Paint.Rgb(0xB87A3A);
        // Neck and the pegbox bent back.
        Bar(f, 60, 204, 26, _woodDark);
        Part(Round(Pts(f, 198, -16, 250, -28, 256, -6, 200, 14), 5), _woodDark);
        // The pegs land at 212, 226 and 240, and each sits 3 units further out than the last, to
        // follow the slant of the pegbox.
        for (var i = 0; i < 3; i++)
        {
            Disc(f, 212 + (i * 14), -24 - (i * 3), 5, Trim, null, 3);
        }
        // A ribbon tied at the pegbox.
        Part(Pts(f, 236, -14, 226, 20, 246, 22), _look.Outfit, null, 4);
        Part(Pts(f, 236, -14, 254, 16, 266, 6), Paint.Darker(_look.Outfit, 0.15f), null, 4);
        // The pear-shaped body.
        Solid(board, back, Ellipse(f, -30, 0, 76, 72, 24), Ellipse(f, 44, 0, 50, 50, 20));
        var hole = f.At(16, 0);
        _pen.Ring(hole.X, hole.Y, f.W(18), f.W(25), _look.Accent);
        _pen.Disc(hole.X, hole.Y, f.W(18), Paint.Rgb(0x3A2418), null, 0);
        Bar(f, -70, -22, -70, 22, 9, _woodDark);
        // The strings are 7 apart at the bridge and 5 apart at the far end, so they draw together
        // along the neck. They come after the sound hole and bridge because they pass over both.
        for (var i = -1; i <= 1; i++)
        {
            Streak(f, -70, i * 7, 202, i * 5, 2.5f, Paint.Rgb(0xFFF4D8));
        }
        var sh = f.At(-50, -40);
        _pen.Shine(sh.X, sh.Y, f.W(18), f.W(10), 0.3f);
    }

    /// <summary>
    /// The trumpet ignores the tilt of the hand and builds its own level frame at scale 1, so the
    /// numbers below are plain figure units.
    /// </summary>
    private void Trumpet(Vector2 hand)
    {
        // Held level at the mouth; the hands sit under the valves.
        var o = hand - new Vector2(0, 42);
        var f = new Frame(o, Vector2.UnitX, Vector2.UnitY, 1, 0);
        // This turns a fixed place, Cx + 14, into a distance from the frame's origin, so the
        // mouthpiece stays put while the hand moves and the tube stretches to fit. With o.X at Cx
        // + 60, mouth is -46 and the main tube runs from -32 to 72.
        var mouth = Cx + 14 - o.X;
        // Notes from the bell.
        NoteAt(o.X + 118, o.Y - 84, 1);
        NoteAt(o.X + 70, o.Y - 128, 0.75f);
        Bar(f, mouth + 14, 72, 16, _brass);
        Bars(f, _brass, -44, 30, 50, 30, 13, -44, 0, -44, 30, 13, 50, 0, 50, 30, 13);
        for (var i = 0; i < 3; i++)
        {
            var a = -16 + (i * 22);
            Bar(f, a, 0, a, -30, 11, Paint.Darker(_brass, 0.1f));
            Disc(f, a, -36, 9, Paint.Lighter(_brass, 0.3f), null, 4);
        }
        Part(Pts(f, 66, -9, 134, -50, 134, 50, 66, 9), _brass, Paint.Darker(_brass, 0.25f));
        Bar(f, 134, -52, 134, 52, 10, Paint.Lighter(_brass, 0.3f));
        Part(Pts(f, mouth, -12, mouth + 16, -7, mouth + 16, 7, mouth, 12), Paint.Darker(_brass, 0.15f), null, 5);
        Streak(f, mouth + 20, -4, 70, -4, 4, Paint.Rgb(0xFFFFFF, 170));
        // The band's banner hanging from the tube.
        var flag = Pts(f, -34, 14, 78, 14, 78, 74, 22, 92, -34, 74);
        Part(flag, _look.Outfit);
        PatternOn(flag, _look.Outfit2);
        // The pattern is painted over the whole banner, so its outline has to be drawn once more
        // afterwards.
        _pen.Edge(flag, 5, Paint.Ink);
        var star = f.At(22, 48);
        _pen.Star(star.X, star.Y, 18, 8, 5, _look.Accent, 4);
    }

    /// <summary>A musical note.</summary>
    private void NoteAt(float x, float y, float s)
    {
        // x and y are the centre of the note's head, and s scales its parts. At 0.75 the head is
        // 9.75 by 7.5 and the stem's top is 31.5 above the centre.
        _pen.Blob(x, y, 13 * s, 10 * s, Paint.Ink, null, 0);
        _pen.Line(x + (11 * s), y - 2, x + (11 * s), y - (42 * s), 5 * s, Paint.Ink);
        _pen.Line(x + (11 * s), y - (42 * s), x + (26 * s), y - (30 * s), 6 * s, Paint.Ink);
    }

    private void Mortar(in Frame f)
    {
        var tube = Paint.Mix(Paint.Rgb(0x6A7A4A), _look.Outfit, 0.25f);
        var smoke = Paint.Rgb(0xE8E8F0, 140);
        var puff = f.At(240, 0);
        _pen.Spot(puff.X, puff.Y, f.W(26), f.W(22), smoke);
        _pen.Spot(puff.X + f.W(24), puff.Y - f.W(26), f.W(18), f.W(16), smoke);
        Part(Round(Span(f, -88, -64, -30, 30), 6), Paint.Darker(tube, 0.35f));
        // Neighbouring parts overlap by 6 units: the base ends at -64 where the tube starts at
        // -70, and the muzzle ring starts at 186 where the tube ends at 192.
        Part(Span(f, -70, 192, -36, 36), tube, Paint.Darker(tube, 0.3f));
        _pen.Fill(Span(f, 30, 48, -36, 36), _look.Outfit2);
        _pen.Fill(Span(f, 120, 132, -36, 36), _look.Accent);
        Part(Round(Span(f, 186, 214, -46, 46), 6), Paint.Darker(tube, 0.2f));
        Oval(f, 214, 0, 8, 38, Paint.Rgb(0x201828), null, 4);
        Streak(f, -60, -22, 180, -22, 7, Paint.Lighter(tube, 0.35f));
        // The sight on its side.
        Part(Round(Span(f, 60, 90, -62, -36), 4), _look.Metal, MetalDark, 5);
        Disc(f, 92, -50, 7, Paint.Lighter(_look.Accent, 0.3f), null, 3);
    }

    private void Shield(Vector2 hand)
    {
        // The size grows with the hand so that big hands do not dwarf the shield. A HandR of 25
        // gives r = 90, and the measurements of the outline below are fractions of r.
        var r = 60 + (_rig.HandR * 1.2f);
        var c = hand + new Vector2(0, r * 0.08f);
        // The corners go round in order from the top left, which the outline needs to avoid
        // crossing itself. The lowest point, at 1.06r, forms the tip.
        Vector2[] corners =
        [
            c + new Vector2(-r * 0.86f, -r * 0.9f), c + new Vector2(r * 0.86f, -r * 0.9f), c + new Vector2(r * 0.92f, -r * 0.05f),
            c + new Vector2(r * 0.55f, r * 0.62f), c + new Vector2(0, r * 1.06f), c + new Vector2(-r * 0.55f, r * 0.62f), c + new Vector2(-r * 0.92f, -r * 0.05f),
        ];
        var outer = Shape.RoundCorners(corners, r * 0.25f, 4);
        _pen.Poly(outer, _look.Metal, MetalDark, ItemLine + 1);
        // Shrinking the outline about c to 0.8 leaves an even-looking metal rim of the same shape.
        // The rivets further down are placed to fall on that rim.
        var face = Shape.Scale(outer, c, 0.8f, 0.8f);
        _pen.Fill(face, _look.Outfit, Paint.Darker(_look.Outfit, 0.25f));
        PatternOn(face, _look.Outfit2);
        _pen.Edge(face, 5, Paint.Ink);
        // A chevron and a boss in the middle.
        var chev = Shape.Clip([c + new Vector2(-r, -r * 0.1f), c + new Vector2(0, r * 0.35f), c + new Vector2(0, r * 0.62f), c + new Vector2(-r, r * 0.17f)], face);
        // The two halves of the chevron share the edge at the centre line, from 0.35r to 0.62r, so
        // they meet without a step. They reach out to a full r on each side, and the cut against
        // the face trims them to its sides.
        var chev2 = Shape.Clip([c + new Vector2(0, r * 0.35f), c + new Vector2(r, -r * 0.1f), c + new Vector2(r, r * 0.17f), c + new Vector2(0, r * 0.62f)], face);
        _pen.Fill(chev, _look.Accent);
        _pen.Fill(chev2, _look.Accent);
        _pen.Disc(c.X, c.Y - (r * 0.22f), r * 0.2f, MetalLight, _look.Metal, 6);
        _pen.Shine(c.X - (r * 0.45f), c.Y - (r * 0.6f), r * 0.2f, r * 0.1f, 0.4f);
        for (var i = 0; i < 4; i++)
        {
            // Parity picks left or right and i < 2 picks the upper or lower pair: 0 is top left, 1
            // top right, 2 lower left and 3 lower right.
            var p = c + new Vector2((i % 2 == 0 ? -1 : 1) * r * 0.72f, i < 2 ? -r * 0.78f : r * 0.12f);
            _pen.Spot(p.X, p.Y, 6, 6, MetalLight);
        }
    }

    private void PotLid(Vector2 hand)
    {
        // A lid is round, so the hand's position is enough and no angle is needed. With a HandR of
        // 25, r is 84.25, and the rings, dents and knob scale with it.
        var r = 58 + (_rig.HandR * 1.05f);
        var m = _look.Metal;
        _pen.Disc(hand.X, hand.Y, r, Paint.Lighter(m, 0.15f), MetalDark, ItemLine + 1);
        _pen.Ring(hand.X, hand.Y, r * 0.66f, r * 0.72f, MetalDark);
        _pen.Ring(hand.X, hand.Y, r * 0.86f, r * 0.9f, Paint.Lighter(m, 0.5f));
        _pen.Arc(hand.X, hand.Y, r * 0.74f, r * 0.82f, 200, 260, Paint.Rgb(0xFFFFFF, 160));
        // Dents from many a battle.
        _pen.Arc(hand.X + (r * 0.4f), hand.Y + (r * 0.3f), r * 0.1f, r * 0.14f, 0, 140, MetalDark);
        _pen.Arc(hand.X - (r * 0.3f), hand.Y + (r * 0.5f), r * 0.08f, r * 0.11f, 180, 320, MetalDark);
        _pen.Blob(hand.X, hand.Y, r * 0.28f, r * 0.22f, _look.Accent, Paint.Darker(_look.Accent, 0.3f), 6);
        _pen.Shine(hand.X - (r * 0.08f), hand.Y - (r * 0.1f), r * 0.1f, r * 0.06f, 0.5f);
    }
}
