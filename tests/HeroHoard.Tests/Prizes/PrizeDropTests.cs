using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Rewards;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// The lucky drop, the egg and the zombie box on a live reward panel, with scripted draws: what each settles at its
/// opening, how its taps reveal it, and that it pays once however it is tapped or left.
/// </summary>
public sealed class PrizeDropTests : IDisposable
{
    private readonly RewardFixture _f = new();

    public PrizeDropTests()
    {
        PrizeData.instance = PrizeTableTests.Parse(PrizeTableTests.Table);
        PrizeScreen.Build(_f.Reward.Node.Parent!);
    }

    public void Dispose() => _f.Dispose();

    private static Save_json Record => RewardFixture.Record;

    private static LuckyPrizes Lucky => PrizeScreen.Lucky!;

    private static EggPrize Egg => PrizeScreen.Egg!;

    private void Tap(AddRewardBase card, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            for (var t = 0; t < 40 && card.timer; t++)
            {
                Runtime.Tick(0.05f);
            }
            card.Click();
        }
    }

    [Fact]
    public void A_lucky_drop_rolls_exactly_four_times_shows_each_tier_and_pays_once_on_the_fifth_tap()
    {
        var shown = new List<int>();
        Event_manager.showLuckyPrize_event += shown.Add;
        // Rolls 60 (stays), 30 (tier 1), 60 (stays), 5 (tier 3); prize draw 10: tier 3's coins 100. The 6th draw is never made.
        Runtime.Random.Script(60, 30, 60, 5, 10, 99);
        var coins = Record.coint_count;
        _f.Give(Type_Reward.luckyPrize, 1);

        // Paid at the opening, before a single tap.
        Assert.Equal(coins + 100, Record.coint_count);
        Assert.True(_f.Reward.CardUp);
        Assert.Equal([0, 0, 1, 1, 3], Lucky.tiers);
        var tiers = new List<int>();
        for (var i = 0; i < LuckyPrizes.endClick; i++)
        {
            Tap(Lucky);
            tiers.Add(Lucky.rare);
        }
        Assert.Equal([0, 1, 1, 3], tiers);
        // The opening shows tier 0, then each tap the tier it reached.
        Assert.Equal([1, 1, 2, 2, 4], shown);
        Assert.True(Lucky.open!.Active);
        Assert.False(Lucky.upgrade!.Active);

        Tap(Lucky);
        Assert.True(Lucky.opened);
        // Taps during the wait before the prize shows do nothing.
        Lucky.timer = false;
        Lucky.Click();
        _f.Wait(0.6f);
        Assert.False(_f.Reward.CardUp);
        Assert.Equal(RewardCard.Coins, _f.Reward.shown.Card);
        Assert.Equal([100], _f.Coins);
        Assert.Equal(coins + 100, Record.coint_count);
        _f.ClickToEnd();
        Assert.Equal(1, _f.Closed);
    }

    [Fact]
    public void An_egg_lifted_to_the_top_tier_needs_eight_taps_lights_its_rays_and_pays_half()
    {
        // Roll 1: straight to tier 4; the top tier's roll (any draw) opens it; no mutation (50); prize 40: coins 10 → 5.
        Runtime.Random.Script(1, 0, 50, 40);
        var (coins, eggs) = (Record.coint_count, Record.openEgg);
        _f.Give(Type_Reward.egg, 1);
        Assert.Equal(coins + 5, Record.coint_count);
        Assert.Equal(eggs + 1, Record.openEgg);

        Tap(Egg, 4);
        Assert.Equal(SpriteKeys.EggCrack(4), Egg.crackImage!.Sprite);
        Tap(Egg);
        Assert.Equal(4, Egg.rare);
        Assert.Equal(EggPrize.endClickLegend, Egg.endClick);
        Assert.Equal(0, Egg.clickCount);
        Tap(Egg, 7);
        Assert.All(Egg.sunRay, r => Assert.True(r!.Active));
        Assert.False(Egg.opened);
        Tap(Egg);
        Assert.True(Egg.opened);
        _f.Wait(0.4f);
        Assert.Equal([5], _f.Coins);
    }

    // Draws: the rolls (a failed one ends them), the mutation draw, the prize draw.
    [Theory]
    [InlineData(new[] { 90, 50, 100 }, 5, 15)]
    [InlineData(new[] { 5, 90, 50, 45 }, 10, 50)]
    public void An_egg_opens_on_the_tap_whose_roll_fails_with_half_an_amount(int[] draws, int taps, int paid)
    {
        Runtime.Random.Script(draws);
        var coins = Record.coint_count;
        _f.Give(Type_Reward.egg, 1);
        Assert.Equal(Type_Reward.coins, Egg.paid.Single().typeReward);
        Assert.Equal(coins + paid, Record.coint_count);
        Tap(Egg, taps - 1);
        Assert.False(Egg.opened);
        Tap(Egg);
        Assert.True(Egg.opened);
    }

    [Fact]
    public void A_random_hero_from_an_egg_is_given_as_it_stands()
    {
        // Roll 30: tier 1; its roll fails; no mutation; prize draw 60: a random hero of rarity 2, not halved.
        Runtime.Random.Script(30, 90, 50, 60, 0);
        var owned = Record.list_hero.Count;
        _f.Give(Type_Reward.egg, 1);
        Assert.Equal((Type_Reward.randomHero, 2), (Egg.paid[0].typeReward, Egg.paid[0].value));
        Assert.Equal(owned + 1, Record.list_hero.Count);
        Assert.Equal(2, _f.Catalogue.ShowHeroInfo(Record.list_hero[^1].id).rarity);
    }

    [Fact]
    public void An_egg_gives_a_mutation_only_to_an_owned_hero_that_has_one_and_lacks_it()
    {
        var starter = Record.list_hero[0].id;
        Assert.Contains(starter, StaticData.mutationHero);
        Runtime.Random.Script(90, 2, 0);
        var coins = Record.coint_count;
        _f.Give(Type_Reward.egg, 1);
        Assert.True(Record.list_hero[0].mutation);
        Assert.Equal((Type_Reward.mutation, starter), (Egg.paid[0].typeReward, Egg.paid[0].value));
        Assert.Equal(coins, Record.coint_count);
        Assert.Empty(EggPrize.MutationCandidates());

        // With no candidate left the same draw gives the prize.
        _f.Reward.Show_open_chest();
        Runtime.Random.Script(90, 2, 0);
        _f.Give(Type_Reward.egg, 1);
        Assert.Equal(Type_Reward.coins, Egg.paid[0].typeReward);
        Assert.Equal(coins + 5, Record.coint_count);
    }

    [Fact]
    public void Every_thirtieth_zombie_box_brings_a_table_skin_when_one_can_be_given_and_the_count_starts_again()
    {
        var hero = _f.Own(6);
        Record.openChestZobmie = ZombieChestReward.openChest - 1;
        // The first candidate in table order: hero 6's skin 12.
        Runtime.Random.Script(0);
        _f.Give(Type_Reward.zombieChest, 1);
        Assert.Equal(0, Record.openChestZobmie);
        Assert.Contains(12, hero.skin_open!);
        Assert.Equal([(Type_Reward.chest, 4), (Type_Reward.skin, 6)], PrizeScreen.Zombie!.paid.Select(p => (p.typeReward, p.value)));
        Tap(PrizeScreen.Zombie);
        _f.ClickToEnd();

        // The 31st is a plain instant box again.
        _f.Give(Type_Reward.zombieChest, 1);
        Assert.Equal(1, Record.openChestZobmie);
        Assert.Equal([(Type_Reward.chest, 4)], PrizeScreen.Zombie.paid.Select(p => (p.typeReward, p.value)));
        Tap(PrizeScreen.Zombie);
        _f.ClickToEnd();

        // The 30th with every table skin given (or its hero missing): the box alone, the count reset all the same.
        for (var i = 0; i < ZombieChestReward.heroID.Length; i++)
        {
            Record.list_hero.Find(h => h.id == ZombieChestReward.heroID[i])?.skin_open?.Add(ZombieChestReward.skins[i]);
        }
        Record.openChestZobmie = ZombieChestReward.openChest - 1;
        _f.Give(Type_Reward.zombieChest, 1);
        Assert.Empty(ZombieChestReward.SkinCandidates());
        Assert.Equal(0, Record.openChestZobmie);
        Assert.Single(PrizeScreen.Zombie.paid);
    }

    [Fact]
    public void Drops_still_waiting_when_the_game_closes_pay_what_they_would_have_given()
    {
        // The lucky drop on the panel has paid; the egg behind it in the list has not been opened.
        Runtime.Random.Script(90, 90, 90, 90, 10, 90, 50, 95);
        var coins = Record.coint_count;
        Event_manager.addListReward_event.Invoke([new(Type_Reward.luckyPrize, 1), new(Type_Reward.egg, 1)]);
        Assert.Equal(coins + 10, Record.coint_count);
        var eggs = Record.openEgg;
        Save.Quitting.Invoke();
        Assert.Equal(eggs + 1, Record.openEgg);
        Assert.Equal(coins + 10 + 15, Record.coint_count);
    }
}
