/*
 * Commits two files through an AtomicWriteBatch in a private temp folder and looks at the disk
 * after each step. The callback given to the batch reports each finished step, and the tests use
 * it to record the state or to throw as if the process had died there. Commit here adds both files
 * and then commits; results are asked for afterwards with ErrorOf, by the order of adding.
 */
using System.Text;
using HeroHoard.Engine;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// Replacing the two stores together: no store is replaced before both new contents are synced, each file is old
/// or new whatever step a crash stops at, and one file's failure leaves the other written.
/// </summary>
public sealed class AtomicWriteBatchTests : IDisposable
{
    /// <summary>
    /// A fresh name per instance; xUnit creates one instance for each test case, so cases do not
    /// see each other's files.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "herohoard-batch-" + Guid.NewGuid().ToString("N"));

    public AtomicWriteBatchTests()
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(Save, "old save");
        File.WriteAllText(Prefs, "old prefs");
    }

    public void Dispose() => Directory.Delete(_dir, true);

    private string Save => Path.Combine(_dir, "Save.json");

    private string Prefs => Path.Combine(_dir, "prefs.json");

    /// <summary>
    /// A type of its own, so Assert.Throws can tell the staged crash from a real file error, which
    /// the batch keeps instead of throwing.
    /// </summary>
    private sealed class Crash : Exception;

    private static ReadOnlySpan<byte> Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// The save is added first, so it is index 0 and the prefs are index 1. Tests call this twice
    /// on one batch, which must therefore start clean after a commit, even one cut off by an
    /// exception.
    /// </summary>
    private void Commit(AtomicWriteBatch batch)
    {
        batch.Add(Save, Bytes("new save"));
        batch.Add(Prefs, Bytes("new prefs"));
        batch.Commit();
    }

    [Fact]
    public void Both_files_are_synced_before_either_is_renamed_and_the_folder_is_synced_last()
    {
        var seen = new List<string>();
        var batch = new AtomicWriteBatch((step, path) =>
        {
            var stores = $"{File.ReadAllText(Save)} | {File.ReadAllText(Prefs)}";
            var temp = path + AtomicFile.TempSuffix;
            // The temp file is read only at Written; after the rename it is gone, and the folder
            // step passes a folder path.
            var detail = step == AtomicWriteBatch.Step.Written ? " temp " + File.ReadAllText(temp) : "";
            seen.Add($"{step} {Path.GetFileName(path)}:{detail} [{stores}]");
        });
        Commit(batch);
        Assert.Equal(
        [
            "Written Save.json: temp new save [old save | old prefs]",
            "Written prefs.json: temp new prefs [old save | old prefs]",
            "Renamed Save.json: [new save | old prefs]",
            "Renamed prefs.json: [new save | new prefs]",
            $"FolderSynced {Path.GetFileName(_dir)}: [new save | new prefs]",
        ], seen);
        Assert.Empty(Directory.GetFiles(_dir, "*" + AtomicFile.TempSuffix));
    }

    /// <summary>
    /// Until both files are written neither store changes. Afterwards they change one at a time, so
    /// a crash between the renames leaves a new save beside old prefs.
    /// </summary>
    [Theory]
    [InlineData(AtomicWriteBatch.Step.Written, "Save.json", "old save", "old prefs")]
    [InlineData(AtomicWriteBatch.Step.Written, "prefs.json", "old save", "old prefs")]
    [InlineData(AtomicWriteBatch.Step.Renamed, "Save.json", "new save", "old prefs")]
    [InlineData(AtomicWriteBatch.Step.Renamed, "prefs.json", "new save", "new prefs")]
    public void A_crash_after_any_step_leaves_each_store_whole_old_or_new_and_the_next_commit_goes_through(
        AtomicWriteBatch.Step at, string file, string save, string prefs)
    {
        // The callback reads this flag at each step, so the same batch can crash once and then run
        // through.
        var crashes = true;
        var batch = new AtomicWriteBatch((step, path) =>
        {
            if (crashes && step == at && Path.GetFileName(path) == file)
            {
                throw new Crash();
            }
        });
        Assert.Throws<Crash>(() => Commit(batch));
        Assert.Equal((save, prefs), (File.ReadAllText(Save), File.ReadAllText(Prefs)));

        crashes = false;
        Commit(batch);
        Assert.Equal(("new save", "new prefs"), (File.ReadAllText(Save), File.ReadAllText(Prefs)));
        Assert.Null(batch.ErrorOf(0));
    }

    [Fact]
    public void A_file_that_cannot_be_replaced_keeps_its_error_and_the_other_is_written()
    {
        File.Delete(Save);
        // A folder now sits where the file should go, which makes the rename fail without any
        // special file rights.
        Directory.CreateDirectory(Save);
        var batch = new AtomicWriteBatch();
        Commit(batch);
        Assert.IsAssignableFrom<IOException>(batch.ErrorOf(0));
        Assert.Null(batch.ErrorOf(1));
        Assert.Equal("new prefs", File.ReadAllText(Prefs));

        Directory.Delete(Save);
        Commit(batch);
        // With the obstacle gone, the same batch must drop the earlier error and not report it
        // again.
        Assert.Equal((null, null), (batch.ErrorOf(0), batch.ErrorOf(1)));
        Assert.Equal("new save", File.ReadAllText(Save));
    }
}
