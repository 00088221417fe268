using System.Collections;

namespace HeroHoard.Engine;

/// <summary>
/// A component on a node. Setup order: references assigned → Awake (first activation) →
/// OnEnable (each activation) → Start (before the first Update) → Update (each frame while active).
/// OnDisable undoes what OnEnable did.
/// </summary>
public abstract class Behaviour
{
    private bool _awoken;
    private bool _started;
    private bool _enabledNow;
    private List<(ISignal Signal, Delegate Handler)>? _listens;

    public Node Node { get; private set; } = null!;

    public bool IsActive => _enabledNow;

    internal void Attach(Node node) => Node = node;

    internal void Activate()
    {
        if (_enabledNow)
        {
            return;
        }
        if (!_awoken)
        {
            _awoken = true;
            Awake();
        }
        _enabledNow = true;
        Runtime.Register(this);
        if (_listens != null)
        {
            foreach (var (signal, handler) in _listens)
            {
                signal.AddHandler(handler);
            }
        }
        OnEnable();
    }

    internal void Deactivate()
    {
        if (!_enabledNow)
        {
            return;
        }
        _enabledNow = false;
        Runtime.Unregister(this);
        Runtime.Scheduler.StopRoutinesOf(this);
        OnDisable();
        if (_listens != null)
        {
            foreach (var (signal, handler) in _listens)
            {
                signal.RemoveHandler(handler);
            }
        }
    }

    internal void RunFrame()
    {
        if (!_enabledNow)
        {
            return;
        }
        if (!_started)
        {
            _started = true;
            Start();
            if (!_enabledNow)
            {
                return;
            }
        }
        Update();
    }

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>
    /// Subscribes a handler for as long as this component is active: it is added now if the component is
    /// active and on every later activation, and removed on every deactivation. Call it once, from Awake;
    /// asking again for the same handler changes nothing.
    /// </summary>
    protected void Listen(Signal signal, Action handler) => Own(signal, handler);

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    protected void Listen<T>(Signal<T> signal, Action<T> handler) => Own(signal, handler);

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    protected void Listen<T1, T2>(Signal<T1, T2> signal, Action<T1, T2> handler) => Own(signal, handler);

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    protected void Listen<T1, T2, T3>(Signal<T1, T2, T3> signal, Action<T1, T2, T3> handler) => Own(signal, handler);

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    protected void Listen<T1, T2, T3, T4>(Signal<T1, T2, T3, T4> signal, Action<T1, T2, T3, T4> handler) => Own(signal, handler);

    private void Own(ISignal signal, Delegate handler)
    {
        _listens ??= [];
        foreach (var (s, h) in _listens)
        {
            if (ReferenceEquals(s, signal) && h.Equals(handler))
            {
                return;
            }
        }
        _listens.Add((signal, handler));
        if (_enabledNow)
        {
            signal.AddHandler(handler);
        }
    }

    /// <summary>Runs an action after the given scaled seconds; keeps running while the node is hidden.</summary>
    public DelayedCall Invoke(float seconds, Action action) => Runtime.Scheduler.Invoke(seconds, action);

    /// <summary>Starts a routine owned by this component; it stops when the component becomes inactive.</summary>
    public Routine StartRoutine(IEnumerator routine) => Runtime.Scheduler.StartRoutine(routine, this);
}
