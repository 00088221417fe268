using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mutations;

/// <summary>Who owns which hypercharge, and the shop's and the quest's shared rules.</summary>
public static class Hypercharges
{
    /// <summary>Heroes that have a hypercharge.</summary>
    public static int Total => StaticData.hyperIndex.Length;

    /// <summary>Seasonal currency one hypercharge costs in the shop.</summary>
    public const int Price = 100_000;

    /// <summary>True when the hero's hypercharge is owned; a record shorter than the catalogue owns none past its end.</summary>
    public static bool Owns(int hero)
    {
        var flags = Save.save.openHyper;
        return flags != null && hero >= 0 && hero < flags.Count && flags[hero];
    }

    /// <summary>How many of the heroes with a hypercharge have it.</summary>
    public static int OwnedCount => StaticData.hyperIndex.Count(Owns);

    /// <summary>The heroes with a hypercharge still missing, in the list's order.</summary>
    public static List<int> Missing() => [.. StaticData.hyperIndex.Where(h => !Owns(h))];

    /// <summary>
    /// The hero the shop's offer number k (0 at the top of the list) sells: the list read from its end, so the
    /// first offer sells the last hero and offer 48 the first.
    /// </summary>
    public static int OfferHero(int k) => StaticData.hyperIndex[Total - 1 - Math.Clamp(k, 0, Total - 1)];

    /// <summary>Marks a hypercharge owned and hands it to the reward panel to show.</summary>
    public static void Give(int hero)
    {
        Mark(hero);
        Event_manager.addReward_event?.Invoke(Type_Reward.hyper, hero, 0);
    }

    /// <summary>Marks a hypercharge owned, without showing it.</summary>
    public static void Mark(int hero)
    {
        var flags = Save.save.openHyper ??= [];
        while (flags.Count <= hero)
        {
            flags.Add(false);
        }
        flags[hero] = true;
        Save.RequestWrite();
    }
}
