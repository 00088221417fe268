using System.Globalization;
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// The record in and out of the data folder from the command line: an export writes it to a file of the player's
/// choosing, an import checks a file and makes it the record. Neither opens a window or needs the game's sheets.
/// </summary>
public static class RecordTransfer
{
    /// <summary>How it went: done or not, the data folder held by a running game, and a line for the player.</summary>
    public sealed record Outcome(bool Done, string Message, bool FolderInUse = false);

    /// <summary>Writes the record the game would play (the better of the two stores) as Save.json holds it.</summary>
    public static Outcome Export(string path)
    {
        var record = LoadCurrent();
        if (record == null)
        {
            return new Outcome(false, $"there is no record to export in {DataDirectory.Path} (no game has been saved there)");
        }
        try
        {
            AtomicFile.WriteAllBytes(path, SaveJson.WriteUtf8(record).Span);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return new Outcome(false, $"the record could not be written to {path}: {e.Message}");
        }
        return new Outcome(true, $"Exported the record of {DataDirectory.Path} to {path} ({Summary(record)}).");
    }

    /// <summary>
    /// Checks the file as a store is checked at start-up, and refuses it, changing nothing, unless it is a record as
    /// the game writes it. Then the current record is kept in the backups and the file's record goes into both
    /// stores. A game running on the same folder would write over it, so the import waits for no game: it refuses.
    /// </summary>
    public static Outcome Import(string path)
    {
        var check = SaveCheck.CheckFile(path);
        if (!check.Good)
        {
            return new Outcome(false, $"{path} was not imported: {check.Problem}. Nothing was changed.");
        }
        DataFolderLock? held;
        try
        {
            held = DataFolderLock.TryTake(DataDirectory.Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new Outcome(false, $"{path} was not imported: the data folder {DataDirectory.Path} cannot be written ({e.Message}). Nothing was changed.");
        }
        if (held == null)
        {
            return new Outcome(false, $"{path} was not imported: a game is running with the data folder {DataDirectory.Path}; close it first. Nothing was changed.", FolderInUse: true);
        }
        using (held)
        {
            var current = LoadCurrent();
            var problem = RecordBackups.Install(check, current, RecordBackups.ImportKind);
            if (problem != null)
            {
                return new Outcome(false, $"{path} was not imported: {problem}. Nothing was changed.");
            }
            var kept = current == null ? "" : $"; the record it replaced is kept in {RecordBackups.Folder}";
            return new Outcome(true, $"Imported {path} into {DataDirectory.Path} ({Summary(check.Record!)}){kept}.");
        }
    }

    /// <summary>The record the game would start with, read by the game's own load; null when neither store has one.</summary>
    private static Save_json? LoadCurrent()
    {
        Save.ResetRunFlags();
        PreferenceStore.Reload();
        new Save().Load_game();
        return Save.Loaded?.UsedFile == null ? null : Save.save;
    }

    private static string Summary(Save_json record) => string.Create(CultureInfo.InvariantCulture,
        $"{record.booty_count} trophies, {record.list_hero.Count} heroes, {record.cristals_count} gems");
}
