/*
 * Checks the rolls that decide a single game and the payouts that follow, without running a match.
 * A test calls Reset to set the mode and clear the match totals, scripts the draws and calls Game,
 * or calls one payout method directly. Results are read from the screen's totals for the match and
 * from the static save. A script must list the draws in the order the code asks for them, which
 * differs between wins and losses, so a changed order shows up as a wrong payout.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Match;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The rolls that decide a game and the payouts of each game, with scripted draws.</summary>
public sealed class MatchRollTests
{
    private static Save_json Record => Save.save;

    [Theory]
    // roll, wins in the streak counter, won
    [InlineData(70, 0, true)]
    [InlineData(71, 0, false)]
    [InlineData(65, 1, true)]
    [InlineData(66, 1, false)]
    [InlineData(0, 14, true)]
    [InlineData(1, 14, false)]
    [InlineData(0, 15, false)]
    public void Default_roll_wins_up_to_seventy_less_five_per_streak_win(int roll, int streak, bool won)
    {
        // The highest winning roll is 70 − 5 × streak: 65 after one win, 0 after fourteen and −5
        // after fifteen, which no draw can reach.
        using var f = new MatchFixture();
        f.Reset(0);
        f.Screen.win_count = streak;
        // These are a win's four draws. A loss reads just the first two, the 50 serving as its
        // star-token draw.
        Runtime.Random.Script(roll, 50, 7, 0);
        f.Screen.Game();
        var g = f.Screen.games.Single();
        Assert.Equal(won, g.Won);
        Assert.Equal(won ? 8 : -1, f.Screen.booty_count);
        Assert.Equal(won ? streak + 1 : streak, f.Screen.win_count);
    }

    [Fact]
    public void A_won_game_draws_club_tokens_then_star_points_then_tokens_then_a_star_token()
    {
        using var f = new MatchFixture();
        f.Reset(0);
        f.Screen.club = true;
        Record.star_count = 0;
        Record.tokens_count = 0;
        Record.tokens_star_count = 0;
        // Roll 10 wins, then come 4 club tokens, a star draw of 5 that pays 100 points, 9 tokens
        // and one star token. Points and tokens land both in the match totals and in the save, and
        // the 9 tokens also come off the countdown of 1,000,000.
        Runtime.Random.Script(10, 4, 5, 9, 1);
        f.Screen.Game();
        Assert.Equal(4, f.Screen.token_club);
        Assert.Equal(100, f.Screen.star_count);
        Assert.Equal(100, Record.star_count);
        Assert.Equal(9, f.Screen.token_count);
        Assert.Equal(9, Record.tokens_count);
        Assert.Equal(9, Record.pass_count);
        Assert.Equal(1_000_000 - 9, Record.game_count);
        Assert.Equal(1, f.Screen.token_star_count);
        Assert.Equal(1, Record.tokens_star_count);
    }

    [Fact]
    public void A_lost_default_game_draws_club_tokens_and_a_star_token_and_pays_the_mode_penalty()
    {
        using var f = new MatchFixture();
        f.Reset(9);
        f.Screen.club = true;
        // A loss makes no token draw: 90 is the roll, 2 the club tokens and 1 the star token. Mode
        // 9 takes 7 trophies.
        Runtime.Random.Script(90, 2, 1);
        f.Screen.Game();
        Assert.Equal(2, f.Screen.token_club);
        Assert.Equal(1, f.Screen.token_star_count);
        Assert.Equal(0, f.Screen.token_count);
        Assert.Equal(-7, f.Screen.booty_count);
        Assert.Equal(1, f.Screen.los_count_result);
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(2, -1)]
    [InlineData(3, -4)]
    [InlineData(6, -5)]
    [InlineData(8, -6)]
    [InlineData(9, -7)]
    [InlineData(15, -1)]
    [InlineData(23, -1)]
    public void Each_mode_has_its_loss_penalty(int mode, int penalty) => Assert.Equal(penalty, MatchModes.LossPenalty(mode));

    [Fact]
    public void Only_a_default_loss_after_three_losses_starts_the_streak_counters_over()
    {
        using var f = new MatchFixture();
        f.Reset(0);
        f.Screen.win_count = 15;
        f.Screen.los_count = 2;
        Runtime.Random.Script(100, 0);
        f.Screen.Game();
        // The reset is checked before a loss is counted. The counter stood at 2, so this loss just
        // makes it 3; the next one finds 3, sets both counters to 0 and then counts itself, giving
        // 0 and 1.
        Assert.Equal((15, 3), (f.Screen.win_count, f.Screen.los_count));
        // Fifteen wins in the counter: even a draw of 0 loses, and this loss resets before it counts.
        Runtime.Random.Script(0, 0);
        f.Screen.Game();
        Assert.Equal((0, 1), (f.Screen.win_count, f.Screen.los_count));
        Assert.False(f.Screen.games[^1].Won);
    }

    [Theory]
    [InlineData(MatchModes.FivePlace, 100)]
    [InlineData(MatchModes.TenPlace, 1000)]
    [InlineData(MatchModes.Robo, 1000)]
    public void Losses_of_the_other_rolls_never_reset_the_streak(int mode, int losingRoll)
    {
        using var f = new MatchFixture();
        f.Reset(mode);
        // Five losses are more than the three after which a default loss starts over, so a reset
        // shared with these rolls would clear the 7.
        f.Screen.win_count = 7;
        f.Screen.los_count = 5;
        Runtime.Random.Script(losingRoll, 0);
        f.Screen.Game();
        Assert.Equal((7, 6), (f.Screen.win_count, f.Screen.los_count));
    }

    /// <summary>
    /// The rolls fall into bands: 0 to 40 is first place, 41 to 68 second, 69 to 86 third, 87 to 95
    /// fourth and 96 to 100 fifth. Third place counts as lost but costs nothing, and the place sets
    /// the trophies instead of the mode's loss penalty.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true, 9)]
    [InlineData(40, 1, true, 9)]
    [InlineData(41, 2, true, 7)]
    [InlineData(68, 2, true, 7)]
    [InlineData(69, 3, false, 0)]
    [InlineData(86, 3, false, 0)]
    [InlineData(87, 4, false, -5)]
    [InlineData(95, 4, false, -5)]
    [InlineData(96, 5, false, -6)]
    [InlineData(100, 5, false, -6)]
    public void Five_place_roll(int roll, int place, bool won, int trophies)
    {
        using var f = new MatchFixture();
        f.Reset(MatchModes.FivePlace);
        Runtime.Random.Script(won ? [roll, 50, 8, 0] : [roll, 0]);
        f.Screen.Game();
        Assert.Equal(new GameOutcome(won, trophies, won ? 8 : 0, 0, place), f.Screen.games.Single());
    }

    /// <summary>
    /// The roll goes up to 1000 here. Places one to six win; seventh loses at no cost, and ninth
    /// and tenth both cost 3. Rows such as 182 and 183 sit on either side of a band's edge.
    /// </summary>
    [Theory]
    [InlineData(182, 1, true, 10)]
    [InlineData(183, 2, true, 8)]
    [InlineData(346, 2, true, 8)]
    [InlineData(471, 3, true, 7)]
    [InlineData(618, 4, true, 6)]
    [InlineData(727, 5, true, 3)]
    [InlineData(818, 6, true, 1)]
    [InlineData(819, 7, false, 0)]
    [InlineData(946, 8, false, -2)]
    [InlineData(982, 9, false, -3)]
    [InlineData(1000, 10, false, -3)]
    public void Ten_place_roll(int roll, int place, bool won, int trophies)
    {
        using var f = new MatchFixture();
        f.Reset(MatchModes.TenPlace);
        Runtime.Random.Script(won ? [roll, 50, 6, 1] : [roll, 1]);
        f.Screen.Game();
        Assert.Equal(new GameOutcome(won, trophies, won ? 6 : 0, 1, place), f.Screen.games.Single());
    }

    /// <summary>
    /// A lost robot game still pays 10, 6, 3 or 0 tokens by its roll, where a default loss pays
    /// none. The big game's rows are wins up to the top roll.
    /// </summary>
    [Theory]
    [InlineData(MatchModes.Robo, 333, true, 13)]
    [InlineData(MatchModes.Robo, 334, false, 10)]
    [InlineData(MatchModes.Robo, 600, false, 10)]
    [InlineData(MatchModes.Robo, 601, false, 6)]
    [InlineData(MatchModes.Robo, 801, false, 3)]
    [InlineData(MatchModes.Robo, 934, false, 0)]
    [InlineData(MatchModes.BigGame, 200, true, 13)]
    [InlineData(MatchModes.BigGame, 201, true, 10)]
    [InlineData(MatchModes.BigGame, 468, true, 5)]
    [InlineData(MatchModes.BigGame, 933, true, 3)]
    [InlineData(MatchModes.BigGame, 934, true, 0)]
    [InlineData(MatchModes.BigGame, 1000, true, 0)]
    public void Robot_and_big_game_rolls_pay_fixed_tokens_and_no_trophies(int mode, int roll, bool won, int tokens)
    {
        using var f = new MatchFixture();
        f.Reset(mode);
        // After the roll: the star-point draw (wins only), the fixed tokens (drawn from a one-value range, so a
        // scripted 99 still pays them exactly), then the star token. A win without tokens draws none.
        List<int> draws = [roll];
        if (won)
        {
            draws.Add(50);
        }
        if (tokens > 0)
        {
            draws.Add(99);
        }
        // Robot roll 334, a loss, ends up as 334, 99, 1; big-game roll 1000, a win without tokens,
        // as 1000, 50, 1.
        draws.Add(1);
        Runtime.Random.Script([.. draws]);
        f.Screen.Game();
        Assert.Equal(new GameOutcome(won, 0, tokens, 1, 0), f.Screen.games.Single());
        Assert.Equal(won ? 1 : 0, f.Screen.win_count_result);
    }

    /// <summary>
    /// The extra is the smaller of the balance and the draw: a balance of 3 with 8 drawn pays 11
    /// and leaves 0, a balance of 10 pays 16 and leaves 2.
    /// </summary>
    [Theory]
    // doubler balance, tokens drawn, tokens paid, balance left
    [InlineData(0, 8, 8, 0)]
    [InlineData(3, 8, 11, 0)]
    [InlineData(10, 8, 16, 2)]
    [InlineData(8, 8, 16, 0)]
    [InlineData(1, 6, 7, 0)]
    public void The_doubler_pays_one_extra_token_per_unit_of_its_balance(int balance, int drawn, int paid, int left)
    {
        using var f = new MatchFixture();
        f.Reset(0);
        Record.token_x2_count = balance;
        Record.tokens_count = 0;
        Runtime.Random.Script(drawn);
        f.Screen.AddToken(6, 10);
        Assert.Equal(paid, Record.tokens_count);
        Assert.Equal(paid, f.Screen.token_count);
        Assert.Equal(left, Record.token_x2_count);
    }

    /// <summary>
    /// At zero or below the countdown returns to the full million; the overshoot of 8 − 3 = 5 is
    /// not carried over.
    /// </summary>
    [Theory]
    [InlineData(100, 8, 92)]
    [InlineData(8, 8, 1_000_000)]
    [InlineData(3, 8, 1_000_000)]
    public void The_token_countdown_starts_over_when_it_runs_out(int countdown, int drawn, int after)
    {
        using var f = new MatchFixture();
        Record.game_count = countdown;
        Runtime.Random.Script(drawn);
        f.Screen.AddToken(6, 10);
        Assert.Equal(after, Record.game_count);
    }

    /// <summary>
    /// The drawn token is added first, then all full tens become boxes in the same call: 35 + 1 =
    /// 36 gives three boxes and leaves 6.
    /// </summary>
    [Theory]
    // star tokens saved, star token drawn, star tokens left, star boxes made
    [InlineData(9, 1, 0, 1)]
    [InlineData(9, 0, 9, 0)]
    [InlineData(8, 1, 9, 0)]
    [InlineData(35, 1, 6, 3)]
    public void Every_ten_star_tokens_make_a_star_box(int saved, int drawn, int left, int boxes)
    {
        using var f = new MatchFixture();
        Record.tokens_star_count = saved;
        Record.chest_2_count = 0;
        Runtime.Random.Script(drawn);
        f.Screen.AddStarToken();
        Assert.Equal(left, Record.tokens_star_count);
        Assert.Equal(boxes, Record.chest_2_count);
    }

    [Theory]
    [InlineData(5, 100)]
    [InlineData(6, 0)]
    public void A_win_pays_star_points_on_a_draw_of_five_or_less(int draw, int points)
    {
        using var f = new MatchFixture();
        Record.star_count = 7;
        Runtime.Random.Script(draw);
        // The points are added to the 7 already saved and also to the match's own total, which
        // starts at 0.
        f.Screen.AddStar();
        Assert.Equal(7 + points, Record.star_count);
        Assert.Equal(points, f.Screen.star_count);
    }
}
