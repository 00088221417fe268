using System.Globalization;
using CsvHelper;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Quests;

/// <summary>One quest line as the sheet gives it: the counts its four levels need and the pass tokens each pays.</summary>
public sealed record QuestRow(int id, int[] progress_reward, int[] reward);

/// <summary>
/// The sixteen quest lines, read from <c>Quest_Excel.csv</c> and checked row by row: one row per line in order,
/// four strictly rising targets (counted from the start of the game), and rewards of at least 10 tokens in
/// steps of 10, since the pass counts quest tokens in ten at a time and would drop the rest.
/// </summary>
public sealed class QuestSheet
{
    public const string Sheet = "Quest_Excel.csv";

    /// <summary>Levels of every line.</summary>
    public const int Levels = 4;

    /// <summary>The smallest reward, and the step every reward is a multiple of.</summary>
    public const int RewardStep = 10;

    /// <summary>The sheet of the running game; null until the quests are built.</summary>
    public static QuestSheet? Current { get; set; }

    public List<QuestRow> rows = [];

    public QuestRow this[int id] => rows[id];

    /// <summary>Reads and checks the sheet at <paramref name="path"/>.</summary>
    /// <exception cref="DataFileException">The file is missing, unreadable or breaks a rule of the table.</exception>
    public static QuestSheet Load(string path) => DataSheet.Read(path, Parse);

    private static readonly string[] _columns =
        ["id", "target_1", "target_2", "target_3", "target_4", "reward_1", "reward_2", "reward_3", "reward_4"];

    /// <summary>Reads and checks a sheet; <paramref name="fileName"/> only labels error messages.</summary>
    /// <exception cref="DataFileException">A column is missing or a row breaks a rule of the table.</exception>
    public static QuestSheet Parse(TextReader reader, string fileName)
    {
        using var csv = new CsvReader(reader, CultureInfo.InvariantCulture);
        var sheet = new QuestSheet();
        foreach (var r in CsvSheet.Rows(csv, fileName, _columns))
        {
            var rowNumber = r.Number;
            int Whole(int c) => r.Whole(c);

            var id = Whole(0);
            if (id != sheet.rows.Count)
            {
                throw new DataFileException(fileName, rowNumber, _columns[0], $"{id} should be {sheet.rows.Count}: the lines come in order from 0");
            }
            if (id >= QuestLines.Count)
            {
                throw new DataFileException(fileName, rowNumber, _columns[0], $"the game has {QuestLines.Count} quest lines, 0 to {QuestLines.Count - 1}");
            }
            var targets = new int[Levels];
            var rewards = new int[Levels];
            for (var l = 0; l < Levels; l++)
            {
                targets[l] = Whole(1 + l);
                var floor = l == 0 ? 1 : targets[l - 1] + 1;
                if (targets[l] < floor)
                {
                    throw new DataFileException(fileName, rowNumber, _columns[1 + l], l == 0
                        ? $"{targets[l]} is below 1: a level must ask for something"
                        : $"{targets[l]} is not above level {l}'s {targets[l - 1]}: the targets count from the start of the game, so they rise");
                }
                rewards[l] = Whole(1 + Levels + l);
                if (rewards[l] < RewardStep || rewards[l] % RewardStep != 0)
                {
                    throw new DataFileException(fileName, rowNumber, _columns[1 + Levels + l],
                        $"{rewards[l]} is no multiple of {RewardStep} of at least {RewardStep}: the pass counts quest tokens in {RewardStep} at a time");
                }
            }
            sheet.rows.Add(new QuestRow(id, targets, rewards));
        }
        if (sheet.rows.Count != QuestLines.Count)
        {
            throw new DataFileException(fileName, $"the sheet has {sheet.rows.Count} quest lines; the game has {QuestLines.Count}");
        }
        return sheet;
    }
}
