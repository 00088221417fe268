/*
 * Builds the daily calendar's screen and the button on the main screen that opens it. BuildDaily
 * lays out a hidden view, makes one cell for each day of the sheet and gives the parts that change
 * later to a DailyRewardTimer, which it stores in Daily. Each cell carries its own DailyReward,
 * whose AddReward answers a press. GiftOnMain runs last and looks for the main screen by path, so
 * that screen must already stand under the same root.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Calendars;

public static partial class CalendarScreens
{
    /// <summary>The grid of days: three across, five down, under the title and the note.</summary>
    public const float GridTop = 330f;
    public const float GridMargin = 40f;
    public const float CellGap = 24f;
    public const float DailyCellHeight = 292f;
    /// <summary>
    /// The holiday grid uses this too. Both grids reserve five rows, room for 15 days; a longer
    /// sheet would run below the reserved area.
    /// </summary>
    public const int Columns = 3;

    /// <summary>The gift button in the main screen's top-left corner, the counterpart of the menu button.</summary>
    public static readonly RectF GiftButton = new(30, FrameLayout.Top, FrameLayout.ButtonSize, FrameLayout.ButtonSize);

    private static void BuildDaily(Node layer, Node screens)
    {
        var holder = layer.Add("DailyRewardPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        var screen = new DailyRewardTimer { panel = view };

        Ui.Picture(view, "Gift", new RectF(200, 30, 150, 150), SpriteKeys.CalendarGift);
        Ui.LocalLabel(view, "Title", new RectF(360, 40, 680, 130), "DailyReward.Title", Theme.TitleSize - 10, TextAlign.Left);
        var hint = Ui.LocalLabel(view, "Hint", new RectF(GridMargin, 196, Runtime.CanvasWidth - (2 * GridMargin), 110), "DailyReward.Hint",
            Theme.SmallSize - 2, TextAlign.Center, Theme.TextMuted);
        hint.Wrap = true;
        // Takes the same rectangle as the hint and is added after it, so once shown it covers the
        // hint.
        var note = Ui.Panel(view, "Halted", new RectF(GridMargin, 196, Runtime.CanvasWidth - (2 * GridMargin), 110), Theme.PanelFillDark, null, 30);
        note.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(note, "Text", new RectF(20, 0, note.Rect.W - 40, 110), "DailyReward.Halted", Theme.SmallSize - 4, TextAlign.Center, Theme.Gold).Wrap = true;
        note.SetActive(false);
        screen.haltedNote = note;

        var mass = view.Add("Days", new RectF(GridMargin, GridTop, Runtime.CanvasWidth - (2 * GridMargin), 5 * (DailyCellHeight + CellGap)));
        screen.rewardMass = mass;
        var width = (mass.Rect.W - ((Columns - 1) * CellGap)) / Columns;
        Node? marker = null;
        for (var d = 0; d < CalendarSheet.Days; d++)
        {
            var reward = Sheet.Day(CalendarKind.Daily, d);
            // Days fill the rows from left to right: d = 7 gives column 1, row 2, so its top is 2
            // * (292 + 24) = 632 inside the grid.
            var rect = new RectF((d % Columns) * (width + CellGap), (d / Columns) * (DailyCellHeight + CellGap), width, DailyCellHeight);
            var (cell, face, plate, dayText) = Cell(mass, d, rect, reward);
            var day = new DailyReward
            {
                id = d, typeReward = reward.Kind, countReward = reward.Value, addInfo = reward.Extra,
                dayText = dayText, panelImage = plate, face = face,
            };
            day.block = Claimed(cell, rect);
            // Attached only after its fields and block are set, so its own start-up code finds
            // them filled.
            cell.AddComponent(day);
            cell.AddComponent(new New_Button { onClick = day.AddReward });
            // Only the first cell gets a marker; the screen keeps its text and the text's parent
            // node.
            if (marker == null)
            {
                screen.timerText = Marker(cell, rect);
                marker = screen.timerText.Node.Parent;
            }
        }
        screen.timerTransform = marker;
        Daily = holder.AddComponent(screen);
        GiftOnMain(screens);
    }

    /// <summary>
    /// The main screen's gift button with the badge of days waiting. The six round buttons beside the hero are
    /// taken, so it sits in the corner the main screen leaves free, opposite the menu button.
    /// </summary>
    private static void GiftOnMain(Node screens)
    {
        // Without a main screen the calendar is still built, just without this button.
        var main = screens.Find("MainPanel/View");
        if (main == null)
        {
            return;
        }
        var button = Ui.Panel(main, "DailyGift", GiftButton, Theme.Claim, Theme.ClaimBottom, 30);
        Ui.Picture(button, "Icon", new RectF(14, 10, GiftButton.W - 28, GiftButton.H - 28), SpriteKeys.CalendarGift);
        button.AddComponent(new Button());
        button.AddComponent(new Animator().WithCommonStates());
        // Daily is read at each press, not captured here.
        button.AddComponent(new New_Button { onClick = () => Daily?.Open() });
        Ui.CountBadge(button, "Badge", new RectF(GiftButton.W - 56, -14, 70, 70), () => DailyCalendar.Waiting(Save.save));
    }
}
