using System.Diagnostics;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Pass;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Host;

namespace HeroHoard.Benchmarks;

/// <summary>
/// A season of the pass, headless: with the pass plus bought, every game is a win paying 6–9 tokens (the token
/// draw of a won game, without doublers); after every game the tokens turn into levels and every reward reached
/// is claimed and granted, until all 71 × 3 are taken. Reports claims per second and seasons per second.
/// </summary>
public static class PassBenchmark
{
    private const int Seasons = 200;

    public static void Run(string dir)
    {
        GameHost.ResetStatics();
        DataDirectory.Path = Path.Combine(dir, "pass");
        var root = new Node("Bench", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        Runtime.AddRoot(root);
        var data = Path.Combine(AppContext.BaseDirectory, "Data");
        var catalogue = root.Add("ResourcesLoad", default).AddComponent(new ResourcesLoad { dataDir = data });
        catalogue.Load_Hero();
        var newGame = root.Add("NewGame", default).AddComponent(new NewGame());
        newGame.New_Game();
        var sheet = PassSheet.Load(Path.Combine(data, PassSheet.Sheet));
        var grant = new RewardGrant(catalogue, new GameRandom(7));
        var random = new GameRandom(11);
        var steps = new List<RewardStep>();

        Season(newGame, sheet, grant, random, steps);
        var claims = 0;
        var matches = 0;
        var sw = Stopwatch.StartNew();
        for (var n = 0; n < Seasons; n++)
        {
            var (c, m) = Season(newGame, sheet, grant, random, steps);
            claims += c;
            matches += m;
        }
        var seconds = sw.Elapsed.TotalSeconds;
        Console.WriteLine($"{"pass season: games to level 70, every claim",-44} {claims / seconds,10:0} claims/s  {Seasons / seconds,8:0.0} seasons/s  {matches / (double)Seasons,5:0} games a season");
    }

    /// <summary>One season from a fresh pass; returns the claims made and the matches played.</summary>
    private static (int Claims, int Matches) Season(NewGame newGame, PassSheet sheet, RewardGrant grant, GameRandom random, List<RewardStep> steps)
    {
        var s = Save.save;
        s.pass_32 = false;
        newGame.New_Pass();
        var heroes = s.list_hero;
        heroes.RemoveRange(1, heroes.Count - 1);
        heroes[0].skin_open = [0];
        grant.NoHero = false;
        s.passPlus = true;
        s.buy_pass = true;
        var claims = 0;
        var matches = 0;
        var next = 0;
        while (next < PassLadder.Cells)
        {
            s.pass_count += random.RandomInt(6, 10);
            matches++;
            PassLadder.Check_pass(s);
            for (; next <= Math.Min(s.lv_pass_count, PassLadder.MaxLevel); next++)
            {
                foreach (var track in new[] { PassTrack.Free, PassTrack.Gold, PassTrack.Plus })
                {
                    var cell = sheet.Cell(next, track);
                    if (PassLadder.Claim(s, track, next, cell) == PassClaim.Claimed)
                    {
                        steps.Clear();
                        grant.Grant(cell.Kind, cell.Value, cell.Extra, steps);
                        claims++;
                    }
                }
            }
        }
        return (claims, matches);
    }
}
