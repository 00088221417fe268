using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.RukusMil;

namespace HeroHoard.Game.Features.Heroes;

/// <summary>
/// The RukusMil tile of a hero screen: the badge of the item of the hero's class with its level badge. A tap
/// opens the item's detail panel on the level reached (at least 1).
/// </summary>
public sealed class RukusMilTile : Behaviour
{
    public Image? badge;
    public Image? level;

    /// <summary>The item of the class last shown, and its level (0–3).</summary>
    public int item;
    public int lv;

    /// <summary>
    /// Shows the item of a class. With <paramref name="lockedToo"/> an item not yet owned shows its locked badge,
    /// otherwise the tile hides; the tile is shown exactly when it has something to show.
    /// </summary>
    public void Show(int classId, bool lockedToo)
    {
        if (RukusMilData.instance is not { } data)
        {
            Node.SetActive(false);
            return;
        }
        item = data.FingRukusMil(classId);
        lv = RukusMilData.Level(item);
        Node.SetActive(lv >= 1 || lockedToo);
        if (badge != null)
        {
            badge.Sprite = SpriteKeys.RukusMilBadge(item, lv >= 1);
        }
        level?.Node.SetActive(lv >= 1);
        if (level != null && lv >= 1)
        {
            level.Sprite = RukusMilData.GetLvSptrie(lv - 1);
        }
    }

    /// <summary>Opens the detail panel of the item shown.</summary>
    public void OpenRukusMil() => Event_manager.clickItemRukusMil_event.Invoke(item, Math.Max(1, lv));

    /// <summary>A tile in a hero screen, hidden until shown.</summary>
    public static RukusMilTile Build(Node parent, RectF rect)
    {
        var node = parent.Add("RukusMil", rect);
        node.AddComponent(new Image(Rgba.Clear) { Shape = ImageShape.Rectangle });
        node.AddComponent(new Button());
        node.AddComponent(new Animator().WithCommonStates());
        var tile = new RukusMilTile();
        node.AddComponent(new New_Button { onClick = tile.OpenRukusMil });
        tile.badge = Ui.Picture(node, "Badge", new RectF(0, 0, rect.W, rect.H), SpriteKeys.RukusMilBadge(0, false)).GetRequired<Image>();
        var side = rect.W * 0.46f;
        tile.level = Ui.Picture(node, "Level", new RectF(rect.W - (side * 0.8f), rect.H - (side * 0.8f), side, side), SpriteKeys.RukusMilLevel(0)).GetRequired<Image>();
        node.AddComponent(tile);
        node.SetActive(false);
        return tile;
    }
}
