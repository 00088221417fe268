using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Headgear, drawn over the head, the face and the hair. Each piece is fitted to the head it sits on (see
/// <see cref="HatFit"/>) and coloured from the skin's outfit, so every skin's headgear is its own. Tall hats are in
/// HeroFigure.HatTall.cs, helmets and cloths that wrap the head in HeroFigure.HatWrap.cs, crowns, bands and little
/// things on top in HeroFigure.HatTrim.cs; masks and glasses worn on the face are here.
/// </summary>
public sealed partial class HeroFigure
{
    private static readonly Color _gold = Paint.Rgb(0xFFD23A);

    /// <summary>
    /// The head a piece of headgear is fitted to: its middle, the top of the crown, its centre height and half sizes,
    /// and the brow line where a hat's lower edge meets the forehead, well above the eyes.
    /// </summary>
    private readonly record struct HatFit(float X, float Top, float Cy, float Rx, float Ry, float Brow)
    {
        public HatFit(float x, float top, float cy, float rx, float ry)
            : this(x, top, cy, rx, ry, top + (ry * 0.5f))
        {
        }

        /// <summary>Fitted to the head itself (not to an afro, a thing's top or a space between eye stalks).</summary>
        public bool OnHead { get; init; }
    }

    /// <summary>
    /// A tall hat rising <paramref name="above"/> head heights over the brow is pressed lower when it would leave
    /// the top of the picture.
    /// </summary>
    private static HatFit Squeeze(HatFit h, float above)
    {
        var k = Room(h, above);
        // Mostly lower, partly smaller too, so a hat keeps something of its shape.
        return k >= 1 ? h : h with { Ry = h.Ry * k, Rx = h.Rx * (0.45f + (0.55f * k)), Top = h.Brow - (h.Ry * k * 0.5f), Cy = h.Brow + ((h.Cy - h.Brow) * k) };
    }

    /// <summary>How much of its height a part rising <paramref name="above"/> head heights over the brow may keep.</summary>
    private static float Room(HatFit h, float above) => Math.Min(1, (h.Brow - 8) / (above * h.Ry));

    /// <summary>How far the top of each hat that sits on the head (not round it) rises over the brow, in head heights.</summary>
    private static readonly Dictionary<Headgear, float> _tallness = new()
    {
        [Headgear.Chef] = 1.62f,
        [Headgear.Witch] = 1.4f,
        [Headgear.Wizard] = 1.9f,
        [Headgear.TopHat] = 1.25f,
        [Headgear.Shako] = 1.65f,
        [Headgear.PartyHat] = 1.75f,
        [Headgear.Jester] = 1.5f,
        [Headgear.Antlers] = 1.65f,
        [Headgear.Crown] = 1.1f,
        [Headgear.IceCrown] = 1.4f,
        [Headgear.Pumpkin] = 1.45f,
        [Headgear.BardCap] = 1.4f,
        [Headgear.Halo] = 1.05f,
        [Headgear.Cowboy] = 1.0f,
    };

    private HatFit FitHat()
    {
        var (x, top, half) = HatAnchor();
        if (_look.Build == Build.Thing)
        {
            var h = half * 0.9f;
            return new HatFit(x, top, top + (h * 0.96f), half, h);
        }
        var (rx, ry) = HeadRadii();
        if (_look.Top == HeadTop.Stalks && _look.Hat == Headgear.SpaceHelmet)
        {
            // A dome big enough for the eyes on their stalks.
            return new HatFit(x, top, Hy - (ry * 0.22f), rx * 0.98f, ry * 1.2f);
        }
        if (_look.Top == HeadTop.Stalks)
        {
            // The crab's eyes stand on stalks at the sides of his head: hats perch a little smaller between them.
            var k = 0.66f;
            return new HatFit(x, top + (ry * 0.08f), top + (ry * 0.08f) + (ry * k * 0.96f), rx * k, ry * k);
        }
        if (_look.Hair == HairStyle.Afro)
        {
            // Sits on the hair, not the head.
            var ary = ry * 1.08f;
            return new HatFit(x, Hy - (ry * 1.16f), Hy - (ry * 1.16f) + (ary * 0.96f), rx * 1.28f, ary);
        }
        return new HatFit(x, top, Hy, rx, ry) { OnHead = true };
    }

    /// <summary>The skin's headgear over the hair.</summary>
    private void Hat()
    {
        var h = FitHat();
        if (_tallness.TryGetValue(_look.Hat, out var above))
        {
            h = Squeeze(h, above);
        }
        switch (_look.Hat)
        {
            case Headgear.None:
                return;
            case Headgear.Shades:
                Shades();
                return;
            case Headgear.NinjaMask:
                NinjaMask(h);
                break;
            case Headgear.DominoMask:
                DominoMask();
                return;
            case Headgear.Visor:
                VisorHat(h);
                return;
            case Headgear.SpaceHelmet:
                SpaceHelmet(h);
                return;
            case Headgear.Chef:
                ChefHat(h);
                break;
            case Headgear.Miner:
                MinerHat(h);
                break;
            case Headgear.Witch:
                WitchHat(h);
                break;
            case Headgear.Wizard:
                WizardHat(h);
                break;
            case Headgear.TopHat:
                TopHat(h);
                break;
            case Headgear.Cowboy:
                CowboyHat(h);
                break;
            case Headgear.Tricorn:
                Tricorn(h);
                break;
            case Headgear.Shako:
                Shako(h);
                break;
            case Headgear.PartyHat:
                PartyHat(h);
                break;
            case Headgear.Jester:
                JesterCap(h);
                break;
            case Headgear.Fedora:
                Fedora(h);
                break;
            case Headgear.Safari:
                SafariHelmet(h);
                break;
            case Headgear.Cap:
                Cap(h);
                break;
            case Headgear.Beanie:
                Beanie(h);
                break;
            case Headgear.BardCap:
                BardCap(h);
                break;
            case Headgear.Pumpkin:
                PumpkinHat(h);
                break;
            case Headgear.Knight:
                KnightHelmet(h);
                break;
            case Headgear.Viking:
                VikingHelmet(h);
                break;
            case Headgear.Kabuto:
                Kabuto(h);
                break;
            case Headgear.Nemes:
                Nemes(h);
                break;
            case Headgear.Hood:
                Hood(h);
                break;
            case Headgear.Headwrap:
                Headwrap(h);
                break;
            case Headgear.Headscarf:
                Headscarf(h);
                break;
            case Headgear.Bandana:
                Bandana(h);
                break;
            case Headgear.Crown:
                Crown(h);
                break;
            case Headgear.IceCrown:
                IceCrown(h);
                break;
            case Headgear.Tiara:
                Tiara(h);
                break;
            case Headgear.Halo:
                Halo(h);
                break;
            case Headgear.SunHalo:
                SunHalo(h);
                break;
            case Headgear.FlowerCrown:
                FlowerCrown(h);
                break;
            case Headgear.DevilHorns:
                DevilHorns(h);
                break;
            case Headgear.BunnyBand:
                BunnyBand(h);
                break;
            case Headgear.Antlers:
                Antlers(h);
                break;
            case Headgear.Bow:
                HairBow(h);
                break;
            case Headgear.Headphones:
                Headphones(h);
                break;
            case Headgear.Goggles:
                GogglesUp(h);
                break;
        }
        if (_look.Eyes == EyeStyle.Bulge)
        {
            // Frog eyes stick up over any hat.
            BulgeEyes(Spots());
        }
        if (_look.Top == HeadTop.Stalks && _look.Build != Build.Thing)
        {
            // So do the crab's eyes on their stalks.
            HeadTopFront();
        }
    }

    /// <summary>A band following an ellipse between two angles (degrees, clockwise from the right), outlined.</summary>
    private void Strip(float cx, float cy, Vector2 outer, Vector2 inner, float a0, float a1, int steps, Color fill, Color shade, float outline = FigurePen.Outline)
    {
        Span<Vector2> o = stackalloc Vector2[steps + 1];
        Span<Vector2> i = stackalloc Vector2[steps + 1];
        var top = float.MaxValue;
        var bottom = float.MinValue;
        for (var k = 0; k <= steps; k++)
        {
            var a = (a0 + ((a1 - a0) * k / steps)) * MathF.PI / 180;
            var (sin, cos) = MathF.SinCos(a);
            o[k] = new Vector2(cx + (cos * outer.X), cy + (sin * outer.Y));
            i[k] = new Vector2(cx + (cos * inner.X), cy + (sin * inner.Y));
            top = Math.Min(top, Math.Min(o[k].Y, i[k].Y));
            bottom = Math.Max(bottom, Math.Max(o[k].Y, i[k].Y));
        }
        if (outline > 0)
        {
            _pen.Edge(o, outline * 2, Paint.Ink, false);
            _pen.Edge(i, outline * 2, Paint.Ink, false);
            _pen.Line(o[0].X, o[0].Y, i[0].X, i[0].Y, outline * 2, Paint.Ink);
            _pen.Line(o[steps].X, o[steps].Y, i[steps].X, i[steps].Y, outline * 2, Paint.Ink);
        }
        for (var k = 0; k < steps; k++)
        {
            _pen.Fill([o[k], o[k + 1], i[k + 1], i[k]], fill, shade, top, bottom);
        }
    }

    /// <summary>The giant mech's glasses and masks are worn by its little pilot (see <see cref="Cockpit"/>).</summary>
    private bool InCockpit => _look.Build == Build.Robot && _look.Head == HeadShape.Dome;

    private float PilotY => Hy + (HeadRadii().Ry * 0.12f);

    private float PilotR => Hr * 0.4f;

    /// <summary>Half the width of the face glasses and masks are worn on.</summary>
    private float FaceHalf => _look.Build == Build.Thing ? Hr * 0.95f : InCockpit ? PilotR * 1.04f : HeadRadii().Rx * 1.02f;

    /// <summary>Sunglasses over the eyes, the frame's top bar in the skin's colour.</summary>
    private void Shades()
    {
        var f = EyeSpots();
        var r = f.EyeR;
        var y = f.EyeY;
        var frame = Paint.Darker(_look.Outfit2, 0.1f);
        var lensTop = Paint.Rgb(0x1C1830);
        var lensBottom = Paint.Mix(Paint.Rgb(0x2A2448), _look.Outfit, 0.35f);
        var half = FaceHalf;
        foreach (var s in _sides)
        {
            _pen.Line(f.X + (s * (f.EyeDx + (r * 1.1f))), y - (r * 0.55f), f.X + (s * half * 0.98f), y - (r * 0.8f), 8, Paint.Ink);
        }
        _pen.Line(f.X - (f.EyeDx * 0.5f), y - (r * 0.45f), f.X + (f.EyeDx * 0.5f), y - (r * 0.45f), 9, Paint.Ink);
        foreach (var s in _sides)
        {
            var x = f.X + (s * f.EyeDx);
            var lens = Shape.RoundTrapezoid(x, y - (r * 0.78f), y + (r * 0.72f), r * 1.18f, r * 0.9f, r * 0.5f, 4);
            _pen.Poly(lens, lensTop, lensBottom, FaceLine);
            _pen.Line(x - (r * 1.12f), y - (r * 0.74f), x + (r * 1.12f), y - (r * 0.74f), r * 0.3f, frame);
            _pen.Line(x - (r * 0.55f), y + (r * 0.28f), x - (r * 0.05f), y - (r * 0.3f), 6, Paint.Rgb(0xFFFFFF, 200));
            _pen.Spot(x + (r * 0.45f), y + (r * 0.3f), r * 0.1f, r * 0.1f, Paint.Rgb(0xFFFFFF, 160));
        }
    }

    /// <summary>A cloth wound round the head, leaving a slit for the eyes, with a headband knotted at the side.</summary>
    private void NinjaMask(HatFit h)
    {
        var f = EyeSpots();
        var cloth = _look.Outfit;
        var dark = Paint.Darker(cloth, 0.25f);
        var head = _look.Build == Build.Thing ? Shape.Ellipse(f.X, (f.EyeY + f.MouthY) / 2, Hr * 0.95f, Hr * 0.8f, 32)
            : InCockpit ? Shape.Ellipse(Hx, PilotY, PilotR * 1.06f, PilotR * 1.06f, 24)
            : Shape.Scale(HeadOutline(), P(Hx, Hy), 1.05f, 1.04f);
        var u = FaceHalf;
        var slitTop = f.EyeY - (f.EyeR * 0.95f);
        var slitBottom = f.EyeY + (f.EyeR * 0.8f);
        _pen.Poly(Shape.ClipY(head, slitBottom, false), cloth, dark);
        if (_look.Build != Build.Thing)
        {
            _pen.Poly(Shape.ClipY(head, slitTop, true), cloth, dark);
        }
        // Folds of the cloth over the mouth.
        _pen.Line(f.X - (u * 0.3f), slitBottom + (u * 0.22f), f.X + (u * 0.25f), slitBottom + (u * 0.3f), 5, dark);
        if (_look.Snout == Snout.Beak)
        {
            Beak(f);
        }
        var band = _look.Outfit2;
        var by = slitTop - (f.EyeR * 0.35f);
        var half = u * 1.02f;
        _pen.Box(f.X - half, by - (f.EyeR * 0.32f), half * 2, f.EyeR * 0.64f, f.EyeR * 0.3f, band, Paint.Darker(band, 0.25f), 6);
        var kx = f.X + half;
        _pen.Oval(kx + (u * 0.16f), by + (u * 0.08f), u * 0.2f, u * 0.07f, 30, band, null, 6);
        _pen.Oval(kx + (u * 0.12f), by + (u * 0.24f), u * 0.18f, u * 0.065f, 65, band, null, 6);
        _pen.Disc(kx, by, u * 0.08f, Paint.Darker(band, 0.15f), null, 6);
    }

    /// <summary>A hero's eye mask with white eyes behind it.</summary>
    private void DominoMask()
    {
        var f = EyeSpots();
        var r = f.EyeR;
        var mask = _look.Outfit2;
        var w = f.EyeDx + (r * 1.45f);
        Vector2[] shape =
        [
            P(f.X - w, f.EyeY - (r * 1.05f)), P(f.X - (f.EyeDx * 0.3f), f.EyeY - (r * 0.8f)), P(f.X + (f.EyeDx * 0.3f), f.EyeY - (r * 0.8f)), P(f.X + w, f.EyeY - (r * 1.05f)),
            P(f.X + w - (r * 0.2f), f.EyeY + (r * 0.7f)), P(f.X + (f.EyeDx * 0.35f), f.EyeY + (r * 0.85f)), P(f.X, f.EyeY + (r * 0.3f)),
            P(f.X - (f.EyeDx * 0.35f), f.EyeY + (r * 0.85f)), P(f.X - w + (r * 0.2f), f.EyeY + (r * 0.7f)),
        ];
        _pen.Oval(f.X + w + (r * 0.2f), f.EyeY + (r * 0.1f), r * 0.5f, r * 0.18f, 35, mask, null, 6);
        _pen.Oval(f.X + w + (r * 0.1f), f.EyeY + (r * 0.5f), r * 0.45f, r * 0.16f, 70, mask, null, 6);
        _pen.Poly(Shape.RoundCorners(shape, r * 0.45f, 4), mask, Paint.Darker(mask, 0.3f), FaceLine);
        _pen.Shine(f.X - (f.EyeDx * 0.9f), f.EyeY - (r * 0.6f), r * 0.5f, r * 0.14f, 0.35f);
        foreach (var s in _sides)
        {
            var x = f.X + (s * f.EyeDx);
            _pen.Poly(Shape.Ellipse(x, f.EyeY, r * 0.66f, r * 0.46f, 20, s * -12), _white, _eyeShade, 5);
            _pen.Disc(x + (r * 0.12f), f.EyeY + (r * 0.04f), r * 0.24f, Paint.Ink, null, 0);
        }
    }

    /// <summary>A tinted glass band across the eyes with ear pods at its ends.</summary>
    private void VisorHat(HatFit h)
    {
        var f = EyeSpots();
        var r = f.EyeR;
        var half = FaceHalf;
        var glass = _look.Outfit2;
        var band = Shape.RoundTrapezoid(f.X, f.EyeY - (r * 1.0f), f.EyeY + (r * 0.85f), half, half * 0.9f, r * 0.6f, 4);
        _pen.Edge(band, FigurePen.Outline * 2, Paint.Ink);
        _pen.Fill(band, Paint.Fade(Paint.Lighter(glass, 0.2f), 0.72f), Paint.Fade(Paint.Darker(glass, 0.3f), 0.82f));
        _pen.Line(f.X - (half * 0.9f), f.EyeY - (r * 0.9f), f.X + (half * 0.9f), f.EyeY - (r * 0.9f), r * 0.34f, _look.Outfit);
        _pen.Line(f.X - (half * 0.7f), f.EyeY - (r * 0.3f), f.X - (half * 0.2f), f.EyeY - (r * 0.3f), 6, Paint.Rgb(0xFFFFFF, 200));
        _pen.Line(f.X + (half * 0.1f), f.EyeY + (r * 0.35f), f.X + (half * 0.35f), f.EyeY + (r * 0.35f), 5, Paint.Rgb(0xFFFFFF, 150));
        foreach (var s in _sides)
        {
            _pen.Box(f.X + (s * half) - (r * 0.4f), f.EyeY - (r * 0.75f), r * 0.8f, r * 1.4f, r * 0.35f, _look.Outfit, Paint.Darker(_look.Outfit, 0.3f), 7);
            _pen.Disc(f.X + (s * half), f.EyeY, r * 0.2f, _look.Accent, null, 0);
        }
    }

    /// <summary>A round glass dome over the whole head, on a padded collar.</summary>
    private void SpaceHelmet(HatFit h)
    {
        var cx = h.X;
        var cy = h.Cy - (h.Ry * 0.06f);
        var rx = h.Rx * 1.34f;
        var ry = h.Ry * 1.3f;
        if (_look.Top is HeadTop.Horns or HeadTop.CurlHorns or HeadTop.Fins or HeadTop.Mane or HeadTop.Quills)
        {
            rx *= 1.12f;
            ry *= 1.08f;
        }
        var collar = _look.Outfit;
        _pen.Box(cx - (rx * 0.72f), cy + (ry * 0.78f), rx * 1.44f, ry * 0.3f, ry * 0.15f, collar, Paint.Darker(collar, 0.25f));
        _pen.Line(cx - (rx * 0.6f), cy + (ry * 0.93f), cx + (rx * 0.6f), cy + (ry * 0.93f), ry * 0.07f, _look.Outfit2);
        var paint = _pen.Paint;
        paint.Ellipse(_pen.X(cx), cy, rx, ry, _pen.T(Paint.Rgb(0xC8F0FF, 40)), _pen.T(Paint.Rgb(0x7AC8FF, 90)), FigurePen.Outline, Paint.Ink);
        paint.Ellipse(_pen.X(cx), cy, rx - FigurePen.Outline, ry - FigurePen.Outline, new Color(0, 0, 0, 0), new Color(0, 0, 0, 0), 5, _pen.T(Paint.Rgb(0xFFFFFF, 120)));
        _pen.Oval(cx - (rx * 0.52f), cy - (ry * 0.5f), rx * 0.2f, ry * 0.1f, -40, Paint.Rgb(0xFFFFFF, 200), null, 0);
        _pen.Spot(cx - (rx * 0.7f), cy - (ry * 0.16f), rx * 0.05f, ry * 0.07f, Paint.Rgb(0xFFFFFF, 170));
        _pen.Spot(cx + (rx * 0.6f), cy + (ry * 0.45f), rx * 0.08f, ry * 0.04f, Paint.Rgb(0xFFFFFF, 120));
        // A little antenna with a light.
        var ax = cx + (rx * 0.55f);
        var ay = cy - (ry * 0.84f);
        _pen.Limb(ax, ay, ax + (rx * 0.12f), ay - (ry * 0.26f), 6, _look.Metal, 5);
        _pen.Disc(ax + (rx * 0.12f), ay - (ry * 0.28f), rx * 0.07f, _look.Accent, null, 5);
    }
}
