using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Host;

/// <summary>
/// Runs the real scenes without a window: fixed 1/60 s frames, a hand-moved wall clock, taps by node path.
/// Tests and benchmarks drive the game through it.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameSeconds = 1f / 60f;

    public ManualTimeProvider Clock { get; }

    public string DataDir { get; }

    /// <summary>
    /// Game time one frame moves on; 1/60 s unless a run wants to get through animations and waits faster (the
    /// balance simulator steps in quarter seconds, as the match benchmark does).
    /// </summary>
    public float FrameLength { get; set; } = FrameSeconds;

    public HeadlessHost(string dataDir, int seed = 1, DateTimeOffset? start = null, IConnectivityProbe? probe = null,
        string systemLanguage = "en-US", IAudioBackend? audio = null, IBrowser? browser = null,
        IReadOnlyList<Action<ScreenRegistry>>? screens = null, string? gameDataDir = null)
    {
        DataDir = dataDir;
        Clock = new ManualTimeProvider(start ?? new DateTimeOffset(2026, 1, 15, 12, 0, 0, TimeSpan.Zero));
        GameHost.Boot(new GameOptions
        {
            DataDir = dataDir,
            Seed = seed,
            Clock = Clock,
            Probe = probe ?? new OfflineProbe(),
            SystemLanguage = systemLanguage,
            Audio = audio,
            Browser = browser ?? new NoBrowser(),
            Screens = screens,
            GameDataDir = gameDataDir,
        });
    }

    /// <summary>The game asked to close and was closed as the window closes it (the record written); no more frames run.</summary>
    public bool Closed { get; private set; }

    /// <summary>Runs frames; the wall clock moves with them.</summary>
    public void Frames(int count = 1)
    {
        for (var i = 0; i < count && !Closed; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameLength));
            GameHost.Tick(FrameLength);
            if (GameHost.QuitRequested)
            {
                Closed = true;
                GameHost.Quit();
            }
        }
    }

    public void Seconds(float seconds) => Frames((int)Math.Ceiling(seconds / FrameLength));

    /// <summary>Runs frames until the condition holds; false when it did not within the timeout.</summary>
    public bool RunUntil(Func<bool> condition, float timeoutSeconds = 10f)
    {
        var frames = (int)(timeoutSeconds / FrameLength);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }
            Frames();
        }
        return condition();
    }

    /// <summary>Runs the start-up list until the main scene has started.</summary>
    public void StartToMain()
    {
        if (!RunUntil(() => GameHost.InMainScene && Save.start_game))
        {
            throw new InvalidOperationException("the main scene did not start");
        }
        Frames();
    }

    /// <summary>Finds a node by a path whose first part names a scene root ("Main/Frame/Back").</summary>
    public static Node? Find(string path) => ScenarioNodes.Find(path);

    public static Node Get(string path) => ScenarioNodes.Get(path);

    /// <summary>Taps the centre of a node as the pointer would (press on one frame, release on the next).</summary>
    public void Tap(string path) => Run(ScenarioStep.Tap(path));

    public void PressKey(Key key) => Run(ScenarioStep.Key(key));

    /// <summary>The text shown by a node, without colour tags.</summary>
    public static string TextOf(string path) => ScenarioNodes.TextOf(path);

    public static bool Shown(string path) => ScenarioNodes.Shown(path);

    /// <summary>
    /// Runs steps written as text, one per string: "tap PATH", "key Escape", "wait 2 s", "frames 3",
    /// "expect text PATH = VALUE", "expect shown PATH", "expect hidden PATH" (see <see cref="ScenarioStep.Parse"/>).
    /// </summary>
    public ScenarioWalk Run(params string[] steps) => Run(steps.Select(ScenarioStep.Parse).ToList());

    /// <summary>
    /// Walks scenario steps on fixed frames, as the window walks the tour: a failed expectation, a step that
    /// throws or one that does not finish within its timeout throws with the step's name. Pictures are not taken,
    /// only noted in the walk's <see cref="ScenarioWalk.Captures"/>.
    /// </summary>
    public ScenarioWalk Run(params IEnumerable<ScenarioStep> steps)
    {
        var walk = new ScenarioWalk(steps, FrameLength);
        while (true)
        {
            walk.BeforeFrame();
            if (walk.Done)
            {
                break;
            }
            Frames();
            walk.AfterFrame(FrameLength, _ => true);
        }
        if (walk.Failure != null)
        {
            throw new InvalidOperationException(walk.Failure, walk.FailureCause);
        }
        return walk;
    }

    /// <summary>Remembers the pages it was asked to open instead of opening them.</summary>
    public sealed class NoBrowser : IBrowser
    {
        public List<string> Opened { get; } = [];

        public void Open(string address) => Opened.Add(address);
    }

    /// <summary>A probe for runs that must never touch the network: every address fails.</summary>
    public sealed class OfflineProbe : IConnectivityProbe
    {
        public Task<bool> Probe(string address) => Task.FromResult(false);
    }
}
