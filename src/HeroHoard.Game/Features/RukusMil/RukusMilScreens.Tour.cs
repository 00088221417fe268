using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.RukusMil;

public static partial class RukusMilScreens
{
    /// <summary>
    /// The tour's visit: a collection part-way done gets a box that lifts the brawlers' item to its top level (the
    /// card shows it with the class's heroes, two of them owned); then the collection screen, the item's detail
    /// panel, and the collection again in German, whose long words show a text that does not fit.
    /// </summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("a RukusMil box", Act: () =>
        {
            Save.save.rukusMil = [2, 1, 0, 3, 0, 1, 0];
            // The first unfinished item is drawn: the brawlers' item, from level 2 to 3.
            Runtime.Random.Script(0);
            Save.rewardNoAds = true;
            Event_manager.addReward_event.Invoke(Type_Reward.rukusMil, 1, 0);
        }, WaitSeconds: 0.7f, Capture: "rukusmil-box.png");
        yield return new ScenarioStep("open the box", Act: () => RukusMilCard.Card?.Click(), WaitSeconds: 1.4f, Capture: "rukusmil.png");
        yield return new ScenarioStep("the box is over", Until: () =>
        {
            if (RukusMilCard.Card is { } card && card.panel?.Active == true && !card.locked)
            {
                card.Click();
            }
            return RukusMilCard.Card?.panel?.Active != true;
        }, WaitSeconds: 0.6f) { Timeout = 10 };
        yield return new ScenarioStep("the collection", Act: OpenCollection, WaitSeconds: 0.6f, Capture: "rukusmil-collection.png");
        yield return new ScenarioStep("an item's levels", Act: () => Event_manager.clickItemRukusMil_event.Invoke(3, 2), WaitSeconds: 0.6f,
            Capture: "rukusmil-item.png");
        yield return new ScenarioStep("the item in German", Act: () => Language(4), WaitSeconds: 0.5f,
            Capture: "rukusmil-item-de.png");
        yield return new ScenarioStep("close the item", Act: () => RukusMilDetail.Panel?.CloseButton(), WaitSeconds: 0.4f,
            Capture: "rukusmil-collection-de.png");
        yield return new ScenarioStep("back to English", Act: () => Language(0), WaitSeconds: 0.2f);
        yield return new ScenarioStep("back from the collection", Act: CommandHandler.Back, WaitSeconds: 0.4f);
        // The starting hero is a brawler: its class's item, now at level 3, on the main screen and its details.
        yield return new ScenarioStep("the item on the main screen", Act: () =>
        {
            Save.save.hero_active_n = 0;
            ScreenRegistry.Open(ScreenIds.Main);
        }, WaitSeconds: 0.6f, Capture: "rukusmil-main.png");
        yield return new ScenarioStep("the item on the hero's details", Act: () => ScreenRegistry.Open(ScreenIds.HeroDetails), WaitSeconds: 0.6f,
            Capture: "rukusmil-details.png");
        yield return new ScenarioStep("back from the details", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }

    /// <summary>Switches the game's language as the language screen does.</summary>
    private static void Language(int n)
    {
        Save.save.language_n = n;
        LocalizationHandler.instance?.CheckLanguage();
        Event_manager.newLocalization_event.Invoke();
    }
}
