using System.Diagnostics;
using System.Globalization;
using HeroHoard.Game.Host.Simulation;

namespace HeroHoard.Desktop.Simulation;

/// <summary>
/// The balance simulator. The game keeps its state in statics (the record, the bus, the screens), so one process
/// plays one player at a time; the simulator starts worker processes of this same program (one per core unless
/// told otherwise), hands each the next player's number as it finishes the last, and draws the progress on stderr.
/// </summary>
public static class Simulator
{
    /// <summary>Exit code when a simulated player could not finish (the message names the player and the cause).</summary>
    public const int PlayerFailed = 1;

    public static int Run(SimulationOptions options)
    {
        if (options.Worker)
        {
            return SimulationWorker.Run(options);
        }
        if (options.Bench)
        {
            return SimulationBench.Run(options);
        }
        var outDir = Path.GetFullPath(options.OutDir);
        try
        {
            Directory.CreateDirectory(outDir);
            // A smaller run into the same folder must not leave the players of a larger one beside its own.
            foreach (var old in Directory.GetFiles(outDir, "player-*.csv"))
            {
                File.Delete(old);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"HeroHoard: cannot write the simulation into {outDir}: {e.Message}");
            return PlayerFailed;
        }
        var result = Play(options, outDir, Console.Error);
        if (result.Failure != null)
        {
            Console.Error.WriteLine($"HeroHoard: {result.Failure}");
            return PlayerFailed;
        }
        var players = Enumerable.Range(0, options.Players)
            .Select(p => PlayerCsv.Read(Path.Combine(outDir, PlayerCsv.FileName(p))))
            .ToList();
        var report = SimulationReport.Write(outDir, options, players, result);
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{options.Players * options.Matches} matches in {result.Seconds:0.0} s ({result.MatchesPerSecond:0} a second, {result.Workers} workers); report: {report}"));
        return 0;
    }

    /// <summary>
    /// Where the players' data folders go: memory-backed /dev/shm when there is one, since the game syncs every
    /// save to disk and the players' records are thrown away; else the temporary folder.
    /// </summary>
    private static string ScratchRoot() => Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath();

    /// <summary>How a run went: its time and workers, or the first failure.</summary>
    public sealed record Outcome(double Seconds, int Workers, long Matches, string? Failure)
    {
        public double MatchesPerSecond => Seconds > 0 ? Matches / Seconds : 0;
    }

    /// <summary>Plays every player in worker processes, writing their CSVs into <paramref name="outDir"/>.</summary>
    public static Outcome Play(SimulationOptions options, string outDir, TextWriter? progress)
    {
        var workers = Math.Min(options.Workers > 0 ? options.Workers : Environment.ProcessorCount, options.Players);
        var workDir = Path.Combine(ScratchRoot(), "herohoard-simulation-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(workDir);
        var next = -1;
        long done = 0;
        string? failure = null;
        var total = (long)options.Players * options.Matches;
        var bar = progress == null ? null : new ProgressBar(progress, total);
        var clock = Stopwatch.StartNew();
        try
        {
            var threads = Enumerable.Range(0, workers).Select(_ => new Thread(() =>
            {
                using var worker = SimulationWorker.Start(options, outDir, workDir);
                while (Volatile.Read(ref failure) == null)
                {
                    var player = Interlocked.Increment(ref next);
                    if (player >= options.Players)
                    {
                        break;
                    }
                    var error = worker.PlayOne(player, () =>
                    {
                        var now = Interlocked.Increment(ref done);
                        bar?.Show(now, clock.Elapsed.TotalSeconds);
                    });
                    if (error != null)
                    {
                        Interlocked.CompareExchange(ref failure, $"player {player + 1}: {error}", null);
                    }
                }
            })).ToList();
            threads.ForEach(t => t.Start());
            threads.ForEach(t => t.Join());
        }
        finally
        {
            try
            {
                Directory.Delete(workDir, true);
            }
            catch (IOException)
            {
                // The temporary folder is the system's to clear.
            }
        }
        var seconds = clock.Elapsed.TotalSeconds;
        bar?.Finish(Interlocked.Read(ref done), seconds);
        return new Outcome(seconds, workers, Interlocked.Read(ref done), failure);
    }
}
