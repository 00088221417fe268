namespace HeroHoard.Engine;

/// <summary>
/// One game per data folder: a run holds an exclusive lock on <c>game.lock</c> in the folder for as long as it
/// plays, so a second instance on the same folder cannot write over the first one's record.
/// </summary>
/// <remarks>
/// The lock is the operating system's, on an open file, not the file's existence: a file left behind by a crash
/// holds nothing, because the lock died with the process.
/// </remarks>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private FileStream? _stream;

    private DataFolderLock(FileStream stream, string path)
    {
        _stream = stream;
        Path = path;
    }

    /// <summary>The lock file.</summary>
    public string Path { get; }

    /// <summary>Takes the folder's lock; null when another run holds it.</summary>
    /// <exception cref="IOException">The folder cannot hold a lock file at all (not writable, not a folder).</exception>
    public static DataFolderLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = System.IO.Path.Combine(folder, FileName);
        try
        {
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            // The process id is only for a person who looks; the lock itself is the open handle.
            stream.SetLength(0);
            var id = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n");
            stream.Write(id);
            stream.Flush();
            return new DataFolderLock(stream, path);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    /// <summary>Lets the folder go; the lock file stays, holding nothing.</summary>
    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
