namespace HeroHoard.Game.Core;

/// <summary>
/// A component's subscriptions to the bus, made together when it becomes active and removed together,
/// one for one, when it becomes inactive.
/// </summary>
public sealed class EventBindings
{
    private readonly List<(Action Subscribe, Action Unsubscribe)> _bindings = [];

    /// <summary>Adds one subscription: how to add and how to remove the handler on its event.</summary>
    public EventBindings On<T>(Action<T> subscribe, Action<T> unsubscribe, T handler) where T : Delegate
    {
        _bindings.Add((() => subscribe(handler), () => unsubscribe(handler)));
        return this;
    }

    public void SubscribeAll()
    {
        foreach (var binding in _bindings)
        {
            binding.Subscribe();
        }
    }

    public void UnsubscribeAll()
    {
        foreach (var binding in _bindings)
        {
            binding.Unsubscribe();
        }
    }
}
