/*
 * Tests PrizeData without any screen: UpgradePrize, which rolls for a higher tier, GetPrize, which
 * draws a prize within a tier, and the checks made while parsing. The draws are scripted on a
 * GameRandom, so a case fixes the exact number compared with the table. Broken tables are made by
 * text replacement in Table, and the shipped sheet is loaded to check the same kind of rules on
 * real data.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The prize table's two rolls, and the rules a shipped or edited table is held to.</summary>
public sealed class PrizeTableTests : IDisposable
{
    /// <summary>
    /// A random hero prize depends on which heroes the player owns, so the tests need this
    /// fixture's record and catalogue.
    /// </summary>
    private readonly RewardFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>Tier chances 40, 20, 8, 2 for tiers 1–4; every tier's prizes coins 10 (≤ 50), gems 20 (≤ 90), coins 30 (the rest).</summary>
    public const string Table = """
        tier,tier_chance,prize_type,value,chance
        0,100,coins,10,50
        0,100,cristal,20,90
        0,100,coins,30,100
        1,40,coins,10,50
        1,40,randomHero,2,90
        1,40,coins,30,100
        2,20,coins,10,50
        2,20,cristal,20,90
        2,20,coins,30,100
        3,8,coins,100,50
        3,8,randomHero,3,90
        3,8,coins,30,100
        4,2,coins,10,50
        4,2,cristal,20,90
        4,2,coins,30,100
        """;

    /// <summary>
    /// Public along with Table because PrizeDropTests installs this same parsed table as its live
    /// PrizeData; changing a row there shifts the payouts those tests expect.
    /// </summary>
    public static PrizeData Parse(string text) => PrizeData.Parse(new StringReader(text), "Prize_Excel.csv");

    /// <summary>
    /// Tiers above the current one are tried from the top, and a draw equal to the chance counts.
    /// From tier 0 a draw of 5 misses tier 4 (2) and reaches tier 3 (8); from tier 3 the same draw
    /// has just tier 4 to try, so it stays. Tier 4 has nothing above it.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 3)]
    [InlineData(3, 5, 3)]
    [InlineData(0, 1, 4)]
    [InlineData(1, 20, 2)]
    [InlineData(0, 40, 1)]
    [InlineData(0, 60, 0)]
    [InlineData(2, 60, 2)]
    [InlineData(4, 0, 4)]
    public void One_upgrade_roll_takes_the_highest_tier_above_whose_chance_the_draw_reaches(int from, int draw, int expected)
    {
        var random = new GameRandom(1);
        random.Script(draw);
        Assert.Equal(expected, Parse(Table).UpgradePrize(from, random));
    }

    /// <summary>
    /// Thresholds are cumulative and inclusive: in tier 0 a draw of 50 still gives coins 10, 51
    /// moves on to cristal 20, and 100 reaches the last row.
    /// </summary>
    [Theory]
    [InlineData(0, 50, Type_Reward.coins, 10)]
    [InlineData(0, 51, Type_Reward.cristal, 20)]
    [InlineData(0, 100, Type_Reward.coins, 30)]
    [InlineData(1, 60, Type_Reward.randomHero, 2)]
    public void A_prize_is_the_first_whose_threshold_the_draw_reaches(int tier, int draw, Type_Reward kind, int value)
    {
        var random = new GameRandom(1);
        random.Script(draw);
        Assert.Equal((kind, value), Prize(Parse(Table).GetPrize(tier, random)));
    }

    [Fact]
    public void A_random_hero_no_hero_is_left_for_becomes_the_tiers_last_prize()
    {
        var table = Parse(Table);
        var random = new GameRandom(1);
        // Every rarity-2 hero owned: tier 1's random hero falls back.
        foreach (var id in AddHeroHelper.FindRandomHero(2))
        {
            _f.Own(id);
        }
        // A draw of 60 passes the threshold of 50 and lands on the random hero row (90) in tiers 1
        // and 3, so ownership alone decides the results below.
        random.Script(60);
        Assert.Equal((Type_Reward.coins, 30), Prize(table.GetPrize(1, random)));
        // A rarity-3 hero is still missing: tier 3's random hero stands.
        random.Script(60);
        Assert.Equal((Type_Reward.randomHero, 3), Prize(table.GetPrize(3, random)));
        // Every catalogue hero owned.
        for (var id = 0; id < _f.Catalogue.CountFullHero(); id++)
        {
            // Heroes of rarity 2 were added above, so they are skipped here to avoid owning one
            // twice.
            if (!RewardFixture.Record.list_hero.Exists(h => h.id == id))
            {
                _f.Own(id);
            }
        }
        random.Script(60);
        Assert.Equal((Type_Reward.coins, 30), Prize(table.GetPrize(3, random)));
    }

    /// <summary>
    /// Reduces a prize to its kind and value, leaving its chance out of the comparison.
    /// </summary>
    private static (Type_Reward, int) Prize(Prize p) => (p.type, p.value);

    [Fact]
    public void The_shipped_table_keeps_its_rules()
    {
        var table = PrizeData.Load(Path.Combine(TestGame.ShippedData, PrizeData.Sheet));
        Assert.Equal(PrizeData.TierCount, table.rarePrizes.Count);
        Assert.All(table.rarePrizes, t => Assert.True(t.prizes.Count >= 2));
        // The last prize catches every draw, so a drop never gives its fallback by accident.
        Assert.All(table.rarePrizes, t => Assert.Equal(100, t.prizes[^1].chance));
    }

    /// <summary>
    /// Rows of one tier must share a tier chance, tiers must come in order, and thresholds must
    /// climb (40 after 50 is refused). Coins of 11 are refused where 10 pass; an egg pays half the
    /// amount.
    /// </summary>
    [Theory]
    [InlineData("2,20,coins,10,50", "2,50,coins,10,50", "tier_chance")]
    [InlineData("2,20,cristal,20,90", "2,30,cristal,20,90", "tier_chance")]
    [InlineData("2,20,coins,10,50", "2,20,coins,11,50", "value")]
    [InlineData("1,40,coins,10,50", "3,40,coins,10,50", "tier")]
    [InlineData("2,20,coins,10,50", "2,20,coins,0,50", "value")]
    [InlineData("2,20,coins,10,50", "2,20,chest,2,50", "prize_type")]
    [InlineData("2,20,coins,10,50", "2,20,luckyPrize,2,50", "prize_type")]
    [InlineData("2,20,coins,10,50", "2,20,hero,4,50", "prize_type")]
    [InlineData("2,20,cristal,20,90", "2,20,cristal,20,40", "chance")]
    [InlineData("3,8,randomHero,3,90", "3,8,randomHero,9,90", "value")]
    [InlineData("4,2,coins,10,50", "4,2,coins,10,101", "chance")]
    [InlineData("3,8,coins,100,50", "5,8,coins,100,50", "tier")]
    public void A_broken_row_stops_the_load_naming_its_column(string row, string broken, string column)
    {
        var ex = Assert.Throws<DataFileException>(() => Parse(Table.Replace(row, broken)));
        Assert.Contains(column, ex.Message);
    }

    /// <summary>
    /// The first case ends tier 4 on a random hero, which leaves no fallback once no such hero is
    /// missing. The second removes tier 4 altogether.
    /// </summary>
    [Theory]
    [InlineData("4,2,coins,30,100", "4,2,randomHero,4,100")]
    [InlineData("4,2,coins,10,50\n4,2,cristal,20,90\n4,2,coins,30,100", "")]
    public void A_table_missing_a_safe_last_prize_or_a_tier_stops_the_load(string part, string replacement)
    {
        Assert.Throws<DataFileException>(() => Parse(Table.Replace(part, replacement).TrimEnd()));
    }
}
