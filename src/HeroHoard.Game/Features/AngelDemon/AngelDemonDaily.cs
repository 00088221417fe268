using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AngelDemon;

/// <summary>
/// The shop's calendar tile: each side's next day to claim (or its completed mark) and the time left in the window.
/// It ticks while the shop is shown; a tap opens the calendars.
/// </summary>
public sealed class AngelDemonDaily : Behaviour
{
    public Text?[] dayTexts = new Text?[2];
    public Node?[] completed = new Node?[2];
    public Text? timerText;

    private bool _ticking;

    protected override void Awake()
    {
        Listen(Event_manager.openShop_event, ShopOpened);
        Listen(Event_manager.closeShop_event, () => _ticking = false);
        Listen(Event_manager.close_addReward_event, Show);
        Listen(GlobalTime.second_event, Timer);
        Listen(Event_manager.newLocalization_event, Show);
    }

    protected override void Start() => AngelDemonCalendar.EnsureWindow(Save.save);

    protected override void OnEnable() => Show();

    private void ShopOpened()
    {
        Show();
        _ticking = true;
        Timer();
    }

    public void Show()
    {
        var s = Save.save;
        for (var side = 0; side < 2; side++)
        {
            var next = AngelDemonCalendar.FirstUnclaimed(s, side);
            completed[side]?.SetActive(next < 0);
            if (dayTexts[side] is { } text)
            {
                text.Node.SetActive(next >= 0);
                text.Value = next >= 0 ? AngelDemonDailyReward.DayName(next + 1) : "";
            }
        }
    }

    private void Timer()
    {
        if (!_ticking && !IsActive)
        {
            return;
        }
        var s = Save.save;
        if (AngelDemonCalendar.Tick(s))
        {
            Show();
        }
        if (timerText != null)
        {
            timerText.Value = LocalizationHandler.Get("Shop.TimerEnd") + " " + GlobalTime.ShowTime(AngelDemonCalendar.WindowEnd(s));
        }
    }
}
