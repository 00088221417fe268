namespace HeroHoard.Desktop.Art;

/// <summary>A hero's portrait ("portrait/{id}"): for now a head and shoulders in a round frame, coloured by the hero number.</summary>
public sealed class PortraitArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        var id = key.IntArg(0);
        var hue = (id * 0.618034f) % 1;
        p.Circle(50, 50, 46, Paint.Hue(hue, 0.35f, 0.55f), Paint.Hue(hue, 0.5f, 0.3f), 6);
        var skinTone = Paint.Hue(0.07f, 0.25f + (id % 4 * 0.1f), 0.98f - (id % 3 * 0.12f));
        p.Ellipse(50, 84, 26, 14, Paint.Hue(hue, 0.65f, 0.9f), Paint.Hue(hue, 0.8f, 0.6f), 4);
        p.Circle(50, 46, 20, skinTone, Paint.Darker(skinTone, 0.12f), 4);
        p.Circle(43, 45, 3, Paint.Ink);
        p.Circle(57, 45, 3, Paint.Ink);
    }
}
