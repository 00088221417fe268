using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Road;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The road's rules over the record: claimable rows, the badge, the next reward, markers and leagues.</summary>
public sealed class TrophyRoadTests : IDisposable
{
    private readonly TestGame _game = new();

    public TrophyRoadTests() => _game.Road();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)] // a total equal to the threshold reaches it
    [InlineData(100, 8)]
    [InlineData(6_080, 129)]
    [InlineData(1_000_000, 384)]
    public void Every_reached_row_is_claimable_until_claimed(int total, int claimable)
    {
        Save.save.booty_count = total;
        Assert.Equal(claimable, TrophyRoad.ClaimableCount());
        RoadCatalogue.ClaimFirst(0, 3);
        Assert.Equal(claimable - Math.Min(claimable, 3), TrophyRoad.ClaimableCount());
    }

    [Fact]
    public void The_badge_counts_each_stage_apart_and_ignores_a_short_saved_array()
    {
        Save.save.booty_count = 20_000;
        Save.save.reward_add_2 = new bool[10];
        Array.Fill(Save.save.reward_add_2, true);
        Assert.Equal(128, TrophyRoad.ClaimableCount(0));
        Assert.Equal(118, TrophyRoad.ClaimableCount(1));
        Assert.Equal(Enumerable.Range(0, 128).Count(p => TrophyRoad.Row(2, p).booty_count <= 20_000), TrophyRoad.ClaimableCount(2));

        // Claiming past the end of a short array grows it rather than losing the mark.
        TrophyRoad.MarkClaimed(1, 50);
        Assert.Equal(128, Save.save.reward_add_2.Length);
        Assert.True(TrophyRoad.IsClaimed(1, 50));
        Assert.Equal(117, TrophyRoad.ClaimableCount(1));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(100, 0, 8)] // stage 0 unfinished: the next reward is on stage 0, not the first row of stage 1
    [InlineData(5_999, 0, 127)]
    [InlineData(6_000, 1, 0)]
    [InlineData(16_000, 2, 0)]
    [InlineData(39_999, 2, 127)]
    public void The_next_reward_walks_the_ladder_in_order(int total, int stage, int position)
    {
        Save.save.booty_count = total;
        Assert.Equal((stage, position), TrophyRoad.NextReward());
    }

    [Fact]
    public void Once_the_whole_road_is_reached_there_is_no_next_reward()
    {
        Save.save.booty_count = 40_000;
        Assert.Null(TrophyRoad.NextReward());
    }

    [Theory]
    [InlineData(5, 0, 0.25f)] // on the first threshold
    [InlineData(10, 0, 4.40463f)] // on the second: that far past cell 0, i.e. 0.25 past cell 1
    [InlineData(1_000_000, 127, 0.25f)] // past every threshold
    [InlineData(505, 24, 0.94244f)] // a sixth of the way from 500 to 530
    [InlineData(500, 23, 4.40463f)]
    public void The_stage_marker_sits_between_the_cells_the_total_lies_between(int total, int cell, float offset)
    {
        Save.save.booty_count = total;
        var (m, d) = TrophyRoad.Marker(0);
        Assert.Equal(cell, m);
        Assert.Equal(offset, d, 0.0001f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5_000, 1)]
    [InlineData(6_079, 2)]
    public void Short_of_a_stage_its_marker_trails_cell_0_but_never_by_more_than_the_floor(int total, int stage)
    {
        Save.save.booty_count = total;
        var (m, d) = TrophyRoad.Marker(stage);
        Assert.Equal(0, m);
        Assert.InRange(d, TrophyRoad.MarkerFloor, TrophyRoad.MarkerLead);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(999, 1)]
    [InlineData(1_000, 2)]
    [InlineData(3_999, 4)]
    [InlineData(4_000, 5)]
    [InlineData(5_999, 5)]
    [InlineData(6_000, 6)]
    [InlineData(8_000, 7)]
    [InlineData(14_999, 7)]
    [InlineData(15_000, 8)]
    public void The_league_follows_the_total(int total, int league) => Assert.Equal(league, TrophyRoad.League(total));

    [Fact]
    public void The_road_continues_on_the_first_stage_whose_last_row_is_unclaimed()
    {
        Assert.Equal(0, TrophyRoad.ContinueStage());
        TrophyRoad.MarkClaimed(0, 127);
        Assert.Equal(1, TrophyRoad.ContinueStage());
        TrophyRoad.MarkClaimed(1, 127);
        Assert.Equal(2, TrophyRoad.ContinueStage());
    }

    [Theory]
    [InlineData(0, "90")] // coins show their amount
    [InlineData(1, "Wexa Loomfold")] // a hero shows its name
    [InlineData(3, "Small box")]
    public void Captions_are_the_amount_or_the_localised_name(int row, string caption)
    {
        var r = TrophyRoad.Row(0, row);
        Assert.Equal(caption, TrophyRoad.Caption(r, Reward_Excel_List.Kind(r.reward_type)!.Value));
    }
}
