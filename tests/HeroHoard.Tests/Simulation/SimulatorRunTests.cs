using HeroHoard.Desktop.Simulation;
using HeroHoard.Game.Host.Simulation;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// Whole simulator runs, small ones: players in worker processes of the real program, their CSVs, and the report
/// with its charts.
/// </summary>
public sealed class SimulatorRunTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "herohoard-sim-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir))
        {
            Directory.Delete(_dir, true);
        }
    }

    private Dictionary<string, byte[]> Run(string name, int seed, int workers)
    {
        var outDir = Path.Combine(_dir, name);
        var outcome = Simulator.Play(new SimulationOptions { Players = 3, Matches = 6, Seed = seed, Workers = workers, OutDir = outDir }, outDir, null);
        Assert.Null(outcome.Failure);
        Assert.Equal(18, outcome.Matches);
        return Directory.GetFiles(outDir, "player-*.csv").ToDictionary(f => Path.GetFileName(f), File.ReadAllBytes);
    }

    [Fact]
    public void The_same_seed_writes_the_same_csv_bytes_however_many_workers_share_the_players()
    {
        var first = Run("first", seed: 5, workers: 1);
        var again = Run("again", seed: 5, workers: 3);
        var other = Run("other", seed: 6, workers: 3);

        Assert.Equal(["player-001.csv", "player-002.csv", "player-003.csv"], first.Keys.Order());
        foreach (var (file, bytes) in first)
        {
            Assert.Equal(bytes, again[file]);
        }
        // Each player draws from a seed of its own, and the run's seed reaches every one of them.
        Assert.NotEqual(first["player-001.csv"], first["player-002.csv"]);
        Assert.All(first.Keys, file => Assert.NotEqual(first[file], other[file]));
    }

    [Fact]
    public void A_run_writes_the_report_with_every_chart_it_names_as_a_png()
    {
        var outDir = Path.Combine(_dir, "report");
        var stale = Path.Combine(outDir, "player-009.csv");
        Directory.CreateDirectory(outDir);
        File.WriteAllText(stale, "left from a larger run");

        var code = Simulator.Run(new SimulationOptions { Players = 2, Matches = 4, Seed = 1, Workers = 2, OutDir = outDir });

        Assert.Equal(0, code);
        Assert.False(File.Exists(stale));
        var report = File.ReadAllText(Path.Combine(outDir, "report.md"));
        Assert.True(SimulationReport.Charts.Length >= 4);
        foreach (var chart in SimulationReport.Charts)
        {
            Assert.Contains($"]({chart})", report, StringComparison.Ordinal);
            var png = File.ReadAllBytes(Path.Combine(outDir, chart));
            Assert.True(png.Length > 1000, chart);
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
        }
        var rows = PlayerCsv.Read(Path.Combine(outDir, "player-002.csv"));
        Assert.Equal([1, 2, 3, 4], rows.Select(r => r.Match));
        Assert.Contains("| trophies |", report, StringComparison.Ordinal);
    }
}
