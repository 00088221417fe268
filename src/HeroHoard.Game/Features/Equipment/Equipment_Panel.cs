using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Equipment;

/// <summary>
/// A hero's equipment: the five part buttons (gadget, star power, two gear slots, hypercharge) beside the hero,
/// and below them the part opened — choosing a gadget or star power, equipping and upgrading gears, the
/// hypercharge. Every choice and the upgrade look again at the hero when they run: owned, and at the level of
/// the part shown.
/// </summary>
public sealed partial class Equipment_Panel : Panel
{
    /// <summary>The nodes of the gadget part or the star-power part.</summary>
    public sealed class ItemPart
    {
        public Node? view;

        /// <summary>The big picture of the item the hero shows, and the lock over it.</summary>
        public Image? main;
        public Node? mainLock;

        /// <summary>The level notice shown while locked, the hint shown once open.</summary>
        public Node? info;
        public Node? hint;

        /// <summary>The two items to choose from, and the mark on the one in use.</summary>
        public Image?[] choices = new Image?[SpriteKeys.ItemSlots];
        public Node?[] markers = new Node?[SpriteKeys.ItemSlots];
    }

    /// <summary>The hero shown, its place in the collection, and whether it is owned.</summary>
    public int id;
    public int orden;
    public bool add;

    /// <summary>True from opening on a hero until the main screen opens.</summary>
    public bool open;

    /// <summary>The part shown (<see cref="HeroItems"/>), the gear kind shown and the gear slot shown.</summary>
    public int shown_part;
    public int show_equipment_n;
    public int show_equipment_panel_n;

    /// <summary>The five part buttons: their pictures, their locks and the frame of the one open.</summary>
    public Image?[] partPictures = new Image?[HeroItems.Parts];
    public Node?[] partLocks = new Node?[HeroItems.Parts];
    public Node?[] partMarks = new Node?[HeroItems.Parts];

    public ItemPart gadget = new();
    public ItemPart starPower = new();

    /// <summary>The hypercharge part: its picture and lock, the level notice or the hint, the button and its two labels, and the pop-up's picture.</summary>
    public Node? hyper_view;
    public Image? hyper_main;
    public Node? hyper_lock;
    public Node? hyper_notice;
    public Node? hyper_hint;
    public Image? hyper_button;
    public Image? hyper_popup;
    public Node? hyper_get;
    public Node? hyper_owned;

    public Text? details_t;
    public Text? name_t;
    public Text? level_t;
    public Image? rarity_glow;

    public Hero_Equipmet? hero_view;

    /// <summary>How to get a gadget or star power; how to get a hypercharge.</summary>
    public Panel? addGagetPanel;
    public Panel? addHyperPanel;

    protected override void Awake()
    {
        Listen(Event_manager.chose_full_info_event, Open_HeroFull);
        Listen(Event_manager.openEquipment_event, OpenOn);
        Listen(Event_manager.new_hero_power_event, () =>
        {
            if (open)
            {
                Refresh();
            }
        });
        Listen(Event_manager.open_main_panel_event, () => open = false);
        Listen(Event_manager.newLocalization_event, () =>
        {
            if (IsShown)
            {
                Refresh();
                Show_Upgrade_Equipment(show_equipment_n);
            }
        });
    }

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        Event_manager.open_equipmet_panel_event?.Invoke();
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        Event_manager.close_equipmet_panel_event?.Invoke();
    }

    /// <summary>The owned record of the hero shown, or null.</summary>
    private Hero? Record => add ? HeroItems.Owned(id) : null;

    private static void Say(string key) => Event_manager.info_event?.Invoke(LocalizationHandler.Get(key));

    /// <summary>Opens the screen on a hero and one of its parts.</summary>
    public void OpenOn(int heroId, int part)
    {
        Open_HeroFull(heroId);
        Open(part);
    }

    /// <summary>Takes a hero as the one shown (its details were opened) and refreshes the four parts.</summary>
    public void Open_HeroFull(int new_id)
    {
        id = new_id;
        add = false;
        open = true;
        var n = Save.save.list_hero.FindIndex(h => h.id == id);
        if (n >= 0)
        {
            orden = n;
            add = true;
        }
        Refresh();
    }

    private void Refresh()
    {
        var hero = Record;
        if (name_t != null)
        {
            name_t.Value = LocalizationHandler.Get("Hero.Name_" + id);
        }
        if (level_t != null)
        {
            level_t.Value = (hero?.power_lv ?? 1).ToString(CultureInfo.InvariantCulture);
        }
        if (rarity_glow != null)
        {
            rarity_glow.Tint = RarityColor.Of(ResourcesLoad.instance?.ShowHeroInfo(id).rarity ?? 0);
        }
        Show_Gadget();
        Show_PowerStar();
        Show_Equipment();
        ShowHyper();
        Show_details();
    }

    /// <summary>Opens part n (0 gadgets, 1 star powers, 2 and 3 the gear slots, 4 the hypercharge).</summary>
    public void Open(int n)
    {
        n = Math.Clamp(n, 0, HeroItems.Parts - 1);
        Show_details();
        gadget.view?.SetActive(false);
        starPower.view?.SetActive(false);
        gear_view?.SetActive(false);
        hyper_view?.SetActive(false);
        shown_part = n;
        switch (n)
        {
            case HeroItems.Gadget:
                gadget.view?.SetActive(true);
                break;
            case HeroItems.StarPower:
                starPower.view?.SetActive(true);
                break;
            case HeroItems.FirstGear:
            case HeroItems.SecondGear:
                Open_Equipment_panel(n - HeroItems.FirstGear);
                break;
            default:
                hyper_view?.SetActive(true);
                break;
        }
        for (var k = 0; k < partMarks.Length; k++)
        {
            partMarks[k]?.SetActive(k == n);
        }
        // The model is loaded here, on opening, and not whenever another hero's details are looked at.
        hero_view?.Show(id, false);
        Open(CloseType.noClose);
    }

    public void Show_details()
    {
        if (details_t != null)
        {
            details_t.Value = Save.save.details.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void Show_Gadget() => ShowItems(gadget, HeroItems.Gadget, HeroItems.ShownGadget(id), HeroItems.HasGadget);

    public void Show_PowerStar() => ShowItems(starPower, HeroItems.StarPower, HeroItems.ShownStarPower(id), HeroItems.HasStarPower);

    private void ShowItems(ItemPart part, int which, int shownSlot, Func<int, int, bool> has)
    {
        var unlocked = HeroItems.Unlocked(Record, which);
        partLocks[which]?.SetActive(!unlocked);
        part.mainLock?.SetActive(!unlocked);
        part.info?.SetActive(!unlocked);
        part.hint?.SetActive(unlocked);
        var picture = HeroItems.Picture(id, which);
        if (partPictures[which] != null)
        {
            partPictures[which]!.Sprite = picture;
        }
        if (part.main != null)
        {
            part.main.Sprite = picture;
        }
        var both = Record != null && has(id, 0) && has(id, 1);
        var empty = which == HeroItems.Gadget ? SpriteKeys.EmptyGadget : SpriteKeys.EmptyStarPower;
        for (var k = 0; k < SpriteKeys.ItemSlots; k++)
        {
            part.markers[k]?.SetActive(both && k == shownSlot);
            if (part.choices[k] != null)
            {
                part.choices[k]!.Sprite = !has(id, k) ? empty
                    : which == HeroItems.Gadget ? ResourcesLoad.instance?.Check_Icon_Gadget(id, k) ?? SpriteKeys.Gadget(id, k)
                    : ResourcesLoad.instance?.Check_Icon_PowerStar(id, k) ?? SpriteKeys.StarPower(id, k);
            }
        }
    }

    /// <summary>Takes gadget n into battle; a gadget not owned yet opens how to get one.</summary>
    public void Chose_Gadget(int n) => Chose(n, HeroItems.Gadget, "Hero.NoLv7", HeroItems.HasGadget, (h, k) => h.gadget_active = k, Show_Gadget);

    /// <summary>Takes star power n into battle, as <see cref="Chose_Gadget"/>.</summary>
    public void Chose_PowerStar(int n) => Chose(n, HeroItems.StarPower, "Hero.NoLv9", HeroItems.HasStarPower, (h, k) => h.powerStar_active = k, Show_PowerStar);

    private void Chose(int n, int which, string tooLow, Func<int, int, bool> has, Action<Hero, int> take, Action show)
    {
        var hero = Record;
        if (n < 0 || n >= SpriteKeys.ItemSlots)
        {
            return;
        }
        if (hero == null || !HeroItems.Unlocked(hero, which))
        {
            Say(tooLow);
            return;
        }
        if (!has(id, n))
        {
            addGagetPanel?.Open(CloseType.noClose);
            return;
        }
        take(hero, n);
        Save.RequestWrite();
        show();
    }

    public void ShowHyper()
    {
        var unlocked = HeroItems.Unlocked(Record, HeroItems.Hyper);
        partLocks[HeroItems.Hyper]?.SetActive(!unlocked);
        hyper_lock?.SetActive(!unlocked);
        hyper_notice?.SetActive(!unlocked);
        hyper_hint?.SetActive(unlocked);
        var picture = HeroItems.Picture(id, HeroItems.Hyper);
        foreach (var image in new[] { partPictures[HeroItems.Hyper], hyper_main, hyper_button, hyper_popup })
        {
            if (image != null)
            {
                image.Sprite = picture;
            }
        }
        var owned = HeroItems.HasHyper(id);
        hyper_get?.SetActive(!owned);
        hyper_owned?.SetActive(owned);
    }

    /// <summary>The hypercharge button: below level 11 it says so; without the hypercharge it tells how to get one.</summary>
    public void ClickHyper()
    {
        var hero = Record;
        if (hero == null)
        {
            return;
        }
        if (!HeroItems.Unlocked(hero, HeroItems.Hyper))
        {
            Say("Hero.NoLv11");
            return;
        }
        if (!HeroItems.HasHyper(id))
        {
            addHyperPanel?.Open(CloseType.noClose);
        }
    }

    /// <summary>Back one step: from the screen to the hero's details.</summary>
    public void Close() => BackFrom(this);

    public void CloseAddGadgetPanel() => BackFrom(addGagetPanel);

    public void CloseAddHyperPanel() => BackFrom(addHyperPanel);

    /// <summary>Goes back as the back key would, but only when that screen is the one on top.</summary>
    private static void BackFrom(Panel? panel)
    {
        if (panel != null && CommandHandler.Top == panel)
        {
            CommandHandler.Back();
        }
    }

    /// <summary>A pop-up of the screen: it only shows and hides its view.</summary>
    public sealed class HelpPanel : Panel
    {
    }
}
