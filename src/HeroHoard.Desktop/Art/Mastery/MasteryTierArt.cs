/*
 * Paints a mastery crest from back to front on a 100 by 100 grid. Draw clamps the tier, takes its
 * three colours from _tiers, then lays down the ribbon tails, the laurel for tier 3, the medallion
 * and finally the stars, whose number equals the tier.
 */
using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Mastery tier crests ("masterytier/{t}", 0–3): a round medallion on crossed ribbons — plain slate before the
/// first level, then bronze, silver and gold, with one, two or three stars and, at the top tier, a laurel.
/// </summary>
public sealed class MasteryTierArt : ISpriteArt
{
    private static readonly (uint Light, uint Deep, uint Ribbon)[] _tiers =
    [
        (0x8A90A8, 0x4A5068, 0x3A3A58),
        (0xF0A060, 0x9A5020, 0xC03040),
        (0xEEF2FF, 0x8A94B0, 0x3A6AE8),
        (0xFFE36A, 0xC88A10, 0x8A2AC8),
    ];

    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        // The upper limit follows the table's length, but the laurel and the raised middle star
        // test for the number 3 themselves.
        var tier = Math.Clamp(key.IntArg(0), 0, _tiers.Length - 1);
        var (light, deep, ribbon) = _tiers[tier];
        var l = Paint.Rgb(light);
        var d = Paint.Rgb(deep);

        // Ribbon tails behind the medallion.
        Span<Vector2> left = [new(30, 60), new(44, 66), new(34, 96), new(26, 86), new(16, 92)];
        Span<Vector2> right = [new(70, 60), new(56, 66), new(66, 96), new(74, 86), new(84, 92)];
        p.OutlinedPolygon(left, 4, Paint.Rgb(ribbon));
        p.OutlinedPolygon(right, 4, Paint.Rgb(ribbon));
        if (tier == 3)
        {
            Laurel(p, -1);
            Laurel(p, 1);
        }
        p.Circle(50, 46, 36, d, Paint.Darker(d, 0.2f), 6);
        // The face sits 2 units higher than the rim disc, so the rim shows 4 units at the top and
        // 8 at the bottom.
        p.Circle(50, 44, 30, l, d);
        p.Ring(50, 44, 24, 27, Paint.Fade(d, 0.7f));
        var stars = tier;
        if (stars == 0)
        {
            p.Circle(50, 44, 9, Paint.Fade(d, 0.6f));
        }
        for (var i = 0; i < stars; i++)
        {
            // Centres the row on x 50: two stars sit at 42.5 and 57.5, three at 35, 50 and 65.
            var x = 50 + ((i - ((stars - 1) / 2f)) * 15);
            var y = stars == 3 && i == 1 ? 38 : 46;
            p.Star(x, y, stars == 1 ? 16 : 10, stars == 1 ? 6.5f : 4.2f, 5, Paint.Rgb(0xFFFFFF), 3, -90);
        }
        p.Ellipse(38, 30, 10, 5, Paint.Rgb(0xFFFFFF, 140));
    }

    private static void Laurel(Paint p, int side)
    {
        var leaf = Paint.Rgb(0x5AC060);
        for (var i = 0; i < 5; i++)
        {
            // The sines from 200 to 312 degrees are negative, so the subtraction below puts each
            // leaf under y 50.
            var a = (200 + (i * 28)) * MathF.PI / 180;
            var x = 50 + (side * MathF.Cos(a) * 44);
            var y = 50 - (MathF.Sin(a) * 40);
            p.Ellipse(x, y, 6, 10, leaf, Paint.Darker(leaf, 0.3f), 3);
        }
    }
}
