using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// The game's button feel: it dips while pressed, clicks with sound 2 and acts 0.1 s later — only if by then
/// the button is still shown and still takes taps; a screen that closed meanwhile takes its buttons' actions with it.
/// </summary>
public sealed class New_Button : Behaviour
{
    /// <summary>Delay between the click and the button's action, so the press can be seen.</summary>
    public const float ActionDelay = 0.1f;

    /// <summary>The click sound every button plays.</summary>
    public const int ClickSound = 2;

    private Button? _button;
    private Animator? _anima;
    private bool _wasPressed;
    private readonly List<DelayedCall> _pending = [];

    /// <summary>What the button does.</summary>
    public Action? onClick;

    protected override void Awake()
    {
        _button = Node.GetComponent<Button>();
        _anima = Node.GetComponent<Animator>();
        if (_anima != null && !_anima.HasState("Normal"))
        {
            _anima.Define("Normal", 0.12f, (n, t) => n.Scale = 0.92f + (0.08f * Animator.EaseOutBack(t)));
            _anima.Define("Pressed", 0.08f, (n, t) => n.Scale = 1f - (0.08f * t));
        }
        _button?.AddListener(Click);
    }

    protected override void Update()
    {
        var pressed = _button?.Pressed ?? false;
        if (pressed != _wasPressed)
        {
            _anima?.Play(pressed ? "Pressed" : "Normal");
            _wasPressed = pressed;
        }
    }

    private void Click()
    {
        Event_manager.sound_event?.Invoke(ClickSound);
        _anima?.Play("Normal");
        if (onClick != null)
        {
            DelayedCall? call = null;
            call = Invoke(ActionDelay, () => Act(call!));
            _pending.Add(call);
        }
    }

    private void Act(DelayedCall call)
    {
        _pending.Remove(call);
        if (IsActive && Node.ActiveInHierarchy && (_button?.Interactable ?? true))
        {
            onClick?.Invoke();
        }
    }

    protected override void OnDisable()
    {
        foreach (var call in _pending)
        {
            call.Cancel();
        }
        _pending.Clear();
    }
}
