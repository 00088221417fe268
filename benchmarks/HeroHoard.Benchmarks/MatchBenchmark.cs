using System.Diagnostics;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Mastery;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Host;

namespace HeroHoard.Benchmarks;

/// <summary>
/// Matches per second, headless. First the rolls and payouts alone (one game decided straight on the match
/// screen's component, in every mode in turn), then whole matches on the real match screen from Play to the
/// exit button, with the game routine, both count-ups and the delayed calls stepped by driving game time ahead.
/// </summary>
public static class MatchBenchmark
{
    private const int Games = 2_000_000;
    private const int Matches = 3_000;

    /// <summary>Frame length of the whole-match run: long frames, so the routines' waits pass in few ticks.</summary>
    private const float Frame = 0.25f;

    public static void Run(string dir)
    {
        GameHost.ResetStatics();
        DataDirectory.Path = Path.Combine(dir, "matches");
        Runtime.Random = new GameRandom(11);
        var root = new Node("Bench", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        Runtime.AddRoot(root);
        var catalogue = root.Add("ResourcesLoad", default).AddComponent(new ResourcesLoad { dataDir = Path.Combine(AppContext.BaseDirectory, "Data") });
        catalogue.Load_Hero();
        root.Add("NewGame", default).AddComponent(new NewGame()).New_Game();
        root.Add("Master", default).AddComponent(new Master());
        MatchScreen.Build(root.Add("Screens", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight)));
        Runtime.Tick(0.01f);
        var screen = MatchScreen.Panel!;

        Rolls(screen, Games / 10);
        var sw = Stopwatch.StartNew();
        Rolls(screen, Games);
        var rolls = Games / sw.Elapsed.TotalSeconds;
        Console.WriteLine($"{"match rolls and payouts",-44} {rolls,10:0} games/s    target > 100000 games/s");

        Save.save.multiplier_max_count = 10;
        WholeMatches(screen, Matches / 10, out _);
        sw.Restart();
        WholeMatches(screen, Matches, out var games);
        var seconds = sw.Elapsed.TotalSeconds;
        Console.WriteLine($"{"whole matches (Play to exit, routines run)",-44} {Matches / seconds,10:0} matches/s  {games / seconds,10:0} games/s");
    }

    /// <summary>Decides games one after another in all 24 modes; the match state is cleared every 100 games.</summary>
    private static void Rolls(Play_panel screen, int count)
    {
        var s = Save.save;
        for (var i = 0; i < count; i++)
        {
            if (i % 100 == 0)
            {
                s.event_n = i / 100 % MatchModes.Count;
                screen.games.Clear();
            }
            screen.Game();
        }
    }

    /// <summary>Plays matches of 1 to 10 games in every mode, each from Play until the exit button shows.</summary>
    private static void WholeMatches(Play_panel screen, int count, out long games)
    {
        var s = Save.save;
        games = 0;
        for (var i = 0; i < count; i++)
        {
            s.event_n = i % MatchModes.Count;
            s.game_play_count = 1 + (i % 10);
            screen.Play();
            screen.Open(CloseType.closeLast);
            while (screen.InMatch)
            {
                Runtime.Tick(Frame);
            }
            games += screen.n_game;
            screen.Close_panel();
        }
    }
}
