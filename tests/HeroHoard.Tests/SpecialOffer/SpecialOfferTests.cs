using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Features.SpecialOffer;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// The special offer as a player meets it: the price and what it gives by ownership, a purchase paid once, a short
/// purse refused, the gift days opening one a day from the purchase and paying once each, and the completed mark.
/// </summary>
public sealed class SpecialOfferTests : IDisposable
{
    private const string Card = "Main/Screens/SpecialOfferPanel/View/Card/";
    private const string Tile = SpecialOfferScreen.TilePath + "/";

    private readonly TestGame _game = new();
    private readonly List<(Type_Reward Kind, int Value, int AddValue)> _rewards = [];
    private readonly List<string> _infos = [];

    public void Dispose() => _game.Dispose();

    private static Save_json S => Save.save;

    private HeadlessHost Started(int snowflakes = SpecialOffer.Price)
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        Balances.Add(Currency.Seasonal, snowflakes - Balances.Of(Currency.Seasonal));
        Event_manager.addReward_event += (kind, value, addValue) => _rewards.Add((kind, value, addValue));
        Event_manager.info_event += _infos.Add;
        return host;
    }

    /// <summary>The shop, then the offer's card from its tile.</summary>
    private static void OpenFromShop(HeadlessHost host)
    {
        ScreenRegistry.Open("shop");
        host.Frames();
        host.Tap(SpecialOfferScreen.TilePath);
        host.Seconds(0.3f);
        Assert.True(SpecialOfferScreen.Panel!.IsShown);
    }

    private static void Tap(HeadlessHost host, string path)
    {
        host.Tap(path);
        host.Seconds(0.2f);
    }

    /// <summary>Taps the price, then taps the reward panel away when the purchase opened it.</summary>
    private static void Buy(HeadlessHost host)
    {
        Tap(host, Card + "Offer/Price");
        Dismiss(host);
    }

    private static void Dismiss(HeadlessHost host)
    {
        for (var i = 0; i < 60 && RewardScreen.Panel!.IsShown; i++)
        {
            host.Run("tap Main/Popups/AddReward/View/Tap", "wait 2.1 s");
        }
    }

    /// <summary>A day's cell, by the day it shows (2–8).</summary>
    private static string Day(int shown) => Card + "Calendar/Days/Day_" + shown;

    private static void GiveHero84() => HeroCollection.JoinHero(SpecialOffer.HeroId);

    [Theory]
    [InlineData(false, Type_Reward.hero, 84)]
    [InlineData(true, Type_Reward.cristal, 3000)]
    public void The_purchase_costs_the_price_and_gives_the_hero_or_gems_for_a_hero_already_owned(bool owned, Type_Reward kind, int value)
    {
        var host = Started(SpecialOffer.Price + 5);
        if (owned)
        {
            GiveHero84();
        }
        OpenFromShop(host);
        Assert.Equal("80000", HeadlessHost.TextOf(Card + "Offer/Price/Amount"));
        Assert.False(HeadlessHost.Shown(Card + "Calendar"));

        var tapped = GlobalTime.Now;
        Buy(host);
        Assert.Equal([(kind, value, 0)], _rewards);
        Assert.Equal(5, Balances.Of(Currency.Seasonal));
        Assert.True(S.specialOffer);
        Assert.InRange((GlobalTime.ToDateTime(S.dateTimeBuySpecialOffer) - tapped).TotalSeconds, -1, 1);
        // Either way the calendar opens in place of the price.
        Assert.True(HeadlessHost.Shown(Card + "Calendar"));
        Assert.False(HeadlessHost.Shown(Card + "Offer"));
    }

    [Fact]
    public void The_offer_is_paid_once_however_often_its_price_is_tapped()
    {
        var host = Started(3 * SpecialOffer.Price);
        OpenFromShop(host);
        Buy(host);
        host.Seconds(1.2f);
        SpecialOfferScreen.Panel!.Buy();
        host.Seconds(1.2f);
        SpecialOfferScreen.Panel.Buy();

        Assert.Equal(2 * SpecialOffer.Price, Balances.Of(Currency.Seasonal));
        Assert.Single(_rewards);
    }

    [Fact]
    public void A_purse_one_snowflake_short_is_told_so_and_nothing_changes()
    {
        var host = Started(SpecialOffer.Price - 1);
        OpenFromShop(host);
        Buy(host);

        Assert.Equal([LocalizationHandler.Get("Info.NoSnowball")], _infos);
        Assert.Empty(_rewards);
        Assert.False(S.specialOffer);
        Assert.Equal(SpecialOffer.Price - 1, Balances.Of(Currency.Seasonal));
        Assert.True(HeadlessHost.Shown(Card + "Offer/Price"));
    }

    /// <summary>Day 2 opens with the purchase, each later day one day after the one before, day 8 six days on.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(86400 - 5, 1)]
    [InlineData(86400 + 5, 2)]
    [InlineData((5 * 86400) + 5, 6)]
    [InlineData((6 * 86400) - 5, 6)]
    [InlineData((6 * 86400) + 5, 7)]
    [InlineData(40 * 86400, 7)]
    public void The_days_open_one_a_day_from_the_purchase(int secondsAgo, int open)
    {
        var host = Started();
        OpenFromShop(host);
        Buy(host);
        S.dateTimeBuySpecialOffer = GlobalTime.Format(GlobalTime.Now.AddSeconds(-secondsAgo));
        host.Seconds(1.1f);

        Assert.Equal(open, Enumerable.Range(0, 7).Count(d => SpecialOffer.IsOpen(S, d)));
        Assert.Equal(Enumerable.Range(0, 7).Select(d => d < open), SpecialOfferScreen.Panel!.reward.Select(c => c.reward));
        // The first day still closed shows its lock and countdown; the last open one neither.
        if (open < 7)
        {
            Assert.True(HeadlessHost.Shown(Day(open + 2) + "/Locked"));
            Assert.StartsWith(LocalizationHandler.Get("Shop.Timer"), HeadlessHost.TextOf(Day(open + 2) + "/Timer/Text"));
        }
        Assert.False(HeadlessHost.Shown(Day(open + 1) + "/Locked"));
        Assert.False(HeadlessHost.Shown(Day(open + 1) + "/Timer"));
    }

    [Fact]
    public void Each_open_day_pays_once_and_a_closed_day_or_an_unbought_offer_pays_nothing()
    {
        var host = Started();
        OpenFromShop(host);
        SpecialOfferScreen.Panel!.reward[0].AddReward();
        Assert.Empty(_rewards);

        Buy(host);
        _rewards.Clear();
        host.Seconds(1.2f);
        Tap(host, Day(3));
        Assert.Equal([LocalizationHandler.Get("Info.SpecialOffer"), LocalizationHandler.Get("Info.SpecialOffer")], _infos);
        Assert.False(S.specialOfferAddReward[1]);

        var first = SpecialOfferSheet.Shipped.Days[0];
        Tap(host, Day(2));
        SpecialOfferScreen.Panel.reward[0].AddReward();
        Dismiss(host);
        Assert.Equal([(first.Kind, first.Value, first.Extra)], _rewards);
        Assert.True(S.specialOfferAddReward[0]);
        Assert.True(HeadlessHost.Shown(Day(2) + "/Collected"));
        Assert.False(HeadlessHost.Shown(Day(2) + "/Gift"));
    }

    /// <summary>The skin day is hero 84's skin 4; the player bought the hero, yet may have lost it to an edited record or own the skin.</summary>
    [Theory]
    [InlineData("the hero without the skin", true, "0", Type_Reward.skin, 84, 4)]
    [InlineData("the skin already owned", true, "0,4", Type_Reward.cristal, 3000, 0)]
    [InlineData("no hero", false, "", Type_Reward.cristal, 3000, 0)]
    public void The_skin_day_pays_the_skin_or_gems_when_it_cannot_be_given(string name, bool hero, string skins,
        Type_Reward kind, int value, int extra)
    {
        _ = name;
        var host = Started();
        OpenFromShop(host);
        Buy(host);
        S.list_hero.RemoveAll(h => h.id == SpecialOffer.HeroId);
        if (hero)
        {
            GiveHero84();
            S.list_hero.Find(h => h.id == SpecialOffer.HeroId)!.skin_open = [.. skins.Split(',').Select(int.Parse)];
        }
        _rewards.Clear();
        host.Clock.Advance(TimeSpan.FromDays(6));
        host.Seconds(1.1f);
        var cell = SpecialOfferScreen.Panel!.reward.Single(c => c.typeReward == Type_Reward.skin);
        Assert.Equal(84, cell.countReward);
        Tap(host, Day(cell.id + 2));

        Assert.Equal([(kind, value, extra)], _rewards);
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(6, false)]
    public void The_offer_is_completed_only_when_every_day_is_collected_not_the_last_one(int uncollected, bool completed)
    {
        var host = Started();
        OpenFromShop(host);
        Buy(host);
        Array.Fill(S.specialOfferAddReward, true);
        if (uncollected >= 0)
        {
            S.specialOfferAddReward[uncollected] = false;
        }
        Assert.Equal(completed, SpecialOffer.Completed(S));

        CommandHandler.Back();
        host.Seconds(0.5f);
        Assert.Equal(completed, HeadlessHost.Shown(Tile + "Completed"));
        Assert.Equal(!completed, HeadlessHost.Shown(Tile + "Gift"));
        Assert.False(HeadlessHost.Shown(Tile + "Price"));
        if (!completed)
        {
            Assert.Equal("Day " + (uncollected + 2), HeadlessHost.TextOf(Tile + "Day"));
        }
    }

    [Fact]
    public void The_tile_names_day_1_and_the_price_before_the_purchase_and_the_countdown_renews_itself()
    {
        var host = Started();
        ScreenRegistry.Open("shop");
        host.Frames();
        Assert.Equal("Day 1", HeadlessHost.TextOf(Tile + "Day"));
        Assert.True(HeadlessHost.Shown(Tile + "Price"));
        Assert.False(HeadlessHost.Shown(Tile + "Gift"));
        Assert.Equal("New hero: Wyrmsby", HeadlessHost.TextOf(Tile + "New"));

        var end = GlobalTime.ToDateTime(S.dateTimeSpecialOffer);
        host.Clock.Set(new DateTimeOffset(end.AddSeconds(5), TimeSpan.Zero));
        host.Seconds(1.1f);
        Assert.InRange(GlobalTime.CheckTime(S.dateTimeSpecialOffer).TotalDays, 4.999, 5.0);
        Assert.Equal("4 d 23 h", HeadlessHost.TextOf(Tile + "Ends/Time"));
    }

    [Fact]
    public void A_purchase_moment_ahead_of_the_clock_counts_from_now()
    {
        Started();
        S.specialOffer = true;
        S.dateTimeBuySpecialOffer = GlobalTime.Format(GlobalTime.Now.AddYears(1));
        Assert.True(SpecialOffer.IsOpen(S, 0));
        Assert.InRange(GlobalTime.CheckTime(SpecialOffer.OpensAt(S, 3)).TotalDays, 2.999, 3.0);
    }

    /// <summary>An edited record: bought, with its purchase moment lost or garbled. Its days count from the repair on.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("the day before yesterday")]
    public void A_bought_offer_without_a_readable_purchase_moment_counts_its_days_from_the_repair(string? moment)
    {
        var host = Started();
        S.specialOffer = true;
        S.dateTimeBuySpecialOffer = moment;
        new NewGame().Check_Error();

        Assert.InRange(GlobalTime.CheckTime(S.dateTimeBuySpecialOffer).TotalSeconds, -1, 0);
        host.Clock.Advance(TimeSpan.FromDays(6));
        Assert.True(SpecialOffer.IsOpen(S, 6));
    }
}
