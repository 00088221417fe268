using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.RukusMil;

/// <summary>
/// One cell of the collection grid: item <see cref="id"/> at level <see cref="lv"/> (1–3). Until the item reaches
/// that level the cell is locked (lock shown, picture and label dimmed, the plain frame); a tap opens the item's
/// detail panel on that level either way.
/// </summary>
public sealed class ItemRukusMil : Behaviour
{
    public int id;
    public int lv = 1;

    public Image? picture;
    public Text? label;
    public Node? lockIcon;
    public Image? frame;

    protected override void OnEnable() => Show();

    /// <summary>The cell is locked: the item has not reached its level yet.</summary>
    public bool Locked => RukusMilData.Level(id) < lv;

    public void Show()
    {
        var locked = Locked;
        if (picture != null)
        {
            picture.Sprite = SpriteKeys.RukusMilItem(id, lv - 1);
            picture.Tint = locked ? RukusMilItemPanel.noActiveColor : Rgba.White;
        }
        if (label != null)
        {
            label.Value = RukusMilData.GetLvItem(lv);
            label.Color = locked ? RukusMilItemPanel.noActiveColor : RukusMilItemPanel.activeColor;
        }
        lockIcon?.SetActive(locked);
        if (frame != null)
        {
            frame.Sprite = SpriteKeys.RukusMilFrame(locked ? 0 : lv);
        }
    }

    public void Click() => Event_manager.clickItemRukusMil_event.Invoke(id, lv);
}
