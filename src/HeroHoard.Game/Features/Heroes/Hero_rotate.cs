using HeroHoard.Engine;

namespace HeroHoard.Game.Features.Heroes;

/// <summary>Turns a hero model while the player drags across it; it faces forward again when hidden.</summary>
public sealed class Hero_rotate : Behaviour
{
    /// <summary>Degrees per canvas unit of horizontal drag… scaled down, a full drag across the screen turns it a few times.</summary>
    public float speed = 10f;

    /// <summary>Canvas units of pointer movement that count as one unit of the model's turn.</summary>
    public const float PointerUnit = 20f;

    /// <summary>The turn in degrees about the vertical axis.</summary>
    public float angle;

    private bool _dragging;
    private float _lastX;

    protected override void Update()
    {
        var input = Runtime.Input;
        if (input.PointerPressedThisFrame && Node.WorldRect.Contains(input.PointerX, input.PointerY))
        {
            _dragging = true;
            _lastX = input.PointerX;
        }
        if (_dragging && input.PointerHeld)
        {
            var dx = (input.PointerX - _lastX) / PointerUnit;
            _lastX = input.PointerX;
            angle = (((angle - (dx * speed)) % 360) + 360) % 360;
            Apply();
        }
        if (!input.PointerHeld)
        {
            _dragging = false;
        }
    }

    /// <summary>A flat picture turns by narrowing and mirroring.</summary>
    private void Apply() => Node.ScaleX = MathF.Cos(angle * MathF.PI / 180f);

    protected override void OnDisable()
    {
        angle = 0;
        _dragging = false;
        Node.ScaleX = 1;
    }
}
