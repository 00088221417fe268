using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Shop;
using HeroHoard.Game.Features.SkinShop;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// The skin shop as a player meets it: the first set of the shipped sheet (the starting hero's frost skin for 500,
/// the hero Plonkstone for 1000 and his snowy skin for 600), bought through the tiles' buttons.
/// </summary>
public sealed class SkinShopTests : IDisposable
{
    private const string View = "Main/Screens/SkinShopPanel/View/";
    private const string Shop = "Main/Screens/ShopPanel/View/List/Content/Section_5/SkinShop";

    private readonly TestGame _game = new();
    private readonly List<(Type_Reward Kind, int Value, int Extra)> _rewards = [];
    private readonly List<string> _infos = [];

    public void Dispose() => _game.Dispose();

    private static Save_json Record => Save.save;

    private HeadlessHost Started()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        Event_manager.addReward_event += (kind, value, extra) => _rewards.Add((kind, value, extra));
        Event_manager.info_event += _infos.Add;
        return host;
    }

    private static void SetSnowflakes(int amount) => Balances.Add(Currency.Seasonal, amount - Balances.Of(Currency.Seasonal));

    /// <summary>The shop opened, then the skin shop from its tile, the way a player gets there.</summary>
    private static void OpenFromShop(HeadlessHost host)
    {
        ScreenRegistry.Open("shop");
        ShopScreen.Panel!.Open_Panel(5);
        host.Seconds(1);
        host.Tap(Shop);
        host.Seconds(0.3f);
        Assert.True(HeadlessHost.Shown(View));
    }

    private static string Tile(int slot) => View + "Offer_" + slot + "/Face/";

    public static TheoryData<string, int, int, int, string, (Type_Reward, int, int)[]> Taps => new()
    {
        // What the player has, the tile tapped, the snowflakes held → snowflakes left, the message, the reward.
        { "frost skin", 0, 10_000, 10_000, "", [] },
        { "frost skin", 0, 0, 0, "", [] },
        { "", 0, 500, 0, "", [(Type_Reward.skin, 0, 3)] },
        { "", 0, 499, 499, "Not enough snowflakes", [] },
        { "", 2, 10_000, 10_000, "Unlock this hero first", [] },
        { "", 2, 0, 0, "Not enough snowflakes", [] },
        { "Plonkstone", 2, 600, 0, "", [(Type_Reward.skin, 2, 5)] },
        { "", 1, 1000, 0, "", [(Type_Reward.hero, 2, 0)] },
        { "Plonkstone", 1, 10_000, 10_000, "", [] },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void An_owned_tile_does_nothing_and_a_refusal_takes_nothing(string has, int slot, int held, int left, string told, (Type_Reward, int, int)[] granted)
    {
        var host = Started();
        if (has == "frost skin")
        {
            HeroCollection.GiveSkin(0, 3);
        }
        if (has == "Plonkstone")
        {
            HeroCollection.GiveHero(2);
        }
        SetSnowflakes(held);
        OpenFromShop(host);
        var owned = has != "" && (slot == 0 || slot == 1);
        Assert.Equal(owned, HeadlessHost.Shown(Tile(slot) + "Owned"));
        Assert.Equal(!owned, HeadlessHost.Shown(Tile(slot) + "Buy"));

        host.Tap(Tile(slot) + "Buy");
        host.Seconds(0.3f);
        if (owned)
        {
            // The owned plate hides the button; the action itself still asks ownership before the purse.
            Assert.Equal(SkinPurchase.Owned, SkinShopScreen.Panel!.tiles[slot].Buy());
        }

        Assert.Equal(left, Balances.Of(Currency.Seasonal));
        Assert.Equal(granted, _rewards);
        Assert.Equal(told == "" ? [] : [told], _infos);
        // A tile bought shows its owned plate at once, under the reward panel.
        var mine = owned || granted.Length > 0;
        Assert.Equal(mine, HeadlessHost.Get(Tile(slot) + "Owned").Active);
        Assert.Equal(!mine, HeadlessHost.Get(Tile(slot) + "Buy").Active);
        Assert.False(HeadlessHost.Get(Tile(slot) + "Ok").Active && mine);
    }

    [Fact]
    public void Rapid_taps_pay_once_and_a_second_offer_waits_for_the_lock()
    {
        var host = Started();
        SetSnowflakes(2000);
        OpenFromShop(host);
        var tiles = SkinShopScreen.Panel!.tiles;

        Assert.Equal(SkinPurchase.Bought, tiles[0].Buy());
        Assert.Equal(SkinPurchase.Owned, tiles[0].Buy());
        Assert.Equal(SkinPurchase.Locked, tiles[1].Buy());
        Assert.Equal(1500, Balances.Of(Currency.Seasonal));

        host.Seconds(1.1f);
        Assert.Equal(SkinPurchase.Bought, tiles[1].Buy());
        Assert.Equal(500, Balances.Of(Currency.Seasonal));
        Assert.Equal([(Type_Reward.skin, 0, 3), (Type_Reward.hero, 2, 0)], _rewards);
        Assert.True(AddHeroHelper.CheckAddHeroSkin(0, 3));
        Assert.True(AddHeroHelper.CheckAddHeroSkin(2, 0));
    }

    [Fact]
    public void The_ready_mark_shows_only_on_offers_the_player_can_buy_now()
    {
        var host = Started();
        SetSnowflakes(600);
        OpenFromShop(host);
        // The frost skin (500) can be bought; the hero (1000) is too dear; the snowy skin needs its hero first.
        Assert.Equal([true, false, false], new[] { 0, 1, 2 }.Select(slot => HeadlessHost.Shown(Tile(slot) + "Ok")));
        Assert.True(HeadlessHost.Shown(Tile(2) + "NeedHero"));

        SetSnowflakes(1000);
        host.Frames(1);
        Assert.True(HeadlessHost.Shown(Tile(1) + "Ok"));
    }

    [Fact]
    public void At_the_renewal_time_the_next_set_comes_in_with_a_new_countdown_and_after_the_last_the_first_again()
    {
        var host = Started();
        OpenFromShop(host);
        var sheet = SkinShopSheet.Shipped;
        string[] Names() => [.. Enumerable.Range(0, SkinShopSheet.Tiles).Select(slot => HeadlessHost.TextOf(Tile(slot) + "Name"))];
        string[] NamesOf(int set) => [.. sheet.Set(set).Select(o => LocalizationHandler.Get(SkinShopTile.NameKey(o)))];
        Assert.Equal(NamesOf(0), Names());
        Assert.Equal("6 d 15 h", HeadlessHost.TextOf(View + "Timer/Time"));

        for (var turn = 1; turn <= sheet.SetCount; turn++)
        {
            var deadline = GlobalTime.ToDateTime(Record.dateTimeBuySkin);
            host.Clock.Set(new DateTimeOffset(deadline, TimeSpan.Zero) - TimeSpan.FromSeconds(3));
            host.Seconds(1.1f);
            Assert.Equal(NamesOf((turn - 1) % sheet.SetCount), Names());

            // The text keeps whole seconds; the shop's own moment may lie a fraction later.
            host.Seconds(4);
            Assert.Equal(NamesOf(turn % sheet.SetCount), Names());
            Assert.Equal("8 d 15 h", HeadlessHost.TextOf(View + "Timer/Time"));
        }
        // The shop's tile counts down to the same renewal.
        CommandHandler.Back();
        host.Frames(2);
        Assert.Equal("8 d 15 h", HeadlessHost.TextOf(Shop + "/Face/Time"));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(0, 2, 2)]
    [InlineData(0, 3, 0)]
    [InlineData(-7, 0, 2)]
    [InlineData(1000, 1, 2)]
    public void Each_renewal_of_the_shop_moves_the_offers_on_by_one_set_from_what_the_record_held(int held, int renewals, int set)
    {
        Started();
        var s = new Save_json { skinShopSet = held };
        var start = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        for (var n = 0; n <= renewals; n++)
        {
            s.dateTimeBuySkin = GlobalTime.Format(start.AddDays(9 * n));
            // Reading twice between renewals never moves it twice.
            SkinShopRotation.Current(s, 3);
            SkinShopRotation.Current(s, 3);
        }
        Assert.Equal(set, SkinShopRotation.Current(s, 3));
    }
}
