/*
 * Plays one-game matches in the hosted game and checks the statuette cell on the result and the
 * way back to the main screen. The host runs the frames and taps nodes by their path, so input
 * passes through the same screens a player would use. Both tests script one win, wait until
 * InMatch turns false and act on the result after that, since its statue and exit are closed to
 * the player before then.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Features.Statuettes;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The match result's statuette cell, and leaving the result after a reward taken on it.</summary>
public sealed class ResultStatuetteAndLeavingTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static Save_json Record => Save.save;

    // One won default-roll game (roll, star points, tokens, star token), then the result's seasonal draw.
    private static readonly int[] OneWin = [10, 50, 8, 0, 22];

    [Theory]
    [InlineData(0, "8/14500", "Statuette.Silver_Name", false, false)]
    [InlineData(20_000, "20008/47000", "Statuette.Gold_Name", true, true)]
    public void The_result_shows_the_active_heros_statuette_progress_and_lets_its_statue_be_tapped_only_at_the_end(
        int wonBefore, string count, string goalKey, bool earned, bool claimable)
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        HeroCollection.GiveHero(3);
        // hero_active_n is a position in list_hero, not a hero id, so it is looked up once the
        // hero has been given.
        Record.hero_active_n = Record.list_hero.FindIndex(h => h.id == 3);
        var hero = Record.list_hero[Record.hero_active_n];
        hero.win_count = wonBefore;
        var granted = new List<(Type_Reward, int, int)>();
        Event_manager.addReward_event += (k, v, e) => granted.Add((k, v, e));

        Record.event_n = 0;
        Record.game_play_count = 1;
        Runtime.Random.Script(OneWin);
        MatchScreen.StartMatch();
        // A one-game match shows its result after 2 s; at 2.7 s the count-ups still run and
        // InMatch is still true.
        host.Seconds(2.7f);
        var screen = MatchScreen.Panel!;
        var cell = screen.statuetteCell!;
        Assert.True(screen.InMatch);
        Assert.True(screen.statuette!.ActiveInHierarchy);
        Assert.Equal(3, cell.id);
        // The win's 8 trophies are already counted: 20,000 becomes 20,008, which is past silver's
        // 14,500 and aims at 47,000.
        Assert.Equal(count, cell.count_t!.Value);
        Assert.Equal(LocalizationHandler.Get(goalKey), cell.statuette_progress_t!.Value);
        var silver = ResourcesLoad.instance!.Show_Silver_id(3);
        Assert.Equal(SpriteKeys.Hero(3, silver), cell.icon_hero!.Sprite);
        Assert.Equal(earned ? Rgba.White : Rgba.Black, cell.icon_hero.Tint);
        Assert.Equal(claimable, cell.add_reward!.Active);
        Assert.Same(cell.icon_hero, screen.statuette_img);
        Assert.False(screen.statuette_img!.RaycastTarget);

        Assert.True(host.RunUntil(() => !screen.InMatch, 20));
        Assert.True(screen.statuette_img.RaycastTarget);
        host.Tap("Main/Screens/PlayPanel/View/Result/Hero/Statuette/Stage/Statue");
        host.Seconds(0.2f);
        // With 8 trophies no statue is earned, so the same tap must grant nothing.
        Assert.Equal(claimable ? [(Type_Reward.statuette, 3, Hero_Statuette.Silver)] : [], granted);
    }

    [Fact]
    public void After_the_win_bars_prize_is_taken_and_its_reward_closed_the_result_can_be_left()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        var prize = new FakeRewardCard();
        RewardCards.Register(Type_Reward.luckyPrize, prize);
        Save.rewardNoAds = true;
        Record.event_n = 0;
        Record.game_play_count = 1;
        // Nine wins are on the bar already, so the win of this match makes one prize due.
        Record.winBaseGame = 9;
        Runtime.Random.Script(OneWin);
        MatchScreen.StartMatch();
        var screen = MatchScreen.Panel!;
        Assert.True(host.RunUntil(() => !screen.InMatch, 20));
        Assert.Equal(1, MatchScreen.WinBar!.rewardCount);

        MatchScreen.WinBar.Take();
        Assert.True(host.RunUntil(() => prize.Stage != null));
        prize.Stage!.CloseAddReward();
        // The reward screen needs a click of its own to go away. The click is repeated whenever
        // no_click allows it, until the screen is hidden.
        Assert.True(host.RunUntil(() =>
        {
            if (RewardScreen.Panel!.IsShown && !RewardScreen.Panel.no_click)
            {
                RewardScreen.Panel.Show_open_chest();
            }
            return !RewardScreen.Panel.IsShown;
        }, 20));
        // The reward was opened over the result, so closing it must leave the result up, its exit
        // showing and the back lock released.
        Assert.True(screen.IsShown);
        Assert.True(screen.exit_b!.Active);
        Assert.False(Save.noClickBack);

        host.Tap("Main/Screens/PlayPanel/View/Result/Exit");
        host.Seconds(0.3f);
        Assert.False(screen.IsShown);
        Assert.True(HeadlessHost.Shown("Main/Screens/MainPanel/View"));
    }
}
