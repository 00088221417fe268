using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Calendars;

/// <summary>
/// The rules of the holiday calendar, on the record: a day unlocks 8 hours after the previous day was claimed (not
/// after it unlocked), the timer halts while an unlocked day waits, and after the fifteenth claim it is over for good.
/// Beside it runs a fifteen-day end countdown that only ever restarts itself.
/// </summary>
public static class HolidayCalendar
{
    public static readonly TimeSpan Period = TimeSpan.FromHours(8);
    public static readonly TimeSpan FullPeriod = TimeSpan.FromDays(15);

    /// <summary>The gems given instead of a skin that cannot be given.</summary>
    public const int SkinGems = 800;

    public static int FirstLocked(Save_json s) => Array.IndexOf(s.holidayGift, false);

    /// <summary>Every day claimed: the calendar is over (claiming the last day alone is not enough).</summary>
    public static bool Completed(Save_json s) => Array.TrueForAll(s.addHolidayGift, c => c);

    public static bool Claimable(Save_json s, int day) => day >= 0 && day < s.holidayGift.Length && s.holidayGift[day] && !s.addHolidayGift[day];

    public static DateTime Deadline(Save_json s) => GlobalTime.Deadline(s.dateTimeHolidayGift, Period);

    public static DateTime FullDeadline(Save_json s) => GlobalTime.Deadline(s.dateTimeFullHolidayGift, FullPeriod);

    /// <summary>An empty wait counts from now (day 1 unlocks at the first step); an empty end countdown starts.</summary>
    public static void StartIfEmpty(Save_json s)
    {
        if (!GlobalTime.CheckValidTime(s.dateTimeHolidayGift))
        {
            s.dateTimeHolidayGift = GlobalTime.NewTimerDateTimeString(0, 0, 0);
        }
        if (!GlobalTime.CheckValidTime(s.dateTimeFullHolidayGift))
        {
            NewFullTime(s);
        }
    }

    /// <summary>One tick: unlocks the next day when its wait is over (true when it did), and restarts an end countdown that ran out.</summary>
    public static bool Step(Save_json s)
    {
        var unlocked = false;
        if (!s.stopTimerHolidayGift && GlobalTime.CheckTime(Deadline(s)) <= TimeSpan.Zero)
        {
            var day = FirstLocked(s);
            if (day >= 0)
            {
                s.holidayGift[day] = true;
            }
            s.stopTimerHolidayGift = true;
            unlocked = day >= 0;
        }
        if (GlobalTime.CheckTime(FullDeadline(s)) <= TimeSpan.Zero)
        {
            NewFullTime(s);
        }
        return unlocked;
    }

    /// <summary>The end countdown restarts fifteen days ahead; it unlocks, resets and closes nothing.</summary>
    public static void NewFullTime(Save_json s) => s.dateTimeFullHolidayGift = GlobalTime.NewTimerDateTimeString(0, 0, 15);

    /// <summary>
    /// The reward a day pays for this player: a skin that cannot be given becomes a random skin of the same hero when
    /// one can still be given, else 800 gems; a random skin with none left to give becomes 800 gems.
    /// </summary>
    public static CalendarReward Adjust(Save_json s, CalendarReward reward, ResourcesLoad catalogue)
    {
        var gems = new CalendarReward(Type_Reward.cristal, SkinGems, 0);
        switch (reward.Kind)
        {
            case Type_Reward.skin:
                var hero = s.list_hero.Find(h => h.id == reward.Value && (h.skin_open?.Contains(0) ?? false));
                if (hero == null)
                {
                    return gems;
                }
                var max = catalogue.GetSkinMax(reward.Value);
                var owned = hero.skin_open!;
                // The same test the grant makes before it gives a skin.
                var givable = reward.Extra > 0 && reward.Extra < max && owned.Count < max && !owned.Contains(reward.Extra);
                if (givable)
                {
                    return reward;
                }
                return HeroCollection.SkinCandidates(reward.Value).Count > 0 ? reward with { Kind = Type_Reward.randomSkin } : gems;
            case Type_Reward.randomSkin:
                return s.list_hero.Exists(h => h.id == reward.Value) && HeroCollection.SkinCandidates(reward.Value).Count > 0 ? reward : gems;
            default:
                return reward;
        }
    }

    /// <summary>
    /// Claims an unlocked, unclaimed day: the reward it pays for this player, or null (and nothing changes) for any
    /// other day. A free icon is marked owned before it is paid.
    /// </summary>
    public static CalendarReward? Claim(Save_json s, int day, CalendarReward reward, ResourcesLoad catalogue)
    {
        if (!Claimable(s, day))
        {
            return null;
        }
        var paid = Adjust(s, reward, catalogue);
        if (paid.Kind == Type_Reward.icon)
        {
            var icons = s.openFreeIcon ??= [];
            var slot = paid.Value + StaticData.freeIconShop;
            while (icons.Count <= slot)
            {
                icons.Add(false);
            }
            icons[slot] = true;
        }
        s.addHolidayGift[day] = true;
        return paid;
    }

    /// <summary>After a claim: the next day unlocks 8 hours from now, or, with every day claimed, the calendar stops for good.</summary>
    public static void AfterClaim(Save_json s)
    {
        if (Completed(s))
        {
            s.stopTimerHolidayGift = true;
            return;
        }
        s.dateTimeHolidayGift = GlobalTime.NewTimerDateTimeString(0, 8, 0);
        s.stopTimerHolidayGift = false;
    }

    /// <summary>The day the shop tile names: the one waiting, or the one coming next; 15 once every day is unlocked.</summary>
    public static int DayNumber(Save_json s)
    {
        var i = FirstLocked(s);
        if (i < 0)
        {
            return CalendarSheet.Days;
        }
        if (i == 0)
        {
            return 1;
        }
        return i + (s.addHolidayGift[i - 1] ? 1 : 0);
    }

    /// <summary>The shop tile glows while an unlocked day waits for its claim.</summary>
    public static bool TileGlows(Save_json s) => s.stopTimerHolidayGift && !s.addHolidayGift[^1];

    /// <summary>Days waiting to be claimed.</summary>
    public static int Waiting(Save_json s)
    {
        var n = 0;
        for (var d = 0; d < s.holidayGift.Length; d++)
        {
            n += Claimable(s, d) ? 1 : 0;
        }
        return n;
    }
}
