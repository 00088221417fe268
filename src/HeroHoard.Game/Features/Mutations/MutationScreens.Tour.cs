using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mutations;

public static partial class MutationScreens
{
    /// <summary>
    /// The tour's visit: a few owned heroes hatched their mutations; the last one's card plays on the reward panel
    /// and is tapped away after its lock; the overview shows them; then the hypercharge quest on the mode list and
    /// the shop with two hypercharges owned and enough seasonal currency for one more, which is bought and shown on
    /// the reward panel. Back on the main screen.
    /// </summary>
    private const string RewardPanel = RewardPanelTaps.Panel;

    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("a new mutation", Act: () =>
        {
            var mutated = Save.save.list_hero.Where(h => StaticData.mutationHero.Contains(h.id)).Take(3).ToList();
            foreach (var hero in mutated)
            {
                hero.mutation = true;
            }
            var shown = mutated.Count > 0 ? mutated[^1].id : StaticData.mutationHero[0];
            Event_manager.addReward_event?.Invoke(Type_Reward.mutation, shown, 0);
        }, WaitSeconds: 1.2f, Capture: "mutation.png");
        yield return new ScenarioStep("the card's lock runs out", Until: () => MutationCard.Card?.locked == false, WaitSeconds: 0.2f) { Timeout = 10 };
        yield return new ScenarioStep("tap the card away", Act: () => MutationCard.Card?.ClickActive(), WaitSeconds: 1.2f);
        yield return new ScenarioStep("the mutation overview", Act: () => ScreenRegistry.Open(ScreenIds.MutationInfo), WaitSeconds: 0.8f,
            Capture: "mutations.png");
        yield return new ScenarioStep("back from the overview", Act: CommandHandler.Back, WaitSeconds: 0.4f);
        yield return new ScenarioStep("the hypercharge quest", Act: () =>
        {
            Save.save.hyperGame = 180;
            ScreenRegistry.Open(ScreenIds.Modes);
            // The list opens where it was left; the quest heads it (the bar reads 1 at the top).
            ScenarioNodes.Find("Main/Screens/ModesPanel/View/List")?.GetComponent<ScrollRect>()?.SetValueWithoutNotify(1);
        }, WaitSeconds: 0.8f, Capture: "hyper-quest.png");
        yield return new ScenarioStep("the hypercharge shop", Act: () =>
        {
            Hypercharges.Mark(Hypercharges.OfferHero(0));
            Hypercharges.Mark(Hypercharges.OfferHero(2));
            Balances.Add(Currency.Seasonal, Hypercharges.Price + 20_000);
            ScreenRegistry.Open(ScreenIds.HyperShop);
        }, WaitSeconds: 0.8f, Capture: "hyper-shop.png");
        yield return new ScenarioStep("buy a hypercharge", Act: () => HyperShopScreen.Panel?.offers[1].Buy(),
            Until: () => ScenarioNodes.Shown(RewardPanel), WaitSeconds: 1.2f);
        yield return new ScenarioStep("tap the hypercharge away", Until: () => RewardPanelTaps.UntilGone()) { Timeout = 10 };
        yield return new ScenarioStep("back to the modes", Act: () =>
        {
            // The later screens show the purse as it was.
            Balances.TrySpend(Currency.Seasonal, 20_000);
            CommandHandler.Back();
        }, WaitSeconds: 0.4f);
        yield return new ScenarioStep("back from the modes", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }
}
