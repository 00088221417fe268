/*
 * Checks the shipped localisation sheet from two sides: keys written in the game's source must
 * have an English text, and the common interface keys must have a text in every language column.
 * The first check scans the source files with a pattern, so it needs the source tree above the
 * folder the tests run from. The second switches language through Save.save.language_n, which
 * takes effect only when CheckLanguage is called. Both work on static state in
 * LocalizationHandler, loaded again by the constructor for each test case.
 */
using System.Text.RegularExpressions;
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests;

public sealed partial class LocalizationCoverageTests : IDisposable
{
    private readonly TestGame _game = new();

    public LocalizationCoverageTests() => LocalizationHandler.Load(Path.Combine(TestGame.ShippedData, LocalizationHandler.SheetName));

    public void Dispose() => _game.Dispose();

    /// <summary>Texts in the game's code that look like localisation keys ("Menu.Title", "Info.Name").</summary>
    [GeneratedRegex("\"((?:Time|Info|Menu|Settings|Language|Name|Loading|Main|Keyboard|Hero|AddHero|League)\\.[A-Za-z0-9_]*[A-Za-z0-9])\"")]
    private static partial Regex KeyLiteral();

    /// <summary>
    /// Climbs from the test binaries' folder until a parent contains src/HeroHoard.Game. At the
    /// root Parent is null, which ends the loop and fails the assertion.
    /// </summary>
    private static string GameSource()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !Directory.Exists(Path.Combine(dir.FullName, "src", "HeroHoard.Game")))
        {
            dir = dir.Parent;
        }
        Assert.NotNull(dir);
        return Path.Combine(dir!.FullName, "src", "HeroHoard.Game");
    }

    [Fact]
    public void Every_key_the_code_uses_has_an_English_text()
    {
        // Only a key that fills a whole string literal is found; one joined together at run time
        // is not. File names such as "Menu.txt" fit the pattern too, so they are filtered out.
        var keys = Directory.EnumerateFiles(GameSource(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(f => KeyLiteral().Matches(File.ReadAllText(f)).Select(m => m.Groups[1].Value))
            .Where(k => !k.EndsWith(".txt", StringComparison.Ordinal) && !k.EndsWith(".csv", StringComparison.Ordinal))
            .ToHashSet();
        // Guards against an empty scan, which would find nothing missing and pass.
        Assert.Contains("Info.Name", keys);
        var missing = keys.Where(k => !LocalizationHandler.HasKey(k) || LocalizationHandler.Get(k) == k).Order().ToList();
        Assert.True(missing.Count == 0, "no English text for: " + string.Join(", ", missing));
    }

    /// <summary>The interface texts every language must have: buttons, messages, times, settings, the language screen.</summary>
    public static TheoryData<string> CommonKeys => new()
    {
        "Time.Day", "Time.Hour", "Time.Minutes", "Time.Seconds", "Info.Name", "Info.NoCristal", "Info.NoConnection",
        "Menu.Title", "Menu.Settings", "Menu.Language", "Settings.Title", "Settings.Sound", "Settings.Music",
        "Settings.Language", "Settings.Privacy", "Settings.On", "Settings.Off", "Language.Title", "Name.First",
        "Name.Rename", "Name.Ok", "Loading.Title",
    };

    [Theory]
    [MemberData(nameof(CommonKeys))]
    public void Common_interface_texts_exist_in_every_language(string key)
    {
        var missing = new List<string>();
        for (var n = 0; n < LocalizationHandler.Columns.Length; n++)
        {
            Save.save.language_n = n;
            new LocalizationHandler().CheckLanguage();
            var english = LocalizationHandler.Columns[n] == "English";
            // Must be read before the language goes back to 0, since Get answers in the current
            // language.
            var text = LocalizationHandler.Get(key);
            Save.save.language_n = 0;
            new LocalizationHandler().CheckLanguage();
            // Get now answers in English, so equal texts mean the language has none of its own.
            // Getting the key itself back means there is no text at all. For example,
            // "Settings.On" may equal the English in language 1 but counts as missing in language
            // 3.
            if (text == key || (!english && text == LocalizationHandler.Get(key) && !SameInEnglishIsFine(key, n)))
            {
                missing.Add(LocalizationHandler.Columns[n]);
            }
        }
        Assert.True(missing.Count == 0, $"{key} falls back in: {string.Join(", ", missing)}");
    }

    /// <summary>A few texts are written the same way in some languages ("OK", "Menu", "s").</summary>
    private static bool SameInEnglishIsFine(string key, int language) =>
        key is "Name.Ok" or "Menu.Title" or "Time.Seconds" or "Time.Minutes" or "Time.Hour" or "Time.Day"
        || (key is "Settings.On" or "Settings.Off" && language is 1 or 2 or 6 or 11);
}
