/*
 * Plays the club shop against a headless game, checking what each purchase takes, what it grants
 * and what it tells the player. Started must run first in a test: it sets heroes and token
 * balance, subscribes to the reward and info events and builds the shop part that Shop and the
 * node lookups read. Tests then call the Buy methods or tap the buttons, and compare the balance
 * with what the events put in _rewards and _infos. Save.save, reached through Record, is the state
 * the test and the shop share.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.ClubShop;
using HeroHoard.Game.Features.Shop;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The club shop placed as the club screen places it: prices, the weekly skin, the token kinds, the refusals.</summary>
public sealed class ClubShopTests : IDisposable
{
    private readonly TestGame _game = new();
    /// <summary>
    /// Filled by the addReward_event handler that Started adds. For a skin, Value is the hero id
    /// and AddValue the skin number, so (skin, 6, 8) is skin 8 of hero 6.
    /// </summary>
    private readonly List<(Type_Reward Kind, int Value, int AddValue)> _rewards = [];
    private readonly List<string> _infos = [];
    private Node? _part;

    public void Dispose() => _game.Dispose();

    private static Save_json Record => Save.save;

    /// <summary>
    /// Fails on the null _part if read before Started has run.
    /// </summary>
    private Shop_Club_Panel Shop => _part!.GetRequired<Shop_Club_Panel>();

    /// <summary>
    /// Brings the game to a known state in a fixed order: first start, heroes, tokens, event
    /// handlers, then the shop part. The handlers come after the setup, so the lists hold nothing
    /// raised by the first start.
    /// </summary>
    private HeadlessHost Started(int tokens, params (int Hero, int[] Skins)[] heroes)
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // The heroes of the two club skins are owned exactly as the case says, with the skins it names.
        Record.list_hero.RemoveAll(h => h.id is 6 or 46);
        foreach (var (id, skins) in heroes)
        {
            // Skin 0 is put in front of the named skins, so (6, []) is a hero with skin 0 alone
            // and (6, [8]) gives [0, 8].
            Record.list_hero.Add(new Hero { id = id, power_lv = 1, skin_open = [0, .. skins] });
        }
        // Adds the difference, which may be negative, so the balance ends at exactly the requested
        // number: with 50 held and 89 asked for, 39 are added.
        Balances.Add(Currency.ClubTokens, tokens - Balances.Of(Currency.ClubTokens));
        Event_manager.addReward_event += (kind, value, addValue) => _rewards.Add((kind, value, addValue));
        Event_manager.info_event += _infos.Add;
        _part = ScreenRegistry.BuildPart(ScreenIds.ClubShopPart, HeadlessHost.Get("Main/Screens"), new RectF(0, 520, 1080, 1400));
        host.Frames(2);
        return host;
    }

    private static string Text(string key) => LocalizationHandler.Get(key);

    /// <summary>
    /// Here mark is the item's index in buy_ok, and value is the Value its reward must carry: an
    /// amount for power, details and coins, the first kind 0 for the token, hero 6 for the skin.
    /// </summary>
    [Theory]
    [InlineData("token", 1, 90, Type_Reward.token_Equipment, 0)]
    [InlineData("power", 2, 120, Type_Reward.power, 200)]
    [InlineData("details", 3, 180, Type_Reward.details, 200)]
    [InlineData("coins", 4, 200, Type_Reward.coins, 500)]
    [InlineData("skin", 0, 2500, Type_Reward.skin, 6)]
    public void An_item_sells_at_its_price_and_one_token_short_is_told_and_changes_nothing(string item, int mark, int price, Type_Reward kind, int value)
    {
        // One token short of the price: 89 for the 90 token item. The same purchase is tried again
        // below with the missing token added.
        var host = Started(price - 1, (6, []));
        Record.skin_club_n = 0;
        Shop.ShowAll();
        Action buy = item switch
        {
            "token" => Shop.Buy_Token,
            "power" => Shop.Buy_Power,
            "details" => Shop.Buy_Details,
            "coins" => Shop.Buy_Coins,
            _ => Shop.Buy_Skin,
        };
        buy();
        Assert.Equal(price - 1, Balances.Of(Currency.ClubTokens));
        Assert.Empty(_rewards);
        Assert.Equal(Text("Info.NoToken"), Assert.Single(_infos));
        Assert.False(Shop.buy_ok[mark]!.Active);

        Balances.Add(Currency.ClubTokens, 1);
        // The mark is checked after frames have run on the new balance. No second is waited here,
        // so a refused purchase must not hold off the next one.
        host.Frames();
        Assert.True(Shop.buy_ok[mark]!.Active);
        buy();
        Assert.Equal(0, Balances.Of(Currency.ClubTokens));
        Assert.Equal(kind, Assert.Single(_rewards).Kind);
        Assert.Equal(value, _rewards[0].Value);
    }

    /// <summary>
    /// Walks the offer through its whole life: skin 0 bought, skin 1 bought, then sold out. The
    /// 5000 tokens pay for exactly two skins at 2500.
    /// </summary>
    [Fact]
    public void Buying_club_skin_0_offers_skin_1_at_once_and_after_both_the_offer_is_gone_with_its_price()
    {
        var host = Started(5000, (6, []), (46, []));
        Record.skin_club_n = 0;
        // A deadline still ahead means the change of offer below comes from the purchase and not
        // from the week ending.
        Record.dateTime_club_skin = GlobalTime.NewTimerDateTimeString(0, 0, 7);
        Shop.ShowAll();

        Shop.Buy_Skin();
        Assert.Equal((Type_Reward.skin, 6, 8), Assert.Single(_rewards));
        Assert.True(Record.buy_club_skin[0]);
        Assert.Equal(1, ClubSkins.OnOffer);
        Assert.True(_part!.Find("ClubSkin/Skin_1")!.Active);
        Assert.Equal(2500, Balances.Of(Currency.ClubTokens));

        // Purchases less than a second apart count as one, so the clock has to pass that second
        // before the next Buy_Skin can work.
        host.Seconds(1.1f);
        Shop.Buy_Skin();
        Assert.Equal((Type_Reward.skin, 46, 4), _rewards[1]);
        Assert.True(ClubSkins.IsSoldOut);
        Assert.Equal(Text("League.Shop_NoSkin"), _part.Find("ClubSkin/Time")!.GetRequired<Text>().Value);
        Assert.False(_part.Find("ClubSkin/Buy")!.Active);
        Assert.True(_part.Find("ClubSkin/SoldOut")!.Active);

        // Sold out: no price, no countdown, nothing to take.
        host.Seconds(2.1f);
        // A purchase after the sell-out must grant nothing, so the reward count stays at 2. The
        // balance is already 0 and the notice must survive the seconds just run.
        Shop.Buy_Skin();
        Assert.Equal(0, Balances.Of(Currency.ClubTokens));
        Assert.Equal(2, _rewards.Count);
        Assert.Equal(Text("League.Shop_NoSkin"), _part.Find("ClubSkin/Time")!.GetRequired<Text>().Value);
    }

    /// <summary>
    /// The 3000 tokens cover the 2500 price, so the refusal can only come from the missing hero,
    /// which Started removed and this case does not give back.
    /// </summary>
    [Fact]
    public void Without_hero_46_offer_1_keeps_every_token()
    {
        Started(3000, (6, []));
        Record.skin_club_n = 1;
        Shop.Buy_Skin();
        Assert.Equal(3000, Balances.Of(Currency.ClubTokens));
        Assert.Empty(_rewards);
        Assert.False(Record.buy_club_skin[1]);
        Assert.Equal(Text("Info.NoHero"), Assert.Single(_infos));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_club_skin_already_owned_is_marked_bought_without_charging_and_the_other_is_offered(bool mainShop)
    {
        // Hero 6 already has skin 8, the one offer 0 sells. The balance equals the price, so a
        // wrongful charge would leave 0 instead of 2500.
        Started(2500, (6, [8]));
        Record.skin_club_n = 0;
        if (mainShop)
        {
            // The main shop sells the same skin and must agree.
            ShopScreen.Panel!.BuyClubSkin();
        }
        else
        {
            Shop.Buy_Skin();
        }
        Assert.Equal(2500, Balances.Of(Currency.ClubTokens));
        Assert.True(Record.buy_club_skin[0]);
        Assert.Equal(1, ClubSkins.OnOffer);
        Assert.Empty(_rewards);
    }

    [Fact]
    public void Equipment_tokens_come_in_kinds_0_to_4_and_then_0_again_and_the_tile_names_the_next()
    {
        // 540 tokens, exactly six purchases at 90. Six is one more than the five kinds, which
        // makes the return to 0 visible.
        var host = Started(6 * 90);
        for (var i = 0; i < 6; i++)
        {
            Shop.Buy_Token();
            host.Seconds(1.1f);
        }
        Assert.Equal([0, 1, 2, 3, 4, 0], _rewards.Select(r => r.Value));
        Assert.All(_rewards, r => Assert.Equal(Type_Reward.token_Equipment, r.Kind));
        // The sixth purchase gave kind 0, so the tile must announce kind 1. The text keys count
        // from one, hence Info_2 beside GearToken(1).
        Assert.Equal(SpriteKeys.GearToken(1), _part!.Find("GearToken/Picture")!.GetRequired<Image>().Sprite);
        Assert.Equal(Text("League.NextToken") + " " + Text("Equipment.Info_2"), _part.Find("GearToken/Next")!.GetRequired<Text>().Value);
    }

    /// <summary>
    /// The taps go through the real button, and only the first may charge: 1000 becomes 800, not
    /// 600. The waits of 0.5 and 0.6 seconds add up to 1.1, past the one second hold, and the next
    /// purchase brings the balance to 600.
    /// </summary>
    [Fact]
    public void Two_taps_on_coins_within_a_second_take_200_once()
    {
        var host = Started(1000);
        host.Tap("Main/Screens/ClubShop/Coins/Buy");
        host.Tap("Main/Screens/ClubShop/Coins/Buy");
        host.Seconds(0.5f);
        Assert.Equal(800, Balances.Of(Currency.ClubTokens));
        Assert.Equal((Type_Reward.coins, 500, 0), Assert.Single(_rewards));
        // A second on, the next purchase goes through (the reward panel now covers the button).
        host.Seconds(0.6f);
        Shop.Buy_Coins();
        Assert.Equal(600, Balances.Of(Currency.ClubTokens));
    }

    [Fact]
    public void The_shop_tells_the_frame_when_it_shows_and_hides_and_counts_down_only_while_shown()
    {
        var host = Started(0, (6, []));
        // Subscribed after the part was built, so the list holds just the hide and the show made
        // below.
        var raised = new List<string>();
        Event_manager.open_shop_club_panel_event += () => raised.Add("open");
        Event_manager.close_shop_club_panel_event += () => raised.Add("close");
        var time = _part!.Find("ClubSkin/Time")!.GetRequired<Text>();

        _part.SetActive(false);
        host.Frames();
        var hidden = time.Value;
        // Three hours of game time pass while the part is hidden. The text must stay as it was,
        // then catch up with the deadline once the part is shown again.
        host.Seconds(3 * 3600);
        Assert.Equal(hidden, time.Value);
        _part.SetActive(true);
        host.Frames();
        Assert.Equal(["close", "open"], raised);
        Assert.Equal(GlobalTime.ShowTime(ClubSkins.Deadline), time.Value);
        Assert.NotEqual(hidden, time.Value);
    }

    /// <summary>
    /// Both shops are open on the same expired offer, and either could rotate it. One rotation
    /// takes offer 0 to 1; a second would move it on from 1.
    /// </summary>
    [Fact]
    public void With_the_week_over_the_shop_and_the_club_shop_rotate_the_skin_once_between_them()
    {
        var host = Started(0, (6, []), (46, []));
        Record.skin_club_n = 0;
        Record.dateTime_club_skin = GlobalTime.NewTimerDateTimeString(0, 0, -1);
        HeroHoard.Game.Features.Shop.ShopScreen.Panel!.Open();
        host.Seconds(2.1f);
        Assert.Equal(1, ClubSkins.OnOffer);
        // A fresh week is seven days less the seconds already run. The lower bound of 6.99 leaves
        // about 14 minutes of room.
        Assert.InRange(GlobalTime.CheckTime(ClubSkins.Deadline).TotalDays, 6.99, 7.0);
    }
}
