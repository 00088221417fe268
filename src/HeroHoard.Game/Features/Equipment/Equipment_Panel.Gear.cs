using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Equipment;

/// <summary>The gear part: the two slots, the chooser of five kinds, and the upgrade with tokens and details.</summary>
public sealed partial class Equipment_Panel
{
    public Node? gear_view;
    public Text? gear_title;

    /// <summary>The five kinds to choose from and the frame on the one shown.</summary>
    public Image?[] kindPictures = new Image?[SpriteKeys.GearKinds];
    public Node?[] kindMarkers = new Node?[SpriteKeys.GearKinds];

    /// <summary>The token of the kind shown, big beside its name and small beside the tokens held.</summary>
    public Image? token_picture;
    public Image? token_icon;
    public Text? gear_name;
    public Text? gear_level;
    public Slider? token_slider;
    public Text? token_t;
    public Text? details_price_t;

    /// <summary>The upgrade button with its free look (the first level costs no details) and its paid look.</summary>
    public Node? upgrade_button;
    public Node? free_look;
    public Node? paid_look;

    /// <summary>The slot's level notice, shown instead of the upgrade while the slot is locked.</summary>
    public Node? gear_lock;
    public Text? gear_lock_t;

    /// <summary>Gear slot n (0 or 1) is open for the hero.</summary>
    private static bool SlotOpen(Hero? hero, int slot) => HeroItems.Unlocked(hero, slot == 0 ? HeroItems.FirstGear : HeroItems.SecondGear);

    public void Show_Equipment()
    {
        var hero = Record;
        for (var slot = 0; slot < 2; slot++)
        {
            var part = HeroItems.FirstGear + slot;
            partLocks[part]?.SetActive(!SlotOpen(hero, slot));
            if (partPictures[part] != null)
            {
                partPictures[part]!.Sprite = hero == null ? SpriteKeys.EmptyGear : HeroItems.Picture(id, part);
            }
        }
        for (var k = 0; k < kindPictures.Length; k++)
        {
            if (kindPictures[k] != null)
            {
                kindPictures[k]!.Sprite = SpriteKeys.Gear(k, HeroItems.GearLevel(hero, k));
            }
        }
    }

    /// <summary>Opens gear slot n; an empty slot takes gear kind 0 when the hero has it and the slot is open.</summary>
    public void Open_Equipment_panel(int n)
    {
        gear_view?.SetActive(true);
        show_equipment_panel_n = Math.Clamp(n, 0, 1);
        var hero = Record;
        if (hero == null)
        {
            Show_Upgrade_Equipment(0);
            return;
        }
        Chose_Upgrade_Equipment(Math.Max(0, HeroItems.GearIn(hero, show_equipment_panel_n)));
    }

    /// <summary>Shows gear kind n and, when the hero has it and the slot shown is open, puts it in that slot.</summary>
    public void Chose_Upgrade_Equipment(int n)
    {
        n = Math.Clamp(n, 0, SpriteKeys.GearKinds - 1);
        Show_Upgrade_Equipment(n);
        var hero = Record;
        if (hero == null || !SlotOpen(hero, show_equipment_panel_n) || HeroItems.GearLevel(hero, n) <= 0)
        {
            return;
        }
        if (show_equipment_panel_n == 0)
        {
            hero.equipment_0_active = n + 1;
        }
        else
        {
            hero.equipment_1_active = n + 1;
        }
        Save.RequestWrite();
        Show_Equipment();
    }

    /// <summary>What gear kind n is and costs for the hero shown.</summary>
    public void Show_Upgrade_Equipment(int n)
    {
        n = Math.Clamp(n, 0, SpriteKeys.GearKinds - 1);
        for (var k = 0; k < kindMarkers.Length; k++)
        {
            kindMarkers[k]?.SetActive(k == n);
        }
        show_equipment_n = n;
        foreach (var token in new[] { token_picture, token_icon })
        {
            if (token != null)
            {
                token.Sprite = ResourcesLoad.instance?.Equipment_Token(n) ?? SpriteKeys.GearToken(n);
            }
        }
        SetText(gear_title, LocalizationHandler.Get("Equipment.Slot_" + Num(show_equipment_panel_n)));
        SetText(gear_name, LocalizationHandler.Get("Equipment.Info_" + Num(n)));
        free_look?.SetActive(true);
        paid_look?.SetActive(false);
        gear_lock?.SetActive(true);
        upgrade_button?.SetActive(false);
        SetText(gear_lock_t, LocalizationHandler.Get(show_equipment_panel_n == 0 ? "Hero.NoLv10" : "Hero.NoLv11"));
        var held = Save.save.token_equipment[n];
        var hero = Record;
        if (hero == null)
        {
            SetSlider(1, held);
            SetText(token_t, Num(held) + "/1");
            SetText(gear_level, LocalizationHandler.Get("Equipment.Block"));
            SetText(details_price_t, "0");
            return;
        }
        var level = HeroItems.GearLevel(hero, n);
        if (SlotOpen(hero, show_equipment_panel_n))
        {
            upgrade_button?.SetActive(true);
            gear_lock?.SetActive(false);
        }
        if (level > 0)
        {
            free_look?.SetActive(false);
            paid_look?.SetActive(true);
            SetText(gear_level, LocalizationHandler.Get("Equipment.LV") + " " + Num(level));
        }
        else
        {
            SetText(gear_level, LocalizationHandler.Get("Equipment.Block"));
        }
        if (level >= HeroItems.MaxGearLevel)
        {
            upgrade_button?.SetActive(false);
            SetText(token_t, LocalizationHandler.Get("UI_Max"));
            SetSlider(1, 1);
        }
        else
        {
            var cost = GearPrice.Tokens(level);
            SetSlider(cost, held);
            SetText(token_t, Num(held) + "/" + Num(cost));
        }
        SetText(details_price_t, Num(GearPrice.Details(level)));
    }

    /// <summary>
    /// Raises the gear kind shown by one level for its tokens and details; says which of the two is short
    /// (details first). Nothing for a hero not owned, a slot still locked or a gear at its highest level.
    /// </summary>
    public void Upgrade()
    {
        var hero = Record;
        var kind = show_equipment_n;
        if (hero == null || !SlotOpen(hero, show_equipment_panel_n) || kind < 0 || kind >= SpriteKeys.GearKinds)
        {
            return;
        }
        var level = HeroItems.GearLevel(hero, kind);
        if (level >= HeroItems.MaxGearLevel)
        {
            return;
        }
        var record = Save.save;
        if (record.details < GearPrice.Details(level))
        {
            Say("Info.NoDetails");
            return;
        }
        if (record.token_equipment[kind] < GearPrice.Tokens(level))
        {
            Say("Info.NoTokenEqi");
            return;
        }
        if (!PurchaseLock.TryTake())
        {
            return;
        }
        record.details -= GearPrice.Details(level);
        record.token_equipment[kind] -= GearPrice.Tokens(level);
        hero.equipment[kind] = level + 1;
        Show_Equipment();
        Chose_Upgrade_Equipment(kind);
        Show_details();
        // The save listens to this and writes the record.
        Event_manager.equipment_lv_up_event?.Invoke();
    }

    private void SetSlider(float max, float value)
    {
        if (token_slider != null)
        {
            token_slider.Min = 0;
            token_slider.Max = max;
            token_slider.Value = Math.Min(value, max);
        }
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
