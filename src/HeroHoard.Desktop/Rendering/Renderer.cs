using System.Numerics;
using HeroHoard.Desktop.Art;
using HeroHoard.Desktop.Typography;
using HeroHoard.Engine;
using Raylib_cs;
using Image = HeroHoard.Engine.Image;

namespace HeroHoard.Desktop.Rendering;

/// <summary>
/// Draws the live scene trees into a canvas-sized texture (1080 × 1920), then shows that texture letterboxed in
/// the window. Nodes are drawn in child order, later ones on top; each node draws its Image, Slider, Text and
/// InputField in that order; scroll views clip their children.
/// </summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Colour of the bars beside the canvas when the window's shape differs from it.</summary>
    public static readonly Color LetterboxColor = new(8, 6, 20, 255);

    /// <summary>How much darker a held button draws.</summary>
    public const float PressedShade = 0.82f;

    private RenderTexture2D _canvas;
    private readonly ClipStack _clip = new(Runtime.CanvasWidth, Runtime.CanvasHeight);
    private readonly ImageDrawer _images;
    private readonly SliderDrawer _sliders;
    private readonly TextDrawer _texts;
    private readonly InputFieldDrawer _fields;
    private bool _drawing;
    private bool _smoothShrink;
    private double _time;

    public Renderer(FontBook fonts, Lazy<FontBook?> display)
    {
        Fonts = fonts;
        Sprites = new SpriteCache(fonts, display) { BeforeDraw = StepAside, AfterDraw = StepBack };
        _canvas = ColourTarget.Load((int)Runtime.CanvasWidth, (int)Runtime.CanvasHeight);
        Raylib.SetTextureFilter(_canvas.Texture, TextureFilter.Bilinear);
        _images = new ImageDrawer(Sprites, _clip);
        _sliders = new SliderDrawer(_clip);
        _texts = new TextDrawer(fonts);
        _fields = new InputFieldDrawer(_texts, _clip);
    }

    public FontBook Fonts { get; }

    public SpriteCache Sprites { get; }

    public Texture2D CanvasTexture => _canvas.Texture;

    /// <summary>Draws every live tree into the canvas texture.</summary>
    public void DrawCanvas(IReadOnlyList<Node> roots, double time)
    {
        _time = time;
        Sprites.BeginFrame(time);
        if (SceneChanged(roots))
        {
            Sprites.DropUnusedAfterNextFrame();
        }
        Raylib.BeginTextureMode(_canvas);
        _drawing = true;
        Blend.Reset();
        Blend.Straight();
        Raylib.ClearBackground(new Color(16, 12, 48, 255));
        _ahead.Clear();
        _aheadNext = 0;
        try
        {
            foreach (var root in roots)
            {
                Walk(root, DrawState.Identity);
            }
        }
        finally
        {
            _clip.Clear();
            Blend.End();
            _drawing = false;
            Raylib.EndTextureMode();
            Sprites.EndFrame();
        }
    }

    private readonly List<Node> _lastRoots = [];

    /// <summary>Whether the live trees are others than at the last frame (a new scene, not a panel opening in one).</summary>
    private bool SceneChanged(IReadOnlyList<Node> roots)
    {
        var same = roots.Count == _lastRoots.Count;
        for (var i = 0; same && i < roots.Count; i++)
        {
            same = ReferenceEquals(roots[i], _lastRoots[i]);
        }
        if (same)
        {
            return false;
        }
        var first = _lastRoots.Count == 0;
        _lastRoots.Clear();
        _lastRoots.AddRange(roots);
        return !first;
    }

    /// <summary>Shows the canvas in the window, scaled to fit with bars beside it.</summary>
    public void Present(int windowWidth, int windowHeight)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(LetterboxColor);
        var box = Letterbox.Fit(windowWidth, windowHeight);
        // Down to half size, bilinear sampling averages neighbouring pixels well; a smaller window needs the
        // canvas's mipmaps (rebuilt every frame, so only then) or thin lines and text edges shimmer.
        var shrink = box.W < Runtime.CanvasWidth * 0.49f;
        if (shrink)
        {
            var texture = _canvas.Texture;
            Raylib.GenTextureMipmaps(ref texture);
            _canvas.Texture = texture;
        }
        if (shrink != _smoothShrink)
        {
            _smoothShrink = shrink;
            Raylib.SetTextureFilter(_canvas.Texture, shrink ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        }
        var src = new Rectangle(0, 0, _canvas.Texture.Width, -_canvas.Texture.Height);
        Raylib.DrawTexturePro(_canvas.Texture, src, new Rectangle(box.X, box.Y, box.W, box.H), Vector2.Zero, 0, Color.White);
        Raylib.EndDrawing();
    }

    /// <summary>Writes the canvas as it was last drawn to a PNG file (1080 × 1920).</summary>
    public bool SaveCanvas(string path)
    {
        var image = Raylib.LoadImageFromTexture(_canvas.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var ok = (bool)Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return ok;
    }

    private void Walk(Node node, DrawState state)
    {
        if (!DrawState.Enter(node, state, out var s, out var world))
        {
            return;
        }
        Image? image = null;
        Slider? slider = null;
        HeroHoard.Engine.Text? text = null;
        InputField? field = null;
        var components = node.Components;
        var several = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Image im:
                    several |= image != null;
                    image ??= im;
                    break;
                case Slider sl:
                    several |= slider != null;
                    slider ??= sl;
                    break;
                case HeroHoard.Engine.Text t:
                    several |= text != null;
                    text ??= t;
                    break;
                case InputField f:
                    several |= field != null;
                    field ??= f;
                    break;
                case Button { Pressed: true }:
                    s = s with { Shade = s.Shade * PressedShade };
                    break;
            }
        }
        var screen = s.Map(world);
        var clip = _clip.Current;
        var visible = screen.Right > clip.X && screen.X < clip.Right && screen.Bottom > clip.Y && screen.Y < clip.Bottom;
        if (!visible && image?.Sprite != null && _clip.Depth > 0 && NearClip(screen, clip))
        {
            // Just outside a scrolling list: likely on screen in a moment.
            _ahead.Add((image.Sprite, world.W, world.H));
        }
        if (visible && (image != null || slider != null || text != null || field != null))
        {
            if (several)
            {
                DrawAll(node, world, screen, s);
            }
            else
            {
                DrawOne(image, slider, text, field, world, screen, s);
            }
        }

        if (node.ChildCount == 0)
        {
            return;
        }
        if (node.ClipChildren)
        {
            _clip.Push(screen);
            if (!_clip.IsEmpty)
            {
                WalkChildren(node, s);
            }
            _clip.Pop();
        }
        else
        {
            WalkChildren(node, s);
        }
    }

    /// <summary>Pictures of the last frame that lay just outside a clipped list, nearest first as met.</summary>
    private readonly List<(string Key, float W, float H)> _ahead = [];
    private int _aheadNext;

    /// <summary>Within one clip's height (or width) of it.</summary>
    private static bool NearClip(RectF screen, RectF clip) =>
        screen.Right > clip.X - clip.W && screen.X < clip.Right + clip.W && screen.Bottom > clip.Y - clip.H && screen.Y < clip.Bottom + clip.H;

    /// <summary>
    /// Readies the pictures just outside the scrolling lists of the last frame, for at most <paramref name="seconds"/>
    /// and at most <paramref name="most"/> of them: read from the picture store, or drawn when
    /// <paramref name="mayDraw"/> (a frame with time to spare). What is left waits for the next call.
    /// </summary>
    public void Prepare(double seconds, bool mayDraw, int most = int.MaxValue)
    {
        var until = Raylib.GetTime() + seconds;
        var made = 0;
        for (; _aheadNext < _ahead.Count; _aheadNext++)
        {
            var (key, w, h) = _ahead[_aheadNext];
            if (Sprites.Holds(key, w, h))
            {
                continue;
            }
            // Not kept on disk and no time to draw it now: later.
            if (made >= most || Raylib.GetTime() >= until || !Sprites.Warm(key, w, h, mayDraw))
            {
                return;
            }
            made++;
        }
    }

    private void WalkChildren(Node node, DrawState s)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Walk(children[i], s);
        }
    }

    private void DrawOne(Image? image, Slider? slider, HeroHoard.Engine.Text? text, InputField? field, RectF world, RectF screen, DrawState s)
    {
        if (image != null)
        {
            _images.Draw(image, world, screen, s);
        }
        if (slider != null)
        {
            _sliders.Draw(slider, screen, s);
        }
        if (text != null)
        {
            _texts.Draw(text, world, screen, s);
        }
        if (field != null)
        {
            _fields.Draw(field, image, world, screen, s, _time);
        }
    }

    /// <summary>The rare node with several widgets of a kind: each kind in order, each instance in attach order.</summary>
    private void DrawAll(Node node, RectF world, RectF screen, DrawState s)
    {
        foreach (var im in node.Components.OfType<Image>())
        {
            _images.Draw(im, world, screen, s);
        }
        foreach (var sl in node.Components.OfType<Slider>())
        {
            _sliders.Draw(sl, screen, s);
        }
        foreach (var t in node.Components.OfType<HeroHoard.Engine.Text>())
        {
            _texts.Draw(t, world, screen, s);
        }
        var background = node.GetComponent<Image>();
        foreach (var f in node.Components.OfType<InputField>())
        {
            _fields.Draw(f, background, world, screen, s, _time);
        }
    }

    /// <summary>A new picture is being drawn into its own texture: leave the canvas for a moment.</summary>
    private void StepAside()
    {
        if (!_drawing)
        {
            return;
        }
        _clip.Suspend();
        Blend.End();
        Raylib.EndTextureMode();
    }

    private void StepBack()
    {
        if (!_drawing)
        {
            return;
        }
        Raylib.BeginTextureMode(_canvas);
        Blend.Reset();
        Blend.Straight();
        _clip.Apply();
    }

    public void Dispose()
    {
        Sprites.Dispose();
        Raylib.UnloadRenderTexture(_canvas);
    }
}
