using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>The colour of each rarity 0–6; rarity 6 (chromatic) shares the gold of rarity 5 and shows its own marker.</summary>
public static class RarityColor
{
    public static readonly Rgba[] rarityColor =
    [
        new(147, 214, 244),
        new(46, 221, 28),
        new(3, 134, 248),
        new(177, 22, 238),
        new(239, 65, 64),
        new(248, 200, 32),
        new(248, 200, 32),
    ];

    public static Rgba Of(int rarity) => rarityColor[Math.Clamp(rarity, 0, rarityColor.Length - 1)];
}
