using HeroHoard.Desktop.Simulation;

namespace HeroHoard.Desktop;

/// <summary>How the player started the program: where the data lives, the window, and whether to run the tour.</summary>
public sealed record DesktopOptions
{
    /// <summary>The window size used when none is given.</summary>
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>Where the save, preferences, settings and logs live; null uses the default data folder.</summary>
    public string? DataDir { get; init; }

    /// <summary>When set, walk through the screens and write one picture per screen into this folder, then exit.</summary>
    public string? TourDir { get; init; }

    /// <summary>When set, draw the picture sheets (every hero and skin, icons, items) into this folder, then exit.</summary>
    public string? GalleryDir { get; init; }

    public int? Seed { get; init; }

    public int WindowWidth { get; init; } = DefaultWidth;
    public int WindowHeight { get; init; } = DefaultHeight;

    public bool Fullscreen { get; init; }

    /// <summary>Time start-up and the heaviest screens' frames in the window, print the figures, exit.</summary>
    public bool Benchmark { get; init; }

    /// <summary>How many hero details screens the benchmark opens one after the other (a soak with a large number).</summary>
    public int BenchmarkDetails { get; init; } = 30;

    /// <summary>When set, run the balance simulator headless instead of the window.</summary>
    public SimulationOptions? Simulation { get; init; }
    /// <summary>When set, write the current record to this file (used as given) and exit.</summary>
    public string? ExportFile { get; init; }

    /// <summary>When set, check this file and make its record the game's (the current one kept in the backups), then exit.</summary>
    public string? ImportFile { get; init; }

    /// <summary>Only print the options and exit.</summary>
    public bool Help { get; init; }
}
