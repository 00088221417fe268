/*
 * Shows that a reward reaches the record when it is given and that clicking afterwards only
 * presents it. RewardFixture supplies the panel, gives rewards, clicks and records the gem and
 * coin announcements; a test compares the record before and after the clicks. The later tests use
 * FakeRewardCard to check who controls the queue: while such a card is up the panel waits, and the
 * stage handed to the card is its way to go on. That stage stops working once a newer reward has
 * replaced the card.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Rewards;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// A reward is paid when it is granted: leaving the panel halfway loses nothing, and the clicks only show.
/// Cards of their own keep the stage until they hand back.
/// </summary>
public sealed class RewardPaymentTests : IDisposable
{
    private readonly RewardFixture _f = new();

    public void Dispose() => _f.Dispose();

    private static Save_json Record => RewardFixture.Record;

    /// <summary>The record as saved, leaving out the skin each hero wears (a new skin is worn only while its card shows).</summary>
    private static string Paid() => System.Text.RegularExpressions.Regex.Replace(SaveJson.Write(Record), "\"skin_active\": \\d+", "");

    /// <summary>Owns a few heroes with skins left, so bonus rolls can find heroes, skins and power for several heroes.</summary>
    private void OwnSome()
    {
        foreach (var id in new[] { 1, 2, 3, 4, 10, 20 })
        {
            _f.Own(id);
        }
        Record.openBox = 2;
    }

    // Seeds picked so the boxes bring a new hero (0/17, 1/14, 2/1), a skin (0/40, 1/35, 3/7), bonus power (0/40, 1/35, 2/1),
    // tickets (0/40, 1/14, 4/5) and a star power (3/7).
    [Theory]
    [InlineData(0, 17)]
    [InlineData(0, 40)]
    [InlineData(1, 14)]
    [InlineData(1, 35)]
    [InlineData(2, 1)]
    [InlineData(3, 7)]
    [InlineData(4, 5)]
    public void A_box_not_clicked_through_has_already_paid_everything_its_summary_shows(int kind, int seed)
    {
        // The heroes are owned before the seeded source is put in place, and the box is given
        // right after it. The outcome depends on the seed and on what is owned, so changing either
        // may mean picking new seeds.
        OwnSome();
        Runtime.Random = new GameRandom(seed);
        var s = Record;
        var (coins, gems, tickets, doublers, details) = (s.coint_count, s.cristals_count, s.league_ticket_count, s.token_x2_count, s.details);
        // Gear, power and skins are copied because the record changes its own arrays and lists; a
        // kept reference would show the new values and hide the difference.
        var gear = (int[])s.token_equipment.Clone();
        var power = s.list_hero.ToDictionary(h => h.id, h => h.power);
        var skins = s.list_hero.ToDictionary(h => h.id, h => h.skin_open!.ToList());

        _f.Give(Type_Reward.chest, kind);
        // The last step carries the box with its full contents, so the expected payment can be
        // read before a single click.
        var box = _f.Reward.Steps[^1].Box!;
        var paid = Paid();

        Assert.Equal(coins + box.Coins, s.coint_count);
        Assert.Equal(gems + box.Gems, s.cristals_count);
        Assert.Equal(tickets + box.Tickets, s.league_ticket_count);
        Assert.Equal(doublers + box.TokenDoublers, s.token_x2_count);
        Assert.Equal(details + box.Details, s.details);
        // A negative GearKind means the box held no gear token; otherwise exactly one is added,
        // whichever kind it is.
        Assert.Equal(box.GearKind < 0 ? 0 : 1, s.token_equipment.Sum() - gear.Sum());
        // A hero can appear several times across the normal and bonus power, so the points are
        // added up per hero. Two entries of 5 and 7 would have to raise that hero by 12.
        foreach (var (hero, points) in box.Power.Concat(box.BonusPower).GroupBy(e => e.Hero).Select(g => (g.Key, g.Sum(e => e.Points))))
        {
            Assert.Equal(power[hero] + points, s.list_hero.Single(h => h.id == hero).power);
        }
        if (box.HeroGiven >= 0)
        {
            Assert.Contains(s.list_hero, h => h.id == box.HeroGiven);
        }
        if (box.SkinHero >= 0)
        {
            Assert.Equal([.. skins[box.SkinHero], box.SkinGiven], s.list_hero.Single(h => h.id == box.SkinHero).skin_open!);
        }

        // Clicking through to the end (and letting a worn skin come off) changes the record no further.
        _f.ClickToEnd(60);
        _f.Wait(2.5f);
        Assert.Equal(paid, Paid());
        Assert.Contains(_f.Reward.summary, e => e.Picture == SpriteKeys.Coins && e.Amount == box.Coins.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData(Type_Reward.hero, 5, 0)]
    [InlineData(Type_Reward.heroOrRandom, 5, 2)]
    [InlineData(Type_Reward.statuette, 0, 1)]
    [InlineData(Type_Reward.gadget, 3, 0)]
    [InlineData(Type_Reward.randomSkin, 0, 0)]
    public void A_reward_with_follow_up_cards_is_paid_before_the_first_click(Type_Reward kind, int value, int addValue)
    {
        // The record is taken before the first click and must be the same after the last. The wait
        // lets a skin put on for its card come off again.
        _f.Give(kind, value, addValue);
        var paid = Paid();
        _f.ClickToEnd();
        _f.Wait(2.5f);
        Assert.Equal(paid, Paid());
        // The 600 gems are announced exactly once, when their card is shown, although they were in
        // the record from the start.
        if (kind == Type_Reward.heroOrRandom)
        {
            Assert.Equal([600], _f.Gems);
        }
    }

    [Fact]
    public void The_power_bar_counts_up_from_what_the_hero_had_though_the_record_holds_all_the_box_s_points()
    {
        var text = _f.Reward.Node.Add("PowerText", default).AddComponent(new Text());
        _f.Reward.Node.AddComponent(new Hero_add_power { power_t = text, reward = _f.Reward });
        // Coins 30, two items, no details, no gear token, then power 5 and power 7, both for hero 0.
        Runtime.Random.Script(30, 2, 10, 10, 50, 5, 0, 50, 7, 0);
        // Both power items are paid here, so the record holds 5 + 7 = 12 while the bar has yet to
        // show anything.
        _f.Give(Type_Reward.chest, 0);
        Assert.Equal(12, Record.list_hero[0].power);

        _f.Click();
        _f.Wait(0.5f);
        _f.Click();
        // The first power card counts from 0 to 5 and the second starts at 5, not at the 12
        // already recorded. The bar therefore has to work from the points that earlier cards have
        // shown.
        Assert.Equal("0/20", text.Value);
        _f.Wait(1.6f);
        Assert.Equal("5/20", text.Value);
        _f.Click();
        Assert.Equal("5/20", text.Value);
        // A tap while the points count shows the rest at once.
        _f.Wait(0.2f);
        _f.Reward.Show_open_chest();
        Assert.Equal("12/20", text.Value);
        Assert.Equal(12, Record.list_hero[0].power);
    }

    [Fact]
    public void Taps_on_the_panel_behind_a_card_of_its_own_never_move_the_queue_on()
    {
        var card = new FakeRewardCard { PrizeCoins = 70 };
        RewardCards.Register(Type_Reward.luckyPrize, card);
        var coins = Record.coint_count;
        // The gem reward queued behind the card makes a wrong step visible: if a tap moved the
        // queue on, its 5 gems would be announced while the card is still up.
        Event_manager.addListReward_event.Invoke([new(Type_Reward.luckyPrize, 3, 7), new(Type_Reward.cristal, 5)]);
        Assert.Equal([(3, 7)], card.Opened);
        Assert.Equal(coins + 70, Record.coint_count);
        Assert.True(_f.Reward.CardUp);
        Assert.False(_f.Reward.mainShown);

        // The taps are 0.6 s apart so that they are not dropped merely for coming too quickly,
        // which would let the test pass for the wrong reason.
        for (var i = 0; i < 10; i++)
        {
            _f.Wait(0.6f);
            _f.Reward.Show_open_chest();
        }
        Assert.Empty(_f.Gems);
        Assert.True(_f.Open);

        // Handing back is what brings up the next reward. The panel does not call Close on a card
        // that hands back by itself, so the count stays at 0.
        card.Stage!.CloseAddReward();
        Assert.Equal(RewardCard.Gems, _f.Reward.shown.Card);
        Assert.Equal([5], _f.Gems);
        Assert.Equal(0, card.Closed);
        _f.ClickToEnd();
        Assert.Equal(1, _f.Closed);
    }

    [Fact]
    public void A_card_let_go_of_for_a_newer_reward_is_closed_and_its_late_hand_back_changes_nothing()
    {
        var card = new FakeRewardCard();
        RewardCards.Register(Type_Reward.egg, card);
        _f.Give(Type_Reward.egg, 1);
        // Keeps the stage given to the first card, to use it after the coins have taken its place.
        // The panel closes the replaced card once, and the late calls must neither close the coins
        // nor queue the 9 gems.
        var stale = card.Stage!;
        _f.Give(Type_Reward.coins, 10);
        Assert.Equal(1, card.Closed);
        Assert.Equal(RewardCard.Coins, _f.Reward.shown.Card);

        stale.CloseAddReward();
        stale.AddListReward([new(Type_Reward.cristal, 9)]);
        Assert.True(_f.Open);
        Assert.Equal(RewardCard.Coins, _f.Reward.shown.Card);
        Assert.Empty(_f.Gems);
    }

    [Fact]
    public void A_card_can_go_on_with_a_list_of_its_own()
    {
        var card = new FakeRewardCard();
        RewardCards.Register(Type_Reward.zombieChest, card);
        _f.Give(Type_Reward.zombieChest, 2);
        // The card hands back by passing on a list instead of closing. The panel takes over again
        // and shows the 4 coins and the 6 gems as ordinary rewards.
        card.Stage!.AddListReward([new(Type_Reward.coins, 4), new(Type_Reward.cristal, 6)]);
        Assert.False(_f.Reward.CardUp);
        _f.ClickToEnd();
        Assert.Equal([4], _f.Coins);
        Assert.Equal([6], _f.Gems);
    }

    /// <summary>
    /// Coins are presented by the panel itself, so they need no card and registering one throws.
    /// The other three kinds become presentable only after a card is registered, and the undefined
    /// kind 99 is refused in either case.
    /// </summary>
    [Theory]
    [InlineData(Type_Reward.luckyPrize, true)]
    [InlineData(Type_Reward.angelCard, true)]
    [InlineData(Type_Reward.coins, false)]
    [InlineData(Type_Reward.zombieChest, true)]
    public void Only_a_kind_that_needs_a_card_waits_for_one_to_be_presentable(Type_Reward kind, bool needsCard)
    {
        Assert.Equal(!needsCard, RewardCards.CanPresent(kind));
        Assert.False(RewardCards.CanPresent((Type_Reward)99));
        if (needsCard)
        {
            RewardCards.Register(kind, new FakeRewardCard());
            Assert.True(Add_reward.CanPresent(kind));
        }
        else
        {
            Assert.Throws<ArgumentException>(() => RewardCards.Register(kind, new FakeRewardCard()));
        }
    }
}
