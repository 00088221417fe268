/*
 * Draws a hero's head and what grows on it, at the centre and radius the rig gives. HeadGroup sets
 * the painting order, with later shapes covering earlier ones: HeadBack, the head outline and its
 * surface marks, Face, HairFront, HeadTopFront, then Hat. HairBack stands apart, because long hair
 * has to be painted before the body. A figure built as a Thing gets just Face and Hat, and a domed
 * robot gets Cockpit in place of the head. HeadRadii supplies the half width and half height these
 * steps share, so changing a ratio there moves ears, hair and marks together.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>The head: what grows behind it, its shape, then the face, the hair and the headgear.</summary>
public sealed partial class HeroFigure
{
    /// <summary>
    /// These three read the rig on each use and store nothing, so the head follows the rig. Y grows
    /// downwards: Hy - ry is the crown and Hy + ry the chin.
    /// </summary>
    private float Hx => _rig.HeadX;
    private float Hy => _rig.HeadY;
    private float Hr => _rig.HeadR;

    /// <summary>The head's half width and half height.</summary>
    private (float Rx, float Ry) HeadRadii() => _look.Head switch
    {
        HeadShape.Wide => (Hr * 1.16f, Hr * 0.9f),
        HeadShape.Tall => (Hr * 0.88f, Hr * 1.08f),
        HeadShape.Egg or HeadShape.Pear => (Hr * 0.95f, Hr * 1.02f),
        HeadShape.Boxy => (Hr * 1.02f, Hr * 0.92f),
        HeadShape.Screen => (Hr * 1.22f, Hr * 0.9f),
        HeadShape.Dome => (Hr * 0.96f, Hr * 1.1f),
        _ => (Hr, Hr * 0.96f),
    };

    /// <summary>
    /// Builds the closed outline round (Hx, Hy), reaching ry above and below the centre before
    /// corner rounding. HeadGroup paints it and hands the same points to HairFront, so a new shape
    /// here also shapes the hair cap.
    /// </summary>
    private Vector2[] HeadOutline()
    {
        var (rx, ry) = HeadRadii();
        switch (_look.Head)
        {
            case HeadShape.Boxy:
                return Shape.RoundTrapezoid(Hx, Hy - ry, Hy + ry, rx, rx * 0.94f, Hr * 0.34f);
            case HeadShape.Screen:
                return Shape.RoundTrapezoid(Hx, Hy - ry, Hy + ry, rx, rx, Hr * 0.2f);
            case HeadShape.Egg or HeadShape.Pear:
            {
                // Narrower at the top (egg) or at the top with full cheeks (pear).
                var pts = Shape.Ellipse(Hx, Hy, rx, ry, 32);
                // The share of the width lost at the very top: 30% for a pear, 16% for an egg.
                var squeeze = _look.Head == HeadShape.Pear ? 0.3f : 0.16f;
                for (var i = 0; i < pts.Length; i++)
                {
                    // t runs from 0 at the crown to 1 at the chin, and k from 1 - squeeze to 1, so
                    // the lower face keeps its width. Halfway from crown to centre t is 0.25,
                    // giving k = 0.88 for an egg and 0.775 for a pear. Y is left alone, so the
                    // height stays as HeadRadii gave it.
                    var t = (pts[i].Y - (Hy - ry)) / (2 * ry);
                    var k = 1 - (squeeze * (1 - t));
                    pts[i] = new Vector2(Hx + ((pts[i].X - Hx) * k), pts[i].Y);
                }
                return pts;
            }
            case HeadShape.Skull:
                // Eight corners, mirrored about Hx: widest at half of ry above the centre, then
                // pinched to half width at the jaw. They must stay in order round the shape, since
                // the rounding works on neighbouring corners.
                return Shape.RoundCorners(
                    [P(Hx - rx, Hy - (ry * 0.5f)), P(Hx - (rx * 0.6f), Hy - ry), P(Hx + (rx * 0.6f), Hy - ry), P(Hx + rx, Hy - (ry * 0.5f)),
                        P(Hx + (rx * 0.85f), Hy + (ry * 0.35f)), P(Hx + (rx * 0.5f), Hy + ry), P(Hx - (rx * 0.5f), Hy + ry), P(Hx - (rx * 0.85f), Hy + (ry * 0.35f))],
                    Hr * 0.4f, 5);
            default:
                // Any shape without a case above is a plain ellipse, told apart by its radii
                // alone.
                return Shape.Ellipse(Hx, Hy, rx, ry, 36);
        }
    }

    /// <summary>The top of the head and its width, where headgear sits.</summary>
    private (float X, float Top, float Half) HatAnchor()
    {
        if (_look.Build == Build.Thing)
        {
            // A Thing has no head to measure, so the anchor comes from the top edge of its body
            // outline. The offsets and half widths are fixed picture units: with a body top at
            // 200, a Lantern anchors at 130 with a half width of 80.
            var (top, _) = Shape.Extent(_rig.Body);
            return _look.Thing switch
            {
                Thing.Teapot => (Cx, top - 44, 90),
                Thing.Trophy => (Cx, top - 6, 130),
                Thing.Lantern => (Cx, top - 70, 80),
                Thing.Volcano => (Cx, top - 6, 100),
                Thing.Tower => (Cx, top - 44, 130),
                _ => (Cx, top, 140),
            };
        }
        var (rx, ry) = HeadRadii();
        // The anchor sits 4% of ry below the crown, so headgear placed there overlaps the head and
        // leaves no gap.
        return (Hx, Hy - (ry * 0.96f), rx);
    }

    private void HeadGroup()
    {
        // The body carries the face here, so nothing is drawn behind it and no hair is added,
        // whatever Top or Hair the look holds.
        if (_look.Build == Build.Thing)
        {
            Face();
            Hat();
            return;
        }
        HeadBack();
        var outline = HeadOutline();
        var (rx, ry) = HeadRadii();
        // Tested after HeadBack, so antennae or other growths still appear behind the dome.
        // Returning here skips Face, HairFront and HeadTopFront, and Cockpit calls Hat itself, so
        // the headgear is not drawn twice.
        if (_look.Build == Build.Robot && _look.Head == HeadShape.Dome)
        {
            Cockpit();
            return;
        }
        _pen.Poly(outline, Paint.Lighter(Skin, 0.06f), Paint.Darker(Skin, 0.16f));
        // Surface marks go on before the face, so eyes and mouth stay on top of them. A screen
        // head depends on this, as its dark panel would otherwise hide the face.
        HeadSurface(rx, ry);
        if (_look.Rarity == 6 && _look.Surface == Surface.Glass)
        {
            _pen.Line(Hx - (rx * 0.5f), Hy - (ry * 0.6f), Hx + (rx * 0.2f), Hy + (ry * 0.6f), 5, Paint.Rgb(0xFFFFFF, 120));
        }
        _pen.Shine(Hx - (rx * 0.42f), Hy - (ry * 0.55f), rx * 0.28f, ry * 0.16f, 0.28f);
        Face();
        HairFront(outline);
        HeadTopFront();
        Hat();
    }

    /// <summary>Ears, horns, fins, manes and hair that sit behind the head.</summary>
    private void HeadBack()
    {
        // Growths are placed by rx and ry so they keep to the rim of wide and tall heads alike,
        // while their thickness comes mainly from Hr. Their roots lie inside the outline, where
        // the head painted next hides them.
        var (rx, ry) = HeadRadii();
        var inner = Paint.Rgb(0xFFB0C0);
        switch (_look.Top)
        {
            case HeadTop.RoundEars:
                // s is the side, -1 for left and 1 for right; multiplying the x offsets by it
                // mirrors one set of numbers.
                foreach (var s in new[] { -1f, 1f })
                {
                    // Patched eyes bring dark ears with them, so the markings match; otherwise the
                    // ears take the skin colour.
                    var dark = _look.Eyes == EyeStyle.Patches ? Paint.Rgb(0x2A2A34) : Skin;
                    _pen.Disc(Hx + (s * rx * 0.78f), Hy - (ry * 0.78f), Hr * 0.34f, dark);
                    _pen.Spot(Hx + (s * rx * 0.78f), Hy - (ry * 0.76f), Hr * 0.18f, Hr * 0.18f, _look.Eyes == EyeStyle.Patches ? Paint.Rgb(0x4A4A58) : Paint.Darker(Skin, 0.25f));
                }
                break;
            case HeadTop.SmallEars:
                foreach (var s in new[] { -1f, 1f })
                {
                    _pen.Disc(Hx + (s * rx * 0.72f), Hy - (ry * 0.82f), Hr * 0.22f, Skin);
                    _pen.Spot(Hx + (s * rx * 0.72f), Hy - (ry * 0.8f), Hr * 0.11f, Hr * 0.11f, inner);
                }
                break;
            case HeadTop.PointyEars:
                foreach (var s in new[] { -1f, 1f })
                {
                    var bx = Hx + (s * rx * 0.62f);
                    var by = Hy - (ry * 0.6f);
                    // The tip leans outwards, 0.36 Hr to the side and 0.62 Hr up from the ear's
                    // base. Mirroring by s also turns the corner order from clockwise to
                    // anticlockwise.
                    _pen.Poly([P(bx - (s * Hr * 0.34f), by + (Hr * 0.1f)), P(bx + (s * Hr * 0.36f), by - (Hr * 0.62f)), P(bx + (s * Hr * 0.34f), by + (Hr * 0.22f))], Skin, SkinDark);
                    _pen.Fill([P(bx - (s * Hr * 0.12f), by + (Hr * 0.05f)), P(bx + (s * Hr * 0.28f), by - (Hr * 0.4f)), P(bx + (s * Hr * 0.2f), by + (Hr * 0.1f))], inner);
                }
                break;
            case HeadTop.FloppyEars:
                foreach (var s in new[] { -1f, 1f })
                {
                    // The tilt is multiplied by s as well as the position; without that both ears
                    // would lean the same way.
                    _pen.Oval(Hx + (s * rx * 1.05f), Hy + (ry * 0.05f), Hr * 0.22f, Hr * 0.5f, s * -20, SkinDark);
                }
                break;
            case HeadTop.CurlHorns:
                foreach (var s in new[] { -1f, 1f })
                {
                    var horn = Paint.Rgb(0xC8A878);
                    // The horn bends through its middle point, up and out from the head and then
                    // down beside it. The disc drawn next covers the lower end and suggests the
                    // curl.
                    _pen.Limb(P(Hx + (s * rx * 0.5f), Hy - (ry * 0.7f)), P(Hx + (s * rx * 1.15f), Hy - (ry * 0.95f)), P(Hx + (s * rx * 1.25f), Hy - (ry * 0.3f)), Hr * 0.26f, horn);
                    _pen.Disc(Hx + (s * rx * 1.12f), Hy - (ry * 0.3f), Hr * 0.16f, Paint.Darker(horn, 0.15f), null, 7);
                }
                break;
            case HeadTop.Horns:
                foreach (var s in new[] { -1f, 1f })
                {
                    var horn = Paint.Rgb(0xF0E6D0);
                    _pen.Poly([P(Hx + (s * rx * 0.7f), Hy - (ry * 0.62f)), P(Hx + (s * rx * 0.95f), Hy - (ry * 0.25f)), P(Hx + (s * rx * 1.45f), Hy - (ry * 0.55f)), P(Hx + (s * rx * 1.5f), Hy - (ry * 1.05f))], horn, Paint.Rgb(0xC8B898));
                }
                break;
            case HeadTop.DragonHorns:
                foreach (var s in new[] { -1f, 1f })
                {
                    var horn = Paint.Rgb(0xFFE0A0);
                    _pen.Poly([P(Hx + (s * rx * 0.35f), Hy - (ry * 0.8f)), P(Hx + (s * rx * 0.75f), Hy - (ry * 0.6f)), P(Hx + (s * rx * 0.9f), Hy - (ry * 1.45f))], horn, Paint.Rgb(0xE0A050));
                }
                break;
            case HeadTop.ImpHorns:
                foreach (var s in new[] { -1f, 1f })
                {
                    _pen.Poly([P(Hx + (s * rx * 0.3f), Hy - (ry * 0.82f)), P(Hx + (s * rx * 0.7f), Hy - (ry * 0.66f)), P(Hx + (s * rx * 0.8f), Hy - (ry * 1.3f))], Paint.Rgb(0x5A3A78), Paint.Rgb(0x3A2458));
                    // This case draws a pair of pointed ears as well as the horns, so imps need no
                    // separate ear type.
                    var bx = Hx + (s * rx * 0.9f);
                    _pen.Poly([P(bx - (s * Hr * 0.1f), Hy - (ry * 0.3f)), P(bx + (s * Hr * 0.55f), Hy - (ry * 0.55f)), P(bx, Hy + (ry * 0.05f))], Skin, SkinDark);
                }
                break;
            case HeadTop.Antennae:
                foreach (var s in new[] { -1f, 1f })
                {
                    var tipX = Hx + (s * rx * 0.7f);
                    var tipY = Hy - (ry * 1.55f);
                    _pen.Limb(P(Hx + (s * rx * 0.25f), Hy - (ry * 0.8f)), P(Hx + (s * rx * 0.35f), Hy - (ry * 1.3f)), P(tipX, tipY), 8, _look.Build == Build.Robot ? _look.Metal : Paint.Darker(Skin, 0.3f), 6);
                    _pen.Disc(tipX, tipY, Hr * 0.13f, _look.Build == Build.Robot ? Paint.Rgb(0xFF5A6A) : _look.Accent, null, 6);
                }
                break;
            case HeadTop.Fins:
                foreach (var s in new[] { -1f, 1f })
                {
                    var fin = Paint.Lighter(Skin, 0.25f);
                    _pen.Poly([P(Hx + (s * rx * 0.8f), Hy - (ry * 0.45f)), P(Hx + (s * rx * 1.45f), Hy - (ry * 0.7f)), P(Hx + (s * rx * 1.3f), Hy + (ry * 0.1f)), P(Hx + (s * rx * 0.85f), Hy + (ry * 0.25f))], fin, Paint.Darker(fin, 0.2f));
                }
                // The middle fin stands outside the loop, because it is drawn once and its slant
                // is not mirrored.
                _pen.Poly([P(Hx - (rx * 0.2f), Hy - (ry * 0.8f)), P(Hx + (rx * 0.1f), Hy - (ry * 1.4f)), P(Hx + (rx * 0.35f), Hy - (ry * 0.75f))], Paint.Lighter(Skin, 0.25f));
                break;
            case HeadTop.Crest:
                for (var i = -1; i <= 1; i++)
                {
                    _pen.Oval(Hx + (i * rx * 0.25f), Hy - (ry * 1.15f), Hr * 0.14f, Hr * 0.42f, i * 22, _look.HairColor);
                }
                break;
            case HeadTop.Quills:
                for (var i = 0; i < 9; i++)
                {
                    // Nine quills fan from -200 to 20 degrees in steps of 27.5. With y downwards,
                    // -90 points straight up, so the fifth quill (i = 4) stands upright and the
                    // fan is even on both sides.
                    var a = (-200 + (i * 27.5f)) * MathF.PI / 180;
                    var b = new Vector2(Hx + (MathF.Cos(a) * rx * 0.7f), Hy + (MathF.Sin(a) * ry * 0.7f));
                    var t = new Vector2(Hx + (MathF.Cos(a) * rx * 1.5f), Hy + (MathF.Sin(a) * ry * 1.45f));
                    // n lies at right angles to the quill, so b - n and b + n make a base 0.44 Hr
                    // wide whichever way the quill points.
                    var n = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * (Hr * 0.22f);
                    _pen.Poly([b - n, t, b + n], _look.HairColor, Paint.Darker(_look.HairColor, 0.25f), 7);
                }
                break;
            case HeadTop.Mane:
                for (var i = 0; i < 12; i++)
                {
                    // Twelve tufts, 30 degrees apart, go all the way round. The count should stay
                    // even, or the two alternating colours would put two equal tufts side by side
                    // where the ring closes.
                    var a = MathF.Tau * i / 12;
                    _pen.Disc(Hx + (MathF.Cos(a) * rx * 1.05f), Hy + (MathF.Sin(a) * ry * 1.0f), Hr * 0.36f, i % 2 == 0 ? _look.HairColor : Paint.Rgb(0xFFB020), null, 7);
                }
                break;
            case HeadTop.Flames:
                for (var i = -1; i <= 1; i++)
                {
                    var x = Hx + (i * rx * 0.45f);
                    // Here s is a size and not a side. The middle flame rises 1.6 * 0.55 = 0.88 Hr
                    // above the crown and its neighbours 0.64 Hr.
                    var s = Hr * (i == 0 ? 0.55f : 0.4f);
                    _pen.Poly([P(x, Hy - ry - (s * 1.6f)), P(x + (s * 0.6f), Hy - (ry * 0.7f)), P(x - (s * 0.6f), Hy - (ry * 0.7f))], Paint.Lighter(Skin, 0.3f), Skin, 7);
                }
                break;
            case HeadTop.Leaves:
                for (var i = 0; i < 7; i++)
                {
                    var a = (-180 + (i * 30)) * MathF.PI / 180;
                    var leaf = i % 2 == 0 ? Paint.Rgb(0x5AB048) : Paint.Rgb(0x8AD860);
                    // Adding 90 degrees lays the long axis along the rim: the top leaf, at -90,
                    // ends up level.
                    _pen.Oval(Hx + (MathF.Cos(a) * rx * 1.0f), Hy + (MathF.Sin(a) * ry * 1.0f), Hr * 0.42f, Hr * 0.26f, (a * 180 / MathF.PI) + 90, leaf);
                }
                break;
            case HeadTop.Puffs:
                for (var i = 0; i < 7; i++)
                {
                    var a = (-190 + (i * 33.3f)) * MathF.PI / 180;
                    _pen.Disc(Hx + (MathF.Cos(a) * rx * 0.9f), Hy + (MathF.Sin(a) * ry * 0.85f), Hr * 0.4f, Paint.Lighter(Skin, 0.2f), Skin);
                }
                break;
            case HeadTop.Stalks:
                foreach (var s in new[] { -1f, 1f })
                {
                    var x = Hx + (s * rx * 0.4f);
                    // The eyeballs for these stalks are drawn in HeadTopFront from the same 0.4 rx
                    // and 14 unit lean. Change both places together, or the eyes come off their
                    // stalks.
                    _pen.Limb(x, Hy - (ry * 0.6f), x + (s * 14), Hy - (ry * 1.3f), 16, Skin, 7);
                }
                break;
        }
        // A separate switch, so any hairstyle can go with any growth; the hair is painted second
        // and covers it. These are the parts that show beyond the head, and HairFront adds the
        // hairline.
        switch (_look.Hair)
        {
            case HairStyle.Ponytail:
                _pen.Oval(Hx + (rx * 0.95f), Hy - (ry * 0.05f), Hr * 0.28f, Hr * 0.62f, -25, _look.HairColor);
                _pen.Disc(Hx + (rx * 0.72f), Hy - (ry * 0.5f), Hr * 0.12f, _look.Accent, null, 6);
                break;
            case HairStyle.Pigtails:
                foreach (var s in new[] { -1f, 1f })
                {
                    _pen.Oval(Hx + (s * rx * 1.1f), Hy + (ry * 0.2f), Hr * 0.26f, Hr * 0.48f, s * -15, _look.HairColor);
                    _pen.Disc(Hx + (s * rx * 0.95f), Hy - (ry * 0.22f), Hr * 0.12f, _look.Accent, null, 6);
                }
                break;
            case HairStyle.Afro:
                _pen.Blob(Hx, Hy - (ry * 0.3f), rx * 1.35f, ry * 1.1f, _look.HairColor);
                break;
        }
    }

    /// <summary>Long hair falls behind the shoulders, so it is drawn before the body.</summary>
    private void HairBack()
    {
        if (_look.Hair != HairStyle.Long || _look.Build == Build.Thing)
        {
            return;
        }
        var (rx, ry) = HeadRadii();
        var hair = _look.HairColor;
        // The fall widens from 1.02 to 1.18 rx and ends 1.75 ry below the head's centre. The blob
        // after it is wider than the fall's top edge and hides its corners, leaving a rounded
        // crown.
        Vector2[] back = [P(Hx - (rx * 1.02f), Hy - (ry * 0.2f)), P(Hx + (rx * 1.02f), Hy - (ry * 0.2f)), P(Hx + (rx * 1.18f), Hy + (ry * 1.75f)), P(Hx - (rx * 1.18f), Hy + (ry * 1.75f))];
        _pen.Poly(Shape.RoundCorners(back, Hr * 0.3f, 4), hair, Paint.Darker(hair, 0.25f));
        _pen.Blob(Hx, Hy - (ry * 0.2f), rx * 1.08f, ry * 1.02f, hair);
    }

    /// <summary>Rock, bark, metal and glass heads get their own little details; humans and critters get rosy cheeks.</summary>
    private void HeadSurface(float rx, float ry)
    {
        switch (_look.Surface)
        {
            case Surface.Rock:
                _pen.Line(Hx + (rx * 0.3f), Hy - (ry * 0.8f), Hx + (rx * 0.45f), Hy - (ry * 0.45f), 5, Paint.Darker(Skin, 0.35f));
                break;
            case Surface.Lava:
                _pen.Line(Hx - (rx * 0.6f), Hy - (ry * 0.5f), Hx - (rx * 0.3f), Hy - (ry * 0.75f), 7, Paint.Rgb(0xFF8A1E));
                _pen.Line(Hx + (rx * 0.7f), Hy + (ry * 0.1f), Hx + (rx * 0.45f), Hy + (ry * 0.4f), 7, Paint.Rgb(0xFF8A1E));
                break;
            case Surface.Bark:
                _pen.Line(Hx - (rx * 0.7f), Hy - (ry * 0.3f), Hx - (rx * 0.6f), Hy + (ry * 0.5f), 5, Paint.Darker(Skin, 0.35f));
                _pen.Line(Hx + (rx * 0.7f), Hy - (ry * 0.4f), Hx + (rx * 0.62f), Hy + (ry * 0.4f), 5, Paint.Darker(Skin, 0.35f));
                break;
            case Surface.Metal:
                if (_look.Head == HeadShape.Screen)
                {
                    _pen.Box(Hx - (rx * 0.84f), Hy - (ry * 0.72f), rx * 1.68f, ry * 1.44f, Hr * 0.12f, Paint.Rgb(0x18243A), Paint.Rgb(0x0E1628), 6);
                }
                else
                {
                    _pen.Disc(Hx - (rx * 0.95f), Hy, Hr * 0.16f, _look.Outfit2, null, 6);
                    _pen.Disc(Hx + (rx * 0.95f), Hy, Hr * 0.16f, _look.Outfit2, null, 6);
                }
                break;
            case Surface.Skin or Surface.Fur or Surface.Smooth or Surface.Scales or Surface.Plant or Surface.Cloud:
                // Cheeks are left plain when the eye style or headgear would cover them or clash
                // with a blush.
                if (_look.Eyes is not (EyeStyle.Visor or EyeStyle.Patches or EyeStyle.Mask) && _look.Hat is not (Headgear.NinjaMask or Headgear.SpaceHelmet))
                {
                    _pen.Spot(Hx - (rx * 0.6f), Hy + (ry * 0.28f), Hr * 0.14f, Hr * 0.09f, Paint.Rgb(0xFF7A8A, 90));
                    _pen.Spot(Hx + (rx * 0.6f), Hy + (ry * 0.28f), Hr * 0.14f, Hr * 0.09f, Paint.Rgb(0xFF7A8A, 90));
                }
                break;
        }
        if (_look.Surface == Surface.Bone)
        {
            _pen.Line(Hx + (rx * 0.4f), Hy - (ry * 0.85f), Hx + (rx * 0.55f), Hy - (ry * 0.55f), 4, Paint.Darker(Skin, 0.3f));
        }
    }

    /// <summary>Things on top of the head drawn over it: sprouts, bolts and stalk eyes.</summary>
    private void HeadTopFront()
    {
        var (rx, ry) = HeadRadii();
        switch (_look.Top)
        {
            case HeadTop.Sprout:
                _pen.Limb(Hx, Hy - (ry * 0.9f), Hx + 4, Hy - (ry * 1.25f), 10, Paint.Rgb(0x3A8A30), 6);
                _pen.Oval(Hx - (Hr * 0.26f), Hy - (ry * 1.3f), Hr * 0.28f, Hr * 0.14f, -25, Paint.Rgb(0x7AD858), null, 7);
                _pen.Oval(Hx + (Hr * 0.3f), Hy - (ry * 1.36f), Hr * 0.3f, Hr * 0.15f, 20, Paint.Rgb(0x5AC048), null, 7);
                break;
            case HeadTop.Bolts:
                foreach (var s in new[] { -1f, 1f })
                {
                    _pen.Box(Hx + (s * rx) - (Hr * 0.14f), Hy - (Hr * 0.22f), Hr * 0.28f, Hr * 0.44f, 6, _look.Metal, null, 6);
                }
                break;
            case HeadTop.Stalks:
                foreach (var s in new[] { -1f, 1f })
                {
                    // Repeats the stalk's foot and lean from HeadBack, so the eyeball lands on the
                    // tip. Being drawn here puts it in front of the hair.
                    var x = Hx + (s * rx * 0.4f) + (s * 14);
                    var y = Hy - (ry * 1.36f);
                    _pen.Disc(x, y, Hr * 0.22f, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xE0E0EA), 7);
                    _pen.Disc(x + (s * 4), y + 3, Hr * 0.1f, Paint.Ink, null, 0);
                    // The glint is offset to the upper left on both eyes, not mirrored by s, so
                    // the light seems to come from one side.
                    _pen.Spot(x - 4, y - 6, 5, 5, Paint.Rgb(0xFFFFFF));
                }
                break;
        }
    }

    /// <summary>Whether the headgear covers the top of the head (so no hair sticks out above it).</summary>
    private bool HatCoversTop => _look.Hat is Headgear.Chef or Headgear.Miner or Headgear.Witch or Headgear.TopHat or Headgear.Cowboy
        or Headgear.Tricorn or Headgear.Knight or Headgear.Shako or Headgear.Beanie or Headgear.Cap or Headgear.Viking
        or Headgear.Nemes or Headgear.Kabuto or Headgear.SpaceHelmet or Headgear.Wizard or Headgear.Jester or Headgear.Safari
        or Headgear.Fedora or Headgear.Headwrap or Headgear.Headscarf or Headgear.BardCap or Headgear.Hood or Headgear.Pumpkin
        or Headgear.PartyHat or Headgear.Bandana;

    /// <summary>
    /// Takes the outline HeadOutline built, so the hair follows the head's own shape. Styles whose
    /// bulk lies behind the head rely on HeadBack or HairBack for the rest.
    /// </summary>
    private void HairFront(Vector2[] head)
    {
        if (_look.Hair == HairStyle.None)
        {
            return;
        }
        var (rx, ry) = HeadRadii();
        var hair = _look.HairColor;
        var dark = Paint.Darker(hair, 0.22f);
        // Grows the outline by 7% about a point 0.2 ry below the centre, so the hair stands proud
        // of the skin. The crown is 1.2 ry from that point and rises to 1.084 ry above the centre,
        // while the chin moves less.
        var grown = Shape.Scale(head, P(Hx, Hy + (ry * 0.2f)), 1.07f, 1.07f);
        var covered = HatCoversTop;
        // Paints the grown outline down to a hairline, given in ry from the head's centre. It is
        // negative above the centre: -0.3 comes lower on the forehead than -0.45.
        void Cap(float line)
        {
            _pen.Poly(Shape.ClipY(grown, Hy + (ry * line), true), hair, dark);
        }
        switch (_look.Hair)
        {
            case HairStyle.Spiky:
                Cap(-0.35f);
                if (!covered)
                {
                    for (var i = 0; i < 5; i++)
                    {
                        var a = (-160 + (i * 35)) * MathF.PI / 180;
                        var b = new Vector2(Hx + (MathF.Cos(a) * rx * 0.75f), Hy + (MathF.Sin(a) * ry * 0.75f));
                        var t = new Vector2(Hx + (MathF.Cos(a) * rx * 1.42f), Hy + (MathF.Sin(a) * ry * 1.38f));
                        var n = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * (Hr * 0.3f);
                        _pen.Poly([b - n, t, b + n], hair, dark);
                    }
                    // Covers the spikes' bases and their ink lines with plain hair, so they seem
                    // to grow from the cap. It stops at 0.4 ry, just above the cap's hairline at
                    // 0.35, which keeps the cap's lower outline visible.
                    _pen.Fill(Shape.ClipY(Shape.Scale(head, P(Hx, Hy + (ry * 0.2f)), 1.0f, 1.0f), Hy - (ry * 0.4f), true), hair);
                }
                break;
            case HairStyle.Bob:
                foreach (var s in new[] { -1f, 1f })
                {
                    // The side pieces come before the cap, which then hides their upper ends.
                    _pen.Box(Hx + (s * rx * 0.86f) - (Hr * 0.24f), Hy - (ry * 0.5f), Hr * 0.48f, ry * 1.05f, Hr * 0.22f, hair, dark);
                }
                Cap(-0.3f);
                break;
            case HairStyle.Mohawk:
                // A mohawk has no cap, so under headgear that covers the top it leaves no hair at
                // all.
                if (!covered)
                {
                    for (var i = 0; i < 4; i++)
                    {
                        var x = Hx - (rx * 0.35f) + (i * rx * 0.24f);
                        // Lowers the outer two spikes by 15 units and the inner two by 5, so the
                        // row follows the curve of the crown.
                        var y = Hy - (ry * 0.92f) + (MathF.Abs(i - 1.5f) * 10);
                        _pen.Poly([P(x - (Hr * 0.14f), y + (Hr * 0.2f)), P(x + (Hr * 0.25f), y - (Hr * 0.55f)), P(x + (Hr * 0.14f), y + (Hr * 0.2f))], hair, dark, 7);
                    }
                }
                break;
            case HairStyle.Bun:
                Cap(-0.4f);
                if (!covered)
                {
                    _pen.Disc(Hx, Hy - (ry * 1.12f), Hr * 0.32f, hair, dark);
                    _pen.Line(Hx - (Hr * 0.2f), Hy - (ry * 1.12f), Hx + (Hr * 0.2f), Hy - (ry * 1.08f), 4, dark);
                }
                break;
            case HairStyle.Curly:
                Cap(-0.38f);
                // Zero curls under a covering hat leaves the cap alone, so nothing pokes through
                // the headgear.
                var curls = covered ? 0 : 7;
                for (var i = 0; i < curls; i++)
                {
                    var a = (-170 + (i * 26.6f)) * MathF.PI / 180;
                    _pen.Disc(Hx + (MathF.Cos(a) * rx * 0.95f), Hy + (MathF.Sin(a) * ry * 0.92f), Hr * 0.25f, hair, dark, 7);
                }
                break;
            case HairStyle.Fringe:
                Cap(-0.4f);
                _pen.Poly([P(Hx - (rx * 0.9f), Hy - (ry * 0.5f)), P(Hx + (rx * 0.7f), Hy - (ry * 0.7f)), P(Hx + (rx * 0.15f), Hy - (ry * 0.15f)), P(Hx - (rx * 0.5f), Hy - (ry * 0.18f))], hair, dark, 7);
                break;
            case HairStyle.Long:
                Cap(-0.42f);
                foreach (var s in new[] { -1f, 1f })
                {
                    // These locks frame the face in front, down to 0.75 ry below the centre; the
                    // length behind the shoulders comes from HairBack.
                    _pen.Box(Hx + (s * rx * 0.92f) - (Hr * 0.18f), Hy - (ry * 0.55f), Hr * 0.36f, ry * 1.3f, Hr * 0.18f, hair, dark, 7);
                }
                break;
            case HairStyle.Ponytail or HairStyle.Pigtails:
                Cap(-0.38f);
                break;
            case HairStyle.Tuft:
                if (!covered)
                {
                    for (var i = -1; i <= 1; i++)
                    {
                        var x = Hx + (i * Hr * 0.2f);
                        _pen.Poly([P(x - (Hr * 0.12f), Hy - (ry * 0.9f)), P(x + (i * Hr * 0.15f), Hy - (ry * 1.35f)), P(x + (Hr * 0.12f), Hy - (ry * 0.9f))], hair, dark, 6);
                    }
                }
                break;
            case HairStyle.Shaggy:
                Cap(-0.3f);
                for (var i = 0; i < 6; i++)
                {
                    var x = Hx - (rx * 0.75f) + (i * rx * 0.3f);
                    // The points are 0.4 Hr wide but 0.3 rx apart, so even on the widest head (rx
                    // = 1.22 Hr, a 0.366 Hr step) they overlap into an unbroken jagged edge.
                    _pen.Poly([P(x - (Hr * 0.2f), Hy - (ry * 0.45f)), P(x + (Hr * 0.2f), Hy - (ry * 0.45f)), P(x, Hy - (ry * 0.05f))], hair, dark, 6);
                }
                break;
            case HairStyle.Afro:
                Cap(-0.45f);
                break;
            case HairStyle.Slick:
                Cap(-0.42f);
                _pen.Poly([P(Hx - (rx * 0.95f), Hy - (ry * 0.45f)), P(Hx - (rx * 0.6f), Hy - (ry * 1.05f)), P(Hx + (rx * 0.6f), Hy - (ry * 1.0f)), P(Hx + (rx * 0.2f), Hy - (ry * 0.5f))], hair, dark, 7);
                _pen.Line(Hx - (rx * 0.5f), Hy - (ry * 0.85f), Hx + (rx * 0.25f), Hy - (ry * 0.62f), 5, Paint.Lighter(hair, 0.3f));
                break;
        }
    }

    /// <summary>The giant mech's head is a glass dome with its tiny pilot inside.</summary>
    private void Cockpit()
    {
        var (rx, ry) = HeadRadii();
        // The metal collar is painted first, so the glass covers its middle and the dome looks set
        // into it.
        _pen.Box(Hx - (rx * 1.05f), Hy + (ry * 0.35f), rx * 2.1f, ry * 0.55f, 14, _look.Metal, Paint.Darker(_look.Metal, 0.3f));
        _pen.Blob(Hx, Hy, rx, ry * 0.92f, Paint.Rgb(0xB8E8FF), Paint.Rgb(0x6AB0E8));
        var pilot = HeroLook.Hex(0xF7C9A0);
        // The pilot is sized by pr and placed by py, so these two values move or scale the whole
        // little face.
        var py = Hy + (ry * 0.12f);
        var pr = Hr * 0.4f;
        _pen.Disc(Hx, py, pr, pilot, Paint.Darker(pilot, 0.15f), 6);
        // The pilot's hair is a circle 8% larger than the face, cut off 0.3 pr above its centre,
        // and takes the hero's hair colour.
        _pen.Poly(Shape.ClipY(Shape.Ellipse(Hx, py, pr * 1.08f, pr * 1.08f, 20), py - (pr * 0.3f), true), _look.HairColor, null, 5);
        _pen.Disc(Hx - (pr * 0.38f), py + (pr * 0.05f), pr * 0.12f, Paint.Ink, null, 0);
        _pen.Disc(Hx + (pr * 0.38f), py + (pr * 0.05f), pr * 0.12f, Paint.Ink, null, 0);
        _pen.Arc(Hx, py + (pr * 0.3f), pr * 0.22f, pr * 0.34f, 20, 160, Paint.Ink);
        _pen.Spot(Hx - (rx * 0.45f), Hy - (ry * 0.45f), rx * 0.22f, ry * 0.14f, Paint.Rgb(0xFFFFFF, 170));
        // Draws the rim again with see-through fills, so the ink lies over the pilot and the glint
        // without hiding them. This call goes straight to the pen's painter, so x is passed
        // through _pen.X here.
        _pen.Paint.Ellipse(_pen.X(Hx), Hy, rx, ry * 0.92f, new Color(0, 0, 0, 0), new Color(0, 0, 0, 0), FigurePen.Outline, Paint.Ink);
        Hat();
    }
}
