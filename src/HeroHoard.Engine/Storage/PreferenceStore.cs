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

    private static Dictionary<string, JsonElement>? _values;
    private static readonly JsonSerializerOptions _options = new()
    {
        WriteIndented = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string FilePath => DataDirectory.File(FileName);

    private static Dictionary<string, JsonElement> Values => _values ??= Read();

    private static Dictionary<string, JsonElement> Read()
    {
        try
        {
            if (File.Exists(FilePath))
            {
                var text = File.ReadAllText(FilePath);
                return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text) ?? [];
            }
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            GameLog.Log("Error Load Preferences");
            KeepAside(FilePath);
        }
        return [];
    }

    /// <summary>Moves an unreadable file to *.corrupt so it can be looked at; never deletes it.</summary>
    public static void KeepAside(string path)
    {
        try
        {
            var target = path + ".corrupt";
            if (File.Exists(target))
            {
                target = path + "." + DateTime.UtcNow.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture) + ".corrupt";
            }
            File.Move(path, target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Log("Error Keep Aside " + System.IO.Path.GetFileName(path));
        }
    }

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string? GetString(string key) =>
        Values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    public static void SetString(string key, string value) => Values[key] = JsonSerializer.SerializeToElement(value, _options);

    public static int GetInt(string key, int fallback = 0) =>
        Values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : fallback;

    public static void SetInt(string key, int value) => Values[key] = JsonSerializer.SerializeToElement(value);

    public static void DeleteKey(string key) => Values.Remove(key);

    /// <summary>Writes the preferences to disk.</summary>
    public static void Flush()
    {
        var text = JsonSerializer.Serialize(Values, _options);
        AtomicFile.WriteAllText(FilePath, text);
    }

    /// <summary>Forgets the in-memory copy; the next read loads the file again.</summary>
    public static void Reload() => _values = null;
}
