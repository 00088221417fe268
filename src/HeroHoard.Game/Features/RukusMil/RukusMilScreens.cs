using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.RukusMil;

/// <summary>
/// The RukusMil collection: its item table, the box card over the reward panel, the item detail panel, the
/// collection screen, and the two parts other screens place by name (the collection grid the Varu shop shows as
/// a tab, and the card of the events screen).
/// </summary>
public static partial class RukusMilScreens
{
    public const string Collection = "rukusmil";

    /// <summary>Raised when the collection screen opens; the frame shows the gems on it.</summary>
    public static Signal Opened { get; } = new();

    public static RukusMilCollectionPanel? Panel { get; private set; }

    public static void Register(ScreenRegistry screens)
    {
        screens.Add(new ScreenEntry(Collection)
        {
            Build = b =>
            {
                RukusMilData.instance = RukusMilData.Load(Path.Combine(ResourcesLoad.instance?.dataDir ?? "Data", RukusMilData.Sheet));
                Build(b.Layer);
            },
            Open = OpenCollection,
            Frame = [new(Opened, ScreenFrame.Full.WithCounters(Currency.Gems))],
            Tour = TourSteps,
        });
        // Over the reward panel, which it follows in the list of screens.
        screens.Add(new ScreenEntry("rukusmil-card")
        {
            Layer = ScreenLayer.Popups,
            Build = b => RukusMilCard.Build(b.Layer),
        });
        screens.Add(new ScreenEntry("rukusmil-item")
        {
            Layer = ScreenLayer.Popups,
            Build = b => RukusMilDetail.Build(b.Layer),
        });
        screens.AddPart(ScreenIds.RukusMilCollectionPart, RukusMilCollection.Build);
        screens.AddPart(ScreenIds.RukusMilEventPart, RukusMilEventCard.Build);
    }

    public static void OpenCollection() => Panel?.Open(CloseType.closeLast);

    public const float GridTop = 400f;
    public const float GridHeight = 1420f;

    private static void Build(Node screens)
    {
        var holder = screens.Add("RukusMilPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        view.AddComponent(new Image(Theme.BackdropTop) { GradientBottom = Theme.BackdropBottom, Shape = ImageShape.Rectangle });
        Ui.Picture(view, "Banner", new RectF(390, 150, 300, 300), SpriteKeys.RukusMilBanner);
        Ui.Picture(view, "Box", new RectF(450, 210, 180, 180), SpriteKeys.RukusMilBox);
        RukusMilCollection.Build(view, new RectF((Runtime.CanvasWidth - 1000) / 2, GridTop, 1000, GridHeight));
        Panel = holder.AddComponent(new RukusMilCollectionPanel { panel = view });
    }
}

/// <summary>The collection shown full-size, reached from the events screen's card.</summary>
public sealed class RukusMilCollectionPanel : Panel
{
    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        RukusMilScreens.Opened.Invoke();
    }
}
