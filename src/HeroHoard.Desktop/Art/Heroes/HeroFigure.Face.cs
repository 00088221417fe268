using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The face: where its parts sit, the eyes and the brows. Snouts, mouths and beards are in HeroFigure.FaceMouth.cs.
/// Faces are drawn big and bold so that a hero's mood still reads in a small collection cell.
/// </summary>
public sealed partial class HeroFigure
{
    /// <summary>The outline width of eyes, mouths and other small face parts.</summary>
    private const float FaceLine = 7;

    private static readonly Color _white = Paint.Rgb(0xFFFFFF);
    private static readonly Color _eyeShade = Paint.Rgb(0xDCE2F0);
    private static readonly float[] _sides = [-1f, 1f];

    /// <summary>Where the eyes, nose and mouth sit: worked out from the head's shape (or a living object's front).</summary>
    private readonly record struct FaceSpots(float X, float EyeY, float EyeDx, float EyeR, float NoseY, float MouthY, float MouthW);

    private FaceSpots Spots()
    {
        if (_look.Build == Build.Thing)
        {
            return new FaceSpots(Hx, Hy - (Hr * 0.16f), Hr * 0.42f, Hr * 0.24f, Hy + (Hr * 0.12f), Hy + (Hr * 0.4f), Hr * 0.36f);
        }
        var (rx, ry) = HeadRadii();
        var eyeY = Hy + (ry * 0.04f);
        var dx = rx * 0.4f;
        var er = Hr * 0.2f;
        var mouthY = Hy + (ry * 0.52f);
        switch (_look.Head)
        {
            case HeadShape.Dome:
                eyeY = Hy + (ry * 0.2f);
                mouthY = Hy + (ry * 0.62f);
                break;
            case HeadShape.Skull:
                eyeY = Hy - (ry * 0.06f);
                dx = rx * 0.42f;
                er = Hr * 0.23f;
                mouthY = Hy + (ry * 0.58f);
                break;
            case HeadShape.Screen:
                eyeY = Hy - (ry * 0.14f);
                dx = rx * 0.34f;
                mouthY = Hy + (ry * 0.36f);
                break;
            case HeadShape.Egg or HeadShape.Pear:
                eyeY = Hy + (ry * 0.1f);
                dx = rx * 0.38f;
                mouthY = Hy + (ry * 0.56f);
                break;
            case HeadShape.Wide:
                er = Hr * 0.21f;
                break;
        }
        if (_look.Build == Build.Golem)
        {
            // The small head on a huge body gets bigger features so it still reads.
            er *= 1.15f;
        }
        if (_look.Build == Build.Critter)
        {
            er *= 1.08f;
        }
        // A little of each hero's own: eye size, how far apart, how wide the mouth.
        er *= 0.93f + (Roll(41) * 0.14f);
        dx *= 0.95f + (Roll(42) * 0.1f);
        return new FaceSpots(Hx, eyeY, dx, er, (eyeY + mouthY) / 2 + (er * 0.2f), mouthY, Hr * (0.27f + (Roll(43) * 0.06f)));
    }

    /// <summary>Where glasses and masks go: on the frog's eyes on top of its head, on the mech's pilot, else where the eyes are.</summary>
    private FaceSpots EyeSpots()
    {
        var f = Spots();
        if (InCockpit)
        {
            return f with { EyeY = PilotY + (PilotR * 0.05f), EyeDx = PilotR * 0.38f, EyeR = PilotR * 0.22f, MouthY = PilotY + (PilotR * 0.4f) };
        }
        if (_look.Eyes != EyeStyle.Bulge)
        {
            return f;
        }
        var (rx, ry) = HeadRadii();
        return f with { EyeY = Hy - (ry * 0.6f), EyeDx = rx * 0.5f, EyeR = f.EyeR * 1.05f };
    }

    /// <summary>Eyes, brows, snout and mouth on the head.</summary>
    private void Face()
    {
        var f = Spots();
        if (_look.Build == Build.Thing && _look.Surface is Surface.Glass or Surface.Skin or Surface.Smooth)
        {
            foreach (var s in _sides)
            {
                _pen.Spot(f.X + (s * f.EyeDx * 1.5f), f.NoseY + (f.EyeR * 0.4f), Hr * 0.15f, Hr * 0.09f, Paint.Rgb(0xFF7A8A, 110));
            }
        }
        if (Human && Luma(Skin) > 0.62f && Roll(44) < 0.3f && _look.Facial != FacialHair.Beard)
        {
            // Freckles.
            foreach (var s in _sides)
            {
                for (var i = 0; i < 3; i++)
                {
                    _pen.Spot(f.X + (s * (f.EyeDx + (f.EyeR * (0.2f + (i * 0.3f))))), f.EyeY + (f.EyeR * (1.45f + (i % 2 * 0.25f))), Hr * 0.022f, Hr * 0.022f, Paint.Darker(Skin, 0.3f));
                }
            }
        }
        // Stalk eyes are the crab's eyes; his face keeps only the mouth.
        if (_look.Top != HeadTop.Stalks)
        {
            Eyes(f);
        }
        if (_look.Hat == Headgear.NinjaMask)
        {
            return;
        }
        LowerFace(f);
    }

    private Color BrowColour => Human && _look.Hair != HairStyle.None
        ? Paint.Mix(_look.HairColor, Paint.Ink, 0.5f)
        : Paint.Mix(Skin, Paint.Ink, 0.72f);

    /// <summary>Whether the head is a machine's (no brows, no lids, lights for eyes).</summary>
    private bool Machine => (_look.Surface == Surface.Metal && _look.Build is Build.Robot or Build.Golem or Build.Spirit) || _look.Head == HeadShape.Screen;

    private void Eyes(FaceSpots f)
    {
        switch (_look.Eyes)
        {
            case EyeStyle.Visor:
                VisorEyes(f);
                return;
            case EyeStyle.Mono:
                MonoEye(f);
                return;
            case EyeStyle.Goggle:
                GoggleEyes(f);
                return;
            case EyeStyle.Bulge:
                BulgeEyes(f);
                return;
            case EyeStyle.Mask:
                MaskBand(f);
                break;
            case EyeStyle.Patches:
                foreach (var s in _sides)
                {
                    _pen.Oval(f.X + (s * f.EyeDx * 1.05f), f.EyeY + (f.EyeR * 0.15f), f.EyeR * 1.2f, f.EyeR * 0.92f, s * 32, Paint.Rgb(0x2A2A36), Paint.Rgb(0x1E1E2A), 0);
                }
                break;
        }
        foreach (var s in _sides)
        {
            Eye(f, s);
        }
        Brows(f);
    }

    private void Eye(FaceSpots f, float s)
    {
        var x = f.X + (s * f.EyeDx);
        var y = f.EyeY;
        var r = f.EyeR;
        // Where the hero looks: a little to one side, the same for both eyes.
        var look = (Roll(31) - 0.35f) * r * 0.3f;
        switch (_look.Eyes)
        {
            case EyeStyle.Dots:
                _pen.Blob(x, y, r * 0.46f, r * 0.62f, Paint.Ink, Paint.Ink, 0);
                _pen.Spot(x - (r * 0.14f), y - (r * 0.26f), r * 0.17f, r * 0.19f, _white);
                break;
            case EyeStyle.Big or EyeStyle.Sparkle:
                BigEye(x, y, r, look, s, _look.Eyes == EyeStyle.Sparkle);
                break;
            case EyeStyle.Angry:
                AngryEye(x, y, r, s);
                break;
            case EyeStyle.Sleepy:
                SleepyEye(x, y, r, s);
                break;
            case EyeStyle.Narrow:
                NarrowEye(x, y, r, s);
                break;
            case EyeStyle.Glow:
                GlowEye(x, y, r, s);
                break;
            case EyeStyle.Pixel:
                PixelEye(x, y, r);
                break;
            case EyeStyle.Mask:
                _pen.Oval(x, y, r * 0.7f, r * 0.6f, s * -8, _white, _eyeShade, FaceLine);
                _pen.Disc(x + look + (r * 0.1f), y + (r * 0.06f), r * 0.3f, Paint.Ink, null, 0);
                _pen.Spot(x + look, y - (r * 0.1f), r * 0.11f, r * 0.11f, _white);
                break;
            case EyeStyle.Patches:
                _pen.Disc(x, y, r * 0.48f, _white, _eyeShade, 0);
                _pen.Disc(x + (look * 0.6f), y + (r * 0.06f), r * 0.3f, Paint.Ink, null, 0);
                _pen.Spot(x - (r * 0.1f), y - (r * 0.12f), r * 0.12f, r * 0.12f, _white);
                break;
            case EyeStyle.Hollow:
                HollowEye(x, y, r, s);
                break;
        }
    }

    private void BigEye(float x, float y, float r, float look, float s, bool sparkle)
    {
        _pen.Blob(x, y, r * 0.82f, r, _white, _eyeShade, FaceLine);
        var iris = _look.Iris;
        var ir = sparkle ? r * 0.66f : r * 0.58f;
        var ix = x + look;
        var iy = y + (r * 0.14f);
        _pen.Disc(ix, iy, ir, Paint.Lighter(iris, 0.15f), Paint.Darker(iris, 0.3f), 0);
        _pen.Disc(ix, iy + (r * 0.04f), ir * 0.52f, Paint.Ink, null, 0);
        if (sparkle)
        {
            _pen.Star(ix - (ir * 0.32f), iy - (ir * 0.34f), ir * 0.58f, ir * 0.16f, 4, _white);
            _pen.Spot(ix + (ir * 0.4f), iy + (ir * 0.42f), ir * 0.14f, ir * 0.14f, _white);
            // Two lashes at the outer corner.
            _pen.Line(x + (s * r * 0.62f), y - (r * 0.66f), x + (s * r * 0.98f), y - (r * 0.98f), 6, Paint.Ink);
            _pen.Line(x + (s * r * 0.8f), y - (r * 0.3f), x + (s * r * 1.16f), y - (r * 0.48f), 6, Paint.Ink);
        }
        else
        {
            _pen.Spot(ix - (ir * 0.34f), iy - (ir * 0.36f), ir * 0.34f, ir * 0.36f, _white);
            _pen.Spot(ix + (ir * 0.38f), iy + (ir * 0.4f), ir * 0.14f, ir * 0.14f, _white);
        }
    }

    /// <summary>An eye cut by a heavy brow sloping down to the nose.</summary>
    private void AngryEye(float x, float y, float r, float s)
    {
        var inner = P(x - (s * r * 1.0f), y - (r * 0.12f));
        var outer = P(x + (s * r * 1.0f), y - (r * 0.78f));
        var eye = Shape.Clip(Shape.Ellipse(x, y, r * 0.8f, r * 0.86f, 24), Below(inner, outer));
        var glow = Machine;
        _pen.Poly(eye, glow ? ScreenGlow : _white, glow ? Paint.Darker(ScreenGlow, 0.2f) : _eyeShade, FaceLine);
        if (!glow)
        {
            _pen.Disc(x - (s * r * 0.1f), y + (r * 0.22f), r * 0.38f, Paint.Ink, null, 0);
            _pen.Spot(x - (s * r * 0.1f) - (r * 0.12f), y + (r * 0.1f), r * 0.12f, r * 0.12f, _white);
        }
        var lift = new Vector2(0, -r * 0.16f);
        var along = Vector2.Normalize(outer - inner) * (r * 0.2f);
        var a = inner + lift - along;
        var b = outer + lift + along;
        _pen.Line(a.X, a.Y, b.X, b.Y, r * 0.42f, glow ? Paint.Darker(Skin, 0.45f) : BrowColour);
        if (glow)
        {
            _pen.Edge([a, b], 4, Paint.Ink, false);
        }
    }

    /// <summary>The half-plane below the line through two points, as a large convex quad.</summary>
    private static Vector2[] Below(Vector2 a, Vector2 b)
    {
        var d = (b - a) * 6;
        var a1 = a - d;
        var b1 = b + d;
        return [a1, b1, b1 + new Vector2(0, 4000), a1 + new Vector2(0, 4000)];
    }

    /// <summary>Half-closed: the lower half of the eye under a heavy lid, the pupil peeking out.</summary>
    private void SleepyEye(float x, float y, float r, float s)
    {
        var lid = y + (r * 0.02f);
        var lower = Shape.ClipY(Shape.Ellipse(x, y, r * 0.82f, r * 0.8f, 24), lid, false);
        if (Machine)
        {
            _pen.Poly(lower, ScreenGlow, Paint.Darker(ScreenGlow, 0.2f), FaceLine);
        }
        else
        {
            _pen.Poly(lower, _white, _eyeShade, FaceLine);
            _pen.Fill(Shape.ClipY(Shape.Ellipse(x + (s * r * 0.08f), lid + (r * 0.04f), r * 0.4f, r * 0.4f, 16), lid, false), Paint.Ink);
            _pen.Spot(x + (s * r * 0.08f) - (r * 0.14f), lid + (r * 0.16f), r * 0.09f, r * 0.09f, _white);
        }
        _pen.Line(x - (r * 0.95f), lid, x + (r * 0.95f), lid, r * 0.26f, Paint.Ink);
        _pen.Line(x + (s * r * 0.7f), lid + (r * 0.1f), x + (s * r * 1.05f), lid + (r * 0.42f), 6, Paint.Ink);
    }

    /// <summary>A narrow, sly almond with a heavy upper lid, glancing to the side.</summary>
    private void NarrowEye(float x, float y, float r, float s)
    {
        var tilt = s * -7;
        var almond = Shape.Ellipse(x, y + (r * 0.1f), r * 0.9f, r * 0.46f, 24, tilt);
        _pen.Poly(almond, Machine ? ScreenGlow : _white, _eyeShade, FaceLine);
        if (!Machine)
        {
            var px = x + (r * 0.32f);
            _pen.Fill(Shape.Clip(Shape.Ellipse(px, y + (r * 0.12f), r * 0.36f, r * 0.36f, 16), almond), Paint.Ink);
            _pen.Spot(px - (r * 0.12f), y, r * 0.1f, r * 0.1f, _white);
        }
        var t = MathF.Tan(tilt * MathF.PI / 180);
        _pen.Line(x - (r * 0.98f), y - (r * 0.3f) - (t * r * 0.98f), x + (r * 0.98f), y - (r * 0.3f) + (t * r * 0.98f), r * 0.24f, Paint.Ink);
    }

    /// <summary>A glowing slanted light without a pupil.</summary>
    private void GlowEye(float x, float y, float r, float s)
    {
        var c = GlowColour;
        _pen.Glow(x, y, r * 2.1f, c, 5);
        _pen.Poly(Shape.Ellipse(x, y, r * 0.8f, r * 0.5f, 24, s * -16), Paint.Lighter(c, 0.35f), c, 5);
        _pen.Spot(x - (s * r * 0.12f), y - (r * 0.05f), r * 0.34f, r * 0.2f, Paint.Lighter(c, 0.8f));
    }

    private Color GlowColour => _look.Surface switch
    {
        Surface.Lava => Paint.Rgb(0xFFB41E),
        Surface.Shadow => Paint.Rgb(0xFFE45A),
        Surface.Metal => Bright(_look.Accent) ?? Paint.Rgb(0x5AF0FF),
        _ => Paint.Lighter(_look.Iris, 0.35f),
    };

    /// <summary>The light of screens and robot eyes: the skin's accent when it is bright enough, else green.</summary>
    private Color ScreenGlow => Bright(_look.Accent) ?? Paint.Rgb(0x5AF07A);

    private static Color? Bright(Color c)
    {
        var max = Math.Max(c.R, Math.Max(c.G, c.B));
        var min = Math.Min(c.R, Math.Min(c.G, c.B));
        return max > 200 && (max - min > 60 || min > 210) ? c : null;
    }

    /// <summary>Square lights on a screen face.</summary>
    private void PixelEye(float x, float y, float r)
    {
        var c = ScreenGlow;
        var q = r * 0.5f;
        var gap = r * 0.08f;
        _pen.Glow(x, y, r * 1.6f, c, 4);
        for (var i = 0; i < 4; i++)
        {
            var px = x - q - (gap / 2) + (i % 2 * (q + gap));
            var py = y - q - (gap / 2) + (i / 2 * (q + gap));
            _pen.Box(px, py, q, q, 2, i == 0 ? Paint.Lighter(c, 0.5f) : c, null, 0);
        }
    }

    private void HollowEye(float x, float y, float r, float s)
    {
        var socket = Paint.Rgb(0x241A34);
        if (_look.Head == HeadShape.Skull)
        {
            _pen.Oval(x, y, r * 0.86f, r * 0.92f, s * -10, socket, Paint.Rgb(0x3A2A4A), FaceLine);
        }
        else
        {
            var inner = P(x - (s * r), y - (r * 0.35f));
            var outer = P(x + (s * r), y - (r * 0.7f));
            _pen.Poly(Shape.Clip(Shape.Ellipse(x, y, r * 0.8f, r * 0.9f, 24), Below(inner, outer)), socket, Paint.Rgb(0x3A2A4A), FaceLine);
        }
        var light = _look.Surface == Surface.Bone ? Paint.Rgb(0xFFF4C0) : Paint.Rgb(0x9AE8FF);
        _pen.Glow(x, y + (r * 0.12f), r * 0.8f, light, 3);
        _pen.Disc(x, y + (r * 0.12f), r * 0.24f, light, null, 0);
        _pen.Spot(x - (r * 0.06f), y + (r * 0.06f), r * 0.1f, r * 0.1f, _white);
    }

    /// <summary>A glass band across both eyes with a glowing slit.</summary>
    private void VisorEyes(FaceSpots f)
    {
        var (rx, _) = HeadRadii();
        var half = Math.Max(f.EyeDx + (f.EyeR * 1.3f), rx * 0.8f);
        var h = f.EyeR * 1.3f;
        var top = f.EyeY - (h / 2);
        var glow = _look.Build == Build.Golem ? Paint.Rgb(0xFF4A3A) : ScreenGlow;
        _pen.Box(f.X - half, top, half * 2, h, h * 0.4f, Paint.Rgb(0x2A3A5E), Paint.Rgb(0x141C34), FaceLine);
        _pen.Glow(f.X, f.EyeY, h * 1.1f, Paint.Fade(glow, 0.7f), 4);
        _pen.Box(f.X - (half * 0.78f), f.EyeY - (h * 0.13f), half * 1.56f, h * 0.26f, h * 0.13f, Paint.Lighter(glow, 0.4f), glow, 0);
        _pen.Line(f.X - (half * 0.7f), top + (h * 0.2f), f.X - (half * 0.35f), top + (h * 0.2f), 5, Paint.Rgb(0xFFFFFF, 150));
    }

    /// <summary>One good eye: a lens with a glowing iris on a machine; a big single eye on anyone else.</summary>
    private void MonoEye(FaceSpots f)
    {
        var r = f.EyeR;
        if (Machine)
        {
            var x = f.X + (f.EyeDx * 0.55f);
            _pen.Disc(x, f.EyeY, r * 1.35f, Paint.Lighter(_look.Metal, 0.1f), Paint.Darker(_look.Metal, 0.35f));
            _pen.Disc(x, f.EyeY, r * 1.0f, Paint.Rgb(0x22304E), Paint.Rgb(0x0E1424), 5);
            var c = Paint.Rgb(0xFF4A3A);
            _pen.Glow(x, f.EyeY, r * 1.1f, c, 4);
            _pen.Disc(x, f.EyeY, r * 0.5f, c, Paint.Darker(c, 0.2f), 0);
            _pen.Disc(x, f.EyeY, r * 0.22f, Paint.Rgb(0xFFF0B0), null, 0);
            _pen.Spot(x - (r * 0.42f), f.EyeY - (r * 0.46f), r * 0.2f, r * 0.14f, Paint.Rgb(0xFFFFFF, 200));
            // The other eye is dead: a dark little lamp with a crack.
            var ox = f.X - f.EyeDx;
            _pen.Disc(ox, f.EyeY, r * 0.5f, Paint.Rgb(0x3A3A4A), Paint.Rgb(0x24242E), FaceLine);
            _pen.Line(ox - (r * 0.3f), f.EyeY - (r * 0.3f), ox + (r * 0.15f), f.EyeY + (r * 0.3f), 4, Paint.Rgb(0x8A8A9A));
            return;
        }
        _pen.Blob(f.X, f.EyeY, r * 1.3f, r * 1.2f, _white, _eyeShade, FaceLine);
        _pen.Disc(f.X, f.EyeY + (r * 0.12f), r * 0.72f, Paint.Lighter(_look.Iris, 0.15f), Paint.Darker(_look.Iris, 0.3f), 0);
        _pen.Disc(f.X, f.EyeY + (r * 0.16f), r * 0.38f, Paint.Ink, null, 0);
        _pen.Spot(f.X - (r * 0.28f), f.EyeY - (r * 0.2f), r * 0.24f, r * 0.26f, _white);
        _pen.Line(f.X - (r * 1.0f), f.EyeY - (r * 1.45f), f.X + (r * 1.0f), f.EyeY - (r * 1.45f), r * 0.34f, BrowColour);
    }

    /// <summary>Big round goggles with the eyes swimming behind the glass, on a strap round the head.</summary>
    private void GoggleEyes(FaceSpots f)
    {
        var (rx, _) = HeadRadii();
        var r = f.EyeR;
        var strap = Paint.Darker(_look.Outfit2, 0.15f);
        _pen.Box(f.X - (rx * 1.02f), f.EyeY - (r * 0.36f), rx * 2.04f, r * 0.72f, r * 0.2f, strap, Paint.Darker(strap, 0.25f), 6);
        var rim = Paint.Rgb(0xD8A040);
        foreach (var s in _sides)
        {
            var x = f.X + (s * f.EyeDx * 1.08f);
            _pen.Disc(x, f.EyeY, r * 1.28f, Paint.Lighter(rim, 0.2f), Paint.Darker(rim, 0.3f));
            _pen.Disc(x, f.EyeY, r * 0.98f, Paint.Rgb(0xE4F6FF), Paint.Rgb(0x9AD0F0), 5);
            _pen.Disc(x + (r * 0.08f), f.EyeY + (r * 0.1f), r * 0.56f, Paint.Lighter(_look.Iris, 0.1f), Paint.Darker(_look.Iris, 0.3f), 0);
            _pen.Disc(x + (r * 0.1f), f.EyeY + (r * 0.14f), r * 0.3f, Paint.Ink, null, 0);
            _pen.Spot(x - (r * 0.1f), f.EyeY - (r * 0.06f), r * 0.14f, r * 0.14f, _white);
            _pen.Line(x - (r * 0.62f), f.EyeY - (r * 0.2f), x - (r * 0.2f), f.EyeY - (r * 0.62f), 5, Paint.Rgb(0xFFFFFF, 190));
        }
    }

    /// <summary>Frog eyes: white balls on bumps that stick up over the top of the head.</summary>
    private void BulgeEyes(FaceSpots f)
    {
        var (rx, ry) = HeadRadii();
        var r = f.EyeR;
        foreach (var s in _sides)
        {
            var x = f.X + (s * rx * 0.5f);
            var y = Hy - (ry * 0.6f);
            _pen.Disc(x, y, r * 1.4f, Paint.Lighter(Skin, 0.08f), Skin);
            _pen.Disc(x, y - (r * 0.08f), r * 1.02f, _white, _eyeShade, FaceLine);
            _pen.Blob(x + (s * r * 0.06f), y, r * 0.6f, r * 0.36f, Paint.Ink, Paint.Ink, 0);
            _pen.Spot(x - (r * 0.3f), y - (r * 0.36f), r * 0.2f, r * 0.16f, _white);
        }
    }

    /// <summary>The bandit's dark band across the eyes, pointed at both ends.</summary>
    private void MaskBand(FaceSpots f)
    {
        var r = f.EyeR;
        var w = f.EyeDx + (r * 1.35f);
        var band = Paint.Mix(Skin, Paint.Ink, 0.72f);
        Vector2[] shape =
        [
            P(f.X - w, f.EyeY - (r * 0.75f)), P(f.X - (f.EyeDx * 0.4f), f.EyeY - (r * 0.9f)), P(f.X + (f.EyeDx * 0.4f), f.EyeY - (r * 0.9f)), P(f.X + w, f.EyeY - (r * 0.75f)),
            P(f.X + w - (r * 0.15f), f.EyeY + (r * 0.55f)), P(f.X, f.EyeY + (r * 0.55f)), P(f.X - w + (r * 0.15f), f.EyeY + (r * 0.55f)),
        ];
        _pen.Poly(Shape.RoundCorners(shape, r * 0.45f, 4), band, Paint.Darker(band, 0.3f), 6);
    }

    private void Brows(FaceSpots f)
    {
        if (_look.Eyes is not (EyeStyle.Dots or EyeStyle.Big or EyeStyle.Sparkle or EyeStyle.Narrow) || Machine)
        {
            return;
        }
        var r = f.EyeR;
        var y = f.EyeY - (r * (_look.Eyes == EyeStyle.Dots ? 1.25f : 1.5f));
        var c = BrowColour;
        var w = r * 0.24f;
        var sly = _look.Eyes == EyeStyle.Narrow || _look.Mouth == MouthStyle.Smirk;
        foreach (var s in _sides)
        {
            var x = f.X + (s * f.EyeDx);
            if (sly)
            {
                // One brow up, the other down: a knowing look.
                var up = s > 0;
                var by = up ? y - (r * 0.25f) : y + (r * (_look.Eyes == EyeStyle.Narrow ? 0.5f : 0.2f));
                _pen.Line(x - (r * 0.6f), by + (up ? r * 0.2f : s * r * 0.08f), x + (r * 0.6f), by - (up ? r * 0.05f : s * r * 0.08f), w, c);
            }
            else if (_look.Mouth is MouthStyle.Flat or MouthStyle.None or MouthStyle.Grill)
            {
                _pen.Line(x - (r * 0.55f), y + (r * 0.1f), x + (r * 0.55f), y + (r * 0.1f), w * 1.1f, c);
            }
            else if (_look.Mouth == MouthStyle.Fangs)
            {
                _pen.Line(x - (s * r * 0.6f), y + (r * 0.3f), x + (s * r * 0.6f), y - (r * 0.1f), w * 1.2f, c);
            }
            else
            {
                // Raised, happy arches.
                var rad = r * 1.05f;
                _pen.Arc(x, y + rad - (r * 0.15f), rad - w, rad, 238, 302, c);
            }
        }
    }
}
