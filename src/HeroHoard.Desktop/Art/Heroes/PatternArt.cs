/*
 * Fills the picture with staggered rows of faint white diamonds, 60 apart across and 30 down, with
 * odd rows shifted right by half a step.
 */
using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>A faint white diamond pattern on a clear ground, laid over panels and tinted by the game.</summary>
public sealed class PatternArt : ISpriteArt
{
    private const float Step = 60;

    public void Draw(Paint p, SpriteKey key)
    {
        // The two extra rows carry the grid past the bottom edge: height 100 gives 3 + 2 = 5 rows,
        // at 0 to 120.
        var rows = (int)(p.PixelHeight / (Step / 2)) + 2;
        var cols = (int)(p.PixelWidth / Step) + 2;
        Span<Vector2> d = stackalloc Vector2[4];
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < cols; c++)
            {
                var x = (c * Step) + (r % 2 == 0 ? 0 : Step / 2);
                var y = r * Step / 2;
                d[0] = new Vector2(x, y - 10);
                d[1] = new Vector2(x + 10, y);
                d[2] = new Vector2(x, y + 10);
                d[3] = new Vector2(x - 10, y);
                p.Polygon(d, Paint.Rgb(0xFFFFFF, 40));
            }
        }
    }
}
