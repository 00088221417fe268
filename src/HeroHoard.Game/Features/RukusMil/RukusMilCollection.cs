using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.RukusMil;

/// <summary>
/// The collection grid: a header with the levels reached of all 21, then one row per item (its icon, its name at
/// the level reached, its three level cells). It fits any rect 1000 wide and at least 900 high; it redraws each
/// time it is shown and whenever a reward closes while it is.
/// </summary>
public sealed class RukusMilCollection : Behaviour
{
    public const float HeaderHeight = 80f;
    public const float CellWidth = 175f;
    public const float CellGap = 10f;

    /// <summary>A cell at least this much wider than high has its label beside the picture.</summary>
    public const float LabelBeside = 60f;

    /// <summary>The height of a label under the picture.</summary>
    public const float LabelHeight = 40f;

    public Text? progress_t;
    public Text[] names = [];
    public ItemRukusMil[] cells = [];

    protected override void Awake()
    {
        Listen(Event_manager.close_addReward_event, Show);
        Listen(Event_manager.newLocalization_event, Show);
    }

    protected override void OnEnable() => Show();

    public void Show()
    {
        if (progress_t != null)
        {
            progress_t.Value = LevelsText();
        }
        for (var id = 0; id < names.Length; id++)
        {
            names[id].Value = RukusMilData.GetNameItem(id, Math.Max(0, RukusMilData.Level(id) - 1));
        }
        foreach (var cell in cells)
        {
            cell.Show();
        }
    }

    /// <summary>"12/21": levels reached of all there are.</summary>
    public static string LevelsText() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}",
        RukusMilData.LevelsReached(), RukusMilData.Items * RukusMilData.maxLv);

    /// <summary>Builds the grid into a parent; the part registered for the Varu shop's second tab.</summary>
    public static Node Build(Node parent, RectF rect)
    {
        var root = parent.Add("RukusMilCollection", rect);
        var view = new RukusMilCollection();
        Ui.LocalLabel(root, "Title", new RectF(10, 0, rect.W - 240, HeaderHeight), "RukusMil.Title", Theme.BodySize, TextAlign.Left, Theme.Gold);
        view.progress_t = Ui.Label(root, "Progress", new RectF(rect.W - 230, 0, 220, HeaderHeight), "", Theme.BodySize, TextAlign.Right);
        var rowHeight = MathF.Min(200, (rect.H - HeaderHeight - 10) / RukusMilData.Items);
        var names = new Text[RukusMilData.Items];
        var cells = new List<ItemRukusMil>();
        var cellsLeft = rect.W - (RukusMilData.maxLv * (CellWidth + CellGap));
        for (var id = 0; id < RukusMilData.Items; id++)
        {
            var row = Ui.Panel(root, "Item" + id, new RectF(0, HeaderHeight + 10 + (id * rowHeight), rect.W, rowHeight - 10), Theme.PanelFill, Theme.PanelFillDark, 28);
            row.GetRequired<Image>().RaycastTarget = false;
            var side = rowHeight - 34;
            Ui.Picture(row, "Icon", new RectF(12, 12, side, side), SpriteKeys.RukusMilIcon(id));
            names[id] = Ui.Label(row, "Name", new RectF(side + 24, 0, cellsLeft - side - 34, rowHeight - 10), "", Theme.SmallSize - 4, TextAlign.Left);
            names[id].Wrap = true;
            for (var lv = 1; lv <= RukusMilData.maxLv; lv++)
            {
                cells.Add(Cell(row, id, lv, new RectF(cellsLeft + ((lv - 1) * (CellWidth + CellGap)), 6, CellWidth, rowHeight - 22)));
            }
        }
        view.names = names;
        view.cells = [.. cells];
        root.AddComponent(view);
        return root;
    }

    /// <summary>One item-level cell: its frame, the item's look at that level, the level label and the lock.</summary>
    private static ItemRukusMil Cell(Node row, int id, int lv, RectF rect)
    {
        var node = row.Add("Lv" + lv, rect);
        var cell = new ItemRukusMil { id = id, lv = lv };
        cell.frame = node.AddComponent(new Image(Rgba.White, SpriteKeys.RukusMilFrame(0)) { Shape = ImageShape.Rectangle });
        node.AddComponent(new Button(cell.Click));
        node.AddComponent(new Animator().WithCommonStates());
        // A low cell puts its label beside the picture, a tall one under it.
        var beside = rect.W - rect.H >= LabelBeside;
        var side = beside ? rect.H - 16 : rect.H - LabelHeight - 8;
        var pictureX = beside ? 8 : (rect.W - side) / 2;
        cell.picture = Ui.Picture(node, "Picture", new RectF(pictureX, 8, side, side), SpriteKeys.RukusMilItem(id, lv - 1)).GetRequired<Image>();
        cell.label = Ui.Label(node, "Label", beside
            ? new RectF(side + 12, 0, rect.W - side - 22, rect.H)
            : new RectF(8, rect.H - LabelHeight - 6, rect.W - 16, LabelHeight), "", Theme.SmallSize - 8);
        // The lock sits on the picture's corner, clear of the label.
        var lockSide = MathF.Min(46, side * 0.5f);
        cell.lockIcon = Ui.Picture(node, "Lock", beside
            ? new RectF(pictureX + side - (lockSide * 0.7f), 2, lockSide, lockSide)
            : new RectF(rect.W - lockSide - 8, 8, lockSide, lockSide), SpriteKeys.Lock);
        return node.AddComponent(cell);
    }
}
