/*
 * Drives a SimulatedAdNetwork through hand-made ticks, so time passes only when a test runs it.
 * The constructor turns the network's five events into lines of text in one shared list, which
 * lets a single comparison check order, count and error text together. A typical test gets an ad
 * ready through the loading helper, which also empties that list, then shows it, runs time
 * forward, closes it and compares what was recorded.
 */
using HeroHoard.Game.Features.Advertising;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>Our sponsor network on its own: loading delays, countdowns, closing rules, failures and the sponsors it shows.</summary>
public sealed class SimulatedAdNetworkTests
{
    private readonly SimulatedAdNetwork _network = new();
    private readonly List<string> _calls = [];

    public SimulatedAdNetworkTests()
    {
        _network.Loaded += k => _calls.Add($"loaded {k}");
        _network.LoadFailed += (k, e) => _calls.Add($"load failed {k}: {e}");
        _network.ShowFailed += (k, e) => _calls.Add($"show failed {k}: {e}");
        _network.Completed += k => _calls.Add($"completed {k}");
        _network.Closed += k => _calls.Add($"closed {k}");
    }

    /// <summary>
    /// Ticks in steps of 0.1 s. The small margin absorbs float drift in the running sum: Run(0.4f)
    /// makes four ticks and not a fifth. A part step rounds up, so 0.25 makes three.
    /// </summary>
    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += 0.1f)
        {
            _network.Tick(0.1f);
        }
    }

    /// <summary>
    /// Leaves an ad of this kind ready and the list empty, so later asserts see only what follows.
    /// The 3 s outlast the longest delay tested below, 2 s.
    /// </summary>
    private void Loaded(AdKind kind)
    {
        _network.Load(kind);
        Run(3);
        Assert.True(_network.IsLoaded(kind));
        _calls.Clear();
    }

    [Theory]
    [InlineData(AdLoading.FastestRequests, 1f)]
    [InlineData(AdLoading.Optimal, 1.5f)]
    [InlineData(AdLoading.HighPerformance, 2f)]
    public void An_ad_arrives_after_a_short_real_time_delay(AdLoading loading, float seconds)
    {
        _network.Configure(loading, 30);
        _network.Load(AdKind.Interstitial);
        // A second request while the first is pending must not bring a second event; the list ends
        // with one entry.
        _network.Load(AdKind.Interstitial);
        // Checks 0.2 s either side of the delay: for 1.5 s, not yet at 1.3 s but there by 1.7 s.
        Run(seconds - 0.2f);
        Assert.False(_network.IsLoaded(AdKind.Interstitial));
        Run(0.4f);
        Assert.True(_network.IsLoaded(AdKind.Interstitial));
        Assert.Equal(["loaded Interstitial"], _calls);
    }

    [Fact]
    public void An_interstitial_closes_only_after_its_countdown()
    {
        Loaded(AdKind.Interstitial);
        _network.Show(AdKind.Interstitial);
        Assert.False(_network.IsLoaded(AdKind.Interstitial));
        Assert.False(_network.Current!.CanClose);
        // Half a second short of the countdown, Close must refuse and leave the ad playing; 0.6 s
        // more ends 0.1 s past it.
        Run(_network.interstitialSeconds - 0.5f);
        Assert.False(_network.Close());
        Assert.True(_network.IsPlaying);
        Run(0.6f);
        Assert.True(_network.Close());
        Assert.Null(_network.Current);
        Assert.Equal(["closed Interstitial"], _calls);
    }

    [Theory]
    [InlineData(4f, new[] { "closed Rewarded" })]
    [InlineData(10.5f, new[] { "completed Rewarded", "closed Rewarded" })]
    public void A_rewarded_video_can_be_left_early_but_completes_only_at_its_end(float watched, string[] calls)
    {
        Loaded(AdKind.Rewarded);
        _network.Show(AdKind.Rewarded);
        Assert.True(_network.Current!.CanClose);
        Run(watched);
        Assert.True(_network.Close());
        Assert.Equal(calls, _calls);
    }

    [Fact]
    public void A_video_completes_once_however_long_it_stays_open()
    {
        Loaded(AdKind.Rewarded);
        _network.Show(AdKind.Rewarded);
        Run(25);
        Assert.Equal(["completed Rewarded"], _calls);
    }

    [Fact]
    public void Failures_can_be_switched_on_and_off()
    {
        _network.FailLoading(AdKind.Rewarded, "no fill");
        _network.Load(AdKind.Rewarded);
        Run(3);
        Assert.False(_network.IsLoaded(AdKind.Rewarded));
        Assert.Equal(["load failed Rewarded: no fill"], _calls);
        _network.FailLoading(AdKind.Rewarded, null);
        Loaded(AdKind.Rewarded);

        _network.FailShowing(AdKind.Rewarded, "broken reel");
        _network.Show(AdKind.Rewarded);
        Assert.False(_network.IsPlaying);
        // A broken show still uses up the loaded ad.
        Assert.False(_network.IsLoaded(AdKind.Rewarded));
        Assert.Equal(["show failed Rewarded: broken reel"], _calls);
    }

    [Fact]
    public void Showing_with_nothing_loaded_or_over_another_ad_fails()
    {
        Loaded(AdKind.Interstitial);
        _network.Show(AdKind.AppOpen);
        _network.Load(AdKind.AppOpen);
        Run(3);
        _network.Show(AdKind.Interstitial);
        _network.Show(AdKind.AppOpen);
        Assert.Equal(AdKind.Interstitial, _network.Current!.Kind);
        // A show refused because another ad is playing keeps its own ad loaded, unlike a broken
        // one.
        Assert.True(_network.IsLoaded(AdKind.AppOpen));
        Assert.Equal(2, _calls.Count(c => c.StartsWith("show failed", StringComparison.Ordinal)));
    }

    [Fact]
    public void Each_ad_shows_the_next_sponsor()
    {
        var names = new List<string>();
        for (var i = 0; i < Sponsors.All.Count; i++)
        {
            Loaded(AdKind.AppOpen);
            _network.Show(AdKind.AppOpen);
            names.Add(_network.Current!.Sponsor.Name);
            Run(_network.appOpenSeconds + 0.2f);
            Assert.True(_network.Close());
        }
        Assert.Equal(Sponsors.All.Select(s => s.Name), names);
        // Without distinct names, the order check above could pass even if a sponsor were
        // repeated.
        Assert.Equal(names.Count, names.Distinct().Count());
    }
}
