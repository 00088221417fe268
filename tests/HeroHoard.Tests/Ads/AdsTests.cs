/*
 * Tests the advertising service alone, with a scripted network in place of the simulated one, so a
 * test decides when an ad loads, finishes, closes or fails. The constructor wires the service to
 * that network and to two plain nodes, then finishes its start-up by hand. Tests make ads ready
 * with Have or Arrive, request one, move time with Run and end it with Complete and Close. The
 * results are read from the callback counter, the ordered event list and the network's records of
 * loads and shows. Requests share one busy state, so an ad has to end before another can begin.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The advertising service against a network the test scripts: pacing, requests, payment, failures, ad mode, app-open.</summary>
public sealed class AdsTests : IDisposable
{
    /// <summary>
    /// The length of one simulated frame in seconds; the waiting times in these tests are walked
    /// through in steps of this size.
    /// </summary>
    private const float Frame = 0.1f;

    private readonly TestGame _game = new();
    private readonly ScriptedAdNetwork _network = new();
    private readonly Ads _ads;
    private readonly Node _notice;
    private readonly Node _waiting;
    private readonly List<string> _events = [];
    /// <summary>
    /// Counts runs of the callback: for an interstitial that means the game went on, for a rewarded
    /// video that the reward was paid.
    /// </summary>
    private int _ran;

    public AdsTests()
    {
        _game.Live();
        _notice = _game.Root.Add("Notice", default);
        // Both panels begin hidden, so finding one active later proves that the service showed it.
        _notice.SetActive(false);
        _waiting = _game.Root.Add("Waiting", default);
        _waiting.SetActive(false);
        // The network and panels are set before the component joins the scene, so start-up already
        // works with the scripted network.
        _ads = _game.Root.Add("Ads", default).AddComponent(new Ads
        {
            network = _network,
            starInterstitialPanel = _notice,
            loadRewardPanel = _waiting,
        });
        // Runs the start-up steps to their end without a tick in between, so no game time has
        // passed when a test begins.
        var init = _ads.Init();
        while (init.MoveNext())
        {
        }
        // Attached after start-up, so its events are not recorded. All handlers write to one list,
        // which lets tests check the order across different events.
        Event_manager.open_ads_event += () => _events.Add("open");
        Event_manager.close_ads_event += () => _events.Add("close");
        Event_manager.open_connect_ads_event += () => _events.Add("connect");
        Event_manager.stop_connect_ads += () => _events.Add("stop connect");
        Event_manager.failedLoadInterstitialAds_event += e => _events.Add("load interstitial failed: " + e);
        Event_manager.failedShowInterstitialAds_event += e => _events.Add("show interstitial failed: " + e);
        Event_manager.failedLoadRewardAds_event += e => _events.Add("load reward failed: " + e);
        Event_manager.failedShowRewardAds_event += e => _events.Add("show reward failed: " + e);
    }

    public void Dispose() => _game.Dispose();

    private void Run(float seconds)
    {
        // Time advances in whole frames, and the small margin keeps rounding from adding one on
        // short runs: Run(0.2f) ticks at 0 and 0.1 and then stops. Run(0) does not tick at all.
        for (var t = 0f; t < seconds - 1e-4f; t += Frame)
        {
            Runtime.Tick(Frame);
        }
    }

    private void Action() => _ran++;

    /// <summary>Asks for an interstitial and lets the announcing moment pass.</summary>
    private void Interstitial(bool checkReady = true)
    {
        // Half a second of announcement fits into the 0.6 seconds that follow, so an allowed ad is
        // playing when this returns.
        _ads.ShowAdsInterstitial(Action, checkReady);
        Run(0.6f);
    }

    /// <summary>
    /// The pause is checked on both sides, at 89 and 91 seconds. The two requests with checkReady
    /// false play regardless, even at zero.
    /// </summary>
    [Theory]
    [InlineData(true, 89f, false)]
    [InlineData(true, 91f, true)]
    [InlineData(false, 0f, true)]
    [InlineData(false, 89f, true)]
    public void Paced_interstitials_wait_for_the_first_90_seconds_and_a_gem_upgrade_does_not(bool checkReady, float after, bool shown)
    {
        _network.Have(AdKind.Interstitial);
        Run(after);
        Interstitial(checkReady);
        Assert.Equal(shown, _network.Playing == AdKind.Interstitial);
        // A request that is held back runs the callback straight away; one that plays keeps it
        // until the ad is closed.
        Assert.Equal(shown ? 0 : 1, _ran);
        if (shown)
        {
            _network.Close();
            Assert.Equal(1, _ran);
        }
    }

    [Fact]
    public void An_interstitial_is_announced_for_half_a_second_before_it_plays()
    {
        _network.Have(AdKind.Interstitial);
        Run(91);
        _ads.ShowAdsInterstitial(Action);
        Assert.True(_notice.Active);
        // Ends 0.1 seconds before the announcement does, so nothing may have played; the next 0.2
        // seconds carry it over the half-second mark.
        Run(0.4f);
        Assert.Empty(_network.Shows);
        Run(0.2f);
        Assert.False(_notice.Active);
        Assert.Equal([AdKind.Interstitial], _network.Shows);
        Assert.Equal(0, _ran);
    }

    /// <summary>
    /// The cooldown counts from the close of the first ad. Requests falling inside it are not
    /// queued: their callbacks run at once, and the ad is simply left out.
    /// </summary>
    [Fact]
    public void Two_rewards_within_45_seconds_of_an_interstitial_show_only_one()
    {
        Run(91);
        _network.Have(AdKind.Interstitial);
        Interstitial();
        _network.Close();
        // Made ready again so that the cooldown, and not a missing ad, is what stops the second
        // request.
        _network.Have(AdKind.Interstitial);
        Run(44);
        Interstitial();
        Assert.Single(_network.Shows);
        Assert.Equal(2, _ran);
        // The total since the close is now 44 + 0.6 + 1.5 = 46.1 seconds, just past the cooldown
        // of 45.
        Run(1.5f);
        Interstitial();
        Assert.Equal(2, _network.Shows.Count);
    }

    [Fact]
    public void An_ungated_interstitial_restarts_the_cooldown_from_its_close()
    {
        _network.Have(AdKind.Interstitial);
        Run(60);
        Interstitial(checkReady: false);
        _network.Close();
        _network.Have(AdKind.Interstitial);
        // The start-up pause would have ended at 90 s; the cooldown after this ad runs to about 105 s.
        Run(40);
        // About 100.6 seconds have passed: beyond the 90 second start-up pause but inside the
        // cooldown that began at 60.6, so this must be refused.
        Interstitial();
        Assert.Single(_network.Shows);
        // Brings the clock to roughly 107 seconds, past the end of the cooldown at about 105.6.
        Run(6);
        Interstitial();
        Assert.Equal(2, _network.Shows.Count);
    }

    [Fact]
    public void A_rewarded_video_does_not_touch_the_interstitial_cooldown()
    {
        Run(91);
        _network.Have(AdKind.Rewarded, AdKind.Interstitial);
        _ads.ShowAdsReward(Action);
        _network.Complete();
        _network.Close();
        // Follows the close of the video without any waiting, so even a short cooldown started by
        // it would block this ad.
        Interstitial();
        Assert.Equal(AdKind.Interstitial, _network.Playing);
    }

    public static TheoryData<string> BusyPhases => new() { "announcing", "interstitial on screen", "waiting for a video", "video on screen" };

    [Theory]
    [MemberData(nameof(BusyPhases))]
    public void A_second_request_while_one_is_in_progress_is_ignored(string phase)
    {
        Run(91);
        // Only an interstitial is ready at this point, which is why the video request in the
        // waiting case really has to wait.
        _network.Have(AdKind.Interstitial);
        switch (phase)
        {
            case "announcing":
                // Calls the service directly, because the helper would let the announcement pass
                // and leave this phase.
                _ads.ShowAdsInterstitial(Action);
                break;
            case "interstitial on screen":
                Interstitial();
                break;
            case "waiting for a video":
                _ads.ShowAdsReward(Action);
                break;
            default:
                _network.Have(AdKind.Rewarded);
                _ads.ShowAdsReward(Action);
                break;
        }
        var second = 0;
        // Both kinds are tried, the interstitial without pacing, so that the busy state is the one
        // reason left to refuse them.
        _ads.ShowAdsInterstitial(() => second++, checkReady: false);
        _ads.ShowAdsReward(() => second++);
        // Lets an announced interstitial reach the screen, so that there is one show to count in
        // that case too.
        Run(0.6f);
        if (phase == "waiting for a video")
        {
            _network.Arrive(AdKind.Rewarded);
        }
        // Only the first request plays, and only its continuation runs when it ends.
        Assert.Single(_network.Shows);
        Assert.Equal(0, _ran);
        _network.Complete();
        _network.Close();
        Assert.Equal(1, _ran);
        Assert.Equal(0, second);
    }

    /// <summary>
    /// Closing alone earns nothing: the video has to be completed first. The second video shows
    /// that completion does not carry over from one request to the next.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_rewarded_video_pays_only_when_it_ran_to_its_end(bool completed, int paid)
    {
        _network.Have(AdKind.Rewarded);
        _ads.ShowAdsReward(Action);
        Assert.Equal(AdKind.Rewarded, _network.Playing);
        Assert.Equal(0, _ran);
        if (completed)
        {
            _network.Complete();
        }
        _network.Close();
        Assert.Equal(paid, _ran);
        Assert.False(_ads.startAds);
        Assert.Contains(AdKind.Rewarded, _network.Loads);
        // The next video starts unpaid again.
        _network.Have(AdKind.Rewarded);
        // Closed without completion, so the count must stay where the first video left it, at 1 or
        // 0.
        _ads.ShowAdsReward(Action);
        _network.Close();
        Assert.Equal(paid, _ran);
    }

    [Fact]
    public void A_video_that_loads_while_the_panel_waits_plays_at_once()
    {
        _ads.ShowAdsReward(Action);
        Assert.True(_waiting.Active);
        Assert.Equal(["connect"], _events);
        Assert.Contains(AdKind.Rewarded, _network.Loads);
        // No frame runs between this call and the checks, so the waiting video has to start from
        // within the arrival itself.
        _network.Arrive(AdKind.Rewarded);
        Assert.False(_waiting.Active);
        Assert.Equal(AdKind.Rewarded, _network.Playing);
        _network.Complete();
        _network.Close();
        Assert.Equal(1, _ran);
    }

    /// <summary>
    /// A cancelled request must let go of its callback for good, while the video it was waiting for
    /// remains usable by the next request.
    /// </summary>
    [Fact]
    public void Cancelling_the_wait_pays_nothing_and_ends_the_request()
    {
        _ads.ShowAdsReward(Action);
        _ads.CloseLoad();
        Assert.False(_waiting.Active);
        Assert.False(_ads.startAds);
        Assert.Equal(["connect", "stop connect"], _events);
        // A video arriving afterwards is kept for later, not played for the cancelled request.
        _network.Arrive(AdKind.Rewarded);
        Assert.Null(_network.Playing);
        Assert.Equal(0, _ran);
        var later = 0;
        // Plays the video that arrived after the cancel, without another Have, and must pay this
        // callback and not the cancelled one.
        _ads.ShowAdsReward(() => later++);
        _network.Complete();
        _network.Close();
        Assert.Equal(0, _ran);
        Assert.Equal(1, later);
    }

    [Fact]
    public void Cancel_outside_the_wait_changes_nothing()
    {
        Run(91);
        _network.Have(AdKind.Interstitial);
        Interstitial();
        // An interstitial is on screen, not the waiting panel. Cancelling here must not free the
        // service, or the callback due at the close would be lost.
        _ads.CloseLoad();
        Assert.True(_ads.startAds);
        Assert.DoesNotContain("stop connect", _events);
        _network.Close();
        Assert.Equal(1, _ran);
    }

    /// <summary>
    /// An interstitial's callback carries the game onward, so it has to run even when the ad cannot
    /// be shown.
    /// </summary>
    [Fact]
    public void A_failed_interstitial_show_still_runs_the_continuation_and_frees_the_service()
    {
        Run(91);
        _network.Have(AdKind.Interstitial);
        _network.ShowErrors[AdKind.Interstitial] = "card torn";
        Interstitial();
        Assert.Equal(1, _ran);
        // The order is part of the check: ad mode is entered before the show is tried and left
        // again before the failure is reported.
        Assert.Equal(["open", "close", "show interstitial failed: card torn"], _events);
        Assert.False(_ads.startAds);
        Assert.False(Save.ads);
        Assert.Equal(1f, Runtime.TimeScale);
        Assert.Contains(AdKind.Interstitial, _network.Loads);
        // Nothing was shown, so nothing waits for a cooldown.
        _network.Have(AdKind.Interstitial);
        Interstitial();
        Assert.Equal(AdKind.Interstitial, _network.Playing);
    }

    /// <summary>
    /// Here the callback is the reward, so in contrast to a failed interstitial it must not run;
    /// the service and game time still have to be released.
    /// </summary>
    [Fact]
    public void A_failed_rewarded_show_pays_nothing_and_frees_the_service()
    {
        _network.Have(AdKind.Rewarded);
        _network.ShowErrors[AdKind.Rewarded] = "no sponsor";
        _ads.ShowAdsReward(Action);
        Assert.Equal(0, _ran);
        Assert.Contains("show reward failed: no sponsor", _events);
        Assert.False(_ads.startAds);
        Assert.False(_ads.showAds);
        Assert.Equal(1f, Runtime.TimeScale);
    }

    [Fact]
    public void Load_failures_are_reported_and_tried_again()
    {
        // Drops the loads requested during start-up, so that the list shows just the retries.
        _network.Loads.Clear();
        _network.FailLoad(AdKind.Interstitial, "empty");
        _network.FailLoad(AdKind.Rewarded, "dry");
        Assert.Equal(["load interstitial failed: empty", "load reward failed: dry"], _events);
        // Stops half a second before the retry is due; the following second ends half a second
        // after it.
        Run(_ads.reloadTime - 0.5f);
        Assert.Empty(_network.Loads);
        Run(1);
        // Sorted before comparing, so the test does not depend on which kind is retried first.
        Assert.Equal([AdKind.Interstitial, AdKind.Rewarded], _network.Loads.Order());
    }

    [Fact]
    public void Ad_mode_stops_game_time_and_is_announced_both_ways()
    {
        Save.start_game = true;
        var ticked = 0;
        // A timer on game time, used to show that the clock really stops during the ad and not
        // merely that TimeScale reads 0.
        Runtime.Scheduler.Invoke(0.5f, () => ticked++);
        _network.Have(AdKind.Rewarded);
        _ads.ShowAdsReward(Action);
        Assert.Equal(0f, Runtime.TimeScale);
        Assert.True(Save.ads);
        Assert.True(_ads.showAds);
        Assert.Equal(["open"], _events);
        // Four times the timer's delay, yet it must not fire while the ad is up; after the close,
        // 0.6 seconds are enough for it.
        Run(2);
        Assert.Equal(0, ticked);
        _network.Complete();
        _network.Close();
        Assert.Equal(1f, Runtime.TimeScale);
        Assert.False(Save.ads);
        Assert.False(_ads.showAds);
        Assert.Equal(["open", "close"], _events);
        Run(0.6f);
        Assert.Equal(1, ticked);
    }

    [Fact]
    public void Returning_to_the_game_ends_an_ad_whose_close_never_came()
    {
        Run(91);
        _network.Have(AdKind.Interstitial);
        Interstitial();
        // The ad disappears from the network without a close being reported. Without the check on
        // return, the game would stay frozen in ad mode.
        _network.Lose();
        _ads.OnApplicationPause(true);
        _ads.OnApplicationPause(false);
        Assert.False(_ads.showAds);
        Assert.Equal(1f, Runtime.TimeScale);
        // The callback still runs, so the game goes on as if the interstitial had been closed
        // normally.
        Assert.Equal(1, _ran);
    }

    [Fact]
    public void Returning_to_the_game_keeps_a_card_that_is_still_playing()
    {
        Save.start_game = true;
        // An app-open ad is ready as well, so its absence from the shows proves that the return
        // left the running video alone.
        _network.Have(AdKind.Rewarded, AdKind.AppOpen);
        _ads.ShowAdsReward(Action);
        _ads.OnApplicationPause(true);
        _ads.OnApplicationPause(false);
        Assert.True(_ads.showAds);
        Assert.Equal(0f, Runtime.TimeScale);
        Assert.Equal([AdKind.Rewarded], _network.Shows);
        _network.Complete();
        _network.Close();
        Assert.Equal(1, _ran);
    }

    /// <summary>
    /// Returning before the main scene has started shows nothing, even with an ad ready; the same
    /// return plays it once start_game is set.
    /// </summary>
    [Fact]
    public void App_open_ads_wait_until_the_game_has_started()
    {
        _network.Have(AdKind.AppOpen);
        _ads.OnApplicationPause(false);
        Assert.Empty(_network.Shows);
        Save.start_game = true;
        _ads.OnApplicationPause(false);
        Assert.Equal([AdKind.AppOpen], _network.Shows);
        Assert.Equal(["open"], _events);
        Assert.Equal(0f, Runtime.TimeScale);
    }

    [Fact]
    public void An_app_open_ad_restarts_the_interstitial_cooldown_and_loads_the_next()
    {
        Save.start_game = true;
        Run(91);
        // Confirms that interstitials were allowed before the app-open ad, so the later false must
        // come from that ad's close.
        Assert.True(_ads.readyAds);
        _network.Have(AdKind.AppOpen, AdKind.Interstitial);
        _ads.OnApplicationPause(false);
        // Cleared while the ad is playing, so what is left in the list afterwards was requested by
        // its close.
        _network.Loads.Clear();
        _network.Close();
        Assert.Equal([AdKind.AppOpen], _network.Loads);
        Assert.False(_ads.readyAds);
        Interstitial();
        Assert.Equal([AdKind.AppOpen], _network.Shows);
        // The interstitial was ready but falls into the new cooldown, so the callback ran without
        // an ad.
        Assert.Equal(1, _ran);
    }

    [Fact]
    public void An_app_open_ad_that_is_not_ready_plays_when_it_arrives_unless_loading_fails()
    {
        Save.start_game = true;
        _network.Loads.Clear();
        _ads.OnApplicationPause(false);
        // A return with no ad ready asks for one, and that request stays open until the load
        // succeeds or fails.
        Assert.Equal([AdKind.AppOpen], _network.Loads);
        _network.FailLoad(AdKind.AppOpen, "none");
        // Given up: a later arrival is kept for the next return.
        _network.Arrive(AdKind.AppOpen);
        Assert.Empty(_network.Shows);
        // Nobody asked for this ad, so its failure must not reach the events that report failed
        // interstitials and videos.
        Assert.DoesNotContain(_events, e => e.Contains("failed", StringComparison.Ordinal));
        _ads.OnApplicationPause(false);
        Assert.Equal([AdKind.AppOpen], _network.Shows);
    }

    [Fact]
    public void No_app_open_ad_over_a_request_in_progress()
    {
        Save.start_game = true;
        _network.Have(AdKind.AppOpen);
        // No video is loaded, so this request sits in the waiting panel; a return must neither
        // cover that panel nor end the wait.
        _ads.ShowAdsReward(Action);
        _ads.OnApplicationPause(false);
        Assert.Empty(_network.Shows);
        Assert.True(_waiting.Active);
    }

    [Fact]
    public void Switched_off_ads_skip_interstitials_but_keep_rewarded_videos()
    {
        _ads.noAds = true;
        _network.Have(AdKind.Interstitial, AdKind.Rewarded);
        Run(91);
        // Pacing is bypassed and an ad is ready, which leaves the noAds switch as the reason that
        // nothing plays.
        Interstitial(checkReady: false);
        Assert.Empty(_network.Shows);
        Assert.Equal(1, _ran);
        _ads.ShowAdsReward(Action);
        _network.Complete();
        _network.Close();
        // One run came from the skipped interstitial and one from the completed video, which the
        // switch does not affect.
        Assert.Equal(2, _ran);
    }
}
