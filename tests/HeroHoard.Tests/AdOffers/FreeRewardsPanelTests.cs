/*
 * Exercises the free-rewards panel in a running headless game, from pressing a reward to payment,
 * the shared period and the badge count. Started opens the panel and records payments and messages
 * in lists; Watch presses a reward and plays its video, and Paid merges the recorded payments for
 * comparison. A first finished video starts a two-minute period for all rewards, which is kept in
 * the save record. Several tests write that record directly to create states that play would not
 * easily reach.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.AdOffers;
using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The free-rewards pop-up in the running game: videos watched through the sponsor card, the period, the badge.</summary>
public sealed class FreeRewardsPanelTests : IDisposable
{
    private const string Rows = "Main/Popups/FreeRewards/View/Card/";

    private readonly TestGame _game = new();
    /// <summary>
    /// Payments arrive through two events, one for a single reward and one for a list, so both are
    /// recorded and Paid joins them.
    /// </summary>
    private readonly List<(Type_Reward Kind, int Value)> _single = [];
    private readonly List<List<AddRewardInfo>> _lists = [];
    private readonly List<string> _infos = [];

    public void Dispose() => _game.Dispose();

    private static Save_json Record => Save.save;

    private static Ads_panel Panel => AdOfferScreens.Free!;

    private HeadlessHost Started()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // Let a rewarded video arrive.
        host.Seconds(3);
        // Attached after the first start and the wait, so rewards or messages raised during
        // start-up do not count.
        Event_manager.addReward_event += (kind, value, _) => _single.Add((kind, value));
        Event_manager.addListReward_event += _lists.Add;
        Event_manager.info_event += _infos.Add;
        Panel.Open();
        host.Frames(2);
        return host;
    }

    /// <summary>
    /// Presses reward n's button and, when a sponsor card comes, watches it to its end, closes it and taps through
    /// (when asked) what the reward panel then shows. False when no video was asked for.
    /// </summary>
    private static bool Watch(HeadlessHost host, int n, bool tapThrough = false)
    {
        // Calls the panel instead of tapping the button, so a reward whose row is hidden can be
        // pressed as well.
        Panel.Show_ads_reward(n);
        host.Frames(2);
        // Still false after two frames means that the press was turned down and no video was
        // requested.
        if (!Ads.instance!.startAds)
        {
            return false;
        }
        VideoSteps.Play(host);
        if (tapThrough)
        {
            VideoSteps.TapThroughRewards(host);
        }
        return true;
    }

    /// <summary>Everything reward n paid, flattened to kinds and amounts (a reward given several times counted as such).</summary>
    private List<(Type_Reward, int)> Paid() =>
        [.. _single, .. _lists.SelectMany(l => l).Select(r => (r.typeReward, Math.Max(1, r.count)))];

    /// <summary>
    /// Maps a reward number to what it must pay. The amount 0 can only come from the single-reward
    /// event, because Paid raises list amounts to at least 1.
    /// </summary>
    public static TheoryData<int, (Type_Reward, int)[]> Payouts => new()
    {
        { 0, [(Type_Reward.zombieChest, 0)] },
        { 1, [(Type_Reward.cristal, 100)] },
        { 3, [(Type_Reward.chest, 3)] },
        { 4, [(Type_Reward.egg, 3)] },
    };

    /// <summary>
    /// The first watch must pay exactly once and mark the reward in the record; the second press
    /// must pay nothing and raise one message.
    /// </summary>
    [Theory]
    [MemberData(nameof(Payouts))]
    public void A_watched_reward_pays_once_and_a_second_press_in_the_period_says_when_it_comes_back(int n, (Type_Reward, int)[] pays)
    {
        var host = Started();
        Assert.True(Watch(host, n));
        Assert.Equal(pays, Paid());
        Assert.True(Record.adsShowReward[n]);

        // Uses up half of the 120 seconds. Slightly less than a minute is left, which is why the
        // message must show 0 minutes.
        host.Seconds(60);
        // Emptied so that the next look at Paid sees the second press alone.
        _single.Clear();
        _lists.Clear();
        Assert.False(Watch(host, n));
        Assert.Empty(Paid());
        var message = Assert.Single(_infos);
        Assert.StartsWith(LocalizationHandler.Get("Info.AdsTimer") + " 0 ", message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Leaving early must not start the period either, or the player would wait for a reward that
    /// was never received.
    /// </summary>
    [Fact]
    public void A_video_left_before_its_end_pays_and_marks_nothing()
    {
        var host = Started();
        Panel.Show_ads_reward(1);
        VideoSteps.Play(host, toTheEnd: false);
        Assert.Empty(Paid());
        Assert.False(Record.adsShowReward[1]);
        Assert.False(Record.start_ads_timer);
    }

    [Theory]
    [InlineData(110, false)]
    [InlineData(125, true)]
    public void The_period_runs_from_the_first_watch_and_brings_every_reward_back_together(float afterFirst, bool allBack)
    {
        var host = Started();
        Watch(host, 1, tapThrough: true);
        // The saved end of the period, kept as text to prove that a later watch leaves it
        // untouched.
        var firstEnd = Record.dateTime_ads_reward;
        // A second reward later in the period neither moves its end nor comes back later than the first.
        host.Seconds(40);
        Watch(host, 3, tapThrough: true);
        Assert.Equal(firstEnd, Record.dateTime_ads_reward);

        // Subtracts the 40 seconds already waited and about 10.5 for the second video, so
        // afterFirst counts from the first watch: 110 leaves 59.5 seconds to run, and 125 leaves
        // 74.5. The cases thus end shortly before and after the 120 second mark.
        host.Seconds(afterFirst - 40 - 10.5f);
        Assert.Equal(!allBack, Record.adsShowReward[1]);
        Assert.Equal(!allBack, Record.adsShowReward[3]);
        Assert.Equal(!allBack, Record.start_ads_timer);
        Assert.Equal(allBack, HeadlessHost.Shown(Rows + "Reward_1/Watch"));
        var timer = HeadlessHost.TextOf(Rows + "Timer/Text");
        if (allBack)
        {
            // With no period running the timer text is a single space, not an empty string.
            Assert.Equal(" ", timer);
        }
        else
        {
            Assert.StartsWith(LocalizationHandler.Get("Ads.Timer") + " 0 ", timer, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// An unreadable end counts as already over, while one far in the future is cut to the full 120
    /// seconds, so a bad record or a changed clock cannot lock the rewards for long.
    /// </summary>
    [Theory]
    [InlineData("", 120)]
    [InlineData("not a time", 0)]
    [InlineData("2099-01-01 00:00:00", 120)]
    public void A_period_saved_with_an_empty_unreadable_or_far_end_lasts_at_most_two_minutes_from_now(string end, int seconds)
    {
        Started();
        Record.adsShowReward[1] = true;
        Record.start_ads_timer = true;
        Record.dateTime_ads_reward = end;
        // Rounding absorbs the moment that passes between setting the record and reading the time
        // left.
        Assert.Equal(seconds, (int)Math.Round(FreeRewards.Left(Record).TotalSeconds));
    }

    [Fact]
    public void A_reward_saved_as_watched_without_a_running_period_comes_back_at_once()
    {
        var host = Started();
        // A contradictory record: the reward is marked as watched, but no period is running that
        // could bring it back. The panel has to clear the mark by itself within 1.1 seconds.
        Record.adsShowReward[3] = true;
        Record.start_ads_timer = false;
        host.Seconds(1.1f);
        Assert.False(Record.adsShowReward[3]);
        Assert.True(HeadlessHost.Shown(Rows + "Reward_3/Watch"));
    }

    [Fact]
    public void The_badge_counts_the_rewards_offered_and_not_yet_watched_until_the_period_ends()
    {
        var host = Started();
        // Counted from what is offered at the moment, so the test does not depend on a fixed
        // number of rewards.
        var offered = Enumerable.Range(0, FreeRewards.Count).Count(FreeRewards.Offered);
        Assert.Equal(offered, FreeRewards.Waiting(Record));
        Watch(host, 1, tapThrough: true);
        Watch(host, 3, tapThrough: true);
        Assert.Equal(offered - 2, FreeRewards.Waiting(Record));
        // The period began with the first of the two videos, so its full length plus a second
        // after the second one is certainly past its end.
        host.Seconds((float)FreeRewards.Period.TotalSeconds + 1);
        Assert.Equal(offered, FreeRewards.Waiting(Record));
    }

    /// <summary>
    /// A kind with no card cannot be presented, so its reward has to vanish from the rows, from the
    /// badge count and from what a press can start.
    /// </summary>
    [Theory]
    [InlineData(Type_Reward.egg, 4)]
    [InlineData(Type_Reward.zombieChest, 0)]
    public void A_reward_whose_card_is_missing_has_no_row_plays_no_video_and_leaves_the_badge(Type_Reward kind, int n)
    {
        var host = Started();
        var before = FreeRewards.Waiting(Record);
        Assert.True(RewardCards.TryGet(kind, out var card));
        RewardCards.Unregister(kind, card);
        // Redraws the rows now that the card is gone, before their visibility is read.
        Panel.Refresh();
        host.Frames();
        Assert.False(HeadlessHost.Shown(Rows + "Reward_" + n));
        Assert.Equal(before - 1, FreeRewards.Waiting(Record));
        Assert.False(Watch(host, n));
        Assert.Empty(Paid());
    }

    [Fact]
    public void Every_row_is_shown_exactly_when_the_reward_panel_can_present_all_it_pays()
    {
        Started();
        for (var n = 0; n < FreeRewards.Count; n++)
        {
            // One missing card is enough to hide a row, even when the reward's other kinds could
            // be shown.
            var presentable = FreeRewards.Rewards(n).TrueForAll(r => RewardCards.CanPresent(r.typeReward));
            Assert.Equal(presentable, HeadlessHost.Shown(Rows + "Reward_" + n));
        }
    }

    [Fact]
    public void Running_short_of_gems_opens_the_panel()
    {
        // Does not use Started, which opens the panel itself and would make the final check pass
        // without the event.
        var host = FirstStart.NamedWithoutAds(_game.Host());
        Event_manager.noCristal_event.Invoke();
        host.Frames(2);
        Assert.True(Panel.IsShown);
    }
}
