namespace HeroHoard.Desktop.Art;

/// <summary>The settings picture: a white cog with eight teeth.</summary>
public sealed class SettingsArt : ISpriteArt
{
    private const int Teeth = 8;

    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        // The outline pass: everything a little larger in ink, then the white cog over it.
        for (var i = 0; i < Teeth / 2; i++)
        {
            p.Polygon(Paint.RotatedRect(50, 50, 30, 92, i * 360f / Teeth), Paint.Ink);
        }
        p.Circle(50, 50, 36, Paint.Ink);
        var white = Paint.Rgb(0xFFFFFF);
        var shade = Paint.Rgb(0xD6D0F0);
        for (var i = 0; i < Teeth / 2; i++)
        {
            p.Polygon(Paint.RotatedRect(50, 50, 18, 80, i * 360f / Teeth), white, shade);
        }
        p.Circle(50, 50, 30, white, shade);
        p.Circle(50, 50, 13, Paint.Ink);
        p.Circle(50, 50, 7, Paint.Rgb(0x5B4BB0));
    }
}
