/*
 * Builds the node trees of four Varu parts that VaruScreens.Register hands to the screen registry.
 * Each public method lays out a panel, puts its changing nodes into a small glance component and
 * attaches that component last, when its fields are filled. The two shop tiles share Tile for
 * their base and ReadyDot for their mark; the chip and the card build their own. Labels that
 * change start with empty text. No state is kept here, and taps look up their screen when they
 * happen.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Varu;

/// <summary>The layouts of the Varu parts other screens place: the shop's two tiles, the main screen's chip, the events card.</summary>
public static class VaruParts
{
    /// <summary>The calendar's tile in the shop: the calendar, the day on offer, the window's countdown.</summary>
    public static Node DailyTile(Node parent, RectF rect)
    {
        // Panel is read at the tap, not here, so the tile may be built before the calendar; while
        // Panel is null a tap does nothing.
        var tile = Tile(parent, "VaruDailyTile", rect, "Varu.DailyTitle", SpriteKeys.VaruCalendar, () => VaruDailyScreen.Panel?.Open());
        var glance = new VaruDailyTile();
        // The column starts 20 past the picture's right edge (30 + 280 = 310) and ends 40 before
        // the tile's: on a tile 1000 wide it runs from 330 to 960.
        glance.day_t = Ui.Label(tile, "Day", new RectF(330, 120, rect.W - 370, 70), "", Theme.BodySize - 6, TextAlign.Left, Theme.Gold);
        glance.timer_t = Ui.Label(tile, "Time", new RectF(330, 200, rect.W - 370, 90), "", Theme.SmallSize - 8, TextAlign.Left, Theme.TextMuted);
        glance.timer_t.Wrap = true;
        // The plate lies on the day's label and ends at 200, where the countdown begins, so the
        // countdown stays readable beside it.
        var done = VaruLook.Plate(tile, "Completed", new RectF(330, 120, rect.W - 370, 80), Theme.Claim, Theme.ClaimBottom, 40);
        Ui.LocalLabel(done, "Text", new RectF(10, 0, rect.W - 390, 80), "Varu.Completed", Theme.SmallSize - 6);
        glance.completed = done;
        glance.ready = ReadyDot(tile, rect.W);
        tile.AddComponent(glance);
        return tile;
    }

    /// <summary>The shop's tile: the stall, the renewal countdown and a mark while an offer waits to be revealed.</summary>
    public static Node ShopTile(Node parent, RectF rect)
    {
        var tile = Tile(parent, "VaruShopTile", rect, "Varu.ShopTitle", SpriteKeys.VaruShopSign, () => ScreenRegistry.Open(VaruScreens.Shop));
        var glance = new VaruShopTile();
        glance.timer_t = Ui.Label(tile, "Time", new RectF(330, 200, rect.W - 370, 90), "", Theme.SmallSize - 8, TextAlign.Left, Theme.TextMuted);
        glance.timer_t.Wrap = true;
        var cash = tile.Add("Cash", new RectF(330, 120, 400, 70));
        Ui.Picture(cash, "Icon", new RectF(0, 0, 70, 70), SpriteKeys.VaruCash);
        glance.cash_t = Ui.Label(cash, "Count", new RectF(84, 0, 300, 70), "", Theme.BodySize - 6, TextAlign.Left, Theme.Gold);
        glance.ready = ReadyDot(tile, rect.W);
        tile.AddComponent(glance);
        return tile;
    }

    /// <summary>The main screen's chip (300 × 110): the club's bar and total, a mark while a milestone is claimable.</summary>
    public static Node MainChip(Node parent, RectF rect)
    {
        // The bar and both texts stretch with rect.W, but their heights are fixed for a chip of
        // 110: the count ends at 74 + 32 = 106.
        var chip = Ui.Panel(parent, "VaruMain", rect, VaruLook.Plum, VaruLook.PlumDark, 30);
        chip.AddComponent(new Button());
        chip.AddComponent(new Animator().WithCommonStates());
        chip.AddComponent(new New_Button { onClick = () => VaruClubScreen.Panel?.Open() });
        Ui.Picture(chip, "Cash", new RectF(8, 15, 80, 80), SpriteKeys.VaruClubBar);
        var glance = new VaruMainChip();
        Ui.LocalLabel(chip, "Title", new RectF(96, 6, rect.W - 104, 40), "Varu.ClubTitle", Theme.SmallSize - 14, TextAlign.Left, Theme.TextMuted);
        glance.club = Ui.Bar(chip, "Bar", new RectF(96, 50, rect.W - 110, 24), VaruLook.Rose);
        glance.club_t = Ui.Label(chip, "Count", new RectF(96, 74, rect.W - 110, 32), "", Theme.SmallSize - 16, TextAlign.Left);
        // This mark stands 12 out of the chip's top and right edges (260 to 312 on a chip 300
        // wide), so a parent that clips would cut it; ReadyDot stays inside instead.
        var dot = VaruLook.Plate(chip, "Ready", new RectF(rect.W - 40, -12, 52, 52), Theme.Badge, null, 26);
        dot.GetRequired<Image>().OutlineWidth = 4;
        Ui.Label(dot, "Mark", new RectF(0, 0, 52, 52), "!", 32);
        glance.ready = dot;
        chip.AddComponent(glance);
        return chip;
    }

    /// <summary>The events screen's card (1000 × 420): Varu cash, the club's progress, the shop's countdown and three buttons.</summary>
    public static Node EventCard(Node parent, RectF rect)
    {
        var card = Ui.Panel(parent, "VaruEvent", rect, VaruLook.Plum, VaruLook.PlumDark, 40);
        // The card has no tap of its own; its image takes no raycasts, and only the three buttons
        // act.
        card.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(card, "Emblem", new RectF(24, 20, 150, 150), SpriteKeys.VaruShopSign);
        Ui.LocalLabel(card, "Title", new RectF(190, 16, 460, 80), "Varu.EventTitle", Theme.BodySize - 4, TextAlign.Left);
        var glance = new VaruEventCard();
        // The purse sits at a fixed 660 and ends at 976, so it fits a card of 1000; the bar and
        // labels below follow rect.W.
        var cash = card.Add("Cash", new RectF(660, 20, 316, 76));
        VaruLook.Plate(cash, "Back", new RectF(0, 0, 316, 76), Theme.BarBack, null, 38);
        Ui.Picture(cash, "Icon", new RectF(6, 3, 70, 70), SpriteKeys.VaruCash);
        glance.cash_t = Ui.Label(cash, "Count", new RectF(84, 0, 220, 76), "", Theme.SmallSize - 4, TextAlign.Left, Theme.Gold);
        Ui.LocalLabel(card, "ClubCaption", new RectF(190, 100, 300, 50), "Varu.ClubTitle", Theme.SmallSize - 10, TextAlign.Left, Theme.TextMuted);
        glance.club = Ui.Bar(card, "Club", new RectF(190, 156, rect.W - 230, 40), VaruLook.Rose);
        glance.club_t = Ui.Label(card, "ClubCount", new RectF(500, 100, rect.W - 540, 50), "", Theme.SmallSize - 10, TextAlign.Right);
        glance.timer_t = Ui.Label(card, "ShopTime", new RectF(40, 206, rect.W - 80, 60), "", Theme.SmallSize - 8, TextAlign.Center, Theme.TextMuted);
        var keys = new (string Key, Action Open)[]
        {
            ("Varu.Shop", () => ScreenRegistry.Open(VaruScreens.Shop)),
            ("Varu.Club", () => VaruClubScreen.Panel?.Open()),
            ("Varu.Calendar", () => VaruDailyScreen.Panel?.Open()),
        };
        // Margins of 40 at both sides and two gaps of 20 are taken off first: a card of 1000 gives
        // about 293 per button, and the last one ends at 960.
        var width = (rect.W - 80 - 40) / 3;
        for (var i = 0; i < keys.Length; i++)
        {
            // The slice drops the five characters "Varu." to name the node, so every key here
            // needs that prefix. The button's own callback stays empty because the tap runs
            // through New_Button below.
            var button = Ui.Button(card, keys[i].Key[5..], new RectF(40 + (i * (width + 20)), 290, width, 104), "", () => { }, i == 0 ? null : Theme.Blue, i == 0 ? null : Theme.BlueBottom);
            // The delegate is taken from the array now, so no closure holds i.
            button.Node.AddComponent(new New_Button { onClick = keys[i].Open });
            Ui.LocalLabel(button.Node, "Text", new RectF(10, 0, width - 20, 104), keys[i].Key, Theme.SmallSize - 4);
        }
        card.AddComponent(glance);
        return card;
    }

    /// <summary>
    /// The common base of the shop's tiles: panel, tap, picture and title. The picture ends at x
    /// 310 and y 305, so callers place their own nodes from 330 on, below the title's end at 110.
    /// </summary>
    private static Node Tile(Node parent, string name, RectF rect, string titleKey, string sprite, Action open)
    {
        var tile = Ui.Panel(parent, name, rect, VaruLook.Plum, VaruLook.PlumDark, 36);
        tile.AddComponent(new Button());
        tile.AddComponent(new Animator().WithCommonStates());
        tile.AddComponent(new New_Button { onClick = open });
        Ui.Picture(tile, "Picture", new RectF(30, 25, 280, 280), sprite);
        Ui.LocalLabel(tile, "Title", new RectF(330, 26, rect.W - 370, 84), titleKey, Theme.BodySize - 4, TextAlign.Left);
        return tile;
    }

    /// <summary>
    /// Places the mark 14 from the top and 14 from the right edge, as width - 78 + 64 = width - 14;
    /// the caller passes the parent's width.
    /// </summary>
    private static Node ReadyDot(Node parent, float width)
    {
        // Inside the corner: the shop's list clips what stands out of its tiles.
        var dot = VaruLook.Plate(parent, "Ready", new RectF(width - 78, 14, 64, 64), Theme.Badge, null, 32);
        dot.GetRequired<Image>().OutlineWidth = 5;
        Ui.Label(dot, "Mark", new RectF(0, 0, 64, 64), "!", 40);
        return dot;
    }
}
