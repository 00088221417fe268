/*
 * Holds a rectangle as an immutable value, with y growing downwards; edges are computed from
 * corner and size.
 */
namespace HeroHoard.Engine;

/// <summary>A rectangle in canvas units: top-left corner and size.</summary>
public readonly record struct RectF(float X, float Y, float W, float H)
{
    public float Right => X + W;
    public float Bottom => Y + H;
    public float CenterX => X + (W / 2);
    public float CenterY => Y + (H / 2);

    /// <summary>
    /// Right and bottom edges are excluded, so touching rectangles share no point and an empty one
    /// contains none.
    /// </summary>
    public bool Contains(float px, float py) => px >= X && px < X + W && py >= Y && py < Y + H;

    public RectF Offset(float dx, float dy) => new(X + dx, Y + dy, W, H);

    public RectF Intersect(RectF other)
    {
        var x = Math.Max(X, other.X);
        var y = Math.Max(Y, other.Y);
        var r = Math.Min(Right, other.Right);
        var b = Math.Min(Bottom, other.Bottom);
        // Rectangles that do not overlap give zero size, never negative.
        return new RectF(x, y, Math.Max(0, r - x), Math.Max(0, b - y));
    }
}
