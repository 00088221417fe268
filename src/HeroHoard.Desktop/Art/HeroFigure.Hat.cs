namespace HeroHoard.Desktop.Art;

public sealed partial class HeroFigure
{
    /// <summary>The skin's headgear over the hair.</summary>
    private void Hat()
    {
        _ = HatAnchor();
    }
}
