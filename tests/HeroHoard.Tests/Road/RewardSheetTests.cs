/*
 * Holds the shipped trophy-road sheet to the rules of the ladder, then checks that the loader
 * refuses sheets that break them. The first three tests read the real file through Shipped and
 * check its thresholds, its rewards and captions, and its agreement with the hero hints. The later
 * ones hand Parse a valid sheet built by Sheet, or one with a single fault, and read the row,
 * field and problem from the DataFileException. Tests that look up English texts load the
 * localisation sheet first.
 */
using System.Text.RegularExpressions;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Road;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The shipped trophy-road sheet and the loader's checks.</summary>
public sealed partial class RewardSheetTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one gets its own game
    /// and Dispose ends it afterwards.
    /// </summary>
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Goes through the real loader on each call, so a sheet that breaks a loader rule throws here,
    /// before the test reaches its own asserts.
    /// </summary>
    private static List<Reward_Excel> Shipped() =>
        Reward_Excel_List.Load(Path.Combine(TestGame.ShippedData, ResourcesLoad.RewardSheet)).reward_list;

    /// <summary>Kinds the road hands out; each has a picture on the road.</summary>
    private static readonly Type_Reward[] _roadKinds =
    [
        Type_Reward.coins, Type_Reward.chest, Type_Reward.cristal, Type_Reward.hero, Type_Reward.skin,
        Type_Reward.multiplier, Type_Reward.power, Type_Reward.tickets, Type_Reward.token,
    ];

    [GeneratedRegex(@"(\d+)")]
    private static partial Regex Digits();

    [Fact]
    public void The_ladder_has_three_stages_of_128_rows_that_only_climb()
    {
        var rows = Shipped();
        Assert.Equal(384, rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            Assert.Equal(i, row.id);
            Assert.True(row.booty_count_prev < row.booty_count, $"row {i}: the bar has no length");
            if (i > 0)
            {
                // Equal neighbours pass. The check below takes only strictly lower thresholds, so
                // both rows of a tie must carry the same booty_count_prev.
                Assert.True(row.booty_count >= rows[i - 1].booty_count, $"row {i}: {row.booty_count} after {rows[i - 1].booty_count}");
                // The bar starts where the last lower threshold left off.
                Assert.Equal(rows.Take(i).Where(r => r.booty_count < row.booty_count).Max(r => r.booty_count), row.booty_count_prev);
            }
        }
        // Each stage starts above the one before ends, and equal thresholds only ever pair two hero prizes.
        Assert.True(rows[128].booty_count > rows[127].booty_count);
        // Ids run on through the stages, so with 128 rows in each, row 256 opens the third.
        Assert.True(rows[256].booty_count > rows[255].booty_count);
        // Starts at 1 so that i - 1 exists; each index kept is the later row of an equal pair.
        var ties = Enumerable.Range(1, rows.Count - 1).Where(i => rows[i].booty_count == rows[i - 1].booty_count).ToList();
        Assert.All(ties, i => Assert.Equal(["hero", "hero"], new[] { rows[i - 1].reward_type, rows[i].reward_type }));
    }

    [Fact]
    public void Every_row_gives_something_the_game_can_grant_and_caption()
    {
        var heroes = _game.Catalogue();
        LocalizationHandler.Load(Path.Combine(TestGame.ShippedData, LocalizationHandler.SheetName));
        foreach (var row in Shipped())
        {
            var kind = Reward_Excel_List.Kind(row.reward_type);
            // An unknown kind name comes back as null and fails the pattern, which is why
            // kind!.Value further down cannot throw.
            Assert.True(kind is { } k && _roadKinds.Contains(k), $"row {row.id}: {row.reward_type}");
            switch (kind)
            {
                case Type_Reward.chest:
                    // The range check comes first because the count indexes the four names below:
                    // 2 must go with "Chest.Big". Zero is valid here, as it picks the small box
                    // and is not an amount.
                    Assert.InRange(row.reward_count, 0, 3);
                    Assert.Equal(new[] { "Chest.Small", "Chest.Star", "Chest.Big", "Chest.Mega" }[row.reward_count], row.reward_name);
                    break;
                case Type_Reward.hero:
                    Assert.Equal("Hero.Name_" + row.reward_count, row.reward_name);
                    break;
                case Type_Reward.skin:
                    // For a skin row reward_count is the hero's id, not an amount. The skin given
                    // must exist for that hero and must differ from its silver, gold and jade
                    // skins.
                    Assert.True(heroes.GetSkinMax(row.reward_count) > TrophyRoad.SkinGiven, $"hero {row.reward_count} has no skin 9");
                    Assert.NotEqual(TrophyRoad.SkinGiven, heroes.Show_Silver_id(row.reward_count));
                    Assert.NotEqual(TrophyRoad.SkinGiven, heroes.Show_Gold_id(row.reward_count));
                    Assert.NotEqual(TrophyRoad.SkinGiven, heroes.Show_Jade_id(row.reward_count));
                    Assert.Equal($"Hero.SkinName_{row.reward_count}_9", row.reward_name);
                    break;
                case Type_Reward.multiplier:
                    Assert.InRange(row.reward_count, 6, 15);
                    break;
                default:
                    // The kinds left over carry a plain amount, so zero would be an empty prize.
                    Assert.True(row.reward_count > 0, $"row {row.id} gives nothing");
                    break;
            }
            // Only kinds captioned by name need a text; the pattern below rejects a null and an
            // empty one alike.
            if (Reward_Excel_List.NamedCaption(kind!.Value))
            {
                Assert.True(LocalizationHandler.English(row.reward_name) is { Length: > 0 }, $"row {row.id}: no text for {row.reward_name}");
            }
        }
    }

    [Fact]
    public void Heroes_one_to_ten_and_the_special_prize_come_at_the_thresholds_their_hints_name_and_skins_follow_their_hero()
    {
        LocalizationHandler.Load(Path.Combine(TestGame.ShippedData, LocalizationHandler.SheetName));
        var rows = Shipped();
        // Takes the first run of digits in the hint as the threshold. A hint without digits makes
        // int.Parse throw, and a thousands separator would cut the number short.
        int Hinted(string key) => int.Parse(Digits().Match(LocalizationHandler.English(key)!).Value, System.Globalization.CultureInfo.InvariantCulture);
        var expected = Enumerable.Range(1, 10).ToDictionary(id => id, id => Hinted("Hero.Block_" + id));
        // Hero 44 has its hint under a key outside the "Hero.Block_" + id pattern, so it is added
        // by hand.
        expected[44] = Hinted("Hero.Block_10_2");

        var heroRows = rows.Where(r => r.reward_type == "hero").ToList();
        // Comparing sorted lists, not sets, also catches a hero given twice, and it ensures that
        // the lookup by id below finds its key.
        Assert.Equal(expected.Keys.Order(), heroRows.Select(r => r.reward_count).Order());
        Assert.All(heroRows, r => Assert.Equal(expected[r.reward_count], r.booty_count));

        // A skin row is only claimable with its hero, so the road gives the hero first (hero 0 is owned from the start).
        foreach (var skin in rows.Where(r => r.reward_type == "skin"))
        {
            var hero = heroRows.Find(r => r.reward_count == skin.reward_count);
            Assert.True(skin.reward_count == 0 || (hero != null && hero.id < skin.id), $"skin row {skin.id} before its hero");
        }
        var multipliers = rows.Where(r => r.reward_type == "multiplier").Select(r => r.reward_count).ToList();
        // The list must equal its own sorted copy, so multipliers may repeat but not fall along
        // the road.
        Assert.Equal(multipliers.Order(), multipliers);
    }

    private const string Header = "id,reward_count,booty_count,booty_count_prev,reward_type,reward_name";

    /// <summary>A full sheet of coin rows 10 trophies apart, with one line replaced.</summary>
    private static string Sheet(int replaceRow = -1, string? replacement = null, int rows = Reward_Excel_List.RowCount, string header = Header)
    {
        var lines = new List<string> { header };
        for (var i = 0; i < rows; i++)
        {
            // Row 5 becomes "5,100,60,50,coins,": each bar starts at the threshold before it, so
            // the unchanged sheet meets the loader's rules. A caller that names a row within the
            // sheet must also pass its replacement.
            lines.Add(i == replaceRow ? replacement! : $"{i},100,{(i + 1) * 10},{i * 10},coins,");
        }
        return string.Join('\n', lines) + "\n";
    }

    [Fact]
    public void A_sheet_by_the_rules_loads_with_its_kinds_matched_in_any_case()
    {
        var list = Reward_Excel_List.Parse(new StringReader(Sheet(3, "3,2,40,30,CHEST,Chest.Big")), "Reward_Excel.csv");
        Assert.Equal(384, list.reward_list.Count);
        Assert.Equal(Type_Reward.chest, Reward_Excel_List.Kind(list.reward_list[3].reward_type));
        Assert.Equal(40, list.reward_list[3].booty_count);
    }

    /// <summary>
    /// Each entry is the sheet text, the row and field expected in the exception, and a fragment of
    /// its problem. Rows count from 1 below the header, so id 5 is reported as row 6; faults of the
    /// whole sheet give row 0. The other cells of a bad line stay valid so that only the intended
    /// rule fails: 45 falls below row 4's 50, yet its bar from 40 still has a length.
    /// </summary>
    public static TheoryData<string, int, string?, string> BadSheets => new()
    {
        { Sheet(header: "id,reward_count,booty_count,reward_type,reward_name"), 0, "booty_count_prev", "missing" },
        { Sheet(5, "5,100,60,50,coinz,"), 6, "reward_type", "not the name" },
        { Sheet(5, "5,100,60,50,4,"), 6, "reward_type", "not the name" },
        { Sheet(5, "5,100,45,40,coins,"), 6, "booty_count", "only climbs" },
        { Sheet(5, "5,100,60,60,coins,"), 6, "booty_count_prev", "no length" },
        { Sheet(5, "5,2,60,50,chest,"), 6, "reward_name", "localisation key" },
        { Sheet(5, "5,7,60,50,chest,Chest.Big"), 6, "reward_count", "not a value" },
        { Sheet(5, "5,0,60,50,coins,"), 6, "reward_count", "not a value" },
        { Sheet(5, "5,lots,60,50,coins,"), 6, "reward_count", "not a whole number" },
        { Sheet(5, "7,100,60,50,coins,"), 6, "id", "should be 5" },
        { Sheet(rows: 383), 0, null, "383 rows" },
    };

    [Theory]
    [MemberData(nameof(BadSheets))]
    public void A_bad_sheet_stops_with_the_row_and_field_at_fault(string text, int row, string? field, string problem)
    {
        // Assert.Throws accepts only this exact exception type, so a raw parsing error escaping
        // from the loader fails the test.
        var ex = Assert.Throws<DataFileException>(() => Reward_Excel_List.Parse(new StringReader(text), "Reward_Excel.csv"));
        Assert.Equal(row, ex.Row);
        Assert.Equal(field, ex.Field);
        Assert.Contains(problem, ex.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_sheet_names_the_file()
    {
        // The exception must carry the whole path it was given, not just the file name.
        var path = Path.Combine(_game.DataDir, "Reward_Excel.csv");
        var ex = Assert.Throws<DataFileException>(() => Reward_Excel_List.Load(path));
        Assert.Equal(path, ex.FileName);
    }
}
