/*
 * Lays out the offer's card and its shop tile as node trees and hands the nodes that change later
 * to the components driving them. Both builders follow one order: create the component, fill its
 * fields while adding nodes, attach it at the end. Build leaves its result in the static Panel,
 * which the screen's open action and the tour read, while BuildTile returns its node to the
 * caller. Labels built with empty text stay blank until their component writes them; for the card
 * that happens in Show, TimerOpen and each day cell's Check.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.SpecialOffer;

public static partial class SpecialOfferScreen
{
    public static readonly RectF Card = new(40, 220, Runtime.CanvasWidth - 80, 1670);
    /// <summary>
    /// The card is stacked in fixed bands: countdown 72–176, stage 196–796, lower block 830–1630,
    /// then a 40 margin down to the card's height of 1670. Moving one band means moving those below
    /// it.
    /// </summary>
    public const float StageTop = 196f;
    public const float StageHeight = 600f;
    public const float LowerTop = 830f;
    /// <summary>
    /// Four cells and three gaps take 4 × 215 + 3 × 20 = 920, so the card's inner width must be at
    /// least that or the first row's left edge turns negative.
    /// </summary>
    public const float CellWidth = 215f;
    /// <summary>
    /// Two rows and a gap make 680; starting 90 down, under the heading, they end at 770 of the
    /// lower block's 800.
    /// </summary>
    public const float CellHeight = 330f;
    public const float CellGap = 20f;

    /// <summary>The tile's height in the shop.</summary>
    public const float TileHeight = 420f;

    private static readonly Rgba Legendary = new(255, 150, 60);

    private static void Build(Node layer)
    {
        var card = Card;
        var screen = new SpecialOfferPanel();
        var (holder, view, body) = Popup.Build(layer, "SpecialOfferPanel", card, "SpecialOffer.Title", () =>
        {
            // Back acts on whatever panel is on top, so a close press while another panel covers
            // this one is ignored instead of dismissing the wrong one. Panel is read at the press,
            // since it is assigned only at the end of Build.
            if (ReferenceEquals(CommandHandler.Top, Panel))
            {
                CommandHandler.Back();
            }
        });
        screen.panel = view;

        var ends = Ui.Panel(body, "Ends", new RectF(40, 72, card.W - 80, 104), Theme.PanelFillDark, null, 30);
        ends.GetRequired<Image>().RaycastTarget = false;
        screen.timerText = Ui.Label(ends, "Time", new RectF(20, 0, ends.Rect.W - 40, 104), "", Theme.BodySize - 6, TextAlign.Center, Theme.Gold);

        var width = card.W - 80;
        Stage(body, new RectF(40, StageTop, width, StageHeight), StageHeight - 40);
        // The figure is 560 high and 560 × 0.76 = 425.6 wide from x 36, so it ends near 462; the
        // text column starts just past it.
        var right = 470f;
        var info = body.Add("Hero", new RectF(40 + right, StageTop + 40, width - right - 30, StageHeight - 80));
        var newHero = Ui.Label(info, "New", new RectF(0, 0, info.Rect.W, 130), "", Theme.SmallSize, TextAlign.Left, Theme.Gold);
        newHero.Wrap = true;
        screen.newHeroText = newHero;
        Ui.LocalLabel(info, "Name", new RectF(0, 150, info.Rect.W, 100), "Hero.Name_" + Num(SpecialOffer.HeroId), Theme.TitleSize - 14, TextAlign.Left);
        screen.rarityText = RarityPill(info, new RectF(0, 262, 400, 70), Theme.SmallSize - 2);
        var only = Ui.LocalLabel(info, "Only", new RectF(0, 350, info.Rect.W, 150), "SpecialOffer.Only", Theme.SmallSize - 6, TextAlign.Left, Theme.TextLight);
        only.Wrap = true;

        // Until the offer is bought: what the purchase brings, and the price.
        var buy = body.Add("Offer", new RectF(40, LowerTop, width, card.H - LowerTop - 40));
        // The price block and the calendar occupy the same rectangle, and Show turns on one or the
        // other from the saved purchase flag.
        screen.priceBlock = buy;
        var teaser = Ui.Panel(buy, "Teaser", new RectF(0, 0, width, 380), Theme.PanelFillDark, null, 36);
        teaser.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(teaser, "Gift", new RectF(30, 60, 260, 260), SpriteKeys.CalendarGift);
        var teaserText = Ui.LocalLabel(teaser, "Text", new RectF(310, 30, width - 340, 320), "SpecialOffer.Teaser", Theme.BodySize - 8, TextAlign.Left);
        teaserText.Wrap = true;
        var price = PricePlate(buy, new RectF(130, 430, width - 260, 170), Theme.BodySize + 8, out var amount);
        // PricePlate returns a plain panel; these three components make it pressable here, whereas
        // the tile uses the same plate only as a label.
        price.AddComponent(new Button());
        price.AddComponent(new Animator().WithCommonStates());
        price.AddComponent(new New_Button { onClick = screen.Buy });
        screen.priceText = amount;
        var note = Ui.LocalLabel(buy, "Owned", new RectF(0, 630, width, 110), "SpecialOffer.OwnedNote", Theme.SmallSize - 8, TextAlign.Center, Theme.TextMuted);
        note.Wrap = true;

        // Once bought: the seven gift days, four over three.
        var calendar = body.Add("Calendar", new RectF(40, LowerTop, width, card.H - LowerTop - 40));
        screen.calendar = calendar;
        Ui.LocalLabel(calendar, "Heading", new RectF(0, 0, width, 70), "SpecialOffer.Calendar", Theme.BodySize - 6, TextAlign.Center, Theme.Gold);
        var mass = calendar.Add("Days", new RectF(0, 90, width, (2 * CellHeight) + CellGap));
        // Awake collects the day components from this node's direct children, so a cell wrapped in
        // another node would be missed by Show and by the skin day's setup.
        screen.rewardMass = mass;
        // Reading the sheet throws when the catalogue is not loaded yet, so the card can only be
        // built after it.
        var days = Sheet.Days;
        for (var d = 0; d < days.Count; d++)
        {
            // Each row is centred on its own count. Day index 5 is column 1 of a row of three, 3 ×
            // 215 + 2 × 20 = 685 wide, so it lies at (width − 685) / 2 + 235 across and 350 down.
            var inRow = d < 4 ? 4 : days.Count - 4;
            var column = d < 4 ? d : d - 4;
            var left = (width - ((inRow * CellWidth) + ((inRow - 1) * CellGap))) / 2;
            var rect = new RectF(left + (column * (CellWidth + CellGap)), d < 4 ? 0 : CellHeight + CellGap, CellWidth, CellHeight);
            DayCell(mass, d, rect, days[d]);
        }
        calendar.SetActive(false);
        // Attached once the fields and day cells exist, because Awake reads rewardMass a single
        // time to fill its reward list.
        Panel = holder.AddComponent(screen);
    }

    /// <summary>The hero's rarity on a dark pill, so the legendary orange reads on the amber stage.</summary>
    private static Text RarityPill(Node parent, RectF rect, float size)
    {
        var pill = Ui.Panel(parent, "Rarity", rect, Theme.PanelFillDark, null, rect.H / 2);
        pill.GetRequired<Image>().RaycastTarget = false;
        return Ui.Label(pill, "Text", new RectF(16, 0, rect.W - 32, rect.H), "", size, TextAlign.Center, Legendary);
    }

    /// <summary>A gift day: its plate, name, picture, caption, the gift and lock marks, the countdown and the collected stamp.</summary>
    private static void DayCell(Node parent, int day, RectF rect, OfferReward reward)
    {
        var cell = parent.Add("Day_" + Num(day + SpecialOfferSheet.FirstDay), rect);
        // Alpha 0 draws nothing, but the image spans the whole cell to give the button its area.
        cell.AddComponent(new Image(new Rgba(0, 0, 0, 0)) { Shape = ImageShape.Rectangle });
        cell.AddComponent(new Button());
        cell.AddComponent(new Animator().WithCommonStates());
        // The id is zero-based, 0–6, and is what the opening time and collected state are looked
        // up by; only the node's name and the shown day add FirstDay.
        var component = new SpecialOfferReward { id = day, typeReward = reward.Kind, countReward = reward.Value, addInfo = reward.Extra };
        component.plate = Ui.Picture(cell, "Plate", new RectF(0, 0, rect.W, rect.H), SpriteKeys.CalendarDay).GetRequired<Image>();
        component.dayText = Ui.Label(cell, "Day", new RectF(8, 6, rect.W - 16, 50), "", Theme.SmallSize - 8, TextAlign.Center, Theme.Gold);
        const float Size = 120f;
        Ui.Picture(cell, "Picture", new RectF((rect.W - Size) / 2, 54, Size, Size), Picture(reward));
        var caption = Ui.Label(cell, "Amount", new RectF(10, 174, rect.W - 20, 68), "", Theme.SmallSize - 12);
        caption.Wrap = true;
        component.rewardText = caption;
        // In a 330-high cell the picture ends at 174, the caption at 242, and this pill fills
        // 244–324.
        var timer = Ui.Panel(cell, "Timer", new RectF(8, rect.H - 86, rect.W - 16, 80), Theme.PanelFillDark, null, 24);
        timer.GetRequired<Image>().OutlineWidth = 4;
        timer.GetRequired<Image>().RaycastTarget = false;
        var time = Ui.Label(timer, "Text", new RectF(6, 0, rect.W - 28, 80), "", Theme.SmallSize - 16, TextAlign.Center, Theme.Gold);
        time.Wrap = true;
        component.timerText = time;
        component.timer = timer;
        var gift = Ui.Picture(cell, "Gift", new RectF(-14, -14, 66, 66), SpriteKeys.ShopGift);
        component.gift = gift;
        component.locked = Ui.Picture(cell, "Locked", new RectF(rect.W - 58, -12, 70, 70), SpriteKeys.Lock);
        var received = cell.Add("Collected", new RectF(0, 0, rect.W, rect.H));
        // The veil covers the whole cell, so it must not take taps itself.
        received.AddComponent(new Image(new Rgba(10, 6, 30, 150)) { CornerRadius = 26, RaycastTarget = false });
        var stamp = rect.W * 0.6f;
        Ui.Picture(received, "Stamp", new RectF((rect.W - stamp) / 2, (rect.H - stamp) / 2, stamp, stamp), SpriteKeys.CalendarClaimed);
        received.SetActive(false);
        component.received = received;
        // Enabling the component runs Check, which skips null fields; a label or mark assigned
        // after this would stay stale until the next Check.
        cell.AddComponent(component);
        // The button needs no disabling on closed or collected days: AddReward answers the first
        // with a message and ignores the second.
        cell.AddComponent(new New_Button { onClick = component.AddReward });
    }

    /// <summary>The tile the shop shows: the hero on its stage, the offer's texts, the price or the day, and the countdown.</summary>
    private static Node BuildTile(Node parent, RectF rect)
    {
        var tile = parent.Add("SpecialOffer", rect);
        tile.AddComponent(new Image(new Rgba(0, 0, 0, 0)) { Shape = ImageShape.Rectangle });
        tile.AddComponent(new Button());
        tile.AddComponent(new Animator().WithCommonStates());
        tile.AddComponent(new New_Button { onClick = () => ScreenRegistry.Open(Id) });
        var component = new SpecialOfferTile();
        Stage(tile, new RectF(0, 0, rect.W, rect.H), rect.H - 30);
        // At the tile's height of 420 the figure is 390 high and ends near x 332; the texts start
        // at 336 + 30 = 366.
        var left = (rect.H * 0.8f) + 30;
        var w = rect.W - left - 30;
        Ui.LocalLabel(tile, "Title", new RectF(left, 20, w, 70), "SpecialOffer.Title", Theme.BodySize, TextAlign.Left);
        component.newHeroText = Ui.Label(tile, "New", new RectF(left, 92, w, 60), "", Theme.SmallSize - 4, TextAlign.Left, Theme.Gold);
        component.rarityText = RarityPill(tile, new RectF(left, 150, 340, 54), Theme.SmallSize - 8);
        // The label ends 10 short of the gift mark. Day, gift, price and completed plate share the
        // band from about 200 to 296, so their visibility has to be switched together.
        component.dayText = Ui.Label(tile, "Day", new RectF(left, 214, w - 110, 64), "", Theme.BodySize - 8, TextAlign.Left, Theme.TextLight);
        component.gift = Ui.Picture(tile, "Gift", new RectF(rect.W - 130, 206, 84, 84), SpriteKeys.ShopGift);
        component.price = PricePlate(tile, new RectF(left + 200, 200, w - 200, 96), Theme.BodySize - 6, out _);
        // Taps on the plate must reach the tile's own button, which opens the card; buying happens
        // only there.
        component.price.GetRequired<Image>().RaycastTarget = false;
        var done = Ui.Panel(tile, "Completed", new RectF(left, 212, w, 72), Theme.Claim, Theme.ClaimBottom, 30);
        done.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(done, "Text", new RectF(10, 0, w - 20, 72), "SpecialOffer.Completed", Theme.SmallSize - 6);
        done.SetActive(false);
        component.completed = done;
        var ends = Ui.Panel(tile, "Ends", new RectF(left, 310, w, 84), Theme.PanelFillDark, null, 30);
        ends.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(ends, "Caption", new RectF(20, 0, 300, 84), "Shop.TimerEnd", Theme.SmallSize - 6, TextAlign.Left, Theme.TextMuted);
        component.timerText = Ui.Label(ends, "Time", new RectF(300, 0, w - 320, 84), "", Theme.SmallSize - 2, TextAlign.Right, Theme.Gold);
        tile.AddComponent(component);
        return tile;
    }
}
