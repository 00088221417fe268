using HeroHoard.Game.Core;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>The body plan of a hero figure.</summary>
public enum Build { Bruiser, Slim, Round, Robot, Critter, Spirit, Robe, Golem, Thing }

/// <summary>For living objects, which object the body is.</summary>
public enum Thing { None, Teapot, Barrel, Tower, Trophy, Jelly, Lantern, Volcano }

/// <summary>What the body is made of; it changes the shading and small details.</summary>
public enum Surface { Skin, Fur, Scales, Smooth, Shell, Rock, Metal, Cloud, Shadow, Glass, Bone, Bark, Lava, Plant }

public enum HeadShape { Round, Wide, Tall, Boxy, Pear, Egg, Skull, Screen, Dome }

/// <summary>What grows from the top and sides of the head.</summary>
public enum HeadTop
{
    None, RoundEars, PointyEars, SmallEars, FloppyEars, CurlHorns, Horns, DragonHorns, Antennae, Fins, Sprout,
    Flames, Crest, Quills, Mane, ImpHorns, Leaves, Stalks, Puffs, Bolts,
}

public enum Snout { None, Muzzle, Whiskers, Beak, BigNose, Tusks, Troll, Long, Clown }

public enum EyeStyle { Dots, Big, Angry, Sleepy, Visor, Mono, Glow, Narrow, Sparkle, Pixel, Mask, Patches, Hollow, Goggle, Bulge }

public enum MouthStyle { Smile, Grin, Open, Flat, Smirk, Fangs, Tongue, Wide, Grill, Teeth, Tiny, None }

public enum HairStyle { None, Spiky, Bob, Mohawk, Ponytail, Bun, Curly, Fringe, Long, Pigtails, Tuft, Shaggy, Afro, Slick }

public enum FacialHair { None, Beard, Moustache, Goatee }

public enum TailStyle { None, Thin, Fluffy, Lizard, Scissor, Tentacles }

public enum BackStyle { None, MothWings, BirdWings, DragonWings, Shell, CrabShell, Cape, Pack, Quiver, Plates }

/// <summary>What the hero holds.</summary>
public enum Item
{
    None, Gloves, Ladle, Pickaxe, Wrench, Lamppost, Drumsticks, Axe, DoubleAxe, Sword, FlameSword, Cutlass, Rapier,
    Needles, Dagger, Rifle, Sniper, Blowgun, Slingshot, Pistol, Blaster, CoilRifle, Harpoon, Bow, Staff, StarWand,
    Orb, Cards, Jar, Bottle, Pie, Bun, Mortar, Shield, PotLid, Medkit, Lute, Flower, Mirror, Spindle, Potion, Anchor,
    Bone, Trumpet, PuppetCross, Prism, IceStaff, SunStaff, ClockStaff, Fan, RayGun, Claws, FireFists, ThunderFists,
    Briefcase, Teacup, TwinAxes, Feathers, ZapBoots,
}

/// <summary>Hats, helmets, masks and the like; the default skin may have one, every other skin brings its own.</summary>
public enum Headgear
{
    None, Chef, Miner, Witch, TopHat, Cowboy, Tricorn, Knight, Shako, Crown, IceCrown, Goggles, Bandana, Headwrap,
    Headscarf, BardCap, Shades, NinjaMask, DominoMask, SunHalo, FlowerCrown, Beanie, Cap, Viking, PartyHat, Nemes,
    Kabuto, DevilHorns, Halo, Visor, SpaceHelmet, Wizard, Jester, Headphones, BunnyBand, Safari, Fedora, Tiara,
    Pumpkin, Antlers, Bow, Hood,
}

public enum Pattern { Plain, Stripes, Columns, Dots, Chevron, Checker, Zigzag, Stars, Diagonal, Plaid, Scales, Hearts }

public enum Statue { None, Silver, Gold, Jade }

/// <summary>The catalogue facts a hero's look is built from.</summary>
public readonly record struct HeroRow(int Id, int Rarity, int Class, int SkinMax, int Silver, int Gold, int Jade);

/// <summary>
/// Everything that decides how one hero in one skin looks, worked out once from the hero number, the catalogue
/// row and the skin number. The cast (HeroLook.Cast.cs) fixes each hero's character; the hash of the number
/// fills in the rest; a skin brings a theme (HeroLook.Themes.cs): colours, an outfit pattern and headgear.
/// Pure: no drawing happens here, so the choices can be checked without a window.
/// </summary>
public sealed partial class HeroLook
{
    public int Id { get; private init; }
    public int SkinNumber { get; private init; }
    public int Rarity { get; private init; }
    public int Class { get; private init; }
    public Statue Statue { get; private init; }

    public Build Build { get; private init; }
    public Thing Thing { get; private init; }
    public Surface Surface { get; private init; }
    public HeadShape Head { get; private init; }
    public HeadTop Top { get; private init; }
    public Snout Snout { get; private init; }
    public EyeStyle Eyes { get; private init; }
    public MouthStyle Mouth { get; private init; }
    public HairStyle Hair { get; private init; }
    public FacialHair Facial { get; private init; }
    public TailStyle Tail { get; private init; }
    public BackStyle Back { get; private init; }
    public Item Item { get; private init; }
    public Headgear Hat { get; private init; }
    public Pattern Pattern { get; private init; }
    public bool Cape { get; private init; }

    /// <summary>The figure is drawn mirrored (the held item on the other side).</summary>
    public bool Mirror { get; private init; }

    /// <summary>Which skin theme the skin wears; -1 for the default outfit.</summary>
    public int Theme { get; private init; }

    public Color Body { get; private init; }
    public Color HairColor { get; private init; }
    public Color Outfit { get; private init; }
    public Color Outfit2 { get; private init; }
    public Color Accent { get; private init; }
    public Color Metal { get; private init; }
    public Color Iris { get; private init; }

    /// <summary>A stable number per hero for small choices made while drawing.</summary>
    public uint Seed { get; private init; }

    /// <summary>The rarity's colour (backgrounds, glows and frames).</summary>
    public Color RarityColor => RarityTint(Rarity);

    public static Color RarityTint(int rarity)
    {
        var c = HeroHoard.Game.Core.RarityColor.Of(rarity);
        return new Color(c.R, c.G, c.B, (byte)255);
    }

    /// <summary>The catalogue row of a hero; made-up values from the number when the catalogue is not loaded.</summary>
    /// <summary>The shipped catalogue, for drawing before (or without) the game's start-up, as the gallery does.</summary>
    private static readonly Lazy<Hero_excel_list?> _shipped = new(() =>
    {
        try
        {
            return File.Exists(Hero_excel_list.ShippedPath) ? Hero_excel_list.Load(Hero_excel_list.ShippedPath) : null;
        }
        catch (DataFileException)
        {
            return null;
        }
    });

    /// <summary>The shipped hero catalogue as read from disk, or null when it is missing or broken.</summary>
    public static Hero_excel_list? ShippedCatalogue => _shipped.Value;

    public static HeroRow RowOf(int id)
    {
        var rows = ResourcesLoad.instance?.hero_List?.Hero_list ?? _shipped.Value?.Hero_list;
        if (rows != null && id >= 0 && id < rows.Count)
        {
            var r = rows[id];
            return new HeroRow(r.id, r.rarity, r.class_n, r.skin_max, r.skin_silver, r.skin_gold, r.skin_jade);
        }
        var n = Math.Abs(id);
        return new HeroRow(id, n % 6, n % 7, 10, -1, -1, -1);
    }

    /// <summary>Which statue a skin of a row is, if any.</summary>
    public static Statue StatueOf(HeroRow row, int skin) =>
        skin <= 0 ? Statue.None
        : skin == row.Silver ? Statue.Silver
        : skin == row.Gold ? Statue.Gold
        : skin == row.Jade ? Statue.Jade
        : Statue.None;

    public static HeroLook For(int id, int skin) => For(RowOf(id), skin);

    public static HeroLook For(HeroRow row, int skin)
    {
        var id = row.Id;
        var seed = Mix((uint)id * 2654435761u + 97);
        var cast = CastOf(id, row.Class, seed);
        var statue = StatueOf(row, skin);
        var human = cast.Surface == Surface.Skin;

        var body = cast.Colour is uint c ? Hex(c) : human ? Hex(_skinTones[Pick(seed, 1, _skinTones.Length)]) : Hex(0x9A8A7A);
        var hair = cast.HairColour is uint h ? Hex(h) : Hex(_hairColours[Pick(seed, 2, _hairColours.Length)]);
        var outfitIndex = Pick(seed, 3, _outfits.Length);
        var (o1, o2, acc) = _outfits[outfitIndex];
        var theme = -1;
        var hat = cast.Hat;
        var pattern = cast.Pattern ?? _defaultPatterns[Pick(seed, 4, _defaultPatterns.Length)];
        var cape = cast.Back == BackStyle.Cape;
        if (skin > 0 && statue == Statue.None)
        {
            // A skin dresses as its name says when the name is known; otherwise a numbered theme.
            var named = NamedThemeOf(id, skin);
            theme = named >= 0 ? _themes.Length + named : ThemeOf(id, skin, cast.Hat);
            var t = named >= 0 ? _namedThemes[named].Theme : _themes[theme];
            (o1, o2, acc) = (t.Outfit, t.Outfit2, t.Accent);
            hat = t.Hat;
            pattern = t.Pattern;
            cape |= t.Cape;
            if (t.HairTint is uint tint && cast.Surface is Surface.Skin or Surface.Fur)
            {
                hair = Hex(tint);
            }
        }

        return new HeroLook
        {
            Id = id,
            SkinNumber = skin,
            Rarity = Math.Clamp(row.Rarity, 0, 6),
            Class = row.Class,
            Statue = statue,
            Build = cast.Build,
            Thing = cast.Thing,
            Surface = cast.Surface,
            Head = cast.Head ?? (human ? _humanHeads[Pick(seed, 5, _humanHeads.Length)] : HeadShape.Round),
            Top = cast.Top,
            Snout = cast.Snout,
            Eyes = cast.Eyes ?? _eyeChoices[Pick(seed, 6, _eyeChoices.Length)],
            Mouth = cast.Mouth ?? _mouthChoices[Pick(seed, 7, _mouthChoices.Length)],
            Hair = cast.Hair ?? (human ? _hairChoices[Pick(seed, 8, _hairChoices.Length)] : HairStyle.None),
            Facial = cast.Facial,
            Tail = cast.Tail,
            Back = cast.Back == BackStyle.Cape ? BackStyle.None : cast.Back,
            Item = cast.Item,
            Hat = hat,
            Pattern = pattern,
            Cape = cape,
            Mirror = (seed >> 9 & 1) == 1,
            Theme = theme,
            Body = body,
            HairColor = hair,
            Outfit = Hex(o1),
            Outfit2 = Hex(o2),
            Accent = Hex(acc),
            Metal = Hex(cast.MetalColour ?? 0xC8D0E0),
            Iris = Hex(_irises[Pick(seed, 10, _irises.Length)]),
            Seed = seed,
        };
    }

    /// <summary>
    /// The theme of a skin: each hero walks the theme list from its own start with its own stride, so every
    /// skin of one hero gets a different theme and two heroes rarely share a sequence.
    /// </summary>
    public static int ThemeOf(int id, int skin, Headgear usualHat = Headgear.None)
    {
        var seed = Mix((uint)id * 40503u + 11);
        // A theme that would bring the headgear the hero already wears by default is left out.
        var choices = Enumerable.Range(0, _themes.Length).Where(t => usualHat == Headgear.None || _themes[t].Hat != usualHat).ToArray();
        var n = choices.Length;
        int[] strides = [5, 9, 11, 13, 15, 17];
        var stride = strides[seed % (uint)strides.Length];
        var start = (int)((seed >> 8) % (uint)n);
        return choices[(start + ((Math.Max(1, skin) - 1) * stride)) % n];
    }

    public static int ThemeCount => _themes.Length;

    /// <summary>The headgear a theme brings.</summary>
    public static Headgear ThemeHat(int theme) => _themes[theme].Hat;

    private static readonly uint[] _skinTones = [0xFFDDC0, 0xF7C9A0, 0xE8AE7E, 0xCF8E5C, 0xA86A40, 0x7A4A2C];
    private static readonly uint[] _hairColours = [0x3A2618, 0x6B3E1E, 0xE8B848, 0xD8582A, 0x24202C, 0xFF74B6, 0x4FB8F8, 0x8A5CF0, 0xF2F2F2, 0x46C26A];
    private static readonly uint[] _irises = [0x2F8CFF, 0x3CC060, 0x8A5A2C, 0x9A4CF0, 0xF0A020, 0x20B8B0];

    private static readonly (uint, uint, uint)[] _outfits =
    [
        (0xFF5A4E, 0x2E3A78, 0xFFD23A),
        (0x3A8CFF, 0x22315C, 0xFFE066),
        (0x4CD06A, 0x2C4A2E, 0xFFFFFF),
        (0xFFB238, 0x7A3A1C, 0x5AD8FF),
        (0xB05AF8, 0x3A2460, 0xFFE066),
        (0xFF6FAE, 0x5A2A60, 0xFFFFFF),
        (0x30C8C0, 0x1E4458, 0xFF8A3A),
        (0xE8E4DA, 0x4A5068, 0xFF5A4E),
        (0xFFD84A, 0x3A3A50, 0xFF5A4E),
        (0x8A5A3A, 0x3A2A22, 0xFFD23A),
        (0x5A64E8, 0xF0F0FF, 0xFF6FAE),
        (0xE8483C, 0x1C1C28, 0xF0F0F0),
    ];

    private static readonly Pattern[] _defaultPatterns = [Pattern.Plain, Pattern.Plain, Pattern.Stripes, Pattern.Dots, Pattern.Chevron, Pattern.Plain, Pattern.Diagonal];
    private static readonly HeadShape[] _humanHeads = [HeadShape.Round, HeadShape.Round, HeadShape.Wide, HeadShape.Tall, HeadShape.Egg, HeadShape.Pear, HeadShape.Boxy];
    private static readonly EyeStyle[] _eyeChoices = [EyeStyle.Big, EyeStyle.Dots, EyeStyle.Angry, EyeStyle.Sparkle, EyeStyle.Narrow, EyeStyle.Big, EyeStyle.Sleepy];
    private static readonly MouthStyle[] _mouthChoices = [MouthStyle.Smile, MouthStyle.Grin, MouthStyle.Open, MouthStyle.Smirk, MouthStyle.Flat, MouthStyle.Tongue, MouthStyle.Fangs];
    private static readonly HairStyle[] _hairChoices = [HairStyle.Spiky, HairStyle.Bob, HairStyle.Mohawk, HairStyle.Ponytail, HairStyle.Bun, HairStyle.Curly, HairStyle.Fringe, HairStyle.Long, HairStyle.Pigtails, HairStyle.Afro, HairStyle.Slick];

    public static Color Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, (byte)255);

    /// <summary>A well-stirred 32-bit number (a finaliser of a common hash).</summary>
    public static uint Mix(uint x)
    {
        x ^= x >> 16;
        x *= 0x7feb352d;
        x ^= x >> 15;
        x *= 0x846ca68b;
        x ^= x >> 16;
        return x;
    }

    /// <summary>One choice out of <paramref name="count"/>, different for every salt.</summary>
    public static int Pick(uint seed, int salt, int count) => (int)(Mix(seed + ((uint)salt * 0x9E3779B9u)) % (uint)count);

    /// <summary>A number from 0 to 1 for a salt (sizes and tilts).</summary>
    public float Roll(int salt) => Mix(Seed + ((uint)salt * 0x85EBCA6Bu)) / (float)uint.MaxValue;
}
