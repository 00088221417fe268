using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Hero tokens ("heroToken/{rarity}"): a thick coin in the rarity's colour with a hero's head and shoulders
/// stamped into its face; the chromatic token's rim runs through every hue.
/// </summary>
public sealed class HeroTokenArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        DrawToken(p, Math.Clamp(key.IntArg(0), 0, PortraitArt.Chromatic));
    }

    public static void DrawToken(Paint p, int rarity)
    {
        var chromatic = rarity >= PortraitArt.Chromatic;
        var (light, mid, dark) = PortraitArt.RarityShades(rarity);
        // The coin's edge, seen below its face, then the face.
        p.Circle(50, 53, 44, Paint.Darker(mid, 0.3f), Paint.Darker(dark, 0.3f), 6);
        var rim = PortraitArt.CirclePoints(50, 48, 41, 56);
        var rimInner = PortraitArt.CirclePoints(50, 48, 33, 56);
        var centre = PortraitArt.CirclePoints(50, 48, 1, 56);
        if (chromatic)
        {
            PortraitArt.Band(p, rim, rimInner, PortraitArt.Rainbow(50, 48, 0.62f, 1f, 0.1f));
            PortraitArt.Band(p, rimInner, centre, v => Paint.Mix(Paint.Rgb(0xFFFFFF), Paint.Hue((MathF.Atan2(v.Y - 48, v.X - 50) / MathF.Tau) + 0.6f, 0.45f, 1f), Math.Clamp(Vector2.Distance(v, new Vector2(50, 48)) / 33, 0, 1)));
        }
        else
        {
            PortraitArt.Band(p, rim, rimInner, PortraitArt.Vertical(Paint.Lighter(light, 0.2f), mid, 8, 88));
            p.Circle(50, 48, 33, Paint.Mix(mid, light, 0.35f), Paint.Darker(mid, 0.12f));
        }
        p.Ring(50, 48, 31.5f, 34, Paint.Fade(Paint.Darker(dark, 0.2f), 0.8f));

        // The stamped hero: a bright edge below, the sunk shape over it.
        var engraved = chromatic ? Paint.Rgb(0x7A3AD8) : Paint.Darker(mid, 0.45f);
        var edge = chromatic ? Paint.Rgb(0xFFFFFF, 230) : Paint.Lighter(light, 0.55f);
        Silhouette(p, 50.8f, 49.4f, edge);
        Silhouette(p, 50, 48, engraved);
        p.Ellipse(46, 36, 3.2f, 2.2f, Paint.Fade(Paint.Rgb(0xFFFFFF), 0.3f));

        // The gloss and a glint.
        p.Arc(50, 48, 36, 39.5f, 200, 290, Paint.Rgb(0xFFFFFF, 150));
        p.Ellipse(33, 28, 8, 4.5f, Paint.Rgb(0xFFFFFF, 120));
        p.Star(77, 21, 10, 2.6f, 4, Paint.Rgb(0xFFFFFF, 235));
        if (chromatic)
        {
            p.Star(21, 74, 6.5f, 1.8f, 4, Paint.Rgb(0xFFFFFF, 220));
        }
    }

    /// <summary>A hero's head and shoulders as one flat shape, fitted inside the coin's face.</summary>
    private static void Silhouette(Paint p, float cx, float cy, Color color)
    {
        var face = PortraitArt.CirclePoints(cx, cy, 30.5f, 40);
        var shoulders = Shape.Clip(Shape.RoundTrapezoid(cx, cy + 7, cy + 34, 12, 23, 9), face);
        p.Polygon(shoulders, color);
        // A neck joins the head to the shoulders.
        p.Rect(cx - 5, cy + 1, 10, 8, color);
        p.Circle(cx, cy - 7, 12.5f, color);
        // Spiky hair swept to one side makes it read as a hero and not a keyhole.
        for (var i = 0; i < 5; i++)
        {
            var mid = 200 + (i * 35);
            var baseA = PortraitArt.Around(cx, cy - 7, 11, mid - 18);
            var baseB = PortraitArt.Around(cx, cy - 7, 11, mid + 18);
            var tip = PortraitArt.Around(cx, cy - 7, 22 - (Math.Abs(i - 2) * 2f), mid + 12);
            p.Triangle(baseA, tip, baseB, color);
        }
    }
}
