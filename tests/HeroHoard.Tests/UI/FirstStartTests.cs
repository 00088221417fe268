/*
 * Plays the first start (consent, language, name) up to the main screen in a headless game, then
 * checks how the menu closes by Escape and by its own button. Steps are scripted against interface
 * paths, while results are also read from static state such as Save.save and
 * CommandHandler.commands, the ordered list of open screens. Hosts made from one TestGame share
 * its saved data, so GameHost.Quit followed by a new host plays a restart. Tests about the menu
 * get past the first start with the FirstStart helpers.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Main;
using HeroHoard.Game.Features.Settings;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

public sealed class FirstStartTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_must_choose_a_language_then_a_name_before_the_main_screen()
    {
        var host = _game.Host(systemLanguage: "nl_NL.UTF-8");
        host.StartToMain();
        // The machine's language sets the starting choice before the player has picked anything:
        // nl_NL gives 11, Dutch.
        Assert.Equal(11, Save.save.language_n);
        // Neither a close button, a back button nor Escape may get past the language screen; only
        // picking a language does. Ok is then tapped with the name still empty, which must raise a
        // notice and not move on.
        host.Run(
            "expect shown Main/Popups/Consent/View",
            "tap Main/Popups/Consent/View/Card/Accept",
            "wait 0.2 s",
            "expect hidden Main/Popups/Consent/View",
            "expect shown Main/Popups/Language/View",
            "expect hidden Main/Popups/Language/View/Card/Close",
            "expect hidden Main/Frame/Back",
            "key Escape",
            "expect shown Main/Popups/Language/View",
            "tap Main/Popups/Language/View/Card/Lang3",
            "wait 0.2 s",
            "expect hidden Main/Popups/Language/View",
            "expect shown Main/Popups/Name/View",
            "expect shown Main/Popups/Name/View/FirstCaption",
            "expect hidden Main/Popups/Name/View/RenameCaption",
            "expect hidden Main/Frame/Back",
            "tap Main/Popups/Name/View/Ok",
            "wait 0.2 s",
            "expect shown Main/Info/Line");
        // A separate Run, because its arguments are evaluated before it starts: the expected text
        // must be looked up after the tap on Lang3 has changed the language, or it would be in the
        // starting language.
        host.Run(
            "expect text Main/Info/Line = " + LocalizationHandler.Get("Info.Name"),
            "expect shown Main/Popups/Name/View");
        Assert.Equal("Saisis un nom", LocalizationHandler.Get("Info.Name"));
        Assert.Equal(3, Save.save.language_n);
        // The flag reads the other way round from its name: false while the first start is
        // unfinished, true once it is done, as the end of this test checks.
        Assert.False(Save.save.new_game);

        host.Tap("Main/Popups/Name/View/Field");
        // The name has letters outside ASCII, which must reach both the profile line and the save
        // unchanged.
        Runtime.Input.TypeText("Zoë Ω");
        host.Frames();
        host.Run(
            "tap Main/Popups/Name/View/Icons/Content/Grid/Icon3",
            "tap Main/Popups/Name/View/Ok",
            "wait 0.2 s",
            "expect shown Main/Screens/MainPanel/View",
            "expect hidden Main/Popups/Name/View",
            "expect text Main/Screens/MainPanel/View/Profile/Name = Zoë Ω",
            "expect shown Main/Frame/Score/Gems",
            "expect hidden Main/Frame/Score/StarPoints");
        FirstStart.PickSide();
        Assert.True(Save.save.new_game);
        Assert.False(Save.noClickBack);
        Assert.Equal(3, Save.save.icon_hero_n);
        Assert.Equal("Zoë Ω", Save.save.name_hero);
    }

    [Fact]
    public void Quitting_before_naming_brings_the_language_screen_back_and_a_named_player_goes_straight_to_the_main_screen()
    {
        var host = _game.Host();
        host.StartToMain();
        // A language is picked but no name is given before quitting, so the next start must ask
        // for the language again.
        LanguageScreen.Panel!.New_Language(5);
        GameHost.Quit();

        host = _game.Host();
        host.StartToMain();
        Assert.True(HeadlessHost.Shown("Main/Popups/Language/View"));
        FirstStart.Complete(host, 5);
        GameHost.Quit();

        // The machine now says German, which is language 4, yet the saved 5 must win for a player
        // who already has a name.
        host = _game.Host(systemLanguage: "de-DE");
        host.StartToMain();
        Assert.True(HeadlessHost.Shown("Main/Screens/MainPanel/View"));
        Assert.False(HeadlessHost.Shown("Main/Popups/Language/View"));
        Assert.Equal(5, Save.save.language_n);
        Assert.Equal(5, LocalizationHandler.Language);
    }

    [Fact]
    public void Escape_closes_the_menu_and_the_settings_over_it_one_at_a_time()
    {
        var host = _game.Host();
        host.StartToMain();
        FirstStart.Complete(host);
        host.Run(
            "tap Main/Screens/MainPanel/View/MenuButton",
            "wait 0.2 s",
            "expect shown Main/Popups/Menu/View",
            "tap Main/Popups/Menu/View/Slide/Settings",
            "wait 0.2 s",
            "expect shown Main/Popups/Settings/View",
            "key Escape",
            "expect hidden Main/Popups/Settings/View",
            "expect shown Main/Popups/Menu/View",
            "key Escape",
            "expect hidden Main/Popups/Menu/View",
            "expect shown Main/Screens/MainPanel/View",
            "key Escape",
            "expect shown Main/Screens/MainPanel/View");
    }

    [Fact]
    public void The_menu_close_button_lets_the_slide_out_play_for_a_second()
    {
        var host = _game.Host();
        host.StartToMain();
        FirstStart.Complete(host);
        var menu = MenuScreen.Panel!;
        // Opened twice on purpose: the second call must not add another entry, so the list holds
        // two commands, the one beneath and the menu.
        menu.Open();
        menu.Open();
        Assert.True(menu.open);
        Assert.Equal(2, CommandHandler.commands.Count);
        host.Seconds(0.4f);
        host.Tap("Main/Popups/Menu/View/Slide/Close");
        // Half a second after the tap the view is still shown although open is already false. The
        // further 0.7 s brings the total to about 1.2 s, past the end of the slide, and the view
        // must be gone.
        host.Seconds(0.5f);
        Assert.True(HeadlessHost.Shown("Main/Popups/Menu/View"));
        Assert.False(menu.open);
        host.Seconds(0.7f);
        Assert.False(HeadlessHost.Shown("Main/Popups/Menu/View"));
    }

    /// <summary>What the player does in the second the menu slides out after its close button.</summary>
    public enum InTheSlideOut
    {
        OpenSettings,
        Escape,
        ReopenTheMenu,
    }

    [Theory]
    [InlineData(InTheSlideOut.OpenSettings, "Settings")]
    [InlineData(InTheSlideOut.Escape, "")]
    [InlineData(InTheSlideOut.ReopenTheMenu, "Menu")]
    public void The_menu_slide_out_closes_the_menu_only_and_only_if_it_is_still_open(InTheSlideOut action, string shownAfter)
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // The collection lies under the menu so that a late close which removed whatever is on
        // top, or closed twice, would show up as a missing screen.
        ScreenRegistry.Open(ScreenIds.Collection);
        var collection = CommandHandler.Top;
        // The script stops 0.2 s after the close tap, so the action below falls inside the
        // slide-out.
        host.Run("wait 0.2 s", "tap Main/Frame/Menu", "wait 0.4 s", "tap Main/Popups/Menu/View/Slide/Close", "wait 0.2 s");
        switch (action)
        {
            case InTheSlideOut.OpenSettings:
                host.Tap("Main/Popups/Menu/View/Slide/Settings");
                break;
            case InTheSlideOut.Escape:
                host.Run("key Escape");
                break;
            case InTheSlideOut.ReopenTheMenu:
                ScreenRegistry.Open(ScreenIds.Menu);
                break;
        }
        // Long enough for the slide-out to end, so a delayed close has had its chance to act
        // before the checks.
        host.Seconds(1.5f);

        Assert.True(HeadlessHost.Shown("Main/Screens/Collection/View"));
        Assert.Equal(shownAfter == "Settings", HeadlessHost.Shown("Main/Popups/Settings/View"));
        Assert.Equal(shownAfter == "Menu", HeadlessHost.Shown("Main/Popups/Menu/View"));
        // Expected order runs from the bottom up. The lowest entry is taken from the list itself,
        // so the check is about what lies above it: Escape leaves only the collection there, while
        // OpenSettings leaves the collection and then the settings.
        var expected = new List<Command> { CommandHandler.commands[0].command, collection! };
        if (shownAfter == "Settings")
        {
            expected.Add(SettingsScreen.Panel!);
        }
        if (shownAfter == "Menu")
        {
            expected.Add(MenuScreen.Panel!);
            Assert.True(MenuScreen.Panel!.open);
        }
        Assert.Equal(expected, CommandHandler.commands.Select(c => c.command));
    }
}
