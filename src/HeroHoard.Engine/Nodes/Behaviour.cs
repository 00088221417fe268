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

    /// <summary>Runs an action after the given scaled seconds; keeps running while the node is hidden.</summary>
    public DelayedCall Invoke(float seconds, Action action) => Runtime.Scheduler.Invoke(seconds, action);

    /// <summary>Starts a routine owned by this component; it stops when the component becomes inactive.</summary>
    public Routine StartRoutine(IEnumerator routine) => Runtime.Scheduler.StartRoutine(routine, this);
}
