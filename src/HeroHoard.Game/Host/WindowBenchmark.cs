using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Heroes;
using HeroHoard.Game.Features.Main;
using HeroHoard.Game.Features.Profile;
using HeroHoard.Game.Features.Settings;

namespace HeroHoard.Game.Host;

/// <summary>
/// Scripted screens for measuring frame cost in the window: the main screen standing still, then the
/// collection scrolling down and up. Steps whose name starts with "measure" are timed.
/// </summary>
public static class WindowBenchmark
{
    /// <summary>Frames timed on each measured screen.</summary>
    public const int Frames = 240;

    /// <summary>Canvas units the collection moves per frame while scrolling.</summary>
    public const float ScrollSpeed = 40f;

    public static IEnumerable<ScenarioStep> Steps()
    {
        yield return new ScenarioStep("wait for the main scene", Until: () => GameHost.InMainScene && Save.start_game);
        if (!Save.save.new_game)
        {
            yield return new ScenarioStep("skip the first start", Act: () =>
            {
                LanguageScreen.Panel?.New_Language(0);
                NameScreen.Panel!.input!.Text = Tour.PlayerName;
                NameScreen.Panel.Ok();
            }, Until: () => MainScreen.Panel?.IsShown == true);
        }
        yield return new ScenarioStep("settle", WaitSeconds: 1f);
        yield return Measure("measure main screen", null);
        yield return new ScenarioStep("open the collection", Act: () =>
        {
            for (var id = 1; id < 40; id += 3)
            {
                HeroCollection.GiveHero(id);
            }
            CollectionScreen.Panel?.Open();
        }, WaitSeconds: 0.5f);
        var down = true;
        yield return Measure("measure collection scrolling", () =>
        {
            var scroll = CollectionScreen.Panel?.scrollbar;
            if (scroll == null)
            {
                return;
            }
            if (scroll.ScrollbarValue <= 0)
            {
                down = false;
            }
            else if (scroll.ScrollbarValue >= 1)
            {
                down = true;
            }
            scroll.ScrollBy(down ? ScrollSpeed : -ScrollSpeed);
        });
    }

    /// <summary>A timed step: runs the action each frame for the set number of frames.</summary>
    private static ScenarioStep Measure(string name, Action? everyFrame)
    {
        var frames = 0;
        return new ScenarioStep(name, Until: () =>
        {
            everyFrame?.Invoke();
            return ++frames > Frames;
        })
        { Timeout = 60f };
    }
}
