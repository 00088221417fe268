namespace HeroHoard.Engine;

/// <summary>
/// A vertical scroll view: its node is the viewport (clipping), <see cref="Content"/> moves inside it.
/// The scrollbar value runs from 1 at the top to 0 at the bottom.
/// </summary>
public sealed class ScrollRect : Behaviour
{
    private float _scrollbarValue = 1f;
    private float _velocity;

    /// <summary>The node that holds the scrolled cells.</summary>
    public Node? Content { get; set; }

    /// <summary>Called with the new scrollbar value whenever it changes.</summary>
    public Action<float>? OnValueChanged { get; set; }

    /// <summary>Canvas units scrolled per wheel notch.</summary>
    public float WheelStep { get; set; } = 160f;

    public float ContentHeight => Content?.Rect.H ?? 0;

    public float ViewHeight => Node.Rect.H;

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(0, ContentHeight - ViewHeight);

    public float ScrollbarValue
    {
        get => _scrollbarValue;
        set => SetValue(value, true);
    }

    public void SetValueWithoutNotify(float value) => SetValue(value, false);

    private void SetValue(float value, bool notify)
    {
        value = Math.Clamp(value, 0f, 1f);
        var changed = Math.Abs(value - _scrollbarValue) > 1e-6f;
        _scrollbarValue = value;
        Apply();
        if (changed && notify)
        {
            OnValueChanged?.Invoke(_scrollbarValue);
        }
    }

    /// <summary>The content's offset from the top, in canvas units.</summary>
    public float Offset => (1f - _scrollbarValue) * Range;

    /// <summary>Moves the content by a number of canvas units (positive shows what lies further down).</summary>
    public void ScrollBy(float units)
    {
        if (Range <= 0)
        {
            return;
        }
        SetValue(_scrollbarValue - (units / Range), true);
    }

    /// <summary>Lets a released drag coast for a moment.</summary>
    public void Fling(float unitsPerSecond) => _velocity = unitsPerSecond;

    internal void StopFling() => _velocity = 0;

    private void Apply()
    {
        Node.ScrollY = -Offset;
        Node.ClipChildren = true;
    }

    protected override void OnEnable() => Apply();

    protected override void Update()
    {
        var input = Runtime.Input;
        if (input.Wheel != 0 && Node.WorldRect.Contains(input.PointerX, input.PointerY))
        {
            ScrollBy(-input.Wheel * WheelStep);
            _velocity = 0;
        }
        if (Math.Abs(_velocity) > 5f)
        {
            ScrollBy(_velocity * Runtime.UnscaledDeltaTime);
            _velocity *= MathF.Pow(0.02f, Runtime.UnscaledDeltaTime);
        }
        else
        {
            _velocity = 0;
        }
        Apply();
    }
}
