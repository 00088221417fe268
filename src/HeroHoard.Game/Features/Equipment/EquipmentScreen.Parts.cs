/*
 * Builds the views that share the equipment card: one for gadgets, one for star powers, one for
 * both gear slots and one for the hypercharge. Each covers the whole card and starts hidden, so
 * the Equipment_Panel has to show one and hide the rest. The builders only lay out nodes and store
 * them on the panel or its ItemPart; the panel's methods later fill in texts, sprites and markers
 * from the hero's record. Taps go the other way, from each New_Button to a method of the panel.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Equipment;

public static partial class EquipmentScreen
{
    /// <summary>Top of a part's content in the card, below its title.</summary>
    private const float ContentTop = 130f;

    /// <summary>
    /// The title ends at 20 + 100 = 120, just above ContentTop at 130.
    /// </summary>
    private const float TitleHeight = 100f;

    /// <summary>Width of one gear kind button and the gap between two.</summary>
    private const float KindSize = 172f;
    private const float KindGap = 22f;

    /// <summary>
    /// For views whose title is a fixed key; the gear view makes its own label, because its title
    /// changes with the slot.
    /// </summary>
    private static Text Title(Node view, string key) =>
        Ui.LocalLabel(view, "Title", new RectF(0, 20, CardWidth, TitleHeight), key, Theme.BodySize + 6);

    /// <summary>
    /// The gadget or star-power part: the item in use big on the left, the two to choose from on the right, and
    /// the level notice or the hint below.
    /// </summary>
    private static Node ItemView(Node card, string name, string titleKey, string levelKey, string hintKey, Equipment_Panel.ItemPart part, Action<int> chose)
    {
        var view = card.Add(name, new RectF(0, 0, CardWidth, CardHeight));
        Title(view, titleKey);
        var frame = Ui.Panel(view, "Main", new RectF(50, ContentTop, 440, 440), Theme.PanelFillDark, null, 40);
        frame.GetRequired<Image>().RaycastTarget = false;
        part.main = Ui.Picture(frame, "Picture", new RectF(30, 30, 380, 380), SpriteKeys.EmptyGadget).GetRequired<Image>();
        part.mainLock = LockVeil(frame, new RectF(0, 0, 440, 440));
        for (var k = 0; k < SpriteKeys.ItemSlots; k++)
        {
            // A for loop has one variable for all its rounds, so a lambda holding k would see its
            // final value on every button. The copy keeps each button's own slot.
            var slot = k;
            var cell = Ui.Panel(view, "Choice_" + k, new RectF(530 + (k * 220), ContentTop + 40, 200, 300), Theme.Blue, Theme.BlueBottom, 32);
            cell.AddComponent(new Button());
            cell.AddComponent(new Animator().WithCommonStates());
            cell.AddComponent(new New_Button { onClick = () => chose(slot) });
            var inner = Ui.Panel(cell, "Frame", new RectF(14, 14, 172, 172), Theme.PanelFillDark, null, 26);
            inner.GetRequired<Image>().RaycastTarget = false;
            part.choices[k] = Ui.Picture(inner, "Picture", new RectF(8, 8, 156, 156), SpriteKeys.EmptyGadget).GetRequired<Image>();
            var mark = cell.Add("InUse", new RectF(-8, -8, 216, 316));
            // A clear fill leaves just the outline, 8 units outside the button on each side. The
            // mark covers the button, so it must not be a raycast target, or it would take the
            // button's taps.
            mark.AddComponent(new Image(Rgba.Clear) { OutlineColor = Theme.Claim, OutlineWidth = 10, CornerRadius = 38, RaycastTarget = false });
            Ui.LocalLabel(mark, "Text", new RectF(8, 210, 200, 90), "Equipment.InUse", Theme.SmallSize - 6);
            mark.SetActive(false);
            part.markers[k] = mark;
        }
        // The level notice and the hint below it have the same rect, so the one shown requires the
        // other to be hidden.
        part.info = Notice(view, new RectF(50, 630, CardWidth - 100, 150), levelKey, out _);
        part.hint = Hint(view, new RectF(50, 630, CardWidth - 100, 150), hintKey);
        view.SetActive(false);
        return view;
    }

    /// <summary>
    /// A gear slot: the five kinds at the hero's levels, then the kind shown — its token, name and level, the
    /// tokens held against the price, and the upgrade (or the slot's level notice).
    /// </summary>
    private static void GearView(Node card, Equipment_Panel screen)
    {
        var view = card.Add("Gears", new RectF(0, 0, CardWidth, CardHeight));
        // Empty here because Show_Upgrade_Equipment writes the title for the slot opened, as it
        // does the kind's name and level.
        screen.gear_title = Ui.Label(view, "Title", new RectF(0, 20, CardWidth, TitleHeight), "", Theme.BodySize + 6);
        // Centres the row: n buttons have n - 1 gaps, so five kinds take 5 * 172 + 4 * 22 = 948,
        // and half of what is left of the card goes on each side.
        var rowLeft = (CardWidth - ((SpriteKeys.GearKinds * KindSize) + ((SpriteKeys.GearKinds - 1) * KindGap))) / 2;
        for (var k = 0; k < SpriteKeys.GearKinds; k++)
        {
            var kind = k;
            var cell = Ui.Panel(view, "Kind_" + k, new RectF(rowLeft + (k * (KindSize + KindGap)), ContentTop, KindSize, KindSize), Theme.PanelFillDark, null, 30);
            cell.AddComponent(new Button());
            cell.AddComponent(new Animator().WithCommonStates());
            // A tap does more than show the kind: Chose_Upgrade_Equipment also puts it in the open
            // slot and requests a save when the hero has that gear. The copy in kind is needed for
            // the same reason as slot in ItemView.
            cell.AddComponent(new New_Button { onClick = () => screen.Chose_Upgrade_Equipment(kind) });
            // The level 0 picture holds until Show_Equipment sets the one for the hero's level.
            screen.kindPictures[k] = Ui.Picture(cell, "Picture", new RectF(10, 10, KindSize - 20, KindSize - 20), SpriteKeys.Gear(k, 0)).GetRequired<Image>();
            var mark = cell.Add("Chosen", new RectF(-9, -9, KindSize + 18, KindSize + 18));
            mark.AddComponent(new Image(Rgba.Clear) { OutlineColor = Theme.Gold, OutlineWidth = 10, CornerRadius = 38, RaycastTarget = false });
            mark.SetActive(false);
            screen.kindMarkers[k] = mark;
        }

        var info = Ui.Panel(view, "Info", new RectF(40, 350, CardWidth - 80, 540), Theme.PanelFillDark, null, 36);
        info.GetRequired<Image>().RaycastTarget = false;
        screen.token_picture = Ui.Picture(info, "Token", new RectF(30, 30, 170, 170), SpriteKeys.GearToken(0)).GetRequired<Image>();
        screen.gear_name = Ui.Label(info, "Name", new RectF(230, 30, 660, 90), "", Theme.BodySize, TextAlign.Left);
        screen.gear_level = Ui.Label(info, "Level", new RectF(230, 120, 660, 70), "", Theme.SmallSize, TextAlign.Left, Theme.Gold);

        screen.token_icon = Ui.Picture(info, "TokenIcon", new RectF(24, 238, 96, 96), SpriteKeys.GearToken(0)).GetRequired<Image>();
        screen.token_slider = Ui.Bar(info, "Tokens", new RectF(130, 250, 340, 72), Theme.Claim);
        // Has the bar's rect, so the count reads on top of it. Show_Upgrade_Equipment writes
        // tokens held against the price, such as "3/5", or the text for the highest level.
        screen.token_t = Ui.Label(info, "TokenText", new RectF(130, 250, 340, 72), "0/1", Theme.SmallSize);

        var up = Ui.Panel(info, "Upgrade", new RectF(500, 215, 380, 150), Theme.Claim, Theme.ClaimBottom, 32);
        up.AddComponent(new Button());
        up.AddComponent(new Animator().WithCommonStates());
        // Upgrade checks the slot, the level and both prices itself, so the button carries no
        // conditions.
        up.AddComponent(new New_Button { onClick = screen.Upgrade });
        // The two looks fill the same button, and Show_Upgrade_Equipment switches between them:
        // free while the gear is at level 0, paid from level 1 on.
        var free = up.Add("Free", new RectF(0, 0, 380, 150));
        Ui.LocalLabel(free, "Label", new RectF(10, 0, 360, 150), "Equipment.Free", Theme.BodySize);
        var paid = up.Add("Paid", new RectF(0, 0, 380, 150));
        Ui.LocalLabel(paid, "Label", new RectF(10, 6, 360, 70), "Equipment.Upgrade", Theme.BodySize - 6);
        var price = paid.Add("Price", new RectF(60, 78, 260, 60));
        price.AddComponent(new Image(new Rgba(10, 40, 10, 90)) { CornerRadius = 30, RaycastTarget = false });
        screen.details_price_t = Ui.Label(price, "Text", new RectF(10, 0, 160, 60), "0", Theme.SmallSize + 2, TextAlign.Right);
        Ui.Picture(price, "Details", new RectF(180, -4, 68, 68), SpriteKeys.Details);
        paid.SetActive(false);
        screen.upgrade_button = up;
        screen.free_look = free;
        screen.paid_look = paid;

        // Takes the upgrade button's exact place, so a locked slot shows the notice and an open
        // one the button; at the highest gear level neither shows. The key is null because the
        // text depends on the slot, and Show_Upgrade_Equipment sets it.
        screen.gear_lock = Notice(info, new RectF(500, 215, 380, 150), null, out var lockText);
        // Notice would give the text 380 - 160 = 220 units here; this narrow plate needs more, so
        // it gets 250 and a smaller size.
        lockText.Node.Rect = new RectF(110, 0, 250, 150);
        lockText.Size = Theme.SmallSize - 6;
        screen.gear_lock_t = lockText;
        // No reference is kept, so this hint stays whichever kind or slot is shown.
        Hint(info, new RectF(30, 390, CardWidth - 140, 120), "Equipment.GearHint");
        view.SetActive(false);
        screen.gear_view = view;
    }

    /// <summary>The hypercharge part: its picture, the level notice, and the button that tells how to get one.</summary>
    private static void HyperView(Node card, Equipment_Panel screen)
    {
        var view = card.Add("Hyper", new RectF(0, 0, CardWidth, CardHeight));
        Title(view, "Equipment.Part_4");
        var frame = Ui.Panel(view, "Main", new RectF((CardWidth - 380) / 2, ContentTop, 380, 380), Theme.PanelFillDark, null, 40);
        frame.GetRequired<Image>().RaycastTarget = false;
        screen.hyper_main = Ui.Picture(frame, "Picture", new RectF(30, 30, 320, 320), SpriteKeys.EmptyHyper).GetRequired<Image>();
        screen.hyper_lock = LockVeil(frame, new RectF(0, 0, 380, 380));
        // Shares its rect with the hint below, as in ItemView, so just one of the two may be
        // active.
        screen.hyper_notice = Notice(view, new RectF(50, 545, CardWidth - 100, 140), "Hero.NoLv11", out _);
        screen.hyper_hint = Hint(view, new RectF(50, 545, CardWidth - 100, 140), "Equipment.HyperHint");

        var button = Ui.Panel(view, "Button", new RectF((CardWidth - 560) / 2, 720, 560, 150), Theme.Primary, Theme.PrimaryBottom, 32);
        button.AddComponent(new Button());
        button.AddComponent(new Animator().WithCommonStates());
        button.AddComponent(new New_Button { onClick = screen.ClickHyper });
        screen.hyper_button = Ui.Picture(button, "Icon", new RectF(20, 15, 120, 120), SpriteKeys.EmptyHyper).GetRequired<Image>();
        var get = Ui.LocalLabel(button, "Get", new RectF(150, 0, 390, 150), "Equipment.HowHyper", Theme.BodySize - 6);
        var owned = Ui.LocalLabel(button, "Owned", new RectF(150, 0, 390, 150), "Equipment.HyperOwned", Theme.BodySize - 6);
        // Both labels fill the same place on the button. It starts with the text on how to get a
        // hypercharge, and the two nodes are kept on the panel so that they can be swapped.
        owned.Node.SetActive(false);
        screen.hyper_get = get.Node;
        screen.hyper_owned = owned.Node;
        view.SetActive(false);
        screen.hyper_view = view;
    }
}
