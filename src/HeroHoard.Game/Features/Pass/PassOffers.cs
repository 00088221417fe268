using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Pass;

/// <summary>The purchase dialog of the pass screen: the pass and the pass plus side by side.</summary>
public sealed class PassOffers : Panel
{
    public Pass_panel? screen;

    /// <summary>The pass offer; hidden once the pass is bought, leaving the plus.</summary>
    public Engine.Node? passOffer;

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        passOffer?.SetActive(!Save.save.buy_pass);
    }

    public void Close()
    {
        if (ReferenceEquals(CommandHandler.Top, this))
        {
            CommandHandler.Back();
        }
    }
}
