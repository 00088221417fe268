using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Banners;

public static partial class BannerScreen
{
    /// <summary>The tour's visit: a coin reward opens with both strips over it, then is tapped away.</summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("banners over a reward", Act: () =>
        {
            // No interstitial before it: the picture is of the strips, not of a sponsor card.
            Save.rewardNoAds = true;
            Event_manager.addReward_event?.Invoke(Type_Reward.coins, 150, 0);
        }, WaitSeconds: 1.2f, Capture: "banner.png");
        yield return new ScenarioStep("tap the reward away", Until: () => RewardPanelTaps.UntilGone()) { Timeout = 10 };
    }
}
