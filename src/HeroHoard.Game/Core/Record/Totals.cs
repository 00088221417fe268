namespace HeroHoard.Game.Core;

/// <summary>Running totals of the record (trophies, mastery points): they stop at the ends of an int instead of wrapping.</summary>
public static class Totals
{
    /// <summary><paramref name="total"/> + <paramref name="change"/>, held to the int range.</summary>
    public static int Add(int total, int change) => (int)Math.Clamp((long)total + change, int.MinValue, int.MaxValue);

    /// <summary>As <see cref="Add"/>, and never below 0: trophies are not owed.</summary>
    public static int AddNotBelowZero(int total, int change) => Math.Max(0, Add(total, change));
}
