using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Calendars;

/// <summary>
/// The holiday tile in the shop: the day on offer, the countdown to the next day, the end countdown, and a glow
/// while a day waits to be claimed. It reads the calendar from the record, so it needs no reference to the card.
/// </summary>
public sealed class HolidayTile : Behaviour
{
    public Text? timerShopText;
    public Text? dayShopText;
    public Text? timerFullShopText;

    /// <summary>The tile's glow; at rest its scale is 1.</summary>
    public Animator? animator;

    /// <summary>The plate shown once every day is claimed.</summary>
    public Node? completed;

    private bool? _glowing;

    protected override void Awake()
    {
        Listen(GlobalTime.second_event, Show);
        Listen(HolidayGiftPanel.Changed, Show);
    }

    protected override void OnEnable()
    {
        _glowing = null;
        Show();
    }

    public void Show()
    {
        var s = Save.save;
        if (dayShopText != null)
        {
            dayShopText.Value = CalendarPictures.DayName(HolidayCalendar.DayNumber(s));
        }
        if (timerShopText != null)
        {
            timerShopText.Value = s.stopTimerHolidayGift ? "" : LocalizationHandler.Get("Shop.Timer") + " " + GlobalTime.ShowTime(HolidayCalendar.Deadline(s));
        }
        if (timerFullShopText != null)
        {
            timerFullShopText.Value = GlobalTime.ShowTime(HolidayCalendar.FullDeadline(s));
        }
        completed?.SetActive(HolidayCalendar.Completed(s));
        var glow = HolidayCalendar.TileGlows(s);
        if (glow != _glowing)
        {
            _glowing = glow;
            animator?.Play(glow ? HolidayGiftPanel.GlowState : HolidayGiftPanel.RestState);
        }
    }
}
