using System.Diagnostics;
using System.Globalization;
using HeroHoard.Game.Host.Simulation;

namespace HeroHoard.Desktop.Simulation;

/// <summary>
/// A worker process and the simulator's end of it. The simulator writes a player's number on a line; the worker
/// plays that player, writes "match" after each match, then "done" (or "fail" and the cause) and waits for the
/// next number. An end of input ends the worker.
/// </summary>
public sealed class SimulationWorker : IDisposable
{
    private readonly Process _process;

    private SimulationWorker(Process process) => _process = process;

    /// <summary>The worker's side: plays the players whose numbers arrive on standard input, one after another.</summary>
    public static int Run(SimulationOptions options)
    {
        var outDir = Path.GetFullPath(options.OutDir);
        var workDir = options.WorkDir ?? Path.Combine(Path.GetTempPath(), "herohoard-simulation-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        var output = Console.Out;
        while (Console.In.ReadLine() is { } line)
        {
            if (!int.TryParse(line, NumberStyles.None, CultureInfo.InvariantCulture, out var player))
            {
                output.WriteLine("fail not a player number: " + line);
                output.Flush();
                continue;
            }
            try
            {
                PlayerRun.Play(options.Seed, player, options.Matches, workDir, outDir, _ =>
                {
                    output.WriteLine("match");
                    output.Flush();
                });
                output.WriteLine("done");
            }
            catch (Exception e)
            {
                output.WriteLine("fail " + e.Message.ReplaceLineEndings(" "));
            }
            output.Flush();
        }
        return 0;
    }

    /// <summary>Starts a worker: this program again, with the hidden worker option and the run's settings.</summary>
    public static SimulationWorker Start(SimulationOptions options, string outDir, string workDir)
    {
        var (file, prefix) = SelfCommand();
        var start = new ProcessStartInfo(file)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = false,
            UseShellExecute = false,
        };
        foreach (var arg in prefix)
        {
            start.ArgumentList.Add(arg);
        }
        foreach (var arg in new[]
        {
            SimulationCommandLine.Worker,
            "--matches", options.Matches.ToString(CultureInfo.InvariantCulture),
            "--seed", options.Seed.ToString(CultureInfo.InvariantCulture),
            "--out", outDir,
            "--work-dir", workDir,
        })
        {
            start.ArgumentList.Add(arg);
        }
        return new SimulationWorker(Process.Start(start) ?? throw new InvalidOperationException("a worker process did not start"));
    }

    /// <summary>Has the worker play one player; null when it finished, else why not.</summary>
    public string? PlayOne(int player, Action matchDone)
    {
        _process.StandardInput.WriteLine(player.ToString(CultureInfo.InvariantCulture));
        _process.StandardInput.Flush();
        while (_process.StandardOutput.ReadLine() is { } line)
        {
            switch (line)
            {
                case "match":
                    matchDone();
                    break;
                case "done":
                    return null;
                default:
                    if (line.StartsWith("fail", StringComparison.Ordinal))
                    {
                        return line.Length > 5 ? line[5..] : "failed";
                    }
                    break;
            }
        }
        return "the worker process ended early";
    }

    public void Dispose()
    {
        try
        {
            _process.StandardInput.Close();
            if (!_process.WaitForExit(10_000))
            {
                _process.Kill();
            }
        }
        finally
        {
            _process.Dispose();
        }
    }

    /// <summary>
    /// How to start this program again: its own launcher when it runs from one, else the dotnet host with this
    /// assembly (as under "dotnet HeroHoard.dll" and in the tests).
    /// </summary>
    private static (string File, string[] Prefix) SelfCommand()
    {
        var assembly = typeof(SimulationWorker).Assembly.Location;
        var host = Environment.ProcessPath;
        var name = host == null ? "" : Path.GetFileNameWithoutExtension(host);
        if (host != null && name == Path.GetFileNameWithoutExtension(assembly))
        {
            return (host, []);
        }
        return (host != null && name == "dotnet" ? host : "dotnet", [assembly]);
    }
}
