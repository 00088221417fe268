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

    public HeadlessHost(string dataDir, int seed = 1, DateTimeOffset? start = null, IConnectivityProbe? probe = null,
        string systemLanguage = "en-US", IAudioBackend? audio = null, IBrowser? browser = null)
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
        });
    }

    /// <summary>Runs frames; the wall clock moves with them.</summary>
    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            GameHost.Tick(FrameSeconds);
        }
    }

    public void Seconds(float seconds) => Frames((int)Math.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds; false when it did not within the timeout.</summary>
    public bool RunUntil(Func<bool> condition, float timeoutSeconds = 10f)
    {
        var frames = (int)(timeoutSeconds / FrameSeconds);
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
    public static Node? Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in Runtime.Roots)
        {
            if (root.Name == rootName)
            {
                return slash < 0 ? root : root.Find(path[(slash + 1)..]);
            }
        }
        return null;
    }

    public static Node Get(string path) => Find(path) ?? throw new InvalidOperationException($"no node {path}");

    /// <summary>Taps the centre of a node as the pointer would (press on one frame, release on the next).</summary>
    public void Tap(string path)
    {
        var rect = Get(path).WorldRect;
        var input = Runtime.Input;
        input.MovePointer(rect.CenterX, rect.CenterY);
        input.SetPointerHeld(true);
        Frames();
        input.SetPointerHeld(false);
        Frames();
    }

    public void PressKey(Key key)
    {
        Runtime.Input.PressKey(key);
        Frames();
    }

    /// <summary>The text shown by a node, without colour tags.</summary>
    public static string TextOf(string path) => Get(path).GetRequired<Text>().PlainText;

    public static bool Shown(string path) => Find(path)?.ActiveInHierarchy ?? false;

    /// <summary>
    /// Runs named steps, one per text: "tap PATH", "key Escape", "wait 2 s", "frames 3",
    /// "expect text PATH = VALUE", "expect shown PATH", "expect hidden PATH". A failed expectation
    /// throws with the step's text.
    /// </summary>
    public void Run(params string[] steps)
    {
        foreach (var step in steps)
        {
            var (verb, rest) = Split(step);
            switch (verb)
            {
                case "tap":
                    Tap(rest);
                    break;
                case "key":
                    PressKey(Enum.Parse<Key>(rest));
                    break;
                case "wait":
                    Seconds(float.Parse(rest.TrimEnd('s', ' '), System.Globalization.CultureInfo.InvariantCulture));
                    break;
                case "frames":
                    Frames(int.Parse(rest, System.Globalization.CultureInfo.InvariantCulture));
                    break;
                case "expect":
                    Expect(step, rest);
                    break;
                default:
                    throw new ArgumentException($"unknown step \"{step}\"");
            }
        }
    }

    private static void Expect(string step, string rest)
    {
        var (what, target) = Split(rest);
        bool ok;
        string seen;
        switch (what)
        {
            case "text":
                var eq = target.IndexOf(" = ", StringComparison.Ordinal);
                var path = target[..eq];
                var expected = target[(eq + 3)..];
                seen = TextOf(path);
                ok = seen == expected;
                break;
            case "shown":
                ok = Shown(target);
                seen = ok ? "shown" : "hidden";
                break;
            case "hidden":
                ok = !Shown(target);
                seen = ok ? "hidden" : "shown";
                break;
            default:
                throw new ArgumentException($"unknown expectation \"{step}\"");
        }
        if (!ok)
        {
            throw new InvalidOperationException($"step \"{step}\" failed: saw \"{seen}\"");
        }
    }

    private static (string Head, string Tail) Split(string text)
    {
        var space = text.IndexOf(' ');
        return space < 0 ? (text, "") : (text[..space], text[(space + 1)..].Trim());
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
