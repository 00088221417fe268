/*
 * Keeps the set looks of heroes 0 to 84 in one table and returns a single entry for a hero number.
 * CastOf is the way in: an id inside the table gets its stored entry, and any other id gets an
 * entry built on the spot from its class and seed. A hero's id is its position in the table, so
 * the order of the entries is data and not just layout. In an entry, null means a feature is still
 * open, while a feature whose type is not nullable falls back to a default value. Entries cannot
 * be changed after creation, so one stored entry can be handed out again and again.
 */
namespace HeroHoard.Desktop.Art;

/// <summary>The cast: the character of each of the 85 heroes, as the hero texts describe them.</summary>
public sealed partial class HeroLook
{
    /// <summary>What is fixed about a hero; anything left empty is chosen from the hero number.</summary>
    private sealed record Cast(Build Build, Item Item)
    {
        /// <summary>
        /// The default is written out, so it does not depend on which Surface member has the value
        /// zero. Human entries such as hero 0 rely on it and name no surface. Hero 65, the jelly,
        /// names none either, so its entry also reads Skin.
        /// </summary>
        public Surface Surface { get; init; } = Surface.Skin;
        /// <summary>
        /// Goes with Build.Thing: the entries with that build set it (hero 8 is a Teapot, hero 28 a
        /// Barrel) and no others do. It is not nullable, so under another build it holds the enum's
        /// zero member, which says nothing about the hero. Check Build before relying on it.
        /// </summary>
        public Thing Thing { get; init; }
        /// <summary>
        /// Null leaves the head shape open, as for hero 0. An entry names a shape where the
        /// character depends on it, such as Skull for the skeleton (82) or Screen for the computer
        /// virus (48).
        /// </summary>
        public HeadShape? Head { get; init; }
        /// <summary>
        /// Holds what grows from the head, apart from hair and hats, and can occur together with
        /// either. Hero 15 has Stalks and a Tricorn, and hero 63 has PointyEars and a Tuft of hair.
        /// When left out it is the enum's zero member and not null, so an entry cannot say
        /// "undecided" here.
        /// </summary>
        public HeadTop Top { get; init; }
        /// <summary>
        /// Separate from Mouth, so an entry that gives the face a snout may also have to say what
        /// happens to the mouth. The two Beak heroes (54 and 64) and the Tusks hero (16) set
        /// MouthStyle.None for this, while Muzzle and Long entries keep a mouth.
        /// </summary>
        public Snout Snout { get; init; }
        /// <summary>
        /// Null leaves the eyes open. Hero 15 is a case in the table: it has Stalks on its head but
        /// names no eye style. Entries built for heroes beyond the table leave it null too, so code
        /// that reads it must handle null.
        /// </summary>
        public EyeStyle? Eyes { get; init; }
        /// <summary>
        /// MouthStyle.None and null are different answers. None is a decision that there is no
        /// mouth, as for the masked phantom (69), while null leaves the choice open, as in the
        /// entries built for heroes beyond the table.
        /// </summary>
        public MouthStyle? Mouth { get; init; }
        /// <summary>
        /// HairStyle.None states a bald head, as for the fire monk (35), while null only says that
        /// nothing was decided, as for the golem (2). Removing a None from an entry as if it were
        /// redundant would therefore reopen the choice.
        /// </summary>
        public HairStyle? Hair { get; init; }
        /// <summary>
        /// Independent of Hair: hero 5 has a Moustache with HairStyle.None, and the goat (34) has a
        /// Goatee on a Fur surface. Not nullable, so an entry that leaves it out holds the zero
        /// member.
        /// </summary>
        public FacialHair Facial { get; init; }
        /// <summary>
        /// Can be chosen for any build, because nothing here ties it to Critter: hero 32 is Slim
        /// with a Scissor tail and Item.None, and hero 46 is Round with a Lizard tail. Left out, it
        /// is the enum's zero member.
        /// </summary>
        public TailStyle Tail { get; init; }
        /// <summary>
        /// Takes a single value, so wings, shell, cape, quiver and pack exclude one another within
        /// an entry. A hero that needs two of them at once would need a new BackStyle member or a
        /// second property.
        /// </summary>
        public BackStyle Back { get; init; }
        /// <summary>
        /// Also covers face wear, such as Shades, Goggles and NinjaMask, so one entry cannot have
        /// both a hat and glasses through this property. Since it is not nullable, "no headgear"
        /// and "headgear not mentioned" are the same value here.
        /// </summary>
        public Headgear Hat { get; init; }
        /// <summary>
        /// Null is not the same as Pattern.Plain: Plain is a chosen pattern, null leaves the
        /// pattern open. Hero 0 leaves it null, while hero 1 fixes Zigzag.
        /// </summary>
        public Pattern? Pattern { get; init; }
        /// <summary>
        /// Body colour, written as six hex digits. It is usually given along with a surface other
        /// than Skin, but some Robe heroes set it while staying on Skin, such as the frost queen
        /// (45) with 0xCDE8FF. The Build.Thing entries leave it null even though most of them name
        /// a surface.
        /// </summary>
        public uint? Colour { get; init; }
        /// <summary>
        /// Can matter without any hair: hero 5 is HairStyle.None with a Moustache and still sets
        /// 0x24202C, and the hedgehog (26) sets 0x6A4424 with Quills and no hair style. Do not drop
        /// it from an entry just because the head is bald.
        /// </summary>
        public uint? HairColour { get; init; }
        /// <summary>
        /// Set by one entry in the table, the anchor golem (49), whose metal 0x8A96A8 is lighter
        /// than its body colour 0x5A7088. Null for the rest, including those with a Metal surface.
        /// </summary>
        public uint? MetalColour { get; init; }
    }

    /// <summary>
    /// Read from the table itself, so it follows when an entry is added. It is also the first id
    /// that CastOf no longer finds in the table: with 85 entries, id 84 is the last stored hero and
    /// id 85 gets a built one.
    /// </summary>
    public static int CastSize => _cast.Length;

    /// <summary>
    /// For a hero in the table only the id counts, and heroClass and seed are ignored, so changing
    /// a stored hero's class does not change this result. Both arguments come into play for ids
    /// outside the table. The result is never null.
    /// </summary>
    private static Cast CastOf(int id, int heroClass, uint seed)
    {
        // Both ends are checked, so a negative id takes the same route as one that is too large
        // and does not fail on the array access.
        if (id >= 0 && id < _cast.Length)
        {
            // Hands out the stored object and not a copy. That works because its properties can
            // only be set during creation; a caller that needs a variation must make a new record,
            // for example with a "with" expression.
            return _cast[id];
        }
        // A hero beyond the cast: a human of its class's build with a fitting weapon.
        Build[] builds = [Build.Bruiser, Build.Slim, Build.Round, Build.Spirit, Build.Slim, Build.Robe, Build.Robot];
        // Row n belongs to the build at position n in the array above, so the two must keep the
        // same order and the same length. Class 1 is Slim with a rifle, bow or pistol; class 6 is
        // Robot with a mortar, jar or bottle. Rows may differ in length, as class 2 does with two
        // items, because the choice below uses the length of its own row.
        Item[][] items =
        [
            [Item.Gloves, Item.Axe, Item.Sword], [Item.Rifle, Item.Bow, Item.Pistol], [Item.Shield, Item.PotLid],
            [Item.Medkit, Item.Flower, Item.Potion], [Item.Dagger, Item.Needles, Item.Claws], [Item.Staff, Item.Orb, Item.Cards],
            [Item.Mortar, Item.Jar, Item.Bottle],
        ];
        // Pulls a class number outside the range to the nearest row: −1 becomes 0 and 9 becomes 6.
        // Without this, both array accesses below could throw. The 6 is the last index of both
        // arrays, so it has to grow with them; otherwise an added class would get the row of class
        // 6.
        var c = Math.Clamp(heroClass, 0, 6);
        var build = builds[c];
        // The surface follows from the build, not directly from the class number. With the arrays
        // above, class 6 gives Robot and so Metal, class 3 gives Spirit and so Cloud, and the
        // other five classes stay on Skin. A new build added above would also get Skin unless it
        // is handled here.
        var surface = build == Build.Robot ? Surface.Metal : build == Build.Spirit ? Surface.Cloud : Surface.Skin;
        // Pick's result is used directly as an index, so it must be at least 0 and below the row
        // length passed to it. Skin leaves Colour null, Metal gets 0xB8C4D8 and Cloud 0xE8F0FF.
        // The u suffixes are needed: a conditional over plain int literals has type int and does
        // not convert to uint?, unlike the bare constants in the table. Head, eyes, mouth, hair
        // and pattern are not set and stay null.
        return new Cast(build, items[c][Pick(seed, 20, items[c].Length)])
        {
            Surface = surface,
            Colour = surface == Surface.Skin ? null : surface == Surface.Metal ? 0xB8C4D8u : 0xE8F0FFu,
        };
    }

    /// <summary>
    /// The position in this array is the hero id, and the number in the comment above each entry is
    /// not checked against it. Inserting an entry before hero 10 would give the nurse robot id 11
    /// and shift everyone after it, so new heroes belong at the end. The initializers use nothing
    /// but enum members and constants, so the table does not depend on other static fields being
    /// ready first.
    /// </summary>
    private static readonly Cast[] _cast =
    [
        // 0 Street scrapper with flying kicks.
        new(Build.Bruiser, Item.Gloves) { Hair = HairStyle.Spiky, Eyes = EyeStyle.Angry, Mouth = MouthStyle.Grin, HairColour = 0x6B3E1E },
        // 1 Weaver witch with sticky threads.
        new(Build.Robe, Item.Spindle) { Hair = HairStyle.Long, HairColour = 0x8A5CF0, Eyes = EyeStyle.Sparkle, Mouth = MouthStyle.Smirk, Pattern = Pattern.Zigzag },
        // 2 Sleepy boulder golem.
        new(Build.Golem, Item.None) { Surface = Surface.Rock, Colour = 0xA2A8B4, Eyes = EyeStyle.Sleepy, Mouth = MouthStyle.Flat, Top = HeadTop.Sprout },
        // 3 Weasel thief.
        new(Build.Critter, Item.Dagger) { Surface = Surface.Fur, Colour = 0xC8844A, Head = HeadShape.Egg, Top = HeadTop.SmallEars, Snout = Snout.Whiskers, Eyes = EyeStyle.Mask, Mouth = MouthStyle.Smirk, Tail = TailStyle.Thin },
        // 4 Grandma chemist with jars of jam.
        new(Build.Round, Item.Jar) { Hair = HairStyle.Bun, HairColour = 0xEDEDF2, Eyes = EyeStyle.Goggle, Mouth = MouthStyle.Smile, Head = HeadShape.Round },
        // 5 Hot-tempered chef with a giant ladle.
        new(Build.Round, Item.Ladle) { Hat = Headgear.Chef, Facial = FacialHair.Moustache, Eyes = EyeStyle.Angry, Mouth = MouthStyle.Open, Hair = HairStyle.None, HairColour = 0x24202C, Head = HeadShape.Wide },
        // 6 Lanky scout with darts.
        new(Build.Slim, Item.Blowgun) { Hair = HairStyle.Ponytail, Head = HeadShape.Tall, Eyes = EyeStyle.Narrow, Mouth = MouthStyle.Smile, Back = BackStyle.Quiver, HairColour = 0xD8582A },
        // 7 Stocky miner with a sparking pickaxe.
        new(Build.Bruiser, Item.Pickaxe) { Hat = Headgear.Miner, Facial = FacialHair.Beard, HairColour = 0xD8582A, Eyes = EyeStyle.Dots, Mouth = MouthStyle.Grin, Hair = HairStyle.None, Head = HeadShape.Wide },
        // 8 Teapot spirit pouring healing tea.
        new(Build.Thing, Item.Teacup) { Thing = Thing.Teapot, Surface = Surface.Glass, Eyes = EyeStyle.Sleepy, Mouth = MouthStyle.Smile },
        // 9 Wind dancer.
        new(Build.Slim, Item.Fan) { Hair = HairStyle.Long, HairColour = 0x4FB8F8, Eyes = EyeStyle.Sparkle, Mouth = MouthStyle.Smile, Pattern = Pattern.Diagonal },
        // 10 Chirpy nurse robot.
        new(Build.Robot, Item.Medkit) { Surface = Surface.Metal, Colour = 0xE8F0F8, Head = HeadShape.Round, Top = HeadTop.Antennae, Eyes = EyeStyle.Big, Mouth = MouthStyle.Smile },
        // 11 Swamp frog shaman.
        new(Build.Critter, Item.Staff) { Surface = Surface.Smooth, Colour = 0x6CC84A, Head = HeadShape.Wide, Eyes = EyeStyle.Bulge, Mouth = MouthStyle.Wide },
        // 12 Travelling bard.
        new(Build.Slim, Item.Lute) { Hat = Headgear.BardCap, Hair = HairStyle.Curly, HairColour = 0xE8B848, Mouth = MouthStyle.Open, Eyes = EyeStyle.Sleepy },
        // 13 Moth-winged thief.
        new(Build.Slim, Item.Dagger) { Top = HeadTop.Antennae, Back = BackStyle.MothWings, Eyes = EyeStyle.Narrow, Hair = HairStyle.Bob, HairColour = 0x3A2A50, Mouth = MouthStyle.Smirk },
        // 14 Cheery baker with healing buns.
        new(Build.Round, Item.Bun) { Hair = HairStyle.Curly, HairColour = 0xF2F2F2, Hat = Headgear.Headscarf, Eyes = EyeStyle.Dots, Mouth = MouthStyle.Smile },
        // 15 Crab pirate firing from his shell.
        new(Build.Critter, Item.Claws) { Surface = Surface.Shell, Colour = 0xF04A3A, Head = HeadShape.Wide, Top = HeadTop.Stalks, Back = BackStyle.CrabShell, Hat = Headgear.Tricorn, Mouth = MouthStyle.Grin },
        // 16 Walrus wrestler.
        new(Build.Round, Item.Gloves) { Surface = Surface.Fur, Colour = 0xB07A5A, Snout = Snout.Tusks, Eyes = EyeStyle.Dots, Mouth = MouthStyle.None, Head = HeadShape.Wide, Pattern = Pattern.Stripes },
        // 17 Slingshot kid.
        new(Build.Critter, Item.Slingshot) { Hair = HairStyle.Pigtails, HairColour = 0xD8582A, Eyes = EyeStyle.Sparkle, Mouth = MouthStyle.Tongue },
        // 18 Clumsy clown with pie bombs.
        new(Build.Round, Item.Pie) { Snout = Snout.Clown, Hair = HairStyle.Afro, HairColour = 0x4FB8F8, Mouth = MouthStyle.Grin, Eyes = EyeStyle.Big, Pattern = Pattern.Dots },
        // 19 Mirror imp.
        new(Build.Critter, Item.Mirror) { Surface = Surface.Smooth, Colour = 0xB07AF0, Top = HeadTop.ImpHorns, Eyes = EyeStyle.Narrow, Mouth = MouthStyle.Fangs, Tail = TailStyle.Thin },
        // 20 Rose-thorn duelist.
        new(Build.Slim, Item.Rapier) { Hair = HairStyle.Slick, HairColour = 0xC01838, Eyes = EyeStyle.Narrow, Mouth = MouthStyle.Smirk, Back = BackStyle.Cape, Hat = Headgear.Bow },
        // 21 Turtle monk.
        new(Build.Round, Item.Gloves) { Surface = Surface.Scales, Colour = 0x7CC860, Back = BackStyle.Shell, Hair = HairStyle.None, Eyes = EyeStyle.Sleepy, Mouth = MouthStyle.Smile, Head = HeadShape.Egg },
        // 22 Trick shooter.
        new(Build.Slim, Item.Pistol) { Hair = HairStyle.Fringe, HairColour = 0x24202C, Eyes = EyeStyle.Narrow, Mouth = MouthStyle.Smirk },
        // 23 Sprout spirit.
        new(Build.Spirit, Item.Flower) { Surface = Surface.Plant, Colour = 0x8AE06A, Top = HeadTop.Sprout, Eyes = EyeStyle.Big, Mouth = MouthStyle.Smile },
        // 24 Rusty robot sniper with one good eye.
        new(Build.Robot, Item.Sniper) { Surface = Surface.Metal, Colour = 0xC8743A, Head = HeadShape.Boxy, Eyes = EyeStyle.Mono, Mouth = MouthStyle.Grill, Top = HeadTop.Bolts },
        // 25 Fizzy-drink inventor.
        new(Build.Slim, Item.Bottle) { Hat = Headgear.Goggles, Hair = HairStyle.Spiky, HairColour = 0x46C26A, Eyes = EyeStyle.Big, Mouth = MouthStyle.Grin, Back = BackStyle.Pack },
        // 26 Hedgehog boxer.
        new(Build.Critter, Item.Gloves) { Surface = Surface.Fur, Colour = 0xC08850, Top = HeadTop.Quills, Snout = Snout.Muzzle, Eyes = EyeStyle.Angry, Mouth = MouthStyle.Grin, HairColour = 0x6A4424 },
        // 27 Junkyard mechanic.
        new(Build.Bruiser, Item.Wrench) { Hat = Headgear.Bandana, Hair = HairStyle.Ponytail, HairColour = 0x24202C, Eyes = EyeStyle.Angry, Mouth = MouthStyle.Smirk },
        // 28 Living barrel.
        new(Build.Thing, Item.None) { Thing = Thing.Barrel, Surface = Surface.Bark, Eyes = EyeStyle.Angry, Mouth = MouthStyle.Grin },
        // 29 Gadget inventor with a coil rifle.
        new(Build.Slim, Item.CoilRifle) { Hair = HairStyle.Curly, HairColour = 0xFF74B6, Eyes = EyeStyle.Goggle, Mouth = MouthStyle.Grin, Back = BackStyle.Pack },
        // 30 Pudgy knight behind a pot lid.
        new(Build.Round, Item.PotLid) { Hat = Headgear.Knight, Facial = FacialHair.Moustache, HairColour = 0xE8B848, Eyes = EyeStyle.Dots, Mouth = MouthStyle.Smile, Hair = HairStyle.None },
        // 31 Shaggy mountain yak.
        new(Build.Bruiser, Item.None) { Surface = Surface.Fur, Colour = 0x8A6A4A, Top = HeadTop.Horns, Snout = Snout.Long, Hair = HairStyle.Shaggy, HairColour = 0x5A4030, Eyes = EyeStyle.Dots, Mouth = MouthStyle.Flat },
        // 32 Scissor-tailed cat burglar.
        new(Build.Slim, Item.None) { Surface = Surface.Fur, Colour = 0x767A90, Top = HeadTop.PointyEars, Snout = Snout.Whiskers, Eyes = EyeStyle.Mask, Tail = TailStyle.Scissor, Mouth = MouthStyle.Smirk },
        // 33 Shadow spirit.
        new(Build.Spirit, Item.Claws) { Surface = Surface.Shadow, Colour = 0x4A3A78, Eyes = EyeStyle.Glow, Mouth = MouthStyle.Fangs, Head = HeadShape.Egg, Top = HeadTop.Flames },
        // 34 Mountain goat wrestler.
        new(Build.Bruiser, Item.None) { Surface = Surface.Fur, Colour = 0xECE4D4, Top = HeadTop.CurlHorns, Snout = Snout.Long, Facial = FacialHair.Goatee, Eyes = EyeStyle.Angry, Mouth = MouthStyle.Flat, HairColour = 0xB0A090 },
        // 35 Fire monk.
        new(Build.Bruiser, Item.FireFists) { Hair = HairStyle.None, Eyes = EyeStyle.Angry, Mouth = MouthStyle.Open, Head = HeadShape.Egg },
        // 36 Rock drummer.
        new(Build.Bruiser, Item.Drumsticks) { Hair = HairStyle.Mohawk, HairColour = 0xFF4AA0, Eyes = EyeStyle.Angry, Mouth = MouthStyle.Tongue, Hat = Headgear.Shades },
        // 37 Living castle tower.
        new(Build.Thing, Item.None) { Thing = Thing.Tower, Surface = Surface.Rock, Eyes = EyeStyle.Big, Mouth = MouthStyle.Flat },
        // 38 Wolf-hearted ranger with twin axes.
        new(Build.Bruiser, Item.TwinAxes) { Surface = Surface.Fur, Colour = 0x7A8494, Top = HeadTop.PointyEars, Snout = Snout.Muzzle, Eyes = EyeStyle.Angry, Mouth = MouthStyle.Fangs, Tail = TailStyle.Fluffy },
        // 39 Little cloud sprite.
        new(Build.Spirit, Item.None) { Surface = Surface.Cloud, Colour = 0xF0F6FF, Top = HeadTop.Puffs, Eyes = EyeStyle.Big, Mouth = MouthStyle.Smile },
        // 40 Circus acrobat with needles.
        new(Build.Slim, Item.Needles) { Hair = HairStyle.Bun, HairColour = 0x24202C, Eyes = EyeStyle.Sparkle, Mouth = MouthStyle.Smirk, Pattern = Pattern.Checker },
        // 41 Fortune teller with tarot cards.
        new(Build.Robe, Item.Cards) { Hat = Headgear.Headscarf, Hair = HairStyle.Long, HairColour = 0x24202C, Eyes = EyeStyle.Narrow, Mouth = MouthStyle.Smirk, Pattern = Pattern.Stars },
        // 42 Desert nomad with a rifle.
        new(Build.Slim, Item.Rifle) { Hat = Headgear.Headwrap, Eyes = EyeStyle.Narrow, Mouth = MouthStyle.Flat, Hair = HairStyle.None },
        // 43 Tiny alien with a laser.
        new(Build.Critter, Item.RayGun) { Surface = Surface.Smooth, Colour = 0x7CF0B0, Head = HeadShape.Dome, Top = HeadTop.Antennae, Eyes = EyeStyle.Big, Mouth = MouthStyle.Tiny },
        // 44 Living trophy.
        new(Build.Thing, Item.None) { Thing = Thing.Trophy, Surface = Surface.Metal, Eyes = EyeStyle.Angry, Mouth = MouthStyle.Grin },
        // 45 Frost queen.
        new(Build.Robe, Item.IceStaff) { Colour = 0xCDE8FF, Hat = Headgear.IceCrown, Hair = HairStyle.Long, HairColour = 0xF2FAFF, Eyes = EyeStyle.Narrow, Mouth = MouthStyle.Smirk, Pattern = Pattern.Scales },
        // 46 Friendly dino.
        new(Build.Round, Item.None) { Surface = Surface.Scales, Colour = 0x6CC8A0, Snout = Snout.Long, Tail = TailStyle.Lizard, Back = BackStyle.Plates, Eyes = EyeStyle.Big, Mouth = MouthStyle.Smile, Head = HeadShape.Egg },
        // 47 Lava lion.
        new(Build.Bruiser, Item.Claws) { Surface = Surface.Fur, Colour = 0xF09A3A, Top = HeadTop.Mane, Snout = Snout.Muzzle, Eyes = EyeStyle.Angry, Mouth = MouthStyle.Fangs, Tail = TailStyle.Thin, HairColour = 0xE8401E },
        // 48 Buggy computer virus.
        new(Build.Spirit, Item.None) { Surface = Surface.Metal, Colour = 0x3A3A58, Head = HeadShape.Screen, Eyes = EyeStyle.Pixel, Mouth = MouthStyle.Teeth, Top = HeadTop.Antennae },
        // 49 Sunken anchor golem.
        new(Build.Golem, Item.Anchor) { Surface = Surface.Metal, Colour = 0x5A7088, Eyes = EyeStyle.Angry, Mouth = MouthStyle.Grill, Head = HeadShape.Boxy, MetalColour = 0x8A96A8 },
        // 50 Herbalist.
        new(Build.Robe, Item.Potion) { Hair = HairStyle.Long, HairColour = 0x46C26A, Eyes = EyeStyle.Sleepy, Mouth = MouthStyle.Smile, Pattern = Pattern.Dots },
        // 51 Stargazer.
        new(Build.Slim, Item.StarWand) { Hair = HairStyle.Bob, HairColour = 0x8A5CF0, Hat = Headgear.Wizard, Eyes = EyeStyle.Sparkle, Mouth = MouthStyle.Smile, Pattern = Pattern.Stars },
        // 52 Old oak guardian.
        new(Build.Golem, Item.None) { Surface = Surface.Bark, Colour = 0x8A5A34, Top = HeadTop.Leaves, Facial = FacialHair.Beard, HairColour = 0x5AA040, Eyes = EyeStyle.Sleepy, Mouth = MouthStyle.Flat },
        // 53 Storm warrior.
        new(Build.Bruiser, Item.ThunderFists) { Hair = HairStyle.Spiky, HairColour = 0xFFE066, Eyes = EyeStyle.Angry, Mouth = MouthStyle.Open },
        // 54 Bird ninja with razor feathers.
        new(Build.Slim, Item.Feathers) { Surface = Surface.Fur, Colour = 0x4A78D8, Snout = Snout.Beak, Top = HeadTop.Crest, Hat = Headgear.NinjaMask, Eyes = EyeStyle.Narrow, Mouth = MouthStyle.None, HairColour = 0xFFC030 },
        // 55 Retired gunner with mortars.
        new(Build.Round, Item.Mortar) { Hair = HairStyle.Curly, HairColour = 0xC8C8D0, Hat = Headgear.Cap, Eyes = EyeStyle.Angry, Mouth = MouthStyle.Smirk },
        // 56 Octopus spy.
        new(Build.Critter, Item.None) { Surface = Surface.Smooth, Colour = 0x9A5AD8, Head = HeadShape.Dome, Tail = TailStyle.Tentacles, Hat = Headgear.Fedora, Eyes = EyeStyle.Narrow, Mouth = MouthStyle.Tiny },
        // 57 Clockwork witch.
        new(Build.Robe, Item.ClockStaff) { Hair = HairStyle.Pigtails, HairColour = 0xE8B848, Hat = Headgear.Witch, Eyes = EyeStyle.Goggle, Mouth = MouthStyle.Smirk, Pattern = Pattern.Checker },
        // 58 Sea ranger with a harpoon gun.
        new(Build.Slim, Item.Harpoon) { Surface = Surface.Smooth, Colour = 0x5AC8D8, Top = HeadTop.Fins, Eyes = EyeStyle.Big, Mouth = MouthStyle.Smirk },
        // 59 Puppeteer.
        new(Build.Slim, Item.PuppetCross) { Hat = Headgear.TopHat, Facial = FacialHair.Moustache, HairColour = 0x24202C, Eyes = EyeStyle.Narrow, Mouth = MouthStyle.Smirk, Head = HeadShape.Tall, Hair = HairStyle.None },
        // 60 Walking fortress.
        new(Build.Golem, Item.Shield) { Surface = Surface.Metal, Colour = 0x9AA8C0, Head = HeadShape.Boxy, Eyes = EyeStyle.Visor, Mouth = MouthStyle.None },
        // 61 Rainbow spirit with prism light.
        new(Build.Spirit, Item.Prism) { Surface = Surface.Glass, Colour = 0xFFEEF8, Eyes = EyeStyle.Sparkle, Mouth = MouthStyle.Smile, Hair = HairStyle.Long, HairColour = 0xFF9AD8 },
        // 62 Desert cowpoke with a twin-barrel blaster.
        new(Build.Slim, Item.Blaster) { Hat = Headgear.Cowboy, Facial = FacialHair.Moustache, HairColour = 0x8A4A22, Eyes = EyeStyle.Narrow, Mouth = MouthStyle.Smirk, Hair = HairStyle.None },
        // 63 Cranky troll with a lamppost.
        new(Build.Golem, Item.Lamppost) { Surface = Surface.Smooth, Colour = 0x8AA860, Snout = Snout.Troll, Eyes = EyeStyle.Angry, Mouth = MouthStyle.Fangs, Hair = HairStyle.Tuft, HairColour = 0x5A4A30, Top = HeadTop.PointyEars },
        // 64 Cyborg hawk.
        new(Build.Slim, Item.Sniper) { Surface = Surface.Fur, Colour = 0xC8A070, Snout = Snout.Beak, Top = HeadTop.Crest, Eyes = EyeStyle.Visor, Back = BackStyle.BirdWings, Mouth = MouthStyle.None, HairColour = 0x8A5A34 },
        // 65 Wobbly jelly cube.
        new(Build.Thing, Item.None) { Thing = Thing.Jelly, Eyes = EyeStyle.Big, Mouth = MouthStyle.Open },
        // 66 Walking volcano.
        new(Build.Thing, Item.None) { Thing = Thing.Volcano, Surface = Surface.Lava, Eyes = EyeStyle.Angry, Mouth = MouthStyle.Open },
        // 67 Kickboxer with electric boots.
        new(Build.Slim, Item.ZapBoots) { Hair = HairStyle.Ponytail, HairColour = 0x4FB8F8, Eyes = EyeStyle.Angry, Mouth = MouthStyle.Grin },
        // 68 Lantern spirit.
        new(Build.Thing, Item.None) { Thing = Thing.Lantern, Surface = Surface.Metal, Eyes = EyeStyle.Big, Mouth = MouthStyle.Smile },
        // 69 Masked phantom.
        new(Build.Robe, Item.None) { Colour = 0xECEAF4, Hat = Headgear.Hood, Head = HeadShape.Egg, Eyes = EyeStyle.Hollow, Mouth = MouthStyle.None, Back = BackStyle.Cape, Hair = HairStyle.None },
        // 70 Forest mother.
        new(Build.Robe, Item.Staff) { Colour = 0xB8E49A, Hat = Headgear.FlowerCrown, Hair = HairStyle.Long, HairColour = 0x4A8A3A, Eyes = EyeStyle.Sleepy, Mouth = MouthStyle.Smile },
        // 71 Ancient basalt titan.
        new(Build.Golem, Item.None) { Surface = Surface.Lava, Colour = 0x4A4658, Eyes = EyeStyle.Glow, Mouth = MouthStyle.Grill, Head = HeadShape.Boxy },
        // 72 Giant mech with a tiny pilot.
        new(Build.Robot, Item.None) { Surface = Surface.Metal, Colour = 0x6A9AD8, Head = HeadShape.Dome, Eyes = EyeStyle.Dots, Mouth = MouthStyle.Smile },
        // 73 Moon archer.
        new(Build.Slim, Item.Bow) { Hair = HairStyle.Long, HairColour = 0xE8EEFF, Eyes = EyeStyle.Sparkle, Mouth = MouthStyle.Smile, Back = BackStyle.Quiver, Hat = Headgear.Tiara },
        // 74 Bear lumberjack.
        new(Build.Bruiser, Item.DoubleAxe) { Surface = Surface.Fur, Colour = 0x8A5A36, Top = HeadTop.RoundEars, Snout = Snout.Muzzle, Eyes = EyeStyle.Dots, Mouth = MouthStyle.Grin, Pattern = Pattern.Plaid },
        // 75 Storm pirate.
        new(Build.Bruiser, Item.Cutlass) { Hat = Headgear.Tricorn, Facial = FacialHair.Beard, HairColour = 0x3A4A6A, Eyes = EyeStyle.Angry, Mouth = MouthStyle.Open, Hair = HairStyle.None },
        // 76 Marching band leader.
        new(Build.Slim, Item.Trumpet) { Hat = Headgear.Shako, Hair = HairStyle.Bob, HairColour = 0xE8B848, Eyes = EyeStyle.Sparkle, Mouth = MouthStyle.Smile, Pattern = Pattern.Columns },
        // 77 Ancient medic robot.
        new(Build.Robot, Item.Staff) { Surface = Surface.Metal, Colour = 0xD8B070, Head = HeadShape.Boxy, Eyes = EyeStyle.Glow, Mouth = MouthStyle.Grill, Top = HeadTop.Bolts },
        // 78 Sumo panda.
        new(Build.Round, Item.None) { Surface = Surface.Fur, Colour = 0xF6F6F6, Top = HeadTop.RoundEars, Eyes = EyeStyle.Patches, Snout = Snout.Muzzle, Mouth = MouthStyle.Smile, Head = HeadShape.Wide },
        // 79 Secret agent with a briefcase rifle.
        new(Build.Slim, Item.Briefcase) { Hat = Headgear.Shades, Hair = HairStyle.Slick, HairColour = 0x24202C, Mouth = MouthStyle.Flat, Eyes = EyeStyle.Dots },
        // 80 Sun priestess.
        new(Build.Robe, Item.SunStaff) { Hat = Headgear.SunHalo, Hair = HairStyle.Long, HairColour = 0xF0A020, Eyes = EyeStyle.Sparkle, Mouth = MouthStyle.Smile },
        // 81 Fighter made of living rainbow glass.
        new(Build.Bruiser, Item.None) { Surface = Surface.Glass, Colour = 0xB8E8FF, Head = HeadShape.Boxy, Eyes = EyeStyle.Angry, Mouth = MouthStyle.Grin },
        // 82 Cheerful skeleton.
        new(Build.Slim, Item.Bone) { Surface = Surface.Bone, Colour = 0xF4F0E0, Head = HeadShape.Skull, Eyes = EyeStyle.Hollow, Mouth = MouthStyle.Teeth },
        // 83 Cosmic sorceress.
        new(Build.Robe, Item.Orb) { Colour = 0xDCCBFF, Hair = HairStyle.Long, HairColour = 0x5A3AC8, Hat = Headgear.Tiara, Eyes = EyeStyle.Glow, Mouth = MouthStyle.Smirk, Pattern = Pattern.Stars },
        // 84 Little dragon knight with a flaming sword.
        new(Build.Critter, Item.FlameSword) { Surface = Surface.Scales, Colour = 0xF0683A, Top = HeadTop.DragonHorns, Snout = Snout.Long, Back = BackStyle.DragonWings, Tail = TailStyle.Lizard, Eyes = EyeStyle.Big, Mouth = MouthStyle.Fangs },
    ];
}
