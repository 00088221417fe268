namespace HeroHoard.Game.Core;

/// <summary>
/// A screen put another record in both stores (a restored backup) and asks the game to start again from them. The
/// host does so between two frames: every screen is built anew from the record, so no panel keeps a value of the
/// record it replaced.
/// </summary>
public static class RecordReload
{
    public static bool Asked { get; private set; }

    public static void Ask() => Asked = true;

    public static void Reset() => Asked = false;
}
