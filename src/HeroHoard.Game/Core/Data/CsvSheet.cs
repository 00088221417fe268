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

    /// <summary>A data row being read: its number (the header is row 0) and its cells by the sheet's columns.</summary>
    public readonly struct Row(CsvReader csv, int[] cell, IReadOnlyList<string> columns, string fileName, int number)
    {
        public int Number => number;

        /// <summary>The cell of column c, trimmed.</summary>
        public string Text(int c) => csv.Parser[cell[c]].Trim();

        /// <summary>The cell of column c as a whole number.</summary>
        /// <exception cref="DataFileException">The cell holds no whole number.</exception>
        public int Whole(int c) => int.TryParse(Text(c), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var v)
            ? v : throw Fail(c, $"\"{Text(c)}\" is not a whole number");

        /// <summary>The error that names this row and column c.</summary>
        public DataFileException Fail(int c, string problem) => new(fileName, number, columns[c], problem);
    }

    /// <summary>Reads the header, then hands out every row that has a cell for each column.</summary>
    /// <exception cref="DataFileException">The header lacks a column, or a row is no CSV or is short of cells.</exception>
    public static IEnumerable<Row> Rows(CsvReader csv, string fileName, IReadOnlyList<string> columns)
    {
        var cell = FindColumns(ReadHeader(csv, fileName), columns, fileName);
        for (var number = 1; ReadRow(csv, fileName, number); number++)
        {
            if (csv.Parser.Count < columns.Count)
            {
                throw new DataFileException(fileName, number, null, $"the row has {csv.Parser.Count} cells; the table needs {columns.Count}");
            }
            yield return new Row(csv, cell, columns, fileName, number);
        }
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
