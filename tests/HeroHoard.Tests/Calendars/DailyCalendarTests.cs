/*
 * Plays through the daily calendar with a clock the test can move: unlocking, claiming, halting on
 * an unclaimed day and starting over. The screen tests open and close the panel, skip time with
 * Away, tap a day with Claim, and then read the unlocked and claimed arrays and the due time in
 * the save record. Rewards are recorded from the game's event, so what was paid is checked apart
 * from what was marked as claimed. The last test calls a single step of the calendar on a bare
 * record, without a screen.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Calendars;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The daily calendar as a player meets it: the first day, days away, the halted calendar and its restart.</summary>
public sealed class DailyCalendarTests : IDisposable
{
    private const string Days = "Main/Screens/DailyRewardPanel/View/Days/";
    private const string Badge = CalendarScreens.GiftPath + "/Badge/Dot";

    private readonly TestGame _game = new();
    private readonly List<(Type_Reward Kind, int Value, int AddValue)> _rewards = [];

    public void Dispose() => _game.Dispose();

    private static Save_json S => Save.save;

    private static DailyRewardTimer Daily => CalendarScreens.Daily!;

    private static int Unlocked => S.dailyReward.Count(d => d);

    private HeadlessHost Started()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // Listening begins only after the player has been named, so rewards given during that
        // start would not be in the list.
        Event_manager.addReward_event += (kind, value, addValue) => _rewards.Add((kind, value, addValue));
        return host;
    }

    private static void Open(HeadlessHost host)
    {
        Daily.Open();
        host.Frames();
    }

    private static void Close(HeadlessHost host)
    {
        CommandHandler.Back();
        host.Frames();
    }

    /// <summary>Time passes away from the game's screens; then a second goes by in the game.</summary>
    private static void Away(HeadlessHost host, TimeSpan span)
    {
        // The clock jumps in one go with no frame in between, so the game meets the whole absence
        // at once, as it would after a real pause.
        host.Clock.Advance(span);
        host.Seconds(1.1f);
    }

    private static void Claim(HeadlessHost host, int day)
    {
        host.Tap(Days + "Day_" + day);
        host.Seconds(0.2f);
    }

    private static void ClickRewardsThrough(HeadlessHost host)
    {
        // The limit of 60 taps keeps a panel that won't close from hanging the run; the assertion
        // after the loop then reports it.
        for (var i = 0; i < 60 && RewardScreen.Panel!.IsShown; i++)
        {
            host.Run("tap Main/Popups/AddReward/View/Tap", "wait 2.1 s");
        }
        Assert.False(RewardScreen.Panel!.IsShown);
    }

    /// <summary>
    /// Accepts five seconds either way, because the frames run between setting a due time and
    /// reading it use up some of the wait.
    /// </summary>
    private static void Near(TimeSpan expected, TimeSpan actual) => Assert.InRange((actual - expected).Duration().TotalSeconds, 0, 5);

    [Fact]
    public void A_new_player_finds_day_one_waiting_the_badge_says_so_and_it_pays_once()
    {
        var host = Started();
        Assert.True(HeadlessHost.Shown(Badge));
        Assert.Equal("1", HeadlessHost.TextOf(Badge + "/Count"));

        host.Tap(CalendarScreens.GiftPath);
        host.Seconds(0.2f);
        Assert.True(Daily.IsShown);
        Assert.Equal([true, .. Enumerable.Repeat(false, 14)], S.dailyReward);
        Near(TimeSpan.FromDays(1), GlobalTime.CheckTime(S.dateTimeDailyReward));

        Claim(host, 1);
        // The second tap on day 1 and the tap on the locked day 2 must pay nothing, so the list
        // still holds a single reward at the end.
        Claim(host, 1);
        Claim(host, 2);
        var first = CalendarSheet.Shipped.Day(CalendarKind.Daily, 0);
        Assert.Equal([(first.Kind, first.Value, first.Extra)], _rewards);
        Assert.False(HeadlessHost.Shown(Badge));
    }

    /// <summary>
    /// Five days away unlock no more than one day does, and 23 hours unlock none.
    /// </summary>
    [Theory]
    [InlineData(23, 1)]
    [InlineData(24, 2)]
    [InlineData(5 * 24, 2)]
    public void Time_away_unlocks_one_day_at_most_and_only_once_the_calendar_is_opened(int hours, int unlocked)
    {
        var host = Started();
        Open(host);
        Close(host);

        Away(host, TimeSpan.FromHours(hours));
        // The day may be due by now, but with the calendar closed it isn't unlocked yet; that
        // happens on the next opening.
        Assert.Equal(1, Unlocked);

        Open(host);
        Assert.Equal(unlocked, Unlocked);
        if (unlocked == 2)
        {
            // The next day counts from this unlock, not from when the day was due.
            Near(TimeSpan.FromDays(1), GlobalTime.CheckTime(S.dateTimeDailyReward));
            // Counted from the unlock, 23 hours are too few and one more completes the day. The
            // calendar stays open here, so the third day comes without reopening.
            Away(host, TimeSpan.FromHours(23));
            Assert.Equal(2, Unlocked);
            Away(host, TimeSpan.FromHours(1));
            Assert.Equal(3, Unlocked);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_calendar_halted_on_an_unclaimed_day_starts_over_at_its_last_claim_however_often_it_was_opened(int opens)
    {
        var host = Started();
        Array.Fill(S.dailyReward, true);
        Array.Fill(S.addDailyReward, true);
        // Index 6 is day seven, the only one left to claim. With all fifteen unlocked and the wait
        // an hour overdue, the next opening has no day to unlock and halts the calendar.
        S.addDailyReward[6] = false;
        S.dateTimeDailyReward = GlobalTime.Format(GlobalTime.Now.AddHours(-1));
        for (var n = 0; n < opens; n++)
        {
            Open(host);
            Close(host);
        }
        Open(host);
        Assert.True(S.stopTimerDailyReward);
        Assert.True(HeadlessHost.Shown("Main/Screens/DailyRewardPanel/View/Halted"));

        // Halted, the calendar counts no time.
        Away(host, TimeSpan.FromDays(3));
        Assert.True(S.stopTimerDailyReward);
        Assert.Equal(15, Unlocked);

        // Claiming the last open day does two things: it pays once, and it starts the calendar
        // over with day one unlocked, no claims and a full day to wait.
        Claim(host, 7);
        Assert.Single(_rewards);
        Assert.False(S.stopTimerDailyReward);
        Assert.Equal([true, .. Enumerable.Repeat(false, 14)], S.dailyReward);
        Assert.All(S.addDailyReward, Assert.False);
        Near(TimeSpan.FromDays(1), GlobalTime.CheckTime(S.dateTimeDailyReward));

        // Counting again once the reward is shown: a day later the second day comes.
        ClickRewardsThrough(host);
        Assert.True(Daily.IsShown);
        Away(host, TimeSpan.FromDays(1));
        Assert.Equal(2, Unlocked);
        Assert.False(S.stopTimerDailyReward);
    }

    /// <summary>
    /// Negative minutes mean the wait is already over. Short arrays fill only the first places of
    /// the record and leave the rest false, so [true] stands for a calendar with just day one
    /// unlocked.
    /// </summary>
    public static TheoryData<string, bool[], bool[], int, bool, DailyStep> Steps => new()
    {
        { "a wait not over", [true], [false], 60, false, DailyStep.Waiting },
        { "a wait over", [true], [true], -60, false, DailyStep.Unlocked },
        { "halted, however late", [.. Enumerable.Repeat(true, 15)], [false], -6_000, true, DailyStep.Waiting },
        { "the end with a day unclaimed", [.. Enumerable.Repeat(true, 15)], [.. Enumerable.Repeat(true, 14)], -60, false, DailyStep.Halted },
        { "the end with every day claimed", [.. Enumerable.Repeat(true, 15)], [.. Enumerable.Repeat(true, 15)], -60, false, DailyStep.Restarted },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void One_step_of_the_counting_calendar(string name, bool[] unlocked, bool[] claimed, int minutesLeft, bool halted, DailyStep expected)
    {
        // The name only labels the case in the test results; the discard marks it as used.
        _ = name;
        var s = new Save_json();
        unlocked.CopyTo(s.dailyReward, 0);
        claimed.CopyTo(s.addDailyReward, 0);
        s.dateTimeDailyReward = GlobalTime.Format(GlobalTime.Now.AddMinutes(minutesLeft));
        s.stopTimerDailyReward = halted;
        // Counted before the step, which changes the record in place.
        var before = s.dailyReward.Count(d => d);

        Assert.Equal(expected, DailyCalendar.Step(s));
        var after = s.dailyReward.Count(d => d);
        // Of the cases above, Unlocked goes from 1 to 2 and Restarted from 15 back to 1, while
        // waiting and halting leave the count as it was.
        Assert.Equal(expected switch { DailyStep.Unlocked => before + 1, DailyStep.Restarted => 1, _ => before }, after);
        // The pattern test binds before the or: the flag must be set if this step halted the
        // calendar or if it was halted beforehand.
        Assert.Equal(expected is DailyStep.Halted || halted, s.stopTimerDailyReward);
    }
}
