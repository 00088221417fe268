/*
 * Finds the costume theme for a hero's skin by looking up the first word of the skin's English
 * name. The themes sit in an array, and when the class is initialised a dictionary is built from
 * it that leads from each word to its array position. NamedThemeOf fetches the name, cuts it at
 * the first space and returns that position, or −1 when there is no match. Reordering the array
 * therefore changes the numbers it returns, and the array has to exist before the dictionary is
 * built.
 */
using HeroHoard.Game.Core;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Skins dress as their names say: the first word of a skin's English name ("Pirate Pim Scuffboot") picks
/// its theme — a pirate gets a tricorn, a frostbite skin an icy crown and cold colours. Every word has a theme
/// of its own, so two skins of one hero (which never share a word) never look alike. A skin whose name is not
/// known (no texts loaded, or a word not listed) falls back to the numbered themes.
/// </summary>
public sealed partial class HeroLook
{
    /// <summary>
    /// Each word must be unique, ignoring case, and must contain no space: an entry "Deep Sea"
    /// could never match, because the lookup stops at the first space, while the hyphen in "8-Bit"
    /// does no harm. Several themes share both headgear and pattern, so their colours must tell
    /// them apart: Moonlit and Starlit are both Tiara with Stars, but start from 0x2A3A7A and
    /// 0x3A2A8A.
    /// </summary>
    private static readonly (string Word, SkinTheme Theme)[] _namedThemes =
    [
        ("Cosmic", new(Headgear.SpaceHelmet, Pattern.Stars, 0x2A1E6A, 0x8A4AF0, 0x5AF0FF)),
        ("Spooky", new(Headgear.Witch, Pattern.Zigzag, 0x4A2A6A, 0xFF8A1E, 0x9AF05A)),
        ("Steam", new(Headgear.TopHat, Pattern.Columns, 0x8A5A2A, 0xC8A060, 0xE8C050)),
        ("Crystal", new(Headgear.Tiara, Pattern.Scales, 0x9AE8FF, 0xF4FBFF, 0xC08AFF, HairTint: 0xE8F6FF)),
        ("Bubblegum", new(Headgear.Bow, Pattern.Dots, 0xFF8AC8, 0xFFD0EA, 0x8AE0FF, HairTint: 0xFF74B6)),
        ("Honey", new(Headgear.Antlers, Pattern.Scales, 0xF0B020, 0x6A3A10, 0xFFF07A)),
        ("Jelly", new(Headgear.BunnyBand, Pattern.Dots, 0x5AD08A, 0xB8F8D0, 0xFF6FAE)),
        ("Tropical", new(Headgear.FlowerCrown, Pattern.Hearts, 0x2AC0A0, 0xFFB020, 0xFF5A8A)),
        ("Royal", new(Headgear.Crown, Pattern.Plain, 0x6A2AC8, 0xFFD23A, 0xFFFFFF, Cape: true)),
        ("Paper", new(Headgear.PartyHat, Pattern.Diagonal, 0xF4F0E4, 0xB8B0A0, 0x3A3A48)),
        ("Desert", new(Headgear.Headwrap, Pattern.Chevron, 0xE8C890, 0xB0602A, 0x3A8AC8)),
        ("Circus", new(Headgear.Jester, Pattern.Stripes, 0xE8303A, 0xF4F4F4, 0xFFD23A)),
        ("Snowy", new(Headgear.Beanie, Pattern.Zigzag, 0xE8F4FF, 0x5AA8F0, 0xE83A4A)),
        ("Punk", new(Headgear.Headphones, Pattern.Checker, 0x24202C, 0xFF3A9A, 0x9AF03A, HairTint: 0x9AF03A)),
        ("Retro", new(Headgear.Fedora, Pattern.Plaid, 0xC8783A, 0x3A8A8A, 0xF0E0B0)),
        ("Cactus", new(Headgear.Cowboy, Pattern.Dots, 0x4AA04A, 0xE8C890, 0xFF6FAE)),
        ("Mecha", new(Headgear.Visor, Pattern.Columns, 0x8A94A8, 0x3A4A6A, 0xFF5A1E)),
        ("Midnight", new(Headgear.Hood, Pattern.Stars, 0x1A1E4A, 0x3A3A8A, 0xC8D0FF, Cape: true)),
        ("Blossom", new(Headgear.FlowerCrown, Pattern.Dots, 0xFFC0DA, 0xF4F4F4, 0x6AD06A)),
        ("Toybox", new(Headgear.Cap, Pattern.Checker, 0x3A8AE8, 0xFFD23A, 0xE8303A)),
        ("Arcade", new(Headgear.Visor, Pattern.Checker, 0x2A1E4A, 0xFF3AD0, 0x3AF0E0)),
        ("Wizard", new(Headgear.Wizard, Pattern.Stars, 0x2A3AB8, 0xFFD23A, 0xF4F4F4, Cape: true)),
        ("Rocker", new(Headgear.Shades, Pattern.Zigzag, 0x24202C, 0xE8303A, 0xC8C8D8)),
        ("Cyber", new(Headgear.Visor, Pattern.Diagonal, 0x14183A, 0x2AF0E0, 0xFF3AD0)),
        ("Galaxy", new(Headgear.SpaceHelmet, Pattern.Dots, 0x3A1A6A, 0xFF6AD0, 0x6AA8FF)),
        ("Swamp", new(Headgear.Hood, Pattern.Scales, 0x4A6A2A, 0x2A3A1A, 0xB8D040)),
        ("Frostbite", new(Headgear.IceCrown, Pattern.Zigzag, 0x7AC8F0, 0xF4FBFF, 0x2A6AC8, HairTint: 0xE8F6FF)),
        ("Pirate", new(Headgear.Tricorn, Pattern.Stripes, 0xB8283A, 0x24202C, 0xFFD23A)),
        ("Candy", new(Headgear.PartyHat, Pattern.Stripes, 0xFF6FAE, 0xF4F4F4, 0x8AE0FF)),
        ("Lava", new(Headgear.DevilHorns, Pattern.Zigzag, 0x3A1A1A, 0xFF5A1E, 0xFFC020)),
        ("Pumpkin", new(Headgear.Pumpkin, Pattern.Columns, 0xFF8A1E, 0x3A2A4A, 0x6AD04A)),
        ("Moonlit", new(Headgear.Tiara, Pattern.Stars, 0x2A3A7A, 0xC8D0F0, 0xFFF0A0)),
        ("Coral", new(Headgear.Headscarf, Pattern.Scales, 0xFF7A6A, 0x3AC8C0, 0xFFE0C0)),
        ("Sunny", new(Headgear.SunHalo, Pattern.Plain, 0xFFD23A, 0xFF8A1E, 0xFFFFFF)),
        ("Rusty", new(Headgear.Miner, Pattern.Plaid, 0xA8582A, 0x5A3A2A, 0xE8A040)),
        ("Biker", new(Headgear.Goggles, Pattern.Plain, 0x2A2630, 0x8A8A98, 0xE8303A)),
        ("Lunar", new(Headgear.Halo, Pattern.Dots, 0xC8D0E8, 0x5A6AA8, 0xFFF0A0)),
        ("Solar", new(Headgear.SunHalo, Pattern.Chevron, 0xFF8A1E, 0xFFE066, 0xE8303A)),
        ("Sailor", new(Headgear.Cap, Pattern.Stripes, 0xF4F4F4, 0x2A4AB8, 0xE8303A)),
        ("Carnival", new(Headgear.PartyHat, Pattern.Checker, 0x8A3AD8, 0xFFD23A, 0x3AD0A0)),
        ("Neon", new(Headgear.Shades, Pattern.Diagonal, 0x1E1A2E, 0x3AFF7A, 0xFF3AD0)),
        ("Starlit", new(Headgear.Tiara, Pattern.Stars, 0x3A2A8A, 0xFFE066, 0xF4F4F4)),
        ("Clockwork", new(Headgear.Goggles, Pattern.Columns, 0xC89A3A, 0x6A4A2A, 0xE8E0D0)),
        ("Disco", new(Headgear.Shades, Pattern.Dots, 0xC83AE8, 0xFFD23A, 0xF4F4F4)),
        ("Thunder", new(Headgear.Viking, Pattern.Zigzag, 0x3A4AA8, 0xFFE03A, 0xE8F0FF)),
        ("Ghostly", new(Headgear.Hood, Pattern.Plain, 0xE8F0FF, 0x9AB0D0, 0x7AE0FF, HairTint: 0xF2F2F2)),
        ("Copper", new(Headgear.Knight, Pattern.Scales, 0xC8783A, 0x7A4A2A, 0x3AB0A0)),
        ("Velvet", new(Headgear.Fedora, Pattern.Plain, 0x8A1E4A, 0x2A1A2A, 0xFFD23A, Cape: true)),
        ("Zombie", new(Headgear.Bandana, Pattern.Plaid, 0x6A8A4A, 0x5A4A6A, 0xC8283A, HairTint: 0x46C26A)),
        ("Safari", new(Headgear.Safari, Pattern.Plain, 0xC8B078, 0x6A7A3A, 0xE87A2A)),
        ("8-Bit", new(Headgear.Cap, Pattern.Checker, 0x3AC83A, 0x2A2A8A, 0xFFE03A)),
        ("Noodle", new(Headgear.Chef, Pattern.Zigzag, 0xF4F4F4, 0xFFB020, 0xE8303A)),
        ("Cupcake", new(Headgear.Chef, Pattern.Hearts, 0xFFB8D8, 0x8A5A3A, 0xFF3A6A)),
        ("Tundra", new(Headgear.Beanie, Pattern.Plaid, 0x5A7A9A, 0xE8F0F4, 0xC8A060)),
        ("Phantom", new(Headgear.DominoMask, Pattern.Plain, 0x24202C, 0xC01830, 0xF0F0F0, Cape: true)),
        ("Glitch", new(Headgear.Visor, Pattern.Checker, 0x1E1E2E, 0xFF3A3A, 0x3AF0FF)),
        ("Sketch", new(Headgear.BardCap, Pattern.Diagonal, 0xF4F4F0, 0x24202C, 0x5A8AE8)),
        ("Inferno", new(Headgear.DevilHorns, Pattern.Chevron, 0xC81E1E, 0xFF8A1E, 0xFFE03A, Cape: true)),
        ("Robo", new(Headgear.Antlers, Pattern.Columns, 0xB8C4D8, 0x3A6AE8, 0xFFD23A)),
        ("Fairy", new(Headgear.Tiara, Pattern.Hearts, 0xC8A0FF, 0x9AF0D0, 0xFFF07A)),
        ("Jungle", new(Headgear.Bandana, Pattern.Scales, 0x3A8A3A, 0x8A5A2A, 0xFFD23A)),
        ("Comet", new(Headgear.Goggles, Pattern.Diagonal, 0x2A4AB8, 0xF4F4F4, 0xFF8A1E)),
        ("Lollipop", new(Headgear.Bow, Pattern.Stripes, 0xFF5A8A, 0xFFF07A, 0x5AD0FF)),
        ("Meadow", new(Headgear.Safari, Pattern.Hearts, 0x8AD06A, 0xFFF0A0, 0xFF8AC8)),
        ("Holiday", new(Headgear.Beanie, Pattern.Stars, 0xC8283A, 0x2A8A3A, 0xF4F4F4)),
        ("Astro", new(Headgear.SpaceHelmet, Pattern.Stripes, 0xF0F4FF, 0xFF8A1E, 0x3A6AE8)),
        ("Deep", new(Headgear.SpaceHelmet, Pattern.Scales, 0x1A4A7A, 0x3AC8C0, 0xFFD23A)),
        ("Pajama", new(Headgear.Beanie, Pattern.Dots, 0x8AB8FF, 0xF4F4F4, 0xFFD23A)),
        ("Beach", new(Headgear.Shades, Pattern.Hearts, 0x3AC8F0, 0xFFE0A0, 0xFF6A4A)),
    ];

    /// <summary>
    /// Must stay below _namedThemes. Static field initializers run in the order they are written in
    /// a file, so placed above it this one would read a null array and the class would fail to
    /// initialise.
    /// </summary>
    private static readonly Dictionary<string, int> _namedIndex = BuildNamedIndex();

    private static Dictionary<string, int> BuildNamedIndex()
    {
        // Ignores case, so "PIRATE" and "Pirate" lead to the same theme. The comparison is ordinal
        // and so does not change with the culture of the machine.
        var index = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        for (var i = 0; i < _namedThemes.Length; i++)
        {
            // Add throws on a repeated word, including one that differs only in case. Since this
            // runs during static initialisation, a duplicate shows up as a failure on the first
            // use of the class; assigning through the indexer would let the later theme silently
            // replace the earlier one.
            index.Add(_namedThemes[i].Word, i);
        }
        return index;
    }

    /// <summary>The named theme a skin's English name points to, or −1.</summary>
    public static int NamedThemeOf(int id, int skin)
    {
        // Hero 12 with skin 3 asks for the key "Hero.SkinName_12_3". The English text is needed
        // whatever language the player uses, because the words in the table are English and a
        // translated name would not match them.
        var name = LocalizationHandler.English($"Hero.SkinName_{id}_{skin}");
        // Covers both a null and an empty name, and has to come before IndexOf, which would throw
        // on null.
        if (string.IsNullOrEmpty(name))
        {
            // A real position is 0 or more, and 0 is itself a theme (Cosmic), so callers must test
            // for a negative number and not for zero.
            return -1;
        }
        var space = name.IndexOf(' ', StringComparison.Ordinal);
        // For "Pirate Pim Scuffboot" the space is at 6 and the word is "Pirate". A name without a
        // space gives −1 and is used whole. A name that starts with a space gives 0 and is also
        // used whole, so it matches nothing, as no listed word begins with a space.
        var word = space > 0 ? name[..space] : name;
        // The whole word must match: "Snow" does not find "Snowy". On a miss TryGetValue leaves i
        // at 0, which would mean Cosmic, so its result has to be checked and i cannot be returned
        // directly.
        return _namedIndex.TryGetValue(word, out var i) ? i : -1;
    }

    /// <summary>The words whose skins have a theme of their own.</summary>
    public static IEnumerable<string> NamedThemeWords => _namedThemes.Select(t => t.Word);
}
