using HeroHoard.Game.Core;
using HeroHoard.Game.Features.SkinShop;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The skin shop's authored offers: the rules every row keeps, on small sheets and on the shipped one.</summary>
public sealed class SkinShopSheetTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private const string Header = "set,hero,skin,price";

    /// <summary>Two sets of four plain offers (skins 2, 3, 5, 6 of the starting hero), with one data row (1–8) replaced.</summary>
    private static string Sheet(int row = -1, string? replacement = null)
    {
        var lines = new List<string> { Header };
        int[] skins = [2, 3, 5, 6];
        for (var set = 1; set <= 2; set++)
        {
            lines.AddRange(skins.Select(skin => $"{set},0,{skin},500"));
        }
        if (row > 0 && replacement != null)
        {
            lines[row] = replacement;
        }
        return string.Join("\n", lines);
    }

    private SkinShopSheet Parse(string text) => SkinShopSheet.Parse(new StringReader(text), SkinShopSheet.Sheet, _game.Catalogue());

    private DataFileException Refused(string text) => Assert.Throws<DataFileException>(() => Parse(text));

    [Fact]
    public void A_plain_sheet_reads_its_sets_in_order()
    {
        var sheet = Parse(Sheet(6, "2,2,0,1500"));
        Assert.Equal(2, sheet.SetCount);
        Assert.Equal(new SkinOffer(0, 2, 500), sheet.Set(0)[0]);
        Assert.Equal(new SkinOffer(2, 0, 1500), sheet.Set(1)[1]);
        Assert.True(sheet.Set(1)[1].IsHero);
    }

    [Theory]
    [InlineData(1, "2,0,2,500", "set")]
    [InlineData(5, "1,0,7,500", "set")]
    [InlineData(5, "3,0,2,500", "set")]
    [InlineData(3, "1,0,2,500", "skin")]
    [InlineData(3, "1,85,0,1000", "hero")]
    [InlineData(3, "1,-1,0,1000", "hero")]
    [InlineData(3, "1,84,0,1000", "hero")]
    [InlineData(3, "1,0,13,500", "skin")]
    [InlineData(3, "1,0,-2,500", "skin")]
    [InlineData(3, "1,0,8,500", "skin")]
    [InlineData(3, "1,0,1,500", "skin")]
    [InlineData(3, "1,6,8,500", "skin")]
    [InlineData(3, "1,0,7,200", "price")]
    [InlineData(3, "1,0,7,5050", "price")]
    [InlineData(3, "1,0,7,525", "price")]
    [InlineData(3, "1,0,7,cheap", "price")]
    public void An_offer_breaking_a_rule_stops_the_load_naming_its_row_and_column(int row, string replacement, string column)
    {
        var ex = Refused(Sheet(row, replacement));
        Assert.Equal((row, column), (ex.Row, ex.Field));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\n2,0,9,500")]
    public void A_set_short_of_four_offers_is_refused(string more)
    {
        var ex = Refused(Header + "\n1,0,2,500\n1,0,3,500\n1,0,5,500" + more);
        Assert.Contains("4", ex.Message);
    }

    [Fact]
    public void The_shipped_sheet_sells_only_what_exists_and_gives_a_new_player_something_to_buy_in_every_set()
    {
        var catalogue = _game.Catalogue();
        var sheet = SkinShopSheet.Load(Path.Combine(TestGame.ShippedData, SkinShopSheet.Sheet), catalogue);
        Assert.True(sheet.SetCount >= 2, "the offers change at a renewal");
        for (var set = 0; set < sheet.SetCount; set++)
        {
            var offers = sheet.Set(set);
            Assert.All(offers, o => Assert.Null(SkinShopSheet.Problem(o, catalogue).Problem));
            // A hero on sale, or a skin of the starting hero, so no set is all refusals for a new player.
            Assert.Contains(offers, o => o.IsHero || o.Hero == 0);
        }
    }
}
