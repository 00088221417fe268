using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>Puts a list back at its beginning each time it is shown.</summary>
public sealed class Scroll_open : Behaviour
{
    public ScrollRect? scrollbar;
    public bool horizontal;

    protected override void OnEnable()
    {
        scrollbar ??= Node.GetComponent<ScrollRect>();
        Invoke(0.01f, () =>
        {
            if (scrollbar != null)
            {
                scrollbar.ScrollbarValue = horizontal ? 0 : 1;
            }
        });
    }
}
