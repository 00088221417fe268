using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>The shared shape of pop-up screens: a dim layer, a rounded card with a title and a close button.</summary>
public static class Popup
{
    /// <summary>Builds the holder (always shown, carries the screen's component) and its hidden view.</summary>
    public static (Node Holder, Node View, Node Card) Build(Node parent, string name, RectF card, string titleKey, Action? close)
    {
        var holder = parent.Add(name, new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        var dim = view.Add("Dim", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        dim.AddComponent(new Image(new Rgba(8, 4, 24, 190)) { Shape = ImageShape.Rectangle });
        var body = Ui.Panel(view, "Card", card, Theme.PanelFill, Theme.PanelFillDark, 48);
        body.AddComponent(new Animator().WithCommonStates());
        body.AddComponent(new PlayOnEnable());
        var ribbon = Ui.Panel(body, "Ribbon", new RectF(60, -50, card.W - 120, 110), Theme.Blue, Theme.BlueBottom, 40);
        Ui.LocalLabel(ribbon, "Title", new RectF(20, 0, card.W - 160, 110), titleKey, Theme.BodySize + 8);
        if (close != null)
        {
            var x = Ui.IconButton(body, "Close", new RectF(card.W - 110, -40, 120, 120), SpriteKeys.Close, () => { });
            x.Node.GetRequired<Image>().Tint = Theme.Badge;
            x.Node.GetRequired<Image>().GradientBottom = new Rgba(170, 20, 30);
            x.Node.AddComponent(new New_Button { onClick = close });
        }
        return (holder, view, body);
    }

    /// <summary>A row with a text on the left and something on the right.</summary>
    public static Node Row(Node card, string name, float y, string labelKey)
    {
        var row = Ui.Panel(card, name, new RectF(50, y, card.Rect.W - 100, 140), Theme.PanelFillDark, null, 30);
        row.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(row, "Label", new RectF(36, 0, 440, 140), labelKey, Theme.BodySize, TextAlign.Left);
        return row;
    }
}
