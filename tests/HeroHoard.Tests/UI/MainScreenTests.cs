/*
 * Drives the main screen and the box screen through a headless host and reads the result from
 * nodes found by their scene path. Each test starts from a named player without advertisements,
 * writes the shared save record directly, and runs frames before reading again, because the scene
 * takes up a changed record only as frames pass. xUnit builds a new instance for each test, so
 * each one has its own TestGame.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Boxes;
using HeroHoard.Game.Features.Main;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>What a new player meets on the main screen and one tap from it: badges, labels and messages.</summary>
public sealed class MainScreenTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static Save_json Record => Save.save;

    [Theory]
    [InlineData("Main/Screens/MainPanel/View/Boxes/Badge/Dot")]
    [InlineData("Main/Popups/Menu/View/Slide/Boxes/Badge/Dot")]
    public void The_boxes_button_counts_the_boxes_that_can_be_opened_now(string badge)
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        MenuScreen.Panel!.Open();
        host.Frames(2);
        Assert.False(HeadlessHost.Shown(badge));

        // Both kinds of waiting box go into one number: 2 + 1 gives the "3" expected below.
        Record.chest_1_count = 2;
        Record.chest_2_count = 1;
        // Gems for a big box buy one; they are not a box waiting.
        Record.cristals_count = Chest_panel.BigBoxPrice;
        host.Frames(2);
        Assert.True(HeadlessHost.Shown(badge));
        Assert.Equal("3", HeadlessHost.TextOf(badge + "/Count"));

        Record.chest_1_count = 0;
        Record.chest_2_count = 0;
        host.Frames(2);
        Assert.False(HeadlessHost.Shown(badge));
    }

    [Fact]
    public void The_games_count_says_what_it_counts()
    {
        FirstStart.NamedWithoutAds(_game.Host());
        Assert.True(HeadlessHost.Shown("Main/Screens/MainPanel/View/GamesLabel"));
        Assert.Equal(LocalizationHandler.Get("Main.Games"), HeadlessHost.TextOf("Main/Screens/MainPanel/View/GamesLabel"));
        // A lookup without a text returns its key, so this shows that the label has a real text.
        Assert.NotEqual("Main.Games", LocalizationHandler.Get("Main.Games"));
    }

    [Fact]
    public void The_information_line_never_catches_a_tap_and_leaves_the_box_prices_in_sight()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // Without gems the Mega box cannot be paid for, and the refused tap brings up the line.
        Record.cristals_count = 0;
        ChestScreen.Panel!.Open();
        host.Frames(2);
        host.Tap("Main/Screens/ChestPanel/View/Mega/Off/Face");
        host.Seconds(0.2f);
        Assert.True(HeadlessHost.Shown("Main/Info/Line"));
        var line = HeadlessHost.Get("Main/Info/Line").WorldRect;

        foreach (var box in new[] { "Big", "Mega" })
        {
            var face = HeadlessHost.Get($"Main/Screens/ChestPanel/View/{box}/Off/Face").WorldRect;
            Assert.Equal(0f, face.Intersect(line).H);
        }
        // Wherever the line lies, a tap there reaches what is under it.
        Assert.All(HeadlessHost.Get("Main/Info").GetComponentsInChildren<Image>(), i => Assert.False(i.RaycastTarget));
        // Finding nothing under the line passes too; only a hit inside Main/Info fails.
        var under = PointerRouter.HitTest(Runtime.Roots, line.CenterX, line.CenterY);
        Assert.False(under != null && under.Path.StartsWith("Main/Info", StringComparison.Ordinal));
    }
}
