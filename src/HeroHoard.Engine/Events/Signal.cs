/*
 * Raises events of zero to four arguments by calling, one after another on the caller's thread,
 * the handlers SignalBase holds; with none subscribed, a raise does nothing.
 */
namespace HeroHoard.Engine;

/// <summary>An event without arguments.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        // Handlers is read once, so one removed during this raise is still called in it.
        foreach (var handler in Handlers)
        {
            handler();
        }
    }
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T arg)
    {
        foreach (var handler in Handlers)
        {
            // An exception here leaves the loop, so later handlers are not called.
            handler(arg);
        }
    }
}

/// <summary>An event with two arguments.</summary>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Invoke(T1 arg1, T2 arg2)
    {
        foreach (var handler in Handlers)
        {
            handler(arg1, arg2);
        }
    }
}

/// <summary>An event with three arguments.</summary>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 arg1, T2 arg2, T3 arg3)
    {
        foreach (var handler in Handlers)
        {
            handler(arg1, arg2, arg3);
        }
    }
}

/// <summary>An event with four arguments.</summary>
public sealed class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 arg1, T2 arg2, T3 arg3, T4 arg4)
    {
        foreach (var handler in Handlers)
        {
            // A handler that raises this signal again runs a whole nested pass before this loop
            // goes on.
            handler(arg1, arg2, arg3, arg4);
        }
    }
}
