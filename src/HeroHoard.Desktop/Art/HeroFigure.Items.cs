using System.Numerics;

namespace HeroHoard.Desktop.Art;

public sealed partial class HeroFigure
{
    /// <summary>The held item at a hand, turned by an angle in degrees; <paramref name="second"/> is the twin of a pair.</summary>
    private void DrawItem(Item item, Vector2 hand, float degrees, bool second)
    {
    }
}
