using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mutations;

/// <summary>
/// One offer of the hypercharge shop: a hero's hypercharge for 100000 of the seasonal currency. Offer k of the
/// list sells the hero <see cref="Hypercharges.OfferHero"/> names. Once owned it shows its bought mark in place of
/// the price; while the player can pay, a ready mark says so.
/// </summary>
public sealed class HyperShopPanel : Behaviour
{
    /// <summary>The offer's number in the list, 0 at the top.</summary>
    public int k;

    /// <summary>The hero sold.</summary>
    public int id;

    public Text? name_t;
    public Text? price_t;

    /// <summary>The price on the buy button; hidden once the hypercharge is owned.</summary>
    public Node? price;
    public Node? bought;
    public Node? ready;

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
        var owned = Hypercharges.Owns(id);
        if (name_t != null)
        {
            name_t.Value = LocalizationHandler.Get("Shop.HyperPack") + ": " + LocalizationHandler.Get("Hero.Name_" + id.ToString(CultureInfo.InvariantCulture));
        }
        if (price_t != null)
        {
            price_t.Value = Hypercharges.Price.ToString(CultureInfo.InvariantCulture);
        }
        bought?.SetActive(owned);
        price?.SetActive(!owned);
        ready?.SetActive(!owned && Balances.CanPay(Currency.Seasonal, Hypercharges.Price));
    }

    /// <summary>The buy button. An owned hypercharge is never sold twice and costs nothing; a short purse is told so.</summary>
    public void Buy()
    {
        if (Hypercharges.Owns(id))
        {
            return;
        }
        if (!Balances.CanPay(Currency.Seasonal, Hypercharges.Price))
        {
            Event_manager.info_event?.Invoke(LocalizationHandler.Get("Info.NoSnowball"));
            return;
        }
        if (!PurchaseLock.TryTake() || !Balances.TrySpend(Currency.Seasonal, Hypercharges.Price))
        {
            return;
        }
        Hypercharges.Give(id);
        Show();
    }
}
