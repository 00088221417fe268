/*
 * Paints two fixed pictures on a 100 by 100 canvas, chosen by the first argument of the sprite
 * key. Draw calls Fit before it branches, because the coordinates in Banner and SoldOut are
 * written for that size, and both paint back to front so later shapes cover earlier ones. Knows
 * and Draw each list the names in lower case, so a new picture needs an entry in both.
 */
using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The club shop's pictures: "clubshop/banner" the club's pennant on its pole (the shop's heading), and
/// "clubshop/soldout" a bare coat hanger with a green tick, where the weekly skin stood once both are owned.
/// </summary>
public sealed class ClubShopArt : ISpriteArt
{
    public bool Knows(SpriteKey key) => key.Arg(0).ToLowerInvariant() is "banner" or "soldout";

    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        switch (key.Arg(0).ToLowerInvariant())
        {
            case "banner":
                Banner(p);
                break;
            case "soldout":
                SoldOut(p);
                break;
            // A name that Knows rejects still gets a picture, through the shared fallback.
            default:
                SpriteArt.Fallback.Draw(p, key);
                break;
        }
    }

    private static void Banner(Paint p)
    {
        p.RoundRect(14, 6, 8, 90, 4, Paint.Rgb(0xE0B060), Paint.Rgb(0x8A5A20), 3.5f, Paint.Ink);
        p.Circle(18, 7, 6, Paint.Rgb(0xFFE070), Paint.Rgb(0xD89020), 3, Paint.Ink);
        // The third point sits 14 units left of its neighbours, which cuts the swallowtail notch.
        Span<Vector2> flag = [new(22, 14), new(92, 24), new(78, 40), new(92, 56), new(22, 62)];
        p.OutlinedPolygon(flag, 5, Paint.Rgb(0xFF7A5A), Paint.Rgb(0xC03040), Paint.Ink);
        p.Circle(48, 38, 12, Paint.Rgb(0xFFE070), Paint.Rgb(0xD89020), 3.5f, Paint.Ink);
        p.Star(48, 38, 7, 3, 5, Paint.Rgb(0xFFFFFF));
        p.Line(26, 18, 84, 27, 3, Paint.Rgb(0xFFFFFF, 80));
    }

    private static void SoldOut(Paint p)
    {
        Span<Vector2> hanger = [new(50, 30), new(90, 66), new(10, 66)];
        // The wide ink stroke goes first; the 4.5 stroke over it leaves 2.25 units of outline on
        // either side.
        p.Stroke(hanger, 9, Paint.Ink);
        p.Stroke(hanger, 4.5f, Paint.Rgb(0xE8D8FF));
        Span<Vector2> hook = [new(50, 30), new(50, 22), new(56, 16), new(56, 10), new(50, 6), new(44, 10)];
        p.Stroke(hook, 8, Paint.Ink, closed: false);
        p.Stroke(hook, 4, Paint.Rgb(0xE8D8FF), closed: false);
        p.Circle(74, 78, 17, Paint.Rgb(0xA6FA7C), Paint.Rgb(0x1A8A36), 4.5f, Paint.Ink);
        Span<Vector2> tick = [new(65, 78), new(72, 85), new(84, 72)];
        p.Stroke(tick, 5, Paint.Rgb(0xFFFFFF), closed: false);
    }
}
