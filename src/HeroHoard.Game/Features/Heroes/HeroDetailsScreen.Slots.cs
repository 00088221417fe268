using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Heroes;

public static partial class HeroDetailsScreen
{
    /// <summary>Size of a slot button beside the hero, and the gap between two.</summary>
    public const float ItemSlotSize = 120f;
    public const float ItemSlotGap = 15f;

    /// <summary>Top of the slot columns: just below the skin button.</summary>
    public const float ItemSlotsTop = StageTop + 260f;

    /// <summary>
    /// The hero's equipment beside it: gadget and star power on the left, the two gear slots and the hypercharge
    /// on the right under the skin button. Each shows what the hero holds there, with a lock while its level is
    /// short, and opens the equipment screen on that part.
    /// </summary>
    private static void ItemSlots(Node view, Hero_full_info screen)
    {
        var slots = view.Add("Items", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        for (var n = 0; n < HeroItems.Parts; n++)
        {
            var part = n;
            var right = n >= HeroItems.FirstGear;
            var row = right ? n - HeroItems.FirstGear : n;
            var x = right ? Runtime.CanvasWidth - Margin - ItemSlotSize : Margin;
            var rect = new RectF(x, ItemSlotsTop + (row * (ItemSlotSize + ItemSlotGap)), ItemSlotSize, ItemSlotSize);
            var button = Ui.Panel(slots, "Item_" + n, rect, Theme.PanelFill, Theme.PanelFillDark, 30);
            button.AddComponent(new Button());
            button.AddComponent(new Animator().WithCommonStates());
            button.AddComponent(new New_Button { onClick = () => Event_manager.openEquipment_event?.Invoke(screen.id, part) });
            var frame = Ui.Panel(button, "Frame", new RectF(9, 9, ItemSlotSize - 18, ItemSlotSize - 18), Theme.PanelFillDark, null, 22);
            frame.GetRequired<Image>().RaycastTarget = false;
            screen.itemPictures[n] = Ui.Picture(frame, "Picture", new RectF(4, 4, ItemSlotSize - 26, ItemSlotSize - 26), HeroItems.Picture(0, n)).GetRequired<Image>();
            var badge = Ui.Panel(button, "Lock", new RectF(ItemSlotSize - 56, ItemSlotSize - 56, 58, 58), Theme.PanelFillDark, null, 29);
            badge.GetRequired<Image>().OutlineWidth = 5;
            badge.GetRequired<Image>().RaycastTarget = false;
            Ui.Picture(badge, "Icon", new RectF(8, 6, 42, 42), SpriteKeys.Lock);
            screen.itemLocks[n] = badge;
        }
    }
}
