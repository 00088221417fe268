using HeroHoard.Engine;
using Raylib_cs;

namespace HeroHoard.Desktop.Rendering;

/// <summary>Nested clipping rectangles on the current target; each new one is intersected with the one around it.</summary>
public sealed class ClipStack
{
    private readonly Stack<RectF> _stack = new();
    private RectF _bounds;

    public ClipStack(float width, float height) => _bounds = new RectF(0, 0, width, height);

    /// <summary>The area drawing may touch now.</summary>
    public RectF Current => _stack.Count > 0 ? _stack.Peek() : _bounds;

    public bool IsEmpty => Current.W < 1 || Current.H < 1;

    /// <summary>How many clipping rectangles are in force (0: only the canvas's edges).</summary>
    public int Depth => _stack.Count;

    public void Push(RectF rect)
    {
        var clipped = Current.Intersect(rect);
        _stack.Push(Snap(clipped));
        Apply();
    }

    public void Pop()
    {
        if (_stack.Count == 0)
        {
            return;
        }
        _stack.Pop();
        Apply();
    }

    /// <summary>Sets the scissor again (after the target was switched away and back).</summary>
    public void Apply()
    {
        if (_stack.Count == 0)
        {
            Raylib.EndScissorMode();
            return;
        }
        var r = _stack.Peek();
        Raylib.BeginScissorMode((int)r.X, (int)r.Y, Math.Max(0, (int)r.W), Math.Max(0, (int)r.H));
    }

    /// <summary>Stops clipping without forgetting the stack.</summary>
    public void Suspend()
    {
        if (_stack.Count > 0)
        {
            Raylib.EndScissorMode();
        }
    }

    public void Clear()
    {
        var had = _stack.Count > 0;
        _stack.Clear();
        if (had)
        {
            Raylib.EndScissorMode();
        }
    }

    internal static RectF Snap(RectF r)
    {
        var x = MathF.Round(r.X);
        var y = MathF.Round(r.Y);
        return new RectF(x, y, Math.Max(0, MathF.Round(r.Right) - x), Math.Max(0, MathF.Round(r.Bottom) - y));
    }
}
