using System.Collections;

namespace HeroHoard.Game;

/// <summary>The advertising service over the simulated sponsor network; its start-up step keeps its place in the list.</summary>
public sealed class Ads : Singleton<Ads>, Initialization
{
    public IEnumerator Init()
    {
        yield return null;
    }
}
