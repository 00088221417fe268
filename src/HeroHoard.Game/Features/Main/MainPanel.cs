using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Main;

/// <summary>
/// The main screen: the root of navigation, opened with every other screen closed. A player who has not
/// named themselves yet meets the language and name screens first.
/// </summary>
public sealed class MainPanel : Panel
{
    protected override void Awake()
    {
        Listen(Event_manager.chose_gameEvent_event, Open);
        Listen(Event_manager.chose_hero_event, Open);
        Listen(Event_manager.new_name_event, NewName);
    }

    protected override void Start()
    {
        if (Save.save.new_game)
        {
            Save.noClickBack = false;
            Open();
        }
    }

    public void Open() => Open(CloseType.closeAll);

    /// <summary>The first name completes the first start; later renames change nothing here.</summary>
    private void NewName()
    {
        if (Save.save.new_game)
        {
            return;
        }
        Save.noClickBack = false;
        Save.save.new_game = true;
        Open();
    }

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        Event_manager.open_main_panel_event?.Invoke();
    }
}
