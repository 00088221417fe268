using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Backups;

public static partial class BackupsScreen
{
    /// <summary>
    /// The list with two backups of its own (a day's copy with fewer trophies, and a damaged one),
    /// then the question; the tour answers no, so its record stays the one it plays.
    /// </summary>
    private static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("backups", Act: () =>
        {
            var earlier = SaveJson.Read(SaveJson.Write(Save.save));
            earlier.booty_count = Math.Max(0, earlier.booty_count - 40);
            RecordBackups.WriteRecord(earlier, RecordBackups.DailyKind);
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
