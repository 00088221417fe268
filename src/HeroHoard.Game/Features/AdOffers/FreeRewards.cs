using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AdOffers;

/// <summary>
/// The rules of the free-rewards panel, kept on the record so the panel and the tests play the same period:
/// five rewards, each watched once per period; the period starts with the first reward watched and ends two
/// minutes later, when all five come back together.
/// </summary>
public static class FreeRewards
{
    public const int Count = 5;

    /// <summary>How long a period lasts from the first reward watched in it.</summary>
    public static readonly TimeSpan Period = TimeSpan.FromMinutes(2);

    /// <summary>What reward n pays, as the reward pipeline takes it.</summary>
    public static List<AddRewardInfo> Rewards(int n) => n switch
    {
        0 => [new(Type_Reward.zombieChest, 0, 0)],
        1 => [new(Type_Reward.cristal, 100, 1)],
        2 => [new(Type_Reward.angelPrize, 0, count: 2), new(Type_Reward.demonPrize, 0, count: 2)],
        3 => [new(Type_Reward.chest, 3, 1)],
        4 => [new(Type_Reward.egg, 0, count: 3)],
        _ => throw new ArgumentOutOfRangeException(nameof(n), n, "the panel has five rewards"),
    };

    /// <summary>Reward n is offered only when the reward panel can present every kind it pays.</summary>
    public static bool Offered(int n) => Rewards(n).TrueForAll(r => RewardCards.CanPresent(r.typeReward));

    public static bool Watched(Save_json s, int n) => s.adsShowReward[n];

    /// <summary>The badge: rewards offered and not watched in this period.</summary>
    public static int Waiting(Save_json s) => Enumerable.Range(0, Count).Count(n => Offered(n) && !s.adsShowReward[n]);

    /// <summary>When the period ends; an empty or unreadable end of a running period is taken as a period from now.</summary>
    public static DateTime End(Save_json s)
    {
        if (!GlobalTime.CheckValidTime(s.dateTime_ads_reward))
        {
            s.dateTime_ads_reward = GlobalTime.Format(GlobalTime.Now + Period);
        }
        // A clock set back would otherwise stretch the period far beyond two minutes.
        var end = GlobalTime.Deadline(s.dateTime_ads_reward, Period);
        s.dateTime_ads_reward = GlobalTime.Format(end);
        return end;
    }

    /// <summary>Time left in the running period, never below zero; zero when none runs.</summary>
    public static TimeSpan Left(Save_json s)
    {
        if (!s.start_ads_timer)
        {
            return TimeSpan.Zero;
        }
        var left = End(s) - GlobalTime.Now;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>Marks reward n watched; the first of a period starts it. False when n was already watched in this period.</summary>
    public static bool Watch(Save_json s, int n)
    {
        if (s.adsShowReward[n])
        {
            return false;
        }
        s.adsShowReward[n] = true;
        if (!s.start_ads_timer)
        {
            s.start_ads_timer = true;
            s.dateTime_ads_reward = GlobalTime.Format(GlobalTime.Now + Period);
        }
        return true;
    }

    /// <summary>
    /// Ends a period whose time is over: all five come back. A reward marked watched with no period running (an
    /// edited file) would never come back, so it comes back at once. True when anything came back.
    /// </summary>
    public static bool Check(Save_json s)
    {
        if (s.start_ads_timer ? Left(s) > TimeSpan.Zero : !Array.Exists(s.adsShowReward, w => w))
        {
            return false;
        }
        Array.Clear(s.adsShowReward);
        s.start_ads_timer = false;
        s.dateTime_ads_reward = "";
        return true;
    }
}
