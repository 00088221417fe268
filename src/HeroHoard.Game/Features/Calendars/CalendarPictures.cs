using System.Globalization;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Calendars;

/// <summary>The picture and the caption a calendar day shows for its reward.</summary>
public static class CalendarPictures
{
    private static readonly string[] _boxNames = ["Chest.Small", "Chest.Star", "Chest.Big", "Chest.Mega"];

    public static string Of(CalendarReward reward)
    {
        var catalogue = ResourcesLoad.instance;
        return reward.Kind switch
        {
            Type_Reward.chest => SpriteKeys.Box(reward.Value),
            Type_Reward.gadget => SpriteKeys.PassGadget,
            Type_Reward.powerStar => SpriteKeys.PassStarPower,
            Type_Reward.skin => SpriteKeys.Hero(reward.Value, reward.Extra),
            Type_Reward.randomSkin => SpriteKeys.Hero(reward.Value, 0),
            Type_Reward.heroOrRandom => SpriteKeys.Portrait(reward.Value),
            Type_Reward.icon => catalogue?.ShowHeroIconFree(reward.Value) ?? SpriteKeys.Icon(reward.Value + StaticData.indexFreeIcon + StaticData.freeIconShop),
            _ => AmountPictures.Of(reward.Kind) ?? SpriteKeys.Burst,
        };
    }

    /// <summary>The caption under the picture: an amount, or the name of a box, hero, skin or icon.</summary>
    public static string Caption(CalendarReward reward)
    {
        var hero = reward.Value.ToString(CultureInfo.InvariantCulture);
        return reward.Kind switch
        {
            Type_Reward.chest when reward.Value >= 0 && reward.Value < _boxNames.Length => LocalizationHandler.Get(_boxNames[reward.Value]),
            Type_Reward.skin => LocalizationHandler.Get("Hero.SkinName_" + hero + "_" + reward.Extra.ToString(CultureInfo.InvariantCulture)),
            Type_Reward.randomSkin => LocalizationHandler.Get("DailyReward.RandomSkin"),
            Type_Reward.heroOrRandom => LocalizationHandler.Get("Hero.Name_" + hero),
            Type_Reward.icon => LocalizationHandler.Get("Pass.Icon"),
            _ => "x" + hero,
        };
    }

    /// <summary>
    /// A day's name, "Day 3": the word and the number joined by a space, or, in a language that puts the number
    /// inside the word ("第{0}天", "{0}일차"), the number in its place.
    /// </summary>
    public static string DayName(int day)
    {
        var word = LocalizationHandler.Get("DailyReward.Day");
        var number = day.ToString(CultureInfo.InvariantCulture);
        return word.Contains("{0}", StringComparison.Ordinal)
            ? word.Replace("{0}", number, StringComparison.Ordinal)
            : string.Format(CultureInfo.InvariantCulture, "{0} {1}", word, number);
    }
}
