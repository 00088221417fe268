using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Heroes;

/// <summary>The hero selected for play on the main screen; it reloads only what changed since it was last shown.</summary>
public sealed class Hero_main_panel_info : Hero_info_panel
{
    /// <summary>The RukusMil item of the selected hero's class; hidden while that item is at level 0.</summary>
    public RukusMilTile? rukusMil;
    public Node? mutationLight;

    public int show_skin = -1;
    public int show_orden = -1;
    public int show_lv = -1;
    public int show_booty = -1;

    protected override void Awake() => Listen(Event_manager.open_main_panel_event, Show_main_panel);

    public void Show_main_panel()
    {
        var hero = Record(true);
        if (hero == null)
        {
            return;
        }
        rukusMil?.Show(Catalogue?.ShowHeroInfo(hero.id).class_n ?? 0, lockedToo: false);
        var orden = Save.save.hero_active_n;
        if (hero.skin_active != show_skin || orden != show_orden)
        {
            Show_skin(true);
            show_skin = hero.skin_active;
            show_orden = orden;
        }
        if (hero.power_lv != show_lv)
        {
            Show_lv_power(true);
            show_lv = hero.power_lv;
        }
        if (hero.booty != show_booty)
        {
            Show_booty(true);
            Show_rank(true);
            show_booty = hero.booty;
        }
        Show_name(true);
        mutationLight?.SetActive(hero.mutation);
    }

    /// <summary>The RukusMil tile's button: the detail panel of the selected hero's class item.</summary>
    public void OpenRukusMil() => rukusMil?.OpenRukusMil();
}
