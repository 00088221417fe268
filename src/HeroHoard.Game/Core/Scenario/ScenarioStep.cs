using System.Globalization;
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// One step of a scripted walk through the game — the tour the window takes pictures of, or a test run
/// headless. A step acts (its action, a tap, a key), then waits until its condition holds or, without one,
/// until its seconds and frames have passed; then its expectation is checked and, in the window, its picture
/// taken. A step with nothing to wait for (an expectation) takes no frame at all.
/// </summary>
/// <param name="Name">What the step is called in logs and failures.</param>
/// <param name="Act">Runs once, before the step's first frame.</param>
/// <param name="Until">The step is over when this holds (checked after each frame); a wait is then ignored.</param>
/// <param name="WaitSeconds">Without a condition: the game time the step lets pass.</param>
/// <param name="Capture">The picture's file name; only the window takes it.</param>
public sealed record ScenarioStep(string Name, Action? Act = null, Func<bool>? Until = null, float WaitSeconds = 0, string? Capture = null)
{
    /// <summary>Give up waiting after this many seconds of game time.</summary>
    public float Timeout { get; init; } = 15f;

    /// <summary>Without a condition: at least this many frames pass.</summary>
    public int Frames { get; init; }

    /// <summary>A node path ("Main/Frame/Back") tapped at its centre: pressed on the first frame, released for the second.</summary>
    public string? TapAt { get; init; }

    /// <summary>A key pressed for the step's first frame.</summary>
    public Key? Press { get; init; }

    /// <summary>Checked when the step is over: null when all is well, otherwise what was seen instead.</summary>
    public Func<string?>? Expect { get; init; }

    /// <summary>True when the step needs no frame: nothing to tap, press, wait for or take a picture of.</summary>
    public bool Instant => Until == null && WaitSeconds <= 0 && Frames <= 0 && TapAt == null && Press == null && Capture == null;

    /// <summary>Frames the step needs at least, whatever its wait.</summary>
    public int MinimumFrames => Math.Max(Frames, TapAt != null ? 2 : Instant ? 0 : 1);

    public static ScenarioStep Tap(string path) => new("tap " + path) { TapAt = path };

    public static ScenarioStep Key(Key key) => new("key " + key) { Press = key };

    public static ScenarioStep Wait(float seconds) =>
        new("wait " + seconds.ToString(CultureInfo.InvariantCulture) + " s", WaitSeconds: seconds);

    public static ScenarioStep WaitFrames(int frames) =>
        new("frames " + frames.ToString(CultureInfo.InvariantCulture)) { Frames = frames };

    public static ScenarioStep ExpectText(string path, string value) => new($"expect text {path} = {value}")
    {
        Expect = () =>
        {
            var seen = ScenarioNodes.TextOf(path);
            return seen == value ? null : seen;
        },
    };

    public static ScenarioStep ExpectShown(string path) => new("expect shown " + path)
    {
        Expect = () => ScenarioNodes.Shown(path) ? null : "hidden",
    };

    public static ScenarioStep ExpectHidden(string path) => new("expect hidden " + path)
    {
        Expect = () => ScenarioNodes.Shown(path) ? "shown" : null,
    };

    /// <summary>
    /// Reads a step written as text: "tap PATH", "key Escape", "wait 2 s", "frames 3", "expect text PATH = VALUE",
    /// "expect shown PATH", "expect hidden PATH". The step keeps the text as its name.
    /// </summary>
    public static ScenarioStep Parse(string text)
    {
        var (verb, rest) = Split(text);
        var step = verb switch
        {
            "tap" => Tap(rest),
            "key" => Key(Enum.Parse<Key>(rest)),
            "wait" => Wait(float.Parse(rest.TrimEnd('s', ' '), CultureInfo.InvariantCulture)),
            "frames" => WaitFrames(int.Parse(rest, CultureInfo.InvariantCulture)),
            "expect" => ParseExpect(text, rest),
            _ => throw new ArgumentException($"unknown step \"{text}\""),
        };
        return step with { Name = text };
    }

    private static ScenarioStep ParseExpect(string text, string rest)
    {
        var (what, target) = Split(rest);
        switch (what)
        {
            case "text":
                var eq = target.IndexOf(" = ", StringComparison.Ordinal);
                if (eq < 0)
                {
                    throw new ArgumentException($"no \" = \" in \"{text}\"");
                }
                return ExpectText(target[..eq], target[(eq + 3)..]);
            case "shown":
                return ExpectShown(target);
            case "hidden":
                return ExpectHidden(target);
            default:
                throw new ArgumentException($"unknown expectation \"{text}\"");
        }
    }

    private static (string Head, string Tail) Split(string text)
    {
        var space = text.IndexOf(' ');
        return space < 0 ? (text, "") : (text[..space], text[(space + 1)..].Trim());
    }
}
