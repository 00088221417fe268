/*
 * Draws the shop pictures by matching the lower-cased key to one private painter each, all on the
 * same 100 by 100 canvas set up in Draw. SpriteArt asks Knows before handing over a key, so Knows
 * and the switch in Draw must list the same keys. Within a painter, later calls cover earlier
 * ones, which is how outlines, overlaps and highlights come about.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The shop's pictures: "shop/stall" a market stall with a striped awning and goods on its counter (the shop's
/// entrance), "shop/gift" a wrapped present with a ribbon bow (the free gift), "shop/ok" the green tick of an offer
/// the player can take or pay for, and "shop/arrow_left" / "shop/arrow_right" the sections bar's chevrons.
/// </summary>
public sealed class ShopArt : ISpriteArt
{
    /// <summary>
    /// A picture added to Draw but not here would still come out as the fallback tile, because
    /// SpriteArt.For checks this first.
    /// </summary>
    public bool Knows(SpriteKey key) => key.Text.ToLowerInvariant() is "shop/stall" or "shop/gift" or "shop/ok"
        or "shop/arrow_left" or "shop/arrow_right";

    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        switch (key.Text.ToLowerInvariant())
        {
            case "shop/stall":
                Stall(p);
                break;
            case "shop/gift":
                Gift(p);
                break;
            case "shop/ok":
                Ok(p);
                break;
            case "shop/arrow_left":
                Arrow(p, -1);
                break;
            case "shop/arrow_right":
                Arrow(p, 1);
                break;
            default:
                // Reached only when Draw is called directly with a key that Knows rejects;
                // SpriteArt.For would already have returned the fallback.
                SpriteArt.Fallback.Draw(p, key);
                break;
        }
    }

    private static void Stall(Paint p)
    {
        Color wood = Paint.Rgb(0xC07A3A), woodDeep = Paint.Rgb(0x7A4420);
        p.Ellipse(50, 95, 40, 4, Paint.Rgb(0x0A0618, 100));
        // Posts and the counter.
        p.RoundRect(14, 30, 9, 62, 3, wood, woodDeep, 4);
        p.RoundRect(77, 30, 9, 62, 3, wood, woodDeep, 4);
        p.RoundRect(8, 62, 84, 28, 6, Paint.Rgb(0xE09850), woodDeep, 5);
        p.RoundRect(12, 66, 76, 5, 2.5f, Paint.Rgb(0xFFFFFF, 70));
        // Goods on the counter: a gem, a coin stack and a small box.
        p.Polygon([new(26, 48), new(36, 48), new(40, 54), new(31, 63), new(22, 54)], Paint.Rgb(0x9FF0FF), Paint.Rgb(0x2A8CE0));
        p.Stroke([new(26, 48), new(36, 48), new(40, 54), new(31, 63), new(22, 54)], 2.4f, Paint.Ink);
        // The coins are drawn from the bottom up, at y 60, 55 and 50, so each covers the one below
        // except for its front rim.
        p.Ellipse(52, 60, 9, 4, Paint.Rgb(0xFFE070), Paint.Rgb(0xE0A020), 2.2f, Paint.Ink);
        p.Ellipse(52, 55, 9, 4, Paint.Rgb(0xFFE878), Paint.Rgb(0xE0A020), 2.2f, Paint.Ink);
        p.Ellipse(52, 50, 9, 4, Paint.Rgb(0xFFF2A0), Paint.Rgb(0xE8B030), 2.2f, Paint.Ink);
        p.RoundRect(64, 47, 16, 15, 3, Paint.Rgb(0xB070FF), Paint.Rgb(0x6A30C0), 2.6f);
        p.Rect(70.5f, 47, 3, 15, Paint.Rgb(0xFFD84A));
        // The striped awning with a scalloped edge.
        p.RoundRect(4, 8, 92, 26, 6, Paint.Ink);
        // Six stripes of 14.3 run from x 7 to 92.8, leaving about 3 units of the ink plate (4 to
        // 96) showing at either side. Changing the count means changing the width too.
        for (var i = 0; i < 6; i++)
        {
            var x = 7 + (i * 14.3f);
            var colour = i % 2 == 0 ? Paint.Rgb(0xFF5A5A) : Paint.Rgb(0xFFF4E0);
            p.Rect(x, 11, 14.3f, 20, colour, Paint.Darker(colour, 0.15f));
            // The scallop is centred on the stripe's lower edge (11 + 20 = 31) with half the
            // stripe's width as its radius, so neighbouring scallops just touch.
            p.Circle(x + 7.15f, 31, 7.15f, Paint.Ink);
            p.Circle(x + 7.15f, 31, 5.2f, colour);
        }
        p.RoundRect(7, 11, 86, 5, 2.5f, Paint.Rgb(0xFFFFFF, 90));
    }

    private static void Gift(Paint p)
    {
        Color red = Paint.Rgb(0xFF4A6A), redDeep = Paint.Rgb(0xB01840), gold = Paint.Rgb(0xFFD84A), goldDeep = Paint.Rgb(0xD88A10);
        p.Ellipse(50, 94, 38, 4, Paint.Rgb(0x0A0618, 100));
        // The box and its lid.
        p.RoundRect(16, 44, 68, 48, 6, red, redDeep, 6);
        p.RoundRect(10, 32, 80, 18, 6, Paint.Lighter(red, 0.12f), red, 6);
        // The ribbon spans y 35 to 89, across lid and box, so it must follow both.
        p.Rect(44, 35, 12, 54, gold, goldDeep);
        // Redraws the lid's lower edge (32 + 18 = 50) where the ribbon has just covered it.
        p.Line(44, 50, 56, 50, 3, Paint.Ink);
        p.RoundRect(14, 35, 72, 4, 2, Paint.Rgb(0xFFFFFF, 90));
        // The bow: two loops and the knot.
        p.Ellipse(36, 24, 14, 9, gold, goldDeep, 4.5f, Paint.Ink);
        p.Ellipse(64, 24, 14, 9, gold, goldDeep, 4.5f, Paint.Ink);
        p.Ellipse(36, 24, 6, 3.5f, goldDeep);
        p.Ellipse(64, 24, 6, 3.5f, goldDeep);
        // The loops meet at x 50, and the knot comes last to hide that join.
        p.Circle(50, 28, 8, gold, goldDeep, 4.5f, Paint.Ink);
        // Sparkles.
        p.Star(88, 18, 8, 2.5f, 4, Paint.Rgb(0xFFF6C0));
        p.Star(12, 70, 6, 2, 4, Paint.Rgb(0xFFF6C0));
    }

    private static void Ok(Paint p)
    {
        // The shadow is the same size as the badge but 4 units lower, so only a crescent shows
        // beneath it.
        p.Circle(50, 54, 44, Paint.Rgb(0x0A0618, 110));
        p.Circle(50, 50, 44, Paint.Rgb(0xA6FA7C), Paint.Rgb(0x1A8A36), 6);
        p.Circle(50, 50, 34, Paint.Rgb(0x5EE070), Paint.Rgb(0x138436));
        Span<Vector2> tick = [new(28, 52), new(43, 67), new(73, 36)];
        // Left open, since closing the stroke would join the tick's two ends with a third line.
        p.Stroke(tick, 16, Paint.Ink, closed: false);
        p.Stroke(tick, 9, Paint.Rgb(0xFFFFFF), closed: false);
    }

    private static void Arrow(Paint p, int direction)
    {
        // Mirrors x for the left arrow: the tip at 76 becomes 24, while y stays the same.
        // Mirroring also reverses the turning direction of the points.
        float X(float x) => direction > 0 ? x : 100 - x;
        Span<Vector2> chevron = [new(X(30), 12), new(X(76), 50), new(X(30), 88), new(X(22), 74), new(X(52), 50), new(X(22), 26)];
        // The halves share the edge from x 52 to 76 at y 50, and the second colour of this one is
        // the first colour of the other, so the shading carries on across the fold.
        Span<Vector2> front = [new(X(30), 12), new(X(76), 50), new(X(52), 50), new(X(22), 26)];
        Span<Vector2> back = [new(X(52), 50), new(X(76), 50), new(X(30), 88), new(X(22), 74)];
        p.Stroke(chevron, 9, Paint.Ink);
        p.Polygon(front, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xE6F0FF));
        p.Polygon(back, Paint.Rgb(0xE6F0FF), Paint.Rgb(0xB8CCF0));
    }
}
