using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Standing;

public static partial class StatisticsScreen
{
    /// <summary>The colour the tour gives the player's name, so the later main-screen pictures show it.</summary>
    public const int TourColour = 7;

    /// <summary>Credits the tour's glory pictures show: the second planet with two of its stars.</summary>
    public const int TourCredits = 10500;

    /// <summary>
    /// The profile after the tour's matches (its counters have counted them), then the name colours, one of which
    /// is chosen, and back to the main screen.
    /// </summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("statistics", Act: () => ScreenRegistry.Open(ScreenIds.Statistics), WaitSeconds: 0.8f,
            Capture: "statistics.png");
        // The glory as a player who finished the credit road sees it; the run's own state is put back after.
        var held = 0;
        var wasOpen = false;
        yield return new ScenarioStep("glory on the profile", Act: () =>
        {
            held = Save.save.credit;
            wasOpen = GlobalGlory.GetOpen();
            Save.save.credit = TourCredits;
            GlobalGlory.SetOpen(true);
        }, WaitSeconds: 0.5f, Capture: "statistics-glory.png");
        yield return new ScenarioStep("glory", Act: () => ScreenRegistry.Open(ScreenIds.GlobalGlory), WaitSeconds: 0.6f, Capture: "glory.png");
        yield return new ScenarioStep("back from the glory", Act: () =>
        {
            CommandHandler.Back();
            Save.save.credit = held;
            GlobalGlory.SetOpen(wasOpen);
        }, WaitSeconds: 0.4f);
        yield return new ScenarioStep("name colours", Act: () => ScreenRegistry.Open(ScreenIds.NameColour), WaitSeconds: 0.6f,
            Capture: "name-colour.png");
        yield return new ScenarioStep("choose a name colour", Act: () => NameColourScreen.Panel?.New_Color(TourColour),
            Until: () => Panel?.IsShown == true);
        yield return new ScenarioStep("back from the statistics", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }
}
