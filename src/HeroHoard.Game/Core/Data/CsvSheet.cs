using CsvHelper;

namespace HeroHoard.Game.Core;

/// <summary>The reading steps every shipped CSV sheet shares, each fault turned into a <see cref="DataFileException"/>.</summary>
public static class CsvSheet
{
    /// <summary>Reads the header row; its names trimmed.</summary>
    /// <exception cref="DataFileException">The file is empty or its first line is no CSV.</exception>
    public static string[] ReadHeader(CsvReader csv, string fileName)
    {
        try
        {
            if (!csv.Read())
            {
                throw new DataFileException(fileName, "the file is empty; the first line must be the header row");
            }
            csv.ReadHeader();
        }
        catch (CsvHelperException ex)
        {
            throw new DataFileException(fileName, "the header row could not be read as CSV", ex);
        }
        return [.. (csv.HeaderRecord ?? []).Select(h => h.Trim())];
    }

    /// <summary>For each column a sheet needs, the cell it has in this header.</summary>
    /// <exception cref="DataFileException">A column is missing from the header or appears in it twice.</exception>
    public static int[] FindColumns(string[] header, IReadOnlyList<string> columns, string fileName)
    {
        var cell = new int[columns.Count];
        for (var c = 0; c < columns.Count; c++)
        {
            cell[c] = Array.IndexOf(header, columns[c]);
            if (cell[c] < 0)
            {
                throw new DataFileException(fileName, 0, columns[c], "the column is missing from the header row");
            }
            if (Array.IndexOf(header, columns[c], cell[c] + 1) >= 0)
            {
                throw new DataFileException(fileName, 0, columns[c], "the column appears twice in the header row");
            }
        }
        return cell;
    }

    /// <summary>Moves to the next row; false at the end of the file.</summary>
    /// <exception cref="DataFileException">The row is no CSV.</exception>
    public static bool ReadRow(CsvReader csv, string fileName, int rowNumber)
    {
        try
        {
            return csv.Read();
        }
        catch (CsvHelperException ex)
        {
            throw new DataFileException(fileName, rowNumber, null, "the row could not be read as CSV", ex);
        }
    }
}
