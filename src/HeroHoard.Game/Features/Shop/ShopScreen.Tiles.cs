/*
 * Builds the contents of the shop's sections: rows of priced offers, free gifts, the ticket pack,
 * the club skin, the free icons and the event offers. Each section method adds nodes under its
 * section, stores in Shop_panel the ones that change later (countdowns, veils, marks, prices), and
 * returns the height it used below the heading, without HeadingHeight itself. Clicks go to
 * Shop_panel's methods, so no buying rule lives here. Tiles owned by other features come through
 * ScreenRegistry.BuildPart and add to the height when that returns a node.
 */
using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Shop;

public static partial class ShopScreen
{
    public const float TileHeight = 500f;
    public const float ButtonHeight = 110f;
    public const float MarkSize = 70f;

    /// <summary>The holiday calendar's tile among the gifts: the part's name (the calendars register it) and its height.</summary>
    public const string HolidayTilePart = "holiday-gift-tile";
    public const float HolidayTileHeight = 330f;

    /// <summary>The skin shop's tile under the club skin: the part's name (the skin shop registers it) and its height.</summary>
    public const string SkinShopTilePart = "skin-shop-tile";
    public const float SkinShopTileHeight = 300f;
    /// <summary>The special offer's tile under the holiday tile: the part's name (the special offer registers it) and its height.</summary>
    public const string SpecialOfferTilePart = "special-offer-tile";
    public const float SpecialOfferTileHeight = 420f;

    /// <summary>The events' tiles under the event offers (their features register them), in this order, and their height.</summary>
    public static readonly string[] EventTileParts = [ScreenIds.AngelDemonDailyTilePart, ScreenIds.VaruDailyTilePart, ScreenIds.VaruShopTilePart];
    public const float EventTileHeight = 330f;

    private static readonly Rgba Veil = new(10, 6, 30, 170);
    private static readonly Rgba ClubFill = new(150, 40, 120);
    private static readonly Rgba ClubBottom = new(80, 20, 80);

    /// <summary>
    /// Uses the invariant culture so that the text does not depend on the computer's regional
    /// settings.
    /// </summary>
    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Shares the width left after the gaps between tiles: three tiles have two gaps, so each gets
    /// (Width - 2 * TileGap) / 3.
    /// </summary>
    private static float TileWidth(int perRow) => (Width - ((perRow - 1) * TileGap)) / perRow;

    /// <summary>A row of tiles under a heading; hidden tiles leave no gap (the row closes up when the shop refreshes).</summary>
    private static Node NewRow(Node section, Shop_panel screen, float height)
    {
        var row = section.Add("Row", new RectF(Margin, HeadingHeight, Width, height));
        // Tile creates its nodes at x = 0 and nothing here spreads them out; the panel needs this
        // list to place the visible ones side by side.
        screen.rows.Add(row);
        return row;
    }

    private static float Row(Node section, Shop_panel screen, params ShopOffer[] offers)
    {
        var row = NewRow(section, screen, TileHeight);
        // One or two offers keep the width of a third instead of stretching; the four event offers
        // get a quarter each.
        var width = TileWidth(Math.Max(3, offers.Length));
        foreach (var offer in offers)
        {
            // For a chest, Value is the box kind and not an amount (BigBox is 2), and the zombie
            // box has 0, so "x2" or "x0" would mislead. Other offers show it, such as "x220" for
            // power.
            var tile = Tile(row, offer.Name, width, TileHeight, offer.LabelKey, offer.Sprite,
                offer.Kind is Type_Reward.chest or Type_Reward.zombieChest ? "" : "x" + Num(offer.Value));
            // The foreach variable is new on each pass, so every button buys its own offer.
            PriceButton(tile, width, TileHeight, offer.Currency, offer.Price, () => screen.Buy(offer));
            // The offer's Mark is the index, so marks must differ between offers and from the
            // fixed ones in ShopOffers; a repeated number would replace another tile's mark.
            screen.buy_ok[offer.Mark] = OkMark(tile, width);
            screen.offerTiles.Add((offer, tile));
        }
        return TileHeight;
    }

    /// <summary>A tile: its name at the top, the picture, the amount under it; the button goes at the bottom.</summary>
    private static Node Tile(Node row, string name, float width, float height, string labelKey, string sprite, string amount)
    {
        var tile = Ui.Panel(row, name, new RectF(0, 0, width, height), Theme.PanelFill, Theme.PanelFillDark, 36);
        tile.GetRequired<Image>().RaycastTarget = false;
        var label = Ui.LocalLabel(tile, "Name", new RectF(14, 12, width - 28, 80), labelKey, Theme.SmallSize - 6);
        label.Wrap = true;
        // The picture is a square limited by the tile's width and by the height left between name
        // and button. At height 500 that is 500 - 110 - 170 = 220, so it ends at y 316 and the
        // amount starts at 320; a tile narrower than 300 gets a smaller one.
        var size = Math.Min(width - 80, height - ButtonHeight - 170);
        Ui.Picture(tile, "Picture", new RectF((width - size) / 2, 96, size, size), sprite);
        Ui.Label(tile, "Amount", new RectF(14, 100 + size, width - 28, 60), amount, Theme.BodySize - 4, TextAlign.Center, Theme.Gold);
        return tile;
    }

    /// <summary>The buy button with the currency's picture and the price; returns the price's holder.</summary>
    private static Node PriceButton(Node tile, float width, float height, Currency currency, int price, Action buy)
    {
        // The button is 40 narrower than the width passed in, so a caller wanting an exact button
        // width must add 40.
        var button = Ui.Button(tile, "Buy", new RectF(20, height - ButtonHeight - 20, width - 40, ButtonHeight), "", () => { }, null, null, Theme.SmallSize);
        button.Node.AddComponent(new New_Button { onClick = buy });
        var holder = button.Node.Add("Price", new RectF(0, 0, width - 40, ButtonHeight));
        var w = width - 40;
        // Icon and amount are placed around the button's middle: the icon ends 30 left of it and
        // the left-aligned number starts 24 left of it.
        Ui.Picture(holder, "Icon", new RectF((w / 2) - 100, 20, 70, 70), CurrencySprite(currency));
        Ui.Label(holder, "Amount", new RectF((w / 2) - 24, 0, 140, ButtonHeight), Num(price), Theme.SmallSize, TextAlign.Left);
        // This is the whole button, not the inner "Price" node, so callers can move or hide it in
        // one step.
        return button.Node;
    }

    /// <summary>A green button for a free offer; its label is returned so it can show a countdown.</summary>
    private static Text FreeButton(Node tile, float width, float height, Action take)
    {
        var button = Ui.Button(tile, "Take", new RectF(20, height - ButtonHeight - 20, width - 40, ButtonHeight), "", () => { },
            Theme.Claim, Theme.ClaimBottom, Theme.SmallSize);
        button.Node.AddComponent(new New_Button { onClick = take });
        // The text starts blank: the panel writes the gift and ticket countdowns into it, while
        // the zombie box tile gives it a fixed localized word.
        var label = button.Node.Find("Label")!.GetRequired<Text>();
        label.Value = "";
        return label;
    }

    /// <summary>
    /// Sticks out 14 beyond the tile's top right corner.
    /// </summary>
    private static Node OkMark(Node tile, float width) =>
        Ui.Picture(tile, "Ok", new RectF(width - MarkSize + 14, -14, MarkSize, MarkSize), SpriteKeys.ShopOk);

    private static Node VeilOver(Node tile, float width)
    {
        // Covers the tile from y 8 to 358 (500 - 110 - 40 = 350 high) and stops above the button
        // at 370, so the countdown stays readable. The height comes from TileHeight, so it suits
        // tiles of that height.
        var veil = tile.Add("Block", new RectF(8, 8, width - 16, TileHeight - ButtonHeight - 40));
        veil.AddComponent(new Image(Veil) { CornerRadius = 30, RaycastTarget = false });
        return veil;
    }

    /// <summary>
    /// Any currency not listed gets the gems picture.
    /// </summary>
    private static string CurrencySprite(Currency currency) => currency switch
    {
        Currency.Coins => SpriteKeys.Coins,
        Currency.StarPoints => SpriteKeys.StarPoints,
        Currency.ClubTokens => SpriteKeys.ClubTokens,
        _ => SpriteKeys.Gems,
    };

    /// <summary>The free gift (gems or coins, drawn afresh), the free tickets and the zombie boxes given once.</summary>
    private static float Gifts(Node section, Shop_panel screen)
    {
        var row = NewRow(section, screen, TileHeight);
        var width = TileWidth(3);

        var gift = Tile(row, "FreeGift", width, TileHeight, "Shop.FreeGift", SpriteKeys.ShopGift, "");
        var count = gift.Find("Amount")!;
        screen.count_free_t = count.GetRequired<Text>();
        // Moves the amount into the right half, left-aligned, to make room for the currency icon
        // before it.
        count.Rect = count.Rect with { X = width / 2, W = (width / 2) - 14, };
        screen.count_free_t.Align = TextAlign.Left;
        // Both icons share one spot just left of the amount, and neither is hidden here; the panel
        // has to show the one that matches the drawn gift.
        screen.icon_1 = Ui.Picture(gift, "Coins", new RectF((width / 2) - 76, count.Rect.Y - 4, 68, 68), SpriteKeys.Coins);
        screen.icon_2 = Ui.Picture(gift, "Gems", new RectF((width / 2) - 76, count.Rect.Y - 4, 68, 68), SpriteKeys.Gems);
        screen.block = VeilOver(gift, width);
        screen.timer_t = FreeButton(gift, width, TileHeight, screen.Add_Free);
        screen.buy_ok[ShopOffers.FreeGiftMark] = OkMark(gift, width);

        var tickets = Tile(row, "FreeTickets", width, TileHeight, "Shop.FreeTickets", SpriteKeys.Tickets, "x" + Num(ShopOffers.FreeTickets));
        screen.block_ticket = VeilOver(tickets, width);
        screen.timer_ticket_t = FreeButton(tickets, width, TileHeight, screen.Add_Free_ticket);
        screen.buy_ok[ShopOffers.FreeTicketsMark] = OkMark(tickets, width);

        var zombie = Tile(row, "FreeZombieBox", width, TileHeight, "Shop.FreeZombie", SpriteKeys.ZombieBox, "x" + Num(ShopOffers.FreeZombieBoxes));
        var label = FreeButton(zombie, width, TileHeight, screen.FreeZombieBox);
        label.Node.AddComponent(new LocalizedText { key = "Shop.Free", text = label });
        // The panel gets the whole tile, since this gift has no countdown, veil or mark and its
        // tile can go once the boxes are taken.
        screen.freeZombieBox = zombie;

        // The holiday calendar's tile under the gifts, when the calendars are there to provide it.
        var holiday = ScreenRegistry.BuildPart(HolidayTilePart, section, new RectF(Margin, HeadingHeight + TileHeight + TileGap, Width, HolidayTileHeight));
        // A missing holiday tile takes no space, so the special offer moves up into its place.
        // With it, the height so far is 500 + TileGap + 330.
        var height = holiday == null ? TileHeight : TileHeight + TileGap + HolidayTileHeight;
        var offer = ScreenRegistry.BuildPart(SpecialOfferTilePart, section, new RectF(Margin, HeadingHeight + height + TileGap, Width, SpecialOfferTileHeight));
        return offer == null ? height : height + TileGap + SpecialOfferTileHeight;
    }

    /// <summary>The ticket pack: five a refill, then a countdown to the next five.</summary>
    private static float TicketPack(Node section, Shop_panel screen)
    {
        const float Height = 300f;
        var tile = Ui.Panel(section, "TicketPack", new RectF(Margin, HeadingHeight, Width, Height), Theme.PanelFill, Theme.PanelFillDark, 36);
        tile.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(tile, "Picture", new RectF(30, 40, 220, 220), SpriteKeys.Tickets);
        Ui.LocalLabel(tile, "Name", new RectF(280, 24, 380, 80), "Shop.TicketPack", Theme.BodySize - 6, TextAlign.Left);
        Ui.Label(tile, "Amount", new RectF(280, 104, 380, 70), "x" + Num(ShopOffers.TicketPackTickets), Theme.BodySize, TextAlign.Left, Theme.Gold);
        Ui.LocalLabel(tile, "PacksCaption", new RectF(280, 186, 250, 70), "Shop.PacksLeft", Theme.SmallSize - 8, TextAlign.Left, Theme.TextMuted);
        // The starting text matches ShopOffers.TicketPacks, so change the two together.
        screen.packs_t = Ui.Label(tile, "Packs", new RectF(530, 186, 140, 70), "5/5", Theme.SmallSize, TextAlign.Left);
        const float ButtonWidth = 300f;
        // The extra 40 cancels what PriceButton takes off, giving a button exactly 300 wide.
        var price = PriceButton(tile, ButtonWidth + 40, Height, Currency.Gems, ShopOffers.TicketPackPrice, screen.Buy_ticket);
        // Moves the button from the tile's bottom to its right side, centred vertically: (300 -
        // 110) / 2 = 95.
        price.Rect = price.Rect with { X = Width - ButtonWidth - 30, Y = (Height - ButtonHeight) / 2 };
        screen.price_ticket = price;
        // Takes the same right-hand column as the price button, so the two must not show together;
        // it starts hidden.
        var wait = Ui.Panel(tile, "Refill", new RectF(Width - ButtonWidth - 30, 60, ButtonWidth, 180), Theme.PanelFillDark, null, 30);
        wait.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(wait, "Caption", new RectF(10, 10, ButtonWidth - 20, 70), "Shop.Refill", Theme.SmallSize - 8, TextAlign.Center, Theme.TextMuted);
        screen.timer_buyTicket_t = Ui.Label(wait, "Time", new RectF(10, 84, ButtonWidth - 20, 80), "", Theme.BodySize - 4);
        screen.block_buyTicket = wait;
        wait.SetActive(false);
        screen.buy_ok[ShopOffers.TicketMark] = OkMark(tile, Width);
        return Height;
    }

    /// <summary>The weekly club skin: the skin on offer (or the sold-out plate), its name, price and countdown.</summary>
    private static float ClubSkin(Node section, Shop_panel screen)
    {
        const float Height = 560f;
        var tile = Ui.Panel(section, "ClubSkin", new RectF(Margin, HeadingHeight, Width, Height), ClubFill, ClubBottom, 36);
        tile.GetRequired<Image>().RaycastTarget = false;
        var catalogue = ResourcesLoad.instance;
        // Slots 0 and 1 hold the skins on offer and slot 2 the sold-out plate. All three use the
        // same rectangle, so the panel must leave just one active.
        for (var n = 0; n < 2; n++)
        {
            var (hero, skin) = ClubSkins.Offer(n);
            // Falls back to a sprite key made from the hero and skin numbers when there is no
            // catalogue or it returns null.
            screen.clubSkin[n] = Ui.Picture(tile, "Skin_" + n, new RectF(40, 30, 400, 500), catalogue?.ShowObjectHero(hero, skin) ?? SpriteKeys.Hero(hero, skin));
        }
        var soldOut = tile.Add("SoldOut", new RectF(40, 30, 400, 500));
        Ui.Picture(soldOut, "Picture", new RectF(60, 80, 280, 280), SpriteKeys.ClubTokens);
        Ui.LocalLabel(soldOut, "Text", new RectF(0, 380, 400, 90), "Shop.SoldOut", Theme.BodySize, TextAlign.Center, Theme.Gold);
        screen.clubSkin[2] = soldOut;

        Ui.LocalLabel(tile, "Title", new RectF(470, 30, 500, 70), "Shop.ClubSkin", Theme.SmallSize - 4, TextAlign.Left, Theme.TextMuted);
        // Empty until the panel writes the skin's name; it wraps so that a long name stays in its
        // box.
        var name = Ui.Label(tile, "Name", new RectF(470, 100, 500, 150), "", Theme.BodySize - 4, TextAlign.Left);
        name.Wrap = true;
        screen.nameClubSkin_t = name;
        screen.timer_club_t = Ui.Label(tile, "Time", new RectF(470, 260, 500, 80), "", Theme.SmallSize, TextAlign.Left, Theme.Gold);
        const float ButtonWidth = 440f;
        var price = PriceButton(tile, ButtonWidth + 40, Height, Currency.ClubTokens, ClubSkins.Price, screen.BuyClubSkin);
        // Puts the button in the text column at y 560 - 110 - 50 = 400, below the countdown that
        // ends at 340.
        price.Rect = price.Rect with { X = 500, Y = Height - ButtonHeight - 50 };
        screen.priceClubSkin = price;
        screen.buy_ok[ShopOffers.ClubMark] = OkMark(tile, Width);

        // The skin shop's tile under it, when the skin shop is there to provide it.
        var skinShop = ScreenRegistry.BuildPart(SkinShopTilePart, section, new RectF(Margin, HeadingHeight + Height + TileGap, Width, SkinShopTileHeight));
        return skinShop == null ? Height : Height + TileGap + SkinShopTileHeight;
    }

    /// <summary>The four free player icons, each with its countdown until it is taken and an owned plate after.</summary>
    private static float Icons(Node section, Shop_panel screen)
    {
        const float CellHeight = 380f;
        var width = TileWidth(2);
        var catalogue = ResourcesLoad.instance;
        for (var n = 0; n < Shop_panel.FreeIcons; n++)
        {
            // A for loop's variable is shared by the lambdas made in it; without this copy every
            // cell would pass the value left after the loop.
            var icon = n;
            // Fills two columns row by row: n = 3 gives column 1 and row 1, the lower right cell.
            var rect = new RectF(Margin + ((n % 2) * (width + TileGap)), HeadingHeight + ((n / 2) * (CellHeight + TileGap)), width, CellHeight);
            var cell = Ui.Panel(section, "Icon_" + n, rect, Theme.PanelFill, Theme.PanelFillDark, 36);
            cell.AddComponent(new Button());
            cell.AddComponent(new Animator().WithCommonStates());
            cell.AddComponent(new New_Button { onClick = () => screen.AddIcon(icon) });
            var sprite = catalogue?.ShowHeroIconFree(n) ?? SpriteKeys.Icon(n + StaticData.indexFreeIcon + StaticData.freeIconShop);
            screen.freeIcon[n] = Ui.Picture(cell, "Picture", new RectF((width - 220) / 2, 30, 220, 220), sprite).GetRequired<Image>();
            screen.timerIcon_t[n] = Ui.Label(cell, "Time", new RectF(14, 270, width - 28, 80), "", Theme.SmallSize - 4, TextAlign.Center, Theme.Gold);
            // Lies over the countdown label, so the panel shows this plate once the icon is owned.
            var owned = Ui.Panel(cell, "Owned", new RectF(40, 270, width - 80, 84), Theme.Claim, Theme.ClaimBottom, 30);
            owned.GetRequired<Image>().RaycastTarget = false;
            Ui.LocalLabel(owned, "Text", new RectF(8, 0, width - 96, 84), "Shop.Owned", Theme.SmallSize - 4);
            screen.iconBlock[n] = owned;
        }
        // Counts exactly two rows, enough for four icons; raising FreeIcons above that needs a new
        // height here.
        return (2 * CellHeight) + TileGap;
    }

    /// <summary>The event offers (zombie boxes, Varu cash, Angel and Demon prizes), then the events' own tiles.</summary>
    private static float EventOffers(Node section, Shop_panel screen)
    {
        var height = Row(section, screen, ShopOffers.ZombieBox, ShopOffers.VaruCash, ShopOffers.AngelBox, ShopOffers.DemonBox);
        foreach (var part in EventTileParts)
        {
            // Height grows after a tile is built, so a part that returns null leaves no gap and
            // the next one takes its place. All three give 500 + 3 * (TileGap + 330).
            if (ScreenRegistry.BuildPart(part, section, new RectF(Margin, HeadingHeight + height + TileGap, Width, EventTileHeight)) != null)
            {
                height += TileGap + EventTileHeight;
            }
        }
        return height;
    }
}
