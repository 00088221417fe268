using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Varu;

/// <summary>
/// The Varu event: the shop, the club and the forty-day calendar, the Varu cash card over the reward panel, and the
/// parts other screens place (the main screen's club chip, the events card, the shop's calendar and shop tiles).
/// </summary>
public static partial class VaruScreens
{
    public const string Shop = "varu-shop";
    public const string Daily = "varu-daily";
    public const string Club = "varu-club";

    public static void Register(ScreenRegistry screens)
    {
        screens.Add(new ScreenEntry(Shop)
        {
            Build = b => VaruShopScreen.Build(b.Layer),
            Open = () => VaruShopScreen.Panel?.Open(),
            Frame = [new(Event_manager.openVaruShop_event, ScreenFrame.Full.WithCounters(Currency.VaruCash))],
            Tour = TourSteps,
        });
        screens.Add(new ScreenEntry(Daily)
        {
            Build = b => VaruDailyScreen.Build(b.Layer),
            Open = () => VaruDailyScreen.Panel?.Open(),
            Frame = [new(Event_manager.openVaruDaily_event, ScreenFrame.Full.WithCounters(Currency.VaruCash))],
        });
        screens.Add(new ScreenEntry(Club)
        {
            Build = b => VaruClubScreen.Build(b.Layer),
            Open = () => VaruClubScreen.Panel?.Open(),
            Frame = [new(VaruClub.Opened, ScreenFrame.Full.WithCounters(Currency.Gems, Currency.VaruCash))],
        });
        // Over the reward panel, which it follows in the list of screens.
        screens.Add(new ScreenEntry("varu-cash-card")
        {
            Layer = ScreenLayer.Popups,
            Build = b => VaruCashCard.Build(b.Layer),
        });
        screens.AddPart(ScreenIds.VaruMainPart, VaruParts.MainChip);
        screens.AddPart(ScreenIds.VaruEventPart, VaruParts.EventCard);
        screens.AddPart(ScreenIds.VaruDailyTilePart, VaruParts.DailyTile);
        screens.AddPart(ScreenIds.VaruShopTilePart, VaruParts.ShopTile);
    }
}
