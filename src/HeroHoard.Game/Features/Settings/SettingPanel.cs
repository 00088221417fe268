using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Features.Settings;

/// <summary>The settings screen: the sound, music and sponsor switches, the language and the privacy page.</summary>
public sealed class SettingPanel : Panel
{
    public Text? languageText;
    public Node? soundOff;
    public Node? soundOn;
    public Node? musicOff;
    public Node? musicOn;
    public Node? sponsorsOff;
    public Node? sponsorsOn;

    protected override void Awake()
    {
        Listen(Event_manager.newLocalization_event, ShowLanguage);
    }

    public IBrowser browser = new SystemBrowser();
    public string privacyPolicyUrl = "";

    public void Open() => Open(CloseType.noClose);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        Show();
    }

    private void Show()
    {
        ShowSwitch(soundOn, soundOff, Save.save.sound);
        ShowSwitch(musicOn, musicOff, Save.save.music);
        ShowSwitch(sponsorsOn, sponsorsOff, !GameConfig.Settings.NoAds);
        ShowLanguage();
    }

    private static void ShowSwitch(Node? on, Node? off, bool value)
    {
        on?.SetActive(value);
        off?.SetActive(!value);
    }

    /// <summary>The shown name of the saved language; a number outside the list leaves the label as it is.</summary>
    public void ShowLanguage()
    {
        var n = Save.save.language_n;
        if (languageText != null && n >= 0 && n < LocalizationHandler.OwnNames.Length)
        {
            languageText.Value = LocalizationHandler.ShownName(n);
        }
    }

    public void ClickSound()
    {
        Save.save.sound = !Save.save.sound;
        ShowSwitch(soundOn, soundOff, Save.save.sound);
    }

    public void ClickMusic()
    {
        Save.save.music = !Save.save.music;
        ShowSwitch(musicOn, musicOff, Save.save.music);
        Event_manager.check_music_event?.Invoke();
    }

    /// <summary>
    /// The privacy button: the web page settings.json names (http or https only), else the game's own page;
    /// an address of any other kind opens nothing.
    /// </summary>
    public void Rules()
    {
        if (string.IsNullOrWhiteSpace(privacyPolicyUrl))
        {
            PrivacyScreen.Panel?.Open();
        }
        else if (SystemBrowser.IsWebAddress(privacyPolicyUrl))
        {
            browser.Open(privacyPolicyUrl);
        }
    }

    /// <summary>The sponsors switch: interstitial sponsor cards on or off, remembered in settings.json.</summary>
    public void ClickSponsors()
    {
        var settings = GameConfig.Settings;
        settings.NoAds = !settings.NoAds;
        settings.Save(DataDirectory.File(GameSettings.FileName));
        ShowSwitch(sponsorsOn, sponsorsOff, !settings.NoAds);
        GameSettings.Changed.Invoke();
    }
}
