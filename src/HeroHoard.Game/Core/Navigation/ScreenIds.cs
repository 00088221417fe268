namespace HeroHoard.Game.Core;

/// <summary>
/// The ids of the screens that other screens open by name. A screen that is only opened from its own menu entry
/// or main-screen button needs no constant here.
/// </summary>
public static class ScreenIds
{
    public const string Main = "main";
    public const string Menu = "menu";
    public const string Name = "name";
    public const string Collection = "collection";
    public const string HeroDetails = "hero-details";
    public const string Boxes = "boxes";
    public const string Mastery = "mastery";
    public const string Statuettes = "statuettes";
    public const string Match = "match";
    public const string Modes = "modes";
    public const string TrophyRoad = "trophy-road";
    public const string Settings = "settings";
    public const string Privacy = "privacy";
    public const string Language = "language";
    public const string Reward = "reward";
    public const string Ads = "ads";
    public const string MutationInfo = "mutation-info";
    public const string HyperShop = "hyper-shop";
    public const string Statistics = "statistics";
    public const string Rating = "rating";
    public const string NameColour = "name-colour";
    public const string Club = "club";
    public const string ClubName = "club-name";
    public const string BattleCard = "battle-card";
    public const string GlobalGlory = "global-glory";
    public const string HeroCredit = "hero-credit";
    public const string Events = "events";
    public const string Backups = "backups";

    /// <summary>The active hero's battle card (icons and badge), a part the statistics screen shows.</summary>
    public const string BattleCardPart = "battle-card-stats";

    /// <summary>The club shop, a part the club screen shows as its second tab.</summary>
    public const string ClubShopPart = "club-shop";

    /// <summary>The hypercharge quest tile, a part the mode list and the match result show.</summary>
    public const string HyperQuestPart = "hyper-quest";

    /// <summary>The mutation season line (opens the mutation overview), a part the mode list shows.</summary>
    public const string MutationSeasonPart = "mutation-season";

    public const string QuestListPart = "quest-list";
    public const string QuestMatchPart = "quest-match";

    // The limited-time events: parts their features build into the main screen, the events screen and the shop.

    /// <summary>The Angel/Demon side button on the main screen: side picture, countdown to the next choice, card progress.</summary>
    public const string AngelDemonMainPart = "angel-demon-main";

    /// <summary>The Varu club's bar on the main screen.</summary>
    public const string VaruMainPart = "varu-main";

    /// <summary>The events screen's cards, one per event, each with its state and the buttons to its screens.</summary>
    public const string AngelDemonEventPart = "angel-demon-event";
    public const string VaruEventPart = "varu-event";
    public const string ZododidiEventPart = "zododidi-event";
    public const string RukusMilEventPart = "rukusmil-event";

    /// <summary>The Zododidi club (milestones of eggs opened), opened from the box screen's egg column and the events card.</summary>
    public const string ZododidiClub = "zododidi-club";

    /// <summary>The RukusMil collection (seven items at three levels), a part the Varu shop shows as its second tab.</summary>
    public const string RukusMilCollectionPart = "rukusmil-collection";

    /// <summary>The shop's event tiles under the event offers: both Angel/Demon calendars, the Varu calendar, the Varu shop.</summary>
    public const string AngelDemonDailyTilePart = "angel-demon-daily-tile";
    public const string VaruDailyTilePart = "varu-daily-tile";
    public const string VaruShopTilePart = "varu-shop-tile";
}
