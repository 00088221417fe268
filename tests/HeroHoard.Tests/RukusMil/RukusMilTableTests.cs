/*
 * Checks RukusMilData's parsing and its lookup from class to item, first on a small table held in
 * memory, then on the shipped sheet against the real hero catalogue. The refusal cases each spoil
 * one row of the good table and expect a DataFileException that names the row, the column and the
 * problem.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.RukusMil;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The item table: one item per hero class, checked when the sheet is read.</summary>
public sealed class RukusMilTableTests
{
    /// <summary>
    /// Ids must run 0, 1, 2 and so on in row order, while the classes are shuffled so that a lookup
    /// returning the class number itself would fail.
    /// </summary>
    private const string Table = "id,classId\n0,3\n1,0\n2,6\n3,1\n4,5\n5,2\n6,4\n";

    private static RukusMilData Parse(string text) => RukusMilData.Parse(new StringReader(text), RukusMilData.Sheet);

    [Fact]
    public void Every_class_finds_its_own_item_however_the_table_orders_them()
    {
        var data = Parse(Table);
        // The expected list is the table turned round: class 0 stands on the row of item 1, class
        // 1 on that of item 3, class 2 on that of item 5.
        Assert.Equal([1, 3, 5, 0, 6, 4, 2], Enumerable.Range(0, RukusMilData.Classes).Select(data.FingRukusMil));
    }

    [Theory]
    // Rows count from the first under the header. A class given twice leaves another class without an item.
    [InlineData("4,5", "4,3", 5, "classId", "class 3 already has item 0")]
    [InlineData("6,4", "6,7", 7, "classId", "no hero class")]
    [InlineData("6,4", "6,-1", 7, "classId", "no hero class")]
    [InlineData("3,1", "4,1", 4, "id", "should be 3")]
    [InlineData("6,4\n", "", 6, "id", "one for each hero class")]
    public void A_table_that_would_leave_a_class_without_its_one_item_is_refused(string row, string broken, int line, string column, string problem)
    {
        // Each replaced fragment occurs once in the table, so exactly one row is spoiled. Removing
        // the last row leaves six, and the error then points at row 6.
        var ex = Assert.Throws<DataFileException>(() => Parse(Table.Replace(row, broken)));
        Assert.Equal(line, ex.Row);
        Assert.Contains(column, ex.Message);
        Assert.Contains(problem, ex.Message);
    }

    [Fact]
    public void The_shipped_table_gives_each_class_of_the_hero_catalogue_exactly_one_item()
    {
        using var game = new TestGame();
        var catalogue = game.Catalogue();
        var data = RukusMilData.Load(Path.Combine(TestGame.ShippedData, RukusMilData.Sheet));
        var classes = Enumerable.Range(0, catalogue.CountFullHero()).Select(id => catalogue.ShowHeroInfo(id).class_n).Distinct().Order();
        // The table side is not made distinct, so a class listed twice would make the two
        // sequences differ.
        Assert.Equal(classes, data.milInfo.Select(i => i.classId).Order());
        Assert.All(data.milInfo, item => Assert.Equal(item.id, data.FingRukusMil(item.classId)));
    }
}
