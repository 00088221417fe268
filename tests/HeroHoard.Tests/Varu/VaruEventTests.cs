/*
 * Follows Varu cash from where it is earned to where it counts. The record keeps two totals:
 * varuCash is the balance, and allVaruCash is what the club measures its milestones by. Offer
 * tests script the random draws so that rows and price can be worked out by hand. Payout tests
 * start a host, raise or claim a reward, wait for the cash card and tap it away, because payment
 * happens as cards are shown. The calendar test moves the host's clock to open days and to end the
 * window.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Features.Shop;
using HeroHoard.Game.Features.Varu;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>How Varu offers are drawn, how Varu cash is earned and counted, the club's milestones and the calendar.</summary>
public sealed class VaruEventTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<(Type_Reward Kind, int Value, int Extra)> _rewards = [];
    private readonly List<string> _infos = [];

    public void Dispose() => _game.Dispose();

    private static Save_json Record => Save.save;

    /// <summary>
    /// The handlers are added after the first start, so both lists hold only what the test itself
    /// causes.
    /// </summary>
    private HeadlessHost Started()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        Event_manager.addReward_event += (kind, value, extra) => _rewards.Add((kind, value, extra));
        Event_manager.info_event += _infos.Add;
        return host;
    }

    /// <summary>Every owned hero gets every skin it has, so no big offer can find one.</summary>
    private static void AllSkinsOwned()
    {
        var catalogue = ResourcesLoad.instance!;
        foreach (var hero in Record.list_hero)
        {
            hero.skin_open = [.. Enumerable.Range(0, catalogue.GetSkinMax(hero.id))];
        }
    }

    /// <summary>
    /// Turns a reward row into a tuple, which compares by value, so whole offers can be checked
    /// against a list.
    /// </summary>
    private static (Type_Reward, int, int, int) Row(AddRewardInfo r) => (r.typeReward, r.value, r.addValue, r.count);

    [Fact]
    public void A_big_offer_with_every_skin_owned_has_none_and_hyper_five_star_prizes_and_2000_coins_cost_13500()
    {
        Started();
        AllSkinsOwned();
        // An empty list means that no hero has a hypercharge yet, so the hyper row can be given.
        Record.openHyper = [];
        // Big (10 < 20); hyper (2 < 5); star prizes (10 < 25) five of them; coins (30 < 45), the fourth amount; look 1.
        Runtime.Random.Script(10, 2, 10, 5, 30, 3, 1);

        var offer = VaruOffers.NewReward(Runtime.Random);

        Assert.True(offer.bigPanel);
        Assert.Equal(13_500, offer.price);
        // The place of the skin is taken by a rukusMil row. The five star prizes are one row with
        // count 5, not five rows.
        Assert.Equal(
            [(Type_Reward.rukusMil, 0, 0, 1), (Type_Reward.hyper, 0, 0, 1), (Type_Reward.luckyPrize, 0, 0, 5), (Type_Reward.coins, 2000, 0, 1)],
            offer.rewards.Select(Row));
        Assert.Equal(1, offer.rare);
        Assert.True(offer.newReward);
        Assert.True(VaruOffers.Valid(offer));
    }

    /// <summary>
    /// The first number decides the size: 19 is below 20 and makes a big offer, 20 makes a small
    /// one. The prices come to 4250 and 3250.
    /// </summary>
    [Theory]
    // A hero still missing skins: the big offer draws its hero, then its skin, and pays 1500 for it.
    [InlineData(new[] { 19, 0, 0, 60, 1, 90, 0, 50, 2, 0 }, 1000 + 1500 + 500 + 500 + 750)]
    // Small: two rows only, and no skin drawn though one is missing.
    [InlineData(new[] { 20, 80, 3, 50, 0, 2 }, 1000 + 2000 + 250)]
    public void An_offers_price_is_the_base_and_what_its_rows_add(int[] draws, int price)
    {
        Started();
        AllSkinsOwned();
        var hero = Record.list_hero[0];
        // This hero alone now misses skins, so a big offer can choose no other.
        hero.skin_open = [0];
        Runtime.Random.Script(draws);

        var offer = VaruOffers.NewReward(Runtime.Random);

        Assert.Equal(price, offer.price);
        var skins = offer.rewards.Where(r => r.typeReward == Type_Reward.skin).ToList();
        // A skin row appears exactly once in a big offer and not at all in a small one.
        Assert.Equal(offer.bigPanel, skins.Count == 1);
        if (offer.bigPanel)
        {
            Assert.Equal(hero.id, skins[0].value);
            Assert.DoesNotContain(skins[0].addValue, hero.skin_open!);
            Assert.True(AddHeroHelper.CheckNewSkin(hero.id, skins[0].addValue));
        }
        Assert.True(VaruOffers.Valid(offer));
    }

    [Theory]
    [InlineData(true, Type_Reward.hyper, 0)]
    [InlineData(false, Type_Reward.coins, 2000)]
    public void The_hypercharge_row_is_drawn_again_when_no_owned_hero_misses_one(bool oneMissing, Type_Reward kind, int value)
    {
        Started();
        // With each of the 100 entries true, no owned hero lacks a hypercharge; the case below
        // clears one entry.
        Record.openHyper = [.. Enumerable.Repeat(true, 100)];
        if (oneMissing)
        {
            Record.openHyper[Record.list_hero[0].id] = false;
        }
        // The 2 falls on the hyper row (2 < 5). If a hero lacks one, that is the result. Otherwise
        // the row is drawn again: 30 falls on coins (30 < 45) and 3 picks the fourth amount, 2000.
        Runtime.Random.Script(2, 30, 3);

        var row = VaruOffers.RandomReward(Runtime.Random);

        Assert.Equal((kind, value), (row.typeReward, row.value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Varu_cash_rewards_pay_both_counters_once_whether_shown_to_the_end_or_left_on_quitting(bool quit)
    {
        var host = Started();
        Assert.True(RewardCards.CanPresent(Type_Reward.varuCash));
        Save.rewardNoAds = true;
        // Two rewards in one list: the first card pays its 30 as it appears, and the 40 waits its
        // turn.
        Event_manager.addListReward_event.Invoke([new(Type_Reward.varuCash, 30), new(Type_Reward.varuCash, 40)]);
        host.Frames(2);
        var card = VaruCashCard.Card!;
        Assert.True(card.panel!.ActiveInHierarchy);
        // The shown card has paid already.
        Assert.Equal((30, 30), (Record.varuCash, Record.allVaruCash));
        Assert.Equal("+30", card.count_t!.Value);
        if (quit)
        {
            // Quitting must pay the 40 still waiting but not the shown 30 again, which gives 70 as
            // in the other case.
            Save.Quitting.Invoke();
        }
        else
        {
            for (var i = 0; i < 2; i++)
            {
                // A card takes its tap only once it is unlocked, so clicking earlier would be
                // lost.
                host.RunUntil(() => card.panel.ActiveInHierarchy && !card.locked);
                card.Click();
                host.Frames(2);
            }
            host.RunUntil(() => !RewardScreen.Panel!.IsShown);
        }
        Assert.Equal((70, 70), (Record.varuCash, Record.allVaruCash));
    }

    [Fact]
    public void Bought_and_won_cash_counts_toward_the_club_and_found_cash_does_not()
    {
        var host = Started();
        // Enough gems to pay for the cash offer.
        Record.cristals_count = 1_000;
        ShopScreen.Panel!.Open();
        host.Frames(2);
        ShopScreen.Panel!.Buy(ShopOffers.VaruCash);
        host.Frames();
        host.RunUntil(() => VaruCashCard.Card!.panel!.ActiveInHierarchy);
        // Bought cash goes into both totals, and it is there as soon as the card is up.
        Assert.Equal((ShopOffers.VaruCash.Value, ShopOffers.VaruCash.Value), (Record.varuCash, Record.allVaruCash));
        host.RunUntil(() => !VaruCashCard.Card!.locked);
        VaruCashCard.Card!.Click();
        host.RunUntil(() => !RewardScreen.Panel!.IsShown);

        // A calendar day is won cash too; a reveal in the shop is found cash.
        VaruDailyScreen.Panel!.Open();
        host.Frames(2);
        VaruCalendar.Claim(0);
        host.RunUntil(() => VaruCashCard.Card!.panel!.ActiveInHierarchy);
        // The purchase and the first calendar day together. Both totals should have grown by this
        // much.
        var earned = ShopOffers.VaruCash.Value + VaruCalendar.firstCount;
        Assert.Equal(earned, Record.allVaruCash);
        host.RunUntil(() => !VaruCashCard.Card!.locked);
        VaruCashCard.Card!.Click();
        host.RunUntil(() => !RewardScreen.Panel!.IsShown);
        VaruShopScreen.Panel!.Open();
        host.Frames(2);
        VaruShopRules.Click(0);
        // The reveal raises the balance only, so from here on the two totals differ.
        Assert.Equal(earned + VaruOffers.addVaruCash, Record.varuCash);
        Assert.Equal(earned, Record.allVaruCash);
    }

    [Fact]
    public void At_20000_the_club_pays_500_then_1000_gems_then_refuses_and_resets_only_after_all_five()
    {
        var host = Started();
        // Enough for exactly two milestones, so the third claim is the first to be refused.
        Record.allVaruCash = 20_000;
        VaruClubScreen.Panel!.Open();
        host.Frames(2);
        Assert.True(VaruClubScreen.Panel.ready[0].Active);
        Assert.False(VaruClubRules.Reset());

        Assert.True(VaruClubRules.Claim());
        Assert.True(VaruClubRules.Claim());
        Assert.False(VaruClubRules.Claim());
        Assert.Equal([(Type_Reward.cristal, 500, 0), (Type_Reward.cristal, 1000, 0)], _rewards);
        Assert.Equal(["Not enough Varu cash"], _infos);
        Assert.Equal(2, Record.addRewardVaru);

        // An amount unlike any other here, to show that Reset clears the club's total and its
        // claims but leaves the balance alone.
        Record.varuCash = 777;
        Record.allVaruCash = 40_000;
        Assert.True(VaruClubRules.Claim());
        Assert.True(VaruClubRules.Claim());
        Assert.True(VaruClubRules.Claim());
        Assert.Equal(5, Record.addRewardVaru);
        // Refused because all five are taken, although the total is still 40,000. Only now does
        // Reset succeed.
        Assert.False(VaruClubRules.Claim());
        Assert.True(VaruClubRules.Reset());
        Assert.Equal((0, 0, 777), (Record.allVaruCash, Record.addRewardVaru, Record.varuCash));
    }

    [Fact]
    public void The_varu_win_bar_pays_30_cash_a_ready_slot_and_starts_over_after_the_fifth()
    {
        var host = Started();
        // Set before Show, so that the bar appears for this event.
        Record.event_n = 19;
        var bar = MatchScreen.WinBar!;
        bar.Show();
        Assert.True(bar.view!.Active);
        // Wins for two full slots, which a single Take then pays together as 2 x 30 = 60.
        for (var i = 0; i < 2 * bar.maxProgress; i++)
        {
            bar.CheckWin(true, 8);
        }
        Save.rewardNoAds = true;
        bar.Take();
        Assert.Equal((Type_Reward.varuCash, 60, 0), _rewards[^1]);
        TakeCash(host);
        Assert.Equal((60, 60), (Record.varuCash, Record.allVaruCash));
        // The wins toward the next slot are back at 0, two slots have been filled and both are
        // paid.
        Assert.Equal((0, 2, 2), (Record.winVaruGame, Record.rewardVaruGame, Record.addRewardVaruGame));

        // One win fills no slot, so Take pays nothing and answers with the progress, 1/10.
        bar.CheckWin(true, 8);
        bar.Take();
        Assert.Equal("Win 10 Varu matches for Varu cash!\n1/10", _infos[^1]);
        // One win is already in, so 29 more fill slots three to five: 3 x 30 = 90.
        for (var i = 0; i < (3 * bar.maxProgress) - 1; i++)
        {
            bar.CheckWin(true, 8);
        }
        Save.rewardNoAds = true;
        bar.Take();
        Assert.Equal((Type_Reward.varuCash, 90, 0), _rewards[^1]);
        // Taking the fifth slot sets all three counters back to zero, so the bar can be filled
        // again.
        Assert.Equal((0, 0, 0), (Record.winVaruGame, Record.rewardVaruGame, Record.addRewardVaruGame));
    }

    /// <summary>Hero 11 missing, owned without the skin, or owned with it.</summary>
    [Theory]
    [InlineData("missing", Type_Reward.cristal, 5000, 0)]
    [InlineData("owned", Type_Reward.skin, 11, 18)]
    [InlineData("owned with the skin", Type_Reward.cristal, 5000, 0)]
    public void The_fifth_milestone_gives_hero_11s_skin_18_or_5000_gems_when_it_cannot_be_given(string hero, Type_Reward kind, int value, int extra)
    {
        Started();
        // Removes the hero first, so each case starts from "missing" whatever the new player owns.
        Record.list_hero.RemoveAll(h => h.id == VaruClubRules.idSkin);
        if (hero != "missing")
        {
            // A clone, so that setting its skins does not change the catalogue's own entry.
            var owned = ResourcesLoad.instance!.ShowHeroInfo(VaruClubRules.idSkin).Clone();
            owned.skin_open = hero == "owned with the skin" ? [0, 18] : [0];
            Record.list_hero.Add(owned);
        }
        Record.allVaruCash = 40_000;
        // With four milestones taken, the next claim is the fifth.
        Record.addRewardVaru = 4;

        Assert.True(VaruClubRules.Claim());

        Assert.Equal([(kind, value, extra)], _rewards);
    }

    /// <summary>Taps the Varu cash card away and waits for the reward panel to close.</summary>
    private static void TakeCash(HeadlessHost host)
    {
        var card = VaruCashCard.Card!;
        host.RunUntil(() => card.panel!.ActiveInHierarchy && !card.locked);
        card.Click();
        host.RunUntil(() => !RewardScreen.Panel!.IsShown);
        host.Frames(2);
    }

    [Fact]
    public void A_window_that_runs_out_while_shown_starts_again_now_and_keeps_every_claim()
    {
        var host = Started();
        Save.rewardNoAds = true;
        var calendar = VaruDailyScreen.Panel!;
        calendar.Open();
        host.Frames(2);
        // Kept to measure the new window against, since the record's own date is overwritten when
        // the window renews.
        var start = GlobalTime.ToDateTime(Record.dateTimeVaruDaily);
        Assert.True(VaruCalendar.Claim(0));
        TakeCash(host);
        // The second day is not open on the first one: the claim is refused with a message and
        // pays nothing.
        Assert.False(VaruCalendar.Claim(1));
        Assert.Equal(["This gift is not open yet"], _infos);

        // Two days on, the second day is open and pays 100, after 1000 for the first.
        host.Clock.Advance(TimeSpan.FromDays(2));
        Save.rewardNoAds = true;
        Assert.True(VaruCalendar.Claim(1));
        TakeCash(host);
        Assert.Equal([(Type_Reward.varuCash, 1000, 0), (Type_Reward.varuCash, 100, 0)], _rewards);
        Assert.True(calendar.IsShown);

        // Forty days from the start, and a moment: a new window from now, day 1 and day 2 still claimed.
        host.Clock.Set(new DateTimeOffset(start.AddDays(40).AddSeconds(2), TimeSpan.Zero));
        // The test only lets time pass here; the open calendar has to notice the end of its window
        // by itself.
        host.Seconds(1.1f);
        var renewed = GlobalTime.ToDateTime(Record.dateTimeVaruDaily);
        // The new window counts from the present moment, about three seconds past the forty days,
        // hence the narrow range.
        Assert.InRange(renewed, start.AddDays(40), start.AddDays(40).AddSeconds(5));
        // The first day was claimed in the old window and stays claimed, while the third is not
        // open yet.
        Assert.False(VaruCalendar.Claim(0));
        Assert.False(VaruCalendar.Claim(2));
        Assert.Equal(2, _rewards.Count);
        // Only one message has been added since the first refusal, though two claims were turned
        // down.
        Assert.Equal(2, _infos.Count);
        Assert.True(calendar.days[0].claimed!.Active);
        Assert.True(calendar.days[2].locked!.Active);
        // Two days are claimed and the third is locked, so there is nothing to collect.
        Assert.False(VaruCalendar.Waiting());
    }
}
