using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace HeroHoard.Engine;

/// <summary>
/// Key-value preferences kept in prefs.json in the data folder. Changes stay in memory until Flush,
/// which writes the file atomically.
/// </summary>
public static class PreferenceStore
{
    public const string FileName = "prefs.json";

    // Values are texts or integers; they are written with a plain JSON writer, which keeps a large
    // text (the saved record) cheap to store.
    private static Dictionary<string, object>? _values;

    private static readonly JsonWriterOptions _writerOptions = new()
    {
        Indented = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string FilePath => DataDirectory.File(FileName);

    private static Dictionary<string, object> Values => _values ??= Read();

    /// <summary>
    /// Reads the file. A file that cannot be read whole (not JSON, not an object, a text that is no valid UTF-8 or
    /// holds half a surrogate pair) is kept aside and the preferences start empty.
    /// </summary>
    private static Dictionary<string, object> Read()
    {
        var values = new Dictionary<string, object>();
        try
        {
            if (File.Exists(FilePath))
            {
                using var doc = JsonDocument.Parse(File.ReadAllBytes(FilePath));
                if (doc.RootElement.ValueKind != JsonValueKind.Object)
                {
                    throw new JsonException("the preferences are not an object");
                }
                foreach (var member in doc.RootElement.EnumerateObject())
                {
                    if (member.Value.ValueKind == JsonValueKind.String)
                    {
                        values[member.Name] = member.Value.GetString()!;
                    }
                    else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var i))
                    {
                        values[member.Name] = i;
                    }
                }
            }
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException
            or InvalidOperationException or ArgumentException)
        {
            // InvalidOperationException: a name or text that does not decode (bad UTF-8, a lone surrogate).
            GameLog.Log("Error Load Preferences");
            KeepAside(FilePath);
            values.Clear();
        }
        return values;
    }

    /// <summary>Moves an unreadable file to a *.corrupt name of its own so it can be looked at; never deletes it.</summary>
    public static void KeepAside(string path) => CorruptCopies.MoveAside(path);

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string? GetString(string key) => Values.TryGetValue(key, out var v) ? v as string : null;

    public static void SetString(string key, string value) => Values[key] = value;

    public static int GetInt(string key, int fallback = 0) => Values.TryGetValue(key, out var v) && v is int i ? i : fallback;

    public static void SetInt(string key, int value) => Values[key] = value;

    public static void DeleteKey(string key) => Values.Remove(key);

    /// <summary>Writes the preferences to disk.</summary>
    public static void Flush() => AtomicFile.WriteAllBytes(FilePath, Serialize().Span);

    /// <summary>
    /// Adds the preferences file to <paramref name="batch"/>, to be written with the other files of its commit.
    /// Returns the file's index in the batch.
    /// </summary>
    public static int FlushWith(AtomicWriteBatch batch) => batch.Add(FilePath, Serialize().Span);

    // Kept between writes: the file holds the whole saved record, and regrowing a buffer to its size every save
    // would copy it several times over.
    private static readonly ArrayBufferWriter<byte> _buffer = new(16 * 1024);

    private static Utf8JsonWriter? _writer;

    /// <summary>The file's bytes, in the reused buffer (valid until the next write).</summary>
    private static ReadOnlyMemory<byte> Serialize()
    {
        _buffer.ResetWrittenCount();
        var writer = _writer;
        if (writer is null)
        {
            writer = _writer = new Utf8JsonWriter(_buffer, _writerOptions);
        }
        else
        {
            writer.Reset(_buffer);
        }
        writer.WriteStartObject();
        foreach (var (key, value) in Values)
        {
            if (value is int i)
            {
                writer.WriteNumber(key, i);
            }
            else
            {
                writer.WriteString(key, (string)value);
            }
        }
        writer.WriteEndObject();
        writer.Flush();
        return _buffer.WrittenMemory;
    }

    /// <summary>Forgets the in-memory copy; the next read loads the file again.</summary>
    public static void Reload() => _values = null;
}
