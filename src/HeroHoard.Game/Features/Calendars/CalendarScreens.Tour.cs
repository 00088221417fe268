using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Calendars;

public static partial class CalendarScreens
{
    /// <summary>Where the shop shows the holiday tile.</summary>
    public const string ShopList = "Main/Screens/ShopPanel/View/List";
    public const string TilePath = ShopList + "/Content/Section_0/HolidayGift";

    /// <summary>The gift button on the main screen.</summary>
    public const string GiftPath = "Main/Screens/MainPanel/View/DailyGift";

    /// <summary>The daily calendar from the main screen's gift button, on the first day: day 1 waits.</summary>
    private static IEnumerable<ScenarioStep> DailyTour()
    {
        yield return ScenarioStep.Tap(GiftPath);
        yield return new ScenarioStep("the daily gifts open", Until: () => Daily?.IsShown == true);
        yield return new ScenarioStep("daily gifts", WaitSeconds: 0.8f, Capture: "daily.png");
        yield return new ScenarioStep("back from the daily gifts", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }

    /// <summary>The holiday card opened from the shop's tile.</summary>
    private static IEnumerable<ScenarioStep> HolidayTour()
    {
        yield return new ScenarioStep("the shop at its top, the holiday tile in view", Act: () =>
        {
            ScreenRegistry.Open("shop");
            if (ScenarioNodes.Find(ShopList)?.GetComponent<ScrollRect>() is { } list)
            {
                list.ScrollbarValue = 1f;
            }
        }, WaitSeconds: 0.5f);
        yield return ScenarioStep.Tap(TilePath);
        yield return new ScenarioStep("the holiday card opens", Until: () => Holiday?.IsShown == true);
        yield return new ScenarioStep("holiday gifts", WaitSeconds: 0.8f, Capture: "holiday.png");
        yield return new ScenarioStep("back to the shop", Act: CommandHandler.Back, WaitSeconds: 0.4f);
        yield return new ScenarioStep("back from the shop", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }
}
