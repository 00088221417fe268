using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Gear tokens ("gearToken/{k}", k 0–4): a cog-rimmed coin per kind of gear, in its own colour with its symbol —
/// speed (a winged boot on teal), armour (a shield on steel blue), damage (a fist on red), vision (an eye on
/// violet) and healing (a heart on green).
/// </summary>
public sealed class GearTokenArt : ISpriteArt
{
    private readonly record struct Look(int Symbol, uint Light, uint Deep, float Turn);

    private static readonly Look[] _looks =
    [
        new(2, 0x7FF2FF, 0x0E86BC, 0),
        new(1, 0xDCE6FA, 0x56689C, 9),
        new(14, 0xFF9A6A, 0xC4202C, 4),
        new(6, 0xDCA8FF, 0x6A26C8, 13),
        new(3, 0x96F58E, 0x1C9440, 6),
    ];

    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        var look = _looks[Math.Clamp(key.IntArg(0), 0, _looks.Length - 1)];
        Color light = Paint.Rgb(look.Light), deep = Paint.Rgb(look.Deep);
        var cog = Shape.RoundCorners(AbilityArt.Cog(50, 50, 40, 48, 10, look.Turn), 2.5f, 2);
        p.Polygon(Shape.Offset(cog, 0, 3), Paint.Rgb(0x0A0618, 110));
        p.Stroke(cog, 9, Paint.Ink);
        p.Polygon(cog, Paint.Mix(light, deep, 0.35f), Paint.Darker(deep, 0.35f));
        // A bolt head in every other gap between the teeth.
        for (var i = 0; i < 10; i += 2)
        {
            var a = ((i * 36) + 18 + look.Turn) * MathF.PI / 180;
            p.Circle(50 + (MathF.Cos(a) * 38), 50 + (MathF.Sin(a) * 38), 2.2f, Paint.Lighter(light, 0.4f), Paint.Darker(deep, 0.2f));
        }
        p.Circle(50, 50, 34.5f, Paint.Ink);
        p.Circle(50, 50, 32, Paint.Darker(deep, 0.25f), Paint.Lighter(light, 0.3f));
        p.Circle(50, 51, 29, Paint.Lighter(light, 0.15f), deep);
        var pen = new AbilityArt.SymbolPen(p, 50, 51, 44, Paint.Rgb(0xFFFFFF), Paint.Lighter(light, 0.55f), Paint.Lighter(light, 0.2f), Paint.Darker(deep, 0.3f), 5);
        AbilityArt.DrawSymbol(pen, look.Symbol);
        var face = Shape.Ellipse(50, 51, 29, 29, 28);
        p.Polygon(Shape.Clip(face, Shape.Ellipse(40, 30, 28, 14, 20, -25)), Paint.Rgb(0xFFFFFF, 56));
        p.Star(74, 26, 6, 1.6f, 4, Paint.Rgb(0xFFFFFF, 230));
    }
}
