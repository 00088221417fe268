using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Heroes;

/// <summary>
/// A hero view that is also a screen of the navigator: opening shows <see cref="panel"/>, closing hides it.
/// The component sits on an always-shown node, so it keeps hearing its events while the view is hidden.
/// </summary>
public abstract class HeroInfoFullPanel : Hero_info_panel, Command
{
    /// <summary>The screen's visual root.</summary>
    public Node? panel;

    public virtual void OnOpen(bool back) => panel?.SetActive(true);

    public virtual void OnClose(bool back) => panel?.SetActive(false);

    public void Open(CloseType closeType) => CommandHandler.NewComand(this, closeType);

    /// <summary>True while the screen's view is shown.</summary>
    public bool IsShown => panel != null && panel.Active;
}
