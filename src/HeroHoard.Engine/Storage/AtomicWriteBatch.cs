using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace HeroHoard.Engine;

/// <summary>
/// Replaces several files together, each one atomically as <see cref="AtomicFile"/> does, with one folder sync for
/// all of them. Every new content is on disk under its temporary name before any file is renamed, so a crash at
/// any instant leaves each file either old or new, and never two stores half-written at once; the folders are
/// synced after the renames, before <see cref="Commit"/> returns.
/// </summary>
/// <remarks>
/// A file that fails does not stop the others: its error is kept for <see cref="ErrorOf"/> and its old content
/// stays. The batch is meant to be kept and reused, so a frequent write allocates almost nothing.
/// </remarks>
public sealed class AtomicWriteBatch(Action<AtomicWriteBatch.Step, string>? stepDone = null)
{
    /// <summary>The points between the steps of a commit, for watching the order from outside.</summary>
    public enum Step
    {
        /// <summary>A file's new content is written and synced under its temporary name.</summary>
        Written,

        /// <summary>A file has its new content under its own name.</summary>
        Renamed,

        /// <summary>A folder holding renamed files is synced.</summary>
        FolderSynced,
    }

    private sealed class Entry
    {
        public string Path = "";
        public string Temp = "";
        public string? Folder;
        public SafeFileHandle? Handle;
        public Exception? Error;
    }

    private readonly List<Entry> _entries = [];
    private readonly List<string> _folders = [];
    private int _count;

    /// <summary>
    /// Writes a file's new content under its temporary name now and starts it towards the disk, so the disk works
    /// on it while the caller prepares the next file; the file itself is replaced only by <see cref="Commit"/>.
    /// The bytes may be reused as soon as this returns. Returns the file's index in the batch.
    /// </summary>
    public int Add(string path, ReadOnlySpan<byte> bytes)
    {
        if (_count == _entries.Count)
        {
            _entries.Add(new Entry());
        }
        var entry = _entries[_count];
        if (entry.Path != path)
        {
            entry.Path = path;
            entry.Temp = path + AtomicFile.TempSuffix;
            entry.Folder = null;
        }
        entry.Error = null;
        Open(entry, bytes);
        return _count++;
    }

    /// <summary>Why the file at <paramref name="index"/> failed in the last commit, or null.</summary>
    public Exception? ErrorOf(int index) => _entries[index].Error;

    /// <summary>
    /// Syncs every added file, then replaces each with its new content and syncs their folders; afterwards the batch
    /// is empty again, with the errors kept until the next Add. No file is replaced before all are synced.
    /// </summary>
    public void Commit()
    {
        try
        {
            for (var i = 0; i < _count; i++)
            {
                SyncAndClose(_entries[i]);
            }
            for (var i = 0; i < _count; i++)
            {
                Rename(_entries[i]);
            }
            foreach (var folder in _folders)
            {
                AtomicFile.SyncDirectory(folder);
                stepDone?.Invoke(Step.FolderSynced, folder);
            }
        }
        finally
        {
            Discard();
            _folders.Clear();
        }
    }

    /// <summary>Drops the added files without replacing any; their temporary files stay where they are.</summary>
    public void Discard()
    {
        for (var i = 0; i < _count; i++)
        {
            _entries[i].Handle?.Dispose();
            _entries[i].Handle = null;
        }
        _count = 0;
    }

    private static void Open(Entry entry, ReadOnlySpan<byte> bytes)
    {
        try
        {
            // Looked up here, inside the try: a path that cannot be resolved is a failure of this file alone.
            entry.Folder ??= Path.GetDirectoryName(Path.GetFullPath(entry.Path)) ?? "";
            if (entry.Folder.Length > 0)
            {
                Directory.CreateDirectory(entry.Folder);
            }
            entry.Handle = File.OpenHandle(entry.Temp, FileMode.Create, FileAccess.Write, FileShare.None);
            RandomAccess.Write(entry.Handle, bytes, 0);
            StartWriteback(entry.Handle);
        }
        catch (Exception e) when (IsStorageFault(e))
        {
            Fail(entry, e);
        }
    }

    private void SyncAndClose(Entry entry)
    {
        if (entry.Handle is null)
        {
            return;
        }
        try
        {
            RandomAccess.FlushToDisk(entry.Handle);
            entry.Handle.Dispose();
            entry.Handle = null;
            stepDone?.Invoke(Step.Written, entry.Path);
        }
        catch (Exception e) when (IsStorageFault(e))
        {
            Fail(entry, e);
        }
    }

    private void Rename(Entry entry)
    {
        if (entry.Error is not null)
        {
            return;
        }
        try
        {
            File.Move(entry.Temp, entry.Path, true);
            if (entry.Folder is { Length: > 0 } folder && !_folders.Contains(folder))
            {
                _folders.Add(folder);
            }
            stepDone?.Invoke(Step.Renamed, entry.Path);
        }
        catch (Exception e) when (IsStorageFault(e))
        {
            entry.Error = e;
        }
    }

    private static void Fail(Entry entry, Exception e)
    {
        entry.Error = e;
        entry.Handle?.Dispose();
        entry.Handle = null;
    }

    /// <summary>The faults of a disk, a path or a permission; anything else is a fault of the game and goes on up.</summary>
    private static bool IsStorageFault(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException;

    private static bool _noWriteback = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS();

    /// <summary>
    /// Asks Linux to start writing the file out now rather than at its sync, so the files of one commit go to the
    /// disk side by side. It only starts the writeback; durability still comes from the sync.
    /// </summary>
    private static void StartWriteback(SafeFileHandle handle)
    {
        if (_noWriteback)
        {
            return;
        }
        try
        {
            _ = SyncFileRange((int)handle.DangerousGetHandle(), 0, 0, SyncFileRangeWrite);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _noWriteback = true;
        }
    }

    // SYNC_FILE_RANGE_WRITE: start writing the dirty pages, without waiting.
    private const uint SyncFileRangeWrite = 2;

    [DllImport("libc", EntryPoint = "sync_file_range")]
    private static extern int SyncFileRange(int fd, long offset, long count, uint flags);
}
