using HeroHoard.Engine;
using Image = HeroHoard.Engine.Image;

namespace HeroHoard.Desktop.Rendering;

/// <summary>
/// A fingerprint of everything the renderer would put on the canvas: the same walk as drawing (active nodes,
/// opacity, scale, clipping, what lies inside the canvas) with every property a drawer reads folded into one
/// number, and no drawing at all. When two frames give the same number the canvas would come out the same, so
/// the window need not draw it again: an idle screen costs a walk of its tree instead of a software-rendered
/// 1080 × 1920 picture sixty times a second.
/// </summary>
/// <remarks>
/// Keep it in step with the drawers: a property a drawer starts to read belongs here too, or a change of only
/// that property would stay off the screen until something else moves.
/// </remarks>
public sealed class SceneSignature
{
    private readonly Stack<RectF> _clips = new();
    private readonly RectF _canvas = new(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight);
    private ulong _hash;
    private double _time;

    /// <summary>The fingerprint of the trees as they would be drawn at <paramref name="time"/> (the caret blinks by it).</summary>
    public ulong Of(IReadOnlyList<Node> roots, double time)
    {
        _hash = 14695981039346656037UL;
        _time = time;
        _clips.Clear();
        for (var i = 0; i < roots.Count; i++)
        {
            Mix(i);
            Walk(roots[i], DrawState.Identity);
        }
        return _hash;
    }

    private RectF Clip => _clips.Count > 0 ? _clips.Peek() : _canvas;

    private void Walk(Node node, DrawState state)
    {
        if (!DrawState.Enter(node, state, out var s, out var world))
        {
            return;
        }
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Button { Pressed: true })
            {
                s = s with { Shade = s.Shade * Renderer.PressedShade };
            }
        }
        var screen = s.Map(world);
        var clip = Clip;
        var visible = screen.Right > clip.X && screen.X < clip.Right && screen.Bottom > clip.Y && screen.Y < clip.Bottom;
        if (visible)
        {
            MixWidgets(node, world, s);
        }
        if (node.ChildCount == 0)
        {
            return;
        }
        // A marker between a node's own look and its children keeps a moved subtree from hashing like the old one.
        Mix(0x5eed);
        if (node.ClipChildren)
        {
            var inner = ClipStack.Snap(Clip.Intersect(screen));
            if (inner.W < 1 || inner.H < 1)
            {
                return;
            }
            _clips.Push(inner);
            WalkChildren(node, s);
            _clips.Pop();
        }
        else
        {
            WalkChildren(node, s);
        }
        Mix(0xc105e);
    }

    private void WalkChildren(Node node, DrawState s)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Walk(children[i], s);
        }
    }

    private void MixWidgets(Node node, RectF world, DrawState s)
    {
        var components = node.Components;
        var any = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Image im:
                    Begin(ref any, world, s);
                    Mix(1);
                    Mix(im.Sprite);
                    Mix(im.Tint);
                    Mix((int)im.Shape);
                    Mix(im.CornerRadius);
                    Mix(im.OutlineColor);
                    Mix(im.OutlineWidth);
                    Mix(im.FillAmount);
                    Mix((int)im.Fill);
                    Mix(im.GradientBottom is Rgba b ? b : new Rgba(1, 2, 3, 4));
                    Mix(im.GradientBottom.HasValue ? 1 : 0);
                    break;
                case Slider sl:
                    Begin(ref any, world, s);
                    Mix(2);
                    Mix(sl.Normalized);
                    Mix(sl.FillColor);
                    Mix(sl.BackColor);
                    Mix(sl.OutlineColor);
                    break;
                case HeroHoard.Engine.Text t:
                    Begin(ref any, world, s);
                    Mix(3);
                    Mix(t.Value);
                    Mix(t.Color);
                    Mix(t.Size);
                    Mix((int)t.Align);
                    Mix((t.VerticalCenter ? 1 : 0) | (t.Wrap ? 2 : 0) | (t.ShrinkToFit ? 4 : 0) | (t.Literal ? 8 : 0));
                    Mix(t.Outline);
                    break;
                case InputField f:
                    Begin(ref any, world, s);
                    Mix(4);
                    Mix(f.Text);
                    Mix(f.Placeholder);
                    var caret = f.Focused && f.Interactable && _time % InputFieldDrawer.BlinkPeriod < InputFieldDrawer.BlinkPeriod / 2;
                    Mix((f.Focused ? 1 : 0) | (f.Interactable ? 2 : 0) | (caret ? 4 : 0));
                    break;
            }
        }
    }

    /// <summary>Where and how a node is drawn, mixed in once before its first widget.</summary>
    private void Begin(ref bool any, RectF world, DrawState s)
    {
        if (any)
        {
            return;
        }
        any = true;
        Mix(world.X);
        Mix(world.Y);
        Mix(world.W);
        Mix(world.H);
        Mix(s.Scale);
        Mix(s.XFactor);
        Mix(s.ShiftX);
        Mix(s.ShiftY);
        Mix(s.Alpha);
        Mix(s.Shade);
    }

    private void Mix(ulong value)
    {
        // FNV-1a over whole words, with a final rotate so nearby values spread.
        _hash ^= value;
        _hash *= 1099511628211UL;
        _hash = (_hash << 23) | (_hash >> 41);
    }

    private void Mix(int value) => Mix((ulong)(uint)value);

    private void Mix(float value) => Mix((ulong)BitConverter.SingleToUInt32Bits(value));

    private void Mix(Rgba c) => Mix(((ulong)c.R << 24) | ((ulong)c.G << 16) | ((ulong)c.B << 8) | c.A);

    private void Mix(string? text)
    {
        if (text == null)
        {
            Mix(0xdead);
            return;
        }
        Mix(text.Length);
        Mix(string.GetHashCode(text.AsSpan()));
    }
}
