namespace HeroHoard.Game.Features.Equipment;

/// <summary>What the next level of a gear costs, by its current level: tokens of its kind and details.</summary>
public static class GearPrice
{
    /// <summary>Details per current level: the first level is free of them.</summary>
    public const int DetailsPerLevel = 200;

    /// <summary>Tokens for the level after <paramref name="level"/>: 1, 2, then 4 for the last.</summary>
    public static int Tokens(int level) => level >= 2 ? 4 : level + 1;

    public static int Details(int level) => Math.Max(0, level) * DetailsPerLevel;
}
