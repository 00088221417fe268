/*
 * Builds contact sheets of the game's artwork as PNG files. WriteAll asks HeroSections,
 * IconSections and ItemSections for lists of titled sections, which hold only sprite keys and
 * captions, and passes each list to Write, which measures, draws and exports one sheet. Write gets
 * its pictures from the shared sprite cache and draws through Raylib, so a window with its
 * graphics context must be open before it is called. The first sheet that fails to export ends the
 * run.
 */
using System.Globalization;
using System.Numerics;
using HeroHoard.Desktop.Art;
using HeroHoard.Desktop.Rendering;
using HeroHoard.Desktop.Typography;
using HeroHoard.Game.Core;
using Raylib_cs;

namespace HeroHoard.Desktop.Window;

/// <summary>
/// Draws every picture of the game into a few sheets, to look at them side by side: one sheet per rarity with each
/// of its heroes in every skin ("rarity-0.png" … "rarity-6.png"), the profile icons ("icons.png") and the other
/// pictures — portraits, tokens, ranks, gadgets, star powers, boxes, currencies ("items.png"). The game itself is
/// not started, so no save is read or written.
/// </summary>
public sealed class Gallery
{
    private const int Margin = 24;
    private const int TitleHeight = 44;
    private const int LabelHeight = 30;

    private static readonly Color _page = new(30, 24, 58, 255);
    private static readonly Color _cell = new(52, 42, 96, 255);

    /// <summary>
    /// Borrowed from the caller, which also disposes the sprite cache; nothing here releases them.
    /// </summary>
    private readonly SpriteCache _sprites;
    private readonly FontBook _fonts;
    private readonly FontBook? _display;

    public Gallery(SpriteCache sprites, FontBook fonts, FontBook? display)
    {
        _sprites = sprites;
        _fonts = fonts;
        _display = display;
    }

    /// <summary>One picture on a sheet and the caption under it.</summary>
    public readonly record struct Entry(string Key, string Label);

    /// <summary>A titled group of pictures, laid out in rows.</summary>
    public sealed record Section(string Title, IReadOnlyList<Entry> Entries, Color? Tint = null);

    /// <summary>Writes all sheets into a folder; returns the number written, or −1 when one could not be written.</summary>
    public int WriteAll(string folder, Hero_excel_list heroes)
    {
        Directory.CreateDirectory(folder);
        var written = 0;
        // The upper bound is inclusive, so the loop writes RarityMax + 1 sheets, numbered from
        // zero.
        for (var rarity = 0; rarity <= Hero_excel_list.RarityMax; rarity++)
        {
            if (!Write(Path.Combine(folder, $"rarity-{rarity}.png"), HeroSections(heroes, rarity), 10, 150, 190))
            {
                // Sheets written before the failure stay in the folder; the caller turns the
                // negative count into exit code 1.
                return -1;
            }
            written++;
        }
        if (!Write(Path.Combine(folder, "icons.png"), IconSections(), 16, 84, 84))
        {
            return -1;
        }
        if (!Write(Path.Combine(folder, "items.png"), ItemSections(heroes), 17, 84, 84))
        {
            return -1;
        }
        // The counter covers only the rarity sheets; the two added are icons.png and items.png.
        return written + 2;
    }

    /// <summary>
    /// A missing key gives an empty string, which HeroSections tests by length to choose another
    /// caption.
    /// </summary>
    private static string Text(string key) => LocalizationHandler.HasKey(key) ? LocalizationHandler.Get(key) : "";

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Each hero of a rarity as a section of its skins.</summary>
    public static List<Section> HeroSections(Hero_excel_list heroes, int rarity)
    {
        var tint = HeroLook.RarityTint(rarity);
        // Skins are numbered from 0, so a skin_max of 3 gives skins 0, 1 and 2, and a skin_max of
        // 0 still gives the default one. A skin without a name is captioned with the hero's name
        // when it is skin 0, otherwise with its number.
        return heroes.Hero_list
            .Where(h => h.rarity == rarity)
            .Select(h => new Section(
                $"{h.id}  {Text("Hero.Name_" + Num(h.id))}  ·  {Text("Hero.Class_" + Num(h.class_n))}",
                Enumerable.Range(0, Math.Max(1, h.skin_max))
                    .Select(s => new Entry(SpriteKeys.Hero(h.id, s), Text($"Hero.SkinName_{h.id}_{s}") is { Length: > 0 } name ? name : s == 0 ? Text("Hero.Name_" + Num(h.id)) : Num(s)))
                    .ToList(),
                tint))
            .ToList();
    }

    private static List<Section> IconSections()
    {
        // From is included and To is not, so each group ends where the next begins and no icon
        // number appears twice.
        var bounds = new (string Title, int From, int To)[]
        {
            ("Profile icons", 0, StaticData.indexFreeIcon),
            ("Free icons", StaticData.indexFreeIcon, StaticData.indexHyper),
            ("Hypercharge icons", StaticData.indexHyper, StaticData.indexHeroIcon),
            ("Hero icons", StaticData.indexHeroIcon, StaticData.indexMasterIcon),
            ("Mastery icons", StaticData.indexMasterIcon, ResourcesLoad.IconSheetSize),
        };
        // Empty groups are dropped before Enumerable.Range sees them, as it throws on a negative
        // count. The title shows the last number included: From 10 and To 15 would read "10–14"
        // over five icons.
        return bounds
            .Where(b => b.To > b.From)
            .Select(b => new Section($"{b.Title} ({b.From}–{b.To - 1})", Enumerable.Range(b.From, b.To - b.From).Select(n => new Entry(SpriteKeys.Icon(n), Num(n))).ToList()))
            .ToList();
    }

    private static List<Section> ItemSections(Hero_excel_list heroes)
    {
        var ids = heroes.Hero_list.Select(h => h.id).ToList();
        // Builds one entry per hero in catalogue order, captioned with the hero's id, so a column
        // holds the same hero in each section made this way.
        List<Entry> PerHero(Func<int, string> key) => ids.Select(id => new Entry(key(id), Num(id))).ToList();
        List<Entry> Range(int count, Func<int, string> key) => Enumerable.Range(0, count).Select(n => new Entry(key(n), Num(n))).ToList();
        string[] currencies = ["gems", "coins", "starpoints", "tickets", "tokens", "startokens", "seasonal", "varucash", "clubtokens", "credits", "chromacredits", "details", "doublers"];
        // Each key here must start with "ui/", because the caption is made by cutting off the
        // first three characters.
        string[] ui =
        [
            "ui/lock", "ui/levelup", "ui/mutation", "ui/trophy", "ui/shield", "ui/chromatic", "ui/logo", "ui/settings", "ui/language", "ui/sound_on",
            "ui/music_on", "ui/noconnection", "ui/burst", "ui/power", "ui/multiplier", "ui/pass", "ui/passplus", "ui/title", "ui/pedestal_silver",
            "ui/pedestal_gold", "ui/pedestal_jade",
        ];
        return
        [
            new("Portraits", PerHero(SpriteKeys.Portrait)),
            new("Small hero icons", PerHero(id => $"mini/{id}")),
            new("Mastery", PerHero(id => $"mastery/{id}")),
            new("Skin pictures (first skin after the default)", PerHero(id => ResourcesLoad.SkinPicturePath(id, 1))),
            new("Gadgets, first", PerHero(id => $"Gadget/Gadget_1_{id}")),
            new("Gadgets, second", PerHero(id => $"Gadget/Gadget_2_{id}")),
            new("Star powers, first", PerHero(id => $"PowerStar/PowerStar_1_{id}")),
            new("Star powers, second", PerHero(id => $"PowerStar/PowerStar_2_{id}")),
            new("Hypercharges", StaticData.hyperIndex.Select(id => new Entry($"hyper/{id}", Num(id))).ToList()),
            new("Hero tokens by rarity", Range(Hero_excel_list.RarityMax + 1, r => $"heroToken/{r}")),
            new("Ranks", Range(11, SpriteKeys.Rank)),
            new("Gear tokens", Range(5, g => $"gearToken/{g}")),
            new("Mastery tiers", Range(4, t => $"masterytier/{t}")),
            new("Boxes", Range(5, SpriteKeys.Box)),
            new("Currencies", currencies.Select(c => new Entry("currency/" + c, c)).ToList()),
            new("Prize drops", new List<Entry> { new("prize/lucky", "lucky"), new("prize/egg", "egg"), new("prize/angel", "angel"), new("prize/demon", "demon") }),
            new("Marks and buttons", ui.Select(k => new Entry(k, k[3..])).ToList()),
        ];
    }

    /// <summary>Lays sections out in rows of a fixed number of cells and writes the sheet as a PNG.</summary>
    public bool Write(string path, IReadOnlyList<Section> sections, int columns, int cellW, int cellH)
    {
        // Each cell is followed by a gap of 8, the last one included: ten columns of 150 give 48 +
        // 10 × 158 = 1628 pixels.
        var width = (2 * Margin) + (columns * (cellW + 8));
        var height = Margin;
        foreach (var s in sections)
        {
            // This sum must match how far y moves in the drawing loop below, or the last sections
            // run off the sheet. One row of cells 190 high takes 44 + 228 + 12 = 284.
            height += TitleHeight + (RowsOf(s, columns) * (cellH + LabelHeight + 8)) + 12;
        }
        height += Margin;
        // With no sections the height is only the two margins, 48, so an empty sheet comes out 64
        // high.
        height = Math.Max(height, 64);

        // Every picture is drawn into its own texture first: that needs its own render target.
        foreach (var s in sections)
        {
            foreach (var e in s.Entries)
            {
                // The result is dropped on purpose: the call is made for the cache, with the same
                // key and size as in the drawing loop, so that no picture has to be made while the
                // sheet is the render target.
                _sprites.Get(e.Key, cellW, cellH);
            }
        }

        var sheet = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(sheet);
        Raylib.ClearBackground(_page);
        Blend.Reset();
        Blend.Straight();
        var paint = new Paint(width, height, _fonts, _display);
        paint.Fit(width, height);
        var y = Margin;
        foreach (var s in sections)
        {
            var titleColor = s.Tint ?? new Color(255, 236, 160, 255);
            paint.Text(s.Title, width / 2f, y + (TitleHeight / 2f), 26, titleColor, 3);
            y += TitleHeight;
            for (var i = 0; i < s.Entries.Count; i++)
            {
                // Cells fill from left to right, then down. With ten columns of 150 by 190, entry
                // 13 lands in column 3 of row 1: x = 24 + 3 × 158 = 498 and top = y + 228.
                var x = Margin + (i % columns * (cellW + 8));
                var top = y + (i / columns * (cellH + LabelHeight + 8));
                paint.RoundRect(x, top, cellW, cellH + LabelHeight, 12, _cell, s.Tint is { } t ? Paint.Mix(_cell, t, 0.25f) : null);
                var texture = _sprites.Get(s.Entries[i].Key, cellW, cellH);
                // Sprite textures are drawn with premultiplied blending, while panels and text use
                // straight alpha, so the mode is switched for this one draw and set back after it.
                Blend.Premultiplied();
                // Render textures are stored bottom row first; the negative source height turns
                // the picture upright.
                var src = new Rectangle(0, 0, texture.Width, -texture.Height);
                Raylib.DrawTexturePro(texture, src, new Rectangle(x, top, cellW, cellH), Vector2.Zero, 0, Color.White);
                Blend.Straight();
                paint.Text(Fit(paint, s.Entries[i].Label, cellW - 8, 17), x + (cellW / 2f), top + cellH + (LabelHeight / 2f), 17, new Color(240, 236, 255, 255), 2);
            }
            y += (RowsOf(s, columns) * (cellH + LabelHeight + 8)) + 12;
        }
        Blend.End();
        Raylib.EndTextureMode();

        var image = Raylib.LoadImageFromTexture(sheet.Texture);
        // The sheet is a render texture too, so its pixels are read back upside down.
        Raylib.ImageFlipVertical(ref image);
        // Dropping the alpha channel makes the PNG opaque, whatever alpha the blending left in the
        // sheet.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var ok = (bool)Raylib.ExportImage(image, path);
        // Both hold native memory that the garbage collector does not free, so they are released
        // before the result is looked at, on failure as well.
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(sheet);
        if (!ok)
        {
            Console.Error.WriteLine($"HeroHoard: could not write {path}");
        }
        return ok;
    }

    /// <summary>
    /// Rounds up, so 11 entries in 10 columns take 2 rows. An empty section still takes one, and
    /// measuring and drawing both rely on this same count.
    /// </summary>
    private static int RowsOf(Section s, int columns) => Math.Max(1, (s.Entries.Count + columns - 1) / columns);

    /// <summary>Shortens a caption with an ellipsis until it fits the cell.</summary>
    private static string Fit(Paint paint, string text, float width, float size)
    {
        if (paint.MeasureText(text, size) <= width)
        {
            return text;
        }
        var cut = text;
        // Stops at one character, so a very narrow cell can still get a caption wider than asked
        // for.
        while (cut.Length > 1 && paint.MeasureText(cut + "…", size) > width)
        {
            cut = cut[..^1];
        }
        return cut + "…";
    }
}
