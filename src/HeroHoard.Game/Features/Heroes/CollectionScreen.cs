/*
 * Registers the hero collection with the screen registry and builds its nodes. Build makes a
 * hidden view with a header and a scrolling list, whose content stacks two grids, one for open
 * heroes and one for closed ones. A hidden cell per hero is put in the closed grid, and the nodes
 * are handed to a Hero_check_index, kept in Panel. That component receives the list's scrolling
 * and each cell's click; nothing here reads which heroes are owned.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Heroes;

/// <summary>The collection screen: a scrolling list of one cell per hero, owned heroes first.</summary>
public static partial class CollectionScreen
{
    /// <summary>
    /// The Open lambda looks up Panel when it runs, not when it is registered, so registering
    /// before Build works; until Build has set Panel, opening does nothing.
    /// </summary>
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(ScreenIds.Collection)
    {
        Build = b => Build(b.Layer),
        Open = () => Panel?.Open(),
        Frame = [new(Event_manager.open_hero_panel_event, ScreenFrame.NoBar)],
        Tour = TourSteps,
        Entrance = new ScreenEntrance("Heroes", "Hero.Title", SpriteKeys.Portrait(0)) { MenuPlace = 0, MainSlot = new(MainColumn.Left, 0) },
    });

    /// <summary>
    /// Three cells and two gaps make a row of 3 × 320 + 2 × 20 = 1000, as wide as the header. A
    /// wider cell or gap needs the column count in Container checked too.
    /// </summary>
    public const float CellWidth = 320f;
    public const float CellHeight = 410f;
    public const float CellGap = 20f;

    public static Hero_check_index? Panel { get; private set; }

    public static void Build(Node screens)
    {
        var holder = screens.Add("Collection", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // Only the view is hidden; the holder, which carries the screen's component, stays active.
        view.SetActive(false);
        var header = Ui.Panel(view, "Header", new RectF(40, 200, 1000, 130), Theme.PanelFill, Theme.PanelFillDark, 40);
        // The side of the Angel/Demon event colours the header; a full-screen layer would cost every frame.
        var angel = Ui.Picture(header, "AngelBack", new RectF(8, 8, 984, 114), SpriteKeys.Pattern, new Rgba(120, 150, 255, 110));
        var demon = Ui.Picture(header, "DemonBack", new RectF(8, 8, 984, 114), SpriteKeys.Pattern, new Rgba(255, 90, 110, 110));
        Ui.LocalLabel(header, "Title", new RectF(30, 0, 520, 130), "Hero.Title", Theme.TitleSize - 10, TextAlign.Left);
        // Starting text only; its 85 repeats the bound of the cell loop below, so a change to the
        // number of heroes touches both.
        var count = Ui.Label(header, "Count", new RectF(560, 0, 300, 130), "1/85", Theme.BodySize, TextAlign.Right, Theme.Gold);
        var badge = Ui.Panel(header, "UpBadge", new RectF(900, 25, 80, 80), Theme.Badge, null, 40);
        var badgeText = Ui.Label(badge, "Count", new RectF(0, 0, 80, 80), "0", Theme.SmallSize);

        // The list begins at 350, 20 below the header's lower edge (200 + 130), and takes the rest
        // of the canvas height.
        var scrollNode = view.Add("List", new RectF(0, 350, Runtime.CanvasWidth, Runtime.CanvasHeight - 350));
        var content = scrollNode.Add("Content", new RectF(0, 0, Runtime.CanvasWidth, 4000));
        var scroll = scrollNode.AddComponent(new ScrollRect { Content = content });
        var layout = content.AddComponent(new LayoutGroup { Kind = LayoutKind.Vertical, Spacing = 0, PaddingTop = 20 });
        // The open grid is added before the closed one, and the vertical layout stacks them in
        // that order, which puts owned heroes first.
        var open = Container(content, "OpenContent");
        var closed = Container(content, "CloseContent");
        content.AddComponent(new FitToChildren());

        // Created before the cells because each cell's click handler captures it, but attached to
        // the holder only at the end, when its fields are filled and the cells exist.
        var screen = new Hero_check_index
        {
            panel = view,
            closeContent = closed,
            openContent = open,
            layoutGroup = layout,
            count_hero_t = count,
            count_hero_up_lv = badge,
            count_hero_up_lv_t = badgeText,
            scrollbar = scroll,
            angelBack = angel,
            demonBack = demon,
        };
        // Hero ids run from 0 to 84 without gaps, and the id is also the cell's name and the key
        // its component carries.
        for (var id = 0; id < 85; id++)
        {
            Cell(closed, id, screen);
        }
        scroll.OnValueChanged = screen.Scroll;
        Panel = holder.AddComponent(screen);
    }

    /// <summary>
    /// Both grids share the same columns, cell size and spacing, so a cell fits either one. The
    /// height of 1000 is only a starting value.
    /// </summary>
    private static Node Container(Node content, string name)
    {
        var node = content.Add(name, new RectF(0, 0, Runtime.CanvasWidth, 1000));
        node.AddComponent(new LayoutGroup
        {
            Kind = LayoutKind.Grid,
            Columns = 3,
            CellWidth = CellWidth,
            CellHeight = CellHeight,
            Spacing = CellGap,
            PaddingTop = 20,
        });
        return node;
    }

    /// <summary>One hero cell: frame, rarity strip, selection glow, icon, locked cover, power info, name and markers.</summary>
    private static void Cell(Node container, int id, Hero_check_index screen)
    {
        // Position zero, since the grid places the cell; the parts below are laid out within its
        // 320 × 410.
        var cell = container.Add("Hero" + id, new RectF(0, 0, CellWidth, CellHeight));
        cell.AddComponent(new Image(Theme.PanelFill) { GradientBottom = Theme.PanelFillDark, OutlineWidth = Theme.OutlineWidth, OutlineColor = Theme.Outline, CornerRadius = 30 });
        var rarity = cell.Add("Rarity", new RectF(12, 12, CellWidth - 24, 250));
        var rarityImage = rarity.AddComponent(new Image(Rgba.White) { CornerRadius = 24, RaycastTarget = false });
        // Reaches 8 beyond the cell on every side and has a clear fill, so only its thick outline
        // shows, around the cell. The later Outline works the same way with 4.
        var chose = cell.Add("Chose", new RectF(-8, -8, CellWidth + 16, CellHeight + 16));
        chose.AddComponent(new Image(Rgba.Clear) { OutlineColor = Theme.Claim, OutlineWidth = 12, CornerRadius = 36, RaycastTarget = false });
        var icon = cell.Add("Icon", new RectF(22, 22, CellWidth - 44, 230));
        icon.AddComponent(new Image(Rgba.White) { Shape = ImageShape.Rectangle, RaycastTarget = false });

        // Covers the same 296 × 250 area as the rarity strip. The lock is centred in it: (320 - 24
        // - 110) / 2 = 93 from its left edge.
        var block = cell.Add("Block", new RectF(12, 12, CellWidth - 24, 250));
        block.AddComponent(new Image(new Rgba(10, 6, 30, 170)) { CornerRadius = 24, RaycastTarget = false });
        Ui.Picture(block, "Lock", new RectF((CellWidth - 24 - 110) / 2, 70, 110, 110), SpriteKeys.Lock);

        // Holds what only makes sense for an unlocked hero, so level, rank, power and trophies are
        // switched together as no_block, the counterpart of block.
        var info = cell.Add("Info", new RectF(0, 0, CellWidth, CellHeight));
        var level = Ui.Panel(info, "Level", new RectF(18, 18, 84, 84), new Rgba(255, 120, 40), new Rgba(200, 60, 20), 42);
        level.GetRequired<Image>().RaycastTarget = false;
        var levelText = Ui.Label(level, "Text", new RectF(0, 0, 84, 84), "1", Theme.SmallSize + 4);
        var rankIcon = Ui.Picture(info, "Rank", new RectF(CellWidth - 100, 18, 82, 82), SpriteKeys.Rank(0)).GetRequired<Image>();
        var rankText = Ui.Label(info, "RankText", new RectF(CellWidth - 100, 18, 82, 82), "1", Theme.SmallSize - 4);
        var power = Ui.Bar(info, "Power", new RectF(24, 270, CellWidth - 48, 44), Hero_info_panel.NotReadyFill);
        var powerText = Ui.Label(info, "PowerText", new RectF(24, 270, CellWidth - 48, 44), "0/20", 32);
        var upIcon = Ui.Picture(info, "UpIcon", new RectF(CellWidth - 70, 258, 64, 64), SpriteKeys.LevelUp);
        var booty = Ui.Label(info, "Trophies", new RectF(80, 200, 200, 50), "0", Theme.SmallSize - 2, TextAlign.Left, Theme.Gold);
        Ui.Picture(info, "TrophyIcon", new RectF(30, 200, 48, 48), SpriteKeys.Trophy);

        // Name, mutation mark and outline hang on the cell itself, not on Info, so hiding Info
        // leaves them as they are.
        var name = Ui.Label(cell, "Name", new RectF(14, 322, CellWidth - 28, 74), "", Theme.SmallSize + 2);
        var mutation = Ui.Picture(cell, "Mutation", new RectF(CellWidth - 90, 150, 70, 70), SpriteKeys.Mutation);
        var outline = cell.Add("Outline", new RectF(-4, -4, CellWidth + 8, CellHeight + 8));
        outline.AddComponent(new Image(Rgba.Clear) { OutlineColor = new Rgba(120, 255, 120), OutlineWidth = 8, CornerRadius = 34, RaycastTarget = false });

        // The texts, sprites and bar fill given above are starting values; this component gets the
        // nodes it needs to replace them for its hero.
        var component = new Hero_info_chose
        {
            id = id,
            icon = icon.GetRequired<Image>(),
            block = block,
            no_block = info,
            chose = chose,
            mutation = mutation,
            outline = outline,
            name_t = name,
            power_t = powerText,
            power_lv_t = levelText,
            booty_t = booty,
            rankText = rankText,
            rank_icon = rankIcon,
            slider_power = power,
            icon_up_power_lv = upIcon,
            rarity_i = rarityImage,
        };
        cell.AddComponent(new Button());
        cell.AddComponent(new Animator().WithCommonStates());
        // The click passes this cell's own component, so the screen learns which hero was chosen
        // without searching for it.
        cell.AddComponent(new New_Button { onClick = () => screen.ChoseHero(component) });
        cell.AddComponent(component);
        // Cells start hidden, so none appears until it is switched on.
        cell.SetActive(false);
    }
}
