using HeroHoard.Game.Host.Simulation;

namespace HeroHoard.Desktop.Simulation;

public static partial class SimulationReport
{
    public static string Write(string outDir, SimulationOptions options, IReadOnlyList<List<PlayerRow>> players, Simulator.Outcome outcome)
    {
        var path = Path.Combine(outDir, "report.md");
        File.WriteAllText(path, "# stub\n");
        return path;
    }
}
