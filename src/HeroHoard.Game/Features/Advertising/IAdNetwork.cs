namespace HeroHoard.Game.Features.Advertising;

/// <summary>
/// The sponsor network the advertising service talks to. Its callbacks come on the game thread, from
/// <see cref="Tick"/> or from inside the call that caused them (a show that fails at once).
/// </summary>
public interface IAdNetwork
{
    /// <summary>An ad of the kind arrived and can be shown.</summary>
    event Action<AdKind>? Loaded;

    /// <summary>Loading failed; the text says why.</summary>
    event Action<AdKind, string>? LoadFailed;

    /// <summary>Showing failed instead of playing; no close follows.</summary>
    event Action<AdKind, string>? ShowFailed;

    /// <summary>A rewarded video ran to its end.</summary>
    event Action<AdKind>? Completed;

    /// <summary>The ad on screen was closed.</summary>
    event Action<AdKind>? Closed;

    void Configure(AdLoading loading, int bannerRefreshSeconds);

    /// <summary>Starts fetching an ad of the kind unless one is loaded or on its way.</summary>
    void Load(AdKind kind);

    bool IsLoaded(AdKind kind);

    /// <summary>Plays the loaded ad of the kind; reports a show failure when there is none.</summary>
    void Show(AdKind kind);

    /// <summary>An ad is on screen right now.</summary>
    bool IsPlaying { get; }

    /// <summary>Moves the network's own timers by real seconds (ads play on while game time stands still).</summary>
    void Tick(float realSeconds);
}
