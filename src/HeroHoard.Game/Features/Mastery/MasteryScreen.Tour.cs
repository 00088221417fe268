using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mastery;

public static partial class MasteryScreen
{
    /// <summary>Points a hero has earned for the tour's picture: level 5, with the first three rewards taken.</summary>
    public const int TourPoints = 2_450;

    /// <summary>The tour's visit: the first hero with some mastery and two rewards waiting, then back.</summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("mastery", Act: () =>
        {
            var heroes = Save.save.list_hero;
            if (heroes.Count == 0)
            {
                return;
            }
            Master.instance?.AddToken(0, TourPoints);
            for (var k = 0; k < 3; k++)
            {
                heroes[0].addRewardMaster[k] = true;
            }
            Open(heroes[0].id);
        }, WaitSeconds: 0.8f, Capture: "mastery.png");
        yield return new ScenarioStep("back from mastery", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }
}
