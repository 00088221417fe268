/*
 * Paints the pair of notes twice at the same coordinates, wide in ink and then narrower in white,
 * so the leftover width becomes the outline. The ending of the key alone decides whether a red bar
 * is laid across them.
 */
using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>The music switch pictures: a pair of beamed notes ("ui/music_on"), crossed out when off ("ui/music_off").</summary>
public sealed class MusicArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        var white = Paint.Rgb(0xFFFFFF);
        var shade = Paint.Rgb(0xD6D0F0);
        Span<Vector2> beam = [new(38, 22), new(80, 12), new(80, 26), new(38, 36)];
        // Ink first.
        p.Stroke(beam, 10, Paint.Ink);
        // Stems are 14 wide in ink and 6 in white, leaving 4 units of outline per side; move both
        // passes together.
        p.Line(38, 28, 38, 74, 14, Paint.Ink);
        p.Line(80, 18, 80, 64, 14, Paint.Ink);
        p.Ellipse(28, 76, 15, 12, Paint.Ink);
        p.Ellipse(70, 66, 15, 12, Paint.Ink);
        // Then the white notes.
        p.Polygon(beam, white, shade);
        p.Line(38, 28, 38, 74, 6, white);
        p.Line(80, 18, 80, 64, 6, white);
        p.Ellipse(28, 76, 11, 8, white, shade);
        p.Ellipse(70, 66, 11, 8, white, shade);
        if (key.Text.EndsWith("_off", StringComparison.OrdinalIgnoreCase))
        {
            p.Line(14, 14, 86, 86, 16, Paint.Ink);
            p.Line(14, 14, 86, 86, 8, Paint.Rgb(0xFF4050));
        }
    }
}
