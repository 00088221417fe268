using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Heroes;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Modes;

namespace HeroHoard.Game.Features.Main;

/// <summary>
/// The main screen: the player's name and icon, the menu button, the hero stage, the round buttons of the
/// registered screens down both sides, the mode button and the Play button.
/// </summary>
public static class MainScreen
{
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(ScreenIds.Main)
    {
        Build = b => Build(b.Layer),
        Open = () => Panel?.Open(),
        Frame = [new(Event_manager.open_main_panel_event,
            ScreenFrame.BarOnly.WithCounters(Currency.Gems, Currency.Coins, Currency.Seasonal, Currency.Tickets))],
        Tour = () => [new ScenarioStep("main", WaitSeconds: 0.8f, Capture: "main.png")],
    });

    public static MainPanel? Panel { get; private set; }

    /// <summary>The main screen's view (it carries the selected hero's display).</summary>
    public static Node? Root { get; private set; }

    public static void Build(Node screens)
    {
        var holder = screens.Add("MainPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        Root = view;

        var menu = Ui.IconButton(view, "MenuButton", new RectF(Runtime.CanvasWidth - 30 - FrameLayout.ButtonSize, FrameLayout.Top,
            FrameLayout.ButtonSize, FrameLayout.ButtonSize), SpriteKeys.Menu, () => { });
        menu.Node.AddComponent(new New_Button { onClick = () => ScreenRegistry.Open(ScreenIds.Menu) });

        var profile = Ui.Panel(view, "Profile", new RectF(30, ProfileTop, 620, 150), Theme.PanelFill, Theme.PanelFillDark, 40);
        var icon = Ui.Picture(profile, "Icon", new RectF(14, 14, 122, 122), SpriteKeys.Icon(0)).GetRequired<Image>();
        var name = Ui.Label(profile, "Name", new RectF(156, 16, 440, 70), "", Theme.BodySize, TextAlign.Left);
        var trophies = Ui.Label(profile, "Trophies", new RectF(210, 82, 380, 56), "0", Theme.SmallSize, TextAlign.Left, Theme.Gold);
        Ui.Picture(profile, "TrophyIcon", new RectF(156, 84, 50, 50), SpriteKeys.Trophy);
        profile.AddComponent(new Button());
        profile.AddComponent(new Animator().WithCommonStates());
        // The plate is the way to the player's profile, where the name, its colour and the battle card are changed.
        profile.AddComponent(new New_Button { onClick = () => ScreenRegistry.Open(ScreenIds.Statistics) });
        profile.AddComponent(new PlayerProfile { icon = icon, nameText = name, trophies = trophies });

        Ui.Picture(view, "Logo", new RectF(690, 250, 360, 250), SpriteKeys.Logo);
        HeroStage.Build(view);

        BuildSideButtons(view);
        BuildEventStrip(view);
        BuildPlay(view);

        Panel = holder.AddComponent(new MainPanel { panel = view });
    }

    /// <summary>Round picture buttons down both sides of the hero, one per registered screen that asks for one.</summary>
    private static void BuildSideButtons(Node view)
    {
        foreach (var entry in ScreenRegistry.Current.MainButtons)
        {
            var entrance = entry.Entrance!;
            var slot = entrance.MainSlot!.Value;
            var left = slot.Column == MainColumn.Left;
            var x = left ? 30 : Runtime.CanvasWidth - 30 - SideSize;
            var id = entry.Id;
            var button = SideButton(view, entrance.Name, x, SideTop + (slot.Row * SidePitch), entrance.LabelKey, entrance.Sprite,
                () => ScreenRegistry.Open(id));
            // The badge sits on the corner away from the screen's edge.
            entrance.Badge?.Invoke(button, new RectF(left ? SideSize - 60 : -14, -14, 74, 74));
        }
    }

    /// <summary>Under the profile plate: the events' own buttons (the Angel/Demon side, the Varu club), when they exist.</summary>
    private static void BuildEventStrip(Node view)
    {
        ScreenRegistry.BuildPart(ScreenIds.AngelDemonMainPart, view, new RectF(30, EventStripTop, EventChipWidth, EventChipHeight));
        ScreenRegistry.BuildPart(ScreenIds.VaruMainPart, view, new RectF(30 + EventChipWidth + 20, EventStripTop, EventChipWidth, EventChipHeight));
    }

    public const float EventStripTop = ProfileTop + 150 + 16;

    /// <summary>The profile plate sits high, under the counters, so the event strip below it clears the hero.</summary>
    public const float ProfileTop = 196f;
    public const float EventChipWidth = 300f;
    public const float EventChipHeight = 110f;

    /// <summary>Top of the first row of round buttons, and the distance from one row to the next.</summary>
    public const float SideTop = 560;
    public const float SidePitch = 240;

    public const float SideSize = 170;

    private static Node SideButton(Node view, string name, float x, float y, string labelKey, string sprite, Action onClick)
    {
        var node = Ui.Panel(view, name, new RectF(x, y, SideSize, SideSize), Theme.Blue, Theme.BlueBottom, 40);
        node.GetRequired<Image>().OutlineWidth = 5;
        Ui.Picture(node, "Icon", new RectF(22, 12, SideSize - 44, SideSize - 60), sprite).GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(node, "Label", new RectF(4, SideSize - 52, SideSize - 8, 46), labelKey, Theme.SmallSize - 10);
        node.AddComponent(new Button());
        node.AddComponent(new Animator().WithCommonStates());
        node.AddComponent(new New_Button { onClick = onClick });
        return node;
    }

    /// <summary>The games ladder and the big Play button with the mode and number of games.</summary>
    private static void BuildPlay(Node view)
    {
        var ladder = Ui.Panel(view, "Ladder", new RectF(470, 1450, 440, 120), Theme.PanelFillDark, null, 60);
        ladder.GetRequired<Image>().RaycastTarget = false;
        var minus = Ui.Button(ladder, "Minus", new RectF(10, 10, 100, 100), "−", () => { }, Theme.Blue, Theme.BlueBottom, Theme.TitleSize);
        minus.Node.AddComponent(new New_Button { onClick = MatchScreen.Minus_game });
        var plus = Ui.Button(ladder, "Plus", new RectF(330, 10, 100, 100), "+", () => { }, Theme.Blue, Theme.BlueBottom, Theme.TitleSize);
        plus.Node.AddComponent(new New_Button { onClick = MatchScreen.Plus_game });
        var games = Ui.Label(ladder, "Games", new RectF(110, 0, 220, 120), "x5", Theme.TitleSize, TextAlign.Center, Theme.Gold);
        // Says what the "x5" counts: the games one press of Play plays.
        Ui.LocalLabel(view, "GamesLabel", new RectF(150, 1450, 300, 120), "Main.Games", Theme.BodySize - 4, TextAlign.Right, Theme.TextMuted);

        var play = Ui.Button(view, "Play", new RectF(470, 1600, 570, 230), "", () => { }, Theme.Primary, Theme.PrimaryBottom, Theme.TitleSize + 16);
        play.Node.GetRequired<Image>().OutlineWidth = 6;
        var label = play.Node.Find("Label")!;
        label.Rect = new RectF(12, 20, 546, 130);
        label.AddComponent(new LocalizedText { key = "Main.Play" });
        var mode = Ui.Label(play.Node, "Mode", new RectF(20, 140, 530, 70), "", Theme.SmallSize, TextAlign.Center, Theme.Outline);
        mode.Outline = 0;
        play.Node.AddComponent(new New_Button { onClick = () => ScreenRegistry.Open(ScreenIds.Match) });

        // The mode button shows the selected mode's picture; its badge says a new mode is waiting.
        var modes = Ui.Panel(view, "Modes", new RectF(40, 1600, 410, 230), Theme.PanelFill, Theme.PanelFillDark, 40);
        modes.GetRequired<Image>().OutlineWidth = 6;
        var modePicture = Ui.Picture(modes, "Picture", new RectF(20, 35, 160, 160), ModesScreen.ModeSprite(0)).GetRequired<Image>();
        modePicture.RaycastTarget = false;
        Ui.LocalLabel(modes, "Label", new RectF(180, 20, 215, 190), "Event.Title", Theme.BodySize - 2).Wrap = true;
        modes.AddComponent(new Button());
        modes.AddComponent(new Animator().WithCommonStates());
        modes.AddComponent(new New_Button { onClick = () => ScreenRegistry.Open(ScreenIds.Modes) });
        var badge = Ui.Panel(modes, "Badge", new RectF(350, -16, 76, 76), Theme.Badge, null, 38);
        badge.GetRequired<Image>().OutlineWidth = 5;
        badge.GetRequired<Image>().RaycastTarget = false;
        Ui.Label(badge, "Text", new RectF(0, 0, 76, 76), "!", Theme.BodySize);
        ModesScreen.AttachBadge(badge);
        view.AddComponent(new PlayInfo { games = games, mode = mode, modePicture = modePicture });
    }
}
