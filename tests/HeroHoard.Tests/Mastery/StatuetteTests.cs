/*
 * Builds the statuette screen in a test game and checks what its cells, totals, scrolling and
 * badge make of the heroes in the save. A test adds heroes with Own, calls Build and then reads
 * the screen through Panel, which has nothing to show before that. Claims come back as
 * addReward_event, which the constructor records in _given. Nothing here grants the statuette, so
 * a test that claims twice sets the hero's flag itself.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Statuettes;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The statuette cells and screen as built for the game.</summary>
public sealed class StatuetteTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly ResourcesLoad _catalogue;
    private readonly List<(Type_Reward Type, int Value, int Extra)> _given = [];

    public StatuetteTests()
    {
        // Own clones its heroes from this catalogue, so it has to be loaded before a test adds
        // one.
        _catalogue = _game.Catalogue();
        // The flag is static and a match sets it, so it is put back before the screen is used.
        Save.noClickBack = false;
        Event_manager.addReward_event += (t, v, a) => _given.Add((t, v, a));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>The second a claim holds the purchase lock goes by.</summary>
    private static void AfterTheLock() => Runtime.Tick(PurchaseLock.Seconds);

    private static Statuette_Panel Panel => StatuetteScreen.Panel!;

    private Statuette_Panel Build()
    {
        StatuetteScreen.Build(_game.Root);
        return Panel;
    }

    /// <summary>
    /// The claimed argument is a level: 2 sets silver and gold, 3 sets all three. The hero is
    /// cloned so that the trophies and flags set here stay out of the catalogue's entry.
    /// </summary>
    private Hero Own(int id, int won, int claimed = 0)
    {
        var hero = _catalogue.ShowHeroInfo(id).Clone();
        hero.win_count = won;
        hero.silver_statuette = claimed >= 1;
        hero.gold_statuette = claimed >= 2;
        hero.jade_statuette = claimed >= 3;
        Save.save.list_hero.Add(hero);
        return hero;
    }

    private static Hero_Statuette Cell(int id) => Panel.cells.Single(c => c.id == id);

    /// <summary>Owned hero won trophies (−1: not owned), statuettes claimed, then the cell's texts and state.</summary>
    [Theory]
    [InlineData(-1, 0, "0/14500", "Statuette.Silver_Name", false, 'b')]
    [InlineData(14_499, 0, "14499/14500", "Statuette.Silver_Name", false, 'b')]
    [InlineData(14_500, 0, "14500/47000", "Statuette.Gold_Name", true, 's')]
    [InlineData(14_500, 1, "14500/47000", "Statuette.Gold_Name", false, 's')]
    [InlineData(47_000, 1, "47000/110000", "Statuette.JadeName", true, 'g')]
    [InlineData(109_999, 2, "109999/110000", "Statuette.JadeName", false, 'g')]
    [InlineData(110_000, 2, "", "", true, 'j')]
    [InlineData(250_000, 3, "", "", false, 'j')]
    public void A_cell_shows_the_next_goal_and_the_statue_reached(int won, int claimed, string count, string goal, bool claimable, char look)
    {
        // The goal follows the trophies and the claim follows the flags. With 14,500 trophies and
        // nothing claimed, the text already aims at gold's 47,000 while silver still waits to be
        // taken; once silver is claimed the text stays and the claim goes.
        if (won >= 0)
        {
            Own(4, won, claimed);
        }
        Build();
        var cell = Cell(4);

        Assert.Equal(claimable, cell.Show());
        Assert.Equal(count, cell.count_t!.Value);
        Assert.Equal(goal, cell.statuette_progress_t!.Value);
        Assert.Equal(claimable, cell.add_reward!.Active);
        Assert.Equal(claimed == 3, cell.add_rewardOk!.Active);
        var (skin, pedestal) = look switch
        {
            'g' => (_catalogue.Show_Gold_id(4), "ui/pedestal_gold"),
            'j' => (_catalogue.Show_Jade_id(4), "ui/pedestal_jade"),
            _ => (_catalogue.Show_Silver_id(4), "ui/pedestal_silver"),
        };
        // 'b' and 's' share the silver sprite and pedestal; black marks a statue not reached yet.
        var tint = look == 'b' ? Rgba.Black : Rgba.White;
        Assert.Equal(($"hero/4/{skin}", tint), (cell.icon_hero!.Sprite, cell.icon_hero.Tint));
        Assert.Equal((pedestal, tint), (cell.icon_down!.Sprite, cell.icon_down.Tint));
        Assert.Equal("Hero.Name_4", cell.name_t!.Value);
    }

    [Fact]
    public void A_hero_far_past_jade_with_silver_offers_gold_then_jade_then_nothing()
    {
        var hero = Own(4, 130_000, claimed: 1);
        Build();
        var cell = Cell(4);

        cell.Add_reward_statuette();
        // The claim raised just the event, so the flag is set by hand to let the next claim move
        // on to jade. The lock must also run out before a second claim is accepted.
        hero.gold_statuette = true;
        AfterTheLock();
        cell.Add_reward_statuette();
        hero.jade_statuette = true;
        AfterTheLock();
        cell.Add_reward_statuette();

        Assert.Equal([(Type_Reward.statuette, 4, 1), (Type_Reward.statuette, 4, 2)], _given);
        Assert.False(cell.Show());
        Assert.True(cell.add_rewardOk!.Active);
    }

    [Fact]
    public void A_hero_not_owned_never_offers_a_claim()
    {
        Build();
        Cell(7).Add_reward_statuette();
        Assert.Empty(_given);
    }

    [Fact]
    public void Cells_are_numbered_by_position_and_the_screen_counts_statuettes_claimed()
    {
        Own(0, 50_000, claimed: 2);
        Own(9, 120_000, claimed: 3);
        Own(30, 20_000, claimed: 1);
        Build();

        Assert.Equal(Enumerable.Range(0, 85), Panel.cells.Select(c => c.id));
        // Claims are cumulative: the heroes hold 2 + 3 + 1 = 6 statuettes, silver from all three,
        // gold from two, jade from one. The 255 is 85 cells times three.
        Assert.Equal((3, 2, 1), (Panel.silver, Panel.gold, Panel.jade));
        Assert.Equal("Statuette.Open_0 6 Statuette.Open_1 255", Panel.main_t!.Value);
    }

    [Fact]
    public void Opening_puts_claimable_cells_first_and_shows_only_the_first_five()
    {
        // Heroes 2 and 60 have a statuette waiting, silver and gold; hero 40 is short of silver
        // and must keep its place.
        Own(2, 15_000);
        Own(40, 1_000);
        Own(60, 50_000, claimed: 1);
        Build();
        var opened = 0;
        Event_manager.open_statuette_panel_event += () => opened++;

        StatuetteScreen.Open();

        var content = Panel.hero_mass!;
        // Child 0 of the content is not a cell, so the cells sit at child indexes 1 to 85.
        var order = content.Children.Skip(1).Select(n => n.GetComponent<Hero_Statuette>()!.id).ToList();
        // Each claimable cell is moved to the front in turn, so the last one moved leads.
        Assert.Equal([60, 2], order.Take(2));
        Assert.Equal(85, order.Distinct().Count());
        Assert.Equal(Enumerable.Range(0, 85).Except([2, 60]), order.Skip(2));
        Assert.Equal(1, opened);
        Assert.Equal("1", Panel.silver_t!.Value);
        Assert.All(Enumerable.Range(1, 5), i => Assert.True(content.GetChild(i).Active));
        Assert.All(Enumerable.Range(6, 80), i => Assert.False(content.GetChild(i).Active));
    }

    [Fact]
    public void Scrolling_down_shows_more_cells_and_closing_hides_them_all()
    {
        Build();
        StatuetteScreen.Open();
        var content = Panel.hero_mass!;

        // The scrollbar reads 1 at the top; a fifth of the way down reaches a fifth of the cells past the first five.
        Panel.Scroll(1f - (Panel.scroll_step * 17.5f));

        // Seventeen and a half steps down uncover 18 cells beyond the first five, 23 in all; the
        // half step keeps the position off the edge between two cells.
        Assert.All(Enumerable.Range(1, 23), i => Assert.True(content.GetChild(i).Active));
        Assert.False(content.GetChild(24).Active);

        CommandHandler.Back();
        Assert.False(Panel.open);
        Assert.All(Enumerable.Range(1, 85), i => Assert.False(content.GetChild(i).Active));
    }

    [Fact]
    public void The_badge_counts_heroes_with_a_statuette_to_claim_after_every_match()
    {
        // One trophy short of silver here, and everything claimed on the next hero: neither counts
        // for the badge.
        var hero = Own(3, 14_499);
        Own(5, 200_000, claimed: 3);
        Build();
        Assert.False(Panel.addReward!.Active);
        Assert.Equal(0, StatuetteScreen.Claimable);
        var badge = StatuetteScreen.Badge(_game.Root, new RectF(0, 0, 60, 60));
        Runtime.Tick(0.02f);
        Assert.False(badge.Find("Dot")!.Active);

        hero.win_count = 14_500;
        Event_manager.end_full_game_event.Invoke(true, 1);

        // The panel has recounted by the time the event returns, while the badge's dot gets a
        // frame to follow.
        Assert.True(Panel.addReward.Active);
        Assert.Equal("1", Panel.addReward_t!.Value);
        Assert.Equal(1, StatuetteScreen.Claimable);
        Runtime.Tick(0.02f);
        Assert.True(badge.Find("Dot")!.Active);
    }
}
