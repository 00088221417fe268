using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mastery;

/// <summary>
/// Mastery: heroes earn points from the trophies they win and climb nine levels in three tiers of three;
/// each level reached unlocks one reward. Holds the authored mastery table.
/// </summary>
[FeatureApi]
public sealed class Master : Singleton<Master>
{
    /// <summary>Number of mastery levels (and of table records).</summary>
    public const int LevelCount = 9;

    /// <summary>Levels per tier.</summary>
    public const int TierSize = 3;

    /// <summary>Rarity from which the rare reward set applies.</summary>
    public const int RareFrom = 4;

    /// <summary>The chromatic rarity.</summary>
    public const int ChromaticRarity = 6;

    /// <summary>The record whose reward a chromatic hero takes from the chromatic set.</summary>
    public const int ChromoRecord = 5;

    /// <summary>The last record that a rare hero takes from the rare set.</summary>
    public const int LastRareRecord = 5;

    private static readonly string[] Labels = ["I", "II", "III"];

    /// <summary>One reward of the table: its kind, amount and picture.</summary>
    public sealed class RewardInfo
    {
        public Type_Reward type;
        public int value;
        public string iconSprite = "";
    }

    /// <summary>One mastery level: the cumulative points that reach it and its three reward variants.</summary>
    public sealed class RewardMaster
    {
        public int price;
        public RewardInfo reward = new();
        public RewardInfo rewardRare = new();
        public RewardInfo rewardChromo = new();
    }

    /// <summary>Record k describes level k + 1; prices ascend.</summary>
    public RewardMaster[] rewardMaster = MasterTable.Records();

    /// <summary>Tier pictures: no level, tier 1, tier 2, tier 3.</summary>
    public string[] masterSprite = MasterTable.TierSprites();

    /// <summary>Tier colours of the level label: tier 1, tier 2, tier 3.</summary>
    public Rgba[] color = MasterTable.TierColors();

    /// <summary>Adds points to the hero at a position of the collection and recomputes its level.</summary>
    public void AddToken(int index, int token)
    {
        var heroes = Save.save.list_hero;
        if (index < 0 || index >= heroes.Count || token <= 0)
        {
            // Points only grow: a loss or a draw never takes mastery away.
            return;
        }
        var hero = heroes[index];
        hero.tokenMaster = Totals.Add(hero.tokenMaster, token);
        hero.master = LevelOf(hero.tokenMaster);
    }

    /// <summary>The number of thresholds at or below a number of points.</summary>
    public int LevelOf(int points) => rewardMaster.Count(r => r.price <= points);

    public int ShowPrice(int lv) => rewardMaster[lv].price;

    /// <summary>The reward of record lv for a hero of a catalogue rarity; null above the last record.</summary>
    public RewardInfo? ShowReward(int lv, int rare)
    {
        if (lv < 0 || lv >= rewardMaster.Length)
        {
            return null;
        }
        var record = rewardMaster[lv];
        if (lv == ChromoRecord && rare == ChromaticRarity)
        {
            return record.rewardChromo;
        }
        return lv <= LastRareRecord && rare >= RareFrom ? record.rewardRare : record.reward;
    }

    /// <summary>Points gained inside the band of record lv.</summary>
    public int ShowProgress(int lv, int value)
    {
        if (lv >= rewardMaster.Length)
        {
            return 1;
        }
        return lv <= 0 ? value : value - rewardMaster[lv - 1].price;
    }

    /// <summary>Width of the band of record lv.</summary>
    public int ShowProgressMax(int lv)
    {
        if (lv >= rewardMaster.Length)
        {
            return 1;
        }
        return lv <= 0 ? rewardMaster[0].price : rewardMaster[lv].price - rewardMaster[lv - 1].price;
    }

    /// <summary>Tier picture of a level: 0 without a level, then one per tier.</summary>
    public string ShowMasterIcon(int lv) => masterSprite[TierOf(lv)];

    /// <summary>The level's position in its tier as a numeral; empty without a level.</summary>
    public string ShowMasterLV(int lv) => lv is >= 1 and <= LevelCount ? Labels[(lv - 1) % TierSize] : "";

    public Rgba ShowMasterColor(int lv) => lv is >= 1 and <= LevelCount ? color[TierOf(lv) - 1] : Rgba.White;

    /// <summary>0 without a level, 1 for levels 1–3, 2 for 4–6, 3 for 7–9.</summary>
    public static int TierOf(int lv) => lv is >= 1 and <= LevelCount ? ((lv - 1) / TierSize) + 1 : 0;
}
