using HeroHoard.Engine;

namespace HeroHoard.Desktop.Rendering;

/// <summary>Fits the portrait canvas into the window, centred with bars, and maps window points back onto it.</summary>
public static class Letterbox
{
    /// <summary>The canvas's rectangle in window pixels.</summary>
    public static RectF Fit(float windowWidth, float windowHeight)
    {
        var scale = Math.Min(windowWidth / Runtime.CanvasWidth, windowHeight / Runtime.CanvasHeight);
        if (scale <= 0 || float.IsNaN(scale))
        {
            return new RectF(0, 0, 0, 0);
        }
        var w = Runtime.CanvasWidth * scale;
        var h = Runtime.CanvasHeight * scale;
        return new RectF(MathF.Floor((windowWidth - w) / 2), MathF.Floor((windowHeight - h) / 2), w, h);
    }

    /// <summary>A window point in canvas units (points on the bars fall outside 0–1080 × 0–1920).</summary>
    public static (float X, float Y) ToCanvas(float windowX, float windowY, float windowWidth, float windowHeight)
    {
        var box = Fit(windowWidth, windowHeight);
        if (box.W <= 0)
        {
            return (0, 0);
        }
        var scale = box.W / Runtime.CanvasWidth;
        return ((windowX - box.X) / scale, (windowY - box.Y) / scale);
    }
}
