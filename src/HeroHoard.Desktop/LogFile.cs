using System.Globalization;
using System.Text;
using HeroHoard.Engine;

namespace HeroHoard.Desktop;

/// <summary>
/// Where the game's log lines go on the desktop: the terminal and game.log in the data folder. The file is rotated
/// at a size (game.log.1, game.log.2, …), so a long-lived data folder does not fill the disk.
/// </summary>
public sealed class LogFile(long maxBytes = LogRotation.DefaultMaxBytes, int kept = LogRotation.DefaultKept) : IDisposable
{
    /// <summary>The file name inside the data folder.</summary>
    public const string FileName = "game.log";

    private readonly object _gate = new();
    private StreamWriter? _writer;
    private string? _openPath;
    private bool _fileFailed;

    /// <summary>Routes <see cref="GameLog"/> lines here.</summary>
    public void Attach() => GameLog.Sink = Write;

    public void Write(string line)
    {
        lock (_gate)
        {
            Console.Error.WriteLine(line);
            var writer = Writer();
            if (writer == null)
            {
                return;
            }
            try
            {
                if (writer.BaseStream.Length >= maxBytes)
                {
                    writer = Reopen();
                    if (writer == null)
                    {
                        return;
                    }
                }
                writer.Write(DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture));
                writer.Write(' ');
                writer.WriteLine(line);
            }
            catch (IOException)
            {
                FileFailed();
            }
        }
    }

    private StreamWriter? Writer()
    {
        if (_fileFailed)
        {
            return null;
        }
        var path = DataDirectory.File(FileName);
        if (_writer != null && path == _openPath)
        {
            return _writer;
        }
        _writer?.Dispose();
        _writer = null;
        try
        {
            DataDirectory.Ensure();
            LogRotation.RotateIfFull(path, maxBytes, kept);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            _writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
            _openPath = path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            FileFailed();
        }
        return _writer;
    }

    /// <summary>The file is full: it is closed, rotated and opened anew.</summary>
    private StreamWriter? Reopen()
    {
        _writer?.Dispose();
        _writer = null;
        _openPath = null;
        return Writer();
    }

    private void FileFailed()
    {
        // The terminal still gets every line; the file is given up for this run rather than retried per line.
        _fileFailed = true;
        _writer?.Dispose();
        _writer = null;
        Console.Error.WriteLine($"cannot write {FileName} in {DataDirectory.Path}; logging to the terminal only");
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (GameLog.Sink == Write)
            {
                GameLog.Sink = null;
            }
            _writer?.Dispose();
            _writer = null;
        }
    }
}
