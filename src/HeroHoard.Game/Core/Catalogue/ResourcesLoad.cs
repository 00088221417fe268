using System.Collections;

namespace HeroHoard.Game.Core;

/// <summary>
/// The catalogue: the hero rows and their templates, the random player names, and the per-hero slots
/// for models and skin pictures filled when a screen first needs them.
/// </summary>
public sealed partial class ResourcesLoad : Singleton<ResourcesLoad>, Initialization
{
    public const string HeroSheet = "Hero_excel.csv";
    public const string NameFile = "Name.txt";
    public const string RewardSheet = "Reward_Excel.csv";

    /// <summary>Where the shipped sheets are read from.</summary>
    public string dataDir = "Data";

    public Hero_excel_list? hero_List;

    /// <summary>The trophy-road rows.</summary>
    public Reward_Excel_List? reward_List;

    /// <summary>The prize table of the lucky drop and the egg.</summary>
    public PrizeData? prize_Data;

    /// <summary>Random player names (the leaderboard and the name suggestions use them).</summary>
    public List<string> name_list = [];

    /// <summary>Model and skin-picture slots of one hero, one per skin, empty until first used.</summary>
    public sealed class HeroResources
    {
        public string?[] pref = [];
        public string?[] skinSprite = [];
    }

    public List<HeroResources> heroResources = [];

    private readonly List<Hero> _templates = [];

    public IEnumerator Init()
    {
        // The names only feed the leaderboard: without the file the game carries on with names of its own.
        name_list = NameList.LoadOrBuiltIn(Path.Combine(dataDir, NameFile));
        Load_Hero();
        Load_Reward();
        Load_Prize();
        yield return null;
    }

    /// <summary>Builds one read-only template per catalogue row, in row order.</summary>
    public void Load_Hero()
    {
        hero_List ??= Hero_excel_list.Load(Path.Combine(dataDir, HeroSheet));
        _templates.Clear();
        heroResources.Clear();
        foreach (var row in hero_List.Hero_list)
        {
            _templates.Add(new Hero
            {
                id = row.id,
                rarity = row.rarity,
                class_n = row.class_n,
                skin_max = row.skin_max,
                statistics = [row.statistics_1, row.statistics_2, row.statistics_3, row.statistics_4],
                skin_open = [0],
                power_lv = 1,
            });
            heroResources.Add(new HeroResources
            {
                pref = new string?[row.skin_max],
                skinSprite = new string?[row.skin_max],
            });
        }
    }

    public void Load_Reward() => reward_List ??= Reward_Excel_List.Load(Path.Combine(dataDir, RewardSheet));

    public void Load_Prize() => PrizeData.instance = prize_Data ??= PrizeData.Load(Path.Combine(dataDir, PrizeData.Sheet));

    /// <summary>Trophy-road row <paramref name="id"/> (stage × 128 + position).</summary>
    public Reward_Excel Show_Reward(int id) => reward_List!.reward_list[id];

    private Hero_excel Row(int id) => hero_List!.Hero_list[id >= 0 && id < hero_List.Hero_list.Count ? id : 0];

    /// <summary>The template of a hero; an unknown id gives hero 0's. Callers copy it, never change it.</summary>
    public Hero ShowHeroInfo(int id) => _templates[id >= 0 && id < _templates.Count ? id : 0];

    public int CountFullHero() => hero_List?.Hero_list.Count ?? 0;

    public int Count_Rarity_Hero(int rarity) => hero_List?.Hero_list.Count(r => r.rarity == rarity) ?? 0;

    public int GetSkinMax(int id) => Row(id).skin_max;

    public int Show_Silver_id(int id) => Row(id).skin_silver;

    public int Show_Gold_id(int id) => Row(id).skin_gold;

    public int Show_Jade_id(int id) => Row(id).skin_jade;

    public int Show_Hero_Music_Win(int id) => Row(id).music_win;

    public int Show_Hero_Music_Los(int id) => Row(id).music_los;
}
