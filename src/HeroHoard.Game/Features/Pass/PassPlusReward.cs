namespace HeroHoard.Game.Features.Pass;

/// <summary>A cell of the plus row, behind the gold cell of its level; it needs the pass plus.</summary>
public sealed class PassPlusReward : PassRewardCell
{
    public override PassTrack Track => PassTrack.Plus;

    public void AddReward() => Claim();
}
