/*
 * Places a speaker on the left and, by the ending of the key, either two sound waves or a red
 * cross on the right. Ink goes down before the smaller coloured shapes, so the call order makes
 * the outlines.
 */
using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>The sound switch pictures: a speaker with waves ("ui/sound_on"), or crossed out ("ui/sound_off").</summary>
public sealed class SoundArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        var off = key.Text.EndsWith("_off", StringComparison.OrdinalIgnoreCase);
        Speaker(p, 14);
        if (off)
        {
            Cross(p, 74, 50);
        }
        else
        {
            // Each wave's ink reaches 2 units and 5 degrees past its white: radii 16 to 24 under
            // 18 to 22.
            p.Arc(48, 50, 16, 24, -50, 50, Paint.Ink);
            p.Arc(48, 50, 18, 22, -45, 45, Paint.Rgb(0xFFFFFF));
            p.Arc(48, 50, 32, 40, -50, 50, Paint.Ink);
            p.Arc(48, 50, 34, 38, -45, 45, Paint.Rgb(0xFFFFFF));
        }
    }

    /// <summary>A speaker whose left edge is at x.</summary>
    public static void Speaker(Paint p, float x)
    {
        // With x at 14 the cone starts at 28 while the body ends at 32, so the two overlap without
        // a gap.
        Span<Vector2> cone = [new(x + 14, 38), new(x + 38, 18), new(x + 38, 82), new(x + 14, 62)];
        p.Stroke(cone, 12, Paint.Ink);
        p.RoundRect(x - 6, 34, 26, 32, 6, Paint.Ink);
        p.RoundRect(x, 38, 18, 24, 4, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xD6D0F0));
        p.Polygon(cone, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xD6D0F0));
    }

    /// <summary>The red cross of a switched-off sound.</summary>
    public static void Cross(Paint p, float cx, float cy)
    {
        // Both ink bars come before both red ones; otherwise the second ink bar would cut through
        // the first red bar.
        p.Line(cx - 12, cy - 12, cx + 12, cy + 12, 16, Paint.Ink);
        p.Line(cx + 12, cy - 12, cx - 12, cy + 12, 16, Paint.Ink);
        p.Line(cx - 12, cy - 12, cx + 12, cy + 12, 8, Paint.Rgb(0xFF4050));
        p.Line(cx + 12, cy - 12, cx - 12, cy + 12, 8, Paint.Rgb(0xFF4050));
    }
}
