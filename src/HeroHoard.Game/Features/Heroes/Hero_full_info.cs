using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Mastery;

namespace HeroHoard.Game.Features.Heroes;

/// <summary>
/// The hero details screen: the hero big on its stage with name, class, rarity, description and ratings; for an
/// owned hero its level, power bar, trophies and rank, the level-up for points and coins (gems for the last two
/// levels), the select button and the skin picker; for a locked hero how to unlock it.
/// </summary>
public sealed partial class Hero_full_info : HeroInfoFullPanel
{
    /// <summary>Price of the next level, by level − 1; levels 9 and 10 are paid in gems, the rest in coins.</summary>
    public static readonly int[] price = [20, 35, 75, 140, 290, 480, 800, 1250, 400, 1000, 0];

    /// <summary>From this level on the level-up costs gems instead of coins.</summary>
    public const int FirstGemLevel = 9;

    /// <summary>How long the level-up flash stays and further level-ups are refused.</summary>
    public const float LevelUpLock = 1f;

    /// <summary>Most skins the picker can show.</summary>
    public const int SkinButtons = 20;

    /// <summary>Lit bars a rating can have.</summary>
    public const int StatBars = 5;

    public Text? description_t;
    public Text? class_t;
    public Text? rarity_t;
    public Text? skin_t;
    public Text? block_t;
    public Text? price_t;
    public Text? chose_t;

    /// <summary>The level-up button, and the gem and coin marks beside its price.</summary>
    public Node? lv_up_button;
    public Node? icon_price_10lv;
    public Node? icon_price_coin;

    public Node? chose_button;
    public Node? chose_skin_button;
    public Image? chose_skin_icon;

    /// <summary>The locked look (lock and unlock hint) and the unlocked look (power, trophies, buttons).</summary>
    public Node? block;
    public Node? no_block;

    /// <summary>Shown instead of the rarity tint for chromatic heroes.</summary>
    public Node? chrome;

    /// <summary>The light behind the hero, in its rarity's colour.</summary>
    public Image? rarity_glow;

    public Node? mutation_1;
    public Node? mutation_2;

    /// <summary>The mutation's glow behind the hero, shown while the hero has its mutation.</summary>
    public Node? mutationLight;

    /// <summary>The flash of a level-up.</summary>
    public Node? lv_up_sun;

    /// <summary>The RukusMil item of the hero's class: its badge, locked until the item is owned.</summary>
    public RukusMilTile? rukusMil;

    public MasterProgress? masterProgress;

    /// <summary>Four rows of five bars: the hero's ratings.</summary>
    public List<List<Node>> statistics = [];

    /// <summary>The skin picker and the container of its buttons (first child the picture, second the worn mark).</summary>
    public Panel? choseSkinPanel;
    public Node? skinMass;

    /// <summary>A level-up was accepted and its lock has not run out yet.</summary>
    public bool no_click;

    /// <summary>The hero's position in the collection (0 when not owned).</summary>
    public int orden;

    /// <summary>The hero shown is owned.</summary>
    public bool add;

    /// <summary>One button of the skin picker.</summary>
    public sealed record SkinButton(Node Button, Image? Picture, Node? Mark, Text? Name);

    public List<SkinButton> skinButtons = [];

    protected override void Awake()
    {
        // Shown under the settings, the screen follows a language change at once.
        Listen(Event_manager.newLocalization_event, Relabel);
        // Coins or gems arriving while the screen is shown light the level-up at once.
        Listen(Balances.Changed, _ =>
        {
            if (IsShown && add)
            {
                Price();
            }
        });
        // Back from the equipment screen, which lies over this one, the slots show what was changed there.
        Listen(Event_manager.close_equipmet_panel_event, ShowItemSlots);
        if (skinMass == null)
        {
            return;
        }
        foreach (var child in skinMass.Children.Take(SkinButtons))
        {
            var picture = child.ChildCount > 0 ? child.GetChild(0).GetComponent<Image>() : null;
            var mark = child.ChildCount > 1 ? child.GetChild(1) : null;
            var name = child.ChildCount > 2 ? child.GetChild(2).GetComponent<Text>() : null;
            skinButtons.Add(new SkinButton(child, picture, mark, name));
        }
        Listen(Event_manager.chose_full_info_event, Open_panel);
    }

    /// <summary>Coming back to the screen (after a screen opened over it) shows the hero as it is now.</summary>
    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        if (back)
        {
            Show_view();
        }
    }

    private void Relabel()
    {
        if (IsShown)
        {
            Show_view();
        }
    }

    /// <summary>Opens the screen on a hero.</summary>
    public void Open_panel(int new_id)
    {
        Open(CloseType.closeLast);
        id = new_id;
        orden = Check_order(false, id);
        add = AddHeroHelper.CheckAddHeroSkin(id, 0);
        chose_skin_button?.SetActive(false);
        mutation_1?.SetActive(false);
        mutation_2?.SetActive(false);
        mutationLight?.SetActive(false);
        Show_view();
    }

    private void Show_view()
    {
        var hero = add ? Record(false) : null;
        add = hero != null;
        block?.SetActive(!add);
        no_block?.SetActive(add);
        var rarity = Catalogue?.ShowHeroInfo(id).rarity ?? 0;
        var master = 0;
        var progress = 0;
        if (hero != null)
        {
            Price();
            Show_power(false);
            Show_lv_power(false);
            Show_rank(false);
            Show_skin_name();
            Show_booty_progress(false);
            chose_skin_button?.SetActive(hero.skin_open?.Count > 1);
            chose_button?.SetActive(true);
            SetText(chose_t, LocalizationHandler.Get(Check_id(true, 0) == id ? "Hero.Selected" : "Hero.Select"));
            master = hero.master;
            progress = hero.tokenMaster;
            mutation_1?.SetActive(hero.mutation);
            mutation_2?.SetActive(hero.mutation);
            mutationLight?.SetActive(hero.mutation);
        }
        else
        {
            // Nothing of another hero may linger: no level-up, no selection, no skins.
            ShowPowerFalse();
            SetText(skin_t, "");
            SetText(power_lv_t, "1");
            chose_button?.SetActive(false);
            lv_up_button?.SetActive(false);
        }
        Show_skin(false);
        Show_name(false);
        Show_skin_icon();
        SetText(description_t, LocalizationHandler.Get("Hero.Description_" + id));
        SetText(class_t, LocalizationHandler.Get("Hero.Class_" + (Catalogue?.ShowHeroInfo(id).class_n ?? 0)));
        rukusMil?.Show(Catalogue?.ShowHeroInfo(id).class_n ?? 0, lockedToo: true);
        chrome?.SetActive(rarity == 6);
        if (rarity != 6)
        {
            Color_rarity();
        }
        if (rarity_glow != null)
        {
            rarity_glow.Tint = RarityColor.Of(rarity);
        }
        Stat();
        Rarity_text();
        Block_text();
        ShowItemSlots();
        masterProgress?.Show(id, master, rarity, progress);
        Event_manager.open_hero_info_panel_event?.Invoke();
    }

    /// <summary>Lights each rating row's first bars, as many as the catalogue rating.</summary>
    public void Stat()
    {
        foreach (var bar in statistics.SelectMany(row => row))
        {
            bar.SetActive(false);
        }
        var ratings = Catalogue?.ShowHeroInfo(id).statistics ?? [];
        for (var k = 0; k < statistics.Count && k < ratings.Length; k++)
        {
            foreach (var bar in statistics[k].Take(Math.Clamp(ratings[k], 0, StatBars)))
            {
                bar.SetActive(true);
            }
        }
    }

    public void Rarity_text() =>
        SetText(rarity_t, LocalizationHandler.Get(id == 0 ? "Hero.Rarity_0_1" : "Hero.Rarity_" + (Catalogue?.ShowHeroInfo(id).rarity ?? 0)));

    /// <summary>How a locked hero is obtained.</summary>
    public void Block_text()
    {
        var key = id switch
        {
            0 => null,
            >= 1 and <= 10 => "Hero.Block_" + id,
            44 => "Hero.Block_10_2",
            _ => "Hero.Block_11",
        };
        SetText(block_t, key == null ? "" : LocalizationHandler.Get(key));
    }

    /// <summary>The worn skin's name; nothing for the default skin.</summary>
    public void Show_skin_name()
    {
        var hero = Record(false);
        var skin = hero?.skin_active ?? 0;
        SetText(skin_t, skin != 0 ? LocalizationHandler.Get("Hero.SkinName_" + id + "_" + skin) : "");
    }

    private void Show_skin_icon()
    {
        if (chose_skin_icon != null)
        {
            chose_skin_icon.Sprite = SkinPicture(Record(false)?.skin_active ?? 0);
        }
    }

    private string SkinPicture(int skin) => Catalogue?.Show_HeroSkin(id, skin) ?? ResourcesLoad.SkinPicturePath(id, skin);

    /// <summary>Makes the hero shown the hero selected for play.</summary>
    public void Chose()
    {
        if (!add || Record(false) == null)
        {
            return;
        }
        Save.save.hero_active_n = orden;
        Event_manager.chose_hero_event?.Invoke();
    }

    /// <summary>Opens the picker with one button per owned skin; the worn one is marked.</summary>
    public void OpenChoseSkin()
    {
        var hero = add ? Record(false) : null;
        if (hero == null)
        {
            return;
        }
        foreach (var button in skinButtons)
        {
            button.Button.SetActive(false);
            button.Mark?.SetActive(false);
        }
        var owned = hero.skin_open ?? [];
        var marked = false;
        for (var k = 0; k < owned.Count && k < skinButtons.Count; k++)
        {
            var skin = owned[k];
            var button = skinButtons[k];
            button.Button.SetActive(true);
            if (button.Picture != null)
            {
                button.Picture.Sprite = SkinPicture(skin);
            }
            // The default skin has no name of its own: it is the hero as it comes.
            SetText(button.Name, LocalizationHandler.Get(skin == 0 ? "Hero.Name_" + id : "Hero.SkinName_" + id + "_" + skin));
            if (!marked && skin == hero.skin_active)
            {
                button.Mark?.SetActive(true);
                marked = true;
            }
        }
        choseSkinPanel?.Open(CloseType.noClose);
    }

    /// <summary>Wears the skin of picker button n and closes the picker.</summary>
    public void ChoseSkin(int n)
    {
        var hero = add ? Record(false) : null;
        if (hero?.skin_open == null || choseSkinPanel?.IsShown != true || n < 0 || n >= hero.skin_open.Count)
        {
            return;
        }
        hero.skin_active = hero.skin_open[n];
        Save.RequestWrite();
        Show_skin(false);
        Show_skin_name();
        Show_skin_icon();
        CloseChoseSkin();
    }

    /// <summary>Closes the picker as the back button would; nothing when it is not the screen on top.</summary>
    public void CloseChoseSkin()
    {
        if (choseSkinPanel != null && CommandHandler.Top == choseSkinPanel)
        {
            CommandHandler.Back();
        }
    }

    /// <summary>The skin picker's own screen: it only shows and hides its view.</summary>
    public sealed class ChoseSkinPanel : Panel
    {
    }
}
