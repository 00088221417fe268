using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// "planet/0" … "planet/4": the five planets of the global glory, from a small rocky moon to a great ringed
/// world, each in colours of its own, lit from the upper left.
/// </summary>
public sealed class PlanetArt : ISpriteArt
{
    private static readonly (uint Light, uint Deep, uint Band, bool Ring)[] _looks =
    [
        (0xB7C4D6, 0x4B5670, 0x8C98AE, false),
        (0x7EE0A0, 0x1E7A56, 0x4FBF7E, false),
        (0x7FC8FF, 0x1F4FB0, 0x4C8CE8, true),
        (0xFFB46A, 0xA4381E, 0xE97A3A, true),
        (0xF2A8FF, 0x6A2AB8, 0xC06AF0, true),
    ];

    public bool Knows(SpriteKey key) => key.IntArg(0, -1) is >= 0 and < 5;

    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(200, 200);
        var n = Math.Clamp(key.IntArg(0), 0, _looks.Length - 1);
        var (light, deep, band, ring) = _looks[n];
        var r = 56f + (n * 6f);
        if (ring)
        {
            // The far half of the ring goes behind the planet.
            p.Stroke(RingPoints(r, 0, MathF.PI), 9, Paint.Rgb(0xFFF1C8, 170), closed: false);
        }
        p.Circle(100, 100, r + 6, Paint.Rgb(light, 70));
        p.Circle(100, 100, r, Paint.Rgb(light), Paint.Rgb(deep), 5, Paint.Rgb(0x1A1030));
        // Bands across the face and a few craters, then the highlight.
        for (var i = 0; i < 3; i++)
        {
            var y = 100 - (r * 0.5f) + (i * r * 0.5f);
            var half = MathF.Sqrt(Math.Max(0, (r * r) - ((y - 100) * (y - 100)))) - 8;
            p.RoundRect(100 - half, y - 5, half * 2, 10, 5, Paint.Rgb(band, 150));
        }
        p.Circle(100 - (r * 0.35f), 100 + (r * 0.3f), r * 0.14f, Paint.Rgb(deep, 120));
        p.Circle(100 + (r * 0.4f), 100 - (r * 0.1f), r * 0.1f, Paint.Rgb(deep, 110));
        p.Ellipse(100 - (r * 0.38f), 100 - (r * 0.42f), r * 0.28f, r * 0.16f, Paint.Rgb(0xFFFFFF, 120));
        if (ring)
        {
            // The near half of the ring crosses in front.
            p.Stroke(RingPoints(r, MathF.PI, MathF.Tau), 10, Paint.Rgb(0xFFF1C8, 235), closed: false);
        }
    }

    /// <summary>Points along a tilted ring round a planet of radius r, from one angle to another.</summary>
    private static Vector2[] RingPoints(float r, float from, float to)
    {
        const int Steps = 32;
        var points = new Vector2[Steps + 1];
        for (var i = 0; i <= Steps; i++)
        {
            // Angles below pi lie behind the planet (the upper half of the tilted ellipse).
            var a = from + ((to - from) * i / Steps);
            points[i] = new Vector2(100 + (MathF.Cos(a) * r * 1.55f), 104 - (MathF.Sin(a) * r * 0.36f));
        }
        return points;
    }
}
