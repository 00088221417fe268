using Raylib_cs;

namespace HeroHoard.Desktop.Typography;

/// <summary>
/// One font file loaded into an atlas with exactly the characters assigned to it; reloaded when more are assigned.
/// </summary>
public sealed class FontFace : IDisposable
{
    private readonly TrueTypeFile? _file;
    private readonly HashSet<int> _assigned = [' '];
    private readonly Dictionary<int, Glyph> _glyphs = [];
    private Font _font;
    private bool _loaded;

    private FontFace(string name, string? path, TrueTypeFile? file, int loadSize)
    {
        Name = name;
        Path = path;
        _file = file;
        LoadSize = loadSize;
    }

    public string Name { get; }

    /// <summary>The font file; null for the built-in font.</summary>
    public string? Path { get; }

    /// <summary>Pixel height the atlas is rasterised at; text is drawn scaled from it.</summary>
    public int LoadSize { get; }

    /// <summary>True for raylib's built-in pixel font, used when the system has no font file at all.</summary>
    public bool IsBuiltIn => _file == null;

    public int CharacterCount => _assigned.Count;

    /// <summary>The atlas's size in memory (two bytes a pixel, a third more for its mipmaps).</summary>
    public long AtlasBytes => _loaded ? (long)_font.Texture.Width * _font.Texture.Height * 2 * 4 / 3 : 0;

    /// <summary>Whether the atlas has been built.</summary>
    public bool Loaded => _loaded;

    /// <summary>Characters assigned since the last load.</summary>
    public bool Dirty { get; private set; } = true;

    public IReadOnlyDictionary<int, Glyph> Glyphs => _glyphs;

    public static FontFace? Open(string path, int loadSize)
    {
        try
        {
            var file = TrueTypeFile.Read(File.ReadAllBytes(path));
            return file == null ? null : new FontFace(System.IO.Path.GetFileName(path), path, file, loadSize);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static FontFace BuiltIn() => new("raylib built-in font", null, null, 10);

    public bool Covers(int cp) => _file?.Covers(cp) ?? cp is >= 32 and <= 126;

    public void Assign(int cp)
    {
        if (_assigned.Add(cp))
        {
            Dirty = true;
        }
    }

    /// <summary>Builds the atlas again with every assigned character (a noticeable pause for big sets, so it is batched).</summary>
    public void Load()
    {
        Prepare();
        Unload();
        if (_file == null)
        {
            _font = Raylib.GetFontDefault();
        }
        else
        {
            _font = Upload(_prepared!.Value.Font, _prepared.Value.Atlas);
        }
        _prepared = null;
        _loaded = true;
        Dirty = false;
        ReadGlyphs();
    }

    private (Font Font, Raylib_cs.Image Atlas)? _prepared;
    private int _preparedCount;

    /// <summary>
    /// Rasterises the assigned characters into an atlas image, without touching the graphics context, so it may
    /// run on another thread while the window opens; <see cref="Load"/> then only uploads it.
    /// </summary>
    public void Prepare()
    {
        if (_file == null || (_prepared != null && _preparedCount == _assigned.Count))
        {
            return;
        }
        if (_prepared is { } stale)
        {
            FreePrepared(stale.Font, stale.Atlas);
        }
        var cps = _assigned.Order().ToArray();
        _prepared = Rasterise(_file.Data, FitSize(cps.Length, LoadSize, GlyphPadding), cps);
        _preparedCount = cps.Length;
    }

    private unsafe void ReadGlyphs()
    {
        _glyphs.Clear();
        if (_font.Glyphs == null || _font.Recs == null)
        {
            return;
        }
        for (var i = 0; i < _font.GlyphCount; i++)
        {
            var info = _font.Glyphs[i];
            if (!_assigned.Contains(info.Value))
            {
                continue;
            }
            var rec = _font.Recs[i];
            var advance = info.AdvanceX != 0 ? info.AdvanceX : rec.Width;
            _glyphs[info.Value] = new Glyph(_font.Texture, rec, info.OffsetX, info.OffsetY, advance, _font.BaseSize, _font.GlyphPadding);
        }
    }

    /// <summary>An atlas keeps its used rows rounded up to this many.</summary>
    private const int AtlasRowStep = 64;

    /// <summary>Padding around each glyph in the atlas, in pixels (as raylib's own loader uses).</summary>
    private const int GlyphPadding = 4;

    /// <summary>The smallest size a crowded atlas is rasterised at.</summary>
    public const int MinLoadSize = 40;

    /// <summary>Share of spare room a packed atlas needs: glyph cells never tile the square exactly.</summary>
    private const double PackingSlack = 1.15;

    /// <summary>
    /// The size to rasterise <paramref name="count"/> glyphs at: the face's own, or a step smaller when they would
    /// not fit the square atlas raylib sizes for them. Its estimate counts glyph widths only, not what each row
    /// leaves over at its end, so a set of a few hundred Korean or Chinese glyphs could come out one glyph short
    /// ("failed to package character") and that character would show a scrap of the atlas instead.
    /// </summary>
    public static int FitSize(int count, int size, int padding)
    {
        for (var s = size; s > MinLoadSize; s -= 8)
        {
            var cell = s + (2 * padding);
            var perSide = AtlasSide(count, cell) / cell;
            if ((double)perSide * perSide >= count * PackingSlack)
            {
                return s;
            }
        }
        return Math.Min(size, MinLoadSize);
    }

    /// <summary>The side of the square atlas raylib picks for glyph cells of a size (its row estimate, widths as wide as the cell).</summary>
    private static int AtlasSide(int count, int cell)
    {
        var total = (long)count * cell;
        long side = 64;
        long rows = 0;
        while (total > side * rows)
        {
            side *= 2;
            rows = side / cell;
        }
        return (int)side;
    }

    /// <summary>
    /// Does what raylib's LoadFontFromMemory does, but packs the atlas with its skyline packer: the simple row
    /// packer writes past the end of the atlas when a glyph is taller than the font size (accented capitals).
    /// </summary>
    private static unsafe (Font, Raylib_cs.Image) Rasterise(byte[] data, int size, int[] codepoints)
    {
        var font = new Font { BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = GlyphPadding };
        fixed (byte* bytes = data)
        fixed (int* cps = codepoints)
        {
            font.Glyphs = Raylib.LoadFontData(bytes, data.Length, size, cps, codepoints.Length, FontType.Default);
        }
        if (font.Glyphs == null)
        {
            return (default, default);
        }
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(font.Glyphs, &recs, codepoints.Length, size, GlyphPadding, 1);
        font.Recs = recs;
        // raylib sizes the atlas as a power of two for the worst case; the packer fills it from the top and
        // often leaves more than half of it empty. The empty rows are cut off (to a multiple of 64, so the first
        // mipmap levels average the same pixels as before).
        var used = 0f;
        for (var i = 0; i < codepoints.Length; i++)
        {
            used = Math.Max(used, recs[i].Y + recs[i].Height + GlyphPadding);
        }
        var height = Math.Min(atlas.Height, Math.Max(AtlasRowStep, (int)MathF.Ceiling(used / AtlasRowStep) * AtlasRowStep));
        if (height < atlas.Height)
        {
            Raylib.ImageCrop(ref atlas, new Rectangle(0, 0, atlas.Width, height));
        }
        // The glyph bitmaps live on in the atlas; their own copies are not needed.
        for (var i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
        AtlasMipmaps.Add(ref atlas);
        return (font, atlas);
    }

    private static unsafe Font Upload(Font font, Raylib_cs.Image atlas)
    {
        if (font.Glyphs == null)
        {
            return default;
        }
        var withMipmaps = atlas.Mipmaps > 1;
        font.Texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        if (font.Texture.Id != 0)
        {
            if (!withMipmaps)
            {
                var texture = font.Texture;
                Raylib.GenTextureMipmaps(ref texture);
                font.Texture = texture;
            }
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        }
        return font;
    }

    private static unsafe void FreePrepared(Font font, Raylib_cs.Image atlas)
    {
        if (font.Glyphs == null)
        {
            return;
        }
        Raylib.UnloadImage(atlas);
        Raylib.MemFree(font.Glyphs);
        Raylib.MemFree(font.Recs);
    }

    private unsafe void Unload()
    {
        if (_loaded && _file != null && _font.Glyphs != null)
        {
            Raylib.UnloadFont(_font);
        }
        _loaded = false;
    }

    public void Dispose()
    {
        if (_prepared is { } p)
        {
            FreePrepared(p.Font, p.Atlas);
            _prepared = null;
        }
        Unload();
    }
}
