/*
 * Runs the storage helpers against real files: corrupt copies, atomic writes, log rotation and the
 * folder lock. The constructor makes a temporary folder for each test and Dispose deletes it, so
 * handles on files inside must be closed before a test ends; the using blocks see to that. GameLog
 * is static and is cleared on both sides of a test.
 */
using HeroHoard.Desktop;
using HeroHoard.Engine;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The data folder's files: corrupt copies that never replace each other, the rotating log, the folder lock.</summary>
public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// The random part of the name keeps tests and runs from meeting in the same folder.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "herohoard-storage-" + Guid.NewGuid().ToString("N"));

    public StorageTests()
    {
        Directory.CreateDirectory(_dir);
        GameLog.Clear();
    }

    public void Dispose()
    {
        GameLog.Clear();
        Directory.Delete(_dir, true);
    }

    private string In(string name) => Path.Combine(_dir, name);

    [Fact]
    public void Each_store_kept_aside_gets_a_name_of_its_own_moved_or_written()
    {
        var save = In("Save.json");
        for (var i = 1; i <= 3; i++)
        {
            File.WriteAllText(save, "broken " + i);
            // The first copy carries no number and later ones do: 1 gives Save.json.corrupt, 2
            // gives Save.json.2.corrupt.
            Assert.Equal(CorruptCopies.Name(save, i), CorruptCopies.MoveAside(save));
            Assert.False(File.Exists(save));
        }
        Assert.Equal(["broken 1", "broken 2", "broken 3"],
            new[] { "Save.json.corrupt", "Save.json.2.corrupt", "Save.json.3.corrupt" }.Select(n => File.ReadAllText(In(n))));

        var prefs = In("Save.prefs");
        CorruptCopies.WriteAside(prefs, "first");
        CorruptCopies.WriteAside(prefs, "second");
        Assert.Equal(("first", "second"), (File.ReadAllText(In("Save.prefs.corrupt")), File.ReadAllText(In("Save.prefs.2.corrupt"))));
    }

    [Fact]
    public void The_atomic_write_replaces_the_file_and_syncs_its_folder()
    {
        var path = In("Save.json");
        File.WriteAllText(path, "old");
        AtomicFile.WriteAllText(path, "new");
        Assert.Equal("new", File.ReadAllText(path));
        Assert.False(File.Exists(path + ".tmp"));
        // The result tells whether the folder was synced: false on Windows, true elsewhere, and
        // false for a folder that does not exist.
        Assert.Equal(!OperatingSystem.IsWindows(), AtomicFile.SyncDirectory(_dir));
        Assert.False(AtomicFile.SyncDirectory(In("no such folder")));
    }

    [Fact]
    public void The_log_rotates_at_its_size_and_keeps_only_the_newest_files()
    {
        // LogFile is given no path, so the static DataDirectory.Path has to point at the test
        // folder before it is constructed.
        DataDirectory.Path = _dir;
        using (var log = new LogFile(maxBytes: 400, kept: 2))
        {
            for (var i = 0; i < 100; i++)
            {
                // The text is 43 characters, so 100 lines come to over 4,300 bytes, far more than
                // three files of about 400 can keep. That forces the oldest lines out.
                log.Write($"line {i:000} of the log, long enough to fill it");
            }
        }
        var log0 = In(LogFile.FileName);
        Assert.True(File.Exists(log0) && File.Exists(log0 + ".1") && File.Exists(log0 + ".2"));
        Assert.False(File.Exists(log0 + ".3"));
        // Every file stays near its size, and the newest lines are in the current one, the oldest are gone.
        Assert.All(new[] { log0, log0 + ".1", log0 + ".2" }, f => Assert.InRange(new FileInfo(f).Length, 1, 400 + 100));
        Assert.Contains("line 099", File.ReadAllText(log0), StringComparison.Ordinal);
        Assert.DoesNotContain("line 000", File.ReadAllText(log0 + ".2"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_large_log_left_by_an_earlier_run_is_rotated_when_the_next_run_opens_it()
    {
        DataDirectory.Path = _dir;
        var path = In(LogFile.FileName);
        File.WriteAllText(path, new string('x', 2000));
        using (var log = new LogFile(maxBytes: 1000))
        {
            log.Write("a new run");
        }
        // The old file is moved whole, even though its 2,000 bytes are over the limit of 1,000,
        // and the new line starts a fresh file.
        Assert.Equal(2000, new FileInfo(path + ".1").Length);
        Assert.EndsWith("a new run" + Environment.NewLine, File.ReadAllText(path), StringComparison.Ordinal);
    }

    [Fact]
    public void One_run_holds_a_data_folder_a_second_is_refused_until_the_first_lets_go()
    {
        using (var first = DataFolderLock.TryTake(_dir))
        {
            Assert.NotNull(first);
            // The lock refuses a second holder even within the same process.
            Assert.Null(DataFolderLock.TryTake(_dir));
            // Another folder is another game.
            using var other = DataFolderLock.TryTake(In("other"));
            Assert.NotNull(other);
        }
        // The lock file stays behind, as after a crash, and holds nothing.
        Assert.True(File.Exists(In(DataFolderLock.FileName)));
        // A lock file is already there at this point, so taking the lock must depend on its being
        // held and not on its existence.
        using var again = DataFolderLock.TryTake(_dir);
        Assert.NotNull(again);
    }
}
