namespace HeroHoard.Game.Host.Simulation;

/// <summary>A simulated player's main counters after a match.</summary>
/// <param name="Match">Matches played, this one included.</param>
/// <param name="Trophies">The trophy total.</param>
/// <param name="Heroes">Heroes owned.</param>
/// <param name="PassLevel">The pass level reached.</param>
/// <param name="RoadStage">The trophy-road stage the player is on (1–3).</param>
/// <param name="RoadClaimed">Rows of the trophy road claimed, all stages together.</param>
/// <param name="Mode">The mode selected for the next match.</param>
/// <param name="Unlocked">The heroes that joined the collection since the row before, by id.</param>
public sealed record PlayerRow(int Match, int Trophies, int Heroes, int Coins, int Gems, int PassLevel, int RoadStage,
    int RoadClaimed, int Mode, int BoxesOpened, int LevelUps, IReadOnlyList<int> Unlocked);
