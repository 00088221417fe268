/*
 * Maps a sprite key to the object that draws it, using two tables filled once when the class is
 * first used. For looks up the whole key, then its kind, and lets the art found refuse the key
 * through Knows; HasOwnArt runs the same lookup and tests whether the fallback came back. The art
 * objects are shared between calls, so anything one stores while drawing carries over to its next
 * picture.
 */
namespace HeroHoard.Desktop.Art;

/// <summary>
/// Which art draws which sprite key: an exact key first ("ui/logo"), then the key's kind (its first part,
/// "icon" of "icon/140"); anything else gets the neat fallback tile. Add a kind by writing its art class
/// in this folder and registering it here.
/// </summary>
public static class SpriteArt
{
    /// <summary>
    /// No "ui" kind is registered below, so a "ui/" picture missing here gets the fallback tile.
    /// Where one class serves several keys, it must tell its pictures apart by the key passed to
    /// Draw. Repeating a key does not throw: the later entry silently replaces the earlier one.
    /// </summary>
    private static readonly Dictionary<string, ISpriteArt> _exact = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ui/logo"] = new LogoArt(),
        ["ui/backdrop"] = new BackdropArt(),
        ["ui/back"] = new BackArrowArt(),
        ["ui/menu"] = new MenuArt(),
        ["ui/noconnection"] = new NoConnectionArt(),
        ["ui/close"] = new CloseArt(),
        ["ui/settings"] = new SettingsArt(),
        ["ui/language"] = new LanguageArt(),
        ["ui/letter"] = new LetterArt(),
        ["ui/sound_on"] = new SoundArt(),
        ["ui/sound_off"] = new SoundArt(),
        ["ui/music_on"] = new MusicArt(),
        ["ui/music_off"] = new MusicArt(),
        ["ui/trophy"] = new TrophyArt(),
        ["ui/shield"] = new ShieldArt(),
        ["ui/pattern"] = new PatternArt(),
        ["ui/chromatic"] = new ChromaticArt(),
        ["ui/burst"] = new RewardArt(),
        ["ui/power"] = new RewardArt(),
        ["ui/multiplier"] = new RewardArt(),
        ["ui/pass"] = new RewardArt(),
        ["ui/passplus"] = new RewardArt(),
        ["ui/title"] = new RewardArt(),
        ["ui/pedestal_gold"] = new RewardArt(),
        ["ui/pedestal_silver"] = new RewardArt(),
        ["ui/pedestal_jade"] = new RewardArt(),
        ["currency/doublers"] = new RewardArt(),
        ["ui/lock"] = new MarkArt(),
        ["ui/levelup"] = new MarkArt(),
        ["ui/mutation"] = new MarkArt(),
    };

    /// <summary>
    /// An entry here catches the whole kind, so the art's Knows has to turn away names it cannot
    /// draw.
    /// </summary>
    private static readonly Dictionary<string, ISpriteArt> _kinds = new(StringComparer.OrdinalIgnoreCase)
    {
        ["currency"] = new CurrencyArt(),
        ["icon"] = new IconArt(),
        ["hero"] = new HeroArt(),
        ["masterytier"] = new MasteryTierArt(),
        ["prize"] = new PrizeArt(),
        ["heropref"] = new HeroArt(),
        ["portrait"] = new PortraitArt(),
        ["mini"] = new PortraitArt(),
        ["mastery"] = new PortraitArt(),
        ["heroskin"] = new PortraitArt(),
        ["herotoken"] = new HeroTokenArt(),
        ["gadget"] = new AbilityArt(),
        ["powerstar"] = new AbilityArt(),
        ["hyper"] = new AbilityArt(),
        ["geartoken"] = new GearTokenArt(),
        ["box"] = new BoxArt(),
        ["rank"] = new RankArt(),
        ["mode"] = new ModeArt(),
        ["gear"] = new GearArt(),
        ["slot"] = new SlotArt(),
        ["look"] = new LookArt(),
        ["pass"] = new PassArt(),
        ["quest"] = new QuestArt(),
        ["shop"] = new ShopArt(),
        ["calendar"] = new CalendarArt(),
        ["skinshop"] = new SkinShopArt(),
        ["promo"] = new PromoArt(),
        ["adoffers"] = new AdOffersArt(),
        ["specialoffer"] = new SpecialOfferArt(),
        ["review"] = new ReviewArt(),
        ["planet"] = new PlanetArt(),
        ["standing"] = new StandingArt(),
        ["credits"] = new CreditArt(),
        ["club"] = new ClubArt(),
        ["battlecard"] = new BattleCardArt(),
        ["clubshop"] = new ClubShopArt(),
        ["away"] = new AwayArt(),
        ["zododidi"] = new ZododidiArt(),
        ["rukusmil"] = new RukusMilArt(),
        ["varu"] = new VaruArt(),
        ["angeldemon"] = new AngelDemonArt(),
    };

    /// <summary>
    /// Static fields are set in textual order, so this is still null while the art objects above
    /// are being constructed; they may read it in Draw but not in a constructor.
    /// </summary>
    public static readonly ISpriteArt Fallback = new FallbackArt();

    public static ISpriteArt For(SpriteKey key)
    {
        // "shop/gift" misses the exact table, is found under "shop" and is accepted by
        // ShopArt.Knows. "shop/other" is found the same way but refused, so it gets the fallback.
        // An exact entry that refuses its key also goes straight to the fallback, without trying
        // the kind.
        var art = _exact.GetValueOrDefault(key.Text) ?? _kinds.GetValueOrDefault(key.Kind);
        return art != null && art.Knows(key) ? art : Fallback;
    }

    /// <summary>True when the key is drawn by art of its own, not the fallback tile.</summary>
    public static bool HasOwnArt(string key) => For(SpriteKey.Parse(key)) is not FallbackArt;
}
