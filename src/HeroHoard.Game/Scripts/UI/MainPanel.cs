namespace HeroHoard.Game;

/// <summary>The main screen: the root of navigation, opened with every other screen closed.</summary>
public sealed class MainPanel : Panel
{
    protected override void Start()
    {
        Save.noClickBack = false;
        Open(CloseType.closeAll);
    }

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        Event_manager.open_main_panel_event?.Invoke();
    }
}
