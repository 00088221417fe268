/*
 * Turns a character code into a readable script label by testing fixed code ranges, without
 * looking at any font.
 */
namespace HeroHoard.Desktop.Typography;

/// <summary>Names the writing system of a character, for the one-line notes about missing fonts.</summary>
public static class Scripts
{
    /// <summary>
    /// The ranges do not overlap, and codes in the gaps between them reach the last arm, which
    /// keeps all but the low eight bits: 0x2603 gives "U+26xx symbols", so one label covers a block
    /// of 256 codes.
    /// </summary>
    public static string NameOf(int cp) => cp switch
    {
        < 0x0250 => "Latin",
        >= 0x0370 and < 0x0400 => "Greek",
        >= 0x0400 and < 0x0530 => "Cyrillic",
        >= 0x0530 and < 0x0590 => "Armenian",
        >= 0x0590 and < 0x0600 => "Hebrew",
        >= 0x0600 and < 0x0780 => "Arabic",
        >= 0x0900 and < 0x0980 => "Devanagari",
        >= 0x0E00 and < 0x0E80 => "Thai",
        >= 0x10A0 and < 0x1100 => "Georgian",
        >= 0x1100 and < 0x1200 => "Korean",
        >= 0x3040 and < 0x3100 => "Japanese",
        >= 0x3130 and < 0x3190 => "Korean",
        >= 0x3400 and < 0xA000 => "Chinese",
        >= 0xAC00 and < 0xD7B0 => "Korean",
        >= 0xF900 and < 0xFB00 => "Chinese",
        >= 0xFB1D and < 0xFB50 => "Hebrew",
        >= 0xFB50 and < 0xFF00 => "Arabic",
        >= 0x1F300 and < 0x1FB00 => "emoji",
        >= 0x20000 and < 0x30000 => "Chinese",
        _ => $"U+{cp >> 8:X2}xx symbols",
    };
}
