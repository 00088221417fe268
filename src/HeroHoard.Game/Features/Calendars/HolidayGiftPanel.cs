using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Calendars;

/// <summary>
/// The holiday calendar's card, opened from the shop's tile. It counts from the shop's opening until the main screen
/// opens: a day unlocks 8 hours after the previous claim and waits for its own; the fifteen-day end countdown only
/// restarts itself. Its handlers are listened to once; the clock's is asked whether it counts when it runs.
/// </summary>
public sealed class HolidayGiftPanel : Panel
{
    /// <summary>The looping glow of a waiting day and of the shop tile, and the state that stops it.</summary>
    public const string GlowState = "Glow";
    public const string RestState = "Rest";

    public Node? rewardMass;
    public List<HolidayGift> reward = [];

    /// <summary>The countdown to the next day, moved onto that day's cell.</summary>
    public Text? timerText;
    public RectF timerPosition;

    /// <summary>The end countdown on the card.</summary>
    public Text? timerFullText;

    public DateTime dateTime;
    public DateTime dateTimeFull;
    public string time = "";

    /// <summary>The calendar counts (from the shop's opening until the main screen's).</summary>
    public bool ticking;

    private static Save_json Record => Save.save;

    /// <summary>Raised after a step or a claim changed what the calendar shows; the shop tile follows it.</summary>
    public static Signal Changed { get; } = new();

    public void Open() => Open(CloseType.closeLast);

    protected override void Awake()
    {
        if (rewardMass != null)
        {
            reward = [.. rewardMass.Children.Select(c => c.GetComponent<HolidayGift>()).OfType<HolidayGift>()];
        }
        if (timerText?.Node.Parent is { } pill)
        {
            timerPosition = pill.Rect;
        }
        Listen(Event_manager.addHolidayGift_event, AddReward);
        Listen(Event_manager.openShop_event, StartTimer);
        Listen(Event_manager.open_main_panel_event, StopTimer);
        Listen(GlobalTime.second_event, OnSecond);
    }

    protected override void Start()
    {
        HolidayCalendar.StartIfEmpty(Record);
        // The first step at once: a new game finds day 1 waiting. What it set reaches the disk with the next write
        // (a new player's record is first written with a name).
        Timer(write: false);
    }

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        CheckDay();
        Timer();
        Event_manager.openHolidayGift_event.Invoke();
    }

    public void StartTimer()
    {
        CheckDay();
        Changed.Invoke();
        ticking = true;
    }

    public void StopTimer() => ticking = false;

    private void OnSecond()
    {
        if (ticking || IsShown)
        {
            Timer();
        }
    }

    /// <summary>One step, then the countdown texts.</summary>
    public void Timer() => Timer(write: true);

    private void Timer(bool write)
    {
        if (HolidayCalendar.Step(Record))
        {
            if (write)
            {
                Save.RequestWrite();
            }
            CheckDay();
            Event_manager.newHolidayGift_event.Invoke();
            Changed.Invoke();
        }
        dateTime = HolidayCalendar.Deadline(Record);
        dateTimeFull = HolidayCalendar.FullDeadline(Record);
        time = Record.stopTimerHolidayGift ? "" : GlobalTime.ShowTime(dateTime);
        if (timerText != null)
        {
            timerText.Value = Record.stopTimerHolidayGift ? "" : LocalizationHandler.Get("Shop.Timer") + " " + time;
            CheckDay();
        }
        if (timerFullText != null)
        {
            timerFullText.Value = LocalizationHandler.Get("Shop.TimerEnd") + " " + GlobalTime.ShowTime(dateTimeFull);
        }
    }

    /// <summary>After a claim: the next day comes 8 hours from now, or the calendar is over.</summary>
    private void AddReward()
    {
        HolidayCalendar.AfterClaim(Record);
        Save.RequestWrite();
        CheckDay();
        Timer();
        Changed.Invoke();
    }

    /// <summary>The countdown sits on the first locked day; with none left it goes.</summary>
    public void CheckDay()
    {
        if (timerText == null)
        {
            return;
        }
        var day = HolidayCalendar.FirstLocked(Record);
        // The pill around the text moves; while the calendar is halted it has no countdown to show.
        var marker = timerText.Node.Parent ?? timerText.Node;
        if (day < 0 || day >= reward.Count || Record.stopTimerHolidayGift)
        {
            marker.SetActive(false);
            return;
        }
        marker.SetActive(true);
        if (marker.Parent != reward[day].Node)
        {
            reward[day].Node.AddChild(marker);
        }
        marker.Rect = timerPosition;
    }
}
