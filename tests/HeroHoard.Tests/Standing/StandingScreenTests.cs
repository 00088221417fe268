/*
 * Plays the leaderboard and name-colour screens on a headless host. Each test first starts a game
 * with a named player, because the static panels and Save.save are used only after that, then sets
 * up the record, opens a screen and taps nodes by their path. Results are read back from node
 * texts, tints, the scrollbar and the record. Frames or waits between steps let the screens catch
 * up before the asserts.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Standing;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The leaderboard's rows as a player taps through them, and the name-colour screen's choice.</summary>
public sealed class StandingScreenTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private const string List = "Main/Screens/RatingPanel/View/List/Content/";

    private static int RowsShown => Enumerable.Range(0, RatingBoard.Rows).Count(i => HeadlessHost.Shown(List + "Row" + i));

    [Fact]
    public void Nine_taps_of_more_show_all_hundred_rows_and_hide_the_button_and_leaving_shrinks_back_to_ten()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        Save.save.booty_count = 300;
        var second = ResourcesLoad.instance!.ShowHeroInfo(1).Clone();
        Save.save.list_hero.Add(second);
        foreach (var hero in Save.save.list_hero)
        {
            hero.gold_statuette = true;
        }
        second.silver_statuette = true;
        RatingScreen.Panel!.Open();
        host.Frames(2);
        Assert.Equal(RatingBoard.FirstShown, RowsShown);
        Assert.Equal("999,899", HeadlessHost.TextOf("Main/Screens/RatingPanel/View/Own/PlaceBadge/Place"));
        // Both heroes carry gold, and row 0 leads by 4, so it shows 2 + 4 = 6. Only the second has
        // silver, which gives 1 + 7 = 8.
        Assert.Equal("6", HeadlessHost.TextOf(List + "Row0/Gold/Count"));
        Assert.Equal("8", HeadlessHost.TextOf(List + "Row0/Silver/Count"));
        // Row 99 is still hidden here, yet its texts are filled already; its trophies are 46678 +
        // 300.
        Assert.Equal(RatingNames.Current[99], HeadlessHost.TextOf(List + "Row99/Name"));
        Assert.Equal("46,978", HeadlessHost.TextOf(List + "Row99/Trophies/Count"));

        for (var tap = 1; tap <= 9; tap++)
        {
            // The button is under the rows: the player scrolls down to it.
            RatingScreen.Panel.scrollbar!.SetValueWithoutNotify(0);
            host.Frames();
            host.Run("tap " + List + "More", "wait 0.2 s");
            // The minimum keeps the expected count at the board's size, and the ninth tap is the
            // one that reaches it and removes the button.
            Assert.Equal(Math.Min(RatingBoard.Rows, RatingBoard.FirstShown + (tap * RatingBoard.Step)), RowsShown);
            Assert.Equal(tap < 9, HeadlessHost.Shown(List + "More"));
        }
        // A moment after a tap the list slides to its bottom.
        host.Seconds(0.4f);
        // The wait above lets the last tap's slide finish; still pending, it could move the bar
        // away from this middle position.
        RatingScreen.Panel.scrollbar!.SetValueWithoutNotify(0.5f);
        // Called directly because the button is hidden by now. The bar must still stand at 0.5
        // after 0.2 s and be at 0 after 0.4 s, so the slide is delayed rather than immediate.
        RatingScreen.Panel.More();
        host.Seconds(0.2f);
        Assert.Equal(0.5f, RatingScreen.Panel.scrollbar.ScrollbarValue);
        host.Seconds(0.2f);
        Assert.Equal(0f, RatingScreen.Panel.scrollbar.ScrollbarValue);

        CommandHandler.Back();
        host.Frames();
        // Reopening starts afresh: first rows only, the button back, and the bar at 1, which is
        // the top, as 0 is the bottom.
        RatingScreen.Panel.Open();
        host.Frames();
        Assert.Equal(RatingBoard.FirstShown, RowsShown);
        Assert.True(HeadlessHost.Shown(List + "More"));
        Assert.Equal(1f, RatingScreen.Panel.scrollbar.ScrollbarValue);
    }

    [Fact]
    public void The_leaderboard_is_in_the_menu()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        host.Run("tap Main/Screens/MainPanel/View/MenuButton", "wait 0.5 s", "tap Main/Popups/Menu/View/Slide/Rating", "wait 0.5 s");
        Assert.True(RatingScreen.Panel!.IsShown);
    }

    [Fact]
    public void Choosing_the_stored_colour_marks_the_same_button_and_still_saves_and_goes_back()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        var colour = NameColours.All[5];
        // As a saved file gives it back: a hair off in every channel.
        Save.save.color_name = new GameColor(colour.r + 2e-6f, colour.g - 3e-6f, colour.b + 1e-6f, colour.a - 1e-6f);
        StatisticsScreen.Panel!.Open();
        host.Frames();
        host.Run("tap Main/Screens/StatisticsPanel/View/Profile/Colour", "wait 0.3 s");
        var screen = NameColourScreen.Panel!;
        Assert.True(screen.IsShown);
        // The stored colour is at most 3e-6 off in a channel, so the mark is found by
        // NameColours.Same; an exact comparison would find no button.
        Assert.Equal(5, screen.Chosen);
        Assert.Equal(Enumerable.Range(0, 12).Select(i => i == 5 ? Color_Name_Panel.ChosenFill : Color_Name_Panel.ButtonFill),
            screen.backgrounds.Select(b => b.Tint));
        Assert.All(screen.texts, t => Assert.Equal("Tester_1", t.Value));

        var saves = 0;
        var names = 0;
        void Saved() => saves++;
        void Named() => names++;
        // The events outlive this test, so the handlers are named functions that can be removed
        // again, and the finally block does so even if the tap fails.
        Event_manager.save_event += Saved;
        Event_manager.new_name_event += Named;
        try
        {
            host.Run("tap Main/Screens/NameColourPanel/View/Colours/Colour5", "wait 0.3 s");
        }
        finally
        {
            Event_manager.save_event -= Saved;
            Event_manager.new_name_event -= Named;
        }
        // Tapping the colour already in use is not skipped: it raises one save and one name event,
        // like a new choice.
        Assert.Equal((1, 1), (saves, names));
        Assert.True(NameColours.Same(colour, Save.save.color_name));
        Assert.True(StatisticsScreen.Panel.IsShown);

        // Another colour moves the mark and reaches the main screen's name.
        ScreenRegistry.Open(ScreenIds.NameColour);
        host.Frames();
        host.Run("tap Main/Screens/NameColourPanel/View/Colours/Colour8", "wait 0.3 s");
        Assert.True(NameColours.Same(NameColours.All[8], Save.save.color_name));
        // The choice has already closed the colour screen, so this one step back leads from the
        // statistics to the main screen.
        CommandHandler.Back();
        host.Frames(2);
        var shown = HeadlessHost.Get("Main/Screens/MainPanel/View/Profile/Name").GetRequired<Text>().Color;
        var wanted = NameColours.ToRgba(NameColours.All[8]);
        // One step of difference is allowed for rounding on the way to the drawn colour.
        Assert.InRange(Math.Abs(shown.G - wanted.G), 0, 1);
        Assert.InRange(Math.Abs(shown.R - wanted.R), 0, 1);
    }
}
