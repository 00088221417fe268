using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Road;

/// <summary>
/// The trophy road screen: a header with the league and the total, the bar towards the next reward, three stage
/// tabs, and the road itself climbing up the screen, one row per reward with the player's marker beside it.
/// </summary>
public static partial class TrophyRoadScreen
{
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(ScreenIds.TrophyRoad)
    {
        Build = b => Build(b.Layer),
        Open = Open,
        Frame = [new(Event_manager.open_rewards_panel_event, ScreenFrame.NoBar)],
        Tour = TourSteps,
        Entrance = new ScreenEntrance("TrophyRoad", "Road.Title", SpriteKeys.Trophy)
        {
            MenuPlace = 3,
            MainSlot = new(MainColumn.Right, 0),
            Badge = (button, corner) => Ui.CountBadge(button, "Badge", corner, () => Claimable),
        },
    });

    /// <summary>Height of one row of the road.</summary>
    public const float RowHeight = 280f;

    /// <summary>Space above the last row, and below the first (where a marker short of the first row waits).</summary>
    public const float TopPad = 160f;
    public const float BottomPad = 200f;

    /// <summary>Where the road view starts on the canvas.</summary>
    public const float ListTop = 670f;

    /// <summary>Centre of the road's stops across the row.</summary>
    public const float RoadX = 290f;

    /// <summary>Size of a stop on the road.</summary>
    public const float StopSize = 150f;

    /// <summary>Width of the road between the stops.</summary>
    public const float RoadWidth = 40f;

    /// <summary>Left edge and size of the reward card.</summary>
    public const float CardX = 400f;
    public const float CardWidth = 650f;
    public const float CardHeight = 240f;

    /// <summary>Size of the player's marker.</summary>
    public const float MarkerWidth = 200f;
    public const float MarkerHeight = 84f;

    public static readonly Rgba RoadBack = new(26, 20, 62);
    public static readonly Rgba RoadFill = new(255, 178, 40);

    /// <summary>The screen; the main screen opens it with <c>Panel.Open()</c>.</summary>
    public static Rewards_panel? Panel { get; private set; }

    /// <summary>Opens the trophy road (the main screen's entry).</summary>
    public static void Open() => Panel?.Open();

    /// <summary>Rows that can be claimed now: the number for the main screen's badge (0 hides it).</summary>
    public static int Claimable => ResourcesLoad.instance?.reward_List == null
        ? 0
        : TrophyRoad.ClaimableCount() + Enumerable.Range(0, TrophyRoad.StageCount).Sum(k => Panel?.HeldClaims(k) ?? 0);

    public static float StageHeight => TopPad + (TrophyRoad.StageSize * RowHeight) + BottomPad;

    /// <summary>Top of row <paramref name="position"/> in its stage: row 0 at the bottom, the last at the top.</summary>
    public static float RowTop(int position) => TopPad + ((TrophyRoad.StageSize - 1 - position) * RowHeight);

    public static void Build(Node screens)
    {
        var holder = screens.Add("TrophyRoad", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        var screen = new Rewards_panel
        {
            panel = view,
            roadUnit = RowHeight / TrophyRoad.CellSpacing,
            cellY = p => RowTop(p) + ((RowHeight - MarkerHeight) / 2),
        };

        Header(view, screen);
        NextBar(view, screen);
        Tabs(view, screen);

        var list = view.Add("List", new RectF(0, ListTop, Runtime.CanvasWidth, Runtime.CanvasHeight - ListTop));
        var scroll = list.AddComponent(new ScrollRect());
        screen.scrollRect = scroll;
        for (var k = 0; k < TrophyRoad.StageCount; k++)
        {
            Stage(list, k, screen);
        }
        scroll.Content = screen.content[0];
        scroll.OnValueChanged = _ => screen.Scroll();

        Panel = holder.AddComponent(screen);
    }

    private static void Header(Node view, Rewards_panel screen)
    {
        var header = Ui.Panel(view, "Header", new RectF(40, 200, 1000, 160), Theme.PanelFill, Theme.PanelFillDark, 40);
        // Nine league pictures on top of each other; the refresh shows the one of the total. Each carries its name.
        var leagues = header.Add("Leagues", new RectF(20, 10, 140, 140));
        for (var i = 0; i < 9; i++)
        {
            var icon = Ui.Picture(leagues, "League" + i, new RectF(0, 0, 140, 140), SpriteKeys.Rank(i));
            Ui.LocalLabel(icon, "Name", new RectF(150, 78, 520, 60), "Road.League_" + Math.Max(1, i), Theme.SmallSize, TextAlign.Left, Theme.Gold);
            icon.SetActive(false);
        }
        screen.rand_mass = leagues;
        Ui.LocalLabel(header, "Title", new RectF(170, 14, 540, 76), "Road.Title", Theme.TitleSize - 16, TextAlign.Left);
        var total = Ui.Panel(header, "Total", new RectF(710, 34, 260, 92), Theme.PanelFillDark, null, 46);
        total.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(total, "Trophy", new RectF(8, 6, 80, 80), SpriteKeys.Trophy);
        screen.booty_t = Ui.Label(total, "Count", new RectF(90, 0, 160, 92), "0", Theme.BodySize, TextAlign.Left, Theme.Gold);

        var badge = Ui.Panel(header, "Badge", new RectF(950, -26, 78, 78), Theme.Badge, null, 39);
        badge.GetRequired<Image>().RaycastTarget = false;
        screen.reward_add_t = Ui.Label(badge, "Count", new RectF(0, 0, 78, 78), "0", Theme.SmallSize - 2);
        badge.SetActive(false);
        screen.reward_add = badge;
    }

    private static void NextBar(Node view, Rewards_panel screen)
    {
        var panel = Ui.Panel(view, "Next", new RectF(40, 380, 1000, 160), Theme.PanelFill, Theme.PanelFillDark, 40);
        Ui.LocalLabel(panel, "Title", new RectF(30, 12, 380, 60), "Road.Next", Theme.SmallSize, TextAlign.Left, Theme.TextMuted);
        screen.next_caption = Ui.Label(panel, "Caption", new RectF(410, 12, 420, 60), "", Theme.SmallSize, TextAlign.Right, Theme.Gold);
        screen.slider = Ui.Bar(panel, "Bar", new RectF(30, 82, 800, 58), RoadFill);
        screen.next_t = Ui.Label(panel, "Count", new RectF(30, 82, 800, 58), "0/0", Theme.SmallSize - 2);
        var frame = Ui.Panel(panel, "Picture", new RectF(850, 14, 130, 130), Theme.PanelFillDark, null, 30);
        frame.GetRequired<Image>().RaycastTarget = false;
        screen.next_i = Ui.Picture(frame, "Icon", new RectF(10, 10, 110, 110), SpriteKeys.Coins).GetRequired<Image>();
    }

    private static void Tabs(Node view, Rewards_panel screen)
    {
        const float width = 320, gap = 20;
        for (var k = 0; k < TrophyRoad.StageCount; k++)
        {
            var stage = k;
            var rect = new RectF(40 + (k * (width + gap)), 556, width, 96);
            var tab = Ui.Panel(view, "Stage" + k, rect, Rewards_panel.TabOff, null, 30);
            tab.AddComponent(new Button());
            tab.AddComponent(new Animator().WithCommonStates());
            tab.AddComponent(new New_Button { onClick = () => screen.Open_Stage(stage) });
            Ui.LocalLabel(tab, "Label", new RectF(12, 0, width - 24, rect.H), "Road.Stage_" + (k + 1), Theme.BodySize - 4);
            screen.stageButton[k] = tab.GetRequired<Image>();

            var badge = Ui.Panel(tab, "Badge", new RectF(width - 58, -22, 70, 70), Theme.Badge, null, 35);
            badge.GetRequired<Image>().RaycastTarget = false;
            screen.stageBadge_t[k] = Ui.Label(badge, "Count", new RectF(0, 0, 70, 70), "0", Theme.SmallSize - 6);
            badge.SetActive(false);
            screen.stageBadge[k] = badge;
        }
    }

    /// <summary>One stage: its scroll content, the container of its 128 rows and, last, the player's marker.</summary>
    private static void Stage(Node list, int stage, Rewards_panel screen)
    {
        var content = list.Add("Content" + stage, new RectF(0, 0, Runtime.CanvasWidth, StageHeight));
        // The road runs on a little past its last stop; the stage's container holds only its rows and its marker.
        var end = content.Add("End", new RectF(RoadX - (RoadWidth / 2), TopPad - 60, RoadWidth, 60 + (RowHeight / 2) - (StopSize / 2)));
        end.AddComponent(new Image(RoadBack) { CornerRadius = RoadWidth / 2, OutlineWidth = 5, OutlineColor = Theme.Outline, RaycastTarget = false });
        var mass = content.Add("Rewards", new RectF(0, 0, Runtime.CanvasWidth, StageHeight));
        for (var p = 0; p < TrophyRoad.StageSize; p++)
        {
            Cell(mass, stage, p);
        }
        mass.SetActive(stage == 0);
        screen.content[stage] = content;
        screen.reward_mass[stage] = mass;
        screen.booty_progress[stage] = Marker(mass, screen, stage);
    }

    private static Node Marker(Node mass, Rewards_panel screen, int stage)
    {
        var y = RowTop(0) + ((RowHeight - MarkerHeight) / 2);
        var marker = Ui.Panel(mass, "Marker", new RectF(RoadX - (StopSize / 2) - MarkerWidth + 24, y, MarkerWidth, MarkerHeight),
            Rewards_panel.TabOn, new Rgba(220, 90, 0), MarkerHeight / 2);
        marker.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(marker, "Trophy", new RectF(10, 8, 68, 68), SpriteKeys.Trophy);
        screen.bootyProgressText[stage] = Ui.Label(marker, "Count", new RectF(78, 0, MarkerWidth - 90, MarkerHeight), "0", Theme.SmallSize);
        return marker;
    }
}
