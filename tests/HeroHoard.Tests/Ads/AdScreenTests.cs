/*
 * Plays advertisements in the real scenes, headless, and checks what the player sees and can
 * press: the announcement, the sponsor card with its close button, the waiting panel and the
 * settings switch. Start brings the game to the main screen and waits for ads to load; the tests
 * then request an ad, move the clock and press keys or tap nodes by path. A counter in the
 * callback shows whether the game went on or a reward was paid. The last test instead checks the
 * shipped language sheet for the texts these screens use.
 */
using System.Text.Json;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.Settings;
using HeroHoard.Game.Host;
using HeroHoard.Game.Platform;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The ads in the real scenes, headless: the sponsor card, its close button, the back key and the settings switch.</summary>
public sealed class AdScreenTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first-start steps are completed before the wait, so the tests begin on a main screen
    /// with nothing in front of it.
    /// </summary>
    private HeadlessHost Start()
    {
        var host = _game.Host();
        host.StartToMain();
        FirstStart.Complete(host);
        // Let every kind of ad arrive.
        host.Seconds(3);
        return host;
    }

    [Fact]
    public void The_sponsor_card_counts_down_then_offers_its_close_and_the_back_key_stays_with_it()
    {
        var host = Start();
        // Gives the back key something to close, so a key press slipping past the ad would be
        // noticed.
        SettingsScreen.Panel!.Open();
        host.Frames(2);
        var ran = 0;
        // With checkReady false the request skips the pacing that would hold back an interstitial
        // this soon after start-up.
        Ads.instance!.ShowAdsInterstitial(() => ran++, checkReady: false);
        Assert.True(HeadlessHost.Shown("Main/Ads/Announce"));
        // Passes the announcement of half a second, after which the card itself is up.
        host.Seconds(0.6f);
        var card = AdScreen.Card!;
        Assert.NotNull(card.Shown);
        Assert.True(HeadlessHost.Shown("Main/Ads/Sponsor/View"));
        Assert.False(HeadlessHost.Shown("Main/Ads/Sponsor/View/Close"));
        Assert.Equal(card.Shown!.Sponsor.Name, HeadlessHost.TextOf("Main/Ads/Sponsor/View/Ribbon/Brand"));
        // Game time stands still under the ad, yet the countdown must go on, so it cannot depend
        // on scaled time.
        Assert.Equal(0f, Runtime.TimeScale);

        // Early on, the back key neither closes the ad nor the screen under it.
        host.PressKey(Key.Escape);
        Assert.NotNull(card.Shown);
        Assert.True(SettingsScreen.Panel.IsShown);

        host.Seconds(5);
        Assert.True(HeadlessHost.Shown("Main/Ads/Sponsor/View/Close"));
        // The end of the countdown only reveals the close button; the callback waits until the
        // card is really closed.
        Assert.Equal(0, ran);
        host.Tap("Main/Ads/Sponsor/View/Close");
        Assert.Null(card.Shown);
        Assert.False(HeadlessHost.Shown("Main/Ads/Sponsor/View"));
        Assert.Equal(1, ran);
        Assert.Equal(1f, Runtime.TimeScale);
        Assert.True(SettingsScreen.Panel.IsShown);
    }

    /// <summary>
    /// Unlike the interstitial, a rewarded card shows its close button from the start and lets the
    /// back key leave. The price of leaving early is the reward.
    /// </summary>
    [Fact]
    public void A_rewarded_video_pays_after_its_countdown_and_the_back_key_leaves_it_early_for_nothing()
    {
        var host = Start();
        SettingsScreen.Panel!.Open();
        host.Frames(2);
        var paid = 0;
        Ads.instance!.ShowAdsReward(() => paid++);
        host.Frames(2);
        Assert.True(HeadlessHost.Shown("Main/Ads/Sponsor/View/Close"));
        Assert.Equal("Watch to the end to earn your reward", HeadlessHost.TextOf("Main/Ads/Sponsor/View/Hint"));
        host.PressKey(Key.Escape);
        Assert.Null(AdScreen.Card!.Shown);
        Assert.Equal(0, paid);
        Assert.True(SettingsScreen.Panel.IsShown);

        // The first video is used up, so this gives the next one time to load; otherwise the
        // request would end in the waiting panel.
        host.Seconds(3);
        Ads.instance.ShowAdsReward(() => paid++);
        // Just long enough for the countdown to finish, which the changed hint confirms before the
        // card is closed.
        host.Seconds(10.2f);
        Assert.Equal("Reward earned! Close to collect", HeadlessHost.TextOf("Main/Ads/Sponsor/View/Hint"));
        host.Tap("Main/Ads/Sponsor/View/Close");
        Assert.Equal(1, paid);
    }

    [Fact]
    public void The_waiting_panel_cancels_with_its_button()
    {
        var host = Start();
        var paid = 0;
        Ads.instance!.ShowAdsReward(() => paid++);
        host.PressKey(Key.Escape);
        // The first video was left at once; the next request has to wait for a new one to load.
        Ads.instance.ShowAdsReward(() => paid++);
        Assert.True(HeadlessHost.Shown("Main/Ads/Waiting"));
        // The back key goes to the waiting panel and cancels the request.
        host.PressKey(Key.Escape);
        host.Frames(2);
        Assert.False(HeadlessHost.Shown("Main/Ads/Waiting"));
        Assert.False(Ads.instance.startAds);
        // Long enough for a new video to load. It must not start by itself, since the request it
        // would have served was cancelled.
        host.Seconds(3);
        Assert.Null(AdScreen.Card!.Shown);
        Assert.Equal(0, paid);
    }

    [Fact]
    public void The_NoAds_setting_switches_interstitials_off()
    {
        // Written before Start because the setting has to be on disk when the game reads it during
        // start-up.
        File.WriteAllText(Path.Combine(_game.DataDir, GameSettings.FileName), JsonSerializer.Serialize(new { noAds = true }));
        var host = Start();
        Assert.True(Ads.instance!.noAds);
        var ran = 0;
        Ads.instance.ShowAdsInterstitial(() => ran++, checkReady: false);
        // A full second is longer than the announcement, so a card that was merely delayed would
        // be up by now.
        host.Seconds(1);
        // The callback must run although no ad is shown, or the game would stop wherever an
        // interstitial is requested.
        Assert.Equal(1, ran);
        Assert.Null(AdScreen.Card!.Shown);
    }

    /// <summary>
    /// Follows the switch through a full circle: on by default, off, on, off again and a restart.
    /// At each stage it compares the picture of the switch with the service's noAds flag, and where
    /// it matters with the ads that really play.
    /// </summary>
    [Fact]
    public void The_settings_sponsors_switch_is_on_at_first_turns_interstitials_off_and_on_and_is_remembered()
    {
        var host = Start();
        SettingsScreen.Panel!.Open();
        host.Frames(2);
        Assert.True(HeadlessHost.Shown("Main/Popups/Settings/View/Card/Sponsors/Switch/On"));
        Assert.False(Ads.instance!.noAds);

        host.Tap("Main/Popups/Settings/View/Card/Sponsors/Switch");
        host.Seconds(0.2f);
        Assert.True(HeadlessHost.Shown("Main/Popups/Settings/View/Card/Sponsors/Switch/Off"));
        Assert.True(Ads.instance.noAds);
        // Reads the file while the game is still running, so the setting must be saved at the tap
        // and not on quitting.
        using (var written = JsonDocument.Parse(File.ReadAllText(Path.Combine(_game.DataDir, GameSettings.FileName))))
        {
            Assert.True(written.RootElement.GetProperty("noAds").GetBoolean());
        }
        var ran = 0;
        Ads.instance.ShowAdsInterstitial(() => ran++, checkReady: false);
        host.Seconds(1);
        Assert.Equal(1, ran);
        Assert.Null(AdScreen.Card!.Shown);

        // Rewarded videos stay: the player asks for them.
        Ads.instance.ShowAdsReward(() => ran++);
        host.Frames(2);
        Assert.Equal(AdKind.Rewarded, AdScreen.Card.Shown?.Kind);
        // After this long the card may or may not still be up, so the tap on its close button
        // depends on what is found.
        host.Seconds(40);
        if (AdScreen.Card.Shown != null)
        {
            host.Tap("Main/Ads/Sponsor/View/Close");
        }

        host.Tap("Main/Popups/Settings/View/Card/Sponsors/Switch");
        host.Seconds(0.2f);
        Assert.False(Ads.instance.noAds);
        Assert.True(HeadlessHost.Shown("Main/Popups/Settings/View/Card/Sponsors/Switch/On"));
        // Shows that the switch works at once in both directions, with no restart in between.
        Ads.instance.ShowAdsInterstitial(() => ran++, checkReady: false);
        host.Seconds(0.6f);
        Assert.Equal(AdKind.Interstitial, AdScreen.Card.Shown?.Kind);

        // Off again, and a new run starts with it off.
        host.Seconds(10);
        if (AdScreen.Card.Shown != null)
        {
            host.Tap("Main/Ads/Sponsor/View/Close");
        }
        host.Tap("Main/Popups/Settings/View/Card/Sponsors/Switch");
        host.Seconds(0.2f);
        GameHost.Quit();
        // Starts a second run over the same test game, so the switch's state has to come from the
        // settings saved by the first.
        var again = Start();
        Assert.True(Ads.instance!.noAds);
        SettingsScreen.Panel!.Open();
        again.Frames(2);
        Assert.True(HeadlessHost.Shown("Main/Popups/Settings/View/Card/Sponsors/Switch/Off"));
    }

    /// <summary>
    /// Pausing and resuming stands for leaving the game and returning; the next card must be of the
    /// app-open kind, and closing it must end ad mode.
    /// </summary>
    [Fact]
    public void Coming_back_to_the_game_plays_an_app_open_card()
    {
        var host = Start();
        GameHost.Pause();
        GameHost.Resume();
        host.Frames(2);
        Assert.Equal(AdKind.AppOpen, AdScreen.Card!.Shown?.Kind);
        host.Seconds(3.2f);
        host.Tap("Main/Ads/Sponsor/View/Close");
        Assert.Null(AdScreen.Card.Shown);
        Assert.False(Save.ads);
    }

    private static readonly string[] _adTexts =
    [
        "Ads.Sponsored", "Ads.Starting", "Ads.Waiting", "Ads.Cancel", SponsorCard.WatchKey, SponsorCard.EarnedKey,
    ];

    [Fact]
    public void Every_ad_text_and_slogan_is_written_in_every_language()
    {
        // Loads the shipped sheet, so that a text missing from the real data is what fails here.
        LocalizationHandler.Load(Path.Combine(TestGame.ShippedData, LocalizationHandler.SheetName));
        var keys = _adTexts.Concat(Sponsors.All.Select(s => s.SloganKey)).ToList();
        var english = keys.ToDictionary(k => k, LocalizationHandler.Get);
        // A lookup that finds no text gives back the key, so a value equal to its key means that
        // even the English text is missing.
        Assert.DoesNotContain(keys, k => english[k] == k);
        var missing = new List<string>();
        // Starts at 1 because column 0 is the English that the others are compared with.
        for (var n = 1; n < LocalizationHandler.Columns.Length; n++)
        {
            Save.save.language_n = n;
            // Applies the language number set just above; without it the lookups would still give
            // the previous language.
            new LocalizationHandler().CheckLanguage();
            // A text equal to the English one counts as missing, so a translation that happens to
            // be spelled the same is reported too.
            missing.AddRange(keys.Where(k => LocalizationHandler.Get(k) == english[k]).Select(k => $"{k} ({LocalizationHandler.Columns[n]})"));
        }
        // Gaps are gathered over all languages first, so one failure lists them together.
        Assert.True(missing.Count == 0, "falls back to English: " + string.Join(", ", missing));
    }
}
