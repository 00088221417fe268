namespace HeroHoard.Game.Core;

/// <summary>
/// A shipped data file is missing or malformed. Start-up stops with this message, which names
/// the file, the row and the field so the sheet can be fixed without a debugger.
/// </summary>
public sealed class DataFileException : Exception
{
    public DataFileException(string fileName, string problem, Exception? innerException = null)
        : this(fileName, 0, null, problem, innerException)
    {
    }

    public DataFileException(string fileName, int row, string? field, string problem, Exception? innerException = null)
        : base(Describe(fileName, row, field, problem), innerException)
    {
        FileName = fileName;
        Row = row;
        Field = field;
        Problem = problem;
    }

    /// <summary>The file as the loader was given it.</summary>
    public string FileName { get; }

    /// <summary>The 1-based data row (the first row after a header is row 1); 0 when the fault is not in one row.</summary>
    public int Row { get; }

    /// <summary>The column or entry at fault, or null when the fault is not in one field.</summary>
    public string? Field { get; }

    /// <summary>What is wrong, without the location.</summary>
    public string Problem { get; }

    private static string Describe(string fileName, int row, string? field, string problem)
    {
        var location = fileName;
        if (row > 0)
        {
            location += $", row {row}";
        }

        if (field is not null)
        {
            location += $", field \"{field}\"";
        }

        return $"{location}: {problem}";
    }
}
