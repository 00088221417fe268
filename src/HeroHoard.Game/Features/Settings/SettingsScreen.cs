/*
 * Builds the settings pop-up from nodes and wires its buttons to a SettingPanel. Build creates
 * that panel object first, because the switches need its click methods, then adds the rows and
 * buttons, stores the nodes that change while the game runs in the panel's fields, and attaches it
 * to the holder last. From then on a click goes straight to SettingPanel, which changes the saved
 * setting and flips the matching pair of nodes. The language and backups buttons lead to other
 * screens instead.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Features.Settings;

/// <summary>The settings pop-up: sound, music, language, the sponsor cards, the backups and the privacy page.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// The delegates run after registration, and Open reads Panel at the moment of the call, so
    /// opening before Build has run does nothing.
    /// </summary>
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(ScreenIds.Settings)
    {
        Layer = ScreenLayer.Popups,
        Build = b => Build(b.Layer, b.Browser, b.Settings.PrivacyPolicyUrl),
        Open = () => Panel?.Open(),
        Entrance = new ScreenEntrance("Settings", "Menu.Settings", SpriteKeys.Settings) { MenuPlace = 5 },
    });

    /// <summary>
    /// Null until Build has run; building again replaces it.
    /// </summary>
    public static SettingPanel? Panel { get; private set; }

    /// <param name="browser">Opens the privacy policy; the system's browser when null.</param>
    public static void Build(Node parent, IBrowser? browser, string privacyPolicyUrl)
    {
        var (holder, view, card) = Popup.Build(parent, "Settings", new RectF(70, 350, 940, 1160), "Settings.Title", CommandHandler.Back);
        // Created before any row so that its methods can be passed as click handlers; its node
        // fields stay null until the end of Build.
        var settings = new SettingPanel
        {
            panel = view,
            browser = browser ?? new SystemBrowser(),
            privacyPolicyUrl = privacyPolicyUrl,
        };

        var sound = Popup.Row(card, "Sound", 110, "Settings.Sound");
        var (soundOn, soundOff) = Switch(sound, settings.ClickSound, SpriteKeys.SoundOn, SpriteKeys.SoundOff);
        var music = Popup.Row(card, "Music", 280, "Settings.Music");
        var (musicOn, musicOff) = Switch(music, settings.ClickMusic, SpriteKeys.MusicOn, SpriteKeys.MusicOff);

        var language = Popup.Row(card, "Language", 450, "Settings.Language");
        // The label starts empty because SettingPanel.ShowLanguage writes the language's name into
        // it; the click action sits in the New_Button added next.
        var languageButton = Ui.Button(language, "Change", new RectF(440, 15, 360, 110), "", () => { }, Theme.Blue, Theme.BlueBottom, Theme.SmallSize + 4);
        // Looks the language panel up at click time, so the two screens can be built in either
        // order.
        languageButton.Node.AddComponent(new New_Button { onClick = () => LanguageScreen.Panel?.Open() });
        var languageText = languageButton.Node.Find("Label")!.GetRequired<Text>();

        var sponsors = Popup.Row(card, "Sponsors", 620, "Settings.Sponsors");
        // Without sprites the switch shows just its word.
        var (sponsorsOn, sponsorsOff) = Switch(sponsors, settings.ClickSponsors, null, null);

        var backups = Ui.Button(card, "Backups", new RectF(170, 820, 600, 130), "", () => { }, Theme.Blue, Theme.BlueBottom, Theme.BodySize - 6);
        backups.Node.AddComponent(new New_Button { onClick = () => ScreenRegistry.Open(ScreenIds.Backups) });
        backups.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Settings.Backups" });

        var privacy = Ui.Button(card, "Privacy", new RectF(170, 985, 600, 130), "", () => { }, Theme.Primary, Theme.PrimaryBottom, Theme.BodySize - 6);
        privacy.Node.AddComponent(new New_Button { onClick = settings.Rules });
        privacy.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Settings.Privacy" });

        settings.soundOn = soundOn;
        settings.soundOff = soundOff;
        settings.musicOn = musicOn;
        settings.musicOff = musicOff;
        settings.sponsorsOn = sponsorsOn;
        settings.sponsorsOff = sponsorsOff;
        settings.languageText = languageText;
        // Attached once the fields are filled, so whatever attaching triggers already finds its
        // nodes.
        Panel = holder.AddComponent(settings);
    }

    /// <summary>A switch: one button showing the on or the off picture (or only its word, without pictures).</summary>
    private static (Node On, Node Off) Switch(Node row, Action click, string? onSprite, string? offSprite)
    {
        var button = Ui.Panel(row, "Switch", new RectF(560, 15, 240, 110), Theme.PanelFill, null, 55);
        button.AddComponent(new Button());
        button.AddComponent(new Animator().WithCommonStates());
        button.AddComponent(new New_Button { onClick = click });
        // Both faces fill the same rectangle and neither is hidden here; SettingPanel.ShowSwitch
        // turns one on and the other off. They ignore the pointer so that clicks reach the button
        // beneath.
        var on = button.Add("On", new RectF(0, 0, 240, 110));
        on.AddComponent(new Image(Theme.Claim) { GradientBottom = Theme.ClaimBottom, CornerRadius = 55, RaycastTarget = false });
        var off = button.Add("Off", new RectF(0, 0, 240, 110));
        off.AddComponent(new Image(new Rgba(120, 110, 150)) { GradientBottom = new Rgba(80, 72, 110), CornerRadius = 55, RaycastTarget = false });
        // Needs both sprites. The icon sits right of the word when on (x 140 to 230) and left of
        // it when off (x 10 to 100).
        if (onSprite != null && offSprite != null)
        {
            Ui.Picture(on, "Icon", new RectF(140, 10, 90, 90), onSprite);
            Ui.LocalLabel(on, "Text", new RectF(10, 0, 130, 110), "Settings.On", Theme.SmallSize);
            Ui.Picture(off, "Icon", new RectF(10, 10, 90, 90), offSprite);
            Ui.LocalLabel(off, "Text", new RectF(100, 0, 130, 110), "Settings.Off", Theme.SmallSize);
        }
        else
        {
            Ui.LocalLabel(on, "Text", new RectF(10, 0, 220, 110), "Settings.On", Theme.SmallSize);
            Ui.LocalLabel(off, "Text", new RectF(10, 0, 220, 110), "Settings.Off", Theme.SmallSize);
        }
        return (on, off);
    }
}
