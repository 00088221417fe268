using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Quests;

namespace HeroHoard.Game.Features.Pass;

/// <summary>
/// The pass screen's layout: the header with the pass, its progress and the purchase, the two tabs, and the
/// ladder climbing up the screen (free cells on the left, the gold and plus holders on the right, the level
/// discs and lines between them). The main screen's pass button carries the badge and the small progress bar.
/// </summary>
public static partial class PassScreen
{
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry("pass")
    {
        Build = b => Build(b.Layer, b.Popups),
        Open = () => Panel?.Open(),
        Frame = [new(Event_manager.open_pass_panel_event, ScreenFrame.Full.WithCounters(Currency.Gems, Currency.Coins))],
        Tour = TourSteps,
        Entrance = new ScreenEntrance("Pass", "UI_BattlePass", SpriteKeys.Pass)
        {
            MenuPlace = 5,
            MainSlot = new(MainColumn.Right, 1),
            Badge = Entrance,
        },
    });

    public const float HeaderTop = 200f;
    public const float HeaderHeight = 290f;
    public const float TabsTop = 510f;
    public const float TabHeight = 110f;
    public const float ListTop = 700f;

    /// <summary>One level of the ladder.</summary>
    public const float RowHeight = 250f;

    /// <summary>
    /// Room above level 70 (for the crest) and below level 0. With these the ladder's scroll value for a level
    /// (level × <see cref="Pass_panel.LevelStep"/>) brings that level to the middle of the view all the way up.
    /// </summary>
    public const float TopPad = 980f;
    public const float BottomPad = 480f;

    public const float CellWidth = 380f;
    public const float CellHeight = 220f;
    public const float FreeX = 40f;
    public const float GoldX = 660f;
    public const float DiscSize = 104f;
    public const float LineWidth = 26f;

    public static readonly Rgba GoldFill = new(236, 168, 34);
    public static readonly Rgba GoldBottom = new(190, 110, 20);
    public static readonly Rgba PlusFill = new(200, 70, 210);
    public static readonly Rgba PlusBottom = new(130, 30, 160);
    public static readonly Rgba ClaimedFill = new(30, 24, 62);
    public static readonly Rgba LineDark = new(30, 24, 70);
    public static readonly Rgba LineLit = new(255, 200, 50);
    public static readonly Rgba TabOn = new(60, 150, 255);
    public static readonly Rgba TabOff = new(40, 34, 96);

    public static Pass_panel? Panel { get; private set; }

    public static float ContentHeight => TopPad + (PassLadder.Cells * RowHeight) + BottomPad;

    /// <summary>Top of level t's row: level 0 at the bottom, 70 at the top.</summary>
    public static float RowTop(int level) => TopPad + ((PassLadder.MaxLevel - level) * RowHeight);

    public static void Build(Node screens, Node popups)
    {
        var holder = screens.Add("PassPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        var screen = new Pass_panel
        {
            panel = view,
            passColor = Theme.Gold,
            passPlusColor = new Rgba(255, 140, 250),
            active_s = TabOn,
            noActive_s = TabOff,
            line_1 = LineDark,
            line_2 = LineLit,
            lineY = RowTop,
        };
        Header(view, screen);
        Tabs(view, screen);
        var sheet = PassSheet.Shipped;
        Ladder(view, screen, sheet);
        Quests(view, screen);
        CountPanel(view, screen);
        Offers(popups, screen);
        Panel = holder.AddComponent(screen);
    }

    /// <summary>The main screen's pass button: the badge of rewards to claim, and under it the level and its bar.</summary>
    private static void Entrance(Node button, RectF corner)
    {
        Ui.CountBadge(button, "Badge", corner, () => PassLadder.Claimable(Save.save) + QuestBook.ClaimableNow);
        // The menu's wide entry carries the badge only.
        if (button.Rect.W != button.Rect.H)
        {
            return;
        }
        var size = button.Rect.W;
        var strip = button.Add("Progress", new RectF(-6, size + 8, size + 12, 50));
        var bar = Ui.Bar(strip, "Bar", new RectF(34, 6, size - 16, 38), LineLit);
        var tokens = Ui.Label(strip, "Tokens", new RectF(34, 6, size - 16, 38), "", Theme.SmallSize - 14);
        var disc = Ui.Panel(strip, "Level", new RectF(-10, -6, 62, 62), GoldFill, GoldBottom, 31);
        disc.GetRequired<Image>().OutlineWidth = 5;
        disc.GetRequired<Image>().RaycastTarget = false;
        var level = Ui.Label(disc, "Text", new RectF(0, 0, 62, 62), "0", Theme.SmallSize - 10);
        strip.AddComponent(new PassProgress { pass_t = tokens, lv_pass_t = level, slider = bar });
    }

    private static void Header(Node view, Pass_panel screen)
    {
        var header = Ui.Panel(view, "Header", new RectF(30, HeaderTop, Runtime.CanvasWidth - 60, HeaderHeight), Theme.PanelFill, Theme.PanelFillDark, 44);
        header.GetRequired<Image>().RaycastTarget = false;
        screen.passImage = Ui.Picture(header, "Emblem", new RectF(20, 20, 170, 170), SpriteKeys.Pass).GetRequired<Image>();
        screen.passNameText = Ui.Label(header, "Name", new RectF(210, 18, 500, 80), "", Theme.BodySize + 4, TextAlign.Left, Theme.Gold);

        var disc = Ui.Panel(header, "Level", new RectF(210, 110, 90, 90), GoldFill, GoldBottom, 45);
        disc.GetRequired<Image>().RaycastTarget = false;
        screen.lv_pass_t_2 = Ui.Label(disc, "Text", new RectF(0, 0, 90, 90), "0", Theme.BodySize - 8);
        screen.slider_2 = Ui.Bar(header, "Bar", new RectF(320, 124, 420, 62), LineLit);
        Ui.Picture(header, "Token", new RectF(300, 114, 80, 80), SpriteKeys.Tokens);
        screen.pass_t_2 = Ui.Label(header, "Tokens", new RectF(380, 124, 340, 62), "", Theme.SmallSize - 4);

        // The three looks of the pass state; the buy button shows while the pass is not bought.
        var width = header.Rect.W;
        screen.no_buy_pass = StateLook(header, "NoPass", "Pass.Locked", Theme.TextMuted);
        screen.upgradePass = StateLook(header, "PassBought", "Pass.GoldOpen", Theme.Gold);
        screen.buy_pass = StateLook(header, "PlusBought", "Pass.AllOpen", new Rgba(255, 140, 250));
        var buy = Ui.Button(header, "Buy", new RectF(width - 290, 30, 260, 150), "", () => { }, Theme.Claim, Theme.ClaimBottom, Theme.SmallSize);
        buy.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Pass.Get" });
        buy.Node.AddComponent(new New_Button { onClick = () => screen.buyDialog?.Open(CloseType.noClose) });
        screen.buyPassButton = buy.Node;
        // With the pass bought, the plus is offered as an upgrade.
        var upgrade = Ui.Button(screen.upgradePass, "Upgrade", new RectF(0, -190, 260, 150), "", () => { }, PlusFill, PlusBottom, Theme.SmallSize - 4);
        upgrade.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Pass.Upgrade" });
        upgrade.Node.AddComponent(new New_Button { onClick = () => screen.buyDialog?.Open(CloseType.noClose) });
    }

    private static Node StateLook(Node header, string name, string key, Rgba colour)
    {
        var look = header.Add(name, new RectF(header.Rect.W - 290, 220, 260, 56));
        Ui.LocalLabel(look, "Text", new RectF(0, 0, 260, 56), key, Theme.SmallSize - 12, TextAlign.Center, colour);
        return look;
    }

    private static void Tabs(Node view, Pass_panel screen)
    {
        var width = (Runtime.CanvasWidth - 90) / 2f;
        screen.reward_b = Tab(view, "LadderTab", 30, width, "Pass.LadderTab", screen.Open_Reward, out var ladderBadge, out var ladderCount);
        screen.quest_b = Tab(view, "QuestTab", 60 + width, width, "Pass.QuestTab", screen.Open_Quest, out var questBadge, out var questCount);
        screen.reward_pass_count = ladderBadge;
        screen.reward_pass_count_t = ladderCount;
        screen.reward_quest_count = questBadge;
        screen.reward_quest_count_t = questCount;
    }

    private static Image Tab(Node view, string name, float x, float width, string key, Action open, out Node badge, out Text count)
    {
        var tab = Ui.Panel(view, name, new RectF(x, TabsTop, width, TabHeight), TabOff, null, 34);
        tab.AddComponent(new Button());
        tab.AddComponent(new Animator().WithCommonStates());
        tab.AddComponent(new New_Button { onClick = open });
        Ui.LocalLabel(tab, "Label", new RectF(10, 0, width - 20, TabHeight), key, Theme.BodySize - 6);
        badge = Ui.Panel(tab, "Badge", new RectF(width - 60, -22, 74, 74), Theme.Badge, null, 37);
        badge.GetRequired<Image>().OutlineWidth = 5;
        badge.GetRequired<Image>().RaycastTarget = false;
        count = Ui.Label(badge, "Count", new RectF(0, 0, 74, 74), "0", Theme.SmallSize - 6);
        badge.SetActive(false);
        return tab.GetRequired<Image>();
    }

    /// <summary>The quest tab: the quest list where the quests provide it, else an empty tab with a word.</summary>
    private static void Quests(Node view, Pass_panel screen)
    {
        var rect = new RectF(0, TabsTop + TabHeight + 20, Runtime.CanvasWidth, Runtime.CanvasHeight - TabsTop - TabHeight - 20);
        var panel = view.Add("Quests", rect);
        var list = ScreenRegistry.BuildPart(ScreenIds.QuestListPart, panel, new RectF(0, 0, rect.W, rect.H));
        if (list == null)
        {
            Ui.LocalLabel(panel, "Empty", new RectF(90, 300, rect.W - 180, 200), "Pass.NoQuests", Theme.BodySize, TextAlign.Center, Theme.TextMuted).Wrap = true;
        }
        panel.SetActive(false);
        screen.quest_panel = panel;
    }

    /// <summary>The plate shown while quest tokens are counted in.</summary>
    private static void CountPanel(Node view, Pass_panel screen)
    {
        var plate = Ui.Panel(view, "Counting", new RectF(190, 1720, 700, 130), Theme.PanelFillDark, null, 50);
        plate.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(plate, "Token", new RectF(20, 15, 100, 100), SpriteKeys.Tokens);
        Ui.LocalLabel(plate, "Text", new RectF(130, 0, 550, 130), "Pass.Counting", Theme.SmallSize, TextAlign.Left, Theme.Gold);
        plate.SetActive(false);
        screen.add_token_panel = plate;
    }
}
