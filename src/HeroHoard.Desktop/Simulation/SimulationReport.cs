/*
 * Condenses the rows of all players into report.md and its charts. Write is the entry point: it
 * builds one Band per counter and the list of hero unlocks, passes them to the drawing methods in
 * the other half of this class, then has Markdown put the same figures into text. Charts and
 * tables therefore agree, since nothing is computed twice. The order of the Charts array ties the
 * halves together, as both Write and Markdown pick file names from it by index.
 */
using System.Globalization;
using System.Text;
using HeroHoard.Game.Features.Road;
using HeroHoard.Game.Host.Simulation;

namespace HeroHoard.Desktop.Simulation;

/// <summary>
/// The run's report: report.md in the output folder, with the charts beside it as PNG. Every figure is the median
/// across players with the 10th–90th percentile band, so one lucky or unlucky player does not draw the line.
/// </summary>
public static partial class SimulationReport
{
    /// <summary>The charts, in the order the report shows them.</summary>
    public static readonly string[] Charts =
        ["trophies.png", "heroes.png", "coins.png", "gems.png", "hero-unlocks.png", "pass-level.png", "road.png"];

    /// <summary>
    /// Returns the path of report.md. The output folder must exist beforehand, and a report already
    /// in it is overwritten.
    /// </summary>
    public static string Write(string outDir, SimulationOptions options, IReadOnlyList<List<PlayerRow>> players, Simulator.Outcome outcome)
    {
        // Markdown looks the bands up by these keys, and a key missing here would make it throw.
        // The stage band has no chart and appears only in the table.
        var series = new Dictionary<string, Band>
        {
            ["trophies"] = Band.Over(players, r => r.Trophies),
            ["heroes"] = Band.Over(players, r => r.Heroes),
            ["coins"] = Band.Over(players, r => r.Coins),
            ["gems"] = Band.Over(players, r => r.Gems),
            ["pass"] = Band.Over(players, r => r.PassLevel),
            ["road"] = Band.Over(players, r => r.RoadClaimed),
            ["stage"] = Band.Over(players, r => r.RoadStage),
        };
        var unlocks = HeroUnlocks(players);
        // Each index must name the file that suits its data. Reordering Charts means changing
        // these calls and the title list in Markdown as well.
        DrawBand(Path.Combine(outDir, Charts[0]), series["trophies"], "Trophies", "trophies");
        DrawBand(Path.Combine(outDir, Charts[1]), series["heroes"], "Heroes owned", "heroes");
        DrawBand(Path.Combine(outDir, Charts[2]), series["coins"], "Coins held", "coins");
        DrawBand(Path.Combine(outDir, Charts[3]), series["gems"], "Gems held", "gems");
        DrawUnlocks(Path.Combine(outDir, Charts[4]), unlocks, players.Count);
        DrawBand(Path.Combine(outDir, Charts[5]), series["pass"], "Pass level", "level");
        DrawBand(Path.Combine(outDir, Charts[6]), series["road"], "Trophy road: rows claimed (dashed: where stages 2 and 3 begin)", "rows",
            (TrophyRoad.StageSize, "stage 2"), (2 * TrophyRoad.StageSize, "stage 3"));

        var path = Path.Combine(outDir, "report.md");
        // Passing false leaves out the byte order mark, so the file starts directly with the
        // heading.
        File.WriteAllText(path, Markdown(options, outcome, series, unlocks, players.Count), new UTF8Encoding(false));
        return path;
    }

    /// <summary>For each hero any player unlocked during the run: the matches it took (median, spread) and how many players got it.</summary>
    public static List<HeroUnlock> HeroUnlocks(IReadOnlyList<List<PlayerRow>> players)
    {
        // Gathers, for each hero id, the match numbers at which it was unlocked. A hero nobody
        // unlocked gets no entry and is missing from the chart and the table.
        var byHero = new SortedDictionary<int, List<double>>();
        foreach (var rows in players)
        {
            foreach (var row in rows)
            {
                foreach (var hero in row.Unlocked)
                {
                    if (!byHero.TryGetValue(hero, out var list))
                    {
                        byHero[hero] = list = [];
                    }
                    list.Add(row.Match);
                }
            }
        }
        // Players without the hero do not count towards its figures. Unlocks at matches 10, 20 and
        // 40 give a median of 20, a 10th percentile of 12 and a 90th of 36. The list's length
        // serves as the number of players, which relies on a hero turning up in just one row per
        // player.
        return byHero
            .Select(kv => new HeroUnlock(kv.Key, Band.Percentile(kv.Value, 50), Band.Percentile(kv.Value, 10), Band.Percentile(kv.Value, 90), kv.Value.Count))
            .OrderBy(u => u.Median).ThenBy(u => u.Hero)
            .ToList();
    }

    /// <summary>
    /// Only builds the string and leaves the file to Write. The unlocks must arrive sorted, as the
    /// table keeps their order.
    /// </summary>
    private static string Markdown(SimulationOptions options, Simulator.Outcome outcome, Dictionary<string, Band> series,
        List<HeroUnlock> unlocks, int playerCount)
    {
        var text = new StringBuilder();
        // A fixed line feed, not the platform's line ending, gives the same text on every system.
        void Line(string line) => text.Append(line).Append('\n');
        // At most one decimal, always with a point: 12.34 becomes "12.3" and 12 stays "12".
        string N(double v) => v.ToString("0.#", CultureInfo.InvariantCulture);

        Line("# Balance simulation");
        Line("");
        Line(string.Create(CultureInfo.InvariantCulture,
            $"`--simulate --players {options.Players} --matches {options.Matches} --seed {options.Seed}`: {playerCount} fresh players, {options.Matches} matches each, "
            + $"played headless through the game's own screens ({outcome.Matches} matches in {outcome.Seconds:0.0} s on {outcome.Workers} worker processes, "
            + $"{outcome.MatchesPerSecond:0} a second)."));
        Line("");
        // Apart from the matches per day, this description is fixed text. If the simulated player
        // starts to behave differently, it has to be reworded by hand.
        Line(string.Create(CultureInfo.InvariantCulture,
            $"Each player always presses Play, opens every box, claims every reward that can be claimed (trophy road, pass, quests, both calendars), "
            + $"levels up the hero selected for play whenever it can pay, and tries each mode as it unlocks, then plays the newest. "
            + $"A simulated day is {SimulatedPlayer.MatchesPerDay} matches. The charts show the median across players and the band from the 10th to the 90th percentile."));
        Line("");
        Line($"## After match {options.Matches}");
        Line("");
        Line("| counter | median | 10th percentile | 90th percentile |");
        Line("|---|---:|---:|---:|");
        // Pairs the label shown in the table with the key of its band, and sets the order of the
        // rows.
        foreach (var (name, key) in new[]
        {
            ("trophies", "trophies"), ("heroes owned", "heroes"), ("coins", "coins"), ("gems", "gems"),
            ("pass level", "pass"), ("trophy-road stage", "stage"), ("trophy-road rows claimed", "road"),
        })
        {
            // The last entry belongs to the longest player's final match and covers only players
            // who got that far. At least one player with one row is needed, since indexing from
            // the end of an empty array throws.
            var band = series[key];
            Line($"| {name} | {N(band.Median[^1])} | {N(band.Low[^1])} | {N(band.High[^1])} |");
        }
        Line("");
        foreach (var (title, chart) in new[]
        {
            ("Trophies", Charts[0]), ("Heroes owned", Charts[1]), ("Coins held", Charts[2]), ("Gems held", Charts[3]),
            ("Matches until each hero is unlocked", Charts[4]), ("Pass level", Charts[5]), ("Trophy road", Charts[6]),
        })
        {
            Line($"## {title}");
            Line("");
            // The link is a bare file name, so the folder can be moved as long as the images stay
            // beside the report.
            Line($"![{title}]({chart})");
            Line("");
        }
        Line("## Heroes unlocked, by the matches it took");
        Line("");
        Line("| hero | players who got it | median match | 10th percentile | 90th percentile |");
        Line("|---:|---:|---:|---:|---:|");
        // Rows follow the bars of the unlock chart from left to right. Without any unlocks only
        // the table's header remains.
        foreach (var u in unlocks)
        {
            Line(string.Create(CultureInfo.InvariantCulture, $"| {u.Hero} | {u.Players} of {playerCount} | {N(u.Median)} | {N(u.Low)} | {N(u.High)} |"));
        }
        Line("");
        Line("The numbers behind every chart are the CSV files beside this report, one per player, a row per match.");
        return text.ToString();
    }
}

/// <summary>A hero's unlock across players: the match it came (median and spread) and how many players got it at all.</summary>
public sealed record HeroUnlock(int Hero, double Median, double Low, double High, int Players);
