/*
 * Lays out the pop-up in one pass and wires it to a Name_Club_Panel, which is created before the
 * controls because their handlers call it. Each edit of the name goes to Input_name, the field's
 * submit and the button to Ok, and a tapped emblem to Chose with its number. The panel is
 * published as Naming only at the end, with its fields filled; the rename buttons and the screen
 * entry open it through that property.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Club;

/// <summary>The founding and renaming pop-up: caption, name field, confirm button and the emblem grid.</summary>
public static partial class ClubScreens
{
    /// <summary>The longest club name: it has to fit the club's plate.</summary>
    public const int NameLimit = 16;

    /// <summary>
    /// Five cells and four gaps take 5 × 170 + 4 × 16 = 914 of the grid's 960 units; a sixth column
    /// would need 1100 and run off the plate.
    /// </summary>
    public const int Columns = 5;
    public const float Cell = 170f;
    public const float CellGap = 16f;

    public static void BuildNaming(Node parent)
    {
        var holder = parent.Add("ClubName", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        view.AddComponent(new Image(Theme.BackdropTop) { GradientBottom = Theme.BackdropBottom, Shape = ImageShape.Rectangle });
        var panel = new Name_Club_Panel { panel = view };

        panel.newCaption = Ui.LocalLabel(view, "NewCaption", new RectF(180, 190, 720, 130), "League.New", Theme.TitleSize - 6).Node;
        panel.renameCaption = Ui.LocalLabel(view, "RenameCaption", new RectF(180, 190, 720, 130), "League.New_Name", Theme.TitleSize - 6).Node;

        var fieldNode = Ui.Panel(view, "Field", new RectF(60, 340, 700, 140), new Rgba(250, 248, 255), new Rgba(220, 214, 240), 36);
        var field = fieldNode.AddComponent(new InputField { CharacterLimit = NameLimit });
        fieldNode.AddComponent(new InputFieldCustom { field = field });
        fieldNode.AddComponent(new LocalizedPlaceholder { key = "League.Placeholder", field = field });
        field.OnValueChanged = _ => panel.Input_name();
        field.OnSubmit = _ => panel.Ok();
        panel.input = field;

        var ok = Ui.Button(view, "Ok", new RectF(780, 340, 240, 140), "", () => { }, Theme.Claim, Theme.ClaimBottom, Theme.TitleSize - 10);
        ok.Node.AddComponent(new New_Button { onClick = panel.Ok });
        ok.Node.Find("Label")!.AddComponent(new LocalizedText { key = "League.Ok" });
        panel.okImage = ok.Node.GetRequired<Image>();

        Ui.LocalLabel(view, "EmblemsTitle", new RectF(60, 520, 960, 80), "League.Emblems", Theme.BodySize, color: Theme.TextMuted);
        var plate = Ui.Panel(view, "Emblems", new RectF(60, 610, 960, 1180), Theme.PanelFillDark, null, 40);
        var grid = plate.Add("Grid", new RectF(0, 24, 960, 1140));
        grid.AddComponent(new LayoutGroup { Kind = LayoutKind.Grid, Columns = Columns, CellWidth = Cell, CellHeight = Cell, Spacing = CellGap });
        for (var i = 0; i < Emblems; i++)
        {
            // A for loop has one i for all its closures, so without this copy a tap on any emblem
            // would pass Emblems, the value after the loop.
            var n = i;
            var cell = grid.Add("Emblem" + i, new RectF(0, 0, Cell, Cell));
            cell.AddComponent(new Image(new Rgba(58, 44, 130)) { CornerRadius = 24 });
            Ui.Picture(cell, "Picture", new RectF(10, 10, Cell - 20, Cell - 20), SpriteKeys.ClubEmblem(i));
            cell.AddComponent(new Button(() => panel.Chose(n)));
        }
        panel.icon_mass = grid;
        // The frame has no parent yet. It is cell-sized and ignores raycasts, so laid over an
        // emblem it leaves the tap to the button beneath.
        var select = new Node("Select", new RectF(0, 0, Cell, Cell));
        select.AddComponent(new Image(Rgba.Clear) { OutlineColor = Theme.Primary, OutlineWidth = 10, CornerRadius = 26, RaycastTarget = false });
        panel.select = select;

        Naming = holder.AddComponent(panel);
    }
}
