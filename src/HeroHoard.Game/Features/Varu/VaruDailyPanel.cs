using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Varu;

/// <summary>
/// The forty-day Varu calendar: the window's countdown and forty day cells. While shown it ticks each second, and a
/// window that runs out gives way to a new one at once.
/// </summary>
public sealed class VaruDailyPanel : Panel
{
    public Text? timer_t;
    public VaruDailyReward[] days = [];

    protected override void Awake()
    {
        Listen(GlobalTime.second_event, Tick);
    }

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        VaruCalendar.Step();
        Show();
        Event_manager.openVaruDaily_event.Invoke();
    }

    private void Tick()
    {
        if (!IsShown)
        {
            return;
        }
        VaruCalendar.Step();
        Show();
    }

    public void Show()
    {
        if (timer_t != null)
        {
            timer_t.Value = GlobalTime.ShowTime(VaruCalendar.End());
        }
        foreach (var day in days)
        {
            day.Show();
        }
    }
}

/// <summary>One day of the Varu calendar: its number and Varu cash, locked with its countdown, open, or claimed.</summary>
public sealed class VaruDailyReward : Behaviour
{
    /// <summary>The day (0-based), its position among the cells.</summary>
    public int id;

    public Text? day_t;
    public Text? count_t;
    public Text? timer_t;
    public Node? cash;
    public Node? locked;
    public Node? gift;
    public Node? claimed;

    /// <summary>Redraws every cell after a claim.</summary>
    public Action? changed;

    public void Show()
    {
        if (day_t != null)
        {
            day_t.Value = VaruLook.DayName(id + 1);
        }
        if (count_t != null)
        {
            count_t.Value = VaruLook.Num(VaruCalendar.Amount(id));
        }
        var open = VaruCalendar.Unlocked(id);
        var taken = VaruCalendar.Claimed(id);
        locked?.SetActive(!open && !taken);
        gift?.SetActive(open && !taken);
        claimed?.SetActive(taken);
        cash?.SetActive(!taken);
        if (timer_t != null)
        {
            timer_t.Node.SetActive(!open && !taken);
            // Two lines: a cell is too narrow for the caption and the time side by side.
            timer_t.Value = LocalizationHandler.Get("Shop.Timer") + "\n" + GlobalTime.ShowTime(VaruCalendar.Opens(id));
        }
    }

    public void AddReward()
    {
        if (VaruCalendar.Unlocked(id) && !VaruCalendar.Claimed(id) && !PurchaseLock.TryTake())
        {
            return;
        }
        VaruCalendar.Claim(id);
        changed?.Invoke();
    }
}
