using System.Globalization;

namespace HeroHoard.Desktop.Simulation;

/// <summary>
/// Simulated matches per second: the same players (same seed) played by one worker process and then by one worker
/// per core, so the ratio shows what the cores add. The CSVs go to a temporary folder and are dropped.
/// </summary>
public static class SimulationBench
{
    public static int Run(SimulationOptions options)
    {
        var cores = options.Workers > 0 ? options.Workers : Environment.ProcessorCount;
        var outDir = Path.Combine(Path.GetTempPath(), "herohoard-simulation-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(outDir);
        try
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{options.Players} players x {options.Matches} matches, seed {options.Seed}, {Environment.ProcessorCount} cores"));
            var one = Measure(options with { Workers = 1 }, outDir, "1 worker");
            if (one == null)
            {
                return Simulator.PlayerFailed;
            }
            var all = Measure(options with { Workers = cores }, outDir, $"{Math.Min(cores, options.Players)} workers");
            if (all == null)
            {
                return Simulator.PlayerFailed;
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{"all cores against one",-12} {all.MatchesPerSecond / one.MatchesPerSecond,8:0.0}x"));
            return 0;
        }
        finally
        {
            Directory.Delete(outDir, true);
        }
    }

    private static Simulator.Outcome? Measure(SimulationOptions options, string outDir, string label)
    {
        var outcome = Simulator.Play(options, outDir, Console.Error);
        if (outcome.Failure != null)
        {
            Console.Error.WriteLine($"HeroHoard: {outcome.Failure}");
            return null;
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{label,-12} {outcome.MatchesPerSecond,8:0} matches/s  ({outcome.Matches} matches in {outcome.Seconds:0.0} s)"));
        return outcome;
    }
}
