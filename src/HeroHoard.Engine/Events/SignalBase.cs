namespace HeroHoard.Engine;

/// <summary>What every signal can do without knowing its handler type: add, remove and drop handlers.</summary>
public interface ISignal
{
    /// <summary>Adds a handler unless it is already there; true when it was added.</summary>
    bool AddHandler(Delegate handler);

    /// <summary>Removes a handler; true when it was there.</summary>
    bool RemoveHandler(Delegate handler);

    /// <summary>How many handlers are subscribed.</summary>
    int Count { get; }

    /// <summary>Drops every handler.</summary>
    void Clear();
}

/// <summary>
/// A named event with handlers of one delegate type. A handler is held once: adding it again does nothing,
/// so a component that subscribes twice is still called once. Handlers run in the order they were added;
/// a raise in progress runs over the handlers it started with, so a handler may add or remove others safely.
/// </summary>
public abstract class SignalBase<TDelegate> : ISignal where TDelegate : Delegate
{
    private TDelegate[] _handlers = [];

    public int Count => _handlers.Length;

    /// <summary>The handlers at this moment; a new array replaces it on every change, so it can be walked while raising.</summary>
    protected TDelegate[] Handlers => _handlers;

    public bool Add(TDelegate handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (Array.IndexOf(_handlers, handler) >= 0)
        {
            return false;
        }
        var next = new TDelegate[_handlers.Length + 1];
        _handlers.CopyTo(next, 0);
        next[^1] = handler;
        _handlers = next;
        return true;
    }

    public bool Remove(TDelegate handler)
    {
        var at = Array.IndexOf(_handlers, handler);
        if (at < 0)
        {
            return false;
        }
        var next = new TDelegate[_handlers.Length - 1];
        Array.Copy(_handlers, 0, next, 0, at);
        Array.Copy(_handlers, at + 1, next, at, next.Length - at);
        _handlers = next;
        return true;
    }

    /// <summary>True when this exact handler is subscribed.</summary>
    public bool Contains(TDelegate handler) => Array.IndexOf(_handlers, handler) >= 0;

    public void Clear() => _handlers = [];

    public void operator +=(TDelegate handler) => Add(handler);

    public void operator -=(TDelegate handler) => Remove(handler);

    bool ISignal.AddHandler(Delegate handler) => Add((TDelegate)handler);

    bool ISignal.RemoveHandler(Delegate handler) => Remove((TDelegate)handler);
}
