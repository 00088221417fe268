namespace HeroHoard.Engine;

/// <summary>
/// The one game loop: the live scene trees, the components that get frames, the scheduler,
/// the wall clock, the random source and the input of the current frame.
/// </summary>
public static class Runtime
{
    private static readonly List<Behaviour> _live = [];
    private static readonly HashSet<Behaviour> _liveSet = [];
    private static readonly List<Node> _roots = [];
    private static readonly List<Action> _endOfFrame = [];

    /// <summary>The live scene trees, drawn and hit-tested in this order (later ones on top).</summary>
    public static IReadOnlyList<Node> Roots => _roots;

    public static void AddRoot(Node root)
    {
        if (!_roots.Contains(root))
        {
            _roots.Add(root);
        }
        root.MakeRoot();
    }

    /// <summary>Takes a tree out of the draw order without disabling it (to put it back elsewhere).</summary>
    public static void RemoveRootKeepActive(Node root) => _roots.Remove(root);

    /// <summary>Takes a scene tree out of the game: its components are disabled.</summary>
    public static void RemoveRoot(Node root)
    {
        if (_roots.Remove(root))
        {
            root.SetActive(false);
        }
    }

    public static Scheduler Scheduler { get; private set; } = new();

    /// <summary>Wall-clock time in UTC; the game clock reads it.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    public static GameRandom Random { get; set; } = new();

    public static InputState Input { get; } = new();

    /// <summary>Scaled seconds of the current frame.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the start of the run.</summary>
    public static double Time { get; private set; }

    public static long FrameCount { get; private set; }

    public static float TimeScale
    {
        get => Scheduler.TimeScale;
        set => Scheduler.TimeScale = value;
    }

    /// <summary>Canvas size every screen is laid out for.</summary>
    public const float CanvasWidth = 1080f;
    public const float CanvasHeight = 1920f;

    internal static void Register(Behaviour b)
    {
        if (_liveSet.Add(b))
        {
            _live.Add(b);
        }
    }

    internal static void Unregister(Behaviour b)
    {
        if (_liveSet.Remove(b))
        {
            _live.Remove(b);
        }
    }

    public static int LiveComponents => _live.Count;

    /// <summary>
    /// Runs an action once at the end of this frame, after the routines, so whatever many changes of one frame
    /// ask for becomes one run; asking again for the same action before it has run changes nothing. Asked for
    /// while the end of a frame is running, it runs at the end of the next one.
    /// </summary>
    public static void AtEndOfFrame(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (!_endOfFrame.Contains(action))
        {
            _endOfFrame.Add(action);
        }
    }

    /// <summary>Actions waiting for the end of the frame.</summary>
    public static int PendingEndOfFrame => _endOfFrame.Count;

    /// <summary>One frame: Update of every active component, then due delayed calls, then routines, then the end-of-frame actions.</summary>
    public static void Tick(float realDelta)
    {
        UnscaledDeltaTime = realDelta;
        DeltaTime = realDelta * Scheduler.TimeScale;
        Time += DeltaTime;
        FrameCount++;
        PointerRouter.Process(_roots);
        var snapshot = _live.ToArray();
        foreach (var b in snapshot)
        {
            b.RunFrame();
        }
        Scheduler.Tick(realDelta);
        RunEndOfFrame();
        Input.EndFrame();
    }

    private static void RunEndOfFrame()
    {
        if (_endOfFrame.Count == 0)
        {
            return;
        }
        var due = _endOfFrame.ToArray();
        _endOfFrame.Clear();
        foreach (var action in due)
        {
            action();
        }
    }

    /// <summary>Forgets every live component and pending call; used between tests.</summary>
    public static void Reset()
    {
        _live.Clear();
        _liveSet.Clear();
        _roots.Clear();
        _endOfFrame.Clear();
        PointerRouter.Reset();
        Scheduler = new Scheduler();
        Clock = TimeProvider.System;
        Random = new GameRandom();
        Input.Clear();
        DeltaTime = 0;
        UnscaledDeltaTime = 0;
        Time = 0;
        FrameCount = 0;
    }
}
