using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using HeroHoard.Engine;

namespace HeroHoard.Game.Features.Telemetry;

/// <summary>
/// The analytics file: one JSON object a line (time in UTC, event name, optionally the failure text), kept in the
/// data folder and never sent anywhere. It rotates once it reaches <see cref="MaxBytes"/>; a disk that refuses a
/// write switches it off for the run after one line in the game log, so the game itself never notices.
/// </summary>
public sealed class AnalyticsLog(string path, TimeProvider clock)
{
    public const string FileName = "analytics.log";

    /// <summary>The file is moved to "analytics.log.1" (replacing the one before) before it would pass this size.</summary>
    public const long MaxBytes = 1024 * 1024;

    /// <summary>Failure texts come from the sponsors' libraries; anything longer is cut here.</summary>
    public const int MaxErrorText = 500;

    public const string DiskErrorLine = "Error Write Analytics";

    private static readonly JsonWriterOptions _writer = new() { Encoder = JavaScriptEncoder.Default };

    public string Path { get; } = path;

    public string RotatedPath => Path + ".1";

    /// <summary>False after a write failed; nothing is written again this run.</summary>
    public bool On { get; private set; } = true;

    public void Write(string name, string? errorName = null)
    {
        if (!On)
        {
            return;
        }
        try
        {
            var line = Line(clock.GetUtcNow(), name, errorName);
            var file = new FileInfo(Path);
            if (file.Exists && file.Length + line.Length > MaxBytes)
            {
                File.Move(Path, RotatedPath, overwrite: true);
            }
            using var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read);
            stream.Write(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            On = false;
            GameLog.LogOnce(DiskErrorLine);
        }
    }

    /// <summary>The bytes of one line, newline included; texts are JSON-escaped, so a line never breaks in two.</summary>
    public static byte[] Line(DateTimeOffset time, string name, string? errorName)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, _writer))
        {
            json.WriteStartObject();
            json.WriteString("time", time.UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", System.Globalization.CultureInfo.InvariantCulture));
            json.WriteString("name", name);
            if (errorName != null)
            {
                json.WriteString("ErrorName", Cap(errorName));
            }
            json.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>Cuts a text to the cap without splitting a surrogate pair.</summary>
    private static string Cap(string text)
    {
        if (text.Length <= MaxErrorText)
        {
            return text;
        }
        var end = MaxErrorText;
        if (char.IsHighSurrogate(text[end - 1]))
        {
            end--;
        }
        return new StringBuilder(text, 0, end, end + 1).Append('…').ToString();
    }
}
