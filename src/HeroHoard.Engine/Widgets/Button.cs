namespace HeroHoard.Engine;

/// <summary>A tappable area; clicks run its actions while it is interactable and shown.</summary>
public sealed class Button : Behaviour
{
    private readonly List<Action> _onClick = [];

    public bool Interactable { get; set; } = true;

    /// <summary>Pressing it leaves the focused text field focused (keys of an on-screen keyboard).</summary>
    public bool KeepsFocus { get; set; }

    /// <summary>True while the pointer holds the button down (for the pressed look).</summary>
    public bool Pressed { get; internal set; }

    public Button()
    {
    }

    public Button(Action onClick) => _onClick.Add(onClick);

    public void AddListener(Action action) => _onClick.Add(action);

    public void RemoveAllListeners() => _onClick.Clear();

    /// <summary>Performs a click as a tap would; ignored when hidden or not interactable.</summary>
    public bool Click()
    {
        if (!Interactable || !IsActive)
        {
            return false;
        }
        foreach (var a in _onClick.ToArray())
        {
            a();
        }
        return true;
    }
}
