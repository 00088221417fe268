using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Frame;
using Xunit;

namespace HeroHoard.Tests;

public sealed class ScoreTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Dictionary<string, (Node Node, Text Text)> _counters = [];

    public ScoreTests()
    {
        _game.Live();
        var bar = _game.Root.Add("Bar", default);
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
        _game.Root.Add("Score", default).AddComponent(new Score
        {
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
        Event_manager.openShop_event.Invoke();
        ((Signal)Event_manager.All[eventName]).Invoke();
        Assert.Equal(visible, Visible());
    }

    [Fact]
    public void Numbers_follow_the_record_when_a_reward_closes_not_before()
    {
        Runtime.Tick(1 / 60f);
        Save.save.cristals_count = 95;
        Save.save.varuCash = 7;
        Assert.Equal("0", _counters["gems"].Text.Value);
        Event_manager.close_addReward_event.Invoke();
        Assert.Equal("95", _counters["gems"].Text.Value);
        Assert.NotEqual("7", _counters["varu"].Text.Value);
        Event_manager.openVaruShop_event.Invoke();
        Assert.Equal("7", _counters["varu"].Text.Value);
    }

    [Fact]
    public void A_pass_level_purchase_refreshes_the_bar()
    {
        var refreshes = 0;
        _counters["gems"].Text.Value = "x";
        Event_manager.buy_lv_pass_event += () => refreshes += _counters["gems"].Text.Value == "0" ? 1 : 0;
        Event_manager.buy_lv_pass_event.Invoke();
        // The bar's handler and this test's: the bar listens once even though it asks twice.
        Assert.Equal(2, Event_manager.buy_lv_pass_event.Count);
        Assert.Equal(1, refreshes);
    }
}
