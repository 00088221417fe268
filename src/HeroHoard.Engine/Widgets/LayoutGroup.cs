namespace HeroHoard.Engine;

public enum LayoutKind
{
    Vertical,
    Horizontal,
    Grid,
}

/// <summary>Places the active children of its node in a column, a row or a grid, every frame while enabled.</summary>
public sealed class LayoutGroup : Behaviour
{
    public LayoutKind Kind { get; set; } = LayoutKind.Vertical;
    public float Spacing { get; set; } = 20;
    public float PaddingLeft { get; set; }
    public float PaddingTop { get; set; }

    /// <summary>Grid cell size; for rows and columns the children keep their own size.</summary>
    public float CellWidth { get; set; } = 300;
    public float CellHeight { get; set; } = 300;
    public int Columns { get; set; } = 3;

    /// <summary>Centre a row or grid line in the node's width.</summary>
    public bool CenterItems { get; set; } = true;

    /// <summary>Switched off, the layout leaves the children where they are.</summary>
    public bool LayoutEnabled { get; set; } = true;

    /// <summary>Positions the children now.</summary>
    public void Arrange()
    {
        var children = Node.Children;
        var x = PaddingLeft;
        var y = PaddingTop;
        var index = 0;
        var width = Node.Rect.W;
        foreach (var child in children)
        {
            if (!child.Active)
            {
                continue;
            }
            var r = child.Rect;
            switch (Kind)
            {
                case LayoutKind.Vertical:
                    child.Rect = r with { X = CenterItems ? (width - r.W) / 2 : PaddingLeft, Y = y };
                    y += r.H + Spacing;
                    break;
                case LayoutKind.Horizontal:
                    child.Rect = r with { X = x, Y = PaddingTop };
                    x += r.W + Spacing;
                    break;
                default:
                    var col = index % Columns;
                    var row = index / Columns;
                    var lineWidth = (Columns * CellWidth) + ((Columns - 1) * Spacing);
                    var left = CenterItems ? (width - lineWidth) / 2 : PaddingLeft;
                    child.Rect = new RectF(left + (col * (CellWidth + Spacing)), PaddingTop + (row * (CellHeight + Spacing)), CellWidth, CellHeight);
                    break;
            }
            index++;
        }
    }

    protected override void Update()
    {
        if (LayoutEnabled)
        {
            Arrange();
        }
    }
}
