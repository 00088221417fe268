namespace HeroHoard.Desktop.Simulation;

/// <summary>What the balance simulator was asked to do.</summary>
public sealed record SimulationOptions
{
    public const int DefaultPlayers = 100;
    public const int DefaultMatches = 500;
    public const int MaxPlayers = 10_000;
    public const int MaxMatches = 100_000;

    public int Players { get; init; } = DefaultPlayers;

    public int Matches { get; init; } = DefaultMatches;

    public int Seed { get; init; } = 1;

    public string OutDir { get; init; } = "simulation";

    /// <summary>Worker processes at once; 0 is one per core.</summary>
    public int Workers { get; init; }

    /// <summary>Measure matches per second on one core and on all of them instead of writing a report.</summary>
    public bool Bench { get; init; }

    /// <summary>The hidden worker mode: play the players whose numbers arrive on standard input.</summary>
    public bool Worker { get; init; }

    /// <summary>The worker's folder for the players' data folders.</summary>
    public string? WorkDir { get; init; }
}
