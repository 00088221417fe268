using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Calendars;

/// <summary>
/// The two gift calendars: the daily calendar's screen with its gift button on the main screen, the holiday
/// calendar's card, and the holiday tile the shop shows.
/// </summary>
public static partial class CalendarScreens
{
    public const string DailyId = "daily-reward";
    public const string HolidayId = "holiday-gift";

    /// <summary>The holiday tile's name among the parts; the shop asks for it by this name.</summary>
    public const string HolidayTilePart = "holiday-gift-tile";

    public static void Register(ScreenRegistry screens)
    {
        screens.Add(new ScreenEntry(DailyId)
        {
            Build = b => BuildDaily(b.Layer, b.Screens),
            Open = () => Daily?.Open(),
            Frame = [new(Event_manager.openDailyReward_event, new ScreenFrame(FrameShow.Show, FrameShow.Hide, FrameShow.Hide))],
            Tour = DailyTour,
        });
        screens.Add(new ScreenEntry(HolidayId)
        {
            Build = b => BuildHoliday(b.Layer),
            Open = () => Holiday?.Open(),
            Frame = [new(Event_manager.openHolidayGift_event, ScreenFrame.NoBar)],
            Tour = HolidayTour,
        });
        screens.AddPart(HolidayTilePart, BuildTile);
    }

    public static DailyRewardTimer? Daily { get; private set; }

    public static HolidayGiftPanel? Holiday { get; private set; }

    /// <summary>The rewards of both calendars.</summary>
    private static CalendarSheet Sheet => CalendarSheet.Shipped;

    /// <summary>The strip at the foot of a cell where the countdown to that day sits.</summary>
    public const float MarkerRoom = 58f;

    /// <summary>The countdown pill, placed at the foot of the first day's cell (the calendar moves it on).</summary>
    private static Text Marker(Node cell, RectF rect)
    {
        var pill = Ui.Panel(cell, "Timer", new RectF(8, rect.H - MarkerRoom, rect.W - 16, MarkerRoom - 8), Theme.PanelFillDark, null, 27);
        pill.GetRequired<Image>().OutlineWidth = 4;
        pill.GetRequired<Image>().RaycastTarget = false;
        return Ui.Label(pill, "Text", new RectF(6, 0, rect.W - 28, MarkerRoom - 8), "", Theme.SmallSize - 12, TextAlign.Center, Theme.Gold);
    }

    /// <summary>A day cell's plate: its picture, the day's name, the reward's picture and caption.</summary>
    private static (Node Cell, Node Face, Image Plate, Text Day) Cell(Node parent, int day, RectF rect, CalendarReward reward)
    {
        var cell = parent.Add("Day_" + (day + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), rect);
        cell.AddComponent(new Image(new Rgba(0, 0, 0, 0)) { Shape = ImageShape.Rectangle });
        cell.AddComponent(new Button());
        cell.AddComponent(new Animator().WithCommonStates());
        var face = cell.Add("Face", new RectF(0, 0, rect.W, rect.H));
        var plate = Ui.Picture(face, "Plate", new RectF(0, 0, rect.W, rect.H), SpriteKeys.CalendarDay).GetRequired<Image>();
        var dayText = Ui.Label(face, "Day", new RectF(10, 6, rect.W - 20, 50), "", Theme.SmallSize - 6, TextAlign.Center, Theme.Gold);
        // Under the caption stays room for the countdown pill of the next day.
        var size = Math.Min(rect.W - 80, rect.H - MarkerRoom - 106);
        Ui.Picture(face, "Picture", new RectF((rect.W - size) / 2, 54, size, size), CalendarPictures.Of(reward));
        var caption = Ui.Label(face, "Amount", new RectF(12, 54 + size, rect.W - 24, 46), CalendarPictures.Caption(reward), Theme.SmallSize - 6);
        caption.Node.AddComponent(new CalendarCaption { reward = reward, text = caption });
        if (day == CalendarSheet.Days - 1)
        {
            // The last day holds the calendar's best reward: a star marks it.
            Ui.Picture(face, "Best", new RectF(-12, -12, 72, 72), SpriteKeys.StarPoints);
        }
        return (cell, face, plate, dayText);
    }

    /// <summary>The veil and stamp over a claimed day.</summary>
    private static Node Claimed(Node cell, RectF rect)
    {
        var block = cell.Add("Claimed", new RectF(0, 0, rect.W, rect.H));
        block.AddComponent(new Image(new Rgba(10, 6, 30, 150)) { CornerRadius = 30, RaycastTarget = false });
        var size = Math.Min(rect.W, rect.H) * 0.5f;
        Ui.Picture(block, "Stamp", new RectF((rect.W - size) / 2, (rect.H - size) / 2, size, size), SpriteKeys.CalendarClaimed);
        block.SetActive(false);
        return block;
    }
}
