using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Features.Zododidi;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// Every reward kind the game knows, granted in the running game: something shows it and the record holds what it
/// paid. A kind no card presents would be taken for nothing, so none may be left without one.
/// </summary>
public sealed class EveryRewardKindTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each kind with the numbers it travels with (a hero the player owns is 0; hero 5 is not owned), and whether
    /// the grant itself changes the record: the pass, a title and a hypercharge only show, their givers keep them,
    /// and an event card's reveal shows the card its prize has already unlocked.
    /// </summary>
    public static TheoryData<Type_Reward, int, int, bool> Kinds => new()
    {
        { Type_Reward.chest, 0, 0, true },
        { Type_Reward.hero, 5, 0, true },
        { Type_Reward.cristal, 100, 0, true },
        { Type_Reward.power, 50, 0, true },
        { Type_Reward.coins, 100, 0, true },
        { Type_Reward.skin, 0, 1, true },
        { Type_Reward.token, 3, 0, true },
        { Type_Reward.multiplier, 50, 0, true },
        { Type_Reward.tickets, 2, 0, true },
        { Type_Reward.pass, 0, 0, false },
        { Type_Reward.promocode, 0, 0, true },
        { Type_Reward.statuette, 0, 1, true },
        { Type_Reward.token_Equipment, 0, 0, true },
        { Type_Reward.details, 50, 0, true },
        { Type_Reward.sun, 50, 0, true },
        { Type_Reward.randomSkin, 0, 0, true },
        { Type_Reward.randomHero, 1, 0, true },
        { Type_Reward.credit, 100, 0, true },
        { Type_Reward.chromoCredit, 100, 0, true },
        { Type_Reward.gadget, 1, 0, true },
        { Type_Reward.powerStar, 1, 0, true },
        { Type_Reward.heroOrRandom, 5, 1, true },
        { Type_Reward.icon, 3, 0, true },
        { Type_Reward.title, 3, 0, false },
        { Type_Reward.hyper, 0, 0, false },
        { Type_Reward.luckyPrize, 0, 0, true },
        { Type_Reward.anyHero, 0, 0, true },
        { Type_Reward.heroAndSkin, 5, 1, true },
        { Type_Reward.egg, 1, 0, true },
        { Type_Reward.mutation, 0, 0, true },
        { Type_Reward.zododidiSkin, 0, 0, true },
        { Type_Reward.varuCash, 100, 0, true },
        { Type_Reward.rukusMil, 0, 0, true },
        { Type_Reward.angelPrize, 0, 0, true },
        { Type_Reward.demonPrize, 0, 0, true },
        { Type_Reward.angelCard, 0, 0, false },
        { Type_Reward.demonCard, 0, 0, false },
        { Type_Reward.zombieChest, 0, 0, true },
    };

    [Fact]
    public void The_table_names_every_kind_once()
    {
        var kinds = Kinds.Select(row => (Type_Reward)row[0]).ToList();
        Assert.Equal(Enum.GetValues<Type_Reward>().Order(), kinds.Order());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_is_presented_and_paid(Type_Reward kind, int value, int addValue, bool pays)
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // A card unlocked on each side, so the card reveals have a card to show.
        Save.save.openCardAngel = 1;
        Save.save.openCardDemon = 1;
        var before = SaveJson.Write(Save.save);

        Assert.True(RewardCards.CanPresent(kind), kind + " has nothing to present it");
        Event_manager.addReward_event.Invoke(kind, value, addValue);
        host.Seconds(0.1f);

        var panel = RewardScreen.Panel!;
        Assert.True(panel.IsShown || panel.CardUp, kind + " showed nothing");
        ClickThrough(host, panel);
        // A card that asks the player to pick pays on the pick.
        if (RewardCards.TryGet(kind, out var card) && card is ZododidiSkinReward skins)
        {
            host.Seconds(ZododidiSkinReward.LockSeconds + 0.1f);
            skins.ChoseSkin(0);
            host.Seconds(0.6f);
        }
        Assert.False(GameLog.Lines.Any(l => l.Contains("no card presents", StringComparison.Ordinal)), string.Join("\n", GameLog.Lines));
        if (pays)
        {
            Assert.NotEqual(before, SaveJson.Write(Save.save));
        }
    }

    /// <summary>Taps the panel on as a player would, picking the first hero where it asks, until a card of its own is up or it closes.</summary>
    private static void ClickThrough(Game.Host.HeadlessHost host, Add_reward panel)
    {
        for (var i = 0; i < 40 && panel.IsShown && !panel.CardUp; i++)
        {
            switch (panel.shown.Card)
            {
                case RewardCard.PowerChoice:
                    panel.Chose_hero_add_power(0);
                    break;
                case RewardCard.HeroChoice:
                    panel.ChoseAddHero(Add_reward.ChoosableHeroes()[0]);
                    break;
                default:
                    panel.Show_open_chest();
                    break;
            }
            host.Seconds(0.6f);
        }
    }
}
