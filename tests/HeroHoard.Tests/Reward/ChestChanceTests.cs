/*
 * Pins the box chance arithmetic to exact numbers. A table is an integer array that ChestChance
 * rewrites in place, so a test takes a base table from StaticData, passes it through Renormalise
 * or the steps that follow a draw, and compares the buckets and their sum. The sum may end a
 * little under 100,000.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Rewards;
using Xunit;

namespace HeroHoard.Tests;

public sealed class ChestChanceTests
{
    [Fact]
    public void The_base_tables_renormalise_to_the_known_numbers()
    {
        var small = StaticData.BaseChestChance();
        ChestChance.Renormalise(small);
        Assert.Equal([66987, 4000, 2000, 1000, 500, 250, 176, 87, 5000, 3000, 8000, 9000], small);
        Assert.Equal(100_000, small.Sum());

        var big = StaticData.BaseChestChanceBig();
        ChestChance.Renormalise(big);
        Assert.Equal([54316, 5334, 2666, 1334, 666, 334, 233, 116, 20000, 2000, 7000, 6000], big);
        Assert.Equal(99_999, big.Sum());
    }

    /// <summary>
    /// A miss lowers buckets 0, 8 and 9 and raises the other nine: bucket 0 goes from 66,987 to
    /// 60,999 while bucket 1 goes from 4,000 to 4,094.
    /// </summary>
    [Fact]
    public void One_miss_from_the_small_base_table()
    {
        var table = StaticData.BaseChestChance();
        ChestChance.Renormalise(table);
        ChestChance.AfterMiss(table);
        Assert.Equal([60999, 4094, 2274, 1366, 914, 687, 624, 544, 4549, 2728, 10110, 11105], table);
        Assert.Equal(99_994, table.Sum());
    }

    [Fact]
    public void A_hero_resets_the_hero_buckets_and_gems_or_power_bring_theirs_back_down()
    {
        var table = StaticData.BaseChestChance();
        ChestChance.AfterMiss(table);
        ChestChance.AfterMiss(table);
        var raisedHero = table[1];
        ChestChance.AfterHeroOrSkin(table, StaticData.BaseChestChance());
        Assert.True(table[1] < raisedHero);
        Assert.InRange(table[1], 3_000, 4_000);

        var gems = table[ChestChance.BonusGems];
        var hero = table[1];
        ChestChance.AfterGemsOrPower(table, StaticData.BaseChestChance());
        Assert.True(table[ChestChance.BonusGems] < gems);
        Assert.True(table[1] > hero);
        Assert.InRange(table.Sum(), 99_980, 100_000);
    }

    /// <summary>
    /// A bucket starts at the sum of those before it and ends just below its own sum: the first ten
    /// add up to 83,000, so 82,999 falls in 9. The last one leaves out its lower bound, so 91,000
    /// gives -1 and 91,001 gives 11.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(66_986, 0)]
    [InlineData(66_987, 1)]
    [InlineData(70_986, 1)]
    [InlineData(70_987, 2)]
    [InlineData(82_999, 9)]
    [InlineData(90_999, 10)]
    [InlineData(91_000, -1)]
    [InlineData(91_001, 11)]
    [InlineData(100_000, 11)]
    public void Draws_fall_into_buckets_by_cumulative_bounds(int draw, int bucket) =>
        Assert.Equal(bucket, ChestChance.Bucket(StaticData.BaseChestChance(), draw));
}
