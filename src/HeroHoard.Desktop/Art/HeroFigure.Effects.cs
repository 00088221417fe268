namespace HeroHoard.Desktop.Art;

public sealed partial class HeroFigure
{
    /// <summary>The body of a living object.</summary>
    private void ThingBody()
    {
    }

    /// <summary>The rarity's shine around the figure.</summary>
    private void Sparkles()
    {
        _ = Roll(0);
    }

    /// <summary>Last touches over everything.</summary>
    private void Finish()
    {
    }
}
