namespace HeroHoard.Desktop.Art;

/// <summary>The close button's picture: a thick white cross.</summary>
public sealed class CloseArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        p.Line(24, 24, 76, 76, 30, Paint.Ink);
        p.Line(76, 24, 24, 76, 30, Paint.Ink);
        p.Line(24, 24, 76, 76, 17, Paint.Rgb(0xFFFFFF));
        p.Line(76, 24, 24, 76, 17, Paint.Rgb(0xFFFFFF));
    }
}
