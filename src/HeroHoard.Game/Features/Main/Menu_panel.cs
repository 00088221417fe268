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

    // Counts the close taps, so a slide-out that was overtaken by a reopen leaves the new menu alone.
    private int _closes;

    public void Open()
    {
        // Tapped again while it slides out, the menu is still the top of the stack: it slides back in.
        if (!open && CommandHandler.Top == this)
        {
            OnOpen(false);
            return;
        }
        Open(CloseType.noClose);
    }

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
        var closing = ++_closes;
        Invoke(CloseDelay, () => LeaveStack(closing));
    }

    /// <summary>
    /// The slide-out's end takes the menu itself off the stack, never whatever the player opened meanwhile,
    /// and nothing if the menu already left (Escape) or was opened again.
    /// </summary>
    private void LeaveStack(int closing)
    {
        if (closing != _closes || open)
        {
            return;
        }
        var index = CommandHandler.commands.FindIndex(c => c.command == this);
        if (index < 0)
        {
            return;
        }
        if (index == CommandHandler.commands.Count - 1)
        {
            CommandHandler.Back();
        }
        else
        {
            CommandHandler.UndoCommand(index, true);
        }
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
