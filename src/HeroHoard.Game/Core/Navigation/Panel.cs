using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// Base of every screen. The component sits on an always-shown node and shows or hides <see cref="panel"/>,
/// so a screen keeps hearing its events while its view is hidden.
/// </summary>
public abstract class Panel : Behaviour, Command
{
    /// <summary>The screen's visual root.</summary>
    public Node? panel;

    public virtual void OnOpen(bool back) => panel?.SetActive(true);

    public virtual void OnClose(bool back) => panel?.SetActive(false);

    public void Open(CloseType closeType) => CommandHandler.NewComand(this, closeType);

    /// <summary>True while the screen's view is shown.</summary>
    public bool IsShown => panel != null && panel.Active;
}
