/*
 * Recognises the simulator's command line and turns it into a SimulationOptions record. Wants
 * looks only at the first argument and has to be true before Parse is called, because Parse reads
 * that argument without checking that it exists. Parse starts from the defaults of the chosen
 * mode, then walks the remaining arguments and replaces one property per option, so a repeated
 * option keeps its last value. The first bad argument ends the walk with an error and no options.
 */
using System.Globalization;

namespace HeroHoard.Desktop.Simulation;

/// <summary>Reads the balance simulator's options: --simulate or --simulate-bench, then its own options only.</summary>
public static class SimulationCommandLine
{
    public const string Simulate = "--simulate";
    public const string Bench = "--simulate-bench";

    /// <summary>Not in the usage text: the simulator starts its workers with it.</summary>
    public const string Worker = "--simulate-worker";

    /// <summary>
    /// The defaults are typed into this text by hand, so a change to those in SimulationOptions has
    /// to be repeated here.
    /// </summary>
    public const string Usage =
        """
          --simulate       play fresh players headless (no display needed) and write a CSV per player and
                           report.md with charts into the output folder; its options:
              --players N      players (default 100)       --matches M   matches each (default 500)
              --seed S         run seed (default 1)        --out DIR     output folder (default ./simulation)
              --workers W      worker processes at once (default: one per core)
          --simulate-bench play the same players on one worker and on one per core, print matches per second
        """;

    /// <summary>The command line asks for the simulator (its first argument names it).</summary>
    public static bool Wants(IReadOnlyList<string> args) =>
        args.Count > 0 && args[0] is Simulate or Bench or Worker;

    /// <summary>The simulator's options, or a one-line complaint naming the option.</summary>
    public static (SimulationOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        // On the right of the equals signs, Bench and Worker are this class's constants, not the
        // record's properties. A bench run has its own defaults: with 8 logical processors it
        // plays 16 players of 100 matches, unless options below say otherwise.
        var options = new SimulationOptions
        {
            Bench = args[0] == Bench,
            Worker = args[0] == Worker,
            Players = args[0] == Bench ? 2 * Environment.ProcessorCount : SimulationOptions.DefaultPlayers,
            Matches = args[0] == Bench ? 100 : SimulationOptions.DefaultMatches,
        };
        for (var i = 1; i < args.Count; i++)
        {
            var name = args[i];
            string? value = null;
            var eq = name.IndexOf('=');
            // Splits at the first equals sign only, so a folder name may contain another:
            // "--out=a=b" gives the value "a=b". At least one character must follow the dashes, so
            // "--=5" stays whole and is refused as unknown.
            if (name.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                value = name[(eq + 1)..];
                name = name[..eq];
            }
            // Checked before the value is looked for, so a misspelt option is reported as unknown
            // and not as lacking a value.
            if (name is not ("--players" or "--matches" or "--seed" or "--out" or "--workers" or "--work-dir"))
            {
                return (null, name.StartsWith('-') ? $"unknown option '{name}' for {args[0]}" : $"unexpected argument '{name}'");
            }
            if (value == null)
            {
                // A following argument that starts with two dashes counts as the next option, not
                // as a value. One dash is let through, which is what makes "--seed -5" work.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    return (null, $"{name} needs a value");
                }
                value = args[++i];
            }
            switch (name)
            {
                case "--players":
                    if (!Count(value, SimulationOptions.MaxPlayers, out var players))
                    {
                        return (null, $"--players needs a whole number from 1 to {SimulationOptions.MaxPlayers} (got '{value}')");
                    }
                    options = options with { Players = players };
                    break;
                case "--matches":
                    if (!Count(value, SimulationOptions.MaxMatches, out var matches))
                    {
                        return (null, $"--matches needs a whole number from 1 to {SimulationOptions.MaxMatches} (got '{value}')");
                    }
                    options = options with { Matches = matches };
                    break;
                case "--workers":
                    // Zero is refused here, so one worker per core is chosen by leaving the option
                    // out.
                    if (!Count(value, 1024, out var workers))
                    {
                        return (null, $"--workers needs a whole number from 1 to 1024 (got '{value}')");
                    }
                    options = options with { Workers = workers };
                    break;
                case "--seed":
                    if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                    {
                        return (null, $"--seed needs a whole number between {int.MinValue} and {int.MaxValue} (got '{value}')");
                    }
                    options = options with { Seed = seed };
                    break;
                case "--out":
                    if (value.Length == 0)
                    {
                        return (null, "--out needs a folder");
                    }
                    options = options with { OutDir = value };
                    break;
                // Only --work-dir can get here, as the name check above lets no other unlisted
                // name pass. An option added to that check needs its own case too, or its value
                // would land in WorkDir.
                default:
                    options = options with { WorkDir = value };
                    break;
            }
        }
        return (options, null);
    }

    /// <summary>
    /// Digits only: a sign, a space or a thousands separator makes the parse fail, and so does a
    /// number too large for an int.
    /// </summary>
    private static bool Count(string text, int max, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= 1 && value <= max;
}
