/*
 * Builds the shop's node tree and wires it to one Shop_panel, which holds the behaviour. Register
 * hands the screen registry the callbacks; Build then creates the hidden view, stacks the sections
 * while recording each one's top, and gives those tops to a ShopScroll. From there control runs in
 * a loop: a tab or arrow asks the panel for a section, the panel moves the scroll, and the scroll
 * reports its position back so the bar can recolour its names and toggle its arrows. Panel is null
 * until Build has finished, so callers reach it with a null check.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Shop;

/// <summary>
/// The shop's layout: the sections bar (eight names on two lines between two arrows) and the list of sections
/// below it, each a heading and its tiles. Tiles that may be hidden sit in rows that close up around them.
/// </summary>
public static partial class ShopScreen
{
    /// <summary>
    /// The frame is tied to openShop_event, which Shop_panel raises in OnOpen.
    /// </summary>
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(Id)
    {
        Build = b => Build(b.Layer),
        Open = () => Panel?.Open(),
        Frame = [new(Event_manager.openShop_event, ScreenFrame.Full.WithCounters(
            Currency.Gems, Currency.Coins, Currency.Tickets, Currency.StarPoints, Currency.Seasonal, Currency.VaruCash, Currency.ClubTokens))],
        Tour = TourSteps,
        Entrance = new ScreenEntrance("Shop", "Shop.Title", SpriteKeys.ShopStall)
        {
            MainSlot = new(MainColumn.Right, 2),
            Badge = (button, corner) => Ui.CountBadge(button, "Badge", corner, () => Shop_panel.FreeCount),
        },
    });

    /// <summary>The screen's name in the registry.</summary>
    public const string Id = "shop";

    public const float Margin = 40f;
    public const float Width = Runtime.CanvasWidth - (2 * Margin);

    /// <summary>The sections bar under the frame's buttons and the currency bar's three lines.</summary>
    public const float BarTop = 262f;
    /// <summary>
    /// Holds two lines of 80-high tabs: the second starts at 14 + 88 = 102 and ends at 182, leaving
    /// 14 below as above.
    /// </summary>
    public const float BarHeight = 196f;
    public const float ArrowWidth = 96f;

    /// <summary>The list of sections.</summary>
    public const float ListTop = 476f;
    public const float HeadingHeight = 96f;
    public const float TileGap = 20f;
    public const float SectionGap = 36f;

    /// <summary>Room left under the last section so the one before it can still reach the list's top.</summary>
    public const float EndRoom = 160f;

    /// <summary>
    /// Must match the length of Shop_panel.SectionStarts, which Open_Panel and Step clamp to;
    /// FillSection sends every index above 6 to the icons.
    /// </summary>
    public const int Sections = 8;

    public static Shop_panel? Panel { get; private set; }

    public static void Build(Node screens)
    {
        // The holder stays active and carries the component, so its check every second runs while
        // the view inside is hidden.
        var holder = screens.Add("ShopPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        var screen = new Shop_panel { panel = view };

        var listNode = view.Add("List", new RectF(0, ListTop, Runtime.CanvasWidth, Runtime.CanvasHeight - ListTop));
        var content = listNode.Add("Content", new RectF(0, 0, Runtime.CanvasWidth, 100));
        var list = listNode.AddComponent(new ScrollRect { Content = content });

        var tops = new float[Sections];
        var y = 16f;
        for (var k = 0; k < Sections; k++)
        {
            tops[k] = y;
            var section = content.Add("Section_" + k, new RectF(0, y, Runtime.CanvasWidth, 0));
            Ui.LocalLabel(section, "Heading", new RectF(Margin + 10, 0, Width - 20, HeadingHeight), SectionKey(k), Theme.BodySize, TextAlign.Left, Theme.Gold);
            // The height is known only once the tiles are built, so the section starts at height 0
            // and is resized here. With tiles 300 high, section 0 takes 96 + 300 = 396 and section
            // 1 starts at 16 + 396 + 36 = 448.
            var height = HeadingHeight + FillSection(k, section, screen);
            section.Rect = section.Rect with { H = height };
            y += height + SectionGap;
        }
        // Replaces the provisional height of 100; y already includes the gap after the last
        // section, so 36 + 160 = 196 stays free below it.
        content.Rect = content.Rect with { H = y + EndRoom };

        screen.scroll = listNode.AddComponent(new ShopScroll { view = list, tops = tops, onPosition = screen.ShowScroll });
        Bar(view, screen);
        // Attached last, so Awake and Start cannot run before the scroll and the bar's nodes are
        // assigned.
        Panel = holder.AddComponent(screen);
    }

    public static string SectionKey(int k) => "Shop.Section_" + k.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Builds one section's tiles under its heading; returns their height.</summary>
    private static float FillSection(int k, Node section, Shop_panel screen) => k switch
    {
        0 => Gifts(section, screen),
        1 => Row(section, screen, ShopOffers.BigBoxForGems, ShopOffers.BigBoxForStars, ShopOffers.MegaBoxForStars),
        2 => Row(section, screen, ShopOffers.Power, ShopOffers.Doublers),
        3 => Row(section, screen, ShopOffers.Coins, ShopOffers.Gems),
        4 => TicketPack(section, screen),
        5 => ClubSkin(section, screen),
        6 => EventOffers(section, screen),
        _ => Icons(section, screen),
    };

    /// <summary>The bar: the arrows at both ends, the section names on two lines between them, the free badge on the first.</summary>
    private static void Bar(Node view, Shop_panel screen)
    {
        var bar = Ui.Panel(view, "Sections", new RectF(Margin - 10, BarTop, Width + 20, BarHeight), Theme.PanelFillDark, Theme.BarBack, 40);
        bar.GetRequired<Image>().RaycastTarget = false;
        screen.left = Arrow(bar, "Left", new RectF(8, 18, ArrowWidth, BarHeight - 36), SpriteKeys.ShopArrowLeft, () => screen.Step(-1));
        // The right edge falls at Width + 12, 8 short of the bar's end, mirroring the left arrow.
        screen.right = Arrow(bar, "Right", new RectF(Width + 12 - ArrowWidth, 18, ArrowWidth, BarHeight - 36), SpriteKeys.ShopArrowRight, () => screen.Step(1));
        const int PerLine = Sections / 2;
        var namesLeft = ArrowWidth + 20;
        // What remains after 116 on each side and three gaps of 10, split into four columns.
        var tabWidth = (Width + 20 - (2 * namesLeft) - ((PerLine - 1) * 10)) / PerLine;
        screen.panelNameText = new Text?[Sections];
        for (var k = 0; k < Sections; k++)
        {
            // Each handler needs its own copy: a captured k would be 8 for every tab after the
            // loop, which Open_Panel clamps to the last section.
            var n = k;
            // Integer division picks the line and the remainder the column: k = 5 gives column 1
            // on the second line, at y = 102.
            var rect = new RectF(namesLeft + ((k % PerLine) * (tabWidth + 10)), 14 + ((k / PerLine) * 88), tabWidth, 80);
            var tab = Ui.Panel(bar, "Tab_" + k, rect, Theme.PanelFill, Theme.PanelFillDark, 26);
            tab.GetRequired<Image>().OutlineWidth = 4;
            tab.AddComponent(new Button());
            tab.AddComponent(new Animator().WithCommonStates());
            tab.AddComponent(new New_Button { onClick = () => screen.Open_Panel(n) });
            screen.panelNameText[k] = Ui.LocalLabel(tab, "Name", new RectF(6, 0, tabWidth - 12, 80), SectionKey(k), Theme.SmallSize - 10);
        }
        // Overhangs the first tab's right edge by 20 and the bar's top by 10; it is no raycast
        // target, so it does not take that tab's taps.
        var badge = Ui.Panel(bar, "Free", new RectF(namesLeft + tabWidth - 40, -10, 60, 60), Theme.Badge, null, 30);
        badge.GetRequired<Image>().OutlineWidth = 5;
        badge.GetRequired<Image>().RaycastTarget = false;
        screen.count_add_free_t = Ui.Label(badge, "Count", new RectF(0, 0, 60, 60), "0", 32);
        screen.free = badge;
    }

    private static Node Arrow(Node bar, string name, RectF rect, string sprite, Action step)
    {
        var node = Ui.Panel(bar, name, rect, Theme.Blue, Theme.BlueBottom, 28);
        node.GetRequired<Image>().OutlineWidth = 5;
        Ui.Picture(node, "Icon", new RectF(12, (rect.H - 72) / 2, rect.W - 24, 72), sprite);
        node.AddComponent(new Button());
        node.AddComponent(new Animator().WithCommonStates());
        node.AddComponent(new New_Button { onClick = step });
        return node;
    }
}
