/*
 * Checks the arithmetic of the pass on save records built by hand, with no host and no screen.
 * Check_pass turns tokens into levels, NewGame.PassPriceAt and GemPrice give what the next level
 * costs, Claimable counts open rewards and Claim decides on a single one. They work on the record
 * passed in, so a test sets its fields, calls one of them and reads the fields again. Levelling
 * also raises a static event, the only state shared between tests here.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Pass;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The pass's rules on a bare record: tokens into levels, the price bands, the gem prices, badges and claims.</summary>
public sealed class PassLadderTests : IDisposable
{
    /// <summary>
    /// The event is static and would keep the handler that the level 70 test adds, so it is emptied
    /// after each test.
    /// </summary>
    public void Dispose() => Event_manager.add_pas_lv_event.Clear();

    /// <summary>
    /// Without a price the record gets the one that belongs to its level, as in a consistent save.
    /// A test passes its own price when it needs round figures.
    /// </summary>
    private static Save_json Record(int level = 0, int tokens = 0, int? price = null)
    {
        var s = new Save_json { lv_pass_count = level, pass_count = tokens, price_pass = price ?? NewGame.PassPriceAt(level) };
        return s;
    }

    [Theory]
    [InlineData(0, 49, 0, 49, 50)]
    [InlineData(0, 50, 1, 0, 75)]
    // 50, 75 and 100 tokens make three levels; 75 are left towards level 4, which costs 125.
    [InlineData(0, 300, 3, 75, 125)]
    [InlineData(9, 275, 10, 0, 345)]
    [InlineData(28, 1_605, 29, 0, 1_630)]
    [InlineData(29, 1_630, 30, 0, 1_655)]
    public void Tokens_turn_into_levels_each_at_the_price_before_its_level_up(int level, int tokens, int newLevel, int left, int newPrice)
    {
        // The tokens are spent at the price stored in the record, and the price is then renewed
        // for the level reached. At level 28, 1,605 tokens pay for one level exactly and the next
        // costs 1,630.
        var s = Record(level, tokens);
        PassLadder.Check_pass(s);
        Assert.Equal((newLevel, left, newPrice), (s.lv_pass_count, s.pass_count, s.price_pass));
    }

    /// <summary>
    /// The rows lie around the points where the rise changes: 275 to 345 between levels 9 and 10,
    /// then only 25 more from 28 to 29. Level 90 costs the same as level 70, so the price no longer
    /// grows there.
    /// </summary>
    [Theory]
    [InlineData(1, 75)]
    [InlineData(9, 275)]
    [InlineData(10, 345)]
    [InlineData(28, 1_605)]
    [InlineData(29, 1_630)]
    [InlineData(70, 2_655)]
    [InlineData(90, 2_655)]
    public void The_price_of_the_next_level_follows_the_bands(int level, int price) =>
        Assert.Equal(price, NewGame.PassPriceAt(level));

    [Fact]
    public void Level_70_becomes_71_with_a_star_box_and_the_price_stays()
    {
        // Exactly the price in tokens, so one level is made and nothing is left over.
        var s = Record(70, NewGame.PassPriceAt(70));
        var boxes = s.chest_2_count;
        var raised = 0;
        Event_manager.add_pas_lv_event += () => raised++;

        PassLadder.Check_pass(s);

        Assert.Equal((71, 0, NewGame.PassPriceAt(70)), (s.lv_pass_count, s.pass_count, s.price_pass));
        Assert.Equal(boxes + 1, s.chest_2_count);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void One_refresh_makes_at_most_a_thousand_levels()
    {
        // The tokens would pay for 20,000 levels at 50 each, so only the limit stops the loop. A
        // thousand levels take 50,000 tokens, and the rest stay in the record for a later call.
        // Starting above 70 keeps the price at 50 throughout.
        var s = Record(71, 1_000_000, 50);
        Assert.Equal(1_000, PassLadder.Check_pass(s));
        Assert.Equal(1_071, s.lv_pass_count);
        Assert.Equal(1_000_000 - 50_000, s.pass_count);
    }

    /// <summary>
    /// The argument is the level held now, so 9 and 10 lie on either side of one price step and 29
    /// and 30 of another.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(9, 50)]
    [InlineData(10, 75)]
    [InlineData(29, 100)]
    [InlineData(30, 125)]
    [InlineData(40, 150)]
    [InlineData(50, 175)]
    [InlineData(69, 175)]
    public void A_level_costs_gems_by_the_band_of_the_level_reached(int level, int gems) => Assert.Equal(gems, PassLadder.GemPrice(level));

    [Fact]
    public void The_badge_counts_free_and_gold_rewards_of_reached_levels_even_without_the_pass()
    {
        // Level 2 has reached cells 0, 1 and 2, on two tracks: six rewards. Claiming free cell 0
        // takes one away. The plus mark is on a track that is not counted and gold cell 3 is not
        // reached yet, so neither changes the five. At level 90 the 71 cells from 0 to 70 give
        // 142.
        var s = Record(2);
        Assert.Equal(6, PassLadder.Claimable(s));
        s.pass_free_reward_add[0] = true;
        s.passPlusReward[1] = true;
        s.pass_gold_reward_add[3] = true;
        Assert.Equal(5, PassLadder.Claimable(s));
        // Past 70 the ladder has no more cells to count.
        Assert.Equal(142, PassLadder.Claimable(Record(90)));
    }

    private static readonly PassCell Coins = new(Type_Reward.coins, 100, 0);

    [Theory]
    // track, cell level, level reached, pass, plus, already claimed → result
    [InlineData(PassTrack.Free, 0, 0, false, false, false, PassClaim.Claimed)]
    [InlineData(PassTrack.Free, 3, 2, false, false, false, PassClaim.NotReached)]
    [InlineData(PassTrack.Gold, 1, 2, false, false, false, PassClaim.NoPass)]
    [InlineData(PassTrack.Gold, 1, 2, true, false, false, PassClaim.Claimed)]
    [InlineData(PassTrack.Plus, 1, 2, true, false, false, PassClaim.NoPass)]
    // The plus bought alone opens both paid rows.
    [InlineData(PassTrack.Gold, 1, 2, false, true, false, PassClaim.Claimed)]
    [InlineData(PassTrack.Plus, 1, 2, false, true, false, PassClaim.Claimed)]
    [InlineData(PassTrack.Free, 1, 2, false, false, true, PassClaim.AlreadyClaimed)]
    // The level comes before the pass in what the player is told.
    [InlineData(PassTrack.Gold, 5, 2, false, false, false, PassClaim.NotReached)]
    public void A_claim_checks_level_pass_and_claimed_mark_in_that_order(PassTrack track, int level, int reached, bool pass, bool plus,
        bool claimed, PassClaim result)
    {
        var s = Record(reached);
        s.buy_pass = pass;
        s.passPlus = plus;
        // Sets the mark directly in the array of the track under test, at the cell's level, before
        // the claim is tried.
        PassLadder.Claimed(s, track)[level] = claimed;

        Assert.Equal(result, PassLadder.Claim(s, track, level, Coins));
        // A claim that succeeds sets the mark; a refused one must leave it as it was.
        Assert.Equal(claimed || result == PassClaim.Claimed, PassLadder.Claimed(s, track)[level]);
    }
}
