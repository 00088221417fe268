/*
 * Builds a score bar by hand on a live game without a host, then checks which counters each screen
 * event shows and when their numbers are read from the save record. The constructor gives each
 * counter a node and a text and hands them to one Score component. The tests then raise events or
 * change balances and read the nodes back. Balances.Add announces a change, while a direct write
 * to the record does not, and the tests use that difference.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Frame;
using Xunit;

namespace HeroHoard.Tests;

public sealed class ScoreTests : IDisposable
{
    private readonly TestGame _game = new();
    /// <summary>
    /// Keyed by the short names used in the expected strings. Visible lists them in the order the
    /// constructor adds them, so moving a counter there changes those strings.
    /// </summary>
    private readonly Dictionary<string, (Node Node, Text Text)> _counters = [];
    private readonly Node _bar;

    public ScoreTests()
    {
        _game.Live();
        var bar = _bar = _game.Root.Add("Bar", default);
        (Node, Text) Counter(string name)
        {
            var node = bar.Add(name, default);
            var text = node.AddComponent(new Text());
            _counters[name] = (node, text);
            return (node, text);
        }
        var gems = Counter("gems");
        var coins = Counter("coins");
        var tickets = Counter("tickets");
        var stars = Counter("stars");
        var seasonal = Counter("seasonal");
        var varu = Counter("varu");
        var club = Counter("club");
        // Added last, when the counters exist, with its references set before the component joins
        // the node.
        _game.Root.Add("Score", default).AddComponent(new Score
        {
            bar = bar,
            cristal = gems.Item1, cristal_t = gems.Item2, coint = coins.Item1, coint_t = coins.Item2,
            ticket = tickets.Item1, ticket_t = tickets.Item2, star = stars.Item1, star_t = stars.Item2,
            snowball = seasonal.Item1, snowball_t = seasonal.Item2, varuCashCounter = varu.Item1, varuCashText = varu.Item2,
            clubToken = club.Item1, clubTokenText = club.Item2,
        });
    }

    public void Dispose() => _game.Dispose();

    private string Visible() => string.Join(",", _counters.Where(c => c.Value.Node.Active).Select(c => c.Key));

    [Theory]
    [InlineData(nameof(Event_manager.open_main_panel_event), "gems,coins,tickets,seasonal")]
    [InlineData(nameof(Event_manager.openShop_event), "gems,coins,tickets,stars,seasonal,varu,club")]
    [InlineData(nameof(Event_manager.open_pass_panel_event), "gems,coins")]
    [InlineData(nameof(Event_manager.openHeroForCredit_event), "gems")]
    [InlineData(nameof(Event_manager.openVaruShop_event), "varu")]
    [InlineData(nameof(Event_manager.openVaruDaily_event), "varu")]
    [InlineData(nameof(Event_manager.openSpecialOffer_event), "gems,seasonal")]
    public void Each_screen_shows_its_counters(string eventName, string visible)
    {
        // The shop shows all seven counters, so starting from it makes each case prove that the
        // others are hidden as well as that its own are shown.
        Event_manager.openShop_event.Invoke();
        ((Signal)Event_manager.All[eventName]).Invoke();
        Assert.Equal(visible, Visible());
    }

    [Fact]
    public void Numbers_follow_the_record_when_a_reward_closes_not_before()
    {
        // Lets the component run a frame before the bar is hidden.
        Runtime.Tick(1 / 60f);
        // The reward panel is up: the frame has hidden the bar.
        _bar.SetActive(false);
        Balances.Add(Currency.Gems, 95);
        Balances.Add(Currency.VaruCash, 7);
        Assert.Equal("0", _counters["gems"].Text.Value);
        // The panel closes and the frame shows the bar again.
        _bar.SetActive(true);
        // Showing the bar is enough to read the gems again; the test raises no event for it.
        Assert.Equal("95", _counters["gems"].Text.Value);
        // The Varu number is not taken up with the bar, only when the Varu shop opens.
        Assert.NotEqual("7", _counters["varu"].Text.Value);
        Event_manager.openVaruShop_event.Invoke();
        Assert.Equal("7", _counters["varu"].Text.Value);
    }

    [Fact]
    public void A_balance_change_while_the_bar_is_shown_refreshes_it_once()
    {
        var refreshes = 0;
        // A text the bar would not write itself, so a "5" seen later must come from this balance
        // change.
        _counters["gems"].Text.Value = "x";
        // Runs after the bar's own handler, which was added earlier, so the text should already
        // read "5" here.
        Balances.Changed.Add(_ => refreshes += _counters["gems"].Text.Value == "5" ? 1 : 0);
        Balances.Add(Currency.Gems, 5);
        // The bar's handler and this test's: the bar listens once.
        Assert.Equal(2, Balances.Changed.Count);
        Assert.Equal(1, refreshes);
    }

    [Fact]
    public void Events_that_change_no_balance_leave_the_numbers_alone()
    {
        Runtime.Tick(1 / 60f);
        // Written past Balances, so nothing is announced. If one of the events below refreshed the
        // bar, the text would turn to "95".
        Save.save.cristals_count = 95;
        foreach (var unrelated in new[] { Event_manager.close_addReward_event, Event_manager.buy_lv_pass_event, Event_manager.hero_lv_up_event })
        {
            unrelated.Invoke();
        }
        Event_manager.end_full_game_event.Invoke(true, 3);
        Assert.Equal("0", _counters["gems"].Text.Value);
    }
}
