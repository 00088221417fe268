/*
 * Walks the route a player takes to the offer: shop, tile, card, then back out twice, once for the
 * card and once for the shop. It never presses the price, so the capture shows the price only if
 * the save has not bought the offer.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.SpecialOffer;

public static partial class SpecialOfferScreen
{
    /// <summary>Where the shop shows the offer's tile.</summary>
    public const string ShopList = "Main/Screens/ShopPanel/View/List";
    /// <summary>
    /// The last segment must equal the node name BuildTile gives the tile, or the tap finds
    /// nothing.
    /// </summary>
    public const string TilePath = ShopList + "/Content/Section_0/SpecialOffer";

    /// <summary>The offer opened from its shop tile, not bought yet: the hero and the price.</summary>
    private static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("the shop at its top, the offer's tile in view", Act: () =>
        {
            ScreenRegistry.Open("shop");
            if (ScenarioNodes.Find(ShopList)?.GetComponent<ScrollRect>() is { } list)
            {
                list.ScrollbarValue = 1f;
            }
        }, WaitSeconds: 0.5f);
        yield return ScenarioStep.Tap(TilePath);
        // Waits for the panel itself, so the capture's delay starts only once the card is shown.
        yield return new ScenarioStep("the special offer opens", Until: () => Panel?.IsShown == true);
        yield return new ScenarioStep("special offer", WaitSeconds: 0.8f, Capture: "special-offer.png");
        yield return new ScenarioStep("back to the shop", Act: CommandHandler.Back, WaitSeconds: 0.4f);
        yield return new ScenarioStep("back from the shop", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }
}
