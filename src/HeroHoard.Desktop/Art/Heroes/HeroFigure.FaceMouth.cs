/*
 * Draws the lower half of a hero's face in back-to-front layers, reading style choices from _look
 * and painting through _pen. LowerFace drives it: the chosen snout is painted first and may move
 * or resize the mouth, then come beard, mouth, moustache or goatee, and last the noses that must
 * overlap them. The mouth position and width worked out along the way are handed to Beard, Mouth
 * and Moustache, so those steps depend on the snout step having run. Sizes are fractions of Hr or
 * of the mouth width, so the face scales as a whole, and y grows downwards.
 */
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>The lower face: snouts and noses, mouths, beards and moustaches.</summary>
public sealed partial class HeroFigure
{
    /// <summary>
    /// Grin, Open and Tiny all pass this together with _mouthDeep as their two fill colours, so
    /// changing one of the pair alone shifts the shading of all three mouths.
    /// </summary>
    private static readonly Color _mouth = Paint.Rgb(0x6A1830);
    private static readonly Color _mouthDeep = Paint.Rgb(0x300A1A);
    private static readonly Color _tongue = Paint.Rgb(0xFF7A96);
    private static readonly Color _noseInk = Paint.Rgb(0x2A1E30);

    /// <summary>Lines of the mouth: ink, or a light line on a face too dark for ink to show.</summary>
    private Color LineInk => Luma(Skin) < 0.32f ? Paint.Lighter(Skin, 0.6f) : Paint.Ink;

    /// <summary>
    /// Weighted brightness from 0 (black) to 1 (white), as the weights add up to 1. LineInk turns
    /// light below 0.32, so a grey of 81 (0.318) gets light lines and a grey of 82 (0.322) gets
    /// ink.
    /// </summary>
    private static float Luma(Color c) => ((0.3f * c.R) + (0.59f * c.G) + (0.11f * c.B)) / 255f;

    /// <summary>
    /// Call order is paint order here: whatever is drawn later covers what came before. The locals
    /// mouthY and w start from the face spots, are adjusted by the first switch and the moustache
    /// step, and must be final before the beard or mouth is drawn.
    /// </summary>
    private void LowerFace(FaceSpots f)
    {
        var (rx, ry) = HeadRadii();
        var x = f.X;
        var mouthY = f.MouthY;
        var w = f.MouthW;
        var drawMouth = true;
        var thing = _look.Build == Build.Thing;
        // These shapes lie behind the mouth. Muzzle, Long, Whiskers and Tusks replace mouthY and w
        // outright, while Troll and Clown only adjust the values given. BigNose has no case here
        // because it leaves the mouth alone.
        switch (_look.Snout)
        {
            case Snout.Muzzle:
            {
                // A Thing build hangs the muzzle from its nose spot; other builds place it by head
                // centre and head height. The nose, the line below it and the mouth then all
                // follow my, so they stay together on the muzzle.
                var my = thing ? f.NoseY + (Hr * 0.1f) : Hy + (ry * 0.44f);
                _pen.Blob(x, my, Hr * 0.4f, Hr * 0.29f, Paint.Lighter(Skin, 0.42f), Paint.Lighter(Skin, 0.2f), FaceLine);
                Nose(x, my - (Hr * 0.12f), Hr * 0.12f);
                _pen.Line(x, my - (Hr * 0.06f), x, my + (Hr * 0.05f), 5, Paint.Ink);
                // The mouth lands just under the line from the nose, which ends at my + 0.05 Hr,
                // and well inside the muzzle, whose half height is 0.29 Hr.
                mouthY = my + (Hr * 0.06f);
                w = Hr * 0.22f;
                break;
            }
            case Snout.Long:
            {
                var sy = thing ? f.NoseY + (Hr * 0.1f) : Hy + (ry * 0.5f);
                var srx = Hr * 0.54f;
                var sry = Hr * 0.34f;
                _pen.Blob(x, sy, srx, sry, Paint.Lighter(Skin, 0.24f), Skin, FaceLine);
                _pen.Shine(x - (srx * 0.4f), sy - (sry * 0.5f), srx * 0.3f, sry * 0.16f, 0.35f);
                foreach (var s in _sides)
                {
                    _pen.Oval(x + (s * srx * 0.34f), sy - (sry * 0.3f), Hr * 0.065f, Hr * 0.045f, s * 20, Paint.Darker(Skin, 0.55f), null, 0);
                }
                // Keeps the mouth on the snout: 0.32 of its half height below the centre, and with
                // w at 0.6 of its half width.
                mouthY = sy + (sry * 0.32f);
                w = srx * 0.6f;
                break;
            }
            case Snout.Whiskers:
            {
                var ny = f.NoseY;
                var n = Hr * 0.09f;
                foreach (var s in _sides)
                {
                    for (var k = -1; k <= 1; k++)
                    {
                        // The three whiskers fan out because their roots are 0.045 Hr apart and
                        // their tips 0.13 Hr apart. LineInk keeps them visible on dark skin.
                        _pen.Line(x + (s * Hr * 0.2f), ny + (Hr * 0.08f) + (k * Hr * 0.045f), x + (s * Hr * 0.72f), ny + (Hr * 0.02f) + (k * Hr * 0.13f), 4, LineInk);
                    }
                }
                _pen.Poly(Shape.RoundCorners([P(x - n, ny - (n * 0.5f)), P(x + n, ny - (n * 0.5f)), P(x, ny + (n * 0.6f))], n * 0.45f, 3), Paint.Rgb(0xFF8AA8), Paint.Rgb(0xE0607E), 5);
                mouthY = ny + (Hr * 0.16f);
                w = Hr * 0.2f;
                break;
            }
            case Snout.Tusks:
            {
                var py = f.NoseY + (Hr * 0.08f);
                var ivory = Paint.Rgb(0xFFF8E6);
                // Tusks go down before the pads so that the pads hide their roots: a tusk starts
                // at py + 0.1 Hr, while a pad reaches down to py + 0.16 Hr.
                foreach (var s in _sides)
                {
                    _pen.Poly(Shape.RoundCorners([P(x + (s * Hr * 0.08f), py + (Hr * 0.1f)), P(x + (s * Hr * 0.26f), py + (Hr * 0.1f)), P(x + (s * Hr * 0.2f), py + (Hr * 0.78f))], Hr * 0.05f, 3), ivory, Paint.Rgb(0xE0D4B8), 6);
                }
                foreach (var s in _sides)
                {
                    var px = x + (s * Hr * 0.17f);
                    _pen.Blob(px, py, Hr * 0.21f, Hr * 0.16f, Paint.Lighter(Skin, 0.3f), Paint.Lighter(Skin, 0.1f), FaceLine);
                    for (var k = 0; k < 3; k++)
                    {
                        // Three dots per pad; the middle one (k = 1) is raised to make a small
                        // arch instead of a straight row.
                        _pen.Spot(px + (s * Hr * 0.02f) + ((k - 1) * Hr * 0.08f), py + (k == 1 ? -Hr * 0.03f : Hr * 0.02f), Hr * 0.022f, Hr * 0.022f, Paint.Darker(Skin, 0.5f));
                    }
                }
                _pen.Blob(x, py - (Hr * 0.13f), Hr * 0.14f, Hr * 0.09f, _noseInk, Paint.Ink, 5);
                _pen.Spot(x - (Hr * 0.04f), py - (Hr * 0.16f), Hr * 0.04f, Hr * 0.025f, Paint.Rgb(0xFFFFFF, 170));
                mouthY = py + (Hr * 0.22f);
                w = Hr * 0.2f;
                break;
            }
            case Snout.Beak:
                Beak(f);
                // The beak serves as the mouth, so Mouth is skipped. Facial hair is still drawn,
                // at the unchanged mouthY.
                drawMouth = false;
                break;
            case Snout.Troll:
                // Makes room for the long nose painted at the end, whose lower edge hangs about
                // 0.29 Hr below NoseY.
                mouthY += Hr * 0.28f;
                w *= 1.5f;
                break;
            case Snout.Clown:
                // Big white clown paint round a big mouth.
                w *= 1.3f;
                mouthY += Hr * 0.04f;
                _pen.Blob(x, mouthY + (w * 0.12f), w * 1.15f, w * 0.72f, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xE8ECF4), 0);
                break;
            // Must stay ahead of the Human case, so that a skull gets its dark nose hole even if
            // Human also holds. With no snout and neither guard true, no nose is drawn.
            case Snout.None when _look.Head == HeadShape.Skull:
                _pen.Poly(Shape.RoundCorners([P(x - (Hr * 0.08f), f.NoseY - (Hr * 0.02f)), P(x + (Hr * 0.08f), f.NoseY - (Hr * 0.02f)), P(x, f.NoseY + (Hr * 0.1f))], Hr * 0.03f, 3), Paint.Rgb(0x241A34), null, 0);
                break;
            // Goggles and visors suppress this small shaded nose and its highlight.
            case Snout.None when Human && _look.Eyes is not (EyeStyle.Goggle or EyeStyle.Visor):
                _pen.Spot(x + (Hr * 0.02f), f.NoseY + (Hr * 0.02f), Hr * 0.085f, Hr * 0.06f, Paint.Darker(Skin, 0.16f));
                _pen.Spot(x - (Hr * 0.01f), f.NoseY - (Hr * 0.01f), Hr * 0.03f, Hr * 0.022f, Paint.Rgb(0xFFFFFF, 110));
                break;
        }
        if (_look.Facial == FacialHair.Moustache)
        {
            // The mouth sits a little lower, under the moustache.
            mouthY += Hr * (_look.Mouth == MouthStyle.Open ? 0.1f : 0.05f);
        }
        if (_look.Facial == FacialHair.Beard)
        {
            // Has to come before Mouth, since it paints a bare patch of skin that the mouth then
            // sits on.
            Beard(x, mouthY, w, rx, ry);
        }
        if (drawMouth)
        {
            Mouth(x, mouthY, w);
        }
        switch (_look.Facial)
        {
            case FacialHair.Moustache:
                // The offset undoes the earlier lowering of the mouth. Open gives +0.1 - 0.2 and
                // the rest +0.05 - 0.15, so either way the moustache sits 0.1 Hr above where the
                // snout step left the mouth.
                Moustache(x, mouthY - (Hr * (_look.Mouth == MouthStyle.Open ? 0.2f : 0.15f)));
                break;
            case FacialHair.Goatee:
            {
                var c = _look.HairColor;
                var top = mouthY + (Hr * 0.1f);
                _pen.Poly(Shape.RoundCorners([P(x - (Hr * 0.15f), top), P(x + (Hr * 0.15f), top), P(x + (Hr * 0.02f), top + (Hr * 0.42f))], Hr * 0.07f, 4), c, Paint.Darker(c, 0.25f), FaceLine);
                break;
            }
        }
        // These noses are painted last so that they overlap a moustache and the upper part of the
        // mouth. Troll and Clown have already set up their mouths in the first switch.
        switch (_look.Snout)
        {
            case Snout.BigNose:
                _pen.Blob(x, f.NoseY, Hr * 0.19f, Hr * 0.16f, Paint.Darker(Skin, 0.06f), Paint.Darker(Skin, 0.24f), FaceLine);
                _pen.Spot(x - (Hr * 0.06f), f.NoseY - (Hr * 0.06f), Hr * 0.06f, Hr * 0.04f, Paint.Rgb(0xFFFFFF, 150));
                break;
            case Snout.Troll:
                _pen.Oval(x + (Hr * 0.03f), f.NoseY + (Hr * 0.02f), Hr * 0.17f, Hr * 0.27f, 8, Paint.Darker(Skin, 0.04f), Paint.Darker(Skin, 0.24f), FaceLine);
                _pen.Spot(x - (Hr * 0.04f), f.NoseY - (Hr * 0.08f), Hr * 0.05f, Hr * 0.08f, Paint.Rgb(0xFFFFFF, 120));
                _pen.Disc(x + (Hr * 0.1f), f.NoseY + (Hr * 0.14f), Hr * 0.04f, Paint.Darker(Skin, 0.3f), null, 0);
                break;
            case Snout.Clown:
                _pen.Disc(x, f.NoseY, Hr * 0.16f, Paint.Rgb(0xFF4038), Paint.Rgb(0xC81E28));
                _pen.Spot(x - (Hr * 0.05f), f.NoseY - (Hr * 0.06f), Hr * 0.06f, Hr * 0.045f, Paint.Rgb(0xFFFFFF, 220));
                break;
        }
    }

    /// <summary>A dark, rounded triangle of a nose with a shine.</summary>
    private void Nose(float x, float y, float s)
    {
        _pen.Poly(Shape.RoundCorners([P(x - s, y - (s * 0.5f)), P(x + s, y - (s * 0.5f)), P(x, y + (s * 0.62f))], s * 0.5f, 4), _noseInk, Paint.Ink, 4);
        _pen.Spot(x - (s * 0.3f), y - (s * 0.22f), s * 0.3f, s * 0.15f, Paint.Rgb(0xFFFFFF, 170));
    }

    /// <summary>
    /// Takes the place of both nose and mouth: a downward wedge with its tip slightly off centre,
    /// and a darker line across it for the parting.
    /// </summary>
    private void Beak(FaceSpots f)
    {
        var x = f.X;
        var y = f.NoseY - (Hr * 0.08f);
        var beak = Paint.Rgb(0xFFC23A);
        _pen.Poly(Shape.RoundCorners([P(x - (Hr * 0.22f), y - (Hr * 0.06f)), P(x + (Hr * 0.22f), y - (Hr * 0.06f)), P(x + (Hr * 0.04f), y + (Hr * 0.38f))], Hr * 0.08f, 4), beak, Paint.Rgb(0xE8861A), FaceLine);
        _pen.Line(x - (Hr * 0.13f), y + (Hr * 0.1f), x + (Hr * 0.12f), y + (Hr * 0.12f), 4, Paint.Darker(beak, 0.45f));
        _pen.Spot(x - (Hr * 0.08f), y - (Hr * 0.01f), Hr * 0.06f, Hr * 0.03f, Paint.Rgb(0xFFFFFF, 170));
    }

    /// <summary>
    /// Draws the chosen mouth around (x, y), with w as the unit for its shape. MouthStyle.None
    /// matches no case, so nothing is drawn for it, except on a screen head, where PixelMouth gives
    /// it a flat row.
    /// </summary>
    private void Mouth(float x, float y, float w)
    {
        if (_look.Head == HeadShape.Screen)
        {
            PixelMouth(x, y, w);
            return;
        }
        // Line thickness follows head size but stops shrinking at 6, which is reached when Hr is
        // 80 or less.
        var t = Math.Max(6, Hr * 0.075f);
        var ink = LineInk;
        switch (_look.Mouth)
        {
            case MouthStyle.Smile:
                SmileArc(x, y, w * 0.85f, 38, t, ink);
                break;
            case MouthStyle.Grin:
            {
                var top = y - (w * 0.1f);
                // Keeps the lower half of the ellipse, giving a flat upper lip at top. The same
                // outline then bounds the teeth and tongue, so neither can spill over the lip.
                var pts = Shape.ClipY(Shape.Ellipse(x, top, w * 0.95f, w * 0.72f, 28), top, false);
                _pen.Poly(pts, _mouth, _mouthDeep, FaceLine);
                _pen.Fill(Shape.ClipY(pts, top + (w * 0.2f), true), _white, _eyeShade);
                _pen.Fill(Shape.Clip(Shape.Ellipse(x + (w * 0.15f), top + (w * 0.7f), w * 0.45f, w * 0.28f, 16), pts), _tongue);
                break;
            }
            case MouthStyle.Open:
            {
                var pts = Shape.Ellipse(x, y + (w * 0.12f), w * 0.5f, w * 0.56f, 24);
                _pen.Poly(pts, _mouth, _mouthDeep, FaceLine);
                // The opening starts at y - 0.44 w, so cutting at y - 0.26 w leaves a strip of
                // upper teeth 0.18 w high.
                _pen.Fill(Shape.ClipY(pts, y - (w * 0.26f), true), _white, _eyeShade);
                // The tongue ellipse reaches y + 0.84 w but the mouth ends at y + 0.68 w, so it
                // needs clipping to the outline.
                _pen.Fill(Shape.Clip(Shape.Ellipse(x, y + (w * 0.58f), w * 0.4f, w * 0.26f, 16), pts), _tongue);
                break;
            }
            case MouthStyle.Flat:
            {
                // The two ends move in opposite directions, so the line turns about its centre. A
                // roll of 0.5 is level; a roll of 0.9 lowers the left end by 0.08 w and raises the
                // right by as much.
                var tilt = (Roll(33) - 0.5f) * w * 0.2f;
                _pen.Line(x - (w * 0.55f), y + tilt, x + (w * 0.55f), y - tilt, t, ink);
                break;
            }
            case MouthStyle.Smirk:
                _pen.Line(x - (w * 0.55f), y + (w * 0.04f), x + (w * 0.12f), y + (w * 0.1f), t, ink);
                _pen.Line(x + (w * 0.12f), y + (w * 0.1f), x + (w * 0.6f), y - (w * 0.2f), t, ink);
                _pen.Line(x + (w * 0.66f), y - (w * 0.36f), x + (w * 0.74f), y - (w * 0.12f), t * 0.6f, ink);
                break;
            case MouthStyle.Fangs:
                Fangs(x, y, w, t, ink);
                break;
            case MouthStyle.Tongue:
                // Tongue first, smile second, so the lip line runs across the tongue. At that x
                // the smile lies near y + 0.28 w, just above the crease that starts at y + 0.3 w.
                _pen.Poly(Shape.Ellipse(x + (w * 0.2f), y + (w * 0.4f), w * 0.26f, w * 0.32f, 18), _tongue, Paint.Darker(_tongue, 0.15f), FaceLine);
                _pen.Line(x + (w * 0.2f), y + (w * 0.3f), x + (w * 0.2f), y + (w * 0.52f), 4, Paint.Darker(_tongue, 0.35f));
                SmileArc(x, y, w * 0.85f, 38, t, ink);
                break;
            case MouthStyle.Wide:
            {
                // A large radius gives a shallow curve whose lowest point is y + 0.2 w. It ends
                // about 1.59 w to each side, far wider than the other mouths.
                var rad = w * 3;
                var cy = y + (w * 0.2f) - rad;
                _pen.Arc(x, cy, rad - (t / 2), rad + (t / 2), 58, 122, ink);
                foreach (var s in _sides)
                {
                    // Finds the end of the arc in order to attach an upturned corner. The 58 must
                    // match the arc's start angle, and 122 is its mirror (180 - 58), or the
                    // corners come loose.
                    var ex = x + (s * rad * MathF.Cos(58 * MathF.PI / 180));
                    var ey = cy + (rad * MathF.Sin(58 * MathF.PI / 180));
                    _pen.Line(ex, ey, ex + (s * w * 0.18f), ey - (w * 0.16f), t, ink);
                }
                break;
            }
            case MouthStyle.Grill:
            {
                _pen.Box(x - (w * 0.66f), y - (w * 0.22f), w * 1.32f, w * 0.46f, w * 0.14f, Paint.Rgb(0x2A2A3C), Paint.Rgb(0x16161F), FaceLine);
                var bar = _look.Surface == Surface.Lava ? Paint.Rgb(0xFF9A2A) : Paint.Lighter(_look.Metal, 0.2f);
                if (_look.Surface == Surface.Lava)
                {
                    // Painted over the box but under the bars, so the bars stay crisp against the
                    // glow.
                    _pen.Glow(x, y, w * 0.8f, Paint.Rgb(0xFF7A1E), 4);
                }
                for (var i = 0; i < 4; i++)
                {
                    // Subtracting 1.5 centres four bars on x, at -0.42, -0.14, 0.14 and 0.42 w.
                    var bx = x + ((i - 1.5f) * w * 0.28f);
                    _pen.Line(bx, y - (w * 0.08f), bx, y + (w * 0.1f), w * 0.1f, bar);
                }
                break;
            }
            case MouthStyle.Teeth:
            {
                var teeth = Shape.RoundTrapezoid(x, y - (w * 0.2f), y + (w * 0.24f), w * 0.78f, w * 0.56f, w * 0.16f, 3);
                _pen.Poly(teeth, Paint.Rgb(0xFFFBEE), Paint.Rgb(0xE8DEC4), FaceLine);
                // The bite line is halfway between the top (y - 0.2 w) and bottom (y + 0.24 w) of
                // the teeth.
                _pen.Line(x - (w * 0.7f), y + (w * 0.02f), x + (w * 0.7f), y + (w * 0.02f), 4, Paint.Ink);
                for (var i = -2; i <= 2; i++)
                {
                    var tx = x + (i * w * 0.26f);
                    _pen.Line(tx, y - (w * 0.16f), tx + (i * w * 0.02f), y + (w * 0.2f), 4, Paint.Ink);
                }
                break;
            }
            case MouthStyle.Tiny:
                _pen.Poly(Shape.Ellipse(x, y + (w * 0.05f), w * 0.17f, w * 0.2f, 14), _mouth, _mouthDeep, 6);
                break;
        }
    }

    /// <summary>A curved line of a smile: <paramref name="spread"/> is how far round from the bottom it goes (degrees).</summary>
    private void SmileArc(float x, float y, float half, float spread, float t, Color ink)
    {
        var a = (90 - spread) * MathF.PI / 180;
        var rad = half / MathF.Cos(a);
        var cy = y - (rad * MathF.Sin(a));
        _pen.Arc(x, cy, rad - (t / 2), rad + (t / 2), 90 - spread, 90 + spread, ink);
        // Dots of radius t / 2 round off the ends of the stroke.
        foreach (var s in _sides)
        {
            var b = (90 + (s * spread)) * MathF.PI / 180;
            _pen.Spot(x + (MathF.Cos(b) * rad), cy + (MathF.Sin(b) * rad), t / 2, t / 2, ink);
        }
    }

    /// <summary>
    /// A shallow smile with two fangs: they hang from the line, or rise from it when the snout is
    /// Troll.
    /// </summary>
    private void Fangs(float x, float y, float w, float t, Color ink)
    {
        var under = _look.Snout == Snout.Troll;
        var rad = w * 1.3f;
        var cy = y + (w * 0.14f) - rad;
        var fang = Paint.Rgb(0xFFFBEE);
        // Height of the curve at the fangs' x offset of 0.36 w, by Pythagoras: about y + 0.09 w.
        // Both kinds of fang are rooted here, so the 0.36 must match the one in fx.
        var fy = cy + MathF.Sqrt((rad * rad) - (w * w * 0.36f * 0.36f));
        // Hanging fangs are drawn before the lip line so that it covers their roots; rising ones
        // come after it and stand in front.
        if (!under)
        {
            foreach (var s in _sides)
            {
                var fx = x + (s * w * 0.36f);
                _pen.Poly([P(fx - (w * 0.12f), fy - (w * 0.04f)), P(fx + (w * 0.12f), fy - (w * 0.04f)), P(fx, fy + (w * 0.34f))], fang, Paint.Rgb(0xE0D8C0), 5);
            }
        }
        var half = w * 0.7f;
        // The angle, in degrees, at which the arc is exactly half away from x. Here acos(0.7 /
        // 1.3) is about 57, so the arc runs from 57 to 123.
        var a = MathF.Acos(half / rad) * 180 / MathF.PI;
        _pen.Arc(x, cy, rad - (t / 2), rad + (t / 2), a, 180 - a, ink);
        if (under)
        {
            foreach (var s in _sides)
            {
                var fx = x + (s * w * 0.36f);
                _pen.Poly([P(fx - (w * 0.14f), fy + (w * 0.04f)), P(fx + (w * 0.14f), fy + (w * 0.04f)), P(fx + (s * w * 0.04f), fy - (w * 0.42f))], fang, Paint.Rgb(0xE0D8C0), 5);
            }
        }
    }

    /// <summary>Mouths made of screen squares.</summary>
    private void PixelMouth(float x, float y, float w)
    {
        var c = ScreenGlow;
        var q = w * 0.3f;
        // Rows of the mouth's squares: which of seven columns are lit, one row above the other.
        int[][] rows = _look.Mouth switch
        {
            MouthStyle.Teeth => [[0, 2, 4, 6], [1, 3, 5]],
            MouthStyle.Open or MouthStyle.Grin => [[1, 2, 3, 4, 5], [2, 3, 4]],
            MouthStyle.Flat or MouthStyle.Grill or MouthStyle.None => [[1, 2, 3, 4, 5]],
            _ => [[0, 6], [1, 2, 3, 4, 5]],
        };
        for (var r = 0; r < rows.Length; r++)
        {
            foreach (var col in rows[r])
            {
                // Columns are 0 to 6, and 3.5 is half of seven cells, which centres the grid on x.
                // Squares fill 0.86 of a cell, leaving thin gaps.
                _pen.Box(x + ((col - 3.5f) * q), y + (r * q), q * 0.86f, q * 0.86f, 2, c, null, 0);
            }
        }
    }

    /// <summary>A full beard under the mouth, with sideburns up to the hair.</summary>
    private void Beard(float x, float mouthY, float w, float rx, float ry)
    {
        var c = _look.HairColor;
        var dark = Paint.Darker(c, 0.25f);
        var top = mouthY - (Hr * 0.2f);
        foreach (var s in _sides)
        {
            // Sideburns end 0.16 Hr below the beard's top edge, so the beard painted next hides
            // the joins.
            _pen.Limb(x + (s * rx * 0.9f), Hy - (ry * 0.25f), x + (s * rx * 0.8f), top + (Hr * 0.16f), Hr * 0.2f, c, FaceLine);
        }
        // Only the lower half of the ellipse is kept, so the beard has a straight top edge 0.2 Hr
        // above the mouth.
        var beard = Shape.ClipY(Shape.Ellipse(x, top, rx * 0.9f, Hr * 0.82f, 30), top, false);
        _pen.Poly(beard, c, dark, FaceLine);
        foreach (var s in _sides)
        {
            _pen.Line(x + (s * rx * 0.3f), top + (Hr * 0.4f), x + (s * rx * 0.22f), top + (Hr * 0.62f), 5, dark);
        }
        _pen.Line(x, top + (Hr * 0.5f), x, top + (Hr * 0.72f), 5, dark);
        // Bare lips inside the beard, so the mouth reads on any hair colour.
        _pen.Spot(x, mouthY + (w * 0.1f), w * 0.85f, w * 0.5f, Paint.Darker(Skin, 0.05f));
    }

    private void Moustache(float x, float y)
    {
        var c = _look.HairColor;
        var dark = Paint.Darker(c, 0.25f);
        // A roll under 0.4 gives a drooping moustache; otherwise the halves tilt up and gain
        // curled tips. Multiplying the angle by s mirrors the tilt.
        var droop = Roll(35) < 0.4f;
        foreach (var s in _sides)
        {
            _pen.Oval(x + (s * Hr * 0.19f), y, Hr * 0.22f, Hr * 0.1f, s * (droop ? 22 : -14), c, dark, FaceLine);
        }
        if (!droop)
        {
            foreach (var s in _sides)
            {
                _pen.Disc(x + (s * Hr * 0.4f), y - (Hr * 0.09f), Hr * 0.055f, c, dark, 5);
            }
        }
        _pen.Spot(x - (Hr * 0.2f), y - (Hr * 0.03f), Hr * 0.08f, Hr * 0.025f, Paint.Rgb(0xFFFFFF, 90));
    }
}
