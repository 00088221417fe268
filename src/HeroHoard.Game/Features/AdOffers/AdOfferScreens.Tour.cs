using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AdOffers;

public static partial class AdOfferScreens
{
    /// <summary>The free rewards opened from the menu, with the gems already taken in this period (so the countdown shows).</summary>
    private static IEnumerable<ScenarioStep> FreeTour()
    {
        yield return new ScenarioStep("free rewards", Act: () =>
        {
            FreeRewards.Watch(Save.save, 1);
            ScreenRegistry.Open(FreeId);
        }, WaitSeconds: 0.8f, Capture: "ads-panel.png");
        yield return new ScenarioStep("back from the free rewards", Act: () =>
        {
            CommandHandler.Back();
            // The walk took no video: the period it started for its picture goes again.
            Array.Clear(Save.save.adsShowReward);
            Save.save.start_ads_timer = false;
            Save.save.dateTime_ads_reward = "";
        }, WaitSeconds: 0.4f);
    }

    /// <summary>The after-match offer as it comes on the main screen once its pause is over.</summary>
    private static IEnumerable<ScenarioStep> OfferTour()
    {
        yield return new ScenarioStep("the after-match offer", Act: () =>
        {
            Offer!.show = true;
            Offer.afterMatch = true;
            Offer.TryShow();
        }, Until: () => Offer?.IsShown == true);
        yield return new ScenarioStep("after-match offer", WaitSeconds: 0.8f, Capture: "ad-offer.png");
        yield return new ScenarioStep("no, thanks", Act: () =>
        {
            Offer!.Close();
            // The walk's later matches would bring the next offer over its pictures once the pause is over on a
            // slow machine: the walk has seen the offer, so its run of offers ends here.
            Offer.sequence.rewardId = AdOfferSequence.Offers.Count;
        }, WaitSeconds: 0.4f);
    }
}
