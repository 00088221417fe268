/*
 * Registers the statuette screen with its entrance and builds its node tree. Build makes a hidden
 * view, adds the counts and the badge, then a scrolling list with a hidden first child and one
 * cell per catalogue hero. The changing pieces go into a Statuette_Panel, and each cell carries
 * its own Hero_Statuette, which works out its hero from its place in the list. The panel is
 * attached last and published in Panel, which Open and the badge's number read.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Statuettes;

/// <summary>
/// The statuette screen: the silver, gold and jade counts with the claimed total and the badge at the top,
/// then a scrolling list of one wide cell per hero, each with its statue on a pedestal.
/// </summary>
public static partial class StatuetteScreen
{
    /// <summary>
    /// The callbacks reach the panel through Panel when they run, so the entry can be registered
    /// before the screen is built. The entrance's badge is made by the Badge method, which counts
    /// through Claimable.
    /// </summary>
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(ScreenIds.Statuettes)
    {
        Build = b => Build(b.Layer),
        Open = Open,
        Frame = [new(Event_manager.open_statuette_panel_event, ScreenFrame.NoBar)],
        Tour = TourSteps,
        Entrance = new ScreenEntrance("Statuettes", "Statuette.Title", SpriteKeys.PedestalGold)
        {
            MenuPlace = 4,
            MainSlot = new(MainColumn.Left, 2),
            Badge = (button, corner) => Badge(button, corner),
        },
    });

    /// <summary>
    /// The counts plate ends at 200 + 250 = 450, which leaves 20 above the list.
    /// </summary>
    public const float CountsTop = 200f;
    public const float CountsHeight = 250f;
    public const float ListTop = 470f;
    public const float CellWidth = 1000f;
    public const float CellHeight = 270f;
    public const float CellGap = 16f;

    public static Statuette_Panel? Panel { get; private set; }

    /// <summary>Heroes with a statuette to claim (the badge's number); 0 before the screen is built.</summary>
    public static int Claimable => Panel?.claimable ?? 0;

    /// <summary>
    /// Does nothing until Build has set Panel.
    /// </summary>
    public static void Open() => Panel?.Open();

    public static void Build(Node screens)
    {
        var holder = screens.Add("StatuettePanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        var screen = new Statuette_Panel { panel = view };

        Ui.LocalLabel(view, "Title", new RectF(200, FrameLayout.Top, 680, FrameLayout.ButtonSize), "Statuette.Title", Theme.TitleSize - 10);
        Counts(view, screen);

        var scrollNode = view.Add("List", new RectF(0, ListTop, Runtime.CanvasWidth, Runtime.CanvasHeight - ListTop));
        // This one number sets both the content's height and how many cells are made, so the two
        // agree. 85 is used only when there is no ResourcesLoad instance.
        var catalogueSize = ResourcesLoad.instance?.CountFullHero() ?? 85;
        // Each cell takes 270 + 16 = 286, so 85 cells give 24,310 + 60 = 24,370. The extra 60
        // covers the top padding of 20 and some room below the last cell.
        var content = scrollNode.Add("Content", new RectF(0, 0, Runtime.CanvasWidth, (catalogueSize * (CellHeight + CellGap)) + 60));
        var scroll = scrollNode.AddComponent(new ScrollRect { Content = content });
        content.AddComponent(new LayoutGroup { Kind = LayoutKind.Vertical, Spacing = CellGap, PaddingTop = 20 });
        // The list's first child is not a cell; kept hidden, it takes no room.
        content.Add("Top", default).SetActive(false);
        // Cells must be added in id order straight after the hidden Top node: Hero_Statuette.Init
        // takes the sibling index minus 1 as the hero's id, so hero 0 has to be sibling 1. Another
        // node placed before or between them would shift the heroes.
        for (var id = 0; id < catalogueSize; id++)
        {
            Cell(content, id);
        }
        // The panel gets the content node, whose children include the hidden Top as well as the
        // cells, and is told of each scroll change through its Scroll method.
        screen.hero_mass = content;
        screen.scrollbar = scroll;
        scroll.OnValueChanged = screen.Scroll;
        Panel = holder.AddComponent(screen);
    }

    private static void Counts(Node view, Statuette_Panel screen)
    {
        var counts = Ui.Panel(view, "Counts", new RectF(40, CountsTop, 1000, CountsHeight), Theme.PanelFill, Theme.PanelFillDark, 40);
        screen.silver_t = Count(counts, "Silver", 0, SpriteKeys.PedestalSilver);
        screen.gold_t = Count(counts, "Gold", 1, SpriteKeys.PedestalGold);
        screen.jade_t = Count(counts, "Jade", 2, SpriteKeys.PedestalJade);
        screen.main_t = Ui.Label(counts, "Main", new RectF(30, 160, 940, 70), "", Theme.SmallSize, TextAlign.Center, Theme.TextMuted);

        // The badge belongs to the view, not to the counts plate, so its position is in the view's
        // coordinates. It sticks out over the plate's top right corner by 30 upwards and 20 to the
        // right.
        var badge = Ui.Panel(view, "Badge", new RectF(970, CountsTop - 30, 90, 90), Theme.Badge, null, 45);
        badge.GetRequired<Image>().RaycastTarget = false;
        screen.addReward_t = Ui.Label(badge, "Count", new RectF(0, 0, 90, 90), "0", Theme.SmallSize);
        screen.addReward = badge;
    }

    /// <summary>
    /// Columns are 320 apart and 300 wide, so they start at 30, 350 and 670 and leave gaps of 20.
    /// </summary>
    private static Text Count(Node counts, string name, int column, string pedestal)
    {
        var slot = counts.Add(name, new RectF(30 + (column * 320), 24, 300, 130));
        Ui.Picture(slot, "Pedestal", new RectF(0, 20, 150, 90), pedestal);
        return Ui.Label(slot, "Count", new RectF(160, 0, 140, 130), "0", Theme.BodySize + 8, TextAlign.Left, Theme.Gold);
    }

    /// <summary>One hero's cell: the statue on its pedestal, the name, the goal and the count, the claim button.</summary>
    private static void Cell(Node content, int id)
    {
        // The position stays 0, 0 because the content's vertical layout places the cells; only the
        // size counts here.
        var cell = Ui.Panel(content, "Hero" + id, new RectF(0, 0, CellWidth, CellHeight), Theme.PanelFill, Theme.PanelFillDark, 34);
        cell.GetRequired<Image>().RaycastTarget = false;
        var strip = Ui.Panel(cell, "Rarity", new RectF(14, 14, 18, CellHeight - 28), Rgba.White, null, 9);
        strip.GetRequired<Image>().RaycastTarget = false;

        var stage = cell.Add("Stage", new RectF(44, 0, 250, CellHeight));
        // The silver pedestal and the hero's skin 0 start black, the same tint Hero_Statuette.Show
        // uses for a statue not yet earned.
        var down = Ui.Picture(stage, "Pedestal", new RectF(10, 150, 230, 84), SpriteKeys.PedestalSilver, Rgba.Black).GetRequired<Image>();
        var statue = Ui.Picture(stage, "Statue", new RectF(35, 10, 180, 196), SpriteKeys.Hero(id, 0), Rgba.Black).GetRequired<Image>();

        var name = Ui.Label(cell, "Name", new RectF(310, 22, 440, 70), "", Theme.BodySize - 6, TextAlign.Left);
        var progress = Ui.Label(cell, "Goal", new RectF(310, 100, 440, 60), "", Theme.SmallSize - 2, TextAlign.Left, Theme.TextMuted);
        var row = cell.Add("Trophies", new RectF(310, 168, 440, 64));
        Ui.Picture(row, "Icon", new RectF(0, 4, 56, 56), SpriteKeys.Trophy);
        var count = Ui.Label(row, "Count", new RectF(66, 0, 374, 64), "", Theme.SmallSize, TextAlign.Left, Theme.Gold);

        // This plate and the claim button share one rectangle. Show never has both visible: the
        // plate needs all three claim flags set, and then ClaimableMaterial finds nothing left.
        var done = Ui.Panel(cell, "AllClaimed", new RectF(770, 85, 210, 100), new Rgba(40, 150, 120), new Rgba(20, 100, 80), 30);
        done.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(done, "Text", new RectF(8, 0, 194, 100), "Statuette.Complete", Theme.SmallSize - 6).Wrap = true;

        var component = new Hero_Statuette
        {
            name_t = name,
            count_t = count,
            statuette_progress_t = progress,
            add_rewardOk = done,
            icon_hero = statue,
            icon_down = down,
            rarity_i = strip.GetRequired<Image>(),
        };
        // The component is created before the button because the click calls its
        // Add_reward_statuette, and add_reward is filled in afterwards, once the button's node
        // exists. The button's own action is empty; New_Button carries the click.
        var claim = Ui.Button(cell, "Claim", new RectF(770, 85, 210, 100), "", () => { }, Theme.Claim, Theme.ClaimBottom, Theme.SmallSize);
        claim.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Statuette.Claim" });
        claim.Node.AddComponent(new New_Button { onClick = component.Add_reward_statuette });
        component.add_reward = claim.Node;
        cell.AddComponent(component);
        // Each cell starts hidden, so building the list shows none of them.
        cell.SetActive(false);
    }
}
