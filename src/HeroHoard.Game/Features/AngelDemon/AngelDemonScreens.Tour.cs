/*
 * Scripts the Angel/Demon screens as ordered steps that act, wait for a condition or a time, and
 * capture pictures. FirstChoiceSteps gets past the forced side choice, and TourSteps goes through
 * a prize, the card reveal, the book and the calendars, then shows the choice, book and calendars
 * again in another language. The steps work on the live panels and write to the live record, so
 * each one relies on what the earlier ones left open or saved.
 */
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AngelDemon;

public static partial class AngelDemonScreens
{
    /// <summary>The forced choice at the first main-screen opening, then a side picked so the walk goes on.</summary>
    public static IEnumerable<ScenarioStep> FirstChoiceSteps()
    {
        // A panel that is not built yet gives null, which is not true, so the step keeps waiting.
        yield return new ScenarioStep("the side choice comes", Until: () => Choice?.IsShown == true);
        yield return new ScenarioStep("side choice", WaitSeconds: 0.8f, Capture: "angel-demon-choice.png");
        // False picks the angel. DemonSide returns at once unless the pop-up is shown, so this has
        // to follow the step that waits for it.
        yield return new ScenarioStep("pick the angel", Act: () => Choice?.DemonSide(false), Until: () => Choice?.IsShown == false);
    }

    /// <summary>A prize held half-way, the book after a few prizes, and the calendars a few days into their window.</summary>
    private static IEnumerable<ScenarioStep> TourSteps()
    {
        // Waits for the lock to go as well as for the panel to appear, so that the next step's
        // press comes on an unlocked card.
        yield return new ScenarioStep("an angel prize", Act: () => Event_manager.addReward_event.Invoke(Type_Reward.angelPrize, 0, 0),
            Until: () => Prize?.panel?.Active == true && Prize.locked == false) { Timeout = 10 };
        // The second condition ends the wait if the card closes before the bar reaches 0.45.
        yield return new ScenarioStep("the hold card, half held", Act: () => Prize?.Down(), Until: () => Prize?.valueSlider >= 0.45f || Prize?.panel?.Active != true,
            Capture: "angel-demon-prize.png");
        yield return new ScenarioStep("let go early", Act: () => Prize?.Up(), WaitSeconds: 0.2f);
        yield return new ScenarioStep("hold to the end", Act: () => Prize?.Down(), Until: () => Prize?.panel?.Active != true) { Timeout = 10 };
        yield return new ScenarioStep("the prize, then the card reveal", Until: () => RewardPanelTaps.Until(() => CardReveal?.panel?.Active == true)) { Timeout = 30 };
        // The condition does the clicking: Tap clicks the card each time it is checked, until the
        // card is turned.
        yield return new ScenarioStep("turn the card", Until: () => Tap(CardReveal, c => c.showCard)) { Timeout = 10 };
        yield return new ScenarioStep("the new card", WaitSeconds: 0.6f, Capture: "angel-demon-card.png");
        yield return new ScenarioStep("end the reveal", Until: () => Tap(CardReveal, c => c.panel?.Active != true)) { Timeout = 10 };
        yield return new ScenarioStep("the rewards close", Until: () => RewardPanelTaps.UntilGone()) { Timeout = 30 };
        yield return new ScenarioStep("the book", Act: () =>
        {
            // Puts the book in a part-way state: three demon cards with 40 points toward the next,
            // and at least two angel cards. Math.Max keeps a higher angel count that the record
            // already has.
            var s = Save.save;
            s.openCardDemon = 3;
            s.selectedDemonCard = 1;
            s.pointCardDemon = 40;
            s.openCardAngel = Math.Max(s.openCardAngel, 2);
            s.pointCardAngel = 3;
            ScreenRegistry.Open(BookId);
        }, WaitSeconds: 0.8f, Capture: "angel-demon-book.png");
        yield return new ScenarioStep("the demon page", Act: () => Book?.OpenSwichPanel(1), WaitSeconds: 0.5f, Capture: "angel-demon-book-demon.png");
        yield return new ScenarioStep("back from the book", Act: CommandHandler.Back, WaitSeconds: 0.3f);
        yield return new ScenarioStep("the calendars", Act: () =>
        {
            var s = Save.save;
            // A start three days and two hours back puts the calendars inside their window, with
            // some days behind them. The flags below mark two angel days and one demon day as
            // claimed.
            s.dateTimeAngelDemonDaily = GlobalTime.Format(GlobalTime.Now.AddDays(-3).AddHours(-2));
            s.angelDailyReward[0] = s.angelDailyReward[1] = true;
            s.demonDailyReward[0] = true;
            ScreenRegistry.Open(DailyId);
        }, WaitSeconds: 0.8f, Capture: "angel-demon-daily.png");
        yield return new ScenarioStep("back from the calendars", Act: CommandHandler.Back, WaitSeconds: 0.3f);
        // The same screens in German, whose long words show any text that does not fit.
        yield return new ScenarioStep("the choice again, in German", Act: () =>
        {
            Language(4);
            // TryShow opens the choice only when a side is due and the main screen is alone on the
            // stack. Main is therefore opened first, and the time of the side picked earlier is
            // cleared.
            ScreenRegistry.Open(ScreenIds.Main);
            Save.save.dateTimeAngelDemon = "";
            Choice?.TryShow();
        }, WaitSeconds: 0.8f, Capture: "angel-demon-choice-de.png");
        yield return new ScenarioStep("pick the demon", Act: () => Choice?.DemonSide(true), Until: () => Choice?.IsShown == false);
        yield return new ScenarioStep("the book in German", Act: () => ScreenRegistry.Open(BookId), WaitSeconds: 0.6f, Capture: "angel-demon-book-de.png");
        yield return new ScenarioStep("back from the German book", Act: CommandHandler.Back, WaitSeconds: 0.3f);
        yield return new ScenarioStep("the calendars in German", Act: () => ScreenRegistry.Open(DailyId), WaitSeconds: 0.6f, Capture: "angel-demon-daily-de.png");
        yield return new ScenarioStep("back from the German calendars", Act: () =>
        {
            // Leaves the calendars first, then sets language 0 so that language 4 does not carry
            // over into later steps.
            CommandHandler.Back();
            Language(0);
        }, WaitSeconds: 0.3f);
    }

    /// <summary>Shows the game in another language, as the language screen's buttons do.</summary>
    private static void Language(int n)
    {
        // The record is written first, so that the handler and then the listeners of the event
        // find the new number.
        Save.save.language_n = n;
        LocalizationHandler.instance?.CheckLanguage();
        Event_manager.newLocalization_event?.Invoke();
    }

    /// <summary>
    /// Clicks at most once per call and tells whether the goal is reached. The goal is tested
    /// before the click, so a finished card gets no extra tap, and again after it, so a click that
    /// works at once ends the step. A missing card counts as done, which keeps the tour from
    /// waiting on it.
    /// </summary>
    private static bool Tap(AngelDemonCardReward? card, Func<AngelDemonCardReward, bool> done)
    {
        if (card == null || done(card))
        {
            return true;
        }
        card.Click();
        return done(card);
    }
}
