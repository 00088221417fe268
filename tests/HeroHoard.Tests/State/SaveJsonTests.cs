/*
 * Pins down the stored JSON format of a record and how forgiving its reader is. One group of tests
 * holds the field names, their order, the array lengths and the reward numbers against tables
 * written out by hand; another writes records with SaveJson.Write and inspects the document or
 * reads it back with SaveJson.Read. The rest feeds the reader damaged text: a wrong value inside
 * an object falls back to a default, while text that is no JSON object throws. SaveFixture
 * supplies filled records and the deep comparison.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// Works on records and texts alone, with no data folder and no use of Save.save, so the tests here
/// need no setup and no cleaning up.
/// </summary>
public sealed class SaveJsonTests
{
    /// <summary>The keys of the saved record in the order the file holds them.</summary>
    private static readonly string[] _saveKeys =
    [
        "new_game", "newMultiplier", "shop_free_add", "shop_free_ticket_add", "buy_pass",
        "music", "sound", "start_ads_timer", "rate", "pass_32",
        "passPlus", "block_promo", "new_club", "new_chest_chan\u0441e", "notificationPromo",
        "checkPromoDay", "stopTimerDailyReward", "stopTimerHolidayGift", "specialOffer", "addfreeShopVaru",
        "newFreeShopVaru", "demonSide", "freeZombieBox", "icon_hero_n", "event_n",
        "hero_n", "cristals_count", "coint_count", "league_ticket_count", "star_count",
        "tokens_count", "tokens_star_count", "booty_count", "game_play_count", "chest_1_count",
        "chest_2_count", "eggCount", "pass_count", "lv_pass_count", "hero_active_n",
        "token_x2_count", "multiplier_max_count", "shop_free", "shop_free_count", "language_n",
        "game_count", "game_timer_minutes", "price_pass", "details", "club_icon_n",
        "token_club", "token_equipment_club_n", "win_club_count", "add_token_club", "buy_token_equipment_club",
        "skin_club_n", "sheetNovember2024", "buy_ticket_n", "check_rate", "openBox",
        "credit", "chromoCredit", "badgeDefault", "titleDefault", "hyperGame",
        "winZododidi", "addRewardEgg", "rewardEgg", "winVaruGame", "addRewardVaruGame",
        "rewardVaruGame", "winBaseGame", "addRewardBaseGame", "rewardBasebGame", "zododidiToken",
        "openEgg", "addRewardZododidi", "addAllRewardZododidi", "varuCash", "allVaruCash",
        "addRewardVaru", "openChestZobmie", "openDemonPrize", "openAngelPrize", "pointCardDemon",
        "pointCardAngel", "openCardDemon", "openCardAngel", "selectedAngelCard", "selectedDemonCard",
        "winAngelGame", "winDemonGame", "rewardAngelGame", "rewardDemonGame", "addRewardAngelGame",
        "addRewardDemonGame", "keyName", "name_hero", "dateTime_event", "dateTime_shop_free",
        "dateTime_shop_free_ticket", "dateTime_ads_reward", "dateTime_block_promocode", "club_name", "dateTime_club_skin",
        "dateTime_buyTicket", "dateTimeDailyReward", "dateTimeHolidayGift", "dateTimeFullHolidayGift", "dateTimeBuyHyper",
        "dateTimeSpecialOffer", "dateTimeBuySpecialOffer", "dateTimeVaruDaily", "dateTimeBuySkin", "skinShopSet", "skinShopRenewal", "dateTimeShopIconFree",
        "dateTimeMutation", "dateTimeShopVaru", "dateTimeAngelDemon", "dateTimeAngelDemonDaily", "dateTimeShopSkinNew",
        "statistics", "hero_rarity_count", "iconDefault", "open_chest", "quest_progress",
        "quest_lv", "token_equipment", "chest_chan\u0441e", "chest_chan\u0441e_big", "rukusMil",
        "reward_add", "reward_add_2", "reward_add_3", "newGameEvent", "pass_free_reward_add",
        "pass_gold_reward_add", "passPlusReward", "adsShowReward", "buy_club_skin", "dailyReward",
        "holidayGift", "specialOfferAddReward", "addDailyReward", "addHolidayGift", "addIcon",
        "freeIcon", "newFreeIcon", "addFreeIcon", "varuDailyReward", "demonDailyReward",
        "angelDailyReward", "list_hero", "add_hero_gadget", "add_hero_starPower", "add_hero_gadget_2",
        "add_hero_starPower_2", "addHeroCredit", "openFreeIcon", "openHyper", "promocode",
        "varuShopInfo", "color_name", "consentAccepted",
    ];

    /// <summary>
    /// A field added to Hero has to be entered here at its place of declaration, since both the
    /// layout test and the written-document test compare against this table.
    /// </summary>
    private static readonly string[] _heroKeys =
    [
        "id", "booty", "power_lv", "power", "skin_active",
        "rarity", "class_n", "skin_max", "win_count", "gadget_active",
        "powerStar_active", "equipment_0_active", "equipment_1_active", "battleCardBadge", "battleCardTitle",
        "token", "master", "tokenMaster", "gold_statuette", "silver_statuette",
        "jade_statuette", "noDefaultBadge", "noDefaultTitle", "mutation", "noDefaultIcon",
        "addRewardMaster", "statistics", "equipment", "battleCardIcon", "skin_open",
    ];

    /// <summary>
    /// The names are the keys of existing files and have to match the fields letter for letter,
    /// addRewad included.
    /// </summary>
    private static readonly string[] _varuShopKeys = ["bigPanel", "addRewad", "newReward", "rare", "price", "rewards"];

    private static readonly string[] _rewardKeys = ["typeReward", "value", "addValue", "count"];

    private static readonly string[] _colorKeys = ["r", "g", "b", "a"];

    /// <summary>
    /// Pairs each stored type with its keys, so a failing row names the type whose layout has
    /// moved.
    /// </summary>
    public static TheoryData<Type, string[]> RecordLayouts => new()
    {
        { typeof(Save_json), _saveKeys },
        { typeof(Hero), _heroKeys },
        { typeof(VaruShopInfo), _varuShopKeys },
        { typeof(AddRewardInfo), _rewardKeys },
        { typeof(GameColor), _colorKeys },
    };

    [Theory]
    [MemberData(nameof(RecordLayouts))]
    public void Records_declare_exactly_the_stored_fields_in_file_order(Type type, string[] keys)
    {
        // The file's order is the order of declaration. Reflection does not promise to return it,
        // so the fields are sorted by metadata token.
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(f => f.MetadataToken)
            .Select(f => f.Name);

        // Compares names, order and number, so a field that is renamed, moved, added or removed
        // fails here.
        Assert.Equal(keys, fields);
    }

    [Fact]
    public void Reward_kinds_keep_their_stored_numbers()
    {
        // The position is the stored number: chest is 0, hero is 1 and zombieChest is 37. A kind
        // inserted in the middle would shift the later ones, and saved rewards would come back as
        // different kinds.
        string[] kinds =
        [
            "chest", "hero", "cristal", "power", "coins", "skin", "token", "multiplier", "tickets", "pass",
            "promocode", "statuette", "token_Equipment", "details", "sun", "randomSkin", "randomHero", "credit",
            "chromoCredit", "gadget", "powerStar", "heroOrRandom", "icon", "title", "hyper", "luckyPrize", "anyHero",
            "heroAndSkin", "egg", "mutation", "zododidiSkin", "varuCash", "rukusMil", "angelPrize", "demonPrize",
            "angelCard", "demonCard", "zombieChest",
        ];

        // Enum.GetValues returns the members sorted by value, so the pairs line up with the list
        // whatever order the enum declares them in.
        Assert.Equal(kinds.Select((name, number) => (name, number)),
            Enum.GetValues<Type_Reward>().Select(kind => (kind.ToString(), (int)kind)));
    }

    [Fact]
    public void Full_record_survives_a_write_and_read()
    {
        var full = SaveFixture.Full();

        var back = SaveJson.Read(SaveJson.Write(full));

        SaveFixture.AssertSame(full, back);
        // The same facts spelled out, independent of the field-walking comparison above.
        Assert.Equal("Пётр Северный", back.name_hero);
        // The name of this field contains a Cyrillic letter that looks like a Latin c, so this
        // also shows that a key outside ASCII is found again.
        Assert.True(back.new_chest_chanсe);
        Assert.Equal(full.chest_chanсe_big, back.chest_chanсe_big);
        Assert.Equal(int.MaxValue, back.icon_hero_n);
        Assert.Equal(int.MinValue, back.event_n);
        // Compared without tolerance: the text must hold enough digits to give back the very same
        // floats, 1/3 included.
        Assert.Equal(new[] { 0.1f, 0.2f, 1f / 3f, 0.999f }, new[] { back.color_name.r, back.color_name.g, back.color_name.b, back.color_name.a });
        // Index 2 is the last of the three heroes, so a reader that stops early is caught.
        Assert.Equal(full.list_hero[2].skin_open, back.list_hero[2].skin_open);
        // Reaches the last reward of the last slot, three levels deep.
        Assert.Equal(full.varuShopInfo[4]!.rewards[2].typeReward, back.varuShopInfo[4]!.rewards[2].typeReward);
    }

    [Fact]
    public void Written_document_holds_every_field_under_its_key_in_order_as_the_right_json_kind()
    {
        var full = SaveFixture.Full();
        var text = SaveJson.Write(full);

        // Read with JsonDocument and not with SaveJson.Read, so an error that the writer and
        // reader share cannot cancel itself out.
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;

        Assert.Equal(_saveKeys, root.EnumerateObject().Select(p => p.Name));
        Assert.Equal(JsonValueKind.True, root.GetProperty("new_chest_chan\u0441e").ValueKind);
        // GetInt32 throws if the member is a text or does not fit, so this checks the kind along
        // with the value.
        Assert.Equal(int.MinValue, root.GetProperty("event_n").GetInt32());
        Assert.Equal(full.name_hero, root.GetProperty("name_hero").GetString());
        Assert.Equal(full.reward_add, root.GetProperty("reward_add").EnumerateArray().Select(e => e.GetBoolean()));
        Assert.Equal(_colorKeys, root.GetProperty("color_name").EnumerateObject().Select(p => p.Name));
        Assert.Equal(0.1f, root.GetProperty("color_name").GetProperty("r").GetSingle());

        var hero = root.GetProperty("list_hero")[0];
        Assert.Equal(_heroKeys, hero.EnumerateObject().Select(p => p.Name));
        Assert.Equal(full.list_hero[0].skin_open, hero.GetProperty("skin_open").EnumerateArray().Select(e => e.GetInt32()));

        var offer = root.GetProperty("varuShopInfo")[0];
        Assert.Equal(_varuShopKeys, offer.EnumerateObject().Select(p => p.Name));
        var reward = offer.GetProperty("rewards")[0];
        Assert.Equal(_rewardKeys, reward.EnumerateObject().Select(p => p.Name));
        // The reward kind is stored as its number and not as its name.
        Assert.Equal((int)full.varuShopInfo[0]!.rewards[0].typeReward, reward.GetProperty("typeReward").GetInt32());

        // Pretty-printed: every member of the record starts a line of its own.
        var lines = text.Split('\n');
        // Indentation is trimmed first; the key must then open the line, followed by a colon and
        // one space.
        Assert.All(_saveKeys, key => Assert.Contains(lines, line => line.TrimStart().StartsWith($"\"{key}\": ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Absent_values_are_written_in_their_empty_forms_and_read_back_as_empty()
    {
        var save = new Save_json();
        save.list_hero.Add(new Hero());
        // Fills slot 1 and leaves slot 0 null, so both forms of a slot stand side by side in the
        // document.
        save.varuShopInfo[1] = new VaruShopInfo { price = 40, rewards = [new AddRewardInfo(Type_Reward.varuCash, 5)] };

        var text = SaveJson.Write(save);

        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        Assert.Equal("", root.GetProperty("name_hero").GetString());
        // Index 16 is the last of the 17 texts, each of them null in the record.
        Assert.Equal("", root.GetProperty("dateTimeShopSkinNew")[16].GetString());
        // A list that is null in the record is written as [] and not as null.
        Assert.Equal(0, root.GetProperty("add_hero_gadget").GetArrayLength());
        Assert.Equal(0, root.GetProperty("list_hero")[0].GetProperty("statistics").GetArrayLength());
        Assert.Equal(0, root.GetProperty("list_hero")[0].GetProperty("skin_open").GetArrayLength());
        // The null slot becomes a whole object with false, 0 and an empty list, so a reader finds
        // all its members.
        var untouched = root.GetProperty("varuShopInfo")[0];
        Assert.Equal(JsonValueKind.False, untouched.GetProperty("bigPanel").ValueKind);
        Assert.Equal(0, untouched.GetProperty("price").GetInt32());
        Assert.Equal(0, untouched.GetProperty("rewards").GetArrayLength());
        Assert.Equal(40, root.GetProperty("varuShopInfo")[1].GetProperty("price").GetInt32());

        // Texts read back exactly as written, so an absent text returns as "".
        var back = SaveJson.Read(text);
        // Null does not survive the round trip: the name was null before writing and is ""
        // afterwards.
        Assert.Equal("", back.name_hero);
        Assert.Equal(Enumerable.Repeat("", 17), back.dateTimeShopSkinNew);
        Assert.Empty(back.add_hero_gadget!);
        // Likewise the empty slot comes back as a blank offer and no longer as null.
        SaveFixture.AssertSame(new VaruShopInfo(), back.varuShopInfo[0]);
        Assert.Equal(Type_Reward.varuCash, back.varuShopInfo[1]!.rewards[0].typeReward);
    }

    [Fact]
    public void Members_may_come_in_any_order_with_any_whitespace_and_unknown_members_are_ignored()
    {
        var full = SaveFixture.Full();
        // Done on the parsed tree, so names and values stay the same and nothing but order,
        // spacing and extra members changes.
        var mangled = Mangled(JsonNode.Parse(SaveJson.Write(full)))!;
        foreach (var hero in mangled["list_hero"]!.AsArray())
        {
            // Adds an unknown member with nesting of its own, which the reader has to skip to its
            // very end to find the next hero.
            hero!["noSuchHeroField"] = new JsonArray(1, new JsonObject { ["deep"] = "x" });
        }

        var back = SaveJson.Read(mangled.ToJsonString());

        SaveFixture.AssertSame(full, back);

        // Members of every object in reverse order, unknown members of each JSON kind, no indentation.
        static JsonNode? Mangled(JsonNode? node)
        {
            switch (node)
            {
                case JsonObject source:
                    // The unknown members come first in each object. unknownObject holds a
                    // list_hero of its own, which must not be taken for the record's.
                    var result = new JsonObject
                    {
                        ["unknownNumber"] = 12.5,
                        ["unknownText"] = "Ω",
                        ["unknownObject"] = new JsonObject { ["list_hero"] = new JsonArray() },
                        ["unknownNull"] = null,
                    };
                    foreach (var (key, value) in source.Reverse())
                    {
                        // Goes down into the value, so nested objects are reversed and padded as
                        // well.
                        result[key] = Mangled(value);
                    }
                    return result;
                case JsonArray array:
                    // Elements keep their order, since in an array the position is part of the
                    // data.
                    return new JsonArray([.. array.Select(Mangled)]);
                default:
                    // A JsonNode can have only one parent, so a plain value still attached to the
                    // source tree must be cloned before it is added here. A JSON null arrives as a
                    // null node and stays null.
                    return node?.DeepClone();
            }
        }
    }

    [Fact]
    public void Missing_members_keep_the_values_of_a_fresh_record()
    {
        var back = SaveJson.Read("""{ "cristals_count": 25, "list_hero": [ { "id": 4 } ] }""");

        // Built with the constructors, so each member missing from the text is expected at its
        // construction value.
        var expected = new Save_json { cristals_count = 25, list_hero = [new Hero { id = 4 }] };
        SaveFixture.AssertSame(expected, back);
        // The construction value here is -1, so a reader that put 0 into missing numbers would
        // fail.
        Assert.Equal(-1, back.selectedAngelCard);
        Assert.Equal(-1, back.selectedDemonCard);
        // A missing list stays null, while one written as [] is read as empty.
        Assert.Null(back.add_hero_gadget);
        Assert.Null(back.openHyper);
        Assert.Null(back.list_hero[0].skin_open);
        Assert.Equal(5, back.varuShopInfo.Length);
    }

    [Theory]
    [InlineData("dateTimeShopSkinNew", 17)]
    [InlineData("statistics", 9)]
    [InlineData("hero_rarity_count", 7)]
    [InlineData("iconDefault", 2)]
    [InlineData("open_chest", 3)]
    [InlineData("quest_progress", 16)]
    [InlineData("quest_lv", 16)]
    [InlineData("token_equipment", 5)]
    [InlineData("chest_chan\u0441e", 12)]
    [InlineData("chest_chan\u0441e_big", 12)]
    [InlineData("rukusMil", 7)]
    [InlineData("reward_add", 128)]
    [InlineData("reward_add_2", 128)]
    [InlineData("reward_add_3", 128)]
    [InlineData("newGameEvent", 15)]
    [InlineData("pass_free_reward_add", 71)]
    [InlineData("pass_gold_reward_add", 71)]
    [InlineData("passPlusReward", 71)]
    [InlineData("adsShowReward", 5)]
    [InlineData("buy_club_skin", 10)]
    [InlineData("dailyReward", 15)]
    [InlineData("holidayGift", 15)]
    [InlineData("specialOfferAddReward", 7)]
    [InlineData("addDailyReward", 15)]
    [InlineData("addHolidayGift", 15)]
    [InlineData("addIcon", 4)]
    [InlineData("freeIcon", 3)]
    [InlineData("newFreeIcon", 4)]
    [InlineData("addFreeIcon", 4)]
    [InlineData("varuDailyReward", 40)]
    [InlineData("demonDailyReward", 30)]
    [InlineData("angelDailyReward", 30)]
    [InlineData("Hero.noDefaultIcon", 2)]
    [InlineData("Hero.addRewardMaster", 9)]
    [InlineData("Hero.equipment", 5)]
    [InlineData("Hero.battleCardIcon", 2)]
    public void Fresh_records_and_empty_documents_have_arrays_of_the_stored_lengths(string field, int length)
    {
        // The prefix in the row decides which of the two record types is examined, since both have
        // a field named statistics, for example.
        object fresh = field.StartsWith("Hero.", StringComparison.Ordinal) ? new Hero() : new Save_json();
        // An empty object gives the reader nothing to set, so the lengths it returns come from
        // construction.
        object read = fresh is Hero ? SaveJson.ReadRecord<Hero>("{}") : SaveJson.Read("{}");
        // Strips the prefix to get the real field name. A wrong name gives null here and fails in
        // the next statement.
        var info = fresh.GetType().GetField(field.Replace("Hero.", "", StringComparison.Ordinal))!;

        Assert.Equal(length, ((Array)info.GetValue(fresh)!).Length);
        Assert.Equal(length, ((Array)info.GetValue(read)!).Length);
    }

    /// <summary>
    /// Shorter, longer and empty arrays are all taken as they stand. Bringing them to the proper
    /// length is left to NewGame.Check_Error, so code that runs before it must not count on fixed
    /// lengths.
    /// </summary>
    [Theory]
    [InlineData("reward_add", "[true, false, true]", 3)]
    [InlineData("statistics", "[]", 0)]
    [InlineData("chest_chan\u0441e", "[1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14]", 14)]
    [InlineData("dateTimeShopSkinNew", "[\"a\"]", 1)]
    [InlineData("varuShopInfo", "[{}, {}, {}, {}, {}, {}, {}]", 7)]
    [InlineData("add_hero_gadget", "[false, true]", 2)]
    public void Arrays_and_lists_take_the_length_found_in_the_document(string field, string json, int length)
    {
        var back = SaveJson.Read($"{{ \"{field}\": {json} }}");

        // IList fits arrays and lists, so one line can count both.
        var value = (System.Collections.IList)typeof(Save_json).GetField(field)!.GetValue(back)!;
        Assert.Equal(length, value.Count);
    }

    /// <summary>
    /// Each row gives a value that does not fit its field: another JSON kind, a fraction, or a
    /// whole number outside 32 bits. 3000000000 is above the largest int, 2147483647, and
    /// -2147483649 is one below the smallest. The selected cards are in the table because they
    /// start at -1, which tells a kept value from a zeroed one.
    /// </summary>
    [Theory]
    [InlineData("cristals_count", "\"12\"")]
    [InlineData("cristals_count", "1.5")]
    [InlineData("cristals_count", "3000000000")]
    [InlineData("cristals_count", "-2147483649")]
    [InlineData("cristals_count", "null")]
    [InlineData("selectedAngelCard", "true")]
    [InlineData("selectedDemonCard", "[-5]")]
    [InlineData("new_game", "1")]
    [InlineData("new_game", "\"true\"")]
    [InlineData("name_hero", "5")]
    [InlineData("name_hero", "{ \"text\": \"Ana\" }")]
    [InlineData("list_hero", "null")]
    [InlineData("list_hero", "{ \"id\": 3 }")]
    [InlineData("add_hero_gadget", "null")]
    [InlineData("add_hero_gadget", "\"[true]\"")]
    [InlineData("reward_add", "7")]
    [InlineData("varuShopInfo", "null")]
    [InlineData("color_name", "[1, 1, 1, 1]")]
    [InlineData("color_name", "\"red\"")]
    [InlineData("promocode", "\"CODE\"")]
    public void A_member_of_the_wrong_json_kind_keeps_its_construction_value(string field, string json)
    {
        // coint_count follows the wrong member, so reading 7 shows that the reader skipped the
        // whole wrong value, nested or not, and went on.
        var back = SaveJson.Read($"{{ \"{field}\": {json}, \"coint_count\": 7 }}");

        var info = typeof(Save_json).GetField(field)!;
        // Passes the field name as the path, so a failure names the member.
        SaveFixture.AssertSame(info.GetValue(new Save_json()), info.GetValue(back), field);
        Assert.Equal(7, back.coint_count);
    }

    [Fact]
    public void Elements_of_the_wrong_json_kind_take_the_value_of_an_empty_element()
    {
        var back = SaveJson.Read("""
            {
                "statistics": [1, "x", 3, 4.5],
                "reward_add": [true, 1, true],
                "dateTimeShopSkinNew": ["a", 5, null],
                "promocode": ["CODE", null],
                "varuShopInfo": [null, 5, { "price": 9, "bigPanel": "yes", "rewards": [{ "typeReward": "hero", "value": 2 }] }],
                "list_hero": [7, { "id": "x", "booty": 4, "skin_open": [0, false, 2] }],
                "color_name": { "r": "x", "g": 0.5, "b": 1e60 }
            }
            """);

        // A wrong element is replaced and not dropped: "x" and 4.5 become 0 and the 3 keeps its
        // index.
        Assert.Equal(new[] { 1, 0, 3, 0 }, back.statistics);
        Assert.Equal(new[] { true, false, true }, back.reward_add);
        // In an array of texts a wrong element becomes null, whereas in the promo-code list below
        // it becomes "".
        Assert.Equal(new[] { "a", null, null }, back.dateTimeShopSkinNew);
        Assert.Equal(new[] { "CODE", "" }, back.promocode);
        // Both null and the number 5 leave the slot empty, and the offer after them stays at index
        // 2.
        Assert.Null(back.varuShopInfo[0]);
        Assert.Null(back.varuShopInfo[1]);
        var offer = back.varuShopInfo[2]!;
        Assert.Equal(9, offer.price);
        // The wrong text for bigPanel affects that member alone; the price in the same offer is
        // read.
        Assert.False(offer.bigPanel);
        // Kinds are stored as numbers, so the name "hero" does not count and the reward falls back
        // to number 0, which is chest.
        Assert.Equal(Type_Reward.chest, offer.rewards[0].typeReward);
        Assert.Equal(2, offer.rewards[0].value);
        // The 7 in place of a hero gives a fresh hero and not a null entry, so the next hero stays
        // at index 1.
        SaveFixture.AssertSame(new Hero(), back.list_hero[0]);
        Assert.Equal(0, back.list_hero[1].id);
        Assert.Equal(4, back.list_hero[1].booty);
        // The false in the middle becomes 0, which leaves the list at three entries.
        Assert.Equal(new[] { 0, 0, 2 }, back.list_hero[1].skin_open);
        // "x" is no number, 1e60 is beyond the range of a float and a is missing; all three give
        // 0.
        Assert.Equal((0f, 0.5f, 0f, 0f), (back.color_name.r, back.color_name.g, back.color_name.b, back.color_name.a));
    }

    [Fact]
    public void Awkward_values_still_give_a_valid_document()
    {
        var save = new Save_json
        {
            // A text cut by a character limit can end in half of a surrogate pair.
            name_hero = "Ана😀\uD83D",
            club_name = "\u0000\u001f\u2028 \"quoted\" \\",
            color_name = new GameColor(float.NaN, float.PositiveInfinity, 1e-45f, 16_777_217f),
        };

        var text = SaveJson.Write(save);
        // Parse throws on invalid JSON, which is the check here; the document itself is not read.
        using var document = JsonDocument.Parse(text);
        var back = SaveJson.Read(text);

        // Half a surrogate pair cannot be written as UTF-8, so it comes back as the replacement
        // character U+FFFD. The complete emoji before it is kept.
        Assert.Equal("Ана😀\uFFFD", back.name_hero);
        // Control characters, quotes and the backslash are escaped in the document and come back
        // unchanged.
        Assert.Equal(save.club_name, back.club_name);
        // NaN and infinity come back as 0, since JSON has no form for them. The smallest float and
        // 16777217f, which a float rounds to 16777216, return exactly.
        Assert.Equal((0f, 0f, 1e-45f, 16_777_217f), (back.color_name.r, back.color_name.g, back.color_name.b, back.color_name.a));
    }

    /// <summary>
    /// The first ten rows are empty, broken or carry something extra, such as a trailing comma, a
    /// comment or a second document. The last four are valid JSON whose root is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("not json")]
    [InlineData("{")]
    [InlineData("{ \"coint_count\": }")]
    [InlineData("{ \"coint_count\": 1, }")]
    [InlineData("{ \"coint_count\": 1 } trailing")]
    [InlineData("{} {}")]
    [InlineData("// note\n{}")]
    [InlineData("{ \"list_hero\": [ { \"id\": 1 ] }")]
    [InlineData("[]")]
    [InlineData("42")]
    [InlineData("\"save\"")]
    [InlineData("null")]
    public void Text_that_is_not_a_json_object_is_rejected_with_a_format_error(string text)
    {
        // Assert.Throws accepts this exact type and no other, so an exception of the JSON library
        // that got through would fail the test.
        Assert.Throws<FormatException>(() => SaveJson.Read(text));
    }

    [Fact]
    public void A_cloned_hero_shares_no_arrays_or_lists_with_its_template()
    {
        // Sets the two members that are null in a fresh Hero, so they too have something that
        // could be shared.
        var template = new Hero { id = 7, rarity = 3, statistics = [100, 200, 300, 400], skin_open = [0] };

        var copy = template.Clone();
        // From here each array and list of the copy is changed in place. Assigning new ones would
        // prove nothing, because a shared array would then stay untouched.
        copy.statistics![0] = -1;
        copy.skin_open!.Add(2);
        copy.equipment[1] = 5;
        copy.noDefaultIcon[0] = true;
        // Index 8 is the last of the nine places.
        copy.addRewardMaster[8] = true;
        copy.battleCardIcon[1] = 3;

        Assert.Equal(7, copy.id);
        Assert.Equal(3, copy.rarity);
        // Compares the template with a newly built equal hero, so a change that leaked through any
        // shared array or list appears with its path.
        SaveFixture.AssertSame(new Hero { id = 7, rarity = 3, statistics = [100, 200, 300, 400], skin_open = [0] }, template);
    }
}
