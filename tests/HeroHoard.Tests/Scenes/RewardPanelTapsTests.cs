using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Rewards;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// The scripted walk's taps on the reward panel, in the real scenes: a reward that waits for a hero to be picked
/// is walked to its end as surely as one that only wants taps, so no tour step hangs on whatever a prize draws.
/// </summary>
public sealed class RewardPanelTapsTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static Save_json Record => Save.save;

    [Theory]
    [InlineData(Type_Reward.power, 50, 50, 0)]
    [InlineData(Type_Reward.anyHero, 0, 0, 1)]
    [InlineData(Type_Reward.coins, 100, 0, 0)]
    public void A_reward_is_tapped_through_to_its_end_a_hero_picked_where_it_asks_for_one(Type_Reward kind, int value, int power, int heroes)
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        var powerBefore = Record.list_hero.Sum(h => h.power);
        var heroesBefore = Record.list_hero.Count;
        Save.rewardNoAds = true;
        Event_manager.addReward_event.Invoke(kind, value, 0);
        Assert.True(host.RunUntil(() => RewardScreen.Panel!.IsShown, 5), "the reward never opened");

        Assert.True(host.RunUntil(RewardPanelTaps.UntilGone, 30), $"the {kind} reward was still up");
        Assert.Equal(power, Record.list_hero.Sum(h => h.power) - powerBefore);
        Assert.Equal(heroes, Record.list_hero.Count - heroesBefore);
    }
}
