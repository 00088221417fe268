using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mastery;

/// <summary>
/// The authored mastery table. Points are the trophies a hero wins, so the first level comes after a few
/// good matches and the last one is a long-term goal. The first six levels pay currencies (rare heroes get
/// about twice as much, a chromatic hero's sixth level pays chromatic credits instead of credits); level 8
/// is the hero's mastery icon and level 9 the hero's title.
/// </summary>
public static class MasterTable
{
    /// <summary>Cumulative points of levels 1 to 9.</summary>
    public static readonly int[] Prices = [100, 300, 650, 1_200, 2_000, 3_200, 4_800, 7_000, 10_000];

    /// <summary>The record of the hero's mastery icon.</summary>
    public const int IconRecord = 7;

    /// <summary>The record of the hero's title.</summary>
    public const int TitleRecord = 8;

    public static Master.RewardMaster[] Records()
    {
        Master.RewardInfo[] normal =
        [
            Reward(Type_Reward.coins, 250, SpriteKeys.Coins),
            Reward(Type_Reward.token, 100, SpriteKeys.Doublers),
            Reward(Type_Reward.cristal, 10, SpriteKeys.Gems),
            Reward(Type_Reward.coins, 750, SpriteKeys.Coins),
            Reward(Type_Reward.cristal, 25, SpriteKeys.Gems),
            Reward(Type_Reward.credit, 100, SpriteKeys.Credits),
            Reward(Type_Reward.coins, 2_000, SpriteKeys.Coins),
            Reward(Type_Reward.icon, 0, SpriteKeys.Icon(StaticData.indexMasterIcon)),
            Reward(Type_Reward.title, 0, SpriteKeys.Title),
        ];
        Master.RewardInfo[] rare =
        [
            Reward(Type_Reward.coins, 500, SpriteKeys.Coins),
            Reward(Type_Reward.token, 200, SpriteKeys.Doublers),
            Reward(Type_Reward.cristal, 20, SpriteKeys.Gems),
            Reward(Type_Reward.coins, 1_500, SpriteKeys.Coins),
            Reward(Type_Reward.cristal, 50, SpriteKeys.Gems),
            Reward(Type_Reward.credit, 250, SpriteKeys.Credits),
        ];
        var chromo = Reward(Type_Reward.chromoCredit, 100, SpriteKeys.ChromaCredits);
        var records = new Master.RewardMaster[Prices.Length];
        for (var k = 0; k < records.Length; k++)
        {
            records[k] = new Master.RewardMaster
            {
                price = Prices[k],
                reward = normal[k],
                // Past the rare records a rare hero takes the normal rewards; the table still names one.
                rewardRare = k < rare.Length ? rare[k] : normal[k],
                rewardChromo = k == Master.ChromoRecord ? chromo : normal[k],
            };
        }
        return records;
    }

    /// <summary>Tier pictures: bare, bronze, silver and gold crests.</summary>
    public static string[] TierSprites() => [SpriteKeys.MasteryTier(0), SpriteKeys.MasteryTier(1), SpriteKeys.MasteryTier(2), SpriteKeys.MasteryTier(3)];

    /// <summary>Bronze, silver and gold.</summary>
    public static Rgba[] TierColors() => [new(230, 150, 90), new(200, 225, 255), new(255, 214, 60)];

    private static Master.RewardInfo Reward(Type_Reward type, int value, string icon) => new() { type = type, value = value, iconSprite = icon };
}
