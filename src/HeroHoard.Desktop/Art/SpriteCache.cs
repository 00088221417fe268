using HeroHoard.Desktop.Rendering;
using HeroHoard.Desktop.Typography;
using HeroHoard.Engine;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Pictures drawn once per key and size into textures. A picture is drawn at twice the size it takes where it is
/// finally seen (then shrunk smoothly), so edges come out anti-aliased. Textures hold premultiplied colour.
/// </summary>
public sealed class SpriteCache : IDisposable
{
    /// <summary>Canvas sizes are rounded to this step, so small animations reuse one texture.</summary>
    public const int SizeStep = 8;

    /// <summary>Pictures are drawn this many times larger than their canvas size (when not huge).</summary>
    public const int SuperSample = 2;

    /// <summary>No texture side grows beyond this.</summary>
    public const int MaxSide = 2048;

    /// <summary>
    /// What the cached pictures may take. Beyond it the least recently drawn go first (never one the frame being
    /// drawn uses), so scrolling through every hero or opening every hero's details keeps memory bounded.
    /// </summary>
    public const long BudgetBytes = 40L * 1024 * 1024;

    /// <summary>A picture no frame has drawn for this long is let go, even under the budget.</summary>
    public const double ExpirySeconds = 20;

    /// <summary>
    /// The share of the canvas's resolution the window shows (1 when the canvas itself is the picture, as in the
    /// tour's pictures). In a window half the canvas's size a picture twice its window size is only as large as
    /// on the canvas: drawn larger, it would cost four times the memory and time for pixels nobody sees.
    /// </summary>
    public float DisplayScale
    {
        get => _displayScale;
        set => _displayScale = Math.Clamp(value, 0.05f, 1f);
    }

    private float _displayScale = 1f;

    private readonly Dictionary<(string Key, int W, int H, int Density), Entry> _entries = [];
    private readonly FontBook _fonts;
    private readonly Lazy<FontBook?> _display;
    private long _frame;
    private double _now;
    private bool _dropUnused;

    private sealed class Entry
    {
        public Texture2D Texture;
        public long LastUsed;
        public double LastUsedAt;
        public long Bytes => (long)Texture.Width * Texture.Height * 4;
    }

    public SpriteCache(FontBook fonts, FontBook? display = null)
        : this(fonts, new Lazy<FontBook?>(display))
    {
    }

    /// <summary>A cache whose big lettering face is loaded when the first picture asks for it.</summary>
    public SpriteCache(FontBook fonts, Lazy<FontBook?> display)
    {
        _fonts = fonts;
        _display = display;
    }

    /// <summary>Where drawn pictures are kept between runs; null draws every picture afresh.</summary>
    public PictureStore? Store { get; set; }

    /// <summary>Called around drawing a new picture, so the canvas being drawn can step aside and come back.</summary>
    public Action? BeforeDraw { get; set; }
    public Action? AfterDraw { get; set; }

    public int Count => _entries.Count;

    /// <summary>What the cached pictures take in memory (four bytes a pixel).</summary>
    public long Bytes { get; private set; }

    /// <summary>Pictures drawn (not found in the cache) since the start.</summary>
    public long Drawn { get; private set; }

    /// <summary>Pictures let go since the start.</summary>
    public long Released { get; private set; }

    /// <summary>The texture of a picture for a rectangle of this canvas size, drawing it if needed.</summary>
    public Texture2D Get(string key, float canvasWidth, float canvasHeight)
    {
        var slot = SlotOf(key, canvasWidth, canvasHeight);
        if (_entries.TryGetValue(slot, out var entry))
        {
            entry.LastUsed = _frame;
            entry.LastUsedAt = _now;
            return entry.Texture;
        }
        return TryKept(slot, out var kept) ? kept : Add(slot, DrawNew(slot));
    }

    /// <summary>
    /// Makes a picture ready before it is needed: read from the store, or (when <paramref name="mayDraw"/>) drawn.
    /// False when it was neither there nor made now.
    /// </summary>
    public bool Warm(string key, float canvasWidth, float canvasHeight, bool mayDraw)
    {
        var slot = SlotOf(key, canvasWidth, canvasHeight);
        if (_entries.ContainsKey(slot) || TryKept(slot, out _))
        {
            return true;
        }
        if (mayDraw)
        {
            Add(slot, DrawNew(slot));
        }
        return mayDraw;
    }

    /// <summary>Whether a picture is in memory now.</summary>
    public bool Holds(string key, float canvasWidth, float canvasHeight) => _entries.ContainsKey(SlotOf(key, canvasWidth, canvasHeight));

    /// <summary>Where a picture for this canvas size sits in the cache: its size rounded to the step, at the density wanted now.</summary>
    private (string Key, int W, int H, int Density) SlotOf(string key, float canvasWidth, float canvasHeight)
    {
        var w = Math.Max(1, (int)MathF.Ceiling(canvasWidth / SizeStep));
        var h = Math.Max(1, (int)MathF.Ceiling(canvasHeight / SizeStep));
        return (key, w, h, Density(w * SizeStep, h * SizeStep));
    }

    private static (int W, int H) PixelSize((string Key, int W, int H, int Density) slot) =>
        (Math.Min(MaxSide, (int)MathF.Ceiling(slot.W * SizeStep * slot.Density / 8f)),
            Math.Min(MaxSide, (int)MathF.Ceiling(slot.H * SizeStep * slot.Density / 8f)));

    /// <summary>The name a picture is kept under in the store: its key and its size in pixels, all its pixels depend on.</summary>
    private static string StoreName((string Key, int W, int H, int Density) slot)
    {
        var (pw, ph) = PixelSize(slot);
        return $"{slot.Key}|{pw}x{ph}";
    }

    /// <summary>Takes the picture from the store into the cache, when the store has it.</summary>
    private bool TryKept((string Key, int W, int H, int Density) slot, out Texture2D texture)
    {
        var (pw, ph) = PixelSize(slot);
        if (Store == null || !Store.TryLoad(StoreName(slot), pw, ph, out texture))
        {
            texture = default;
            return false;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Add(slot, texture);
        return true;
    }

    private Texture2D DrawNew((string Key, int W, int H, int Density) slot)
    {
        var (pw, ph) = PixelSize(slot);
        Texture2D texture;
        BeforeDraw?.Invoke();
        try
        {
            texture = Draw(slot.Key, pw, ph);
        }
        finally
        {
            AfterDraw?.Invoke();
        }
        Drawn++;
        Store?.Save(StoreName(slot), texture);
        return texture;
    }

    private Texture2D Add((string Key, int W, int H, int Density) slot, Texture2D texture)
    {
        var entry = new Entry { Texture = texture, LastUsed = _frame, LastUsedAt = _now };
        _entries[slot] = entry;
        Bytes += entry.Bytes;
        return texture;
    }

    private readonly HashSet<uint> _exact = [];

    /// <summary>
    /// Reads a picture's texture without filtering (drawn pixel on pixel) or smoothly (scaled or between pixels);
    /// the texture's filter changes only when the way it is drawn does.
    /// </summary>
    public void UseExactPixels(Texture2D texture, bool exact)
    {
        if (exact == _exact.Contains(texture.Id))
        {
            return;
        }
        if (exact)
        {
            _exact.Add(texture.Id);
        }
        else
        {
            _exact.Remove(texture.Id);
        }
        // The batch drawn so far used the old filter; it goes out first.
        Rlgl.DrawRenderBatchActive();
        Raylib.SetTextureFilter(texture, exact ? TextureFilter.Point : TextureFilter.Bilinear);
    }

    /// <summary>A frame is about to be drawn at this time (seconds, any steady clock).</summary>
    public void BeginFrame(double now) => _now = now;

    /// <summary>
    /// The scene changed: once the next frame is drawn, every picture it did not use is let go (the loading
    /// screen's pictures are not kept for the rest of the game).
    /// </summary>
    public void DropUnusedAfterNextFrame() => _dropUnused = true;

    /// <summary>Marks the end of a frame and lets go of what is over the budget or long unused.</summary>
    public void EndFrame()
    {
        if (_dropUnused)
        {
            _dropUnused = false;
            Evict(e => e.LastUsed != _frame);
        }
        _frame++;
        Trim(_now);
    }

    /// <summary>Lets go of pictures unused for <see cref="ExpirySeconds"/>, then of the oldest while over the budget.</summary>
    public void Trim(double now)
    {
        Evict(e => now - e.LastUsedAt > ExpirySeconds);
        if (Bytes <= BudgetBytes)
        {
            return;
        }
        // The frame just drawn keeps its pictures even over the budget: a screen showing more than fits is rare,
        // and dropping what is on screen would draw it again every frame.
        foreach (var (k, e) in _entries.Where(p => p.Value.LastUsed < _frame - 1).OrderBy(p => p.Value.LastUsed).ToList())
        {
            if (Bytes <= BudgetBytes)
            {
                break;
            }
            Unload(k, e);
        }
    }

    private void Evict(Func<Entry, bool> unwanted)
    {
        List<(string, int, int, int)>? gone = null;
        foreach (var (k, e) in _entries)
        {
            if (unwanted(e))
            {
                (gone ??= []).Add(k);
            }
        }
        if (gone == null)
        {
            return;
        }
        foreach (var k in gone)
        {
            Unload(k, _entries[k]);
        }
    }

    private void Unload((string, int, int, int) key, Entry e)
    {
        Raylib.UnloadTexture(e.Texture);
        _exact.Remove(e.Texture.Id);
        Bytes -= e.Bytes;
        Released++;
        _entries.Remove(key);
    }

    /// <summary>
    /// Texture pixels per canvas unit, in eighths: twice what is finally seen (the canvas shown at the display's
    /// scale), never more than <see cref="SuperSample"/>, at least the canvas's own; huge pictures get no extra.
    /// </summary>
    private int Density(int canvasW, int canvasH)
    {
        var most = (long)canvasW * canvasH * SuperSample * SuperSample > 1536L * 1536 ? 1f : SuperSample;
        var wanted = Math.Clamp(SuperSample * _displayScale, 1f, most);
        return (int)MathF.Ceiling(wanted * 8);
    }

    private Texture2D Draw(string key, int pw, int ph)
    {
        var target = ColourTarget.Load(pw, ph);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Blend.Reset();
        Blend.Straight();
        var parsed = SpriteKey.Parse(key);
        var art = SpriteArt.For(parsed);
        if (art is FallbackArt)
        {
            // Every picture the game asks for has art of its own; a key that has none is a mistake to fix.
            GameLog.LogOnce($"Art: no picture for '{key}'; showing a plain tile");
        }
        try
        {
            art.Draw(new Paint(pw, ph, _fonts, _display), parsed);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A broken picture must not take the game down: show the fallback tile and say so once.
            GameLog.LogOnce($"Art: drawing '{key}' failed ({e.GetType().Name}: {e.Message}); showing a plain tile");
            Raylib.ClearBackground(new Color(0, 0, 0, 0));
            SpriteArt.Fallback.Draw(new Paint(pw, ph, _fonts, _display), parsed);
        }
        Blend.End();
        Raylib.EndTextureMode();
        // Shown at half the drawn size, bilinear sampling at pixel centres averages each 2 × 2 block exactly,
        // which is as smooth as mipmaps and much cheaper for software GL.
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return ColourTarget.Keep(target);
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values)
        {
            Raylib.UnloadTexture(e.Texture);
        }
        _entries.Clear();
        _exact.Clear();
        Bytes = 0;
    }
}
