namespace HeroHoard.Engine;

public enum ImageShape
{
    Rectangle,
    Rounded,
    Circle,
}

public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>
/// A picture: a sprite key drawn by the desktop ("hero 12 skin 3", "box 2"), or a plain shape in the tint.
/// </summary>
public sealed class Image : Behaviour
{
    /// <summary>The picture to draw; null draws the shape in the tint colour.</summary>
    public string? Sprite { get; set; }
    public Rgba Tint { get; set; } = Rgba.White;
    public ImageShape Shape { get; set; } = ImageShape.Rounded;
    public float CornerRadius { get; set; } = 28;
    public Rgba OutlineColor { get; set; } = new(20, 14, 40);
    public float OutlineWidth { get; set; }

    /// <summary>How much of the picture is shown, 0–1, along the fill method.</summary>
    public float FillAmount { get; set; } = 1f;
    public FillMethod Fill { get; set; } = FillMethod.None;

    /// <summary>Whether the image catches the pointer (and blocks what lies under it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>A vertical gradient: the tint at the top, this colour at the bottom.</summary>
    public Rgba? GradientBottom { get; set; }

    public Image()
    {
    }

    public Image(Rgba tint, string? sprite = null)
    {
        Tint = tint;
        Sprite = sprite;
    }
}
