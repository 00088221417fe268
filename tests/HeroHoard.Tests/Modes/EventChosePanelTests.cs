/*
 * Exercises the mode screen's rules for trophies, bonuses, selection, the new-mode badge and the
 * countdowns. A test first prepares the save record with NewGame, then calls Screen, which
 * subscribes to the event bus, builds the panel and runs one frame; that frame already reads the
 * record, so values meant for start-up must be set before it. Chose acts like a tap, with its
 * trophy check and first-tap bonus, while ChoseEvent selects directly. Time moves in two separate
 * ways: Wait runs frames, and Second advances the manual clock and raises the per-second event
 * that drives the countdowns.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Modes;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The game-mode screen as built for the game, driven through its component on a test root.</summary>
public sealed class EventChosePanelTests : IDisposable
{
    private const float Frame = 1 / 60f;

    private readonly TestGame _game = new();
    private readonly List<string> _messages = [];
    /// <summary>
    /// Names of the raised events in the order they came, so the tests can compare sequences as
    /// well as presence.
    /// </summary>
    private readonly List<string> _raised = [];
    private Node _badge = null!;

    /// <summary>
    /// The tests compare displayed texts, so the shipped language sheet has to be loaded before a
    /// screen is built.
    /// </summary>
    public EventChosePanelTests() => LocalizationHandler.Load(Path.Combine(TestGame.ShippedData, LocalizationHandler.SheetName));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The cast holds only while the runtime runs on the manual clock; with another clock in place
    /// it throws.
    /// </summary>
    private static ManualTimeProvider Clock => (ManualTimeProvider)Runtime.Clock;

    /// <summary>A new game's record: every mode new, five games per match.</summary>
    private static void NewGame(int trophies = 0)
    {
        var s = Save.save;
        Array.Fill(s.newGameEvent, true);
        s.game_play_count = 5;
        s.multiplier_max_count = 5;
        s.booty_count = trophies;
    }

    /// <summary>The real screen, its first frame run, with the main badge attached and the bus recorded.</summary>
    private Event_chose_panel Screen()
    {
        // The handlers are attached before the panel is built, so whatever its first frame raises
        // is recorded too.
        Event_manager.info_event += _messages.Add;
        Event_manager.addNewEvent_event += () => _raised.Add("addNewEvent");
        Event_manager.chose_gameEvent_event += () => _raised.Add("chose_gameEvent");
        Event_manager.noClub_event += () => _raised.Add("noClub");
        Event_manager.newTimerHyper_event += () => _raised.Add("newTimerHyper");
        Event_manager.open_event_panel_event += () => _raised.Add("open_event_panel");
        _game.Live();
        // The badge is attached ahead of the build, so it already has its right state when the
        // first frame ends.
        _badge = _game.Root.Add("ModesBadge", default);
        ModesScreen.AttachBadge(_badge);
        ModesScreen.Build(_game.Root);
        Runtime.Tick(Frame);
        return ModesScreen.Panel!;
    }

    /// <summary>
    /// Runs whole frames until the given time is covered. It doesn't advance the manual clock, so
    /// the countdown deadlines come no closer by it.
    /// </summary>
    private static void Wait(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            Runtime.Tick(Frame);
        }
    }

    /// <summary>
    /// Moves the clock by one second and then raises the event, once per second counted. A bare
    /// Clock.Advance raises no event here, so tests that jump ahead follow it with a call to this.
    /// </summary>
    private static void Second(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            GlobalTime.second_event?.Invoke();
        }
    }

    /// <summary>
    /// Thresholds don't follow the mode numbers: mode 12 opens at 600 trophies, while mode 4 needs
    /// 1,000. Modes 0, 13 and 14 are open from the start.
    /// </summary>
    [Theory]
    [InlineData(1, 99, false)]
    [InlineData(1, 100, true)]
    [InlineData(2, 299, false)]
    [InlineData(3, 600, true)]
    [InlineData(12, 599, false)]
    [InlineData(12, 600, true)]
    [InlineData(4, 600, false)]
    [InlineData(4, 1_000, true)]
    [InlineData(10, 5_500, true)]
    [InlineData(11, 5_999, false)]
    [InlineData(11, 6_000, true)]
    [InlineData(0, 0, true)]
    [InlineData(13, 0, true)]
    [InlineData(14, 0, true)]
    public void A_mode_opens_at_its_trophy_threshold_and_its_first_tap_pays_the_bonus_the_second_selects(int mode, int trophies, bool open)
    {
        NewGame(trophies);
        Save.save.event_n = 0;
        Save.save.tokens_count = 40;
        Save.save.pass_count = 7;
        var screen = Screen();
        // The selected mode has to differ from the tapped one, otherwise the final selection would
        // prove nothing; mode 0 therefore starts from 13.
        var current = mode == 0 ? 13 : 0;
        screen.ChoseEvent(current);
        // One game per match makes it visible that the selecting tap raises the count to the limit
        // of five, while the bonus tap leaves it alone.
        Save.save.game_play_count = 1;
        // The direct selection above has raised chose_gameEvent, which would otherwise spoil the
        // sequences compared below.
        _raised.Clear();

        screen.Chose(mode);

        if (!open)
        {
            Assert.Equal(["Not enough trophies!"], _messages);
            Assert.Empty(_raised);
            // A refused tap keeps the new mark, so the bonus can still be collected once the
            // trophies suffice.
            Assert.True(Save.save.newGameEvent[mode]);
            Assert.Equal((40, 7, current), (Save.save.tokens_count, Save.save.pass_count, Save.save.event_n));
            return;
        }
        Assert.Empty(_messages);
        Assert.Equal(["addNewEvent"], _raised);
        Assert.False(Save.save.newGameEvent[mode]);
        // The first tap adds five tokens and five pass points (40 to 45, 7 to 12) and clears the
        // mark, but leaves the selection and the games per match untouched.
        Assert.Equal((45, 12, current, 1), (Save.save.tokens_count, Save.save.pass_count, Save.save.event_n, Save.save.game_play_count));

        // The second tap follows at once and still selects, so selecting doesn't have to wait for
        // the bonus tap's lock to run out.
        screen.Chose(mode);

        Assert.Equal(["addNewEvent", "chose_gameEvent"], _raised);
        Assert.Equal((45, 12, mode, 5), (Save.save.tokens_count, Save.save.pass_count, Save.save.event_n, Save.save.game_play_count));
    }

    [Fact]
    public void The_bonus_plays_on_a_free_copy_of_the_pop_which_rests_again_two_seconds_later()
    {
        NewGame(10_000);
        var screen = Screen();
        screen.Open();
        int Shown() => screen.add_token.Count(c => c!.Active);

        // The pool of pops is what is looked at here: the purchase lock is let go between the quick taps.
        foreach (var mode in new[] { 0, 1, 2, 3, 4 })
        {
            PurchaseLock.Reset();
            screen.Chose(mode);
        }

        // Five bonuses paid, but only four pops exist.
        Assert.Equal(25, Save.save.tokens_count);
        // The fifth bonus finds no resting pop. It is still paid, as the 25 tokens show, but no
        // further copy appears.
        Assert.Equal(4, Shown());
        Assert.False(screen.newGameEvent[0]!.Active);
        // Slightly more than two seconds, so that rounding to whole frames can't leave a pop just
        // short of its end.
        Wait(2.1f);
        Assert.Equal(0, Shown());
        screen.Chose(5);
        Assert.Equal(1, Shown());
    }

    /// <summary>
    /// The record has no trophies, yet mode 3 is selected: the direct way checks neither the
    /// threshold nor the new mark, and pays no bonus.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(18)]
    [InlineData(23)]
    [InlineData(3)]
    public void Choosing_a_mode_directly_sets_the_games_per_match_to_the_limit_and_keeps_a_new_mark(int mode)
    {
        NewGame();
        Save.save.multiplier_max_count = 15;
        Save.save.game_play_count = 2;
        var screen = Screen();

        screen.ChoseEvent(mode);

        Assert.Equal((mode, 15), (Save.save.event_n, Save.save.game_play_count));
        Assert.Contains("chose_gameEvent", _raised);
        Assert.True(Save.save.newGameEvent[3]);
        Assert.True(screen.selected[mode]!.Active);
        // The mark on the earlier tile must go when another mode is chosen, so exactly one tile is
        // marked.
        Assert.Single(screen.selected, s => s!.Active);
    }

    /// <summary>
    /// Valid modes run from 0 to 23, and these are the first values beyond either end. Both ways of
    /// choosing must leave the record alone and raise nothing.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(24)]
    public void Modes_outside_the_list_are_ignored(int mode)
    {
        NewGame();
        Save.save.event_n = 4;
        var screen = Screen();

        screen.ChoseEvent(mode);
        screen.Chose(mode);

        Assert.Equal(4, Save.save.event_n);
        Assert.Empty(_raised);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_club_mode_needs_a_club(bool club)
    {
        NewGame();
        Save.save.new_club = club;
        Save.save.event_n = 2;
        var screen = Screen();
        screen.Open();
        Assert.Equal(!club, screen.zododidiClub!.Active);

        screen.ChoseZododidi();

        // Without a club the choice falls through to the noClub event and mode 2 stays selected.
        Assert.Equal(club ? Event_chose_panel.ClubMode : 2, Save.save.event_n);
        Assert.Equal(club ? ["open_event_panel", "chose_gameEvent"] : ["open_event_panel", "noClub"], _raised);
    }

    [Fact]
    public void The_club_cover_says_its_line_on_a_plate_of_its_own_clear_of_the_cards_name()
    {
        NewGame();
        Save.save.new_club = false;
        var screen = Screen();
        screen.Open();
        var cover = screen.zododidiClub!;
        var card = cover.Parent!;
        var line = cover.Find("Needs")!.Find("Text")!;
        var name = card.Find("Name")!.WorldRect;
        // An overlap of zero height means the line and the card's name don't cover each other.
        Assert.Equal(0f, line.WorldRect.Intersect(name).H);
        // The plate hides the description under the line.
        var description = card.Find("Description")!.WorldRect;
        var plate = cover.Find("Needs")!.WorldRect;
        // The overlap equals the whole description only if the plate covers it completely.
        Assert.Equal(description, description.Intersect(plate));
        Assert.Equal(LocalizationHandler.Get("Event.NoClub"), line.GetRequired<Text>().Value);
    }

    [Fact]
    public void The_two_strikes_mode_leaves_the_shown_picture_and_name_but_its_tile_is_marked()
    {
        NewGame();
        Save.save.event_n = 6;
        var screen = Screen();
        Assert.Equal("Tidecaller Bout", screen.name_event_t!.Value);

        screen.ChoseEvent(15);

        Assert.Equal("Tidecaller Bout", screen.name_event_t.Value);
        // Collects the indices of the visible pictures. Only 6 may be left, the mode chosen before
        // 15.
        Assert.Equal([6], screen.icon.Select((n, i) => (n, i)).Where(x => x.n.Active).Select(x => x.i));
        Assert.True(screen.selected[15]!.Active);
        Assert.False(screen.selected[6]!.Active);
        // The name key follows the real selection, even though the picture and the name on the
        // panel stay with mode 6.
        Assert.Equal("Event.Game_15", ModesScreen.SelectedNameKey);

        screen.ChoseEvent(9);
        Assert.Equal("Skyforge Clash", screen.name_event_t.Value);
    }

    [Fact]
    public void The_main_badge_shows_while_a_new_mode_is_open()
    {
        NewGame();
        var screen = Screen();
        Assert.True(_badge.Active);

        // These three modes need no trophies, so they alone keep the badge lit in a new game. The
        // wait lets the purchase lock run out, so that each tap can pay its bonus and clear its
        // mark.
        foreach (var mode in new[] { 0, 13, 14 })
        {
            screen.Chose(mode);
            Wait(PurchaseLock.Seconds);
        }
        Assert.False(_badge.Active);
        Assert.False(ModesScreen.BadgeShown);

        // Mode 1 opens; the badge follows once the main screen shows again.
        Save.save.booty_count = 100;
        Event_manager.open_main_panel_event?.Invoke();
        Assert.True(_badge.Active);
        Assert.True(ModesScreen.BadgeShown);

        // Falling below the threshold again does not lock the mode in this run, though its tap is refused until then.
        Save.save.booty_count = 20;
        Event_manager.open_main_panel_event?.Invoke();
        Assert.True(_badge.Active);
        // Lock covers are stored from mode 1 on, so index 0 belongs to mode 1.
        Assert.False(screen.block[0]!.Active);
        screen.Chose(1);
        Assert.Equal(["Not enough trophies!"], _messages);
        Save.save.booty_count = 100;
        // Back at 100 trophies the tap pays the bonus and clears the last new mark on an open
        // mode, which puts the badge out.
        screen.Chose(1);
        Assert.False(_badge.Active);
    }

    [Fact]
    public void A_new_run_counts_modes_already_reached_for_the_badge_before_the_screen_is_opened()
    {
        NewGame(2_000);
        Array.Fill(Save.save.newGameEvent, false);
        // Mode 5 is within reach at 2,000 trophies and is the only one still new, so it alone
        // lights the badge.
        Save.save.newGameEvent[5] = true;
        var screen = Screen();

        Assert.True(_badge.Active);
        Assert.False(screen.IsShown);
        Save.save.newGameEvent[5] = false;
        // Mode 6 is new but out of reach at 2,000 trophies, and a locked new mode must not light
        // the badge.
        Save.save.newGameEvent[6] = true;
        screen.ShowNewEvent();
        Assert.False(_badge.Active);
    }

    [Fact]
    public void Opening_hides_the_reached_locks_and_the_tiles_show_the_countdown_on_open_tried_modes_only()
    {
        NewGame(650);
        Save.save.newGameEvent[0] = false;
        Save.save.newGameEvent[4] = false;
        var screen = Screen();
        screen.Open();

        bool Locked(int mode) => screen.block[mode - 1]!.Active;
        // With 650 trophies the modes asking for 600 or less lose their lock, while mode 4 at
        // 1,000 and mode 11 at 6,000 keep theirs.
        Assert.Equal([false, false, false, true, true], new[] { 1, 2, 3, 4, 11 }.Select(Locked));
        Assert.False(Locked(12));
        Assert.Equal("Reach 1000 trophies", screen.block_t[3]!.Value);
        Assert.Equal("Reach 600 trophies", screen.block_t[11]!.Value);

        const string Countdown = "New map in 3 h 0 m";
        Assert.Equal(Countdown, screen.newGameEvent_t[0]!.Value);
        // Mode 1 is open but untried, so its tile carries the new mark in place of a countdown.
        Assert.Equal("", screen.newGameEvent_t[1]!.Value);
        Assert.True(screen.newGameEvent[1]!.Active);
        Assert.False(screen.newGameEvent[0]!.Active);
        // Tried but still locked: no countdown.
        Assert.Equal("", screen.newGameEvent_t[4]!.Value);
        // Tiles from 15 on have no new mark to wait for and show the countdown from the start.
        Assert.All(screen.newGameEvent_t.Skip(15), t => Assert.Equal(Countdown, t!.Value));
        Assert.Equal("open_event_panel", _raised.Last());
    }

    [Fact]
    public void The_countdowns_start_at_the_first_frame_and_renew_themselves_when_they_run_out()
    {
        NewGame();
        var start = GlobalTime.Now;
        var screen = Screen();

        Assert.Equal(start.AddHours(3), GlobalTime.ToDateTime(Save.save.dateTime_event));
        Assert.Equal(start.AddDays(6).AddHours(21).AddMinutes(17), GlobalTime.ToDateTime(Save.save.dateTimeBuyHyper));

        // Stops two seconds before the deadline: the first tick leaves one second on the display,
        // and the second one reaches zero and starts the next three hours.
        Clock.Advance(TimeSpan.FromHours(3) - TimeSpan.FromSeconds(2));
        Second();
        Assert.Equal(start.AddHours(3), GlobalTime.ToDateTime(Save.save.dateTime_event));
        Assert.Equal("New map in 0 m 1 s", screen.newGameEvent_t[Event_chose_panel.CountdownText]!.Value);
        Second();
        Assert.Equal(GlobalTime.Now.AddHours(3), GlobalTime.ToDateTime(Save.save.dateTime_event));
        Assert.Equal("New map in 3 h 0 m", screen.newGameEvent_t[Event_chose_panel.CountdownText]!.Value);
        Assert.DoesNotContain("newTimerHyper", _raised);

        Clock.Advance(TimeSpan.FromDays(7));
        // Seven days exceed the 6 d 21 h 17 m period. The first tick renews the deadline, so the
        // two that follow must not raise the event again.
        Second(3);
        Assert.Equal(["newTimerHyper"], _raised);
        Assert.True(GlobalTime.CheckTime(Save.save.dateTimeBuyHyper) > TimeSpan.FromDays(6));
    }

    [Fact]
    public void Saved_countdowns_are_kept_and_the_hypercharge_time_shows_on_its_tile()
    {
        NewGame();
        Save.save.dateTime_event = GlobalTime.Format(GlobalTime.Now.AddMinutes(70));
        Save.save.dateTimeBuyHyper = GlobalTime.Format(GlobalTime.Now.AddDays(2).AddHours(5));
        var kept = (Save.save.dateTime_event, Save.save.dateTimeBuyHyper);
        var screen = Screen();
        screen.Open();

        Assert.Equal(kept, (Save.save.dateTime_event, Save.save.dateTimeBuyHyper));
        Assert.Equal("New map in 1 h 10 m", screen.newGameEvent_t[Event_chose_panel.CountdownText]!.Value);
        // Mode 0 is still new in this record, so its tile stays empty although the countdown is
        // running.
        Assert.Equal("", screen.newGameEvent_t[0]!.Value);
        Assert.Equal("New map in 2 d 5 h", screen.hyperTimerText!.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clock_set_back_never_stretches_a_countdown_past_its_period(bool beforeStart)
    {
        NewGame();
        var screen = (Event_chose_panel?)null;
        // The clock jumps either under a running panel, which has to notice at the next tick, or
        // before the start, where the saved deadlines have to be corrected on load.
        if (!beforeStart)
        {
            screen = Screen();
            screen.Open();
        }
        // Twenty days back: the saved deadlines now lie twenty days and more ahead.
        Clock.Advance(TimeSpan.FromDays(-20));
        if (beforeStart)
        {
            Save.save.dateTime_event = GlobalTime.Format(GlobalTime.Now.AddDays(20).AddHours(2));
            Save.save.dateTimeBuyHyper = GlobalTime.Format(GlobalTime.Now.AddDays(23));
            screen = Screen();
            screen.Open();
        }
        else
        {
            Second();
        }

        // A deadline further ahead than one full period can't be genuine, so it is cut to now plus
        // the period: 20 days and 2 hours become 3 hours.
        Assert.Equal(GlobalTime.Now + Event_chose_panel.Countdown, GlobalTime.ToDateTime(Save.save.dateTime_event), TimeSpan.FromSeconds(1));
        Assert.Equal(GlobalTime.Now + Event_chose_panel.HyperPeriod, GlobalTime.ToDateTime(Save.save.dateTimeBuyHyper), TimeSpan.FromSeconds(1));
        Assert.Equal("New map in 3 h 0 m", screen!.newGameEvent_t[Event_chose_panel.CountdownText]!.Value);

        // The shortened countdown must also run out normally. After three hours it renews, while
        // the longer hypercharge period is still running and raises nothing.
        Clock.Advance(Event_chose_panel.Countdown);
        _raised.Clear();
        Second();
        Assert.Equal(GlobalTime.Now + Event_chose_panel.Countdown, GlobalTime.ToDateTime(Save.save.dateTime_event), TimeSpan.FromSeconds(1));
        Assert.Empty(_raised);
    }

    [Fact]
    public void An_older_record_with_fewer_new_marks_counts_the_missing_modes_as_tried()
    {
        NewGame(10_000);
        // Only modes 0 and 1 have an entry, and only 1 is new. Mode 9 lies beyond the array, so
        // its first tap selects at once, and the five tokens come from mode 1 alone.
        Save.save.newGameEvent = [false, true];
        var screen = Screen();
        screen.Open();

        screen.Chose(1);
        screen.Chose(9);

        Assert.Equal((5, 9), (Save.save.tokens_count, Save.save.event_n));
    }
}
