using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Shop;

public static partial class ShopScreen
{
    /// <summary>
    /// The shop in the scripted walk: opened from the main screen at its first section with both free offers
    /// waiting, then moved by its bar to the last section (the free icons), then back.
    /// </summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("shop", Act: () =>
        {
            Panel?.Open();
            Panel?.Open_Panel(0);
        }, WaitSeconds: 0.8f, Capture: "shop.png");
        yield return new ScenarioStep("shop end", Act: () => Panel?.Open_Panel(Sections - 1), WaitSeconds: 0.6f, Capture: "shop-end.png");
        yield return new ScenarioStep("back from the shop", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }
}
