/*
 * Plays the consent notice at the first start: accepting, declining, quitting and reading the
 * privacy page. Scripts of taps, keys and expectations drive a headless host, and the tests then
 * look at the saved record and the quit flag. Calling _game.Host again stands for the next start
 * of the game on the same data folder, so what one run saved decides what the following one shows.
 * The language screen lies open under the notice throughout the first start.
 */
using System.Text.Json;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Settings;
using HeroHoard.Game.Host;
using HeroHoard.Game.Platform;
using Xunit;

namespace HeroHoard.Tests;

public sealed class ConsentTests : IDisposable
{
    /// <summary>
    /// Root of the notice. Its Card holds the text and buttons, its Question the quit question, and
    /// just one of the two shows at a time.
    /// </summary>
    private const string View = "Main/Popups/Consent/View";

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Three starts on one save: the first accepts and stops without quitting, the second finishes
    /// the first start and quits, the third goes straight to the main screen.
    /// </summary>
    [Fact]
    public void The_notice_covers_the_first_start_until_accepted_and_once_accepted_never_shows_again()
    {
        var host = _game.Host();
        host.StartToMain();
        // The language buttons lie under the notice: a tap on one lands on the notice and chooses nothing.
        host.Run(
            "expect shown " + View,
            "expect shown Main/Popups/Language/View",
            "tap Main/Popups/Language/View/Card/Lang3",
            "wait 0.2 s",
            "expect shown " + View,
            "expect hidden Main/Popups/Name/View");
        // Together with the name screen still hidden, this shows that the tap did not reach the
        // Lang3 button.
        Assert.Equal(0, Save.save.language_n);

        host.Run(
            "tap " + View + "/Card/Accept",
            "wait 0.2 s",
            "expect hidden " + View,
            "expect shown Main/Popups/Language/View");
        host.Frames();
        // Written at once: a game that dies before the name is chosen does not ask again.
        using (var doc = JsonDocument.Parse(File.ReadAllText(_game.SavePath)))
        {
            Assert.True(doc.RootElement.GetProperty("consentAccepted").GetBoolean());
        }

        // The first host was never told to quit, so this start knows only what was already on
        // disk: consent given, language not yet chosen.
        host = _game.Host();
        host.StartToMain();
        Assert.False(HeadlessHost.Shown(View));
        Assert.True(HeadlessHost.Shown("Main/Popups/Language/View"));
        FirstStart.Complete(host);
        GameHost.Quit();

        host = _game.Host();
        host.StartToMain();
        Assert.False(HeadlessHost.Shown(View));
        Assert.True(HeadlessHost.Shown("Main/Screens/MainPanel/View"));
    }

    [Fact]
    public void A_player_named_by_an_older_game_never_meets_the_notice()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // Makes a record that has a name but no consent, then quits so that it is saved. The name
        // alone must keep the notice away at the next start.
        Save.save.consentAccepted = false;
        GameHost.Quit();

        host = _game.Host();
        host.StartToMain();
        Assert.False(HeadlessHost.Shown(View));
        Assert.True(HeadlessHost.Shown("Main/Screens/MainPanel/View"));
    }

    /// <summary>
    /// The buttons and the Escape key must act alike: the first step swaps the card for the
    /// question, the second swaps it back. Neither may accept, quit or disturb the language screen.
    /// </summary>
    [Theory]
    [InlineData("tap " + View + "/Card/Decline", "tap " + View + "/Question/Back")]
    [InlineData("key Escape", "key Escape")]
    public void Declining_asks_whether_to_quit_and_going_back_returns_to_the_notice(string decline, string back)
    {
        var host = _game.Host();
        host.StartToMain();
        host.Run(
            decline,
            "wait 0.2 s",
            "expect shown " + View + "/Question",
            "expect hidden " + View + "/Card",
            "expect shown Main/Popups/Language/View",
            back,
            "wait 0.2 s",
            "expect shown " + View + "/Card",
            "expect hidden " + View + "/Question",
            "expect shown Main/Popups/Language/View");
        Assert.False(Save.save.consentAccepted);
        Assert.False(GameHost.QuitRequested);
    }

    [Fact]
    public void Quitting_from_the_question_closes_the_game_the_ordinary_way_and_the_next_start_asks_again()
    {
        var host = _game.Host();
        host.StartToMain();
        host.Frames();
        // With the save gone, finding the file again at the end proves that quitting wrote it.
        // File.Delete does not mind if the file is missing.
        File.Delete(_game.SavePath);
        host.Run(
            "tap " + View + "/Card/Decline",
            "wait 0.2 s",
            "tap " + View + "/Question/Quit",
            "wait 0.3 s");
        Assert.True(GameHost.QuitRequested);
        // The host closed it as a closed window: the record was written on the way out.
        Assert.True(host.Closed);
        Assert.True(File.Exists(_game.SavePath));

        host = _game.Host();
        host.StartToMain();
        Assert.True(HeadlessHost.Shown(View));
        // The quit flag is static, so a new host has to start with it cleared or it would count as
        // already asked to quit.
        Assert.False(GameHost.QuitRequested);
    }

    /// <summary>
    /// The page can be left by key or by button. Either way the notice must return with its card,
    /// because reading the page is not an answer.
    /// </summary>
    [Theory]
    [InlineData("key Escape")]
    [InlineData("tap Main/Popups/Privacy/View/Card/Ok")]
    public void The_privacy_page_opens_in_place_of_the_notice_and_hands_back_to_it(string close)
    {
        var host = _game.Host();
        host.StartToMain();
        host.Run(
            "tap " + View + "/Card/Privacy",
            "wait 0.2 s",
            "expect shown Main/Popups/Privacy/View",
            "expect hidden " + View,
            close,
            "wait 0.2 s",
            "expect hidden Main/Popups/Privacy/View",
            "expect shown " + View + "/Card",
            "expect shown Main/Popups/Language/View");
        // The first start still refuses back: the language screen stays until a language is chosen.
        Assert.True(Save.noClickBack);
        Assert.False(PrivacyScreen.Panel!.IsShown);
    }

    [Fact]
    public void With_a_policy_address_the_privacy_button_opens_it_and_the_notice_stays()
    {
        // Written before the host is made, so that the address is already in the settings when the
        // game starts.
        File.WriteAllText(Path.Combine(_game.DataDir, GameSettings.FileName), JsonSerializer.Serialize(new { privacyPolicyUrl = "https://example.org/privacy" }));
        // Opens nothing and keeps the addresses it was asked for in Opened, where the last line
        // reads them.
        var browser = new HeadlessHost.NoBrowser();
        var host = _game.Host(browser: browser);
        host.StartToMain();
        host.Run("tap " + View + "/Card/Privacy", "wait 0.2 s", "expect shown " + View + "/Card", "expect hidden Main/Popups/Privacy/View");
        Assert.Equal(["https://example.org/privacy"], browser.Opened);
    }
}
