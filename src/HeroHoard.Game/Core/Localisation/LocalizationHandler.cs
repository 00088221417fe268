using System.Collections;
using System.Globalization;
using CsvHelper;
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// The localisation sheet: a "Key" column and one column per language. Texts are looked up at display time;
/// a text missing in the chosen language falls back to English, then to the key itself. A text in a script
/// no font on the machine draws is shown in English too, so nothing is left blank.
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
    /// Each language's name in its own language and script, so a player finds theirs whatever language the game
    /// is in. "ChineseTr" holds the traditional characters (語言), "ChineseUp" the simplified ones (语言).
    /// </summary>
    public static readonly string[] OwnNames =
    [
        "English", "Español", "Italiano", "Français", "Deutsch", "Русский", "Português",
        "繁體中文", "简体中文", "한국어", "Polski", "Nederlands", "Türkçe", "עברית",
    ];

    /// <summary>Each language's English name, shown where no font draws its own name.</summary>
    public static readonly string[] EnglishNames =
    [
        "English", "Spanish", "Italian", "French", "German", "Russian", "Portuguese",
        "Chinese (Traditional)", "Chinese (Simplified)", "Korean", "Polish", "Dutch", "Turkish", "Hebrew",
    ];

    /// <summary>The names the language and settings screens show: each in its own script where a font draws it.</summary>
    public static string[] ShownNames => [.. OwnNames.Select((_, n) => ShownName(n))];

    /// <summary>
    /// One language's name as it can be shown: in its own script where a font draws it, else in English. Asking
    /// about a script may open the fonts that could draw it, so ask only for the names about to be shown.
    /// </summary>
    public static string ShownName(int n) => TextCoverage.CanShow(OwnNames[n]) ? OwnNames[n] : EnglishNames[n];

    public string dataDir = "Data";

    /// <summary>The machine's language as a culture name ("nl-NL", "zh-Hant", …).</summary>
    public string systemLanguage = "en";

    private static readonly Dictionary<string, string[]> _table = [];
    private static int _column;
    private static int _changes;
    private static string? _readFrom;

    /// <summary>
    /// Changes whenever the sheet, the language or the fonts' coverage changes, so shown texts know to look again.
    /// </summary>
    public static int Version => _changes + TextCoverage.Generation;

    public IEnumerator Init()
    {
        if (!Save.save.new_game)
        {
            Save.save.language_n = LanguageFromSystem(systemLanguage);
        }
        var path = Path.Combine(dataDir, SheetName);
        if (_readFrom != path)
        {
            Load(path);
        }
        CheckLanguage();
        yield return null;
    }

    /// <summary>
    /// Reads the sheet before the record is, in the machine's language, so the first screen (loading) already
    /// shows texts rather than keys; the start-up step then selects the saved language.
    /// </summary>
    public void ReadEarly()
    {
        var path = Path.Combine(dataDir, SheetName);
        try
        {
            if (_readFrom != path)
            {
                Load(path);
            }
        }
        catch (Exception e) when (e is DataFileException or CsvHelperException or IOException or UnauthorizedAccessException)
        {
            // A sheet that cannot be read stays unread: the start-up step reads it again and reports it there.
            _table.Clear();
        }
        _column = LanguageFromSystem(systemLanguage);
        _changes++;
    }

    /// <summary>Reads the sheet; a missing sheet leaves every text showing its key.</summary>
    public static void Load(string path)
    {
        _table.Clear();
        _readFrom = null;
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
        _readFrom = path;
        _changes++;
    }

    /// <summary>The language number for a culture name; anything not in the game's list is English.</summary>
    public static int LanguageFromSystem(string? culture) => TryLanguage(culture, out var n) ? n : 0;

    /// <summary>The language number for a culture name; false when the game does not speak it.</summary>
    private static bool TryLanguage(string? culture, out int language)
    {
        var name = (culture ?? "").Replace('_', '-').Trim();
        var cut = name.IndexOfAny(['.', '@']);
        if (cut >= 0)
        {
            name = name[..cut];
        }
        var parts = name.Split('-', StringSplitOptions.RemoveEmptyEntries);
        var lang = parts.Length > 0 ? parts[0].ToLowerInvariant() : "";
        var rest = parts.Skip(1).Select(p => p.ToUpperInvariant()).ToArray();
        language = lang switch
        {
            "en" => 0,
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
            _ => -1,
        };
        if (language < 0)
        {
            language = 0;
            return false;
        }
        return true;
    }

    /// <summary>The machine's language from the environment, as a desktop reports it.</summary>
    public static string SystemLanguageFromEnvironment() =>
        SystemLanguageFromEnvironment(Environment.GetEnvironmentVariable) ?? CultureInfo.InstalledUICulture.Name;

    /// <summary>
    /// The desktop's rule: the locale is the first of LC_ALL, LC_MESSAGES and LANG that is set. Unless that locale
    /// is C or POSIX (untranslated), LANGUAGE comes first: a colon-separated list by preference, of which the first
    /// language the game speaks wins. Null when nothing is set.
    /// </summary>
    public static string? SystemLanguageFromEnvironment(Func<string, string?> variable)
    {
        var locale = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(variable).FirstOrDefault(v => !string.IsNullOrEmpty(v));
        if (locale != null && IsUntranslated(locale))
        {
            return "en";
        }
        var preferred = (variable("LANGUAGE") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        foreach (var entry in preferred)
        {
            if (!IsUntranslated(entry) && TryLanguage(entry, out _))
            {
                return entry;
            }
        }
        return locale;
    }

    private static bool IsUntranslated(string locale) =>
        locale is "C" or "POSIX" || locale.StartsWith("C.", StringComparison.Ordinal) || locale.StartsWith("C@", StringComparison.Ordinal);

    /// <summary>Forgets the sheet and goes back to English; the test host calls it between runs.</summary>
    public static void Reset()
    {
        _table.Clear();
        _column = 0;
        _readFrom = null;
        _changes++;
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
            _changes++;
        }
    }

    /// <summary>The text of a key in the current language (in English where no font here draws it).</summary>
    public static string Get(string key)
    {
        if (_table.TryGetValue(key, out var texts))
        {
            var text = texts[_column];
            if (!string.IsNullOrEmpty(text) && (_column == 0 || TextCoverage.CanShow(text)))
            {
                return text;
            }
            if (!string.IsNullOrEmpty(text))
            {
                GameLog.LogOnce($"Fonts: no font here draws every character of the {EnglishNames[_column]} texts; those are shown in English");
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
