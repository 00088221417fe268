namespace HeroHoard.Game.Core;

/// <summary>
/// What a hero carries besides its skins: two gadgets, two star powers, gears in two slots and a hypercharge,
/// with the levels that unlock each. The equipment screen changes them; other screens only show them, so the
/// rules of what is shown live here where both can read them.
/// </summary>
public static class HeroItems
{
    /// <summary>The parts of a hero's equipment, as the equipment screen opens on them.</summary>
    public const int Gadget = 0;
    public const int StarPower = 1;
    public const int FirstGear = 2;
    public const int SecondGear = 3;
    public const int Hyper = 4;

    /// <summary>How many parts there are.</summary>
    public const int Parts = 5;

    public const int GadgetLevel = 7;
    public const int StarPowerLevel = 9;
    public const int FirstGearLevel = 10;
    public const int SecondGearLevel = 11;
    public const int HyperLevel = 11;

    /// <summary>The highest level of a gear.</summary>
    public const int MaxGearLevel = 3;

    /// <summary>The power level a part needs.</summary>
    public static int UnlockLevel(int part) => part switch
    {
        Gadget => GadgetLevel,
        StarPower => StarPowerLevel,
        FirstGear => FirstGearLevel,
        SecondGear => SecondGearLevel,
        _ => HyperLevel,
    };

    /// <summary>The owned record of a hero, or null when it is not in the collection.</summary>
    public static Hero? Owned(int id) => Save.save.list_hero.Find(h => h.id == id);

    /// <summary>The part is open for this hero: it is owned and has the level.</summary>
    public static bool Unlocked(Hero? hero, int part) => hero != null && hero.power_lv >= UnlockLevel(part);

    /// <summary>Flag <paramref name="id"/> of an ownership list; a short or missing list owns nothing.</summary>
    public static bool Has(List<bool>? flags, int id) => flags != null && id >= 0 && id < flags.Count && flags[id];

    public static bool HasGadget(int id, int slot) => Has(slot == 0 ? Save.save.add_hero_gadget : Save.save.add_hero_gadget_2, id);

    public static bool HasStarPower(int id, int slot) => Has(slot == 0 ? Save.save.add_hero_starPower : Save.save.add_hero_starPower_2, id);

    public static bool HasHyper(int id) => Has(Save.save.openHyper, id);

    /// <summary>
    /// The gadget (0 or 1) a hero shows, or −1 when it owns neither: the only one owned, the chosen one when both
    /// are; a hero not in the collection shows gadget 0.
    /// </summary>
    public static int ShownGadget(int id) => Shown(id, HasGadget(id, 0), HasGadget(id, 1), Owned(id)?.gadget_active);

    /// <summary>The star power a hero shows, as <see cref="ShownGadget"/>.</summary>
    public static int ShownStarPower(int id) => Shown(id, HasStarPower(id, 0), HasStarPower(id, 1), Owned(id)?.powerStar_active);

    private static int Shown(int id, bool first, bool second, int? active)
    {
        if (!first && !second)
        {
            return -1;
        }
        if (Owned(id) == null)
        {
            return 0;
        }
        return first && second ? (active == 1 ? 1 : 0) : (second ? 1 : 0);
    }

    /// <summary>The gear kind in a slot (0 or 1) of an owned hero, or −1 when the slot is empty.</summary>
    public static int GearIn(Hero? hero, int slot)
    {
        if (hero == null)
        {
            return -1;
        }
        var kind = (slot == 0 ? hero.equipment_0_active : hero.equipment_1_active) - 1;
        return kind >= 0 && kind < SpriteKeys.GearKinds ? kind : -1;
    }

    /// <summary>A hero's level of a gear kind (0 when not owned).</summary>
    public static int GearLevel(Hero? hero, int kind) =>
        hero == null || kind < 0 || kind >= hero.equipment.Length ? 0 : Math.Clamp(hero.equipment[kind], 0, MaxGearLevel);

    /// <summary>The picture a part of a hero shows: the item held, or the empty picture of that part.</summary>
    public static string Picture(int id, int part)
    {
        var catalogue = ResourcesLoad.instance;
        switch (part)
        {
            case Gadget:
            case StarPower:
                var slot = part == Gadget ? ShownGadget(id) : ShownStarPower(id);
                if (slot < 0)
                {
                    return part == Gadget ? SpriteKeys.EmptyGadget : SpriteKeys.EmptyStarPower;
                }
                return part == Gadget
                    ? catalogue?.Check_Icon_Gadget(id, slot) ?? SpriteKeys.Gadget(id, slot)
                    : catalogue?.Check_Icon_PowerStar(id, slot) ?? SpriteKeys.StarPower(id, slot);
            case FirstGear:
            case SecondGear:
                var hero = Owned(id);
                var kind = GearIn(hero, part - FirstGear);
                return kind < 0 ? SpriteKeys.EmptyGear : SpriteKeys.Gear(kind, GearLevel(hero, kind));
            default:
                return HasHyper(id) && Array.IndexOf(StaticData.hyperIndex, id) >= 0
                    ? catalogue?.ShowIconHyper(id) ?? SpriteKeys.Hyper(id)
                    : SpriteKeys.EmptyHyper;
        }
    }
}
