using HeroHoard.Engine;

namespace HeroHoard.Game;

/// <summary>The compact mastery bar of the hero details screen and the match result.</summary>
public sealed class MasterProgress : Behaviour
{
    public void Show(int id, int lv, int rare, int progress)
    {
        _ = (id, lv, rare, progress);
    }
}
