using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Empty places of a hero's equipment ("slot/gadget", "slot/starpower", "slot/gear", "slot/hyper"): the outline of
/// what belongs there — the gadget's hexagon, the star, the gear's card, the hypercharge's diamond — sunk into
/// the panel, with a faint plus where the item will go.
/// </summary>
public sealed class SlotArt : ISpriteArt
{
    public bool Knows(SpriteKey key) => key.Arg(0).ToLowerInvariant() is "gadget" or "starpower" or "gear" or "hyper";

    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        var (shape, cy) = key.Arg(0).ToLowerInvariant() switch
        {
            "gadget" => (Shape.RoundCorners(Paint.RegularPolygon(50, 50, 44, 6, -90), 10, 4), 50f),
            "starpower" => (Shape.RoundCorners(Paint.StarPoints(50, 54, 47, 29, 5), 7, 4), 54f),
            "hyper" => (Shape.RoundCorners(Paint.RegularPolygon(50, 50, 44, 4, -90), 11, 4), 50f),
            _ => (Shape.RoundCorners(Shape.Rect(8, 8, 84, 84), 20, 5), 50f),
        };
        var centre = new Vector2(50, cy);
        p.Stroke(shape, 8, Paint.Rgb(0x120C2A, 200));
        p.Polygon(shape, Paint.Rgb(0x1A1240), Paint.Rgb(0x2C2266));
        var inner = Shape.Scale(shape, centre, 0.82f, 0.82f);
        p.Stroke(inner, 2.4f, Paint.Rgb(0x7E70C8, 150));
        // The top edge lies in shadow, the bottom catches light: the place is sunk in.
        p.Polygon(Shape.ClipY(shape, cy - 30, true), Paint.Rgb(0x000000, 60));
        Color plus = Paint.Rgb(0x8E82D8, 170);
        p.Line(50, cy - 12, 50, cy + 12, 6, plus);
        p.Line(38, cy, 62, cy, 6, plus);
    }
}
