using System.Collections;
using System.Globalization;
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// The game clock: a one-second tick and a per-frame tick, and the operations on the date-time texts
/// that timed features keep in the record. Moments are UTC, written as "3/7/2025 4:05:09 PM".
/// </summary>
public sealed class GlobalTime : Behaviour, Initialization
{
    /// <summary>The form of every date-time text in the record, with a plain space before AM/PM.</summary>
    public const string DateTimeFormat = "M/d/yyyy h:mm:ss tt";

    /// <summary>The clock form of the shop's and promo-code timers.</summary>
    public const string ClockFormat = "hh\\:mm\\:ss";

    /// <summary>Raised once a second, from one second after start-up.</summary>
    public static Signal second_event = new();

    /// <summary>Raised every frame.</summary>
    public static Signal update_event = new();

    private static readonly CultureInfo _enUs = CultureInfo.GetCultureInfo("en-US");

    public static void Reset()
    {
        second_event.Clear();
        update_event.Clear();
    }

    public IEnumerator Init()
    {
        StartRoutine(Tick());
        yield return null;
    }

    private static IEnumerator Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            second_event?.Invoke();
        }
    }

    protected override void Update() => update_event?.Invoke();

    public static DateTime Now => Runtime.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The text of now + days + hours + minutes, added in that order.</summary>
    public static string NewTimerDateTimeString(float addMinute, float addHouse, float addDays) =>
        Format(Now.AddDays(addDays).AddHours(addHouse).AddMinutes(addMinute));

    /// <summary>A moment in the record's text form, whatever the machine's culture.</summary>
    public static string Format(DateTime moment) => moment.ToString(DateTimeFormat, CultureInfo.InvariantCulture);

    /// <summary>The moment a text holds; the current moment when it holds none.</summary>
    public static DateTime ToDateTime(string? stringDataTime)
    {
        if (string.IsNullOrWhiteSpace(stringDataTime))
        {
            return Now;
        }
        // Some systems write a narrow or non-breaking space before AM/PM; both read as a plain space.
        var text = stringDataTime.Replace('\u202F', ' ').Replace('\u00A0', ' ').Trim();
        const DateTimeStyles styles = DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal | DateTimeStyles.AllowWhiteSpaces;
        if (DateTime.TryParseExact(text, DateTimeFormat, CultureInfo.InvariantCulture, styles, out var exact)
            || DateTime.TryParse(text, _enUs, styles, out exact))
        {
            return DateTime.SpecifyKind(exact, DateTimeKind.Utc);
        }
        return Now;
    }

    /// <summary>True when a moment is set (the text is not empty); the text is not parsed.</summary>
    public static bool CheckValidTime(string? dateTime) => !string.IsNullOrEmpty(dateTime);

    /// <summary>The span from now to the moment; positive while it lies ahead.</summary>
    public static TimeSpan CheckTime(DateTime dateTime) => dateTime - Now;

    public static TimeSpan CheckTime(string? dateTime) => CheckTime(ToDateTime(dateTime));

    /// <summary>
    /// The deadline of a countdown that lasts <paramref name="period"/>. A deadline further ahead than one period
    /// can only come from a clock set back since it was set; it counts as one period from now, so turning the
    /// clock back never makes a wait longer than the countdown itself.
    /// </summary>
    public static DateTime Deadline(DateTime deadline, TimeSpan period)
    {
        var latest = Now + period;
        return deadline > latest ? latest : deadline;
    }

    /// <inheritdoc cref="Deadline(DateTime, TimeSpan)"/>
    public static DateTime Deadline(string? dateTime, TimeSpan period) => Deadline(ToDateTime(dateTime), period);

    /// <summary>
    /// Keeps a running countdown's deadline within one period from now (see <see cref="Deadline(DateTime, TimeSpan)"/>);
    /// when it had to be brought in, the record's text of it follows. True when it was brought in.
    /// </summary>
    public static bool KeepDeadline(ref DateTime deadline, ref string? text, TimeSpan period)
    {
        var kept = Deadline(deadline, period);
        if (kept == deadline)
        {
            return false;
        }
        deadline = kept;
        text = Format(kept);
        return true;
    }

    /// <summary>A span that has run out shows as zero, never as a negative time.</summary>
    private static TimeSpan NotBelowZero(TimeSpan span) => span < TimeSpan.Zero ? TimeSpan.Zero : span;

    /// <summary>The time left as two numbers with their units, e.g. "1 d 5 h" or "7 m 9 s"; "0 m 0 s" once past.</summary>
    public static string ShowTime(DateTime dateTime)
    {
        var span = NotBelowZero(dateTime - Now);
        int d1;
        int d2;
        string k1;
        string k2;
        if (span.Days > 0)
        {
            (d1, k1, d2, k2) = (span.Days, "Time.Day", span.Hours, "Time.Hour");
        }
        else if (span.Hours > 0)
        {
            (d1, k1, d2, k2) = (span.Hours, "Time.Hour", span.Minutes, "Time.Minutes");
        }
        else
        {
            (d1, k1, d2, k2) = (span.Minutes, "Time.Minutes", span.Seconds, "Time.Seconds");
        }
        return string.Format(CultureInfo.InvariantCulture, "{0} {1} {2} {3}", d1, LocalizationHandler.Get(k1), d2, LocalizationHandler.Get(k2));
    }

    /// <summary>A span as "hh:mm:ss" (hours of the day only; whole days are not shown); "00:00:00" once past.</summary>
    public static string ShowClock(TimeSpan span) => NotBelowZero(span).ToString(ClockFormat, CultureInfo.InvariantCulture);
}
