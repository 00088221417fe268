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

    /// <summary>
    /// The sponsors' interstitial cards are switched off (rewarded videos stay). Off by default: the settings
    /// screen's sponsors switch is its other face.
    /// </summary>
    public bool NoAds { get; set; }

    /// <summary>
    /// A web page (http or https) the settings screen's privacy button opens instead of the game's own privacy
    /// page; empty shows the game's page, which says what stays on this computer.
    /// </summary>
    public string PrivacyPolicyUrl { get; set; } = "";

    /// <summary>
    /// The game's pages the promo-code panel links to (short clips, photos, the news channel, videos). Empty hides
    /// a page's button; only https addresses with a host are ever opened.
    /// </summary>
    public string ClipsPageUrl { get; set; } = "";

    public string PhotosPageUrl { get; set; } = "";

    public string ChannelPageUrl { get; set; } = "";

    public string VideosPageUrl { get; set; } = "";

    /// <summary>The analytics events are written to analytics.log in the data folder; false writes nothing.</summary>
    public bool Analytics { get; set; } = true;

    /// <summary>
    /// Error reports are mailed only when all three are set: the address (sender and recipient), the mail server
    /// (port 587, STARTTLS) and the account's password, which is read from here and never written anywhere else.
    /// </summary>
    public string ReportMailAddress { get; set; } = "";

    public string ReportMailHost { get; set; } = "";

    public string ReportMailPassword { get; set; } = "";

    /// <summary>The address earlier versions wrote as a default; it never led anywhere, so it counts as none.</summary>
    public const string OldPlaceholderUrl = "https://herohoard.example/privacy";

    /// <summary>Raised when a setting is changed while the game runs (the sponsors switch).</summary>
    public static Signal Changed { get; } = new();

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
                var read = JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), _options) ?? new GameSettings();
                if (read.PrivacyPolicyUrl == OldPlaceholderUrl)
                {
                    read.PrivacyPolicyUrl = "";
                }
                return read;
            }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
            {
                GameLog.Log("Error Load Settings");
                PreferenceStore.KeepAside(path);
            }
        }
        var settings = new GameSettings();
        settings.Save(path);
        return settings;
    }

    /// <summary>Writes the settings; a folder that cannot be written keeps them for this run only.</summary>
    public void Save(string path)
    {
        try
        {
            AtomicFile.WriteAllText(path, JsonSerializer.Serialize(this, _options));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Log("Error Save Settings");
        }
    }
}
