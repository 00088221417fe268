using System.Collections;
using HeroHoard.Engine;

namespace HeroHoard.Game;

/// <summary>Music and sound effects. The players and their clips arrive with the sound work; the step is kept in its place.</summary>
public sealed class Music_manager : Behaviour, Initialization
{
    public IEnumerator Init()
    {
        yield return null;
    }
}
