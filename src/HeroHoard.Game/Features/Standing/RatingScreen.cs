/*
 * Builds the leaderboard and registers how it is built and opened. The build step loads the row
 * names and then lays out the nodes: the player's own row fixed at the top, and below it a
 * scrolling list that ends in the More button. Row makes both kinds of row, and their texts and
 * images go to a Rating_panel, which fills them from the record on each opening. Opening does
 * nothing until Build has set Panel.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Standing;

/// <summary>The leaderboard screen (a menu entry): the player's own row on top, the hundred rows below it.</summary>
public static partial class RatingScreen
{
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(ScreenIds.Rating)
    {
        Build = b =>
        {
            // Load throws when the list holds fewer than RatingBoard.Rows names, so the build
            // stops here before a node is added, and Show later finds a name for every row.
            RatingNames.Current = RatingNames.Load(Path.Combine(ResourcesLoad.instance?.dataDir ?? "Data", RatingNames.File));
            Build(b.Layer);
        },
        Open = () => Panel?.Open(),
        Frame = [new(Event_manager.open_rating_panel_event, ScreenFrame.NoBar)],
        Tour = TourSteps,
        Entrance = new ScreenEntrance("Rating", "Rating.Title", SpriteKeys.Leaderboard) { MenuPlace = 4 },
    });

    public static Rating_panel? Panel { get; private set; }

    public const float OwnTop = 200f;
    public const float ListTop = 400f;
    public const float RowWidth = 1000f;
    public const float RowHeight = 140f;
    public const float RowGap = 12f;

    // A deep blue: every name colour stays readable on the player's own row.
    private static readonly Rgba _ownFill = new(36, 74, 160);
    private static readonly Rgba _ownBottom = new(22, 44, 110);
    /// <summary>
    /// Entry i tints row i, and the length of this array decides how many top rows are tinted.
    /// </summary>
    private static readonly Rgba[] _podium = [new(255, 200, 40), new(200, 210, 230), new(220, 140, 80)];

    public static void Build(Node screens)
    {
        var holder = screens.Add("RatingPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        var screen = new Rating_panel { panel = view };

        Ui.LocalLabel(view, "Title", new RectF(200, FrameLayout.Top, 680, FrameLayout.ButtonSize), "Rating.Title", Theme.TitleSize - 10);
        var own = Row(view, "Own", new RectF(40, OwnTop, RowWidth, 180), _ownFill, _ownBottom);
        screen.n_hero = own.Place;
        screen.name_t = own.Name;
        screen.booty_t = own.Trophies;
        screen.icon_hero = own.Icon;
        screen.gold_statuette_t = own.Gold;
        screen.silver_statuette_t = own.Silver;
        screen.jade_statuette_t = own.Jade;
        // The player's place can be as long as 999,999 while the list ends at 100, so it takes
        // smaller type in a badge of the same width.
        own.Place.Size = Theme.SmallSize - 8;

        var scrollNode = view.Add("List", new RectF(0, ListTop, Runtime.CanvasWidth, Runtime.CanvasHeight - ListTop));
        var content = scrollNode.Add("Content", new RectF(0, 0, Runtime.CanvasWidth, RowHeight));
        var scroll = scrollNode.AddComponent(new ScrollRect { Content = content });
        // Rows and button are created at 0,0; the layout stacks them in the order they are added,
        // which keeps the button below the rows.
        content.AddComponent(new LayoutGroup { Kind = LayoutKind.Vertical, Spacing = RowGap, PaddingTop = 10 });
        content.AddComponent(new FitToChildren());
        var rows = new Rating_panel.Row[RatingBoard.Rows];
        for (var i = 0; i < rows.Length; i++)
        {
            var fill = i < _podium.Length ? Mix(Theme.PanelFill, _podium[i]) : Theme.PanelFill;
            rows[i] = Row(content, "Row" + i, new RectF(0, 0, RowWidth, RowHeight), fill, Theme.PanelFillDark);
            // This must agree with the panel's count_show, which starts at the same constant; More
            // switches rows on from there.
            rows[i].Node.SetActive(i < RatingBoard.FirstShown);
        }
        var more = Ui.Button(content, "More", new RectF(0, 0, 460, 120), "", () => { }, Theme.Blue, Theme.BlueBottom, Theme.BodySize - 4);
        more.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Rating.More" });
        more.Node.AddComponent(new New_Button { onClick = screen.More });
        screen.player = rows;
        screen.more_b = more.Node;
        screen.scrollbar = scroll;
        Panel = holder.AddComponent(screen);
    }

    /// <summary>
    /// Three fifths of a and two fifths of b, each cut to a whole number: 200 and 255 give 120 +
    /// 102 = 222. The largest sum is 153 + 102 = 255, so the cast to byte cannot overflow.
    /// </summary>
    private static Rgba Mix(Rgba a, Rgba b) => new((byte)((a.R * 3 / 5) + (b.R * 2 / 5)), (byte)((a.G * 3 / 5) + (b.G * 2 / 5)), (byte)((a.B * 3 / 5) + (b.B * 2 / 5)));

    /// <summary>One row: place, icon, name, trophies and the gold, silver and jade statuette counts.</summary>
    private static Rating_panel.Row Row(Node parent, string name, RectF rect, Rgba fill, Rgba bottom)
    {
        var node = Ui.Panel(parent, name, rect, fill, bottom, 30);
        node.GetRequired<Image>().RaycastTarget = false;
        // Vertical offsets come from the height so that one layout serves both kinds of row: the
        // icon's top is 15 in a list row of 140 and 35 in the player's row of 180.
        var h = rect.H;
        var placeBadge = Ui.Panel(node, "PlaceBadge", new RectF(14, (h - 100) / 2, 130, 100), Theme.BarBack, null, 50);
        placeBadge.GetRequired<Image>().RaycastTarget = false;
        var place = Ui.Label(placeBadge, "Place", new RectF(4, 0, 122, 100), "", Theme.SmallSize);
        var icon = Ui.Picture(node, "Icon", new RectF(156, (h - 110) / 2, 110, 110), SpriteKeys.Mini(0)).GetRequired<Image>();
        var label = Ui.Label(node, "Name", new RectF(280, (h / 2) - 62, 360, 64), "", Theme.BodySize - 10, TextAlign.Left);
        var trophies = node.Add("Trophies", new RectF(280, (h / 2) + 4, 360, 56));
        Ui.Picture(trophies, "Icon", new RectF(0, 2, 52, 52), SpriteKeys.Trophy);
        var count = Ui.Label(trophies, "Count", new RectF(60, 0, 300, 56), "", Theme.SmallSize - 4, TextAlign.Left, Theme.Gold);
        // The slots are 108 wide and start 112 apart; the last ends at 982, inside the 1000 of the
        // row.
        var gold = Statuette(node, "Gold", 650, h, SpriteKeys.PedestalGold);
        var silver = Statuette(node, "Silver", 762, h, SpriteKeys.PedestalSilver);
        var jade = Statuette(node, "Jade", 874, h, SpriteKeys.PedestalJade);
        return new Rating_panel.Row(node, place, label, count, icon, gold, silver, jade);
    }

    private static Text Statuette(Node row, string name, float x, float h, string sprite)
    {
        var slot = row.Add(name, new RectF(x, (h - 116) / 2, 108, 116));
        Ui.Picture(slot, "Pedestal", new RectF(14, 0, 80, 52), sprite);
        return Ui.Label(slot, "Count", new RectF(0, 56, 108, 60), "0", Theme.SmallSize - 4);
    }
}
