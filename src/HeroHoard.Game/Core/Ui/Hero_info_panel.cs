/*
 * Fills a hero screen's optional widgets from the saved collection and the hero catalogue. Show
 * stores the id and loads the model; the other Show methods each refresh one part and are called
 * separately. The active flag picks the source: true reads the hero at Save.save.hero_active_n,
 * false the hero whose catalogue id is in the id field. Check_id, Check_order and Record turn that
 * choice into an id, a list position or an owned record. Show_rank must run before
 * Show_booty_progress, which prints the threshold it leaves in max.
 */
using System.Collections;
using System.Globalization;
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// The hero view every hero screen builds on: the hero's picture, name, rarity tint, power bar, level,
/// trophies and trophy rank. A view shows either the hero selected for play (active) or the hero of its id.
/// </summary>
public class Hero_info_panel : Behaviour
{
    /// <summary>Power points needed for the next level, by level − 1.</summary>
    public static readonly int[] up_lv_power = [20, 30, 40, 50, 80, 130, 210, 340, 550, 1000, 0];

    /// <summary>The trophy thresholds of the 51 ranks.</summary>
    public static readonly int[] bootyLv =
    [
        20, 40, 60, 80, 120, 160, 200, 240, 280, 320, 540, 660, 780, 900, 1020, 1140, 1260, 1380, 1500, 1650,
        2400, 2600, 2800, 3000, 3200, 3400, 3600, 3800, 4000, 4400, 6000, 6500, 7000, 7500, 10000, 12500, 15000,
        17500, 20000, 25000, 30000, 35000, 40000, 45000, 50000, 60000, 70000, 80000, 90000, 100000,
    ];

    /// <summary>The highest power level.</summary>
    public const int MaxLevel = 11;

    /// <summary>The highest trophy rank.</summary>
    public const int MaxRank = 51;

    public static readonly Rgba ReadyFill = new(0, 255, 34);
    public static readonly Rgba NotReadyFill = new(255, 65, 231);

    public Text? name_t;
    public Text? power_t;
    public Text? power_lv_t;
    public Text? booty_t;
    public Text? rankText;

    /// <summary>Where the hero's picture goes; its first child is the shown model.</summary>
    public Node? hero_tr;
    public Image? rank_icon;
    public Slider? slider_i;
    public Slider? slider_rank;
    public Slider? slider_power;
    public Node? icon_up_power_lv;
    public Node? anima_power;
    public Image? rarity_i;

    public int id;
    /// <summary>
    /// Hero and skin of the last requested model; −1 matches no real hero, so the first Show_skin
    /// loads.
    /// </summary>
    public int old_id = -1;
    public int old_skin = -1;

    /// <summary>
    /// True while the hero last drawn has enough points for its next level; ShowPowerTrue and
    /// ShowPowerFalse set it.
    /// </summary>
    public bool new_lv;
    public int rank;
    /// <summary>
    /// Next trophy threshold, as left by the last Show_rank.
    /// </summary>
    public int max = 10;

    /// <summary>How many times the model was (re)loaded; screens that must not reload needlessly are checked by it.</summary>
    public int ModelLoads { get; private set; }

    protected static ResourcesLoad? Catalogue => ResourcesLoad.instance;

    /// <summary>The position in the collection of the hero shown.</summary>
    public int Check_order(bool active, int check_id)
    {
        if (active)
        {
            return Save.save.hero_active_n;
        }
        var n = Save.save.list_hero.FindIndex(h => h.id == check_id);
        // A hero that is not owned yields position 0, the same as the first hero, so the result
        // does not prove ownership.
        return n < 0 ? 0 : n;
    }

    /// <summary>The catalogue id of the hero shown.</summary>
    public int Check_id(bool active, int check_id)
    {
        if (!active)
        {
            return check_id;
        }
        var list = Save.save.list_hero;
        var n = Save.save.hero_active_n;
        // An out-of-range selection falls back to catalogue id 0, whereas Record returns null for
        // it.
        return n >= 0 && n < list.Count ? list[n].id : 0;
    }

    /// <summary>The owned record of the hero shown, or null when it is not owned.</summary>
    protected Hero? Record(bool active)
    {
        var list = Save.save.list_hero;
        if (active)
        {
            var n = Save.save.hero_active_n;
            return n >= 0 && n < list.Count ? list[n] : null;
        }
        return list.Find(h => h.id == id);
    }

    public void Show(int _id, bool active)
    {
        id = _id;
        Show_skin(active);
    }

    public void Show_skin(bool active)
    {
        var hero = Check_id(active, id);
        var record = active ? Record(true) : Save.save.list_hero.Find(h => h.id == hero);
        var skin = record?.skin_active ?? 0;
        // Valid skins run from 0 to GetSkinMax − 1; a saved number beyond that shows the default
        // skin.
        if (Catalogue != null && skin >= Catalogue.GetSkinMax(hero))
        {
            skin = 0;
        }
        // Repeated refreshes stop here, so the model is rebuilt only when hero or skin changes.
        if (hero == old_id && skin == old_skin)
        {
            return;
        }
        // Remembered before loading starts, so a second call during the load does not start
        // another one.
        old_id = hero;
        old_skin = skin;
        // An active view waits for the catalogue to load the hero; an inactive one places the
        // model at once, without a routine.
        if (IsActive)
        {
            StartRoutine(LoadModel(hero, skin));
        }
        else
        {
            PlaceModel(hero, skin);
        }
    }

    private IEnumerator LoadModel(int hero, int skin)
    {
        if (Catalogue != null)
        {
            yield return Catalogue.ILoadHero(hero, skin);
        }
        PlaceModel(hero, skin);
    }

    private void PlaceModel(int hero, int skin)
    {
        if (hero_tr == null)
        {
            return;
        }
        ModelLoads++;
        // The old model goes first, and the new one is inserted at index 0, keeping the shown
        // model the first child of hero_tr.
        hero_tr.ClearChildren();
        var model = new Node("Model", new RectF(0, 0, hero_tr.Rect.W, hero_tr.Rect.H));
        // Without a catalogue, or when it returns null, the picture key is built from hero and
        // skin.
        model.AddComponent(new Image(Rgba.White, Catalogue?.ShowObjectHero(hero, skin) ?? SpriteKeys.Hero(hero, skin))
        {
            Shape = ImageShape.Rectangle,
            RaycastTarget = false,
        });
        hero_tr.AddChild(model, 0);
    }

    public void Show_name(bool active)
    {
        if (name_t != null)
        {
            name_t.Value = LocalizationHandler.Get("Hero.Name_" + Check_id(active, id));
        }
    }

    /// <summary>
    /// Reads id directly and takes no active flag, so id must already hold the hero to tint.
    /// </summary>
    public void Color_rarity()
    {
        if (rarity_i != null && Catalogue != null)
        {
            rarity_i.Tint = RarityColor.Of(Catalogue.ShowHeroInfo(id).rarity);
        }
    }

    /// <summary>
    /// For a hero that is not owned, the bar and text keep their previous content.
    /// </summary>
    public void Show_power(bool active)
    {
        var hero = Record(active);
        if (hero != null)
        {
            Show_power(hero, hero.power);
        }
    }

    /// <summary>The power bar of a hero as if it had this many points (a reward counts its points in by this).</summary>
    protected void Show_power(Hero hero, int power)
    {
        // At the top level there is no next cost, so the bar is drawn full (1 of 1) and the
        // table's closing 0 is never used.
        if (hero.power_lv >= MaxLevel)
        {
            ShowPowerFalse();
            SetText(power_t, LocalizationHandler.Get("Hero.Max"));
            SetSlider(slider_power, 1, 1);
            return;
        }
        // Level 3 reads index 2, a need of 40: 45 points show "45/40" and mark the level-up ready.
        // The clamp makes a level below 1 use the first entry.
        var need = up_lv_power[Math.Clamp(hero.power_lv, 1, MaxLevel) - 1];
        if (power >= need)
        {
            ShowPowerTrue();
        }
        else
        {
            ShowPowerFalse();
        }
        SetText(power_t, power.ToString(CultureInfo.InvariantCulture) + "/" + need.ToString(CultureInfo.InvariantCulture));
        SetSlider(slider_power, need, power);
    }

    public void ShowPowerTrue()
    {
        new_lv = true;
        anima_power?.SetActive(true);
        if (slider_power != null)
        {
            slider_power.FillColor = ReadyFill;
        }
        icon_up_power_lv?.SetActive(true);
    }

    public void ShowPowerFalse()
    {
        new_lv = false;
        anima_power?.SetActive(false);
        if (slider_power != null)
        {
            slider_power.FillColor = NotReadyFill;
        }
        icon_up_power_lv?.SetActive(false);
    }

    public void Show_lv_power(bool active)
    {
        var hero = Record(active);
        if (hero != null)
        {
            SetText(power_lv_t, hero.power_lv.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void Show_booty(bool active)
    {
        var hero = Record(active);
        if (hero != null)
        {
            SetText(booty_t, hero.booty.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The rank for a trophy count, the next threshold and the one below it.</summary>
    public static (int Rank, int Max, int Low) Rank(int booty)
    {
        var r = 1;
        var i = 0;
        // With 50 trophies, 20 and 40 are passed and 60 is not, giving (3, 60, 40).
        while (i < bootyLv.Length && booty >= bootyLv[i])
        {
            r++;
            if (i + 1 < bootyLv.Length)
            {
                i++;
            }
            else
            {
                // The index stays on the last threshold, so 100000 trophies or more give (51,
                // 100000, 90000).
                break;
            }
        }
        return (r, bootyLv[i], i == 0 ? 0 : bootyLv[i - 1]);
    }

    public void Show_rank(bool active)
    {
        var hero = Record(active);
        if (hero == null)
        {
            return;
        }
        var (r, m, low) = Rank(hero.booty);
        rank = r;
        max = m;
        ShowRank();
        if (rank_icon != null)
        {
            // Integer division groups ranks by five for the fallback picture: rank 51 gives
            // picture 10.
            rank_icon.Sprite = Catalogue?.Check_Rang(rank) ?? SpriteKeys.Rank(rank / 5);
        }
        // The bar covers only the current rank's span: 50 trophies between 40 and 60 show 10 of
        // 20.
        SetSlider(slider_rank, max - low, hero.booty - low);
    }

    public void ShowRank() => SetText(rankText, rank >= MaxRank ? LocalizationHandler.Get("UI_Max") : rank.ToString(CultureInfo.InvariantCulture));

    public void Show_booty_progress(bool active)
    {
        var hero = Record(active);
        if (hero == null)
        {
            return;
        }
        // From the last threshold, 100000, there is nothing left to reach, so the maximum text
        // replaces the fraction.
        SetText(booty_t, hero.booty >= bootyLv[^1]
            ? LocalizationHandler.Get("Hero.Max")
            : hero.booty.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Both setters ignore a missing widget, so a screen can leave out parts it does not show.
    /// </summary>
    protected static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }

    protected static void SetSlider(Slider? slider, float maximum, float value)
    {
        if (slider != null)
        {
            slider.Min = 0;
            slider.Max = maximum;
            slider.Value = value;
        }
    }
}
