using System.Text.RegularExpressions;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Settings;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// No screen shows a localisation key instead of its text: the tour walked in each language (chosen on the
/// first-start language screen, so every screen up to the settings is seen in it), and the loading screen from
/// its very first frame.
/// </summary>
public sealed partial class TourTextTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    public static TheoryData<int> Languages() => [.. Enumerable.Range(0, LocalizationHandler.Columns.Length)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_screen_of_the_tour_shows_a_key_of_the_sheet(int language)
    {
        var host = _game.Host();
        var seen = new Dictionary<string, string>();
        host.Run(Tour.Steps().Select(step => step with
        {
            Act = () =>
            {
                CollectTexts(seen);
                if (step.Name == "choose English")
                {
                    LanguageScreen.Panel?.New_Language(language);
                }
                else
                {
                    step.Act?.Invoke();
                }
            },
            Until = step.Until == null ? null : () =>
            {
                var done = step.Until();
                if (done)
                {
                    CollectTexts(seen);
                }
                return done;
            },
        }));
        CollectTexts(seen);

        Assert.True(seen.Count > 100, $"only {seen.Count} texts seen on the tour");
        var keys = LocalizationHandler.Keys.ToHashSet();
        var keyLike = seen.Where(t => KeyLike(t.Key, keys).Any()).Select(t => $"{t.Value}: \"{t.Key}\"").ToList();
        Assert.True(keyLike.Count == 0, $"Texts that show keys in {LocalizationHandler.Columns[language]}:\n" + string.Join("\n", keyLike));
    }

    [Theory]
    [InlineData("en-US", 0)]
    [InlineData("ko_KR.UTF-8", 9)]
    [InlineData("zh-TW", 7)]
    [InlineData("he-IL", 13)]
    public void The_loading_screen_shows_its_tip_in_the_machine_language_from_its_first_frame(string system, int language)
    {
        var host = _game.Host(systemLanguage: system);
        var tip = HeadlessHost.Get("Loading/Tip").GetRequired<Text>();
        var firstFrames = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            host.Frames();
            firstFrames.Add(tip.Value);
        }
        var expected = ExpectedText("Loading.Title", language);
        Assert.All(firstFrames, value => Assert.Equal(expected, value));
    }

    [Fact]
    public void A_sheet_that_cannot_be_read_early_is_still_reported_by_the_start_up_step()
    {
        File.WriteAllText(Path.Combine(_game.DataDir, LocalizationHandler.SheetName), "Name,English\nLoading.Title,Loading\n");
        var handler = new LocalizationHandler { dataDir = _game.DataDir, systemLanguage = "de-DE" };
        handler.ReadEarly();
        Assert.False(LocalizationHandler.HasKey("Loading.Title"));
        var failure = Assert.Throws<DataFileException>(() => handler.Init().MoveNext());
        Assert.Contains("Key", failure.Message);
    }

    /// <summary>The sheet's own cell for a key and language, read straight from the file.</summary>
    private static string ExpectedText(string key, int language)
    {
        LocalizationHandler.Load(Path.Combine(TestGame.ShippedData, LocalizationHandler.SheetName));
        Save.save.language_n = language;
        new LocalizationHandler().CheckLanguage();
        var text = LocalizationHandler.Get(key);
        Assert.NotEqual(key, text);
        return text;
    }

    [Theory]
    [InlineData("Loading.Title", true)]
    [InlineData("Win 3 Hero.Name_5 now", true)]
    [InlineData("Hero.Name_9999", true)]
    [InlineData("UI_Max", true)]
    [InlineData("Nova_Quill", false)]
    [InlineData("x1.5 speed", false)]
    [InlineData("Mr. Smith", false)]
    public void The_key_check_knows_a_key_from_a_name(string text, bool flagged)
    {
        string[] keys = ["Loading.Title", "Hero.Name_5", "UI_Max", "Title.Box"];
        Assert.Equal(flagged, KeyLike(text, [.. keys]).Any());
    }

    /// <summary>
    /// The words of a text that are keys, or that look like keys of a family the sheet has ("Hero.Name_99" when
    /// the sheet has "Hero.Name_5"): a player name such as "Nova_Quill" is neither.
    /// </summary>
    private static IEnumerable<string> KeyLike(string text, HashSet<string> keys)
    {
        var families = keys.Select(Family).ToHashSet();
        foreach (Match word in KeyWord().Matches(text))
        {
            if (keys.Contains(word.Value) || families.Contains(Family(word.Value)))
            {
                yield return word.Value;
            }
        }
    }

    /// <summary>A key's first word with the separator after it ("Hero.", "UI_").</summary>
    private static string Family(string key)
    {
        var end = key.IndexOfAny(['.', '_']);
        return end < 0 ? key : key[..(end + 1)];
    }

    [GeneratedRegex(@"\b[A-Z][A-Za-z0-9]*(?:[._][A-Za-z0-9]+)+\b")]
    private static partial Regex KeyWord();

    /// <summary>Every text on screen now, with where it is, and the placeholder of every empty field.</summary>
    private static void CollectTexts(Dictionary<string, string> seen)
    {
        foreach (var root in Runtime.Roots)
        {
            foreach (var text in root.GetComponentsInChildren<Text>(includeInactive: false))
            {
                if (!string.IsNullOrEmpty(text.Value))
                {
                    seen.TryAdd(text.Value, text.Node.Path);
                }
            }
            foreach (var field in root.GetComponentsInChildren<InputField>(includeInactive: false))
            {
                var shown = field.Text.Length == 0 ? field.Placeholder : field.Text;
                if (!string.IsNullOrEmpty(shown))
                {
                    seen.TryAdd(shown, field.Node.Path);
                }
            }
        }
    }
}
