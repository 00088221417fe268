using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Telemetry;
using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Host;

/// <summary>How a run of the game is set up: by the desktop from its command line, or by a test.</summary>
public sealed class GameOptions
{
    /// <summary>Where the save, preferences, settings and logs live; null uses the default data folder.</summary>
    public string? DataDir { get; init; }

    /// <summary>A fixed random seed for repeatable play; null seeds from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>The wall clock; null is the system clock.</summary>
    public TimeProvider? Clock { get; init; }

    /// <summary>The connectivity probe; null builds one from the settings.</summary>
    public IConnectivityProbe? Probe { get; init; }

    /// <summary>The sound device; null is silence.</summary>
    public IAudioBackend? Audio { get; init; }

    /// <summary>Mails the error reports; null uses the mail server the settings name (tests give a fake).</summary>
    public IReportSender? ReportSender { get; init; }

    /// <summary>The system browser; null uses xdg-open.</summary>
    public IBrowser? Browser { get; init; }

    /// <summary>The machine's language as a culture name; null reads it from the environment.</summary>
    public string? SystemLanguage { get; init; }

    /// <summary>The folder holding the shipped data sheets; null is the "Data" folder beside the program.</summary>
    public string? GameDataDir { get; init; }

    /// <summary>The screens' registrations; null is the game's own list.</summary>
    public IReadOnlyList<Action<ScreenRegistry>>? Screens { get; init; }
}
