using System.Buffers;
using System.Text;

namespace HeroHoard.Engine;

/// <summary>The pointer, keys and typed text of the current frame, in canvas coordinates.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> _pressed = [];
    private readonly List<int> _typed = [];

    public float PointerX { get; private set; }
    public float PointerY { get; private set; }

    /// <summary>The pointer (mouse button or finger) is held.</summary>
    public bool PointerHeld { get; private set; }
    public bool PointerPressedThisFrame { get; private set; }
    public bool PointerReleasedThisFrame { get; private set; }

    /// <summary>Wheel movement this frame; positive scrolls content up (towards its start).</summary>
    public float Wheel { get; private set; }

    public IReadOnlyList<int> TypedCodepoints => _typed;

    public bool WasPressed(Key key) => _pressed.Contains(key);

    public void PressKey(Key key) => _pressed.Add(key);

    /// <summary>
    /// A typed character. A key event may carry a number that is no character at all (half of a surrogate pair,
    /// or past U+10FFFF); such a number is ignored, as are control characters.
    /// </summary>
    public void TypeCodepoint(int codepoint)
    {
        if (IsTypable(codepoint))
        {
            _typed.Add(codepoint);
        }
    }

    /// <summary>Types each character of a text; a lone half of a surrogate pair is skipped.</summary>
    public void TypeText(string text)
    {
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            var status = Rune.DecodeFromUtf16(rest, out var rune, out var used);
            if (status == OperationStatus.Done)
            {
                TypeCodepoint(rune.Value);
            }
            rest = rest[Math.Max(1, used)..];
        }
    }

    /// <summary>Whether a number is a character a player can type: a Unicode scalar value that is not a control.</summary>
    public static bool IsTypable(int codepoint) =>
        Rune.IsValid(codepoint) && !Rune.IsControl(new Rune(codepoint));

    public void MovePointer(float x, float y)
    {
        PointerX = x;
        PointerY = y;
    }

    public void SetPointerHeld(bool held)
    {
        if (held && !PointerHeld)
        {
            PointerPressedThisFrame = true;
        }
        if (!held && PointerHeld)
        {
            PointerReleasedThisFrame = true;
        }
        PointerHeld = held;
    }

    public void AddWheel(float amount) => Wheel += amount;

    internal void EndFrame()
    {
        _pressed.Clear();
        _typed.Clear();
        PointerPressedThisFrame = false;
        PointerReleasedThisFrame = false;
        Wheel = 0;
    }

    internal void Clear()
    {
        EndFrame();
        PointerHeld = false;
        PointerX = 0;
        PointerY = 0;
    }
}
