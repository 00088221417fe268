using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mutations;

/// <summary>The hypercharge shop: the 49 offers in a scrolling list under the countdown to the shop's next rotation.</summary>
public sealed class HyperShop : Panel
{
    public List<HyperShopPanel> offers = [];
    public Text? timer_t;

    protected override void Awake()
    {
        Listen(GlobalTime.second_event, ShowTimer);
        Listen(Event_manager.newTimerHyper_event, ShowTimer);
    }

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        ShowTimer();
        HyperShopScreen.Opened.Invoke();
    }

    /// <summary>The time left until the shop's next rotation, which the mode screen keeps running.</summary>
    public void ShowTimer()
    {
        if (timer_t != null && IsShown)
        {
            timer_t.Value = GlobalTime.ShowTime(GlobalTime.ToDateTime(Save.save.dateTimeBuyHyper));
        }
    }
}
