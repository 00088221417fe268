using System.Text;
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>What counts as an empty name, for the player's name and the club's alike.</summary>
public static class TypedName
{
    /// <summary>
    /// Whether a name shows nothing: empty, or only spaces, zero-width and format characters, fillers and lone
    /// variation selectors. Such a name is refused like an empty one.
    /// </summary>
    public static bool IsBlank(string? name)
    {
        foreach (var rune in (name ?? "").EnumerateRunes())
        {
            if (!IsInvisible(rune))
            {
                return false;
            }
        }
        return true;
    }

    private static bool IsInvisible(Rune rune) =>
        TextCoverage.NeedsNoGlyph(rune)
        || rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800 or 0x034F or (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF);
}
