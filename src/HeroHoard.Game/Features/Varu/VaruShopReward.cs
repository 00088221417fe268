using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Varu;

/// <summary>
/// One look of an offer, big or small: the frame and badge of its look, the skin's picture in a big offer, an icon
/// with its number per other reward, the price and the bought mark. A new offer shows its badge over a veil until it
/// is revealed; a revealed one shows the renewal countdown.
/// </summary>
public sealed class VaruShopReward : Behaviour
{
    public Image? frame;
    public Node? skin;
    public Image? skinImage;
    public Image[] icons = [];
    public Text[] amounts = [];
    public Node? veil;
    public Image? badge;
    public Node? price;
    public Text? price_t;
    public Node? bought;
    public Text? timer_t;

    public void Show(VaruShopInfo offer)
    {
        if (frame != null)
        {
            frame.Sprite = SpriteKeys.VaruFrame(offer.rare);
        }
        if (badge != null)
        {
            badge.Sprite = SpriteKeys.VaruBadge(offer.rare);
        }
        // A new offer keeps what it holds to itself until it is revealed.
        var hidden = offer.newReward && !offer.addRewad;
        var skinReward = offer.rewards.Find(r => r.typeReward == Type_Reward.skin);
        skin?.SetActive(skinReward != null && !hidden);
        if (skinReward != null && skinImage != null)
        {
            skinImage.Sprite = VaruLook.Sprite(skinReward);
        }
        // The RukusMil item has no icon; the others take the next places in their order.
        var shown = offer.rewards.Where(r => r.typeReward is not (Type_Reward.rukusMil or Type_Reward.skin)).ToList();
        for (var i = 0; i < icons.Length; i++)
        {
            var has = i < shown.Count;
            icons[i].Node.SetActive(has && !hidden);
            amounts[i].Node.SetActive(has && !hidden);
            if (has)
            {
                icons[i].Sprite = VaruLook.Sprite(shown[i]);
                amounts[i].Value = VaruLook.Amount(shown[i]);
            }
        }
        veil?.SetActive(hidden);
        price?.SetActive(!offer.newReward && !offer.addRewad);
        bought?.SetActive(offer.addRewad);
        if (price_t != null)
        {
            price_t.Value = VaruLook.Num(offer.price);
        }
        ShowTime(offer);
    }

    public void ShowTime(VaruShopInfo offer)
    {
        if (timer_t != null)
        {
            timer_t.Node.SetActive(!offer.newReward);
            timer_t.Value = GlobalTime.ShowTime(VaruShopRules.Deadline);
        }
    }
}
