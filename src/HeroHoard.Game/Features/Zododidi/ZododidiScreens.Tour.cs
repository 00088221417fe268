using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Zododidi;

public static partial class ZododidiScreens
{
    private const string RewardPanel = RewardPanelTaps.Panel;

    /// <summary>
    /// The tour's visit, as a club member midway through the first round: 760 eggs opened with two milestones
    /// claimed (the third is ready), three eggs waiting and 40 tokens. The events card and the box screen's egg
    /// column show it; then the club's last prize is seen with skin 12 of the club hero already owned, skin 11 is
    /// picked and shown. Back on the main screen.
    /// </summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("the zododidi club", Act: () =>
        {
            var s = Save.save;
            s.openEgg = 760;
            s.addRewardZododidi = 2;
            s.addAllRewardZododidi = 0;
            s.eggCount = 3;
            s.zododidiToken = 40;
            ScreenRegistry.Open(ScreenIds.ZododidiClub);
        }, WaitSeconds: 0.8f, Capture: "zododidi-club.png");
        yield return new ScenarioStep("back from the club", Act: CommandHandler.Back, WaitSeconds: 0.4f);
        yield return new ScenarioStep("the zododidi card", Act: () => ScreenRegistry.Open(ScreenIds.Events), WaitSeconds: 0.8f,
            Capture: "zododidi-event.png");
        yield return new ScenarioStep("the eggs on the box screen", Act: () => ScreenRegistry.Open(ScreenIds.Boxes), WaitSeconds: 0.8f,
            Capture: "zododidi-eggs.png");
        yield return new ScenarioStep("back from the boxes", Act: CommandHandler.Back, WaitSeconds: 0.4f);
        yield return new ScenarioStep("back from the events", Act: CommandHandler.Back, WaitSeconds: 0.4f);
        yield return new ScenarioStep("the skin choice", Act: () =>
        {
            var s = Save.save;
            var hero = s.list_hero.Find(h => h.id == ZododidiSkins.id);
            if (hero == null && ResourcesLoad.instance is { } catalogue)
            {
                hero = catalogue.ShowHeroInfo(ZododidiSkins.id).Clone();
                s.list_hero.Add(hero);
            }
            if (hero != null && !(hero.skin_open?.Contains(12) ?? false))
            {
                hero.skin_open ??= [0];
                hero.skin_open.Add(12);
            }
            Save.rewardNoAds = true;
            Event_manager.addReward_event?.Invoke(Type_Reward.zododidiSkin, 0, 0);
        }, Until: () => ZododidiSkinCard.Card?.timer == false && ZododidiSkinCard.Card.panel?.Active == true, WaitSeconds: 0.6f,
            Capture: "zododidi-skin.png");
        yield return new ScenarioStep("pick a skin", Act: () => ZododidiSkinCard.Card?.ChoseSkin(0), Until: () => ScenarioNodes.Shown(RewardPanel),
            WaitSeconds: 1.2f);
        yield return new ScenarioStep("tap the skin away", Until: () => RewardPanelTaps.UntilGone()) { Timeout = 10 };
    }
}
