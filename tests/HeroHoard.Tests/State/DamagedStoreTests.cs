/*
 * Damages the two places the player's record is kept, the save file and the preference file with
 * the record as text inside it, and starts the game again on the result. PlayOnce writes a healthy
 * pair; then Damage breaks the bytes of one store, or EditRecord puts readable but impossible
 * values into both. A new host then starts up to the main screen, and the tests look at the loaded
 * record and at the *.corrupt files in the data folder. PlayMatch and OpenBoxes use the repaired
 * record through the real screens, since some bad values would do harm only there.
 */
using System.Text;
using System.Text.Json.Nodes;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Boxes;
using HeroHoard.Game.Features.Main;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// Start-ups from damaged stores, through the real scenes: a player who has played once finds one of the two
/// stores broken (or both holding values that only break later), and the game must still start, keep the
/// broken copy aside for a look, and play a match.
/// </summary>
public sealed class DamagedStoreTests : IDisposable
{
    private const string Main = "Main/Screens/MainPanel/View";
    /// <summary>
    /// The damage cases search the stores for the "Good_" part of this name, so a rename has to
    /// keep that prefix.
    /// </summary>
    private const string Name = "Good_One";
    private const int Trophies = 321;

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private string PrefsPath => Path.Combine(_game.DataDir, PreferenceStore.FileName);

    /// <summary>A first run: a named player with some trophies, both stores written as the game closes.</summary>
    private void PlayOnce()
    {
        FirstStart.NamedWithoutAds(_game.Host());
        Save.save.name_hero = Name;
        Save.save.booty_count = Trophies;
        Save.save.list_hero[0].booty = Trophies;
        // Quitting is what puts both stores on disk; the tests read and break those files straight
        // afterwards.
        GameHost.Quit();
    }

    /// <summary>
    /// Swaps the first occurrence of the text and works on bytes, because the replacement may be
    /// invalid UTF-8 that a string could not carry.
    /// </summary>
    private static byte[] Replace(byte[] bytes, string find, byte[] with)
    {
        var pattern = Encoding.UTF8.GetBytes(find);
        var at = bytes.AsSpan().IndexOf(pattern);
        // Without this check a store that lacks the text would stay healthy, and the test would
        // pass without testing any damage.
        Assert.True(at >= 0, $"'{find}' is not in the store");
        return [.. bytes[..at], .. with, .. bytes[(at + pattern.Length)..]];
    }

    private static byte[] Replace(byte[] bytes, string find, string with) => Replace(bytes, find, Encoding.UTF8.GetBytes(with));

    /// <summary>How a store is broken: the file and the function that breaks its bytes.</summary>
    private (string File, Func<byte[], byte[]> Break) Damage(string damage) => damage switch
    {
        // One byte that is no UTF-8 inside the player's name, in either store.
        "prefs: invalid UTF-8" => (PrefsPath, b => Replace(b, "Good_", [(byte)'G', 0xFF, (byte)'_'])),
        "file: invalid UTF-8" => (_game.SavePath, b => Replace(b, "Good_", [(byte)'G', 0xC3, (byte)'_'])),
        // Half a surrogate pair, written as a valid JSON escape: in the preference file's own text, in the record
        // the preference holds, and in the save file.
        "prefs: lone surrogate" => (PrefsPath, b => Replace(b, "Good_", "Good\\uD800")),
        "prefs record: lone surrogate" => (PrefsPath, Record(t => t.Replace("Good_", "Good\\uD800", StringComparison.Ordinal))),
        "file: lone surrogate" => (_game.SavePath, b => Replace(b, "Good_", "Nova\\uDC00")),
        "prefs: truncated" => (PrefsPath, b => b[..(b.Length / 2)]),
        "prefs record: truncated" => (PrefsPath, Record(t => t[..(t.Length / 2)])),
        "file: truncated" => (_game.SavePath, b => b[..(b.Length / 2)]),
        "prefs: not an object" => (PrefsPath, _ => "[\"Save\"]"u8.ToArray()),
        "prefs record: not an object" => (PrefsPath, Record(_ => "[1, 2]")),
        "prefs record: wrong kind" => (PrefsPath, _ => "{\"Save\": 12}"u8.ToArray()),
        "file: empty" => (_game.SavePath, _ => []),
        _ => throw new ArgumentException(damage),
    };

    /// <summary>Breaks the record text the preference file holds; the file itself stays valid JSON.</summary>
    private static Func<byte[], byte[]> Record(Func<string, string> breakText) => bytes =>
    {
        var prefs = JsonNode.Parse(bytes)!.AsObject();
        prefs[Save.PreferenceKey] = breakText(prefs[Save.PreferenceKey]!.GetValue<string>());
        return Encoding.UTF8.GetBytes(prefs.ToJsonString());
    };

    /// <summary>
    /// The second argument is the start of the name the broken copy is kept under. It is
    /// "prefs.json" when the preference file as a whole cannot be used, "Save.prefs" when that file
    /// reads well but its record does not, and "Save.json" for the save file. The "wrong kind" row
    /// belongs to the second group: the file is a valid object, but the record is a number.
    /// </summary>
    [Theory]
    [InlineData("prefs: invalid UTF-8", "prefs.json")]
    [InlineData("file: invalid UTF-8", "Save.json")]
    [InlineData("prefs: lone surrogate", "prefs.json")]
    [InlineData("prefs record: lone surrogate", "Save.prefs")]
    [InlineData("file: lone surrogate", "Save.json")]
    [InlineData("prefs: truncated", "prefs.json")]
    [InlineData("prefs record: truncated", "Save.prefs")]
    [InlineData("file: truncated", "Save.json")]
    [InlineData("prefs: not an object", "prefs.json")]
    [InlineData("prefs record: not an object", "Save.prefs")]
    [InlineData("prefs record: wrong kind", "Save.prefs")]
    [InlineData("file: empty", "Save.json")]
    public void A_broken_store_is_kept_aside_and_the_other_copy_plays_on(string damage, string keptAs)
    {
        PlayOnce();
        var (file, breakIt) = Damage(damage);
        // The broken bytes are held in memory to be compared later with the copy kept aside.
        var broken = breakIt(File.ReadAllBytes(file));
        File.WriteAllBytes(file, broken);

        var host = _game.Host();
        host.StartToMain();

        // Name and trophies can only have come from the undamaged store, as a new game would have
        // neither.
        Assert.Equal(Name, Save.save.name_hero);
        Assert.Equal(Trophies, Save.save.booty_count);
        var aside = Assert.Single(Directory.GetFiles(_game.DataDir, keptAs + "*.corrupt"));
        // True for the two whole-file cases. "Save.prefs" is the name of a record taken out of the
        // preference file, so its bytes do not equal that file's and are not compared.
        if (Path.GetFileName(file) == keptAs)
        {
            // A moved store keeps its bytes exactly, for a look by hand.
            Assert.Equal(broken, File.ReadAllBytes(aside));
        }
        PlayMatch(host);

        // The next write mends the broken store: a third start reads both and keeps nothing more aside.
        GameHost.Quit();
        _game.Host().StartToMain();
        Assert.Equal(Name, Save.save.name_hero);
        // The pattern covers both stores, so the one file found is the copy from the first damaged
        // start and the third start has added none.
        Assert.Single(Directory.GetFiles(_game.DataDir, "*.corrupt"));
    }

    [Theory]
    [InlineData("file: truncated", "Save.json")]
    [InlineData("prefs record: truncated", "Save.prefs")]
    [InlineData("prefs: truncated", "prefs.json")]
    public void Every_corruption_is_kept_none_over_an_earlier_one(string damage, string keptAs)
    {
        PlayOnce();
        var copies = new List<byte[]>();
        for (var i = 0; i < 3; i++)
        {
            // The damage is worked out anew in each round from the file as the last Quit left it,
            // so every round breaks a healthy store.
            var (file, breakIt) = Damage(damage);
            var broken = breakIt(File.ReadAllBytes(file));
            copies.Add(broken);
            File.WriteAllBytes(file, broken);
            _game.Host().StartToMain();
            Assert.Equal(Name, Save.save.name_hero);
            // Writes both stores again; without it the next round would cut an already broken
            // file.
            GameHost.Quit();
        }
        var aside = Directory.GetFiles(_game.DataDir, keptAs + "*.corrupt");
        Assert.Equal(3, aside.Length);
        if (keptAs != "Save.prefs")
        {
            // Looks for each broken version among the kept files without relying on their names or
            // order. If a later copy had replaced an earlier one, its bytes would be missing here.
            Assert.All(copies, c => Assert.Contains(aside, a => File.ReadAllBytes(a).AsSpan().SequenceEqual(c)));
        }
    }

    [Fact]
    public void Both_stores_broken_start_a_new_game_and_keep_both_copies()
    {
        PlayOnce();
        File.WriteAllText(_game.SavePath, "{\"name_hero\": \"Nova\\uD800\"}");
        // The raw byte 0xFF cannot occur in UTF-8, so this store fails as a whole file and is kept
        // as "prefs.json", not as "Save.prefs".
        File.WriteAllBytes(PrefsPath, [.. "{\"Save\":\"x"u8, 0xFF, .. "\"}"u8]);

        var host = _game.Host();
        host.StartToMain();
        Assert.NotEqual(Name, Save.save.name_hero);
        Assert.Single(Directory.GetFiles(_game.DataDir, "Save.json*.corrupt"));
        Assert.Single(Directory.GetFiles(_game.DataDir, "prefs.json*.corrupt"));
    }

    /// <summary>Edits the record in both stores, as a hand edit or an older version would have left it.</summary>
    private void EditRecord(Action<JsonObject> edit)
    {
        // The save file serves as the source for both stores, so after the edit they agree and
        // neither holds a healthy copy to fall back on.
        var record = JsonNode.Parse(File.ReadAllText(_game.SavePath))!.AsObject();
        edit(record);
        var text = record.ToJsonString();
        File.WriteAllText(_game.SavePath, text);
        PreferenceStore.Reload();
        PreferenceStore.SetString(Save.PreferenceKey, text);
        // The flush has to come before the last reload, which would otherwise read a file without
        // the edit.
        PreferenceStore.Flush();
        PreferenceStore.Reload();
    }

    /// <summary>
    /// Maps a case name to an edit of the record's JSON. Every result still parses; what is wrong
    /// is a length, a type, a sign or a range. The "с" in the chest_chanсe keys is a Cyrillic
    /// letter, as in the record's own field names, so a key typed in Latin letters would add an
    /// unknown member and leave the table whole.
    /// </summary>
    private static Action<JsonObject> Edit(string values) => values switch
    {
        "short small-box table" => r => r["chest_chanсe"] = new JsonArray(1, 2, 3),
        "empty big-box table" => r => r["chest_chanсe_big"] = new JsonArray(),
        "long small-box table" => r => r["chest_chanсe"] = new JsonArray([.. Enumerable.Range(0, 30).Select(_ => (JsonNode?)1000)]),
        "box tables of the wrong type" => r => (r["chest_chanсe"], r["chest_chanсe_big"]) = ("often", 7),
        "box tables of zeros and negatives" => r =>
            (r["chest_chanсe"], r["chest_chanсe_big"]) = (new JsonArray([.. Enumerable.Range(0, 12).Select(_ => (JsonNode?)0)]),
                new JsonArray([.. Enumerable.Range(0, 12).Select(_ => (JsonNode?)(-5000))])),
        "huge games limit" => r => (r["multiplier_max_count"], r["game_play_count"]) = (100_000, 100_000),
        "negative games limit" => r => (r["multiplier_max_count"], r["game_play_count"]) = (-3, -3),
        "games above the limit" => r => (r["multiplier_max_count"], r["game_play_count"]) = (7, 5000),
        "trophies at the top" => r =>
        {
            // One below the largest int: adding 1 still fits, while adding 2 would wrap to
            // int.MinValue.
            r["booty_count"] = int.MaxValue - 1;
            var hero = r["list_hero"]![0]!;
            (hero["booty"], hero["win_count"], hero["tokenMaster"]) = (int.MaxValue - 1, int.MaxValue - 1, int.MaxValue - 1);
        },
        "heroes of the wrong type" => r => (r["list_hero"], r["hero_active_n"]) = ("many", 40),
        "active hero off the list" => r => r["hero_active_n"] = 9999,
        "numbers as texts" => r => (r["booty_count"], r["cristals_count"], r["tokens_count"]) = ("lots", "1e9", true),
        _ => throw new ArgumentException(values),
    };

    [Theory]
    [InlineData("short small-box table")]
    [InlineData("empty big-box table")]
    [InlineData("long small-box table")]
    [InlineData("box tables of the wrong type")]
    [InlineData("box tables of zeros and negatives")]
    [InlineData("huge games limit")]
    [InlineData("negative games limit")]
    [InlineData("games above the limit")]
    [InlineData("trophies at the top")]
    [InlineData("heroes of the wrong type")]
    [InlineData("active hero off the list")]
    [InlineData("numbers as texts")]
    public void A_record_that_loads_but_would_break_later_is_repaired_and_plays(string values)
    {
        PlayOnce();
        // The edit comes after the first game has quit and before the next host starts, so the
        // start-up reads it as the stored record.
        EditRecord(Edit(values));

        var host = _game.Host();
        host.StartToMain();
        var s = Save.save;
        Assert.Equal(Name, s.name_hero);
        Assert.Equal((12, 12), (s.chest_chanсe.Length, s.chest_chanсe_big.Length));
        // The entries are weights for a draw: a negative one or a sum of 0 would leave nothing
        // sensible to draw from. The case of zeros and negatives fails both conditions until it is
        // repaired.
        Assert.All([s.chest_chanсe, s.chest_chanсe_big], t => Assert.True(t.All(e => e >= 0) && t.Sum() > 0, string.Join(",", t)));
        Assert.InRange(s.multiplier_max_count, NewGame.LowestGamesLimit, NewGame.HighestGamesLimit);
        // The lower bound is 1, so the player has a game left and the match below can start.
        Assert.InRange(s.game_play_count, 1, s.multiplier_max_count);
        Assert.NotEmpty(s.list_hero);
        // The list must not be empty before this check, or the upper bound would be -1.
        Assert.InRange(s.hero_active_n, 0, s.list_hero.Count - 1);

        var before = s.booty_count;
        PlayMatch(host);
        // Only the case with trophies at the top gets in here. Half the maximum is a loose bound
        // that lets a match take some trophies away but still catches a wrapped, negative total.
        if (before > int.MaxValue / 2)
        {
            // Trophies at the top stay at the top: a total that is added to saturates rather than wrapping to 0.
            Assert.True(s.booty_count > int.MaxValue / 2, $"the trophies fell from {before} to {s.booty_count}");
            var hero = s.list_hero[s.hero_active_n];
            Assert.True(hero.booty > int.MaxValue / 2 && hero.win_count > int.MaxValue / 2 && hero.tokenMaster > int.MaxValue / 2,
                $"the hero's totals wrapped: {hero.booty}, {hero.win_count}, {hero.tokenMaster}");
        }
        // Draws from both chance tables, which the match does not show to work.
        OpenBoxes(host);
    }

    [Fact]
    public void The_repaired_games_limit_is_the_range_the_trophy_road_gives()
    {
        // Reads the shipped reward sheet, so a change to the trophy road's multiplier rewards that
        // leaves the constants behind fails here.
        var road = Reward_Excel_List.Load(Path.Combine(TestGame.ShippedData, ResourcesLoad.RewardSheet)).reward_list;
        var limits = road.Where(r => r.reward_type == "multiplier").Select(r => r.reward_count).ToList();
        Assert.Equal(NewGame.HighestGamesLimit, limits.Max());
        Assert.True(limits.Min() > NewGame.LowestGamesLimit);
    }

    /// <summary>
    /// Taps Play, waits for the exit button of the match screen as the sign that the match is over,
    /// and closes the panel. Both waits are bounded, so a stuck match fails the test instead of
    /// hanging it.
    /// </summary>
    private static void PlayMatch(HeadlessHost host)
    {
        host.Tap(Main + "/Play");
        Assert.True(host.RunUntil(() => MatchScreen.Panel!.exit_b!.ActiveInHierarchy, 30), "a match never ended");
        MatchScreen.Panel!.Close_panel();
        // Callers go on to tap the main panel or to quit, so the method returns once that panel is
        // shown again.
        Assert.True(host.RunUntil(() => MainScreen.Panel!.IsShown, 5));
    }

    /// <summary>Opens a small box and a big one (the two chance tables) and clicks their rewards through.</summary>
    private static void OpenBoxes(HeadlessHost host)
    {
        // Gives the player exactly what the two boxes cost: one small box in stock and the gems
        // for a big one.
        Save.save.chest_1_count = 1;
        Balances.Add(Currency.Gems, Chest_panel.BigBoxPrice);
        host.Run("tap " + Main + "/Boxes", "wait 0.3 s");
        foreach (var box in new[] { "Small", "Big" })
        {
            host.Run("tap Main/Screens/ChestPanel/View/" + box, "wait 0.5 s");
            Assert.True(RewardScreen.Panel!.IsShown, $"the {box} box did not open");
            // The number of rewards is drawn, so the loop taps until the screen closes. The limit
            // of 60 ends it if the screen never does, and the check after the loop then fails.
            for (var i = 0; i < 60 && RewardScreen.Panel!.IsShown; i++)
            {
                host.Run("tap Main/Popups/AddReward/View/Tap", "wait 2.1 s");
            }
            Assert.False(RewardScreen.Panel!.IsShown);
            host.Seconds(1.1f);
        }
    }
}
