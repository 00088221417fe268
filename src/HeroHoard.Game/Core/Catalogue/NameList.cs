namespace HeroHoard.Game.Core;

/// <summary>
/// The invented player names that fill the leaderboard. The text file holds names separated by
/// commas, blanks or line breaks, so a name itself never contains a blank.
/// </summary>
public static class NameList
{
    private static readonly char[] _separators = [',', ' ', '\t', '\r', '\n'];

    /// <summary>Where the shipped name list sits next to the game.</summary>
    public static string ShippedPath => Path.Combine(AppContext.BaseDirectory, "Data", "Name.txt");

    /// <summary>
    /// Names used when the shipped list is missing or unreadable. They only fill the leaderboard, so a short list
    /// is enough for the game to carry on.
    /// </summary>
    public static IReadOnlyList<string> BuiltIn { get; } =
    [
        "Quillon", "Marrowby", "Tessaly", "Brinkwort", "Ozzery", "Lunaveth", "Grindle", "Pimsy", "Korvath", "Sallowmere",
        "Twixel", "Daubrey", "Nimbleford", "Ravik", "Elspin", "Corvella", "Jaxtor", "Wendelyn", "Fobbit", "Mirrow",
    ];

    /// <summary>The names of the file, or the built-in names (said once in the log) when it cannot be used.</summary>
    public static List<string> LoadOrBuiltIn(string path)
    {
        try
        {
            return Load(path);
        }
        catch (DataFileException e)
        {
            // The game plays on, but a shipped sheet was refused: that is an error of the build, not a notice.
            Engine.GameLog.LogOnce($"Name list not used ({e.Message}); the leaderboard uses {BuiltIn.Count} built-in names",
                Engine.LogLevel.Error, e.StackTrace ?? "");
            return [.. BuiltIn];
        }
    }

    /// <summary>The names of <paramref name="text"/> in order, without empty entries.</summary>
    public static List<string> Parse(string text) =>
        [.. text.Split(_separators, StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>Reads the names of the file at <paramref name="path"/>.</summary>
    /// <exception cref="DataFileException">The file is missing, unreadable or holds no name.</exception>
    public static List<string> Load(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new DataFileException(path, "the file is missing", ex);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new DataFileException(path, $"the file could not be read: {ex.Message}", ex);
        }

        var names = Parse(text);
        if (names.Count == 0)
        {
            throw new DataFileException(path, "the file holds no names");
        }

        return names;
    }
}
