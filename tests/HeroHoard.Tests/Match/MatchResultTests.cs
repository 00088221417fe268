/*
 * Plays whole matches through MatchFixture and checks when the result appears, what it pays and
 * when the player may leave. Start sets the mode and the number of games, scripts the random draws
 * and starts the match; Wait and PlayOut then move game time on while the fixture's lists record
 * the events raised. Draws are consumed in order, so a script must follow the order in which the
 * games, and then the result, ask for them. Starting values go into the save after the fixture is
 * created, because creating it starts a new game.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Match;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>Whole matches on the real match screen: timing, the result steps, the count-ups and the end check.</summary>
public sealed class MatchResultTests
{
    private static Save_json Record => Save.save;

    // Draws of one default-roll game: a win (roll, star points, tokens, star token) and a loss (roll, star token).
    private static readonly int[] WinDraws = [10, 50, 8, 0];
    /// <summary>
    /// 95 lies above 70, the highest roll that wins; the win's 10 holds for up to twelve wins in
    /// the streak counter, since 70 − 5 × 12 = 10.
    /// </summary>
    private static readonly int[] LossDraws = [95, 0];

    /// <summary>
    /// Strings the games' draws together and puts those made at the result last: "WL" with 22 gives
    /// 10, 50, 8, 0, 95, 0, 22.
    /// </summary>
    private static int[] Games(string outcomes, params int[] after) =>
        [.. outcomes.SelectMany(c => c == 'W' ? WinDraws : LossDraws), .. after];

    [Theory]
    [InlineData(1, 2.0f)]
    [InlineData(10, 1.1f)]
    [InlineData(4, 1.25f)]
    public void A_match_of_n_games_takes_n_plus_one_over_n_seconds(int games, float seconds)
    {
        using var f = new MatchFixture();
        f.Start(0, games);
        Assert.True(f.Screen.play_panel!.Active);
        // Looks 0.03 s either side of the expected moment. For four games that is 1.22 s, with all
        // four played but no result yet, and 1.28 s with the result up.
        f.Wait(seconds - 0.03f, 0.005f);
        Assert.False(f.Screen.result_panel!.Active);
        Assert.Equal(games, f.Screen.n_game);
        f.Wait(0.06f, 0.005f);
        Assert.True(f.Screen.result_panel.Active);
        Assert.False(f.Screen.play_panel.Active);
    }

    [Theory]
    [InlineData("WW", 2)]
    [InlineData("LL", 2)]
    [InlineData("WLW", 3)]
    [InlineData("LWL", 3)]
    public void Mode_fifteen_stops_after_two_wins_or_two_losses(string outcomes, int played)
    {
        using var f = new MatchFixture();
        // Five games are allowed and two more wins are scripted, so a match that ran past its
        // deciding game would show a higher n_game.
        f.Start(MatchModes.BestOfThree, 5, Games(outcomes + "WW"));
        Assert.True(f.PlayOut());
        Assert.Equal(played, f.Screen.n_game);
    }

    /// <summary>
    /// An even score counts as won, as in 1 to 1, but not without a win, as in 0 to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(0, 3, false)]
    [InlineData(0, 0, false)]
    [InlineData(3, 2, true)]
    public void A_match_is_won_with_a_win_and_no_fewer_wins_than_losses(int wins, int losses, bool won) =>
        Assert.Equal(won, Play_panel.IsWon(wins, losses));

    [Fact]
    public void The_result_commits_the_match_before_telling_the_game_and_lets_the_player_go_after_both_count_ups()
    {
        using var f = new MatchFixture();
        Record.booty_count = 100;
        Record.sheetNovember2024 = 0;
        var hero = MatchFixture.ActiveHero;
        hero.booty = 15;
        // W W L: +8 +8 −1 = +15, 16 tokens; the won match pays 22 of the seasonal currency.
        f.Start(0, 3, Games("WWL", 22));
        Assert.True(Save.noClickBack);
        // Three games take 4/3 s, so 1.4 s lands just after the result appears, while the
        // count-ups still run.
        f.Wait(1.4f);
        // EndsSeen was filled inside the event, so a total of 115 and a visible result there prove
        // that both were in place before the event reached this listener.
        var end = Assert.Single(f.EndsSeen);
        Assert.Equal((true, 15, 115, true), end);
        Assert.Equal("+15", f.Screen.booty_t!.Value);
        Assert.Equal(22, Record.sheetNovember2024);
        Assert.Equal("22", f.Screen.add_sniwball_t!.Value);
        Assert.Equal("+15", f.Screen.addMasterTokenText!.Value);
        Assert.Equal(15, hero.tokenMaster);
        Assert.Equal(15, hero.win_count);
        Assert.Contains(Play_panel.WinSound, f.Sounds);
        Assert.False(f.Screen.exit_b!.Active);
        Assert.True(f.PlayOut());
        Assert.True(f.Screen.exit_b.Active);
        Assert.False(Save.noClickBack);
        Assert.Equal("16", f.Screen.token_t!.Value);
        Assert.Equal(30, hero.booty);
        Assert.Equal(1, f.RankUps);
        Assert.Equal(1, f.BootyEnds);
    }

    [Fact]
    public void Trophies_never_fall_below_zero_and_a_loss_earns_no_mastery()
    {
        using var f = new MatchFixture();
        Record.booty_count = 2;
        Record.event_n = 3;
        var hero = MatchFixture.ActiveHero;
        hero.booty = 2;
        hero.tokenMaster = 40;
        hero.win_count = 9;
        // Mode 3 takes 4 trophies for a loss and the hero has 2. The event and the text keep the
        // full −4, while the stored counts stop at 0. The 14 is the seasonal draw, paid for a loss
        // as well.
        f.Start(3, 1, Games("L", 14));
        Assert.True(f.PlayOut());
        Assert.Equal((false, -4), f.Ends.Single());
        Assert.Equal(0, Record.booty_count);
        Assert.Equal(0, hero.booty);
        Assert.Equal(0, f.HeroInfo.shown_booty);
        Assert.Equal("-4", f.Screen.booty_t!.Value);
        Assert.Equal("", f.Screen.addMasterTokenText!.Value);
        Assert.Equal((40, 9), (hero.tokenMaster, hero.win_count));
        Assert.Equal(14, Record.sheetNovember2024);
        Assert.Contains(Play_panel.LossSound, f.Sounds);
    }

    [Fact]
    public void The_hero_record_gets_its_trophies_at_once_while_the_shown_number_counts_one_at_a_time()
    {
        using var f = new MatchFixture();
        var hero = MatchFixture.ActiveHero;
        hero.booty = 10;
        f.Start(0, 2, Games("WW"));
        // Two games take 1.5 s; just after that the record already holds 10 + 16 = 26 while the
        // shown number still reads 10.
        f.Wait(1.55f);
        Assert.Equal(26, hero.booty);
        Assert.Equal(10, f.HeroInfo.shown_booty);
        var seen = new List<int>();
        for (var i = 0; i < 400 && f.HeroInfo.Counting; i++)
        {
            Runtime.Tick(0.01f);
            // Keeps changes only, so a skipped number leaves a gap in the list. The 400 frames end
            // the loop after 4 s if the counting does not stop.
            if (seen.Count == 0 || seen[^1] != f.HeroInfo.shown_booty)
            {
                seen.Add(f.HeroInfo.shown_booty);
            }
        }
        Assert.Equal(Enumerable.Range(10, 17), seen);
        Assert.Equal("26/40", f.HeroInfo.booty_t!.Value);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(2, 5)]
    public void Mode_seventeen_pays_between_the_wins_and_three_times_the_wins_in_zododidi_tokens(int wins, int expected)
    {
        using var f = new MatchFixture();
        Record.zododidiToken = 0;
        var outcomes = new string('W', wins) + new string('L', 2 - wins);
        // The seasonal draw comes before the Zododidi draw; 99 is clamped into the range.
        f.Start(MatchModes.Zododidi, 2, Games(outcomes, 20, 99));
        Assert.True(f.PlayOut());
        // The clamped draw gives the top of the range, one less than three times the wins: 2 for
        // one win, 5 for two. Without a win it is 0.
        Assert.Equal(expected, Record.zododidiToken);
        Assert.True(f.Screen.zododidiReward!.Active);
        Assert.Equal("+" + expected, f.Screen.zododidiRewardText!.Value);
    }

    [Theory]
    [InlineData(18, true)]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void Varu_modes_pay_varu_cash(int mode, bool pays)
    {
        using var f = new MatchFixture();
        Record.varuCash = 5;
        Record.allVaruCash = 50;
        // 20 is the seasonal draw and 11 the Varu one, which goes to both counts: 5 + 11 = 16 and
        // 50 + 11 = 61. Mode 21 leaves both as they were.
        f.Start(mode, 1, Games("W", 20, 11));
        Assert.True(f.PlayOut());
        Assert.Equal(pays, f.Screen.varuCashPanel!.Active);
        Assert.Equal(pays ? (16, 61) : (5, 50), (Record.varuCash, Record.allVaruCash));
    }

    [Theory]
    [InlineData("W", 1)]
    [InlineData("L", 0)]
    public void Won_matches_in_mode_sixteen_count_for_the_hypercharge(string outcome, int hyper)
    {
        using var f = new MatchFixture();
        f.Start(MatchModes.Hyper, 1, Games(outcome));
        Assert.True(f.PlayOut());
        Assert.Equal(hyper, Record.hyperGame);
    }

    [Fact]
    public void A_club_match_commits_its_club_tokens_and_says_so()
    {
        using var f = new MatchFixture();
        var told = new List<int>();
        Event_manager.add_token_club_event += told.Add;
        Record.token_club = 10;
        Record.event_n = 0;
        Record.game_play_count = 2;
        // A club match draws club tokens right after the roll: the win reads 10, 4, 50, 8, 0 and
        // the loss 95, 2, 0, so the club gets 4 + 2 = 6. The event below starts the match in place
        // of Start, so mode, games and draws are set by hand.
        Runtime.Random.Script(10, 4, 50, 8, 0, 95, 2, 0);
        Event_manager.playClub_event.Invoke();
        Assert.True(f.PlayOut());
        Assert.Equal([6], told);
        Assert.Equal(16, Record.token_club);
        Assert.Equal("6", f.Screen.token_club_t!.Value);
        Assert.True(f.Screen.club_reward!.Active);
    }

    /// <summary>
    /// The count-up moves ten tokens a step, so 40 tokens take four steps of 0.5 s. Five tokens
    /// need a single step, held at 2 s.
    /// </summary>
    [Theory]
    [InlineData(0, 0.01f)]
    [InlineData(5, 2f)]
    [InlineData(10, 2f)]
    [InlineData(40, 0.5f)]
    public void The_token_count_up_takes_about_two_seconds_and_a_single_step_never_longer(int tokens, float step) =>
        Assert.Equal(step, Play_panel.TokenStepSeconds(tokens), 4);

    [Fact]
    public void The_token_count_up_moves_ten_tokens_and_one_star_token_a_step()
    {
        using var f = new MatchFixture();
        f.Screen.token_count = 25;
        f.Screen.token_star_count = 4;
        f.Screen.Add_token();
        f.Screen.Add_token();
        // 25 tokens are shown as 10, 20 and 25, the last step moving just the 5 that remain.
        Assert.Equal((20, 2, false), (f.Screen.show_token_count, f.Screen.show_token_star_count, f.Screen.end_token));
        f.Screen.Add_token();
        Assert.Equal((25, 3, true), (f.Screen.show_token_count, f.Screen.show_token_star_count, f.Screen.end_token));
        // Star tokens still pending when the tokens are done stay unshown.
        Assert.Equal("3", f.Screen.token_star__t!.Value);
    }

    [Fact]
    public void The_way_out_waits_for_both_count_ups()
    {
        using var f = new MatchFixture();
        f.Start(0, 1, Games("W"));
        f.Wait(2.1f);
        // Ends the token count-up by hand. No exit within 1.5 s shows that one count-up is not
        // enough; after EndAddBooty the button comes between 0.9 and 1.1 s later.
        f.Screen.end_token = true;
        f.Screen.EndAddScore();
        f.Wait(1.5f);
        Assert.False(f.Screen.exit_b!.Active);
        f.Screen.EndAddBooty();
        f.Wait(0.9f);
        Assert.False(f.Screen.exit_b.Active);
        f.Wait(0.2f);
        Assert.True(f.Screen.exit_b.Active);
        Assert.False(f.Screen.InMatch);
    }

    [Fact]
    public void Play_pressed_again_during_a_match_does_not_roll_a_second_one()
    {
        using var f = new MatchFixture();
        f.Start(0, 2, Games("WW"));
        // 0.6 s is well inside the 1.5 s match, so the second press comes while games are still
        // being played.
        f.Wait(0.6f);
        MatchScreen.StartMatch();
        Assert.True(f.PlayOut());
        Assert.Equal(2, f.Screen.games.Count);
        Assert.Single(f.Ends);
    }

    [Fact]
    public void Leaving_the_result_closes_the_screen_and_asks_for_a_save()
    {
        using var f = new MatchFixture();
        var closed = 0;
        Event_manager.close_game_panel_event += () => closed++;
        f.Start(0, 1, Games("W"));
        Assert.True(f.Screen.IsShown);
        // Closing is ignored while the match runs, so this call must neither hide the screen nor
        // raise the event.
        f.Screen.Close_panel();
        Assert.True(f.Screen.IsShown);
        Assert.True(f.PlayOut());
        f.Screen.Close_panel();
        Assert.False(f.Screen.IsShown);
        Assert.Equal(1, closed);
    }
}
