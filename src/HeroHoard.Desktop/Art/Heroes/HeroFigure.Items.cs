using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The held items. Each is drawn in its own axes at the hand: along its length (a, away from the hand) and across
/// it (b), scaled to the body plan, in the skin's metal, accent and outfit colours so a skin recolours its gear.
/// The hand is drawn over the item afterwards, so it closes round the grip. Gloves, burning or crackling fists,
/// claws and boots belong to the hands and feet and are drawn with them.
/// </summary>
public sealed partial class HeroFigure
{
    private const float ItemLine = 7;

    private static readonly Color _wood = Paint.Rgb(0xB87A40);
    private static readonly Color _woodDark = Paint.Rgb(0x7A4A24);
    private static readonly Color _brass = Paint.Rgb(0xF4C23A);

    /// <summary>An item's axes: from the hand along the item (U) and across it (N), with the figure's item scale.</summary>
    private readonly record struct Frame(Vector2 O, Vector2 U, Vector2 N, float S, float Deg)
    {
        public Vector2 At(float a, float b) => O + (U * (a * S)) + (N * (b * S));

        public float W(float w) => w * S;

        /// <summary>The same axes turned about the hand.</summary>
        public Frame Turn(float degrees)
        {
            var deg = Deg + degrees;
            var u = Dir(deg);
            var n = new Vector2(-u.Y, u.X);
            // Keep the across side pointing the same way as before.
            if (Vector2.Dot(n, N) < 0)
            {
                n = -n;
            }
            return this with { U = u, N = n, Deg = deg };
        }
    }

    /// <summary>Items are a little bigger in big hands.</summary>
    private float ItemScale => _look.Build switch
    {
        Build.Golem => 1.22f,
        Build.Bruiser => 1.08f,
        Build.Round => 1.04f,
        Build.Critter => 0.88f,
        Build.Thing => 0.9f,
        _ => 1f,
    };

    private Frame FrameAt(Vector2 hand, float degrees, bool flip)
    {
        var u = Dir(degrees);
        var n = new Vector2(-u.Y, u.X);
        return new Frame(hand, u, flip ? -n : n, ItemScale, degrees);
    }

    /// <summary>Axes for a gun: along the barrel, with the across side pointing up on the screen (the top of the gun).</summary>
    private static Frame GunFrame(Vector2 hand, float degrees)
    {
        var u = Dir(degrees);
        var n = new Vector2(-u.Y, u.X);
        return new Frame(hand, u, n.Y > 0 ? -n : n, 1, degrees);
    }

    /// <summary>The held item at a hand, turned by an angle in degrees; <paramref name="second"/> is the twin of a pair.</summary>
    private void DrawItem(Item item, Vector2 hand, float degrees, bool second)
    {
        var grip = GripOf(item);
        var scale = ItemScale * BoostOf(item);
        if (item is Item.Pistol or Item.RayGun)
        {
            // Handguns point out level with the arm rather than along the raised hand.
            degrees += 40;
        }
        if (grip is Grip.Raise or Grip.Twin or Grip.Out or Grip.Throw)
        {
            var (reach, half) = ReachOf(item);
            // A hand held out near the edge may swing its item right over to the other side.
            (degrees, var fit) = FitItem(hand, degrees, reach * scale, half * scale, grip == Grip.Out ? 40 : 8);
            scale *= fit;
        }
        var f = FrameAt(hand, degrees, second) with { S = scale };
        var gun = GunFrame(hand, degrees) with { S = scale };
        switch (item)
        {
            case Item.Ladle: Ladle(f); break;
            case Item.Pickaxe: Pickaxe(f); break;
            case Item.Wrench: Wrench(f); break;
            case Item.Lamppost: Lamppost(f); break;
            case Item.Axe: Axe(f, false); break;
            case Item.DoubleAxe: Axe(f, true); break;
            case Item.TwinAxes: Hatchet(f); break;
            case Item.Sword: Sword(f, false); break;
            case Item.FlameSword: Sword(f, true); break;
            case Item.Cutlass: Cutlass(f); break;
            case Item.Rapier: Rapier(f); break;
            case Item.Dagger: Dagger(f); break;
            case Item.Needles: Needles(f); break;
            case Item.Bone: Bone(f); break;
            case Item.Anchor: Anchor(f); break;
            case Item.Drumsticks: Drumstick(f); break;
            case Item.Feathers: Feathers(f); break;
            case Item.Claws: ClawSlash(f); break;
            case Item.Rifle: Rifle(gun, false); break;
            case Item.Sniper: Rifle(gun, true); break;
            case Item.Blowgun: Blowgun(gun); break;
            case Item.Blaster: Blaster(gun); break;
            case Item.CoilRifle: CoilRifle(gun); break;
            case Item.Harpoon: Harpoon(gun); break;
            case Item.Pistol: Pistol(gun); break;
            case Item.RayGun: RayGun(gun); break;
            case Item.Slingshot: Slingshot(f); break;
            case Item.Bow: Bow(f); break;
            case Item.Staff: Staff(f); break;
            case Item.IceStaff: IceStaff(f); break;
            case Item.SunStaff: SunStaff(f); break;
            case Item.ClockStaff: ClockStaff(f); break;
            case Item.Spindle: Spindle(f); break;
            case Item.StarWand: StarWand(f); break;
            case Item.Fan: Fan(f); break;
            case Item.Mirror: HandMirror(f); break;
            case Item.Orb: Orb(f); break;
            case Item.Prism: Prism(f); break;
            case Item.Cards: Cards(f); break;
            case Item.Flower: Flower(f); break;
            case Item.Teacup: Teacup(f); break;
            case Item.PuppetCross: PuppetCross(f); break;
            case Item.Jar: Jar(f); break;
            case Item.Bottle: Bottle(f); break;
            case Item.Pie: Pie(f); break;
            case Item.Bun: Bun(f); break;
            case Item.Potion: Potion(f); break;
            case Item.Medkit: Medkit(f); break;
            case Item.Briefcase: Briefcase(f); break;
            case Item.Lute: Lute(f); break;
            case Item.Trumpet: Trumpet(hand); break;
            case Item.Mortar: Mortar(f); break;
            case Item.Shield: Shield(hand); break;
            case Item.PotLid: PotLid(hand); break;
            // Gloves, fists, boots and empty hands are drawn with the hands and feet.
            default: break;
        }
    }

    /// <summary>Small things are drawn a little bigger than life so they read at a glance.</summary>
    private static float BoostOf(Item item) => item switch
    {
        Item.Bun => 1.35f,
        Item.Bottle or Item.Slingshot => 1.2f,
        Item.Potion or Item.Pistol or Item.RayGun => 1.12f,
        Item.Jar or Item.Dagger => 1.1f,
        _ => 1f,
    };

    /// <summary>How far an item reaches from the hand and how wide it is at its far end (before the item scale).</summary>
    private static (float Reach, float Half) ReachOf(Item item) => item switch
    {
        Item.Ladle => (262, 52),
        Item.Pickaxe => (220, 128),
        Item.Wrench => (262, 50),
        Item.Lamppost => (276, 46),
        Item.Axe => (238, 100),
        Item.DoubleAxe => (240, 100),
        Item.Sword or Item.FlameSword => (268, 40),
        Item.Cutlass => (242, 30),
        Item.Rapier => (300, 26),
        Item.Bone => (205, 40),
        Item.Anchor => (228, 96),
        Item.Dagger => (152, 20),
        Item.TwinAxes => (170, 80),
        Item.Drumsticks => (198, 12),
        Item.Needles => (200, 60),
        Item.Feathers => (180, 50),
        Item.StarWand => (225, 46),
        Item.Fan => (150, 136),
        Item.Mirror => (210, 52),
        Item.Slingshot => (132, 46),
        Item.Pistol or Item.RayGun => (160, 50),
        Item.Jar => (150, 52),
        Item.Bottle => (250, 36),
        Item.Pie => (130, 86),
        Item.Bun => (150, 70),
        Item.Potion => (200, 50),
        _ => (120, 40),
    };

    /// <summary>
    /// Turns an item towards upright (and past it, as far as allowed) until its far end stays inside the picture; when no
    /// angle is enough, as for the big heroes whose hands are near the edge, it also shrinks the item a little.
    /// </summary>
    private static (float Degrees, float Scale) FitItem(Vector2 hand, float degrees, float reach, float half, float pastUpright)
    {
        var step = degrees > -90 ? -4f : 4f;
        var best = (Degrees: degrees, Room: -1f);
        for (var i = 0; i <= 40; i++)
        {
            var d = degrees + (step * i);
            if (step < 0 ? d < -90 - pastUpright : d > -90 + pastUpright)
            {
                break;
            }
            var room = RoomFor(hand, d, reach, half);
            if (room >= 1)
            {
                return (d, 1);
            }
            if (room > best.Room + 0.02f)
            {
                best = (d, room);
            }
        }
        return (best.Degrees, Math.Clamp(best.Room, 0.72f, 1));
    }

    /// <summary>How much of an item's size fits between the hand and the picture's edges at an angle (1 or more: all of it).</summary>
    private static float RoomFor(Vector2 hand, float degrees, float reach, float half)
    {
        const float margin = 22;
        var u = Dir(degrees);
        var n = new Vector2(-u.Y, u.X);
        var room = float.MaxValue;
        foreach (var v in new[] { (u * reach) + (n * half), (u * reach) - (n * half) })
        {
            if (v.X > 0.01f)
            {
                room = Math.Min(room, (BoxWidth - margin - hand.X) / v.X);
            }
            else if (v.X < -0.01f)
            {
                room = Math.Min(room, (margin - hand.X) / v.X);
            }
            if (v.Y < -0.01f)
            {
                room = Math.Min(room, (margin - hand.Y) / v.Y);
            }
        }
        return room;
    }

    // ---- Drawing helpers in an item's axes ----

    private static Vector2[] Pts(in Frame f, params ReadOnlySpan<float> ab)
    {
        var r = new Vector2[ab.Length / 2];
        for (var i = 0; i < r.Length; i++)
        {
            r[i] = f.At(ab[2 * i], ab[(2 * i) + 1]);
        }
        return r;
    }

    /// <summary>A box along the item from a0 to a1, between b0 and b1.</summary>
    private static Vector2[] Span(in Frame f, float a0, float a1, float b0, float b1) => Pts(f, a0, b0, a1, b0, a1, b1, a0, b1);

    private static Vector2[] Round(Vector2[] pts, float radius) => Shape.RoundCorners(pts, radius, 3);

    /// <summary>An outlined round-ended bar along the item.</summary>
    private void Bar(in Frame f, float a0, float a1, float width, Color fill, float b = 0)
    {
        var p = f.At(a0, b);
        var q = f.At(a1, b);
        _pen.Limb(p.X, p.Y, q.X, q.Y, f.W(width), fill, ItemLine);
    }

    /// <summary>An outlined bar between two points of the item.</summary>
    private void Bar(in Frame f, float a0, float b0, float a1, float b1, float width, Color fill)
    {
        var p = f.At(a0, b0);
        var q = f.At(a1, b1);
        _pen.Limb(p.X, p.Y, q.X, q.Y, f.W(width), fill, ItemLine);
    }

    /// <summary>Several bars outlined as one piece (forks, hooks, frames).</summary>
    private void Bars(in Frame f, Color fill, params ReadOnlySpan<float> segs)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i + 4 < segs.Length; i += 5)
            {
                var p = f.At(segs[i], segs[i + 1]);
                var q = f.At(segs[i + 2], segs[i + 3]);
                var w = f.W(segs[i + 4]);
                if (pass == 0)
                {
                    _pen.Line(p.X, p.Y, q.X, q.Y, w + (ItemLine * 2), Paint.Ink);
                }
                else
                {
                    _pen.Line(p.X, p.Y, q.X, q.Y, w, fill);
                }
            }
        }
    }

    /// <summary>An unoutlined line between two points of the item (shines, grooves, strings).</summary>
    private void Streak(in Frame f, float a0, float b0, float a1, float b1, float width, Color color)
    {
        var p = f.At(a0, b0);
        var q = f.At(a1, b1);
        _pen.Line(p.X, p.Y, q.X, q.Y, f.W(width), color);
    }

    private void Part(Vector2[] pts, Color fill, Color? shade = null, float outline = ItemLine) =>
        _pen.Poly(pts, fill, shade ?? Paint.Darker(fill, 0.25f), outline);

    /// <summary>Several convex pieces outlined as one shape and filled with one gradient.</summary>
    private void Solid(Color fill, Color shade, params ReadOnlySpan<Vector2[]> parts)
    {
        var top = float.MaxValue;
        var bottom = float.MinValue;
        foreach (var p in parts)
        {
            _pen.Edge(p, ItemLine * 2, Paint.Ink);
            var (t, b) = Shape.Extent(p);
            top = Math.Min(top, t);
            bottom = Math.Max(bottom, b);
        }
        foreach (var p in parts)
        {
            _pen.Fill(p, fill, shade, top, bottom);
        }
    }

    private void Disc(in Frame f, float a, float b, float r, Color fill, Color? shade = null, float outline = ItemLine)
    {
        var p = f.At(a, b);
        _pen.Disc(p.X, p.Y, f.W(r), fill, shade ?? Paint.Darker(fill, 0.25f), outline);
    }

    /// <summary>An outlined ellipse in the item's axes: ra along the item, rb across it.</summary>
    private void Oval(in Frame f, float a, float b, float ra, float rb, Color fill, Color? shade = null, float outline = ItemLine)
    {
        var p = f.At(a, b);
        _pen.Oval(p.X, p.Y, f.W(ra), f.W(rb), f.Deg, fill, shade ?? Paint.Darker(fill, 0.25f), outline);
    }

    private static Vector2[] Ellipse(in Frame f, float a, float b, float ra, float rb, int segments = 20)
    {
        var p = f.At(a, b);
        return Shape.Ellipse(p.X, p.Y, f.W(ra), f.W(rb), segments, f.Deg);
    }

    private void Glow(in Frame f, float a, float b, float r, Color c, float strength = 1)
    {
        var p = f.At(a, b);
        _pen.Glow(p.X, p.Y, f.W(r), Paint.Fade(c, strength));
    }

    /// <summary>A small four-pointed twinkle.</summary>
    private void Twinkle(float x, float y, float r, Color c)
    {
        _pen.Star(x, y, r, r * 0.28f, 4, c);
    }

    /// <summary>A little heart (healing and love).</summary>
    private void Heart(float x, float y, float s, Color c, float outline = 0)
    {
        if (outline > 0)
        {
            _pen.Edge([P(x - s, y - (s * 0.3f)), P(x - (s * 0.5f), y - s), P(x, y - (s * 0.6f)), P(x + (s * 0.5f), y - s), P(x + s, y - (s * 0.3f)), P(x, y + s)], outline * 2, Paint.Ink);
        }
        _pen.Spot(x - (s * 0.48f), y - (s * 0.35f), s * 0.56f, s * 0.56f, c);
        _pen.Spot(x + (s * 0.48f), y - (s * 0.35f), s * 0.56f, s * 0.56f, c);
        _pen.Triangle(P(x - (s * 1.02f), y - (s * 0.2f)), P(x + (s * 1.02f), y - (s * 0.2f)), P(x, y + s), c);
    }

    private Color MetalDark => Paint.Darker(_look.Metal, 0.32f);

    private Color MetalLight => Paint.Lighter(_look.Metal, 0.55f);

    /// <summary>The dark steel of gun barrels and bolts, tinted by the skin's metal.</summary>
    private Color Gunmetal => Paint.Mix(Paint.Rgb(0x3A4052), _look.Metal, 0.3f);

    /// <summary>A gold for hilts and trims, leaning towards the skin's accent.</summary>
    private Color Trim => Paint.Mix(Paint.Rgb(0xFFC830), _look.Accent, 0.3f);

    // ---- Melee weapons and tools ----

    private void Ladle(in Frame f)
    {
        var m = _look.Metal;
        Bar(f, -48, 190, 22, m);
        Bar(f, -48, 40, 30, Paint.Lighter(_look.Outfit2, 0.15f));
        Disc(f, -54, 0, 12, m);
        Oval(f, 214, 0, 48, 54, m, MetalDark);
        // The deep bowl and the soup in it.
        var bowl = f.At(224, 0);
        _pen.Spot(bowl.X, bowl.Y, f.W(34), f.W(34), Paint.Darker(m, 0.45f));
        var soup = f.At(228, 0);
        _pen.Spot(soup.X, soup.Y, f.W(26), f.W(26), Paint.Mix(Paint.Rgb(0xF08A2A), _look.Accent, 0.3f));
        _pen.Shine(bowl.X - f.W(24), bowl.Y - f.W(20), f.W(12), f.W(8), 0.5f);
        var drip = f.At(190, 44);
        _pen.Blob(drip.X, drip.Y + 14, f.W(9), f.W(12), Paint.Mix(Paint.Rgb(0xF08A2A), _look.Accent, 0.3f), null, 4);
    }

    private void Pickaxe(in Frame f)
    {
        Bar(f, -55, 198, 24, _wood);
        Bar(f, -55, 26, 30, _look.Outfit2);
        var m = _look.Metal;
        Solid(m, MetalDark, Pts(f, 180, -8, 220, -8, 198, -72, 166, -132), Pts(f, 180, 8, 220, 8, 198, 72, 166, 132));
        Streak(f, 200, -20, 176, -112, 6, MetalLight);
        Part(Round(Span(f, 176, 224, -22, 22), 8), Paint.Darker(m, 0.15f));
        // Sparks off the point.
        var tip = f.At(160, 140);
        var spark = Paint.Rgb(0xFFE45A);
        Twinkle(tip.X + 18, tip.Y - 10, f.W(20), spark);
        Twinkle(tip.X - 8, tip.Y + 22, f.W(12), Paint.Rgb(0xFFB030));
    }

    private void Wrench(in Frame f)
    {
        var m = _look.Metal;
        Bar(f, -48, 190, 28, m);
        Bar(f, -48, 70, 34, _look.Outfit);
        Streak(f, -30, -6, 55, -6, 5, Paint.Lighter(_look.Outfit, 0.35f));
        Bars(f, m, 188, -34, 252, -36, 28, 188, 34, 252, 36, 28, 192, -34, 192, 34, 44);
        Streak(f, 200, -38, 246, -40, 6, MetalLight);
        Disc(f, 176, 0, 9, MetalDark, null, 0);
    }

    private void Lamppost(in Frame f)
    {
        var iron = Paint.Mix(Paint.Rgb(0x34404E), _look.Outfit2, 0.3f);
        var light = Paint.Rgb(0xFFE890);
        Glow(f, 200, 0, 130, Paint.Rgb(0xFFD860), 0.9f);
        // Torn out of the pavement, a lump of it still on the foot.
        Oval(f, -262, 0, 26, 40, Paint.Rgb(0xA8A8B4));
        Part(Pts(f, -254, -30, -220, -18, -220, 18, -254, 30), iron);
        Bar(f, -224, 158, 24, iron);
        Part(Round(Span(f, -60, -40, -22, 22), 6), Paint.Lighter(iron, 0.2f));
        Part(Round(Span(f, 60, 74, -18, 18), 5), Paint.Lighter(iron, 0.2f));
        // The lamp: a collar, the glass and the roof.
        Part(Pts(f, 150, -14, 170, -34, 170, 34, 150, 14), iron);
        Part(Span(f, 168, 234, -32, 32), light, Paint.Rgb(0xFFB040));
        Streak(f, 172, 0, 230, 0, 6, iron);
        Streak(f, 178, -20, 224, -20, 4, Paint.Rgb(0xFFFFFF, 170));
        Part(Pts(f, 232, -46, 232, 46, 266, 0), iron);
        Disc(f, 272, 0, 10, _look.Accent, null, 5);
    }

    private void Axe(in Frame f, bool doubled)
    {
        Bar(f, -52, 212, 24, _wood);
        Bar(f, -52, 22, 30, _look.Outfit2);
        var m = _look.Metal;
        var blade = Pts(f, 150, 0, 210, 0, 242, 72, 228, 102, 124, 102, 114, 72);
        if (doubled)
        {
            Solid(m, MetalDark, blade, Pts(f, 150, 0, 210, 0, 242, -72, 228, -102, 124, -102, 114, -72));
            Streak(f, 130, -92, 224, -92, 10, MetalLight);
            Part(Pts(f, 206, -12, 206, 12, 240, 0), m);
        }
        else
        {
            Part(blade, m, MetalDark);
            Part(Pts(f, 160, 0, 202, 0, 194, -34, 168, -34), MetalDark);
        }
        Streak(f, 130, 92, 224, 92, 10, MetalLight);
        Part(Round(Span(f, 146, 214, -14, 14), 5), Paint.Darker(m, 0.12f));
        Disc(f, 180, 0, 7, _look.Accent, null, 3);
    }

    private void Hatchet(in Frame f)
    {
        Bar(f, -40, 152, 20, _wood);
        Bar(f, -40, 14, 25, _look.Outfit2);
        var m = _look.Metal;
        Part(Pts(f, 100, 0, 150, 0, 172, 54, 162, 80, 90, 80, 82, 54), m, MetalDark);
        Streak(f, 96, 72, 160, 72, 8, MetalLight);
        Part(Pts(f, 108, 0, 144, 0, 138, -28, 114, -28), MetalDark);
        Part(Round(Span(f, 96, 154, -12, 12), 4), Paint.Darker(m, 0.12f));
    }

    private void Sword(in Frame f, bool flaming)
    {
        var blade = flaming ? Paint.Rgb(0xFF7A30) : _look.Metal;
        var bladeDark = flaming ? Paint.Rgb(0xD8341E) : MetalDark;
        var bevel = flaming ? Paint.Rgb(0xFFD050) : MetalLight;
        if (flaming)
        {
            Glow(f, 150, 0, 150, Paint.Rgb(0xFF8A1E), 0.9f);
        }
        Disc(f, -40, 0, 16, Trim);
        Bar(f, -34, 28, 20, _look.Outfit2);
        Part(Pts(f, 44, -20, 222, -20, 268, 0, 222, 20, 44, 20), blade, bladeDark);
        _pen.Fill(Pts(f, 48, -14, 220, -14, 258, 0, 48, 0), Paint.Fade(bevel, 0.75f));
        Streak(f, 60, 0, 214, 0, 5, Paint.Darker(blade, 0.3f));
        Bars(f, Trim, 36, -56, 36, 56, 18);
        Disc(f, 36, 0, 11, _look.Accent, null, 4);
        if (flaming)
        {
            // Flames lick up the blade whichever way it points.
            for (var i = 0; i < 3; i++)
            {
                var p = f.At(110 + (i * 58), i % 2 == 0 ? -20 : 20);
                Flame(p.X, p.Y - f.W(10), f.W(22 - (i * 2)));
            }
        }
    }

    private void Cutlass(in Frame f)
    {
        var m = _look.Metal;
        Bar(f, -34, 30, 20, _woodDark);
        Part(Pts(f, 40, -16, 160, -22, 215, -12, 242, 10, 200, 22, 120, 26, 40, 16), m, MetalDark);
        Streak(f, 52, 12, 196, 14, 7, MetalLight);
        // The basket guard round the hand.
        Bars(f, Trim, 36, -40, 36, 38, 16, 36, 38, 0, 50, 11, 0, 50, -36, 34, 11);
        Disc(f, -40, 0, 13, Trim);
    }

    private void Rapier(in Frame f)
    {
        var m = _look.Metal;
        Part(Pts(f, 36, -7, 270, -4, 302, 0, 270, 4, 36, 7), m, MetalDark);
        Streak(f, 50, -2, 262, -1, 3, MetalLight);
        Bar(f, -32, 26, 14, _look.Outfit2);
        Bars(f, Trim, 32, -50, 32, 50, 10, 32, 46, -4, 40, 8, -4, 40, -34, 12, 8);
        Disc(f, 36, 0, 24, Trim);
        Disc(f, 38, 0, 12, Paint.Darker(Trim, 0.3f), null, 0);
        Disc(f, -38, 0, 12, Trim);
        // A rose tied at the hilt.
        var rose = Paint.Mix(Paint.Rgb(0xE8304A), _look.Accent, 0.2f);
        Oval(f, 4, -44, 16, 8, Paint.Rgb(0x4AB04A), null, 4);
        Disc(f, 20, -40, 14, rose, null, 5);
        var c = f.At(20, -40);
        _pen.Arc(c.X, c.Y, f.W(4), f.W(7), 200, 480, Paint.Darker(rose, 0.35f));
    }

    private void Dagger(in Frame f)
    {
        var m = _look.Metal;
        Disc(f, -30, 0, 12, Trim);
        Bar(f, -26, 22, 16, _look.Outfit2);
        Part(Pts(f, 28, -15, 110, -15, 152, 0, 110, 15, 28, 15), m, MetalDark);
        _pen.Fill(Pts(f, 32, -10, 108, -10, 144, 0, 32, 0), Paint.Fade(MetalLight, 0.75f));
        Bars(f, Trim, 26, -32, 26, 32, 12);
    }

    private void Needles(in Frame f)
    {
        for (var i = -1; i <= 1; i++)
        {
            var g = f.Turn(i * 20);
            var len = 196 - (Math.Abs(i) * 16);
            Part(Pts(g, -40, -5, len - 24, -4, len, 0, len - 24, 4, -40, 5), MetalLight, _look.Metal, 5);
            Disc(g, -46, 0, 12, i == 0 ? _look.Accent : _look.Outfit, null, 5);
        }
    }

    private void Bone(in Frame f)
    {
        var bone = Paint.Rgb(0xF6F0DC);
        var shade = Paint.Rgb(0xD8CCAA);
        Solid(bone, shade, Span(f, -40, 176, -15, 15), Ellipse(f, -48, -16, 22, 22), Ellipse(f, -48, 16, 22, 22), Ellipse(f, 184, -16, 22, 22), Ellipse(f, 184, 16, 22, 22));
        Streak(f, -30, -7, 166, -7, 6, Paint.Rgb(0xFFFFFF, 200));
    }

    private void Anchor(in Frame f)
    {
        var m = _look.Metal;
        var dark = MetalDark;
        var ring = f.At(-58, 0);
        var r = f.W(22);
        _pen.Ring(ring.X, ring.Y, r - f.W(8) - ItemLine, r + f.W(8) + ItemLine, Paint.Ink);
        _pen.Ring(ring.X, ring.Y, r - f.W(8), r + f.W(8), m);
        Bar(f, -36, 206, 26, m);
        Bars(f, dark, -8, -52, -8, 52, 18);
        // The arms curve back from the crown to the flukes.
        Bars(f, m, 206, 0, 182, -62, 24, 182, -62, 142, -88, 22, 206, 0, 182, 62, 24, 182, 62, 142, 88, 22);
        Solid(m, dark, Pts(f, 166, -86, 150, -118, 118, -92), Pts(f, 166, 86, 150, 118, 118, 92));
        Disc(f, 210, 0, 18, m);
        Streak(f, -20, -8, 190, -8, 5, MetalLight);
        // A rope wound round the shank.
        for (var i = 0; i < 3; i++)
        {
            Streak(f, 40 + (i * 16), -15, 50 + (i * 16), 15, 8, Paint.Mix(Paint.Rgb(0xE8D8A8), _look.Outfit, 0.2f));
        }
    }

    private void Drumstick(in Frame f)
    {
        var stick = Paint.Rgb(0xEED49A);
        Bar(f, -38, 186, 14, stick);
        Disc(f, 192, 0, 11, stick);
        Bar(f, -38, 20, 19, _look.Accent);
        // Beats flying off the tip.
        var c = Paint.Rgb(0xFFFFFF, 170);
        Streak(f, 150, 26, 186, 34, 5, c);
        Streak(f, 168, 20, 206, 24, 5, c);
    }

    private void Feathers(in Frame f)
    {
        var vane = Paint.Lighter(_look.Body, 0.12f);
        for (var i = -1; i <= 1; i++)
        {
            var g = f.Turn(i * 18);
            var len = 170 - (Math.Abs(i) * 18);
            Part(Pts(g, -10, 0, len * 0.3f, -20, len * 0.75f, -16, len, 0, len * 0.75f, 16, len * 0.3f, 20), vane, Paint.Darker(_look.Body, 0.2f), 5);
            // A steel edge makes it a blade.
            Streak(g, len * 0.3f, 16, len - 6, 2, 5, MetalLight);
            Streak(g, -10, 0, len - 12, 0, 4, _look.Accent);
        }
    }

    /// <summary>Slash marks beyond the claws.</summary>
    private void ClawSlash(in Frame f)
    {
        var c = Paint.Fade(Paint.Lighter(_look.Accent, 0.4f), 0.55f);
        for (var i = -1; i <= 1; i++)
        {
            Streak(f, 80, (i * 26) - 10, 150, (i * 26) + 14, 8 - Math.Abs(i * 2), c);
        }
    }
}
