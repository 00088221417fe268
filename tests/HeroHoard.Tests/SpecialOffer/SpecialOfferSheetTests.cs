using HeroHoard.Game.Core;
using HeroHoard.Game.Features.SpecialOffer;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The special offer's seven gift days as authored: the rules every row keeps, on small sheets and on the shipped one.</summary>
public sealed class SpecialOfferSheetTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private const string Header = "day,type,value,extra";

    /// <summary>Seven plain days (days 2–8, the skin on day 6), with one data row (1–7) replaced.</summary>
    private static string Sheet(int row = -1, string? replacement = null, int days = 7)
    {
        var lines = new List<string> { Header };
        for (var d = 0; d < days; d++)
        {
            lines.Add(d == 4 ? "6,skin,84,4" : $"{d + 2},cristal,50,0");
        }
        if (row > 0 && replacement != null)
        {
            lines[row] = replacement;
        }
        return string.Join("\n", lines);
    }

    private SpecialOfferSheet Parse(string text) => SpecialOfferSheet.Parse(new StringReader(text), SpecialOfferSheet.Sheet, _game.Catalogue());

    private DataFileException Refused(string text) => Assert.Throws<DataFileException>(() => Parse(text));

    [Fact]
    public void A_plain_sheet_reads_the_days_in_order()
    {
        var sheet = Parse(Sheet(1, "2,chest,3,0"));
        Assert.Equal(new OfferReward(Type_Reward.chest, 3, 0), sheet.Days[0]);
        Assert.Equal(new OfferReward(Type_Reward.skin, 84, 4), sheet.Days[4]);
        Assert.Equal(7, sheet.Days.Count);
    }

    [Theory]
    [InlineData(1, "1,cristal,50,0", "day")]
    [InlineData(3, "5,cristal,50,0", "day")]
    [InlineData(2, "3,cristal,0,0", "type")]
    [InlineData(2, "3,coins,-10,0", "type")]
    [InlineData(2, "3,chest,4,0", "type")]
    [InlineData(2, "3,hero,84,0", "type")]
    [InlineData(2, "3,luckyPrize,1,0", "type")]
    [InlineData(2, "3,icon,1,0", "type")]
    [InlineData(2, "3,sparkles,50,0", "type")]
    [InlineData(2, "3,2,50,0", "type")]
    [InlineData(5, "6,skin,84,3", "type")]
    [InlineData(5, "6,skin,12,4", "type")]
    [InlineData(2, "3,cristal,many,0", "value")]
    public void A_day_breaking_a_rule_stops_the_load_naming_its_row_and_column(int row, string replacement, string column)
    {
        var ex = Refused(Sheet(row, replacement));
        Assert.Equal((row, column), (ex.Row, ex.Field));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(0)]
    public void A_calendar_short_of_seven_days_is_refused(int days) =>
        Assert.Contains("7", Refused(Sheet(days: days)).Message);

    [Fact]
    public void An_eighth_day_is_refused_on_its_own_row() =>
        Assert.Equal(8, Refused(Sheet() + "\n9,cristal,50,0").Row);

    [Theory]
    [InlineData("6,cristal,50,0")]
    [InlineData(null)]
    public void The_calendar_gives_the_hero_s_skin_exactly_once(string? sixthDay)
    {
        // Without the skin day, or with a second one in place of day 2.
        var text = sixthDay != null ? Sheet(5, sixthDay) : Sheet(1, "2,skin,84,4");
        Assert.Contains("skin", Refused(text).Message);
    }

    [Fact]
    public void The_shipped_sheet_gives_seven_presentable_days_one_of_them_the_offer_hero_s_skin()
    {
        var catalogue = _game.Catalogue();
        var sheet = SpecialOfferSheet.Load(Path.Combine(TestGame.ShippedData, SpecialOfferSheet.Sheet), catalogue);
        Assert.Equal(7, sheet.Days.Count);
        Assert.All(sheet.Days, d => Assert.Null(SpecialOfferSheet.Problem(d.Kind, d.Value, d.Extra, catalogue)));
        Assert.Equal([new OfferReward(Type_Reward.skin, 84, 4)], sheet.Days.Where(d => d.Kind == Type_Reward.skin));
    }
}
