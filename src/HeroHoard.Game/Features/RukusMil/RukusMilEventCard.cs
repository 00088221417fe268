/*
 * Draws the collection summary from the saved item levels. Build lays out the nodes, hands the
 * progress text, icons and badges to a RukusMilEventCard and attaches it to the root. From then on
 * Show alone changes what is seen, reading each level afresh through RukusMilData.Level, so the
 * card keeps no copy of the record.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.RukusMil;

/// <summary>
/// The collection's card on the events screen: the seven items at a glance (dimmed until owned, each with its
/// level badge), the levels reached of all 21 and the button to the full collection. It redraws each time it is
/// shown and when a reward closes while it is.
/// </summary>
public sealed class RukusMilEventCard : Behaviour
{
    public Text? progress_t;
    /// <summary>
    /// Both arrays are indexed by item id and must be equally long, since Show loops over icons and
    /// uses the same index in badges.
    /// </summary>
    public Image[] icons = [];
    public Image[] badges = [];

    protected override void Awake() => Listen(Event_manager.close_addReward_event, Show);

    protected override void OnEnable() => Show();

    public void Show()
    {
        if (progress_t != null)
        {
            progress_t.Value = RukusMilCollection.LevelsText();
        }
        for (var id = 0; id < icons.Length; id++)
        {
            var level = RukusMilData.Level(id);
            icons[id].Tint = level > 0 ? Rgba.White : RukusMilItemPanel.noActiveColor;
            badges[id].Node.SetActive(level > 0);
            // Badge indexes run one below levels, so level 2 takes index 1. Level 0 gives -1,
            // which GetLvSptrie clamps to 0; that badge is hidden anyway.
            badges[id].Sprite = RukusMilData.GetLvSptrie(level - 1);
        }
    }

    public static Node Build(Node parent, RectF rect)
    {
        var root = Ui.Panel(parent, "RukusMilEvent", rect, new Rgba(92, 52, 150), new Rgba(46, 24, 90), 44);
        root.GetRequired<Image>().RaycastTarget = false;
        var card = new RukusMilEventCard();
        Ui.Picture(root, "Box", new RectF(24, 18, 110, 110), SpriteKeys.RukusMilBox);
        Ui.LocalLabel(root, "Title", new RectF(150, 18, rect.W - 420, 110), "RukusMil.Title", Theme.BodySize + 4, TextAlign.Left, Theme.Gold);
        Ui.LocalLabel(root, "Levels", new RectF(rect.W - 270, 14, 240, 50), "RukusMil.Levels", Theme.SmallSize - 8, TextAlign.Right, Theme.TextMuted);
        card.progress_t = Ui.Label(root, "Progress", new RectF(rect.W - 270, 60, 240, 70), "", Theme.BodySize + 4, TextAlign.Right);

        const float Side = 112f;
        // Spreads the icons evenly with a margin of 24 at both ends. For a width of 1000 the step
        // is (1000 - 48 - 112) / 6 = 140, so the last icon starts at 864 and ends at 976.
        var step = (rect.W - 48 - Side) / (RukusMilData.Items - 1);
        card.icons = new Image[RukusMilData.Items];
        card.badges = new Image[RukusMilData.Items];
        for (var id = 0; id < RukusMilData.Items; id++)
        {
            var icon = Ui.Picture(root, "Item" + id, new RectF(24 + (id * step), 146, Side, Side), SpriteKeys.RukusMilIcon(id));
            card.icons[id] = icon.GetRequired<Image>();
            // A child of the icon, so it moves with it; at 62 and 60 wide it hangs 10 over the
            // right and bottom edges.
            card.badges[id] = Ui.Picture(icon, "Level", new RectF(Side - 50, Side - 50, 60, 60), SpriteKeys.RukusMilLevel(0)).GetRequired<Image>();
        }
        var info = Ui.LocalLabel(root, "Info", new RectF(30, 280, rect.W - 420, 120), "RukusMil.EventInfo", Theme.SmallSize - 8, TextAlign.Left, Theme.TextMuted);
        info.Wrap = true;
        var open = Ui.Button(root, "Open", new RectF(rect.W - 370, 290, 340, 104), "RukusMil.Open", RukusMilScreens.OpenCollection,
            Theme.Claim, Theme.ClaimBottom, Theme.BodySize - 6);
        // Relies on the button's first child being its label: GetRequired reads the Text from that
        // node.
        var label = open.Node.GetChild(0);
        label.AddComponent(new LocalizedText { key = "RukusMil.Open", text = label.GetRequired<Text>() });
        // Attached after its fields are filled, because a Show before that would skip the progress
        // text and find no icons to draw.
        root.AddComponent(card);
        return root;
    }
}
