/*
 * Holds the default list of screen registrations that a run of the game starts from.
 * GameHost.ResetStatics installs it on every Boot, passing each entry a ScreenRegistry to fill,
 * and then clears the signals of the frame rows that result. When GameOptions.Screens is set, Boot
 * installs that list straight afterwards, so a test can run with screens of its own. The entries
 * are only method references, so reading the list builds no screen.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.AdOffers;
using HeroHoard.Game.Features.AngelDemon;
using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.Backups;
using HeroHoard.Game.Features.Banners;
using HeroHoard.Game.Features.BattleCard;
using HeroHoard.Game.Features.Boxes;
using HeroHoard.Game.Features.Credits;
using HeroHoard.Game.Features.Club;
using HeroHoard.Game.Features.Consent;
using HeroHoard.Game.Features.Review;
using HeroHoard.Game.Features.RukusMil;
using HeroHoard.Game.Features.ClubShop;
using HeroHoard.Game.Features.Calendars;
using HeroHoard.Game.Features.Equipment;
using HeroHoard.Game.Features.Events;
using HeroHoard.Game.Features.Heroes;
using HeroHoard.Game.Features.Main;
using HeroHoard.Game.Features.Mastery;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Modes;
using HeroHoard.Game.Features.Mutations;
using HeroHoard.Game.Features.Notifications;
using HeroHoard.Game.Features.Pass;
using HeroHoard.Game.Features.Profile;
using HeroHoard.Game.Features.Promo;
using HeroHoard.Game.Features.Quests;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Features.Shop;
using HeroHoard.Game.Features.SpecialOffer;
using HeroHoard.Game.Features.Standing;
using HeroHoard.Game.Features.Road;
using HeroHoard.Game.Features.Settings;
using HeroHoard.Game.Features.SkinShop;
using HeroHoard.Game.Features.Statuettes;
using HeroHoard.Game.Features.Telemetry;
using HeroHoard.Game.Features.Zododidi;
using HeroHoard.Game.Features.Varu;

namespace HeroHoard.Game.Host;

/// <summary>
/// The game's screens, one registration each. Within a layer this order is the drawing order (later on top)
/// and the order of the main screen's round buttons; a new screen is one more line here.
/// </summary>
public static class GameScreens
{
    /// <summary>
    /// Created once per process and reused by each Boot, including the restart after a restored
    /// record, so every Register method must stand being called again with another registry. One
    /// entry may add several screens or parts: ZododidiScreens.Register adds the club screen, the
    /// skin choice and the event card. Position matters when screens overlap: ZododidiScreens comes
    /// after RewardScreen because its skin choice has to be drawn over the reward panel, and moving
    /// it before that line would put the choice underneath.
    /// </summary>
    public static IReadOnlyList<Action<ScreenRegistry>> All { get; } =
    [
        MainScreen.Register,
        CollectionScreen.Register,
        ChestScreen.Register,
        MasteryScreen.Register,
        StatuetteScreen.Register,
        MatchScreen.Register,
        ModesScreen.Register,
        TrophyRoadScreen.Register,
        MenuScreen.Register,
        SettingsScreen.Register,
        LanguageScreen.Register,
        PrivacyScreen.Register,
        HeroDetailsScreen.Register,
        EquipmentScreen.Register,
        NameScreen.Register,
        ConsentScreen.Register,
        RewardScreen.Register,
        PrizeScreen.Register,
        MutationScreens.Register,
        PassScreen.Register,
        ShopScreen.Register,
        CalendarScreens.Register,
        BannerScreen.Register,
        AdScreen.Register,
        QuestScreens.Register,
        StatisticsScreen.Register,
        NameColourScreen.Register,
        RatingScreen.Register,
        HeroCreditScreen.Register,
        ClubScreens.Register,
        BattleCardScreen.Register,
        ClubShopScreen.Register,
        PromoScreen.Register,
        AdOfferScreens.Register,
        SkinShopScreen.Register,
        SpecialOfferScreen.Register,
        AwayScreen.Register,
        SendScreen.Register,
        EventsScreen.Register,
        ReviewScreen.Register,
        ZododidiScreens.Register,
        BackupsScreen.Register,
        RukusMilScreens.Register,
        VaruScreens.Register,
        AngelDemonScreens.Register,
    ];
}
