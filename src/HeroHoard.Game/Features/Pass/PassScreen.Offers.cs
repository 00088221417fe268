/*
 * Builds the purchase dialog the pass header opens, with two offers side by side. Build calls
 * Offers once with the screen component, whose Buy_Pass and Buy_PassPlus become the click actions
 * of the two buy buttons. The finished dialog is stored in screen.buyDialog, which the header's
 * buttons open and BuyTrack closes.
 */
using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Pass;

public static partial class PassScreen
{
    private const float OfferWidth = 440f;
    private const float OfferHeight = 700f;

    /// <summary>The purchase dialog: the pass (gold row) and the pass plus (gold and plus rows), each with its gem price.</summary>
    private static void Offers(Node popups, Pass_panel screen)
    {
        var card = new RectF(40, 520, Runtime.CanvasWidth - 80, OfferHeight + 220);
        // Created before its view exists because Popup.Build needs offers.Close for closing; panel
        // and passOffer are filled in below.
        var offers = new PassOffers { screen = screen };
        var (holder, view, body) = Popup.Build(popups, "PassOffers", card, "Pass.Choose", offers.Close);
        offers.passOffer = Offer(body, "PassOffer", 40, SpriteKeys.Pass, "UI_BattlePass", "Pass.PassGives", PassLadder.PassPrice, GoldFill, GoldBottom, screen.Buy_Pass);
        Offer(body, "PlusOffer", card.W - 40 - OfferWidth, SpriteKeys.PassPlus, "UI_BattlePassPlus", "Pass.PlusGives", PassLadder.PassPlusPrice, PlusFill, PlusBottom, screen.Buy_PassPlus);
        offers.panel = view;
        // BuyTrack compares this reference with the top of CommandHandler, so a purchase steps
        // back only when this dialog is on top.
        screen.buyDialog = holder.AddComponent(offers);
    }

    private static Node Offer(Node body, string name, float x, string sprite, string titleKey, string giveKey, int price, Rgba fill, Rgba bottom, Action buy)
    {
        var offer = Ui.Panel(body, name, new RectF(x, 130, OfferWidth, OfferHeight), fill, bottom, 40);
        offer.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(offer, "Emblem", new RectF((OfferWidth - 240) / 2, 20, 240, 240), sprite);
        Ui.LocalLabel(offer, "Title", new RectF(20, 270, OfferWidth - 40, 80), titleKey, Theme.BodySize);
        var gives = Ui.LocalLabel(offer, "Gives", new RectF(30, 350, OfferWidth - 60, 170), giveKey, Theme.SmallSize - 6);
        gives.Wrap = true;
        // The button's own action is empty; the purchase runs from the New_Button added next.
        var button = Ui.Button(offer, "Buy", new RectF(60, 550, OfferWidth - 120, 120), "", () => { }, Theme.Claim, Theme.ClaimBottom, Theme.BodySize);
        button.Node.AddComponent(new New_Button { onClick = buy });
        Ui.Picture(button.Node, "Gem", new RectF(24, 22, 76, 76), SpriteKeys.Gems);
        // Starts at 100, where the gem picture ends (24 + 76).
        Ui.Label(button.Node, "Price", new RectF(100, 0, OfferWidth - 240, 120), price.ToString(CultureInfo.InvariantCulture), Theme.BodySize);
        return offer;
    }
}
