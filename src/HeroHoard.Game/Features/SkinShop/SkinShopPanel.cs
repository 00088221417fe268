using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.SkinShop;

/// <summary>
/// The skin shop: the set of offers on sale, one tile each, under the countdown to the next set. The shop renews the
/// time (while it runs its refresh, which goes on behind this screen); the countdown follows it every second, and a
/// renewal brings the next set at once.
/// </summary>
public sealed class SkinShopPanel : Panel
{
    public List<SkinShopTile> tiles = [];
    public Text? timer_t;

    protected override void Awake()
    {
        Listen(GlobalTime.second_event, ShowTimer);
        Listen(Event_manager.newTimerShopSkin_event, Redraw);
        // A reward queued behind another is granted when the panel reaches it; the tile follows it then.
        Listen(Event_manager.close_addReward_event, Redraw);
    }

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        Redraw();
        SkinShopScreen.Opened.Invoke();
    }

    /// <summary>Every tile and the countdown, read again from the record.</summary>
    public void Redraw()
    {
        if (!IsShown)
        {
            return;
        }
        foreach (var tile in tiles)
        {
            tile.Show();
        }
        ShowTimer();
    }

    public void ShowTimer()
    {
        if (timer_t != null && IsShown)
        {
            timer_t.Value = SkinShopRotation.Countdown(Save.save);
        }
    }
}
