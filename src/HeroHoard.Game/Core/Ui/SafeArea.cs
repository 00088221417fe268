using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>How the screen is turned.</summary>
public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>
/// Keeps a layout out of a notch: in landscape the side with the notch is inset by the system's safe area.
/// On the desktop the whole window is safe, so the rectangle stays full unless a safe area is reported.
/// </summary>
public sealed class SafeArea : Behaviour
{
    /// <summary>Also inset the right edge in landscape-right.</summary>
    public bool right;

    /// <summary>The screen's orientation, safe rectangle (x, width) and width; the desktop reports the full window.</summary>
    public static Func<(ScreenOrientation Orientation, float SafeX, float SafeWidth, float ScreenWidth)> screen =
        () => (ScreenOrientation.Portrait, 0, Runtime.CanvasWidth, Runtime.CanvasWidth);

    private ScreenOrientation? _last;
    private RectF _full;

    protected override void Awake()
    {
        _full = Node.Rect;
        Listen(GlobalTime.update_event, Check);
    }

    protected override void OnEnable() => Check();

    private void Check()
    {
        var info = screen();
        if (_last == info.Orientation)
        {
            return;
        }
        _last = info.Orientation;
        var (left, rightAnchor) = Anchors(info.Orientation, info.SafeX, info.SafeWidth, info.ScreenWidth, right);
        Node.Rect = _full with { X = _full.X + (left * _full.W), W = (rightAnchor - left) * _full.W };
    }

    /// <summary>The left and right anchors (0–1) of the layout for an orientation and safe area.</summary>
    public static (float Left, float Right) Anchors(ScreenOrientation orientation, float safeX, float safeWidth, float screenWidth, bool insetRight)
    {
        var left = orientation == ScreenOrientation.LandscapeLeft ? 0.9f * (safeX / screenWidth) : 0f;
        var rightAnchor = orientation == ScreenOrientation.LandscapeRight && insetRight ? (safeX + safeWidth) / screenWidth : 1f;
        return (left, rightAnchor);
    }
}
