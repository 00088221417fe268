using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Events;

/// <summary>
/// The events screen (a menu entry): one card per limited-time event, stacked in a scrolling list. Each event's
/// feature builds its own card (its state and the buttons to its screens); a card no feature provides leaves no gap.
/// </summary>
public static class EventsScreen
{
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(ScreenIds.Events)
    {
        Build = b => Build(b.Layer),
        Open = () => Panel?.Open(),
        Frame = [new(Opened, ScreenFrame.Full.WithCounters(Currency.Gems, Currency.VaruCash))],
        Tour = () => [new ScenarioStep("events", () => Panel?.Open(), WaitSeconds: 0.8f, Capture: "events.png")],
        Entrance = new ScreenEntrance("Events", "Events.Title", SpriteKeys.AngelPrize) { MenuPlace = 2 },
    });

    /// <summary>Raised when the screen opens; the frame shows the gems and the Varu cash on it.</summary>
    public static Signal Opened { get; } = new();

    public const float ListTop = 380f;
    public const float CardWidth = 1000f;
    public const float CardHeight = 420f;
    public const float CardGap = 30f;

    /// <summary>The cards in the order they are shown.</summary>
    public static readonly string[] Cards =
        [ScreenIds.AngelDemonEventPart, ScreenIds.VaruEventPart, ScreenIds.ZododidiEventPart, ScreenIds.RukusMilEventPart];

    public static EventsPanel? Panel { get; private set; }

    public static void Build(Node screens)
    {
        var holder = screens.Add("EventsPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        view.AddComponent(new Image(Theme.BackdropTop) { GradientBottom = Theme.BackdropBottom, Shape = ImageShape.Rectangle });

        Ui.LocalLabel(view, "Title", new RectF(140, 250, 800, 110), "Events.Title", Theme.TitleSize - 10);
        var list = view.Add("List", new RectF(0, ListTop, Runtime.CanvasWidth, Runtime.CanvasHeight - ListTop));
        var content = list.Add("Content", new RectF(0, 0, Runtime.CanvasWidth, 100));
        list.AddComponent(new ScrollRect { Content = content });
        var y = 10f;
        foreach (var part in Cards)
        {
            if (ScreenRegistry.BuildPart(part, content, new RectF((Runtime.CanvasWidth - CardWidth) / 2, y, CardWidth, CardHeight)) != null)
            {
                y += CardHeight + CardGap;
            }
        }
        content.Rect = content.Rect with { H = y + 120 };
        Panel = holder.AddComponent(new EventsPanel { panel = view });
    }
}

/// <summary>The events screen: its cards redraw themselves when they are shown.</summary>
public sealed class EventsPanel : Panel
{
    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        EventsScreen.Opened.Invoke();
    }
}
