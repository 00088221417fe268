using System.Text.Encodings.Web;
using System.Text.Json;
using HeroHoard.Engine;

namespace HeroHoard.Game.Platform;

/// <summary>
/// Settings the game needs at run time that a player or packager may change: kept in settings.json beside
/// the save, written with safe defaults on the first run.
/// </summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    /// <summary>First connectivity probe address; empty turns the check off (the game is fully offline).</summary>
    public string ProbeAddress1 { get; set; } = "";

    /// <summary>Second connectivity probe address, asked when the first fails.</summary>
    public string ProbeAddress2 { get; set; } = "";

    /// <summary>Advertising is switched off entirely.</summary>
    public bool NoAds { get; set; }

    /// <summary>The privacy-policy page opened from the settings screen.</summary>
    public string PrivacyPolicyUrl { get; set; } = "https://herohoard.example/privacy";

    private static readonly JsonSerializerOptions _options = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Reads the settings; a missing file is created with the defaults, an unreadable one kept aside.</summary>
    public static GameSettings Load(string path)
    {
        if (File.Exists(path))
        {
            try
            {
                return JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), _options) ?? new GameSettings();
            }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
            {
                GameLog.Log("Error Load Settings");
                PreferenceStore.KeepAside(path);
            }
        }
        var settings = new GameSettings();
        try
        {
            AtomicFile.WriteAllText(path, JsonSerializer.Serialize(settings, _options));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Log("Error Save Settings");
        }
        return settings;
    }
}
