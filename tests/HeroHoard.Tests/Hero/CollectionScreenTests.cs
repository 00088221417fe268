/*
 * Drives the hero collection screen through a headless run of the game and reads back its cells,
 * scrollbar and badge. Start brings a new game to the main screen and completes the first start,
 * which leaves the player with one hero, id 0. The tests then add heroes, edit the save or raise
 * events by hand, run some frames and compare the screen with the catalogue. Save and the event
 * hub are static, so the TestGame made for each test is disposed after it.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Heroes;
using HeroHoard.Game.Features.Main;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

public sealed class CollectionScreenTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private HeadlessHost Start()
    {
        var host = _game.Host();
        host.StartToMain();
        FirstStart.Complete(host);
        return host;
    }

    [Fact]
    public void Owned_heroes_come_first_in_rarity_order_and_the_count_reads_owned_of_all()
    {
        var host = Start();
        var catalogue = ResourcesLoad.instance!;
        // Eleven ids, none of them 0, join the starting hero, so 12 cells are owned and 85 - 12 =
        // 73 are not.
        var owned = new[] { 60, 5, 30, 12, 70, 1, 2, 40, 50, 9, 20 };
        foreach (var id in owned)
        {
            HeroCollection.GiveHero(id);
        }
        host.Run("tap Main/Screens/MainPanel/View/Heroes", "wait 0.3 s", "expect shown Main/Screens/Collection/View",
            "expect text Main/Screens/Collection/View/Header/Count = 12/85");

        var screen = CollectionScreen.Panel!;
        var open = screen.openContent!.Children.Select(n => n.GetRequired<Hero_info_chose>().id).ToList();
        Assert.Equal(12, open.Count);
        // OrderBy is stable, so a list already in rarity order equals its own sorted copy. Heroes
        // of equal rarity may stand in whatever order the screen gives them.
        Assert.Equal(open.OrderBy(id => catalogue.ShowHeroInfo(id).rarity), open);
        Assert.Equal(73, screen.closeContent!.ChildCount);
        var rarities = screen.closeContent.Children.Select(n => catalogue.ShowHeroInfo(n.GetRequired<Hero_info_chose>().id).rarity).ToList();
        Assert.Equal(rarities.Order(), rarities);
        Assert.Equal(28, screen.rows);

        // Only nine of the 85 cells are switched on before any scrolling, and the next check pins
        // them to the first nine owned heroes.
        Assert.Equal(9, screen.cells.Count(c => c.Node.Active));
        Assert.All(screen.openContent.Children.Take(9), n => Assert.True(n.Active));
    }

    [Fact]
    public void Scrolling_to_the_bottom_shows_every_cell_and_going_home_hides_them_again()
    {
        var host = Start();
        CollectionScreen.Panel!.Open();
        host.Frames();
        var screen = CollectionScreen.Panel;
        screen.scrollbar!.ScrollbarValue = 0.5f;
        var half = screen.cells.Count(c => c.Node.Active);
        // Halfway down, more than the first nine cells must be on but not yet all 85.
        Assert.InRange(half, 10, 84);
        // The value 0 is the bottom of the list. Cells passed on the way stay on, which is why the
        // count reaches 85 here.
        screen.scrollbar.ScrollbarValue = 0f;
        Assert.Equal(85, screen.cells.Count(c => c.Node.Active));

        host.PressKey(Key.Escape);
        MainScreen.Panel!.Open();
        Assert.False(screen.open);
        Assert.All(screen.cells, c => Assert.False(c.Node.Active));
    }

    [Fact]
    public void The_badge_counts_heroes_that_can_rise_a_level_but_not_level_ten_ones()
    {
        var host = Start();
        var screen = CollectionScreen.Panel!;
        CollectionScreen.Panel!.Open();
        host.Frames();
        Assert.False(screen.count_hero_up_lv!.Active);
        Save.save.list_hero[0].power_lv = 10;
        Save.save.list_hero[0].power = 1_000;
        // The points were written straight into the save, so the event has to be raised by hand
        // before the badge is read again.
        Event_manager.new_hero_power_event.Invoke();
        Assert.False(screen.count_hero_up_lv.Active);
        // The new hero lands at index 1 of list_hero, behind the starting hero. Its 20 points are
        // what level 1 needs, so it alone is counted and the badge reads 1.
        HeroCollection.GiveHero(3);
        Save.save.list_hero[1].power = 20;
        Event_manager.new_hero_power_event.Invoke();
        Assert.True(screen.count_hero_up_lv.Active);
        Assert.Equal("1", screen.count_hero_up_lv_t!.Value);
    }

    [Fact]
    public void Tapping_a_cell_asks_for_that_hero_s_details_and_the_selected_hero_is_marked()
    {
        var host = Start();
        var asked = new List<int>();
        Event_manager.chose_full_info_event += asked.Add;
        CollectionScreen.Panel!.Open();
        host.Frames(20);
        // The details screen takes the collection's place once the cell is tapped, so the marks are read first.
        Assert.True(HeadlessHost.Shown("Main/Screens/Collection/View/List/Content/OpenContent/Hero0/Chose"));
        Assert.False(HeadlessHost.Shown("Main/Screens/Collection/View/List/Content/OpenContent/Hero0/Block"));
        host.Tap("Main/Screens/Collection/View/List/Content/OpenContent/Hero0");
        host.Seconds(0.2f);
        Assert.Equal([0], asked);
    }

    [Fact]
    public void The_main_screen_reloads_the_hero_model_only_when_the_hero_or_skin_changed()
    {
        var host = Start();
        var view = MainScreen.Root!.GetRequired<Hero_main_panel_info>();
        host.Frames(2);
        // Taken as a baseline once the first model is in place, since only the difference matters
        // below.
        var loads = view.ModelLoads;
        CollectionScreen.Panel!.Open();
        host.PressKey(Key.Escape);
        host.Frames(2);
        Assert.Equal(loads, view.ModelLoads);

        HeroCollection.GiveHero(4);
        CollectionScreen.Panel.Open();
        // hero_active_n is a position in list_hero, not a hero id: index 1 holds hero 4, whose
        // model path is expected at the end.
        Save.save.hero_active_n = 1;
        Event_manager.chose_hero_event.Invoke();
        host.Frames(2);
        Assert.Equal(loads + 1, view.ModelLoads);
        Assert.Equal(ResourcesLoad.ModelPath(4, 0), view.hero_tr!.GetChild(0).GetRequired<Image>().Sprite);
    }
}
