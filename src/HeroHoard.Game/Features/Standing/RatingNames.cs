using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Standing;

/// <summary>
/// The made-up players of the leaderboard, one name per row, read from <c>Rating_names.txt</c>: names apart by
/// commas, blanks or line breaks. The board has a hundred rows, so a shorter list stops start-up.
/// </summary>
public static class RatingNames
{
    public const string File = "Rating_names.txt";

    /// <summary>The names of the running game; empty until the leaderboard is built.</summary>
    public static IReadOnlyList<string> Current { get; set; } = [];

    /// <exception cref="DataFileException">The file is missing, unreadable or holds fewer than 100 names.</exception>
    public static List<string> Load(string path) => DataSheet.Read(path, Parse);

    /// <exception cref="DataFileException">The text holds fewer names than the board has rows.</exception>
    public static List<string> Parse(TextReader reader, string fileName)
    {
        var names = NameList.Parse(reader.ReadToEnd());
        if (names.Count < RatingBoard.Rows)
        {
            throw new DataFileException(fileName, $"it holds {names.Count} names; the leaderboard needs {RatingBoard.Rows}, one a row");
        }
        return names;
    }
}
