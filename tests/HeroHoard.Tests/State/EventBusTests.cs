/*
 * Pins down the game's static event bus: the set of signals with their argument types, and how
 * handlers are added, run and removed. The first test reads the declarations by reflection; the
 * others subscribe to real signals and log what runs. As the bus is shared static state, it is
 * reset before and after every test, or handlers left by one would be heard in the next.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests;

public sealed class EventBusTests : IDisposable
{
    public EventBusTests() => Event_manager.Reset();

    public void Dispose() => Event_manager.Reset();

    [Fact]
    public void Every_event_of_the_bus_is_declared_with_its_argument_types()
    {
        // GetFields returns the public fields, so a public field of any kind added to the class
        // changes the count below.
        var fields = typeof(Event_manager).GetFields().ToDictionary(f => f.Name, f => f.FieldType);
        Assert.Equal(166, fields.Count);
        Assert.Equal(166, Event_manager.All.Count);
        // Signals without arguments; the other 27 of the 166 carry some, and the lines below
        // sample their types.
        Assert.Equal(139, fields.Values.Count(t => t == typeof(Signal)));
        Assert.Equal(typeof(Signal<Type_Reward, int, int>), fields["addReward_event"]);
        Assert.Equal(typeof(Signal<List<AddRewardInfo>>), fields["addListReward_event"]);
        Assert.Equal(typeof(Signal<bool, int>), fields["end_full_game_event"]);
        Assert.Equal(typeof(Signal<HeroCreditInfo, bool, int, int>), fields["showFullHeroCredit_event"]);
        Assert.Equal(typeof(Signal<string>), fields["info_event"]);
        Assert.Equal(typeof(Signal<int, int>), fields["add_power_event"]);
        Assert.Equal(typeof(Signal<int, int>), fields["openEquipment_event"]);
        Assert.Equal(typeof(Signal<int>), fields["sound_event"]);
    }

    [Fact]
    public void Raising_without_handlers_does_nothing_and_handlers_run_in_subscription_order()
    {
        Event_manager.save_event?.Invoke();
        var log = new List<string>();
        Event_manager.info_event += t => log.Add("first " + t);
        Event_manager.info_event += t => log.Add("second " + t);
        Event_manager.info_event?.Invoke("hi");
        Assert.Equal(["first hi", "second hi"], log);
    }

    [Fact]
    public void A_handler_removing_itself_during_a_raise_finishes_that_raise_and_hears_no_more()
    {
        var log = new List<string>();
        // Declared before it is assigned because the lambda names itself in order to unsubscribe.
        Action once = null!;
        once = () =>
        {
            log.Add("once");
            Event_manager.close_addReward_event -= once;
        };
        Event_manager.close_addReward_event += once;
        Event_manager.close_addReward_event += () => log.Add("always");
        Event_manager.close_addReward_event?.Invoke();
        Event_manager.close_addReward_event?.Invoke();
        // The first raise runs both handlers although one leaves halfway through; the second raise
        // reaches the remaining one.
        Assert.Equal(["once", "always", "always"], log);
    }

    [Fact]
    public void A_handler_subscribed_twice_runs_once_and_one_removal_takes_it_away()
    {
        var count = 0;
        Action handler = () => count++;
        Event_manager.buy_lv_pass_event += handler;
        // A plain C# delegate would now hold the handler twice and count to 2.
        Event_manager.buy_lv_pass_event += handler;
        Event_manager.buy_lv_pass_event.Invoke();
        Assert.Equal(1, count);
        Event_manager.buy_lv_pass_event -= handler;
        // The signal is still there with no handlers left, whereas a plain delegate would have
        // become null.
        Event_manager.buy_lv_pass_event.Invoke();
        Assert.Equal(1, count);
        Assert.Equal(0, Event_manager.buy_lv_pass_event.Count);
    }
}
