namespace HeroHoard.Game.Core;

/// <summary>Fixed tuning tables and the offsets of the icon sheet's sections.</summary>
public static class StaticData
{
    /// <summary>Heroes that have a hypercharge, in the order the hypercharge screens show them.</summary>
    public static readonly int[] hyperIndex =
    [
        0, 2, 3, 19, 32, 70, 4, 14, 39, 42, 66, 72, 6, 33, 34, 40, 53, 73, 11, 23, 31, 45, 47, 68, 1, 5, 8, 28, 29, 35,
        10, 12, 15, 20, 22, 37, 76, 13, 25, 26, 27, 38, 46, 9, 16, 17, 43, 44, 57,
    ];

    /// <summary>Credit price of a hero by rarity 0–5.</summary>
    public static readonly int[] priceCreditHero = [0, 160, 430, 925, 1900, 3800];

    /// <summary>Gem price of a hero by rarity 0–5.</summary>
    public static readonly int[] priceCristalHero = [0, 290, 790, 1690, 1690, 6990];

    /// <summary>Heroes that have a mutation.</summary>
    public static readonly int[] mutationHero =
    [
        0, 1, 2, 5, 7, 8, 11, 13, 14, 15, 17, 18, 20, 21, 22, 24, 29, 31, 32, 33, 34, 37, 38, 43, 44, 45, 46, 47, 49, 50,
        51, 52, 54, 55, 56, 62, 63, 67, 76, 77,
    ];

    /// <summary>Number of profile icons in the saved unlock list.</summary>
    public const int freeIconCount = 73;

    /// <summary>Number of hero-credit offers in the saved list.</summary>
    public const int heroCreditCount = 82;

    public const int indexFreeIcon = 18;
    public const int indexHyper = 91;
    public const int indexHeroIcon = 140;
    public const int indexMasterIcon = 225;
    public const int indexHeroIcon34 = 16;
    public const int indexHeroIcon26 = 17;

    /// <summary>Matches the hypercharge quest needs.</summary>
    public const int rewardHyperGame = 250;

    /// <summary>First unlock-list position of the icons that rewards grant.</summary>
    public const int freeIconShop = 68;

    /// <summary>The small-box chance table every game starts from.</summary>
    public static int[] BaseChestChance() => [66987, 4000, 2000, 1000, 500, 250, 176, 87, 5000, 3000, 8000, 9000];

    /// <summary>The big-box table a brand-new game starts with.</summary>
    public static int[] NewGameChestChanceBig() => [64316, 5334, 2666, 1334, 666, 334, 234, 116, 10000, 2000, 7000, 6000];

    /// <summary>The big-box base table an older record is repaired to.</summary>
    public static int[] BaseChestChanceBig() => [54316, 5334, 2666, 1334, 666, 334, 234, 116, 20000, 2000, 7000, 6000];
}
