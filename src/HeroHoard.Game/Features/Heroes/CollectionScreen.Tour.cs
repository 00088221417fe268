using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Heroes;

public static partial class CollectionScreen
{
    /// <summary>The collection in the scripted walk, with the hero details entered from it, then back to the main screen.</summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("collection", Act: () =>
        {
            // A few more heroes make the list show both its owned and its locked part.
            foreach (var id in new[] { 3, 8, 15, 27, 44, 61 })
            {
                HeroCollection.GiveHero(id);
            }
            Panel?.Open();
        }, WaitSeconds: 0.8f, Capture: "collection.png");
        foreach (var step in HeroDetailsScreen.TourSteps())
        {
            yield return step;
        }
        yield return new ScenarioStep("back from the collection", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }
}
