using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.AngelDemon;
using HeroHoard.Game.Features.Banners;
using HeroHoard.Game.Features.Boxes;
using HeroHoard.Game.Features.Consent;
using HeroHoard.Game.Features.Main;
using HeroHoard.Game.Features.Mastery;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Profile;
using HeroHoard.Game.Features.Review;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Features.Settings;

namespace HeroHoard.Game.Host;

/// <summary>
/// The scripted walk through every screen built so far, from a first start: loading, language, name, then each
/// registered screen's own part (main screen, collection, boxes and their rewards, …), menu, settings, a sponsor's
/// ads, and the play screens again in German. The window takes one picture per screen; the tests walk it headless.
/// </summary>
public static class Tour
{
    /// <summary>The name the tour gives its player.</summary>
    public const string PlayerName = "Nova_Quill";

    /// <summary>The registered screens whose part comes first, in this order; any other screen's part follows them.</summary>
    private static readonly string[] _order =
    [
        ScreenIds.Main, ScreenIds.Collection, ScreenIds.Boxes, ScreenIds.Mastery, ScreenIds.Statuettes, ScreenIds.Match,
        ScreenIds.Modes, ScreenIds.TrophyRoad,
    ];

    public static IEnumerable<ScenarioStep> Steps()
    {
        yield return new ScenarioStep("loading", Until: () => GameHost.LoadingRoot != null && Runtime.FrameCount >= 2, Capture: "loading.png");
        yield return new ScenarioStep("wait for the main scene", Until: () => GameHost.InMainScene && Save.start_game);
        var consent = GDRP.Owed;
        if (consent)
        {
            // The language screen opens under the notice, so it has settled by the time the notice is accepted.
            yield return new ScenarioStep("consent", WaitSeconds: 0.5f, Capture: "consent.png");
            yield return new ScenarioStep("decline the notice", Act: () => ConsentScreen.Panel?.Close(), WaitSeconds: 0.5f, Capture: "consent-quit.png");
            yield return new ScenarioStep("back to the notice", Act: () => ConsentScreen.Panel?.NoClose());
            yield return new ScenarioStep("accept", Act: () => ConsentScreen.Panel?.Close_GDRP());
        }
        if (!Save.save.new_game)
        {
            yield return new ScenarioStep("language", WaitSeconds: consent ? 0.1f : 0.6f, Capture: "language.png");
            yield return new ScenarioStep("choose English", Act: () => LanguageScreen.Panel?.New_Language(0),
                Until: () => NameScreen.Panel?.IsShown == true);
            yield return new ScenarioStep("type a name", Act: () =>
            {
                var field = NameScreen.Panel!.input!;
                field.Text = PlayerName;
                CustomKeyboard.instance?.Open(field);
            }, WaitSeconds: 0.6f, Capture: "name.png");
            yield return new ScenarioStep("confirm the name", Act: () => NameScreen.Panel!.Ok(), Until: () => MainScreen.Panel?.IsShown == true);
            // The first main-screen opening asks for a side before anything else.
            foreach (var step in AngelDemonScreens.FirstChoiceSteps())
            {
                yield return step;
            }
        }
        // The sponsors' interstitials and the review question have steps of their own; none comes uninvited,
        // however slowly the machine walks the screens.
        yield return new ScenarioStep("sponsors wait", Act: () =>
        {
            Ads.instance?.HoldInterstitials();
            ReviewScreen.Panel?.Hold();
        });
        var registry = ScreenRegistry.Current;
        var others = registry.Entries.Where(e => e.Tour != null && !_order.Contains(e.Id)).Select(e => e.Id);
        foreach (var id in _order.Where(registry.Contains).Concat(others))
        {
            foreach (var step in (registry[id].Tour?.Invoke() ?? []).Concat(After(id)))
            {
                yield return step;
            }
        }
        yield return new ScenarioStep("menu", Act: () => ScreenRegistry.Open(ScreenIds.Menu), WaitSeconds: 0.6f, Capture: "menu.png");
        yield return new ScenarioStep("settings", Act: () => ScreenRegistry.Open(ScreenIds.Settings), WaitSeconds: 0.6f, Capture: "settings.png");
        // The same screens in a right-to-left, a Cyrillic and two East Asian languages.
        yield return new ScenarioStep("settings in Hebrew", Act: () => LanguageScreen.Panel?.New_Language(13), WaitSeconds: 0.4f, Capture: "settings-he.png");
        yield return new ScenarioStep("menu in Russian", Act: () =>
        {
            LanguageScreen.Panel?.New_Language(5);
            CommandHandler.Back();
        }, WaitSeconds: 0.4f, Capture: "menu-ru.png");
        yield return new ScenarioStep("menu in Chinese", Act: () => LanguageScreen.Panel?.New_Language(8), WaitSeconds: 0.4f, Capture: "menu-zh.png");
        yield return new ScenarioStep("menu in Korean", Act: () => LanguageScreen.Panel?.New_Language(9), WaitSeconds: 0.4f, Capture: "menu-ko.png");
        yield return new ScenarioStep("back to English", Act: () =>
        {
            LanguageScreen.Panel?.New_Language(0);
            ScreenRegistry.Open(ScreenIds.Settings);
        }, WaitSeconds: 0.2f);
        yield return new ScenarioStep("back to the main screen", Act: () =>
        {
            CommandHandler.Back();
            MenuScreen.Panel?.Close();
        }, WaitSeconds: 1.3f);
        // A sponsor's interstitial (its notice first), a rewarded video, then the wait for the next video.
        yield return new ScenarioStep("ad notice", Act: () =>
        {
            Ads.instance?.ShowAdsInterstitial(() => { }, checkReady: false);
        },
            WaitSeconds: 0.25f, Capture: "ad-starting.png");
        yield return new ScenarioStep("interstitial", Until: () => AdScreen.Card?.Shown?.Elapsed >= 1f, Capture: "ad.png");
        yield return new ScenarioStep("interstitial over", Until: () => AdScreen.Card?.Shown?.Finished == true, WaitSeconds: 0.1f,
            Capture: "ad-over.png");
        yield return new ScenarioStep("close the interstitial", Act: () => AdScreen.Card?.Close(), Until: () => Ads.instance?.showAds == false);
        yield return new ScenarioStep("rewarded video", Act: () => Ads.instance?.ShowAdsReward(() => { }),
            Until: () => AdScreen.Card?.Shown?.Elapsed >= 1f, Capture: "ad-rewarded.png");
        yield return new ScenarioStep("leave the video early", Act: () => AdScreen.Card?.Close(), Until: () => Ads.instance?.showAds == false);
        yield return new ScenarioStep("wait for a video", Act: () => Ads.instance?.ShowAdsReward(() => { }), WaitSeconds: 0.5f,
            Capture: "ad-waiting.png");
        yield return new ScenarioStep("stop waiting", Act: () =>
        {
            Ads.instance?.CloseLoad();
            Ads.instance?.HoldInterstitials();
        }, WaitSeconds: 0.3f);
        foreach (var step in BannerScreen.TourSteps())
        {
            yield return step;
        }
        foreach (var step in InGerman())
        {
            yield return step;
        }
    }

    /// <summary>The play screens again in German, whose long words show any text that does not fit its box.</summary>
    private static IEnumerable<ScenarioStep> InGerman()
    {
        yield return new ScenarioStep("main in German", Act: () => LanguageScreen.Panel?.New_Language(4), WaitSeconds: 0.5f, Capture: "main-de.png");
        (string Name, Action Open)[] screens =
        [
            ("boxes", () => ScreenRegistry.Open(ScreenIds.Boxes)),
            ("details", () => ScreenRegistry.Open(ScreenIds.HeroDetails)),
            ("modes", () => ScreenRegistry.Open(ScreenIds.Modes)),
            ("trophy-road", () => ScreenRegistry.Open(ScreenIds.TrophyRoad)),
            ("mastery", () => MasteryScreen.Open(0)),
            ("statuettes", () => ScreenRegistry.Open(ScreenIds.Statuettes)),
        ];
        foreach (var (name, open) in screens)
        {
            yield return new ScenarioStep(name + " in German", Act: open, WaitSeconds: 0.6f, Capture: name + "-de.png");
            yield return new ScenarioStep("back from " + name, Act: CommandHandler.Back, WaitSeconds: 0.3f);
        }
        yield return new ScenarioStep("a match in German", Act: MatchScreen.StartMatch, Until: () => MatchScreen.Panel?.exit_b?.ActiveInHierarchy == true,
            Capture: "match-result-de.png") { Timeout = 40 };
        yield return new ScenarioStep("leave the German match", Act: () => MatchScreen.Panel?.Close_panel(), WaitSeconds: 0.4f);
        yield return new ScenarioStep("a box in German", Act: () => Event_manager.addReward_event?.Invoke(Type_Reward.chest, 4, 0),
            Until: () => RewardScreen.Panel?.shown.Card == RewardCard.Coins);
        // The picture once the box has burst and its first card stands.
        yield return new ScenarioStep("the German box's first card", WaitSeconds: 0.6f, Capture: "box-de.png");
        yield return new ScenarioStep("the German summary", Until: () => ClickUntil(r => r.shown.Card == RewardCard.Summary)) { Timeout = 60 };
        yield return new ScenarioStep("summary settles", WaitSeconds: 0.8f, Capture: "box-summary-de.png");
        yield return new ScenarioStep("close the German box", Until: () => ClickUntil(r => !r.IsShown)) { Timeout = 10 };
        yield return new ScenarioStep("English again", Act: () => LanguageScreen.Panel?.New_Language(0), WaitSeconds: 0.3f);
    }

    /// <summary>Clicks the reward panel whenever it takes clicks, until a condition holds.</summary>
    private static bool ClickUntil(Func<Add_reward, bool> done)
    {
        var r = RewardScreen.Panel;
        if (r == null || done(r))
        {
            return true;
        }
        if (!r.no_click)
        {
            r.Show_open_chest();
        }
        return false;
    }

    /// <summary>What the walk does after a screen's own part where it crosses into another feature.</summary>
    private static IEnumerable<ScenarioStep> After(string id) => id == ScreenIds.Boxes ? RewardSteps() : [];

    /// <summary>
    /// A big box bought on the box screen, opened on the reward panel, clicked to its summary and closed; then a
    /// new hero, and back from the boxes.
    /// </summary>
    private static IEnumerable<ScenarioStep> RewardSteps()
    {
        yield return new ScenarioStep("buy a big box", Act: () => ChestScreen.Panel?.Open_chest_3(),
            Until: () => RewardScreen.Panel?.IsShown == true && !RewardScreen.Panel.no_click);
        yield return new ScenarioStep("the box waits", WaitSeconds: 0.5f);
        yield return new ScenarioStep("open the box", Act: () => RewardScreen.Panel?.Show_open_chest(), WaitSeconds: 0.12f, Capture: "box-open.png");
        yield return new ScenarioStep("click to a power item", Until: () => ClickUntil(r => r.shown.Card is RewardCard.Power or RewardCard.Summary)) { Timeout = 60 };
        yield return new ScenarioStep("power counting up", WaitSeconds: 1.3f, Capture: "box-power.png");
        yield return new ScenarioStep("click to the summary", Until: () => ClickUntil(r => r.shown.Card == RewardCard.Summary)) { Timeout = 60 };
        yield return new ScenarioStep("the summary", WaitSeconds: 0.8f, Capture: "box-summary.png");
        yield return new ScenarioStep("close the box", Until: () => ClickUntil(r => !r.IsShown)) { Timeout = 10 };
        yield return new ScenarioStep("a new hero", Act: () => Event_manager.addReward_event?.Invoke(Type_Reward.hero, 23, 0), WaitSeconds: 1.2f, Capture: "hero-unlock.png");
        yield return new ScenarioStep("close the hero", Until: () => ClickUntil(r => !r.IsShown)) { Timeout = 10 };
        yield return new ScenarioStep("back from the boxes", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }
}
