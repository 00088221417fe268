namespace HeroHoard.Desktop.Art;

/// <summary>The rainbow sheen of the chromatic rarity: a diagonal band of hues with soft white light.</summary>
public sealed class ChromaticArt : ISpriteArt
{
    private const int Bands = 48;

    public void Draw(Paint p, SpriteKey key)
    {
        var w = p.PixelWidth;
        var h = p.PixelHeight;
        var bandWidth = (w + h) / (float)Bands;
        for (var i = 0; i < Bands; i++)
        {
            // Each band is a slanted strip, so the hues run from the top left to the bottom right.
            var x = (i * bandWidth) - h;
            System.Numerics.Vector2[] strip =
            [
                new(x, h), new(x + h, 0), new(x + h + bandWidth + 1, 0), new(x + bandWidth + 1, h),
            ];
            p.Polygon(strip, Paint.Hue(i / (float)Bands, 0.65f, 1f));
        }
        p.Rect(0, 0, w, h * 0.45f, Paint.Rgb(0xFFFFFF, 90), Paint.Rgb(0xFFFFFF, 0));
    }
}
