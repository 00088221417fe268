using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// A bus event that says a screen has opened, whatever arguments it carries: the frame only needs to know
/// that it happened.
/// </summary>
public abstract class ScreenEvent
{
    /// <summary>The bus event itself (to tell two declarations of one event apart).</summary>
    public abstract ISignal Signal { get; }

    /// <summary>Hands the event to a listener with a handler that ignores the event's arguments.</summary>
    public abstract void ListenWith(IScreenEventListener listener, Action handler);

    public static implicit operator ScreenEvent(Signal signal) => new Plain(signal);

    /// <summary>An event with four arguments (the hero-credit screen's).</summary>
    public static ScreenEvent Of<T1, T2, T3, T4>(Signal<T1, T2, T3, T4> signal) => new Four<T1, T2, T3, T4>(signal);

    private sealed class Plain(Signal signal) : ScreenEvent
    {
        public override ISignal Signal => signal;

        public override void ListenWith(IScreenEventListener listener, Action handler) => listener.Listen(signal, handler);
    }

    private sealed class Four<T1, T2, T3, T4>(Signal<T1, T2, T3, T4> signal) : ScreenEvent
    {
        public override ISignal Signal => signal;

        public override void ListenWith(IScreenEventListener listener, Action handler) =>
            listener.Listen(signal, (_, _, _, _) => handler());
    }
}

/// <summary>
/// A component that listens to screen events of any shape; it passes each on to its own
/// <c>Listen(...)</c>, so the subscription follows the component's activity like every other.
/// </summary>
public interface IScreenEventListener
{
    void Listen(Signal signal, Action handler);

    void Listen<T1, T2, T3, T4>(Signal<T1, T2, T3, T4> signal, Action<T1, T2, T3, T4> handler);
}
