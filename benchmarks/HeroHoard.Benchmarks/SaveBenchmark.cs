/*
 * Times saving and loading one large game record, each against a bare write or read of the same
 * text. Run points the data directory at its own folder, installs the record from FullRecord as
 * the current one and saves it once; that saved file then supplies the text for both baselines.
 * Program.Median does the timing, and Program.Report prints each median with its ratio to the
 * baseline.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Host;

namespace HeroHoard.Benchmarks;

/// <summary>Writing and reading a full record: 85 heroes, every list at its full length.</summary>
public static class SaveBenchmark
{
    /// <summary>
    /// Median sorts the times and takes index Runs / 2, so 200 runs give the 101st smallest, which
    /// a few slow runs barely move.
    /// </summary>
    private const int Runs = 200;

    public static void Run(string dir)
    {
        GameHost.ResetStatics();
        DataDirectory.Path = Path.Combine(dir, "save");
        DataDirectory.Ensure();
        var root = new Node("Bench");
        Runtime.AddRoot(root);
        var save = root.Add("Save", default).AddComponent(new Save());
        Save.save = FullRecord();

        // This untimed save has to come first: it puts the file at Save.FilePath, which the size
        // line and the baseline text are read from.
        save.Save_game();
        var bytes = File.ReadAllBytes(Save.FilePath);
        Console.WriteLine($"full record: {bytes.Length / 1024.0:0.0} KiB");
        var plainPath = Path.Combine(DataDirectory.Path, "plain.json");
        var text = File.ReadAllText(Save.FilePath);

        // The text is already in memory, so the baseline is file output alone and the ratio shows
        // what Save_game costs beyond it.
        var plain = Program.Median(Runs, () => File.WriteAllText(plainPath, text));
        var full = Program.Median(Runs, save.Save_game);
        Program.Report("Save_game (both stores, atomic)", full, "plain write", plain);

        var plainRead = Program.Median(Runs, () => File.ReadAllText(plainPath));
        // Reload sits inside the timed action, so its cost counts in every load.
        var load = Program.Median(Runs, () =>
        {
            PreferenceStore.Reload();
            save.Load_game();
        });
        Program.Report("Load_game (both stores, choose)", load, "plain read", plainRead);
    }

    /// <summary>A record as a long-time player has it: every hero with every skin, every list filled.</summary>
    public static Save_json FullRecord()
    {
        var s = new Save_json { new_game = true, name_hero = "Lumen_Wraith", booty_count = 48_000, cristals_count = 12_345 };
        for (var id = 0; id < 85; id++)
        {
            // skin_open holds 0 to 19, twenty entries to match skin_max.
            s.list_hero.Add(new Hero
            {
                id = id,
                booty = 700 + id,
                power_lv = 11,
                skin_max = 20,
                statistics = [3, 4, 2, 5],
                skin_open = [.. Enumerable.Range(0, 20)],
                equipment = [3, 3, 3, 3, 3],
                master = 9,
                gold_statuette = true,
            });
        }
        // One flag per hero, so these counts of 85 must change together with the loop above.
        s.add_hero_gadget = [.. Enumerable.Repeat(true, 85)];
        s.add_hero_starPower = [.. Enumerable.Repeat(true, 85)];
        s.add_hero_gadget_2 = [.. Enumerable.Repeat(true, 85)];
        s.add_hero_starPower_2 = [.. Enumerable.Repeat(true, 85)];
        s.openHyper = [.. Enumerable.Repeat(true, 85)];
        s.addHeroCredit = [.. Enumerable.Repeat(true, StaticData.heroCreditCount)];
        s.openFreeIcon = [.. Enumerable.Repeat(true, StaticData.freeIconCount)];
        s.promocode = [.. Enumerable.Range(0, 40).Select(i => "CODE" + i)];
        for (var i = 0; i < s.varuShopInfo.Length; i++)
        {
            s.varuShopInfo[i] = new VaruShopInfo
            {
                price = 100,
                rewards = [new AddRewardInfo(Type_Reward.coins, 500), new AddRewardInfo(Type_Reward.cristal, 30)],
            };
        }
        for (var i = 0; i < s.dateTimeShopSkinNew.Length; i++)
        {
            s.dateTimeShopSkinNew[i] = "12/31/2026 11:59:59 PM";
        }
        return s;
    }
}
