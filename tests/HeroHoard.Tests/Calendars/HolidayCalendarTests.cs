/*
 * Drives a fifteen-day claim calendar in two ways: through a headless host that taps the holiday
 * card, and by direct calls to HolidayCalendar on a save record. Three save fields carry the
 * state: holidayGift marks unlocked days, addHolidayGift marks claimed ones, and
 * stopTimerHolidayGift is true while no wait for a next day is running. Hosted tests call Started
 * first, because S reads the static Save.save, then OpenFromShop, Claim and Away to move through
 * the days. Rewards claimed by tapping arrive in _rewards through an event, while direct claims
 * are checked by their return value.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Calendars;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The holiday calendar in the shop: the first day, the wait after a claim, the end, and what a skin day pays.</summary>
public sealed class HolidayCalendarTests : IDisposable
{
    private const string Card = "Main/Screens/HolidayGiftPanel/View/Card/";
    private const string Tile = CalendarScreens.TilePath + "/Face/";

    private readonly TestGame _game = new();
    /// <summary>
    /// Filled by the handler that Started adds; xUnit builds a new instance for each case, so the
    /// list starts empty every time.
    /// </summary>
    private readonly List<(Type_Reward Kind, int Value, int AddValue)> _rewards = [];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up on each use instead of being kept, so it follows Save.save if the record is
    /// replaced.
    /// </summary>
    private static Save_json S => Save.save;

    private HeadlessHost Started()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // Added after the first start has finished, so that only rewards paid during the test
        // itself are recorded.
        Event_manager.addReward_event += (kind, value, addValue) => _rewards.Add((kind, value, addValue));
        return host;
    }

    /// <summary>The shop, then the holiday card from its tile.</summary>
    private static void OpenFromShop(HeadlessHost host)
    {
        // The shop has to be open and drawn first, since the calendar card is reached from a tile
        // in it.
        ScreenRegistry.Open("shop");
        host.Frames();
        CalendarScreens.Holiday!.Open();
        host.Frames();
    }

    /// <summary>
    /// Jumps the clock, then runs a little over a second of frames so that the calendar gets to see
    /// the new time.
    /// </summary>
    private static void Away(HeadlessHost host, TimeSpan span)
    {
        host.Clock.Advance(span);
        host.Seconds(1.1f);
    }

    /// <summary>
    /// Days are counted from 1 in the scene and from 0 in the save: Day_1 is holidayGift[0].
    /// </summary>
    private static void Claim(HeadlessHost host, int day)
    {
        host.Tap(Card + "Days/Day_" + day);
        host.Seconds(0.2f);
    }

    private static bool TileGlows => HeadlessHost.Get(CalendarScreens.TilePath + "/Face").GetRequired<HeroHoard.Engine.Animator>().CurrentState == HolidayGiftPanel.GlowState;

    [Fact]
    public void The_next_day_comes_eight_hours_after_the_claim_not_after_the_unlock()
    {
        var host = Started();
        Assert.Equal([true, .. Enumerable.Repeat(false, 14)], S.holidayGift);
        OpenFromShop(host);

        // While day 1 waits, nothing further unlocks.
        Away(host, TimeSpan.FromHours(20));
        // Twenty hours is well past the eight-hour wait, so a wait counted from the unlock would
        // have opened day 2 by now and given a count of two.
        Assert.Equal(1, S.holidayGift.Count(d => d));

        Claim(host, 1);
        // The expected prize is read from the shipped sheet, so a change of prizes does not break
        // this test.
        var first = CalendarSheet.Shipped.Day(CalendarKind.Holiday, 0);
        Assert.Equal([(first.Kind, first.Value, first.Extra)], _rewards);
        // False means the wait for day 2 is now running; it turns true again below, once day 2 is
        // open and waits to be claimed.
        Assert.False(S.stopTimerHolidayGift);
        // The ten seconds held back are more than the frames run by Claim and Away (0.2 s and 1.1
        // s), so the day is still locked here even if those frames count towards the wait.
        Away(host, TimeSpan.FromHours(8) - TimeSpan.FromSeconds(10));
        Assert.False(S.holidayGift[1]);
        Away(host, TimeSpan.FromSeconds(10));
        Assert.True(S.holidayGift[1]);
        Assert.True(S.stopTimerHolidayGift);
    }

    [Fact]
    public void After_the_fifteenth_claim_the_calendar_is_over_its_countdowns_empty_and_its_tile_at_rest()
    {
        var host = Started();
        // Everything is unlocked and claimed except index 14, so the single tap on Day_15
        // completes the calendar.
        Array.Fill(S.holidayGift, true);
        Array.Fill(S.addHolidayGift, true);
        S.addHolidayGift[14] = false;
        S.stopTimerHolidayGift = true;
        OpenFromShop(host);
        Claim(host, 15);

        Assert.True(HolidayCalendar.Completed(S));
        Assert.True(S.stopTimerHolidayGift);
        // Two days is six times the eight-hour wait, long enough for a countdown that should not
        // exist to show itself.
        Away(host, TimeSpan.FromDays(2));
        Assert.True(S.stopTimerHolidayGift);
        Assert.False(HeadlessHost.Shown(Card + "Days/Day_15/Timer"));

        // The reward popup covers the card until it is tapped away. The loop ends as soon as it is
        // hidden, and the limit of 60 keeps a popup that never closes from hanging the test.
        for (var i = 0; i < 60 && RewardScreen.Panel!.IsShown; i++)
        {
            host.Run("tap Main/Popups/AddReward/View/Tap", "wait 2.1 s");
        }
        CommandHandler.Back();
        host.Seconds(1.1f);
        Assert.True(HeadlessHost.Shown(CalendarScreens.TilePath));
        Assert.Equal("", HeadlessHost.TextOf(Tile + "Next"));
        Assert.Equal("Day 15", HeadlessHost.TextOf(Tile + "Day"));
        Assert.True(HeadlessHost.Shown(Tile + "Completed"));
        Assert.False(TileGlows);
        // A scale of exactly 1 shows that the glow has not left the tile at some size from the
        // middle of its animation.
        Assert.Equal(1f, HeadlessHost.Get(CalendarScreens.TilePath + "/Face").Scale);
    }

    /// <summary>
    /// The number is the index of the one unclaimed day, with -1 for none. Index 0 is the telling
    /// case: the last day is claimed, yet the calendar is not complete.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    [InlineData(7, false)]
    [InlineData(14, false)]
    public void Completed_means_every_day_claimed_not_the_last_one(int unclaimed, bool completed)
    {
        var s = new Save_json();
        Array.Fill(s.holidayGift, true);
        Array.Fill(s.addHolidayGift, true);
        if (unclaimed >= 0)
        {
            s.addHolidayGift[unclaimed] = false;
        }
        Assert.Equal(completed, HolidayCalendar.Completed(s));

        // After a claim the calendar waits 8 hours for the next day, unless it is complete.
        HolidayCalendar.AfterClaim(s);
        Assert.Equal(completed, s.stopTimerHolidayGift);
    }

    [Fact]
    public void The_end_countdown_restarts_fifteen_days_ahead_and_touches_no_day()
    {
        var s = new Save_json();
        // Day 1 is claimed and day 2 is open but unclaimed, so the wait is stopped. Its date is an
        // hour overdue all the same: if Step ignored the stop flag, day 3 would open.
        s.holidayGift[0] = s.holidayGift[1] = s.addHolidayGift[0] = true;
        s.stopTimerHolidayGift = true;
        s.dateTimeHolidayGift = GlobalTime.Format(GlobalTime.Now.AddHours(-1));
        s.dateTimeFullHolidayGift = GlobalTime.Format(GlobalTime.Now.AddSeconds(-1));

        Assert.False(HolidayCalendar.Step(s));
        // The range allows 0.01 day, about 14 minutes, for the time that passes between writing
        // the date and reading it back.
        Assert.InRange(GlobalTime.CheckTime(s.dateTimeFullHolidayGift).TotalDays, 14.99, 15.01);
        Assert.Equal([true, true, .. Enumerable.Repeat(false, 13)], s.holidayGift);
        Assert.Equal([true, .. Enumerable.Repeat(false, 14)], s.addHolidayGift);
        Assert.True(s.stopTimerHolidayGift);
    }

    /// <summary>Hero 0's skins run 0–12; 1, 4 and 8 come only with its statuettes, so no random skin gives them.</summary>
    [Theory]
    [InlineData("a skin the player lacks", Type_Reward.skin, 0, 9, "0", Type_Reward.skin, 0, 9)]
    [InlineData("a skin of a hero the player lacks", Type_Reward.skin, 5, 1, "", Type_Reward.cristal, 800, 0)]
    [InlineData("an owned skin, others still to get", Type_Reward.skin, 0, 9, "0,9", Type_Reward.randomSkin, 0, 9)]
    [InlineData("an owned skin, every skin owned", Type_Reward.skin, 0, 9, "0,1,2,3,4,5,6,7,8,9,10,11,12", Type_Reward.cristal, 800, 0)]
    [InlineData("an owned skin, only statuette skins left", Type_Reward.skin, 0, 9, "0,2,3,5,6,7,9,10,11,12", Type_Reward.cristal, 800, 0)]
    [InlineData("a random skin with one left to give", Type_Reward.randomSkin, 0, 0, "0,2,3,5,6,7,9,10,11", Type_Reward.randomSkin, 0, 0)]
    [InlineData("a random skin with none left to give", Type_Reward.randomSkin, 0, 0, "0,2,3,5,6,7,9,10,11,12", Type_Reward.cristal, 800, 0)]
    [InlineData("gems", Type_Reward.cristal, 60, 0, "0", Type_Reward.cristal, 60, 0)]
    public void A_skin_day_pays_what_the_player_can_get(string name, Type_Reward kind, int value, int extra, string ownedSkins,
        Type_Reward paidKind, int paidValue, int paidExtra)
    {
        // The name only labels the case in the test runner; the discard counts as a use of the
        // parameter.
        _ = name;
        // Called for its side effects: Claim needs the save and ResourcesLoad.instance, which
        // exist once the game has started.
        Started();
        var hero = S.list_hero.Find(h => h.id == 0)!;
        // Sets exactly which skins of hero 0 are owned. With 0,2,3,5,6,7,9,10,11 the missing ones
        // are 1, 4, 8 and 12, and only 12 can come at random, so a random skin is paid; once 12 is
        // owned too, the day pays 800 cristal instead.
        hero.skin_open = [.. ownedSkins.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
        // Index 3 is day 4. It must be unlocked by hand, because a locked day pays nothing.
        S.holidayGift[3] = true;

        var paid = HolidayCalendar.Claim(S, 3, new CalendarReward(kind, value, extra), ResourcesLoad.instance!);
        Assert.Equal(new CalendarReward(paidKind, paidValue, paidExtra), paid);
        Assert.True(S.addHolidayGift[3]);
        // The claimed flag set by the first call makes the second return null, so a day cannot pay
        // twice.
        Assert.Null(HolidayCalendar.Claim(S, 3, new CalendarReward(kind, value, extra), ResourcesLoad.instance!));
    }

    [Fact]
    public void A_day_still_locked_pays_nothing_and_an_icon_day_marks_its_icon_owned()
    {
        var host = Started();
        OpenFromShop(host);
        // Day 2 is index 1, still locked in a new save, so the tap must neither pay nor mark the
        // day as claimed.
        Claim(host, 2);
        Assert.Empty(_rewards);
        Assert.False(S.addHolidayGift[1]);

        S.holidayGift[5] = true;
        var icon = new CalendarReward(Type_Reward.icon, 4, 0);
        Assert.Equal(icon, HolidayCalendar.Claim(S, 5, icon, ResourcesLoad.instance!));
        // The reward's value counts from the start of the shop icons, so value 4 marks the slot at
        // 4 + freeIconShop and not slot 4.
        Assert.True(S.openFreeIcon![4 + StaticData.freeIconShop]);
    }
}
