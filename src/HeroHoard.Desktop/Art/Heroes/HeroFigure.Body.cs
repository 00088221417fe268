/*
 * Paints the lower layers of a hero from back to front: the ground effects, whatever hangs behind
 * the body, the legs, and the torso with its clothes. Ground0, BackLayer, Legs and Torso are the
 * four steps, and each picks helpers by the hero's build and style. Later paint covers earlier
 * paint, so they need to run in that order. They share _look for choices and colours, _rig for
 * measurements and _pen for output, and they only read the first two. Y grows downwards, so Ground
 * minus a number is a point above the ground. Clothes are polygons cut from the body outline, then
 * passed through PatternOn, Trims and Emblem.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>The ground, the things worn on the back, legs, the body with its clothes, and the arms.</summary>
public sealed partial class HeroFigure
{
    /// <summary>
    /// Decided by the surface and not by the build, so a Round or Critter figure may be either. It
    /// selects trousers and boots over bare legs and feet, and allows the open collar.
    /// </summary>
    private bool Human => _look.Surface == Surface.Skin;

    /// <summary>The colour of bare skin, fur, stone or metal.</summary>
    private Color Skin => _look.Body;

    private Color SkinDark => Paint.Darker(_look.Body, 0.22f);

    /// <summary>
    /// Robots darken the second outfit colour by only 0.15, against 0.35 for the other builds.
    /// </summary>
    private Color Boot => _look.Build == Build.Robot ? Paint.Darker(_look.Outfit2, 0.15f) : Paint.Darker(_look.Outfit2, 0.35f);

    /// <summary>
    /// A floating figure has no legs. Its cape and tail are measured from the hip instead of the
    /// ground, and its shadow is narrower.
    /// </summary>
    private bool Floats => _look.Build == Build.Spirit;

    /// <summary>
    /// A statue gets the pedestal in place of both the aura and the shadow, hence the early return.
    /// For the others the aura goes down first so that the shadow lies over it.
    /// </summary>
    private void Ground0()
    {
        var r = _look.Rarity;
        if (_look.Statue != Statue.None)
        {
            Pedestal();
            return;
        }
        if (r >= 4)
        {
            Aura();
        }
        // The shadow is sized by build: 110 for floating figures, 200 for the bulky ones, 160 for
        // the rest. Its height is 16% of that, so 160 gives 25.6.
        var shadow = Floats ? 110f : _look.Build is Build.Golem or Build.Thing or Build.Round ? 200f : 160f;
        _pen.Paint.Ellipse(Cx, Ground + 4, shadow, shadow * 0.16f, new Color(10, 6, 30, 90));
    }

    private void Pedestal()
    {
        var stone = Paint.Rgb(0xB8B8C0);
        // Two steps that end just inside the bottom of the picture.
        _pen.Box(Cx - 200, Ground - 12, 400, 32, 12, Paint.Lighter(stone, 0.1f), stone);
        // The lower step is narrower than the upper one and starts 4 above its bottom edge (Ground
        // + 16 against Ground + 20), so no gap shows between them.
        _pen.Box(Cx - 170, Ground + 16, 340, 20, 8, Paint.Darker(stone, 0.15f), Paint.Darker(stone, 0.3f), 7);
        _pen.Box(Cx - 70, Ground - 4, 140, 18, 6, Paint.Darker(stone, 0.3f), null, 4);
    }

    private void Aura()
    {
        var c = _look.RarityColor;
        // Halfway between head and ground, then raised by 40, so the aura follows the height of
        // the rig.
        var cy = (_rig.HeadY + Ground) / 2 - 40;
        if (_look.Rarity >= 5)
        {
            // Rays fanning out behind the hero.
            var centre = new Vector2(Cx, cy);
            // Sixteen rays at 22.5 degrees make a full turn. Each ray is 9 degrees wide, which
            // leaves a gap of 13.5 degrees before the next.
            for (var i = 0; i < 16; i++)
            {
                var a0 = (i * 22.5f) * MathF.PI / 180;
                var a1 = a0 + (9 * MathF.PI / 180);
                // Rarity 6 walks once round the hue circle, one sixteenth per ray, while rarity 5
                // uses a single lightened rarity colour.
                var ray = _look.Rarity == 6 ? Paint.Hue(i / 16f, 0.6f, 1f) : Paint.Lighter(c, 0.3f);
                var near = Paint.Fade(ray, 0.55f);
                var far = Paint.Fade(ray, 0f);
                var d0 = new Vector2(MathF.Cos(a0), MathF.Sin(a0));
                var d1 = new Vector2(MathF.Cos(a1), MathF.Sin(a1));
                // The corners go round the quad: two at radius 60, then two at radius 360. The
                // near colour belongs to the inner pair and the fully faded one to the outer pair,
                // so keep the order of points and colours in step.
                _pen.Paint.FadingQuad(centre + (d0 * 60), centre + (d1 * 60), centre + (d1 * 360), centre + (d0 * 360), near, far);
            }
        }
        _pen.Glow(Cx, cy, 300, Paint.Fade(c, 0.8f), 7);
    }

    /// <summary>
    /// The cape is painted first and so lies furthest back, then come the wings, shell or pack,
    /// then the tail, and the back hair on top of them all. A back style without a case adds
    /// nothing.
    /// </summary>
    private void BackLayer()
    {
        if (_look.Cape)
        {
            CapeBack();
        }
        switch (_look.Back)
        {
            case BackStyle.MothWings:
                MothWings();
                break;
            case BackStyle.BirdWings:
                BirdWings();
                break;
            case BackStyle.DragonWings:
                DragonWings();
                break;
            case BackStyle.Shell:
                _pen.Blob(Cx, (_rig.ShoulderY + _rig.HipY) / 2 + 10, 208, 196, Paint.Rgb(0x8A6A3A), Paint.Rgb(0x5A4020));
                _pen.Spot(Cx, (_rig.ShoulderY + _rig.HipY) / 2 + 10, 186, 176, Paint.Rgb(0x6A8A3A));
                break;
            case BackStyle.CrabShell:
                CrabShell();
                break;
            case BackStyle.Pack:
                // The pack is 34 wider than the shoulders on each side, so its edges still show
                // once the torso covers the middle.
                _pen.Box(Cx - _rig.ShoulderHalf - 34, _rig.ShoulderY - 10, (_rig.ShoulderHalf * 2) + 68, 170, 26, _look.Metal, Paint.Darker(_look.Metal, 0.35f));
                _pen.Limb(Cx + _rig.ShoulderHalf + 10, _rig.ShoulderY - 10, Cx + _rig.ShoulderHalf + 40, _rig.ShoulderY - 110, 12, _look.Metal);
                _pen.Disc(Cx + _rig.ShoulderHalf + 40, _rig.ShoulderY - 116, 16, _look.Accent, null, 6);
                break;
            case BackStyle.Quiver:
                _pen.Poly(Shape.RotatedBox(Cx - 40, _rig.ShoulderY + 40, 56, 250, -28), Paint.Rgb(0x8A5A34), Paint.Rgb(0x5A3A20));
                for (var i = 0; i < 3; i++)
                {
                    // Each of the three feathers sits 26 to the right of the last and 12 lower,
                    // following the tilt of the quiver.
                    var x = Cx - 120 + (i * 26);
                    var y = _rig.ShoulderY - 70 + (i * 12);
                    _pen.Poly([P(x, y), P(x + 16, y - 30), P(x + 32, y)], _look.Accent, null, 5);
                }
                break;
            case BackStyle.Plates:
                for (var i = 0; i < 4; i++)
                {
                    // Even numbers go left and odd ones right, while the whole-number division i /
                    // 2 gives the row. For example i = 3 is the right plate of the second row, 110
                    // lower and at Cx + 180.
                    var side = i % 2 == 0 ? -1 : 1;
                    var y = _rig.ShoulderY - 10 + (i / 2 * 110);
                    var x = Cx + (side * (170 + (i / 2 * 10)));
                    _pen.Poly([P(x - (side * 30), y - 30), P(x + (side * 50), y + 10), P(x - (side * 20), y + 60)], Paint.Rgb(0xFFB040), Paint.Rgb(0xE07020), 7);
                }
                break;
        }
        Tail();
        HairBack();
    }

    private void CapeBack()
    {
        var top = _rig.ShoulderY - 14;
        var spread = _look.Build is Build.Golem or Build.Thing ? 60f : 90f;
        // The top edge is capped at 170 from the centre, so very broad shoulders do not widen the
        // cape further. The Golem and Thing builds also flare less towards the hem.
        var half = Math.Min(_rig.ShoulderHalf, 170);
        var bottom = Floats ? _rig.HipY : Ground - 30;
        Vector2[] cape = [P(Cx - half, top), P(Cx + half, top), P(Cx + half + spread, bottom), P(Cx - half - spread, bottom)];
        var lining = Paint.Darker(_look.Outfit2, 0.25f);
        _pen.Poly(cape, _look.Outfit2, lining);
        // The scalloped hem.
        for (var i = 0; i < 5; i++)
        {
            // The hem is split into five equal steps with a spot in the middle of each. With half
            // 150 and spread 90 the hem is 480 wide, the step is 96, the centres run from Cx - 192
            // to Cx + 192, and the spot radius of 48 makes neighbours meet.
            var x = Cx - half - spread + ((i + 0.5f) * ((half + spread) * 2 / 5));
            _pen.Spot(x, bottom - 2, (half + spread) / 5, 14, lining);
        }
    }

    private void MothWings()
    {
        var y = _rig.ShoulderY + 20;
        // Side is -1 for left and 1 for right. Multiplying both the offsets and the tilt by it
        // mirrors the wing, so a new part needs side in both places.
        foreach (var side in new[] { -1f, 1f })
        {
            var wing = Paint.Lighter(_look.Outfit2, 0.25f);
            _pen.Oval(Cx + (side * 170), y - 60, 130, 92, side * -30, wing, Paint.Darker(wing, 0.2f));
            _pen.Oval(Cx + (side * 140), y + 110, 90, 70, side * 30, wing, Paint.Darker(wing, 0.25f));
            _pen.Disc(Cx + (side * 190), y - 70, 34, _look.Accent, null, 6);
            _pen.Disc(Cx + (side * 190), y - 70, 14, Paint.Ink, null, 0);
            _pen.Disc(Cx + (side * 150), y + 112, 18, _look.Accent, null, 5);
        }
    }

    private void BirdWings()
    {
        var y = _rig.ShoulderY + 10;
        foreach (var side in new[] { -1f, 1f })
        {
            // Counts down so that the longest and highest feather, i = 0, is painted last and
            // overlaps the shorter ones beneath it.
            for (var i = 3; i >= 0; i--)
            {
                var len = 150 - (i * 22);
                // The two sides mirror each other about the vertical: 200 degrees on the left
                // matches -20 on the right. Each feather turns 14 degrees further down, so i = 3
                // gives 158 and 22.
                var a = (side < 0 ? 200 : -20) + (side * i * 14);
                var rad = a * MathF.PI / 180;
                var tip = new Vector2(Cx + (side * 80) + (MathF.Cos(rad) * len), y + (MathF.Sin(rad) * len) + (i * 30));
                var feather = i % 2 == 0 ? Skin : Paint.Darker(Skin, 0.15f);
                // The oval is centred halfway between the feather's root and tip, both of which
                // include the same drop of i * 30. The extra 16 carries it past both ends: a
                // length of 150 gives a half-length of 91.
                _pen.Oval((Cx + (side * 80) + tip.X) / 2, (y + (i * 30) + tip.Y) / 2, len / 2 + 16, 26, a, feather);
            }
        }
    }

    private void DragonWings()
    {
        var y = _rig.ShoulderY - 10;
        var membrane = Paint.Lighter(Skin, 0.25f);
        foreach (var side in new[] { -1f, 1f })
        {
            Vector2 root = P(Cx + (side * 60), y + 20), top = P(Cx + (side * 200), y - 150), tip = P(Cx + (side * 270), y - 40);
            Vector2 low = P(Cx + (side * 210), y + 90);
            _pen.Poly([root, top, tip, low], membrane, Paint.Darker(membrane, 0.2f));
            // The two bones trace edges of the membrane and are drawn after it, otherwise the fill
            // would hide their inner half.
            _pen.Line(root.X, root.Y, top.X, top.Y, 14, Paint.Darker(Skin, 0.15f));
            _pen.Line(top.X, top.Y, low.X, low.Y, 8, Paint.Darker(Skin, 0.25f));
        }
    }

    private void CrabShell()
    {
        var cy = _rig.ShoulderY + 40;
        _pen.Blob(Cx, cy, 230, 170, Paint.Darker(Skin, 0.1f), Paint.Darker(Skin, 0.4f));
        for (var i = -2; i <= 2; i++)
        {
            // The five spots form an arch: the middle one is at cy - 90 and each step outwards
            // drops by 24, so the outer ones are at cy - 42.
            _pen.Spot(Cx + (i * 70), cy - 90 + (Math.Abs(i) * 24), 20, 14, Paint.Lighter(Skin, 0.3f));
        }
        // The cannon on his shell.
        _pen.Poly(Shape.RotatedBox(Cx - 210, cy - 150, 70, 170, -35), _look.Metal, Paint.Darker(_look.Metal, 0.4f));
        // The muzzle sits at the upper end of the barrel. Half of its length of 170, turned by 35
        // degrees, is about 49 left and 70 up from the barrel's centre, close to the -258 and -218
        // used here. Change the barrel's place, length or tilt and these must follow.
        _pen.Disc(Cx - 258, cy - 218, 30, Paint.Darker(_look.Metal, 0.25f));
        _pen.Disc(Cx - 258, cy - 218, 16, Paint.Ink, null, 0);
    }

    private void Tail()
    {
        var baseY = Floats ? _rig.HipY : _rig.HipY - 20;
        var bx = Cx - (_rig.HipHalf * 0.7f);
        // Tentacles have no case here because Legs paints them in place of legs.
        switch (_look.Tail)
        {
            case TailStyle.Thin:
                _pen.Limb(P(bx, baseY), P(bx - 130, baseY + 40), P(bx - 170, baseY - 90), 20, Skin);
                // The same thin tail ends in a pointed tip for a head with imp horns and in a tuft
                // of the hair colour for the others.
                if (_look.Top == HeadTop.ImpHorns)
                {
                    _pen.Poly([P(bx - 200, baseY - 100), P(bx - 170, baseY - 150), P(bx - 140, baseY - 100), P(bx - 170, baseY - 80)], Paint.Darker(Skin, 0.2f));
                }
                else
                {
                    _pen.Blob(bx - 172, baseY - 104, 26, 32, _look.HairColor);
                }
                break;
            case TailStyle.Fluffy:
                _pen.Oval(bx - 120, baseY - 30, 120, 52, -35, Skin, SkinDark);
                _pen.Oval(bx - 200, baseY - 86, 44, 30, -35, Paint.Lighter(Skin, 0.5f), null, 0);
                break;
            case TailStyle.Lizard:
                // The tip is tied to the ground and not to the hip, so the tail reaches down to
                // the floor whatever the leg length.
                _pen.Poly([P(bx + 20, baseY - 40), P(bx + 40, baseY + 60), P(bx - 220, Ground - 20), P(bx - 250, Ground - 40)], Skin, SkinDark);
                break;
            case TailStyle.Scissor:
                _pen.Limb(P(bx, baseY), P(bx - 110, baseY + 30), P(bx - 150, baseY - 90), 18, Skin);
                _pen.Poly(Shape.RotatedBox(bx - 175, baseY - 170, 22, 130, -18), _look.Metal, Paint.Darker(_look.Metal, 0.3f), 6);
                _pen.Poly(Shape.RotatedBox(bx - 135, baseY - 170, 22, 130, 18), _look.Metal, Paint.Darker(_look.Metal, 0.3f), 6);
                _pen.Disc(bx - 155, baseY - 110, 14, _look.Accent, null, 5);
                break;
        }
    }

    private void Legs()
    {
        // The order of these tests matters: floating wins over tentacles, and tentacles win over
        // the robe, so a Spirit with the Tentacles tail style gets neither tentacles nor feet.
        if (Floats)
        {
            return;
        }
        if (_look.Tail == TailStyle.Tentacles)
        {
            Tentacles();
            return;
        }
        // A robe comes down almost to the ground, so only the boots are drawn and no limbs.
        if (_look.Build == Build.Robe)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                _pen.Box(Cx + (side * _rig.LegGap) - 40, Ground - 40, 80, 46, 20, Boot);
            }
            return;
        }
        // Figures with skin and robots wear the second outfit colour on their legs; the others
        // show their own surface.
        var legColour = Human ? _look.Outfit2 : _look.Build == Build.Robot ? _look.Outfit2 : Skin;
        var top = _rig.HipY - 10;
        foreach (var side in new[] { -1f, 1f })
        {
            var hx = Cx + (side * _rig.LegGap);
            var fx = Cx + (side * (_rig.LegGap + 16));
            // The leg stops inside the foot, at 60% of its height, so that the foot painted
            // afterwards hides the end of the limb. A foot height of 50 puts the ankle 30 above
            // the ground.
            var ankle = Ground - (_rig.FootH * 0.6f);
            if (_look.Build == Build.Robot)
            {
                _pen.Limb(hx, top, fx, ankle, _rig.LegW, _look.Metal);
                _pen.Disc((hx + fx) / 2, (top + ankle) / 2, _rig.LegW * 0.62f, legColour, null, 7);
            }
            else
            {
                _pen.Limb(hx, top, fx, ankle, _rig.LegW, legColour);
            }
            // Feet stand further out than the hips: 16 from the slope of the leg, 12 added here,
            // and 6 more for a boot or 4 for a bare foot. A boot is therefore centred LegGap + 34
            // from the middle.
            Foot(fx + (side * 12), side);
        }
    }

    private void Foot(float x, float side)
    {
        var w = _rig.FootW;
        var h = _rig.FootH;
        if (_look.Item == Item.ZapBoots)
        {
            // The glow comes before the foot so that it shines from behind. It appears for bare
            // feet too, while the blue boot and its bolt need a figure that wears boots.
            _pen.Glow(x, Ground - (h / 2), 70, Paint.Rgb(0x5AF0FF));
        }
        if (Human || _look.Build == Build.Robot)
        {
            var boot = _look.Item == Item.ZapBoots ? Paint.Rgb(0x3A8AF8) : Boot;
            _pen.Box(x - (w / 2) + (side * 6), Ground - h, w, h, h * 0.45f, Paint.Lighter(boot, 0.12f), boot);
            _pen.Box(x - (w / 2) + (side * 6), Ground - 14, w, 14, 7, Paint.Lighter(_look.Accent, 0.1f), null, 5);
            if (_look.Item == Item.ZapBoots)
            {
                _pen.Poly([P(x - 6, Ground - h + 6), P(x + 12, Ground - h + 6), P(x + 2, Ground - (h / 2)), P(x - 14, Ground - (h / 2))], Paint.Rgb(0xFFF07A), null, 0);
            }
        }
        else
        {
            _pen.Blob(x + (side * 4), Ground - (h / 2), w / 2, h / 2 + 2, Paint.Darker(Skin, 0.08f), SkinDark);
            // Three short toe lines, spaced by 22% of the foot width: a foot 80 wide has them at
            // -17.6, 0 and 17.6 from its centre.
            for (var i = -1; i <= 1; i++)
            {
                _pen.Line(x + (side * 4) + (i * w * 0.22f), Ground - 8, x + (side * 4) + (i * w * 0.22f), Ground - 18, 4, Paint.Darker(Skin, 0.45f));
            }
        }
    }

    private void Tentacles()
    {
        var top = _rig.HipY - 20;
        for (var i = 0; i < 5; i++)
        {
            // Maps the five tentacles to -1, -0.5, 0, 0.5 and 1. The outer ones start 90 from the
            // centre, end 190 away and are 32 thick, while the middle one drops straight down and
            // is 38 thick.
            var t = (i - 2) / 2f;
            var x = Cx + (t * 90);
            var endX = Cx + (t * 190);
            _pen.Limb(P(x, top), P(x + (t * 40), Ground - 70), P(endX, Ground - 24), 38 - (Math.Abs(t) * 6), Skin);
            _pen.Spot(endX - (t * 10), Ground - 30, 8, 6, Paint.Lighter(Skin, 0.4f));
        }
    }

    private void Torso()
    {
        // These four builds paint their whole torso themselves. The rest share the clothed body
        // below, apart from a Round figure without skin, which keeps a bare belly.
        switch (_look.Build)
        {
            case Build.Golem:
                GolemBody();
                return;
            case Build.Thing:
                ThingBody();
                return;
            case Build.Spirit:
                SpiritTorso();
                return;
            case Build.Robot:
                RobotBody();
                return;
        }
        var body = _rig.Body;
        var (top, bottom) = Shape.Extent(body);
        if (_look.Build == Build.Round && !Human)
        {
            // A bare round belly with shorts and straps in the outfit's colours.
            _pen.Poly(body, Skin, SkinDark);
            var centre = (top + bottom) / 2;
            _pen.Spot(Cx, centre - 10, 120, 120, Paint.Lighter(Skin, 0.35f));
            // ClipY with false keeps the part below the given height, and with true the part above
            // it. Here that leaves the lowest 120 of the body as shorts.
            var shorts = Shape.ClipY(body, bottom - 120, false);
            _pen.Fill(shorts, _look.Outfit, Paint.Darker(_look.Outfit, 0.2f), bottom - 120, bottom);
            PatternOn(shorts, _look.Outfit2);
            // The outline comes after the fill and the pattern, as either would paint over its
            // inner half.
            _pen.Edge(shorts, 7, Paint.Ink);
            foreach (var side in new[] { -1f, 1f })
            {
                // Each strap is drawn twice along the same line: 26 wide in ink, then 12 wide in
                // the outfit colour, which leaves an outline of 7 on both sides. It ends 2 below
                // the top of the shorts so the two join.
                _pen.Line(Cx + (side * 96), top + 30, Cx + (side * 70), bottom - 118, 26, Paint.Ink);
                _pen.Line(Cx + (side * 96), top + 30, Cx + (side * 70), bottom - 118, 12, _look.Outfit);
            }
            Trims(shorts, bottom);
            return;
        }
        _pen.Poly(body, _look.Outfit, Paint.Darker(_look.Outfit, 0.22f));
        PatternOn(body, _look.Outfit2);
        if (_look.Build == Build.Robe)
        {
            // A sash at the waist and the robe's opening.
            var waist = _rig.ShoulderY + 150;
            // A strip across the whole picture is cut by the body outline, so the sash fits the
            // waist of any rig without measuring it.
            var sash = Shape.Clip(Shape.Rect(0, waist, BoxWidth, 30), body);
            _pen.Fill(sash, _look.Accent, Paint.Darker(_look.Accent, 0.25f), waist, waist + 30);
            _pen.Line(Cx, waist + 34, Cx, Ground - 10, 6, Paint.Darker(_look.Outfit, 0.35f));
        }
        else
        {
            Belt(body);
        }
        Collar();
        _pen.Shine(Cx - (_rig.ShoulderHalf * 0.45f), top + 50, _rig.ShoulderHalf * 0.3f, 22, 0.18f);
        Trims(body, bottom);
        Emblem(Cx, _rig.ShoulderY + 80, _look.Build == Build.Critter ? 26 : 32);
    }

    private void Collar()
    {
        var y = _rig.ShoulderY - 10;
        // The or-list belongs to the build test as a whole, so Human is required for each of the
        // four builds. A robe stays closed at the neck.
        if (Human && _look.Build is Build.Bruiser or Build.Slim or Build.Critter or Build.Round)
        {
            // Bare skin of the neck in a V.
            _pen.Poly([P(Cx - 40, y - 6), P(Cx + 40, y - 6), P(Cx, y + 54)], Skin, SkinDark, 6);
        }
    }

    private void Belt(Vector2[] body)
    {
        // Round bodies go without a belt, though they still get the collar and trims.
        if (_look.Build == Build.Round)
        {
            return;
        }
        var y = _rig.HipY - 40;
        var band = Shape.Clip(Shape.Rect(0, y, BoxWidth, 34), body);
        _pen.Fill(band, Paint.Darker(_look.Outfit2, 0.3f), Paint.Darker(_look.Outfit2, 0.45f), y, y + 34);
        // Cutting the strip may leave no points, and Min and Max throw on an empty array. In that
        // case both ends fall back to Cx and the line has no length.
        _pen.Line(band.Length > 0 ? band.Min(p => p.X) + 4 : Cx, y, band.Length > 0 ? band.Max(p => p.X) - 4 : Cx, y, 5, Paint.Ink);
        var buckle = _look.Rarity >= 2 ? Paint.Rgb(0xFFD23A) : _look.Metal;
        _pen.Box(Cx - 26, y - 6, 52, 46, 10, Paint.Lighter(buckle, 0.2f), Paint.Darker(buckle, 0.2f), 6);
        _pen.Box(Cx - 12, y + 6, 24, 22, 5, Paint.Darker(buckle, 0.35f), null, 0);
    }

    /// <summary>Gold bands on the hem for the rarer heroes.</summary>
    private void Trims(Vector2[] region, float bottom)
    {
        // Fewer than three points do not make a polygon, which can happen when a cut misses the
        // body. The caller passes the region's lower edge as bottom, while the upper edge is
        // measured below.
        if (_look.Rarity < 3 || region.Length < 3)
        {
            return;
        }
        var gold = Paint.Rgb(0xFFD23A);
        var hem = Shape.ClipY(region, bottom - 20, false);
        _pen.Fill(hem, Paint.Lighter(gold, 0.2f), Paint.Darker(gold, 0.15f), bottom - 20, bottom);
        var (top, _) = Shape.Extent(region);
        // A second band, 18 high, runs along the upper edge. On the golem's belt of 60, this and
        // the hem of 20 leave 22 of cloth between them.
        var neck = Shape.ClipY(region, top + 18, true);
        _pen.Fill(neck, Paint.Lighter(gold, 0.2f), gold, top, top + 18);
    }

    /// <summary>A chest badge for rarity 2 and up: a star, with a gem from rarity 4.</summary>
    private void Emblem(float x, float y, float r)
    {
        if (_look.Rarity < 2)
        {
            return;
        }
        // Rarity 2 has a disc in the accent colour with a star, rarity 3 a gold disc with a star,
        // and from rarity 4 the gold disc holds a gem. The gem takes the rarity colour except at
        // 6, which has its own pink.
        var gold = _look.Rarity >= 3 ? Paint.Rgb(0xFFD23A) : _look.Accent;
        _pen.Disc(x, y, r, Paint.Lighter(gold, 0.2f), Paint.Darker(gold, 0.2f), 6);
        if (_look.Rarity >= 4)
        {
            var gem = _look.Rarity == 6 ? Paint.Rgb(0xFF5AD8) : _look.RarityColor;
            _pen.Poly([P(x, y - (r * 0.65f)), P(x + (r * 0.55f), y), P(x, y + (r * 0.65f)), P(x - (r * 0.55f), y)], Paint.Lighter(gem, 0.3f), Paint.Darker(gem, 0.2f), 4);
        }
        else
        {
            _pen.Star(x, y, r * 0.62f, r * 0.28f, 5, Paint.Darker(gold, 0.35f));
        }
    }

    private void SpiritTorso()
    {
        var body = _rig.Body;
        var (top, bottom) = Shape.Extent(body);
        var light = Paint.Lighter(Skin, 0.15f);
        _pen.Poly(body, light, Paint.Darker(Skin, 0.15f));
        SurfaceDetails(body, top, bottom);
        // A poncho over the shoulders carries the outfit.
        var poncho = Shape.ClipY(body, top + 150, true);
        // Widens the cut-out by 4% about the centre line so that the cloth stands out over the
        // body. The vertical factor stays 1, which keeps the hem at top + 150, the height handed
        // to Trims.
        poncho = Shape.Scale(poncho, new Vector2(Cx, top), 1.04f, 1);
        _pen.Poly(poncho, _look.Outfit, Paint.Darker(_look.Outfit, 0.2f), 7);
        PatternOn(poncho, _look.Outfit2);
        Trims(poncho, top + 150);
        Emblem(Cx, top + 90, 26);
    }

    private void RobotBody()
    {
        var body = _rig.Body;
        var (top, bottom) = Shape.Extent(body);
        _pen.Poly(body, Paint.Lighter(Skin, 0.1f), Paint.Darker(Skin, 0.3f));
        // The painted chest plate carries the skin's colours.
        var plate = Shape.RoundTrapezoid(Cx, top + 26, bottom - 40, _rig.ShoulderHalf - 36, _rig.HipHalf - 30, 20);
        _pen.Poly(plate, _look.Outfit, Paint.Darker(_look.Outfit, 0.25f), 6);
        PatternOn(plate, _look.Outfit2);
        Trims(plate, bottom - 40);
        for (var i = 0; i < 4; i++)
        {
            // The first two rivets are on the left and the last two on the right, with even
            // numbers at the top. So i = 2 is the upper right corner.
            var x = i < 2 ? Cx - _rig.ShoulderHalf + 16 : Cx + _rig.ShoulderHalf - 16;
            var y = i % 2 == 0 ? top + 16 : bottom - 16;
            _pen.Disc(x, y, 7, Paint.Darker(Skin, 0.3f), null, 3);
        }
        _pen.Box(Cx - 70, bottom - 34, 140, 26, 10, Paint.Darker(Skin, 0.25f), null, 6);
        for (var i = 0; i < 4; i++)
        {
            _pen.Spot(Cx - 45 + (i * 30), bottom - 21, 8, 6, i % 2 == 0 ? _look.Accent : Paint.Rgb(0x5AF07A));
        }
        // Dome-headed robots stop here and get neither the emblem nor the red cross, so anything
        // meant for every robot must be painted above this test.
        if (_look.Head == HeadShape.Dome)
        {
            return;
        }
        Emblem(Cx, top + 80, 30);
        if (_look.Item is Item.Medkit or Item.Staff)
        {
            // The two bars form a cross with a shared centre at top + 85: 50 plus half of 70, and
            // 71 plus half of 28. It is painted over the emblem, whose centre is 5 higher.
            _pen.Box(Cx - 14, top + 50, 28, 70, 4, Paint.Rgb(0xFF4A5A), null, 0);
            _pen.Box(Cx - 35, top + 71, 70, 28, 4, Paint.Rgb(0xFF4A5A), null, 0);
        }
    }

    private void GolemBody()
    {
        var body = _rig.Body;
        var (top, bottom) = Shape.Extent(body);
        _pen.Poly(body, Paint.Lighter(Skin, 0.08f), Paint.Darker(Skin, 0.3f));
        // The surface marks go on before the sash and belt, so that the clothes cover them.
        SurfaceDetails(body, top, bottom);
        // A wide belt and a sash across the chest wear the outfit.
        var sash = Shape.Clip(Shape.RotatedBox(Cx, top + 120, 80, 520, 38), body);
        // The shading range is that of the whole body and not of the sash, unlike the belt below,
        // which is shaded over its own 60.
        _pen.Fill(sash, _look.Outfit, Paint.Darker(_look.Outfit, 0.2f), top, bottom);
        PatternOn(sash, _look.Outfit2);
        _pen.Edge(sash, 6, Paint.Ink);
        var beltY = bottom - 70;
        var belt = Shape.Clip(Shape.Rect(0, beltY, BoxWidth, 60), body);
        _pen.Fill(belt, _look.Outfit2, Paint.Darker(_look.Outfit2, 0.3f), beltY, beltY + 60);
        // The belt swaps the two outfit colours used on the sash, which keeps the two bands apart
        // where they cross.
        PatternOn(belt, _look.Outfit);
        _pen.Edge(belt, 6, Paint.Ink);
        Trims(belt, beltY + 60);
        var buckle = _look.Rarity >= 2 ? Paint.Rgb(0xFFD23A) : _look.Metal;
        _pen.Box(Cx - 40, beltY - 6, 80, 72, 14, Paint.Lighter(buckle, 0.2f), Paint.Darker(buckle, 0.25f), 7);
        Emblem(Cx, beltY + 30, 24);
    }

    /// <summary>Cracks, moss, rivets, bark lines or glowing seams, by what the body is made of.</summary>
    private void SurfaceDetails(Vector2[] body, float top, float bottom)
    {
        var dark = Paint.Darker(Skin, 0.35f);
        // Marks sit at fixed distances from Cx and from the body's top and bottom, and are not cut
        // to its outline. The widest rock spot reaches 174 from the centre, so keep such offsets
        // within the narrowest body that uses them. Surfaces without a case, such as Skin, stay
        // plain.
        switch (_look.Surface)
        {
            case Surface.Rock:
                _pen.Line(Cx - 120, top + 90, Cx - 80, top + 140, 6, dark);
                _pen.Line(Cx - 80, top + 140, Cx - 100, top + 190, 6, dark);
                _pen.Line(Cx + 110, top + 160, Cx + 150, top + 200, 6, dark);
                _pen.Spot(Cx + 130, top + 60, 40, 20, Paint.Rgb(0x6AC05A));
                _pen.Spot(Cx + 150, top + 52, 24, 14, Paint.Rgb(0x8ADC6A));
                break;
            case Surface.Lava:
                var glow = Paint.Rgb(0xFF8A1E);
                _pen.Line(Cx - 120, top + 80, Cx - 60, top + 150, 10, glow);
                _pen.Line(Cx - 60, top + 150, Cx - 90, top + 230, 10, glow);
                _pen.Line(Cx + 90, top + 120, Cx + 140, top + 200, 10, glow);
                _pen.Line(Cx + 40, top + 60, Cx + 90, top + 120, 8, Paint.Rgb(0xFFD23A));
                break;
            case Surface.Bark:
                for (var i = -2; i <= 2; i++)
                {
                    _pen.Line(Cx + (i * 60), top + 40, Cx + (i * 66), bottom - 30, 6, dark);
                }
                break;
            case Surface.Metal:
                for (var i = -2; i <= 2; i++)
                {
                    _pen.Disc(Cx + (i * 70), top + 36, 8, Paint.Lighter(Skin, 0.3f), null, 3);
                }
                break;
            case Surface.Cloud:
                _pen.Spot(Cx - 50, bottom - 120, 60, 40, Paint.Rgb(0xFFFFFF, 200));
                _pen.Spot(Cx + 30, bottom - 70, 40, 30, Paint.Rgb(0xFFFFFF, 200));
                break;
            case Surface.Shadow:
                _pen.Spot(Cx + 20, bottom - 100, 30, 60, Paint.Fade(Paint.Rgb(0x9A7AF0), 0.35f));
                break;
            case Surface.Plant:
                _pen.Line(Cx, top + 100, Cx + 10, bottom - 40, 6, Paint.Darker(Skin, 0.3f));
                break;
            case Surface.Glass:
                _pen.Line(Cx - 60, top + 60, Cx + 40, bottom - 60, 4, Paint.Rgb(0xFFFFFF, 160));
                break;
        }
        _ = body;
    }

    /// <summary>The outfit's pattern, cut to a region.</summary>
    private void PatternOn(Vector2[] region, Color ink)
    {
        // Regions often come from a cut and may be empty, in which case Min and Max below would
        // throw.
        if (region.Length < 3)
        {
            return;
        }
        var (top, bottom) = Shape.Extent(region);
        var left = region.Min(p => p.X);
        var right = region.Max(p => p.X);
        // The slight fade lets the shading of the cloth show through the pattern.
        var c = Paint.Fade(ink, 0.85f);
        switch (_look.Pattern)
        {
            case Pattern.Stripes:
                for (var y = top + 24; y < bottom; y += 56)
                {
                    // Stripes are 24 high with gaps of 32. They overshoot the region by 4 on both
                    // sides so that the cut, and not the strip's own end, forms the edge.
                    _pen.Fill(Shape.Clip(Shape.Rect(left - 4, y, right - left + 8, 24), region), c);
                }
                break;
            case Pattern.Columns:
                // Steps left from the centre in whole multiples of 64, so that one column of 30 is
                // always centred on Cx. With the left edge 150 away, two steps fit and the first
                // column starts at Cx - 143.
                for (var x = Cx - 15 - (MathF.Floor((Cx - left) / 64) * 64); x < right; x += 64)
                {
                    _pen.Fill(Shape.Clip(Shape.Rect(x, top - 4, 30, bottom - top + 8), region), c);
                }
                break;
            case Pattern.Diagonal:
                // Each band moves right by the region's full height as it rises, a slope of 45
                // degrees. The start lies that far to the left, so the first band meets the top at
                // the left edge instead of leaving the lower corner bare.
                for (var x = left - (bottom - top); x < right; x += 70)
                {
                    Vector2[] band = [P(x, bottom), P(x + (bottom - top), top), P(x + (bottom - top) + 30, top), P(x + 30, bottom)];
                    _pen.Fill(Shape.Clip(band, region), c);
                }
                break;
            case Pattern.Dots:
                // Dots, stars and hearts share one staggered grid and differ only in the mark they
                // draw at each point.
                Dots(region, top, bottom, left, right, (x, y) => _pen.Spot(x, y, 14, 14, c));
                break;
            case Pattern.Stars:
                Dots(region, top, bottom, left, right, (x, y) => _pen.Star(x, y, 18, 8, 5, c));
                break;
            case Pattern.Hearts:
                Dots(region, top, bottom, left, right, (x, y) =>
                {
                    _pen.Spot(x - 7, y - 4, 9, 9, c);
                    _pen.Spot(x + 7, y - 4, 9, 9, c);
                    _pen.Triangle(P(x - 15, y), P(x + 15, y), P(x, y + 16), c);
                });
                break;
            case Pattern.Chevron:
                for (var y = top + 30; y < bottom; y += 80)
                {
                    // Two slanted bars, each 26 thick, meet at Cx 40 lower than their outer ends
                    // and form a V. The outer ends overshoot by 20 and are cut off.
                    Vector2[] l = [P(left - 20, y), P(Cx, y + 40), P(Cx, y + 66), P(left - 20, y + 26)];
                    Vector2[] r = [P(Cx, y + 40), P(right + 20, y), P(right + 20, y + 26), P(Cx, y + 66)];
                    _pen.Fill(Shape.Clip(l, region), c);
                    _pen.Fill(Shape.Clip(r, region), c);
                }
                break;
            case Pattern.Zigzag:
                for (var y = top + 40; y < bottom; y += 90)
                {
                    for (var x = left - 40; x < right; x += 60)
                    {
                        // One tooth is 60 wide: this half rises by 30 over the first 30, and the
                        // next half falls back to the starting height, so neighbouring teeth join
                        // without a step.
                        Vector2[] up = [P(x, y + 30), P(x + 30, y), P(x + 30, y + 18), P(x, y + 48)];
                        Vector2[] down = [P(x + 30, y), P(x + 60, y + 30), P(x + 60, y + 48), P(x + 30, y + 18)];
                        _pen.Fill(Shape.Clip(up, region), c);
                        _pen.Fill(Shape.Clip(down, region), c);
                    }
                }
                break;
            case Pattern.Checker:
                var size = 46f;
                for (var y = top; y < bottom; y += size)
                {
                    var row = (int)((y - top) / size);
                    // Odd rows shift by one square of 46 while the step is two squares, which
                    // makes the squares alternate. Even rows start at Cx - 276 and odd rows at Cx
                    // - 230.
                    for (var x = Cx - (size * 6) + (row % 2 * size); x < right; x += size * 2)
                    {
                        _pen.Fill(Shape.Clip(Shape.Rect(x, y, size, size), region), Paint.Fade(ink, 0.7f));
                    }
                }
                break;
            case Pattern.Plaid:
                for (var y = top + 20; y < bottom; y += 70)
                {
                    // The stronger fade of 0.55 matters here: where these bands cross the upright
                    // ones, both layers add up and the crossing looks darker in tone, as in woven
                    // cloth.
                    _pen.Fill(Shape.Clip(Shape.Rect(left - 4, y, right - left + 8, 22), region), Paint.Fade(ink, 0.55f));
                }
                for (var x = Cx - 150f; x < right; x += 70)
                {
                    _pen.Fill(Shape.Clip(Shape.Rect(x, top - 4, 22, bottom - top + 8), region), Paint.Fade(ink, 0.55f));
                }
                break;
            case Pattern.Scales:
                for (var y = top + 20; y < bottom; y += 40)
                {
                    var row = (int)((y - top) / 40);
                    for (var x = left + (row % 2 * 24); x < right; x += 48)
                    {
                        // Scales are not cut to the region. An arc is drawn whole when its centre
                        // lies inside and skipped otherwise, with odd rows shifted by half the
                        // spacing of 48.
                        if (Shape.Contains(region, P(x, y)))
                        {
                            _pen.Arc(x, y, 14, 20, 0, 180, c);
                        }
                    }
                }
                break;
        }
    }

    /// <summary>
    /// Calls dot for each grid point that fits in the region. The marks are drawn whole and never
    /// cut, so the choice of points is what keeps them on the cloth.
    /// </summary>
    private static void Dots(Vector2[] region, float top, float bottom, float left, float right, Action<float, float> dot)
    {
        var row = 0;
        for (var y = top + 30; y < bottom - 10; y += 58)
        {
            // Odd rows shift by 34, half the spacing: row 0 starts at left + 26 and then left +
            // 94, row 1 at left + 60.
            for (var x = left + 26 + (row % 2 * 34); x < right - 10; x += 68)
            {
                // The points 14 above and below must be inside as well as the centre, which drops
                // marks that would cross a sloping or curved hem. The sides are not tested, so a
                // wider mark needs its own check.
                if (Shape.Contains(region, P(x, y)) && Shape.Contains(region, P(x, y + 14)) && Shape.Contains(region, P(x, y - 14)))
                {
                    dot(x, y);
                }
            }
            row++;
        }
    }
}
