namespace HeroHoard.Game.Host;

/// <summary>
/// One step of a scripted walk through the screens: do something, wait until a condition holds
/// (or a number of seconds pass), then optionally take a picture under a file name.
/// </summary>
public sealed record TourStep(string Name, Action? Act = null, Func<bool>? Until = null, float WaitSeconds = 0, string? Capture = null)
{
    /// <summary>Give up waiting after this many seconds of game time.</summary>
    public float Timeout { get; init; } = 15f;
}
