using HeroHoard.Game.Features.Advertising;

namespace HeroHoard.Tests;

/// <summary>An ad network the test drives by hand: ads arrive, fail, complete and close when told.</summary>
internal sealed class ScriptedAdNetwork : IAdNetwork
{
    private readonly HashSet<AdKind> _loaded = [];

    public event Action<AdKind>? Loaded;
    public event Action<AdKind, string>? LoadFailed;
    public event Action<AdKind, string>? ShowFailed;
    public event Action<AdKind>? Completed;
    public event Action<AdKind>? Closed;

    public List<AdKind> Loads { get; } = [];
    public List<AdKind> Shows { get; } = [];

    /// <summary>The next show of this kind fails with this text.</summary>
    public Dictionary<AdKind, string> ShowErrors { get; } = [];

    public AdKind? Playing { get; private set; }

    public bool IsPlaying => Playing != null;

    public void Configure(AdLoading loading, int bannerRefreshSeconds)
    {
    }

    public void Load(AdKind kind) => Loads.Add(kind);

    public bool IsLoaded(AdKind kind) => _loaded.Contains(kind);

    public void Show(AdKind kind)
    {
        Shows.Add(kind);
        if (!_loaded.Remove(kind))
        {
            ShowFailed?.Invoke(kind, "nothing loaded");
            return;
        }
        if (ShowErrors.Remove(kind, out var error))
        {
            ShowFailed?.Invoke(kind, error);
            return;
        }
        Playing = kind;
    }

    public void Tick(float realSeconds)
    {
    }

    /// <summary>An ad of the kind is ready, silently (as if it had been loaded before).</summary>
    public void Have(params AdKind[] kinds)
    {
        foreach (var k in kinds)
        {
            _loaded.Add(k);
        }
    }

    /// <summary>An ad of the kind arrives now.</summary>
    public void Arrive(AdKind kind)
    {
        _loaded.Add(kind);
        Loaded?.Invoke(kind);
    }

    public void FailLoad(AdKind kind, string error) => LoadFailed?.Invoke(kind, error);

    public void Complete() => Completed?.Invoke(Playing!.Value);

    public void Close()
    {
        var kind = Playing!.Value;
        Playing = null;
        Closed?.Invoke(kind);
    }

    /// <summary>The ad vanished without a close (as when the app was sent away and came back).</summary>
    public void Lose() => Playing = null;
}
