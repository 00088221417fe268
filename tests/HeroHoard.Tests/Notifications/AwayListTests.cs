/*
 * Checks the list of reminders that came due while the player was away. A typical test starts the
 * game, leaves one gift timer running, quits or pauses so that the reminder file is written, then
 * resumes or starts a second host at a later time on the same data folder. The file is the only
 * link between the two starts that these tests look at: it is read when the player returns and
 * removed whether or not anything is shown. GameHost.ResetStatics must come between two starts,
 * since both run in one process.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.Notifications;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// The test runner makes a new instance for each test case, so the game and its data folder are not
/// carried from one case to the next.
/// </summary>
public sealed class AwayListTests : IDisposable
{
    private const string View = "Main/Popups/Away/View";
    /// <summary>
    /// A fixed start makes the due times exact: a gift with one hour left falls due at 13:00.
    /// </summary>
    private static readonly DateTimeOffset Start = new(2026, 1, 15, 12, 0, 0, TimeSpan.Zero);

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private string KeptPath => Path.Combine(_game.DataDir, ReminderFile.FileName);

    /// <summary>
    /// Starts a host at the given time, or at Start when none is given. A second start on the same
    /// data passes firstStart as false, because the first one has already completed those steps.
    /// </summary>
    private HeadlessHost Started(DateTimeOffset? at = null, bool firstStart = true)
    {
        var host = _game.Host(at ?? Start);
        host.StartToMain();
        if (firstStart)
        {
            FirstStart.Complete(host);
        }
        host.Frames(3);
        return host;
    }

    /// <summary>Only the free gift runs: every other timer is stopped, so the list shows exactly what the test set.</summary>
    private static void OnlyTheGiftRuns(TimeSpan left)
    {
        // Some timers stop by a flag and others by an empty moment, so both kinds are cleared
        // here. It needs a started game, since it writes to the live record and counts from the
        // game's own clock.
        var r = Save.save;
        r.start_ads_timer = false;
        r.dateTime_event = "";
        r.shop_free_ticket_add = false;
        r.dateTime_club_skin = "";
        r.dateTimeDailyReward = "";
        r.specialOffer = false;
        r.shop_free_add = true;
        r.dateTime_shop_free = GlobalTime.Format(GlobalTime.Now + left);
    }

    [Fact]
    public void Quitting_with_a_gift_running_and_coming_back_after_it_shows_the_gift_in_the_list_once()
    {
        Started();
        OnlyTheGiftRuns(TimeSpan.FromHours(1));
        GameHost.Quit();
        // Quitting writes the schedule, and with the other timers stopped it holds the gift alone.
        Assert.Equal([ReminderPlan.FreeGift], ReminderFile.Read(KeptPath).Select(r => r.Number));

        // Static state would otherwise survive into the second host; clearing it stands for a new
        // process.
        GameHost.ResetStatics();
        Started(Start.AddHours(2), firstStart: false);

        Assert.True(HeadlessHost.Shown(View));
        Assert.Equal([ReminderPlan.FreeGift], AwayScreen.Panel!.Shown);
        Assert.Equal("Your free gift is ready", HeadlessHost.TextOf(View + "/Card/Row0/Title"));
        Assert.Equal(Text("Push.Body_1"), HeadlessHost.TextOf(View + "/Card/Row0/Body"));
        Assert.False(HeadlessHost.Shown(View + "/Card/Row1"));
        // Read, then cleared: the next start has nothing left to show.
        Assert.False(File.Exists(KeptPath));

        // The list is closed and the game started a third time at 15:00. The gift is still past
        // due then, so only the removed file keeps it from showing again.
        AwayScreen.Panel.Close();
        GameHost.ResetStatics();
        Started(Start.AddHours(3), firstStart: false);
        Assert.False(HeadlessHost.Shown(View));
    }

    [Fact]
    public void Coming_back_before_the_moment_shows_nothing_and_the_reminder_is_gone()
    {
        Started();
        // The gift falls due at 17:00 and the player is back at 13:00, so nothing is shown, yet
        // the old schedule is dropped all the same.
        OnlyTheGiftRuns(TimeSpan.FromHours(5));
        GameHost.Quit();

        GameHost.ResetStatics();
        Started(Start.AddHours(1), firstStart: false);

        Assert.False(HeadlessHost.Shown(View));
        Assert.False(File.Exists(KeptPath));
    }

    [Fact]
    public void Pausing_keeps_the_schedule_and_coming_back_clears_it_also_the_one_made_at_quit()
    {
        Started();
        OnlyTheGiftRuns(TimeSpan.FromHours(1));
        GameHost.Pause();
        Assert.Single(ReminderFile.Read(KeptPath));
        GameHost.Resume();
        Assert.False(File.Exists(KeptPath));

        GameHost.Quit();
        Assert.True(File.Exists(KeptPath));
        GameHost.Resume();
        Assert.False(File.Exists(KeptPath));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pausing_while_an_advertisement_has_the_screen_keeps_nothing(bool aRealVideo)
    {
        var host = Started();
        OnlyTheGiftRuns(TimeSpan.FromHours(1));
        // Both cases end with Save.ads true, once by the real path through a video and once by
        // setting the flag. Pausing must write no file in that state although a gift is running.
        if (aRealVideo)
        {
            // The sponsor's own video, as a free reward asks for it: the window loses focus while it plays.
            Ads.instance!.ShowAdsReward(() => { });
            Assert.True(host.RunUntil(() => Save.ads, 10), "no video came up");
        }
        else
        {
            Save.ads = true;
        }

        GameHost.Pause();

        Assert.False(File.Exists(KeptPath));
    }

    [Fact]
    public void A_file_changed_by_hand_shows_nothing_and_its_words_never_reach_the_screen()
    {
        Started();
        GameHost.Quit();
        // Number 1 is known and 12:30 has passed by the second start, so the entry would be shown
        // if it were accepted. The extra title property is what makes the file unusable.
        File.WriteAllText(KeptPath, "[{\"number\":1,\"fireTime\":\"2026-01-15T12:30:00Z\",\"title\":\"FREE GEMS HERE\"}]");

        GameHost.ResetStatics();
        Started(Start.AddHours(2), firstStart: false);

        Assert.False(HeadlessHost.Shown(View));
        Assert.False(File.Exists(KeptPath));
    }

    [Fact]
    public void A_number_named_twice_or_unknown_to_the_game_gives_one_row_per_known_reminder()
    {
        Started();
        var now = GlobalTime.Now;

        // Four entries give two rows: the second 5 is a duplicate and 42 is unknown. The order of
        // first appearance stays, so 5 fills Row0, 3 fills Row1, and Row2 stays hidden.
        AwayScreen.Panel!.Show([new(5, now), new(42, now), new(5, now), new(3, now)]);

        Assert.Equal([5, 3], AwayScreen.Panel.Shown);
        Assert.Equal(Text("Push.Title_3"), HeadlessHost.TextOf(View + "/Card/Row1/Title"));
        Assert.False(HeadlessHost.Shown(View + "/Card/Row2"));
    }

    private static string Text(string key) => LocalizationHandler.Get(key);
}
