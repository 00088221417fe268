namespace HeroHoard.Game.Host.Simulation;

/// <summary>Plays one simulated player from a fresh record to its last match; one at a time per process (the game's state is static).</summary>
public static class PlayerRun
{
    /// <summary>
    /// Each player's own seed: the run's seed and the player's number mixed (SplitMix64's finaliser), so
    /// neighbouring players do not draw neighbouring sequences and any player can be played again alone.
    /// </summary>
    public static int Seed(int runSeed, int player)
    {
        var z = unchecked(((ulong)(uint)runSeed << 32) + (ulong)player + 0x9E3779B97F4A7C15UL);
        z = unchecked((z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL);
        z = unchecked((z ^ (z >> 27)) * 0x94D049BB133111EBUL);
        return (int)(z ^ (z >> 31));
    }

    /// <summary>
    /// Plays <paramref name="matches"/> matches for player <paramref name="player"/> in a data folder of its own
    /// under <paramref name="workDir"/>, reports each match done, and writes the player's CSV into <paramref name="outDir"/>.
    /// </summary>
    public static void Play(int runSeed, int player, int matches, string workDir, string outDir, Action<int>? matchDone = null)
    {
        var dataDir = Path.Combine(workDir, $"player-{player + 1}");
        if (Directory.Exists(dataDir))
        {
            Directory.Delete(dataDir, true);
        }
        Directory.CreateDirectory(outDir);
        var rows = new List<PlayerRow>(matches);
        try
        {
            var sim = new SimulatedPlayer(dataDir, Seed(runSeed, player));
            sim.Start($"Player_{player + 1}");
            for (var m = 0; m < matches; m++)
            {
                rows.Add(sim.PlayMatch());
                matchDone?.Invoke(m + 1);
            }
        }
        finally
        {
            GameHost.Quit();
            GameHost.ResetStatics();
        }
        PlayerCsv.Write(Path.Combine(outDir, PlayerCsv.FileName(player)), rows);
        try
        {
            Directory.Delete(dataDir, true);
        }
        catch (IOException)
        {
            // A folder left behind in the work folder is harmless.
        }
    }
}
