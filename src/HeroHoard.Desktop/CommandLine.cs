/*
 * Turns the argument list into a CommandLineResult that holds either a finished DesktopOptions or
 * one error message. Parse first offers the arguments to SimulationCommandLine; if that does not
 * want them, it walks them left to right and swaps its options record for a changed copy at each
 * step. Options that need a value go through Apply, which uses TryParseSize for the window size.
 * The first problem ends the walk through Fail, and whatever was read before it is dropped.
 * Nothing is kept between calls.
 */
using System.Globalization;
using HeroHoard.Desktop.Simulation;

namespace HeroHoard.Desktop;

/// <summary>Reads the program's options; pure, so it can be checked without a window.</summary>
public static class CommandLine
{
    /// <summary>The smallest and largest window side accepted by --window.</summary>
    public const int MinWindowSide = 100;
    public const int MaxWindowSide = 16384;

    /// <summary>The most hero details screens --benchmark=N opens.</summary>
    public const int MaxBenchmarkDetails = 100_000;

    /// <summary>
    /// The window size and the 30 benchmark screens are typed into this text, so change them
    /// together with the defaults in DesktopOptions, and the exit codes together with Program. A
    /// raw string has no line break at its end, hence the "\n" on both sides of the simulator's
    /// usage.
    /// </summary>
    public const string Usage =
        """
        Usage: HeroHoard [options]

          --data-dir DIR   where the save, preferences, settings and logs live
                           (default: $XDG_DATA_HOME/HeroHoard, else ~/.local/share/HeroHoard)
          --tour DIR       walk through every screen in a real window, write one PNG per screen into DIR, then exit
          --gallery DIR    draw every hero in every skin and all other pictures into sheets in DIR, then exit
          --seed N         fixed random seed, for repeatable play and pictures
          --window WxH     window size in pixels (default 540x960)
          --fullscreen     start fullscreen (F11 toggles it while playing)
          --benchmark      measure the game in this window (start-up, frame times, CPU at rest, memory) beside
                           an empty window, print the figures, exit; --benchmark=N opens N hero details
                           screens instead of 30 (a memory soak)
          --export FILE    write the current record (the JSON of Save.json) to FILE, then exit
          --import FILE    check FILE and, if it is a record the game can play, keep the current record in
                           backups/ of the data folder and make FILE's record the game's, then exit; a file
                           that is unreadable, cut short, too large or holds values no game writes is refused
                           and nothing changes
          --help           show these options
        """ + "\n" + SimulationCommandLine.Usage + "\n" + """

        In the game the mouse is the finger, the wheel scrolls lists and Escape goes back.
        The window needs a display; on a machine without a desktop run it under xvfb-run -a.
        Exit codes: 0 done, 1 stopped on an error (or an export or import refused), 2 bad options, 3 no display,
        4 the data folder is in use by another game, 5 a shipped data file is missing or broken.
        """;

    /// <summary>
    /// No arguments give the plain defaults. A repeated option overrides the earlier one, except
    /// --export and --import, which are refused the second time.
    /// </summary>
    public static CommandLineResult Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        // The balance simulator: its name first, then options of its own.
        if (SimulationCommandLine.Wants(args))
        {
            var (simulation, complaint) = SimulationCommandLine.Parse(args);
            // The loop below never runs for a simulation, so every other option keeps its default
            // here.
            return complaint != null ? Fail(complaint) : new CommandLineResult(options with { Simulation = simulation }, null);
        }
        // The body also advances i when an option takes the next argument as its value, so that
        // value is not read as an option itself.
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? inlineValue = null;
            var eq = arg.IndexOf('=');
            // Splits at the first '=' only: "--data-dir=/a=b" gives "--data-dir" and "/a=b". The
            // name needs at least one character after the dashes, so "--=x" stays whole and ends
            // as an unknown option.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                inlineValue = arg[(eq + 1)..];
                arg = arg[..eq];
            }

            switch (arg)
            {
                case "--help" or "-h":
                    // Reading goes on after this, so a bad option later in the line still wins
                    // over the help text.
                    options = options with { Help = true };
                    break;
                case "--fullscreen":
                    if (inlineValue != null)
                    {
                        return Fail($"--fullscreen takes no value (got '{inlineValue}')");
                    }
                    options = options with { Fullscreen = true };
                    break;
                case "--benchmark":
                    // The count is accepted only after '='. In "--benchmark 50" the 50 is left for
                    // the next round and refused as an unexpected argument.
                    if (inlineValue == null)
                    {
                        options = options with { Benchmark = true };
                        break;
                    }
                    // NumberStyles.None allows digits only, so a sign, a space, an empty value or
                    // a number too big for int all fail here.
                    if (!int.TryParse(inlineValue, NumberStyles.None, CultureInfo.InvariantCulture, out var details)
                        || details < 1 || details > MaxBenchmarkDetails)
                    {
                        return Fail($"--benchmark=N takes a number of hero details screens from 1 to {MaxBenchmarkDetails} (got '{inlineValue}')");
                    }
                    options = options with { Benchmark = true, BenchmarkDetails = details };
                    break;
                // Moving the record in and out of the data folder.
                case "--export" or "--import":
                    // A following argument that starts with "--" counts as the next option, not as
                    // the file; such a name can still be given as --export=--name.
                    var file = inlineValue ?? (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : null);
                    if (string.IsNullOrEmpty(file))
                    {
                        return Fail($"{arg} needs a file");
                    }
                    // Program.Transfer carries out just one transfer per run, so a second file of
                    // either kind is refused rather than ignored.
                    if (options.ExportFile != null || options.ImportFile != null)
                    {
                        return Fail("--export and --import are given once, and not together");
                    }
                    options = arg == "--export" ? options with { ExportFile = file } : options with { ImportFile = file };
                    break;
                case "--data-dir":
                case "--tour":
                case "--gallery":
                case "--seed":
                case "--window":
                    var value = inlineValue;
                    if (value == null)
                    {
                        // Only a double dash stops a value, which lets "--seed -5" through with
                        // its minus sign.
                        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                        {
                            return Fail($"{arg} needs a value");
                        }
                        value = args[++i];
                    }
                    // Reached by "--seed=" and by an empty quoted argument.
                    if (value.Length == 0)
                    {
                        return Fail($"{arg} needs a value");
                    }
                    var error = Apply(ref options, arg, value);
                    if (error != null)
                    {
                        return Fail(error);
                    }
                    break;
                default:
                    return Fail(arg.StartsWith('-') ? $"unknown option '{arg}'" : $"unexpected argument '{arg}'");
            }
        }
        return new CommandLineResult(options, null);
    }

    /// <summary>
    /// Returns null on success, or the complaint with options left as they were. The last branch
    /// handles --window without checking the name, so an option added to Parse's shared labels
    /// needs its own case here, or its value is read as a size.
    /// </summary>
    private static string? Apply(ref DesktopOptions options, string name, string value)
    {
        switch (name)
        {
            case "--data-dir":
                options = options with { DataDir = value };
                return null;
            case "--tour":
                options = options with { TourDir = value };
                return null;
            case "--gallery":
                options = options with { GalleryDir = value };
                return null;
            case "--seed":
                if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                {
                    return $"--seed needs a whole number between {int.MinValue} and {int.MaxValue} (got '{value}')";
                }
                options = options with { Seed = seed };
                return null;
            default:
                if (!TryParseSize(value, out var w, out var h))
                {
                    return $"--window needs a size like 540x960, each side {MinWindowSide}–{MaxWindowSide} (got '{value}')";
                }
                options = options with { WindowWidth = w, WindowHeight = h };
                return null;
        }
    }

    /// <summary>Reads "WxH" (x, X or ×); both sides must lie in the accepted range.</summary>
    public static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x', 'X', '×');
        // "540x" has an empty second part and "540x960x2" has three parts; both are refused.
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height))
        {
            return false;
        }
        // On false the out values may still hold what was read, such as 50 and 960 for "50x960",
        // so use them only after true.
        return width is >= MinWindowSide and <= MaxWindowSide && height is >= MinWindowSide and <= MaxWindowSide;
    }

    /// <summary>
    /// Null options make Ok false, on which Program prints the message with the usage and exits
    /// with UsageError.
    /// </summary>
    private static CommandLineResult Fail(string message) => new(null, message);
}
