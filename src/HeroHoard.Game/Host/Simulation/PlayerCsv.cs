using System.Globalization;
using System.Text;

namespace HeroHoard.Game.Host.Simulation;

/// <summary>
/// One simulated player's counters as CSV, a row per match. Written with invariant numbers and "\n" line ends, so
/// the same seed gives the same bytes on any machine.
/// </summary>
public static class PlayerCsv
{
    public const string Header = "match,trophies,heroes,coins,gems,pass_level,road_stage,road_claimed,mode,boxes_opened,level_ups,unlocked";

    public static string FileName(int player) => string.Create(CultureInfo.InvariantCulture, $"player-{player + 1:000}.csv");

    public static string Line(PlayerRow r) => string.Create(CultureInfo.InvariantCulture,
        $"{r.Match},{r.Trophies},{r.Heroes},{r.Coins},{r.Gems},{r.PassLevel},{r.RoadStage},{r.RoadClaimed},{r.Mode},{r.BoxesOpened},{r.LevelUps},{string.Join(';', r.Unlocked)}");

    public static void Write(string path, IEnumerable<PlayerRow> rows)
    {
        var text = new StringBuilder(Header).Append('\n');
        foreach (var row in rows)
        {
            text.Append(Line(row)).Append('\n');
        }
        File.WriteAllText(path, text.ToString(), new UTF8Encoding(false));
    }

    /// <summary>Reads a file <see cref="Write"/> wrote; a line that is not one of its rows throws with its number.</summary>
    public static List<PlayerRow> Read(string path)
    {
        var rows = new List<PlayerRow>();
        var lines = File.ReadAllLines(path);
        if (lines.Length == 0 || lines[0] != Header)
        {
            throw new FormatException($"{path}: not a player file (header)");
        }
        for (var i = 1; i < lines.Length; i++)
        {
            var f = lines[i].Split(',');
            if (f.Length != 12)
            {
                throw new FormatException($"{path}: line {i + 1} has {f.Length} fields");
            }
            var n = new int[11];
            for (var k = 0; k < 11; k++)
            {
                if (!int.TryParse(f[k], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out n[k]))
                {
                    throw new FormatException($"{path}: line {i + 1}, field {k + 1} is not a number");
                }
            }
            var unlocked = f[11].Length == 0 ? [] : f[11].Split(';').Select(x => int.Parse(x, CultureInfo.InvariantCulture)).ToList();
            rows.Add(new PlayerRow(n[0], n[1], n[2], n[3], n[4], n[5], n[6], n[7], n[8], n[9], n[10], unlocked));
        }
        return rows;
    }
}
