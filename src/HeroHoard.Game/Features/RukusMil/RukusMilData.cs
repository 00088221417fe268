using System.Globalization;
using CsvHelper;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.RukusMil;

/// <summary>
/// The seven items of the collection, read from <c>RukusMil_Excel.csv</c> and checked at load: ids 0–6 in order,
/// each of the catalogue's seven hero classes exactly once (a hero screen finds its item by class, so a class
/// without an item or with two would show the wrong one). Also the texts of an item and the rules of a box.
/// The hero screens find their hero's item here.
/// </summary>
[FeatureApi]
public sealed class RukusMilData
{
    public const string Sheet = "RukusMil_Excel.csv";

    /// <summary>Items in the collection, one per hero class.</summary>
    public const int Items = SpriteKeys.RukusMilItems;

    /// <summary>The hero classes of the catalogue, numbered 0–6.</summary>
    public const int Classes = 7;

    /// <summary>The highest level of an item.</summary>
    public const int maxLv = SpriteKeys.RukusMilLevels;

    /// <summary>The table of the running game; null until the collection is built.</summary>
    public static RukusMilData? instance;

    public List<RukusMilInfo> milInfo = [];

    /// <summary>Reads and checks the sheet at <paramref name="path"/>.</summary>
    /// <exception cref="DataFileException">The file is missing, unreadable or breaks a rule of the table.</exception>
    public static RukusMilData Load(string path) => DataSheet.Read(path, Parse);

    private static readonly string[] _columns = ["id", "classId"];

    /// <summary>Reads and checks a sheet; <paramref name="fileName"/> only labels error messages.</summary>
    /// <exception cref="DataFileException">A column is missing or a row breaks a rule of the table.</exception>
    public static RukusMilData Parse(TextReader reader, string fileName)
    {
        using var csv = new CsvReader(reader, CultureInfo.InvariantCulture);
        var data = new RukusMilData();
        var lastRow = 1;
        foreach (var r in CsvSheet.Rows(csv, fileName, _columns))
        {
            lastRow = r.Number;
            var id = r.Whole(0);
            if (id != data.milInfo.Count)
            {
                throw r.Fail(0, $"{id} should be {data.milInfo.Count}: the items come in order from 0");
            }
            if (id >= Items)
            {
                throw r.Fail(0, $"the collection has {Items} items, 0 to {Items - 1}");
            }
            var classId = r.Whole(1);
            if (classId < 0 || classId >= Classes)
            {
                throw r.Fail(1, $"{classId} is no hero class: the catalogue's classes are 0 to {Classes - 1}");
            }
            if (data.milInfo.Find(i => i.classId == classId) is { } taken)
            {
                throw r.Fail(1, $"class {classId} already has item {taken.id}: each class has exactly one item");
            }
            data.milInfo.Add(new RukusMilInfo(id, classId));
        }
        if (data.milInfo.Count != Items)
        {
            throw new DataFileException(fileName, lastRow, _columns[0],
                $"{data.milInfo.Count} items, where the collection needs {Items}, one for each hero class");
        }
        return data;
    }

    public RukusMilInfo GetRukusMilInfo(int id) => milInfo[Math.Clamp(id, 0, milInfo.Count - 1)];

    /// <summary>The badge of level <paramref name="lv"/> + 1, for lv 0–2.</summary>
    public static string GetLvSptrie(int lv) => SpriteKeys.RukusMilLevel(Math.Clamp(lv, 0, maxLv - 1));

    /// <summary>The id of the item of a hero class (0 for a class no item has).</summary>
    public int FingRukusMil(int classId) => milInfo.Find(i => i.classId == classId)?.id ?? 0;

    /// <summary>The item's name at level <paramref name="lv"/> + 1.</summary>
    public static string GetNameItem(int id, int lv) => LocalizationHandler.Get(Key("RukusMil.Name_", id, lv));

    /// <summary>The item's description at level <paramref name="lv"/> + 1.</summary>
    public static string GetInfoItem(int id, int lv) => LocalizationHandler.Get(Key("RukusMil.Info_", id, lv));

    /// <summary>The line naming the class an item serves.</summary>
    public static string GetClassItem(int classId) =>
        LocalizationHandler.Get("UI.Gain") + " <<" + LocalizationHandler.Get("Hero.Class_" + Num(classId)) + ">>";

    /// <summary>"Lv 2" in the current language.</summary>
    public static string GetLvItem(int lv) => string.Format(CultureInfo.InvariantCulture, "{0} {1}", LocalizationHandler.Get("UI.Lv"), lv);

    /// <summary>The key of a name or description: {0} the item, {1} the level − 1.</summary>
    public static string Key(string prefix, int id, int lv) => prefix + Num(id) + "_" + Num(Math.Clamp(lv, 0, maxLv - 1));

    // ----- The record's side: levels and the draw of a box.

    /// <summary>The saved level (0–3) of an item; a value an edited record holds out of range is read within it.</summary>
    public static int Level(int id)
    {
        var levels = Save.save.rukusMil;
        return levels != null && id >= 0 && id < levels.Length ? Math.Clamp(levels[id], 0, maxLv) : 0;
    }

    /// <summary>Levels reached over the whole collection, of <see cref="Items"/> × <see cref="maxLv"/>.</summary>
    public static int LevelsReached()
    {
        var sum = 0;
        for (var id = 0; id < Items; id++)
        {
            sum += Level(id);
        }
        return sum;
    }

    /// <summary>The items below the top level, in id order.</summary>
    public static List<int> Unfinished()
    {
        var list = new List<int>(Items);
        for (var id = 0; id < Items; id++)
        {
            if (Level(id) < maxLv)
            {
                list.Add(id);
            }
        }
        return list;
    }

    /// <summary>
    /// What one box does: raises a random unfinished item by one level in the record and gives the item and its
    /// level before the box (the level whose name and look the box shows); −1 when every item is at the top level.
    /// </summary>
    public static (int Id, int From) Raise(GameRandom random)
    {
        var open = Unfinished();
        if (open.Count == 0)
        {
            return (-1, maxLv);
        }
        var id = open[random.RandomInt(0, open.Count)];
        var from = Level(id);
        Save.save.rukusMil[id] = from + 1;
        return (id, from);
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
