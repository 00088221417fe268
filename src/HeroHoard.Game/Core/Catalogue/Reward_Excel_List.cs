using System.Globalization;
using CsvHelper;

namespace HeroHoard.Game.Core;

/// <summary>
/// The trophy-road asset: the rows of the three stages in ladder order, checked when the sheet is read so a bad
/// edit stops start-up with the row and column at fault.
/// </summary>
public sealed class Reward_Excel_List
{
    /// <summary>Rows in one stage.</summary>
    public const int StageSize = 128;

    /// <summary>Stages of the road.</summary>
    public const int StageCount = 3;

    /// <summary>Rows in the whole sheet.</summary>
    public const int RowCount = StageSize * StageCount;

    /// <summary>Kinds whose caption is the localised reward name rather than the amount.</summary>
    public static bool NamedCaption(Type_Reward kind) =>
        kind is Type_Reward.chest or Type_Reward.hero or Type_Reward.skin or Type_Reward.multiplier;

    private static readonly string[] _columns = ["id", "reward_count", "booty_count", "booty_count_prev", "reward_type", "reward_name"];

    /// <summary>Every row; row stage × 128 + position is that position of that stage.</summary>
    public List<Reward_Excel> reward_list = [];

    /// <summary>Reads and checks the sheet at <paramref name="path"/>; the path names the file in error messages.</summary>
    /// <exception cref="DataFileException">The file is missing, unreadable or has a bad row.</exception>
    public static Reward_Excel_List Load(string path) => DataSheet.Read(path, Parse);

    /// <summary>Reads and checks a sheet; <paramref name="fileName"/> only labels error messages.</summary>
    /// <exception cref="DataFileException">A column is missing or a row breaks a rule of the road.</exception>
    public static Reward_Excel_List Parse(TextReader reader, string fileName)
    {
        using var csv = new CsvReader(reader, CultureInfo.InvariantCulture);
        var header = CsvSheet.ReadHeader(csv, fileName);
        var cell = CsvSheet.FindColumns(header, _columns, fileName);

        var rows = new List<Reward_Excel>();
        while (CsvSheet.ReadRow(csv, fileName, rows.Count + 1))
        {
            var rowNumber = rows.Count + 1;
            if (csv.Parser.Count != header.Length)
            {
                throw new DataFileException(fileName, rowNumber, null,
                    $"the row has {csv.Parser.Count} cells but the header has {header.Length}");
            }

            int Number(int c)
            {
                var text = csv.Parser[cell[c]];
                if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
                {
                    var problem = string.IsNullOrWhiteSpace(text) ? "the cell is empty" : $"\"{text}\" is not a whole number";
                    throw new DataFileException(fileName, rowNumber, _columns[c], problem);
                }
                return value;
            }

            var row = new Reward_Excel
            {
                id = Number(0),
                reward_count = Number(1),
                booty_count = Number(2),
                booty_count_prev = Number(3),
                reward_type = csv.Parser[cell[4]].Trim(),
                reward_name = csv.Parser[cell[5]].Trim(),
            };
            Check(row, rows.Count == 0 ? null : rows[^1], rows.Count, fileName, rowNumber);
            rows.Add(row);
        }

        if (rows.Count != RowCount)
        {
            throw new DataFileException(fileName, $"the sheet has {rows.Count} rows; the road needs {RowCount} ({StageCount} stages of {StageSize})");
        }

        return new Reward_Excel_List { reward_list = rows };
    }

    /// <summary>The kind a row names, matched without regard to letter case; null when it names none.</summary>
    public static Type_Reward? Kind(string name)
    {
        // Enum parsing would also take numbers ("4"); the sheet names its kinds.
        if (string.IsNullOrWhiteSpace(name) || !char.IsLetter(name[0]))
        {
            return null;
        }
        return Enum.TryParse<Type_Reward>(name, true, out var kind) && Enum.IsDefined(kind) ? kind : null;
    }

    private static void Check(Reward_Excel row, Reward_Excel? before, int position, string fileName, int rowNumber)
    {
        void Fail(string field, string problem) => throw new DataFileException(fileName, rowNumber, field, problem);

        if (row.id != position)
        {
            Fail("id", $"{row.id} should be {position}: ids count up from 0 in ladder order");
        }
        if (Kind(row.reward_type) is not { } kind)
        {
            Fail("reward_type", $"\"{row.reward_type}\" is not the name of a reward kind");
            return;
        }
        if (row.booty_count < 0)
        {
            Fail("booty_count", $"{row.booty_count} is below 0");
        }
        if (before != null && row.booty_count < before.booty_count)
        {
            Fail("booty_count", $"{row.booty_count} is below the row before ({before.booty_count}); the ladder only climbs");
        }
        if (row.booty_count_prev >= row.booty_count)
        {
            Fail("booty_count_prev", $"{row.booty_count_prev} is not below the threshold {row.booty_count}, so the row's bar has no length");
        }
        if (NamedCaption(kind) && row.reward_name.Length == 0)
        {
            Fail("reward_name", $"a {kind} row needs the localisation key of its caption");
        }
        if (kind == Type_Reward.chest ? row.reward_count is < 0 or > 4 : row.reward_count < (kind is Type_Reward.hero or Type_Reward.skin ? 0 : 1))
        {
            Fail("reward_count", $"{row.reward_count} is not a value a {kind} row can give");
        }
    }
}
