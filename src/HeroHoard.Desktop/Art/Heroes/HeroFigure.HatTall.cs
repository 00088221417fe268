/*
 * Paints the headgear that stands up from the head or caps it, as stacks of flat shapes laid over
 * one another. Hat() picks one method by the skin's headgear and hands it a HatFit; the method
 * measures from the brow or the top of the head in fractions of Rx and Ry, takes its colours from
 * _look and draws through _pen. Y grows downward, so "b minus something" is higher up, and what is
 * drawn later covers what came before, which makes the order of calls part of the design. Hats
 * listed in _tallness arrive already squeezed, so a hat made taller here needs its entry there
 * raised too.
 */
using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>Hats with a crown and a brim, caps and tall hats.</summary>
public sealed partial class HeroFigure
{
    /// <summary>
    /// The dome of a cap over the top of the head, down to a line: the head's own shape grown a little more than
    /// the hair is, so a boxy head gets a boxy cap and no hair pokes out.
    /// </summary>
    private Vector2[] Dome(HatFit h, float bottom, float grow = 1.06f)
    {
        // On the head itself the cap follows the head's own outline and ignores the sizes in the
        // fit, so squeezing the fit would move nothing here but the cut line a caller derives from
        // it.
        if (h.OnHead)
        {
            var (_, ry) = HeadRadii();
            // Scaling about a point below the head's centre pushes the crown up more than the
            // sides grow. With grow 1.06 the factor is 1.09, and a crown 1.2 ry above that point
            // rises about 0.11 ry instead of 0.09. Only the part above the bottom line is kept.
            return Shape.ClipY(Shape.Scale(HeadOutline(), P(Hx, Hy + (ry * 0.2f)), grow + 0.03f, grow + 0.03f), bottom, true);
        }
        // Off the head, on an afro or a thing's top, there is no outline to follow, so an ellipse
        // built from the fit stands in.
        return Shape.ClipY(Shape.Ellipse(h.X, h.Cy, h.Rx * grow, h.Ry * (grow - 0.02f), 32), bottom, true);
    }

    /// <summary>
    /// The puffs go down first, the middle one over the side ones, and the band then hides their
    /// lower edges. With Rx equal to Ry the top puff reaches 0.95 + 0.62 = 1.57 head heights over
    /// the brow, inside the 1.62 listed in _tallness.
    /// </summary>
    private void ChefHat(HatFit h)
    {
        var b = h.Brow;
        var white = Paint.Rgb(0xFBFBFF);
        var shade = Paint.Rgb(0xD8DCEA);
        var r = h.Rx;
        _pen.Disc(h.X - (r * 0.55f), b - (h.Ry * 0.62f), r * 0.5f, white, shade);
        _pen.Disc(h.X + (r * 0.55f), b - (h.Ry * 0.62f), r * 0.5f, white, shade);
        _pen.Disc(h.X, b - (h.Ry * 0.95f), r * 0.62f, white, shade);
        _pen.Spot(h.X - (r * 0.2f), b - (h.Ry * 1.2f), r * 0.22f, r * 0.12f, Paint.Rgb(0xFFFFFF));
        _pen.Box(h.X - (r * 0.88f), b - (h.Ry * 0.42f), r * 1.76f, h.Ry * 0.46f, r * 0.14f, white, shade);
        // Pleats lean in slightly towards the foot: the outer ones run from 0.64 r to 0.60 r, well
        // within the band's half width of 0.88 r.
        for (var i = -2; i <= 2; i++)
        {
            _pen.Line(h.X + (i * r * 0.32f), b - (h.Ry * 0.34f), h.X + (i * r * 0.3f), b - (h.Ry * 0.04f), 4, Paint.Rgb(0xB8BED0));
        }
        // Drawn last so the coloured trim covers the lower ends of the pleats.
        _pen.Box(h.X - (r * 0.88f), b - (h.Ry * 0.1f), r * 1.76f, h.Ry * 0.12f, 3, _look.Outfit2, null, 0);
    }

    private void MinerHat(HatFit h)
    {
        var b = h.Brow;
        var shell = _look.Outfit;
        _pen.Poly(Dome(h, b, 1.02f), Paint.Lighter(shell, 0.15f), Paint.Darker(shell, 0.2f));
        _pen.Line(h.X, h.Top - (h.Ry * 0.02f), h.X, b - (h.Ry * 0.1f), h.Rx * 0.16f, Paint.Darker(shell, 0.12f));
        // The brim straddles the brow, 0.1 Ry either way, and so covers the straight cut edge of
        // the dome.
        _pen.Box(h.X - (h.Rx * 1.16f), b - (h.Ry * 0.1f), h.Rx * 2.32f, h.Ry * 0.2f, h.Ry * 0.1f, Paint.Darker(shell, 0.1f), Paint.Darker(shell, 0.3f));
        _pen.Shine(h.X - (h.Rx * 0.45f), h.Top + (h.Ry * 0.2f), h.Rx * 0.22f, h.Ry * 0.1f, 0.4f);
        // The lamp on the front.
        var ly = b - (h.Ry * 0.36f);
        // The rays start about 0.35 Rx from the lamp's middle, clear of its 0.25 Rx rim. Lamp and
        // rays use Rx for heights as well as widths, so the lamp stays round whatever the head's
        // proportions.
        foreach (var s in _sides)
        {
            _pen.Line(h.X + (s * h.Rx * 0.34f), ly - (h.Rx * 0.06f), h.X + (s * h.Rx * 0.5f), ly - (h.Rx * 0.14f), 5, Paint.Rgb(0xFFF0A0));
            _pen.Line(h.X + (s * h.Rx * 0.3f), ly - (h.Rx * 0.22f), h.X + (s * h.Rx * 0.42f), ly - (h.Rx * 0.36f), 5, Paint.Rgb(0xFFF0A0));
        }
        _pen.Disc(h.X, ly, h.Rx * 0.25f, _look.Metal, Paint.Darker(_look.Metal, 0.35f), 7);
        _pen.Disc(h.X, ly, h.Rx * 0.16f, Paint.Rgb(0xFFFBD8), Paint.Rgb(0xFFD84A), 4);
        _pen.Spot(h.X - (h.Rx * 0.05f), ly - (h.Rx * 0.05f), h.Rx * 0.06f, h.Rx * 0.06f, Paint.Rgb(0xFFFFFF));
    }

    /// <summary>
    /// The brim is laid first and the cone stands on it. The highest point is the bent tip, 0.04 +
    /// 1.32 = 1.36 head heights over the brow, against 1.4 in _tallness.
    /// </summary>
    private void WitchHat(HatFit h)
    {
        var b = h.Brow - (h.Ry * 0.04f);
        var hat = _look.Outfit;
        var dark = Paint.Darker(hat, 0.3f);
        var r = h.Rx;
        _pen.Blob(h.X, b, r * 1.5f, h.Ry * 0.17f, Paint.Lighter(hat, 0.05f), dark);
        Vector2[] cone = [P(h.X - (r * 0.72f), b), P(h.X + (r * 0.72f), b), P(h.X + (r * 0.3f), b - (h.Ry * 1.25f)), P(h.X + (r * 0.05f), b - (h.Ry * 1.3f))];
        _pen.Poly(cone, hat, dark);
        // The drooping tip starts a little below the cone's cut top, so the two overlap and read
        // as one bent hat.
        _pen.Poly([P(h.X + (r * 0.06f), b - (h.Ry * 1.2f)), P(h.X + (r * 0.34f), b - (h.Ry * 1.32f)), P(h.X + (r * 0.86f), b - (h.Ry * 0.98f))], hat, dark, 8);
        // The rectangle is 4 r wide, far wider than the cone, so the cone's own slanting sides
        // shape the ends of the band.
        var band = Shape.Clip(cone, Shape.Rect(h.X - (r * 2), b - (h.Ry * 0.3f), r * 4, h.Ry * 0.2f));
        _pen.Fill(band, _look.Outfit2, Paint.Darker(_look.Outfit2, 0.2f));
        _pen.Edge(band, 5, Paint.Ink);
        // The buckle runs from 0.33 to 0.07 Ry above the brim line and the band from 0.3 to 0.1,
        // so it overlaps the band by 0.03 at both edges.
        _pen.Box(h.X - (r * 0.17f), b - (h.Ry * 0.33f), r * 0.34f, h.Ry * 0.26f, 4, _look.Accent, Paint.Darker(_look.Accent, 0.25f), 5);
        _pen.Box(h.X - (r * 0.07f), b - (h.Ry * 0.26f), r * 0.14f, h.Ry * 0.12f, 2, Paint.Darker(_look.Outfit2, 0.2f), null, 0);
    }

    /// <summary>
    /// With Rx equal to Ry the bobble on the tip tops out at 0.04 + 1.72 + 0.11 = 1.87 head heights
    /// over the brow, just under the 1.9 in _tallness.
    /// </summary>
    private void WizardHat(HatFit h)
    {
        var b = h.Brow - (h.Ry * 0.04f);
        var hat = _look.Outfit;
        var dark = Paint.Darker(hat, 0.3f);
        var r = h.Rx;
        _pen.Blob(h.X, b, r * 1.08f, h.Ry * 0.15f, Paint.Lighter(hat, 0.05f), dark);
        Vector2[] cone = [P(h.X - (r * 0.78f), b), P(h.X + (r * 0.78f), b), P(h.X - (r * 0.12f), b - (h.Ry * 1.55f))];
        _pen.Poly(cone, hat, dark);
        // The floppy tip leans back the other way.
        _pen.Poly([P(h.X - (r * 0.28f), b - (h.Ry * 1.3f)), P(h.X - (r * 0.02f), b - (h.Ry * 1.4f)), P(h.X - (r * 0.62f), b - (h.Ry * 1.72f))], hat, dark, 8);
        _pen.Disc(h.X - (r * 0.64f), b - (h.Ry * 1.72f), r * 0.11f, _look.Outfit2, null, 6);
        _pen.Star(h.X + (r * 0.18f), b - (h.Ry * 0.5f), r * 0.2f, r * 0.085f, 5, _look.Outfit2, 4);
        _pen.Star(h.X - (r * 0.3f), b - (h.Ry * 0.95f), r * 0.12f, r * 0.05f, 5, _look.Accent, 3);
        // A crescent moon: a disc bitten by one of the hat's colour.
        _pen.Disc(h.X - (r * 0.38f), b - (h.Ry * 0.34f), r * 0.13f, _look.Accent, null, 0);
        // The bite uses a colour halfway between the cone's two shades so that it blends into the
        // shaded cloth around it.
        _pen.Disc(h.X - (r * 0.32f), b - (h.Ry * 0.38f), r * 0.11f, Paint.Mix(hat, dark, 0.5f), null, 0);
        // Slightly wider than the cone's foot, 0.8 r against 0.78 r, so the band wraps past both
        // its sides.
        _pen.Box(h.X - (r * 0.8f), b - (h.Ry * 0.14f), r * 1.6f, h.Ry * 0.12f, 4, _look.Outfit2, Paint.Darker(_look.Outfit2, 0.2f), 5);
    }

    /// <summary>
    /// The crown widens upward, from 0.62 r at the brim to 0.7 r at the top. The brim is painted
    /// last here, over the crown's foot, where the witch's and wizard's brims go under their cones.
    /// </summary>
    private void TopHat(HatFit h)
    {
        var b = h.Brow - (h.Ry * 0.05f);
        var hat = _look.Outfit;
        var dark = Paint.Darker(hat, 0.3f);
        var r = h.Rx;
        _pen.Poly(Shape.RoundTrapezoid(h.X, b - (h.Ry * 1.15f), b, r * 0.7f, r * 0.62f, r * 0.1f, 3), Paint.Lighter(hat, 0.08f), dark);
        // At the band's upper edge the crown is about 0.646 r wide to each side, so 0.64 r keeps
        // the band just inside the crown's outline. Change the crown's widths and these must
        // follow.
        _pen.Fill(Shape.RoundTrapezoid(h.X, b - (h.Ry * 0.38f), b - (h.Ry * 0.14f), r * 0.64f, r * 0.62f, 1, 1), _look.Outfit2, Paint.Darker(_look.Outfit2, 0.2f));
        _pen.Line(h.X - (r * 0.64f), b - (h.Ry * 0.38f), h.X + (r * 0.64f), b - (h.Ry * 0.38f), 4, Paint.Ink);
        _pen.Box(h.X + (r * 0.2f), b - (h.Ry * 0.4f), r * 0.22f, h.Ry * 0.28f, 3, _look.Accent, null, 4);
        _pen.Line(h.X - (r * 0.45f), b - (h.Ry * 1.02f), h.X - (r * 0.45f), b - (h.Ry * 0.5f), r * 0.1f, Paint.Rgb(0xFFFFFF, 70));
        _pen.Blob(h.X, b, r * 1.12f, h.Ry * 0.14f, Paint.Lighter(hat, 0.05f), dark);
    }

    private void CowboyHat(HatFit h)
    {
        var b = h.Brow;
        var hat = _look.Outfit;
        var dark = Paint.Darker(hat, 0.3f);
        var r = h.Rx;
        var crown = Shape.RoundTrapezoid(h.X, b - (h.Ry * 0.9f), b + (h.Ry * 0.02f), r * 0.52f, r * 0.68f, r * 0.32f, 5);
        _pen.Poly(crown, hat, dark);
        _pen.Line(h.X, b - (h.Ry * 0.86f), h.X, b - (h.Ry * 0.55f), 6, dark);
        var band = Shape.Clip(crown, Shape.Rect(h.X - (r * 2), b - (h.Ry * 0.3f), r * 4, h.Ry * 0.18f));
        _pen.Fill(band, _look.Outfit2, Paint.Darker(_look.Outfit2, 0.2f));
        _pen.Disc(h.X + (r * 0.3f), b - (h.Ry * 0.21f), r * 0.08f, _look.Accent, null, 4);
        // The brim curls up at both sides.
        var pts = new Vector2[24];
        // Walks once round the brim in 15 degree steps, clockwise on screen from the right.
        for (var i = 0; i < pts.Length; i++)
        {
            var a = MathF.Tau * i / pts.Length;
            var (sin, cos) = MathF.SinCos(a);
            // The fourth power keeps the lift near the ends: 0.34 Ry at the sides, about 0.085 Ry
            // at 45 degrees and none at the front and back.
            var curl = MathF.Pow(MathF.Abs(cos), 4) * h.Ry * 0.34f;
            // Where sin is positive the point lies on the near, lower half, which is twice as deep
            // as the far half and makes the brim look tilted towards the viewer.
            pts[i] = P(h.X + (cos * r * 1.55f), b + (sin * h.Ry * (sin > 0 ? 0.2f : 0.1f)) - curl);
        }
        _pen.Poly(pts, Paint.Lighter(hat, 0.08f), dark);
        // Points 13 to 23 lie between 195 and 345 degrees, the far edge without its two side ends.
        // The range depends on there being 24 points.
        _pen.Edge(pts[13..24], 4, Paint.Darker(hat, 0.35f), false);
    }

    /// <summary>
    /// Unlike the other hats here, its main cloth is Outfit2 rather than Outfit. It has no entry in
    /// _tallness, so it is never squeezed.
    /// </summary>
    private void Tricorn(HatFit h)
    {
        var b = h.Brow;
        var hat = _look.Outfit2;
        var dark = Paint.Darker(hat, 0.3f);
        var r = h.Rx;
        Vector2[] top =
        [
            P(h.X - (r * 1.32f), b - (h.Ry * 0.62f)), P(h.X - (r * 0.6f), b - (h.Ry * 0.5f)), P(h.X, b - (h.Ry * 0.95f)), P(h.X + (r * 0.6f), b - (h.Ry * 0.5f)),
            P(h.X + (r * 1.32f), b - (h.Ry * 0.62f)),
        ];
        // The upper edge runs left to right, so the lower points are added right to left; any
        // other order would make the outline cross itself.
        Vector2[] hatShape = [.. top, P(h.X + (r * 1.05f), b + (h.Ry * 0.06f)), P(h.X, b + (h.Ry * 0.14f)), P(h.X - (r * 1.05f), b + (h.Ry * 0.06f))];
        _pen.Poly(Shape.RoundCorners(hatShape, r * 0.14f, 3), Paint.Lighter(hat, 0.1f), dark);
        // The same upper edge moved down 0.1 Ry, so the trim runs inside the hat, parallel to its
        // rim. It is drawn as an open line.
        var trim = Shape.Offset(top, 0, h.Ry * 0.1f);
        _pen.Edge(trim, 8, _look.Accent, false);
        // A skull and bones badge.
        var sy = b - (h.Ry * 0.3f);
        _pen.Line(h.X - (r * 0.2f), sy - (r * 0.08f), h.X + (r * 0.2f), sy + (r * 0.16f), r * 0.07f, Paint.Rgb(0xF4F0E4));
        _pen.Line(h.X + (r * 0.2f), sy - (r * 0.08f), h.X - (r * 0.2f), sy + (r * 0.16f), r * 0.07f, Paint.Rgb(0xF4F0E4));
        // Drawn after the bones, whose crossing point at 0.04 r below sy falls under this disc.
        _pen.Disc(h.X, sy - (r * 0.04f), r * 0.14f, Paint.Rgb(0xF4F0E4), null, 4);
        _pen.Spot(h.X - (r * 0.05f), sy - (r * 0.04f), r * 0.035f, r * 0.035f, Paint.Ink);
        _pen.Spot(h.X + (r * 0.05f), sy - (r * 0.04f), r * 0.035f, r * 0.035f, Paint.Ink);
    }

    private void Shako(HatFit h)
    {
        var b = h.Brow;
        var hat = _look.Outfit;
        var r = h.Rx;
        var body = Shape.RoundTrapezoid(h.X, b - (h.Ry * 1.05f), b, r * 0.66f, r * 0.58f, r * 0.08f, 2);
        _pen.Poly(body, Paint.Lighter(hat, 0.1f), Paint.Darker(hat, 0.25f));
        // The rectangle starts above the body, at 1.1 Ry against the body's 1.05, so clipping
        // gives the band the body's own top edge.
        _pen.Fill(Shape.Clip(body, Shape.Rect(h.X - (r * 2), b - (h.Ry * 1.1f), r * 4, h.Ry * 0.2f)), _look.Accent, Paint.Darker(_look.Accent, 0.2f));
        _pen.Line(h.X - (r * 0.64f), b - (h.Ry * 0.86f), h.X + (r * 0.64f), b - (h.Ry * 0.86f), 4, Paint.Ink);
        // Cords across the front.
        _pen.Line(h.X - (r * 0.55f), b - (h.Ry * 0.55f), h.X, b - (h.Ry * 0.25f), 5, _look.Accent);
        _pen.Line(h.X, b - (h.Ry * 0.25f), h.X + (r * 0.55f), b - (h.Ry * 0.55f), 5, _look.Accent);
        _pen.Star(h.X, b - (h.Ry * 0.58f), r * 0.2f, r * 0.09f, 5, _look.Accent, 4);
        // A plume on top and a shiny black peak.
        _pen.Oval(h.X, b - (h.Ry * 1.3f), r * 0.17f, h.Ry * 0.3f, 0, _look.Outfit2, Paint.Darker(_look.Outfit2, 0.2f), 7);
        // Only the lower half of the ellipse is kept, cut 2 units above the brow so that the peak
        // overlaps the body and leaves no gap.
        var peak = Shape.ClipY(Shape.Ellipse(h.X, b, r * 0.68f, h.Ry * 0.2f, 24), b - 2, false);
        _pen.Poly(peak, Paint.Rgb(0x3A3448), Paint.Rgb(0x1A1624), 7);
        _pen.Spot(h.X - (r * 0.25f), b + (h.Ry * 0.06f), r * 0.2f, h.Ry * 0.03f, Paint.Rgb(0xFFFFFF, 120));
    }

    private void PartyHat(HatFit h)
    {
        var r = h.Rx;
        // Measured from the top of the head, since this hat perches there. Top lies half an Ry
        // above the brow, squeezed or not, so the base is 0.2 Ry over the brow and the tip 1.5;
        // the star adds 0.24 r, which explains the 1.75 in _tallness.
        var b = h.Top + (h.Ry * 0.3f);
        var tip = P(h.X + (r * 0.3f), b - (h.Ry * 1.3f));
        Vector2[] cone = [P(h.X - (r * 0.58f), b), P(h.X + (r * 0.5f), b + (h.Ry * 0.06f)), tip];
        _pen.Poly(cone, _look.Outfit, Paint.Darker(_look.Outfit, 0.25f));
        for (var i = 0; i < 3; i++)
        {
            // The stripes start 0.2, 0.56 and 0.92 Ry above the base. They are 0.16 Ry thick,
            // climb to the right and reach far past the cone, which trims them to its sides.
            var y = b - (h.Ry * (0.2f + (i * 0.36f)));
            Vector2[] stripe = [P(h.X - (r * 2), y), P(h.X + (r * 2), y - (h.Ry * 0.24f)), P(h.X + (r * 2), y - (h.Ry * 0.08f)), P(h.X - (r * 2), y + (h.Ry * 0.16f))];
            _pen.Fill(Shape.Clip(cone, stripe), _look.Outfit2);
        }
        _pen.Star(tip.X, tip.Y, r * 0.24f, r * 0.1f, 6, _look.Accent, 5);
        _pen.Disc(tip.X, tip.Y, r * 0.1f, _look.Accent, null, 0);
    }

    /// <summary>
    /// The side horns come first, then the middle point, then the band, which hides the feet of the
    /// horns. The middle bell reaches about 1.35 + 0.14 = 1.49 head heights when Rx equals Ry,
    /// against 1.5 in _tallness.
    /// </summary>
    private void JesterCap(HatFit h)
    {
        var b = h.Brow;
        var r = h.Rx;
        var bell = _gold;
        foreach (var s in _sides)
        {
            // The left horn takes the outfit's first colour and the right one its second, for a
            // two-coloured cap.
            var c = s < 0 ? _look.Outfit : _look.Outfit2;
            var tip = P(h.X + (s * r * 1.42f), b - (h.Ry * 0.5f));
            _pen.Poly([P(h.X + (s * r * 0.95f), b + (h.Ry * 0.02f)), P(h.X + (s * r * 0.15f), b - (h.Ry * 0.5f)), P(h.X + (s * r * 0.9f), b - (h.Ry * 1.0f)), tip], c, Paint.Darker(c, 0.25f));
            _pen.Disc(tip.X, tip.Y + (h.Ry * 0.05f), r * 0.14f, bell, Paint.Darker(bell, 0.25f), 6);
        }
        var mid = P(h.X + (r * 0.12f), b - (h.Ry * 1.35f));
        _pen.Poly([P(h.X - (r * 0.42f), b - (h.Ry * 0.2f)), P(h.X + (r * 0.42f), b - (h.Ry * 0.2f)), mid], _look.Outfit, Paint.Darker(_look.Outfit, 0.25f));
        _pen.Disc(mid.X, mid.Y, r * 0.14f, bell, Paint.Darker(bell, 0.25f), 6);
        var band = _look.Accent;
        _pen.Box(h.X - (r * 1.0f), b - (h.Ry * 0.2f), r * 2.0f, h.Ry * 0.26f, h.Ry * 0.1f, band, Paint.Darker(band, 0.25f));
        // Five diamonds 0.38 r apart: the outer ones end at 0.76 + 0.09 = 0.85 r, inside the
        // band's half width of 1.0 r.
        for (var i = -2; i <= 2; i++)
        {
            var dx = h.X + (i * r * 0.38f);
            _pen.Poly([P(dx, b - (h.Ry * 0.17f)), P(dx + (r * 0.09f), b - (h.Ry * 0.07f)), P(dx, b + (h.Ry * 0.03f)), P(dx - (r * 0.09f), b - (h.Ry * 0.07f))], _gold, null, 0);
        }
    }

    private void Fedora(HatFit h)
    {
        var b = h.Brow - (h.Ry * 0.04f);
        var hat = _look.Outfit;
        var dark = Paint.Darker(hat, 0.3f);
        var r = h.Rx;
        var crown = Shape.RoundTrapezoid(h.X, b - (h.Ry * 0.66f), b, r * 0.58f, r * 0.72f, r * 0.26f, 5);
        _pen.Poly(crown, hat, dark);
        _pen.Poly([P(h.X - (r * 0.2f), b - (h.Ry * 0.6f)), P(h.X, b - (h.Ry * 0.45f)), P(h.X + (r * 0.2f), b - (h.Ry * 0.6f))], dark, null, 0);
        var band = Shape.Clip(crown, Shape.Rect(h.X - (r * 2), b - (h.Ry * 0.26f), r * 4, h.Ry * 0.17f));
        _pen.Fill(band, _look.Outfit2, Paint.Darker(_look.Outfit2, 0.2f));
        // The feather goes over the band but before the brim, which then covers its lower end.
        _pen.Oval(h.X + (r * 0.5f), b - (h.Ry * 0.35f), r * 0.08f, h.Ry * 0.22f, 25, _look.Accent, null, 5);
        var brim = Shape.Ellipse(h.X, b, r * 1.3f, h.Ry * 0.16f, 28);
        for (var i = 0; i < brim.Length; i++)
        {
            // The front of the brim snaps down.
            var t = (brim[i].X - h.X) / (r * 1.3f);
            // Only points below the brim line move. The drop is 0.08 Ry in the middle, 0.06 Ry
            // halfway out (t = 0.5) and nothing at the ends, so the front joins the back without a
            // step.
            brim[i].Y += brim[i].Y > b ? (1 - (t * t)) * h.Ry * 0.08f : 0;
        }
        _pen.Poly(brim, Paint.Lighter(hat, 0.08f), dark);
    }

    private void SafariHelmet(HatFit h)
    {
        var b = h.Brow;
        var hat = _look.Outfit;
        var dark = Paint.Darker(hat, 0.25f);
        var r = h.Rx;
        _pen.Blob(h.X, b + (h.Ry * 0.02f), r * 1.34f, h.Ry * 0.2f, Paint.Lighter(hat, 0.05f), dark);
        // Centred on the brow rather than on the head, the upper half of this ellipse rises 0.92
        // Ry, or 0.42 Ry above the top of the head, and its flat edge sits on the brim drawn
        // before it.
        var dome = Shape.ClipY(Shape.Ellipse(h.X, b, r * 0.94f, h.Ry * 0.92f, 30), b, true);
        _pen.Poly(dome, Paint.Lighter(hat, 0.1f), dark);
        _pen.Line(h.X, h.Top - (h.Ry * 0.3f), h.X, b - (h.Ry * 0.24f), 5, dark);
        _pen.Line(h.X - (r * 0.5f), b - (h.Ry * 0.6f), h.X - (r * 0.7f), b - (h.Ry * 0.2f), 4, dark);
        _pen.Line(h.X + (r * 0.5f), b - (h.Ry * 0.6f), h.X + (r * 0.7f), b - (h.Ry * 0.2f), 4, dark);
        var band = Shape.Clip(dome, Shape.Rect(h.X - (r * 2), b - (h.Ry * 0.22f), r * 4, h.Ry * 0.2f));
        _pen.Fill(band, _look.Outfit2, Paint.Darker(_look.Outfit2, 0.2f));
        _pen.Edge(band, 4, Paint.Ink);
        _pen.Disc(h.X, b - (h.Ry * 0.88f), r * 0.1f, _look.Accent, null, 5);
        _pen.Shine(h.X - (r * 0.4f), b - (h.Ry * 0.6f), r * 0.2f, h.Ry * 0.1f, 0.4f);
    }

    private void Cap(HatFit h)
    {
        var b = h.Brow;
        var hat = _look.Outfit;
        var dark = Paint.Darker(hat, 0.25f);
        var r = h.Rx;
        // The peak sticks out forward and to one side.
        var peak = Shape.ClipY(Shape.Ellipse(h.X + (r * 0.4f), b - (h.Ry * 0.04f), r * 0.95f, h.Ry * 0.26f, 28), b - (h.Ry * 0.04f), false);
        var dome = Dome(h, b, 1.04f);
        _pen.Poly(dome, Paint.Lighter(hat, 0.1f), dark);
        // The front panel's rectangle reaches from one Ry above the top of the head to one Ry
        // below it, past the dome at both ends, so the dome's own curve and cut edge bound it.
        _pen.Fill(Shape.Clip(dome, Shape.Rect(h.X - (r * 0.42f), h.Top - h.Ry, r * 0.84f, h.Ry * 2)), _look.Outfit2, Paint.Darker(_look.Outfit2, 0.15f));
        _pen.Line(h.X - (r * 0.42f), h.Top + (h.Ry * 0.16f), h.X - (r * 0.42f), b, 4, Paint.Ink);
        _pen.Line(h.X + (r * 0.42f), h.Top + (h.Ry * 0.16f), h.X + (r * 0.42f), b, 4, Paint.Ink);
        _pen.Disc(h.X, b - (h.Ry * 0.26f), r * 0.17f, _look.Accent, Paint.Darker(_look.Accent, 0.2f), 5);
        _pen.Disc(h.X, h.Top - (h.Ry * 0.02f), r * 0.1f, hat, null, 5);
        _pen.Poly(peak, hat, dark);
        _pen.Spot(h.X + (r * 0.2f), b + (h.Ry * 0.06f), r * 0.4f, h.Ry * 0.04f, Paint.Rgb(0xFFFFFF, 90));
    }

    private void Beanie(HatFit h)
    {
        var b = h.Brow;
        var hat = _look.Outfit;
        var dark = Paint.Darker(hat, 0.25f);
        var r = h.Rx;
        var dome = Dome(h, b, 1.07f);
        _pen.Poly(dome, Paint.Lighter(hat, 0.08f), dark);
        for (var i = -2; i <= 2; i++)
        {
            var x = h.X + (i * r * 0.34f);
            // The ribs start lower the further out they are, at 0.12, 0.22 and 0.32 Ry below the
            // top, to follow the dome's curve; their lower ends disappear under the cuff.
            _pen.Line(x, h.Top + (h.Ry * (0.12f + (MathF.Abs(i) * 0.1f))), x + (i * r * 0.06f), b - (h.Ry * 0.1f), 5, dark);
        }
        _pen.Box(h.X - (r * 1.1f), b - (h.Ry * 0.16f), r * 2.2f, h.Ry * 0.32f, h.Ry * 0.14f, _look.Outfit2, Paint.Darker(_look.Outfit2, 0.2f));
        for (var i = -4; i <= 4; i++)
        {
            var x = h.X + (i * r * 0.22f);
            _pen.Line(x, b - (h.Ry * 0.08f), x, b + (h.Ry * 0.08f), 4, Paint.Darker(_look.Outfit2, 0.25f));
        }
        var pom = _look.Accent;
        var py = h.Top - (h.Ry * 0.12f);
        _pen.Disc(h.X, py, r * 0.27f, Paint.Lighter(pom, 0.1f), Paint.Darker(pom, 0.2f));
        _pen.Spot(h.X - (r * 0.08f), py - (r * 0.08f), r * 0.1f, r * 0.08f, Paint.Rgb(0xFFFFFF, 150));
    }

    /// <summary>
    /// Painted back to front: feather, pointed bill, soft crown, band. The crown hides the
    /// feather's foot and the bill's root, so moving either later would leave it lying on top of
    /// the cap.
    /// </summary>
    private void BardCap(HatFit h)
    {
        var b = h.Brow;
        var hat = _look.Outfit;
        var dark = Paint.Darker(hat, 0.25f);
        var r = h.Rx;
        // A feather swept back over the cap.
        var feather = _look.Accent;
        _pen.Oval(h.X - (r * 0.75f), b - (h.Ry * 0.75f), r * 0.16f, h.Ry * 0.66f, -38, feather, Paint.Darker(feather, 0.2f), 7);
        _pen.Line(h.X - (r * 0.45f), b - (h.Ry * 0.35f), h.X - (r * 1.1f), b - (h.Ry * 1.2f), 4, Paint.Darker(feather, 0.35f));
        _pen.Poly([P(h.X + (r * 0.3f), b - (h.Ry * 0.62f)), P(h.X + (r * 1.45f), b - (h.Ry * 0.05f)), P(h.X + (r * 1.38f), b + (h.Ry * 0.12f)), P(h.X + (r * 0.5f), b)], hat, dark);
        _pen.Oval(h.X - (r * 0.05f), b - (h.Ry * 0.38f), r * 1.04f, h.Ry * 0.44f, -6, Paint.Lighter(hat, 0.08f), dark);
        _pen.Box(h.X - (r * 1.02f), b - (h.Ry * 0.12f), r * 2.04f, h.Ry * 0.22f, h.Ry * 0.1f, _look.Outfit2, Paint.Darker(_look.Outfit2, 0.2f), 7);
        _pen.Shine(h.X - (r * 0.4f), b - (h.Ry * 0.58f), r * 0.3f, h.Ry * 0.1f, 0.35f);
    }

    private void PumpkinHat(HatFit h)
    {
        var r = h.Rx;
        // Set around the top of the head so that the middle lobe's lower edge, 0.52 Ry below this
        // line, lands exactly on the brow.
        var cy = h.Top - (h.Ry * 0.02f);
        var orange = _look.Outfit;
        var dark = Paint.Darker(orange, 0.25f);
        // Stem and leaf come before the lobes, which cover the stem's foot. The stem ends 0.9 Ry
        // above cy, or 1.42 over the brow, and _tallness allows 1.45.
        _pen.Limb(P(h.X, cy - (h.Ry * 0.5f)), P(h.X + (r * 0.04f), cy - (h.Ry * 0.78f)), P(h.X + (r * 0.2f), cy - (h.Ry * 0.9f)), r * 0.13f, Paint.Darker(_look.Accent, 0.25f), 6);
        _pen.Oval(h.X + (r * 0.34f), cy - (h.Ry * 0.74f), r * 0.25f, r * 0.11f, -20, _look.Accent, null, 6);
        // The side lobes go down before the middle one, whose outline over them makes the
        // pumpkin's ribs.
        foreach (var s in _sides)
        {
            _pen.Blob(h.X + (s * r * 0.48f), cy, r * 0.52f, h.Ry * 0.5f, orange, dark);
        }
        _pen.Blob(h.X, cy - (h.Ry * 0.02f), r * 0.58f, h.Ry * 0.54f, Paint.Lighter(orange, 0.08f), dark);
        // A carved face lit from inside.
        var lit = Paint.Rgb(0xFFE45A);
        foreach (var s in _sides)
        {
            var ex = h.X + (s * r * 0.22f);
            _pen.Poly([P(ex - (r * 0.1f), cy - (h.Ry * 0.04f)), P(ex + (r * 0.1f), cy - (h.Ry * 0.04f)), P(ex, cy - (h.Ry * 0.22f))], lit, null, 4);
        }
        _pen.Poly([P(h.X - (r * 0.3f), cy + (h.Ry * 0.1f)), P(h.X + (r * 0.3f), cy + (h.Ry * 0.1f)), P(h.X + (r * 0.18f), cy + (h.Ry * 0.26f)), P(h.X - (r * 0.18f), cy + (h.Ry * 0.26f))], lit, null, 4);
        // The single tooth is a patch of the pumpkin's own colour. It starts just above the
        // mouth's upper edge, so it breaks the outline there and seems to grow from the rind.
        _pen.Box(h.X - (r * 0.05f), cy + (h.Ry * 0.08f), r * 0.1f, h.Ry * 0.08f, 1, orange, null, 0);
    }
}
