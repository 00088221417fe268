using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

public static partial class RecordBackups
{
    /// <summary>
    /// Puts a checked record in both stores in place of the current one, which is kept as a copy of the given kind
    /// first. Null when done; otherwise why nothing changed.
    /// </summary>
    /// <param name="current">The record being replaced, or null when there is none to keep.</param>
    public static string? Install(SaveCheck.Result checkedRecord, Save_json? current, string kind)
    {
        if (!checkedRecord.Good || checkedRecord.Record == null)
        {
            return checkedRecord.Problem ?? "it is not a saved record";
        }
        if (current != null && WriteRecord(current, kind) == null)
        {
            // Without the copy the record replaced would be lost for good.
            return "the current record could not be kept as a backup first";
        }
        Save.WriteStores(checkedRecord.Record);
        return null;
    }

    /// <summary>
    /// Restores a backup while the game runs: the record played now is kept as a copy, the backup goes into both
    /// stores, and the game starts again from them (<see cref="RecordReload"/>). Null when done, else why not.
    /// </summary>
    public static string? Restore(Backup backup)
    {
        // Read before the copy of the current record is made: that copy may push this one out of the folder.
        var check = backup.Check();
        var problem = Install(check, Save.save, RestoreKind);
        if (problem != null)
        {
            GameLog.Log($"Backup {backup.FileName} not restored: {problem}");
            return problem;
        }
        // Until the game starts again, any write (a quit) writes the restored record, never the one it replaced.
        Save.save = check.Record!;
        GameLog.Log($"Backup {backup.FileName} restored");
        RecordReload.Ask();
        return null;
    }
}
