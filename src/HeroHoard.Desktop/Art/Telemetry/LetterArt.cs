namespace HeroHoard.Desktop.Art;

/// <summary>The message form's picture: a letter with its flap folded down and a small heart seal.</summary>
public sealed class LetterArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        p.RoundRect(8, 22, 84, 58, 8, Paint.Rgb(0xFFF6E0), Paint.Rgb(0xF1D9A8), 5, Paint.Rgb(0xC08A3E));
        var fold = Paint.Rgb(0xC08A3E);
        p.Line(12, 26, 50, 56, 5, fold);
        p.Line(88, 26, 50, 56, 5, fold);
        p.Line(12, 76, 38, 50, 3.5f, Paint.Rgb(0xC08A3E, 160));
        p.Line(88, 76, 62, 50, 3.5f, Paint.Rgb(0xC08A3E, 160));
        p.Circle(50, 56, 9, Paint.Rgb(0xFF6B7A), Paint.Rgb(0xD8324A), 3);
    }
}
