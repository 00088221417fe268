namespace HeroHoard.Desktop.Art;

/// <summary>The menu button's picture: three rounded white bars.</summary>
public sealed class MenuArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        foreach (var y in new[] { 14f, 40f, 66f })
        {
            p.RoundRect(10, y, 80, 22, 11, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xD6D0F0), 5);
        }
    }
}
