using System.Globalization;
using HeroHoard.Engine;

namespace HeroHoard.Game;

/// <summary>A red badge with a count (things waiting to be claimed); hidden at zero. It looks a few times a second.</summary>
public sealed class CountBadge : Behaviour
{
    public Func<int>? count;
    public Node? badge;
    public Text? text;

    private const float Every = 0.25f;
    private float _wait;
    private int _shown = -1;

    protected override void OnEnable() => _wait = 0;

    protected override void Update()
    {
        _wait -= Runtime.UnscaledDeltaTime;
        if (_wait > 0 || count == null)
        {
            return;
        }
        _wait = Every;
        var n = count();
        if (n == _shown)
        {
            return;
        }
        _shown = n;
        badge?.SetActive(n > 0);
        if (text != null)
        {
            text.Value = n > 99 ? "99+" : n.ToString(CultureInfo.InvariantCulture);
        }
    }
}
