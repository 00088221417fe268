using System.Diagnostics;
using HeroHoard.Game.Core;
using HeroHoard.Game.Host;

namespace HeroHoard.Benchmarks;

/// <summary>
/// Start-up to the first frame of the main screen in the headless host, frames running back to back
/// (the window adds its own opening time; the desktop logs that figure on each start).
/// </summary>
public static class StartupBenchmark
{
    private const int Runs = 15;

    public static void Run(string dir)
    {
        var empty = Program.Median(Runs, () =>
        {
            var host = new HeadlessHost(Path.Combine(dir, "empty"));
            host.Frames();
        });
        var times = new List<double>();
        for (var i = 0; i < Runs; i++)
        {
            var dataDir = Path.Combine(dir, "startup" + i);
            var sw = Stopwatch.StartNew();
            var host = new HeadlessHost(dataDir);
            while (!(GameHost.InMainScene && Save.start_game))
            {
                host.Frames();
            }
            times.Add(sw.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        Program.Report("start-up to the first main frame (headless)", times[Runs / 2], "boot + 1 frame", empty);
    }
}
