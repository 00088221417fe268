using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Equipment;

public static partial class EquipmentScreen
{
    /// <summary>The hero the tour equips: the starting hero, which every new game owns.</summary>
    public const int TourHero = 0;

    /// <summary>
    /// The equipment in the scripted walk: the starting hero at level 11 with a gadget, a star power and a gear
    /// in each slot, opened from its details; then its first gear slot with gears at several levels; then back
    /// to the details and on to where the walk was, with the hero at its level again.
    /// </summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        var level = 1;
        yield return new ScenarioStep("equipment", Act: () =>
        {
            var hero = HeroItems.Owned(TourHero);
            if (hero == null)
            {
                return;
            }
            var record = Save.save;
            level = hero.power_lv;
            hero.power_lv = Hero_info_panel.MaxLevel;
            Flag(record.add_hero_gadget, TourHero);
            Flag(record.add_hero_gadget_2, TourHero);
            Flag(record.add_hero_starPower, TourHero);
            hero.gadget_active = 1;
            hero.equipment = [2, 0, 3, 1, 0];
            hero.equipment_0_active = 1;
            hero.equipment_1_active = 3;
            record.token_equipment[0] = 3;
            record.details = 650;
            Event_manager.chose_full_info_event?.Invoke(TourHero);
            Event_manager.openEquipment_event?.Invoke(TourHero, HeroItems.Gadget);
        }, WaitSeconds: 0.8f, Capture: "equipment.png");
        yield return new ScenarioStep("equipment gear", Act: () => Panel?.Open(HeroItems.FirstGear), WaitSeconds: 0.6f, Capture: "equipment-gear.png");
        yield return new ScenarioStep("back from the equipment", Act: CommandHandler.Back, WaitSeconds: 0.4f);
        // The later screens show the hero at the level it had; its items stay.
        yield return new ScenarioStep("back from the hero", Act: () =>
        {
            var hero = HeroItems.Owned(TourHero);
            if (hero != null)
            {
                hero.power_lv = level;
            }
            CommandHandler.Back();
        }, WaitSeconds: 0.4f);
    }

    private static void Flag(List<bool>? flags, int id)
    {
        if (flags != null && id >= 0 && id < flags.Count)
        {
            flags[id] = true;
        }
    }
}
