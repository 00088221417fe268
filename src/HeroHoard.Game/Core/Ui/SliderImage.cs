using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>An image that shows a fraction by its fill amount.</summary>
public sealed class SliderImage : Behaviour
{
    public Image? fill;

    protected override void Awake() => fill ??= Node.ChildCount > 0 ? Node.GetChild(0).GetComponent<Image>() : null;

    public void NewValue(float value, float max)
    {
        if (fill != null)
        {
            fill.FillAmount = max == 0 ? 0 : Math.Clamp(value / max, 0f, 1f);
        }
    }
}
