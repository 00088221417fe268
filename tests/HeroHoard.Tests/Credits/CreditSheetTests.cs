/*
 * Checks the loader of the credit road sheet on small sheets written in the tests, then the
 * shipped sheet against the shipped heroes. Parse puts the header over the given rows and reads
 * them with a fixed list of rarities, so each case spells out only its own rows. Broken rows must
 * throw a DataFileException naming the file, row and column. The last test holds the shipped data
 * to rules about the order of offers and the heroes sold.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Credits;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The credit road's sheet: the shipped road, and each rule the loader holds a sheet to.</summary>
public sealed class CreditSheetTests : IDisposable
{
    private const string Header = "kind,saveId,checkId,price_credit,price_cristal,choice_1,choice_2,choice_3,choice_4,choice_5";
    /// <summary>
    /// A valid chromatic row: 500 credits, 7990 crystals and hero 6 as the single choice. Cases
    /// that test road rows add it because a sheet without one is refused.
    /// </summary>
    private const string Chromo = "chromatic,,,500,7990,6,,,,";

    /// <summary>Heroes 0–6 of a small catalogue: 0 is common, 6 chromatic, the rest road rarities.</summary>
    private static readonly int[] _rarities = [0, 1, 1, 2, 3, 5, 6];

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static CreditSheet Parse(params string[] rows) =>
        CreditSheet.Parse(new StringReader(string.Join('\n', [Header, .. rows])), "HeroCredit_Excel.csv", _rarities);

    /// <summary>
    /// In the row for offer 9, the 4 is the saveId of the offer it waits for, 2 is a plain choice,
    /// and "?3 4 1" is a hidden one with three candidates kept in written order. The chromatic row
    /// has no saveId and reads as -1.
    /// </summary>
    [Fact]
    public void A_row_reads_into_its_choices_hidden_ones_and_prerequisites()
    {
        var sheet = Parse("road,4,,,,1,,,,", "road,9,4,,,2,?3 4 1,,,", Chromo);

        var offer = sheet.Road[1];
        Assert.Equal(9, offer.saveId);
        Assert.Equal([4], offer.checkId);
        Assert.False(offer.heroId[0].check);
        Assert.True(offer.heroId[1].check);
        Assert.Equal([3, 4, 1], offer.heroId[1].optionId);
        Assert.Equal((500, 7990, -1), (sheet.Chromo.priceCredit, sheet.Chromo.priceCristal, sheet.Chromo.saveId));
    }

    /// <summary>
    /// Each entry is the column to be blamed and the rows that cause it; null means no single
    /// column is at fault, as when the road or the chromatic row is missing. A hidden choice needs
    /// a checkId naming another existing offer, and the waits may not form a circle: in the last
    /// checkId case 0 waits on 1, 1 on 2 and 2 on 0.
    /// </summary>
    public static TheoryData<string?, string[]> Refusals => new()
    {
        { "kind", ["shop,0,,,,1,,,,", Chromo] },
        { "saveId", ["road,82,,,,1,,,,", Chromo] },
        { "saveId", ["road,3,,,,1,,,,", "road,3,,,,2,,,,", Chromo] },
        { "price_credit", ["road,0,,160,,1,,,,", Chromo] },
        { "choice_1", ["road,0,,,,,,,,", Chromo] },
        { "choice_2", ["road,0,,,,,1,,,", Chromo] },
        { "choice_1", ["road,0,,,,99,,,,", Chromo] },
        { "choice_1", ["road,0,,,,x,,,,", Chromo] },
        // Rarity 0 has no price on the table's road side, rarity 6 would index past it.
        { "choice_1", ["road,0,,,,0,,,,", Chromo] },
        { "choice_2", ["road,0,,,,1,6,,,", Chromo] },
        { "choice_2", ["road,0,,,,1,1,,,", Chromo] },
        { "checkId", ["road,0,,,,1,?2,,,", Chromo] },
        { "checkId", ["road,0,5,,,1,?2,,,", Chromo] },
        { "checkId", ["road,0,0,,,1,?2,,,", Chromo] },
        { "checkId", ["road,0,1,,,1,?2,,,", "road,1,2,,,3,?4,,,", "road,2,0,,,5,?2,,,", Chromo] },
        { "choice_1", ["road,0,,,,1,,,,", "chromatic,,,500,7990,1,,,,"] },
        { "choice_1", ["road,0,,,,1,,,,", "chromatic,,,500,7990,?6,,,,"] },
        { "price_credit", ["road,0,,,,1,,,,", "chromatic,,,0,7990,6,,,,"] },
        { "kind", ["road,0,,,,1,,,,", Chromo, Chromo] },
        { "kind", [Chromo, "road,0,,,,1,,,,"] },
        { null, ["road,0,,,,1,,,,"] },
        { null, [Chromo] },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_broken_row_stops_the_load_naming_its_row_and_column(string? column, string[] rows)
    {
        var error = Assert.Throws<DataFileException>(() => Parse(rows));

        Assert.Equal(column, error.Field);
        Assert.Equal("HeroCredit_Excel.csv", error.FileName);
        // The row must lie between 1 and the number of rows under the header.
        Assert.InRange(error.Row, 1, rows.Length);
    }

    [Fact]
    public void The_shipped_road_climbs_the_rarities_sells_each_hero_once_and_reveals_only_from_earlier_offers()
    {
        var catalogue = _game.Catalogue();
        // Listed by hero id, so rarities[h] below is the rarity of hero h.
        var rarities = Enumerable.Range(0, catalogue.CountFullHero()).Select(id => catalogue.ShowHeroInfo(id).rarity).ToList();
        var sheet = CreditSheet.Load(Path.Combine(TestGame.ShippedData, CreditSheet.Sheet), rarities);

        // Maps each saveId to its place on the road. ToDictionary throws on a repeated key, so two
        // offers with one saveId would stop the test here.
        var position = sheet.Road.Select((o, i) => (o.saveId, i)).ToDictionary(x => x.saveId, x => x.i);
        foreach (var offer in sheet.Road)
        {
            // A hidden choice is priced by its offer, so its candidates share the offer's rarity.
            var rarity = rarities[offer.heroId[0].optionId[0]];
            Assert.All(offer.heroId.SelectMany(c => c.optionId), h => Assert.Equal(rarity, rarities[h]));
            // The next offer on the road never waits on a later one, so the main tile never shows a mystery.
            Assert.All(offer.checkId, k => Assert.True(position[k] < position[offer.saveId], $"offer {offer.saveId} waits on the later {k}"));
        }
        // Only plain choices must be unique; a hero may also be a candidate of a hidden choice.
        var shown = sheet.Road.SelectMany(o => o.heroId.Where(c => !c.check).Select(c => c.optionId[0])).ToList();
        Assert.Equal(shown.Count, shown.Distinct().Count());
        var sellable = Enumerable.Range(0, rarities.Count).Where(h => rarities[h] is >= 1 and <= 5 && h != AddHeroHelper.OfferHero);
        // Each hero of rarity 1 to 5, apart from OfferHero, must appear somewhere on the road, be
        // it as a plain choice or a hidden candidate.
        Assert.Empty(sellable.Except(sheet.Road.SelectMany(o => o.heroId.SelectMany(c => c.optionId))));
        // Takes the first choice of each offer. Only the two ends are checked: the road opens at
        // rarity 1 and closes at rarity 5.
        var firstRarities = sheet.Road.Select(o => rarities[o.heroId[0].optionId[0]]).ToList();
        Assert.Equal(1, firstRarities[0]);
        Assert.Equal(5, firstRarities[^1]);

        var chromatic = Enumerable.Range(0, rarities.Count).Where(h => rarities[h] == CreditSheet.ChromaticRarity);
        // The chromatic row must list exactly the heroes of that rarity, in whatever column order.
        // Single throws if a choice has more than one candidate.
        Assert.Equal(chromatic, sheet.Chromo.heroId.Select(c => c.optionId.Single()).Order());
    }
}
