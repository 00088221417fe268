/*
 * Builds the two help pop-ups of the equipment screen: one lists three ways to get a gadget, the
 * other shows the hypercharge with two ways to get it. Build calls Help with the finished
 * Equipment_Panel, and Help leaves each HelpPanel and the hypercharge picture on it, with the
 * panel's own methods as close handlers. Both cards take their height from the rows they hold, and
 * HelpRow gives the rows one common layout.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Equipment;

public static partial class EquipmentScreen
{
    private const float HelpWidth = 920f;
    private const float HelpRowHeight = 180f;
    private const float HelpRowGap = 24f;

    /// <summary>The mode whose hyper quest hands out hypercharges.</summary>
    public const int HyperQuestMode = 16;

    /// <summary>The two pop-ups that tell how to get what the hero still lacks.</summary>
    private static void Help(Node popups, Equipment_Panel screen)
    {
        (string Sprite, string Key)[] gadgetWays =
        [
            (SpriteKeys.Box(3), "Equipment.GetBoxes"),
            (SpriteKeys.Gems, "Equipment.GetShop"),
            (SpriteKeys.Pass, "Equipment.GetPass"),
        ];
        // 130 lies above the rows, each row takes 180 + 24, and 30 ends the card: three ways give
        // 130 + 612 + 30 = 772. A further way makes the card taller and it stays centred.
        var height = 130 + (gadgetWays.Length * (HelpRowHeight + HelpRowGap)) + 30;
        var card = new RectF((Runtime.CanvasWidth - HelpWidth) / 2, (Runtime.CanvasHeight - height) / 2, HelpWidth, height);
        var (holder, view, body) = Popup.Build(popups, "AddGadget", card, "Equipment.GetGadgetTitle", screen.CloseAddGadgetPanel);
        for (var k = 0; k < gadgetWays.Length; k++)
        {
            HelpRow(body, "Way_" + k, 130 + (k * (HelpRowHeight + HelpRowGap)), gadgetWays[k].Sprite, gadgetWays[k].Key);
        }
        screen.addGagetPanel = holder.AddComponent(new Equipment_Panel.HelpPanel { panel = view });

        const float pictureSize = 300f;
        // 130 + 300 + 40 + 2 * 204 + 30 = 908. The 2 stands for the rows added by hand below, so a
        // third row needs it raised here.
        var hyperHeight = 130 + pictureSize + 40 + (2 * (HelpRowHeight + HelpRowGap)) + 30;
        var hyperCard = new RectF((Runtime.CanvasWidth - HelpWidth) / 2, (Runtime.CanvasHeight - hyperHeight) / 2, HelpWidth, hyperHeight);
        var (hyperHolder, hyperView, hyperBody) = Popup.Build(popups, "AddHyper", hyperCard, "Equipment.GetHyperTitle", screen.CloseAddHyperPanel);
        var frame = Ui.Panel(hyperBody, "Picture", new RectF((HelpWidth - pictureSize) / 2, 120, pictureSize, pictureSize), Theme.PanelFillDark, null, 40);
        frame.GetRequired<Image>().RaycastTarget = false;
        screen.hyper_popup = Ui.Picture(frame, "Hyper", new RectF(25, 25, pictureSize - 50, pictureSize - 50), SpriteKeys.EmptyHyper).GetRequired<Image>();
        var top = 130 + pictureSize + 40;
        var quest = HelpRow(hyperBody, "Quest", top, SpriteKeys.Mode(HyperQuestMode), "Equipment.GetQuest");
        // The quest's mode by name, in gold under the way to play it.
        var text = quest.Find("Text")!;
        // The lookup relies on HelpRow naming its label "Text". That label fills the row's 180, so
        // it shrinks to 110 from y 8 to leave room for the mode's name at 114 to 170.
        text.Rect = new RectF(text.Rect.X, 8, text.Rect.W, HelpRowHeight - 70);
        Ui.LocalLabel(quest, "Mode", new RectF(text.Rect.X, HelpRowHeight - 66, text.Rect.W, 56), "Event.Game_" + HyperQuestMode,
            Theme.SmallSize - 4, TextAlign.Left, Theme.Gold);
        HelpRow(hyperBody, "Shop", top + HelpRowHeight + HelpRowGap, SpriteKeys.Seasonal, "Equipment.GetHyperShop");
        screen.addHyperPanel = hyperHolder.AddComponent(new Equipment_Panel.HelpPanel { panel = hyperView });
    }

    /// <summary>One way to get something: its picture and a sentence.</summary>
    private static Node HelpRow(Node body, string name, float y, string sprite, string key)
    {
        var row = Ui.Panel(body, name, new RectF(40, y, HelpWidth - 80, HelpRowHeight), Theme.PanelFillDark, null, 30);
        row.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(row, "Icon", new RectF(20, 20, HelpRowHeight - 40, HelpRowHeight - 40), sprite);
        // Starts at 180, past the icon's square, and is 920 - 80 - 180 - 30 = 630 wide, which
        // keeps 30 free on the right.
        var text = Ui.LocalLabel(row, "Text", new RectF(HelpRowHeight, 0, HelpWidth - 80 - HelpRowHeight - 30, HelpRowHeight), key,
            Theme.SmallSize - 2, TextAlign.Left);
        text.Wrap = true;
        return row;
    }
}
