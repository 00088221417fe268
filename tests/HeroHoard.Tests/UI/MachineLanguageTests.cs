using HeroHoard.Engine;
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// The machine's language as a Linux desktop states it, and what the game shows where the machine's fonts do
/// not draw a language's script.
/// </summary>
public sealed class MachineLanguageTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose()
    {
        TextCoverage.Covers = null;
        _game.Dispose();
    }

    [Theory]
    // LANGUAGE is a list by preference; the first language the game speaks wins.
    [InlineData("de_DE:fr_FR", null, null, "en_US.UTF-8", "de_DE")]
    [InlineData("eo:pt_BR:en", null, null, "en_US.UTF-8", "pt_BR")]
    [InlineData("ko", "", "", "de_DE.UTF-8", "ko")]
    [InlineData("::zh_TW:", null, null, "en_US.UTF-8", "zh_TW")]
    // A locale of C or POSIX is the untranslated one: LANGUAGE does not count then.
    [InlineData("de_DE", "C", null, "fr_FR.UTF-8", "en")]
    [InlineData("de_DE", null, null, "POSIX", "en")]
    [InlineData("de_DE", "C.UTF-8", null, null, "en")]
    // Without a LANGUAGE the game speaks, the locale: LC_ALL, then LC_MESSAGES, then LANG.
    [InlineData(null, "ru_RU.UTF-8", "fr_FR.UTF-8", "de_DE.UTF-8", "ru_RU.UTF-8")]
    [InlineData(null, null, "fr_FR.UTF-8", "de_DE.UTF-8", "fr_FR.UTF-8")]
    [InlineData("", "", "", "he_IL.UTF-8", "he_IL.UTF-8")]
    [InlineData("eo:sv", null, null, "nl_NL.UTF-8", "nl_NL.UTF-8")]
    [InlineData(null, null, null, null, null)]
    public void The_machine_language_is_read_as_the_desktop_reads_it(string? language, string? all, string? messages, string? lang, string? expected)
    {
        var variables = new Dictionary<string, string?> { ["LANGUAGE"] = language, ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        Assert.Equal(expected, LocalizationHandler.SystemLanguageFromEnvironment(name => variables.GetValueOrDefault(name)));
    }

    [Theory]
    [InlineData("de_DE@euro", 4)]
    [InlineData("en_GB", 0)]
    [InlineData("C", 0)]
    public void Locale_names_with_modifiers_and_plain_English_name_their_language(string culture, int language) =>
        Assert.Equal(language, LocalizationHandler.LanguageFromSystem(culture));

    [Fact]
    public void Without_a_font_for_a_script_its_texts_and_language_names_are_shown_in_English_and_it_is_logged_once()
    {
        LocalizationHandler.Load(Path.Combine(TestGame.ShippedData, LocalizationHandler.SheetName));
        Save.save.language_n = 9;
        new LocalizationHandler().CheckLanguage();
        var korean = LocalizationHandler.Get("Loading.Title");
        Assert.NotEqual(LocalizationHandler.English("Loading.Title"), korean);
        Assert.Equal("한국어", LocalizationHandler.ShownNames[9]);

        var before = LocalizationHandler.Version;
        // A machine with Latin, Cyrillic and Hebrew fonts but nothing for Han or Hangul.
        TextCoverage.Covers = cp => cp < 0x1100;
        Assert.NotEqual(before, LocalizationHandler.Version);
        Assert.Equal(LocalizationHandler.English("Loading.Title"), LocalizationHandler.Get("Loading.Title"));
        Assert.Equal(LocalizationHandler.English("Menu.Title"), LocalizationHandler.Get("Menu.Title"));
        Assert.Equal(
            ["English", "Español", "Italiano", "Français", "Deutsch", "Русский", "Português", "Chinese (Traditional)", "Chinese (Simplified)",
                "Korean", "Polski", "Nederlands", "Türkçe", "עברית"],
            LocalizationHandler.ShownNames);
        Assert.Single(GameLog.Lines, line => line.Contains("Korean texts", StringComparison.Ordinal));

        // A language the fonts draw keeps its own texts.
        Save.save.language_n = 5;
        new LocalizationHandler().CheckLanguage();
        Assert.NotEqual(LocalizationHandler.English("Menu.Title"), LocalizationHandler.Get("Menu.Title"));
    }

    [Theory]
    [InlineData("Mañana 中文", false)]
    [InlineData("Mañana", true)]
    [InlineData("a\u200Db\u00A0c\n", true)]
    [InlineData("", true)]
    public void A_text_can_be_shown_when_every_inked_character_is_covered(string text, bool shown)
    {
        TextCoverage.Covers = cp => cp < 0x3000;
        Assert.Equal(shown, TextCoverage.CanShow(text));
        TextCoverage.Covers = null;
        Assert.True(TextCoverage.CanShow(text));
    }
}
