using System.Collections;

namespace HeroHoard.Game;

/// <summary>The advertising service over the simulated sponsor network; its start-up step keeps its place in the list.</summary>
public sealed class Ads : Singleton<Ads>, Initialization
{
    public IEnumerator Init()
    {
        yield return null;
    }

    /// <summary>Shows an interstitial when one is due, then runs the action.</summary>
    public void ShowAdsInterstitial(Action action, bool checkReady = true)
    {
        _ = checkReady;
        action();
    }

    /// <summary>The interstitial gate, or the action at once when there is no ad service.</summary>
    public static void Interstitial(Action action, bool checkReady = true)
    {
        if (instance != null)
        {
            instance.ShowAdsInterstitial(action, checkReady);
        }
        else
        {
            action();
        }
    }
}
