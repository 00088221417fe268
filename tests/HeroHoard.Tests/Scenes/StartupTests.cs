/*
 * Covers start-up from the loading scene to the main scene: the order of its steps, what is saved
 * and when, the scenario commands, the texts and the connection banner. Each test builds a host
 * from TestGame, advances it by frames or seconds and reads the static game state or the node tree
 * by path. Time moves only when a test advances the host, so waits are counted in game time. A
 * second host made from the same TestGame finds the files the first one left.
 */
using System.Text.Json;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Host;
using HeroHoard.Game.Platform;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// The game keeps its state in statics such as Save.save and GameHost, so a test that needs a
/// restart quits the running game before it asks for the next host.
/// </summary>
public sealed class StartupTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_first_start_shows_the_loading_bar_then_the_first_screen_and_quitting_leaves_both_stores()
    {
        var host = _game.Host();
        // Two frames bring up the loading scene but do not finish it, which is why start_game is
        // still false below.
        host.Frames(2);
        Assert.True(HeadlessHost.Shown("Loading/LoadBar"));
        Assert.EndsWith("%", HeadlessHost.TextOf("Loading/LoadText"));
        Assert.False(Save.start_game);

        host.StartToMain();
        Assert.Null(GameHost.LoadingRoot);
        Assert.True(HeadlessHost.Shown("Main/Popups/Language/View"));
        Assert.False(HeadlessHost.Shown("Instance/NoConnection"));
        Assert.Single(Save.save.list_hero);

        GameHost.Quit();
        Assert.True(File.Exists(_game.SavePath));
        Assert.True(File.Exists(Path.Combine(_game.DataDir, "prefs.json")));
        using var doc = JsonDocument.Parse(File.ReadAllText(_game.SavePath));
        // Counts the top-level properties of the saved record. Adding or removing a saved field
        // changes this number and has to be a deliberate act, since older saves are read by the
        // same names.
        Assert.Equal(165, doc.RootElement.EnumerateObject().Count());
    }

    [Fact]
    public void A_second_start_loads_what_the_first_one_wrote()
    {
        var host = _game.Host();
        host.StartToMain();
        // Written straight into the record instead of walking through the first-start popups; Quit
        // then puts the values on disk for the second host.
        Save.save.new_game = true;
        Save.save.cristals_count = 321;
        Save.save.name_hero = "Zoë_Plays";
        GameHost.Quit();

        host = _game.Host();
        host.StartToMain();
        Assert.Equal(321, Save.save.cristals_count);
        Assert.Equal("Zoë_Plays", Save.save.name_hero);
        Assert.True(HeadlessHost.Shown("Main/Screens/MainPanel/View"));
        Assert.Equal("321", HeadlessHost.TextOf("Main/Frame/Score/Gems/Count"));
    }

    [Fact]
    public void The_start_up_steps_run_in_list_order_and_the_record_is_loaded_before_the_new_game_values()
    {
        var host = _game.Host();
        // The list is read before any frame is run, so it shows the configured order: Save stands
        // first and NewGame after it, or the new-game values would be set before the record is
        // loaded.
        var start = HeadlessHost.Get("Loading/StartScene").GetRequired<StartScene>();
        Assert.Equal(
            ["Save", "ResourcesLoad", "LocalizationHandler", "Other_Setting", "NewGame", "Music_manager", "Ads", "Push_Notifications", "GlobalTime", "LoadData"],
            start.list_init.Select(n => n.Name));
        host.StartToMain();
        Assert.Equal("en-US", System.Globalization.CultureInfo.CurrentCulture.Name);
        Assert.Equal(85, ResourcesLoad.instance!.CountFullHero());
    }

    [Fact]
    public void Pausing_on_the_loading_screen_writes_nothing_but_pausing_in_the_main_scene_does()
    {
        var host = _game.Host();
        host.Frames(3);
        GameHost.Pause();
        // The save path is empty in a fresh game, so the file's mere existence tells whether the
        // pause wrote.
        Assert.False(File.Exists(_game.SavePath));
        host.StartToMain();
        GameHost.Pause();
        Assert.True(File.Exists(_game.SavePath));
    }

    [Fact]
    public void Scenario_steps_drive_the_main_screen_and_report_a_failed_expectation()
    {
        var host = _game.Host();
        host.StartToMain();
        host.Run(
            "tap Main/Popups/Consent/View/Card/Accept",
            "wait 0.2 s",
            "tap Main/Popups/Language/View/Card/Lang0",
            "wait 0.2 s",
            "expect shown Main/Popups/Name/View",
            "tap Main/Popups/Name/View/Field",
            "expect shown Main/Keyboard",
            "tap Main/Keyboard/Lower0/Key0_0",
            "tap Main/Keyboard/Lower0/Key0_1",
            "tap Main/Keyboard/Controls/Close",
            "tap Main/Popups/Name/View/Ok",
            "wait 0.2 s",
            "expect shown Main/Screens/MainPanel/View",
            "expect hidden Main/Frame/Back",
            "key Escape",
            "wait 0.5 s",
            "expect text Main/Frame/Score/Coins/Count = 0");
        // The count is 0, so this step must fail, and the message has to quote the text actually
        // seen.
        var failure = Assert.Throws<InvalidOperationException>(() => host.Run("expect text Main/Frame/Score/Gems/Count = 95"));
        Assert.Contains("saw \"0\"", failure.Message);
    }

    [Fact]
    public void The_back_key_on_the_main_screen_does_nothing_and_the_second_tick_comes_each_second()
    {
        var host = _game.Host();
        host.StartToMain();
        FirstStart.Complete(host);
        var seconds = 0;
        // Subscribed only after the first start is complete, so ticks during loading and the
        // popups are not counted.
        GlobalTime.second_event += () => seconds++;
        host.PressKey(Key.Escape);
        // Escape must not remove the last command: one remains and the main screen stays up.
        Assert.Single(CommandHandler.commands);
        Assert.True(HeadlessHost.Shown("Main/Screens/MainPanel/View"));
        // The extra 0.05 s lets the third tick fall inside the run without reaching a fourth.
        host.Seconds(3.05f);
        Assert.Equal(3, seconds);
    }

    [Fact]
    public void Every_shown_text_key_and_clock_key_has_an_English_text()
    {
        var host = _game.Host();
        host.Frames(2);
        // The clock keys are added by hand, so they are checked even if no text node carries them.
        var keys = new HashSet<string> { "Time.Day", "Time.Hour", "Time.Minutes", "Time.Seconds" };
        // ToList matters: the query is lazy, and the loading scene it has to read is gone once
        // StartToMain returns.
        var loadingKeys = Runtime.Roots.SelectMany(r => r.GetComponentsInChildren<LocalizedText>()).Select(t => t.key).ToList();
        host.StartToMain();
        keys.UnionWith(loadingKeys);
        keys.UnionWith(Runtime.Roots.SelectMany(r => r.GetComponentsInChildren<LocalizedText>()).Select(t => t.key));
        Assert.True(keys.Count > 4);
        // Comparing the text with its key also catches a key that merely comes back as its own
        // text.
        Assert.All(keys, k => Assert.True(LocalizationHandler.HasKey(k) && LocalizationHandler.Get(k) != k, k));
    }

    [Fact]
    public void A_second_run_root_removes_itself_and_the_first_stays()
    {
        _game.Live();
        var first = _game.Root.Add("First", default).AddComponent(new Instance());
        var second = new Node("Second");
        second.AddComponent(new Instance());
        // The second node joins the running game here, after the first Instance has registered,
        // and must end up inactive and out of the roots.
        Runtime.AddRoot(second);
        Assert.Same(first, Instance.existing);
        Assert.DoesNotContain(second, Runtime.Roots);
        Assert.False(second.ActiveInHierarchy);
    }

    /// <summary>
    /// Answers at once from a fixed table and keeps each address asked. An address not in the table
    /// throws, so a probe of anything but the two configured ones cannot pass unnoticed as a plain
    /// failure.
    /// </summary>
    private sealed class ScriptedProbe(Dictionary<string, bool> answers) : IConnectivityProbe
    {
        public List<string> Asked { get; } = [];

        public Task<bool> Probe(string address)
        {
            Asked.Add(address);
            return Task.FromResult(answers[address]);
        }
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(false, false, true)]
    public void The_no_connection_banner_shows_only_when_both_probes_fail(bool first, bool second, bool shown)
    {
        // Written before the host is created, so that start-up reads these two addresses, the same
        // ones the probe has answers for.
        File.WriteAllText(Path.Combine(_game.DataDir, GameSettings.FileName), """{ "probeAddress1": "https://one.test/", "probeAddress2": "https://two.test/" }""");
        var probe = new ScriptedProbe(new() { ["https://one.test/"] = first, ["https://two.test/"] = second });
        var host = _game.Host(probe: probe);
        host.StartToMain();
        Assert.Equal(shown, HeadlessHost.Shown("Instance/NoConnection"));
        // More questions after 10.1 s show that the check repeats while the game runs and is not
        // made at start-up alone.
        var asked = probe.Asked.Count;
        host.Seconds(10.1f);
        Assert.True(probe.Asked.Count > asked);
    }
}
