namespace HeroHoard.Desktop.Art;

public sealed partial class HeroFigure
{
    /// <summary>Eyes, brows, snout and mouth on the head.</summary>
    private void Face()
    {
    }
}
