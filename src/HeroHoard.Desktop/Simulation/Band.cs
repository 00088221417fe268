using HeroHoard.Game.Host.Simulation;

namespace HeroHoard.Desktop.Simulation;

/// <summary>A counter over matches across players: at each match the median and the 10th and 90th percentiles.</summary>
public sealed record Band(double[] Matches, double[] Median, double[] Low, double[] High)
{
    /// <summary>Follows one counter; a player with fewer rows than the longest simply stops counting at its last.</summary>
    public static Band Over(IReadOnlyList<List<PlayerRow>> players, Func<PlayerRow, double> counter)
    {
        var length = players.Count == 0 ? 0 : players.Max(p => p.Count);
        var matches = new double[length];
        var median = new double[length];
        var low = new double[length];
        var high = new double[length];
        var values = new List<double>(players.Count);
        for (var m = 0; m < length; m++)
        {
            values.Clear();
            foreach (var rows in players)
            {
                if (m < rows.Count)
                {
                    values.Add(counter(rows[m]));
                }
            }
            matches[m] = m + 1;
            median[m] = Percentile(values, 50);
            low[m] = Percentile(values, 10);
            high[m] = Percentile(values, 90);
        }
        return new Band(matches, median, low, high);
    }

    /// <summary>The p-th percentile, interpolated between the two nearest ranks; 0 for no values.</summary>
    public static double Percentile(IReadOnlyCollection<double> values, double p)
    {
        if (values.Count == 0)
        {
            return 0;
        }
        var sorted = values.Order().ToArray();
        var rank = p / 100 * (sorted.Length - 1);
        var below = (int)Math.Floor(rank);
        var above = Math.Min(below + 1, sorted.Length - 1);
        return sorted[below] + ((rank - below) * (sorted[above] - sorted[below]));
    }
}
