using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Calendars;

/// <summary>What one step of the daily calendar did.</summary>
public enum DailyStep
{
    /// <summary>The wait is not over, or the calendar is halted.</summary>
    Waiting,

    /// <summary>The next day was unlocked; the next one comes a day from now.</summary>
    Unlocked,

    /// <summary>Every day is unlocked and one still waits for its claim: no time is counted until it is taken.</summary>
    Halted,

    /// <summary>Every day was claimed: the calendar started over with day 1.</summary>
    Restarted,
}

/// <summary>
/// The rules of the daily calendar, on the record: a day unlocks when the wait set at the last unlock is over (so a
/// player away for a week finds one new day, not seven), each unlocked day is claimed once, and once all fifteen
/// are unlocked the calendar halts until the last claim, then starts over.
/// </summary>
public static class DailyCalendar
{
    public static readonly TimeSpan Period = TimeSpan.FromDays(1);

    public static int FirstLocked(Save_json s) => Array.IndexOf(s.dailyReward, false);

    public static bool AllClaimed(Save_json s) => Array.TrueForAll(s.addDailyReward, c => c);

    public static bool Claimable(Save_json s, int day) => day >= 0 && day < s.dailyReward.Length && s.dailyReward[day] && !s.addDailyReward[day];

    /// <summary>The moment the next day unlocks; a moment further than a day ahead (the clock was set back) is a day from now.</summary>
    public static DateTime Deadline(Save_json s) => GlobalTime.Deadline(s.dateTimeDailyReward, Period);

    /// <summary>An empty wait counts from now, so a new calendar unlocks day 1 at its first step.</summary>
    public static void StartIfEmpty(Save_json s)
    {
        if (!GlobalTime.CheckValidTime(s.dateTimeDailyReward))
        {
            s.dateTimeDailyReward = GlobalTime.NewTimerDateTimeString(0, 0, 0);
        }
    }

    /// <summary>One tick of the counting calendar: unlocks the next day once its wait is over, or halts or restarts at the end.</summary>
    public static DailyStep Step(Save_json s)
    {
        if (s.stopTimerDailyReward || GlobalTime.CheckTime(Deadline(s)) > TimeSpan.Zero)
        {
            return DailyStep.Waiting;
        }
        var day = FirstLocked(s);
        if (day >= 0)
        {
            s.dailyReward[day] = true;
            NextWait(s);
            return DailyStep.Unlocked;
        }
        return CheckFullReward(s);
    }

    /// <summary>
    /// At the end of the fifteen days: halted while any day is unclaimed, else everything cleared and day 1 unlocked
    /// with the next day a day from now.
    /// </summary>
    public static DailyStep CheckFullReward(Save_json s)
    {
        if (!AllClaimed(s))
        {
            s.stopTimerDailyReward = true;
            return DailyStep.Halted;
        }
        Array.Clear(s.dailyReward);
        Array.Clear(s.addDailyReward);
        s.dailyReward[0] = true;
        NextWait(s);
        s.stopTimerDailyReward = false;
        return DailyStep.Restarted;
    }

    /// <summary>Marks an unlocked, unclaimed day claimed; false (and nothing changes) for any other day.</summary>
    public static bool Claim(Save_json s, int day)
    {
        if (!Claimable(s, day))
        {
            return false;
        }
        s.addDailyReward[day] = true;
        return true;
    }

    /// <summary>
    /// Days the player finds to claim when opening the calendar now: those waiting, and the one the first step would
    /// unlock (or day 1 of a restart). The main screen's badge counts them without moving the calendar.
    /// </summary>
    public static int Waiting(Save_json s)
    {
        var waiting = 0;
        for (var d = 0; d < s.dailyReward.Length; d++)
        {
            waiting += Claimable(s, d) ? 1 : 0;
        }
        var due = !GlobalTime.CheckValidTime(s.dateTimeDailyReward) || GlobalTime.CheckTime(Deadline(s)) <= TimeSpan.Zero;
        if (!s.stopTimerDailyReward && due && (FirstLocked(s) >= 0 || AllClaimed(s)))
        {
            waiting++;
        }
        return waiting;
    }

    private static void NextWait(Save_json s) => s.dateTimeDailyReward = GlobalTime.NewTimerDateTimeString(0, 0, 1);
}
