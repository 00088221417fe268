namespace HeroHoard.Game.Platform;

/// <summary>
/// A tiny seeded generator for the synthesizer, so every clip sounds the same on every machine and run
/// (the runtime's own generator is free to change between versions).
/// </summary>
internal sealed class SynthRandom
{
    private uint _state;

    public SynthRandom(int seed)
    {
        _state = ((uint)seed * 2_654_435_761u) ^ 0x9E37_79B9u;
        if (_state == 0)
        {
            _state = 1;
        }
        // Neighbouring seeds start close together; a few rounds pull them apart.
        for (var i = 0; i < 4; i++)
        {
            Next();
        }
    }

    /// <summary>A value in [0, 1).</summary>
    public double Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / 16_777_216.0;
    }

    /// <summary>A value in [from, to).</summary>
    public double Range(double from, double to) => from + (to - from) * Next();

    /// <summary>A whole number in [from, to).</summary>
    public int Int(int from, int to) => from + (int)((to - from) * Next());

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];

    public bool Chance(double probability) => Next() < probability;

    /// <summary>A level in [−1, 1) for noise.</summary>
    public float Signed() => (float)(Next() * 2 - 1);
}
