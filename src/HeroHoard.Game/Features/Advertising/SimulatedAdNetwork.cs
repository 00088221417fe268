namespace HeroHoard.Game.Features.Advertising;

/// <summary>
/// Our own sponsor network: ads "load" after a short real-time delay and "play" as a full-screen sponsor
/// card with a countdown. A rewarded video completes when its countdown ends. It can be told to fail
/// loading or showing a kind, as a real network does when it has nothing to offer.
/// </summary>
public sealed class SimulatedAdNetwork : IAdNetwork
{
    /// <summary>Countdown of an interstitial card, in real seconds.</summary>
    public float interstitialSeconds = 5f;

    /// <summary>Countdown of a rewarded video.</summary>
    public float rewardedSeconds = 10f;

    /// <summary>Countdown of the card shown on returning to the game.</summary>
    public float appOpenSeconds = 3f;

    private readonly Dictionary<AdKind, float> _loading = [];
    private readonly HashSet<AdKind> _loaded = [];
    private readonly Dictionary<AdKind, string> _loadErrors = [];
    private readonly Dictionary<AdKind, string> _showErrors = [];
    private float _loadSeconds = 1.5f;
    private int _loads;
    private int _shown;

    public event Action<AdKind>? Loaded;
    public event Action<AdKind, string>? LoadFailed;
    public event Action<AdKind, string>? ShowFailed;
    public event Action<AdKind>? Completed;
    public event Action<AdKind>? Closed;

    /// <summary>The card on screen, or null.</summary>
    public SponsorAd? Current { get; private set; }

    public bool IsPlaying => Current != null;

    public int BannerRefreshSeconds { get; private set; } = 30;

    /// <summary>How long a load takes before variation, in real seconds.</summary>
    public float LoadSeconds => _loadSeconds;

    public void Configure(AdLoading loading, int bannerRefreshSeconds)
    {
        _loadSeconds = loading switch
        {
            AdLoading.FastestRequests => 1f,
            AdLoading.Optimal => 1.5f,
            _ => 2f,
        };
        BannerRefreshSeconds = bannerRefreshSeconds;
    }

    /// <summary>Every load of the kind fails with this text from now on; null lets loads succeed again.</summary>
    public void FailLoading(AdKind kind, string? error) => Set(_loadErrors, kind, error);

    /// <summary>Every show of the kind fails with this text from now on; null lets shows play again.</summary>
    public void FailShowing(AdKind kind, string? error) => Set(_showErrors, kind, error);

    public bool IsLoaded(AdKind kind) => _loaded.Contains(kind);

    public bool IsLoading(AdKind kind) => _loading.ContainsKey(kind);

    public void Load(AdKind kind)
    {
        if (_loaded.Contains(kind) || _loading.ContainsKey(kind))
        {
            return;
        }
        // A little variation, so that the kinds do not all arrive in the same frame.
        _loading[kind] = _loadSeconds + (_loads++ % 3 * 0.25f);
    }

    public void Show(AdKind kind)
    {
        if (Current != null)
        {
            ShowFailed?.Invoke(kind, "Another ad is playing");
            return;
        }
        if (!_loaded.Contains(kind))
        {
            ShowFailed?.Invoke(kind, "No ad loaded");
            return;
        }
        _loaded.Remove(kind);
        if (_showErrors.TryGetValue(kind, out var error))
        {
            ShowFailed?.Invoke(kind, error);
            return;
        }
        var seconds = kind switch
        {
            AdKind.Rewarded => rewardedSeconds,
            AdKind.AppOpen => appOpenSeconds,
            _ => interstitialSeconds,
        };
        Current = new SponsorAd(kind, Sponsors.All[_shown++ % Sponsors.All.Count], seconds);
    }

    /// <summary>
    /// The close button: ends the card when closing is allowed. A rewarded video closed before its end
    /// closes without completing.
    /// </summary>
    public bool Close()
    {
        var ad = Current;
        if (ad == null || !ad.CanClose)
        {
            return false;
        }
        Current = null;
        Closed?.Invoke(ad.Kind);
        return true;
    }

    public void Tick(float realSeconds)
    {
        if (Current is { } ad && !ad.Finished)
        {
            ad.Elapsed += realSeconds;
            if (ad.Finished && ad.Kind == AdKind.Rewarded)
            {
                Completed?.Invoke(ad.Kind);
            }
        }
        if (_loading.Count == 0)
        {
            return;
        }
        List<AdKind>? arrived = null;
        foreach (var kind in _loading.Keys.ToArray())
        {
            var left = _loading[kind] - realSeconds;
            _loading[kind] = left;
            if (left <= 0)
            {
                _loading.Remove(kind);
                (arrived ??= []).Add(kind);
            }
        }
        if (arrived == null)
        {
            return;
        }
        foreach (var kind in arrived)
        {
            if (_loadErrors.TryGetValue(kind, out var error))
            {
                LoadFailed?.Invoke(kind, error);
                continue;
            }
            _loaded.Add(kind);
            Loaded?.Invoke(kind);
        }
    }

    private static void Set(Dictionary<AdKind, string> errors, AdKind kind, string? error)
    {
        if (error == null)
        {
            errors.Remove(kind);
        }
        else
        {
            errors[kind] = error;
        }
    }
}
