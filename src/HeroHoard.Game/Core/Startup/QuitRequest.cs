namespace HeroHoard.Game.Core;

/// <summary>
/// A screen asks the game to close. The host ends its loop at the next frame and closes the way a closed window
/// does, so the record is written on the way out: nothing in the game ever exits the process itself.
/// </summary>
public static class QuitRequest
{
    /// <summary>Something in the game asked to close.</summary>
    public static bool Asked { get; private set; }

    public static void Ask() => Asked = true;

    public static void Reset() => Asked = false;
}
