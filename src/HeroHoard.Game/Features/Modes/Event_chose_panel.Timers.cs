using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Modes;

/// <summary>The mode screen's two countdowns: the three hours of the mode tiles and the hypercharge shop period.</summary>
public sealed partial class Event_chose_panel
{
    /// <summary>A new three-hour countdown on the mode tiles.</summary>
    public void NewTimer()
    {
        Save.save.dateTime_event = GlobalTime.NewTimerDateTimeString(0, CountdownHours, 0);
        dateTime = GlobalTime.ToDateTime(Save.save.dateTime_event);
        ShowNewEvent();
    }

    /// <summary>A new hypercharge shop period.</summary>
    public void NewTimerHyper()
    {
        Save.save.dateTimeBuyHyper = GlobalTime.NewTimerDateTimeString(HyperPeriod.Minutes, HyperPeriod.Hours, HyperPeriod.Days);
        dateTimeHyper = GlobalTime.ToDateTime(Save.save.dateTimeBuyHyper);
    }

    private void Second()
    {
        if (!start)
        {
            return;
        }
        Timer_main();
        if (show)
        {
            Show();
        }
    }

    /// <summary>The once-a-second check: renews the countdowns that have run out and writes the countdown tile.</summary>
    public void Timer_main()
    {
        // A clock set back while the game runs must not stretch either countdown.
        GlobalTime.KeepDeadline(ref dateTime, ref Save.save.dateTime_event, Countdown);
        GlobalTime.KeepDeadline(ref dateTimeHyper, ref Save.save.dateTimeBuyHyper, HyperPeriod);
        if (GlobalTime.CheckTime(dateTime).TotalSeconds <= 0)
        {
            NewTimer();
        }
        if (GlobalTime.CheckTime(dateTimeHyper).TotalSeconds <= 0)
        {
            NewTimerHyper();
            Event_manager.newTimerHyper_event?.Invoke();
        }
        if (newGameEvent_t[CountdownText] is { } text)
        {
            text.Value = TimerText(dateTime);
        }
    }

    private static string TimerText(DateTime moment) => LocalizationHandler.Get("Event.Timer") + " " + GlobalTime.ShowTime(moment);
}
