using System.Globalization;
using CsvHelper;
using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Core;

/// <summary>
/// The hero catalogue asset: every row of the hero sheet in order, checked when it is read so a
/// bad edit of the sheet stops start-up with the row and column at fault.
/// </summary>
public sealed class Hero_excel_list
{
    /// <summary>Highest rarity; 6 is chromatic.</summary>
    public const int RarityMax = 6;

    /// <summary>Highest class number; classes run from 0.</summary>
    public const int ClassMax = 6;

    /// <summary>Highest attribute rating (lit bars out of five).</summary>
    public const int RatingMax = 5;

    private static readonly Column[] _columns =
    [
        new("id", (h, v) => h.id = v),
        new("rarity", (h, v) => h.rarity = v),
        new("class_n", (h, v) => h.class_n = v),
        new("statistics_1", (h, v) => h.statistics_1 = v),
        new("statistics_2", (h, v) => h.statistics_2 = v),
        new("statistics_3", (h, v) => h.statistics_3 = v),
        new("statistics_4", (h, v) => h.statistics_4 = v),
        new("music_win", (h, v) => h.music_win = v),
        new("music_los", (h, v) => h.music_los = v),
        new("skin_silver", (h, v) => h.skin_silver = v),
        new("skin_gold", (h, v) => h.skin_gold = v),
        new("skin_jade", (h, v) => h.skin_jade = v),
        new("skin_max", (h, v) => h.skin_max = v),
    ];

    /// <summary>The rows in sheet order; the row at position n is hero n.</summary>
    public List<Hero_excel> Hero_list { get; init; } = [];

    /// <summary>Where the shipped sheet sits next to the game.</summary>
    public static string ShippedPath => Path.Combine(AppContext.BaseDirectory, "Data", "Hero_excel.csv");

    /// <summary>Reads and checks the sheet at <paramref name="path"/>; the path is the file name in error messages.</summary>
    /// <exception cref="DataFileException">The file is missing, unreadable or has a bad row.</exception>
    public static Hero_excel_list Load(string path) => DataSheet.Read(path, Parse);

    /// <summary>Reads and checks a sheet; <paramref name="fileName"/> only labels error messages.</summary>
    /// <exception cref="DataFileException">A column is missing or a row breaks a rule of the catalogue.</exception>
    public static Hero_excel_list Parse(TextReader reader, string fileName)
    {
        using var csv = new CsvReader(reader, CultureInfo.InvariantCulture);
        var header = CsvSheet.ReadHeader(csv, fileName);
        var cellOfColumn = CsvSheet.FindColumns(header, [.. _columns.Select(c => c.Name)], fileName);

        var rows = new List<Hero_excel>();
        while (CsvSheet.ReadRow(csv, fileName, rows.Count + 1))
        {
            var rowNumber = rows.Count + 1;
            var cellCount = csv.Parser.Count;
            if (cellCount != header.Length)
            {
                var firstMissing = cellCount < header.Length ? header[cellCount].Trim() : null;
                throw new DataFileException(fileName, rowNumber, firstMissing,
                    $"the row has {cellCount} cells but the header has {header.Length}");
            }

            var hero = new Hero_excel();
            for (var c = 0; c < _columns.Length; c++)
            {
                var text = csv.Parser[cellOfColumn[c]];
                if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
                {
                    var problem = string.IsNullOrWhiteSpace(text) ? "the cell is empty" : $"\"{text}\" is not a whole number";
                    throw new DataFileException(fileName, rowNumber, _columns[c].Name, problem);
                }

                _columns[c].Set(hero, value);
            }

            Check(hero, rows.Count, fileName, rowNumber);
            rows.Add(hero);
        }

        if (rows.Count == 0)
        {
            throw new DataFileException(fileName, "the sheet has a header but no hero rows");
        }

        return new Hero_excel_list { Hero_list = rows };
    }

    private static void Check(Hero_excel hero, int position, string fileName, int rowNumber)
    {
        void Fail(string field, string problem) => throw new DataFileException(fileName, rowNumber, field, problem);

        void InRange(string field, int value, int min, int max)
        {
            if (value < min || value > max)
            {
                Fail(field, $"{value} is not between {min} and {max}");
            }
        }

        void VoiceSound(string field, int value)
        {
            // An effect here would play, say, the power point tick as the hero's cheer.
            if (value != 0 && !ClipSynth.IsVoiceLine(value))
            {
                Fail(field, $"{value} is neither 0 (no sound) nor a voice line ({ClipSynth.FirstVoice} to {ClipSynth.LastVoice} or {ClipSynth.LateVoice})");
            }
        }

        void StatuetteSkin(string field, int value)
        {
            // Skin 0 is the default every hero owns, so it cannot be a statuette's prize.
            if (value < 1 || value >= hero.skin_max)
            {
                Fail(field, $"{value} is not a skin from 1 to {hero.skin_max - 1} (skin_max is {hero.skin_max})");
            }
        }

        if (hero.id != position)
        {
            Fail("id", $"{hero.id} should be {position}: hero ids count up from 0 in row order");
        }

        InRange("rarity", hero.rarity, 0, RarityMax);
        InRange("class_n", hero.class_n, 0, ClassMax);
        InRange("statistics_1", hero.statistics_1, 0, RatingMax);
        InRange("statistics_2", hero.statistics_2, 0, RatingMax);
        InRange("statistics_3", hero.statistics_3, 0, RatingMax);
        InRange("statistics_4", hero.statistics_4, 0, RatingMax);
        VoiceSound("music_win", hero.music_win);
        VoiceSound("music_los", hero.music_los);

        if (hero.skin_max < 1)
        {
            Fail("skin_max", $"{hero.skin_max} is below 1; every hero has at least its default skin");
        }

        StatuetteSkin("skin_silver", hero.skin_silver);
        StatuetteSkin("skin_gold", hero.skin_gold);
        StatuetteSkin("skin_jade", hero.skin_jade);

        if (hero.skin_gold == hero.skin_silver)
        {
            Fail("skin_gold", $"{hero.skin_gold} is also the silver statuette skin");
        }

        if (hero.skin_jade == hero.skin_silver)
        {
            Fail("skin_jade", $"{hero.skin_jade} is also the silver statuette skin");
        }

        if (hero.skin_jade == hero.skin_gold)
        {
            Fail("skin_jade", $"{hero.skin_jade} is also the gold statuette skin");
        }
    }

    private sealed record Column(string Name, Action<Hero_excel, int> Set);
}
