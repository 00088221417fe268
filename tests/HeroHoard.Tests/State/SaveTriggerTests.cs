using HeroHoard.Engine;
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// Every event the save writes on is raised by something in the game, so no write waits on an event nothing
/// sends; the events of screens not built yet are named, and the list is kept true both ways.
/// </summary>
public sealed class SaveTriggerTests
{
    /// <summary>Write events whose screen does not exist yet: none since the Varu shop raises its own.</summary>
    private static readonly string[] RaisedOnceTheirScreenExists = [];

    private static readonly string[] WriteAtOnce =
    [
        nameof(Event_manager.save_event),
        nameof(Event_manager.equipment_lv_up_event),
        nameof(Event_manager.buy_lv_pass_event),
        nameof(Event_manager.close_game_panel_event),
        nameof(Event_manager.close_addReward_event),
        nameof(Event_manager.newVaruShopReward_event),
    ];

    private static readonly HashSet<string> _raised = SignalRaises.In(typeof(Save).Assembly);

    /// <summary>The bus events the save component hears, read from its code.</summary>
    public static TheoryData<string> SaveEvents => [.. SignalRaises.Loaded(typeof(Save)).Order()];

    [Theory]
    [MemberData(nameof(SaveEvents))]
    public void A_save_event_is_raised_in_the_game_unless_its_screen_is_not_built_yet(string name)
    {
        if (RaisedOnceTheirScreenExists.Contains(name))
        {
            Assert.False(_raised.Contains(name), $"{name} is raised now: take it off the list of events waiting for their screen");
        }
        else
        {
            Assert.True(_raised.Contains(name), $"the save writes on {name}, but nothing in the game raises it");
        }
    }

    [Fact]
    public void The_save_hears_the_six_write_events_and_the_waiting_list_names_only_events_it_hears()
    {
        var heard = SignalRaises.Loaded(typeof(Save));
        Assert.Superset(new HashSet<string>(WriteAtOnce), heard);
        Assert.Superset(new HashSet<string>(RaisedOnceTheirScreenExists), heard);
    }

    /// <summary>Listens to one event, subscribes to another, and raises a third in a lambda and in an iterator.</summary>
    private sealed class Fixture : Behaviour
    {
        protected override void Awake()
        {
            Listen(Event_manager.rate_event, () => Event_manager.sendMessage_event?.Invoke());
            Event_manager.new_offerwall_event += () => { };
        }

        public System.Collections.IEnumerator Later()
        {
            yield return null;
            Event_manager.sound_event.Invoke(Event_manager.All.Count);
        }

        public void Message() => Event_manager.info_event?.Invoke(nameof(Message));
    }

    [Fact]
    public void The_reading_counts_raises_and_not_subscriptions()
    {
        var raised = SignalRaises.In(typeof(Fixture));
        Assert.Equal(
            new HashSet<string> { nameof(Event_manager.sendMessage_event), nameof(Event_manager.sound_event), nameof(Event_manager.info_event) },
            raised);
        Assert.DoesNotContain(nameof(Event_manager.rate_event), raised);
        Assert.DoesNotContain(nameof(Event_manager.new_offerwall_event), raised);
    }
}
