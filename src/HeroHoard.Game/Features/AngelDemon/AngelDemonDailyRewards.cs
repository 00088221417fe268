using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AngelDemon;

/// <summary>
/// The sixty authored calendar days. A day pays its kind <see cref="DailyDay.Count"/> times with the value 0, so only
/// kinds whose grant does not read the value are used (a small box, prizes, eggs, zombie boxes); a skin day names
/// its hero and skin and pays gems when the skin is already owned.
/// </summary>
public static class AngelDemonDailyRewards
{
    /// <summary>What a skin day pays when the skin is already owned.</summary>
    public const Type_Reward noSkinReward = Type_Reward.cristal;
    public const int noSkinCount = 1000;

    public readonly record struct DailyDay(Type_Reward Kind, int Count, int AddValue = 0);

    private static DailyDay Prize(int side, int count) => new(side == AngelDemonData.Angel ? Type_Reward.angelPrize : Type_Reward.demonPrize, count);

    private static DailyDay[] Side(int side, (int Hero, int Skin) middle, (int Hero, int Skin) last)
    {
        DailyDay box = new(Type_Reward.chest, 1);
        DailyDay boxes = new(Type_Reward.chest, 3);
        DailyDay lucky = new(Type_Reward.luckyPrize, 1);
        DailyDay luckies = new(Type_Reward.luckyPrize, 3);
        DailyDay egg = new(Type_Reward.egg, 1);
        DailyDay zombie = new(Type_Reward.zombieChest, 1);
        return
        [
            Prize(side, 1), box, lucky, Prize(side, 2), egg, boxes, Prize(side, 3),
            lucky, box, Prize(side, 2), zombie, luckies, Prize(side, 3), egg,
            new(Type_Reward.heroAndSkin, middle.Hero, middle.Skin),
            box, Prize(side, 3), lucky, egg, Prize(side, 4), boxes, zombie,
            Prize(side, 4), luckies, egg, Prize(side, 5), boxes, zombie, Prize(side, 6),
            new(Type_Reward.heroAndSkin, last.Hero, last.Skin),
        ];
    }

    private static readonly DailyDay[] _angel = Side(AngelDemonData.Angel, PrizeOpening.angelSkins[1], PrizeOpening.angelSkins[0]);
    private static readonly DailyDay[] _demon = Side(AngelDemonData.Demon, PrizeOpening.demonSkins[4], PrizeOpening.demonSkins[0]);

    public static IReadOnlyList<DailyDay> Of(int side) => side == AngelDemonData.Angel ? _angel : _demon;

    /// <summary>The picture of a day's reward.</summary>
    public static string Picture(DailyDay day) => day.Kind switch
    {
        Type_Reward.angelPrize => SpriteKeys.AngelPrize,
        Type_Reward.demonPrize => SpriteKeys.DemonPrize,
        Type_Reward.chest => SpriteKeys.Box(0),
        Type_Reward.luckyPrize => SpriteKeys.LuckyPrize,
        Type_Reward.egg => SpriteKeys.Egg,
        Type_Reward.zombieChest => SpriteKeys.ZombieBox,
        Type_Reward.heroAndSkin => SpriteKeys.Hero(day.Count, day.AddValue),
        _ => SpriteKeys.Gems,
    };
}
