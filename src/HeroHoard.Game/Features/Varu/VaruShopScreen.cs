/*
 * Builds the Varu shop's node tree once and wires it to VaruShopMain, which fills it at every
 * opening. Build makes the screen object first, so that tabs, tiles and offers can point their
 * callbacks at it, and publishes it as Panel last. A tap on an offer goes to its
 * VaruShopRewardMain, then to VaruShopRules, and comes back through ShowAll, which redraws the
 * views and calls Arrange to stack the list again. Sprites and empty texts set here are only
 * starting values.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Varu;

/// <summary>
/// The Varu shop's layout: the title, two tabs, the renewal plate, then one list holding the free slot, the five
/// offers (each with a big and a small view) and the RukusMil collection, with seven "+10" popups over it all.
/// </summary>
public static class VaruShopScreen
{
    public const float Margin = 40f;
    public const float Width = Runtime.CanvasWidth - (2 * Margin);
    /// <summary>
    /// The timer plate ends at 466 + 100 = 566, so the list begins 24 below it.
    /// </summary>
    public const float ListTop = 590f;
    public const float Gap = 26f;
    public const float FreeHeight = 250f;
    /// <summary>
    /// Offer gives these two heights both to the views and to the slot, which takes the one of the
    /// view it shows; the two uses must stay equal or the list's spacing no longer fits the frames.
    /// </summary>
    public const float BigHeight = 560f;
    public const float SmallHeight = 320f;
    public const float HeadingHeight = 110f;
    public const float CollectionHeight = 1400f;
    public const float ButtonWidth = 260f;
    public const float ButtonHeight = 120f;
    /// <summary>
    /// A renewal sets up six reveals, five offers and the free slot. When every popup is already
    /// up, ShowPopup shows no further one.
    /// </summary>
    public const int PopupCount = 7;

    /// <summary>
    /// Null until Build has finished, which is why callers use Panel?.
    /// </summary>
    public static VaruShopMain? Panel { get; private set; }

    public static void Build(Node screens)
    {
        // The component goes on the holder and only the view is switched on and off, so hiding the
        // shop leaves the node that carries VaruShopMain active.
        var holder = screens.Add("VaruShopPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        view.AddComponent(new Image(VaruLook.PlumDark) { GradientBottom = Theme.BackdropBottom, Shape = ImageShape.Rectangle });
        var screen = new VaruShopMain { panel = view };

        Ui.LocalLabel(view, "Title", new RectF(140, 236, 800, 96), "Varu.ShopTitle", Theme.TitleSize - 10);
        var keys = new[] { "Varu.TabOffers", "Varu.TabCollection" };
        screen.tabs = new Image[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            // Each tab needs its own copy: a lambda over i would see its final value, 2, on both
            // tabs.
            var n = i;
            // Each tab is 10 narrower than half the width and the second starts 10 past the
            // middle, which leaves a gap of 20 and ends flush with the plate below.
            var tab = Ui.Button(view, "Tab" + i, new RectF(Margin + (i * ((Width / 2) + 10)), 344, (Width / 2) - 10, 104), "",
                () => screen.OpenSwitchPanel(n), VaruLook.Plum);
            Ui.LocalLabel(tab.Node, "Text", new RectF(12, 0, (Width / 2) - 34, 104), keys[i], Theme.SmallSize);
            // The index is the tab's number: SelectTab tints the entry equal to n.
            screen.tabs[i] = tab.Node.GetRequired<Image>();
        }
        var plate = VaruLook.Plate(view, "Timer", new RectF(Margin, 466, Width, 100), Theme.PanelFillDark, null, 40);
        Ui.Picture(plate, "Emblem", new RectF(16, 6, 88, 88), SpriteKeys.VaruShopSign);
        Ui.LocalLabel(plate, "Caption", new RectF(120, 0, 470, 100), "Varu.Refresh", Theme.SmallSize - 4, TextAlign.Right, Theme.TextMuted);
        screen.timer_t = Ui.Label(plate, "Time", new RectF(610, 0, 370, 100), "", Theme.SmallSize, TextAlign.Left, Theme.Gold);

        var list = view.Add("List", new RectF(0, ListTop, Runtime.CanvasWidth, Runtime.CanvasHeight - ListTop));
        // The height of 100 holds only until Arrange sets the real one.
        var content = list.Add("Content", new RectF(0, 0, Runtime.CanvasWidth, 100));
        var scroll = list.AddComponent(new ScrollRect { Content = content });
        // Scrolling by hand selects the tab. OpenSwitchPanel sets the value without notifying, so
        // its own choice of tab is not overruled here.
        scroll.OnValueChanged = screen.ShowScroll;
        screen.scroll = scroll;

        // Arrange stacks children in the order they are added, so the order of these calls is the
        // order on the screen; their Y of 0 is replaced there.
        Free(content, screen);
        screen.offers = [.. Enumerable.Range(0, VaruShopRules.Slots).Select(i => Offer(content, screen, i))];
        var heading = content.Add("CollectionHeading", new RectF(Margin, 0, Width, HeadingHeight));
        // OpenSwitchPanel reads this node's Y to scroll to the collection, so it must be placed by
        // Arrange first.
        screen.collectionHeading = heading;
        Ui.LocalLabel(heading, "Text", new RectF(0, 0, Width, HeadingHeight), "Varu.TabCollection", Theme.BodySize, TextAlign.Center, Theme.Gold);
        var collection = ScreenRegistry.BuildPart(ScreenIds.RukusMilCollectionPart, content, new RectF(Margin, 0, Width, CollectionHeight));
        if (collection == null)
        {
            // The collection comes with the RukusMil items; until then its place says so.
            collection = content.Add("Collection", new RectF(Margin, 0, Width, 300));
            var soon = VaruLook.Plate(collection, "Soon", new RectF(0, 0, Width, 300), Theme.PanelFill, Theme.PanelFillDark);
            var text = Ui.LocalLabel(soon, "Text", new RectF(40, 0, Width - 80, 300), "Varu.CollectionSoon", Theme.SmallSize, TextAlign.Center, Theme.TextMuted);
            text.Wrap = true;
        }
        // ShowAll calls this after the offers have taken their heights: a slot that turns from
        // small to big pushes everything below it down by 240.
        screen.arrange = () => Arrange(content);
        Arrange(content);

        // The popups hang on the view, not on the content, so they neither scroll nor get stacked
        // with the list.
        screen.popups = [.. Enumerable.Range(0, PopupCount).Select(i => Popup(view, i))];
        Panel = holder.AddComponent(screen);
    }

    /// <summary>Stacks the list's parts in order, each at its current height.</summary>
    private static void Arrange(Node content)
    {
        // With all offers small, the free slot is at 16, the first offer at 16 + 250 + 26 = 292,
        // the next at 638, and the heading at 2022.
        var y = 16f;
        foreach (var child in content.Children)
        {
            child.Rect = child.Rect with { Y = y };
            y += child.Rect.H + Gap;
        }
        // y already includes the gap after the last child, so the list ends with 106 of free
        // space.
        content.Rect = content.Rect with { H = y + 80 };
    }

    /// <summary>
    /// The whole tile is the button. ClickFree decides from the record whether a tap reveals, takes
    /// or does nothing, and ShowFree then switches the nodes stored here.
    /// </summary>
    private static void Free(Node content, VaruShopMain screen)
    {
        var tile = Ui.Panel(content, "Free", new RectF(Margin, 0, Width, FreeHeight), VaruLook.Rose, VaruLook.RoseBottom, 40);
        tile.AddComponent(new Button());
        tile.AddComponent(new Animator().WithCommonStates());
        tile.AddComponent(new New_Button { onClick = screen.ClickFree });
        Ui.Picture(tile, "Gift", new RectF(30, 25, 200, 200), SpriteKeys.VaruFree);
        Ui.LocalLabel(tile, "Title", new RectF(260, 30, 700, 80), "Varu.Free", Theme.BodySize - 4, TextAlign.Left);
        Ui.LocalLabel(tile, "Item", new RectF(260, 110, 700, 60), "Varu.FreeItem", Theme.SmallSize - 8, TextAlign.Left, Theme.TextLight);
        screen.freeTimer_t = Ui.Label(tile, "Time", new RectF(260, 168, 700, 60), "", Theme.SmallSize - 8, TextAlign.Left, Theme.Gold);
        var fresh = VaruLook.Plate(tile, "New", new RectF(Width - 330, 140, 300, 86), Theme.Badge, null, 43);
        Ui.LocalLabel(fresh, "Text", new RectF(8, 0, 284, 86), "Varu.Reveal", Theme.SmallSize - 8);
        screen.freeNew = fresh;
        // Shares its place with the "New" plate; ShowFree never shows both, and shows neither
        // between the reveal and the taking.
        var taken = VaruLook.Plate(tile, "Taken", new RectF(Width - 330, 140, 300, 86), Theme.Claim, Theme.ClaimBottom, 43);
        Ui.LocalLabel(taken, "Text", new RectF(8, 0, 284, 86), "Varu.Taken", Theme.SmallSize - 8);
        screen.freeTaken = taken;
    }

    /// <summary>
    /// Makes both views for the slot up front, since a renewal can turn a small offer into a big
    /// one; Show then activates one of them and resizes the node. The slot number ties the node to
    /// its saved offer.
    /// </summary>
    private static VaruShopRewardMain Offer(Node content, VaruShopMain screen, int i)
    {
        var node = content.Add("Offer" + i, new RectF(Margin, 0, Width, SmallHeight));
        var main = new VaruShopRewardMain { slot = i, bigHeight = BigHeight, smallHeight = SmallHeight, changed = screen.ShowAll };
        node.AddComponent(new Image(Rgba.Clear) { Shape = ImageShape.Rectangle });
        node.AddComponent(new Button());
        node.AddComponent(new New_Button { onClick = main.Click });
        main.bigView = View(node, "Big", BigHeight, big: true);
        main.smallView = View(node, "Small", SmallHeight, big: false);
        node.AddComponent(main);
        return main;
    }

    /// <summary>
    /// One view of an offer. Big: the skin on the left, three icons and the price on the right. Small: two icons in
    /// the middle and the price on the right.
    /// </summary>
    private static VaruShopReward View(Node node, string name, float height, bool big)
    {
        var root = node.Add(name, new RectF(0, 0, Width, height));
        var frame = Ui.Picture(root, "Frame", new RectF(0, 0, Width, height), SpriteKeys.VaruFrame(0));
        var view = new VaruShopReward { frame = frame.GetRequired<Image>() };
        var iconsLeft = 60f;
        var iconsTop = 70f;
        // The skin's picture and shadow share one node, so both are hidden together. In the small
        // view these fields stay null, and VaruShopReward.Show skips them.
        if (big)
        {
            var skin = root.Add("Skin", new RectF(40, 40, 320, height - 80));
            var shadow = skin.Add("Shadow", new RectF(50, height - 178, 220, 40));
            shadow.AddComponent(new Image(new Rgba(10, 4, 20, 110)) { CornerRadius = 25, RaycastTarget = false });
            view.skinImage = Ui.Picture(skin, "Picture", new RectF(10, 0, 300, height - 100), SpriteKeys.Hero(0, 0)).GetRequired<Image>();
            view.skin = skin;
            iconsLeft = 390f;
            iconsTop = 80f;
        }
        // The count caps what a view can show: Show fills the icons in order, hides the spare ones
        // and draws no reward beyond the last. Both arrays need this same length, as it uses one
        // index for the two.
        var count = big ? VaruOffers.maxReward : VaruOffers.minRewad;
        const float Icon = 150f;
        const float Pitch = 180f;
        view.icons = new Image[count];
        view.amounts = new Text[count];
        for (var k = 0; k < count; k++)
        {
            var x = iconsLeft + (k * Pitch);
            view.icons[k] = Ui.Picture(root, "Icon" + k, new RectF(x, iconsTop, Icon, Icon), SpriteKeys.Coins).GetRequired<Image>();
            // The label is 15 wider than its icon on each side, 180 in all. That equals the pitch,
            // so neighbouring amounts touch but do not overlap.
            view.amounts[k] = Ui.Label(root, "Amount" + k, new RectF(x - 15, iconsTop + Icon + 4, Icon + 30, 56), "", Theme.SmallSize - 6, TextAlign.Center, Theme.Gold);
        }
        // A big view puts the button 40 above its bottom, at 400 of 560. A small one puts it 30
        // below the centred place, at 130 of 320, which clears the countdown that ends at 78.
        var buttonTop = big ? height - ButtonHeight - 40 : (height - ButtonHeight) / 2 + 30;
        var price = VaruLook.Plate(root, "Price", new RectF(Width - ButtonWidth - 40, buttonTop, ButtonWidth, ButtonHeight), Theme.Primary, Theme.PrimaryBottom, 30);
        view.price_t = VaruLook.Price(price, new RectF(0, 0, ButtonWidth, ButtonHeight));
        view.price = price;
        // Lies exactly on the price: Show gives the price to a revealed, unbought offer and this
        // plate to a bought one, never both.
        var bought = VaruLook.Plate(root, "Bought", new RectF(Width - ButtonWidth - 40, buttonTop, ButtonWidth, ButtonHeight), Theme.Claim, Theme.ClaimBottom, 30);
        Ui.LocalLabel(bought, "Text", new RectF(8, 0, ButtonWidth - 16, ButtonHeight), "Varu.Bought", Theme.SmallSize - 6);
        view.bought = bought;
        view.timer_t = Ui.Label(root, "Time", new RectF(Width - 420, 22, 380, 56), "", Theme.SmallSize - 10, TextAlign.Right, Theme.TextMuted);

        // Added after everything else in the view, so that it covers the frame's contents until
        // the reveal.
        var veil = VaruLook.Plate(root, "Veil", new RectF(14, 14, Width - 28, height - 28), VaruLook.Veil, null, 30);
        // The small view limits the badge to 320 - 110 = 210, and the text under it then ends at
        // 284 of the veil's 292; the big view uses the full 220.
        var badgeSize = Math.Min(220f, height - 110);
        view.badge = Ui.Picture(veil, "Badge", new RectF((Width - 28 - badgeSize) / 2, 16, badgeSize, badgeSize), SpriteKeys.VaruBadge(0)).GetRequired<Image>();
        Ui.LocalLabel(veil, "Text", new RectF(40, badgeSize + 14, Width - 108, 60), "Varu.Reveal", Theme.SmallSize, TextAlign.Center, Theme.Gold);
        view.veil = veil;
        return root.AddComponent(view);
    }

    private static Node Popup(Node view, int i)
    {
        // Each popup sits 36 higher than the one before, from 1580 up to 1364 for the seventh, so
        // several shown at once overlap but can be told apart.
        var popup = VaruLook.Plate(view, "Popup" + i, new RectF(340, 1580 - (i * 36), 400, 150), VaruLook.Rose, VaruLook.RoseBottom, 75);
        Ui.Picture(popup, "Cash", new RectF(30, 15, 120, 120), SpriteKeys.VaruCash);
        // The text comes from the same constant that a reveal adds to the balance, so the two
        // agree if it changes.
        Ui.Label(popup, "Text", new RectF(160, 0, 220, 150), "+" + VaruLook.Num(VaruOffers.addVaruCash), Theme.TitleSize - 10, TextAlign.Left, Theme.Gold);
        // The scale grows from 0.5 at t = 0 to full size at t = 1.
        popup.AddComponent(new Animator().Define("Open", 0.3f, (n, t) => n.Scale = 0.5f + (0.5f * t)));
        popup.AddComponent(new PlayOnEnable());
        // ShowPopup takes the first inactive popup, so one left active here would count as in use.
        popup.SetActive(false);
        return popup;
    }
}
