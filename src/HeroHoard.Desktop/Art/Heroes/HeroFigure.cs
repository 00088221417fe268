using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Draws a hero from its <see cref="HeroLook"/> in a 600 × 760 design box, feet on the ground near the bottom.
/// The body plan sets the proportions (the rig); parts are drawn back to front: aura and shadow, things on the
/// back, legs, body, arms, head with face, hair and headgear, then the held item and the rarity's shine.
/// The other files of this class hold the bodies, heads, faces, headgear, items and effects.
/// </summary>
public sealed partial class HeroFigure
{
    public const float BoxWidth = 600;
    public const float BoxHeight = 760;
    public const float Cx = 300;
    public const float Ground = 722;

    private readonly FigurePen _pen;
    private readonly HeroLook _look;
    private readonly Rig _rig;
    private readonly bool _bust;

    /// <summary>Where the head sits and how big it is, for close-ups.</summary>
    public readonly record struct HeadFrame(float X, float Y, float R);

    private HeroFigure(Paint paint, HeroLook look, bool bust)
    {
        _look = look;
        _rig = RigOf(look);
        _bust = bust;
        _pen = new FigurePen(paint, look.Mirror, Cx, look.Statue == Statue.None ? null : StatueTone(look.Statue));
    }

    /// <summary>The whole figure standing (on a pedestal when it is a statue).</summary>
    public static void DrawFull(Paint paint, HeroLook look)
    {
        paint.Fit(BoxWidth, BoxHeight);
        new HeroFigure(paint, look, false).Draw();
    }

    /// <summary>
    /// The figure without its ground, aura or pedestal, for the caller to frame (the caller has set the view).
    /// </summary>
    public static void DrawBust(Paint paint, HeroLook look) => new HeroFigure(paint, look, true).Draw();

    /// <summary>The head's place in the design box.</summary>
    public static HeadFrame HeadOf(HeroLook look)
    {
        var rig = RigOf(look);
        return new HeadFrame(look.Mirror ? (2 * Cx) - rig.HeadX : rig.HeadX, rig.HeadY, rig.HeadR);
    }

    /// <summary>Shows the head and shoulders of the figure in a square of the texture, centred on a point of it.</summary>
    public static void ViewBust(Paint paint, HeroLook look, float zoom = 1)
    {
        var head = HeadOf(look);
        var size = head.R * 3.3f / zoom;
        var cy = head.Y + (head.R * 0.42f);
        paint.View(head.X - (size / 2), cy - (size / 2), size, size);
    }

    private void Draw()
    {
        if (!_bust)
        {
            Ground0();
        }
        BackLayer();
        Legs();
        Torso();
        OffArm();
        HeadGroup();
        ItemArm();
        if (!_bust)
        {
            Sparkles();
        }
        Finish();
    }

    /// <summary>The proportions of a body plan.</summary>
    private sealed class Rig
    {
        public float HeadX = Cx;
        public float HeadY;
        public float HeadR;
        public float ShoulderY;
        public float ShoulderHalf;
        public float HipY;
        public float HipHalf;
        public float LegW;
        public float LegGap;
        public float ArmW;
        public float HandR;
        public float FootW = 70;
        public float FootH = 44;

        /// <summary>The body's outline (convex), for patterns and trims.</summary>
        public Vector2[] Body = [];
    }

    private static Rig RigOf(HeroLook look)
    {
        var r = look.Build switch
        {
            Build.Bruiser => new Rig { HeadY = 200, HeadR = 114, ShoulderY = 312, ShoulderHalf = 150, HipY = 520, HipHalf = 100, LegW = 64, LegGap = 56, ArmW = 58, HandR = 44, FootW = 86 },
            Build.Slim => new Rig { HeadY = 184, HeadR = 106, ShoulderY = 296, ShoulderHalf = 96, HipY = 498, HipHalf = 82, LegW = 46, LegGap = 42, ArmW = 38, HandR = 30, FootW = 66 },
            Build.Round => new Rig { HeadY = 178, HeadR = 110, ShoulderY = 318, ShoulderHalf = 150, HipY = 590, HipHalf = 110, LegW = 70, LegGap = 70, ArmW = 52, HandR = 40, FootW = 90 },
            Build.Robot => new Rig { HeadY = 188, HeadR = 108, ShoulderY = 310, ShoulderHalf = 140, HipY = 520, HipHalf = 110, LegW = 50, LegGap = 62, ArmW = 36, HandR = 40, FootW = 92 },
            Build.Critter => new Rig { HeadY = 236, HeadR = 140, ShoulderY = 392, ShoulderHalf = 86, HipY = 566, HipHalf = 90, LegW = 50, LegGap = 44, ArmW = 36, HandR = 32, FootW = 72 },
            Build.Spirit => new Rig { HeadY = 226, HeadR = 136, ShoulderY = 350, ShoulderHalf = 110, HipY = 560, HipHalf = 60, LegW = 0, LegGap = 0, ArmW = 30, HandR = 30 },
            Build.Robe => new Rig { HeadY = 184, HeadR = 106, ShoulderY = 298, ShoulderHalf = 96, HipY = 500, HipHalf = 150, LegW = 40, LegGap = 50, ArmW = 44, HandR = 30, FootW = 60 },
            Build.Golem => new Rig { HeadY = 196, HeadR = 88, ShoulderY = 300, ShoulderHalf = 188, HipY = 560, HipHalf = 130, LegW = 86, LegGap = 80, ArmW = 80, HandR = 62, FootW = 110 },
            _ => ThingRig(look.Thing),
        };
        r.Body = BodyOutline(look, r);
        return r;
    }

    private static Rig ThingRig(Thing thing) => thing switch
    {
        Thing.Teapot => new Rig { HeadY = 440, HeadR = 120, ShoulderY = 380, ShoulderHalf = 190, HipY = 600, HipHalf = 150, LegW = 42, LegGap = 80, ArmW = 32, HandR = 30 },
        Thing.Barrel => new Rig { HeadY = 350, HeadR = 120, ShoulderY = 300, ShoulderHalf = 175, HipY = 620, HipHalf = 150, LegW = 46, LegGap = 78, ArmW = 36, HandR = 34 },
        Thing.Tower => new Rig { HeadY = 330, HeadR = 112, ShoulderY = 330, ShoulderHalf = 150, HipY = 640, HipHalf = 150, LegW = 48, LegGap = 80, ArmW = 36, HandR = 34 },
        Thing.Trophy => new Rig { HeadY = 300, HeadR = 116, ShoulderY = 300, ShoulderHalf = 170, HipY = 560, HipHalf = 70, LegW = 44, LegGap = 70, ArmW = 34, HandR = 32 },
        Thing.Jelly => new Rig { HeadY = 420, HeadR = 130, ShoulderY = 340, ShoulderHalf = 200, HipY = 640, HipHalf = 200, LegW = 44, LegGap = 90, ArmW = 34, HandR = 32 },
        Thing.Lantern => new Rig { HeadY = 410, HeadR = 110, ShoulderY = 330, ShoulderHalf = 150, HipY = 600, HipHalf = 120, LegW = 40, LegGap = 70, ArmW = 32, HandR = 30 },
        _ => new Rig { HeadY = 430, HeadR = 120, ShoulderY = 300, ShoulderHalf = 120, HipY = 650, HipHalf = 230, LegW = 50, LegGap = 100, ArmW = 40, HandR = 38 },
    };

    /// <summary>The convex outline of the body; clothes patterns and trims are cut to it.</summary>
    private static Vector2[] BodyOutline(HeroLook look, Rig r) => look.Build switch
    {
        Build.Bruiser => Shape.RoundTrapezoid(Cx, r.ShoulderY - 16, r.HipY + 10, r.ShoulderHalf, r.HipHalf, 46),
        Build.Slim => Shape.RoundTrapezoid(Cx, r.ShoulderY - 12, r.HipY + 8, r.ShoulderHalf, r.HipHalf, 34),
        Build.Round => Shape.Ellipse(Cx, (r.ShoulderY + r.HipY) / 2 + 10, 178, ((r.HipY - r.ShoulderY) / 2) + 34, 40),
        Build.Robot => Shape.RoundTrapezoid(Cx, r.ShoulderY - 14, r.HipY, r.ShoulderHalf, r.HipHalf, 26),
        Build.Critter => Shape.RoundTrapezoid(Cx, r.ShoulderY - 24, r.HipY + 8, r.ShoulderHalf, r.HipHalf + 14, 40),
        Build.Spirit => SpiritBody(r),
        Build.Robe => Shape.RoundTrapezoid(Cx, r.ShoulderY - 12, Ground - 4, r.ShoulderHalf, 168, 30),
        Build.Golem => Shape.RoundCorners(
            [new(Cx - 150, r.ShoulderY - 40), new(Cx + 150, r.ShoulderY - 40), new(Cx + 218, r.ShoulderY + 60), new(Cx + 170, r.HipY + 10), new(Cx - 170, r.HipY + 10), new(Cx - 218, r.ShoulderY + 60)],
            60, 6),
        _ => ThingOutline(look.Thing, r),
    };

    private static Vector2[] SpiritBody(Rig r)
    {
        // A drop that narrows to a curling wisp below the body.
        var top = r.ShoulderY - 30;
        var pts = new List<Vector2>();
        for (var i = 0; i <= 14; i++)
        {
            var a = MathF.PI + (MathF.PI * i / 14);
            pts.Add(new Vector2(Cx + (MathF.Cos(a) * 128), top + 90 + (MathF.Sin(a) * 90)));
        }
        pts.Add(new Vector2(Cx + 118, top + 170));
        pts.Add(new Vector2(Cx + 70, top + 280));
        pts.Add(new Vector2(Cx + 44, Ground - 80));
        pts.Add(new Vector2(Cx + 6, Ground - 60));
        pts.Add(new Vector2(Cx - 60, top + 270));
        pts.Add(new Vector2(Cx - 118, top + 170));
        return [.. pts];
    }

    private static Vector2[] ThingOutline(Thing thing, Rig r) => thing switch
    {
        Thing.Teapot => Shape.Ellipse(Cx, 470, 196, 170, 40),
        Thing.Barrel => BarrelOutline(),
        Thing.Tower => Shape.RoundTrapezoid(Cx, 200, 650, 150, 165, 14),
        Thing.Trophy => TrophyCup(),
        Thing.Jelly => Shape.RoundTrapezoid(Cx, 250, 650, 196, 206, 60),
        Thing.Lantern => Shape.RoundCorners(
            [new(Cx - 110, 250), new(Cx + 110, 250), new(Cx + 158, 330), new(Cx + 158, 560), new(Cx + 110, 630), new(Cx - 110, 630), new(Cx - 158, 560), new(Cx - 158, 330)], 18, 3),
        _ => Shape.RoundTrapezoid(Cx, 230, 670, 110, 240, 40),
    };

    private static Vector2[] BarrelOutline()
    {
        var pts = new List<Vector2>();
        for (var i = 0; i <= 12; i++)
        {
            var t = i / 12f;
            var y = 190 + (t * 470);
            var bulge = MathF.Sin(t * MathF.PI);
            pts.Add(new Vector2(Cx + 150 + (bulge * 40), y));
        }
        for (var i = 12; i >= 0; i--)
        {
            var t = i / 12f;
            var y = 190 + (t * 470);
            var bulge = MathF.Sin(t * MathF.PI);
            pts.Add(new Vector2(Cx - 150 - (bulge * 40), y));
        }
        return Shape.RoundCorners([.. pts], 20, 2);
    }

    private static Vector2[] TrophyCup()
    {
        var pts = new List<Vector2> { new(Cx - 190, 170), new(Cx + 190, 170) };
        for (var i = 1; i < 12; i++)
        {
            var a = MathF.PI * i / 12;
            pts.Add(new Vector2(Cx + (MathF.Cos(a) * 190), 300 + (MathF.Sin(a) * 240)));
        }
        return [.. pts];
    }

    /// <summary>A statue's material: every colour becomes a shade of it by its brightness.</summary>
    public static Func<Color, Color> StatueTone(Statue statue)
    {
        var (dark, mid, light) = statue switch
        {
            Statue.Gold => (Paint.Rgb(0x8A5A10), Paint.Rgb(0xE8A820), Paint.Rgb(0xFFF0A0)),
            Statue.Jade => (Paint.Rgb(0x14603E), Paint.Rgb(0x3CB878), Paint.Rgb(0xC8F8DA)),
            _ => (Paint.Rgb(0x586070), Paint.Rgb(0xA8B0C0), Paint.Rgb(0xF4F8FF)),
        };
        return c =>
        {
            var l = ((0.3f * c.R) + (0.59f * c.G) + (0.11f * c.B)) / 255f;
            // Spread the brightness a little so dark and light parts stay apart.
            l = Math.Clamp((l - 0.12f) * 1.25f, 0, 1);
            var m = l < 0.5f ? Paint.Mix(dark, mid, l * 2) : Paint.Mix(mid, light, (l - 0.5f) * 2);
            return new Color(m.R, m.G, m.B, c.A);
        };
    }

    private float Roll(int salt) => _look.Roll(salt);

    private static Vector2 P(float x, float y) => new(x, y);
}
