using System.Globalization;
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>A red badge with a count (things waiting to be claimed); hidden at zero.</summary>
public sealed class CountBadge : Behaviour
{
    public Func<int>? count;
    public Node? badge;
    public Text? text;

    private int _shown = -1;

    protected override void Update()
    {
        if (count == null)
        {
            return;
        }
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
