using System.Buffers;
using System.Globalization;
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

    /// <summary>Stored units (UTF-16) allowed for each character of the limit: room for an emoji with a modifier.</summary>
    public const int UnitsPerCharacter = 4;

    /// <summary>
    /// The most UTF-16 units the field stores; 0 means <see cref="UnitsPerCharacter"/> for each character of the
    /// limit. One letter may carry any number of combining marks and still count as one character, so the
    /// characters alone do not bound what is stored.
    /// </summary>
    public int StoredLimit { get; set; }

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
        var stored = StoredLimit > 0 ? StoredLimit : CharacterLimit * UnitsPerCharacter;
        if (CharacterLimit <= 0 && StoredLimit <= 0)
        {
            return value;
        }
        var kept = 0;
        var count = 0;
        var e = StringInfo.GetTextElementEnumerator(value);
        while (e.MoveNext() && (CharacterLimit <= 0 || count < CharacterLimit))
        {
            var end = e.ElementIndex + e.GetTextElement().Length;
            if (stored > 0 && end > stored)
            {
                // A letter heavy with marks keeps the marks that fit; a surrogate pair is never split.
                kept = stored;
                if (char.IsLowSurrogate(value[kept]) && char.IsHighSurrogate(value[kept - 1]))
                {
                    kept--;
                }
                break;
            }
            kept = end;
            count++;
        }
        return kept == value.Length ? value : value[..kept];
    }

    /// <summary>
    /// Types text at the end, as the on-screen or physical keyboard does. Control characters and anything that
    /// is no character (half of a surrogate pair) are left out.
    /// </summary>
    public void Append(string typed)
    {
        var sb = new StringBuilder(_text);
        var rest = typed.AsSpan();
        while (!rest.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(rest, out var rune, out var used) == OperationStatus.Done && !Rune.IsControl(rune))
            {
                sb.Append(rest[..used]);
            }
            rest = rest[Math.Max(1, used)..];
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
        var info = new StringInfo(_text);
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
                // The input state already drops numbers that are no character; this field never trusts it to.
                if (Rune.TryCreate(cp, out var rune))
                {
                    sb.Append(rune.ToString());
                }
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
