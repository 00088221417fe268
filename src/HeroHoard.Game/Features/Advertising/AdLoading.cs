namespace HeroHoard.Game.Features.Advertising;

/// <summary>How eagerly the network fetches ads, chosen by the device's memory at start-up.</summary>
public enum AdLoading
{
    FastestRequests,
    Optimal,
    HighPerformance,
}
