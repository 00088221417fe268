using System.Globalization;
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// The in-game keyboard: a layout in the game's language and an English one, each in lower and upper
/// case, and a symbol panel. It types into the field it was opened for.
/// </summary>
public sealed class CustomKeyboard : Singleton<CustomKeyboard>
{
    /// <summary>Lower-case key panel per language number.</summary>
    public List<Node> keyboard = [];

    /// <summary>Upper-case key panel per language number.</summary>
    public List<Node> keyboardCaps = [];

    public Node? symbolPanel;

    /// <summary>The whole keyboard.</summary>
    public Node? mainPanel;

    public List<Text> languageName = [];
    public List<Text> languageNameCaps = [];

    /// <summary>The layout shown.</summary>
    public int language;

    public bool caps;

    /// <summary>Sound played by every key (−1 none).</summary>
    public int clickSound = New_Button.ClickSound;

    public InputField? field;

    private void Click()
    {
        if (clickSound >= 0)
        {
            Event_manager.sound_event?.Invoke(clickSound);
        }
    }

    /// <summary>Shows the keyboard for a field, in the game's language, lower case.</summary>
    public void Open(InputField target)
    {
        field = target;
        language = Math.Clamp(Save.save.language_n, 0, KeyboardLayouts.Count - 1);
        mainPanel?.SetActive(true);
        SetLabel(language != 0 ? KeyboardLayouts.Labels[0] : KeyboardLayouts.Labels[Math.Clamp(Save.save.language_n, 0, 13)]);
        OpenLanguage();
    }

    public bool IsOpen => mainPanel?.Active ?? false;

    public void Input(string key)
    {
        Click();
        if (field == null)
        {
            return;
        }
        field.Append(caps ? key.ToUpper(CultureInfo.InvariantCulture) : key);
    }

    public void Delete()
    {
        Click();
        field?.Backspace();
    }

    public void Close()
    {
        if (mainPanel == null || !mainPanel.Active)
        {
            return;
        }
        Click();
        mainPanel.SetActive(false);
        field = null;
    }

    /// <summary>Switches between English and the game's language; the toggle names the other one.</summary>
    public void ChoseLanguage()
    {
        Click();
        if (language == 0)
        {
            language = Math.Clamp(Save.save.language_n, 0, KeyboardLayouts.Count - 1);
            SetLabel(KeyboardLayouts.Labels[0]);
        }
        else
        {
            if (language <= 13)
            {
                SetLabel(KeyboardLayouts.Labels[language]);
            }
            language = 0;
        }
        if (caps)
        {
            OpenLanguageCaps();
        }
        else
        {
            OpenLanguage();
        }
    }

    private void SetLabel(string label)
    {
        foreach (var t in languageName.Concat(languageNameCaps))
        {
            t.Value = label;
        }
    }

    private void HideLayouts()
    {
        foreach (var panel in keyboard.Concat(keyboardCaps))
        {
            panel.SetActive(false);
        }
        symbolPanel?.SetActive(false);
    }

    public void OpenLanguage()
    {
        HideLayouts();
        caps = false;
        if (language < keyboard.Count)
        {
            keyboard[language].SetActive(true);
        }
    }

    public void OpenLanguageCaps()
    {
        HideLayouts();
        caps = true;
        if (language < keyboardCaps.Count)
        {
            keyboardCaps[language].SetActive(true);
        }
    }

    public void OpenSymbol()
    {
        Click();
        HideLayouts();
        symbolPanel?.SetActive(true);
    }

    public void CloseSymbol()
    {
        Click();
        OpenLanguage();
    }
}
