/*
 * Checks the pass sheet parser and the shipped pass data. The small-sheet tests build CSV text
 * with Sheet, swap in one row and hand it to PassSheet.Parse, either reading cells back or
 * catching the refusal through Refused. The last test loads the shipped sheet from disk and
 * compares its skins and heroes with the catalogue of a TestGame, which is disposed after the
 * test.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Pass;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The pass's authored rewards: the rules every cell keeps, on small sheets and on the shipped one.</summary>
public sealed class PassSheetTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// One level column, then type, value and extra for the free, gold and plus tracks in that
    /// order; the inline rows below follow it.
    /// </summary>
    private const string Header = "level,free_type,free_value,free_extra,gold_type,gold_value,gold_extra,plus_type,plus_value,plus_extra";

    /// <summary>A sheet of 71 plain levels with one row replaced.</summary>
    private static string Sheet(int row = -1, string? replacement = null, int levels = PassLadder.Cells)
    {
        var lines = new List<string> { Header };
        for (var t = 0; t < levels; t++)
        {
            // The replacement is chosen by position and carries its own level number, so a test
            // can put "4,..." where level 3 belongs. The default row of -1 matches no position and
            // leaves the sheet plain.
            lines.Add(t == row && replacement != null ? replacement : $"{t},coins,50,0,cristal,10,0,chest,1,0");
        }
        return string.Join("\n", lines);
    }

    private static DataFileException Refused(string text) =>
        Assert.Throws<DataFileException>(() => PassSheet.Parse(new StringReader(text), "Pass_Excel.csv"));

    [Fact]
    public void A_plain_sheet_reads_its_three_tracks_by_level()
    {
        var sheet = PassSheet.Parse(new StringReader(Sheet(5, "5,skin,0,3,heroOrRandom,8,2,anyHero,0,0")), "test");
        Assert.Equal(new PassCell(Type_Reward.skin, 0, 3), sheet.Cell(5, PassTrack.Free));
        Assert.Equal(new PassCell(Type_Reward.heroOrRandom, 8, 2), sheet.Cell(5, PassTrack.Gold));
        Assert.Equal(new PassCell(Type_Reward.anyHero, 0, 0), sheet.Cell(5, PassTrack.Plus));
    }

    /// <summary>
    /// The rows stand in for level 3, the first with a wrong level number. A bad amount, such as 0
    /// coins or 4 chests, is reported under the type column, while text that is no number is
    /// reported under the value column. A kind written as the number 2 is refused too.
    /// </summary>
    [Theory]
    [InlineData("4,coins,50,0,cristal,10,0,chest,1,0", "level")]
    [InlineData("3,hero,3,0,cristal,10,0,chest,1,0", "free_type")]
    [InlineData("3,anyHero,0,0,cristal,10,0,chest,1,0", "free_type")]
    [InlineData("3,coins,50,0,icon,5,0,chest,1,0", "gold_type")]
    [InlineData("3,coins,0,0,cristal,10,0,chest,1,0", "free_type")]
    [InlineData("3,coins,50,0,skin,3,1,chest,1,0", "gold_type")]
    [InlineData("3,coins,50,0,cristal,10,0,chest,4,0", "plus_type")]
    [InlineData("3,coins,50,0,cristal,10,0,luckyPrize,1,0", "plus_type")]
    [InlineData("3,coins,50,0,cristal,10,0,2,1,0", "plus_type")]
    [InlineData("3,coins,x,0,cristal,10,0,chest,1,0", "free_value")]
    public void A_cell_breaking_a_rule_stops_the_load_naming_its_row_and_column(string row, string column)
    {
        var ex = Refused(Sheet(3, row));
        // Level 3 is the fourth data row, counting from level 0, so the expected row is 4.
        Assert.Equal((4, column), (ex.Row, ex.Field));
    }

    [Fact]
    public void A_sheet_short_of_71_levels_is_refused() => Assert.Contains("71", Refused(Sheet(levels: 70)).Message);

    [Fact]
    public void The_shipped_sheet_holds_a_presentable_reward_the_player_can_use_in_every_cell()
    {
        var catalogue = _game.Catalogue();
        var sheet = PassSheet.Load(Path.Combine(TestGame.ShippedData, PassSheet.Sheet));
        var cells = sheet.Levels.SelectMany(level => level).ToList();

        Assert.Equal(PassLadder.Cells, sheet.Levels.Count);
        Assert.All(cells, cell => Assert.True(RewardCards.CanPresent(cell.Kind), $"{cell.Kind} has no card"));
        Assert.DoesNotContain(cells, cell => cell.Kind == Type_Reward.hero);
        // InRange includes both ends: skin 0 is excluded, and the highest index allowed is one
        // below the hero's skin count.
        Assert.All(cells.Where(c => c.Kind == Type_Reward.skin), c => Assert.InRange(c.Extra, 1, catalogue.GetSkinMax(PassSheet.SkinHero) - 1));
        // For this kind the value is a hero id, and the extra must repeat that hero's catalogue
        // rarity.
        Assert.All(cells.Where(c => c.Kind == Type_Reward.heroOrRandom), c =>
            Assert.Equal(catalogue.ShowHeroInfo(c.Value).rarity, c.Extra));
        // Each skin is given once, so no claim of the season is a duplicate.
        var skins = cells.Where(c => c.Kind == Type_Reward.skin).Select(c => c.Extra).ToList();
        Assert.Equal(skins.Count, skins.Distinct().Count());
        Assert.Contains(sheet.Levels, level => level[(int)PassTrack.Plus].Kind == Type_Reward.anyHero);
        // The ladder gives what the player plays with: every kind the pass is known for is on it.
        Assert.Superset(new HashSet<Type_Reward>
        {
            Type_Reward.coins, Type_Reward.cristal, Type_Reward.chest, Type_Reward.power, Type_Reward.token, Type_Reward.gadget,
            Type_Reward.powerStar, Type_Reward.skin, Type_Reward.heroOrRandom, Type_Reward.icon, Type_Reward.anyHero,
        }, cells.Select(c => c.Kind).ToHashSet());
    }
}
