using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Pass;

public static partial class PassScreen
{
    /// <summary>The level the tour shows the ladder at, with the free rewards below it taken.</summary>
    public const int TourLevel = 12;

    /// <summary>
    /// The pass in the scripted walk: a player at level 12 with most free rewards taken and the pass not bought,
    /// the ladder with one plus cell turned up, the purchase dialog, then the quest tab; back to where the walk was, with the pass as it found it.
    /// </summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        (int Level, int Tokens, int Price, bool[] Free) kept = default;
        yield return new ScenarioStep("pass", Act: () =>
        {
            var s = Save.save;
            kept = (s.lv_pass_count, s.pass_count, s.price_pass, [.. s.pass_free_reward_add]);
            s.lv_pass_count = TourLevel;
            s.price_pass = NewGame.PassPriceAt(TourLevel);
            s.pass_count = s.price_pass * 3 / 5;
            for (var t = 0; t < TourLevel - 1; t++)
            {
                s.pass_free_reward_add[t] = true;
            }
            ScreenRegistry.Open("pass");
            // One holder turned to its plus cell, as a player looking ahead would leave it.
            Panel?.pass_reward_mass[TourLevel + 1].FlipRight();
        }, WaitSeconds: 0.8f, Capture: "pass.png");
        yield return new ScenarioStep("pass offers", Act: () => Panel?.buyDialog?.Open(CloseType.noClose), WaitSeconds: 0.6f, Capture: "pass-offers.png");
        yield return new ScenarioStep("back from the offers", Act: CommandHandler.Back, WaitSeconds: 0.3f);
        yield return new ScenarioStep("pass quests", Act: () => Panel?.Open_Quest(), WaitSeconds: 0.5f, Capture: "pass-quests.png");
        yield return new ScenarioStep("back from the pass", Act: () =>
        {
            var s = Save.save;
            s.lv_pass_count = kept.Level;
            s.pass_count = kept.Tokens;
            s.price_pass = kept.Price;
            kept.Free?.CopyTo(s.pass_free_reward_add, 0);
            CommandHandler.Back();
            Panel?.New_token();
        }, WaitSeconds: 0.4f);
    }
}
