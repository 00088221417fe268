namespace HeroHoard.Engine;

/// <summary>A pending delayed call; Cancel stops it from running.</summary>
public sealed class DelayedCall
{
    internal DelayedCall(float remaining, Action action)
    {
        Remaining = remaining;
        Action = action;
    }

    internal float Remaining;
    internal readonly Action Action;

    public bool Cancelled { get; private set; }
    public bool Done { get; internal set; }

    public void Cancel() => Cancelled = true;
}
