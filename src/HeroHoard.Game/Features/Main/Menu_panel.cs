using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Main;

/// <summary>The slide-in menu; its close button lets the slide-out play for a second before it closes.</summary>
public sealed class Menu_panel : Panel
{
    /// <summary>Time the slide-out takes before the menu leaves the stack.</summary>
    public const float CloseDelay = 1f;

    public Animator? anima;
    public bool open;

    public void Open() => Open(CloseType.noClose);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        if (!open)
        {
            anima?.Play("Open");
            open = true;
        }
        Event_manager.open_menu_panel_event?.Invoke();
    }

    public void Close()
    {
        if (!open)
        {
            return;
        }
        anima?.Play("Close");
        open = false;
        Invoke(CloseDelay, CommandHandler.Back);
    }

    public override void OnClose(bool back)
    {
        if (open)
        {
            anima?.Play("Close");
            open = false;
        }
        base.OnClose(back);
        Event_manager.close_menu_panel_event?.Invoke();
    }

    /// <summary>The review entry.</summary>
    public void Review() => Event_manager.rate_event?.Invoke();
}
