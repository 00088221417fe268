using System.Collections;
using System.Globalization;
using CsvHelper;

namespace HeroHoard.Game.Core;

/// <summary>
/// The localisation sheet: a "Key" column and one column per language. Texts are looked up at display time;
/// a text missing in the chosen language falls back to English, then to the key itself.
/// </summary>
public sealed class LocalizationHandler : Singleton<LocalizationHandler>, Initialization
{
    public const string SheetName = "Localization.csv";

    /// <summary>Column names of the sheet, by language number.</summary>
    public static readonly string[] Columns =
    [
        "English", "Spanish", "Italian", "French", "German", "Russian", "Portuguese",
        "ChineseTr", "ChineseUp", "Korea", "Poland", "Netherlands", "Turkey", "Hebrew",
    ];

    /// <summary>
    /// The names the settings screen shows for each language, each in its own language and script, so a player
    /// finds theirs whatever language the game is in. "ChineseTr" holds the traditional characters (語言),
    /// "ChineseUp" the simplified ones (语言).
    /// </summary>
    public static readonly string[] ShownNames =
    [
        "English", "Español", "Italiano", "Français", "Deutsch", "Русский", "Português",
        "繁體中文", "简体中文", "한국어", "Polski", "Nederlands", "Türkçe", "עברית",
    ];

    public string dataDir = "Data";

    /// <summary>The machine's language as a culture name ("nl-NL", "zh-Hant", …).</summary>
    public string systemLanguage = "en";

    private static readonly Dictionary<string, string[]> _table = [];
    private static int _column;

    /// <summary>Changes whenever the sheet or the language changes, so shown texts know to look again.</summary>
    public static int Version { get; private set; }

    public IEnumerator Init()
    {
        if (!Save.save.new_game)
        {
            Save.save.language_n = LanguageFromSystem(systemLanguage);
        }
        Load(Path.Combine(dataDir, SheetName));
        CheckLanguage();
        yield return null;
    }

    /// <summary>Reads the sheet; a missing sheet leaves every text showing its key.</summary>
    public static void Load(string path)
    {
        _table.Clear();
        if (!File.Exists(path))
        {
            return;
        }
        using var reader = new StreamReader(path);
        using var csv = new CsvReader(reader, CultureInfo.InvariantCulture);
        csv.Read();
        csv.ReadHeader();
        var header = csv.HeaderRecord ?? [];
        var index = Columns.Select(c => Array.IndexOf(header, c)).ToArray();
        var keyIndex = Array.IndexOf(header, "Key");
        if (keyIndex < 0)
        {
            throw new DataFileException(path, 1, "Key", "the sheet has no Key column");
        }
        while (csv.Read())
        {
            var key = csv.GetField(keyIndex);
            if (string.IsNullOrEmpty(key))
            {
                continue;
            }
            var texts = new string[Columns.Length];
            for (var i = 0; i < Columns.Length; i++)
            {
                texts[i] = index[i] >= 0 && index[i] < csv.Parser.Count ? csv.GetField(index[i]) ?? "" : "";
            }
            _table[key] = texts;
        }
        Version++;
    }

    /// <summary>The language number for a culture name; anything not in the game's list is English.</summary>
    public static int LanguageFromSystem(string? culture)
    {
        var name = (culture ?? "").Replace('_', '-').Trim();
        var dot = name.IndexOf('.');
        if (dot >= 0)
        {
            name = name[..dot];
        }
        var parts = name.Split('-', StringSplitOptions.RemoveEmptyEntries);
        var lang = parts.Length > 0 ? parts[0].ToLowerInvariant() : "";
        var rest = parts.Skip(1).Select(p => p.ToUpperInvariant()).ToArray();
        return lang switch
        {
            "fr" => 3,
            "de" => 4,
            "he" or "iw" => 13,
            "it" => 2,
            "ko" => 9,
            "nl" => 11,
            "pl" => 10,
            "pt" => 6,
            "ru" => 5,
            "es" => 1,
            "tr" => 12,
            "zh" => rest.Any(r => r is "HANT" or "TW" or "HK" or "MO") ? 7 : 8,
            _ => 0,
        };
    }

    /// <summary>The machine's language from the environment, as a desktop reports it.</summary>
    public static string SystemLanguageFromEnvironment()
    {
        foreach (var variable in new[] { "LC_ALL", "LC_MESSAGES", "LANG", "LANGUAGE" })
        {
            var value = Environment.GetEnvironmentVariable(variable);
            if (!string.IsNullOrEmpty(value) && value != "C" && value != "POSIX" && !value.StartsWith("C.", StringComparison.Ordinal))
            {
                return value.Split(':')[0];
            }
        }
        return CultureInfo.InstalledUICulture.Name;
    }

    /// <summary>Forgets the sheet and goes back to English; the test host calls it between runs.</summary>
    public static void Reset()
    {
        _table.Clear();
        _column = 0;
        Version++;
    }

    /// <summary>The current language number.</summary>
    public static int Language => _column;

    /// <summary>Selects the column of the saved language; a number outside the table keeps the current one.</summary>
    public void CheckLanguage()
    {
        var n = Save.save.language_n;
        if (n >= 0 && n < Columns.Length)
        {
            _column = n;
            Version++;
        }
    }

    /// <summary>The text of a key in the current language.</summary>
    public static string Get(string key)
    {
        if (_table.TryGetValue(key, out var texts))
        {
            if (!string.IsNullOrEmpty(texts[_column]))
            {
                return texts[_column];
            }
            if (!string.IsNullOrEmpty(texts[0]))
            {
                return texts[0];
            }
        }
        return key;
    }

    public static bool HasKey(string key) => _table.ContainsKey(key);

    /// <summary>The English text of a key, or null when the sheet has none.</summary>
    public static string? English(string key) =>
        _table.TryGetValue(key, out var texts) && !string.IsNullOrEmpty(texts[0]) ? texts[0] : null;

    public static IEnumerable<string> Keys => _table.Keys;
}
