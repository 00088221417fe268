/*
 * Tests single widgets on the bare root of a live game, without a host or scenes. Each test builds
 * the few nodes its widget needs, passes them to the component, and then moves time on with Run,
 * so that timers end at moments the test chooses. The constructor makes the game live before
 * anything is added, and checks around a limit stay a little to either side of it.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests;

public sealed class WidgetBehaviourTests : IDisposable
{
    private readonly TestGame _game = new();

    public WidgetBehaviourTests() => _game.Live();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Adds up steps of a sixtieth until the time is reached, so it may run up to one step over:
    /// 0.12 s takes 8 ticks, about 0.133 s.
    /// </summary>
    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += 1 / 60f)
        {
            Runtime.Tick(1 / 60f);
        }
    }

    [Fact]
    public void Only_the_first_of_two_messages_within_two_seconds_is_shown()
    {
        var line = _game.Root.Add("Line", default);
        var text = line.AddComponent(new Text());
        line.SetActive(false);
        _game.Root.Add("Info", default).AddComponent(new Info_text { info_t = text });
        var noGems = 0;
        Event_manager.noCristal_event += () => noGems++;

        Event_manager.info_event.Invoke("first");
        Run(1f);
        // Comes 1 s after the first message and is dropped. It does not extend the display either:
        // at 2.1 s the line is hidden.
        Event_manager.info_event.Invoke("second");
        Assert.Equal("first", text.Value);
        Run(1.1f);
        Assert.False(line.Active);
        // This key is shown like any message and also raises noCristal_event, which is counted
        // once.
        Event_manager.info_event.Invoke("Info.NoCristal");
        Assert.True(line.Active);
        Assert.Equal(1, noGems);
    }

    [Fact]
    public void More_than_120_taps_in_ten_seconds_block_for_five_seconds_then_ten()
    {
        var overlay = _game.Root.Add("Block", default);
        overlay.SetActive(false);
        var guard = _game.Root.Add("Guard", default).AddComponent(new AutoClicker { panel = overlay });
        Runtime.Tick(1 / 60f);

        for (var i = 0; i < 120; i++)
        {
            guard.Tap();
        }
        // 120 taps are still allowed; the next one blocks.
        Assert.False(guard.stop);
        guard.Tap();
        Assert.True(guard.stop && overlay.Active);
        // 4.9 s and then 0.2 s enclose the end of the first block at 5 s.
        Run(4.9f);
        Assert.True(overlay.Active);
        Run(0.2f);
        Assert.False(overlay.Active);
        // The count starts again from zero after a block, so the next one takes 121 taps again.
        Assert.Equal(0, guard.click);

        for (var i = 0; i < 121; i++)
        {
            guard.Tap();
        }
        Assert.True(overlay.Active);
        // The second block lasts twice as long: still up after 9.8 s, gone after 10.1 s.
        Run(9.8f);
        Assert.True(overlay.Active);
        Run(0.3f);
        Assert.False(overlay.Active);
    }

    [Fact]
    public void Taps_spread_over_two_windows_do_not_block()
    {
        var guard = _game.Root.Add("Guard", default).AddComponent(new AutoClicker());
        Runtime.Tick(1 / 60f);
        for (var i = 0; i < 100; i++)
        {
            guard.Tap();
        }
        // Just past the ten-second window, so the first 100 taps no longer count. Together the 200
        // would be over the limit of 120.
        Run(10.1f);
        for (var i = 0; i < 100; i++)
        {
            guard.Tap();
        }
        Assert.False(guard.stop);
    }

    /// <summary>
    /// The area starts at 100 and is 800 wide on a screen of 1000. Its right edge gives (100 + 800)
    /// / 1000 = 0.9, used only in LandscapeRight with the flag set. The left inset is 0.09,
    /// slightly less than the full 100 / 1000. A side without an inset keeps its anchor at 0 or 1.
    /// </summary>
    [Theory]
    [InlineData(ScreenOrientation.Portrait, false, 0f, 1f)]
    [InlineData(ScreenOrientation.LandscapeLeft, false, 0.09f, 1f)]
    [InlineData(ScreenOrientation.LandscapeRight, false, 0f, 1f)]
    [InlineData(ScreenOrientation.LandscapeRight, true, 0f, 0.9f)]
    public void The_safe_area_insets_only_the_notch_side(ScreenOrientation orientation, bool right, float left, float rightAnchor)
    {
        var (l, r) = SafeArea.Anchors(orientation, 100, 800, 1000, right);
        Assert.Equal(left, l, 4);
        Assert.Equal(rightAnchor, r, 4);
    }

    [Fact]
    public void A_button_clicks_with_its_sound_and_acts_a_tenth_of_a_second_later()
    {
        var sounds = new List<int>();
        Event_manager.sound_event += sounds.Add;
        var clicked = 0;
        var node = _game.Root.Add("Button", new RectF(0, 0, 200, 100));
        var button = node.AddComponent(new Button());
        node.AddComponent(new Animator());
        node.AddComponent(new New_Button { onClick = () => clicked++ });
        button.Click();
        // The sound plays within the click itself, while the action is still waiting.
        Assert.Equal([2], sounds);
        Assert.Equal(0, clicked);
        Run(0.12f);
        Assert.Equal(1, clicked);
    }

    [Fact]
    public void Tab_bars_mark_one_tab_and_show_one_panel()
    {
        var images = Enumerable.Range(0, 3).Select(i => _game.Root.Add("I" + i, default).AddComponent(new Image())).ToList();
        var bar = _game.Root.Add("Bar", default).AddComponent(new SwitchButtonImage { buttonImage = images, activeSprite = Rgba.White, noActiveSprite = Rgba.Black });
        bar.ChoseButton(1);
        Assert.Equal([Rgba.Black, Rgba.White, Rgba.Black], images.Select(i => i.Tint));

        var views = Enumerable.Range(0, 3).Select(i => _game.Root.Add("V" + i, default)).ToList();
        var panels = views.Select((v, i) => _game.Root.Add("P" + i, default).AddComponent(new TabPanel { panel = v })).Cast<Panel>().ToList();
        _game.Root.Add("Switch", default).AddComponent(new SwitchPanel { switchPanel = panels }).Switch(2);
        Assert.Equal([false, false, true], views.Select(v => v.Active));
        // Switching tabs adds no command, so Back has no tab change to undo.
        Assert.Empty(CommandHandler.commands);
    }

    /// <summary>
    /// A panel with no behaviour of its own, enough to see which view the switch leaves active.
    /// </summary>
    private sealed class TabPanel : Panel
    {
    }
}
