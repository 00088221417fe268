/*
 * Poses and draws a figure's two arms, its hands and the item it holds. GripOf maps the item to a
 * grip, and PoseOf turns the grip, the build and the rig's measures into shoulder, elbow and hand
 * points plus an item angle. OffArm and ItemArm each work out that pose afresh and draw their side
 * through DrawArm, DrawItem and Hand. They split the work by grip: for two-handed items OffArm
 * leaves its hand to ItemArm, while a shield is drawn by OffArm alone. A new grip therefore needs
 * a look at PoseOf and at both of these methods.
 */
using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>Arms and hands, posed by what the hero holds. The held item is on the right of the picture unless mirrored.</summary>
public sealed partial class HeroFigure
{
    /// <summary>
    /// Decides the pose and also which of OffArm and ItemArm draws the item and the hands.
    /// </summary>
    private enum Grip { Fists, Raise, Twin, Across, Out, Plant, Front, Carry, Throw, Lute, Trumpet, Shoulder, Shield }

    private readonly record struct Arm(Vector2 Shoulder, Vector2 Elbow, Vector2 Hand);

    /// <summary>
    /// Main is the arm on the item's usual side and Off the other one. Angle is in degrees and
    /// meant for the item in the main hand; the twin in the off hand gets its own angle in OffArm.
    /// </summary>
    private readonly record struct Pose(Grip Grip, Arm Off, Arm Main, float Angle);

    /// <summary>
    /// An item not listed here falls to Fists, and that grip never calls DrawItem. This suits
    /// Gloves, FireFists and ThunderFists, which Hand draws as part of the hand, but a new held
    /// item has to be added here to appear.
    /// </summary>
    private static Grip GripOf(Item item) => item switch
    {
        Item.Ladle or Item.Pickaxe or Item.Wrench or Item.Lamppost or Item.Axe or Item.DoubleAxe or Item.Sword
            or Item.FlameSword or Item.Cutlass or Item.Rapier or Item.Bone or Item.Anchor or Item.Dagger => Grip.Raise,
        Item.TwinAxes or Item.Drumsticks or Item.Needles or Item.Feathers or Item.Claws => Grip.Twin,
        Item.Rifle or Item.Sniper or Item.Blaster or Item.CoilRifle or Item.Harpoon or Item.Blowgun => Grip.Across,
        Item.Pistol or Item.RayGun or Item.Slingshot or Item.StarWand or Item.Fan or Item.Mirror => Grip.Out,
        Item.Staff or Item.IceStaff or Item.SunStaff or Item.ClockStaff or Item.Spindle or Item.Bow => Grip.Plant,
        Item.Orb or Item.Prism or Item.Cards or Item.Flower or Item.Teacup or Item.PuppetCross => Grip.Front,
        Item.Medkit or Item.Briefcase => Grip.Carry,
        Item.Jar or Item.Bottle or Item.Pie or Item.Bun or Item.Potion => Grip.Throw,
        Item.Lute => Grip.Lute,
        Item.Trumpet => Grip.Trumpet,
        Item.Mortar => Grip.Shoulder,
        Item.Shield or Item.PotLid => Grip.Shield,
        _ => Grip.Fists,
    };

    /// <summary>
    /// Depends only on the rig and the look and changes nothing, so the separate calls from OffArm
    /// and ItemArm agree on where the hands are.
    /// </summary>
    private Pose PoseOf()
    {
        var r = _rig;
        var thing = _look.Build == Build.Thing;
        // A Thing's arms start 4 units outside its shoulder half-width, those of other builds
        // inside it: a half-width of 100 gives 104 or 90.
        var sh = thing ? r.ShoulderHalf + 4 : r.ShoulderHalf * 0.9f;
        var sy = thing ? r.ShoulderY : r.ShoulderY + (r.ArmW * 0.4f);
        // A scale for the offsets below, not the arm's exact length. Raising it moves elbows and
        // hands further from the shoulder in nearly all poses.
        var l = _look.Build switch
        {
            Build.Critter or Build.Thing => 150f,
            Build.Golem => 230f,
            Build.Round => 180f,
            _ => 200f,
        };
        Vector2 sMain = P(Cx + sh, sy), sOff = P(Cx - sh, sy);
        // Takes the hand's offsets before the elbow's, while Arm stores the elbow before the hand.
        // The x values are distances from the middle that side, -1 or 1, turns left or right; the
        // y values are absolute heights.
        Arm Make(Vector2 s, float side, float hx, float hy, float ex, float ey) =>
            new(s, P(Cx + (side * ex), ey), P(Cx + (side * hx), hy));
        // For these three builds the arm hangs down, with elbow and hand equally far out. The
        // others put the hand near the hip and push the elbow outwards.
        Arm Hip(Vector2 s, float side) => _look.Build is Build.Golem or Build.Thing or Build.Spirit
            ? Make(s, side, sh + (l * 0.3f), sy + (l * 0.7f), sh + (l * 0.3f), sy + (l * 0.35f))
            : Make(s, side, (r.HipHalf * 0.9f) + 6, r.HipY - (l * 0.25f), sh + (l * 0.36f), sy + (l * 0.42f));
        // The hand is above the shoulder and the elbow a little below it and further out. With l =
        // 200 the hand is 72 out and 76 up, the elbow 100 out and 20 down.
        Arm Raised(Vector2 s, float side) => Make(s, side, sh + (l * 0.36f), sy - (l * 0.38f), sh + (l * 0.5f), sy + (l * 0.1f));

        var grip = GripOf(_look.Item);
        switch (grip)
        {
            case Grip.Raise:
                return new Pose(grip, Hip(sOff, -1), Raised(sMain, 1), -62);
            case Grip.Twin:
                return new Pose(grip, Raised(sOff, -1), Raised(sMain, 1), -62);
            case Grip.Across:
            {
                var main = Make(sMain, 1, r.HipHalf * 0.35f, r.HipY - (l * 0.22f), sh + (l * 0.3f), sy + (l * 0.55f));
                // The off hand lies 200 units from the main hand along the item's direction, about
                // 153 left and 129 up. The pose has to return the same -140, or that hand would
                // leave the item.
                var dir = Dir(-140);
                var off = new Arm(sOff, P(Cx - sh - (l * 0.2f), sy + (l * 0.35f)), main.Hand + (dir * 200));
                return new Pose(grip, off, main, -140);
            }
            case Grip.Out:
                return new Pose(grip, Hip(sOff, -1), Make(sMain, 1, sh + (l * 0.6f), sy - (l * 0.08f), sh + (l * 0.28f), sy + (l * 0.25f)), -50);
            case Grip.Plant:
            {
                // The main hand holds the item upright at its side, while the off hand rises above
                // the shoulder for the spell that OffArm draws over it.
                var main = Make(sMain, 1, sh + (l * 0.32f), sy + (l * 0.42f), sh + (l * 0.4f), sy + (l * 0.2f));
                var off = Make(sOff, -1, sh + (l * 0.4f), sy - (l * 0.25f), sh + (l * 0.42f), sy + (l * 0.18f));
                return new Pose(grip, off, main, -90);
            }
            case Grip.Front:
                return new Pose(grip, Hip(sOff, -1), Make(sMain, 1, (sh * 0.3f) + 34, sy + (l * 0.5f), sh + (l * 0.3f), sy + (l * 0.45f)), -90);
            case Grip.Carry:
                return new Pose(grip, Hip(sOff, -1), Make(sMain, 1, sh + (l * 0.22f), r.HipY + (l * 0.05f), sh + (l * 0.24f), sy + (l * 0.45f)), 90);
            case Grip.Throw:
                return new Pose(grip, Hip(sOff, -1), Make(sMain, 1, sh + (l * 0.3f), sy - (l * 0.5f), sh + (l * 0.52f), sy + (l * 0.02f)), -90);
            case Grip.Lute:
            {
                var main = Make(sMain, 1, 50, r.HipY - (l * 0.35f), sh + (l * 0.25f), sy + (l * 0.45f));
                var off = Make(sOff, -1, sh + (l * 0.12f), sy + (l * 0.05f), sh + (l * 0.3f), sy + (l * 0.4f));
                return new Pose(grip, off, main, -150);
            }
            case Grip.Trumpet:
            {
                // Both hands are placed from the mouth's height and by fixed distances, not by the
                // arm scale, so the trumpet stays at the face for short and long arms alike.
                var mouth = r.HeadY + (r.HeadR * 0.55f);
                var main = Make(sMain, 1, 130, mouth + 40, sh + (l * 0.2f), sy + (l * 0.35f));
                // Built without Make because the off elbow stays on its own side while the hand
                // crosses to the other; Make applies one side to both points. Across and Shoulder
                // do the same.
                var off = new Arm(sOff, P(Cx - sh + 10, sy + (l * 0.45f)), P(Cx + 60, mouth + 46));
                return new Pose(grip, off, main, 0);
            }
            case Grip.Shoulder:
            {
                var main = Make(sMain, 1, sh - 10, sy + 40, sh + (l * 0.32f), sy + (l * 0.4f));
                var off = new Arm(sOff, P(Cx - sh - 20, sy + (l * 0.4f)), P(Cx + sh + 80, sy - 60));
                return new Pose(grip, off, main, -55);
            }
            case Grip.Shield:
            {
                // The off hand comes in front of the body, a quarter of the shoulder distance from
                // the middle, to carry the shield there.
                var off = Make(sOff, -1, sh * 0.25f, sy + (l * 0.55f), sh + (l * 0.25f), sy + (l * 0.5f));
                return new Pose(grip, off, Raised(sMain, 1), -62);
            }
            default:
                // Only fists vary by build here: a Golem lets them hang 40 below the hip line, a
                // Thing or Spirit spreads them above the shoulders, and the rest hold them before
                // the chest. The angle is 0 as no item is drawn.
                if (_look.Build == Build.Golem)
                {
                    return new Pose(grip, Make(sOff, -1, sh + (l * 0.15f), r.HipY + 40, sh + (l * 0.32f), sy + (l * 0.5f)),
                        Make(sMain, 1, sh + (l * 0.15f), r.HipY + 40, sh + (l * 0.32f), sy + (l * 0.5f)), 0);
                }
                if (_look.Build is Build.Thing or Build.Spirit)
                {
                    return new Pose(grip, Make(sOff, -1, sh + (l * 0.55f), sy - (l * 0.25f), sh + (l * 0.38f), sy + (l * 0.12f)),
                        Make(sMain, 1, sh + (l * 0.55f), sy - (l * 0.25f), sh + (l * 0.38f), sy + (l * 0.12f)), 0);
                }
                // Fists up, ready to fight.
                return new Pose(grip, Make(sOff, -1, (sh * 0.4f) + 10, sy + (l * 0.22f), sh + (l * 0.3f), sy + (l * 0.55f)),
                    Make(sMain, 1, (sh * 0.4f) + 10, sy + (l * 0.22f), sh + (l * 0.3f), sy + (l * 0.55f)), 0);
        }
    }

    /// <summary>
    /// Unit vector for an angle on a screen where y grows downwards: 0 points right, 90 down and
    /// -90 up. SinCos returns the sine first, hence the swapped order below.
    /// </summary>
    private static Vector2 Dir(float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * MathF.PI / 180);
        return new Vector2(c, s);
    }

    /// <summary>
    /// Draws the arm first, then what belongs to its hand. The order of item and hand in each case
    /// decides which one covers the other.
    /// </summary>
    private void OffArm()
    {
        var pose = PoseOf();
        DrawArm(pose.Off);
        var off = pose.Off.Hand;
        switch (pose.Grip)
        {
            case Grip.Twin:
                // -118 is -62, the main hand's angle, mirrored left to right (180 + 62 = 242, the
                // same direction as -118). Change both together to keep the pair symmetrical.
                DrawItem(_look.Item, off, -118, true);
                Hand(off, -1);
                break;
            case Grip.Shield:
                // The hand comes first so that the shield covers it. For this grip the item is
                // drawn only here, and ItemArm leaves it out.
                Hand(off, -1);
                DrawItem(_look.Item, off, 0, false);
                break;
            case Grip.Plant:
                // An open hand with a little spell glowing over it.
                _pen.Glow(off.X, off.Y - 50, 60, _look.Accent);
                _pen.Star(off.X, off.Y - 56, 22, 8, 4, Paint.Lighter(_look.Accent, 0.5f));
                Hand(off, -1);
                break;
            case Grip.Across or Grip.Lute or Grip.Trumpet or Grip.Shoulder:
                // That hand holds the item, drawn with the other arm.
                break;
            default:
                Hand(off, -1);
                break;
        }
    }

    /// <summary>
    /// Goes from arm to item to hand, so the fingers close over the item. For two-handed grips it
    /// also adds the off hand, which OffArm skipped, because that hand has to lie over the item as
    /// well.
    /// </summary>
    private void ItemArm()
    {
        var pose = PoseOf();
        var main = pose.Main;
        switch (pose.Grip)
        {
            case Grip.Fists:
                DrawArm(main);
                Hand(main.Hand, 1);
                return;
            // The shield is on the other arm and drawn by OffArm; a DrawItem here would show a
            // second one.
            case Grip.Shield:
                DrawArm(main);
                Hand(main.Hand, 1);
                return;
            case Grip.Across or Grip.Lute or Grip.Shoulder:
                DrawArm(main);
                DrawItem(_look.Item, main.Hand, pose.Angle, false);
                Hand(main.Hand, 1);
                Hand(pose.Off.Hand, -1);
                return;
            case Grip.Trumpet:
                DrawArm(main);
                DrawItem(_look.Item, main.Hand, 0, false);
                Hand(main.Hand, 1);
                Hand(pose.Off.Hand, -1);
                return;
            case Grip.Carry:
                DrawArm(main);
                DrawItem(_look.Item, main.Hand, 90, false);
                Hand(main.Hand, 1);
                return;
            // Covers Raise, Twin, Out, Plant, Front and Throw, where the off hand is OffArm's
            // work.
            default:
                DrawArm(main);
                DrawItem(_look.Item, main.Hand, pose.Angle, false);
                Hand(main.Hand, 1);
                return;
        }
    }

    /// <summary>Re-draws the arm that holds a two-handed item over the body, so the item sits between the arms.</summary>
    private void DrawArm(Arm arm)
    {
        // Used for both arms in all poses. The limb is drawn first and joints, cuffs and sleeves
        // over it; the builds that return inside the switch get no sleeve or gold trim, whatever
        // their rarity.
        var w = _rig.ArmW;
        switch (_look.Build)
        {
            case Build.Robot:
                _pen.Limb(arm.Shoulder, arm.Elbow, arm.Hand, w, _look.Metal);
                _pen.Disc(arm.Shoulder.X, arm.Shoulder.Y, w * 0.85f, _look.Outfit2, null, 7);
                _pen.Disc(arm.Elbow.X, arm.Elbow.Y, w * 0.6f, _look.Outfit2, null, 6);
                return;
            case Build.Thing:
                _pen.Limb(arm.Shoulder, arm.Elbow, arm.Hand, w * 0.7f, Paint.Rgb(0x3A3050), 6);
                return;
            case Build.Robe:
                _pen.Limb(arm.Shoulder, arm.Elbow, arm.Hand, w + 6, _look.Outfit);
                // At 72 percent of the way from elbow to hand, so the cuff sits short of the hand,
                // which is drawn later and stays visible.
                var cuff = Vector2.Lerp(arm.Elbow, arm.Hand, 0.72f);
                _pen.Disc(cuff.X, cuff.Y, (w / 2) + 12, Paint.Lighter(_look.Outfit2, 0.1f), _look.Outfit2, 7);
                return;
            case Build.Golem or Build.Spirit:
                _pen.Limb(arm.Shoulder, arm.Elbow, arm.Hand, w, Skin);
                if (_look.Build == Build.Golem)
                {
                    _pen.Disc(arm.Shoulder.X, arm.Shoulder.Y, w * 0.7f, Paint.Lighter(Skin, 0.08f), SkinDark, 8);
                }
                return;
        }
        _pen.Limb(arm.Shoulder, arm.Elbow, arm.Hand, w, Skin);
        // A Round figure gets a sleeve only when it is Human; the other builds that reach this
        // point get one regardless.
        var sleeveBuild = _look.Build != Build.Round || Human;
        if (sleeveBuild)
        {
            // A short sleeve in the outfit's colour; rarer heroes get gold-edged shoulder pads.
            var sleeveEnd = Vector2.Lerp(arm.Shoulder, arm.Elbow, 0.7f);
            // The sleeve is 8 wider than the arm, so it covers it by 4 on each side, and it stops
            // at 70 percent of the upper arm to leave the elbow bare.
            _pen.Limb(arm.Shoulder.X, arm.Shoulder.Y, sleeveEnd.X, sleeveEnd.Y, w + 8, _look.Outfit);
            if (_look.Rarity >= 3)
            {
                _pen.Blob(arm.Shoulder.X, arm.Shoulder.Y - 8, w * 0.85f, w * 0.6f, Paint.Rgb(0xFFD23A), Paint.Rgb(0xE0901A), 7);
            }
        }
        // Kept outside the sleeve test, so a Round figure without sleeves can wear the band too.
        // Rarity 3 gives shoulder pads only, 4 and above pads and band where there is a sleeve.
        if (_look.Rarity >= 4)
        {
            var band = Vector2.Lerp(arm.Elbow, arm.Hand, 0.6f);
            _pen.Disc(band.X, band.Y, (w / 2) + 3, Paint.Rgb(0xFFD23A), Paint.Rgb(0xE0901A), 5);
        }
    }

    /// <summary>
    /// The item is checked before the build: Gloves replace the hand and return, while the fiery
    /// and thunder fists only lay a glow or flame behind it and go on. Side is -1 for the off hand
    /// and 1 for the main one, and it mirrors the thumb and other uneven details.
    /// </summary>
    private void Hand(Vector2 at, float side)
    {
        var r = _rig.HandR;
        switch (_look.Item)
        {
            case Item.Gloves:
                _pen.Blob(at.X, at.Y, r * 1.55f, r * 1.4f, _look.Accent, Paint.Darker(_look.Accent, 0.3f));
                _pen.Blob(at.X + (side * r * 0.7f), at.Y + (r * 0.2f), r * 0.6f, r * 0.55f, Paint.Lighter(_look.Accent, 0.1f), Paint.Darker(_look.Accent, 0.3f), 6);
                _pen.Shine(at.X - (r * 0.5f), at.Y - (r * 0.6f), r * 0.5f, r * 0.25f);
                _pen.Box(at.X - (r * 1.1f), at.Y + (r * 1.1f), r * 2.2f, r * 0.7f, 8, Paint.Rgb(0xF4F4F4));
                return;
            case Item.FireFists:
                _pen.Glow(at.X, at.Y, r * 3.2f, Paint.Rgb(0xFF8A1E));
                // Centred 0.6 r above the hand with size 1.7 r, the flame reaches from about 2.8 r
                // above the hand's centre to 0.6 r below, so the hand drawn next covers its foot.
                Flame(at.X, at.Y - (r * 0.6f), r * 1.7f);
                break;
            case Item.ThunderFists:
                _pen.Glow(at.X, at.Y, r * 3.2f, Paint.Rgb(0x5AD8FF));
                break;
        }
        // Thing and Robot return with their own hands, so the claws and lightning bolts further
        // down are never added to them.
        if (_look.Build == Build.Thing)
        {
            _pen.Disc(at.X, at.Y, r, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xD8D8E8));
            _pen.Line(at.X - (r * 0.3f), at.Y - (r * 0.2f), at.X - (r * 0.3f), at.Y + (r * 0.4f), 3, Paint.Rgb(0xB0B0C8));
            return;
        }
        if (_look.Build == Build.Robot)
        {
            _pen.Limb(at.X - (r * 0.5f), at.Y, at.X - (r * 0.7f), at.Y + (r * 0.9f), r * 0.45f, _look.Metal, 6);
            _pen.Limb(at.X + (r * 0.5f), at.Y, at.X + (r * 0.7f), at.Y + (r * 0.9f), r * 0.45f, _look.Metal, 6);
            _pen.Disc(at.X, at.Y, r * 0.8f, _look.Outfit2, null, 7);
            return;
        }
        var skin = _look.Build == Build.Robe && _look.Surface == Surface.Shadow ? Paint.Rgb(0x3A2E5A) : Skin;
        _pen.Disc(at.X, at.Y, r, Paint.Lighter(skin, 0.06f), SkinDark, _look.Build == Build.Golem ? 8 : 7);
        if (_look.Build == Build.Golem)
        {
            _pen.Line(at.X - (r * 0.5f), at.Y - (r * 0.2f), at.X + (r * 0.4f), at.Y - (r * 0.3f), 5, Paint.Darker(skin, 0.35f));
        }
        else
        {
            _pen.Line(at.X + (side * r * 0.15f), at.Y - (r * 0.35f), at.X + (side * r * 0.5f), at.Y + (r * 0.05f), 4, Paint.Darker(skin, 0.3f));
        }
        if (_look.Item == Item.Claws)
        {
            var claw = _look.Surface == Surface.Shadow ? Paint.Rgb(0xD8C8FF) : Paint.Rgb(0xF8F4EA);
            for (var i = -1; i <= 1; i++)
            {
                // Three claws spread like a fan: with r = 20 their bases sit at -11, 0 and 11 and
                // their tips at -17, 0 and 17. The bases start 0.7 r above the centre, inside the
                // hand's disc, so no gap shows.
                var x = at.X + (i * r * 0.55f);
                _pen.Poly([P(x - 7, at.Y - (r * 0.7f)), P(x + 7, at.Y - (r * 0.7f)), P(x + (i * 6), at.Y - (r * 1.9f))], claw, null, 5);
            }
        }
        if (_look.Item == Item.ThunderFists)
        {
            // The larger bolt is up on the outer side and the smaller one lower on the inner side;
            // side swaps them for the other hand.
            Bolt(at.X + (side * r * 1.3f), at.Y - (r * 1.2f), r * 1.1f);
            Bolt(at.X - (side * r * 1.2f), at.Y + (r * 0.3f), r * 0.8f);
        }
    }

    /// <summary>A small zigzag lightning bolt.</summary>
    private void Bolt(float x, float y, float s)
    {
        var yellow = Paint.Rgb(0xFFF07A);
        // Poly takes convex shapes and a zigzag is not one, so the bolt is two pieces. They
        // overlap between y - 0.25 s and y - 0.1 s, which keeps them joined; the second piece's
        // outline crosses the first.
        _pen.Poly([P(x - (s * 0.2f), y - s), P(x + (s * 0.35f), y - s), P(x + (s * 0.05f), y - (s * 0.1f)), P(x - (s * 0.45f), y - (s * 0.1f))], yellow, null, 5);
        _pen.Poly([P(x - (s * 0.05f), y - (s * 0.25f)), P(x + (s * 0.45f), y - (s * 0.25f)), P(x - (s * 0.3f), y + s)], yellow, null, 5);
    }

    /// <summary>A flame: an outlined red-orange teardrop with a yellow heart.</summary>
    private void Flame(float x, float y, float s)
    {
        _pen.Poly([P(x, y - (s * 1.3f)), P(x + (s * 0.62f), y - (s * 0.1f)), P(x + (s * 0.5f), y + (s * 0.45f)), P(x, y + (s * 0.7f)), P(x - (s * 0.5f), y + (s * 0.45f)), P(x - (s * 0.62f), y - (s * 0.1f))],
            Paint.Rgb(0xFFB020), Paint.Rgb(0xF04A1E), 6);
        // The heart stays inside the teardrop, which reaches from 1.3 s above y to 0.7 s below,
        // and uses Fill so that no ink line separates the two colours.
        _pen.Fill([P(x, y - (s * 0.6f)), P(x + (s * 0.3f), y + (s * 0.1f)), P(x, y + (s * 0.45f)), P(x - (s * 0.3f), y + (s * 0.1f))], Paint.Rgb(0xFFF07A));
    }
}
