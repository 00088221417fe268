namespace HeroHoard.Game.Core;

/// <summary>
/// Where the frame's square buttons sit, so a screen can line its title up with them without knowing who
/// builds the frame.
/// </summary>
public static class FrameLayout
{
    /// <summary>Size of the frame's square buttons (back, menu).</summary>
    public const float ButtonSize = 140f;

    /// <summary>Top margin of the frame.</summary>
    public const float Top = 30f;
}
