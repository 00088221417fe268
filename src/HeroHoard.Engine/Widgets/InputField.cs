using System.Text;

namespace HeroHoard.Engine;

/// <summary>An editable line of text with an optional character limit.</summary>
public sealed class InputField : Behaviour
{
    private string _text = "";

    public string Text
    {
        get => _text;
        set => SetText(value, true);
    }

    /// <summary>The most characters (text elements) the field takes; 0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    public string Placeholder { get; set; } = "";

    public bool Focused { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Called with the new text after every change.</summary>
    public Action<string>? OnValueChanged { get; set; }

    /// <summary>Called when Enter is pressed while focused.</summary>
    public Action<string>? OnSubmit { get; set; }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    private void SetText(string value, bool notify)
    {
        value = Limit(value ?? "");
        if (value == _text)
        {
            return;
        }
        _text = value;
        if (notify)
        {
            OnValueChanged?.Invoke(_text);
        }
    }

    private string Limit(string value)
    {
        if (CharacterLimit <= 0)
        {
            return value;
        }
        var info = new System.Globalization.StringInfo(value);
        return info.LengthInTextElements <= CharacterLimit ? value : info.SubstringByTextElements(0, CharacterLimit);
    }

    /// <summary>Types text at the end, as the on-screen or physical keyboard does.</summary>
    public void Append(string typed)
    {
        var sb = new StringBuilder(_text);
        foreach (var ch in typed)
        {
            if (!char.IsControl(ch))
            {
                sb.Append(ch);
            }
        }
        SetText(sb.ToString(), true);
    }

    /// <summary>Deletes the last character (a whole surrogate pair or combined letter).</summary>
    public void Backspace()
    {
        if (_text.Length == 0)
        {
            return;
        }
        var info = new System.Globalization.StringInfo(_text);
        SetText(info.LengthInTextElements <= 1 ? "" : info.SubstringByTextElements(0, info.LengthInTextElements - 1), true);
    }

    protected override void Update()
    {
        if (!Focused || !Interactable)
        {
            return;
        }
        var input = Runtime.Input;
        if (input.TypedCodepoints.Count > 0)
        {
            var sb = new StringBuilder();
            foreach (var cp in input.TypedCodepoints)
            {
                sb.Append(char.ConvertFromUtf32(cp));
            }
            Append(sb.ToString());
        }
        if (input.WasPressed(Key.Backspace))
        {
            Backspace();
        }
        if (input.WasPressed(Key.Enter))
        {
            OnSubmit?.Invoke(_text);
        }
    }

    protected override void OnDisable() => Focused = false;
}
