/*
 * Runs the review question inside a headless game. Started sets up the save record, RewardCloses
 * raises the event the question waits for, and Press answers it, after which the tests read the
 * prompt, the record and the review dialog. Save.save, the screens and Event_manager are reached
 * statically, so a test must start a host before it touches them and dispose its TestGame at the
 * end. The last tests skip the question and open the dialog through rate_event to check its log
 * line, its length limit and the in-game keyboard.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.AdOffers;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Review;
using HeroHoard.Game.Features.Settings;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The question whether the player likes the game: when it comes, what it holds back, and what it leaves.</summary>
public sealed class ReviewPromptTests : IDisposable
{
    private const string Question = "Main/Review/Question/View/Card/";
    private const string Dialog = "Main/Popups/ReviewDialog/View/Card/";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case has its own game
    /// and no answer carries over.
    /// </summary>
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Read again on each access, so after a second start in one test it gives the panel
    /// ReviewScreen holds then.
    /// </summary>
    private static Rate Prompt => ReviewScreen.Panel!;

    private static bool Asked => Prompt.IsShown;

    /// <summary>
    /// The host starts first and the record is changed afterwards, which works because the rule
    /// reads these values when a reward closes, not at start.
    /// </summary>
    private HeadlessHost Started(int heroes, int checkRate = 0, bool rated = false)
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        Save.rewardNoAds = true;
        Own(heroes);
        Save.save.check_rate = checkRate;
        Save.save.rate = rated;
        return host;
    }

    /// <summary>
    /// Fills the collection up to a total rather than adding that many: with one hero in the
    /// record, Own(7) adds six. It never removes heroes, and does nothing when the total is already
    /// reached.
    /// </summary>
    private static void Own(int heroes)
    {
        var list = Save.save.list_hero;
        for (var id = 1; list.Count < heroes; id++)
        {
            if (!list.Exists(h => h.id == id))
            {
                list.Add(new Hero { id = id, power_lv = 1, skin_open = [0] });
            }
        }
    }

    /// <summary>A tap on a button, and the moment its press shows before it acts.</summary>
    private static void Press(HeadlessHost host, string path)
    {
        host.Tap(path);
        // Waiting only ActionDelay would stop right at the edge, so the extra tenth makes sure the
        // button's action has run.
        host.Seconds(New_Button.ActionDelay + 0.1f);
    }

    /// <summary>A reward presentation closes, as the reward queue ends one.</summary>
    private static void RewardCloses(HeadlessHost host)
    {
        // No reward is really shown; the event alone sets off the check, and the half second gives
        // the question time to appear.
        Event_manager.close_addReward_event.Invoke();
        host.Seconds(0.5f);
    }

    /// <summary>
    /// The cases put the threshold at two above the counter: with counter 5, six heroes are too few
    /// and seven are enough. A recorded yes overrules even thirty heroes.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, false)]
    [InlineData(2, 0, false, true)]
    [InlineData(2, 1, false, false)]
    [InlineData(6, 5, false, false)]
    [InlineData(7, 5, false, true)]
    [InlineData(30, 0, true, false)]
    public void The_question_is_due_once_the_collection_has_grown_past_the_counter_and_never_after_a_yes(
        int heroes, int checkRate, bool rated, bool due)
    {
        var host = Started(heroes, checkRate, rated);
        Assert.Equal(due, ReviewRule.Due(Save.save));
        RewardCloses(host);
        Assert.Equal(due, Asked);
    }

    [Fact]
    public void A_no_asks_for_five_more_heroes_and_the_question_does_not_return_in_the_same_run()
    {
        var host = Started(2);
        RewardCloses(host);
        Assert.True(Asked);
        Press(host, Question + "No");
        Assert.False(Asked);
        Assert.Equal(5, Save.save.check_rate);
        Assert.False(Save.save.rate);

        // Seven heroes make the rule due again with counter 5, so only the once-per-run flag can
        // still hold the question back.
        Own(7);
        RewardCloses(host);
        Assert.False(Asked);
        Assert.True(ReviewRule.Due(Save.save), "a later run would ask again with seven heroes");
    }

    [Fact]
    public void A_yes_opens_the_review_dialog_and_the_record_keeps_the_question_away_for_good()
    {
        var host = Started(2);
        RewardCloses(host);
        Press(host, Question + "Yes");
        Assert.False(Asked);
        Assert.True(Save.save.rate);
        Assert.True(ReviewScreen.Dialog!.IsShown);
        Assert.Equal(0, Save.save.check_rate);

        // Clearing the once-per-run flag and owning 40 heroes against a counter of 0 leaves the
        // recorded yes as the only thing that can stop the question.
        Prompt.askedThisRun = false;
        Own(40);
        RewardCloses(host);
        Assert.False(Asked);
    }

    /// <summary>
    /// After a no the counter is 5, so six heroes stay below the threshold in the next run and
    /// seven reach it. After a yes even 40 do not help.
    /// </summary>
    [Theory]
    [InlineData("Yes", 40, false)]
    [InlineData("No", 6, false)]
    [InlineData("No", 7, true)]
    public void The_answer_holds_in_the_next_run_from_the_record_read_back(string answer, int heroesThen, bool askedThen)
    {
        var host = Started(2);
        RewardCloses(host);
        Press(host, Question + answer);
        // A yes leaves the review dialog open, so it is cancelled before the first run ends.
        if (ReviewScreen.Dialog!.IsShown)
        {
            ReviewScreen.Dialog.Cancel();
        }
        GameHost.Quit();

        var next = _game.Host();
        next.StartToMain();
        Save.rewardNoAds = true;
        Assert.Equal(answer == "Yes", Save.save.rate);
        Own(heroesThen);
        RewardCloses(next);
        // The second close catches a question that merely missed the first one, so a false result
        // means the record holds it back.
        RewardCloses(next);
        Assert.Equal(askedThen, Asked);
    }

    [Fact]
    public void While_the_question_is_up_taps_on_the_screens_below_do_nothing()
    {
        var host = Started(2);
        RewardCloses(host);
        Assert.True(Asked);
        host.Tap("Main/Screens/MainPanel/View/Play");
        host.Seconds(0.5f);
        Assert.False(MatchScreen.Panel!.IsShown);
        Assert.True(Asked);
    }

    /// <summary>
    /// The names select the switch cases in the test below, where "review dialog" is the default; a
    /// new name needs a case of its own.
    /// </summary>
    public static TheoryData<string> Hindrances => ["after-match offer", "settings pop-up", "another reward", "review dialog"];

    [Theory]
    [MemberData(nameof(Hindrances))]
    public void With_something_else_up_the_question_waits_for_the_next_reward_close(string hindrance)
    {
        var host = Started(2);
        // Holds the way to remove the hindrance, which differs by case and runs only after the
        // question has been seen to wait.
        Action clear;
        switch (hindrance)
        {
            case "after-match offer":
                // Its pause has run out and a match has just ended: the same reward close brings it.
                AdOfferScreens.Offer!.show = true;
                AdOfferScreens.Offer.afterMatch = true;
                clear = AdOfferScreens.Offer.Close;
                break;
            case "settings pop-up":
                SettingsScreen.Panel!.Open();
                clear = CommandHandler.Back;
                break;
            case "another reward":
                Event_manager.open_panel_addreward_event.Invoke();
                // Nothing to undo here: the reward close raised at the end of the test is what
                // ends this presentation.
                clear = () => { };
                break;
            default:
                ReviewScreen.Dialog!.Show();
                clear = ReviewScreen.Dialog.Cancel;
                break;
        }
        // A reward close that opens another presentation at once: one thing at a time.
        Event_manager.close_addReward_event.Invoke();
        if (hindrance == "another reward")
        {
            Event_manager.open_panel_addreward_event.Invoke();
        }
        host.Seconds(0.5f);
        Assert.False(Asked);
        if (hindrance == "after-match offer")
        {
            Assert.True(AdOfferScreens.Offer!.IsShown);
        }

        clear();
        host.Seconds(0.3f);
        // Removing the hindrance is not enough by itself; the question comes only with another
        // reward close.
        Assert.False(Asked);
        RewardCloses(host);
        Assert.True(Asked);
    }

    [Theory]
    [InlineData("<b>Lovely</b> game, my pin is 1234", "Review 4 stars, with text")]
    [InlineData("   ", "Review 4 stars, no text")]
    [InlineData("", "Review 4 stars, no text")]
    public void The_review_goes_to_the_log_as_stars_and_whether_a_text_came_never_the_text(string text, string logged)
    {
        // With one hero the question is not due, so the dialog seen here can only come from
        // rate_event.
        var host = Started(1);
        Event_manager.rate_event.Invoke();
        host.Frames();
        var dialog = ReviewScreen.Dialog!;
        Assert.True(dialog.IsShown);
        // Send stays hidden until a star has been chosen.
        Assert.False(ScenarioNodes.Shown(Dialog + "Send"));
        Press(host, Dialog + "Star4");
        dialog.line!.Text = text;
        Press(host, Dialog + "Send");

        Assert.False(dialog.IsShown);
        Assert.True(GameLog.Contains(logged));
        // The blank cases have no text that could leak, so only the typed one searches the log for
        // its fragments.
        if (text.Trim().Length > 0)
        {
            Assert.DoesNotContain(GameLog.Lines, l => l.Contains("Lovely", StringComparison.Ordinal) || l.Contains("1234", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void The_line_is_shown_as_typed_and_kept_to_its_limit()
    {
        var host = Started(1);
        Event_manager.rate_event.Invoke();
        host.Frames();
        var field = ReviewScreen.Dialog!.line!;
        // Twenty characters over the limit are set in one go, so the field itself has to cut them.
        field.Text = new string('a', ReviewDialog.LineLimit + 20);
        host.Frames();
        Assert.True(field.Text.Length <= ReviewDialog.LineLimit);
    }

    [Fact]
    public void The_in_game_keyboard_opens_over_the_review_dialog_so_the_line_can_be_typed()
    {
        var host = Started(1);
        Event_manager.rate_event.Invoke();
        host.Frames();
        host.Tap(Dialog + "Field");
        host.Frames();
        Assert.True(CustomKeyboard.instance!.IsOpen);
        // A key drawn over the dialog's dim takes the tap and types into the line.
        host.Tap("Main/Keyboard/Lower0/Key0_0");
        Assert.Equal(1, ReviewScreen.Dialog!.line!.Text.Length);
    }
}
