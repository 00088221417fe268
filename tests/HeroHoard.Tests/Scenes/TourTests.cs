using System.Text.RegularExpressions;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// The tour the window takes its pictures on, walked headless so a broken step fails here before the window
/// run; and the scenario steps' own timing, which the window and the headless host share.
/// </summary>
public sealed partial class TourTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_whole_tour_walks_headless_every_step_in_order_and_reaches_every_picture_the_window_run_checks()
    {
        var host = _game.Host();
        var given = new List<ScenarioStep>();
        var shown = new HashSet<string>();
        var walk = host.Run(Tour.Steps().Select(step =>
        {
            given.Add(step);
            // What the previous step left on screen, before this one acts.
            return step with { Act = () => { CollectPictures(shown); step.Act?.Invoke(); } };
        }));
        CollectPictures(shown);

        Assert.Equal(given.Select(s => s.Name), walk.Finished.Select(s => s.Name));
        Assert.Equal(given.Where(s => s.Capture != null).Select(s => s.Capture!), walk.Captures);
        Assert.Empty(CheckedPictures().Except(walk.Captures));
        // Every picture shown on the way is one the typed keys list (and so one the desktop has art for).
        var known = SpriteKeys.All([.. ResourcesLoad.instance!.hero_List!.Hero_list.Select(h => h.skin_max)]).ToHashSet();
        var strangers = shown.Where(key => !known.Contains(key)).ToList();
        Assert.True(strangers.Count == 0, "Pictures no typed key makes: " + string.Join(", ", strangers));
        Assert.NotEmpty(shown);
        // As the window run does at its end: the record is written.
        GameHost.Quit();
        Assert.True(File.Exists(_game.SavePath));
    }

    [Fact]
    public void The_window_benchmark_measures_the_main_screen_and_the_collection_with_nothing_left_over_them()
    {
        var host = _game.Host();
        var covered = new List<string>();
        // The details soak is cut to one screen: only what lies over the measured screens matters here.
        host.Run(WindowBenchmark.Steps(detailsOpened: 1).Select(step => step.Name.StartsWith("measure", StringComparison.Ordinal)
            ? step with
            {
                Act = () =>
                {
                    step.Act?.Invoke();
                    if (HeadlessHost.Shown(ConsentView) || HeadlessHost.Shown(SideChoiceView))
                    {
                        covered.Add(step.Name);
                    }
                },
            }
            : step));

        Assert.Empty(covered);
        Assert.True(Save.save.consentAccepted);
    }

    private const string ConsentView = "Main/Popups/Consent/View";
    private const string SideChoiceView = "Main/Popups/AngelDemonChoice/View";

    private static void CollectPictures(HashSet<string> shown)
    {
        foreach (var root in Runtime.Roots)
        {
            foreach (var image in root.GetComponentsInChildren<Image>(includeInactive: false))
            {
                if (!string.IsNullOrEmpty(image.Sprite))
                {
                    shown.Add(image.Sprite);
                }
            }
        }
    }

    /// <summary>The pictures the window run's check lists (the shots=( … ) line of .ci/run).</summary>
    private static IEnumerable<string> CheckedPictures()
    {
        var match = ShotsLine().Match(File.ReadAllText(Path.Combine(SourceTree.Root, ".ci", "run")));
        Assert.True(match.Success, "no shots=( … ) list in .ci/run");
        var shots = match.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Assert.NotEmpty(shots);
        return shots;
    }

    [GeneratedRegex(@"shots=\(([^)]*)\)")]
    private static partial Regex ShotsLine();

    [Theory]
    [InlineData("expect shown Loading/LoadBar", 0)]
    [InlineData("wait 0 s", 0)]
    [InlineData("key Escape", 1)]
    [InlineData("frames 3", 3)]
    [InlineData("tap Loading/LoadBar", 2)]
    [InlineData("wait 0.5 s", 30)]
    [InlineData("wait 2.1 s", 126)]
    public void Each_step_takes_its_frames_and_no_more(string step, int frames)
    {
        var host = _game.Host();
        host.Frames(2);
        var before = Runtime.FrameCount;
        host.Run(step);
        Assert.Equal(frames, Runtime.FrameCount - before);
    }

    [Fact]
    public void A_tap_holds_the_pointer_for_one_frame_and_lets_go_for_the_next()
    {
        var host = _game.Host();
        _game.Live();
        var probe = _game.Root.AddComponent(new PointerProbe());
        host.Run("tap Loading/LoadBar");
        Assert.Equal([true, false], probe.Held);
    }

    /// <summary>Notes whether the pointer is down on each frame.</summary>
    private sealed class PointerProbe : Behaviour
    {
        public List<bool> Held { get; } = [];

        protected override void Update() => Held.Add(Runtime.Input.PointerHeld);
    }

    [Fact]
    public void A_step_that_waits_too_long_or_throws_fails_the_walk_with_its_name_and_stops_it()
    {
        var host = _game.Host();
        var reached = false;
        var late = Assert.Throws<InvalidOperationException>(() => host.Run(
            new ScenarioStep("never ready", Until: () => false) { Timeout = 0.5f },
            new ScenarioStep("after it", Act: () => reached = true)));
        Assert.Contains("'never ready' did not finish within 0.5 s", late.Message);
        Assert.False(reached);

        var broken = Assert.Throws<InvalidOperationException>(() => host.Run(
            new ScenarioStep("broken", Act: () => throw new FormatException("bad number"))));
        Assert.Contains("'broken' failed in its action", broken.Message);
        Assert.IsType<FormatException>(broken.InnerException);
    }

    [Fact]
    public void A_condition_that_holds_ends_the_step_whatever_its_wait()
    {
        var host = _game.Host();
        host.Frames(2);
        var before = Runtime.FrameCount;
        host.Run(new ScenarioStep("ready at once", Until: () => true, WaitSeconds: 5));
        // The window checks a condition after a frame, so even a condition true from the start costs one.
        Assert.Equal(1, Runtime.FrameCount - before);
    }
}
