using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.Boxes;
using HeroHoard.Game.Features.Heroes;
using HeroHoard.Game.Features.Main;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Modes;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Features.Road;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// The core loop as a new player walks it, through the real scenes: ten matches from the main screen, the
/// tokens become a small box that is opened and clicked through, the starting hero is levelled up, the first
/// trophy mode is unlocked and chosen, the first trophy-road reward is claimed.
/// </summary>
public sealed class NewPlayerLoopTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private const string Main = "Main/Screens/MainPanel/View";

    private static Save_json Record => Save.save;

    /// <summary>Clicks the reward panel through until it closes.</summary>
    private static void ClickRewardsThrough(HeadlessHost host)
    {
        for (var i = 0; i < 60 && RewardScreen.Panel!.IsShown; i++)
        {
            host.Run("tap Main/Popups/AddReward/View/Tap", "wait 2.1 s");
        }
        Assert.False(RewardScreen.Panel!.IsShown);
    }

    private static void PlayMatch(HeadlessHost host)
    {
        host.Tap(Main + "/Play");
        Assert.True(host.RunUntil(() => MatchScreen.Panel!.exit_b!.ActiveInHierarchy, 30), "a match never ended");
        MatchScreen.Panel!.Close_panel();
        Assert.True(host.RunUntil(() => MainScreen.Panel!.IsShown, 5));
    }

    [Fact]
    public void Ten_matches_boxes_a_level_up_a_new_mode_and_the_first_road_reward()
    {
        var host = _game.Host();
        host.StartToMain();
        FirstStart.Complete(host);
        // Sponsors would break in after the quiet first minute and a half; this walk is about the game.
        Ads.instance!.noAds = true;
        var hero = Record.list_hero[0];

        for (var i = 0; i < 10; i++)
        {
            PlayMatch(host);
        }
        Assert.True(Record.booty_count >= 100, $"ten matches gave only {Record.booty_count} trophies");
        Assert.Equal(Record.booty_count, hero.booty);
        Assert.True(Record.chest_1_count >= 1, "the tokens made no small box");

        // The box screen turns the tokens into boxes; the player opens them one by one and clicks each
        // through, and plays on for more boxes until the starting hero has the points for its next level.
        for (var round = 0; hero.power < 20 && round < 20; round++)
        {
            host.Run("tap " + Main + "/Boxes", "wait 0.3 s");
            while (Record.chest_1_count > 0 && hero.power < 20)
            {
                var boxes = Record.chest_1_count;
                host.Run("tap Main/Screens/ChestPanel/View/Small", "wait 0.5 s");
                Assert.Equal(boxes - 1, Record.chest_1_count);
                ClickRewardsThrough(host);
                Assert.True(ChestScreen.Panel!.IsShown);
                host.Seconds(1.1f);
            }
            host.Run("key Escape", "frames 2");
            for (var i = 0; i < 5 && hero.power < 20; i++)
            {
                PlayMatch(host);
            }
        }

        // Enough points and coins now: the starting hero goes to level 2 from its details screen.
        Assert.True(hero.power >= 20 && Record.coint_count >= 20, $"power {hero.power}, coins {Record.coint_count}");
        host.Run("tap " + Main + "/HeroPlate", "wait 0.5 s");
        Assert.True(HeroDetailsScreen.Panel!.IsShown);
        HeroDetailsScreen.Panel.Up_LV();
        host.Seconds(1.2f);
        Assert.Equal(2, hero.power_lv);
        host.Run("key Escape", "frames 2");

        // Mode 1 opens at 100 trophies: the first tap pays the new-mode bonus, the second chooses it.
        ModesScreen.Open();
        host.Frames(2);
        var tokens = Record.tokens_count;
        ModesScreen.Panel!.Chose(1);
        Assert.Equal(tokens + Event_chose_panel.NewModeBonus, Record.tokens_count);
        Assert.NotEqual(1, Record.event_n);
        ModesScreen.Panel.Chose(1);
        Assert.Equal(1, Record.event_n);
        host.Seconds(0.5f);

        // The trophy road has rewards waiting: the badge on the main screen says how many; the first is claimed.
        var waiting = TrophyRoadScreen.Claimable;
        Assert.True(waiting > 0);
        host.Seconds(0.5f);
        Assert.True(HeadlessHost.Shown(Main + "/TrophyRoad/Badge/Dot"));
        host.Run("tap " + Main + "/TrophyRoad", "wait 0.5 s");
        Assert.True(TrophyRoadScreen.Panel!.IsShown);
        var cell = TrophyRoadScreen.Panel.Node.GetComponentsInChildren<Reward>(includeInactive: false)
            .First(c => c.reward_claim?.ActiveInHierarchy == true);
        cell.Add_reward();
        host.Frames(2);
        ClickRewardsThrough(host);
        Assert.Equal(waiting - 1, TrophyRoadScreen.Claimable);
    }

    [Fact]
    public void After_the_quiet_start_a_sponsor_plays_before_a_match_and_the_match_follows_its_close()
    {
        var host = _game.Host();
        host.StartToMain();
        FirstStart.Complete(host);
        host.Seconds(95);
        host.Tap(Main + "/Play");
        Assert.True(host.RunUntil(() => AdScreen.Card!.Shown != null, 5), "no sponsor came before the match");
        Assert.False(MatchScreen.Panel!.IsShown);
        // The card can be closed once its countdown has run; then the match starts.
        Assert.True(host.RunUntil(() => AdScreen.Card!.close!.ActiveInHierarchy, 10));
        AdScreen.Card!.Close();
        Assert.True(host.RunUntil(() => MatchScreen.Panel!.exit_b!.ActiveInHierarchy, 30), "the match never ended");
        MatchScreen.Panel!.Close_panel();
        Assert.True(host.RunUntil(() => MainScreen.Panel!.IsShown, 5));

        // Within the 45 s that follow, the next match starts without a sponsor.
        host.Tap(Main + "/Play");
        host.Seconds(0.8f);
        Assert.Null(AdScreen.Card!.Shown);
        Assert.True(MatchScreen.Panel!.IsShown);
    }
}
