/*
 * Checks that registrations alone decide what the main scene builds, in which order, and how a
 * screen is reached and framed. One test compares the child names of each layer, since siblings
 * are drawn in child order and a later one covers an earlier one. Another adds a made-up screen
 * and follows it from menu entry and main button to its open call and frame. The last one covers
 * registrations and lookups that must throw.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// The screen registry as the main scene, the frame, the main screen and the menu read it: the drawing order of
/// the layers, and a screen added with nothing but its registration.
/// </summary>
public sealed class ScreenRegistryTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Joins the child names in tree order, so a comparison fails on a screen added, removed or
    /// moved as well as on a renamed one.
    /// </summary>
    private static string Children(string path) => string.Join(",", HeadlessHost.Get(path).Children.Select(c => c.Name));

    [Fact]
    public void The_main_scene_draws_the_screens_under_the_frame_the_popups_above_it_and_the_ads_over_everything()
    {
        var host = _game.Host();
        host.StartToMain();
        // These lists are exact: a newly registered screen has to be added here at the place where
        // it is meant to be drawn.
        Assert.Equal("MainPanel,Collection,ChestPanel,MasterPanel,StatuettePanel,PlayPanel,ModesPanel,TrophyRoad,HeroDetails,Equipment,MutationInfoPanel,HyperShopPanel,PassPanel,ShopPanel,DailyRewardPanel,HolidayGiftPanel,Quest_Listener,StatisticsPanel,GloryPanel,NameColourPanel,RatingPanel,HeroCredit,ClubPanel,BattleCard,PromocodePanel,SkinShopPanel,SpecialOfferPanel,SendPanel,EventsPanel,ZododidiClub,RukusMilPanel,VaruShopPanel,VaruDailyPanel,VaruClubPanel,AngelDemonBook,AngelDemonDaily",
            Children("Main/Screens"));
        Assert.Equal("Menu,Settings,Language,Privacy,HeroSkins,AddGadget,AddHyper,Name,Consent,AddReward,PrizeCards,MutationReward,PassOffers,HeroCreditFull,ClubName,ClubNoTicket,FreeRewards,AdOffer,Away,ZododidiSkinReward,Backups,RukusMilReward,RukusMilItemPanel,VaruCashReward,AngelDemonChoice,AngelDemonCards,ReviewDialog", Children("Main/Popups"));
        // Order of the layers themselves. Frame lies after Screens and before Popups, so its
        // buttons stay over a screen but under a pop-up.
        Assert.Equal("Backdrop,Screens,Frame,Popups,Keyboard,CustomKeyboard,Info,AutoClicker,Banners,Ads,Review,StartGame", Children("Main"));
        Assert.Equal("Back,Menu,Score,InputBackListener", Children("Main/Frame"));
    }

    [Fact]
    public void A_screen_added_by_one_registration_is_built_gets_its_buttons_and_its_frame()
    {
        var opened = 0;
        // The screen's own event: a new screen needs nothing added to the bus.
        var shown = new Signal();
        // The whole registration of the new screen. Opening it raises its own signal, and the
        // Frame row ties that signal to the buttons and counters to show; without the Invoke the
        // frame would not change.
        void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry("observatory")
        {
            Build = b => b.Layer.Add("Observatory", new RectF(0, 0, 100, 100)),
            Open = () =>
            {
                opened++;
                shown.Invoke();
            },
            Frame = [new(shown, ScreenFrame.Full.WithCounters(Currency.StarPoints))],
            Entrance = new ScreenEntrance("Observatory", "Menu.Title", SpriteKeys.Trophy) { MenuPlace = 7, MainSlot = new(MainColumn.Right, 1) },
        });
        // The extra registration goes after the shipped ones, so their screens are in place first.
        var host = new HeadlessHost(_game.DataDir, screens: [.. GameScreens.All, Register]);
        host.StartToMain();
        FirstStart.Complete(host);

        Assert.True(HeadlessHost.Shown("Main/Screens/Observatory"));
        // Under the language entry, the last of the menu; beside the hero, under the trophy road.
        var entry = HeadlessHost.Get("Main/Popups/Menu/View/Slide/Observatory");
        var language = HeadlessHost.Get("Main/Popups/Menu/View/Slide/Language").Rect;
        // The entry starts 30 below the bottom edge of the language entry.
        Assert.Equal(language.Y + language.H + 30, entry.Rect.Y);
        // However many entries there are, the last one ends on the slide.
        Assert.True(entry.Rect.Y + entry.Rect.H <= Runtime.CanvasHeight);
        var button = HeadlessHost.Get("Main/Screens/MainPanel/View/Observatory");
        // The button keeps the column, width and height of the trophy road button; only its Y
        // differs, at 800 for slot 1 of the right column.
        Assert.Equal(HeadlessHost.Get("Main/Screens/MainPanel/View/TrophyRoad").Rect with { Y = 800 }, button.Rect);

        // Follows the tap through Open and the signal to the frame: back appears, and the counters
        // show the star points asked for and not the gems.
        host.Run("tap Main/Screens/MainPanel/View/Observatory", "wait 0.3 s", "expect shown Main/Frame/Back", "expect shown Main/Frame/Score/StarPoints",
            "expect hidden Main/Frame/Score/Gems");
        Assert.Equal(1, opened);
    }

    /// <summary>
    /// Three cases: an id already taken, an event that a shipped screen already has a frame row
    /// for, and opening an id that nobody registered. The second uses a new id, so only the shared
    /// event can cause the refusal.
    /// </summary>
    [Fact]
    public void A_screen_or_a_screen_event_registered_twice_is_refused()
    {
        Assert.Throws<InvalidOperationException>(() => ScreenRegistry.Install([.. GameScreens.All, s => s.Add(new ScreenEntry(ScreenIds.Boxes))]));
        Assert.Throws<InvalidOperationException>(() => ScreenRegistry.Install(
        [
            .. GameScreens.All,
            s => s.Add(new ScreenEntry("second-shop") { Frame = [new(Event_manager.openShop_event, ScreenFrame.Bare)] }),
        ]));
        Assert.Throws<KeyNotFoundException>(() => ScreenRegistry.Open("no-such-screen"));
    }
}
