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

    public void TypeCodepoint(int codepoint) => _typed.Add(codepoint);

    public void TypeText(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var cp = char.ConvertToUtf32(text, i);
            if (char.IsHighSurrogate(text[i]))
            {
                i++;
            }
            _typed.Add(cp);
        }
    }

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
