using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Modes;

/// <summary>
/// The game-mode screen: the selected mode on top, then a scrolling list of mode cards in three groups (everyday
/// modes, trophy modes in the order they open, event modes). A card shows the mode's picture, name and one-line
/// description, its countdown, a lock with the trophies it needs, the new mark and, when selected, a green frame.
/// Other screens show the modes' pictures and the new-mode badge through it.
/// </summary>
[FeatureApi]
public static partial class ModesScreen
{
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(ScreenIds.Modes)
    {
        Build = b => Build(b.Layer),
        Open = Open,
        Frame = [new(Event_manager.open_event_panel_event, ScreenFrame.Full)],
        Tour = TourSteps,
        Entrance = new ScreenEntrance("Modes", "Event.Title", ModeSprite(0)) { MenuPlace = 2 },
    });

    /// <summary>How many game modes there are.</summary>
    public const int ModeCount = Event_chose_panel.ModeCount;

    public const float CardWidth = 490f;
    public const float CardHeight = 470f;
    public const float CardGap = 20f;

    /// <summary>Height of a group heading in the list.</summary>
    public const float HeadingHeight = 100f;

    /// <summary>Top of the scrolling list, below the selected-mode plate.</summary>
    public const float ListTop = 600f;

    /// <summary>Height of the hypercharge quest tile at the top of the list.</summary>
    public const float QuestHeight = 230f;

    /// <summary>How far the quest tile pushes the mode cards down the list (0 without it).</summary>
    public static float QuestOffset { get; private set; }

    /// <summary>Height of the mode picture at the top of a card.</summary>
    private const float PictureHeight = 232f;

    /// <summary>The groups of the list, each with its heading key, in the order they are shown.</summary>
    private static readonly (string Heading, int[] Modes)[] _groups =
    [
        ("Event.Section_0", [0, 13, 14, 15, 16, Event_chose_panel.ClubMode]),
        ("Event.Section_1", [1, 2, 3, 12, 4, 5, 6, 7, 8, 9, 10, 11]),
        ("Event.Section_2", [18, 19, 20, 21, 22, 23]),
    ];

    /// <summary>The tiles whose countdown texts are the always-shown texts 16 and on, in text order.</summary>
    private static readonly int[] _extraTimerModes = [18, 19, 20, 21, 22, 23];

    private static Node? _pendingBadge;

    public static Event_chose_panel? Panel { get; private set; }

    /// <summary>The picture of mode n.</summary>
    public static string ModeSprite(int n) => SpriteKeys.Mode(n);

    /// <summary>Opens the game-mode screen (the main screen's modes button).</summary>
    public static void Open() => Panel?.Open();

    /// <summary>True while some new mode waits to be tapped (the modes button's badge).</summary>
    public static bool BadgeShown
    {
        get
        {
            Panel?.ShowNewEvent();
            return Panel?.NewEventShown ?? false;
        }
    }

    /// <summary>The localisation key of the selected mode's name.</summary>
    public static string SelectedNameKey => Event_chose_panel.NameKey(Save.save.event_n);

    /// <summary>Hands the screen the modes button's badge node; the screen shows and hides it from then on.</summary>
    public static void AttachBadge(Node badge)
    {
        _pendingBadge = badge;
        if (Panel != null)
        {
            Panel.newEvent_main = badge;
            Panel.ShowNewEvent();
        }
    }

    public static void Build(Node screens)
    {
        var holder = screens.Add("ModesPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        var screen = new Event_chose_panel { panel = view, newEvent_main = _pendingBadge };
        // The countdown texts: the 15 marked tiles, the countdown tile, then one per event tile.
        screen.newGameEvent_t = new Text?[16 + _extraTimerModes.Length];

        BuildCurrent(view, screen);

        var list = view.Add("List", new RectF(0, ListTop, Runtime.CanvasWidth, Runtime.CanvasHeight - ListTop));
        var content = list.Add("Content", new RectF(0, 0, Runtime.CanvasWidth, 100));
        list.AddComponent(new ScrollRect { Content = content });
        var left = (Runtime.CanvasWidth - (2 * CardWidth) - CardGap) / 2;
        var y = 10f;
        // The hypercharge quest heads the list, with the way into the hypercharge shop.
        screen.hyperQuest = ScreenRegistry.BuildPart(ScreenIds.HyperQuestPart, content, new RectF(left, y + 10, (2 * CardWidth) + CardGap, QuestHeight));
        if (screen.hyperQuest != null)
        {
            y += QuestHeight + 30;
        }
        QuestOffset = y - 10;
        foreach (var (heading, modes) in _groups)
        {
            Ui.LocalLabel(content, "Heading" + heading[^1], new RectF(left + 10, y, (2 * CardWidth) + CardGap - 20, HeadingHeight), heading,
                Theme.BodySize, TextAlign.Left, Theme.Gold);
            y += HeadingHeight;
            for (var i = 0; i < modes.Length; i++)
            {
                var x = left + (i % 2 * (CardWidth + CardGap));
                Card(content, modes[i], new RectF(x, y + (i / 2 * (CardHeight + CardGap)), CardWidth, CardHeight), screen);
            }
            y += (modes.Length + 1) / 2 * (CardHeight + CardGap);
        }
        content.Rect = content.Rect with { H = y + 60 };

        BuildBonus(view, screen);
        Panel = holder.AddComponent(screen);
    }

    /// <summary>The title and the plate of the selected mode: its picture (one per mode, one shown) and name.</summary>
    private static void BuildCurrent(Node view, Event_chose_panel screen)
    {
        var plate = Ui.Panel(view, "Current", new RectF(40, 270, 1000, 300), Theme.PanelFill, Theme.PanelFillDark, 44);
        Ui.LocalLabel(plate, "Title", new RectF(30, 14, 940, 84), "Event.Title", Theme.TitleSize - 14, TextAlign.Left);
        var frame = Ui.Panel(plate, "PictureFrame", new RectF(24, 104, 340, 172), Theme.PanelFillDark, null, 26);
        frame.GetRequired<Image>().RaycastTarget = false;
        var icons = frame.Add("Icons", new RectF(6, 6, 328, 160));
        for (var n = 0; n < Event_chose_panel.ModeCount; n++)
        {
            Ui.Picture(icons, "Mode" + n, new RectF(0, 0, 328, 160), ModeSprite(n)).SetActive(false);
        }
        screen.mass_icon = icons;
        Ui.LocalLabel(plate, "Caption", new RectF(390, 110, 580, 60), "Event.Current", Theme.SmallSize, TextAlign.Left, Theme.TextMuted);
        screen.name_event_t = Ui.Label(plate, "Name", new RectF(390, 170, 580, 90), "", Theme.BodySize + 6, TextAlign.Left);
    }

    /// <summary>Four copies of the "+5 tokens" pop that a new mode's first tap plays.</summary>
    private static void BuildBonus(Node view, Event_chose_panel screen)
    {
        for (var i = 0; i < screen.add_token.Length; i++)
        {
            // Over the top of the list, rising towards the plate; later copies sit a little to the side.
            var rect = new RectF(340 + (i * 24), ListTop + 60, 400, 130);
            var pop = Ui.Panel(view, "Bonus" + i, rect, Theme.Claim, Theme.ClaimBottom, 65);
            pop.GetRequired<Image>().RaycastTarget = false;
            Ui.Picture(pop, "Token", new RectF(24, 15, 100, 100), SpriteKeys.Tokens);
            Ui.Label(pop, "Amount", new RectF(130, 0, 250, 130), "+" + Event_chose_panel.NewModeBonus, Theme.TitleSize - 10);
            var top = rect.Y;
            pop.AddComponent(new Animator().Define("Open", Event_chose_panel.BonusSeconds, (n, t) =>
            {
                // Pops in, floats up, fades out near the end.
                n.Scale = t < 0.15f ? 0.6f + (0.4f * Animator.EaseOutBack(t / 0.15f)) : 1f;
                n.Rect = n.Rect with { Y = top - (160 * Animator.EaseOutCubic(t)) };
                n.Alpha = t < 0.7f ? 1 : 1 - ((t - 0.7f) / 0.3f);
            }));
            pop.SetActive(false);
            screen.add_token[i] = pop;
        }
    }
}
