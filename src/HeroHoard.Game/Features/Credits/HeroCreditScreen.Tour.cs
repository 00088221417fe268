using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Credits;

public static partial class HeroCreditScreen
{
    private const string RewardPanel = RewardPanelTaps.Panel;
    private const string TilePath = "Main/Screens/HeroCredit/View/Road/Next";

    /// <summary>
    /// The tour's visit: the credit road with a few credits, short of the next offer; then with enough, the
    /// purchase dialog from the main tile; the hero is bought, its card shown on the reward panel and tapped away;
    /// back to where the walk was.
    /// </summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("the credit road", Act: () =>
        {
            Save.save.credit = 100;
            ScreenRegistry.Open(ScreenIds.HeroCredit);
        }, WaitSeconds: 0.8f, Capture: "credits.png");
        yield return new ScenarioStep("the purchase dialog", Act: () =>
        {
            Save.save.credit += 1_000;
            Panel?.RefreshAndShow();
            ScenarioNodes.Find(TilePath)?.GetComponent<Button>()?.Click();
        }, Until: () => Dialog?.IsShown == true) { Timeout = 5 };
        yield return new ScenarioStep("the dialog pops in", WaitSeconds: 0.8f, Capture: "credits-buy.png");
        yield return new ScenarioStep("buy the hero", Act: () => Dialog?.BuyCredit(),
            Until: () => ScenarioNodes.Shown(RewardPanel), WaitSeconds: 1.2f) { Timeout = 10 };
        yield return new ScenarioStep("tap the hero away", Until: () => RewardPanelTaps.UntilGone()) { Timeout = 10 };
        yield return new ScenarioStep("back from the credits", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }
}
