namespace HeroHoard.Game.Core;

/// <summary>How a screen being opened treats the screens already open. The numbers are kept in the stack.</summary>
public enum CloseType
{
    /// <summary>Hide the screen below (and drop the pop-ups above it); back shows it again.</summary>
    closeLast = 0,

    /// <summary>Close and forget every open screen.</summary>
    closeAll = 1,

    /// <summary>Open on top of what is shown.</summary>
    noClose = 2,

    /// <summary>Hide every open screen but remember which were shown; back shows them again.</summary>
    closeAllSaveOpen = 3,
}
