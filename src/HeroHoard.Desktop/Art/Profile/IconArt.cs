using System.Numerics;
using HeroHoard.Game.Core;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>Which part of the profile-icon sheet an icon belongs to.</summary>
public enum IconSection { Profile, Free, Hypercharge, Hero, Mastery }

/// <summary>
/// Where an icon number points: its section, its place in the section, and for hero icons the hero (and
/// skin) whose head it shows; the hero is −1 for icons without one.
/// </summary>
public readonly record struct IconSlot(IconSection Section, int Index, int Hero = -1, int Skin = 0);

/// <summary>
/// The profile icons ("icon/{n}"), one sheet in sections: starter icons (0 the default, 1–15 the mascot's
/// moods, 16 and 17 for owning two special skins), the free emblems (IconArt.Emblems.cs), then hero heads in
/// a violet hypercharge frame, in their rarity's frame, and in a golden mastery frame. Starter and hero icons
/// are rounded squares, the free emblems round badges; all share the thick outline and the gloss.
/// </summary>
public sealed partial class IconArt : ISpriteArt
{
    /// <summary>The two starter icons earned by owning a skin: Jelly Kip Hornbuck and Ghostly Bristlejack.</summary>
    public static readonly (int Hero, int Skin) JellySkin = (34, 7);
    public static readonly (int Hero, int Skin) GhostlySkin = (26, 8);

    private const float TileX = 4;
    private const float TileSize = 92;
    private const float TileRadius = 20;
    private const float TileBand = 7;

    public void Draw(Paint p, SpriteKey key)
    {
        p.Fit(100, 100);
        var slot = SlotOf(key.IntArg(0));
        switch (slot.Section)
        {
            case IconSection.Profile when slot.Hero >= 0:
                SkinIcon(p, HeroLook.For(slot.Hero, slot.Skin), slot.Index);
                break;
            case IconSection.Profile:
                StarterIcon(p, slot.Index);
                break;
            case IconSection.Free:
                Emblem(p, slot.Index);
                break;
            case IconSection.Hypercharge:
                HyperIcon(p, HeroLook.For(slot.Hero, 0));
                break;
            case IconSection.Hero:
                HeroIcon(p, HeroLook.For(slot.Hero, 0));
                break;
            default:
                MasteryIcon(p, HeroLook.For(slot.Hero, 0));
                break;
        }
    }

    /// <summary>The section an icon number falls in; numbers off the sheet show the default icon.</summary>
    public static IconSlot SlotOf(int n)
    {
        if (n < 0 || n >= ResourcesLoad.IconSheetSize)
        {
            return new IconSlot(IconSection.Profile, 0);
        }
        if (n < StaticData.indexFreeIcon)
        {
            return n switch
            {
                StaticData.indexHeroIcon34 => new IconSlot(IconSection.Profile, n, JellySkin.Hero, JellySkin.Skin),
                StaticData.indexHeroIcon26 => new IconSlot(IconSection.Profile, n, GhostlySkin.Hero, GhostlySkin.Skin),
                _ => new IconSlot(IconSection.Profile, n),
            };
        }
        if (n < StaticData.indexHyper)
        {
            return new IconSlot(IconSection.Free, n - StaticData.indexFreeIcon);
        }
        if (n < StaticData.indexHeroIcon)
        {
            var i = n - StaticData.indexHyper;
            return new IconSlot(IconSection.Hypercharge, i, i < StaticData.hyperIndex.Length ? StaticData.hyperIndex[i] : 0);
        }
        if (n < StaticData.indexMasterIcon)
        {
            return new IconSlot(IconSection.Hero, n - StaticData.indexHeroIcon, n - StaticData.indexHeroIcon);
        }
        return new IconSlot(IconSection.Mastery, n - StaticData.indexMasterIcon, n - StaticData.indexMasterIcon);
    }

    /// <summary>Cuts what was drawn to the inside of the tile's frame.</summary>
    private static void CutToTile(Paint p)
    {
        const float In = TileX + TileBand - 1;
        PortraitArt.EraseOutsideRoundRect(p, In, In, TileSize - (2 * TileBand) + 2, TileSize - (2 * TileBand) + 2, TileRadius - TileBand + 1);
    }

    private static void TileFrame(Paint p, Func<Vector2, Color> colour) =>
        PortraitArt.SquareFrame(p, TileX, TileX, TileSize, TileRadius, TileBand, colour);

    /// <summary>A tile's backdrop: a gradient with rays and a light behind where the head or mark sits.</summary>
    private static void TileBackdrop(Paint p, Color top, Color bottom, Color rays, float lightY = 46)
    {
        p.RoundRect(TileX, TileX, TileSize, TileSize, TileRadius, top, bottom);
        PortraitArt.Rays(p, 50, lightY, 80, 16, rays, 8);
        PortraitArt.Glow(p, 50, lightY, 38, Paint.Rgb(0xFFFFFF, 190));
    }

    /// <summary>A hero's head in its rarity's frame.</summary>
    public static void HeroIcon(Paint p, HeroLook look)
    {
        PortraitArt.Backdrop(p, look.Rarity, TileX, TileX, TileSize, 50, 46);
        PortraitArt.Head(p, look, 50, 50, 29);
        CutToTile(p);
        TileFrame(p, PortraitArt.FrameColours(look.Rarity, TileX, TileX + TileSize));
    }

    /// <summary>A hero's head on a storm of violet light, in a magenta frame with lightning running round it.</summary>
    public static void HyperIcon(Paint p, HeroLook look)
    {
        TileBackdrop(p, Paint.Rgb(0x5A1A9A), Paint.Rgb(0x1A0838), Paint.Rgb(0xFF6AE8, 90), 50);
        PortraitArt.Glow(p, 50, 52, 46, Paint.Rgb(0xFF4FD8, 240));
        // Forks of lightning strike towards the hero from the top corners.
        var fork = Paint.Rgb(0xFFD8FF, 235);
        Zigzag(p, [new(12, 12), new(26, 26), new(19, 32), new(32, 44)], 3, fork);
        Zigzag(p, [new(22, 28), new(14, 44)], 2.2f, fork);
        Zigzag(p, [new(88, 12), new(74, 24), new(82, 31), new(68, 42)], 3, fork);
        Zigzag(p, [new(78, 27), new(88, 42)], 2.2f, fork);
        PortraitArt.Head(p, look, 50, 55, 26);
        CutToTile(p);
        TileFrame(p, PortraitArt.Vertical(Paint.Rgb(0xFF8AF0), Paint.Rgb(0x6A22D8), TileX, TileX + TileSize));
        // A crackling line runs round the middle of the frame.
        var path = PortraitArt.RoundRectPoints(TileX + (TileBand / 2), TileX + (TileBand / 2), TileSize - TileBand, TileSize - TileBand, TileRadius - (TileBand / 2), 3);
        var centre = new Vector2(50, 50);
        var crackle = new Vector2[path.Length + 1];
        for (var i = 0; i <= path.Length; i++)
        {
            var v = path[i % path.Length];
            var outward = Vector2.Normalize(v - centre);
            crackle[i] = v + (outward * (i % 2 == 0 ? 1.7f : -1.7f));
        }
        Zigzag(p, crackle, 1.1f, Paint.Rgb(0xFFF0FF, 220));
        // The hypercharge mark: a bolt on a round badge in the corner.
        PortraitArt.Glow(p, 80, 80, 18, Paint.Rgb(0xFF8AF0, 255));
        p.Circle(80, 80, 12.5f, Paint.Rgb(0xFF5AE0), Paint.Rgb(0x8A1ACB), 3.5f);
        Bolt(p, 80, 80, 9.5f, Paint.Rgb(0xFFF6A0));
    }

    /// <summary>A hero's head on a crimson field with golden rays, in a golden frame with laurels and a star.</summary>
    public static void MasteryIcon(Paint p, HeroLook look)
    {
        TileBackdrop(p, Paint.Rgb(0xE0503C), Paint.Rgb(0x5A0E3A), Paint.Rgb(0xFFD860, 120));
        PortraitArt.Head(p, look, 50, 52, 27);
        CutToTile(p);
        var goldDark = Paint.Rgb(0xB06A0C);
        TileFrame(p, PortraitArt.Vertical(Paint.Rgb(0xFFF4B0), goldDark, TileX, TileX + TileSize));
        // Laurel sprigs climb the lower corners and a star crowns the top.
        PortraitArt.Laurel(p, 50, 50, 43, 100, 172, 5, 6.5f, Paint.Rgb(0xFFE680), goldDark);
        PortraitArt.Laurel(p, 50, 50, 43, 80, 8, 5, 6.5f, Paint.Rgb(0xFFE680), goldDark);
        p.Star(50, 8, 10.5f, 4.4f, 5, Paint.Rgb(0xFFD84A), 2.6f);
        p.Star(50, 7.4f, 5.6f, 2.4f, 5, Paint.Rgb(0xFFF6C8));
    }

    /// <summary>
    /// The icons for owning a special skin: its head in a rainbow frame with sparkles, on a backdrop after the
    /// skin — wobbly jelly bubbles for the jelly skin, drifting mist for the ghostly one.
    /// </summary>
    public static void SkinIcon(Paint p, HeroLook look, int n)
    {
        if (n == StaticData.indexHeroIcon34)
        {
            TileBackdrop(p, Paint.Rgb(0xFF9AD8), Paint.Rgb(0x7A3AD0), Paint.Rgb(0xFFE0F4, 110));
            foreach (var (x, y, r) in new[] { (20f, 24f, 8f), (80f, 30f, 6f), (16f, 62f, 5f), (84f, 66f, 9f), (32f, 14f, 3.5f), (70f, 12f, 4f) })
            {
                p.Circle(x, y, r, Paint.Rgb(0x8AF0D8, 120), Paint.Rgb(0x5AD8FF, 60), 1.4f, Paint.Rgb(0xFFFFFF, 200));
                p.Ellipse(x - (r * 0.35f), y - (r * 0.4f), r * 0.35f, r * 0.22f, Paint.Rgb(0xFFFFFF, 220));
            }
        }
        else
        {
            TileBackdrop(p, Paint.Rgb(0x9AF0E8), Paint.Rgb(0x2A2A78), Paint.Rgb(0xE8FFFF, 100));
            foreach (var (x, y, w) in new[] { (22f, 30f, 26f), (76f, 22f, 22f), (80f, 70f, 28f), (18f, 74f, 20f) })
            {
                p.Ellipse(x, y, w / 2, 4, Paint.Rgb(0xFFFFFF, 90));
                p.Ellipse(x + (w * 0.15f), y - 3, w * 0.3f, 3.5f, Paint.Rgb(0xFFFFFF, 70));
            }
        }
        PortraitArt.Head(p, look, 50, 52, 27);
        CutToTile(p);
        TileFrame(p, PortraitArt.Rainbow(50, 50, 0.62f, 1f, n * 0.17f));
        var white = Paint.Rgb(0xFFFFFF, 245);
        p.Star(84, 15, 11, 2.6f, 4, white);
        p.Star(14, 86, 8, 2f, 4, white);
        p.Star(90, 34, 5, 1.4f, 4, white);
        // A gem badge in the corner says this one is rare.
        Span<Vector2> gem = [new(13, 13), new(25, 13), new(30, 20), new(19, 32), new(8, 20)];
        p.OutlinedPolygon(gem, 2.8f, Paint.Rgb(0xFFB8F0), Paint.Rgb(0xB43FD0));
        p.Line(8, 20, 30, 20, 1.2f, Paint.Rgb(0xFFFFFF, 140));
        p.Ellipse(16, 16, 3, 1.6f, Paint.Rgb(0xFFFFFF, 200));
    }

    /// <summary>A jagged line of light with a brighter core.</summary>
    private static void Zigzag(Paint p, ReadOnlySpan<Vector2> pts, float width, Color color)
    {
        for (var i = 0; i + 1 < pts.Length; i++)
        {
            p.Line(pts[i].X, pts[i].Y, pts[i + 1].X, pts[i + 1].Y, width * 2.2f, Paint.Fade(color, 0.3f));
        }
        for (var i = 0; i + 1 < pts.Length; i++)
        {
            p.Line(pts[i].X, pts[i].Y, pts[i + 1].X, pts[i + 1].Y, width, color);
        }
    }

    /// <summary>A lightning bolt of two slanted halves, centred on a point.</summary>
    private static void Bolt(Paint p, float cx, float cy, float s, Color color)
    {
        Span<Vector2> upper = [new(cx + (0.25f * s), cy - s), new(cx - (0.55f * s), cy + (0.15f * s)), new(cx + (0.05f * s), cy + (0.15f * s)), new(cx + (0.45f * s), cy - s)];
        Span<Vector2> lower = [new(cx - (0.05f * s), cy - (0.15f * s)), new(cx + (0.55f * s), cy - (0.15f * s)), new(cx - (0.25f * s), cy + s)];
        p.Stroke(upper, 3.4f, Paint.Ink);
        p.Stroke(lower, 3.4f, Paint.Ink);
        p.Polygon(upper, color);
        p.Polygon(lower, color);
    }
}
