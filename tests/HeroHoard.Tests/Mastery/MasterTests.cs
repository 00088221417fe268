/*
 * Pins down the rules of the mastery table: how points become levels, which reward set a record
 * pays from, and how progress and tier looks are worked out. Each test gets a fresh Master
 * component and a save with two heroes. AddToken writes the points and level into the hero at a
 * list position, while the Show methods are asked with a level and, where needed, points or a
 * rarity. A level also serves as the index of the next record, so level 9 has no record left and
 * is the edge case throughout.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Mastery;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The mastery table: points to levels, rewards by rarity, progress bands and tier looks.</summary>
public sealed class MasterTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Master _master;

    public MasterTests()
    {
        _game.Live();
        _master = _game.Root.Add("Master", default).AddComponent(new Master());
        Save.save.list_hero.Add(new Hero { id = 0 });
        // Position 1 holds hero id 5, so mixing up list position and hero id would show in the
        // tests.
        Save.save.list_hero.Add(new Hero { id = 5 });
    }

    public void Dispose() => _game.Dispose();

    private static Hero Second => Save.save.list_hero[1];

    [Fact]
    public void The_table_has_nine_rising_levels_with_the_icon_eighth_and_the_title_ninth()
    {
        // The profile icons and the battle-card titles unlock from the flags of records 7 and 8.
        Assert.Same(_master, Master.instance);
        Assert.Equal(Master.LevelCount, _master.rewardMaster.Length);
        // Pairs each record with the one after it, so prices must rise strictly; two equal prices
        // would fail.
        Assert.True(_master.rewardMaster.Zip(_master.rewardMaster.Skip(1)).All(p => p.First.price < p.Second.price));
        Assert.True(_master.rewardMaster[0].price > 0);
        Assert.Equal(Type_Reward.icon, _master.rewardMaster[7].reward.type);
        Assert.Equal(Type_Reward.title, _master.rewardMaster[8].reward.type);
        Assert.Equal(Type_Reward.chromoCredit, _master.rewardMaster[5].rewardChromo.type);
        // There is one picture more than there are colours, because tier 0 has a picture but is
        // drawn in plain white.
        Assert.Equal(4, _master.masterSprite.Length);
        Assert.Equal(3, _master.color.Length);
    }

    /// <summary>
    /// The level is the number of prices at or below the total: 299 passes only 100, while 300
    /// passes 100 and 300. Points go on growing after level 9, but the level does not.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(299, 1)]
    [InlineData(300, 2)]
    [InlineData(9_999, 8)]
    [InlineData(10_000, 9)]
    [InlineData(1_000_000, 9)]
    public void AddToken_sets_the_level_to_the_thresholds_reached(int points, int level)
    {
        _master.AddToken(1, points);
        Assert.Equal((points, level), (Second.tokenMaster, Second.master));
        Assert.Equal(0, Save.save.list_hero[0].tokenMaster);
    }

    [Fact]
    public void One_more_point_at_299_reaches_level_2_with_a_full_first_band_and_an_empty_second()
    {
        _master.AddToken(1, 299);
        Assert.Equal(1, Second.master);
        _master.AddToken(1, 1);
        Assert.Equal(2, Second.master);
        // The second band runs from 100 to 300, so 300 points fill it with 200 of 200. The same
        // total measured in the next band gives 0.
        Assert.Equal((200, 200), (_master.ShowProgress(1, 300), _master.ShowProgressMax(1)));
        Assert.Equal(0, _master.ShowProgress(2, 300));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, -40)]
    [InlineData(2, 50)]
    [InlineData(-1, 50)]
    public void AddToken_ignores_losses_and_positions_outside_the_collection(int index, int token)
    {
        // Starts from non-zero values so that a wrongly applied loss shows: taking 40 from 120
        // would leave 80, below the first price.
        Second.tokenMaster = 120;
        Second.master = 1;
        _master.AddToken(index, token);
        Assert.Equal((120, 1), (Second.tokenMaster, Second.master));
    }

    /// <summary>Which set a record comes from: n normal, r rare, c chromatic, - none.</summary>
    [Theory]
    [InlineData(0, 0, 'n')]
    [InlineData(5, 3, 'n')]
    [InlineData(8, 3, 'n')]
    [InlineData(0, 4, 'r')]
    [InlineData(5, 4, 'r')]
    [InlineData(6, 4, 'n')]
    [InlineData(8, 5, 'n')]
    [InlineData(4, 6, 'r')]
    [InlineData(5, 6, 'c')]
    [InlineData(6, 6, 'n')]
    [InlineData(9, 0, '-')]
    [InlineData(9, 6, '-')]
    public void ShowReward_picks_the_set_by_rarity(int lv, int rare, char set)
    {
        var reward = _master.ShowReward(lv, rare);
        // Only the matching arm is evaluated, so level 9 yields null without indexing past the
        // table. Rarity 4 and up takes the rare set on records up to 5, except that rarity 6 takes
        // the chromatic set on record 5; later records are normal for everyone.
        var expected = set switch
        {
            'n' => _master.rewardMaster[lv].reward,
            'r' => _master.rewardMaster[lv].rewardRare,
            'c' => _master.rewardMaster[lv].rewardChromo,
            _ => null,
        };
        // Compares references, so the table's own reward object must come back, not an equal copy.
        Assert.Same(expected, reward);
    }

    [Fact]
    public void Rare_heroes_are_paid_more_than_others_on_the_rare_records()
    {
        for (var k = 0; k <= Master.LastRareRecord; k++)
        {
            var rare = _master.ShowReward(k, 4)!;
            var normal = _master.ShowReward(k, 0)!;
            // The amounts can only be compared if both sets pay the same type on that record.
            Assert.Equal(normal.type, rare.type);
            Assert.True(rare.value > normal.value, $"record {k}");
        }
    }

    /// <summary>
    /// Progress is the total minus the previous record's price: at level 3, 1000 - 650 = 350 of
    /// 1200 - 650 = 550. It is not capped, so 250 points on record 0 give 250 of 100. Level 9
    /// returns 1 of 1, which draws as a full bar.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 40, 100)]
    [InlineData(0, 250, 250, 100)]
    [InlineData(1, 150, 50, 200)]
    [InlineData(3, 1_000, 350, 550)]
    [InlineData(8, 8_500, 1_500, 3_000)]
    [InlineData(9, 12_345, 1, 1)]
    public void Progress_is_measured_inside_the_band_of_the_record(int lv, int points, int progress, int max)
    {
        Assert.Equal((progress, max), (_master.ShowProgress(lv, points), _master.ShowProgressMax(lv)));
    }

    [Theory]
    [InlineData(0, "", 0)]
    [InlineData(1, "I", 1)]
    [InlineData(3, "III", 1)]
    [InlineData(4, "I", 2)]
    [InlineData(5, "II", 2)]
    [InlineData(7, "I", 3)]
    [InlineData(9, "III", 3)]
    public void Labels_pictures_and_colours_follow_the_tier(int lv, string label, int tier)
    {
        Assert.Equal(label, _master.ShowMasterLV(lv));
        Assert.Equal(_master.masterSprite[tier], _master.ShowMasterIcon(lv));
        Assert.Equal(tier == 0 ? Rgba.White : _master.color[tier - 1], _master.ShowMasterColor(lv));
    }
}
