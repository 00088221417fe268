using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Core;

/// <summary>The settings of this run (settings.json beside the save), set by the host before start-up.</summary>
public static class GameConfig
{
    public static GameSettings Settings { get; set; } = new();
}
