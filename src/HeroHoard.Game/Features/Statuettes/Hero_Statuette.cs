using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Statuettes;

/// <summary>
/// One hero's statuette cell: the statue the hero is working towards (black until earned), its pedestal,
/// the won trophies against the next threshold, and the claim button.
/// </summary>
[FeatureApi]
public sealed class Hero_Statuette : Hero_info_panel
{
    /// <summary>Won trophies that earn the silver, gold and jade statuette.</summary>
    public static readonly int[] price = [14_500, 47_000, 110_000];

    /// <summary>Material numbers of the statuette reward.</summary>
    public const int Silver = 0;
    public const int Gold = 1;
    public const int Jade = 2;

    /// <summary>How a statue not yet earned is drawn.</summary>
    public static readonly Rgba Unearned = Rgba.Black;

    public Text? count_t;
    public Text? statuette_progress_t;
    public Node? add_reward;
    public Node? add_rewardOk;
    public Image? icon_hero;
    public Image? icon_down;
    public string silverSprite = SpriteKeys.PedestalSilver;
    public string goldSprite = SpriteKeys.PedestalGold;
    public string jadeSprite = SpriteKeys.PedestalJade;

    protected override void Awake()
    {
        // A shown cell re-reads its name and goal in the new language at once, not on the next opening.
        Listen(Event_manager.newLocalization_event, Relabel);
    }

    private void Relabel() => Show();

    /// <summary>The cell's hero is its position among its siblings minus 1 (the first sibling is not a cell).</summary>
    public void Init() => id = Node.GetSiblingIndex() - 1;

    private Hero? Owned => Save.save.list_hero.Find(h => h.id == id);

    /// <summary>Refreshes the cell; true when a statuette can be claimed.</summary>
    public bool Show()
    {
        Show_name(false);
        Color_rarity();
        SetPicture(icon_hero, StatueSprite(Catalogue?.Show_Silver_id(id) ?? 0), Unearned);
        SetPicture(icon_down, silverSprite, Unearned);
        var hero = Owned;
        if (hero == null)
        {
            SetText(statuette_progress_t, LocalizationHandler.Get("Statuette.Silver_Name"));
            SetText(count_t, "0/" + Num(price[Silver]));
            add_reward?.SetActive(false);
            add_rewardOk?.SetActive(false);
            return false;
        }
        var w = hero.win_count;
        if (w < price[Silver])
        {
            SetText(count_t, Num(w) + "/" + Num(price[Silver]));
            SetText(statuette_progress_t, LocalizationHandler.Get("Statuette.Silver_Name"));
        }
        else if (w < price[Gold])
        {
            SetText(count_t, Num(w) + "/" + Num(price[Gold]));
            SetPicture(icon_hero, StatueSprite(Catalogue?.Show_Silver_id(id) ?? 0), Rgba.White);
            SetPicture(icon_down, silverSprite, Rgba.White);
            SetText(statuette_progress_t, LocalizationHandler.Get("Statuette.Gold_Name"));
        }
        else if (w < price[Jade])
        {
            SetText(count_t, Num(w) + "/" + Num(price[Jade]));
            SetPicture(icon_hero, StatueSprite(Catalogue?.Show_Gold_id(id) ?? 0), Rgba.White);
            SetPicture(icon_down, goldSprite, Rgba.White);
            SetText(statuette_progress_t, LocalizationHandler.Get("Statuette.JadeName"));
        }
        else
        {
            SetPicture(icon_hero, StatueSprite(Catalogue?.Show_Jade_id(id) ?? 0), Rgba.White);
            SetPicture(icon_down, jadeSprite, Rgba.White);
            SetText(count_t, "");
            SetText(statuette_progress_t, "");
        }
        add_rewardOk?.SetActive(hero.silver_statuette && hero.gold_statuette && hero.jade_statuette);
        var claimable = ClaimableMaterial(hero) >= 0;
        add_reward?.SetActive(claimable);
        return claimable;
    }

    /// <summary>The first material earned and not yet claimed (silver, then gold, then jade), or −1.</summary>
    public static int ClaimableMaterial(Hero hero)
    {
        if (hero.win_count >= price[Silver] && !hero.silver_statuette)
        {
            return Silver;
        }
        if (hero.win_count >= price[Gold] && !hero.gold_statuette)
        {
            return Gold;
        }
        if (hero.win_count >= price[Jade] && !hero.jade_statuette)
        {
            return Jade;
        }
        return -1;
    }

    /// <summary>The claim button: the grant sets the flag, shows the statuette and then gives its skin.</summary>
    public void Add_reward_statuette()
    {
        var hero = Owned;
        var material = hero == null ? -1 : ClaimableMaterial(hero);
        if (material >= 0 && PurchaseLock.TryTake())
        {
            Event_manager.addReward_event?.Invoke(Type_Reward.statuette, id, material);
        }
    }

    private string StatueSprite(int skin) => SpriteKeys.Hero(id, Math.Max(0, skin));

    private static void SetPicture(Image? image, string sprite, Rgba tint)
    {
        if (image != null)
        {
            image.Sprite = sprite;
            image.Tint = tint;
        }
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
