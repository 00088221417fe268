/*
 * Tests the timer helpers of GlobalTime: writing and reading deadline texts, showing the time
 * left, and limiting deadlines that lie too far ahead. Everything is measured against
 * Runtime.Clock, which the constructor replaces with a manual clock standing at a fixed UTC
 * moment, so expected values can be exact. The localization sheet is loaded there as well, before
 * any test asks for texts with units.
 */
using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests;

public sealed class GlobalTimeTests : IDisposable
{
    private readonly TestGame _game = new();
    /// <summary>
    /// Whole seconds matter: the timer texts hold no fractions, so a moment written and read back
    /// still compares equal.
    /// </summary>
    private readonly ManualTimeProvider _clock = new(new DateTimeOffset(2025, 3, 7, 16, 5, 9, TimeSpan.Zero));

    public GlobalTimeTests()
    {
        Runtime.Clock = _clock;
        LocalizationHandler.Load(Path.Combine(TestGame.ShippedData, LocalizationHandler.SheetName));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// All rows start from 3/7/2025 16:05:09. In the third, 55 minutes and 19 hours lead to
    /// 12:00:09 on the next day; in the fourth, 6 days, 21 hours and 17 minutes lead to 13:22:09 on
    /// the 14th.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, "3/7/2025 4:05:09 PM")]
    [InlineData(0f, 3f, 0f, "3/7/2025 7:05:09 PM")]
    [InlineData(55f, 19f, 0f, "3/8/2025 12:00:09 PM")]
    [InlineData(17f, 21f, 6f, "3/14/2025 1:22:09 PM")]
    [InlineData(30f, 0f, 0f, "3/7/2025 4:35:09 PM")]
    public void New_timer_texts_are_written_with_a_plain_space_whatever_the_culture(float minutes, float hours, float days, string expected)
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // These cultures differ in date order, separators, day-part names and, for ar-SA, the
            // calendar, so a format that follows the current culture would fail.
            foreach (var culture in new[] { "en-US", "de-DE", "ja-JP", "ar-SA" })
            {
                CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
                Assert.Equal(expected, GlobalTime.NewTimerDateTimeString(minutes, hours, days));
            }
        }
        finally
        {
            // Restored even when an assertion throws, since the culture would otherwise stay with
            // the thread for later code.
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// The second row has U+202F, the narrow no-break space that some culture data puts before AM
    /// and PM, so stored texts may hold either form.
    /// </summary>
    [Theory]
    [InlineData("3/7/2025 4:05:09 PM", 2025, 3, 7, 16, 5, 9)]
    [InlineData("3/7/2025 4:05:09\u202FPM", 2025, 3, 7, 16, 5, 9)]
    [InlineData("12/31/2030 12:00:00 AM", 2030, 12, 31, 0, 0, 0)]
    [InlineData("1/1/2026 11:59:59 PM", 2026, 1, 1, 23, 59, 59)]
    public void Date_time_texts_parse_in_both_space_forms(string text, int y, int mo, int d, int h, int mi, int s)
    {
        var moment = GlobalTime.ToDateTime(text);
        Assert.Equal(new DateTime(y, mo, d, h, mi, s, DateTimeKind.Utc), moment);
        // Checked separately because DateTime equality compares ticks and ignores Kind.
        Assert.Equal(DateTimeKind.Utc, moment.Kind);
    }

    /// <summary>
    /// CheckValidTime asks only whether there is a text. "not a date" therefore counts as set, yet
    /// it reads as the current moment and leaves no time to wait.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("not a date", true)]
    public void An_unparsable_text_reads_as_now_but_still_counts_as_set(string? text, bool valid)
    {
        Assert.Equal(valid, GlobalTime.CheckValidTime(text));
        Assert.Equal(_clock.GetUtcNow().UtcDateTime, GlobalTime.ToDateTime(text));
        Assert.Equal(TimeSpan.Zero, GlobalTime.CheckTime(text));
    }

    /// <summary>
    /// Units below the second are dropped, not rounded: 1 day 5 h 30 min gives "1 d 5 h". A zero in
    /// second place is still written, as in "2 h 0 m" for 2 h 59 s.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 30, 0, "1 d 5 h")]
    [InlineData(0, 0, 7, 9, "7 m 9 s")]
    [InlineData(0, 2, 0, 59, "2 h 0 m")]
    [InlineData(0, 0, 0, 0, "0 m 0 s")]
    public void ShowTime_gives_the_two_largest_units(int days, int hours, int minutes, int seconds, string expected)
    {
        var moment = _clock.GetUtcNow().UtcDateTime + new TimeSpan(days, hours, minutes, seconds);
        Assert.Equal(expected, GlobalTime.ShowTime(moment));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-59)]
    [InlineData(-3_600 * 5)]
    [InlineData(-86_400 * 3)]
    public void A_time_that_has_run_out_shows_as_zero_in_both_forms(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        Assert.Equal("0 m 0 s", GlobalTime.ShowTime(_clock.GetUtcNow().UtcDateTime + span));
        Assert.Equal("00:00:00", GlobalTime.ShowClock(span));
    }

    /// <summary>
    /// With a period of 180 minutes, 90 ahead stays 90 and a deadline 30 minutes past stays past,
    /// but 181 ahead is cut to 180. In the last row the period is 9917 minutes and 400 days are cut
    /// down to it.
    /// </summary>
    [Theory]
    [InlineData(3 * 60, 3 * 60, 3 * 60)]
    [InlineData(3 * 60, 90, 90)]
    [InlineData(3 * 60, -30, -30)]
    [InlineData(3 * 60, 3 * 60 + 1, 3 * 60)]
    [InlineData(3 * 60, 10 * 24 * 60, 3 * 60)]
    [InlineData(((6 * 24) + 21) * 60 + 17, 400 * 24 * 60, ((6 * 24) + 21) * 60 + 17)]
    public void A_deadline_further_ahead_than_its_period_counts_as_one_period_from_now(int periodMinutes, int aheadMinutes, int expectedMinutes)
    {
        var now = _clock.GetUtcNow().UtcDateTime;
        var period = TimeSpan.FromMinutes(periodMinutes);
        var deadline = now.AddMinutes(aheadMinutes);

        Assert.Equal(now.AddMinutes(expectedMinutes), GlobalTime.Deadline(deadline, period));
        // The overload for texts has to give the same result as the one for moments.
        Assert.Equal(now.AddMinutes(expectedMinutes), GlobalTime.Deadline(GlobalTime.Format(deadline), period));
        string? text = GlobalTime.Format(deadline);
        var moment = deadline;
        // KeepDeadline returns true when it had to move the deadline, and it rewrites the moment
        // and its text together, so the two still agree afterwards.
        Assert.Equal(aheadMinutes != expectedMinutes, GlobalTime.KeepDeadline(ref moment, ref text, period));
        Assert.Equal(now.AddMinutes(expectedMinutes), moment);
        Assert.Equal(moment, GlobalTime.ToDateTime(text));
    }

    [Fact]
    public void The_clock_form_drops_whole_days()
    {
        // 26 hours are 1 day and 2 hours, and the day is not shown.
        Assert.Equal("02:05:00", GlobalTime.ShowClock(new TimeSpan(26, 5, 0)));
        Assert.Equal("00:00:07", GlobalTime.ShowClock(TimeSpan.FromSeconds(7)));
    }

    [Fact]
    public void A_renewal_after_time_away_sets_the_next_deadline_from_now()
    {
        var deadline = GlobalTime.NewTimerDateTimeString(0, 0, 1);
        // The one-day deadline is now two days past. Counting the next one from the old deadline
        // would give a moment that has also gone by; counting from now gives a full day.
        _clock.Advance(TimeSpan.FromDays(3));
        Assert.True(GlobalTime.CheckTime(GlobalTime.ToDateTime(deadline)).TotalSeconds <= 0);
        var next = GlobalTime.NewTimerDateTimeString(0, 0, 1);
        Assert.Equal(TimeSpan.FromDays(1), GlobalTime.CheckTime(next));
    }
}
