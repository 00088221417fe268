using System.Globalization;
using System.Numerics;
using HeroHoard.Game.Core;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// A hero's abilities: "Gadget/Gadget_{1|2}_{id}" is a green rounded hexagon, "PowerStar/PowerStar_{1|2}_{id}" a
/// gold star, each with a symbol chosen for the hero and slot and tinted in the hero's own hue; "hyper/{id}" is a
/// violet diamond with a lightning bolt drawn in one of several ways per hero.
/// </summary>
public sealed partial class AbilityArt : ISpriteArt
{
    /// <summary>The three kinds of ability picture.</summary>
    public enum AbilityKind
    {
        Gadget,
        StarPower,
        Hypercharge,
    }

    /// <summary>An ability picture's key, read: its kind, slot (1 or 2; 1 for a hypercharge) and hero.</summary>
    public readonly record struct Ability(AbilityKind Kind, int Slot, int Hero);

    // The symbols in the order heroes walk through them; each slot starts at its own place in the walk, so a
    // hero's four symbols differ and so do those of heroes next to each other.
    private static readonly int[] _walk =
    [
        0, 14, 27, 6, 19, 3, 24, 11, 29, 8, 17, 1, 22, 13, 30, 5,
        20, 9, 26, 2, 15, 31, 10, 23, 4, 18, 28, 7, 21, 12, 25, 16,
    ];

    private const int HeroStride = 5;

    /// <summary>How many ways a hypercharge bolt can be arranged.</summary>
    public const int HyperStyles = 8;

    // The badges' own hues, which the symbols keep clear of.
    private const float GadgetHue = 0.37f;
    private const float StarHue = 0.11f;
    private const float HyperHue = 0.8f;

    private static readonly int[] _slotStart = [0, 16, 8, 24];

    /// <summary>Reads a gadget, star power or hypercharge key; null when it is not one.</summary>
    public static Ability? Parse(SpriteKey key)
    {
        AbilityKind kind;
        switch (key.Kind)
        {
            case "gadget":
                kind = AbilityKind.Gadget;
                break;
            case "powerstar":
                kind = AbilityKind.StarPower;
                break;
            case "hyper":
                return Number(key.Arg(0)) is int id ? new Ability(AbilityKind.Hypercharge, 1, id) : null;
            default:
                return null;
        }
        var parts = key.Arg(0).Split('_');
        if (parts.Length < 3 || Number(parts[^2]) is not (1 or 2) || Number(parts[^1]) is not int hero)
        {
            return null;
        }
        return new Ability(kind, Number(parts[^2])!.Value, hero);
    }

    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;

    /// <summary>The symbol of a hero's gadget or star power in a slot (1 or 2).</summary>
    public static int SymbolFor(AbilityKind kind, int slot, int hero)
    {
        var start = _slotStart[(kind == AbilityKind.StarPower ? 2 : 0) + Math.Clamp(slot, 1, 2) - 1];
        var step = ((((hero * HeroStride) + start) % SymbolCount) + SymbolCount) % SymbolCount;
        return _walk[step];
    }

    /// <summary>The hero's own hue (0–1), spread around the wheel so heroes next to each other differ.</summary>
    public static float HeroHue(int hero) => ((hero * 0.618034f) + 0.07f) % 1;

    /// <summary>
    /// A hero's hue moved off a badge's own colour: the wheel is squeezed into the part that stays clear of it, so
    /// heroes keep their order around the wheel and every symbol stands out from its badge.
    /// </summary>
    public static float HueOnBadge(float hue, float badgeHue, float gap)
    {
        var d = (((hue - badgeHue) % 1) + 1) % 1;
        return (badgeHue + gap + (d * (1 - (2 * gap)))) % 1;
    }

    /// <summary>A pen tinted in a hero's hue kept clear of the badge's, for a symbol centred at a point.</summary>
    public static SymbolPen HeroPen(Paint p, int hero, float cx, float cy, float size, float badgeHue, float gap)
    {
        var h = HueOnBadge(HeroHue(hero), badgeHue, gap);
        return new SymbolPen(p, cx, cy, size, Paint.Hue(h, 0.3f, 1f), Paint.Hue(h, 0.62f, 0.95f), Paint.Hue(h, 0.08f, 1f), Paint.Hue(h, 0.85f, 0.52f));
    }

    public bool Knows(SpriteKey key) => Parse(key) != null;

    public void Draw(Paint p, SpriteKey key)
    {
        if (Parse(key) is not Ability a)
        {
            SpriteArt.Fallback.Draw(p, key);
            return;
        }
        p.Fit(100, 100);
        switch (a.Kind)
        {
            case AbilityKind.Gadget:
                GadgetBadge(p);
                DrawSymbol(HeroPen(p, a.Hero, 50, 51, 58, GadgetHue, 0.16f), SymbolFor(a.Kind, a.Slot, a.Hero));
                p.Star(77, 20, 7, 1.8f, 4, Paint.Rgb(0xFFFFFF, 230));
                break;
            case AbilityKind.StarPower:
                StarBadge(p);
                DrawSymbol(HeroPen(p, a.Hero, 50, 55, 47, StarHue, 0.08f), SymbolFor(a.Kind, a.Slot, a.Hero));
                break;
            default:
                HyperBadge(p);
                HyperBolt(HeroPen(p, a.Hero, 50, 51, 54, HyperHue, 0.16f), a.Hero);
                p.Star(74, 22, 8, 2, 4, Paint.Rgb(0xFFFFFF, 235));
                p.Star(25, 76, 5, 1.4f, 4, Paint.Rgb(0xFFFFFF, 200));
                break;
        }
    }


    /// <summary>A badge in layers: the outline, a bevelled rim, a deeper face and a shine across its top.</summary>
    private static void Badge(Paint p, Vector2[] shape, Vector2 centre, float faceScale, Color rimTop, Color rimBottom, Color faceTop, Color faceBottom, Vector2[] shine)
    {
        p.Polygon(Shape.Offset(shape, 0, 3), Paint.Rgb(0x0A0618, 110));
        p.Stroke(shape, 10, Paint.Ink);
        p.Polygon(shape, rimTop, rimBottom);
        var face = Shape.Scale(shape, centre, faceScale, faceScale);
        p.Polygon(Shape.Offset(face, 0, -1.6f), Paint.Darker(rimBottom, 0.35f));
        p.Polygon(Shape.Offset(face, 0, 1.2f), Paint.Lighter(rimTop, 0.35f));
        p.Polygon(face, faceTop, faceBottom);
        p.Polygon(Shape.Clip(face, shine), Paint.Rgb(0xFFFFFF, 64));
    }

    private static void GadgetBadge(Paint p)
    {
        var hex = Shape.RoundCorners(Paint.RegularPolygon(50, 50, 47, 6, -90), 11, 4);
        Badge(p, hex, new Vector2(50, 50), 0.8f, Paint.Rgb(0x9CF77A), Paint.Rgb(0x1C8A3C), Paint.Rgb(0x3ED062), Paint.Rgb(0x0F6A34),
            Shape.Ellipse(42, 24, 36, 17, 24, -14));
    }

    private static void StarBadge(Paint p)
    {
        var star = Shape.RoundCorners(Paint.StarPoints(50, 54, 50, 31, 5), 8, 4);
        Badge(p, star, new Vector2(50, 54), 0.78f, Paint.Rgb(0xFFF08A), Paint.Rgb(0xE5820E), Paint.Rgb(0xFFC62E), Paint.Rgb(0xE26A0A),
            Shape.Ellipse(40, 30, 30, 16, 24, -20));
    }

    private static void HyperBadge(Paint p)
    {
        // A soft magenta glow, then the diamond.
        for (var i = 0; i < 4; i++)
        {
            p.Polygon(Shape.RoundCorners(Paint.RegularPolygon(50, 50, 50 - (i * 2), 4, -90), 14, 3), Paint.Rgb(0xFF4FE0, 26));
        }
        var diamond = Shape.RoundCorners(Paint.RegularPolygon(50, 50, 45, 4, -90), 12, 4);
        Badge(p, diamond, new Vector2(50, 50), 0.78f, Paint.Rgb(0xFF8CF0), Paint.Rgb(0x8A1FC8), Paint.Rgb(0xB13CF5), Paint.Rgb(0x4A10A0),
            Shape.Ellipse(40, 26, 30, 15, 24, -35));
        // Energy streaks in the corners of the face.
        var streak = Paint.Rgb(0xFFB8FA, 150);
        p.Line(20, 50, 28, 50, 2.4f, streak);
        p.Line(72, 50, 80, 50, 2.4f, streak);
        p.Line(50, 80, 50, 73, 2.4f, streak);
    }

    /// <summary>
    /// How a hero's hypercharge bolt is arranged (0–7) and whether it is mirrored: by the hero's place in the
    /// hypercharge list, so heroes shown side by side never share one; heroes not in the list go by their id.
    /// </summary>
    public static (int Style, bool Mirrored) HyperLook(int hero)
    {
        var place = Array.IndexOf(StaticData.hyperIndex, hero);
        var n = place >= 0 ? place : hero;
        return ((((n * 3) % HyperStyles) + HyperStyles) % HyperStyles, n / HyperStyles % 2 == 1);
    }

    /// <summary>The hypercharge's lightning in the hero's hue.</summary>
    private static void HyperBolt(SymbolPen q, int hero)
    {
        var (style, mirrored) = HyperLook(hero);
        q.Flip = mirrored;
        q.Draw(pen => HyperStyle(pen, style));
    }

    private static void BoltAt(SymbolPen q, float cx, float cy, float scale, Tone tone = Tone.Main)
    {
        Vector2 T(float x, float y) => new(cx + ((x - 50) * scale), cy + ((y - 50) * scale));
        q.Poly([T(50, 8), T(74, 8), T(59, 39), T(48, 55), T(25, 55)], tone);
        q.Poly([T(59, 39), T(78, 39), T(36, 93), T(48, 55)], tone);
        var g = T(58, 20);
        q.Gleam(g.X, g.Y, 6 * scale, 3 * scale, -55);
    }

    private static void HyperStyle(SymbolPen q, int style)
    {
        switch (style)
        {
            case 0:
                BoltAt(q, 50, 50, 1);
                q.Mark(56, 44, 44, 74, 3.5f, q.PaleColor);
                break;
            case 1:
                BoltAt(q, 36, 56, 0.66f, Tone.Pale);
                BoltAt(q, 60, 46, 0.8f);
                break;
            case 2:
                q.Ring(50, 50, 34, 41);
                BoltAt(q, 50, 50, 0.74f);
                break;
            case 3:
                q.Oval(18, 42, 8, 17, -55, Tone.Pale);
                q.Oval(82, 42, 8, 17, 55, Tone.Pale);
                q.Oval(22, 56, 6, 13, -65, Tone.Pale);
                q.Oval(78, 56, 6, 13, 65, Tone.Pale);
                BoltAt(q, 50, 50, 0.86f);
                break;
            case 4:
                q.Bar(52, 62, 76, 74, 6);
                q.Poly([V(72, 66), V(88, 80), V(70, 80)]);
                BoltAt(q, 46, 50, 0.94f);
                break;
            case 5:
                BoltAt(q, 50, 52, 0.84f);
                q.Poly(Paint.StarPoints(20, 26, 11, 4, 4), Tone.Pale);
                q.Poly(Paint.StarPoints(82, 72, 10, 3.6f, 4), Tone.Pale);
                q.Poly(Paint.StarPoints(80, 22, 7, 2.6f, 4), Tone.Pale);
                break;
            case 6:
                q.Disc(50, 52, 32, Tone.Dark);
                q.Ring(50, 52, 24, 27, Tone.Main);
                BoltAt(q, 50, 51, 0.78f, Tone.Pale);
                break;
            default:
                q.Path([V(24, 30), V(12, 50), V(24, 70)], 7, Tone.Pale);
                q.Path([V(76, 30), V(88, 50), V(76, 70)], 7, Tone.Pale);
                BoltAt(q, 50, 50, 0.86f);
                break;
        }
    }
}
