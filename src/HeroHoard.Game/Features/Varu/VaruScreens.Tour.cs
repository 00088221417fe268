using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Varu;

public static partial class VaruScreens
{
    /// <summary>
    /// The tour's visit: the shop with a big offer first, two offers and the free slot revealed (their "+10" popups
    /// up); then the club with the first milestone claimed and the second reached; then the calendar a few days in.
    /// The purse and the club's total go back to what they were.
    /// </summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        var cash = 0;
        var total = 0;
        var claimed = 0;
        string? window = null;
        var language = 0;
        yield return new ScenarioStep("the Varu shop", Act: () =>
        {
            var s = Save.save;
            (cash, total, claimed) = (s.varuCash, s.allVaruCash, s.addRewardVaru);
            VaruShopRules.Show();
            // The first offer is a big one, so the picture shows both views.
            Runtime.Random.Script(0);
            s.varuShopInfo[0] = VaruOffers.NewReward(Runtime.Random);
            Balances.Add(Currency.VaruCash, 6000);
            ScreenRegistry.Open(Shop);
        }, WaitSeconds: 0.6f);
        yield return new ScenarioStep("reveal two offers and the free slot", Act: () =>
        {
            VaruShopRules.Click(0);
            VaruShopRules.Click(1);
            VaruShopScreen.Panel?.ClickFree();
            VaruShopScreen.Panel?.ShowAll();
        }, WaitSeconds: 0.6f, Capture: "varu-shop.png");
        // The reveals' popups have had their moment on the offers' picture; the collection is shown without them.
        yield return new ScenarioStep("the collection's tab", Act: () => VaruShopScreen.Panel?.OpenSwitchPanel(1), WaitSeconds: 0.6f);
        yield return new ScenarioStep("the collection, the popups gone", Until: () => VaruShopScreen.Panel?.popups.All(p => !p.Active) != false,
            Capture: "varu-shop-collection.png");
        yield return new ScenarioStep("back from the shop", Act: CommandHandler.Back, WaitSeconds: 0.4f);
        yield return new ScenarioStep("Varu cash from a reward", Act: () =>
        {
            Save.rewardNoAds = true;
            Event_manager.addReward_event.Invoke(Type_Reward.varuCash, 30, 0);
        }, Until: () => VaruCashCard.Card?.panel?.ActiveInHierarchy == true && !VaruCashCard.Card.locked, WaitSeconds: 0.5f);
        yield return new ScenarioStep("the cash card", WaitSeconds: 0.4f, Capture: "varu-cash.png");
        yield return new ScenarioStep("tap the card away", Act: () => VaruCashCard.Card?.Click(),
            Until: () => !ScenarioNodes.Shown("Main/Popups/AddReward/View"), WaitSeconds: 0.6f);
        yield return new ScenarioStep("the Varu club", Act: () =>
        {
            Save.save.allVaruCash = 17_250;
            Save.save.addRewardVaru = 1;
            ScreenRegistry.Open(Club);
        }, WaitSeconds: 0.8f, Capture: "varu-club.png");
        yield return new ScenarioStep("back from the club", Act: CommandHandler.Back, WaitSeconds: 0.4f);
        yield return new ScenarioStep("the Varu calendar", Act: () =>
        {
            window = Save.save.dateTimeVaruDaily;
            Save.save.dateTimeVaruDaily = GlobalTime.Format(GlobalTime.Now.AddDays(-3).AddHours(-2));
            Save.save.varuDailyReward[0] = true;
            Save.save.varuDailyReward[1] = true;
            ScreenRegistry.Open(Daily);
        }, WaitSeconds: 0.8f, Capture: "varu-daily.png");
        yield return new ScenarioStep("back from the calendar", Act: CommandHandler.Back, WaitSeconds: 0.4f);
        yield return new ScenarioStep("the Varu shop in German", Act: () =>
        {
            language = Save.save.language_n;
            Language(German);
            ScreenRegistry.Open(Shop);
        }, WaitSeconds: 0.8f, Capture: "varu-shop-de.png");
        yield return new ScenarioStep("back, in the language before", Act: () =>
        {
            Language(language);
            var s = Save.save;
            s.dateTimeVaruDaily = window;
            s.varuDailyReward[0] = false;
            s.varuDailyReward[1] = false;
            s.allVaruCash = total;
            s.addRewardVaru = claimed;
            Balances.TrySpend(Currency.VaruCash, Math.Max(0, s.varuCash - cash));
            CommandHandler.Back();
        }, WaitSeconds: 0.4f);
    }

    /// <summary>The language's column in the text sheet.</summary>
    private const int German = 4;

    /// <summary>Selects a language as the language screen does, and lets every label hear of it.</summary>
    private static void Language(int n)
    {
        Save.save.language_n = n;
        LocalizationHandler.instance?.CheckLanguage();
        Event_manager.newLocalization_event.Invoke();
    }
}
