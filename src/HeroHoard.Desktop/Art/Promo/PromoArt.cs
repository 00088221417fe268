using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The promo codes' pictures: "promo/ticket" a tilted golden ticket with a star (the menu entry), "promo/header" a wide
/// ticket whose code boxes hold stars, and the four page buttons' glyphs, each a simple shape of the game's own:
/// "promo/clips" two beamed notes, "promo/photos" a box camera, "promo/channel" a folded paper plane with its trail and
/// "promo/videos" a play triangle on a round screen.
/// </summary>
public sealed class PromoArt : ISpriteArt
{
    private static readonly Color _gold = Paint.Rgb(0xFFD84A), _goldDeep = Paint.Rgb(0xE08A18);
    private static readonly Color _shadow = Paint.Rgb(0x0A0618, 100);

    public bool Knows(SpriteKey key) => key.Text.ToLowerInvariant() is "promo/ticket" or "promo/header" or "promo/clips"
        or "promo/photos" or "promo/channel" or "promo/videos";

    public void Draw(Paint p, SpriteKey key)
    {
        switch (key.Text.ToLowerInvariant())
        {
            case "promo/ticket":
                p.Fit(100, 100);
                Ticket(p);
                break;
            case "promo/header":
                p.Fit(270, 100);
                Header(p);
                break;
            case "promo/clips":
                p.Fit(100, 100);
                Notes(p);
                break;
            case "promo/photos":
                p.Fit(100, 100);
                Camera(p);
                break;
            case "promo/channel":
                p.Fit(100, 100);
                Plane(p);
                break;
            case "promo/videos":
                p.Fit(100, 100);
                Play(p);
                break;
            default:
                SpriteArt.Fallback.Draw(p, key);
                break;
        }
    }

    /// <summary>A point of a shape centred on (cx, cy) and turned by an angle (degrees).</summary>
    private static Vector2 Turn(float cx, float cy, float x, float y, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return new Vector2(cx + (x * cos) - (y * sin), cy + (x * sin) + (y * cos));
    }

    private static void Ticket(Paint p)
    {
        const float cx = 50, cy = 52, turn = -14;
        p.Ellipse(50, 92, 38, 4, _shadow);
        var body = Shape.RoundCorners(Paint.RotatedRect(cx, cy, 84, 50, turn), 7);
        p.Stroke(body, 9, Paint.Ink);
        p.Polygon(body, Paint.Rgb(0xFFE680), _goldDeep);
        // The stub's perforation, with a punched notch at each end.
        for (var i = -3; i <= 3; i++)
        {
            var d = Turn(cx, cy, 18, i * 6.2f, turn);
            p.Circle(d.X, d.Y, 1.6f, Paint.Rgb(0xB86A10));
        }
        var top = Turn(cx, cy, 18, -25, turn);
        var bottom = Turn(cx, cy, 18, 25, turn);
        p.Circle(top.X, top.Y, 6, Paint.Ink);
        p.Circle(bottom.X, bottom.Y, 6, Paint.Ink);
        // A star on the face and a small one on the stub.
        var star = Turn(cx, cy, -10, 0, turn);
        p.Star(star.X, star.Y, 15, 6.5f, 5, Paint.Rgb(0xFF5A7A), 3, turn - 90);
        var small = Turn(cx, cy, 31, 0, turn);
        p.Star(small.X, small.Y, 7, 3, 5, Paint.Rgb(0xFFFFFF), 2, turn - 90);
        var shine = Turn(cx, cy, -8, -19, turn);
        p.Line(shine.X - 18, shine.Y + 4, shine.X + 14, shine.Y - 4, 3, Paint.Rgb(0xFFFFFF, 120));
        p.Star(88, 14, 7, 2.2f, 4, Paint.Rgb(0xFFF6C0));
        p.Star(10, 24, 5, 1.8f, 4, Paint.Rgb(0xFFF6C0));
    }

    private static void Header(Paint p)
    {
        p.Ellipse(135, 94, 120, 5, _shadow);
        // The ticket: a wide face and a stub on the right, joined along the perforation.
        p.RoundRect(10, 10, 250, 78, 14, Paint.Ink);
        p.RoundRect(14, 14, 196, 70, 11, Paint.Rgb(0x9C5CFF), Paint.Rgb(0x5A2AC8));
        p.RoundRect(210, 14, 46, 70, 11, _gold, _goldDeep);
        p.Rect(206, 14, 8, 70, _goldDeep);
        for (var i = 0; i < 8; i++)
        {
            p.Circle(210, 20 + (i * 8.3f), 1.8f, Paint.Ink);
        }
        p.Circle(210, 11, 7, Paint.Ink);
        p.Circle(210, 87, 7, Paint.Ink);
        p.RoundRect(20, 18, 184, 6, 3, Paint.Rgb(0xFFFFFF, 60));
        // Six code boxes, each hiding a star.
        for (var i = 0; i < 6; i++)
        {
            var x = 30 + (i * 29);
            p.RoundRect(x, 36, 24, 30, 6, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xDCD4F4), 2.6f);
            p.Star(x + 12, 51, 8, 3.4f, 5, i % 2 == 0 ? _gold : Paint.Rgb(0xFF6A8A), 1.8f);
        }
        // The stub's big star and sparkles around the ticket.
        p.Star(233, 49, 16, 7, 5, Paint.Rgb(0xFFFFFF), 3);
        p.Star(233, 49, 8, 3.5f, 5, Paint.Rgb(0xFF5A7A));
        p.Star(8, 12, 7, 2.2f, 4, Paint.Rgb(0xFFF6C0));
        p.Star(262, 88, 6, 2, 4, Paint.Rgb(0xFFF6C0));
        p.Star(140, 6, 5, 1.8f, 4, Paint.Rgb(0xFFF6C0));
    }

    private static void Notes(Paint p)
    {
        Color white = Paint.Rgb(0xFFFFFF), pale = Paint.Rgb(0xD8E6FF);
        p.Ellipse(50, 92, 32, 4, _shadow);
        // Two stems joined by a thick beam, heads tilted as written notes are.
        Span<Vector2> beam = [new(36, 18), new(80, 8), new(80, 22), new(36, 32)];
        p.Stroke(beam, 8, Paint.Ink);
        p.Polygon(beam, white, pale);
        p.Rect(32, 24, 8, 52, Paint.Ink);
        p.Rect(76, 14, 8, 52, Paint.Ink);
        p.Rect(34, 26, 4, 50, white);
        p.Rect(78, 16, 4, 50, white);
        p.Polygon(beam, white, pale);
        foreach (var (x, y) in new[] { (26f, 76f), (70f, 66f) })
        {
            var head = Shape.Ellipse(x, y, 14, 10, degrees: -22);
            p.Stroke(head, 7, Paint.Ink);
            p.Polygon(head, white, pale);
            p.Ellipse(x - 4, y - 3, 4, 2.4f, Paint.Rgb(0xFFFFFF, 200));
        }
        p.Star(14, 24, 6, 2, 4, Paint.Rgb(0xFFF6C0));
    }

    private static void Camera(Paint p)
    {
        p.Ellipse(50, 92, 40, 4, _shadow);
        // The viewfinder bump and the shutter button above the body.
        p.RoundRect(30, 18, 30, 16, 5, Paint.Rgb(0xFFB060), Paint.Rgb(0xD87020), 4);
        p.RoundRect(68, 22, 14, 10, 3, Paint.Rgb(0xFF5A5A), Paint.Rgb(0xC02A3A), 3.5f);
        p.RoundRect(8, 30, 84, 56, 12, Paint.Rgb(0xFFA040), Paint.Rgb(0xD86A18), 5);
        p.Rect(12, 46, 76, 10, Paint.Rgb(0x7A3A10, 140));
        // The lens: rings from the barrel in to the glass, with a glint.
        p.Circle(50, 58, 22, Paint.Rgb(0x3A3060), null, 4.5f);
        p.Circle(50, 58, 16, Paint.Rgb(0x5AC8FF), Paint.Rgb(0x1A60C0), 3);
        p.Circle(50, 58, 7, Paint.Rgb(0x10204A));
        p.Circle(44, 52, 4, Paint.Rgb(0xFFFFFF, 220));
        p.Circle(80, 40, 3.5f, Paint.Rgb(0xFFF6C0), null, 2);
    }

    private static void Plane(Paint p)
    {
        Color white = Paint.Rgb(0xFFFFFF), grey = Paint.Rgb(0xC8D2EE), shade = Paint.Rgb(0x96A4D0);
        // The trail behind it, a loop of dashes.
        for (var i = 0; i < 5; i++)
        {
            var t = i / 4f;
            var x = 8 + (t * 30);
            var y = 84 - (MathF.Sin(t * MathF.PI) * 16) - (t * 8);
            p.RoundRect(x, y, 6, 4, 2, Paint.Rgb(0xFFFFFF, 200));
        }
        // Folded plane seen from above-left: the upper wing, the keel fold and the lower wing.
        Span<Vector2> upper = [new(92, 12), new(22, 46), new(48, 54)];
        Span<Vector2> keel = [new(92, 12), new(48, 54), new(52, 76)];
        Span<Vector2> lower = [new(92, 12), new(52, 76), new(64, 58)];
        Span<Vector2> outline = [new(92, 12), new(22, 46), new(48, 54), new(52, 76), new(64, 58)];
        p.Stroke(outline, 8, Paint.Ink);
        p.Polygon(upper, white, grey);
        p.Polygon(keel, shade, Paint.Darker(shade, 0.2f));
        p.Polygon(lower, grey, shade);
        p.Line(92, 12, 48, 54, 2.5f, Paint.Ink);
        p.Line(92, 12, 52, 76, 2, Paint.Rgb(0x5A6490));
    }

    private static void Play(Paint p)
    {
        p.Ellipse(50, 93, 34, 4, _shadow);
        p.Circle(50, 50, 42, Paint.Rgb(0x6AF0A0), Paint.Rgb(0x18A060), 6);
        p.Circle(50, 50, 32, Paint.Rgb(0x2AC07A), Paint.Rgb(0x108850));
        Span<Vector2> play = [new(40, 30), new(72, 50), new(40, 70)];
        var round = Shape.RoundCorners(play, 6);
        p.Stroke(round, 7, Paint.Ink);
        p.Polygon(round, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xDFF6E8));
        p.Ellipse(36, 26, 10, 4, Paint.Rgb(0xFFFFFF, 110));
    }
}
