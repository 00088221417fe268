using Raylib_cs;

namespace HeroHoard.Desktop.Typography;

/// <summary>Where a loaded character sits in its font's atlas and how it is placed, in the font's own pixels.</summary>
public readonly record struct Glyph(Texture2D Texture, Rectangle Source, float OffsetX, float OffsetY, float Advance, float BaseSize, int Padding)
{
    /// <summary>The advance at font size 1 (canvas units per unit of size).</summary>
    public float UnitAdvance => Advance / BaseSize;
}
