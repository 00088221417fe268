using HeroHoard.Engine;

namespace HeroHoard.Game;

/// <summary>One hero's statuette cell.</summary>
public sealed class Hero_Statuette : Behaviour
{
    public void Show()
    {
    }
}
