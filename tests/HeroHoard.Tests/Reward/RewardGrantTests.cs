/*
 * Checks RewardGrant without any panel, on a new game's record and with a seeded random source.
 * Grant changes the record at once and returns the steps a panel would later show, so the tests
 * compare the step kinds with what was paid. Power points are the exception: they are only offered
 * by the steps, and GivePower pays them after a hero is picked.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Rewards;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The grant on its own, without a panel: what a reward pays and which steps present it.</summary>
public sealed class RewardGrantTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly ResourcesLoad _catalogue;
    private readonly RewardGrant _grant;

    public RewardGrantTests()
    {
        _catalogue = _game.Catalogue();
        // New_Game fills the record first, since the tests rely on its starting state, such as
        // hero 0 being owned and hero 3 not. The fixed seed makes the picks repeatable.
        _game.Root.Add("NewGame", default).AddComponent(new NewGame()).New_Game();
        _grant = new RewardGrant(_catalogue, new GameRandom(20261222));
    }

    public void Dispose() => _game.Dispose();

    private static Save_json Record => Save.save;

    /// <summary>
    /// Keeps only the step kinds, but the grant behind it is real and changes the record, so a
    /// second call in the same test would start from a different state.
    /// </summary>
    private StepKind[] Kinds(Type_Reward kind, int value, int addValue = 0) => [.. _grant.Grant(kind, value, addValue).Select(s => s.Kind)];

    /// <summary>
    /// A reward with nothing to show still gives one Nothing step, so the list is not empty even
    /// for the undefined kind 99. A number of gadgets becomes that many steps, here two.
    /// </summary>
    [Theory]
    [InlineData(Type_Reward.coins, 40, 0, new[] { StepKind.Coins })]
    [InlineData(Type_Reward.power, 25, 0, new[] { StepKind.PowerAmount, StepKind.PowerChoice })]
    [InlineData(Type_Reward.hyper, 0, 0, new[] { StepKind.Hyper, StepKind.HyperIcon })]
    [InlineData(Type_Reward.statuette, 0, 2, new[] { StepKind.Statuette, StepKind.Skin, StepKind.Nothing })]
    [InlineData(Type_Reward.statuette, 7, 2, new[] { StepKind.Nothing })]
    [InlineData(Type_Reward.heroOrRandom, 5, 2, new[] { StepKind.Hero, StepKind.Gems })]
    [InlineData(Type_Reward.gadget, 2, 0, new[] { StepKind.Gadget, StepKind.Gadget })]
    [InlineData(Type_Reward.anyHero, 0, 0, new[] { StepKind.HeroChoice })]
    [InlineData(Type_Reward.luckyPrize, 1, 0, new[] { StepKind.Nothing })]
    [InlineData((Type_Reward)99, 1, 0, new[] { StepKind.Nothing })]
    public void Each_kind_is_presented_by_its_steps(Type_Reward kind, int value, int addValue, StepKind[] steps) =>
        Assert.Equal(steps, Kinds(kind, value, addValue));

    [Fact]
    public void A_box_is_the_closed_box_its_opening_its_items_and_the_summary_and_says_nothing_on_the_bus()
    {
        // One shared list gathers what the events report. It must stay empty, because the
        // announcements belong to the moment a step is shown; announcing here as well would report
        // a reward twice.
        var heard = new List<string>();
        Event_manager.new_coint_event += _ => heard.Add("coins");
        Event_manager.new_cristal_event += _ => heard.Add("gems");
        Event_manager.open_chest_event += () => heard.Add("box");
        Event_manager.add_power_event += (_, _) => heard.Add("power");
        Event_manager.add_hero_event += _ => heard.Add("hero");
        Event_manager.addGadget_event += () => heard.Add("gadget");
        var balances = new List<Currency>();
        Balances.Changed.Add(balances.Add);
        Record.openBox = 2;

        for (var k = 0; k < RewardGrant.Kinds.Length; k++)
        {
            var steps = _grant.Grant(Type_Reward.chest, k, 0);
            Assert.Equal(StepKind.Box, steps[0].Kind);
            Assert.Equal(StepKind.BoxOpen, steps[1].Kind);
            Assert.Equal(StepKind.Summary, steps[^1].Kind);
            Assert.All(steps, s => Assert.Same(steps[0].Box, s.Box));
        }
        _grant.Grant(Type_Reward.gadget, 3, 0);
        _grant.Grant(Type_Reward.hero, 5, 0);

        // The steps tell the screens when they are shown; the grant only pays (and the balances say so).
        Assert.Empty(heard);
        Assert.Contains(Currency.Coins, balances);
    }

    [Fact]
    public void Gadgets_are_all_picked_with_the_grant_and_a_last_step_ends_the_reward_when_they_run_out()
    {
        // Marks every gadget as owned except the second ones of heroes 40 and 41. Three are asked
        // for and two are left, so the third step is Nothing. The picks are sorted before
        // comparing because their order is random.
        for (var i = 0; i < 85; i++)
        {
            Record.add_hero_gadget![i] = true;
            Record.add_hero_gadget_2![i] = i is not (40 or 41);
        }
        var steps = _grant.Grant(Type_Reward.gadget, 3, 0);
        Assert.Equal([StepKind.Gadget, StepKind.Gadget, StepKind.Nothing], steps.Select(s => s.Kind));
        Assert.True(Record.add_hero_gadget_2![40] && Record.add_hero_gadget_2[41]);
        Assert.Equal([40, 41], steps.Take(2).Select(s => s.Value).Order());
    }

    [Fact]
    public void Power_points_wait_for_the_pick_and_go_only_to_an_owned_hero()
    {
        // The saved text is the same before and after the grant, so the 25 points are not yet in
        // the record. GivePower refuses hero 3, who is not owned, and adds them to hero 0.
        var before = SaveJson.Write(Record);
        _grant.Grant(Type_Reward.power, 25, 0);
        Assert.Equal(before, SaveJson.Write(Record));
        Assert.False(RewardGrant.GivePower(3, 25));
        Assert.True(RewardGrant.GivePower(0, 25));
        Assert.Equal(25, Record.list_hero[0].power);
    }
}
