using HeroHoard.Desktop.Rendering;
using HeroHoard.Desktop.Typography;
using HeroHoard.Engine;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Pictures drawn once per key and size into textures. A picture is drawn at twice the size it takes on the
/// canvas (then shrunk smoothly with mipmaps), so edges come out anti-aliased. Textures hold premultiplied colour.
/// </summary>
public sealed class SpriteCache : IDisposable
{
    /// <summary>Canvas sizes are rounded to this step, so small animations reuse one texture.</summary>
    public const int SizeStep = 8;

    /// <summary>Pictures are drawn this many times larger than their canvas size (when not huge).</summary>
    public const int SuperSample = 2;

    /// <summary>No texture side grows beyond this.</summary>
    public const int MaxSide = 2048;

    /// <summary>Beyond this many textures, the ones unused for a while are dropped.</summary>
    public const int SoftLimit = 600;

    private readonly Dictionary<(string Key, int W, int H), Entry> _entries = [];
    private readonly FontBook _fonts;
    private readonly FontBook? _display;
    private long _frame;

    private sealed class Entry
    {
        public RenderTexture2D Target;
        public long LastUsed;
    }

    public SpriteCache(FontBook fonts, FontBook? display = null)
    {
        _fonts = fonts;
        _display = display;
    }

    /// <summary>Called around drawing a new picture, so the canvas being drawn can step aside and come back.</summary>
    public Action? BeforeDraw { get; set; }
    public Action? AfterDraw { get; set; }

    public int Count => _entries.Count;

    /// <summary>The texture of a picture for a rectangle of this canvas size, drawing it if needed.</summary>
    public Texture2D Get(string key, float canvasWidth, float canvasHeight)
    {
        var w = Math.Max(1, (int)MathF.Ceiling(canvasWidth / SizeStep));
        var h = Math.Max(1, (int)MathF.Ceiling(canvasHeight / SizeStep));
        if (_entries.TryGetValue((key, w, h), out var entry))
        {
            entry.LastUsed = _frame;
            return entry.Target.Texture;
        }
        BeforeDraw?.Invoke();
        try
        {
            entry = new Entry { Target = Draw(key, w * SizeStep, h * SizeStep), LastUsed = _frame };
        }
        finally
        {
            AfterDraw?.Invoke();
        }
        _entries[(key, w, h)] = entry;
        return entry.Target.Texture;
    }

    /// <summary>Marks a new frame and drops long-unused textures when there are too many.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_entries.Count <= SoftLimit)
        {
            return;
        }
        foreach (var (k, e) in _entries.Where(p => _frame - p.Value.LastUsed > 120).ToList())
        {
            Raylib.UnloadRenderTexture(e.Target);
            _entries.Remove(k);
        }
    }

    private RenderTexture2D Draw(string key, int canvasW, int canvasH)
    {
        var factor = (long)canvasW * canvasH * SuperSample * SuperSample > 1536L * 1536 ? 1 : SuperSample;
        var pw = Math.Min(MaxSide, canvasW * factor);
        var ph = Math.Min(MaxSide, canvasH * factor);
        var target = Raylib.LoadRenderTexture(pw, ph);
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
        return target;
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values)
        {
            Raylib.UnloadRenderTexture(e.Target);
        }
        _entries.Clear();
    }
}
