namespace HeroHoard.Engine;

/// <summary>Things a routine can yield. Yielding null waits one frame; yielding another routine waits for its end.</summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds);

    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    /// <summary>Waits for the given number of seconds of real time, ignoring the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new WaitSeconds(seconds) { Unscaled = true };

    public static readonly Wait Frame = new WaitFrame();

    internal sealed class WaitSeconds(float seconds) : Wait
    {
        public float Remaining = seconds;
        public bool Unscaled;
    }

    internal sealed class WaitUntil(Func<bool> condition) : Wait
    {
        public readonly Func<bool> Condition = condition;
    }

    internal sealed class WaitFrame : Wait
    {
    }
}
