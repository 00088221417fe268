using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Standing;

public static partial class RatingScreen
{
    /// <summary>The leaderboard with ten more rows shown, slid down to them, then back.</summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("leaderboard", Act: () => ScreenRegistry.Open(ScreenIds.Rating), WaitSeconds: 0.5f);
        yield return new ScenarioStep("more of the leaderboard", Act: () => Panel?.More(), WaitSeconds: 0.8f, Capture: "leaderboard.png");
        yield return new ScenarioStep("back from the leaderboard", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }
}
