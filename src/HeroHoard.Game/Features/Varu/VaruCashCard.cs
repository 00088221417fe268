/*
 * Builds the node tree of the Varu cash card and wires it to a VaruCashReward. The view starts
 * hidden: the card's Open fills in the amount and activates it, and Close hides it again. Card
 * stays null until Build has run.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Varu;

/// <summary>The Varu cash card's layout over the reward panel: a rose burst, the cash, the amount and the tap hint.</summary>
public static class VaruCashCard
{
    public static VaruCashReward? Card { get; private set; }

    public static void Build(Node popups)
    {
        // The holder stays apart from the view because it carries the card component; hiding the
        // view leaves the holder's own active state alone.
        var holder = popups.Add("VaruCashReward", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        var card = new VaruCashReward { panel = view };

        var tap = view.Add("Tap", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        tap.AddComponent(new Image(new Rgba(12, 4, 24, 200)) { Shape = ImageShape.Rectangle });
        // The button covers the whole canvas, so a tap anywhere can end the card, though Click
        // ignores it during the opening lock.
        tap.AddComponent(new Button(card.Click));

        var banner = Ui.Panel(view, "Banner", new RectF(190, 380, 700, 130), VaruLook.Rose, VaruLook.RoseBottom, 65);
        banner.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(banner, "Text", new RectF(20, 0, 660, 130), "Varu.CashTitle", Theme.TitleSize - 14);
        var burst = Ui.Picture(view, "Burst", new RectF(190, 560, 700, 700), SpriteKeys.Burst, VaruLook.Rose with { A = 200 });
        // Alpha swings by 0.25 around 0.75, so the burst pulses between 0.5 and 1 and never
        // vanishes.
        burst.AddComponent(new Animator().Define("Open", 3f, (n, t) => n.Alpha = 0.75f + (0.25f * MathF.Sin(t * MathF.PI * 2)), loop: true));
        burst.AddComponent(new PlayOnEnable());
        var cash = Ui.Picture(view, "Cash", new RectF(340, 710, 400, 400), SpriteKeys.VaruCash);
        cash.AddComponent(new Animator().Define("Open", 0.35f, (n, t) => n.Scale = 0.6f + (0.4f * t)));
        cash.AddComponent(new PlayOnEnable());
        card.count_t = Ui.Label(view, "Count", new RectF(140, 1260, 800, 160), "", Theme.TitleSize + 20, TextAlign.Center, Theme.Gold);
        Ui.LocalLabel(view, "Hint", new RectF(140, 1730, 800, 90), "AddReward.Tap", Theme.SmallSize, TextAlign.Center, Theme.TextMuted);
        Card = holder.AddComponent(card);
    }
}
