using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Heroes;

public static partial class HeroDetailsScreen
{
    /// <summary>
    /// The details screen in the scripted walk, entered from the open collection: the starting hero with points
    /// to spend and a few skins, its skin picker, a locked hero, then back to the collection.
    /// </summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("hero details", Act: () =>
        {
            var hero = Save.save.list_hero.Find(h => h.id == 0);
            if (hero?.skin_open != null)
            {
                hero.power = 26;
                hero.booty = 34;
                foreach (var skin in new[] { 2, 5, 9 })
                {
                    if (!hero.skin_open.Contains(skin))
                    {
                        hero.skin_open.Add(skin);
                    }
                }
            }
            OpenHero(0);
        }, WaitSeconds: 0.8f, Capture: "details.png");
        yield return new ScenarioStep("hero skins", Act: () => Panel?.OpenChoseSkin(), WaitSeconds: 0.6f, Capture: "details-skins.png");
        yield return new ScenarioStep("wear a skin", Act: () => Panel?.ChoseSkin(2), WaitSeconds: 0.6f, Capture: "details-skin.png");
        yield return new ScenarioStep("back to the collection", Act: CommandHandler.Back, WaitSeconds: 0.6f);
        yield return new ScenarioStep("a locked hero", Act: () => OpenHero(52), WaitSeconds: 0.8f, Capture: "details-locked.png");
        yield return new ScenarioStep("back from the locked hero", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }
}
