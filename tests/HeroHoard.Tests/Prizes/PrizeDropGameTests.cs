using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Boxes;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The drops where a player meets them in the built game: the win reward bar and the box screen's eggs.</summary>
public sealed class PrizeDropGameTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static Save_json Record => Save.save;

    private static void TapThrough(HeadlessHost host, AddRewardBase card, int taps)
    {
        for (var i = 0; i < taps; i++)
        {
            host.RunUntil(() => !card.timer);
            card.Click();
        }
    }

    [Fact]
    public void The_win_bars_lucky_drop_and_the_box_screens_egg_are_offered_taken_and_paid()
    {
        var host = _game.Host();
        host.StartToMain();
        Assert.True(RewardCards.CanPresent(Type_Reward.luckyPrize));
        Assert.True(RewardCards.CanPresent(Type_Reward.egg));
        Assert.True(RewardCards.CanPresent(Type_Reward.zombieChest));

        // Ten wins in an everyday mode fill one slot of the bar; taking it brings a lucky drop.
        Record.event_n = 0;
        var bar = MatchScreen.WinBar!;
        for (var i = 0; i < bar.maxProgress; i++)
        {
            bar.CheckWin(true, 8);
        }
        Save.rewardNoAds = true;
        Runtime.Random.Script(90, 90, 90, 90, 0);
        var coins = Record.coint_count;
        bar.Take();
        host.Frames(2);
        Assert.Equal(coins + 40, Record.coint_count);
        TapThrough(host, PrizeScreen.Lucky!, 5);
        host.RunUntil(() => RewardScreen.Panel!.shown.Card == RewardCard.Coins);
        host.Seconds(0.6f);
        RewardScreen.Panel!.Show_open_chest();
        host.RunUntil(() => !RewardScreen.Panel.IsShown);

        // In the egg mode the box screen shows its eggs; one opened pays half a prize.
        Record.event_n = Chest_panel.EggEvent;
        Record.eggCount = 1;
        ChestScreen.Panel!.Open();
        host.Frames(2);
        Assert.True(ChestScreen.Panel.egg!.ActiveInHierarchy);
        Save.rewardNoAds = true;
        Runtime.Random.Script(90, 90, 0);
        coins = Record.coint_count;
        ChestScreen.Panel.OpenEgg();
        host.RunUntil(() => RewardScreen.Panel.CardUp);
        Assert.Equal(0, Record.eggCount);
        Assert.Equal(coins + 20, Record.coint_count);
        TapThrough(host, PrizeScreen.Egg!, 5);
        host.RunUntil(() => RewardScreen.Panel.shown.Card == RewardCard.Coins);
        host.Seconds(0.6f);
        RewardScreen.Panel.Show_open_chest();
        host.RunUntil(() => !RewardScreen.Panel.IsShown);

        // An egg whose mutation draw comes up: the starting hero mutates, and its card follows the egg's.
        Record.eggCount = 1;
        var starter = Record.list_hero[0];
        starter.mutation = false;
        Save.rewardNoAds = true;
        Runtime.Random.Script(90, 1, 0);
        ChestScreen.Panel.OpenEgg();
        host.RunUntil(() => RewardScreen.Panel.CardUp);
        Assert.True(starter.mutation);
        TapThrough(host, PrizeScreen.Egg!, 5);
        Assert.True(RewardCards.TryGet(Type_Reward.mutation, out var card));
        var mutationCard = Assert.IsType<HeroHoard.Game.Features.Mutations.MutationReward>(card);
        host.RunUntil(() => mutationCard.panel!.ActiveInHierarchy);
        Assert.Equal(starter.id, mutationCard.id);
    }
}
