/*
 * Lays out the Varu calendar and hands a VaruDailyPanel its countdown text and day cells. Build
 * makes a scrolling grid with one cell per calendar day, and Cell wires each one to a
 * VaruDailyReward that reads its state from VaruCalendar by id. Texts and locked, open or claimed
 * marks are filled in by Show, on opening and on each second's tick while shown. Panel is null
 * until Build has run.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Varu;

/// <summary>The Varu calendar's layout: the title, the window's countdown, and forty day cells four to a row in a list.</summary>
public static class VaruDailyScreen
{
    public const float Margin = 40f;
    public const float Width = Runtime.CanvasWidth - (2 * Margin);
    public const float ListTop = 500f;
    public const int Columns = 4;
    public const float CellGap = 20f;
    /// <summary>
    /// Four cells have three gaps between them, so 3 × 20 = 60 comes off Width before the division
    /// and the last cell ends at the right margin.
    /// </summary>
    public const float CellWidth = (Width - ((Columns - 1) * CellGap)) / Columns;
    public const float CellHeight = 300f;

    public static VaruDailyPanel? Panel { get; private set; }

    public static void Build(Node screens)
    {
        var holder = screens.Add("VaruDailyPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        view.AddComponent(new Image(VaruLook.PlumDark) { GradientBottom = Theme.BackdropBottom, Shape = ImageShape.Rectangle });
        var panel = new VaruDailyPanel { panel = view };

        Ui.LocalLabel(view, "Title", new RectF(140, 236, 800, 96), "Varu.DailyTitle", Theme.TitleSize - 10);
        var plate = VaruLook.Plate(view, "Timer", new RectF(Margin, 350, Width, 110), Theme.PanelFillDark, null, 40);
        Ui.Picture(plate, "Emblem", new RectF(16, 5, 100, 100), SpriteKeys.VaruCalendar);
        Ui.LocalLabel(plate, "Caption", new RectF(130, 0, 460, 110), "Varu.WindowEnds", Theme.SmallSize - 4, TextAlign.Right, Theme.TextMuted);
        panel.timer_t = Ui.Label(plate, "Time", new RectF(610, 0, 370, 110), "", Theme.SmallSize, TextAlign.Left, Theme.Gold);

        var list = view.Add("List", new RectF(0, ListTop, Runtime.CanvasWidth, Runtime.CanvasHeight - ListTop));
        // Rounds up so that a partly filled last row still counts: 40 days give 43 / 4 = 10 rows,
        // and 41 would give 11.
        var rows = (VaruCalendar.addDay + Columns - 1) / Columns;
        var content = list.Add("Content", new RectF(0, 0, Runtime.CanvasWidth, (rows * (CellHeight + CellGap)) + 80));
        list.AddComponent(new ScrollRect { Content = content });
        panel.days = new VaruDailyReward[VaruCalendar.addDay];
        for (var id = 0; id < VaruCalendar.addDay; id++)
        {
            // The remainder picks the column and the whole division the row: id 5 lands in column
            // 1 of row 1, with y = 16 + 320 = 336.
            var x = Margin + (id % Columns * (CellWidth + CellGap));
            var y = 16 + (id / Columns * (CellHeight + CellGap));
            // The array position equals the day's id. Passing panel.Show lets a claim in one cell
            // redraw all the cells and the countdown.
            panel.days[id] = Cell(content, id, new RectF(x, y, CellWidth, CellHeight), panel.Show);
        }
        Panel = holder.AddComponent(panel);
    }

    private static VaruDailyReward Cell(Node content, int id, RectF rect, Action changed)
    {
        var first = id == 0;
        var cell = Ui.Panel(content, "Day" + id, rect, first ? VaruLook.Rose : Theme.PanelFill, first ? VaruLook.RoseBottom : Theme.PanelFillDark, 30);
        cell.AddComponent(new Button());
        cell.AddComponent(new Animator().WithCommonStates());
        var day = new VaruDailyReward { id = id, changed = changed };
        // A tap runs AddReward whatever the day's state; the checks are made there and in
        // VaruCalendar, not by disabling the cell.
        cell.AddComponent(new New_Button { onClick = day.AddReward });
        day.day_t = Ui.Label(cell, "Day", new RectF(8, 10, rect.W - 16, 56), "", Theme.SmallSize - 8);
        day.cash = Ui.Picture(cell, "Cash", new RectF((rect.W - 120) / 2, 70, 120, 120), SpriteKeys.VaruCash);
        day.count_t = Ui.Label(cell, "Count", new RectF(8, 190, rect.W - 16, 50), "", Theme.SmallSize - 6, TextAlign.Center, Theme.Gold);
        // The gift overhangs the cell by 12 above and 6 to the right; the grid's top offset of 16
        // and the cell gap of 20 leave room for it.
        var gift = Ui.Picture(cell, "Gift", new RectF(rect.W - 74, -12, 80, 80), SpriteKeys.CalendarGift);
        day.gift = gift;
        // Covers the whole cell, yet VaruLook.Plate turns off its raycasts, so the veil does not
        // take the cell's taps.
        var locked = VaruLook.Plate(cell, "Locked", new RectF(0, 0, rect.W, rect.H), new Rgba(10, 6, 30, 150), null, 30);
        Ui.Picture(locked, "Lock", new RectF((rect.W - 90) / 2, 84, 90, 90), SpriteKeys.Lock);
        day.locked = locked;
        // A sibling of the locked plate, not its child, so Show has to switch it separately under
        // the same condition.
        var time = Ui.Label(cell, "Time", new RectF(6, 232, rect.W - 12, 64), "", Theme.SmallSize - 18, TextAlign.Center, Theme.TextLight);
        day.timer_t = time;
        // Takes the place of the cash picture: Show hides the cash when the day is claimed and
        // shows this mark over the same spot.
        day.claimed = Ui.Picture(cell, "Claimed", new RectF((rect.W - 130) / 2, 70, 130, 130), SpriteKeys.CalendarClaimed);
        return cell.AddComponent(day);
    }
}
