using System.Globalization;

namespace HeroHoard.Engine;

/// <summary>
/// Keeps a log file from growing without end: once it reaches its size it becomes <c>name.1</c>, the older ones
/// move up a number (<c>name.2</c>, …) and the oldest beyond the kept count is dropped.
/// </summary>
public static class LogRotation
{
    public const long DefaultMaxBytes = 1024 * 1024;

    public const int DefaultKept = 3;

    /// <summary>The name of older log <paramref name="n"/> (1 is the most recent).</summary>
    public static string OlderName(string path, int n) => path + "." + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Rotates when the file holds at least <paramref name="maxBytes"/>; true when it did.</summary>
    public static bool RotateIfFull(string path, long maxBytes = DefaultMaxBytes, int kept = DefaultKept)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || info.Length < maxBytes)
            {
                return false;
            }
            Rotate(path, kept);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be rotated is written on; losing old lines is worse than a large file.
            return false;
        }
    }

    /// <summary>Moves the file to <c>.1</c> and each older one up a number, dropping the one past <paramref name="kept"/>.</summary>
    public static void Rotate(string path, int kept = DefaultKept)
    {
        if (kept < 1)
        {
            File.Delete(path);
            return;
        }
        File.Delete(OlderName(path, kept));
        for (var n = kept - 1; n >= 1; n--)
        {
            var older = OlderName(path, n);
            if (File.Exists(older))
            {
                File.Move(older, OlderName(path, n + 1), overwrite: true);
            }
        }
        File.Move(path, OlderName(path, 1), overwrite: true);
    }
}
