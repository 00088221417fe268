using HeroHoard.Engine;

namespace HeroHoard.Desktop.Typography;

/// <summary>A glyph placed on a line: its character, colour and left edge in canvas units from the line's start.</summary>
public readonly record struct PlacedGlyph(int Codepoint, Rgba Color, float X);

/// <summary>One laid-out line in display order.</summary>
public sealed record LayoutLine(IReadOnlyList<PlacedGlyph> Glyphs, float Width, bool RightToLeft);

/// <summary>
/// A block of text broken into lines at a final font size: word-wrapped within a width or shrunk until
/// it fits, each line reordered for display. Pure: the font is only asked for advances.
/// </summary>
public sealed record TextLayout(IReadOnlyList<LayoutLine> Lines, float Size, float LineHeight)
{
    /// <summary>Line distance as a multiple of the font size.</summary>
    public const float LineSpacing = 1.12f;

    /// <summary>Text is never shrunk below this size, in canvas units.</summary>
    public const float MinSize = 10f;

    public float Height => Lines.Count == 0 ? 0 : ((Lines.Count - 1) * LineHeight) + Size;

    public float Width => Lines.Count == 0 ? 0 : Lines.Max(l => l.Width);

    /// <summary>Lays out coloured runs. <paramref name="advance"/> is a character's width at font size 1.</summary>
    public static TextLayout Build(IReadOnlyList<HeroHoard.Engine.Text.Run> runs, float size, float maxWidth, float maxHeight,
        bool wrap, bool shrinkToFit, Func<int, float> advance)
    {
        var paragraphs = Paragraphs(runs);
        size = Math.Max(1, size);
        if (!wrap)
        {
            var lines = paragraphs.Select(p => Place(p, size, advance)).ToList();
            var widest = lines.Count == 0 ? 0 : lines.Max(l => l.Width);
            if (shrinkToFit && maxWidth > 0 && widest > maxWidth && size > MinSize)
            {
                size = Math.Max(MinSize, size * maxWidth / widest);
                lines = paragraphs.Select(p => Place(p, size, advance)).ToList();
            }
            return new TextLayout(lines, size, size * LineSpacing);
        }

        // A word is never cut while shrinking could keep it whole.
        if (shrinkToFit && maxWidth > 0 && paragraphs.Count > 0)
        {
            var longest = paragraphs.Max(p => LongestWord(p, advance));
            if (longest * size > maxWidth)
            {
                size = Math.Max(MinSize, maxWidth / longest);
            }
        }

        while (true)
        {
            var lines = new List<LayoutLine>();
            foreach (var p in paragraphs)
            {
                var rtl = Bidi.StartsRightToLeft(p.Select(c => c.Codepoint).ToList());
                foreach (var piece in WrapParagraph(p, size, maxWidth, advance))
                {
                    lines.Add(Place(piece, size, advance, rtl));
                }
            }
            var layout = new TextLayout(lines, size, size * LineSpacing);
            var fits = maxHeight <= 0 || layout.Height <= maxHeight + 0.5f;
            if (!shrinkToFit || fits || size <= MinSize)
            {
                return layout;
            }
            size = Math.Max(MinSize, size * 0.92f);
        }
    }

    private readonly record struct Char(int Codepoint, Rgba Color);

    private static List<List<Char>> Paragraphs(IReadOnlyList<HeroHoard.Engine.Text.Run> runs)
    {
        var result = new List<List<Char>> { new() };
        foreach (var run in runs)
        {
            var s = run.Text;
            for (var i = 0; i < s.Length; i++)
            {
                int cp = s[i];
                if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
                {
                    cp = char.ConvertToUtf32(s[i], s[i + 1]);
                    i++;
                }
                if (cp == '\n')
                {
                    result.Add([]);
                }
                else if (cp == '\t')
                {
                    result[^1].Add(new Char(' ', run.Color));
                }
                else if (cp >= 32 && cp != 0x7F && cp != 0x200B && cp != 0xFEFF && !(cp is >= 0x200E and <= 0x200F))
                {
                    result[^1].Add(new Char(cp, run.Color));
                }
            }
        }
        return result;
    }

    /// <summary>Greedy word wrap: breaks at spaces, between CJK characters, and inside a word longer than the line.</summary>
    /// <summary>The width at font size 1 of the widest word (Chinese and Japanese characters break anywhere).</summary>
    private static float LongestWord(List<Char> p, Func<int, float> advance)
    {
        float longest = 0, word = 0;
        foreach (var c in p)
        {
            if (c.Codepoint == ' ' || IsCjk(c.Codepoint))
            {
                word = 0;
                continue;
            }
            word += advance(c.Codepoint);
            longest = Math.Max(longest, word);
        }
        return longest;
    }

    private static IEnumerable<List<Char>> WrapParagraph(List<Char> p, float size, float maxWidth, Func<int, float> advance)
    {
        if (maxWidth <= 0 || p.Count == 0)
        {
            yield return p;
            yield break;
        }
        var line = new List<Char>();
        var width = 0f;
        var i = 0;
        while (i < p.Count)
        {
            // The next unit: a word with its trailing spaces, or a single CJK character.
            var end = i;
            if (IsCjk(p[i].Codepoint))
            {
                end++;
            }
            else
            {
                while (end < p.Count && p[end].Codepoint != ' ' && !IsCjk(p[end].Codepoint))
                {
                    end++;
                }
            }
            var wordEnd = end;
            while (end < p.Count && p[end].Codepoint == ' ')
            {
                end++;
            }
            var wordWidth = 0f;
            for (var j = i; j < wordEnd; j++)
            {
                wordWidth += advance(p[j].Codepoint) * size;
            }
            if (line.Count > 0 && width + wordWidth > maxWidth + 0.5f)
            {
                yield return TrimEnd(line);
                line = [];
                width = 0;
            }
            if (line.Count == 0 && wordWidth > maxWidth)
            {
                // A word longer than the line is cut where it reaches the edge.
                for (var j = i; j < wordEnd; j++)
                {
                    var a = advance(p[j].Codepoint) * size;
                    if (line.Count > 0 && width + a > maxWidth + 0.5f)
                    {
                        yield return line;
                        line = [];
                        width = 0;
                    }
                    line.Add(p[j]);
                    width += a;
                }
                for (var j = wordEnd; j < end; j++)
                {
                    line.Add(p[j]);
                    width += advance(' ') * size;
                }
                i = end;
                continue;
            }
            for (var j = i; j < end; j++)
            {
                line.Add(p[j]);
                width += advance(p[j].Codepoint) * size;
            }
            i = end;
        }
        if (line.Count > 0)
        {
            yield return TrimEnd(line);
        }
    }

    private static List<Char> TrimEnd(List<Char> line)
    {
        var n = line.Count;
        while (n > 0 && line[n - 1].Codepoint == ' ')
        {
            n--;
        }
        return n == line.Count ? line : line.GetRange(0, n);
    }

    private static LayoutLine Place(List<Char> chars, float size, Func<int, float> advance, bool? rightToLeft = null)
    {
        var cps = chars.Select(c => c.Codepoint).ToList();
        var rtl = rightToLeft ?? Bidi.StartsRightToLeft(cps);
        var order = Bidi.Reorder(cps, rtl);
        var glyphs = new List<PlacedGlyph>(order.Length);
        var x = 0f;
        foreach (var v in order)
        {
            var c = chars[v.Index];
            var cp = v.Mirrored ? Bidi.Mirror(c.Codepoint) : c.Codepoint;
            glyphs.Add(new PlacedGlyph(cp, c.Color, x));
            x += advance(cp) * size;
        }
        return new LayoutLine(glyphs, x, rtl);
    }

    /// <summary>Scripts written without spaces between words, where a line may break after any character.</summary>
    public static bool IsCjk(int cp) =>
        cp is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFF60) or (>= 0x20000 and <= 0x2FFFF);
}
