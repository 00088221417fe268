/*
 * Paints a closed chest from rounded rectangles and circles, back to front, in three colours that
 * the key's number picks from a table, with a glow laid first for the last two looks.
 */
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>Reward boxes ("box/{k}"): a chest whose wood and bands change with the kind, from plain wood up to glowing violet.</summary>
public sealed class BoxArt : ISpriteArt
{
    private static readonly (uint Top, uint Bottom, uint Band)[] _looks =
    [
        (0xB86A32, 0x7C3F1C, 0xC9C9D6),
        (0x5BA7FF, 0x2A5FD0, 0xE8ECFF),
        (0xFFB23D, 0xD9701A, 0xFFF1A8),
        (0xC060FF, 0x7A2BD9, 0xFFD23A),
        (0xFF5A6E, 0xC0203A, 0xFFD23A),
    ];

    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        // Numbers past the table wrap round and the sign is dropped: with five looks, 7 gives look
        // 2 and -3 gives look 3.
        var k = Math.Abs(key.IntArg(0)) % _looks.Length;
        var (top, bottom, band) = _looks[k];
        if (k >= 3)
        {
            for (var i = 0; i < 4; i++)
            {
                // The faint discs have radii 48, 40, 32 and 24 and overlap, so the glow is
                // strongest in the middle.
                p.Circle(50, 52, 48 - (i * 8), Paint.Rgb(top, 22));
            }
        }
        Color wood = Paint.Rgb(top), woodDark = Paint.Rgb(bottom), metal = Paint.Rgb(band);
        p.RoundRect(14, 48, 72, 40, 8, wood, woodDark, 5);
        p.RoundRect(10, 22, 80, 32, 14, Paint.Lighter(wood, 0.12f), wood, 5);
        p.RoundRect(8, 46, 84, 10, 5, metal, Paint.Darker(metal, 0.25f), 4);
        p.RoundRect(26, 22, 8, 66, 3, metal, Paint.Darker(metal, 0.25f), 3);
        p.RoundRect(66, 22, 8, 66, 3, metal, Paint.Darker(metal, 0.25f), 3);
        p.RoundRect(42, 42, 16, 20, 5, Paint.Rgb(0xFFE680), Paint.Rgb(0xE8901A), 3);
        p.Circle(50, 50, 2.5f, Paint.Ink);
    }
}
