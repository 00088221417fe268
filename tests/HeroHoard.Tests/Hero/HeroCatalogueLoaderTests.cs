/*
 * Feeds small hero sheets and name texts, mostly built in memory, to the loaders and checks what
 * they accept and how they report faults. Sheet writes a valid sheet and can swap one cell, so a
 * test breaks a single rule at a time, and Parse hands the text over under a fixed file name.
 * Faults are expected as DataFileException, whose file, row and field are compared. A few tests
 * write temporary files to cover loading from disk and delete them afterwards.
 */
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The catalogue loader rejects bad sheets with the row and field at fault; the name list splits as the leaderboard expects.</summary>
public sealed class HeroCatalogueLoaderTests
{
    /// <summary>
    /// Only a label for error messages here: Parse reads from a string and opens no file of this
    /// name.
    /// </summary>
    private const string FixtureName = "Data/Hero_excel.csv";

    /// <summary>
    /// The order must match the cells array in Sheet, which finds the cell to replace by its index
    /// in this list.
    /// </summary>
    private static readonly string[] _columns =
    [
        "id", "rarity", "class_n", "statistics_1", "statistics_2", "statistics_3", "statistics_4",
        "music_win", "music_los", "skin_silver", "skin_gold", "skin_jade", "skin_max",
    ];

    /// <summary>A valid sheet of <paramref name="rowCount"/> heroes, with one cell optionally replaced.</summary>
    private static string Sheet(int rowCount, int atRow = 0, string? column = null, string? value = null)
    {
        var lines = new List<string> { string.Join(',', _columns) };
        // Rows count from 1 without the header and ids count from 0, so row 2 holds hero 1.
        // DataFileException reports rows in the same way.
        for (var row = 1; row <= rowCount; row++)
        {
            var cells = new[] { $"{row - 1}", "1", "2", "3", "0", "5", "4", "40", "41", "1", "2", "3", "6" };
            // The default atRow of 0 matches no row and leaves the sheet valid.
            if (row == atRow && column is not null)
            {
                cells[Array.IndexOf(_columns, column)] = value!;
            }

            lines.Add(string.Join(',', cells));
        }

        // The closing line break lets a test append a further row directly to the text.
        return string.Join('\n', lines) + '\n';
    }

    private static Hero_excel_list Parse(string text) => Hero_excel_list.Parse(new StringReader(text), FixtureName);

    /// <summary>
    /// Some cases are wrong only in context. An id must be its row less one, skin_jade 6 is out of
    /// reach with skin_max 6, and skin_gold 1 repeats the silver skin. The value 99999999999 does
    /// not fit an int and must still come out as a data error with row and field.
    /// </summary>
    [Theory]
    [InlineData(2, "id", "5")]
    [InlineData(1, "id", "1")]
    [InlineData(2, "rarity", "9")]
    [InlineData(2, "rarity", "-1")]
    [InlineData(3, "rarity", "abc")]
    [InlineData(3, "rarity", "2.5")]
    [InlineData(3, "rarity", "")]
    [InlineData(2, "class_n", "7")]
    [InlineData(2, "statistics_1", "6")]
    [InlineData(2, "statistics_4", "-1")]
    [InlineData(2, "music_win", "1")]
    [InlineData(2, "music_win", "29")]
    [InlineData(2, "music_win", "30")]
    [InlineData(2, "music_los", "185")]
    [InlineData(2, "music_los", "188")]
    [InlineData(2, "music_win", "190")]
    [InlineData(2, "music_los", "99999999999")]
    [InlineData(2, "skin_max", "0")]
    [InlineData(2, "skin_silver", "0")]
    [InlineData(2, "skin_jade", "6")]
    [InlineData(2, "skin_gold", "1")]
    [InlineData(2, "skin_jade", "1")]
    [InlineData(2, "skin_jade", "2")]
    public void Bad_cell_is_reported_with_its_row_and_field(int row, string column, string value)
    {
        var error = Assert.Throws<DataFileException>(() => Parse(Sheet(3, row, column, value)));

        Assert.Equal(FixtureName, error.FileName);
        Assert.Equal(row, error.Row);
        Assert.Equal(column, error.Field);
        // Only the location prefix is fixed; the wording of the reason after it may change.
        Assert.StartsWith($"{FixtureName}, row {row}, field \"{column}\": ", error.Message);
    }

    [Fact]
    public void Skin_count_too_small_for_the_statuettes_is_reported_on_the_statuette()
    {
        // The statuettes of the fixture are skins 1, 2 and 3; with three skins, skin 3 does not exist.
        var error = Assert.Throws<DataFileException>(() => Parse(Sheet(2, 2, "skin_max", "3")));

        Assert.Equal((2, "skin_jade"), (error.Row, error.Field));
    }

    /// <summary>
    /// Together with the rejected values these mark the edges. For sounds 0, 31, 184 and 189 pass
    /// while 30, 185, 188 and 190 fail, so the accepted numbers are not one unbroken range.
    /// </summary>
    [Theory]
    [InlineData("rarity", "0")]
    [InlineData("rarity", "6")]
    [InlineData("class_n", "0")]
    [InlineData("class_n", "6")]
    [InlineData("statistics_2", "5")]
    [InlineData("music_win", "0")]
    [InlineData("music_win", "31")]
    [InlineData("music_los", "184")]
    [InlineData("music_win", "189")]
    [InlineData("skin_jade", "5")]
    [InlineData("skin_max", "20")]
    public void Boundary_values_are_accepted(string column, string value)
    {
        var heroes = Parse(Sheet(2, 2, column, value)).Hero_list;

        Assert.Equal(2, heroes.Count);
    }

    [Fact]
    public void Cells_are_read_by_column_name_whatever_the_column_order()
    {
        // The thirteen values all differ, so a mix-up between any two columns shows in the
        // comparison below.
        const string text =
            "skin_max,id,class_n,rarity,statistics_4,statistics_3,statistics_2,statistics_1,music_los,music_win,skin_jade,skin_gold,skin_silver\n" +
            "12,0,6,5,4,3,2,1,31,184,9,7,8\n";

        var hero = Assert.Single(Parse(text).Hero_list);

        Assert.Equal(
            (0, 5, 6, 1, 2, 3, 4, 184, 31, 8, 7, 9, 12),
            (hero.id, hero.rarity, hero.class_n, hero.statistics_1, hero.statistics_2, hero.statistics_3, hero.statistics_4,
                hero.music_win, hero.music_los, hero.skin_silver, hero.skin_gold, hero.skin_jade, hero.skin_max));
    }

    [Theory]
    [InlineData("id")]
    [InlineData("music_los")]
    [InlineData("skin_max")]
    public void Missing_column_is_reported_by_name(string column)
    {
        var sheet = Sheet(2);
        var lines = sheet.Split('\n');
        var cut = Array.IndexOf(_columns, column);
        // The column is cut from the header and the rows alike, so rows keep the header's length
        // and only the missing name is at fault. The empty piece after the last line break is
        // passed through unchanged.
        var text = string.Join('\n', lines.Select(line =>
            line.Length == 0 ? line : string.Join(',', line.Split(',').Where((_, i) => i != cut))));

        var error = Assert.Throws<DataFileException>(() => Parse(text));

        // Row 0 stands for a fault that belongs to no data row.
        Assert.Equal((0, column), (error.Row, error.Field));
        Assert.Contains(FixtureName, error.Message);
    }

    [Fact]
    public void Short_row_is_reported_on_the_first_column_without_a_cell()
    {
        // The added row has twelve cells for thirteen columns, and its id 1 is right for row 2, so
        // the first thing wrong is the absent skin_max.
        var text = Sheet(1) + "1,1,2,3,0,5,4,40,41,1,2,3\n";

        var error = Assert.Throws<DataFileException>(() => Parse(text));

        Assert.Equal((2, "skin_max"), (error.Row, error.Field));
    }

    /// <summary>
    /// Covers a text without even a header, and a header with no rows under it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("id,rarity,class_n,statistics_1,statistics_2,statistics_3,statistics_4,music_win,music_los,skin_silver,skin_gold,skin_jade,skin_max\n")]
    public void Sheet_without_heroes_is_rejected(string text)
    {
        Assert.Throws<DataFileException>(() => Parse(text));
    }

    [Fact]
    public void Missing_sheet_file_is_reported_by_path()
    {
        // The fresh Guid makes sure that no file of this name exists.
        var path = Path.Combine(Path.GetTempPath(), $"no-such-sheet-{Guid.NewGuid():N}.csv");

        var error = Assert.Throws<DataFileException>(() => Hero_excel_list.Load(path));

        Assert.Equal((path, 0, null), (error.FileName, error.Row, error.Field));
        Assert.Contains(path, error.Message);
    }

    [Fact]
    public void Sheet_file_loads_from_disk()
    {
        var path = Path.Combine(Path.GetTempPath(), $"sheet-{Guid.NewGuid():N}.csv");
        // Windows line ends test that the carriage return does not stick to the last cell of a
        // row, skin_max, and spoil its number.
        File.WriteAllText(path, Sheet(4).Replace("\n", "\r\n"));
        try
        {
            Assert.Equal([0, 1, 2, 3], Hero_excel_list.Load(path).Hero_list.Select(h => h.id));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Row 0 and a null field mean unknown, and each is left out of the message along with its
    /// comma and label.
    /// </summary>
    [Theory]
    [InlineData(12, "rarity", "Data/Hero_excel.csv, row 12, field \"rarity\": 9 is wrong")]
    [InlineData(0, "skin_max", "Data/Hero_excel.csv, field \"skin_max\": 9 is wrong")]
    [InlineData(0, null, "Data/Hero_excel.csv: 9 is wrong")]
    public void Data_file_message_names_only_the_known_location(int row, string? field, string expected)
    {
        Assert.Equal(expected, new DataFileException("Data/Hero_excel.csv", row, field, "9 is wrong").Message);
    }

    /// <summary>
    /// Separators may come in runs, and empty pieces between them are dropped. Underscores and
    /// accented letters stay inside a name. Text made of separators alone gives an empty list from
    /// Parse, which Load then rejects, as the next test shows.
    /// </summary>
    [Theory]
    [InlineData("Ann,Bo Cy", new[] { "Ann", "Bo", "Cy" })]
    [InlineData(" ,,Ann , ,Bo,,", new[] { "Ann", "Bo" })]
    [InlineData("Ann,\r\nBo\nCy\tDee", new[] { "Ann", "Bo", "Cy", "Dee" })]
    [InlineData("Zoë_Plays,JoséTurbo", new[] { "Zoë_Plays", "JoséTurbo" })]
    [InlineData(" , \n", new string[0])]
    public void Names_split_at_commas_blanks_and_line_breaks(string text, string[] expected)
    {
        Assert.Equal(expected, NameList.Parse(text));
    }

    [Fact]
    public void Missing_or_empty_name_file_is_rejected()
    {
        var path = Path.Combine(Path.GetTempPath(), $"names-{Guid.NewGuid():N}.txt");
        Assert.Throws<DataFileException>(() => NameList.Load(path));

        // The same path now exists but holds only separators, so this failure comes from the lack
        // of names rather than from a missing file.
        File.WriteAllText(path, " ,\n");
        try
        {
            var error = Assert.Throws<DataFileException>(() => NameList.Load(path));
            Assert.Equal(path, error.FileName);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
