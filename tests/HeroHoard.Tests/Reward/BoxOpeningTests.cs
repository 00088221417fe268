using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Rewards;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// Boxes with scripted draws. The draws of a box come in a fixed order: coins, number of main items, details,
/// gear token, then per main item a percent draw and its gems or power points and hero, then the bonus draws.
/// </summary>
public sealed class BoxOpeningTests : IDisposable
{
    private readonly RewardFixture _f = new();

    public void Dispose() => _f.Dispose();

    private static Save_json Record => RewardFixture.Record;

    private Add_reward Reward => _f.Reward;

    private static readonly (StepKind, bool) Open = (StepKind.BoxOpen, false), Details = (StepKind.Details, false),
        Gear = (StepKind.GearToken, false), Power = (StepKind.Power, false), Gems = (StepKind.Gems, false),
        BonusPower = (StepKind.Power, true), BonusGems = (StepKind.Gems, true), Tickets = (StepKind.Tickets, true),
        Gadget = (StepKind.Gadget, true), NewHero = (StepKind.Hero, true), NewSkin = (StepKind.Skin, true);

    /// <summary>The items of the box on the panel in click order (main or bonus): its steps between the closed box and the summary.</summary>
    private (StepKind, bool)[] Items =>
        [.. Reward.Steps.Where(s => s.Kind is not (StepKind.Box or StepKind.Summary)).Select(s => (s.Kind, s.Bonus))];

    /// <summary>Where bucket i of a table starts once the table is renormalised.</summary>
    private static int Start(int[] table, int bucket)
    {
        var copy = (int[])table.Clone();
        ChestChance.Renormalise(copy);
        return copy.Take(bucket).Sum();
    }

    /// <summary>A big box's draws up to its bonus rolls, with every main item power for hero 0.</summary>
    private static int[] BigBoxStart() => [200, 5, 15, 2, 50, 20, 0, 50, 20, 0, 50, 20, 0, 50, 20, 0, 50, 20, 0];

    [Fact]
    public void A_new_players_first_two_small_boxes_make_no_bonus_rolls()
    {
        var table = StaticData.BaseChestChance();
        table[0] += 10_000;
        Record.chest_chanсe = (int[])table.Clone();
        Reward.AddOneReward(Type_Reward.chest, 0, 0);
        Assert.Equal(1, Record.openBox);
        Reward.AddOneReward(Type_Reward.chest, 1, 0);
        Assert.Equal(2, Record.openBox);
        Assert.Equal(table, Record.chest_chanсe);

        // The third rolls (its table is renormalised at least); a hero or skin it finds would reset the count.
        Reward.AddOneReward(Type_Reward.chest, 0, 0);
        Assert.NotEqual(table, Record.chest_chanсe);
    }

    [Fact]
    public void A_miss_ends_the_bonus_rolls_and_adjusts_the_stored_table()
    {
        var expected = (int[])Record.chest_chanсe_big.Clone();
        ChestChance.Renormalise(expected);
        ChestChance.AfterMiss(expected);
        Runtime.Random.Script([.. BigBoxStart(), 0, 100_000, 100_000]);
        Reward.AddOneReward(Type_Reward.chest, 2, 0);
        Assert.Equal([Open, Details, Gear, Power, Power, Power, Power, Power], Items);
        Assert.Equal(0, Reward.count_bonus);
        Assert.Equal(8, Reward.item_show_count);
        Assert.Equal(expected, Record.chest_chanсe_big);
    }

    [Fact]
    public void Tickets_come_once_a_box_and_do_not_end_the_rolls()
    {
        var tickets = Start(Record.chest_chanсe_big, ChestChance.Tickets);
        Runtime.Random.Script([.. BigBoxStart(), tickets, 6, tickets, 100_000, 20]);
        Reward.AddOneReward(Type_Reward.chest, 2, 0);
        Assert.Equal([Open, Details, Gear, Power, Power, Power, Power, Power, Tickets, BonusPower], Items);
        Assert.Equal(2, Reward.count_bonus);
    }

    [Fact]
    public void A_mega_box_has_no_main_gems_and_its_doubler_gems_and_power_buckets_give_nothing()
    {
        var big = Record.chest_chanсe_big;
        int[] draws =
        [
            400, 8, 15, 1,
            0, 12, 0, 0, 12, 0, 0, 12, 0, 0, 12, 0, 0, 12, 0, 0, 12, 0, 0, 12, 0, 0, 12, 0,
            60, 60, 7,
            22, 1,
            Start(big, ChestChance.TokenDoublers), Start(big, ChestChance.BonusGems), 100_000,
        ];
        Runtime.Random.Script(draws);
        Reward.AddOneReward(Type_Reward.chest, 3, 0);
        Assert.Equal([Open, Details, Gear, Power, Power, Power, Power, Power, Power, Power, Power, Gadget, BonusGems], Items);
        Assert.True(Record.add_hero_gadget![7]);
        Assert.Equal(2, Reward.count_bonus);
        _f.ClickToEnd(40);
        Assert.Contains(Reward.summary, e => e.Bonus && e.Picture == SpriteKeys.Gems && e.Amount == "22");
        Assert.DoesNotContain(Reward.summary, e => !e.Bonus && e.Picture == SpriteKeys.Gems);
    }

    [Fact]
    public void A_small_box_is_clicked_through_step_by_step_to_its_summary()
    {
        var opened = 0;
        Event_manager.open_chest_event += () => opened++;
        var coins = Record.coint_count;
        // Coins 30, two items, no details, no gear token, gems 4, then power 5 for hero 0; a first box has no bonus rolls.
        Runtime.Random.Script(30, 2, 10, 10, 0, 4, 0, 5, 0);
        Reward.AddOneReward(Type_Reward.chest, 0, 0);
        Assert.Equal(1, opened);
        Assert.Equal([Open, Gems, Power], Items);
        Assert.Equal(RewardCard.Box, Reward.shown.Card);

        // The coins are paid with the grant; the click only shows them.
        Assert.Equal(coins + 30, Record.coint_count);
        _f.Click();
        Assert.True(Reward.boxOpened);
        Assert.DoesNotContain(30, _f.Coins);
        _f.Wait(0.35f);
        Assert.Equal(RewardCard.Coins, Reward.shown.Card);
        Assert.Equal(coins + 30, Record.coint_count);
        Assert.Equal(("AddReward.Item_count", 2), (Reward.counterLabel, Reward.CounterValue));

        _f.Click();
        Assert.Equal(RewardCard.Gems, Reward.shown.Card);
        _f.Click();
        Assert.Equal(RewardCard.Power, Reward.shown.Card);
        Assert.Equal([(0, 5)], _f.Power);
        Assert.Equal(0, Reward.CounterValue);

        _f.Wait(1.6f);
        _f.Click();
        Assert.Equal(RewardCard.Summary, Reward.shown.Card);
        Assert.Equal([SpriteKeys.Coins, SpriteKeys.Gems, _f.Catalogue.Check_Hero_Icon(0)], Reward.summary.Select(e => e.Picture));
        Assert.Equal(["30", "4", "5"], Reward.summary.Select(e => e.Amount));
        Assert.False(Reward.summaryBonusShown);
        Assert.Equal(-600, Reward.summaryMainY);
        _f.Click();
        Assert.False(_f.Open);
    }

    [Fact]
    public void An_instant_box_opens_without_a_click_and_says_nothing_to_the_box_screens()
    {
        var opened = 0;
        Event_manager.open_chest_event += () => opened++;
        Reward.AddOneReward(Type_Reward.chest, 4, 0);
        Assert.True(Reward.boxOpened);
        Assert.Equal(0, opened);
        _f.Wait(0.35f);
        Assert.Equal(RewardCard.Coins, Reward.shown.Card);
    }

    [Fact]
    public void Heroes_past_the_level_cap_take_no_power_items()
    {
        Record.list_hero[0].power_lv = 11;
        Runtime.Random.Script(30, 2, 10, 10, 50, 5, 50, 5);
        Reward.AddOneReward(Type_Reward.chest, 0, 0);
        Assert.Equal([Open], Items);
        Assert.Equal(1, Reward.item_show_count);
    }

    /// <summary>Owns every hero with all the skins a box could give, except the heroes listed.</summary>
    private void OwnEverything(params int[] except)
    {
        for (var id = 0; id < _f.Catalogue.CountFullHero(); id++)
        {
            if (except.Contains(id))
            {
                continue;
            }
            var hero = Record.list_hero.Find(h => h.id == id) ?? _f.Own(id);
            hero.skin_open = [.. Enumerable.Range(0, _f.Catalogue.GetSkinMax(id))];
        }
    }

    [Fact]
    public void A_hero_roll_moves_on_through_the_rarities_and_gives_up_when_nothing_is_left()
    {
        var rarityZero = AddHeroHelper.FindRandomHero(0)[0];
        OwnEverything(rarityZero);
        var big = Record.chest_chanсe_big;
        // Every owned hero can take power: the hero draw picks among all 84 owned.
        int[] Box(params int[] bonus) => [200, 5, 15, 2, 50, 20, 0, 50, 20, 0, 50, 20, 0, 50, 20, 0, 50, 20, 0, .. bonus];
        Runtime.Random.Script(Box(Start(big, 7), 0, 0));
        Reward.AddOneReward(Type_Reward.chest, 2, 0);
        Assert.Equal(NewHero, Items[8]);
        Assert.Equal(0, Record.openBox);
        Assert.False(Reward.Grant.NoHero);

        OwnEverything();
        Runtime.Random.Script(Box(Start(Record.chest_chanсe_big, 3), 0));
        Reward.AddOneReward(Type_Reward.chest, 2, 0);
        Assert.True(Reward.Grant.NoHero);
        Assert.DoesNotContain(NewHero, Items);
        Assert.DoesNotContain(NewSkin, Items);
    }
}
