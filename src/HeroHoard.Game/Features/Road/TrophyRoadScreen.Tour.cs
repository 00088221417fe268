using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Road;

/// <summary>The trophy road's part of the scripted walk through the screens.</summary>
public static partial class TrophyRoadScreen
{
    /// <summary>The road a little way along: the first rows claimed, two waiting to be claimed, the marker in view.</summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("trophy road", Act: () =>
        {
            Save.save.booty_count = 480;
            for (var p = 0; p < 22; p++)
            {
                TrophyRoad.MarkClaimed(0, p);
            }
            Event_manager.close_addReward_event?.Invoke();
            Open();
        }, WaitSeconds: 0.8f, Capture: "trophy-road.png");
        yield return new ScenarioStep("back from the trophy road", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }
}
