/*
 * Builds the hypercharge shop in code and leaves it hidden until it is opened. Build lays out the
 * title, the countdown plate and a scrolling list, then calls Offer for k from 0 upwards and keeps
 * the results in that order, so a position in the shop's offers is also the k that
 * Hypercharges.OfferHero turns into a hero. Labels created with empty text are handed over as
 * fields for the shop and its offers to fill.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mutations;

/// <summary>
/// The hypercharge shop's layout: the title, the countdown plate, then one wide cell per offer: the hero in its
/// default skin in the hypercharge's light, the hypercharge and its hero icon, the name, and the buy button.
/// </summary>
public static class HyperShopScreen
{
    /// <summary>
    /// The countdown plate ends at 340 + 120 = 460, so the list starts 40 below it and takes the
    /// rest of the canvas height.
    /// </summary>
    public const float ListTop = 500f;
    public const float CellWidth = 1000f;
    public const float CellHeight = 250f;
    public const float CellGap = 18f;

    /// <summary>Raised when the shop opens; the frame shows the seasonal counter on it.</summary>
    public static Signal Opened { get; } = new();

    /// <summary>
    /// Null until Build has run; the registered Open uses ?. and does nothing before then.
    /// </summary>
    public static HyperShop? Panel { get; private set; }

    public static void Build(Node screens)
    {
        var holder = screens.Add("HyperShopPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // Hiding the view rather than the holder keeps the node that carries the shop component
        // active.
        view.SetActive(false);
        var screen = new HyperShop { panel = view };

        Ui.LocalLabel(view, "Title", new RectF(140, 236, 800, 90), "HyperShop.Title", Theme.TitleSize - 10);
        var plate = Ui.Panel(view, "Timer", new RectF(40, 340, 1000, 120), HyperQuestTile.Fill, HyperQuestTile.FillBottom, 40);
        plate.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(plate, "Emblem", new RectF(20, 10, 100, 100), SpriteKeys.HyperCharge);
        Ui.LocalLabel(plate, "Caption", new RectF(140, 0, 470, 120), "HyperShop.Timer", Theme.SmallSize, TextAlign.Right, SeasonLine.Lime);
        screen.timer_t = Ui.Label(plate, "Time", new RectF(630, 0, 350, 120), "", Theme.BodySize - 4, TextAlign.Left);

        var list = view.Add("List", new RectF(0, ListTop, Runtime.CanvasWidth, Runtime.CanvasHeight - ListTop));
        // The height must follow the number of offers, or the last cells can't be scrolled to. Ten
        // offers give 10 * 268 + 60 = 2740: 16 of top padding, 2500 of cells, 162 of gaps and 62
        // left free at the bottom.
        var content = list.Add("Content", new RectF(0, 0, Runtime.CanvasWidth, (Hypercharges.Total * (CellHeight + CellGap)) + 60));
        list.AddComponent(new ScrollRect { Content = content });
        // The layout group stacks the cells, which is why Offer can place them all at 0, 0.
        content.AddComponent(new LayoutGroup { Kind = LayoutKind.Vertical, Spacing = CellGap, PaddingTop = 16 });
        for (var k = 0; k < Hypercharges.Total; k++)
        {
            screen.offers.Add(Offer(content, k));
        }
        Panel = holder.AddComponent(screen);
    }

    private static HyperShopPanel Offer(Node content, int k)
    {
        // The list is read from its end: with three heroes, k = 0 takes hyperIndex[2] and k = 2
        // takes hyperIndex[0].
        var id = Hypercharges.OfferHero(k);
        var catalogue = ResourcesLoad.instance;
        var cell = Ui.Panel(content, "Offer" + k, new RectF(0, 0, CellWidth, CellHeight), Theme.PanelFill, Theme.PanelFillDark, 36);
        cell.GetRequired<Image>().RaycastTarget = false;
        var stage = cell.Add("Stage", new RectF(18, 8, 234, 234));
        Ui.Picture(stage, "Light", new RectF(0, 0, 234, 234), SpriteKeys.HyperLook);
        // Falls back to the sprite key built from the hero's id when there is no catalogue or it
        // returns null; the two icons below do the same.
        Ui.Picture(stage, "Hero", new RectF(27, 6, 180, 228), catalogue?.ShowObjectHero(id, 0) ?? SpriteKeys.Hero(id, 0));

        var name = Ui.Label(cell, "Name", new RectF(272, 16, 460, 110), "", Theme.SmallSize, TextAlign.Left);
        name.Wrap = true;
        Ui.Picture(cell, "Hyper", new RectF(272, 134, 100, 100), catalogue?.ShowIconHyper(id) ?? SpriteKeys.Hyper(id));
        Ui.Picture(cell, "HeroIcon", new RectF(384, 134, 100, 100), catalogue?.ShowHeroIconHyper(id) ?? SpriteKeys.Portrait(id));

        var offer = new HyperShopPanel { k = k, id = id, name_t = name };
        var ready = Ui.Panel(cell, "Ready", new RectF(766, 22, 204, 52), Theme.Claim, Theme.ClaimBottom, 26);
        ready.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(ready, "Text", new RectF(6, 0, 192, 52), "HyperShop.Ready", Theme.SmallSize - 12);
        offer.ready = ready;

        // The button's own callback is empty because the purchase hangs on the New_Button added
        // next. Putting Buy in both places could run it twice for one tap.
        var buy = Ui.Button(cell, "Buy", new RectF(752, 86, 232, 130), "", () => { }, null, null, Theme.SmallSize);
        buy.Node.AddComponent(new New_Button { onClick = offer.Buy });
        var price = buy.Node.Add("Price", new RectF(0, 0, 232, 130));
        Ui.Picture(price, "Icon", new RectF(14, 31, 68, 68), SpriteKeys.Seasonal);
        offer.price_t = Ui.Label(price, "Amount", new RectF(86, 0, 134, 130), "", Theme.SmallSize - 6);
        offer.price = price;
        // Shares the buy button's exact rectangle and, unlike the cell and the ready plate, stays
        // a raycast target, so while shown it covers the button and takes its taps.
        var bought = Ui.Panel(cell, "Bought", new RectF(752, 86, 232, 130), new Rgba(40, 150, 120), new Rgba(20, 100, 80), 30);
        bought.GetRequired<Image>().RaycastTarget = true;
        Ui.LocalLabel(bought, "Text", new RectF(8, 0, 216, 130), "HyperShop.Owned", Theme.SmallSize - 4);
        bought.SetActive(false);
        offer.bought = bought;
        // Attached once its fields are set, so code that runs on attachment finds them filled.
        cell.AddComponent(offer);
        return offer;
    }
}
