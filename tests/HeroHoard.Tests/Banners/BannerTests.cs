/*
 * Drives the real game without a display and watches when the two advertising strips show: over a
 * reward presentation, during a choice, and over a match. Each test starts a named player, raises
 * the game's events or opens a screen, lets time run, then reads IsShown on the top and bottom
 * strips. AssertClear adds the layout side by comparing the rectangles of visible buttons with
 * those of visible strips. The strips come from statics that the running host fills, so the host
 * has to be started first.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Banners;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

public sealed class BannerTests : IDisposable
{
    private const string RewardPanel = "Main/Popups/AddReward/View";
    private const string MatchView = "Main/Screens/PlayPanel/View";

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Read from the static at each use, so it follows the host of the current test. The
    /// null-forgiving mark checks nothing: without a banner the first member access throws.
    /// </summary>
    private static ADS_Banner Top => BannerScreen.Top!;

    private static ADS_Banner Bottom => BannerScreen.Bottom!;

    [Theory]
    [InlineData(Type_Reward.coins, 150, true)]
    [InlineData(Type_Reward.cristal, 40, true)]
    [InlineData(Type_Reward.power, 25, false)]
    public void A_presentation_shows_both_strips_a_moment_after_it_opens_unless_its_reward_brings_a_choice(Type_Reward kind, int value, bool shown)
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        Assert.False(Top.IsShown || Bottom.IsShown);
        Event_manager.addReward_event.Invoke(kind, value, 0);
        host.RunUntil(() => HeadlessHost.Shown(RewardPanel));
        // Checked on the first frame the panel is seen and again 0.3 seconds later, which pins the
        // delay from both sides: the strips may not come with the panel, nor later than that.
        Assert.False(Top.IsShown || Bottom.IsShown);
        host.Seconds(0.3f);
        Assert.Equal(shown, Top.IsShown);
        Assert.Equal(shown, Bottom.IsShown);

        Event_manager.close_addReward_event.Invoke();
        Assert.False(Top.IsShown || Bottom.IsShown);
    }

    [Theory]
    [InlineData("power")]
    [InlineData("hero")]
    public void A_choice_panel_hides_the_strips_while_it_is_up(string choice)
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // Picks the opening and closing event as a pair, so both kinds of choice go through the
        // same steps.
        var (opens, closes) = choice == "power"
            ? (Event_manager.startChosePower_event, Event_manager.endChosePower_event)
            : (Event_manager.openChoseAddHero_event, Event_manager.closeChoseAddHero_event);
        Event_manager.addReward_event.Invoke(Type_Reward.coins, 150, 0);
        host.Seconds(0.5f);
        // The strips must be up before the choice opens, or the hidden check after it would prove
        // nothing.
        Assert.True(Top.IsShown && Bottom.IsShown);
        opens.Invoke();
        Assert.False(Top.IsShown || Bottom.IsShown);
        closes.Invoke();
        Assert.True(Top.IsShown && Bottom.IsShown);
    }

    [Fact]
    public void A_presentation_closed_within_the_moment_shows_no_strip_afterwards()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        Event_manager.open_panel_addreward_event.Invoke();
        // No frame runs between opening and closing, so the strips' delay is still pending here.
        // The half second that follows is longer than the 0.3 seconds in which they normally
        // appear.
        Event_manager.close_addReward_event.Invoke();
        host.Seconds(0.5f);
        Assert.False(Top.IsShown || Bottom.IsShown);
    }

    [Fact]
    public void A_match_shows_the_top_strip_only_clear_of_every_control_and_hides_it_when_it_closes()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        MatchScreen.StartMatch();
        host.Frames();
        Assert.True(Top.IsShown);
        Assert.False(Bottom.IsShown);
        AssertClear(MatchView);
        // Waits for the exit button to be active. Comparing the null-conditional chain with true
        // makes a panel or button that doesn't exist yet count as not ready instead of throwing.
        host.RunUntil(() => MatchScreen.Panel?.exit_b?.ActiveInHierarchy == true, 40);
        Assert.True(Top.IsShown);
        // The result is where the match screen's buttons are.
        Assert.True(AssertClear(MatchView) >= 2);

        MatchScreen.Panel!.Close_panel();
        host.Frames();
        Assert.False(Top.IsShown);
    }

    [Fact]
    public void Over_a_reward_the_strips_cover_no_control_and_a_tap_on_one_still_reaches_the_panel()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        Event_manager.addReward_event.Invoke(Type_Reward.chest, 0, 0);
        host.Seconds(0.5f);
        Assert.True(Top.IsShown && Bottom.IsShown);
        AssertClear(RewardPanel);

        var card = RewardScreen.Panel!.shown.Card;
        // Taps where the bottom strip lies. A changed card shows that the tap went through to the
        // panel beneath and moved the presentation on.
        host.Run("tap Main/Banners/Bottom/Standard", "wait 1 s");
        Assert.NotEqual(card, RewardScreen.Panel.shown.Card);
    }

    /// <summary>
    /// No control shown under the view meets a shown strip (a full-screen tap area excepted: the strips take no tap);
    /// gives the number of controls checked.
    /// </summary>
    private static int AssertClear(string viewPath)
    {
        var view = HeadlessHost.Get(viewPath);
        // Each banner has a standard and a reserve node, and only those active now are compared.
        // The NotEmpty check keeps the method from passing when no strip is up.
        var strips = new[] { Top, Bottom }.SelectMany(b => new[] { b.standartSize.node!, b.reserveSize.node! }).Where(n => n.ActiveInHierarchy).ToList();
        Assert.NotEmpty(strips);
        // Buttons as wide as the canvas are left out here, which is how the full-screen tap area
        // escapes the check.
        var controls = view.GetComponentsInChildren<Button>(includeInactive: false)
            .Select(b => b.Node)
            .Where(n => n.ActiveInHierarchy && n.WorldRect.W < Runtime.CanvasWidth)
            .ToList();
        foreach (var control in controls)
        {
            foreach (var strip in strips)
            {
                // The area is what counts: an intersection with zero width or zero height passes,
                // so a button may touch a strip's edge.
                var overlap = control.WorldRect.Intersect(strip.WorldRect);
                Assert.True(overlap.W * overlap.H == 0, control.Name + " lies under the " + strip.Parent!.Name + " strip");
            }
        }
        return controls.Count;
    }
}
