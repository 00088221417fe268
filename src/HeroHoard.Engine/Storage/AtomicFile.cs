using System.Runtime.InteropServices;
using System.Text;

namespace HeroHoard.Engine;

/// <summary>Writes a file so that a crash mid-write leaves either the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    /// <summary>What the new content is written under before it replaces the file.</summary>
    public const string TempSuffix = ".tmp";

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, new UTF8Encoding(false).GetBytes(text));

    public static void WriteAllBytes(string path, byte[] bytes) => WriteAllBytes(path, bytes.AsSpan());

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var dir = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir))
        {
            Directory.CreateDirectory(dir);
        }
        var temp = path + TempSuffix;
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.None))
        {
            stream.Write(bytes);
            stream.Flush(true);
        }
        File.Move(temp, path, true);
        if (!string.IsNullOrEmpty(dir))
        {
            SyncDirectory(dir);
        }
    }

    /// <summary>
    /// Makes a rename in the folder durable: until the folder itself is synced, a power loss can bring back the
    /// old name even though the new content is on disk. Where the platform has no such call this does nothing.
    /// </summary>
    /// <returns>True when the folder was synced.</returns>
    public static bool SyncDirectory(string dir)
    {
        if (OperatingSystem.IsWindows())
        {
            // A rename on NTFS is journalled; there is no folder handle to flush.
            return false;
        }
        try
        {
            var fd = Open(dir, ReadOnly);
            if (fd < 0)
            {
                return false;
            }
            try
            {
                return Fsync(fd) == 0;
            }
            finally
            {
                _ = Close(fd);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // O_RDONLY; a folder opens read-only on every Unix, and that is all fsync needs.
    private const int ReadOnly = 0;

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Fsync(int fd);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int fd);
}
