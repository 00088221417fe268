using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Promo;

/// <summary>What the table says to a typed code.</summary>
public enum PromoAnswer
{
    /// <summary>No row has exactly this code.</summary>
    Unknown,

    /// <summary>The code's first day lies ahead.</summary>
    NotYet,

    /// <summary>The code's end day has come.</summary>
    Ended,

    /// <summary>This save has used the code already.</summary>
    Used,

    /// <summary>The code may be redeemed now.</summary>
    Valid,
}

/// <summary>The answer to a code, the row it matched (−1 for none) and, for a code not started, the days to wait.</summary>
public readonly record struct PromoCheck(PromoAnswer Answer, int Row = -1, int DaysToWait = 0);

/// <summary>
/// The table's rules for a typed code. The text is compared exactly, character for character (case counts),
/// and a code works from 00:00 UTC of its first day until 00:00 UTC of its end day, which no longer counts.
/// </summary>
public static class PromoRules
{
    public static PromoCheck Check(Promocode_Excel_List? sheet, IReadOnlyCollection<string> used, string text, DateTime now)
    {
        var rows = sheet?.promocode_List ?? [];
        var row = rows.FindIndex(r => string.Equals(r.code, text, StringComparison.Ordinal));
        if (row < 0)
        {
            return new(PromoAnswer.Unknown);
        }
        var start = PromoSheet.Day(rows[row].date_start);
        if (start > now)
        {
            // The whole days still to go, the part of a day dropped, and one more for the first day itself.
            return new(PromoAnswer.NotYet, row, (int)(start - now).TotalDays + 1);
        }
        if (PromoSheet.Day(rows[row].date_end) <= now)
        {
            return new(PromoAnswer.Ended, row);
        }
        return used.Contains(text) ? new(PromoAnswer.Used, row) : new(PromoAnswer.Valid, row);
    }
}
