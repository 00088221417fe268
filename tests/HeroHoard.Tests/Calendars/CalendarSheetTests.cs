/*
 * Feeds the calendar reader small sheets with one thing wrong and checks that the refusal names
 * the right row and column, then holds the shipped sheet to the same rules. Sheet writes a valid
 * text with at most one row replaced, Parse reads it against the game's catalogue, and Refused
 * expects the load to fail. Rows count from the first data row as 1, while days are asked for from
 * 0.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Calendars;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The calendars' authored rewards: the rules every day keeps, on small sheets and on the shipped one.</summary>
public sealed class CalendarSheetTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private const string Header = "calendar,day,type,value,extra";

    /// <summary>Fifteen plain days of each calendar (daily first), with one data row (1–30) replaced.</summary>
    private static string Sheet(int row = -1, string? replacement = null, int daily = 15, int holiday = 15)
    {
        // The header takes index 0, so a data row's number is also its index. With full calendars,
        // daily day d is row d and holiday day d is row 15 + d, which makes row 20 the fifth
        // holiday.
        var lines = new List<string> { Header };
        for (var d = 1; d <= daily; d++)
        {
            lines.Add($"daily,{d},coins,100,0");
        }
        for (var d = 1; d <= holiday; d++)
        {
            lines.Add($"holiday,{d},cristal,20,0");
        }
        // The default of -1 leaves the sheet as it is. A row number past the end would throw here,
        // in the helper, and not in the reader.
        if (row > 0 && replacement != null)
        {
            lines[row] = replacement;
        }
        return string.Join("\n", lines);
    }

    private CalendarSheet Parse(string text) => CalendarSheet.Parse(new StringReader(text), "Calendar_Excel.csv", _game.Catalogue());

    /// <summary>
    /// Throws accepts this exact exception type only, so a stray parsing or index exception from
    /// the reader fails the test.
    /// </summary>
    private DataFileException Refused(string text) => Assert.Throws<DataFileException>(() => Parse(text));

    [Fact]
    public void A_plain_sheet_reads_both_calendars_by_day()
    {
        var sheet = Parse(Sheet(20, "holiday,5,skin,0,3"));
        Assert.Equal(new CalendarReward(Type_Reward.coins, 100, 0), sheet.Day(CalendarKind.Daily, 14));
        // Holiday 5 in the sheet is index 4 here. The plain reward at index 5 shows that the
        // replacement touched its neighbour in no way.
        Assert.Equal(new CalendarReward(Type_Reward.skin, 0, 3), sheet.Day(CalendarKind.Holiday, 4));
        Assert.Equal(new CalendarReward(Type_Reward.cristal, 20, 0), sheet.Day(CalendarKind.Holiday, 5));
    }

    /// <summary>
    /// The column tells the kind of mistake. A value that isn't a number is reported under value,
    /// while a readable reward that breaks a rule, such as 0 coins or a skin for hero 999, is
    /// reported under type. The type must be given by name: the number 2 is refused. Days must
    /// follow in order, so holiday 2 on row 16, where day 1 belongs, fails on day.
    /// </summary>
    [Theory]
    [InlineData(3, "weekly,3,coins,100,0", "calendar")]
    [InlineData(3, "daily,4,coins,100,0", "day")]
    [InlineData(16, "holiday,2,cristal,20,0", "day")]
    [InlineData(3, "daily,3,coins,0,0", "type")]
    [InlineData(3, "daily,3,coins,-5,0", "type")]
    [InlineData(3, "daily,3,chest,4,0", "type")]
    [InlineData(3, "daily,3,hero,3,0", "type")]
    [InlineData(3, "daily,3,luckyPrize,1,0", "type")]
    [InlineData(3, "daily,3,promocode,1,0", "type")]
    [InlineData(3, "daily,3,2,100,0", "type")]
    [InlineData(3, "daily,3,sparkles,100,0", "type")]
    [InlineData(3, "daily,3,coins,lots,0", "value")]
    [InlineData(20, "holiday,5,skin,999,1", "type")]
    [InlineData(20, "holiday,5,skin,0,0", "type")]
    [InlineData(20, "holiday,5,skin,0,13", "type")]
    [InlineData(20, "holiday,5,randomSkin,999,0", "type")]
    [InlineData(20, "holiday,5,icon,5,0", "type")]
    [InlineData(20, "holiday,5,heroOrRandom,3,6", "type")]
    public void A_day_breaking_a_rule_stops_the_load_naming_its_row_and_column(int row, string replacement, string column)
    {
        var ex = Refused(Sheet(row, replacement));
        Assert.Equal((row, column), (ex.Row, ex.Field));
    }

    [Theory]
    [InlineData(14, 15, "daily")]
    [InlineData(15, 14, "holiday")]
    public void A_calendar_short_of_fifteen_days_is_refused(int daily, int holiday, string named)
    {
        // A missing day has no row to point at, so the message is checked for the calendar's name
        // and the expected count instead.
        var ex = Refused(Sheet(daily: daily, holiday: holiday));
        Assert.Contains(named, ex.Message);
        Assert.Contains("15", ex.Message);
    }

    /// <summary>
    /// The extra line follows 15 daily and 15 holiday rows, which makes it row 31.
    /// </summary>
    [Fact]
    public void A_sixteenth_day_is_refused_on_its_own_row() =>
        Assert.Equal(31, Refused(Sheet() + "\ndaily,16,coins,100,0").Row);

    [Fact]
    public void The_shipped_sheet_gives_fifteen_presentable_days_to_each_calendar_with_its_best_reward_last()
    {
        var catalogue = _game.Catalogue();
        var sheet = CalendarSheet.Load(Path.Combine(TestGame.ShippedData, CalendarSheet.Sheet), catalogue);
        // Goes through the enum's values, so a calendar kind added later is held to the same rules
        // without a change here.
        foreach (var calendar in Enum.GetValues<CalendarKind>())
        {
            var days = sheet.Of(calendar);
            Assert.Equal(15, days.Count);
            // Problem returns null for a reward that keeps the rules. Calling it day by day names
            // the offending reward if one fails.
            Assert.All(days, d => Assert.Null(CalendarSheet.Problem(d.Kind, d.Value, d.Extra, catalogue)));
            // The last day is a mega box or a skin: nothing earlier in the calendar gives either.
            Assert.True(days[^1] is { Kind: Type_Reward.skin } or { Kind: Type_Reward.chest, Value: 3 }, $"{calendar} ends with {days[^1]}");
            // Together with the check on the last day, this keeps a skin or a chest of value 3 for
            // day fifteen alone; smaller chests may come earlier.
            Assert.DoesNotContain(days.Take(14), d => d.Kind == Type_Reward.skin || d is { Kind: Type_Reward.chest, Value: 3 });
        }
    }
}
