using System.Text.RegularExpressions;
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// Skin names in the shipped sheet: a themed skin is "&lt;Theme&gt; &lt;hero&gt;" in English, and every other
/// language keeps the hero's name and says the theme in its own words.
/// </summary>
public sealed class SkinNameTranslationTests : IDisposable
{
    private static readonly Lazy<List<Hero_excel>> _heroes = new(() =>
        Hero_excel_list.Load(Path.Combine(TestGame.ShippedData, "Hero_excel.csv")).Hero_list);

    private readonly TestGame _game = new();

    public SkinNameTranslationTests() => LocalizationHandler.Load(Path.Combine(TestGame.ShippedData, LocalizationHandler.SheetName));

    public void Dispose() => _game.Dispose();

    private static List<Hero_excel> Heroes => _heroes.Value;

    private static string Key(int hero, int skin) => $"Hero.SkinName_{hero}_{skin}";

    private static bool IsStatuette(Hero_excel hero, int skin) => skin == hero.skin_silver || skin == hero.skin_gold || skin == hero.skin_jade;

    /// <summary>Every skin a hero has beyond the default one.</summary>
    private static IEnumerable<(Hero_excel Hero, int Skin)> Skins() =>
        Heroes.SelectMany(h => Enumerable.Range(1, h.skin_max - 1).Select(s => (h, s)));

    /// <summary>The English theme words of the themed skins: each English name without its hero's name.</summary>
    private static HashSet<string> EnglishThemes()
    {
        var themes = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (hero, skin) in Skins().Where(p => !IsStatuette(p.Hero, p.Skin)))
        {
            var name = LocalizationHandler.English("Hero.Name_" + hero.id)!;
            var english = LocalizationHandler.English(Key(hero.id, skin))!;
            Assert.True(english.EndsWith(" " + name, StringComparison.Ordinal), $"{Key(hero.id, skin)}: \"{english}\" is not \"<theme> {name}\"");
            themes.Add(english[..^(name.Length + 1)]);
        }
        return themes;
    }

    /// <summary>The English theme words a text still holds, each as a word of its own ("Neonlicht" is not "Neon").</summary>
    public static List<string> EnglishLeft(string text, IEnumerable<string> themes) =>
        [.. themes.Where(t => Regex.IsMatch(text, $@"(?<![\p{{L}}\p{{N}}]){Regex.Escape(t)}(?![\p{{L}}\p{{N}}])", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant))];

    [Theory]
    [InlineData("Pim del Pantano", "")]
    [InlineData("Swamp Pim", "Swamp")]
    [InlineData("Pim swamp", "Swamp")]
    [InlineData("Pim im Neonlicht", "")]
    [InlineData("Deep Sea Pim", "Deep Sea")]
    [InlineData("Pim de Neón", "")]
    public void A_theme_word_is_found_only_as_a_word_of_its_own(string text, string found) =>
        Assert.Equal(found, string.Join(",", EnglishLeft(text, ["Swamp", "Neon", "Deep Sea"])));

    [Fact]
    public void No_skin_name_keeps_an_English_theme_word_and_every_one_keeps_its_hero()
    {
        var themes = EnglishThemes();
        Assert.Contains("Swamp", themes);
        var problems = new List<string>();
        for (var language = 1; language < LocalizationHandler.Columns.Length; language++)
        {
            Save.save.language_n = language;
            new LocalizationHandler().CheckLanguage();
            foreach (var (hero, skin) in Skins())
            {
                var name = LocalizationHandler.Get("Hero.Name_" + hero.id);
                var text = LocalizationHandler.Get(Key(hero.id, skin));
                var where = $"{LocalizationHandler.Columns[language]} {Key(hero.id, skin)} \"{text}\"";
                if (!text.Contains(name, StringComparison.Ordinal))
                {
                    problems.Add($"{where}: no \"{name}\"");
                }
                // The hero's own invented name may hold any word; only the rest of the name is the theme.
                if (EnglishLeft(text.Replace(name, " ", StringComparison.Ordinal), themes) is { Count: > 0 } left)
                {
                    problems.Add($"{where}: still English \"{string.Join("\", \"", left)}\"");
                }
            }
        }
        Assert.True(problems.Count == 0, $"{problems.Count} skin names:\n" + string.Join("\n", problems.Take(40)));
    }

    [Fact]
    public void A_hero_s_skins_have_different_names_in_every_language()
    {
        var twins = new List<string>();
        for (var language = 0; language < LocalizationHandler.Columns.Length; language++)
        {
            Save.save.language_n = language;
            new LocalizationHandler().CheckLanguage();
            twins.AddRange(Skins()
                .GroupBy(p => (p.Hero.id, Text: LocalizationHandler.Get(Key(p.Hero.id, p.Skin))))
                .Where(g => g.Count() > 1)
                .Select(g => $"{LocalizationHandler.Columns[language]}: \"{g.Key.Text}\" for skins {string.Join(", ", g.Select(p => p.Skin))} of hero {g.Key.id}"));
        }
        Assert.True(twins.Count == 0, string.Join("\n", twins));
    }
}
