using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Boxes;

public static partial class ChestScreen
{
    /// <summary>
    /// The box screen in the scripted walk, as if rewards had just come in: tokens for two small boxes and a part,
    /// a star box, and gems for a big box only. The tour opens a box from here next.
    /// </summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("boxes", Act: () =>
        {
            var s = Save.save;
            s.tokens_count = 270;
            s.tokens_star_count = 6;
            s.chest_2_count = 1;
            Balances.Add(Currency.Gems, 120 - Balances.Of(Currency.Gems));
            // Tokens turn into boxes when a reward closes; these came from no reward, so the screen counts them now.
            Panel?.CheckToken();
            Panel?.Open();
        }, WaitSeconds: 0.8f, Capture: "boxes.png");
    }
}
