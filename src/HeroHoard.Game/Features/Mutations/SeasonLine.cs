using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mutations;

/// <summary>
/// A line counting down the mutation season: a lime caption and the time beside it, two labels, so the colour is
/// the caption's own and never markup in the text. It redraws when shown and every second while shown.
/// </summary>
public sealed class SeasonLine : Behaviour
{
    /// <summary>The lime of the season's caption.</summary>
    public static readonly Rgba Lime = new(0xD5, 0xEC, 0x00);

    public Text? caption_t;
    public Text? time_t;

    /// <summary>The caption's localisation key.</summary>
    public string key = "MutationInfo.Time";

    protected override void Awake() => Listen(GlobalTime.second_event, Show);

    protected override void OnEnable() => Show();

    public void Show()
    {
        if (caption_t != null)
        {
            caption_t.Value = LocalizationHandler.Get(key);
        }
        if (time_t != null)
        {
            time_t.Value = MutationTimer.GetTime();
        }
    }

    /// <summary>Builds a line into a rectangle: the caption takes the left part, right-aligned, the time the rest.</summary>
    public static SeasonLine Build(Node parent, string name, RectF rect, string captionKey, float size, float split = 0.56f)
    {
        var node = parent.Add(name, rect);
        var gap = size * 0.3f;
        var caption = Ui.Label(node, "Caption", new RectF(0, 0, (rect.W * split) - (gap / 2), rect.H), "", size, TextAlign.Right, Lime);
        var time = Ui.Label(node, "Time", new RectF((rect.W * split) + (gap / 2), 0, (rect.W * (1 - split)) - (gap / 2), rect.H), "", size, TextAlign.Left);
        return node.AddComponent(new SeasonLine { caption_t = caption, time_t = time, key = captionKey });
    }

    /// <summary>The caption centred over the time, for a line with room for two rows.</summary>
    public static SeasonLine BuildStacked(Node parent, string name, RectF rect, string captionKey, float size)
    {
        var node = parent.Add(name, rect);
        var caption = Ui.Label(node, "Caption", new RectF(0, 0, rect.W, rect.H * 0.45f), "", size, TextAlign.Center, Lime);
        var time = Ui.Label(node, "Time", new RectF(0, rect.H * 0.45f, rect.W, rect.H * 0.55f), "", size * 1.3f);
        return node.AddComponent(new SeasonLine { caption_t = caption, time_t = time, key = captionKey });
    }

    /// <summary>
    /// The season line the mode list shows on the nest raid's card: a dark pill with the mutation mark that opens
    /// the mutation overview.
    /// </summary>
    public static Node BuildPill(Node parent, RectF rect)
    {
        var pill = Ui.Panel(parent, "MutationSeason", rect, new Rgba(28, 40, 12), new Rgba(14, 22, 6), rect.H / 2);
        pill.GetRequired<Image>().OutlineColor = new Rgba(10, 16, 4);
        pill.AddComponent(new Button());
        pill.AddComponent(new Animator().WithCommonStates());
        pill.AddComponent(new New_Button { onClick = () => ScreenRegistry.Open(ScreenIds.MutationInfo) });
        Ui.Picture(pill, "Mark", new RectF(2, -9, rect.H + 14, rect.H + 14), SpriteKeys.Mutation);
        Build(pill, "Line", new RectF(rect.H + 14, 0, rect.W - rect.H - 28, rect.H), "MutationInfo.Time", Theme.SmallSize - 12, 0.6f);
        return pill;
    }
}
