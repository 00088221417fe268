using System.Numerics;
using HeroHoard.Game.Core;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>The dark blue-violet backdrop behind every screen: a gradient, a soft glow at the top and a faint diamond lattice.</summary>
public sealed class BackdropArt : ISpriteArt
{
    /// <summary>Distance between lattice diamonds, in canvas units.</summary>
    private const float Spacing = 120f;

    public void Draw(Paint p, SpriteKey key)
    {
        p.Cover(1080, 1920);
        var top = new Color(Theme.BackdropTop.R, Theme.BackdropTop.G, Theme.BackdropTop.B, (byte)255);
        var bottom = new Color(Theme.BackdropBottom.R, Theme.BackdropBottom.G, Theme.BackdropBottom.B, (byte)255);
        p.Rect(p.Left, p.Top, p.Width, p.Height, top, bottom);

        // A soft light from above the middle of the screen.
        for (var i = 0; i < 14; i++)
        {
            var r = 900 - (i * 55);
            p.Ellipse(540, 560, r, r * 0.8f, Paint.Rgb(0x8A5CFF, 7));
        }

        // The faint diamond lattice, fading out towards the bottom.
        var rows = (int)(p.Height / (Spacing / 2)) + 2;
        var cols = (int)(p.Width / Spacing) + 2;
        Span<Vector2> diamond = stackalloc Vector2[4];
        for (var row = 0; row < rows; row++)
        {
            var y = p.Top + (row * Spacing / 2);
            var fade = 1 - Math.Clamp((y - p.Top) / p.Height, 0, 1);
            var alpha = (byte)(6 + (14 * fade));
            for (var col = 0; col < cols; col++)
            {
                var x = p.Left + (col * Spacing) + (row % 2 == 0 ? 0 : Spacing / 2);
                var s = 16f;
                diamond[0] = new Vector2(x, y - s);
                diamond[1] = new Vector2(x + s, y);
                diamond[2] = new Vector2(x, y + s);
                diamond[3] = new Vector2(x - s, y);
                p.Polygon(diamond, Paint.Rgb(0xB9A2FF, alpha));
            }
        }

        // A scatter of small sparkles, always in the same places.
        var seed = 12345u;
        for (var i = 0; i < 40; i++)
        {
            seed = (seed * 1103515245) + 12345;
            var x = p.Left + (seed >> 8) % 1000 / 1000f * p.Width;
            seed = (seed * 1103515245) + 12345;
            var y = p.Top + ((seed >> 8) % 1000 / 1000f * p.Height * 0.8f);
            seed = (seed * 1103515245) + 12345;
            var size = 5 + ((seed >> 8) % 10);
            p.Star(x, y, size, size * 0.3f, 4, Paint.Rgb(0xE8DEFF, (byte)(30 + ((seed >> 4) % 50))));
        }

        // Darker edges pull the eye to the middle.
        p.Rect(p.Left, p.Top + (p.Height * 0.82f), p.Width, p.Height * 0.18f, Paint.Rgb(0x000000, 0), Paint.Rgb(0x06040F, 110));
    }
}
