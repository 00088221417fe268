namespace HeroHoard.Engine;

/// <summary>
/// Plays named states ("Open", "Close", "Pressed", …) as short procedural tweens on its node.
/// A state is a duration and a function of the node and the progress 0–1.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, AnimationState> _states = [];
    private AnimationState? _current;
    private float _time;

    /// <summary>The state playing or last played; null before the first Play.</summary>
    public string? CurrentState => _current?.Name;

    public bool Playing => _current != null && (_current.Loop || _time < _current.Duration);

    /// <summary>Tweens run on real time, so they keep moving while the game's time scale is 0.</summary>
    public bool Unscaled { get; set; } = true;

    public sealed record AnimationState(string Name, float Duration, Action<Node, float> Apply, bool Loop = false);

    public Animator Define(string name, float duration, Action<Node, float> apply, bool loop = false)
    {
        _states[name] = new AnimationState(name, Math.Max(0.0001f, duration), apply, loop);
        return this;
    }

    public bool HasState(string name) => _states.ContainsKey(name);

    /// <summary>Starts a state from its beginning; unknown names are ignored.</summary>
    public void Play(string name)
    {
        if (!_states.TryGetValue(name, out var state))
        {
            return;
        }
        _current = state;
        _time = 0;
        state.Apply(Node, 0);
    }

    protected override void Update()
    {
        if (_current == null)
        {
            return;
        }
        var before = _time;
        _time += Unscaled ? Runtime.UnscaledDeltaTime : Runtime.DeltaTime;
        if (_current.Loop)
        {
            _current.Apply(Node, _time / _current.Duration % 1f);
        }
        else if (before < _current.Duration)
        {
            _current.Apply(Node, Math.Min(1f, _time / _current.Duration));
        }
    }

    /// <summary>Ease-out-back: overshoots a little, the game's pop.</summary>
    public static float EaseOutBack(float t)
    {
        const float c1 = 1.70158f;
        const float c3 = c1 + 1;
        return 1 + (c3 * MathF.Pow(t - 1, 3)) + (c1 * MathF.Pow(t - 1, 2));
    }

    public static float EaseOutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    /// <summary>The common states: Open pops in, Close shrinks away, Pressed dips and springs back.</summary>
    public Animator WithCommonStates()
    {
        Define("Open", 0.25f, (n, t) =>
        {
            n.Scale = 0.85f + (0.15f * EaseOutBack(t));
            n.Alpha = Math.Min(1, t * 2);
        });
        Define("Close", 0.2f, (n, t) =>
        {
            n.Scale = 1f - (0.15f * t);
            n.Alpha = 1 - t;
        });
        Define("Pressed", 0.15f, (n, t) => n.Scale = 1f - (0.08f * MathF.Sin(t * MathF.PI)));
        return this;
    }
}
