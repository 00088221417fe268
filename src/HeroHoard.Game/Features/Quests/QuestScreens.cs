using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Quests;

/// <summary>
/// Quests have no screen of their own: the listener that counts them, built on the always-active screens layer,
/// and the two parts other screens place by name (the list of the pass's quest tab and the match result's cells).
/// </summary>
public static class QuestScreens
{
    private const string Result = "Main/Screens/PlayPanel/View/Result/";

    public static void Register(ScreenRegistry screens)
    {
        screens.Add(new ScreenEntry("quests")
        {
            Build = b =>
            {
                QuestSheet.Current = QuestSheet.Load(Path.Combine(ResourcesLoad.instance?.dataDir ?? "Data", QuestSheet.Sheet));
                b.Layer.Add("Quest_Listener", default).AddComponent(new Quest_Listener());
            },
            Tour = TourSteps,
        });
        screens.AddPart(ScreenIds.QuestListPart, QuestList.Build);
        screens.AddPart(ScreenIds.QuestMatchPart, QuestMatchCells.Build);
    }

    /// <summary>
    /// A one-game match that brings the matches line to its first target: the result shows that cell ready to
    /// claim beside the rank-up line; the claim then lights its first star.
    /// </summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("a match that fills a quest", Act: () =>
        {
            var s = Save.save;
            var row = QuestSheet.Current![QuestLines.Matches];
            s.quest_lv[QuestLines.Matches] = 0;
            s.quest_progress[QuestLines.Matches] = row.progress_reward[0] - 1;
            s.game_play_count = 1;
            s.event_n = 0;
            ScreenRegistry.Open(ScreenIds.Match);
        }, Until: () => ScenarioNodes.Shown(Result + "Exit")) { Timeout = 20 };
        yield return new ScenarioStep("the quest cells", WaitSeconds: 0.4f, Capture: "quests-match.png");
        yield return new ScenarioStep("claim the matches line", Act: () => ScenarioNodes.Get(Result + "QuestMatch/Quest0").GetRequired<Quest>().AddReward(),
            WaitSeconds: 0.3f);
        yield return new ScenarioStep("leave the match", Act: () => ScenarioNodes.Get(Result + "Exit").GetRequired<New_Button>().onClick?.Invoke(), WaitSeconds: 0.4f);
    }
}
