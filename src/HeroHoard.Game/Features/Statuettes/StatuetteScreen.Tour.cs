/*
 * Supplies the tour's two statuette steps: the first writes trophies and claim flags into the
 * save's first heroes, recounts and opens the screen for a picture, and the second goes back.
 */
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Statuettes;

public static partial class StatuetteScreen
{
    /// <summary>The tour's visit: a few heroes with trophies won, statuettes waiting and one hero complete, then back.</summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("statuettes", Act: () =>
        {
            var heroes = Save.save.list_hero;
            (int Won, int Claimed)[] story = [(52_000, 1), (16_000, 0), (120_000, 3), (9_000, 0), (48_000, 2)];
            for (var i = 0; i < heroes.Count && i < story.Length; i++)
            {
                // Claimed counts materials in order, so (52,000, 1) sets only silver and leaves
                // gold, earned at 47,000, ready to claim.
                heroes[i].win_count = story[i].Won;
                heroes[i].silver_statuette = story[i].Claimed >= 1;
                heroes[i].gold_statuette = story[i].Claimed >= 2;
                heroes[i].jade_statuette = story[i].Claimed >= 3;
            }
            Panel?.Count_statuette();
            Open();
        }, WaitSeconds: 0.8f, Capture: "statuettes.png");
        yield return new ScenarioStep("back from the statuettes", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }
}
