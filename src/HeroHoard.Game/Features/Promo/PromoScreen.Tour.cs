using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Promo;

public static partial class PromoScreen
{
    /// <summary>The code the walk types: one of the shipped codes, spelt as the table has it.</summary>
    public const string TourCode = "WINTERGLOW";

    /// <summary>The panel in the scripted walk: opened from the menu's entry with a code typed, then left.</summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("promo codes", Act: () =>
        {
            ScreenRegistry.Open("promocode");
            Panel!.code_input!.Text = TourCode;
        }, WaitSeconds: 0.6f, Capture: "promo.png");
        yield return new ScenarioStep("back from the promo codes", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }
}
