using System.Globalization;
using System.Text;

namespace HeroHoard.Engine;

/// <summary>
/// Which characters the machine can draw. The window's fonts say so once they are loaded; until then, and
/// without a window, everything counts as drawable. Texts a player could not read are swapped for ones they
/// can (a language's English text or name) instead of being drawn blank.
/// </summary>
public static class TextCoverage
{
    private static Func<int, bool>? _covers;

    /// <summary>Changes whenever the answer may change, so texts chosen by coverage know to choose again.</summary>
    public static int Generation { get; private set; }

    /// <summary>Whether some font draws a character; null while no fonts are known.</summary>
    public static Func<int, bool>? Covers
    {
        get => _covers;
        set
        {
            _covers = value;
            Generation++;
        }
    }

    /// <summary>Whether every visible character of a text can be drawn.</summary>
    public static bool CanShow(string text)
    {
        var covers = _covers;
        if (covers == null)
        {
            return true;
        }
        foreach (var rune in text.EnumerateRunes())
        {
            if (NeedsNoGlyph(rune) || covers(rune.Value))
            {
                continue;
            }
            return false;
        }
        return true;
    }

    /// <summary>Spaces, controls and format characters (joiners, direction marks) take no ink of their own.</summary>
    public static bool NeedsNoGlyph(Rune rune) =>
        Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;
}
