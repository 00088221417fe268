/*
 * Plays the mode screen through the headless host, from a tap on a card to the record on disk.
 * Started brings the game past its first start and opens the mode screen, after which the tests
 * address nodes by path, tap them and let time run before they look at the result. Some tests call
 * the panel directly where the tap itself isn't the point. The last one goes through the languages
 * and checks that the texts exist and that mode names don't repeat.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Modes;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The game-mode screen in the running game: taps on its cards, the frame around it, what is written to disk.</summary>
public sealed class ModesScreenTests : IDisposable
{
    /// <summary>
    /// Path prefix of the cards in the scrolled list; a test appends a card such as Mode13 and the
    /// child it wants.
    /// </summary>
    private const string Cards = "Main/Screens/ModesPanel/View/List/Content/";

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private HeadlessHost Started()
    {
        var host = _game.Host();
        host.StartToMain();
        // The first start has to be finished before the mode screen is opened, and the frames
        // after that let its layout settle before a tap.
        FirstStart.Complete(host);
        ModesScreen.Open();
        host.Frames();
        return host;
    }

    [Fact]
    public void Tapping_a_new_card_pays_its_bonus_the_next_tap_selects_it_and_returns_to_the_main_screen()
    {
        var host = Started();
        Assert.True(HeadlessHost.Shown("Main/Screens/ModesPanel/View"));
        Assert.True(HeadlessHost.Shown("Main/Frame/Back"));
        Assert.True(HeadlessHost.Shown(Cards + "Mode13/New"));
        var tokens = Save.save.tokens_count;

        host.Tap(Cards + "Mode13");
        // A tap acts with a short delay, so time has to pass before the result can be read.
        host.Seconds(0.3f);

        Assert.Equal(tokens + 5, Save.save.tokens_count);
        Assert.False(HeadlessHost.Shown(Cards + "Mode13/New"));
        Assert.StartsWith("New map in", HeadlessHost.TextOf(Cards + "Mode13/Timer"));
        // The first tap only pays the bonus; mode 0 is still selected.
        Assert.Equal(0, Save.save.event_n);

        host.Tap(Cards + "Mode13");
        host.Seconds(0.3f);

        Assert.Equal(13, Save.save.event_n);
        Assert.True(HeadlessHost.Shown("Main/Screens/MainPanel/View"));
        Assert.False(HeadlessHost.Shown("Main/Screens/ModesPanel/View"));
    }

    [Fact]
    public void A_locked_card_says_so_and_changes_nothing()
    {
        var host = Started();
        Assert.True(HeadlessHost.Shown(Cards + "Mode1/Lock"));
        Assert.Equal("Reach 100 trophies", HeadlessHost.TextOf(Cards + "Mode1/Lock/Needs"));

        // The trophy modes lie further down the list.
        HeadlessHost.Get("Main/Screens/ModesPanel/View/List").GetRequired<ScrollRect>().ScrollBy(1_400);
        host.Frames();
        host.Tap(Cards + "Mode1");
        host.Seconds(0.2f);

        Assert.Equal("Not enough trophies!", HeadlessHost.TextOf("Main/Info/Line"));
        Assert.True(Save.save.newGameEvent[1]);
        Assert.Equal(0, Save.save.tokens_count);
    }

    [Fact]
    public void The_chosen_mode_the_tried_modes_and_the_countdowns_are_written_with_the_record()
    {
        var host = Started();
        var panel = ModesScreen.Panel!;
        panel.Chose(0);
        // The second bonus would be refused while the purchase lock of the first is held.
        host.Seconds(PurchaseLock.Seconds);
        panel.Chose(14);
        // A direct selection pays nothing, so the ten tokens expected below are the two bonuses of
        // five.
        panel.ChoseEvent(20);
        host.Frames();

        Event_manager.save_event?.Invoke();
        var saved = SaveJson.Read(File.ReadAllText(_game.SavePath));

        Assert.Equal(20, saved.event_n);
        Assert.Equal(10, saved.tokens_count);
        Assert.Equal(10, saved.pass_count);
        // Of the fifteen new marks only 0 and 14 are cleared. Mode 20 has no mark of its own.
        Assert.Equal(Enumerable.Range(0, 15).Select(i => i is not (0 or 14)), saved.newGameEvent);
        Assert.Equal(Save.save.dateTime_event, saved.dateTime_event);
        Assert.Equal(Save.save.dateTimeBuyHyper, saved.dateTimeBuyHyper);
        // Leaves a margin below the full three hours for the time that passed since the start.
        Assert.True(GlobalTime.CheckTime(saved.dateTime_event) > TimeSpan.FromHours(2.9));
    }

    [Fact]
    public void Every_mode_has_a_name_and_a_description_in_every_language()
    {
        Started();
        var keys = Enumerable.Range(0, Event_chose_panel.ModeCount)
            .SelectMany(n => new[] { Event_chose_panel.NameKey(n), Event_chose_panel.DescriptionKey(n) })
            .Concat(["Event.Title", "Event.Current", "Event.Selected", "Event.New", "Event.NoClub", "Event.Timer", "Event.Block_0",
                "Event.Block_1", "Event.Section_0", "Event.Section_1", "Event.Section_2", "Info.NoBooty"]);
        var missing = new List<string>();
        for (var language = 0; language < LocalizationHandler.Columns.Length; language++)
        {
            Save.save.language_n = language;
            new LocalizationHandler().CheckLanguage();
            // A text counts as missing when it is blank or when the lookup hands back the key
            // itself. AddRange runs the query at once, while this language is still the active
            // one.
            missing.AddRange(keys.Where(k => string.IsNullOrWhiteSpace(LocalizationHandler.Get(k)) || LocalizationHandler.Get(k) == k)
                .Select(k => $"{LocalizationHandler.Columns[language]}: {k}"));
            var names = Enumerable.Range(0, Event_chose_panel.ModeCount).Select(n => LocalizationHandler.Get(Event_chose_panel.NameKey(n))).ToList();
            // Two modes sharing a name in one language would be indistinguishable in the list.
            Assert.Equal(names.Count, names.Distinct().Count());
        }
        // Gaps are gathered over all languages first, so one failure names them together.
        Assert.True(missing.Count == 0, string.Join(", ", missing));
    }
}
