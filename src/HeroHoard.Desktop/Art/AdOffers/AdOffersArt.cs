using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The video rewards' pictures: "adoffers/tv" a round-cornered screen on little legs showing a play triangle, with a
/// bow on top (the free-rewards entry), "adoffers/play" a small white play triangle in a dark disc (the watch
/// buttons), "adoffers/watched" a green tick in a ring (a reward taken this period) and "adoffers/glow" a soft ray
/// burst with sparkles behind the after-match offer's reward.
/// </summary>
public sealed class AdOffersArt : ISpriteArt
{
    private static readonly Color _shadow = Paint.Rgb(0x0A0618, 100);

    public bool Knows(SpriteKey key) => key.Text.ToLowerInvariant() is "adoffers/tv" or "adoffers/play" or "adoffers/watched" or "adoffers/glow";

    public void Draw(Paint p, SpriteKey key)
    {
        switch (key.Text.ToLowerInvariant())
        {
            case "adoffers/tv":
                p.Fit(100, 100);
                Tv(p);
                break;
            case "adoffers/play":
                p.Fit(100, 100);
                PlayBadge(p);
                break;
            case "adoffers/watched":
                p.Fit(100, 100);
                Tick(p);
                break;
            case "adoffers/glow":
                p.Fit(150, 120);
                Glow(p);
                break;
            default:
                SpriteArt.Fallback.Draw(p, key);
                break;
        }
    }

    private static void Tv(Paint p)
    {
        p.Ellipse(50, 94, 36, 4, _shadow);
        // The legs, then the body with its screen.
        p.Line(32, 78, 24, 92, 7, Paint.Ink);
        p.Line(68, 78, 76, 92, 7, Paint.Ink);
        p.RoundRect(10, 26, 80, 58, 12, Paint.Rgb(0xFF7A5A), Paint.Rgb(0xD0402E), 5, Paint.Ink);
        p.RoundRect(18, 33, 50, 44, 8, Paint.Rgb(0x4AD8FF), Paint.Rgb(0x1A78C8), 4, Paint.Ink);
        p.Ellipse(30, 39, 9, 3.5f, Paint.Rgb(0xFFFFFF, 120));
        Span<Vector2> play = [new(36, 45), new(54, 55), new(36, 65)];
        var round = Shape.RoundCorners(play, 3);
        p.Stroke(round, 4, Paint.Ink);
        p.Polygon(round, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xE0F4FF));
        // Two knobs beside the screen.
        p.Circle(79, 44, 5, Paint.Rgb(0xFFD84A), Paint.Rgb(0xE08A18), 3, Paint.Ink);
        p.Circle(79, 62, 5, Paint.Rgb(0xFFD84A), Paint.Rgb(0xE08A18), 3, Paint.Ink);
        // The bow: two loops and a knot.
        p.Ellipse(39, 18, 12, 8, Paint.Rgb(0xFFE06A), Paint.Rgb(0xF0A020), 4, Paint.Ink);
        p.Ellipse(61, 18, 12, 8, Paint.Rgb(0xFFE06A), Paint.Rgb(0xF0A020), 4, Paint.Ink);
        p.Circle(50, 22, 7, Paint.Rgb(0xFFD040), Paint.Rgb(0xE08A18), 4, Paint.Ink);
    }

    private static void PlayBadge(Paint p)
    {
        p.Circle(50, 50, 44, Paint.Rgb(0x1E5A2A, 200), Paint.Rgb(0x0E3A18, 200));
        Span<Vector2> play = [new(38, 28), new(74, 50), new(38, 72)];
        var round = Shape.RoundCorners(play, 6);
        p.Stroke(round, 7, Paint.Ink);
        p.Polygon(round, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xDFF6E8));
    }

    private static void Tick(Paint p)
    {
        p.Circle(50, 50, 42, Paint.Rgb(0x7CF08A), Paint.Rgb(0x22A040), 6, Paint.Ink);
        p.Circle(50, 50, 32, Paint.Rgb(0x3CC85A), Paint.Rgb(0x1A8A34));
        Span<Vector2> tick = [new(30, 50), new(44, 64), new(71, 35)];
        p.Stroke(tick, 14, Paint.Ink, closed: false);
        p.Stroke(tick, 8, Paint.Rgb(0xFFFFFF), closed: false);
    }

    private static void Glow(Paint p)
    {
        const float cx = 75, cy = 60;
        var ray = Paint.Rgb(0xFFE89A, 90);
        var far = Paint.Rgb(0xFFE89A, 0);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            var (s1, c1) = MathF.SinCos(a - 0.12f);
            var (s2, c2) = MathF.SinCos(a + 0.12f);
            p.FadingTriangle(new Vector2(cx, cy), new Vector2(cx + (c1 * 80), cy + (s1 * 64)), new Vector2(cx + (c2 * 80), cy + (s2 * 64)), ray, far);
        }
        p.Circle(cx, cy, 34, Paint.Rgb(0xFFF2C0, 70));
        p.Circle(cx, cy, 22, Paint.Rgb(0xFFF8DA, 80));
        p.Star(22, 20, 7, 2.5f, 4, Paint.Rgb(0xFFFFFF, 220));
        p.Star(128, 30, 6, 2.2f, 4, Paint.Rgb(0xFFFFFF, 200));
        p.Star(118, 100, 8, 3, 4, Paint.Rgb(0xFFF2A0, 220));
        p.Star(30, 96, 5, 2, 4, Paint.Rgb(0xFFFFFF, 190));
    }
}
