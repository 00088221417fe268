using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Settings;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

public sealed class SettingsAndLanguageTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("nl-NL", 11)]
    [InlineData("nl_BE.UTF-8", 11)]
    [InlineData("fr-CA", 3)]
    [InlineData("he-IL", 13)]
    [InlineData("iw", 13)]
    [InlineData("zh-CN", 8)]
    [InlineData("zh-Hans-SG", 8)]
    [InlineData("zh-TW", 7)]
    [InlineData("zh_HK.UTF-8", 7)]
    [InlineData("ko-KR", 9)]
    [InlineData("pt-BR", 6)]
    [InlineData("tr-TR", 12)]
    [InlineData("sv-SE", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void The_first_language_comes_from_the_machine(string? culture, int language) =>
        Assert.Equal(language, LocalizationHandler.LanguageFromSystem(culture));

    [Fact]
    public void A_missing_text_falls_back_to_English_then_to_the_key()
    {
        var sheet = Path.Combine(_game.DataDir, "sheet.csv");
        File.WriteAllText(sheet, "Key,English,Spanish,Italian,French,German,Russian,Portuguese,ChineseTr,ChineseUp,Korea,Poland,Netherlands,Turkey,Hebrew\n"
            + "A,Apple,Manzana,,,,,,,,,,,,\nB,,,,,,,,,,,,,,\n");
        LocalizationHandler.Load(sheet);
        Save.save.language_n = 1;
        new LocalizationHandler().CheckLanguage();
        Assert.Equal("Manzana", LocalizationHandler.Get("A"));
        Save.save.language_n = 2;
        new LocalizationHandler().CheckLanguage();
        Assert.Equal("Apple", LocalizationHandler.Get("A"));
        Assert.Equal("B", LocalizationHandler.Get("B"));
        Assert.Equal("Nope", LocalizationHandler.Get("Nope"));
        Save.save.language_n = 40;
        new LocalizationHandler().CheckLanguage();
        Assert.Equal("Apple", LocalizationHandler.Get("A"));
    }

    [Fact]
    public void The_switches_toggle_and_the_music_switch_acts_at_once()
    {
        var audio = new RecordingAudio();
        var host = _game.Host(audio: audio);
        host.StartToMain();
        FirstStart.Complete(host);
        var settings = SettingsScreen.Panel!;
        settings.Open();
        host.Frames();
        Assert.True(HeadlessHost.Shown("Main/Popups/Settings/View/Card/Sound/Switch/On"));

        host.Tap("Main/Popups/Settings/View/Card/Sound/Switch");
        host.Seconds(0.2f);
        Assert.False(Save.save.sound);
        Assert.True(HeadlessHost.Shown("Main/Popups/Settings/View/Card/Sound/Switch/Off"));
        var effects = audio.Effects.Count;
        Event_manager.sound_event.Invoke(5);
        Assert.Equal(effects, audio.Effects.Count);
        settings.ClickSound();
        Assert.True(Save.save.sound);
        Assert.True(HeadlessHost.Shown("Main/Popups/Settings/View/Card/Sound/Switch/On"));

        Assert.NotNull(audio.Track);
        settings.ClickMusic();
        Assert.Null(audio.Track);
        settings.ClickMusic();
        Assert.InRange(audio.Track!.Value, 18, 24);
    }

    [Theory]
    [InlineData(7, "繁體中文")]
    [InlineData(8, "简体中文")]
    [InlineData(13, "עברית")]
    [InlineData(1, "Español")]
    public void The_settings_label_names_the_chosen_language(int language, string label)
    {
        var host = _game.Host();
        host.StartToMain();
        FirstStart.Complete(host);
        SettingsScreen.Panel!.Open();
        LanguageScreen.Panel!.Open();
        LanguageScreen.Panel.New_Language(language);
        Assert.Equal(label, HeadlessHost.TextOf("Main/Popups/Settings/View/Card/Language/Change/Label"));
        Save.save.language_n = 99;
        SettingsScreen.Panel.ShowLanguage();
        Assert.Equal(label, HeadlessHost.TextOf("Main/Popups/Settings/View/Card/Language/Change/Label"));
    }

    /// <summary>Each language named in its own language and script, by its column of the sheet.</summary>
    public static TheoryData<string, string> LanguageNames => new()
    {
        { "English", "English" }, { "Spanish", "Español" }, { "Italian", "Italiano" }, { "French", "Français" },
        { "German", "Deutsch" }, { "Russian", "Русский" }, { "Portuguese", "Português" },
        { "ChineseTr", "繁體中文" }, { "ChineseUp", "简体中文" }, { "Korea", "한국어" }, { "Poland", "Polski" },
        { "Netherlands", "Nederlands" }, { "Turkey", "Türkçe" }, { "Hebrew", "עברית" },
    };

    [Theory]
    [MemberData(nameof(LanguageNames))]
    public void The_language_screen_names_each_language_in_its_own_script(string column, string name)
    {
        var host = _game.Host();
        host.StartToMain();
        FirstStart.Complete(host);
        LanguageScreen.Panel!.Open();
        host.Frames();
        var n = Array.IndexOf(LocalizationHandler.Columns, column);
        Assert.Equal(name, HeadlessHost.TextOf($"Main/Popups/Language/View/Card/Lang{n}/Label"));
    }

    [Fact]
    public void Every_language_column_has_one_name_and_no_two_names_are_alike()
    {
        Assert.Equal(LocalizationHandler.Columns.Length, LanguageNames.Count);
        Assert.Equal(LocalizationHandler.Columns.Length, LocalizationHandler.OwnNames.Length);
        Assert.Equal(LocalizationHandler.OwnNames.Length, LocalizationHandler.OwnNames.Distinct().Count());
    }

    /// <summary>Characters only one of the two Chinese scripts writes this way.</summary>
    [Theory]
    [InlineData("ChineseTr", "語時們體", "语时们体")]
    [InlineData("ChineseUp", "语时们简", "語時們體")]
    public void Each_Chinese_column_holds_the_script_its_name_says(string column, string own, string other)
    {
        LocalizationHandler.Load(Path.Combine(TestGame.ShippedData, LocalizationHandler.SheetName));
        var n = Array.IndexOf(LocalizationHandler.Columns, column);
        Save.save.language_n = n;
        new LocalizationHandler().CheckLanguage();
        var texts = string.Concat(LocalizationHandler.Keys.Select(LocalizationHandler.Get));
        Assert.Contains(LocalizationHandler.OwnNames[n], c => own.Contains(c));
        Assert.DoesNotContain(LocalizationHandler.OwnNames[n], c => other.Contains(c));
        Assert.Contains(texts, c => own.Contains(c));
        Assert.DoesNotContain(texts, c => other.Contains(c));
    }

    [Fact]
    public void The_privacy_button_opens_only_the_configured_web_address()
    {
        var browser = new HeadlessHost.NoBrowser();
        var host = _game.Host(browser: browser);
        host.StartToMain();
        var settings = SettingsScreen.Panel!;
        settings.Rules();
        Assert.Equal([GameHost.Settings.PrivacyPolicyUrl], browser.Opened);
        settings.privacyPolicyUrl = "file:///etc/passwd";
        settings.Rules();
        settings.privacyPolicyUrl = "; rm -rf /";
        settings.Rules();
        Assert.Single(browser.Opened);
    }
}
