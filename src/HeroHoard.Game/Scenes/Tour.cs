using HeroHoard.Engine;

namespace HeroHoard.Game;

/// <summary>The scripted walk through every screen built so far; the window takes one picture per screen.</summary>
public static class Tour
{
    public static IEnumerable<TourStep> Steps()
    {
        yield return new TourStep("loading", Until: () => GameHost.LoadingRoot != null && Runtime.FrameCount >= 2, Capture: "loading.png");
        yield return new TourStep("wait for the main screen", Until: () => GameHost.InMainScene && Save.start_game);
        yield return new TourStep("main", WaitSeconds: 0.6f, Capture: "main.png");
    }
}
