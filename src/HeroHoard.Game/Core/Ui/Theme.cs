/*
 * Holds the fixed palette and sizes that the Ui factories and the screen builders read, so a
 * change here reaches every place that uses the value. A colour and its Bottom partner are passed
 * together as a panel's fill and gradient bottom.
 */
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>The game's one look: colours, outline widths and text sizes shared by every screen.</summary>
public static class Theme
{
    public static readonly Rgba BackdropTop = new(46, 30, 104);
    public static readonly Rgba BackdropBottom = new(16, 12, 48);
    public static readonly Rgba PanelFill = new(58, 44, 130);
    public static readonly Rgba PanelFillDark = new(34, 26, 84);
    public static readonly Rgba Outline = new(18, 12, 38);
    public static readonly Rgba Primary = new(255, 196, 34);
    /// <summary>
    /// Ui.Button falls back to this only when the caller gives no fill and no bottom.
    /// </summary>
    public static readonly Rgba PrimaryBottom = new(240, 140, 20);
    public static readonly Rgba Blue = new(60, 150, 255);
    public static readonly Rgba BlueBottom = new(30, 90, 220);
    public static readonly Rgba Claim = new(80, 210, 70);
    public static readonly Rgba ClaimBottom = new(30, 150, 40);
    public static readonly Rgba Badge = new(235, 40, 50);
    public static readonly Rgba TextLight = Rgba.White;
    public static readonly Rgba TextMuted = new(190, 180, 235);
    public static readonly Rgba BarBack = new(24, 18, 58);
    public static readonly Rgba Gold = new(255, 214, 60);

    /// <summary>Outline width of panels and buttons.</summary>
    public const float OutlineWidth = 7f;

    /// <summary>
    /// Sizes are constants because Ui uses BodySize as a default parameter value.
    /// </summary>
    public const float TitleSize = 84f;
    public const float BodySize = 52f;
    public const float SmallSize = 40f;
}
