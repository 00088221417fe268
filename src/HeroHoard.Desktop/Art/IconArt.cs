namespace HeroHoard.Desktop.Art;

/// <summary>Numbered icons ("icon/140"): for now a round badge in a colour of its own with the number on it.</summary>
public sealed class IconArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        var n = key.IntArg(0);
        var hue = (n * 0.618034f) % 1;
        p.Circle(50, 50, 44, Paint.Hue(hue, 0.5f, 0.95f), Paint.Hue(hue, 0.75f, 0.62f), 6);
        p.Ellipse(50, 26, 26, 10, Paint.Rgb(0xFFFFFF, 70));
        var text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        p.Text(text, 50, 52, text.Length > 2 ? 30 : 38, Paint.Rgb(0xFFFFFF), 4);
    }
}
