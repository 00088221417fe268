/*
 * Runs the language choice: Start either applies the saved language or opens the pop-up, and a
 * button click reaches New_Language, which saves, highlights and announces the choice. The two
 * lists are filled by LanguageScreen.Build in language order, so a position in them is also the
 * language number.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Settings;

/// <summary>
/// The language screen: fourteen buttons. On the very first start it opens by itself and cannot be left
/// until a language is chosen.
/// </summary>
public sealed class language_panel : Panel
{
    public List<Image> button_i = [];
    public List<Text> buttonWebImage = [];
    public Rgba chose_sprite = Theme.Primary;
    public Rgba normal_sprite = Theme.PanelFillDark;
    public Node? close_b;
    public Rgba activeColor = new(255, 255, 255);
    public Rgba noActiveColor = new(128, 128, 128);

    protected override void Start()
    {
        // When new_game is true the saved language is applied without showing the pop-up.
        if (Save.save.new_game)
        {
            New_Language(Save.save.language_n);
        }
        else
        {
            Open();
            Chose(Save.save.language_n);
            // Hidden until New_Language shows it again.
            close_b?.SetActive(false);
        }
    }

    public void Open() => Open(CloseType.noClose);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        for (var n = 0; n < buttonWebImage.Count; n++)
        {
            buttonWebImage[n].Value = LocalizationHandler.ShownName(n);
        }
        Chose(Save.save.language_n);
        Event_manager.open_language_panel_event?.Invoke();
    }

    public void New_Language(int n)
    {
        // Saved before the event below, since listeners such as SettingPanel.ShowLanguage read the
        // number from the save.
        Save.save.language_n = n;
        Chose(n);
        LocalizationHandler.instance?.CheckLanguage();
        close_b?.SetActive(true);
        Event_manager.newLocalization_event?.Invoke();
    }

    /// <summary>Highlights button n.</summary>
    public void Chose(int n)
    {
        for (var i = 0; i < button_i.Count; i++)
        {
            button_i[i].Tint = i == n ? chose_sprite : normal_sprite;
        }
        for (var i = 0; i < buttonWebImage.Count; i++)
        {
            buttonWebImage[i].Color = i == n ? activeColor : noActiveColor;
        }
    }
}
