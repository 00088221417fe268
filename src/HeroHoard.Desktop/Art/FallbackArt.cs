namespace HeroHoard.Desktop.Art;

/// <summary>
/// The picture for a key no art knows yet: a rounded tile in a colour taken from the key, with the key's
/// number or initial on it, so every screen still looks tidy while its art is being made.
/// </summary>
public sealed class FallbackArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        var hue = (key.Hash() % 360) / 360f;
        var top = Paint.Hue(hue, 0.55f, 0.9f);
        var bottom = Paint.Hue(hue + 0.04f, 0.7f, 0.6f);
        p.RoundRect(6, 6, 88, 88, 22, top, bottom, 6);
        p.RoundRect(16, 14, 68, 18, 9, Paint.Rgb(0xFFFFFF, 60));
        p.Text(Glyph(key), 50, 52, 44, Paint.Rgb(0xFFFFFF), 4);
    }

    /// <summary>The last number in the key ("140" of "icon/140"), else the initial of its kind.</summary>
    public static string Glyph(SpriteKey key)
    {
        for (var i = key.Args.Count - 1; i >= 0; i--)
        {
            if (key.Args[i].Length is > 0 and <= 3 && key.Args[i].All(char.IsAsciiDigit))
            {
                return key.Args[i];
            }
        }
        var name = key.Kind.Length > 0 ? key.Kind : key.Text;
        return name.Length > 0 ? char.ToUpperInvariant(name[0]).ToString() : "?";
    }
}
