/*
 * Builds the node tree of the club shop tab and wires it to one Shop_Club_Panel, which does the
 * later refreshing and buying. Build creates that panel first and hands it to the section
 * builders, which draw their parts and store the texts, pictures and marks in its fields. The
 * panel joins the root node last, once those fields are filled. Balances, the skin's name and the
 * countdown start as placeholders that the panel's ShowAll overwrites, while prices and amounts
 * are written here once. Widths follow the given rectangle, but vertical positions are fixed for a
 * height of 1400.
 */
using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.ClubShop;

/// <summary>
/// The club shop's layout for the club screen's shop tab (1080 × 1400): the balances, the weekly skin, the
/// equipment token of the kind on sale, and power points, details and coins in a row.
/// </summary>
public static class ClubShopScreen
{
    public static void Register(ScreenRegistry screens) => screens.AddPart(ScreenIds.ClubShopPart, Build);

    /// <summary>
    /// Kept free on both sides: a 1080 wide tab leaves 1000 for the tiles.
    /// </summary>
    public const float Margin = 40f;
    public const float ButtonHeight = 110f;
    public const float MarkSize = 80f;

    public static readonly Rgba ClubFill = new(150, 56, 80);
    public static readonly Rgba ClubBottom = new(84, 24, 56);

    /// <summary>
    /// The sections stack downwards with fixed tops: balances 16 to 140, skin 160 to 700, token 724
    /// to 1024, item row 1044 to 1396. Making one taller means moving those below it.
    /// </summary>
    public static Node Build(Node parent, RectF rect)
    {
        var root = parent.Add("ClubShop", rect);
        var shop = new Shop_Club_Panel();
        var width = rect.W - (2 * Margin);
        Balances(root, shop, width);
        SkinTile(root, shop, new RectF(Margin, 160, width, 540));
        TokenTile(root, shop, new RectF(Margin, 724, width, 300));
        // Three tiles with two gaps of 20: from a width of 1000 each gets 320, at x 40, 380 and
        // 720, so the last ends at 1040, on the right margin.
        var third = (width - 40) / 3;
        var items = new (Shop_Club_Panel.ClubItemTile Tile, string Key, string Sprite)[]
        {
            (new(Shop_Club_Panel.Power, shop.Buy_Power), "Shop.Power", SpriteKeys.Power),
            (new(Shop_Club_Panel.Details, shop.Buy_Details), "ClubShop.Details", SpriteKeys.Details),
            (new(Shop_Club_Panel.Coins, shop.Buy_Coins), "Shop.Coins", SpriteKeys.Coins),
        };
        for (var i = 0; i < items.Length; i++)
        {
            var (tile, key, sprite) = items[i];
            var node = ItemTile(root, shop, new RectF(Margin + (i * (third + 20)), 1044, third, 352), tile, key, sprite);
            // Listed so that ShowAll can hide the tile when its reward cannot be presented.
            // TokenTile lists its own tile, and the skin's is kept apart in skinTile.
            shop.tiles.Add((tile.Item, node));
        }
        // Attached last, because OnEnable runs ShowAll, which walks the tiles and skips texts and
        // marks that are still null; attached earlier, it could leave parts unrefreshed.
        root.AddComponent(shop);
        return root;
    }

    /// <summary>The heading: the club's pennant and the three balances the shop deals in.</summary>
    private static void Balances(Node root, Shop_Club_Panel shop, float width)
    {
        var bar = Ui.Panel(root, "Balances", new RectF(Margin, 16, width, 124), Theme.PanelFillDark, null, 36);
        bar.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(bar, "Banner", new RectF(16, 6, 112, 112), SpriteKeys.ClubShopBanner);
        // The pennant takes the left 144 and 16 stays spare: a width of 1000 gives steps of 280,
        // so the boxes, each 264 wide, start at 144, 424 and 704.
        var pill = (width - 160) / 3;
        var entries = new (string Name, string Sprite)[] { ("Details", SpriteKeys.Details), ("Coins", SpriteKeys.Coins), ("ClubTokens", SpriteKeys.ClubTokens) };
        var texts = new Text[entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            var box = Ui.Panel(bar, entries[i].Name, new RectF(144 + (i * pill), 22, pill - 16, 80), Theme.BarBack, null, 40);
            box.GetRequired<Image>().OutlineWidth = 4;
            box.GetRequired<Image>().RaycastTarget = false;
            Ui.Picture(box, "Icon", new RectF(4, -6, 92, 92), entries[i].Sprite);
            texts[i] = Ui.Label(box, "Count", new RectF(100, 0, pill - 130, 80), "0", Theme.SmallSize, TextAlign.Left);
        }
        // The indexes follow the order of entries above; reordering one without the other would
        // show a balance beside the wrong icon.
        shop.details_t = texts[0];
        shop.coins_t = texts[1];
        shop.token_t = texts[2];
    }

    private static void SkinTile(Node root, Shop_Club_Panel shop, RectF rect)
    {
        var tile = Ui.Panel(root, "ClubSkin", rect, ClubFill, ClubBottom, 36);
        tile.GetRequired<Image>().RaycastTarget = false;
        var catalogue = ResourcesLoad.instance;
        // Both offers' pictures are made now in the same rectangle, and ShowSkin activates the one
        // whose index equals ClubSkins.OnOffer. Without a catalogue, or when it returns null, the
        // sprite key built from hero and skin is used.
        for (var n = 0; n < 2; n++)
        {
            var (hero, skin) = ClubSkins.Offer(n);
            shop.clubSkin[n] = Ui.Picture(tile, "Skin_" + n, new RectF(30, 20, 380, 500), catalogue?.ShowObjectHero(hero, skin) ?? SpriteKeys.Hero(hero, skin));
        }
        var soldOut = tile.Add("SoldOut", new RectF(30, 20, 380, 500));
        Ui.Picture(soldOut, "Picture", new RectF(50, 60, 280, 280), SpriteKeys.ClubShopSoldOut);
        Ui.LocalLabel(soldOut, "Text", new RectF(0, 360, 380, 90), "Shop.SoldOut", Theme.BodySize, TextAlign.Center, Theme.Gold);
        // Slot 2 is the sold-out plate, so it appears when OnOffer is 2.
        shop.clubSkin[2] = soldOut;

        Ui.LocalLabel(tile, "Title", new RectF(440, 30, rect.W - 470, 70), "Shop.ClubSkin", Theme.SmallSize - 4, TextAlign.Left, Theme.TextMuted);
        var name = Ui.Label(tile, "Name", new RectF(440, 100, rect.W - 470, 150), "", Theme.BodySize - 4, TextAlign.Left);
        name.Wrap = true;
        shop.nameSkin_t = name;
        var time = Ui.Label(tile, "Time", new RectF(440, 256, rect.W - 470, 100), "", Theme.SmallSize, TextAlign.Left, Theme.Gold);
        time.Wrap = true;
        shop.timer_t = time;
        // Kept in the panel, unlike the other buy buttons, because ShowSkin hides it once the
        // skins are sold out.
        shop.priceSkin = PriceButton(tile, new RectF(440, rect.H - ButtonHeight - 40, rect.W - 480, ButtonHeight), ClubSkins.Price, shop.Buy_Skin);
        shop.buy_ok[Shop_Club_Panel.SkinMark] = OkMark(tile, rect.W);
        shop.skinTile = tile;
    }

    private static void TokenTile(Node root, Shop_Club_Panel shop, RectF rect)
    {
        var tile = Ui.Panel(root, "GearToken", rect, Theme.PanelFill, Theme.PanelFillDark, 36);
        tile.GetRequired<Image>().RaycastTarget = false;
        // Kind 0 is only a starting picture; ShowToken replaces it with the kind on sale and fills
        // the two empty labels.
        shop.tokenImage = Ui.Picture(tile, "Picture", new RectF(30, 30, 240, 240), SpriteKeys.GearToken(0)).GetRequired<Image>();
        shop.tokenName_t = Ui.Label(tile, "Name", new RectF(300, 24, rect.W - 330, 80), "", Theme.BodySize - 6, TextAlign.Left);
        shop.nextToken_t = Ui.Label(tile, "Next", new RectF(300, 104, rect.W - 330, 60), "", Theme.SmallSize - 8, TextAlign.Left, Theme.TextMuted);
        PriceButton(tile, new RectF(300, rect.H - ButtonHeight - 26, rect.W - 340, ButtonHeight), Shop_Club_Panel.Token.Price, shop.Buy_Token);
        shop.buy_ok[Shop_Club_Panel.Token.Mark] = OkMark(tile, rect.W);
        shop.tiles.Add((Shop_Club_Panel.Token, tile));
    }

    private static Node ItemTile(Node root, Shop_Club_Panel shop, RectF rect, Shop_Club_Panel.ClubItemTile item, string key, string sprite)
    {
        // The node is named after the part of the key behind its first dot, "ClubShop.Details"
        // giving "Details"; a key without a dot is used whole, since IndexOf returns -1 and the
        // slice starts at 0.
        var tile = Ui.Panel(root, key[(key.IndexOf('.') + 1)..], rect, Theme.PanelFill, Theme.PanelFillDark, 36);
        tile.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(tile, "Name", new RectF(14, 10, rect.W - 28, 64), key, Theme.SmallSize - 8);
        Ui.Picture(tile, "Picture", new RectF((rect.W - 104) / 2, 66, 104, 104), sprite);
        Ui.Label(tile, "Amount", new RectF(14, 172, rect.W - 28, 50), "x" + item.Item.Amount.ToString(CultureInfo.InvariantCulture),
            Theme.SmallSize - 4, TextAlign.Center, Theme.Gold);
        PriceButton(tile, new RectF(18, rect.H - ButtonHeight - 12, rect.W - 36, ButtonHeight - 10), item.Item.Price, item.Buy);
        // The item's Mark is its index in buy_ok, which has five slots: 0 for the skin, 1 for the
        // token, 2 to 4 for this row. A further item needs a larger array and a mark of its own.
        shop.buy_ok[item.Item.Mark] = OkMark(tile, rect.W);
        return tile;
    }

    /// <summary>The buy button with the club token picture and the price; returns the button.</summary>
    private static Node PriceButton(Node tile, RectF rect, int price, Action buy)
    {
        var button = Ui.Button(tile, "Buy", rect, "", () => { }, null, null, Theme.SmallSize);
        // The purchase hangs on New_Button alone; the callback given to Ui.Button stays empty.
        button.Node.AddComponent(new New_Button { onClick = buy });
        var holder = button.Node.Add("Price", new RectF(0, 0, rect.W, rect.H));
        // Icon and price are placed from the button's middle: at a width of 520 the icon spans 170
        // to 240 and the price starts at 246.
        Ui.Picture(holder, "Icon", new RectF((rect.W / 2) - 90, (rect.H - 70) / 2, 70, 70), SpriteKeys.ClubTokens);
        Ui.Label(holder, "Amount", new RectF((rect.W / 2) - 14, 0, 160, rect.H), price.ToString(CultureInfo.InvariantCulture), Theme.SmallSize, TextAlign.Left);
        return button.Node;
    }

    /// <summary>
    /// The mark overhangs the tile's top right corner by 14, which still fits in the gap of 20
    /// between the row's tiles. ShowBalances switches it on while the price can be paid.
    /// </summary>
    private static Node OkMark(Node tile, float width) =>
        Ui.Picture(tile, "Ok", new RectF(width - MarkSize + 14, -14, MarkSize, MarkSize), SpriteKeys.ShopOk);
}
