using System.Text;

namespace HeroHoard.Engine;

/// <summary>
/// Unreadable stores kept for a look by hand: each one under a name of its own (<c>Save.json.corrupt</c>, then
/// <c>Save.json.2.corrupt</c>, <c>Save.json.3.corrupt</c>, …), so a second corruption never replaces the first.
/// </summary>
public static class CorruptCopies
{
    public const string Suffix = ".corrupt";

    /// <summary>At most this many copies of one store are kept; past that a broken store is left where it is, and logged.</summary>
    public const int MaxCopies = 999;

    /// <summary>The first unused copy name for <paramref name="path"/>, or null when all are taken.</summary>
    public static string? NextFreeName(string path)
    {
        for (var n = 1; n <= MaxCopies; n++)
        {
            var candidate = Name(path, n);
            if (!File.Exists(candidate))
            {
                return candidate;
            }
        }
        return null;
    }

    /// <summary>The name of copy <paramref name="n"/> (1-based) of <paramref name="path"/>.</summary>
    public static string Name(string path, int n) =>
        n == 1 ? path + Suffix : path + "." + n.ToString(System.Globalization.CultureInfo.InvariantCulture) + Suffix;

    /// <summary>Moves the file to its next free copy name; never deletes and never overwrites. The copy's name, or null.</summary>
    public static string? MoveAside(string path)
    {
        try
        {
            while (NextFreeName(path) is { } target)
            {
                try
                {
                    File.Move(path, target, overwrite: false);
                    return target;
                }
                catch (IOException) when (File.Exists(target) && File.Exists(path))
                {
                    // Taken between the look and the move: the next name is tried.
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        GameLog.Log("Error Keep Aside " + Path.GetFileName(path));
        return null;
    }

    /// <summary>Writes a text that was read from inside a store (one entry of the preferences) to its next free copy name.</summary>
    public static string? WriteAside(string path, string text)
    {
        var bytes = new UTF8Encoding(false).GetBytes(text);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            while (NextFreeName(path) is { } target)
            {
                try
                {
                    using var stream = new FileStream(target, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                    stream.Write(bytes);
                    stream.Flush(true);
                    return target;
                }
                catch (IOException) when (File.Exists(target))
                {
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        GameLog.Log("Error Keep Aside " + Path.GetFileName(path));
        return null;
    }
}
