using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Varu;

/// <summary>
/// The forty-day Varu calendar on the record. A window starts at the first showing and lasts forty days; day k
/// opens k − 1 days after the window's start. When a window runs out a new one starts at once, but claimed days stay
/// claimed, so each day pays once in all.
/// </summary>
public static class VaruCalendar
{
    public const int addDay = 40;
    public const int firstCount = 1000;
    public const int nextCount = 100;

    private static Save_json Record => Save.save;

    /// <summary>Varu cash of day cell <paramref name="id"/> (0-based).</summary>
    public static int Amount(int id) => id == 0 ? firstCount : nextCount;

    /// <summary>The window's start, set now when none is kept; a start ahead of the clock (set back) counts from now.</summary>
    public static DateTime Start()
    {
        var s = Record;
        if (!GlobalTime.CheckValidTime(s.dateTimeVaruDaily) || GlobalTime.ToDateTime(s.dateTimeVaruDaily) > GlobalTime.Now)
        {
            s.dateTimeVaruDaily = GlobalTime.Format(GlobalTime.Now);
            Save.RequestWrite();
        }
        return GlobalTime.ToDateTime(s.dateTimeVaruDaily);
    }

    public static DateTime End() => Start().AddDays(addDay);

    /// <summary>One tick: a window with less than no time left gives way to a new one starting now.</summary>
    public static void Step()
    {
        if (GlobalTime.CheckTime(End()) < TimeSpan.Zero)
        {
            Record.dateTimeVaruDaily = GlobalTime.Format(GlobalTime.Now);
            Save.RequestWrite();
        }
    }

    public static DateTime Opens(int id) => Start().AddDays(id);

    public static bool Unlocked(int id) => GlobalTime.CheckTime(Opens(id)) <= TimeSpan.Zero;

    public static bool Claimed(int id)
    {
        var days = Record.varuDailyReward;
        return days != null && id >= 0 && id < days.Length && days[id];
    }

    /// <summary>The first unclaimed day (0-based), or −1 when all forty are claimed.</summary>
    public static int FirstUnclaimed()
    {
        for (var id = 0; id < addDay; id++)
        {
            if (!Claimed(id))
            {
                return id;
            }
        }
        return -1;
    }

    /// <summary>An open unclaimed day to claim now.</summary>
    public static bool Waiting()
    {
        for (var id = 0; id < addDay; id++)
        {
            if (!Claimed(id) && Unlocked(id))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Claims a day: a locked one is refused with a message, a claimed one does nothing.</summary>
    public static bool Claim(int id)
    {
        if (id < 0 || id >= addDay)
        {
            return false;
        }
        if (!Unlocked(id))
        {
            Event_manager.info_event.Invoke(LocalizationHandler.Get("Info.SpecialOffer"));
            return false;
        }
        if (Claimed(id))
        {
            return false;
        }
        var s = Record;
        if (s.varuDailyReward is not { Length: addDay })
        {
            var days = new bool[addDay];
            Array.Copy(s.varuDailyReward ?? [], days, Math.Min(addDay, s.varuDailyReward?.Length ?? 0));
            s.varuDailyReward = days;
        }
        s.varuDailyReward[id] = true;
        Save.RequestWrite();
        Event_manager.addReward_event.Invoke(Type_Reward.varuCash, Amount(id), 0);
        return true;
    }
}
