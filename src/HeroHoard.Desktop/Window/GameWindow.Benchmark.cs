using System.Diagnostics;
using HeroHoard.Game.Host;
using Raylib_cs;

namespace HeroHoard.Desktop.Window;

/// <summary>
/// The window benchmark: one run that prints the empty window's own figures beside the game's (start-up, frame
/// times of the main screen and of the scrolling collection, processor time at rest, resident memory).
/// </summary>
public sealed partial class GameWindow
{
    /// <summary>Empty frames timed back to back for the baseline.</summary>
    public const int BaselineFrames = 300;

    private sealed class BenchmarkFigures
    {
        public readonly Dictionary<string, List<double>> Times = [];
        public readonly List<string> Order = [];
        public readonly List<(string Name, double Mb)> Memory = [];
        public double RestCpuPercent;
        public long RestDrawn;
        public long RestFrames;
    }

    private int RunBenchmark()
    {
        // Measured frames run back to back, so each one's time is its whole cost, drawing included.
        Raylib.SetTargetFPS(0);
        var tour = new TourRunner(Path.Combine(Path.GetTempPath(), "herohoard-bench"), WindowBenchmark.Steps(_options.BenchmarkDetails));
        var figures = new BenchmarkFigures();
        string? restStep = null;
        TimeSpan restCpu = default;
        double restStart = 0;
        long drawnBefore = 0, restedBefore = 0;
        var last = Raylib.GetTime();
        var next = last;
        while (!tour.Done)
        {
            if (Raylib.WindowShouldClose() || _signals.Requested)
            {
                Quit();
                return 1;
            }
            var now = Raylib.GetTime();
            var dt = (float)Math.Clamp(now - last, 0, MaxFrameSeconds);
            last = now;
            tour.BeforeTick();
            if (tour.Done)
            {
                break;
            }
            var step = tour.CurrentStep ?? "";
            // Measured as the player sees it: pictures at the window's size.
            FollowWindowScale();
            if (step.StartsWith("rest", StringComparison.Ordinal))
            {
                if (restStep != step)
                {
                    restStep = step;
                    restCpu = Process.GetCurrentProcess().TotalProcessorTime;
                    restStart = now;
                    (drawnBefore, restedBefore) = (FramesDrawn, FramesRested);
                    next = now;
                }
                // The player's own loop: tick, draw only what changed, sleep until the next frame.
                if (!TickGame(dt))
                {
                    return Stopped();
                }
                ShowIfChanged(now);
                WaitForNextFrame(ref next);
                var seconds = Raylib.GetTime() - restStart;
                figures.RestCpuPercent = 100 * (Process.GetCurrentProcess().TotalProcessorTime - restCpu).TotalSeconds / seconds;
                figures.RestDrawn = FramesDrawn - drawnBefore;
                figures.RestFrames = figures.RestDrawn + FramesRested - restedBefore;
            }
            else
            {
                if (!Frame(dt))
                {
                    return Stopped();
                }
                // The resting loop's idea of what is on screen is stale after frames drawn here.
                _mustDraw = true;
                if (step.StartsWith("measure", StringComparison.Ordinal))
                {
                    if (!figures.Times.TryGetValue(step, out var list))
                    {
                        figures.Times[step] = list = [];
                        figures.Order.Add(step);
                    }
                    list.Add(_lastWork * 1000);
                }
                else if (step.StartsWith("memory", StringComparison.Ordinal) && !figures.Memory.Exists(m => m.Name == step))
                {
                    figures.Memory.Add((step, ResidentMegabytes()));
                }
            }
            tour.AfterFrame(dt, _ => true);
        }
        var (emptyFrames, emptyCpu) = EmptyWindowBaseline();
        Quit();
        if (tour.Failure != null)
        {
            Console.Error.WriteLine($"HeroHoard: {tour.Failure}");
            return 1;
        }
        Report(figures, emptyFrames, emptyCpu);
        return 0;
    }

    private void Report(BenchmarkFigures f, List<double> emptyFrames, double emptyCpu)
    {
        static (double Median, double P95) Spread(List<double> list)
        {
            list.Sort();
            return (list[list.Count / 2], list[Math.Min(list.Count - 1, (int)(list.Count * 0.95))]);
        }
        var empty = Spread(emptyFrames);
        Console.WriteLine($"{"empty window, a frame",-40} median {empty.Median,7:0.00} ms  p95 {empty.P95,7:0.00} ms  ({emptyFrames.Count} frames)");
        Console.WriteLine($"{"empty window at 60 fps for 5 s, CPU",-40} {emptyCpu,6:0} %");
        Console.WriteLine($"{"start-up to the first main-screen frame",-40} {StartupMilliseconds,6:0} ms");
        foreach (var name in f.Order)
        {
            var (median, p95) = Spread(f.Times[name]);
            Console.WriteLine($"{name,-40} median {median,7:0.00} ms  p95 {p95,7:0.00} ms  ({f.Times[name].Count} frames)");
        }
        Console.WriteLine($"{"main screen at rest for 5 s, CPU",-40} {f.RestCpuPercent,6:0} %  ({f.RestDrawn} of {f.RestFrames} frames drawn)");
        foreach (var (name, mb) in f.Memory)
        {
            Console.WriteLine($"{"resident " + name,-40} {mb,6:0} MB");
        }
        Console.WriteLine($"{"pictures in memory",-40} {_renderer!.Sprites.Count,6} ({_renderer.Sprites.Bytes / 1e6:0.0} MB; "
            + $"{_renderer.Sprites.Drawn} drawn, {_pictures?.Loaded ?? 0} read from the picture store)");
    }

    /// <summary>
    /// The same window with nothing drawn: empty frames back to back, then five seconds of them at 60 fps as the
    /// window library paces them, with the processor time they took.
    /// </summary>
    private static (List<double> Frames, double CpuPercent) EmptyWindowBaseline()
    {
        var frames = new List<double>(BaselineFrames);
        for (var i = 0; i < BaselineFrames; i++)
        {
            var started = Raylib.GetTime();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
            frames.Add((Raylib.GetTime() - started) * 1000);
        }
        Raylib.SetTargetFPS(TargetFps);
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var start = Raylib.GetTime();
        while (Raylib.GetTime() - start < WindowBenchmark.RestSeconds)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
        }
        var percent = 100 * (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalSeconds / (Raylib.GetTime() - start);
        Raylib.SetTargetFPS(0);
        return (frames, percent);
    }

    private static double ResidentMegabytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / (1024.0 * 1024.0);
    }
}
