namespace HeroHoard.Game.Features.Pass;

/// <summary>A cell of the free row (<see cref="pass_active"/> false) or the gold row of the ladder.</summary>
public sealed class Pass_reward : PassRewardCell
{
    /// <summary>True in the gold row: the cell needs the pass.</summary>
    public bool pass_active;

    public override PassTrack Track => pass_active ? PassTrack.Gold : PassTrack.Free;

    /// <summary>A free cell's level is its place among the free cells; a gold cell gets its level from its holder.</summary>
    protected override void Awake()
    {
        if (!pass_active && id < 0)
        {
            id = Node.GetSiblingIndex();
        }
    }

    public void Add_reward() => Claim();
}
