/*
 * Checks when a Signal calls its handlers, both for a component that subscribes through
 * Behaviour.Listen and for a handler added while the signal is being raised. Runtime is static, so
 * it is reset before and after each test.
 */
using HeroHoard.Engine;
using Xunit;

namespace HeroHoard.Tests;

public sealed class SignalTests : IDisposable
{
    public SignalTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    /// <summary>Listens from Awake, and once more from every OnEnable (a component written carelessly).</summary>
    private sealed class Listener(Signal<int> signal, List<string> log) : Behaviour
    {
        protected override void Awake() => Listen(signal, Heard);

        protected override void OnEnable() => Listen(signal, Heard);

        private void Heard(int n) => log.Add("heard " + n);
    }

    [Fact]
    public void A_listener_hears_while_active_only_and_once_however_often_it_asks()
    {
        var signal = new Signal<int>();
        var log = new List<string>();
        var root = new Node("Root");
        var holder = root.Add("Holder", default);
        holder.AddComponent(new Listener(signal, log));
        // The node is not under a runtime root yet, so the component has not started to listen.
        signal.Invoke(0);
        Assert.Empty(log);

        Runtime.AddRoot(root);
        signal.Invoke(1);
        holder.SetActive(false);
        signal.Invoke(2);
        // Deactivating takes the handler out of the signal; it is not merely skipped during a
        // raise.
        Assert.Equal(0, signal.Count);
        holder.SetActive(true);
        holder.SetActive(false);
        holder.SetActive(true);
        signal.Invoke(3);
        Assert.Equal(["heard 1", "heard 3"], log);
        Assert.Equal(1, signal.Count);
    }

    [Fact]
    public void Handlers_added_during_a_raise_wait_for_the_next_one()
    {
        var signal = new Signal();
        var log = new List<string>();
        Action late = () => log.Add("late");
        signal += () =>
        {
            log.Add("first");
            // The first raise logs only "first", because the handler added here has to wait; the
            // second logs "first" and then "late".
            signal += late;
        };
        signal.Invoke();
        signal.Invoke();
        Assert.Equal(["first", "first", "late"], log);
    }
}
