namespace HeroHoard.Engine;

/// <summary>A horizontal bar showing a value between a minimum and a maximum.</summary>
public sealed class Slider : Behaviour
{
    private float _value;

    public float Min { get; set; }
    public float Max { get; set; } = 1f;

    public float Value
    {
        get => _value;
        set => _value = Math.Clamp(value, Min, Math.Max(Min, Max));
    }

    public Rgba FillColor { get; set; } = new(90, 220, 90);
    public Rgba BackColor { get; set; } = new(30, 24, 60);
    public Rgba OutlineColor { get; set; } = new(16, 10, 34);

    /// <summary>The fraction of the bar that is filled, 0–1.</summary>
    public float Normalized => Max <= Min ? 0 : (_value - Min) / (Max - Min);
}
