using System.Diagnostics;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Host;

namespace HeroHoard.Benchmarks;

/// <summary>
/// Grants per second, headless and without a panel: the first half of the reward pipeline alone, paying into the
/// record and building the steps. Boxes of each size, and a list of plain kinds. As in the box run the chance
/// tables carry over and every thousand grants the collection goes back to the starting hero.
/// </summary>
public static class GrantBenchmark
{
    private const int BoxCount = 50_000;
    private const int Lists = 50_000;

    /// <summary>A list of plain kinds, each with its two numbers.</summary>
    private static readonly (Type_Reward Kind, int Value, int AddValue)[] Plain =
    [
        (Type_Reward.coins, 100, 0), (Type_Reward.cristal, 30, 0), (Type_Reward.tickets, 5, 0), (Type_Reward.token, 500, 0),
        (Type_Reward.details, 12, 0), (Type_Reward.sun, 40, 0), (Type_Reward.credit, 50, 0), (Type_Reward.chromoCredit, 20, 0),
        (Type_Reward.token_Equipment, 2, 0), (Type_Reward.multiplier, 3, 0), (Type_Reward.title, 4, 0), (Type_Reward.hyper, 0, 0),
        (Type_Reward.icon, 4, 1), (Type_Reward.pass, 0, 0), (Type_Reward.power, 25, 0),
    ];

    public static void Run(string dir)
    {
        GameHost.ResetStatics();
        DataDirectory.Path = Path.Combine(dir, "grant");
        var root = new Node("Bench", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        Runtime.AddRoot(root);
        var catalogue = root.Add("ResourcesLoad", default).AddComponent(new ResourcesLoad { dataDir = Path.Combine(AppContext.BaseDirectory, "Data") });
        catalogue.Load_Hero();
        root.Add("NewGame", default).AddComponent(new NewGame()).New_Game();
        var grant = new RewardGrant(catalogue, new GameRandom(7));
        var steps = new List<RewardStep>();

        foreach (var (name, kind) in new[] { ("small", 0), ("big", 2), ("mega", 3) })
        {
            Boxes(grant, steps, kind, 2_000);
            var sw = Stopwatch.StartNew();
            var count = Boxes(grant, steps, kind, BoxCount);
            var seconds = sw.Elapsed.TotalSeconds;
            Console.WriteLine($"{"grant of a " + name + " box (no panel)",-44} {BoxCount / seconds,10:0} grants/s  {count / (double)BoxCount,5:0.0} steps a grant");
        }

        PlainLists(grant, steps, 2_000);
        var watch = Stopwatch.StartNew();
        var total = PlainLists(grant, steps, Lists);
        var elapsed = watch.Elapsed.TotalSeconds;
        Console.WriteLine($"{"grant of a list of " + Plain.Length + " plain kinds",-44} {Lists / elapsed,10:0} lists/s   {total / (double)Lists,5:0.0} steps a list");
    }

    /// <summary>Grants boxes of one kind; returns the steps they made.</summary>
    private static int Boxes(RewardGrant grant, List<RewardStep> steps, int kind, int count)
    {
        var made = 0;
        for (var i = 0; i < count; i++)
        {
            if (i % 1000 == 0)
            {
                var heroes = Save.save.list_hero;
                heroes.RemoveRange(1, heroes.Count - 1);
                heroes[0].skin_open = [0];
                grant.NoHero = false;
            }
            steps.Clear();
            grant.Grant(Type_Reward.chest, kind, 0, steps);
            made += steps.Count;
        }
        return made;
    }

    private static int PlainLists(RewardGrant grant, List<RewardStep> steps, int count)
    {
        var made = 0;
        for (var i = 0; i < count; i++)
        {
            foreach (var (kind, value, addValue) in Plain)
            {
                steps.Clear();
                grant.Grant(kind, value, addValue, steps);
                made += steps.Count;
            }
        }
        return made;
    }
}
