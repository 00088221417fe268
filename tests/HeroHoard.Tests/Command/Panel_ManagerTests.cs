/*
 * Checks how Panel_Manager shows and hides the back button, the menu button and the currency bar
 * as screen events arrive. The constructor builds three plain nodes and hands them to the manager;
 * tests then raise events and read the three flags through Frame. No real screen is opened, so the
 * result depends on the events alone.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Frame;
using Xunit;

namespace HeroHoard.Tests;

public sealed class Panel_ManagerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Node _back;
    private readonly Node _menu;
    private readonly Node _score;

    /// <summary>
    /// The three nodes are made before the manager, which takes them as references when it is
    /// added.
    /// </summary>
    public Panel_ManagerTests()
    {
        _game.Live();
        _back = _game.Root.Add("Back", default);
        _menu = _game.Root.Add("Menu", default);
        _score = _game.Root.Add("Score", default);
        _game.Root.Add("Manager", default).AddComponent(new Panel_Manager { back_button = _back, menu_button = _menu, score = _score });
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// One digit each for back, menu and currency bar, in that order: "100" is the back button
    /// alone.
    /// </summary>
    private string Frame() => $"{(_back.Active ? 1 : 0)}{(_menu.Active ? 1 : 0)}{(_score.Active ? 1 : 0)}";

    /// <summary>
    /// Events are given by name and looked up in Event_manager.All when the test runs. "keep"
    /// stands for an event that must leave all three as they were.
    /// </summary>
    public static TheoryData<string, string> Rows => new()
    {
        { nameof(Event_manager.open_main_panel_event), "001" },
        { nameof(Event_manager.open_play_panel_event), "000" },
        { nameof(Event_manager.open_panel_addreward_event), "000" },
        { nameof(Event_manager.open_equipmet_panel_event), "100" },
        { nameof(Event_manager.close_equipmet_panel_event), "111" },
        { nameof(Event_manager.openShop_event), "111" },
        { nameof(Event_manager.openSpecialOffer_event), "111" },
        { nameof(Event_manager.open_chest_panel_event), "111" },
        { nameof(Event_manager.open_hero_panel_event), "110" },
        { nameof(Event_manager.openAngleDemonDaily_event), "110" },
        { nameof(Event_manager.openDailyReward_event), "100" },
        { nameof(Event_manager.openHeroForCredit_event), "101" },
        { nameof(Event_manager.closeHeroForCreditFull_event), "101" },
        { nameof(Event_manager.open_menu_panel_event), "keep" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Screen_events_set_the_back_button_menu_button_and_currency_bar(string eventName, string expected)
    {
        // Both starts are needed: from all on, "111" would also pass if the event did nothing, and
        // from all off, "000" would.
        foreach (var start in new[] { true, false })
        {
            _back.SetActive(start);
            _menu.SetActive(start);
            _score.SetActive(start);
            ((Signal)Event_manager.All[eventName]).Invoke();
            Assert.Equal(expected == "keep" ? (start ? "111" : "000") : expected, Frame());
        }
    }

    /// <summary>
    /// The value named goes straight into new_game, so true there is the player who already has a
    /// name.
    /// </summary>
    [Theory]
    [InlineData(true, "110")]
    [InlineData(false, "000")]
    public void The_name_screen_offers_back_and_menu_only_to_a_player_already_named(bool named, string expected)
    {
        Save.save.new_game = named;
        Event_manager.open_name_panel_event?.Invoke();
        Assert.Equal(expected, Frame());
    }

    [Fact]
    public void Events_that_leave_the_currency_bar_alone_do_so()
    {
        // The bar is set to the opposite of what a careless change would likely leave: off while
        // back and menu turn on, then on while they turn off. Each event must leave it alone.
        _score.SetActive(false);
        Event_manager.close_shop_club_panel_event?.Invoke();
        Assert.Equal("110", Frame());
        _score.SetActive(true);
        Event_manager.showFullHeroCredit_event?.Invoke(new HeroCreditInfo(), true, 0, 0);
        Assert.Equal("001", Frame());
    }
}
