using System.Globalization;

namespace HeroHoard.Game.Core;

/// <summary>
/// Names of the pictures the game asks for; the desktop draws each one procedurally and caches it.
/// Keys are "kind/arg/arg" texts and are only ever made here, so <see cref="All"/> can list every picture the
/// game may show and a test can hold the desktop to drawing each one with art of its own.
/// </summary>
public static class SpriteKeys
{
    public const string Logo = "ui/logo";
    public const string Back = "ui/back";
    public const string Menu = "ui/menu";
    public const string NoConnection = "ui/noconnection";
    public const string Backdrop = "ui/backdrop";
    public const string Close = "ui/close";
    public const string Settings = "ui/settings";
    public const string Language = "ui/language";
    public const string SoundOn = "ui/sound_on";
    public const string SoundOff = "ui/sound_off";
    public const string MusicOn = "ui/music_on";
    public const string MusicOff = "ui/music_off";
    public const string Trophy = "ui/trophy";
    public const string Pattern = "ui/pattern";
    public const string Chromatic = "ui/chromatic";
    public const string Shield = "ui/shield";
    public const string Burst = "ui/burst";
    public const string Power = "ui/power";
    public const string Multiplier = "ui/multiplier";
    public const string Pass = "ui/pass";
    public const string PassPlus = "ui/passplus";
    public const string Title = "ui/title";
    public const string PedestalGold = "ui/pedestal_gold";
    public const string PedestalSilver = "ui/pedestal_silver";
    public const string PedestalJade = "ui/pedestal_jade";
    public const string Lock = "ui/lock";
    public const string LevelUp = "ui/levelup";
    public const string Mutation = "ui/mutation";

    /// <summary>The pass ladder's pictures: the any-hero choice, a gadget, a star power, the claimed tick.</summary>
    public const string AnyHero = "pass/anyhero";
    public const string PassGadget = "pass/gadget";
    public const string PassStarPower = "pass/starpower";
    public const string PassClaimed = "pass/claimed";

    /// <summary>The toxic glow behind a hero that has its mutation.</summary>
    public const string MutationLook = "look/mutation";

    /// <summary>The crackling light behind a hero shown with its hypercharge.</summary>
    public const string HyperLook = "look/hyper";

    /// <summary>The hypercharge emblem of the quest and the shop.</summary>
    public const string HyperCharge = "look/hypercharge";

    // The shop: its entrance, the free gift, the affordability mark and the sections bar's arrows.
    public const string ShopStall = "shop/stall";
    public const string ShopGift = "shop/gift";
    public const string ShopOk = "shop/ok";
    public const string ShopArrowLeft = "shop/arrow_left";
    public const string ShopArrowRight = "shop/arrow_right";

    // The standing screens: the leaderboard's entrance, and the counters of matches played and won.
    public const string Leaderboard = "standing/leaderboard";
    public const string MatchesPlayed = "standing/played";
    public const string MatchesWon = "standing/won";

    /// <summary>A star of the global glory, lit or still to reach.</summary>
    public static string GloryStar(bool lit) => lit ? "standing/star/lit" : "standing/star/dim";
    /// <summary>The hero-credit screen's menu entry, its two tabs and the lock over the glory at the road's end.</summary>
    public const string CreditsMenu = "credits/menu";
    public const string CreditTabRoad = "credits/tab_road";
    public const string CreditTabChromo = "credits/tab_chromo";
    public const string GloryLock = "credits/glorylock";

    /// <summary>A hidden credit-road choice: a "?" figure in the colours of its rarity (0–6).</summary>
    public static string CreditMystery(int rarity) => "credits/mystery/" + Num(rarity);

    /// <summary>The panel under a rarity's name on the credit road (0–6).</summary>
    public static string CreditRarityPanel(int rarity) => "credits/panel/" + Num(rarity);
    /// <summary>The club's menu entry: a little clubhouse under a pennant.</summary>
    public const string ClubHouse = "club/house";

    /// <summary>Emblems a club can carry, one picture each.</summary>
    public const int ClubEmblems = 30;

    /// <summary>Club emblem <paramref name="n"/> (0–29), a shield or crest of its own.</summary>
    public static string ClubEmblem(int n) => "club/emblem/" + Num(n);
    public const string BattleCardPlate = "battlecard/plate";
    public const string BattleCardDefault = "battlecard/default";
    public const string NoIcon = "battlecard/noicon";
    public const string NoBadge = "battlecard/nobadge";
    public const string BattleCardTabIcon = "battlecard/tab_icon";
    public const string BattleCardTabBadge = "battlecard/tab_badge";
    public const string BattleCardTabTitle = "battlecard/tab_title";
    public const string ClubShopBanner = "clubshop/banner";
    public const string ClubShopSoldOut = "clubshop/soldout";
    // The calendars: the main screen's gift button, a day's plate (waiting to be claimed: lit), the claimed stamp,
    // and the holiday theme (its ornament and the banner behind the shop tile and the pop-up's title).
    public const string CalendarGift = "calendar/gift";
    public const string CalendarDay = "calendar/day";
    public const string CalendarDayOpen = "calendar/day_open";
    public const string CalendarClaimed = "calendar/claimed";
    public const string HolidayOrnament = "calendar/holiday";
    public const string HolidayBanner = "calendar/holiday_banner";
    // The promo codes: the menu entry's ticket, the panel's header and the four page buttons.
    public const string PromoTicket = "promo/ticket";

    /// <summary>The message form's entrance: a folded letter.</summary>
    public const string MessageLetter = "ui/letter";
    public const string PromoHeader = "promo/header";
    public const string PromoClips = "promo/clips";
    public const string PromoPhotos = "promo/photos";
    public const string PromoChannel = "promo/channel";
    public const string PromoVideos = "promo/videos";
    // The video rewards: the free-rewards entry's screen, the watch button's play badge, the watched tick, the offer's glow.
    public const string AdsTv = "adoffers/tv";
    public const string AdsPlay = "adoffers/play";
    public const string AdsWatched = "adoffers/watched";
    public const string AdsGlow = "adoffers/glow";
    // The skin shop: the wardrobe on its tile and screen, and the frosted plate behind its offers.
    public const string SkinShopWardrobe = "skinshop/wardrobe";
    public const string SkinShopStage = "skinshop/stage";
    // The special offer: the amber stage behind its hero (tile and card) and the one-time seal on it.
    public const string SpecialOfferStage = "specialoffer/stage";
    public const string SpecialOfferSeal = "specialoffer/seal";
    // The "while you were away" list: the sleeping bell on its card.
    public const string AwayBell = "away/bell";

    /// <summary>The review question's heart with its little stars.</summary>
    public const string ReviewHeart = "review/heart";

    // The Varu event: the shop's sign, the free slot's gift, the club's emblem, the calendar; offer frames and badges by look.
    public const string VaruShopSign = "varu/shop";
    public const string VaruFree = "varu/free";
    public const string VaruClubBar = "varu/club";
    public const string VaruCalendar = "varu/calendar";
    public const int VaruLooks = 3;

    public static string VaruFrame(int rare) => "varu/frame/" + Num(Math.Clamp(rare, 0, VaruLooks - 1));

    public static string VaruBadge(int rare) => "varu/badge/" + Num(Math.Clamp(rare, 0, VaruLooks - 1));

    public const string Gems = "currency/gems";
    public const string Coins = "currency/coins";
    public const string Tickets = "currency/tickets";
    public const string StarPoints = "currency/starpoints";
    public const string Seasonal = "currency/seasonal";
    public const string VaruCash = "currency/varucash";
    public const string ClubTokens = "currency/clubtokens";
    public const string Tokens = "currency/tokens";
    public const string StarTokens = "currency/startokens";
    public const string Doublers = "currency/doublers";
    public const string Credits = "currency/credits";
    public const string ChromaCredits = "currency/chromacredits";
    public const string Details = "currency/details";

    public const string Egg = "prize/egg";
    public const string LuckyPrize = "prize/lucky";
    public const string AngelPrize = "prize/angel";
    public const string DemonPrize = "prize/demon";

    // The Angel/Demon event: the two sides' looks, the hold bar's button, the book and calendar buttons.
    public const string AngelLook = "angeldemon/look/angel";
    public const string DemonLook = "angeldemon/look/demon";
    public const string AngelDemonHold = "angeldemon/hold";
    public const string AngelDemonBook = "angeldemon/book";
    public const string AngelDemonCalendar = "angeldemon/calendar";
    public const string AngelDemonCardBack = "angeldemon/cardback";

    /// <summary>Ability cards per side of the Angel/Demon event.</summary>
    public const int AngelDemonCards = 6;

    /// <summary>Card <paramref name="id"/> (0–5) of a side (0 angel, 1 demon), as the book and the reveal show it.</summary>
    public static string AngelDemonCard(int side, int id) => "angeldemon/card/" + Num(side) + "/" + Num(id);

    /// <summary>The round icon of the same card, for the previews.</summary>
    public static string AngelDemonIcon(int side, int id) => "angeldemon/icon/" + Num(side) + "/" + Num(id);

    // The prize drops' cards: the lucky drop's pips, the egg's shell, cracks and rays, the zombie box.
    public const string PipDone = "prize/pip/done";
    public const string PipNext = "prize/pip/next";
    public const string PipWaiting = "prize/pip/waiting";
    public const string EggShell = "prize/eggshell";
    public const string ZombieBox = "prize/zombie";
    public const int EggCracks = 5;
    public const int EggRays = 3;

    /// <summary>Crack picture k of the egg's shell (0 a hairline, 4 about to burst).</summary>
    public static string EggCrack(int k) => "prize/crack/" + Num(k);

    /// <summary>One of the three rays behind the egg at the top tier, each at its own angle.</summary>
    public static string EggRay(int i) => "prize/ray/" + Num(i);
    // The RukusMil collection: seven items at three levels, their icons and hero-screen badges, the level
    // badges, the cell frames (0 locked, 1–3 by level) and the box of its reward card.
    public const int RukusMilItems = 7;
    public const int RukusMilLevels = 3;
    public const string RukusMilBox = "rukusmil/box";
    public const string RukusMilBanner = "rukusmil/banner";

    /// <summary>Item <paramref name="id"/> as it looks at level <paramref name="lv"/> + 1 (lv 0–2).</summary>
    public static string RukusMilItem(int id, int lv) => "rukusmil/item/" + Num(id) + "/" + Num(lv);

    /// <summary>The small round icon of item <paramref name="id"/>.</summary>
    public static string RukusMilIcon(int id) => "rukusmil/icon/" + Num(id);

    /// <summary>The badge a hero screen shows for its class's item, owned or still locked.</summary>
    public static string RukusMilBadge(int id, bool owned) => "rukusmil/badge/" + Num(id) + "/" + (owned ? "1" : "0");

    /// <summary>The badge of level <paramref name="lv"/> + 1 (lv 0–2).</summary>
    public static string RukusMilLevel(int lv) => "rukusmil/level/" + Num(lv);

    /// <summary>The frame of a collection cell: 0 locked, 1–3 the level the cell stands for.</summary>
    public static string RukusMilFrame(int n) => "rukusmil/frame/" + Num(n);
    // The empty places of a hero's equipment.
    public const string EmptyGadget = "slot/gadget";
    public const string EmptyStarPower = "slot/starpower";
    public const string EmptyGear = "slot/gear";
    public const string EmptyHyper = "slot/hyper";

    /// <summary>Size of the profile-icon sheet: its last section holds one mastery icon per hero.</summary>
    public const int IconCount = StaticData.indexMasterIcon + HeroCount;

    /// <summary>Heroes of the catalogue; per-hero pictures exist for each.</summary>
    public const int HeroCount = 85;

    public const int BoxKinds = 5;
    public const int GearKinds = 5;
    public const int Rarities = 7;
    public const int RankPictures = 11;
    public const int Modes = 24;
    public const int MasteryTiers = 4;

    /// <summary>The two slots of a hero's gadgets and of its star powers.</summary>
    public const int ItemSlots = 2;

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    public static string Icon(int n) => "icon/" + Num(n);

    /// <summary>Planet <paramref name="n"/> (0–4) of the global glory.</summary>
    public static string Planet(int n) => "planet/" + Num(n);

    public const int Planets = 5;

    public static string Hero(int id, int skin) => "hero/" + Num(id) + "/" + Num(skin);

    public static string Portrait(int id) => "portrait/" + Num(id);

    /// <summary>A hero's small head.</summary>
    public static string Mini(int id) => "mini/" + Num(id);

    /// <summary>A hero's head on its mastery medal.</summary>
    public static string MasteryHero(int id) => "mastery/" + Num(id);

    public static string MasteryTier(int tier) => "masterytier/" + Num(tier);

    public static string HeroToken(int rarity) => "heroToken/" + Num(rarity);

    public static string GearToken(int kind) => "gearToken/" + Num(kind);

    public static string Box(int kind) => "box/" + Num(kind);

    public static string Rank(int picture) => "rank/" + Num(picture);

    public static string Mode(int mode) => "mode/" + Num(mode);

    public static string Hyper(int hero) => "hyper/" + Num(hero);

    /// <summary>The picture of quest line <paramref name="line"/> (0–15).</summary>
    public static string Quest(int line) => "quest/" + Num(line);

    /// <summary>Quest lines, one picture each.</summary>
    public const int QuestLines = 16;

    /// <summary>One of a quest cell's four level stars, lit once its level is claimed.</summary>
    public static string QuestStar(bool claimed) => claimed ? "quest/star/lit" : "quest/star/dim";

    /// <summary>A gear of one kind (0–4) at one level (0 not owned, up to 3).</summary>
    public static string Gear(int kind, int level) => "gear/" + Num(kind) + "/" + Num(level);

    /// <summary>Levels a gear picture exists for: 0 to 3.</summary>
    public const int GearLevels = 4;

    /// <summary>Gadget <paramref name="slot"/> (0 or 1) of a hero.</summary>
    public static string Gadget(int id, int slot) => "Gadget/Gadget_" + Num(slot + 1) + "_" + Num(id);

    /// <summary>Star power <paramref name="slot"/> (0 or 1) of a hero.</summary>
    public static string StarPower(int id, int slot) => "PowerStar/PowerStar_" + Num(slot + 1) + "_" + Num(id);

    /// <summary>A hero's model in one of its skins, as the catalogue files it.</summary>
    public static string Model(int id, int skin) => "HeroPref/Hero_" + Num(id) + "/Hero_" + Num(id) + "_" + Num(skin);

    /// <summary>The picture of one of a hero's skins, as the catalogue files it.</summary>
    public static string SkinPicture(int id, int skin) => "HeroSkin/Hero.SkinName_" + Num(id) + "_" + Num(skin);

    // The Zododidi event: the club's nest, its token, the milestone cells and their marks, the skin choice.
    public const string ZododidiNest = "zododidi/nest";
    public const string ZododidiToken = "zododidi/token";
    public const string ZododidiCell = "zododidi/cell";
    public const string ZododidiClaimed = "zododidi/claimed";
    public const string ZododidiReady = "zododidi/ready";
    public const string ZododidiLocked = "zododidi/locked";
    public const string ZododidiSkinChoice = "zododidi/skinchoice";
    public const string ZododidiStage = "zododidi/stage";

    private static readonly string[] _named =
    [
        Logo, Back, Menu, NoConnection, Backdrop, Close, Settings, Language, SoundOn, SoundOff, MusicOn, MusicOff, Trophy,
        Pattern, Chromatic, Shield, Burst, Power, Multiplier, Pass, PassPlus, Title, PedestalGold, PedestalSilver,
        PedestalJade, Lock, LevelUp, Mutation, Gems, Coins, Tickets, StarPoints, Seasonal, VaruCash, ClubTokens, Tokens,
        StarTokens, Doublers, Credits, ChromaCredits, Details, Egg, LuckyPrize, AngelPrize, DemonPrize,
        PipDone, PipNext, PipWaiting, EggShell, ZombieBox,
        EmptyGadget, EmptyStarPower, EmptyGear, EmptyHyper,
        MutationLook, HyperLook, HyperCharge,
        AnyHero, PassGadget, PassStarPower, PassClaimed,
        ShopStall, ShopGift, ShopOk, ShopArrowLeft, ShopArrowRight,
        Leaderboard, MatchesPlayed, MatchesWon,
        CreditsMenu, CreditTabRoad, CreditTabChromo, GloryLock,
        ClubHouse,
        BattleCardPlate, BattleCardDefault, NoIcon, NoBadge, BattleCardTabIcon, BattleCardTabBadge, BattleCardTabTitle,
        ClubShopBanner, ClubShopSoldOut,
        CalendarGift, CalendarDay, CalendarDayOpen, CalendarClaimed, HolidayOrnament, HolidayBanner,
        SkinShopWardrobe, SkinShopStage,
        PromoTicket, PromoHeader, PromoClips, PromoPhotos, PromoChannel, PromoVideos,
        AdsTv, AdsPlay, AdsWatched, AdsGlow,
        SpecialOfferStage, SpecialOfferSeal,
        AwayBell,
        MessageLetter,
        ReviewHeart,
        ZododidiNest, ZododidiToken, ZododidiCell, ZododidiClaimed, ZododidiReady, ZododidiLocked, ZododidiSkinChoice, ZododidiStage,
        RukusMilBox, RukusMilBanner,
        VaruShopSign, VaruFree, VaruClubBar, VaruCalendar,
        AngelLook, DemonLook, AngelDemonHold, AngelDemonBook, AngelDemonCalendar, AngelDemonCardBack,
    ];

    /// <summary>
    /// Every picture the game can ask for, given each hero's number of skins (the catalogue's skin_max by hero id).
    /// </summary>
    public static IEnumerable<string> All(IReadOnlyList<int> skinsOfHero)
    {
        foreach (var key in _named)
        {
            yield return key;
        }
        for (var n = 0; n < IconCount; n++)
        {
            yield return Icon(n);
        }
        for (var id = 0; id < skinsOfHero.Count; id++)
        {
            yield return Portrait(id);
            yield return Mini(id);
            yield return MasteryHero(id);
            for (var slot = 0; slot < ItemSlots; slot++)
            {
                yield return Gadget(id, slot);
                yield return StarPower(id, slot);
            }
            for (var skin = 0; skin < skinsOfHero[id]; skin++)
            {
                yield return Hero(id, skin);
                yield return Model(id, skin);
                yield return SkinPicture(id, skin);
            }
        }
        foreach (var hero in StaticData.hyperIndex)
        {
            yield return Hyper(hero);
        }
        for (var kind = 0; kind < GearKinds; kind++)
        {
            for (var level = 0; level < GearLevels; level++)
            {
                yield return Gear(kind, level);
            }
        }
        foreach (var (count, make) in new (int, Func<int, string>)[]
        {
            (Rarities, HeroToken), (GearKinds, GearToken), (BoxKinds, Box), (RankPictures, Rank), (Modes, Mode),
            (MasteryTiers, MasteryTier), (EggCracks, EggCrack), (EggRays, EggRay), (QuestLines, Quest), (Planets, Planet),
            (Rarities, CreditMystery), (Rarities, CreditRarityPanel),
            (ClubEmblems, ClubEmblem),
            (VaruLooks, VaruFrame), (VaruLooks, VaruBadge),
        })
        {
            for (var n = 0; n < count; n++)
            {
                yield return make(n);
            }
        }
        for (var id = 0; id < RukusMilItems; id++)
        {
            yield return RukusMilIcon(id);
            yield return RukusMilBadge(id, true);
            yield return RukusMilBadge(id, false);
            for (var lv = 0; lv < RukusMilLevels; lv++)
            {
                yield return RukusMilItem(id, lv);
            }
        }
        for (var n = 0; n <= RukusMilLevels; n++)
        {
            yield return RukusMilFrame(n);
            if (n < RukusMilLevels)
            {
                yield return RukusMilLevel(n);
            }
        }
        for (var side = 0; side < 2; side++)
        {
            for (var id = 0; id < AngelDemonCards; id++)
            {
                yield return AngelDemonCard(side, id);
                yield return AngelDemonIcon(side, id);
            }
        }
        yield return QuestStar(false);
        yield return QuestStar(true);
        yield return GloryStar(false);
        yield return GloryStar(true);
    }
}
