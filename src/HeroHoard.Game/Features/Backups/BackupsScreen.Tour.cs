using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Backups;

public static partial class BackupsScreen
{
    /// <summary>
    /// The list with two backups of its own (a day's copy from yesterday with fewer trophies, and one damaged),
    /// then the question; the tour answers no, so its record stays the one it plays.
    /// </summary>
    private static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("backups", Act: () =>
        {
            var yesterday = new Save_json { booty_count = Math.Max(0, Save.save.booty_count - 40), cristals_count = 120, new_game = true };
            yesterday.list_hero.AddRange(Save.save.list_hero.Take(Math.Max(1, Save.save.list_hero.Count - 1)));
            RecordBackups.WriteRecord(yesterday, RecordBackups.DailyKind);
            RecordBackups.Write("{\"booty_count\": 12, \"list_her"u8, RecordBackups.FallbackKind);
            ScreenRegistry.Open(ScreenIds.Settings);
            ScreenRegistry.Open(ScreenIds.Backups);
        }, WaitSeconds: 0.6f);
        yield return new ScenarioStep("backups listed", Act: () => { }, WaitSeconds: 0.1f, Capture: "backups.png");
        yield return new ScenarioStep("backup question", Act: () => Panel?.Ask(Panel.Entries.ToList().FindIndex(e => e.Check.Good)),
            WaitSeconds: 0.5f, Capture: "backups-restore.png");
        yield return new ScenarioStep("backups closed", Act: () =>
        {
            Panel?.Cancel();
            CommandHandler.Back();
            CommandHandler.Back();
        }, WaitSeconds: 0.4f);
    }
}
