using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Notifications;

public static partial class AwayScreen
{
    /// <summary>The list as a start after a long absence shows it: every kind of reminder, two offer days among them.</summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("while you were away", Act: () =>
        {
            var now = GlobalTime.Now;
            int[] numbers = [ReminderPlan.FreeRewards, ReminderPlan.GameEvent, ReminderPlan.FreeGift, ReminderPlan.FreeTickets,
                ReminderPlan.ClubSkin, ReminderPlan.DailyReward, ReminderPlan.FirstOfferDay, ReminderPlan.FirstOfferDay + 1];
            Panel!.Show(numbers.Select(n => new Reminder(n, now)));
        }, WaitSeconds: 0.6f, Capture: "away.png");
        yield return new ScenarioStep("away list closed", Act: () => Panel!.Close(), WaitSeconds: 0.3f);
    }
}
