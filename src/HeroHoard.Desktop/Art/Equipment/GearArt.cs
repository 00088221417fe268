using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Gears ("gear/{kind}/{level}", kind 0–4, level 0–3): a rounded card in the colour of the kind's token holding
/// the gear itself — swift boots, a sturdy chest plate, a sharp blade, a far-sight lens and a mending charm. The
/// rim tells the level (grey for a gear not owned, then bronze, silver and gold) and so do the pips below; a
/// gear not owned is drawn faded.
/// </summary>
public sealed class GearArt : ISpriteArt
{
    private readonly record struct Kind(uint Light, uint Deep);

    // The same colours as the kinds' tokens, so a gear and its token read as one.
    private static readonly Kind[] _kinds =
    [
        new(0x7FF2FF, 0x0E86BC),
        new(0xDCE6FA, 0x56689C),
        new(0xFF9A6A, 0xC4202C),
        new(0xDCA8FF, 0x6A26C8),
        new(0x96F58E, 0x1C9440),
    ];

    private static readonly (uint Top, uint Bottom)[] _rims =
    [
        (0x8A84A8, 0x4A4466),
        (0xF2B57A, 0x9A5422),
        (0xF4F6FF, 0x8E98B8),
        (0xFFF08A, 0xE08A10),
    ];

    public const int Levels = 4;

    public bool Knows(SpriteKey key) =>
        key.IntArg(0, -1) is >= 0 and < 5 && key.IntArg(1, -1) is >= 0 and < Levels;

    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        var kind = Math.Clamp(key.IntArg(0), 0, _kinds.Length - 1);
        var level = Math.Clamp(key.IntArg(1), 0, Levels - 1);
        var owned = level > 0;
        var grey = Paint.Rgb(0x6A6488);
        Color light = Paint.Rgb(_kinds[kind].Light), deep = Paint.Rgb(_kinds[kind].Deep);
        if (!owned)
        {
            light = Paint.Mix(light, grey, 0.65f);
            deep = Paint.Mix(deep, grey, 0.65f);
        }
        var (rimTop, rimBottom) = _rims[level];

        p.RoundRect(6, 9, 88, 88, 22, Paint.Rgb(0x0A0618, 110));
        p.RoundRect(4, 4, 92, 90, 24, Paint.Ink);
        p.RoundRect(8, 8, 84, 82, 20, Paint.Rgb(rimTop), Paint.Rgb(rimBottom));
        p.RoundRect(15, 14, 70, 62, 14, Paint.Lighter(light, 0.1f), deep);
        p.RoundRect(18, 16, 64, 14, 7, Paint.Rgb(0xFFFFFF, 50));

        var metal = owned ? Paint.Rgb(0xFFFFFF) : Paint.Rgb(0xC8C4DA);
        var shade = owned ? Paint.Lighter(light, 0.35f) : Paint.Rgb(0x9490AE);
        switch (kind)
        {
            case 0:
                Boots(p, metal, shade, deep);
                break;
            case 1:
                Plate(p, metal, shade, deep);
                break;
            case 2:
                Blade(p, metal, shade, deep);
                break;
            case 3:
                Lens(p, metal, shade, deep, light);
                break;
            default:
                Charm(p, metal, shade, deep, light);
                break;
        }

        // One pip per level reached, on the rim's lower edge.
        for (var i = 0; i < 3; i++)
        {
            var x = 34 + (i * 16);
            var lit = i < level;
            p.Polygon(Diamond(x, 83, 6.5f), Paint.Ink);
            p.Polygon(Diamond(x, 83, 4.5f), lit ? Paint.Rgb(0xFFE45A) : Paint.Rgb(0x2A2250), lit ? Paint.Rgb(0xF09A10) : null);
        }
        if (level == Levels - 1)
        {
            p.Star(82, 18, 7, 1.8f, 4, Paint.Rgb(0xFFFFFF, 240));
            p.Star(18, 66, 5, 1.4f, 4, Paint.Rgb(0xFFFFFF, 200));
        }
    }

    private static Vector2[] Diamond(float cx, float cy, float r) =>
        [new(cx, cy - r), new(cx + r, cy), new(cx, cy + r), new(cx - r, cy)];

    /// <summary>Convex pieces drawn as one shape: all outlines first, then all fills.</summary>
    private static void Pieces(Paint p, Vector2[][] pieces, Color top, Color bottom, float gradientTop, float gradientBottom)
    {
        foreach (var piece in pieces)
        {
            p.Stroke(piece, 7, Paint.Ink);
        }
        foreach (var piece in pieces)
        {
            p.Polygon(piece, top, bottom, gradientTop, gradientBottom);
        }
    }

    /// <summary>A pair of swift boots with a wing on the front one.</summary>
    private static void Boots(Paint p, Color metal, Color shade, Color deep)
    {
        Vector2[] back = Shape.RoundCorners([new(24, 30), new(38, 30), new(40, 56), new(50, 58), new(50, 66), new(22, 66)], 3, 2);
        Pieces(p, [back], Paint.Darker(shade, 0.15f), Paint.Darker(deep, 0.1f), 30, 66);
        Vector2[] shaft = Shape.RoundCorners([new(40, 24), new(56, 24), new(58, 54), new(38, 56)], 3, 2);
        Vector2[] foot = Shape.RoundCorners([new(38, 50), new(60, 50), new(76, 58), new(76, 68), new(38, 68)], 4, 2);
        Pieces(p, [shaft, foot], metal, shade, 24, 68);
        p.Line(40, 63, 76, 63, 3, deep);
        // The wing, three feathers sweeping back.
        for (var i = 0; i < 3; i++)
        {
            var y = 30 + (i * 7);
            Vector2[] feather = [new(56, y), new(72 - (i * 3), y - 6), new(70 - (i * 3), y + 1), new(56, y + 5)];
            p.Stroke(feather, 5, Paint.Ink);
            p.Polygon(feather, Paint.Rgb(0xFFFFFF), shade);
        }
    }

    /// <summary>A sturdy chest plate with shoulder guards and a rivet line.</summary>
    private static void Plate(Paint p, Color metal, Color shade, Color deep)
    {
        Vector2[] body = Shape.RoundCorners([new(32, 28), new(68, 28), new(70, 50), new(62, 70), new(38, 70), new(30, 50)], 5, 3);
        Vector2[] left = Shape.RoundCorners([new(20, 26), new(34, 24), new(36, 40), new(22, 44)], 4, 2);
        Vector2[] right = Shape.RoundCorners([new(66, 24), new(80, 26), new(78, 44), new(64, 40)], 4, 2);
        Pieces(p, [left, right, body], metal, shade, 24, 70);
        p.Polygon([new(44, 28), new(56, 28), new(50, 36)], deep);
        p.Line(50, 40, 50, 64, 3, Paint.Fade(deep, 0.8f));
        foreach (var y in new[] { 44f, 52f, 60f })
        {
            p.Circle(40, y, 2.2f, deep);
            p.Circle(60, y, 2.2f, deep);
        }
    }

    /// <summary>A sharp blade held point up, with a crossguard and a wrapped grip.</summary>
    private static void Blade(Paint p, Color metal, Color shade, Color deep)
    {
        Vector2[] blade = [new(50, 20), new(58, 30), new(57, 56), new(43, 56), new(42, 30)];
        Vector2[] guard = Shape.RoundCorners([new(30, 55), new(70, 55), new(70, 62), new(30, 62)], 3, 2);
        Vector2[] grip = [new(45, 62), new(55, 62), new(55, 74), new(45, 74)];
        foreach (var piece in new[] { blade, guard, grip })
        {
            p.Stroke(piece, 7, Paint.Ink);
        }
        p.Polygon(blade, metal, shade);
        p.Polygon([new(50, 22), new(50, 56), new(43, 56), new(42, 30)], Paint.Fade(Paint.Rgb(0xFFFFFF), 0.7f));
        p.Polygon(guard, Paint.Rgb(0xFFD64A), Paint.Rgb(0xD87A0E));
        p.Polygon(grip, Paint.Darker(deep, 0.2f));
        p.Line(45, 66, 55, 68, 2, Paint.Lighter(deep, 0.3f));
        p.Line(45, 70, 55, 72, 2, Paint.Lighter(deep, 0.3f));
        p.Circle(50, 77, 4, Paint.Ink);
        p.Circle(50, 77, 2.6f, Paint.Rgb(0xFFD64A));
    }

    /// <summary>A far-sight lens on a short handle, with light catching the glass.</summary>
    private static void Lens(Paint p, Color metal, Color shade, Color deep, Color light)
    {
        p.Line(58, 56, 72, 70, 13, Paint.Ink);
        p.Line(58, 56, 72, 70, 7, Paint.Darker(deep, 0.2f));
        p.Circle(44, 42, 21, Paint.Ink);
        p.Circle(44, 42, 18, metal, shade);
        p.Circle(44, 42, 13, Paint.Lighter(light, 0.55f), Paint.Mix(light, deep, 0.3f));
        p.Circle(44, 42, 5, Paint.Ink);
        p.Circle(44, 42, 3, Paint.Rgb(0xFFFFFF));
        p.Polygon(Shape.Clip(Shape.Ellipse(44, 42, 13, 13, 24), Shape.Ellipse(38, 34, 10, 5, 16, -35)), Paint.Rgb(0xFFFFFF, 150));
    }

    /// <summary>A mending charm: a heart-cut gem in a gold setting on a cord.</summary>
    private static void Charm(Paint p, Color metal, Color shade, Color deep, Color light)
    {
        p.Line(30, 18, 50, 34, 4, Paint.Ink);
        p.Line(70, 18, 50, 34, 4, Paint.Ink);
        p.Line(30, 18, 50, 34, 2, shade);
        p.Line(70, 18, 50, 34, 2, shade);
        p.Circle(50, 52, 21, Paint.Ink);
        p.Circle(50, 52, 18, Paint.Rgb(0xFFD64A), Paint.Rgb(0xD87A0E));
        // The heart: two lobes and a point, all inside the setting.
        p.Circle(44, 48, 7.5f, Paint.Lighter(light, 0.5f), Paint.Mix(light, deep, 0.2f));
        p.Circle(56, 48, 7.5f, Paint.Lighter(light, 0.5f), Paint.Mix(light, deep, 0.2f));
        p.Polygon([new(37, 50), new(63, 50), new(50, 64)], Paint.Mix(light, deep, 0.2f), Paint.Mix(light, deep, 0.5f));
        p.Line(46, 53, 54, 53, 2.4f, metal);
        p.Line(50, 49, 50, 57, 2.4f, metal);
        p.Circle(43, 45, 2.2f, Paint.Rgb(0xFFFFFF, 200));
    }
}
