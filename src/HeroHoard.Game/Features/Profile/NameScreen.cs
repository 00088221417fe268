/*
 * Builds the node tree of the name screen and wires it to a Name_panel, which holds the behaviour.
 * Register hands the registry a Build and an Open callback; Build must run first, since Open does
 * nothing while Panel is null. After that the field, the icon cells and the confirm button only
 * forward input, and Name_panel changes the nodes stored in its fields.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Profile;

/// <summary>The name screen: a caption, the name field, the profile-icon grid and the confirm button.</summary>
public static class NameScreen
{
    /// <summary>Every profile icon: the basic ones, the specials, free, hypercharge, hero and mastery icons.</summary>
    public const int IconCount = StaticData.indexMasterIcon + 85;

    /// <summary>
    /// Five cells and four gaps take 5 * 170 + 4 * 16 = 914 units, which fits the 960-wide grid;
    /// recheck that sum when changing any of these three.
    /// </summary>
    public const int Columns = 5;
    public const float Cell = 170f;
    public const float CellGap = 16f;

    /// <summary>The longest name a player may type.</summary>
    public const int NameLimit = 16;

    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(ScreenIds.Name)
    {
        Layer = ScreenLayer.Popups,
        Build = b => Build(b.Layer),
        Open = () => Panel?.Open(),
        // Back and menu only for a player already named: the first start keeps the player on this screen.
        Frame = [new(Event_manager.open_name_panel_event, new ScreenFrame(FrameShow.WhenNamed, FrameShow.WhenNamed, FrameShow.Hide))],
    });

    public static Name_panel? Panel { get; private set; }

    public static void Build(Node parent)
    {
        var holder = parent.Add("Name", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        view.AddComponent(new Image(Theme.BackdropTop) { GradientBottom = Theme.BackdropBottom, Shape = ImageShape.Rectangle });
        var panel = new Name_panel { panel = view };

        // Both captions share one rectangle because Name_panel.Showing activates just one of them,
        // depending on whether the player is already named.
        var first = Ui.LocalLabel(view, "FirstCaption", new RectF(60, 200, 960, 120), "Name.First", Theme.TitleSize);
        var rename = Ui.LocalLabel(view, "RenameCaption", new RectF(60, 200, 960, 120), "Name.Rename", Theme.TitleSize);
        panel.firstCaption = first.Node;
        panel.renameCaption = rename.Node;

        var fieldNode = Ui.Panel(view, "Field", new RectF(60, 340, 700, 140), new Rgba(250, 248, 255), new Rgba(220, 214, 240), 36);
        var field = fieldNode.AddComponent(new InputField { CharacterLimit = NameLimit });
        fieldNode.AddComponent(new InputFieldCustom { field = field });
        fieldNode.AddComponent(new LocalizedPlaceholder { key = "Name.Placeholder", field = field });
        // Fires on edits; Showing fills the field without notifying, so it calls Input_name
        // itself.
        field.OnValueChanged = _ => panel.Input_name();
        field.OnSubmit = _ => panel.Ok();
        panel.input = field;

        Ui.LocalLabel(view, "IconsTitle", new RectF(60, 520, 960, 80), "Name.Icons", Theme.BodySize, color: Theme.TextMuted);
        var scrollNode = Ui.Panel(view, "Icons", new RectF(60, 610, 960, 1220), Theme.PanelFillDark, null, 40);
        // Rounds up so a part-filled last row still gets its height: 11 icons give (11 + 4) / 5 =
        // 3 rows.
        var rows = (IconCount + Columns - 1) / Columns;
        var content = scrollNode.Add("Content", new RectF(0, 0, 960, 30 + (rows * (Cell + CellGap))));
        scrollNode.AddComponent(new ScrollRect { Content = content });
        scrollNode.AddComponent(new Scroll_open());
        var grid = content.Add("Grid", new RectF(0, 20, 960, content.Rect.H));
        grid.AddComponent(new LayoutGroup { Kind = LayoutKind.Grid, Columns = Columns, CellWidth = Cell, CellHeight = Cell, Spacing = CellGap });
        for (var i = 0; i < IconCount; i++)
        {
            // Cells must be added in icon order with nothing else in the grid, because Name_panel
            // takes a child's index as its icon number.
            var cell = grid.Add("Icon" + i, new RectF(0, 0, Cell, Cell));
            cell.AddComponent(new Image(Rgba.White, SpriteKeys.Icon(i)) { CornerRadius = 24 });
            var click = cell.AddComponent(new Click_Icon { id = i });
            cell.AddComponent(new Button(click.Click));
        }
        panel.icon_mass = grid;
        // Left without a parent here: as a grid child it would count as an icon. Chose hangs it on
        // the picked cell, and with no raycast it lets taps through to that cell.
        var select = new Node("Select", new RectF(0, 0, Cell, Cell));
        select.AddComponent(new Image(Rgba.Clear) { OutlineColor = Theme.Primary, OutlineWidth = 10, CornerRadius = 26, RaycastTarget = false });
        panel.select = select;

        // The empty caption and callback are deliberate placeholders: LocalizedText supplies the
        // text and New_Button the click.
        var ok = Ui.Button(view, "Ok", new RectF(780, 340, 240, 140), "", () => { }, Theme.Claim, Theme.ClaimBottom, Theme.TitleSize - 10);
        ok.Node.AddComponent(new New_Button { onClick = panel.Ok });
        ok.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Name.Ok" });
        panel.okImage = ok.Node.GetRequired<Image>();

        // Attached last, once its fields are filled, and to the holder, because the view starts
        // inactive.
        Panel = holder.AddComponent(panel);
    }
}
