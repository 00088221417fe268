using System.Diagnostics;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Host;

namespace HeroHoard.Benchmarks;

/// <summary>
/// Boxes per second, headless: each box is granted on a live reward panel and clicked through every step
/// and its summary until the panel closes (game time jumps ahead between clicks so no lock holds it up).
/// The record's chance tables and balances carry over from box to box as in play; every thousand boxes the
/// collection goes back to the starting hero, so hero and skin searches keep finding candidates as early on.
/// </summary>
public static class BoxBenchmark
{
    private const int Boxes = 20_000;

    public static void Run(string dir)
    {
        GameHost.ResetStatics();
        DataDirectory.Path = Path.Combine(dir, "boxes");
        Runtime.Random = new GameRandom(7);
        var root = new Node("Bench", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        Runtime.AddRoot(root);
        var catalogue = root.Add("ResourcesLoad", default).AddComponent(new ResourcesLoad { dataDir = Path.Combine(AppContext.BaseDirectory, "Data") });
        catalogue.Load_Hero();
        root.Add("NewGame", default).AddComponent(new NewGame()).New_Game();
        var holder = root.Add("Reward", default);
        var view = holder.Add("View", default);
        view.SetActive(false);
        var reward = holder.AddComponent(new Add_reward { panel = view });

        // A warm-up, then the timed run.
        Open(reward, 2_000);
        var sw = Stopwatch.StartNew();
        var steps = Open(reward, Boxes);
        var seconds = sw.Elapsed.TotalSeconds;
        Console.WriteLine($"{"box rolls (grant through the last step)",-44} {Boxes / seconds,10:0} boxes/s   {steps / (double)Boxes,5:0.0} steps a box   target > 20000 boxes/s");
    }

    /// <summary>Opens boxes of all five kinds in turn; returns the clicks it took.</summary>
    private static int Open(Add_reward reward, int count)
    {
        var clicks = 0;
        for (var i = 0; i < count; i++)
        {
            if (i % 1000 == 0)
            {
                var heroes = Save.save.list_hero;
                heroes.RemoveRange(1, heroes.Count - 1);
                heroes[0].skin_open = [0];
                reward.Grant.NoHero = false;
            }
            reward.AddOneReward(Type_Reward.chest, i % 5, 0);
            while (reward.IsShown)
            {
                Runtime.Tick(2.5f);
                reward.Show_open_chest();
                clicks++;
            }
        }
        return clicks;
    }
}
