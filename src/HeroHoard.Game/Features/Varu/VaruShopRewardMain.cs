using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Varu;

/// <summary>
/// One offer slot of the Varu shop. It reads its saved offer at every display and every tap (never a copy kept from
/// before), shows it in the big or the small view, and takes the slot's size from that view.
/// </summary>
public sealed class VaruShopRewardMain : Behaviour
{
    /// <summary>The slot in <see cref="Save_json.varuShopInfo"/>.</summary>
    public int slot;

    public VaruShopReward? bigView;
    public VaruShopReward? smallView;

    public float bigHeight;
    public float smallHeight;

    /// <summary>The screen to redraw after a tap.</summary>
    public Action? changed;

    public VaruShopInfo Offer => VaruShopRules.Slot(slot);

    public void Show()
    {
        var offer = Offer;
        bigView?.Node.SetActive(offer.bigPanel);
        smallView?.Node.SetActive(!offer.bigPanel);
        (offer.bigPanel ? bigView : smallView)?.Show(offer);
        Node.Rect = Node.Rect with { H = offer.bigPanel ? bigHeight : smallHeight };
    }

    public void ShowTime()
    {
        var offer = Offer;
        (offer.bigPanel ? bigView : smallView)?.ShowTime(offer);
    }

    /// <summary>The offer's tap: reveal, buy (one paid action at a time) or nothing.</summary>
    public void Click()
    {
        var offer = Offer;
        if (!offer.addRewad && !offer.newReward && Balances.CanPay(Currency.VaruCash, offer.price) && !PurchaseLock.TryTake())
        {
            return;
        }
        VaruShopRules.Click(slot);
        changed?.Invoke();
    }
}
