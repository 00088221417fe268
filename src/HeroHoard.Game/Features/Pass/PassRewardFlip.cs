using HeroHoard.Engine;

namespace HeroHoard.Game.Features.Pass;

/// <summary>
/// The holder of a level's gold and plus cells, one in front of the other; the player flips between them. Its
/// place among the holders is the level it gives both cells.
/// </summary>
public sealed class PassRewardFlip : Behaviour
{
    public Pass_reward? passReward;
    public PassPlusReward? passPlusReward;

    protected override void Awake()
    {
        var level = Node.GetSiblingIndex();
        if (passReward != null)
        {
            passReward.id = level;
        }
        if (passPlusReward != null)
        {
            passPlusReward.id = level;
        }
    }

    /// <summary>Brings the plus cell to the front (drawn last among the holder's children).</summary>
    public void FlipRight()
    {
        passPlusReward?.Node.SetAsLastSibling();
        passPlusReward?.Show();
    }

    /// <summary>Brings the gold cell to the front.</summary>
    public void FlipLeft()
    {
        passReward?.Node.SetAsLastSibling();
        passReward?.Show();
    }
}
