using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.BattleCard;

public static partial class BattleCardScreen
{
    /// <summary>A free profile icon every player owns, for the tour's default card.</summary>
    public const int TourIcon = 6;

    /// <summary>The tour's visit: the card with an icon and a badge chosen on the default card, then back.</summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("battle card", Act: () =>
        {
            Panel?.Open();
            Event_manager.chose_icon_event?.Invoke(TourIcon);
            var heroes = Save.save.list_hero;
            if (heroes.Count > 1)
            {
                Panel?.OpenBadge();
                Panel?.ChoseBadge(heroes[1].id + 1);
                Panel?.OpenIcon(0);
            }
        }, WaitSeconds: 0.8f, Capture: "battle-card.png");
        yield return new ScenarioStep("back from the battle card", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }
}
