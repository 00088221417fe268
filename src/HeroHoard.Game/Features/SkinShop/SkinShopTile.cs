using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.SkinShop;

/// <summary>What a tap on a tile's buy button came to.</summary>
public enum SkinPurchase
{
    /// <summary>The offer is the player's already: nothing is charged, nothing said.</summary>
    Owned,

    /// <summary>Too little of the seasonal currency.</summary>
    NoSnowball,

    /// <summary>A skin of a hero the player has not unlocked.</summary>
    NoHero,

    /// <summary>Another payment went through less than a second ago.</summary>
    Locked,

    /// <summary>The reward panel cannot show this kind of offer yet; the tile is hidden.</summary>
    Hidden,

    Bought,
}

/// <summary>
/// One tile of the skin shop: slot <see cref="slot"/> of the set on sale. It shows the offer's picture, name and
/// price, the ready mark while the player can buy it, and the owned plate in place of the price once it is theirs.
/// </summary>
public sealed class SkinShopTile : Behaviour
{
    /// <summary>The tile's place in the set, 0 top left.</summary>
    public int slot;

    public Image? picture;
    public Text? name_t;
    public Text? kind_t;
    public Text? price_t;
    public Node? buy;
    public Node? owned;
    public Node? ready;

    /// <summary>The hint under the picture that the hero must be unlocked before its skin.</summary>
    public Node? needHero;

    /// <summary>The tile's face (all but the node's own hit area), hidden with an offer the game cannot show.</summary>
    public Node? face;

    private static Save_json Record => Save.save;

    /// <summary>The offer this tile sells now.</summary>
    public SkinOffer Offer
    {
        get
        {
            var sheet = SkinShopSheet.Shipped;
            return sheet.Set(SkinShopRotation.Current(Record, sheet.SetCount))[slot];
        }
    }

    public static bool Owns(SkinOffer offer) => AddHeroHelper.CheckAddHeroSkin(offer.Hero, offer.IsHero ? 0 : offer.Skin);

    public static bool CanPresent(SkinOffer offer) => RewardCards.CanPresent(offer.Kind);

    protected override void Awake() => Listen(Balances.Changed, OnBalance);

    protected override void OnEnable() => Show();

    private void OnBalance(Currency currency)
    {
        if (currency == Currency.Seasonal)
        {
            Show();
        }
    }

    public void Show()
    {
        var offer = Offer;
        var shown = CanPresent(offer);
        face?.SetActive(shown);
        if (!shown)
        {
            return;
        }
        if (picture != null)
        {
            picture.Sprite = ResourcesLoad.instance?.ShowObjectHero(offer.Hero, Math.Max(0, offer.Skin)) ?? SpriteKeys.Hero(offer.Hero, Math.Max(0, offer.Skin));
        }
        if (name_t != null)
        {
            name_t.Value = LocalizationHandler.Get(NameKey(offer));
        }
        if (kind_t != null)
        {
            kind_t.Value = LocalizationHandler.Get(offer.IsHero ? "SkinShop.Hero" : "SkinShop.Skin");
        }
        if (price_t != null)
        {
            price_t.Value = offer.Price.ToString(CultureInfo.InvariantCulture);
        }
        var mine = Owns(offer);
        var heroMissing = !offer.IsHero && !AddHeroHelper.CheckAddHeroSkin(offer.Hero, 0);
        owned?.SetActive(mine);
        buy?.SetActive(!mine);
        needHero?.SetActive(!mine && heroMissing);
        ready?.SetActive(!mine && !heroMissing && Balances.CanPay(Currency.Seasonal, offer.Price));
    }

    public static string NameKey(SkinOffer offer) => offer.IsHero
        ? "Hero.Name_" + offer.Hero.ToString(CultureInfo.InvariantCulture)
        : "Hero.SkinName_" + offer.Hero.ToString(CultureInfo.InvariantCulture) + "_" + offer.Skin.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The buy button. Ownership comes first, so an owned tile neither charges nor complains; then the purse and the
    /// hero a skin needs, each refused with its message; the payment takes the shared one-second lock.
    /// </summary>
    public SkinPurchase Buy()
    {
        var offer = Offer;
        if (!CanPresent(offer))
        {
            return SkinPurchase.Hidden;
        }
        if (Owns(offer))
        {
            return SkinPurchase.Owned;
        }
        if (!Balances.CanPay(Currency.Seasonal, offer.Price))
        {
            Event_manager.info_event?.Invoke(LocalizationHandler.Get("Info.NoSnowball"));
            return SkinPurchase.NoSnowball;
        }
        if (!offer.IsHero && !AddHeroHelper.CheckAddHeroSkin(offer.Hero, 0))
        {
            Event_manager.info_event?.Invoke(LocalizationHandler.Get("Info.NoHero"));
            return SkinPurchase.NoHero;
        }
        if (!PurchaseLock.TryTake())
        {
            return SkinPurchase.Locked;
        }
        if (!Balances.TrySpend(Currency.Seasonal, offer.Price))
        {
            return SkinPurchase.NoSnowball;
        }
        Event_manager.addReward_event?.Invoke(offer.Kind, offer.Hero, offer.IsHero ? 0 : offer.Skin);
        Show();
        return SkinPurchase.Bought;
    }
}
