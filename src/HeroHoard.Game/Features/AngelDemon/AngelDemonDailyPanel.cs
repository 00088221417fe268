using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AngelDemon;

/// <summary>Both sides' calendars side by side; either can be claimed whatever side is chosen.</summary>
public sealed class AngelDemonDailyPanel : Panel
{
    public readonly List<AngelDemonDailyReward> cells = [];

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        AngelDemonCalendar.Tick(Save.save);
        base.OnOpen(back);
        foreach (var cell in cells)
        {
            cell.Show();
        }
        Event_manager.openAngleDemonDaily_event.Invoke();
    }
}
