/*
 * Holds the fixed table of outfits that numbered skins wear. ThemeOf turns a hero number and skin
 * number into an index into it, and For copies that entry's colours, hat and pattern over the
 * hero's default ones. The default skin and statues skip this step, and a skin with a named theme
 * takes its entry from another table.
 */
namespace HeroHoard.Desktop.Art;

/// <summary>The skin themes: each skin of a hero wears one, with its colours, outfit pattern and headgear.</summary>
public sealed partial class HeroLook
{
    /// <summary>
    /// Colours are 0xRRGGBB and become opaque through Hex. Cape can only add a cape: false leaves
    /// one the hero already has. A null HairTint keeps the hero's own hair colour, and a set one
    /// applies only to skin or fur bodies.
    /// </summary>
    private sealed record SkinTheme(Headgear Hat, Pattern Pattern, uint Outfit, uint Outfit2, uint Accent, bool Cape = false, uint? HairTint = null);

    /// <summary>
    /// Order and length both matter, since skins find their theme by position. With no usual hat,
    /// start 36 and stride 5, skin 2 gets (36 + 5) % 38 = 3, the ninja mask. ThemeOf's strides
    /// share no factor with 38, or with the 37 left when a usual hat is skipped, so themes don't
    /// repeat early; with 39, stride 13 would repeat after three skins.
    /// </summary>
    private static readonly SkinTheme[] _themes =
    [
        new(Headgear.Crown, Pattern.Plain, 0x8A3AD8, 0xFFD23A, 0xFFFFFF, Cape: true),
        new(Headgear.Tricorn, Pattern.Stripes, 0xE83A3A, 0x24202C, 0xFFD23A),
        new(Headgear.Knight, Pattern.Checker, 0x3A6AE8, 0xC8D0E0, 0xFFD23A),
        new(Headgear.NinjaMask, Pattern.Plain, 0x2C2C40, 0xE83A3A, 0xC8C8D8),
        new(Headgear.Shades, Pattern.Dots, 0xFF8A3A, 0x30C8C0, 0xFFF07A),
        new(Headgear.SpaceHelmet, Pattern.Stripes, 0xF0F4FF, 0x3A6AE8, 0xFF5A4E),
        new(Headgear.Beanie, Pattern.Zigzag, 0xE83A4A, 0xF4F4F4, 0x3AB060),
        new(Headgear.Witch, Pattern.Stars, 0x7A3AC8, 0x3AB060, 0xFFA030),
        new(Headgear.Cowboy, Pattern.Plaid, 0xC87A3A, 0x5A3A22, 0xE83A3A),
        new(Headgear.Chef, Pattern.Checker, 0xF4F4F4, 0xE83A3A, 0x24202C),
        new(Headgear.Headphones, Pattern.Diagonal, 0x2A2636, 0xFF4AA0, 0x5AF0FF, HairTint: 0xFF4AA0),
        new(Headgear.None, Pattern.Plain, 0x2A2232, 0xC01830, 0xF0F0F0, Cape: true, HairTint: 0x24202C),
        new(Headgear.PartyHat, Pattern.Dots, 0x5AD8FF, 0xFF6FAE, 0xFFE066),
        new(Headgear.Viking, Pattern.Chevron, 0x8A5A3A, 0x5A6A80, 0xE8C050, HairTint: 0xE8A040),
        new(Headgear.Fedora, Pattern.Plaid, 0xB08A5A, 0x4A3A2A, 0xE8E0C0),
        new(Headgear.Nemes, Pattern.Stripes, 0xF0C040, 0x2A4AB8, 0x3AC8C0),
        new(Headgear.Kabuto, Pattern.Scales, 0xC8283A, 0x24202C, 0xFFD23A),
        new(Headgear.FlowerCrown, Pattern.Hearts, 0xFF8AC8, 0x6AD06A, 0xFFF07A),
        new(Headgear.DevilHorns, Pattern.Zigzag, 0xC81E2E, 0x2A1A2A, 0xFF8A20),
        new(Headgear.Halo, Pattern.Plain, 0xF8F8FF, 0xFFD23A, 0x7AD0FF),
        new(Headgear.Visor, Pattern.Diagonal, 0x1E2438, 0x2AF0E0, 0xFF3AD0),
        new(Headgear.Cap, Pattern.Columns, 0x2A8AE8, 0xF4F4F4, 0xFF5A1E),
        new(Headgear.Wizard, Pattern.Stars, 0x2A4AC8, 0xFFD23A, 0xF4F4F4, Cape: true),
        new(Headgear.Jester, Pattern.Checker, 0xE8303A, 0xFFD23A, 0x3A3AC8),
        new(Headgear.BunnyBand, Pattern.Dots, 0xF8C8E8, 0x8AD8FF, 0xFFFFFF),
        new(Headgear.Safari, Pattern.Plain, 0xC8B078, 0x6A7A3A, 0xE87A2A),
        new(Headgear.Pumpkin, Pattern.Zigzag, 0xFF8A1E, 0x3A2A4A, 0x6AD04A),
        new(Headgear.Antlers, Pattern.Plaid, 0x4A8A3A, 0x8A5A34, 0xE8D070),
        new(Headgear.Tiara, Pattern.Scales, 0x8AD8FF, 0xF4FBFF, 0x3A6AE8, HairTint: 0xE8F6FF),
        new(Headgear.Goggles, Pattern.Stripes, 0x7A6A4A, 0xE8E0D0, 0xE83A3A),
        new(Headgear.Bandana, Pattern.Dots, 0x3A3A8A, 0xE8E0C0, 0xE83A3A),
        new(Headgear.Miner, Pattern.Columns, 0xFFB020, 0x3A4A5A, 0xF4F4F4),
        new(Headgear.Headwrap, Pattern.Chevron, 0xE8D0A0, 0x3A8AC8, 0xC84A2A),
        new(Headgear.TopHat, Pattern.Plain, 0x24202C, 0xE83A3A, 0xFFD23A, Cape: true),
        new(Headgear.DominoMask, Pattern.Plain, 0x3A6AE8, 0xE83A3A, 0xFFD23A, Cape: true),
        new(Headgear.Shako, Pattern.Columns, 0xE8303A, 0xF4F4F4, 0xFFD23A),
        new(Headgear.BardCap, Pattern.Diagonal, 0x3AB060, 0xFFB238, 0xF4F4F4),
        new(Headgear.Hood, Pattern.Plain, 0x3A7A3A, 0x6A4A2A, 0xE8D070),
    ];
}
