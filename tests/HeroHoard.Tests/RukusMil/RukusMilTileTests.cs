/*
 * Runs the real screens headless and follows one class item from the saved level to its tile and
 * on to the detail panel. Tests write Save.save.rukusMil directly, then raise an event or open a
 * screen so that the tile reads the new level. The main screen hides an item at level 0, while the
 * details screen keeps it visible in its locked form.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Heroes;
using HeroHoard.Game.Features.RukusMil;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The item of a hero's class on the hero screens, and the detail panel its tile opens.</summary>
public sealed class RukusMilTileTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_main_screen_shows_the_selected_heros_class_item_only_once_owned_and_opens_it_at_its_level()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // hero_active_n is a position in the owned list, not a hero id; the id needed for the
        // catalogue comes from the entry found there.
        var hero = Save.save.list_hero[Save.save.hero_active_n];
        var item = RukusMilData.instance!.FingRukusMil(ResourcesLoad.instance!.ShowHeroInfo(hero.id).class_n);
        var tile = HeadlessHost.Get("Main/Screens/MainPanel").GetComponentsInChildren<RukusMilTile>().Single();

        Save.save.rukusMil[item] = 0;
        // Changing the record alone is not enough for this check: the event makes the main panel
        // take up the level just written.
        Event_manager.open_main_panel_event.Invoke();
        Assert.False(tile.Node.Active);

        Save.save.rukusMil[item] = 2;
        Event_manager.open_main_panel_event.Invoke();
        Assert.True(tile.Node.Active);
        Assert.Equal(SpriteKeys.RukusMilBadge(item, true), tile.badge!.Sprite);
        // Sprite and text keys count from 0, so level 2 asks for level picture 1 and, below, for
        // the text ending in _1.
        Assert.Equal(SpriteKeys.RukusMilLevel(1), tile.level!.Sprite);

        tile.OpenRukusMil();
        // The panel is read only after two frames have run, here and after closing it.
        host.Frames(2);
        var panel = RukusMilDetail.Panel!;
        Assert.True(panel.IsShown);
        Assert.Equal((item, 2), (panel.id, panel.lv));
        // Levels 1 and 2 are reached; level 3 is still behind its lock.
        Assert.Equal([false, false, true], panel.levels.Select(l => l.Lock.Active));
        Assert.Equal(LocalizationHandler.Get("RukusMil.Info_" + item + "_1"), panel.info_t!.Value);
        // A locked level can still be looked at: clicking level 3 shows its name, key suffix _2,
        // although the record stays at 2.
        panel.ClickLv(3);
        Assert.Equal(LocalizationHandler.Get("RukusMil.Name_" + item + "_2"), panel.name_t!.Value);
        panel.CloseButton();
        host.Frames(2);
        Assert.False(panel.IsShown);
    }

    [Fact]
    public void The_details_screen_shows_a_class_item_not_yet_owned_locked_and_opens_it_on_level_one()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // Cleared before the screen opens, so the tile is filled from an item at level 0.
        Save.save.rukusMil = new int[RukusMilData.Items];
        HeroDetailsScreen.OpenHero(0);
        host.Frames(2);
        var tile = HeroDetailsScreen.Panel!.rukusMil!;
        var item = RukusMilData.instance!.FingRukusMil(ResourcesLoad.instance!.ShowHeroInfo(0).class_n);
        Assert.True(tile.Node.ActiveInHierarchy);
        Assert.Equal(SpriteKeys.RukusMilBadge(item, false), tile.badge!.Sprite);
        Assert.False(tile.level!.Node.Active);
        tile.OpenRukusMil();
        host.Frames(2);
        // Level 0 has no texts of its own, so the panel opens on level 1, with the locks of all
        // levels still showing.
        Assert.Equal((item, 1), (RukusMilDetail.Panel!.id, RukusMilDetail.Panel.lv));
        Assert.All(RukusMilDetail.Panel.levels, l => Assert.True(l.Lock.Active));
    }
}
