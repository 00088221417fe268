namespace HeroHoard.Engine;

/// <summary>The keys the game listens to; the desktop maps physical keys onto them.</summary>
public enum Key
{
    None,
    Escape,
    Backspace,
    Enter,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Tab,
    F11,
}
