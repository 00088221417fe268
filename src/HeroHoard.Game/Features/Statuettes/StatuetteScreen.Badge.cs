using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Statuettes;

public static partial class StatuetteScreen
{
    /// <summary>
    /// A red badge for a button that opens this screen: it shows the number of heroes with a statuette to claim
    /// and hides itself at 0.
    /// </summary>
    public static Node Badge(Node parent, RectF rect) => Ui.CountBadge(parent, "StatuetteBadge", rect, () => Claimable);
}
