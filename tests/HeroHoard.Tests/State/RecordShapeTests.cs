/*
 * Damages saved records in known ways and checks what NewGame.Check_Error makes of them. Repaired
 * builds a complete new-game record with one hero, lets a callback spoil it, puts it in the static
 * Save.save and runs the repair. Cases feeds single damages to one theory, while Mangle spoils the
 * arrays and lists of a record at once for comparison with NewGame.NewRecord. The constructor
 * calls Catalogue on the test game first, and each test has its own instance, but Save.save is
 * shared by the whole process.
 */
using System.Collections;
using System.Reflection;
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// The repair of an older or edited record brings every fixed-length array and list to a new game's length and
/// leaves nothing null, keeping the values that are there.
/// </summary>
public sealed class RecordShapeTests : IDisposable
{
    /// <summary>
    /// Must match the number of heroes in the catalogue: Check_Error is given no count, yet the
    /// tests expect per-hero lists of exactly this length after it.
    /// </summary>
    private const int Heroes = 85;

    private readonly TestGame _game = new();

    public RecordShapeTests() => _game.Catalogue();

    public void Dispose() => _game.Dispose();

    /// <summary>A named player's record, as start-up repairs it.</summary>
    private static Save_json Repaired(Action<Save_json> edit)
    {
        var s = new Save_json { new_game = true, pass_32 = true, newMultiplier = true, new_chest_chanсe = true };
        s.color_name = new GameColor(1, 1, 1, 1);
        NewGame.FillNewGame(s, Heroes);
        // Gives the record a hero at index 0, which the hero cases and Mangle address directly.
        s.list_hero.Add(new Hero { id = 0, power_lv = 1, skin_open = [0] });
        // Runs after the filling, so an edit can overwrite or null anything a new game has set.
        edit(s);
        // Check_Error takes no argument and finds the record here. The caller then reads s, so the
        // repair has to change this same object rather than put a new one in its place.
        Save.save = s;
        new NewGame().Check_Error();
        return s;
    }

    /// <summary>
    /// The numbers after the length are positions, not values: Flags(5, 1) is false, true, false,
    /// false, false. A position outside the length throws.
    /// </summary>
    private static bool[] Flags(int length, params int[] set)
    {
        var flags = new bool[length];
        foreach (var i in set)
        {
            flags[i] = true;
        }
        return flags;
    }

    /// <summary>
    /// Each row is a name for the failure message, the damage, the field to read and the value
    /// expected there. Padding is not the same everywhere: pass cells [true, true] grow to 71 with
    /// the rest false, newGameEvent [false, true] grows to 15 with the rest true, and the chance
    /// table [7, 8] keeps both and takes base values from index 2 on.
    /// </summary>
    public static TheoryData<string, Action<Save_json>, Func<Save_json, object>, object> Cases => new()
    {
        { "short pass cells are padded untaken", s => s.pass_free_reward_add = [true, true], s => s.pass_free_reward_add, Flags(71, 0, 1) },
        { "long quest lines are cut", s => s.quest_progress = [.. Enumerable.Range(1, 20)], s => s.quest_progress, Enumerable.Range(1, 16).ToArray() },
        { "a short calendar", s => s.varuDailyReward = [true], s => s.varuDailyReward, Flags(40, 0) },
        { "a missing calendar", s => s.demonDailyReward = null!, s => s.demonDailyReward, new bool[30] },
        { "short ad rewards", s => s.adsShowReward = [false, true], s => s.adsShowReward, Flags(5, 1) },
        { "long RukusMil levels", s => s.rukusMil = [1, 2, 3, 4, 5, 6, 7, 8, 9], s => s.rukusMil, new[] { 1, 2, 3, 4, 5, 6, 7 } },
        { "short club skins", s => s.buy_club_skin = [true], s => s.buy_club_skin, Flags(10, 0) },
        { "short offers", s => s.specialOfferAddReward = [], s => s.specialOfferAddReward, new bool[7] },
        { "missing modes are new, as in a new game", s => s.newGameEvent = [false, true], s => s.newGameEvent,
            Flags(15, [.. Enumerable.Range(1, 14)]) },
        { "a short chance table takes the base values", s => s.chest_chanсe = [7, 8], s => s.chest_chanсe,
            new[] { 7, 8, 2000, 1000, 500, 250, 176, 87, 5000, 3000, 8000, 9000 } },
        { "short mastery flags of a hero", s => s.list_hero[0].addRewardMaster = [true], s => s.list_hero[0].addRewardMaster, Flags(9, 0) },
        { "long mastery flags of a hero", s => s.list_hero[0].addRewardMaster = Flags(12, 8, 11), s => s.list_hero[0].addRewardMaster, Flags(9, 8) },
        { "missing gear levels of a hero", s => s.list_hero[0].equipment = null!, s => s.list_hero[0].equipment, new int[5] },
        { "a long per-hero list is cut to the catalogue", s => s.add_hero_gadget = [true, .. new bool[Heroes + 4]],
            s => s.add_hero_gadget!.ToArray(), Flags(Heroes, 0) },
        { "a missing per-hero list", s => s.openHyper = null, s => s.openHyper!.ToArray(), new bool[Heroes] },
        { "a short credit list", s => s.addHeroCredit = [true], s => s.addHeroCredit!.ToArray(), Flags(StaticData.heroCreditCount, 0) },
        { "the heroes owned keep their number", s => s.list_hero.Add(new Hero { id = 5, skin_open = [0] }), s => s.list_hero.Count, 2 },
        { "missing promo codes", s => s.promocode = null!, s => s.promocode.Count, 0 },
        { "promo codes keep their number", s => s.promocode = ["A", "B", "C"], s => s.promocode.Count, 3 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_repair_fits_each_array_and_list(string what, Action<Save_json> edit, Func<Save_json, object> read, object expected)
    {
        var s = Repaired(edit);
        // Sequences are compared element by element, so an array may be checked against a list and
        // a wrong length fails too. Single values such as a count go through Equals.
        Assert.True(expected is IEnumerable e ? e.Cast<object>().SequenceEqual(((IEnumerable)read(s)).Cast<object>()) : expected.Equals(read(s)), what);
    }

    [Fact]
    public void Varu_shop_slots_take_their_number_an_empty_slot_stays_empty_and_an_offer_keeps_its_values()
    {
        // Six slots go in, one more than the record holds: an offer without rewards, a hole, a
        // blank offer, two holes and a sixth that has to be dropped.
        var s = Repaired(s => s.varuShopInfo = [new VaruShopInfo { price = 40, rewards = null! }, null, new VaruShopInfo(), null, null, new VaruShopInfo()]);
        Assert.Equal(5, s.varuShopInfo.Length);
        Assert.Equal(40, s.varuShopInfo[0]!.price);
        // The missing rewards become an empty collection, while the price beside them stays 40.
        Assert.Empty(s.varuShopInfo[0]!.rewards);
        Assert.Null(s.varuShopInfo[1]);
        Assert.NotNull(s.varuShopInfo[2]);
    }

    [Fact]
    public void A_null_hero_becomes_a_fresh_record_rather_than_a_hole_in_the_list()
    {
        // The hole lands at index 1, behind the hero Repaired has added.
        var s = Repaired(s => s.list_hero.Add(null!));
        Assert.Equal(2, s.list_hero.Count);
        Assert.NotNull(s.list_hero[1]);
        Assert.Equal(9, s.list_hero[1].addRewardMaster.Length);
    }

    /// <summary>Every array of the record one element long and every list missing, as a hand-edited file might have it.</summary>
    private static void Mangle(object record)
    {
        // Walks the fields by reflection, so a field added to the record later is spoiled as well.
        // list_hero is spared because its first hero is mangled next.
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType.IsArray)
            {
                // The single element is the default of its type: false, 0 or null.
                field.SetValue(record, Array.CreateInstance(field.FieldType.GetElementType()!, 1));
            }
            else if (field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(List<>) && field.Name != nameof(Save_json.list_hero))
            {
                field.SetValue(record, null);
            }
        }
    }

    [Fact]
    public void After_the_repair_every_field_has_the_shape_of_a_new_game()
    {
        var s = Repaired(s =>
        {
            Mangle(s);
            // Works because the call before it left list_hero in place.
            Mangle(s.list_hero[0]);
        });
        var fresh = NewGame.NewRecord(Heroes);
        foreach (var field in typeof(Save_json).GetFields())
        {
            // Fields that are null in a new record have no shape to compare. Heroes owned and
            // promo codes are left out because their number differs from player to player.
            if (field.GetValue(fresh) is ICollection shape && field.Name != nameof(Save_json.list_hero) && field.Name != nameof(Save_json.promocode))
            {
                // Fails on null as well, so a list the repair left missing is reported here.
                var value = Assert.IsAssignableFrom<ICollection>(field.GetValue(s));
                Assert.True(shape.Count == value.Count, $"{field.Name}: {value.Count} where a new game has {shape.Count}");
            }
        }
        Assert.NotNull(s.promocode);
        var hero = s.list_hero[0];
        var newHero = new Hero();
        Assert.Equal(
            (newHero.noDefaultIcon.Length, newHero.addRewardMaster.Length, newHero.equipment.Length, newHero.battleCardIcon.Length),
            (hero.noDefaultIcon.Length, hero.addRewardMaster.Length, hero.equipment.Length, hero.battleCardIcon.Length));
        // Mangle had set skin_open to null, so the repair must have put skin 0 back.
        Assert.Equal([0], hero.skin_open!);
    }

    [Fact]
    public void A_file_with_short_arrays_reads_back_repaired()
    {
        // Puts a two-element reward_add in front and renames the real array to an unknown member,
        // which keeps the text valid JSON. The closing quote in the search keeps reward_add_2 and
        // reward_add_3 from matching.
        var text = SaveJson.Write(Repaired(_ => { }))
            .Replace("\"reward_add\": [", "\"reward_add\": [true, false],\n    \"unused\": [", StringComparison.Ordinal);
        var read = SaveJson.Read(text);
        // Reading alone does not pad: the length is still 2 until Check_Error runs.
        Assert.Equal(2, read.reward_add.Length);
        Save.save = read;
        new NewGame().Check_Error();
        // The stored true at index 0 survives and the other 127 places are filled with false.
        Assert.Equal(Flags(128, 0), Save.save.reward_add);
    }
}
