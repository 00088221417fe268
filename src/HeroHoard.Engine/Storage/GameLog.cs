namespace HeroHoard.Engine;

/// <summary>How serious a logged line is; only errors and exceptions are ever reported.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The debug log: fixed texts for technical failures ("Error Save File", …), kept for tests and written out.</summary>
public static class GameLog
{
    private static readonly List<string> _lines = [];
    private static readonly HashSet<string> _once = [];

    /// <summary>Receives each line as it is logged, followed by its stack trace when it has one (the desktop prints and files them).</summary>
    public static Action<string>? Sink { get; set; }

    public static IReadOnlyList<string> Lines => _lines;

    /// <summary>Every logged message with its stack trace (empty when none) and level; cleared with the log.</summary>
    public static event Action<string, string, LogLevel>? MessageLogged;

    public static void Log(string line) => Log(line, "", LogLevel.Info);

    public static void Warning(string line) => Log(line, "", LogLevel.Warning);

    public static void Error(string line, string stackTrace = "") => Log(line, stackTrace, LogLevel.Error);

    /// <summary>An exception at exception level with its stack trace; <paramref name="what"/> says where it was caught.</summary>
    public static void Exception(Exception e, string what = "") =>
        Log((what.Length > 0 ? what + ": " : "") + e.GetType().Name + ": " + e.Message, e.StackTrace ?? "", LogLevel.Exception);

    public static void Log(string line, string stackTrace, LogLevel level)
    {
        lock (_lines)
        {
            _lines.Add(line);
            if (_lines.Count > 2000)
            {
                _lines.RemoveRange(0, 1000);
            }
        }
        // The file keeps the trace too: a crash read from game.log afterwards needs to say where it happened.
        Sink?.Invoke(stackTrace.Length == 0 ? line : line + "\n" + stackTrace);
        MessageLogged?.Invoke(line, stackTrace, level);
    }

    /// <summary>Logs a line only the first time it is seen in a run.</summary>
    public static void LogOnce(string line, LogLevel level = LogLevel.Info, string stackTrace = "")
    {
        bool first;
        lock (_lines)
        {
            first = _once.Add(line);
        }
        if (first)
        {
            Log(line, stackTrace, level);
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
            _once.Clear();
        }
        MessageLogged = null;
    }
}
