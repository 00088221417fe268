using System.Globalization;

namespace HeroHoard.Desktop.Typography;

/// <summary>
/// A small right-to-left reordering for display: Hebrew and Arabic letters run right to left, digits and
/// Latin words inside them keep their own left-to-right order, and a line whose first strong letter is
/// right-to-left lays its runs out from the right. Enough for the game's short labels, not the full
/// Unicode algorithm (no embeddings or isolates).
/// </summary>
public static class Bidi
{
    private enum Kind : byte
    {
        Left,
        Right,
        Number,
        Neutral,
        Mark,
    }

    /// <summary>A character in display order: its index in the logical text, and whether to draw its mirror image.</summary>
    public readonly record struct VisualChar(int Index, bool Mirrored);

    public static bool IsRightToLeft(int cp) =>
        cp is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF)
            or (>= 0x10800 and <= 0x10FFF) or (>= 0x1E800 and <= 0x1EFFF);

    /// <summary>True when the first letter with a direction is right-to-left.</summary>
    public static bool StartsRightToLeft(IReadOnlyList<int> codepoints)
    {
        foreach (var cp in codepoints)
        {
            var k = Classify(cp);
            if (k == Kind.Left)
            {
                return false;
            }
            if (k == Kind.Right)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether anything needs reordering at all (cheap check for the common case).</summary>
    public static bool HasRightToLeft(IReadOnlyList<int> codepoints)
    {
        foreach (var cp in codepoints)
        {
            if (IsRightToLeft(cp))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The display order of one line, given the direction of its paragraph.</summary>
    public static VisualChar[] Reorder(IReadOnlyList<int> codepoints, bool rightToLeftParagraph)
    {
        var n = codepoints.Count;
        var result = new VisualChar[n];
        if (n == 0)
        {
            return result;
        }
        if (!rightToLeftParagraph && !HasRightToLeft(codepoints))
        {
            for (var i = 0; i < n; i++)
            {
                result[i] = new VisualChar(i, false);
            }
            return result;
        }

        var kinds = new Kind[n];
        for (var i = 0; i < n; i++)
        {
            kinds[i] = Classify(codepoints[i]);
        }
        ResolveNumbers(codepoints, kinds);
        var paragraph = rightToLeftParagraph ? Kind.Right : Kind.Left;

        // Marks take the kind of the character they sit on.
        for (var i = 0; i < n; i++)
        {
            if (kinds[i] == Kind.Mark)
            {
                kinds[i] = i == 0 ? Kind.Neutral : kinds[i - 1];
            }
        }

        // Numbers after left-to-right text in a left-to-right paragraph are plain left-to-right text.
        var lastStrong = paragraph;
        for (var i = 0; i < n; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
            {
                lastStrong = kinds[i];
            }
            else if (kinds[i] == Kind.Number && lastStrong == Kind.Left)
            {
                kinds[i] = Kind.Left;
            }
        }

        // Neutrals between two sides of the same direction take it (numbers count as right-to-left here);
        // otherwise they follow the paragraph.
        for (var i = 0; i < n;)
        {
            if (kinds[i] != Kind.Neutral)
            {
                i++;
                continue;
            }
            var end = i;
            while (end < n && kinds[end] == Kind.Neutral)
            {
                end++;
            }
            var before = i == 0 ? paragraph : Direction(kinds[i - 1]);
            var after = end == n ? paragraph : Direction(kinds[end]);
            var resolved = before == after ? before : paragraph;
            for (var j = i; j < end; j++)
            {
                kinds[j] = resolved;
            }
            i = end;
        }

        var levels = new int[n];
        for (var i = 0; i < n; i++)
        {
            levels[i] = rightToLeftParagraph
                ? kinds[i] == Kind.Right ? 1 : 2
                : kinds[i] switch { Kind.Right => 1, Kind.Number => 2, _ => 0 };
        }
        // Spaces at the end of the line belong to the paragraph.
        for (var i = n - 1; i >= 0 && IsSpace(codepoints[i]); i--)
        {
            levels[i] = rightToLeftParagraph ? 1 : 0;
        }

        // Reverse clusters (a letter with its marks stays one unit) from the highest level down.
        var clusters = new List<(int Start, int Length, int Level)>();
        for (var i = 0; i < n;)
        {
            var start = i++;
            while (i < n && IsMark(codepoints[i]))
            {
                i++;
            }
            clusters.Add((start, i - start, levels[start]));
        }
        var maxLevel = clusters.Max(c => c.Level);
        var minOdd = clusters.Where(c => c.Level % 2 == 1).Select(c => c.Level).DefaultIfEmpty(maxLevel + 1).Min();
        for (var level = maxLevel; level >= minOdd; level--)
        {
            for (var i = 0; i < clusters.Count;)
            {
                if (clusters[i].Level < level)
                {
                    i++;
                    continue;
                }
                var end = i;
                while (end < clusters.Count && clusters[end].Level >= level)
                {
                    end++;
                }
                clusters.Reverse(i, end - i);
                i = end;
            }
        }

        var k = 0;
        foreach (var (start, length, level) in clusters)
        {
            for (var j = 0; j < length; j++)
            {
                result[k++] = new VisualChar(start + j, level % 2 == 1 && Mirror(codepoints[start + j]) != codepoints[start + j]);
            }
        }
        return result;
    }

    /// <summary>The mirror image of a bracket drawn inside right-to-left text.</summary>
    public static int Mirror(int cp) => cp switch
    {
        '(' => ')',
        ')' => '(',
        '[' => ']',
        ']' => '[',
        '{' => '}',
        '}' => '{',
        '<' => '>',
        '>' => '<',
        '«' => '»',
        '»' => '«',
        _ => cp,
    };

    private static Kind Direction(Kind k) => k == Kind.Number ? Kind.Right : k;

    /// <summary>Separators and signs that belong to a number ("1,250", "3.5", "50%") join it.</summary>
    private static void ResolveNumbers(IReadOnlyList<int> cps, Kind[] kinds)
    {
        var n = kinds.Length;
        for (var i = 1; i < n - 1; i++)
        {
            if (kinds[i] == Kind.Neutral && cps[i] is '.' or ',' or ':' or '/' && kinds[i - 1] == Kind.Number && kinds[i + 1] == Kind.Number)
            {
                kinds[i] = Kind.Number;
            }
        }
        for (var i = 0; i < n; i++)
        {
            if (kinds[i] == Kind.Neutral && IsNumberSign(cps[i])
                && ((i > 0 && kinds[i - 1] == Kind.Number) || (i + 1 < n && kinds[i + 1] == Kind.Number)))
            {
                kinds[i] = Kind.Number;
            }
        }
    }

    private static bool IsNumberSign(int cp) => cp is '%' or '$' or '€' or '£' or '#' or '+' or '°' or '‰';

    private static bool IsSpace(int cp) => cp is ' ' or '\t' or 0x00A0 or 0x3000;

    private static bool IsMark(int cp) =>
        cp < 0x110000 && !(cp is >= 0xD800 and <= 0xDFFF)
        && CharUnicodeInfo.GetUnicodeCategory(cp) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    private static Kind Classify(int cp)
    {
        if (cp is >= '0' and <= '9' || cp is >= 0x0660 and <= 0x0669 || cp is >= 0x06F0 and <= 0x06F9)
        {
            return Kind.Number;
        }
        if (IsMark(cp))
        {
            return Kind.Mark;
        }
        if (IsRightToLeft(cp))
        {
            return Kind.Right;
        }
        if (cp >= 0x110000 || cp is >= 0xD800 and <= 0xDFFF)
        {
            return Kind.Neutral;
        }
        var cat = CharUnicodeInfo.GetUnicodeCategory(cp);
        return cat switch
        {
            UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.LetterNumber => Kind.Left,
            _ => Kind.Neutral,
        };
    }
}
