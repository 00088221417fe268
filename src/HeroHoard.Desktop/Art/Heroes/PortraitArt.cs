using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// A hero's head and shoulders, framed four ways: "portrait/{id}" in a rounded square in its rarity's colours,
/// "mini/{id}" as a small round head, "mastery/{id}" on a golden medal in a laurel wreath, and the skin shop's
/// "HeroSkin/Hero.SkinName_{id}_{skin}" on a backdrop in the skin's colours (statues on their metal).
/// </summary>
public sealed partial class PortraitArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        switch (key.Kind)
        {
            case "mini":
                DrawMini(p, HeroLook.For(key.IntArg(0), 0));
                break;
            case "mastery":
                DrawMastery(p, HeroLook.For(key.IntArg(0), 0));
                break;
            case "heroskin":
            {
                var (id, skin) = HeroArt.HeroKey(key);
                DrawSkin(p, HeroLook.For(id, skin));
                break;
            }
            default:
                DrawPortrait(p, HeroLook.For(key.IntArg(0), 0));
                break;
        }
    }

    /// <summary>The rounded-square portrait: a rarity-lit backdrop, the head and shoulders, the rarity frame.</summary>
    public static void DrawPortrait(Paint p, HeroLook look)
    {
        const float X = 4, Size = 92, Radius = 18, BandWidth = 7;
        Backdrop(p, look.Rarity, X, X, Size, 48, 40);
        Head(p, look, 50, 48, 24);
        EraseOutsideRoundRect(p, X + BandWidth - 1, X + BandWidth - 1, Size - (2 * BandWidth) + 2, Size - (2 * BandWidth) + 2, Radius - BandWidth + 1);
        SquareFrame(p, X, X, Size, Radius, BandWidth, FrameColours(look.Rarity, X, X + Size));
    }

    /// <summary>The small round head: big enough to tell heroes apart at a glance, with a thick rarity ring.</summary>
    public static void DrawMini(Paint p, HeroLook look)
    {
        const float R = 46, BandWidth = 6;
        Backdrop(p, look.Rarity, 50 - R, 50 - R, 2 * R, 48, 38);
        Head(p, look, 50, 50, 31);
        p.EraseOutsideCircle(50, 50, R - BandWidth + 1);
        RoundFrame(p, 50, 50, R, BandWidth, FrameColours(look.Rarity, 50 - R, 50 + R));
    }

    /// <summary>The mastery badge: a golden medal with the hero's head, in a laurel wreath, a star on top, ribbons below.</summary>
    public static void DrawMastery(Paint p, HeroLook look)
    {
        const float R = 32, Cy = 46;
        // The head first, cut to the medal's face; everything else is drawn around and over it.
        p.Circle(50, Cy, R, Paint.Rgb(0xFF8A5A), Paint.Rgb(0x9A1E48));
        Rays(p, 50, Cy - 4, R, 12, Paint.Rgb(0xFFE680, 110), 6);
        Glow(p, 50, Cy - 4, 24, Paint.Rgb(0xFFF2C0, 220));
        Head(p, look, 50, Cy + 2, 18);
        p.EraseOutsideCircle(50, Cy, R - 5);
        var goldDark = Paint.Rgb(0xC07A10);
        // Two ribbon tails hang from behind the medal.
        Span<Vector2> left = [Around(50, Cy, R - 3, 122), Around(50, Cy, R - 3, 97), new(48, 97), new(41.5f, 91), new(34, 96)];
        Span<Vector2> right = [Around(50, Cy, R - 3, 83), Around(50, Cy, R - 3, 58), new(66, 96), new(58.5f, 91), new(52, 97)];
        p.OutlinedPolygon(left, 3, Paint.Rgb(0xFF5A6E), Paint.Rgb(0xB0203A));
        p.OutlinedPolygon(right, 3, Paint.Rgb(0x5A8AFF), Paint.Rgb(0x2A3AB0));
        Laurel(p, 50, Cy, R + 8, 124, 240, 7, 7.5f, Paint.Rgb(0xFFE680), goldDark);
        Laurel(p, 50, Cy, R + 8, 56, -60, 7, 7.5f, Paint.Rgb(0xFFE680), goldDark);
        RoundFrame(p, 50, Cy, R, 6, Vertical(Paint.Rgb(0xFFF2A8), goldDark, Cy - R, Cy + R), 3.5f);
        p.Star(50, 12, 10.5f, 4.4f, 5, Paint.Rgb(0xFFD84A), 2.6f);
        p.Star(50, 11.4f, 5.6f, 2.4f, 5, Paint.Rgb(0xFFF6C8));
    }

    /// <summary>The point at a distance and angle (degrees, clockwise from the right) from a centre.</summary>
    public static Vector2 Around(float cx, float cy, float r, float degrees)
    {
        var a = degrees * MathF.PI / 180;
        return new Vector2(cx + (MathF.Cos(a) * r), cy + (MathF.Sin(a) * r));
    }

    /// <summary>The skin shop picture: the skin's bust on its own colours; a statue stands on its metal.</summary>
    public static void DrawSkin(Paint p, HeroLook look)
    {
        const float X = 3, Size = 94, Radius = 14;
        if (look.Statue != Statue.None)
        {
            MetalBackdrop(p, look.Statue, X, Size);
        }
        else
        {
            ThemeBackdrop(p, look, X, Size);
        }
        Head(p, look, 50, 48, 19);
        EraseOutsideRoundRect(p, X + 3, X + 3, Size - 6, Size - 6, Radius - 3);
        var edge = look.Statue != Statue.None ? MetalShades(look.Statue).Light : Paint.Lighter(look.Accent, 0.2f);
        SquareFrame(p, X, X, Size, Radius, 4, Vertical(edge, Paint.Darker(edge, 0.35f), X, X + Size), 3);
    }

    /// <summary>The backdrop behind a framed head: the rarity's colour lit from behind the head.</summary>
    public static void Backdrop(Paint p, int rarity, float x, float y, float size, float lightX, float lightY)
    {
        if (rarity >= Chromatic)
        {
            p.RoundRect(x, y, size, size, 12, Paint.Rgb(0x4A2C90), Paint.Rgb(0x22124A));
            Rays(p, lightX, lightY, size, 18, Paint.Rgb(0xFFFFFF, 70), 8);
            // Soft rainbow light across the backdrop.
            var outer = CirclePoints(lightX, lightY, size * 0.75f, 36);
            var inner = CirclePoints(lightX, lightY, 1, 36);
            Band(p, outer, inner, v => Paint.Fade(Paint.Hue(MathF.Atan2(v.Y - lightY, v.X - lightX) / MathF.Tau, 0.7f, 1), 0.4f));
        }
        else
        {
            var (light, mid, _) = RarityShades(rarity);
            p.RoundRect(x, y, size, size, 12, Paint.Mix(mid, light, 0.15f), Paint.Darker(mid, 0.5f));
            Rays(p, lightX, lightY, size, 16, Paint.Fade(light, 0.35f), 8);
        }
        Glow(p, lightX, lightY, size * 0.42f, Paint.Rgb(0xFFFFFF, 200));
    }

    /// <summary>A frame's colours by rarity: light at the top, dark at the bottom; chromatic runs through the hues.</summary>
    public static Func<Vector2, Color> FrameColours(int rarity, float top, float bottom)
    {
        if (rarity >= Chromatic)
        {
            var c = (top + bottom) / 2;
            return Rainbow(c, c, 0.7f, 1f);
        }
        var (light, mid, dark) = RarityShades(rarity);
        return v =>
        {
            var t = Math.Clamp((v.Y - top) / (bottom - top), 0, 1);
            return t < 0.5f ? Paint.Mix(light, mid, t * 2) : Paint.Mix(mid, dark, (t - 0.5f) * 2);
        };
    }

    /// <summary>The skin's own colours: its outfit colours in a gradient, accent rays and a light behind the head.</summary>
    private static void ThemeBackdrop(Paint p, HeroLook look, float x, float size)
    {
        var top = Paint.Mix(look.Outfit, Paint.Rgb(0xFFFFFF), 0.1f);
        var bottom = Paint.Darker(Paint.Mix(look.Outfit, look.Outfit2, 0.6f), 0.3f);
        p.RoundRect(x, x, size, size, 12, top, bottom);
        Rays(p, 50, 40, size, 14, Paint.Fade(look.Accent, 0.45f), 4);
        // Confetti of the accent colour along the bottom corners.
        for (var i = 0; i < 6; i++)
        {
            var sx = i % 2 == 0 ? 12 + (i * 3) : 88 - (i * 3);
            p.Circle(sx, 18 + (i * 12), 2.4f, Paint.Fade(Paint.Lighter(look.Accent, 0.3f), 0.8f));
        }
        Glow(p, 50, 40, 40, Paint.Fade(Paint.Lighter(look.Accent, 0.5f), 0.9f));
    }

    /// <summary>The dark, middle and light colour of a statue's metal.</summary>
    public static (Color Dark, Color Mid, Color Light) MetalShades(Statue statue) => statue switch
    {
        Statue.Gold => (Paint.Rgb(0x8A5A10), Paint.Rgb(0xE8A820), Paint.Rgb(0xFFF0A0)),
        Statue.Jade => (Paint.Rgb(0x14603E), Paint.Rgb(0x3CB878), Paint.Rgb(0xC8F8DA)),
        _ => (Paint.Rgb(0x586070), Paint.Rgb(0xA8B0C0), Paint.Rgb(0xF4F8FF)),
    };

    /// <summary>A polished metal plate: dark to light, with slanted bright streaks.</summary>
    private static void MetalBackdrop(Paint p, Statue statue, float x, float size)
    {
        var (dark, mid, light) = MetalShades(statue);
        // Darker than the statue itself, so the statue stands out against it.
        p.RoundRect(x, x, size, size, 12, Paint.Mix(dark, mid, 0.25f), Paint.Darker(dark, 0.6f));
        Span<Vector2> streak = stackalloc Vector2[4];
        float[] at = [8, 30, 64];
        float[] widths = [14, 6, 20];
        for (var i = 0; i < at.Length; i++)
        {
            streak[0] = new Vector2(at[i], x);
            streak[1] = new Vector2(at[i] + widths[i], x);
            streak[2] = new Vector2(at[i] + widths[i] - 40, x + size);
            streak[3] = new Vector2(at[i] - 40, x + size);
            p.Polygon(streak, Paint.Fade(light, 0.3f), Paint.Fade(light, 0.02f));
        }
        Rays(p, 50, 44, size, 16, Paint.Fade(mid, 0.35f), 4);
        Glow(p, 50, 44, 40, Paint.Fade(mid, 0.8f));
    }
}
