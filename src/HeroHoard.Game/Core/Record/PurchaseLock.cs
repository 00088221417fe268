using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// One lock shared by every button that pays or claims: once a payment or claim has gone through, no other
/// goes through for a second of game time, so a quick second tap (on the same button or another) cannot
/// spend or claim twice. Game time stops while an advertisement plays, and so does the lock's second.
/// </summary>
public static class PurchaseLock
{
    /// <summary>How long a payment or claim holds the lock, in scaled seconds.</summary>
    public const float Seconds = 1f;

    // A second counted in frames of float seconds may come out a hair short of the delayed calls' second.
    private const double Tolerance = 1e-4;

    private static double? _takenAt;

    /// <summary>A payment or claim went through less than a second ago.</summary>
    public static bool Held
    {
        get
        {
            if (_takenAt is not { } taken)
            {
                return false;
            }
            var since = Runtime.Time - taken;
            return since >= 0 && since < Seconds - Tolerance;
        }
    }

    /// <summary>Takes the lock for a payment or claim about to go through; false, and nothing taken, while it is held.</summary>
    public static bool TryTake()
    {
        if (Held)
        {
            return false;
        }
        _takenAt = Runtime.Time;
        return true;
    }

    /// <summary>Lets the lock go; the reset between runs calls it.</summary>
    public static void Reset() => _takenAt = null;
}
