using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.Boxes;
using HeroHoard.Game.Features.Heroes;
using HeroHoard.Game.Features.Main;
using HeroHoard.Game.Features.Mastery;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Modes;
using HeroHoard.Game.Features.Profile;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Features.Settings;
using HeroHoard.Game.Features.Statuettes;
using HeroHoard.Game.Features.Road;

namespace HeroHoard.Game.Host;

/// <summary>
/// The scripted walk through every screen built so far, from a first start: loading, language, name, main
/// screen, collection, boxes and their rewards, menu, settings, and a sponsor's ads. The window takes one picture per screen.
/// </summary>
public static class Tour
{
    /// <summary>The name the tour gives its player.</summary>
    public const string PlayerName = "Nova_Quill";

    public static IEnumerable<TourStep> Steps()
    {
        yield return new TourStep("loading", Until: () => GameHost.LoadingRoot != null && Runtime.FrameCount >= 2, Capture: "loading.png");
        yield return new TourStep("wait for the main scene", Until: () => GameHost.InMainScene && Save.start_game);
        if (!Save.save.new_game)
        {
            yield return new TourStep("language", WaitSeconds: 0.6f, Capture: "language.png");
            yield return new TourStep("choose English", Act: () => LanguageScreen.Panel?.New_Language(0),
                Until: () => NameScreen.Panel?.IsShown == true);
            yield return new TourStep("type a name", Act: () =>
            {
                var field = NameScreen.Panel!.input!;
                field.Text = PlayerName;
                CustomKeyboard.instance?.Open(field);
            }, WaitSeconds: 0.6f, Capture: "name.png");
            yield return new TourStep("confirm the name", Act: () => NameScreen.Panel!.Ok(), Until: () => MainScreen.Panel?.IsShown == true);
        }
        yield return new TourStep("main", WaitSeconds: 0.8f, Capture: "main.png");
        yield return new TourStep("collection", Act: () =>
        {
            // A few more heroes make the list show both its owned and its locked part.
            foreach (var id in new[] { 3, 8, 15, 27, 44, 61 })
            {
                HeroCollection.GiveHero(id);
            }
            CollectionScreen.Panel?.Open();
        }, WaitSeconds: 0.8f, Capture: "collection.png");
        foreach (var step in HeroDetailsScreen.TourSteps()) { yield return step; }
        yield return new TourStep("back from the collection", Act: CommandHandler.Back, WaitSeconds: 0.4f);
        yield return new TourStep("boxes", Act: () =>
        {
            // As if rewards had just come in: tokens for two small boxes and a part, a star box, gems for a big box only.
            var s = Save.save;
            s.tokens_count = 270;
            s.tokens_star_count = 6;
            s.chest_2_count = 1;
            s.cristals_count = 120;
            Event_manager.close_addReward_event?.Invoke();
            ChestScreen.Panel?.Open();
        }, WaitSeconds: 0.8f, Capture: "boxes.png");
        foreach (var step in RewardSteps())
        {
            yield return step;
        }
        yield return new TourStep("back from the boxes", Act: CommandHandler.Back, WaitSeconds: 0.4f);
        foreach (var step in MasteryScreen.TourSteps().Concat(StatuetteScreen.TourSteps()).Concat(MatchScreen.TourSteps())
            .Concat(ModesScreen.TourSteps()).Concat(TrophyRoadScreen.TourSteps()))
        {
            yield return step;
        }
        yield return new TourStep("menu", Act: () => MenuScreen.Panel?.Open(), WaitSeconds: 0.6f, Capture: "menu.png");
        yield return new TourStep("settings", Act: () => SettingsScreen.Panel?.Open(), WaitSeconds: 0.6f, Capture: "settings.png");
        // The same screens in a right-to-left and a Cyrillic language.
        yield return new TourStep("settings in Hebrew", Act: () => LanguageScreen.Panel?.New_Language(13), WaitSeconds: 0.4f, Capture: "settings-he.png");
        yield return new TourStep("menu in Russian", Act: () =>
        {
            LanguageScreen.Panel?.New_Language(5);
            CommandHandler.Back();
        }, WaitSeconds: 0.4f, Capture: "menu-ru.png");
        yield return new TourStep("menu in Chinese", Act: () => LanguageScreen.Panel?.New_Language(8), WaitSeconds: 0.4f, Capture: "menu-zh.png");
        yield return new TourStep("back to English", Act: () =>
        {
            LanguageScreen.Panel?.New_Language(0);
            SettingsScreen.Panel?.Open();
        }, WaitSeconds: 0.2f);
        yield return new TourStep("back to the main screen", Act: () =>
        {
            CommandHandler.Back();
            MenuScreen.Panel?.Close();
        }, WaitSeconds: 1.3f);
        // A sponsor's interstitial (its notice first), a rewarded video, then the wait for the next video.
        yield return new TourStep("ad notice", Act: () => Ads.instance?.ShowAdsInterstitial(() => { }, checkReady: false),
            WaitSeconds: 0.25f, Capture: "ad-starting.png");
        yield return new TourStep("interstitial", Until: () => AdScreen.Card?.Shown?.Elapsed >= 1f, Capture: "ad.png");
        yield return new TourStep("interstitial over", Until: () => AdScreen.Card?.Shown?.Finished == true, WaitSeconds: 0.1f,
            Capture: "ad-over.png");
        yield return new TourStep("close the interstitial", Act: () => AdScreen.Card?.Close(), Until: () => Ads.instance?.showAds == false);
        yield return new TourStep("rewarded video", Act: () => Ads.instance?.ShowAdsReward(() => { }),
            Until: () => AdScreen.Card?.Shown?.Elapsed >= 1f, Capture: "ad-rewarded.png");
        yield return new TourStep("leave the video early", Act: () => AdScreen.Card?.Close(), Until: () => Ads.instance?.showAds == false);
        yield return new TourStep("wait for a video", Act: () => Ads.instance?.ShowAdsReward(() => { }), WaitSeconds: 0.5f,
            Capture: "ad-waiting.png");
        yield return new TourStep("stop waiting", Act: () => Ads.instance?.CloseLoad(), WaitSeconds: 0.3f);
        foreach (var step in InGerman())
        {
            yield return step;
        }
    }

    /// <summary>The play screens again in German, whose long words show any text that does not fit its box.</summary>
    private static IEnumerable<TourStep> InGerman()
    {
        yield return new TourStep("main in German", Act: () => LanguageScreen.Panel?.New_Language(4), WaitSeconds: 0.5f, Capture: "main-de.png");
        (string Name, Action Open)[] screens =
        [
            ("boxes", () => ChestScreen.Panel?.Open()),
            ("details", HeroDetailsScreen.OpenSelectedHero),
            ("modes", ModesScreen.Open),
            ("trophy-road", TrophyRoadScreen.Open),
            ("mastery", () => MasteryScreen.Open(0)),
            ("statuettes", StatuetteScreen.Open),
        ];
        foreach (var (name, open) in screens)
        {
            yield return new TourStep(name + " in German", Act: open, WaitSeconds: 0.6f, Capture: name + "-de.png");
            yield return new TourStep("back from " + name, Act: CommandHandler.Back, WaitSeconds: 0.3f);
        }
        yield return new TourStep("a match in German", Act: MatchScreen.StartMatch, Until: () => MatchScreen.Panel?.exit_b?.ActiveInHierarchy == true,
            Capture: "match-result-de.png") { Timeout = 40 };
        yield return new TourStep("leave the German match", Act: () => MatchScreen.Panel?.Close_panel(), WaitSeconds: 0.4f);
        yield return new TourStep("a box in German", Act: () => Event_manager.addReward_event?.Invoke(Type_Reward.chest, 4, 0),
            Until: () => RewardScreen.Panel?.shown.Card == RewardCard.Coins, Capture: "box-de.png");
        yield return new TourStep("the German summary", Until: () => ClickUntil(r => r.shown.Card == RewardCard.Summary)) { Timeout = 60 };
        yield return new TourStep("summary settles", WaitSeconds: 0.8f, Capture: "box-summary-de.png");
        yield return new TourStep("close the German box", Until: () => ClickUntil(r => !r.IsShown)) { Timeout = 10 };
        yield return new TourStep("English again", Act: () => LanguageScreen.Panel?.New_Language(0), WaitSeconds: 0.3f);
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

    /// <summary>A big box bought on the box screen, opened, clicked to its summary and closed; then a new hero.</summary>
    private static IEnumerable<TourStep> RewardSteps()
    {
        yield return new TourStep("buy a big box", Act: () => ChestScreen.Panel?.Open_chest_3(),
            Until: () => RewardScreen.Panel?.IsShown == true && !RewardScreen.Panel.no_click);
        yield return new TourStep("the box waits", WaitSeconds: 0.5f);
        yield return new TourStep("open the box", Act: () => RewardScreen.Panel?.Show_open_chest(), WaitSeconds: 0.12f, Capture: "box-open.png");
        yield return new TourStep("click to a power item", Until: () => ClickUntil(r => r.shown.Card is RewardCard.Power or RewardCard.Summary)) { Timeout = 60 };
        yield return new TourStep("power counting up", WaitSeconds: 1.3f, Capture: "box-power.png");
        yield return new TourStep("click to the summary", Until: () => ClickUntil(r => r.shown.Card == RewardCard.Summary)) { Timeout = 60 };
        yield return new TourStep("the summary", WaitSeconds: 0.8f, Capture: "box-summary.png");
        yield return new TourStep("close the box", Until: () => ClickUntil(r => !r.IsShown)) { Timeout = 10 };
        yield return new TourStep("a new hero", Act: () => Event_manager.addReward_event?.Invoke(Type_Reward.hero, 23, 0), WaitSeconds: 1.2f, Capture: "hero-unlock.png");
        yield return new TourStep("close the hero", Until: () => ClickUntil(r => !r.IsShown)) { Timeout = 10 };
    }
}
