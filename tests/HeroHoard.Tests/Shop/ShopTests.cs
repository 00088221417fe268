/*
 * Buys from the shop in a headless game and checks the outcome in the save record, in the captured
 * events and in the nodes on screen. Most tests begin with Started, which passes the first start
 * and then hooks the reward, reward list and message events into the three lists. Time moves only
 * when a test runs frames or seconds or advances the host's clock; after an advance, the test runs
 * a little over a second so that the game's checks can notice it. Payments also need that wait
 * between them, because a second one within a second is ignored.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Shop;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The shop in the running game: prices, the ticket packs, the free offers' timers, the club skin, the bar.</summary>
public sealed class ShopTests : IDisposable
{
    private const string View = "Main/Screens/ShopPanel/View/";

    private readonly TestGame _game = new();
    /// <summary>
    /// These three lists fill in the order the events are raised, and stay empty unless Started has
    /// added its handlers. They hold what was announced; what was spent is checked in the record.
    /// </summary>
    private readonly List<(Type_Reward Kind, int Value, int AddValue)> _rewards = [];
    private readonly List<List<AddRewardInfo>> _lists = [];
    private readonly List<string> _infos = [];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up at each use, so a test that starts a second run reads the save in force at that
    /// moment.
    /// </summary>
    private static Save_json Record => Save.save;

    private static Shop_panel Shop => ShopScreen.Panel!;

    private HeadlessHost Started()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // Hooked up after the first start, so nothing raised during it gets into the lists.
        Event_manager.addReward_event += (kind, value, addValue) => _rewards.Add((kind, value, addValue));
        Event_manager.addListReward_event += _lists.Add;
        Event_manager.info_event += _infos.Add;
        return host;
    }

    /// <summary>
    /// Duration drops the sign, so the actual time may be early or late by up to the given seconds.
    /// </summary>
    private static void Near(TimeSpan expected, TimeSpan actual, double seconds) =>
        Assert.InRange((actual - expected).Duration().TotalSeconds, 0, seconds);

    /// <summary>
    /// Single throws unless exactly one priced offer has the name, so a renamed or doubled offer
    /// fails here.
    /// </summary>
    private static ShopOffer Offer(string name) => ShopOffers.Priced.Single(o => o.Name == name);

    [Theory]
    [InlineData("Power", Currency.Gems, 95, Type_Reward.power, 220, "Not enough gems")]
    [InlineData("Doublers", Currency.Gems, 50, Type_Reward.token, 1_000, "Not enough gems")]
    [InlineData("Coins", Currency.Gems, 100, Type_Reward.coins, 1_000, "Not enough gems")]
    [InlineData("Gems", Currency.Coins, 1_200, Type_Reward.cristal, 100, "Not enough coins")]
    [InlineData("BigBox", Currency.Gems, 80, Type_Reward.chest, 2, "Not enough gems")]
    [InlineData("MegaBoxStars", Currency.StarPoints, 3_100, Type_Reward.chest, 3, "Not enough star points")]
    [InlineData("BigBoxStars", Currency.StarPoints, 1_800, Type_Reward.chest, 2, "Not enough star points")]
    [InlineData("ZombieBox", Currency.Gems, 300, Type_Reward.zombieChest, 0, "Not enough gems")]
    public void An_offer_sells_at_exactly_its_price_and_one_short_is_refused(string name, Currency currency, int price,
        Type_Reward kind, int value, string refusal)
    {
        var host = Started();
        var offer = Offer(name);
        // Adds the difference, which may be negative, to land one short of the price. For Power at
        // 95, a balance of 10 gets 84 more and ends at 94.
        Balances.Add(currency, (price - 1) - Balances.Of(currency));
        // What the price leaves, before a box's contents add to it.
        var after = new List<int>();
        Balances.Changed.Add(c =>
        {
            // A box can pay out in several currencies; only changes to the one used for payment
            // matter here.
            if (c == currency)
            {
                after.Add(Balances.Of(currency));
            }
        });

        Shop.Buy(offer);
        Assert.Equal(price - 1, Balances.Of(currency));
        Assert.Empty(_rewards);
        Assert.Equal(refusal, Assert.Single(_infos));

        Balances.Add(currency, 1);
        host.Seconds(1.1f);
        // Adding the last unit was recorded too. Without the clear, after[0] would be 95 for Power
        // and not the 0 left by the payment. Later entries may include a box's contents, so only
        // the first is checked.
        after.Clear();
        Shop.Buy(offer);
        Assert.Equal(0, after[0]);
        Assert.Equal((kind, value, 0), Assert.Single(_rewards));
    }

    [Fact]
    public void A_second_payment_within_a_second_is_ignored()
    {
        var host = Started();
        Record.cristals_count = 1_000;

        Shop.Buy(ShopOffers.Power);
        host.Seconds(0.5f);
        Shop.Buy(ShopOffers.Doublers);
        Assert.Equal(1_000 - 95, Record.cristals_count);
        Assert.Single(_rewards);

        // This is 1.1 seconds after the first payment but only 0.6 after the ignored one, so an
        // ignored attempt must not restart the wait. The balance goes from 905 to 855.
        host.Seconds(0.6f);
        Shop.Buy(ShopOffers.Doublers);
        Assert.Equal(1_000 - 95 - 50, Record.cristals_count);
        Assert.Equal(2, _rewards.Count);
    }

    [Fact]
    public void Five_packs_a_refill_then_nothing_until_the_refill_has_passed_with_the_shop_refreshing()
    {
        var host = Started();
        // One gem short of the price of a pack, 300.
        Record.cristals_count = 299;
        Shop.Buy_ticket();
        // The gems are checked before a pack is used.
        Assert.Equal(5, Record.buy_ticket_n);
        Assert.Equal("Not enough gems", Assert.Single(_infos));

        // Enough for six packs although only five are on sale. The 300 left over prove that the
        // sixth attempt fails for want of packs and not of gems, and they pay for the pack after
        // the refill.
        Record.cristals_count = 6 * 300;
        for (var pack = 1; pack <= 5; pack++)
        {
            Shop.Buy_ticket();
            host.Seconds(1.1f);
            Assert.Equal(5 - pack, Record.buy_ticket_n);
        }
        Assert.Equal(300, Record.cristals_count);
        Assert.Equal(Enumerable.Repeat((Type_Reward.tickets, 20, 0), 5), _rewards);
        var refill = GlobalTime.ToDateTime(Record.dateTime_buyTicket);
        // The refill time is stored in the record, so it is compared with the game's own clock,
        // with five seconds of leeway.
        Near(new TimeSpan(19, 55, 0), refill - GlobalTime.Now, 5);

        Shop.Buy_ticket();
        Assert.Equal(300, Record.cristals_count);
        Assert.Equal(0, Record.buy_ticket_n);

        Shop.Open();
        // Stops about five minutes before the refill, when there must still be no packs. The six
        // minutes that follow bring the total to 19:56, just past the 19:55 wait.
        host.Clock.Advance(new TimeSpan(19, 50, 0));
        host.Seconds(1.1f);
        Assert.Equal(0, Record.buy_ticket_n);
        host.Clock.Advance(TimeSpan.FromMinutes(6));
        host.Seconds(1.1f);
        Assert.Equal(5, Record.buy_ticket_n);
        Shop.Buy_ticket();
        Assert.Equal(0, Record.cristals_count);
    }

    /// <summary>
    /// The gift returns after 1,800 seconds and the tickets after 28,800.
    /// </summary>
    [Theory]
    [InlineData(false, 30 * 60)]
    [InlineData(true, 8 * 60 * 60)]
    public void A_free_offer_comes_back_after_its_period_even_with_the_shop_closed(bool tickets, int seconds)
    {
        var host = Started();
        Assert.Equal(2, Shop_panel.FreeCount);
        Shop.Open();
        host.Frames(2);
        if (tickets)
        {
            Shop.Add_Free_ticket();
        }
        else
        {
            Shop.Add_Free();
        }
        Assert.Equal(1, Shop_panel.FreeCount);
        host.Seconds(1.2f);
        var timer = HeadlessHost.TextOf(View + (tickets ? "List/Content/Section_0/Row/FreeTickets/Take/Label" : "List/Content/Section_0/Row/FreeGift/Take/Label"));
        // The label has to parse as hours, minutes and seconds. About 1.2 seconds have run since
        // the offer was taken, so the gift should show close to 1,799 seconds, within two.
        Near(TimeSpan.FromSeconds(seconds - 1), TimeSpan.Parse(timer, System.Globalization.CultureInfo.InvariantCulture), 2);

        // The main screen stops the shop's display refresh; the background check goes on.
        Event_manager.open_main_panel_event.Invoke();
        Assert.False(Shop.show);
        // With the seconds already run, this leaves somewhat under ten on the countdown, so the
        // offer must still count as taken.
        host.Clock.Advance(TimeSpan.FromSeconds(seconds - 10));
        host.Seconds(1.1f);
        Assert.Equal(1, Shop_panel.FreeCount);

        // Scripted just before the period ends, so that the gift's new draw is what uses these
        // values.
        Runtime.Random.Script(1, 12);
        host.Clock.Advance(TimeSpan.FromSeconds(10));
        host.Seconds(1.1f);
        Assert.Equal(2, Shop_panel.FreeCount);
        Assert.False(tickets ? Record.shop_free_ticket_add : Record.shop_free_add);
        if (!tickets)
        {
            // A gift that came back is drawn afresh: the first draw is its kind (gems), the second its amount.
            Assert.Equal(1, Record.shop_free);
            Assert.Equal(12, Record.shop_free_count);
        }
    }

    [Fact]
    public void A_gift_taken_in_an_earlier_run_comes_back_in_a_run_that_never_opens_the_shop()
    {
        var first = Started();
        Shop.Add_Free();
        // The second run gets a clock of its own, so the moment of taking is kept to start that
        // clock ten minutes later.
        var taken = first.Clock.GetUtcNow();
        GameHost.Quit();

        // Uses the same TestGame, so the second run finds the save of the first. The gift must
        // still be taken after 10 and 29 minutes and be back after 30.
        var host = _game.Host(start: taken + TimeSpan.FromMinutes(10));
        host.StartToMain();
        host.Seconds(1.5f);
        Assert.True(Record.shop_free_add);
        host.Clock.Advance(TimeSpan.FromMinutes(19));
        host.Seconds(1.1f);
        Assert.True(Record.shop_free_add);

        host.Clock.Advance(TimeSpan.FromMinutes(1));
        host.Seconds(1.1f);
        Assert.False(ShopScreen.Panel!.IsShown);
        Assert.False(Record.shop_free_add);
        Assert.Equal(2, Shop_panel.FreeCount);
    }

    [Fact]
    public void The_free_gift_pays_what_it_shows_and_is_not_taken_twice()
    {
        var host = Started();
        Record.shop_free = 0;
        Record.shop_free_count = 40;
        Shop.Open();
        host.Frames(2);
        Shop.Add_Free();
        // Waiting past the one-second payment limit makes sure that the second attempt fails
        // because the gift is gone, not because it came too soon.
        host.Seconds(1.1f);
        Shop.Add_Free();
        Assert.Equal((Type_Reward.coins, 40, 0), Assert.Single(_rewards));
    }

    [Fact]
    public void A_new_game_offers_the_second_club_skin_first_for_a_week()
    {
        Started();
        Assert.Equal(1, Record.skin_club_n);
        Assert.Equal((46, 4), ClubSkins.Offer(ClubSkins.OnOffer));
        Near(TimeSpan.FromDays(7), ClubSkins.Deadline - GlobalTime.Now, 5);
    }

    /// <summary>
    /// The columns are the skin on offer, whether skin 0 and skin 1 are owned, and the skin offered
    /// next. With neither owned the offer alternates; with one owned it goes to, or stays on, the
    /// other.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, 1)]
    [InlineData(1, false, false, 0)]
    [InlineData(0, false, true, 0)]
    [InlineData(1, true, false, 1)]
    [InlineData(0, true, true, ClubSkins.SoldOut)]
    public void The_club_offer_moves_past_an_owned_skin_and_sells_out_with_both(int onOffer, bool bought0, bool bought1, int next)
    {
        Started();
        Record.skin_club_n = onOffer;
        Record.buy_club_skin[0] = bought0;
        Record.buy_club_skin[1] = bought1;

        ClubSkins.Advance();

        Assert.Equal(next, Record.skin_club_n);
    }

    [Fact]
    public void The_club_skin_is_refused_without_its_hero_and_sells_out_after_both()
    {
        var host = Started();
        // One token below the price of 2,500, which the later purchase confirms by taking 5,000
        // down to 2,500.
        Record.token_club = 2_499;
        Shop.Open();
        host.Frames(2);
        // Short of tokens, the player is sent to the club, where tokens are earned: without a club, to found one.
        Shop.BuyClubSkin();
        host.Frames(2);
        Assert.Empty(_infos);
        Assert.Equal(2_499, Record.token_club);
        Assert.True(HeadlessHost.Shown("Main/Popups/ClubName/View"));
        CommandHandler.Back();
        host.Frames(2);
        Assert.True(HeadlessHost.Shown("Main/Screens/ShopPanel/View"));
        Record.token_club = 5_000;
        // Tokens now suffice, so the missing hero is the only reason left to refuse, and no tokens
        // may be taken.
        Shop.BuyClubSkin();
        Assert.Equal(["Unlock this hero first"], _infos);
        Assert.Equal(5_000, Record.token_club);

        // Puts skin 0 on offer with skin 1 already owned, so that this one purchase sells out the
        // club. The hero added next has only skin 0 open, which meets the hero condition while
        // leaving the offered skin to buy.
        Record.skin_club_n = 0;
        Record.buy_club_skin[1] = true;
        Record.list_hero.Add(new Hero { id = 6, skin_open = [0] });
        Shop.BuyClubSkin();
        Assert.Equal((Type_Reward.skin, 6, 8), Assert.Single(_rewards));
        Assert.Equal(2_500, Record.token_club);
        Assert.Equal(ClubSkins.SoldOut, Record.skin_club_n);
        // No frame has run since the purchase, so buying has to update the label and hide the
        // button itself.
        Assert.Equal("Both skins are yours", HeadlessHost.TextOf(View + "List/Content/Section_5/ClubSkin/Time"));
        Assert.False(HeadlessHost.Shown(View + "List/Content/Section_5/ClubSkin/Buy"));

        // Sold out, the other countdowns still run: the free gift comes back.
        Shop.Add_Free();
        host.Clock.Advance(TimeSpan.FromMinutes(31));
        host.Seconds(1.1f);
        Assert.False(Record.shop_free_add);
    }

    [Fact]
    public void Offers_whose_reward_has_no_card_yet_stay_hidden_and_take_nothing()
    {
        var host = Started();
        // Every event offer has its card by now: the Varu cash card is taken away, as in a build without it.
        Assert.True(RewardCards.TryGet(Type_Reward.varuCash, out var card));
        // Unregister needs the card itself, hence the lookup before it. This comes before the shop
        // opens, so the shop is first shown without the card.
        RewardCards.Unregister(Type_Reward.varuCash, card);
        Record.cristals_count = 1_000;
        Shop.Open();
        host.Frames(2);
        const string Prizes = View + "List/Content/Section_6/Row/";
        foreach (var offer in new[] { ShopOffers.VaruCash })
        {
            Assert.False(RewardCards.CanPresent(offer.Kind));
            Assert.False(HeadlessHost.Shown(Prizes + offer.Name));
            // Buys directly although the offer is hidden, so the purchase itself must refuse, not
            // just the missing button.
            Shop.Buy(offer);
            host.Seconds(1.1f);
        }
        Assert.True(HeadlessHost.Shown(Prizes + "ZombieBox"));
        Assert.True(HeadlessHost.Shown(Prizes + ShopOffers.AngelBox.Name));
        Assert.True(HeadlessHost.Shown(Prizes + ShopOffers.DemonBox.Name));
        Assert.Equal(1_000, Record.cristals_count);
        Assert.Empty(_rewards);
        Assert.Empty(_lists);
    }

    [Fact]
    public void The_free_zombie_boxes_and_each_free_icon_are_given_once()
    {
        var host = Started();
        Shop.Open();
        host.Frames(2);
        Shop.FreeZombieBox();
        Shop.FreeZombieBox();
        // The boxes arrive through the list event as one entry with a count of 3, while an icon
        // arrives through the single reward event.
        var list = Assert.Single(_lists);
        var boxes = Assert.Single(list);
        Assert.Equal((Type_Reward.zombieChest, 3), (boxes.typeReward, boxes.count));
        Assert.False(HeadlessHost.Get(View + "List/Content/Section_0/Row/FreeZombieBox").Active);

        Shop.AddIcon(2);
        Shop.AddIcon(2);
        Assert.Equal((Type_Reward.icon, 2, 0), Assert.Single(_rewards));
        Assert.True(Shop_panel.IconOwned(2));
        Assert.True(HeadlessHost.Get(View + "List/Content/Section_7/Icon_2/Owned").Active);
        // Checks a neighbouring icon as well, so that marking them all as owned would fail.
        Assert.False(HeadlessHost.Get(View + "List/Content/Section_7/Icon_1/Owned").Active);
    }

    /// <summary>
    /// A border belongs to the section it opens: 0.0149 is still section 0 and 0.015 is section 1.
    /// The very end, 1, stays in the last section, 7.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.0149f, 0)]
    [InlineData(0.015f, 1)]
    [InlineData(0.1249f, 1)]
    [InlineData(0.125f, 2)]
    [InlineData(0.278f, 3)]
    [InlineData(0.4f, 4)]
    [InlineData(0.43f, 5)]
    [InlineData(0.5f, 6)]
    [InlineData(0.637f, 7)]
    [InlineData(1f, 7)]
    public void A_position_of_the_list_falls_in_its_section(float x, int section) =>
        Assert.Equal(section, Shop_panel.SectionAt(x));

    /// <summary>
    /// The last two columns say whether the left and right arrows show. The left one is missing for
    /// sections 0 and 1, the right one for section 7.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, false, true)]
    [InlineData(2, true, true)]
    [InlineData(5, true, true)]
    [InlineData(6, true, true)]
    [InlineData(7, true, false)]
    public void A_section_button_brings_its_section_up_and_colours_its_name(int n, bool left, bool right)
    {
        var host = Started();
        Shop.Open();
        host.Frames(2);

        Shop.Open_Panel(n);
        host.Frames(2);

        Assert.Equal(n, Shop.section);
        // The small addition absorbs rounding at a border. If the list stopped at 0.12499 for
        // section 2, SectionAt would say 1; at 0.12509 it says 2.
        Assert.Equal(n, Shop_panel.SectionAt(Shop.scroll!.Position + 1e-4f));
        for (var k = 0; k < ShopScreen.Sections; k++)
        {
            Assert.Equal(k == n ? Shop_panel.CurrentSectionColor : Shop_panel.SectionColor, Shop.panelNameText[k]!.Color);
        }
        Assert.Equal(left, HeadlessHost.Shown(View + "Sections/Left"));
        Assert.Equal(right, HeadlessHost.Shown(View + "Sections/Right"));
    }

    [Fact]
    public void The_end_of_the_list_is_the_last_section_with_no_arrow_onwards()
    {
        var host = Started();
        Shop.Open();
        host.Frames(2);
        var list = HeadlessHost.Get(View + "List").GetRequired<ScrollRect>();

        // The scrollbar runs opposite to the position given to SectionAt: 0 is the end of the list
        // here but the first section there. No section button is pressed, so scrolling alone must
        // update the section.
        list.ScrollbarValue = 0;
        host.Frames(2);

        Assert.Equal(ShopScreen.Sections - 1, Shop.section);
        Assert.False(HeadlessHost.Shown(View + "Sections/Right"));
    }
}
