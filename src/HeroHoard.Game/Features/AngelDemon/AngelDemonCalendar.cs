using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AngelDemon;

/// <summary>
/// The rules of the two thirty-day calendars on the record: one window of 30 days at a time (a new one starts when the
/// last has run out and the shop is shown), day d opening d days after the window's start, claims kept for good.
/// </summary>
public static class AngelDemonCalendar
{
    /// <summary>Days of a window, and cells of a side's calendar.</summary>
    public const int addDay = 30;

    public enum ClaimResult
    {
        Locked,
        AlreadyClaimed,
        Claimed,
    }

    /// <summary>Starts the first window if none was ever started.</summary>
    public static void EnsureWindow(Save_json s)
    {
        if (!GlobalTime.CheckValidTime(s.dateTimeAngelDemonDaily))
        {
            NewFullTime(s);
        }
    }

    public static void NewFullTime(Save_json s) => s.dateTimeAngelDemonDaily = GlobalTime.Format(GlobalTime.Now);

    public static DateTime WindowStart(Save_json s) => GlobalTime.ToDateTime(s.dateTimeAngelDemonDaily);

    public static DateTime WindowEnd(Save_json s) => WindowStart(s).AddDays(addDay);

    /// <summary>One tick of the clock: a window that has run out gives way to a new one starting now.</summary>
    public static bool Tick(Save_json s)
    {
        EnsureWindow(s);
        if (GlobalTime.CheckTime(WindowEnd(s)).TotalSeconds < 0)
        {
            NewFullTime(s);
            return true;
        }
        return false;
    }

    /// <summary>When day <paramref name="id"/> (0-based) of the current window opens.</summary>
    public static DateTime DayOpens(Save_json s, int id) => WindowStart(s).AddDays(id);

    public static bool Unlocked(Save_json s, int id) => GlobalTime.CheckTime(DayOpens(s, id)).TotalSeconds <= 0;

    /// <summary>The first day of the side not yet claimed, or −1 when the last day is claimed.</summary>
    public static int FirstUnclaimed(Save_json s, int side)
    {
        var claims = AngelDemonData.DailyClaims(s, side);
        if (claims[addDay - 1])
        {
            return -1;
        }
        return Array.IndexOf(claims, false);
    }

    /// <summary>Claims a day: refused while locked, nothing twice; the reward goes to the reward panel.</summary>
    public static ClaimResult Claim(Save_json s, int side, int id)
    {
        var claims = AngelDemonData.DailyClaims(s, side);
        if (!Unlocked(s, id))
        {
            return ClaimResult.Locked;
        }
        if (claims[id])
        {
            return ClaimResult.AlreadyClaimed;
        }
        claims[id] = true;
        var day = AngelDemonDailyRewards.Of(side)[id];
        if (day.Kind == Type_Reward.heroAndSkin)
        {
            if (AddHeroHelper.CheckAddHeroSkin(day.Count, day.AddValue))
            {
                Event_manager.addReward_event.Invoke(AngelDemonDailyRewards.noSkinReward, AngelDemonDailyRewards.noSkinCount, 0);
            }
            else
            {
                Event_manager.addReward_event.Invoke(day.Kind, day.Count, day.AddValue);
            }
        }
        else
        {
            Event_manager.addListReward_event.Invoke([new AddRewardInfo(day.Kind, 0, 0, day.Count)]);
        }
        Event_manager.save_event?.Invoke();
        return ClaimResult.Claimed;
    }
}
