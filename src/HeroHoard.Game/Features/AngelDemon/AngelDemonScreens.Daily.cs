/*
 * Builds the two-column calendar screen of the Angel/Demon event and the shop tile that leads to
 * it. BuildDaily lays out the hidden view, calls DayCell for each side and day, and collects the
 * cells in the panel that it attaches to the holder. BuildDailyTile makes a smaller summary with
 * one row per side; tapping it opens DailyId. Both only create nodes and hand them to components,
 * leaving the day, reward and timer texts empty.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AngelDemon;

public static partial class AngelDemonScreens
{
    /// <summary>
    /// With the 40-unit margin and gutter, the columns span 40–520 and 560–1040. The headers and
    /// the day cells repeat the same x formula, so a new width moves both together.
    /// </summary>
    private const float CellW = 480f;
    private const float CellH = 150f;
    private const float CellGap = 16f;
    /// <summary>
    /// The side headers end at 180 + 120 = 300, so the scrolling list starts 30 units below them.
    /// </summary>
    private const float DailyTop = 330f;

    private static AngelDemonDailyPanel BuildDaily(Node screens)
    {
        var holder = screens.Add("AngelDemonDaily", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // Only the view is switched off. The panel component goes on the holder, so its own node
        // stays active while the screen is hidden.
        view.SetActive(false);
        view.AddComponent(new Image(Theme.BackdropTop) { GradientBottom = Theme.BackdropBottom, Shape = ImageShape.Rectangle });
        var panel = new AngelDemonDailyPanel { panel = view };
        Ui.LocalLabel(view, "Title", new RectF(175, 40, 730, 110), "AngelDemon.DailyTitle", Theme.TitleSize - 26);
        for (var side = 0; side < 2; side++)
        {
            var head = Ui.Panel(view, side == 0 ? "AngelHead" : "DemonHead", new RectF(40 + (side * (CellW + 40)), 180, CellW, 120), Fill(side), Bottom(side), 36);
            Ui.Picture(head, "Look", new RectF(12, 10, 100, 100), AngelDemonData.SideLook(side));
            Ui.LocalLabel(head, "Label", new RectF(120, 0, CellW - 140, 120), AngelDemonData.SideNameKey(side), Theme.BodySize);
        }
        var list = view.Add("List", new RectF(0, DailyTop, Runtime.CanvasWidth, Runtime.CanvasHeight - DailyTop));
        // Each row takes 150 + 16 = 166 units. With n days the last cell ends at n × 166 − 6, and
        // the content is n × 166 + 60 high, which leaves 66 units free below it when scrolled to
        // the end.
        var content = list.Add("Content", new RectF(0, 0, Runtime.CanvasWidth, (AngelDemonCalendar.addDay * (CellH + CellGap)) + 60));
        list.AddComponent(new ScrollRect { Content = content });
        for (var side = 0; side < 2; side++)
        {
            for (var id = 0; id < AngelDemonCalendar.addDay; id++)
            {
                // Cells are stored side by side, not day by day: side 0's days come first, then
                // side 1's, so a cell's index is side × addDay + id.
                panel.cells.Add(DayCell(content, side, id, new RectF(40 + (side * (CellW + 40)), 10 + (id * (CellH + CellGap)), CellW, CellH)));
            }
        }
        return holder.AddComponent(panel);
    }

    private static AngelDemonDailyReward DayCell(Node content, int side, int id, RectF rect)
    {
        // The id counts from 0, while the node name counts from 1: id 0 of the angel side becomes
        // "Angel_" plus the number 1.
        var cell = new AngelDemonDailyReward { demon = side == AngelDemonData.Demon, id = id };
        var node = Ui.Panel(content, (side == 0 ? "Angel_" : "Demon_") + AngelDemonData.Num(id + 1), rect, Theme.PanelFill, Theme.PanelFillDark, 30);
        cell.dayText = Ui.Label(node, "Day", new RectF(16, 6, 200, 50), "", Theme.SmallSize - 8, TextAlign.Left, Theme.Gold);
        // The picture and the reward text hang under one node, so switching that node shows or
        // hides both.
        var gift = node.Add("Gift", new RectF(0, 0, rect.W, rect.H));
        cell.picture = Ui.Picture(gift, "Picture", new RectF(24, 54, 90, 90), SpriteKeys.AngelPrize).GetRequired<Image>();
        cell.rewardText = Ui.Label(gift, "Reward", new RectF(126, 56, rect.W - 200, 86), "", Theme.SmallSize - 8, TextAlign.Left);
        cell.rewardText.Wrap = true;
        cell.gift = gift;
        cell.timerText = Ui.Label(node, "Timer", new RectF(150, 6, rect.W - 164, 50), "", Theme.SmallSize - 14, TextAlign.Right, Theme.TextMuted);
        cell.lockMark = Ui.Picture(node, "Lock", new RectF(rect.W - 70, 66, 56, 66), SpriteKeys.Lock);
        var received = node.Add("Received", new RectF(0, 0, rect.W, rect.H));
        // The veil covers the whole cell, so it must not be a raycast target, or it would take the
        // taps meant for the cell below.
        received.AddComponent(new Image(new Rgba(10, 30, 14, 170)) { CornerRadius = 30, RaycastTarget = false });
        cell.received = received;
        var stamp = Ui.Picture(node, "Claimed", new RectF((rect.W - 120) / 2, 15, 120, 120), SpriteKeys.CalendarClaimed);
        cell.addReward = stamp;
        Tappable(node, cell.AddReward);
        node.AddComponent(cell);
        return cell;
    }

    /// <summary>The shop's calendar tile: both sides' next day and the window's countdown.</summary>
    public static Node BuildDailyTile(Node parent, RectF rect)
    {
        var tile = Ui.Panel(parent, "AngelDemonDaily", rect, new Rgba(90, 70, 160), Theme.PanelFillDark, 36);
        var daily = new AngelDemonDaily();
        Ui.Picture(tile, "Calendar", new RectF(24, 40, 210, 210), SpriteKeys.AngelDemonCalendar);
        Ui.LocalLabel(tile, "Title", new RectF(250, 16, rect.W - 280, 80), "AngelDemon.DailyTitle", Theme.BodySize - 6, TextAlign.Left, Theme.Gold);
        for (var side = 0; side < 2; side++)
        {
            // The space right of the calendar picture is halved. With a tile 1000 wide each half
            // is 360, so the rows start at x 250 and 610 and are 344 wide, with 16 left between
            // them.
            var row = Ui.Panel(tile, side == 0 ? "Angel" : "Demon", new RectF(250 + (side * ((rect.W - 280) / 2)), 110, ((rect.W - 280) / 2) - 16, 110), Fill(side), Bottom(side), 30);
            // The rows have no button of their own; with raycasts off, a tap on one reaches the
            // tile's button.
            row.GetRequired<Image>().RaycastTarget = false;
            Ui.Picture(row, "Look", new RectF(8, 8, 94, 94), AngelDemonData.SideLook(side));
            daily.dayTexts[side] = Ui.Label(row, "Day", new RectF(108, 0, row.Rect.W - 118, 110), "", Theme.SmallSize - 4, TextAlign.Left);
            var done = Ui.Picture(row, "Completed", new RectF(row.Rect.W - 104, 8, 94, 94), SpriteKeys.CalendarClaimed);
            // The stamp covers the right end of the day text, so it starts hidden.
            done.SetActive(false);
            daily.completed[side] = done;
        }
        daily.timerText = Ui.Label(tile, "Timer", new RectF(250, 236, rect.W - 280, 70), "", Theme.SmallSize - 6, TextAlign.Left, Theme.TextMuted);
        Tappable(tile, () => ScreenRegistry.Open(DailyId));
        tile.AddComponent(daily);
        return tile;
    }
}
