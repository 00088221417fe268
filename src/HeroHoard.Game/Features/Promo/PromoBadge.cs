using HeroHoard.Engine;

namespace HeroHoard.Game.Features.Promo;

/// <summary>Keeps a badge's dot in step with the promo panel's badge.</summary>
public sealed class PromoBadge : Behaviour
{
    public Node? dot;

    protected override void Update()
    {
        if (dot != null && dot.Active != Promocode.BadgeShown)
        {
            dot.SetActive(Promocode.BadgeShown);
        }
    }
}
