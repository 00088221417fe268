using System.Numerics;
using System.Text;
using HeroHoard.Engine;
using Raylib_cs;

namespace HeroHoard.Desktop.Typography;

/// <summary>
/// The game's text fonts: a bold sans for most characters and fallback faces for scripts it lacks, each loaded
/// with only the characters the game shows. A character seen for the first time is queued and the atlases are
/// rebuilt a moment later (at most a few times a second); until then it takes the space of a blank. A character
/// no font here has is drawn as an empty box, so a text is never blank; the game is told which characters those
/// are (<see cref="TextCoverage"/>) and shows its own texts in English instead.
/// </summary>
public sealed class FontBook : IDisposable
{
    /// <summary>Atlas size of the main face: large, so text stays crisp when drawn big.</summary>
    public const int MainLoadSize = 96;

    /// <summary>Atlas size of fallback faces, which may hold thousands of CJK characters.</summary>
    public const int FallbackLoadSize = 80;

    /// <summary>Atlas size of the display face used for big lettering in pictures (the logo).</summary>
    public const int DisplayLoadSize = 200;

    /// <summary>Shortest time between two rebuilds for newly seen characters.</summary>
    public const double RebuildInterval = 0.3;

    /// <summary>Advance given to a character that has no glyph (yet).</summary>
    private const float BlankAdvance = 0.5f;

    /// <summary>The box drawn for a character no font has, as shares of the font size (left, top, width, height).</summary>
    private static readonly (float X, float Y, float W, float H) _missingBox = (0.06f, 0.2f, 0.38f, 0.6f);

    private readonly List<FontFace> _faces = [];
    private readonly Queue<string> _unopened;
    private readonly Dictionary<int, FontFace?> _owner = [];
    private readonly Dictionary<int, Glyph> _glyphs = [];
    private readonly HashSet<int> _pending = [];
    private double _lastRebuild = double.NegativeInfinity;

    private FontBook(FontFace main, IEnumerable<string> fallbackPaths)
    {
        _faces.Add(main);
        _unopened = new Queue<string>(fallbackPaths);
    }

    public FontFace Main => _faces[0];

    /// <summary>Changes whenever glyph measures change, so cached layouts know to redo themselves.</summary>
    public int Generation { get; private set; }

    public bool HasPending => _pending.Count > 0;

    /// <summary>What the atlases of every opened face take in memory.</summary>
    public long AtlasBytes => _faces.Sum(f => f.AtlasBytes);

    /// <summary>Finds the system fonts and loads them with the given characters.</summary>
    public static FontBook Load(FontFinder finder, IEnumerable<int> usual, IEnumerable<int> needed)
    {
        var book = Prepare(finder, usual, needed);
        book.Finish();
        return book;
    }

    /// <summary>
    /// Everything of <see cref="Load"/> that needs no graphics context: finding the faces, choosing the characters
    /// and rasterising the atlases. Safe on another thread; <see cref="Finish"/> uploads the atlases on the
    /// window's thread.
    /// </summary>
    public static FontBook Prepare(FontFinder finder, IEnumerable<int> usual, IEnumerable<int> needed)
    {
        FontFace? main = null;
        foreach (var path in finder.FindAll(FontFinder.MainFaces))
        {
            main = FontFace.Open(path, MainLoadSize);
            if (main != null)
            {
                break;
            }
        }
        if (main == null)
        {
            GameLog.LogOnce("Fonts: no system font found; text uses raylib's small built-in font (Latin letters only)");
            main = FontFace.BuiltIn();
        }
        var fallbacks = finder.FindAll(FontFinder.MainFaces.Concat(FontFinder.FallbackFaces))
            .Where(p => Path.GetFileName(p) != main.Name);
        var book = new FontBook(main, fallbacks);

        // The usual ranges go to the main face only where it has them; anything else waits until it is shown.
        foreach (var cp in usual)
        {
            if (main.Covers(cp))
            {
                book._owner[cp] = main;
                main.Assign(cp);
            }
        }
        foreach (var cp in needed)
        {
            book.Resolve(cp);
        }
        foreach (var face in book.FacesToBuild())
        {
            face.Prepare();
        }
        return book;
    }

    /// <summary>Uploads the prepared atlases (on the window's thread) and makes this the book texts are measured by.</summary>
    public void Finish(bool measuresTexts = true)
    {
        Build();
        if (!measuresTexts)
        {
            return;
        }
        foreach (var face in _faces.Where(f => f.Loaded))
        {
            GameLog.Log($"Fonts: {face.Name} at {face.LoadSize} px with {face.CharacterCount} characters{(face == Main ? " (main)" : "")}");
        }
        TextCoverage.Covers = Covers;
    }

    // A fallback face that was only opened to be asked (and holds nothing but the space) stays unloaded.
    private IEnumerable<FontFace> FacesToBuild() => _faces.Where(f => f.Dirty && (f == Main || f.CharacterCount > 1)).ToList();

    /// <summary>
    /// The main face again at a large size with only Latin letters, for big lettering drawn into pictures; null
    /// when the system has no font file.
    /// </summary>
    public FontBook? LoadDisplay()
    {
        var book = PrepareDisplay();
        book?.Finish(measuresTexts: false);
        return book;
    }

    /// <summary>The display face made ready up to its upload, as <see cref="Prepare"/> does (safe on another thread).</summary>
    public FontBook? PrepareDisplay()
    {
        if (Main.IsBuiltIn || Main.Path == null)
        {
            return null;
        }
        var face = FontFace.Open(Main.Path, DisplayLoadSize);
        if (face == null)
        {
            return null;
        }
        var book = new FontBook(face, []);
        foreach (var cp in Enumerable.Range(0x20, 0x5F).Concat(Enumerable.Range(0xA0, 0x60)).Where(face.Covers))
        {
            book._owner[cp] = face;
            face.Assign(cp);
        }
        foreach (var f in book.FacesToBuild())
        {
            f.Prepare();
        }
        return book;
    }

    /// <summary>Whether every character of a text has a glyph here (without queueing the missing ones).</summary>
    public bool HasAll(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!_glyphs.ContainsKey(rune.Value))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Whether some font here draws a character. Asking may open fallback faces to read what they hold, but loads
    /// no glyph: the question is asked of texts that may never be drawn (every language's name, every text of the
    /// sheet), and a glyph is loaded when it is first drawn.
    /// </summary>
    public bool Covers(int cp)
    {
        if (!_owner.TryGetValue(cp, out var face))
        {
            Resolve(cp, assign: false);
            face = _owner.GetValueOrDefault(cp);
        }
        return face != null;
    }

    /// <summary>The glyph of a character; false (and the character queued) when none is loaded.</summary>
    public bool TryGlyph(int cp, out Glyph glyph)
    {
        if (_glyphs.TryGetValue(cp, out glyph))
        {
            return true;
        }
        // Not known yet, or known to a face that has not loaded it: load it with the next rebuild.
        if (!_owner.TryGetValue(cp, out var face) || face != null)
        {
            _pending.Add(cp);
        }
        return false;
    }

    /// <summary>A character's advance at font size 1.</summary>
    public float Advance(int cp) => TryGlyph(cp, out var g) ? g.UnitAdvance : BlankAdvance;

    /// <summary>Draws one character with its top-left line corner at (x, y).</summary>
    public void Draw(int cp, float x, float y, float size, Color color)
    {
        if (!TryGlyph(cp, out var g))
        {
            if (_owner.TryGetValue(cp, out var face) && face == null && (!Rune.TryCreate(cp, out var rune) || !TextCoverage.NeedsNoGlyph(rune)))
            {
                var box = new Rectangle(x + (_missingBox.X * size), y + (_missingBox.Y * size), _missingBox.W * size, _missingBox.H * size);
                Raylib.DrawRectangleLinesEx(box, Math.Max(1, size * 0.06f), color);
            }
            return;
        }
        if (g.Source.Width <= 0)
        {
            return;
        }
        var k = size / g.BaseSize;
        var pad = g.Padding;
        var src = new Rectangle(g.Source.X - pad, g.Source.Y - pad, g.Source.Width + (2 * pad), g.Source.Height + (2 * pad));
        var dst = new Rectangle(x + ((g.OffsetX - pad) * k), y + ((g.OffsetY - pad) * k), src.Width * k, src.Height * k);
        Raylib.DrawTexturePro(g.Texture, src, dst, Vector2.Zero, 0, color);
    }

    /// <summary>Loads characters seen since the last rebuild; call between frames.</summary>
    public void Update(double now, bool force = false)
    {
        if (_pending.Count == 0 || (!force && now - _lastRebuild < RebuildInterval))
        {
            return;
        }
        _lastRebuild = now;
        foreach (var cp in _pending.ToArray())
        {
            if (_owner.TryGetValue(cp, out var face))
            {
                face?.Assign(cp);
            }
            else
            {
                Resolve(cp);
            }
        }
        _pending.Clear();
        Build();
    }

    private void Resolve(int cp, bool assign = true)
    {
        if (_owner.ContainsKey(cp) || cp < 32)
        {
            return;
        }
        var face = _faces.FirstOrDefault(f => f.Covers(cp));
        while (face == null && _unopened.Count > 0)
        {
            var opened = FontFace.Open(_unopened.Dequeue(), FallbackLoadSize);
            if (opened == null)
            {
                continue;
            }
            _faces.Add(opened);
            if (opened.Covers(cp))
            {
                face = opened;
                GameLog.Log($"Fonts: {opened.Name} draws the {Scripts.NameOf(cp)} characters the main font lacks");
            }
        }
        _owner[cp] = face;
        if (face == null)
        {
            GameLog.LogOnce($"Fonts: no font here has {Scripts.NameOf(cp)} characters; the game's texts in them are shown in English, other such characters as boxes");
            return;
        }
        if (assign)
        {
            face.Assign(cp);
        }
    }

    /// <summary>Counts the atlas rebuilds, so a picture drawn before one knows it is out of date.</summary>
    public int Builds { get; private set; }

    private void Build()
    {
        Builds++;
        var changed = false;
        foreach (var face in FacesToBuild())
        {
            face.Load();
            changed = true;
        }
        if (!changed)
        {
            return;
        }
        _glyphs.Clear();
        foreach (var face in _faces)
        {
            foreach (var (cp, glyph) in face.Glyphs)
            {
                if (_owner.TryGetValue(cp, out var owner) ? owner == face : face == Main)
                {
                    _glyphs[cp] = glyph;
                }
            }
        }
        Generation++;
    }

    /// <summary>The usual characters: ASCII, Latin-1, Latin Extended-A, Cyrillic, Hebrew and common punctuation.</summary>
    public static IEnumerable<int> UsualCharacters()
    {
        static IEnumerable<int> R(int a, int b) => Enumerable.Range(a, b - a + 1);
        return R(0x20, 0x7E).Concat(R(0xA0, 0xFF)).Concat(R(0x100, 0x17F)).Concat(R(0x400, 0x45F)).Concat(R(0x490, 0x491))
            .Concat(R(0x5B0, 0x5C7)).Concat(R(0x5D0, 0x5EA)).Concat(R(0x5F0, 0x5F4))
            .Concat([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2713, 0x00D7]);
    }

    /// <summary>Chinese, Japanese and Korean characters and their punctuation: the line-breaking set plus Hangul and half-width forms.</summary>
    public static bool IsEastAsian(int cp) => TextLayout.IsCjk(cp) || cp is (>= 0xAC00 and <= 0xD7AF) or (>= 0xFF61 and <= 0xFFEF);

    /// <summary>Every character in the game's text files (catalogues, localisation sheet, name lists).</summary>
    public static IEnumerable<int> CharactersInFolder(string folder)
    {
        var set = new HashSet<int>();
        if (!Directory.Exists(folder))
        {
            return set;
        }
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var ext = Path.GetExtension(file).ToLowerInvariant();
            if (ext is not (".csv" or ".txt" or ".json"))
            {
                continue;
            }
            string text;
            try
            {
                text = File.ReadAllText(file);
            }
            catch (IOException)
            {
                continue;
            }
            for (var i = 0; i < text.Length; i++)
            {
                int cp = text[i];
                if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                {
                    cp = char.ConvertToUtf32(text[i], text[i + 1]);
                    i++;
                }
                if (cp >= 32 && cp != 0x7F && cp != 0xFEFF)
                {
                    set.Add(cp);
                }
            }
        }
        return set;
    }

    public void Dispose()
    {
        foreach (var face in _faces)
        {
            face.Dispose();
        }
        _faces.Clear();
    }
}
