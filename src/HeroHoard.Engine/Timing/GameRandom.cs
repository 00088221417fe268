namespace HeroHoard.Engine;

/// <summary>
/// The game's one random source. RandomInt(a, b) draws from a to b − 1; Range(a, b) includes both ends.
/// Tests seed it, or script the next outcomes.
/// </summary>
public sealed class GameRandom
{
    private readonly Queue<int> _scripted = new();
    private Random _random;

    public GameRandom(int? seed = null)
    {
        _random = seed is int s ? new Random(s) : new Random();
    }

    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>Queues outcomes returned by the next integer draws, in order (clamped into their range).</summary>
    public void Script(params int[] outcomes)
    {
        foreach (var o in outcomes)
        {
            _scripted.Enqueue(o);
        }
    }

    /// <summary>An integer from a to b − 1; a when b ≤ a.</summary>
    public int RandomInt(int a, int b)
    {
        if (b <= a)
        {
            return a;
        }
        if (_scripted.Count > 0)
        {
            return Math.Clamp(_scripted.Dequeue(), a, b - 1);
        }
        return _random.Next(a, b);
    }

    /// <summary>An integer from a to b, both included.</summary>
    public int Range(int a, int b) => b < a ? a : RandomInt(a, b + 1);

    /// <summary>A float in [0, 1).</summary>
    public float Value() => (float)_random.NextDouble();

    /// <summary>A float from a to b.</summary>
    public float Range(float a, float b) => a + ((b - a) * Value());
}
