using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.SkinShop;

public static partial class SkinShopScreen
{
    /// <summary>Where the shop shows the skin shop's tile.</summary>
    public const string ShopList = "Main/Screens/ShopPanel/View/List";
    public const string SignPath = ShopList + "/Content/Section_5/SkinShop";

    /// <summary>
    /// The skin shop opened from its tile in the shop, with the seasonal currency topped up to the cheapest offer the
    /// player can buy, so one tile shows its ready mark; what was added is taken back on the way out.
    /// </summary>
    private static IEnumerable<ScenarioStep> TourSteps()
    {
        var added = 0;
        yield return new ScenarioStep("the shop at its club skin section, the skin shop's tile in view", Act: () =>
        {
            ScreenRegistry.Open("shop");
            if (ScenarioNodes.Find(SignPath) is { } sign && ScenarioNodes.Find(ShopList)?.GetComponent<ScrollRect>() is { Range: > 0 } list)
            {
                var top = sign.Parent!.Rect.Y + sign.Rect.Y - 300;
                list.ScrollbarValue = 1f - Math.Clamp(top / list.Range, 0f, 1f);
            }
        }, WaitSeconds: 0.5f);
        yield return new ScenarioStep("enough for one offer", Act: () =>
        {
            var cheapest = Panel?.tiles.Select(t => t.Offer).Where(Buyable).Select(o => o.Price).DefaultIfEmpty(0).Min() ?? 0;
            added = Math.Max(0, cheapest - Balances.Of(Currency.Seasonal));
            Balances.Add(Currency.Seasonal, added);
        });
        yield return ScenarioStep.Tap(SignPath);
        yield return new ScenarioStep("the skin shop opens", Until: () => Panel?.IsShown == true);
        yield return new ScenarioStep("skin shop", WaitSeconds: 0.8f, Capture: "skin-shop.png");
        yield return new ScenarioStep("back to the shop", Act: () =>
        {
            Balances.TrySpend(Currency.Seasonal, added);
            CommandHandler.Back();
        }, WaitSeconds: 0.4f);
        yield return new ScenarioStep("back from the shop", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }

    private static bool Buyable(SkinOffer offer) => SkinShopTile.CanPresent(offer) && !SkinShopTile.Owns(offer)
        && (offer.IsHero || AddHeroHelper.CheckAddHeroSkin(offer.Hero, 0));
}
