using System.Diagnostics;
using System.Globalization;
using HeroHoard.Game.Host;

namespace HeroHoard.Benchmarks;

/// <summary>
/// Plain timing runs of the figures the game must meet, each against a baseline measured in the same run
/// (these machines are noisy, so ratios say more than milliseconds).
/// Usage: HeroHoard.Benchmarks [save|startup|boxes|grant|matches|pass|all]
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var what = args.Length > 0 ? args[0] : "all";
        var dir = Path.Combine(Path.GetTempPath(), "herohoard-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(dir);
        try
        {
            if (what is "save" or "all")
            {
                SaveBenchmark.Run(dir);
            }
            if (what is "startup" or "all")
            {
                StartupBenchmark.Run(dir);
            }
            if (what is "boxes" or "all")
            {
                BoxBenchmark.Run(dir);
            }
            if (what is "grant" or "all")
            {
                GrantBenchmark.Run(dir);
            }
            if (what is "matches" or "all")
            {
                MatchBenchmark.Run(dir);
            }
            if (what is "pass" or "all")
            {
                PassBenchmark.Run(dir);
            }
        }
        finally
        {
            GameHost.ResetStatics();
            Directory.Delete(dir, true);
        }
        return 0;
    }

    /// <summary>Runs an action repeatedly and returns the median time in milliseconds.</summary>
    public static double Median(int runs, Action action)
    {
        var times = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            var sw = Stopwatch.StartNew();
            action();
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        Array.Sort(times);
        return times[runs / 2];
    }

    public static void Report(string name, double median, string baselineName, double baseline) =>
        Console.WriteLine($"{name,-44} median {median,8:0.000} ms   {baselineName} {baseline,8:0.000} ms   ratio {median / baseline,6:0.00}");
}
