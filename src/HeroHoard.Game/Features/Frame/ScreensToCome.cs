using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Frame;

/// <summary>
/// The screens not built yet whose screen events the frame already answers: each holds its frame rows only.
/// The feature that builds one of them replaces its entry here with its own registration.
/// </summary>
public static class ScreensToCome
{
    public static void Register(ScreenRegistry screens)
    {
        FrameOnly(screens, "promocode", new FrameRow(Event_manager.open_promocode_panel_event, ScreenFrame.Full));
        ScreenFrame backAndBar = new(FrameShow.Show, FrameShow.Hide, FrameShow.Show);
        FrameOnly(screens, "varu-shop", new FrameRow(Event_manager.openVaruShop_event, ScreenFrame.Full.WithCounters(Currency.VaruCash)));
        FrameOnly(screens, "varu-daily", new FrameRow(Event_manager.openVaruDaily_event, ScreenFrame.Full.WithCounters(Currency.VaruCash)));
        FrameOnly(screens, "special-offer", new FrameRow(Event_manager.openSpecialOffer_event, ScreenFrame.Full.WithCounters(Currency.Gems, Currency.Seasonal)));
        FrameOnly(screens, "send", new FrameRow(Event_manager.open_send_panel_event, ScreenFrame.NoBar));
        FrameOnly(screens, "holiday-gift", new FrameRow(Event_manager.openHolidayGift_event, ScreenFrame.NoBar));
        FrameOnly(screens, "angel-demon-book", new FrameRow(Event_manager.openAngelDemonBook_event, ScreenFrame.NoBar));
        FrameOnly(screens, "angel-demon-daily", new FrameRow(Event_manager.openAngleDemonDaily_event, ScreenFrame.NoBar));
        FrameOnly(screens, "daily-reward", new FrameRow(Event_manager.openDailyReward_event, new ScreenFrame(FrameShow.Show, FrameShow.Hide, FrameShow.Hide)));
        FrameOnly(screens, "name-colour", new FrameRow(Event_manager.open_color_name_panel_event, ScreenFrame.NoBar));
        FrameOnly(screens, "club",
            new FrameRow(Event_manager.open_club_panel_event, ScreenFrame.NoBar),
            // Back from the club's shop: the bar stays as the shop left it.
            new FrameRow(Event_manager.close_shop_club_panel_event, new ScreenFrame(FrameShow.Show, FrameShow.Show, FrameShow.Keep)));
        FrameOnly(screens, "club-name", new FrameRow(Event_manager.open_name_club_panel_event, ScreenFrame.NoBar));
        FrameOnly(screens, "battle-card", new FrameRow(Event_manager.openBattleCard_event, ScreenFrame.NoBar));
        FrameOnly(screens, "global-glory", new FrameRow(Event_manager.openGlobalGlory_event, ScreenFrame.NoBar));
        FrameOnly(screens, "angel-demon-book", new FrameRow(Event_manager.openAngelDemonBook_event, ScreenFrame.NoBar));
        FrameOnly(screens, "angel-demon-daily", new FrameRow(Event_manager.openAngleDemonDaily_event, ScreenFrame.NoBar));
        FrameOnly(screens, "hero-credit",
            new FrameRow(Event_manager.openHeroForCredit_event, backAndBar.WithCounters(Currency.Gems)),
            new FrameRow(Event_manager.closeHeroForCreditFull_event, backAndBar),
            // The full card covers the frame's buttons and leaves the bar as it was.
            new FrameRow(ScreenEvent.Of(Event_manager.showFullHeroCredit_event), new ScreenFrame(FrameShow.Hide, FrameShow.Hide, FrameShow.Keep)));
    }

    private static void FrameOnly(ScreenRegistry screens, string id, params FrameRow[] rows) =>
        screens.Add(new ScreenEntry(id) { Frame = rows });
}
