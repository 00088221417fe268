using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>Plays an animation state each time its object is shown (pop-ups pop in).</summary>
public sealed class PlayOnEnable : Behaviour
{
    public string state = "Open";

    protected override void OnEnable() => Node.GetComponent<Animator>()?.Play(state);
}
