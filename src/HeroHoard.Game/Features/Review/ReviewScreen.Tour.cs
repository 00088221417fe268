/*
 * Scripted walk over the review overlay: it forces the question up, swaps it for the dialog with
 * four stars and a typed line, then cancels, so no review is sent or logged.
 */
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Review;

public static partial class ReviewScreen
{
    private static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("review question", Act: () => Panel?.Show(), WaitSeconds: 0.6f, Capture: "review.png");
        yield return new ScenarioStep("review dialog", Act: () =>
        {
            // Closes the question without answering, so the record keeps its state.
            Panel?.Close_Rate_panel();
            Dialog?.Show();
            Dialog?.Choose(4);
            if (Dialog?.line is { } line)
            {
                line.Text = "<b>Great</b> heroes!";
            }
        }, WaitSeconds: 0.6f, Capture: "review-dialog.png");
        yield return new ScenarioStep("review closed", Act: () => Dialog?.Cancel(), WaitSeconds: 0.2f);
    }
}
