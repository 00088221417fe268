using HeroHoard.Game.Core;
using HeroHoard.Game.Features.AngelDemon;
using HeroHoard.Game.Features.Consent;
using HeroHoard.Game.Features.Heroes;
using HeroHoard.Game.Features.Main;
using HeroHoard.Game.Features.Profile;
using HeroHoard.Game.Features.Settings;

namespace HeroHoard.Game.Host;

/// <summary>
/// Scripted screens for measuring the game in the window: the main screen drawn frame after frame and then left
/// at rest, the collection scrolling down and up, and the details of one hero after another. The window times
/// every frame of a step whose name starts with "measure", runs its resting loop through a step starting with
/// "rest" (and counts the processor time it used), and reads the resident memory at a step starting with "memory".
/// </summary>
public static class WindowBenchmark
{
    /// <summary>Frames timed on each measured screen.</summary>
    public const int Frames = 240;

    /// <summary>Canvas units the collection moves per frame while scrolling.</summary>
    public const float ScrollSpeed = 40f;

    /// <summary>How long the main screen is left at rest.</summary>
    public const float RestSeconds = 5f;

    /// <summary>Hero details screens opened one after the other, unless the command line asks for another number.</summary>
    public const int DetailsOpened = 30;

    /// <summary>Frames each details screen stays up (its pictures are drawn in the first).</summary>
    public const int FramesPerDetails = 3;

    public static IEnumerable<ScenarioStep> Steps(int detailsOpened = DetailsOpened)
    {
        yield return new ScenarioStep("wait for the main scene", Until: () => GameHost.InMainScene && Save.start_game);
        if (!Save.save.new_game)
        {
            yield return new ScenarioStep("skip the first start", Act: () =>
            {
                // The consent notice is accepted first, as a player would; left up, it would be measured over
                // every screen.
                ConsentScreen.Panel?.Close_GDRP();
                LanguageScreen.Panel?.New_Language(0);
                NameScreen.Panel!.input!.Text = Tour.PlayerName;
                NameScreen.Panel.Ok();
            }, Until: () => MainScreen.Panel?.IsShown == true);
        }
        // The side choice comes at the first main-screen opening of a new game and of every new day (a moment
        // after it): it is waited for and picked, so it never comes up over a measured screen.
        yield return new ScenarioStep("the side choice comes",
            Until: () => AngelDemonScreens.Choice?.IsShown == true || !ChoseAngelDemon.Due(Save.save)) { Timeout = 10 };
        yield return new ScenarioStep("pick a side", Act: () => AngelDemonScreens.Choice?.DemonSide(false),
            Until: () => AngelDemonScreens.Choice?.IsShown != true);
        yield return new ScenarioStep("settle", WaitSeconds: 1f);
        yield return new ScenarioStep("memory after start-up") { Frames = 1 };
        yield return Measure("measure main screen", null);
        yield return new ScenarioStep("rest on the main screen", WaitSeconds: RestSeconds) { Timeout = RestSeconds + 5 };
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
        yield return new ScenarioStep("memory after scrolling the collection") { Frames = 1 };
        var opened = 0;
        var frames = 0;
        yield return new ScenarioStep($"open the details of {detailsOpened} heroes", Until: () =>
        {
            if (frames++ % FramesPerDetails != 0)
            {
                return false;
            }
            if (opened == detailsOpened)
            {
                return true;
            }
            CommandHandler.Back();
            // Every hero in turn, owned or not, each in its worn skin.
            HeroDetailsScreen.OpenHero(opened++ % SpriteKeys.HeroCount);
            return false;
        })
        { Timeout = 30f + (detailsOpened * 0.5f) };
        yield return new ScenarioStep($"memory after the details of {detailsOpened} heroes") { Frames = 1 };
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
