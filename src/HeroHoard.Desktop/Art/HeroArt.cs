using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// A hero in a skin ("hero/{id}/{skin}"). A stand-in figure until the full character art exists: body colours
/// come from the hero number, the skin changes the outfit's hue and adds a hat.
/// </summary>
public sealed class HeroArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 130);
        var id = key.IntArg(0);
        var skin = key.IntArg(1);
        var hue = ((id * 0.618034f) + (skin * 0.13f)) % 1;
        var outfit = Paint.Hue(hue, 0.65f, 0.9f);
        var outfitDark = Paint.Hue(hue, 0.8f, 0.55f);
        var skinTone = Paint.Hue(0.07f, 0.25f + (id % 4 * 0.1f), 0.98f - (id % 3 * 0.12f));

        // Shadow on the ground, legs, body, arms, head.
        p.Ellipse(50, 122, 30, 6, Paint.Rgb(0x000000, 90));
        p.RoundRect(34, 92, 13, 30, 6, outfitDark, null, 4);
        p.RoundRect(53, 92, 13, 30, 6, outfitDark, null, 4);
        p.RoundRect(26, 56, 48, 44, 16, outfit, outfitDark, 5);
        p.RoundRect(16, 60, 14, 34, 7, skinTone, null, 4);
        p.RoundRect(70, 60, 14, 34, 7, skinTone, null, 4);
        p.Circle(50, 38, 22, skinTone, Paint.Darker(skinTone, 0.12f), 5);
        p.Circle(42, 38, 3.5f, Paint.Ink);
        p.Circle(58, 38, 3.5f, Paint.Ink);
        p.RoundRect(44, 46, 12, 4, 2, Paint.Ink);
        if (skin > 0)
        {
            Span<Vector2> hat = [new(28, 24), new(72, 24), new(50, 0)];
            p.OutlinedPolygon(hat, 3, Paint.Hue(hue + 0.5f, 0.7f, 0.95f), Paint.Hue(hue + 0.5f, 0.8f, 0.65f));
        }
        p.Text(id.ToString(System.Globalization.CultureInfo.InvariantCulture), 50, 78, 18, Paint.Rgb(0xFFFFFF), 2);
    }
}
