using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Modes;

public static partial class ModesScreen
{
    /// <summary>
    /// The tour's visit: a player with 650 trophies (four trophy modes open) who has tried the first everyday modes
    /// opens the screen, taps a new mode for its bonus, then scrolls down to the locked trophy modes, the event modes
    /// and the club mode waiting for a club.
    /// </summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("modes", Act: () =>
        {
            var s = Save.save;
            s.booty_count = 650;
            s.newGameEvent[0] = false;
            s.newGameEvent[1] = false;
            s.event_n = 0;
            Panel?.New_event();
            Open();
        }, WaitSeconds: 0.6f);
        yield return new ScenarioStep("a new mode's bonus", Act: () => Panel?.Chose(14), WaitSeconds: 0.3f, Capture: "modes.png");
        yield return new ScenarioStep("trophy modes", Act: () => List()?.ScrollBy(1_950 + QuestOffset), WaitSeconds: 2.2f, Capture: "modes-trophies.png");
        yield return new ScenarioStep("event modes", Act: () => List()?.SetValueWithoutNotify(0), WaitSeconds: 0.4f, Capture: "modes-events.png");
        yield return new ScenarioStep("the club mode, no club yet", Act: () =>
        {
            var card = Panel?.zododidiClub?.Parent;
            // From the top of the list (the bar reads 1 there) down to the club card.
            List()?.SetValueWithoutNotify(1);
            if (card != null)
            {
                List()?.ScrollBy(card.Rect.Y - 40);
            }
        }, WaitSeconds: 2.2f, Capture: "modes-club.png");
        yield return new ScenarioStep("back from the modes", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }

    private static ScrollRect? List() => Panel?.panel?.Find("List")?.GetComponent<ScrollRect>();
}
