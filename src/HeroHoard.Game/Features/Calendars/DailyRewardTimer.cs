using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Calendars;

/// <summary>
/// The daily calendar's screen. It counts only while it is shown: each second the next day unlocks once its day's
/// wait is over, and with all fifteen unlocked it halts until the last claim, which starts it over. Its handlers
/// are listened to once and ask the calendar's state when they run, so opening the screen again and again never
/// doubles one (a doubled end-of-calendar check would halt the new calendar at once, for good).
/// </summary>
public sealed class DailyRewardTimer : Panel
{
    public Node? rewardMass;
    public List<DailyReward> reward = [];

    /// <summary>The countdown marker, moved onto the cell of the next day to unlock.</summary>
    public Node? timerTransform;
    public RectF timerPosition;
    public Text? timerText;

    /// <summary>The note shown while the calendar waits for its last claims.</summary>
    public Node? haltedNote;

    public DateTime dateTime;
    public string time = "";

    private static Save_json Record => Save.save;

    public void Open() => Open(CloseType.closeLast);

    protected override void Awake()
    {
        if (rewardMass != null)
        {
            reward = [.. rewardMass.Children.Select(c => c.GetComponent<DailyReward>()).OfType<DailyReward>()];
        }
        if (timerTransform != null)
        {
            timerPosition = timerTransform.Rect;
        }
        Listen(GlobalTime.second_event, OnSecond);
        Listen(Event_manager.addDailyReward_event, OnClaim);
    }

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        DailyCalendar.StartIfEmpty(Record);
        // A step at once, so a day whose wait is over is there when the screen appears, not a second later.
        Timer();
        CheckOpen();
        Event_manager.openDailyReward_event.Invoke();
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        Event_manager.closeDailyReward_event.Invoke();
    }

    private void OnSecond()
    {
        if (IsShown && !Record.stopTimerDailyReward)
        {
            Timer();
        }
    }

    /// <summary>
    /// While halted, each claim may be the last one, which starts the calendar over. A claim is only made on this
    /// screen, but the reward panel it opens may already cover it, so the check does not ask whether it is shown.
    /// </summary>
    private void OnClaim()
    {
        if (Record.stopTimerDailyReward)
        {
            Show(DailyCalendar.CheckFullReward(Record));
        }
    }

    /// <summary>One step of the counting calendar, then the countdown text.</summary>
    public void Timer()
    {
        Show(DailyCalendar.Step(Record));
        dateTime = DailyCalendar.Deadline(Record);
        time = GlobalTime.ShowTime(dateTime);
        OpenTimer();
    }

    /// <summary>Rewrites the countdown text from the last formatted time.</summary>
    public void OpenTimer()
    {
        if (timerText != null)
        {
            timerText.Value = LocalizationHandler.Get("DailyReward.Timer") + " " + time;
        }
    }

    private void Show(DailyStep step)
    {
        if (step == DailyStep.Waiting)
        {
            return;
        }
        Save.RequestWrite();
        if (step is DailyStep.Unlocked or DailyStep.Restarted)
        {
            dateTime = DailyCalendar.Deadline(Record);
            CheckOpen();
            Event_manager.newDailyReward_event.Invoke();
            foreach (var cell in reward)
            {
                cell.CheckReward();
            }
        }
        haltedNote?.SetActive(Record.stopTimerDailyReward);
    }

    /// <summary>The marker sits on the first locked day; with none left it hides.</summary>
    public void CheckOpen()
    {
        haltedNote?.SetActive(Record.stopTimerDailyReward);
        if (timerTransform == null)
        {
            return;
        }
        var day = DailyCalendar.FirstLocked(Record);
        if (day < 0 || day >= reward.Count)
        {
            timerTransform.SetActive(false);
            return;
        }
        timerTransform.SetActive(true);
        var cell = reward[day].Node;
        if (timerTransform.Parent != cell)
        {
            cell.AddChild(timerTransform);
        }
        timerTransform.Rect = timerPosition;
    }
}
