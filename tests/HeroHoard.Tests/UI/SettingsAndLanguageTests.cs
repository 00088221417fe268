/*
 * Checks how a language is chosen, how texts are looked up and how open screens follow a change,
 * along with the sound, music and privacy buttons of the settings. A language is a number: the
 * index of its column in the sheet, stored in the save record as language_n and applied by
 * CheckLanguage or by the language screen's New_Language. Lookup tests need only the TestGame and
 * a sheet; screen tests start a host, since the panels exist only once the main scene is up.
 * Settings files are written before the host is made, so that it starts with them.
 */
using System.Text.Json;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Settings;
using HeroHoard.Game.Features.Heroes;
using HeroHoard.Game.Features.Mastery;
using HeroHoard.Game.Features.Road;
using HeroHoard.Game.Features.Statuettes;
using HeroHoard.Game.Host;
using HeroHoard.Game.Platform;
using Xunit;

namespace HeroHoard.Tests;

public sealed class SettingsAndLanguageTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The separator may be "-" or "_", and an ending such as ".UTF-8" does not matter. Chinese
    /// needs more than the language code: CN and Hans give 8, TW and HK give 7. "iw" is the older
    /// code for Hebrew and gives 13 like "he". A language without a column, an empty string and
    /// null all give 0, English.
    /// </summary>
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
        // Row A has only English and Spanish, and row B has no text at all, so each step of the
        // fallback can be reached.
        File.WriteAllText(sheet, "Key,English,Spanish,Italian,French,German,Russian,Portuguese,ChineseTr,ChineseUp,Korea,Poland,Netherlands,Turkey,Hebrew\n"
            + "A,Apple,Manzana,,,,,,,,,,,,\nB,,,,,,,,,,,,,,\n");
        LocalizationHandler.Load(sheet);
        // Column 1 is Spanish, which has a text. Column 2, Italian, is empty for A and gives
        // "Apple".
        Save.save.language_n = 1;
        new LocalizationHandler().CheckLanguage();
        Assert.Equal("Manzana", LocalizationHandler.Get("A"));
        Save.save.language_n = 2;
        new LocalizationHandler().CheckLanguage();
        Assert.Equal("Apple", LocalizationHandler.Get("A"));
        // B is in the sheet but empty even in English, so its key comes back, just as for the
        // unknown "Nope".
        Assert.Equal("B", LocalizationHandler.Get("B"));
        Assert.Equal("Nope", LocalizationHandler.Get("Nope"));
        // A number past the last column, as a damaged record might hold, falls back to English and
        // does not throw.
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
        // Counted after the switch was tapped, so a click sound from the tap itself is not
        // mistaken for the effect tested next.
        var effects = audio.Effects.Count;
        Event_manager.sound_event.Invoke(5);
        Assert.Equal(effects, audio.Effects.Count);
        // Called directly, with no button delay, so the record and the picture must change within
        // the call.
        settings.ClickSound();
        Assert.True(Save.save.sound);
        Assert.True(HeadlessHost.Shown("Main/Popups/Settings/View/Card/Sound/Switch/On"));

        Assert.NotNull(audio.Track);
        settings.ClickMusic();
        // Switching music off stops the running track at once, not at the next change of screen.
        Assert.Null(audio.Track);
        settings.ClickMusic();
        // Any track from 18 to 24 will do; it need not be the one that played before.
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
        // No language has number 99. ShowLanguage then leaves the label as it was.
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
        // The column index is also the number in the button's name: "Hebrew" is column 13, so its
        // label is under Lang13.
        var n = Array.IndexOf(LocalizationHandler.Columns, column);
        Assert.Equal(name, HeadlessHost.TextOf($"Main/Popups/Language/View/Card/Lang{n}/Label"));
    }

    [Fact]
    public void Every_language_column_has_one_name_and_no_two_names_are_alike()
    {
        // A new column in the sheet fails here until both the table above and OwnNames have a name
        // for it.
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
        // Reads the sheet the game ships, because the test is about its real texts.
        LocalizationHandler.Load(Path.Combine(TestGame.ShippedData, LocalizationHandler.SheetName));
        var n = Array.IndexOf(LocalizationHandler.Columns, column);
        Save.save.language_n = n;
        new LocalizationHandler().CheckLanguage();
        // All texts are joined, so one character of the other script anywhere in the column is
        // enough to fail.
        var texts = string.Concat(LocalizationHandler.Keys.Select(LocalizationHandler.Get));
        // The name itself must show its script: 繁體中文 has 體 from its own set, and 简体中文 has 简. The
        // other set must not appear in it.
        Assert.Contains(LocalizationHandler.OwnNames[n], c => own.Contains(c));
        Assert.DoesNotContain(LocalizationHandler.OwnNames[n], c => other.Contains(c));
        Assert.Contains(texts, c => own.Contains(c));
        Assert.DoesNotContain(texts, c => other.Contains(c));
    }

    [Fact]
    public void The_privacy_button_opens_only_the_configured_web_address()
    {
        // Has to be in the data folder before the host is made, which takes its settings from
        // there.
        File.WriteAllText(Path.Combine(_game.DataDir, GameSettings.FileName), JsonSerializer.Serialize(new { privacyPolicyUrl = "https://example.org/privacy" }));
        // Keeps the addresses it is asked to open in a list and starts no browser.
        var browser = new HeadlessHost.NoBrowser();
        var host = _game.Host(browser: browser);
        host.StartToMain();
        var settings = SettingsScreen.Panel!;
        settings.Rules();
        Assert.Equal(["https://example.org/privacy"], browser.Opened);
        Assert.Equal([GameHost.Settings.PrivacyPolicyUrl], browser.Opened);
        // With an address set, the game's own page stays closed.
        Assert.False(PrivacyScreen.Panel!.IsShown);
        // Neither this file address nor the command text below is a web address. Both are dropped,
        // and the list still holds just the first opening.
        settings.privacyPolicyUrl = "file:///etc/passwd";
        settings.Rules();
        settings.privacyPolicyUrl = "; rm -rf /";
        settings.Rules();
        Assert.Single(browser.Opened);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(GameSettings.OldPlaceholderUrl)]
    public void Without_an_address_the_privacy_button_opens_the_games_own_page_naming_the_files_and_the_folder(string? written)
    {
        // Null stands for having no settings file at all. The other two cases write one, with an
        // empty address or the old placeholder, and must end up on the same page.
        if (written != null)
        {
            File.WriteAllText(Path.Combine(_game.DataDir, GameSettings.FileName), JsonSerializer.Serialize(new { privacyPolicyUrl = written }));
        }
        var browser = new HeadlessHost.NoBrowser();
        var host = FirstStart.NamedWithoutAds(_game.Host(browser: browser));
        // The waits after each tap outlast the button's 0.1 s delay, without which the next step
        // would look for a screen not yet open.
        host.Run(
            "tap Main/Screens/MainPanel/View/MenuButton",
            "wait 0.4 s",
            "tap Main/Popups/Menu/View/Slide/Settings",
            "wait 0.2 s",
            "tap Main/Popups/Settings/View/Card/Privacy",
            "wait 0.2 s",
            "expect shown Main/Popups/Privacy/View",
            "expect text Main/Popups/Privacy/View/Card/Folder/Path = " + _game.DataDir);
        Assert.Empty(browser.Opened);
        // A stored file may be named in either text, so the two are searched as one.
        var page = HeadlessHost.TextOf("Main/Popups/Privacy/View/Card/Stored") + HeadlessHost.TextOf("Main/Popups/Privacy/View/Card/Offline");
        Assert.All(PrivacyScreen.StoredFiles, f => Assert.Contains(f, page));

        // The page closes back onto the settings, which stay open.
        host.Run("key Escape", "expect hidden Main/Popups/Privacy/View", "expect shown Main/Popups/Settings/View");
        // The Ok button must do the same as Escape did: close the page and leave the settings
        // under it open.
        host.Run("tap Main/Popups/Settings/View/Card/Privacy", "wait 0.2 s", "tap Main/Popups/Privacy/View/Card/Ok", "wait 0.2 s",
            "expect hidden Main/Popups/Privacy/View", "expect shown Main/Popups/Settings/View");
    }

    [Fact]
    public void The_open_statuettes_list_reads_its_texts_again_when_the_language_changes()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        StatuetteScreen.Open();
        host.Frames(2);
        // The same cell object is read before and after the change, so the list has to rewrite its
        // texts in place.
        var cell = StatuetteScreen.Panel!.cells.First(c => c.Node.Active);
        Assert.Equal(LocalizationHandler.Get("Statuette.Silver_Name"), cell.statuette_progress_t!.Value);
        var english = (cell.name_t!.Value, cell.statuette_progress_t.Value);

        // 4 is the German column.
        LanguageScreen.Panel!.New_Language(4);
        host.Frames(2);
        Assert.True(StatuetteScreen.Panel.IsShown);
        Assert.Equal(LocalizationHandler.Get("Statuette.Silver_Name"), cell.statuette_progress_t.Value);
        Assert.Equal(LocalizationHandler.Get("Hero.Name_" + cell.id), cell.name_t.Value);
        // Only the progress text has to differ, since a hero's name may be spelled alike in both
        // languages.
        Assert.NotEqual(english.Item2, cell.statuette_progress_t.Value);
    }

    /// <summary>
    /// Each case pairs the text a screen shows with the text the sheet gives. Both are functions
    /// and not values, so each call reads them in the language of that moment.
    /// </summary>
    [Theory]
    [InlineData("details")]
    [InlineData("mastery")]
    [InlineData("road")]
    public void A_screen_left_open_under_the_settings_follows_a_language_change(string screen)
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        Save.save.booty_count = 10;
        (Func<string> shown, Func<string> expected) = screen switch
        {
            "details" => (() => HeroDetailsScreen.Panel!.description_t!.Value, () => LocalizationHandler.Get("Hero.Description_0")),
            "mastery" => (() => MasteryScreen.Panel!.titleText!.Value, () => LocalizationHandler.Get("Title.Name_0")),
            _ => ((Func<string>)(() => TrophyRoadScreen.Panel!.next_caption!.Value), (Func<string>)(() => LocalizationHandler.Get(NamedRow().reward_name))),
        };
        switch (screen)
        {
            case "details":
                HeroDetailsScreen.OpenHero(0);
                break;
            case "mastery":
                MasteryScreen.Open(0);
                break;
            default:
                // The next reward is the first box (named in each language): every row before it taken.
                var named = NamedRow();
                // One trophy short of the box's row, so the box is still ahead and the road names
                // it as the next reward.
                Save.save.booty_count = named.booty_count - 1;
                // Marks the rows before the box as claimed. It stops because NamedRow takes its
                // row from the same stage.
                for (var p = 0; TrophyRoad.Row(0, p) != named; p++)
                {
                    TrophyRoad.MarkClaimed(0, p);
                }
                TrophyRoadScreen.Open();
                break;
        }
        host.Frames(2);
        SettingsScreen.Panel!.Open();
        // Confirms that the screen is right in the first language; otherwise the change below
        // would prove little.
        Assert.Equal(expected(), shown());
        var before = shown();

        LanguageScreen.Panel!.New_Language(4);
        host.Frames(2);
        Assert.Equal(expected(), shown());
        // Guards against a text that reads the same in both languages, which would pass without
        // any refresh.
        Assert.NotEqual(before, shown());
    }

    /// <summary>
    /// Finds the first row of stage 0 that gives a chest. First throws if the stage has none, so
    /// the test fails there and not in the loop above.
    /// </summary>
    private static Reward_Excel NamedRow() => Enumerable.Range(0, TrophyRoad.StageSize).Select(p => TrophyRoad.Row(0, p))
        .First(r => Reward_Excel_List.Kind(r.reward_type) == Type_Reward.chest);
}
