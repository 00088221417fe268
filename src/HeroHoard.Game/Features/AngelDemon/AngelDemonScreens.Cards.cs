/*
 * Builds the two reward popups, the prize that is held open and the reveal of a new card, under
 * one shared holder. BuildCards stores the finished components in Prize and CardReveal. Both
 * builders work alike: they create the component, build a view that starts hidden, give the
 * component the nodes it will change, and attach it to the holder last. The holder itself stays
 * active, so the components do not go off with their views.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AngelDemon;

public static partial class AngelDemonScreens
{
    /// <summary>
    /// Width the inner rectangles are laid out against: an x of 90 with a width of W - 180 leaves
    /// 90 on either side. Only the full-screen nodes use the canvas size.
    /// </summary>
    private const float W = 1080f;

    private static void BuildCards(Node popups)
    {
        var holder = popups.Add("AngelDemonCards", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        Prize = BuildPrize(holder);
        CardReveal = BuildReveal(holder);
    }

    /// <summary>The prize: the side's look, the tier, the hold button under its filling bar, the point popup.</summary>
    private static AngelDemonReward BuildPrize(Node holder)
    {
        var card = new AngelDemonReward();
        var view = holder.Add("Prize", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // Invisible, but it covers the whole view and, unlike the decorations, does not give up
        // its taps.
        view.AddComponent(new Image(Rgba.Clear) { Shape = ImageShape.Rectangle });
        view.SetActive(false);
        card.panel = view;
        card.tierText = Ui.Label(view, "Tier", new RectF(90, 230, W - 180, 140), "", Theme.TitleSize + 10, TextAlign.Center, Theme.Gold);
        card.tierText.Outline = 8;
        for (var side = 0; side < 2; side++)
        {
            // Both looks share one place; AngelDemonReward.Open switches on the one that fits the
            // side.
            var look = view.Add(side == 0 ? "Angel" : "Demon", new RectF(190, 400, 700, 760));
            var glow = look.Add("Glow", new RectF(0, 30, 700, 700));
            glow.AddComponent(new Image(Fill(side) with { A = 90 }) { Shape = ImageShape.Circle, RaycastTarget = false });
            Ui.Picture(look, "Prize", new RectF(100, 110, 500, 500), AngelDemonData.SidePrize(side));
            // A slow pulse between 0.97 and 1.03: the scale is 1.03 a quarter of the way through
            // and 1 at both ends, so the loop repeats without a jump.
            look.AddComponent(new Animator().Define("Idle", 1.6f, (n, t) => n.Scale = 1f + (0.03f * MathF.Sin(t * MathF.Tau)), loop: true));
            look.AddComponent(new PlayOnEnable { state = "Idle" });
            if (side == 0)
            {
                card.angelLook = look;
            }
            else
            {
                card.demonLook = look;
            }
        }

        var barHolder = view.Add("Hold", new RectF(140, 1230, W - 280, 90));
        // The bar's parent is what grows during a hold, by 0.1 a second, so 3 seconds give 1.3.
        // The hold button lies outside it and keeps its size under the finger.
        card.sliderNode = barHolder;
        card.slider = Ui.Bar(barHolder, "Bar", new RectF(0, 0, W - 280, 90), Theme.Gold);
        var press = Ui.Panel(view, "HoldButton", new RectF(240, 1370, W - 480, 200), Theme.Primary, Theme.PrimaryBottom, 60);
        press.GetRequired<Image>().OutlineWidth = 6;
        Ui.Picture(press, "Icon", new RectF(30, 30, 140, 140), SpriteKeys.AngelDemonHold);
        Wrapped(Ui.LocalLabel(press, "Label", new RectF(180, 0, W - 480 - 200, 200), "AngelDemon.Hold", Theme.BodySize - 6));
        // No click action is given, because AngelDemonReward.Update reads the pressed state each
        // frame and turns its changes into Down and Up.
        card.holdButton = press.AddComponent(new Button());

        var point = Ui.Panel(view, "Point", new RectF(290, 1620, 500, 170), Theme.PanelFillDark, null, 40);
        point.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(point, "Caption", new RectF(20, 6, 460, 60), "AngelDemon.CardPoint", Theme.SmallSize - 8, TextAlign.Center, Theme.TextMuted);
        card.pointBar = Ui.Bar(point, "Bar", new RectF(30, 80, 440, 66), Theme.Claim);
        card.pointText = Ui.Label(card.pointBar.Node, "Text", new RectF(0, 0, 440, 66), "", Theme.SmallSize - 6);
        // Stays hidden until an opening that brings a card point, and is hidden again after
        // hidenPointTimer.
        point.SetActive(false);
        card.pointPopup = point;
        holder.AddComponent(card);
        return card;
    }

    /// <summary>The reveal: a card back that turns over to the new card, its name, text and full price bar.</summary>
    private static AngelDemonCardReward BuildReveal(Node holder)
    {
        var card = new AngelDemonCardReward();
        var view = holder.Add("CardReveal", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.AddComponent(new Image(Rgba.Clear) { Shape = ImageShape.Rectangle });
        // The button is the view itself, so a tap anywhere on the screen reaches Click, not just
        // one on the card.
        view.AddComponent(new Button(card.Click));
        view.SetActive(false);
        card.panel = view;
        var title = Ui.LocalLabel(view, "Title", new RectF(90, 200, W - 180, 130), "AngelDemon.NewCard", Theme.TitleSize - 4, TextAlign.Center, Theme.Gold);
        title.Outline = 8;
        var cardNode = view.Add("Card", new RectF(290, 360, 500, 700));
        // The card grows from 0.7 to full size in half a second; EaseOutBack overshoots, so it
        // passes 1 slightly before settling. Nothing here starts it: it has to be played by the
        // name "Open" through card.animator.
        card.animator = cardNode.AddComponent(new Animator().Define("Open", 0.5f, (n, t) => n.Scale = 0.7f + (0.3f * Animator.EaseOutBack(t))));
        card.back = Ui.Picture(cardNode, "Back", new RectF(0, 0, 500, 700), SpriteKeys.AngelDemonCardBack);
        // The face is a node of its own over the same area as the back, so the turn can swap the
        // two while the picture's sprite is set separately.
        var face = cardNode.Add("Face", new RectF(0, 0, 500, 700));
        card.picture = Ui.Picture(face, "Picture", new RectF(0, 0, 500, 700), SpriteKeys.AngelDemonCard(0, 0)).GetRequired<Image>();
        face.SetActive(false);
        card.face = face;
        var plate = Ui.Panel(view, "Plate", new RectF(80, 1100, W - 160, 520), Theme.PanelFillDark, null, 44);
        plate.GetRequired<Image>().RaycastTarget = false;
        card.name_t = Ui.Label(plate, "Name", new RectF(30, 20, W - 220, 100), "", Theme.TitleSize - 20, TextAlign.Center, Theme.Gold);
        card.info_t = Wrapped(Ui.Label(plate, "Info", new RectF(40, 130, W - 240, 220), "", Theme.SmallSize - 2, TextAlign.Center, Theme.TextMuted));
        card.bar = Ui.Bar(plate, "Bar", new RectF(120, 380, W - 400, 80), Theme.Claim);
        // Placed inside the bar, so the text moves and hides with it.
        card.price_t = Ui.Label(card.bar.Node, "Price", new RectF(0, 0, W - 400, 80), "", Theme.SmallSize);
        // Keeps the node and not the label, since the hint is only shown or hidden; its words come
        // from the localized label.
        card.hint = Ui.LocalLabel(view, "Hint", new RectF(140, 1680, 800, 90), "AddReward.Tap", Theme.SmallSize, TextAlign.Center, Theme.TextMuted).Node;
        card.hint.SetActive(false);
        holder.AddComponent(card);
        return card;
    }
}
