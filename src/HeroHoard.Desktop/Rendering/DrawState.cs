using HeroHoard.Engine;
using Raylib_cs;

namespace HeroHoard.Desktop.Rendering;

/// <summary>
/// What a node inherits from its ancestors while drawing: a uniform scale and shift (node scale
/// animations), the opacity, and a shade (a held button draws a little darker).
/// </summary>
public readonly record struct DrawState(float Scale, float ShiftX, float ShiftY, float Alpha, float Shade)
{
    public static readonly DrawState Identity = new(1, 0, 0, 1, 1);

    /// <summary>An extra horizontal factor (a picture turning about its vertical axis); negative mirrors.</summary>
    public float XFactor { get; init; } = 1;

    /// <summary>Pictures are drawn mirrored left to right.</summary>
    public bool Mirrored => XFactor < 0;

    /// <summary>The state for the children of a node scaled by <paramref name="k"/> around a canvas point.</summary>
    public DrawState ScaledAround(float k, float cx, float cy) =>
        this with { Scale = Scale * k, ShiftX = ShiftX + (Scale * XFactor * cx * (1 - k)), ShiftY = ShiftY + (Scale * cy * (1 - k)) };

    /// <summary>The state for a node narrowed (or mirrored) by <paramref name="k"/> around a vertical line.</summary>
    public DrawState ScaledAroundX(float k, float cx) =>
        this with { XFactor = XFactor * k, ShiftX = ShiftX + (Scale * XFactor * cx * (1 - k)) };

    /// <summary>
    /// What a node's subtree is drawn with: its opacity and scales applied to the state around it. False when
    /// nothing of it shows (inactive, faded out, or scaled to nothing).
    /// </summary>
    public static bool Enter(Node node, DrawState around, out DrawState state, out RectF world)
    {
        state = around;
        world = default;
        if (!node.ActiveInHierarchy)
        {
            return false;
        }
        var alpha = around.Alpha * node.Alpha;
        if (alpha <= 0.004f)
        {
            return false;
        }
        world = node.WorldRect;
        state = around with { Alpha = alpha };
        if (MathF.Abs(node.Scale - 1) > 0.0001f)
        {
            if (node.Scale <= 0.0001f)
            {
                return false;
            }
            state = state.ScaledAround(node.Scale, world.CenterX, world.CenterY);
        }
        if (MathF.Abs(node.ScaleX - 1) > 0.0001f)
        {
            if (MathF.Abs(node.ScaleX) <= 0.0001f)
            {
                return false;
            }
            state = state.ScaledAroundX(node.ScaleX, world.CenterX);
        }
        return true;
    }

    public RectF Map(RectF r)
    {
        var x = (r.X * Scale * XFactor) + ShiftX;
        var w = r.W * Scale * XFactor;
        if (w < 0)
        {
            x += w;
            w = -w;
        }
        return new RectF(x, (r.Y * Scale) + ShiftY, w, r.H * Scale);
    }

    /// <summary>The colour with this state's opacity and shade applied.</summary>
    public Color Apply(Rgba c) => new(
        (byte)(c.R * Shade), (byte)(c.G * Shade), (byte)(c.B * Shade), (byte)Math.Clamp(c.A * Alpha, 0, 255));

    /// <summary>A tint for a premultiplied picture: colour channels carry the opacity too.</summary>
    public Color ApplyPremultiplied(Rgba c)
    {
        var a = Math.Clamp(c.A * Alpha / 255f, 0, 1);
        return new Color((byte)(c.R * Shade * a), (byte)(c.G * Shade * a), (byte)(c.B * Shade * a), (byte)(a * 255));
    }
}
