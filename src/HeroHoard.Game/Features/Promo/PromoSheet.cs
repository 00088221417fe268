using System.Globalization;
using System.Text;
using CsvHelper;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Promo;

/// <summary>
/// The promo codes, read from <c>Promocode_Excel.csv</c> and checked row by row: a code the field can hold
/// (1–32 characters, no control, format or space characters), no code twice, days as spreadsheet day serials
/// (whole days since 30 December 1899) between 2020 and 2100 with the end after the start, and payouts of
/// at least 0 with some coins, since the reward panel opens a code on its coins.
/// </summary>
public static class PromoSheet
{
    public const string Sheet = "Promocode_Excel.csv";

    /// <summary>The longest code, and the field's limit.</summary>
    public const int CodeLimit = 32;

    /// <summary>The day a serial counts from.</summary>
    public static readonly DateTime SerialZero = new(1899, 12, 30, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The first and last day a code may name: 1 January 2020 and 1 January 2100.</summary>
    public const int FirstDay = 43831;
    public const int LastDay = 73051;

    private static readonly string[] _columns = ["code", "date_start", "date_end", "coint", "cristal", "token", "ticket", "skinToken"];

    /// <summary>00:00 UTC of the day a serial names.</summary>
    public static DateTime Day(string serial) =>
        SerialZero.AddDays(int.Parse(serial, NumberStyles.None, CultureInfo.InvariantCulture));

    /// <summary>Reads and checks the sheet at <paramref name="path"/>.</summary>
    /// <exception cref="DataFileException">The file is missing, unreadable or breaks a rule of the table.</exception>
    public static Promocode_Excel_List Load(string path) => DataSheet.Read(path, Parse);

    /// <summary>Reads and checks a sheet; <paramref name="fileName"/> only labels error messages.</summary>
    /// <exception cref="DataFileException">A column is missing or a row breaks a rule of the table.</exception>
    public static Promocode_Excel_List Parse(TextReader reader, string fileName)
    {
        using var csv = new CsvReader(reader, CultureInfo.InvariantCulture);
        var sheet = new Promocode_Excel_List();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var r in CsvSheet.Rows(csv, fileName, _columns))
        {
            var code = r.Text(0);
            if (WhyNoCode(code) is { } problem)
            {
                throw r.Fail(0, problem);
            }
            if (!seen.Add(code))
            {
                throw r.Fail(0, $"\"{code}\" is in the sheet twice");
            }
            var start = Serial(r, 1);
            var end = Serial(r, 2);
            if (end <= start)
            {
                throw r.Fail(2, $"{end} is not after the start {start}: the end day is the first day the code no longer works");
            }
            var pay = new int[5];
            for (var c = 3; c < _columns.Length; c++)
            {
                pay[c - 3] = r.Whole(c);
                if (pay[c - 3] < 0)
                {
                    throw r.Fail(c, $"{pay[c - 3]} is below 0");
                }
            }
            if (pay[0] < 1)
            {
                throw r.Fail(3, "a code pays at least 1 coin: the reward panel opens a code on its coins");
            }
            sheet.promocode_List.Add(new Promocode_Excel
            {
                code = code,
                date_start = start.ToString(CultureInfo.InvariantCulture),
                date_end = end.ToString(CultureInfo.InvariantCulture),
                coint = pay[0],
                cristal = pay[1],
                token = pay[2],
                ticket = pay[3],
                skinToken = pay[4],
            });
        }
        return sheet;
    }

    private static int Serial(CsvSheet.Row r, int c)
    {
        var day = r.Whole(c);
        return day is >= FirstDay and <= LastDay
            ? day
            : throw r.Fail(c, $"{day} is no day from {FirstDay} (1 January 2020) to {LastDay} (1 January 2100)");
    }

    /// <summary>Why a text cannot be a code, or null when it can.</summary>
    private static string? WhyNoCode(string code)
    {
        if (code.Length == 0)
        {
            return "the code is empty";
        }
        foreach (var rune in code.EnumerateRunes())
        {
            if (Rune.IsControl(rune) || Rune.IsWhiteSpace(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format)
            {
                return $"the code holds U+{rune.Value:X4}; a player could not type it or see it";
            }
        }
        // The field keeps what it can hold; a code it would cut could never be typed whole.
        var field = new InputField { CharacterLimit = CodeLimit };
        field.SetTextWithoutNotify(code);
        return field.Text == code ? null : $"the code is longer than {CodeLimit} characters";
    }
}
