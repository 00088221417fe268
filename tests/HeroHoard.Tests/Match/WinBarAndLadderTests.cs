/*
 * Drives the match screen's win bar and games ladder through MatchFixture, reading results from
 * its recorded rewards and from the save record. CheckWin feeds match results into the counters of
 * the family that Current picks from the mode and the chosen side, and Take turns the earned slots
 * into a prize or, with none ready, an info line. Counters gives a family's wins, slots earned and
 * slots taken, in that order. Mode and side have to be set before CheckWin or Take, since they
 * decide which family is touched, and a family's prize needs a registered card before its bar will
 * show or pay.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Match;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The win reward bar's families, slots and prizes, and the games ladder.</summary>
public sealed class WinBarAndLadderTests
{
    private static Save_json Record => Save.save;

    /// <summary>A match screen once every family's prize has a card to present it.</summary>
    private static MatchFixture WithPrizeCards()
    {
        // The fixture comes first, so the cards are registered on the match screen that the test
        // goes on to use.
        var f = new MatchFixture();
        foreach (var family in Enum.GetValues<WinGameRewardPanel.Family>())
        {
            RewardCards.Register(WinGameRewardPanel.Prize(family), new FakeRewardCard());
        }
        return f;
    }

    [Fact]
    public void Without_a_card_for_its_prize_the_bar_is_hidden_and_keeps_its_slots()
    {
        using var f = new MatchFixture();
        Record.event_n = 0;
        // Ten wins complete one slot even though the bar is hidden, so the count must not depend
        // on the bar being visible.
        for (var i = 0; i < 10; i++)
        {
            f.WinBar.CheckWin(true, 8);
        }
        Assert.False(f.WinBar.view!.Active);
        f.WinBar.Take();
        Assert.Empty(f.RewardLists);
        // The refused Take leaves the earned slot in place, which is what lets the same slot pay
        // out below once a card exists.
        Assert.Equal(1, f.WinBar.rewardCount);

        RewardCards.Register(Type_Reward.luckyPrize, new FakeRewardCard());
        f.WinBar.Show();
        Assert.True(f.WinBar.view.Active);
        f.WinBar.Take();
        Assert.Single(f.RewardLists);
    }

    /// <summary>
    /// Modes 16, 20 and 21 run with the demon side set and still give Base or Varu, so the side
    /// matters to the angel and demon modes only as far as these rows go.
    /// </summary>
    [Theory]
    [InlineData(0, false, WinGameRewardPanel.Family.Base)]
    [InlineData(16, true, WinGameRewardPanel.Family.Base)]
    [InlineData(21, true, WinGameRewardPanel.Family.Base)]
    [InlineData(17, false, WinGameRewardPanel.Family.Zododidi)]
    [InlineData(18, false, WinGameRewardPanel.Family.Varu)]
    [InlineData(20, true, WinGameRewardPanel.Family.Varu)]
    [InlineData(22, false, WinGameRewardPanel.Family.Angel)]
    [InlineData(23, true, WinGameRewardPanel.Family.Demon)]
    public void The_mode_and_the_chosen_side_pick_the_family(int mode, bool demon, WinGameRewardPanel.Family family)
    {
        using var f = new MatchFixture();
        Record.event_n = mode;
        Record.demonSide = demon;
        Assert.Equal(family, WinGameRewardPanel.Current());
    }

    [Fact]
    public void The_tenth_won_match_earns_a_slot_and_taking_it_grants_one_lucky_prize()
    {
        using var f = WithPrizeCards();
        Record.event_n = 0;
        for (var i = 0; i < 9; i++)
        {
            f.WinBar.CheckWin(true, 8);
        }
        // A lost match neither adds to the nine wins nor clears them.
        f.WinBar.CheckWin(false, -1);
        Assert.Equal((9, 0, 0), WinGameRewardPanel.Counters(WinGameRewardPanel.Family.Base));
        Assert.Equal(0.9f, f.WinBar.Fill(0), 4);
        // The tenth win moves the count from (9, 0, 0) to (0, 1, 0): ten wins are exchanged for
        // one slot.
        f.WinBar.CheckWin(true, 8);
        Assert.Equal((0, 1, 0), WinGameRewardPanel.Counters(WinGameRewardPanel.Family.Base));
        Assert.Equal(1, f.WinBar.rewardCount);
        // A slot that is ready to take is drawn enlarged, at maxScale, and disappears once it has
        // been taken.
        Assert.Equal(f.WinBar.maxScale, f.WinBar.rewardTransform[0].Scale);
        f.WinBar.Take();
        var prize = Assert.Single(Assert.Single(f.RewardLists));
        Assert.Equal((Type_Reward.luckyPrize, 1), (prize.typeReward, prize.count));
        Assert.Equal((0, 1, 1), WinGameRewardPanel.Counters(WinGameRewardPanel.Family.Base));
        Assert.False(f.WinBar.rewardTransform[0].Active);
    }

    [Fact]
    public void With_five_slots_earned_wins_count_on_and_taking_grants_five_and_empties_the_bar()
    {
        using var f = WithPrizeCards();
        Record.event_n = 17;
        // Of the 63 wins, 50 fill the five slots and the other 13 stay in the win counter, which
        // may pass ten because no sixth slot exists.
        for (var i = 0; i < 63; i++)
        {
            f.WinBar.CheckWin(true, 8);
        }
        Assert.Equal((13, 5, 0), WinGameRewardPanel.Counters(WinGameRewardPanel.Family.Zododidi));
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(1f, f.WinBar.Fill(i)));
        Assert.Equal(5, f.WinBar.rewardCount);
        f.WinBar.Take();
        var prize = Assert.Single(Assert.Single(f.RewardLists));
        Assert.Equal((Type_Reward.egg, 5), (prize.typeReward, prize.count));
        // Emptying the bar also drops the 13 surplus wins; they don't carry over into the new
        // round.
        Assert.Equal((0, 0, 0), WinGameRewardPanel.Counters(WinGameRewardPanel.Family.Zododidi));
        Assert.All(f.WinBar.rewardTransform, slot => Assert.True(slot.Active && slot.Scale == 1f));
    }

    [Fact]
    public void The_fifth_slot_taken_starts_the_bar_over()
    {
        using var f = WithPrizeCards();
        Record.event_n = 22;
        Record.demonSide = false;
        (Record.winAngelGame, Record.rewardAngelGame, Record.addRewardAngelGame) = (4, 5, 4);
        // Five slots are earned and four already taken, so one prize is left. Taking it brings the
        // taken count to five, which clears all three counters, the four wins included.
        f.WinBar.Take();
        Assert.Equal(Type_Reward.angelPrize, f.RewardLists.Single().Single().typeReward);
        Assert.Equal((0, 0, 0), WinGameRewardPanel.Counters(WinGameRewardPanel.Family.Angel));
    }

    [Fact]
    public void Varu_slots_pay_thirty_varu_cash_each()
    {
        using var f = WithPrizeCards();
        Record.event_n = 19;
        (Record.winVaruGame, Record.rewardVaruGame, Record.addRewardVaruGame) = (3, 3, 1);
        f.WinBar.Take();
        // Three earned less one taken leaves two slots, and 2 x 30 gives 60. Varu cash arrives as
        // a single reward, not as a reward list like the other prizes.
        Assert.Equal((Type_Reward.varuCash, 60, 0), f.Rewards.Single());
        // With only three slots taken the bar isn't finished, so the three wins towards the next
        // slot survive.
        Assert.Equal((3, 3, 3), WinGameRewardPanel.Counters(WinGameRewardPanel.Family.Varu));
    }

    [Theory]
    [InlineData(0, false, "Info.NoGameBase")]
    [InlineData(19, false, "Info.NoGameVaru")]
    [InlineData(23, true, "Info.NoAngelDemon")]
    [InlineData(17, false, "Info.NoEgg")]
    public void Taking_with_nothing_ready_shows_how_far_the_next_slot_is(int mode, bool demon, string key)
    {
        using var f = WithPrizeCards();
        Record.event_n = mode;
        Record.demonSide = demon;
        // Seven wins are short of the ten a slot costs, so Take has nothing to grant and reports
        // 7/10 under the family's own text.
        for (var i = 0; i < 7; i++)
        {
            f.WinBar.CheckWin(true, 1);
        }
        f.WinBar.Take();
        Assert.Equal(LocalizationHandler.Get(key) + "\n7/10", f.Infos.Single());
        Assert.Empty(f.Rewards);
        Assert.Empty(f.RewardLists);
    }

    [Fact]
    public void A_won_match_on_the_screen_fills_the_bar_of_its_family_only()
    {
        using var f = WithPrizeCards();
        // Base stands one win short of a slot, so a win counted there by mistake would show up as
        // (0, 1, 0).
        Record.winBaseGame = 9;
        f.Start(18, 1, [10, 50, 8, 0, 20, 10]);
        Assert.True(f.PlayOut());
        Assert.Equal((1, 0, 0), WinGameRewardPanel.Counters(WinGameRewardPanel.Family.Varu));
        Assert.Equal((9, 0, 0), WinGameRewardPanel.Counters(WinGameRewardPanel.Family.Base));
    }

    /// <summary>
    /// Below five the step is one, from five on it is five. A step up is cut at the limit (5 of 7
    /// goes to 7), and a step down from an uneven limit lands on the multiple of five beneath it
    /// (12 goes to 10, 7 to 5).
    /// </summary>
    [Theory]
    // games now, limit, after a step up, after a step down
    [InlineData(1, 5, 2, 1)]
    [InlineData(4, 5, 5, 3)]
    [InlineData(5, 5, 5, 4)]
    [InlineData(5, 20, 10, 4)]
    [InlineData(10, 20, 15, 5)]
    [InlineData(15, 20, 20, 10)]
    [InlineData(20, 20, 20, 15)]
    [InlineData(5, 7, 7, 4)]
    [InlineData(7, 7, 7, 5)]
    [InlineData(10, 12, 12, 5)]
    [InlineData(12, 12, 12, 10)]
    public void The_games_ladder_steps_by_one_then_five_and_never_passes_the_limit(int games, int limit, int up, int down)
    {
        using var f = WithPrizeCards();
        Record.multiplier_max_count = limit;
        Record.game_play_count = games;
        MatchScreen.Plus_game();
        Assert.Equal(up, Record.game_play_count);
        // The step up has changed the count, so it is put back before the step down is tried from
        // the same rung.
        Record.game_play_count = games;
        MatchScreen.Minus_game();
        Assert.Equal(down, Record.game_play_count);
        Assert.Equal("x" + down, f.Screen.game_count_t!.Value);
    }

    [Fact]
    public void The_ladder_never_goes_below_one_game()
    {
        using var f = WithPrizeCards();
        Record.game_play_count = 1;
        MatchScreen.Minus_game();
        Assert.Equal(1, Record.game_play_count);
    }
}
