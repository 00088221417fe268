using HeroHoard.Game.Core;
using HeroHoard.Game.Features.AngelDemon;
using HeroHoard.Game.Features.Boxes;
using HeroHoard.Game.Features.Calendars;
using HeroHoard.Game.Features.Main;
using HeroHoard.Game.Features.Pass;
using HeroHoard.Game.Features.Quests;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Features.Road;
using HeroHoard.Game.Host.Simulation;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The simulated player in this process, on the real screens: after every match nothing it could take is left waiting.</summary>
public sealed class SimulatedPlayerTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void After_each_match_every_box_is_open_and_every_reward_that_can_be_claimed_is_claimed()
    {
        var player = new SimulatedPlayer(_game.DataDir, seed: 3);
        player.Start("Sim_1");
        var rows = new List<PlayerRow>();
        var firstSide = Save.save.demonSide;

        for (var m = 0; m < SimulatedPlayer.MatchesPerDay + 5; m++)
        {
            rows.Add(player.PlayMatch());
            var s = Save.save;
            Assert.True(MainScreen.Panel!.IsShown, $"match {m + 1}: back on the main screen");
            Assert.False(AngelDemonScreens.Choice!.IsShown, $"match {m + 1}: the side choice answered");
            Assert.False(ChoseAngelDemon.Due(s), $"match {m + 1}: a side in force");
            Assert.Equal(0, Chest_panel.Openable);
            Assert.Equal(0, TrophyRoad.ClaimableCount());
            Assert.Equal(0, QuestBook.ClaimableNow);
            Assert.DoesNotContain(false, s.pass_free_reward_add[..(Math.Min(s.lv_pass_count, PassLadder.MaxLevel) + 1)]);
            Assert.DoesNotContain(Enumerable.Range(0, s.dailyReward.Length), d => DailyCalendar.Claimable(s, d));
        }

        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(r => r.Match));
        Assert.Equal(rows[^1].Trophies, Save.save.booty_count);
        Assert.True(rows[^1].RoadClaimed > 0 && rows[^1].BoxesOpened > 0 && rows[^1].LevelUps > 0, "the player claimed, opened and levelled up");
        // The second day brought the calendar's next day, and it was claimed.
        Assert.True(Save.save.addDailyReward[1], "the second day's gift");
        Assert.Equal(rows.Sum(r => r.Unlocked.Count) + 1, Save.save.list_hero.Count);
        // The first side's day ran out on the second day, and the player took the other side.
        Assert.NotEqual(firstSide, Save.save.demonSide);
    }

    /// <summary>The kinds the events hand to cards of their own, each with the numbers it travels with.</summary>
    public static TheoryData<Type_Reward, int, int> EventCards => new()
    {
        { Type_Reward.angelPrize, 0, 0 },
        { Type_Reward.demonPrize, 0, 0 },
        { Type_Reward.angelCard, 0, 0 },
        { Type_Reward.demonCard, 1, 0 },
        { Type_Reward.varuCash, 100, 0 },
        { Type_Reward.rukusMil, 0, 0 },
        { Type_Reward.zododidiSkin, 0, 0 },
        { Type_Reward.mutation, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(EventCards))]
    public void An_event_card_over_the_reward_panel_is_got_through_and_the_next_match_is_played(Type_Reward kind, int value, int addValue)
    {
        var player = new SimulatedPlayer(_game.DataDir, seed: 3);
        player.Start("Sim_1");
        // A card unlocked on each side, so the card reveals have a card to turn over.
        Save.save.openCardAngel = 1;
        Save.save.openCardDemon = 1;
        var before = SaveJson.Write(Save.save);

        Event_manager.addReward_event.Invoke(kind, value, addValue);
        player.Settle();

        var panel = RewardScreen.Panel!;
        Assert.False(panel.IsShown || panel.CardUp, kind + " is still up");
        Assert.True(MainScreen.Panel!.IsShown);
        if (kind is not (Type_Reward.angelCard or Type_Reward.demonCard))
        {
            Assert.NotEqual(before, SaveJson.Write(Save.save));
        }
        Assert.Equal(1, player.PlayMatch().Match);
    }
}
