using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Banners;

public static partial class BannerScreen
{
    private const string RewardPanel = "Main/Popups/AddReward/View";

    /// <summary>The tour's visit: a coin reward opens with both strips over it, then is tapped away.</summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("banners over a reward", Act: () =>
        {
            // No interstitial before it: the picture is of the strips, not of a sponsor card.
            Save.rewardNoAds = true;
            Event_manager.addReward_event?.Invoke(Type_Reward.coins, 150, 0);
        }, WaitSeconds: 1.2f, Capture: "banner.png");
        yield return new ScenarioStep("tap the reward away", Until: () => TapUntilGone(RewardPanel)) { Timeout = 10 };
    }

    private static bool TapUntilGone(string panel)
    {
        if (!ScenarioNodes.Shown(panel))
        {
            return true;
        }
        if (Runtime.FrameCount % 20 == 0)
        {
            ScenarioNodes.Find(panel + "/Tap")?.GetComponent<Button>()?.Click();
        }
        return false;
    }
}
