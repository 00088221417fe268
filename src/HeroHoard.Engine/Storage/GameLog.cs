namespace HeroHoard.Engine;

/// <summary>The debug log: fixed texts for technical failures ("Error Save File", …), kept for tests and written out.</summary>
public static class GameLog
{
    private static readonly List<string> _lines = [];
    private static readonly HashSet<string> _once = [];

    /// <summary>Receives each line as it is logged (the desktop prints and files them).</summary>
    public static Action<string>? Sink { get; set; }

    public static IReadOnlyList<string> Lines => _lines;

    public static void Log(string line)
    {
        lock (_lines)
        {
            _lines.Add(line);
            if (_lines.Count > 2000)
            {
                _lines.RemoveRange(0, 1000);
            }
        }
        Sink?.Invoke(line);
    }

    /// <summary>Logs a line only the first time it is seen in a run.</summary>
    public static void LogOnce(string line)
    {
        if (_once.Add(line))
        {
            Log(line);
        }
    }

    public static bool Contains(string line)
    {
        lock (_lines)
        {
            return _lines.Contains(line);
        }
    }

    public static void Clear()
    {
        lock (_lines)
        {
            _lines.Clear();
        }
        _once.Clear();
    }
}
