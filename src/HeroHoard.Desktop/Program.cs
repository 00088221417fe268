using HeroHoard.Desktop.Simulation;
using HeroHoard.Desktop.Window;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Host;

namespace HeroHoard.Desktop;

/// <summary>The desktop program: reads the options, sets up the log, and runs the game window.</summary>
public static class Program
{
    /// <summary>Exit code for a command line that could not be understood.</summary>
    public const int UsageError = 2;

    /// <summary>Exit code when there is no display to open the window on.</summary>
    public const int NoDisplay = 3;

    /// <summary>Exit code when another game already runs with the same data folder.</summary>
    public const int FolderInUse = 4;

    /// <summary>Exit code when a file the game ships with (the hero catalogue, …) is missing or broken.</summary>
    public const int MissingData = 5;

    public static int Main(string[] args)
    {
        HeapRelease.KeepSmall();
        var parsed = CommandLine.Parse(args);
        if (!parsed.Ok)
        {
            Console.Error.WriteLine($"HeroHoard: {parsed.Error}");
            Console.Error.WriteLine();
            Console.Error.WriteLine(CommandLine.Usage);
            return UsageError;
        }
        var options = parsed.Options!;
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (options.Simulation != null)
        {
            return Simulator.Run(options.Simulation);
        }

        if (options.DataDir != null)
        {
            DataDirectory.Path = Path.GetFullPath(options.DataDir);
        }
        if (options.ExportFile != null || options.ImportFile != null)
        {
            return Transfer(options);
        }
        using var log = new LogFile();
        log.Attach();
        using var faults = GameHost.LogUnhandledExceptions();
        using var window = new GameWindow(options);
        return window.Run();
    }

    /// <summary>--export or --import: no window, one line on the terminal, exit code 0 done, 1 refused, 4 folder in use.</summary>
    private static int Transfer(DesktopOptions options)
    {
        var outcome = options.ExportFile != null ? RecordTransfer.Export(options.ExportFile) : RecordTransfer.Import(options.ImportFile!);
        if (outcome.Done)
        {
            Console.WriteLine(outcome.Message);
            return 0;
        }
        Console.Error.WriteLine($"HeroHoard: {outcome.Message}");
        return outcome.FolderInUse ? FolderInUse : 1;
    }
}
