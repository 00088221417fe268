using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>Rank badges ("rank/{r}"): a shield whose colour climbs with the rank, the number on its face.</summary>
public sealed class RankArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 110);
        var rank = key.IntArg(0);
        var hue = (0.08f + (rank * 0.09f)) % 1;
        Span<Vector2> shield = [new(10, 12), new(90, 12), new(90, 56), new(50, 104), new(10, 56)];
        p.OutlinedPolygon(shield, 5, Paint.Hue(hue, 0.55f, 0.98f), Paint.Hue(hue, 0.8f, 0.6f));
        Span<Vector2> face = [new(22, 22), new(78, 22), new(78, 54), new(50, 90), new(22, 54)];
        p.Polygon(face, Paint.Hue(hue, 0.7f, 0.8f), Paint.Hue(hue, 0.85f, 0.5f));
        p.Text(rank.ToString(System.Globalization.CultureInfo.InvariantCulture), 50, 50, 36, Paint.Rgb(0xFFFFFF), 4);
    }
}
