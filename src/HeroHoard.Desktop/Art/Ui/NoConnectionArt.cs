/*
 * Paints three waves and a dot, then a red slash that must come last to cross them all.
 */
namespace HeroHoard.Desktop.Art;

/// <summary>The "no connection" sign: wireless waves crossed out.</summary>
public sealed class NoConnectionArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        var white = Paint.Rgb(0xFFFFFF);
        foreach (var (inner, outer) in new[] { (58f, 70f), (36f, 48f), (14f, 26f) })
        {
            // Ink reaches 3 units and 2 degrees further, leaving a border: 55 to 73 behind 58 to
            // 70.
            p.Arc(50, 86, inner - 3, outer + 3, 223, 317, Paint.Ink);
            p.Arc(50, 86, inner, outer, 225, 315, white);
        }
        p.Circle(50, 84, 9, white, null, 3);
        p.Line(18, 18, 84, 84, 16, Paint.Ink);
        p.Line(18, 18, 84, 84, 9, Paint.Rgb(0xFF4050));
    }
}
