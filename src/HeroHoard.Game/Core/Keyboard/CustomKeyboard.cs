using System.Globalization;
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// The in-game keyboard: a layout in the game's language and an English one, each in lower and upper
/// case, and a symbol panel. It types into the field it was opened for. The language key switches between
/// the two layouts and names the one it switches to; where the game's language types on the English
/// layout, it steps through every other layout instead. While it is open, the back key closes it.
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

    /// <summary>The label of the key that switches between letters and symbols.</summary>
    public Text? symbolName;

    /// <summary>What the symbol key says over letters, and over symbols.</summary>
    public const string SymbolsLabel = "?123";
    public const string LettersLabel = "ABC";

    /// <summary>The layout shown.</summary>
    public int language;

    public bool caps;

    /// <summary>Sound played by every key (−1 none).</summary>
    public int clickSound = New_Button.ClickSound;

    public InputField? field;

    /// <summary>The frame in which the back key closed the keyboard: that press is used up.</summary>
    private long _closedByBackKey = -1;

    protected override void Awake()
    {
        base.Awake();
        CommandHandler.HoldBackKeyWhile(() => instance == this && (IsOpen || _closedByBackKey == Runtime.FrameCount));
    }

    protected override void Update()
    {
        if (IsOpen && Runtime.Input.WasPressed(Key.Escape))
        {
            Close();
            _closedByBackKey = Runtime.FrameCount;
        }
    }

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
        language = Home;
        mainPanel?.SetActive(true);
        SetLabel(KeyboardLayouts.Labels[Next(language)]);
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

    /// <summary>Switches to the layout the key names; the key then names the next one.</summary>
    public void ChoseLanguage()
    {
        Click();
        language = Next(language);
        SetLabel(KeyboardLayouts.Labels[Next(language)]);
        if (caps)
        {
            OpenLanguageCaps();
        }
        else
        {
            OpenLanguage();
        }
    }

    /// <summary>The layout of the game's language.</summary>
    private static int Home => Math.Clamp(Save.save.language_n, 0, KeyboardLayouts.Count - 1);

    /// <summary>
    /// The layout the language key gives after the one shown: English and back where the game's language has
    /// letters of its own, else each other layout in turn.
    /// </summary>
    public static int Next(int shown)
    {
        var home = KeyboardLayouts.Distinct(Home);
        if (home != 0)
        {
            return KeyboardLayouts.Distinct(shown) == 0 ? home : 0;
        }
        var all = KeyboardLayouts.DistinctLayouts;
        return all[(Array.IndexOf(all, KeyboardLayouts.Distinct(shown)) + 1) % all.Length];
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
        if (symbolName != null)
        {
            symbolName.Value = SymbolsLabel;
        }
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
        if (symbolName != null)
        {
            symbolName.Value = LettersLabel;
        }
    }

    public void CloseSymbol()
    {
        Click();
        OpenLanguage();
    }
}
