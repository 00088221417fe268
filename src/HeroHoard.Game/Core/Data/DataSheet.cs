namespace HeroHoard.Game.Core;

/// <summary>Opening a shipped data sheet: a missing or unreadable file becomes a <see cref="DataFileException"/> naming it.</summary>
public static class DataSheet
{
    /// <summary>Opens the sheet at a path and hands it to a parser; the path names the file in error messages.</summary>
    /// <exception cref="DataFileException">The file is missing or unreadable, or the parser refused a row.</exception>
    public static T Read<T>(string path, Func<TextReader, string, T> parse)
    {
        StreamReader reader;
        try
        {
            reader = new StreamReader(path);
        }
        catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new DataFileException(path, "the file is missing", ex);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new DataFileException(path, $"the file could not be opened: {ex.Message}", ex);
        }

        using (reader)
        {
            return parse(reader, path);
        }
    }
}
