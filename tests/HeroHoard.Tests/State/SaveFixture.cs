/*
 * Fills records with varied values by reflection and compares two records at every depth. Full
 * runs Fill over the fields, Fill asks Make for each value, and Make calls Fill again for nested
 * records, all drawing on one running counter so that neighbouring fields differ. AssertSame walks
 * the same public fields and carries a path for its message. New fields of the record are covered
 * without a change here as long as Make knows their type.
 */
using System.Collections;
using System.Reflection;
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>Builds saved records for the JSON tests and compares records field by field.</summary>
internal static class SaveFixture
{
    /// <summary>
    /// Several scripts, characters that JSON must escape, and a date in text form.
    /// </summary>
    private static readonly string[] _texts =
    [
        "Пётр Северный",
        "שרה הכוכבת",
        "名前 😀 ok",
        "quote \" back\\slash\ttab\nline </b>&'",
        "12/31/2024 11:59:59 PM",
    ];

    /// <summary>
    /// A record where every field, nested ones included, holds something other than its construction value:
    /// bools true, distinct ints (and the int extremes), texts in several scripts, every array and list filled,
    /// heroes with skins and statistics, all five Varu-shop slots set, a colour with awkward floats.
    /// </summary>
    public static Save_json Full(int heroes = 3, int skinsPerHero = 3)
    {
        var counter = 0;
        var save = new Save_json();
        Fill(save, ref counter, 3);
        // Replaces the heroes Fill made, to honour the two parameters; the counter runs on, so
        // their values are new ones.
        save.list_hero = [.. Enumerable.Range(0, heroes).Select(_ => Filled<Hero>(ref counter, skinsPerHero))];
        // This and the assignments after it must follow Fill, which would overwrite them.
        save.color_name = new GameColor(0.1f, 0.2f, 1f / 3f, 0.999f);
        save.name_hero = "Пётр Северный";
        save.icon_hero_n = int.MaxValue;
        save.event_n = int.MinValue;
        return save;
    }

    /// <summary>Asserts that two records hold the same values at every depth, naming the first differing path.</summary>
    public static void AssertSame(object? expected, object? actual, string path = "record")
    {
        // Null equals nothing but null: a null text against "" or a null list against an empty one
        // is a difference.
        if (expected is null || actual is null)
        {
            Assert.True(expected is null && actual is null, $"{path}: expected {Show(expected)}, got {Show(actual)}");
            return;
        }
        var type = expected.GetType();
        Assert.True(type == actual.GetType(), $"{path}: expected a {type.Name}, got a {actual.GetType().Name}");
        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
        {
            // Floats are compared exactly, without tolerance.
            Assert.True(expected.Equals(actual), $"{path}: expected {Show(expected)}, got {Show(actual)}");
            return;
        }
        // Catches arrays and lists alike. The count is compared first, so the loop cannot run past
        // the shorter one.
        if (expected is IList expectedList)
        {
            var actualList = (IList)actual;
            Assert.True(expectedList.Count == actualList.Count, $"{path}: expected {expectedList.Count} elements, got {actualList.Count}");
            for (var i = 0; i < expectedList.Count; i++)
            {
                AssertSame(expectedList[i], actualList[i], $"{path}[{i}]");
            }
            return;
        }
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // The path grows on the way down, for example record.list_hero[2].skin_open[0].
            AssertSame(field.GetValue(expected), field.GetValue(actual), $"{path}.{field.Name}");
        }
    }

    private static string Show(object? value) => value switch
    {
        null => "null",
        string s => $"\"{s}\"",
        _ => value.ToString() ?? "?",
    };

    private static T Filled<T>(ref int counter, int listLength)
        where T : new()
    {
        // Held as object so that a struct would be boxed once and filled in that box, not in a
        // copy that is thrown away.
        object record = new T()!;
        Fill(record, ref counter, listLength);
        return (T)record;
    }

    private static void Fill(object record, ref int counter, int listLength)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // An array made by the constructor keeps its length, such as 128 for reward_add; lists
            // and null arrays get listLength.
            var length = field.GetValue(record) is Array array ? array.Length : listLength;
            field.SetValue(record, Make(field.FieldType, ref counter, length, listLength));
        }
    }

    /// <summary>
    /// length is for this value's own elements and listLength for whatever is nested in them. A
    /// record type that contains itself would recurse without end.
    /// </summary>
    private static object? Make(Type type, ref int counter, int length, int listLength)
    {
        var n = counter++;
        if (type == typeof(bool))
        {
            return true;
        }
        if (type == typeof(int))
        {
            // Gives -500 for 0, 509 for 1 and 1518 for 2. No n gives 0, so a dropped int shows.
            return (n * 1_009) - 500;
        }
        if (type == typeof(float))
        {
            // Runs from 0.1 to 0.9 and then repeats, so it is never the default 0.
            return (n % 9 + 1) / 10f;
        }
        if (type == typeof(string))
        {
            // The number at the end keeps texts distinct although the list of them repeats.
            return $"{_texts[n % _texts.Length]} {n}";
        }
        if (type.IsEnum)
        {
            // Gives 1 to 37, which skips the default 0 and stays within the numbers of
            // Type_Reward.
            return Enum.ToObject(type, 1 + (n % 37));
        }
        if (type.IsArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
        {
            var element = type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
            // Lists are built as an array first and copied over below, so both kinds share one
            // loop.
            var items = Array.CreateInstance(element, length);
            for (var i = 0; i < length; i++)
            {
                // Mixed bools, so that a shifted or dropped element shows.
                items.SetValue(element == typeof(bool) ? i % 3 != 1 : Make(element, ref counter, listLength, listLength), i);
            }
            if (type.IsArray)
            {
                return items;
            }
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in items)
            {
                list.Add(item);
            }
            return list;
        }
        // Whatever is left is taken for a record with a parameterless constructor.
        var record = Activator.CreateInstance(type)!;
        Fill(record, ref counter, listLength);
        return record;
    }
}
