using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The calendars' pictures: "calendar/gift" a present standing on a tear-off calendar page (the gift button),
/// "calendar/day" the violet plate of a day and "calendar/day_open" the lit gold plate of a day waiting to be claimed
/// (both fill any shape of cell), "calendar/claimed" the green stamp over a claimed day, "calendar/holiday" the
/// holiday theme's frosted lantern, and "calendar/holiday_banner" the night-blue banner with falling snow behind it.
/// </summary>
public sealed class CalendarArt : ISpriteArt
{
    public bool Knows(SpriteKey key) => key.Text.ToLowerInvariant() is "calendar/gift" or "calendar/day" or "calendar/day_open"
        or "calendar/claimed" or "calendar/holiday" or "calendar/holiday_banner";

    public void Draw(Paint p, SpriteKey key)
    {
        switch (key.Text.ToLowerInvariant())
        {
            case "calendar/gift":
                p.Fit(100, 100);
                Gift(p);
                break;
            case "calendar/day":
                Plate(p, lit: false);
                break;
            case "calendar/day_open":
                Plate(p, lit: true);
                break;
            case "calendar/claimed":
                p.Fit(100, 100);
                Stamp(p);
                break;
            case "calendar/holiday":
                p.Fit(100, 100);
                Lantern(p);
                break;
            case "calendar/holiday_banner":
                Banner(p);
                break;
            default:
                SpriteArt.Fallback.Draw(p, key);
                break;
        }
    }

    /// <summary>The design is 100 high and as wide as the picture's shape, so a plate fills its cell.</summary>
    private static float Shape(Paint p)
    {
        var width = 100f * p.PixelWidth / Math.Max(1, p.PixelHeight);
        p.Fit(width, 100);
        return width;
    }

    private static void Gift(Paint p)
    {
        Color page = Paint.Rgb(0xFFF6E8), pageDeep = Paint.Rgb(0xE6D2C0), red = Paint.Rgb(0xFF4A6A), redDeep = Paint.Rgb(0xB01840);
        Color gold = Paint.Rgb(0xFFD84A), goldDeep = Paint.Rgb(0xD88A10);
        p.Ellipse(50, 95, 40, 4, Paint.Rgb(0x0A0618, 100));
        // The calendar page behind, with its rings and the red header.
        p.RoundRect(8, 14, 70, 74, 8, page, pageDeep, 5);
        p.RoundRect(11, 17, 64, 18, 5, red, redDeep);
        for (var i = 0; i < 3; i++)
        {
            p.RoundRect(20 + (i * 20), 8, 6, 16, 3, Paint.Rgb(0xC8C8E0), Paint.Rgb(0x8888A8), 2.5f);
        }
        for (var r = 0; r < 3; r++)
        {
            for (var c = 0; c < 4; c++)
            {
                p.RoundRect(15 + (c * 14), 42 + (r * 13), 9, 8, 2, Paint.Rgb(0xD8C4B4));
            }
        }
        // The present in front.
        p.RoundRect(44, 54, 48, 38, 5, Paint.Rgb(0x7A5CFF), Paint.Rgb(0x4A2CC0), 5);
        p.RoundRect(40, 45, 56, 14, 5, Paint.Rgb(0x9A80FF), Paint.Rgb(0x7A5CFF), 5);
        p.Rect(63, 48, 10, 42, gold, goldDeep);
        p.Line(63, 59, 73, 59, 2.5f, Paint.Ink);
        p.Ellipse(58, 38, 10, 7, gold, goldDeep, 4, Paint.Ink);
        p.Ellipse(78, 38, 10, 7, gold, goldDeep, 4, Paint.Ink);
        p.Circle(68, 42, 6, gold, goldDeep, 4, Paint.Ink);
        p.Star(92, 20, 8, 2.5f, 4, Paint.Rgb(0xFFF6C0));
    }

    private static void Plate(Paint p, bool lit)
    {
        var w = Shape(p);
        if (lit)
        {
            p.RoundRect(2, 2, w - 4, 96, 12, Paint.Rgb(0xFFE27A), Paint.Rgb(0xF09A1E), 3.2f);
            p.RoundRect(6, 6, w - 12, 88, 9, Paint.Rgb(0xFFD040, 90), Paint.Rgb(0xE07010, 120));
            // Rays from behind the reward.
            var cx = w / 2;
            for (var i = 0; i < 12; i++)
            {
                var a = i * MathF.PI / 6;
                var b = a + 0.16f;
                p.Triangle(new Vector2(cx, 50), new Vector2(cx + (44 * MathF.Cos(b)), 50 + (44 * MathF.Sin(b))),
                    new Vector2(cx + (44 * MathF.Cos(a)), 50 + (44 * MathF.Sin(a))), Paint.Rgb(0xFFF4C0, 70));
            }
            p.RoundRect(8, 8, w - 16, 5, 2.5f, Paint.Rgb(0xFFFFFF, 120));
        }
        else
        {
            p.RoundRect(2, 2, w - 4, 96, 12, Paint.Rgb(0x4A3A9C), Paint.Rgb(0x2A2070), 3.2f);
            p.RoundRect(6, 6, w - 12, 5, 2.5f, Paint.Rgb(0xFFFFFF, 40));
            // A faint ribbon cross, the calendar's pattern.
            p.Rect((w / 2) - 3, 4, 6, 92, Paint.Rgb(0x6A58C8, 90));
            p.Rect(4, 47, w - 8, 6, Paint.Rgb(0x6A58C8, 90));
        }
    }

    private static void Stamp(Paint p)
    {
        p.Circle(50, 54, 42, Paint.Rgb(0x0A0618, 110));
        p.Circle(50, 50, 42, Paint.Rgb(0xA6FA7C), Paint.Rgb(0x1A8A36), 6);
        p.Ring(50, 50, 30, 34, Paint.Rgb(0xFFFFFF, 120));
        p.Circle(50, 50, 29, Paint.Rgb(0x5EE070), Paint.Rgb(0x138436));
        Span<Vector2> tick = [new(30, 51), new(44, 65), new(71, 36)];
        p.Stroke(tick, 15, Paint.Ink, closed: false);
        p.Stroke(tick, 8, Paint.Rgb(0xFFFFFF), closed: false);
    }

    private static void Lantern(Paint p)
    {
        Color frame = Paint.Rgb(0x2A6AD0), frameDeep = Paint.Rgb(0x163A80), glass = Paint.Rgb(0xBFF4FF), glow = Paint.Rgb(0xFFE27A);
        p.Ellipse(50, 95, 30, 4, Paint.Rgb(0x0A0618, 100));
        // The hanging ring and the cap.
        p.Ring(50, 10, 5, 9, Paint.Ink);
        p.Ring(50, 10, 6, 8, Paint.Rgb(0xFFD84A));
        p.Polygon([new(30, 26), new(70, 26), new(60, 16), new(40, 16)], frame, frameDeep);
        p.Stroke([new(30, 26), new(70, 26), new(60, 16), new(40, 16)], 3.5f, Paint.Ink);
        // The glass with the candle's light and a snowflake.
        p.RoundRect(28, 26, 44, 56, 6, glass, Paint.Rgb(0x7ACCF0), 5);
        p.Circle(50, 54, 16, Paint.Fade(glow, 0.55f));
        p.Circle(50, 54, 9, glow, Paint.Rgb(0xFFB020));
        Flake(p, 50, 54, 11, Paint.Rgb(0xFFFFFF));
        p.Rect(48, 26, 4, 56, Paint.Fade(frameDeep, 0.8f));
        p.RoundRect(31, 29, 5, 48, 2.5f, Paint.Rgb(0xFFFFFF, 110));
        // The base, with snow on the cap.
        p.RoundRect(24, 80, 52, 12, 5, frame, frameDeep, 4.5f);
        p.RoundRect(34, 14, 32, 6, 3, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xD8ECFF), 2.5f);
        p.Star(86, 22, 7, 2.4f, 4, Paint.Rgb(0xFFF6C0));
        p.Star(14, 60, 6, 2, 4, Paint.Rgb(0xFFF6C0));
    }

    private static void Banner(Paint p)
    {
        var w = Shape(p);
        p.RoundRect(1, 1, w - 2, 98, 14, Paint.Rgb(0x2A4AC0), Paint.Rgb(0x1A1E6A), 2.4f);
        // Snowy hills along the bottom.
        Hill(p, w * 0.3f, w * 0.22f, 9, Paint.Rgb(0xE8F4FF, 200));
        Hill(p, w * 0.7f, w * 0.26f, 7, Paint.Rgb(0xD0E4FF, 200));
        // Falling snow, spread by a fixed pattern so every copy looks the same.
        for (var i = 0; i < (int)(w / 6); i++)
        {
            var x = ((i * 37.3f) % (w - 8)) + 4;
            var y = ((i * 23.7f) % 80) + 8;
            p.Circle(x, y, 1 + (i % 3 * 0.6f), Paint.Rgb(0xFFFFFF, (byte)(110 + (i % 4 * 30))));
        }
        p.RoundRect(5, 5, w - 10, 4, 2, Paint.Rgb(0xFFFFFF, 60));
        // The edge again, over the snow.
        p.RoundRect(1, 1, w - 2, 98, 14, Paint.Rgb(0x000000, 0), null, 2.4f);
    }

    /// <summary>A snowy hill standing on the banner's lower edge, inside its outline.</summary>
    private static void Hill(Paint p, float cx, float rx, float height, Color colour)
    {
        const float Foot = 97f;
        Span<Vector2> arc = stackalloc Vector2[17];
        for (var i = 0; i < arc.Length; i++)
        {
            var a = MathF.PI + (i * MathF.PI / (arc.Length - 1));
            arc[i] = new Vector2(cx + (rx * MathF.Cos(a)), Foot + (height * MathF.Sin(a)));
        }
        p.Polygon(arc, colour);
    }

    private static void Flake(Paint p, float cx, float cy, float r, Color colour)
    {
        for (var i = 0; i < 3; i++)
        {
            var a = i * MathF.PI / 3;
            var dx = r * MathF.Cos(a);
            var dy = r * MathF.Sin(a);
            p.Line(cx - dx, cy - dy, cx + dx, cy + dy, 2, colour);
        }
    }
}
