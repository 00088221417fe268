/*
 * Builds the popup once, hidden, and wires its nodes into a RukusMilReward component that is
 * published through Card. The view holds two full-size layers: the box, active from the start, and
 * the item, inactive until it is revealed. Build fills the item layer with placeholder pictures
 * and empty texts, and BoxMoves gives the chest its waiting and opening clips. Card is null until
 * Build has run.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.RukusMil;

/// <summary>
/// The RukusMil box card's layout, over the reward panel: the title, the box that wobbles until tapped, then the
/// item in its light with its level, its plate of texts and the heroes of its class. A tap anywhere is the card's.
/// </summary>
public static class RukusMilCard
{
    private const float W = Runtime.CanvasWidth;
    private const int HeroesPerRow = 10;
    private const float HeroSide = 88f;
    private const float HeroStep = 96f;

    public static RukusMilReward? Card { get; private set; }

    public static void Build(Node popups)
    {
        var holder = popups.Add("RukusMilReward", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        var card = new RukusMilReward { panel = view };
        // The clear image is invisible but covers the whole canvas, giving the button beside it an
        // area to hit. Decorations on top turn RaycastTarget off so that they don't take the tap.
        view.AddComponent(new Image(Rgba.Clear) { Shape = ImageShape.Rectangle });
        view.AddComponent(new Button(card.Click));

        var banner = Ui.Panel(view, "Banner", new RectF(190, 170, 700, 130), new Rgba(255, 150, 40), new Rgba(200, 70, 30), 65);
        banner.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(banner, "Text", new RectF(20, 0, 660, 130), "RukusMil.Box", Theme.TitleSize - 20);

        var box = view.Add("Box", new RectF(0, 0, W, Runtime.CanvasHeight));
        var light = box.Add("Light", new RectF(190, 470, 700, 700));
        light.AddComponent(new Image(new Rgba(255, 190, 90, 90)) { Shape = ImageShape.Circle, RaycastTarget = false });
        var chest = Ui.Picture(box, "Chest", new RectF(265, 545, 550, 550), SpriteKeys.RukusMilBox);
        // Only the chest is animated; the light behind it and the hint stay still.
        card.boxAnimator = BoxMoves(chest);
        Ui.LocalLabel(box, "Hint", new RectF(90, 1240, W - 180, 110), "Prize.TapOpen", Theme.BodySize);
        card.box = box;

        var item = view.Add("Item", new RectF(0, 0, W, Runtime.CanvasHeight));
        item.SetActive(false);
        card.itemView = item;
        var glow = Ui.Picture(item, "Glow", new RectF(190, 300, 700, 700), SpriteKeys.RukusMilBanner);
        // Alpha swings between 0.5 and 1 and is 0.75 at both ends of the clip, so the loop has no
        // visible jump.
        glow.AddComponent(new Animator().Define("Open", 3f, (n, t) => n.Alpha = 0.75f + (0.25f * MathF.Sin(t * MathF.Tau)), loop: true));
        glow.AddComponent(new PlayOnEnable());
        var picture = Ui.Picture(item, "Picture", new RectF(290, 400, 500, 500), SpriteKeys.RukusMilItem(0, 0));
        // Grows from half size to full size, going slightly past full size before it settles.
        picture.AddComponent(new Animator().Define("Open", 0.45f, (n, t) => n.Scale = 0.5f + (0.5f * Animator.EaseOutBack(t))));
        picture.AddComponent(new PlayOnEnable());
        card.itemImage = picture.GetRequired<Image>();
        card.lvImage = Ui.Picture(item, "Level", new RectF(700, 360, 150, 150), SpriteKeys.RukusMilLevel(0)).GetRequired<Image>();
        var lvPlate = Ui.Panel(item, "LevelPlate", new RectF(390, 905, 300, 80), new Rgba(30, 20, 70, 230), null, 40);
        lvPlate.GetRequired<Image>().RaycastTarget = false;
        card.lv_t = Ui.Label(lvPlate, "Text", new RectF(10, 0, 280, 80), "", Theme.BodySize - 6, TextAlign.Center, RukusMilItemPanel.activeColor);

        var plate = Ui.Panel(item, "Plate", new RectF(60, 1005, 960, 420), Theme.PanelFill, Theme.PanelFillDark, 44);
        plate.GetRequired<Image>().RaycastTarget = false;
        card.iconImage = Ui.Picture(plate, "Icon", new RectF(30, 28, 130, 130), SpriteKeys.RukusMilIcon(0)).GetRequired<Image>();
        card.name_t = Ui.Label(plate, "Name", new RectF(180, 18, 750, 90), "", Theme.BodySize + 4, TextAlign.Left, Theme.Gold);
        card.class_t = Ui.Label(plate, "Class", new RectF(180, 104, 750, 56), "", Theme.SmallSize - 4, TextAlign.Left, Theme.TextMuted);
        card.info_t = Ui.Label(plate, "Info", new RectF(40, 176, 880, 220), "", Theme.SmallSize - 2, TextAlign.Center);
        card.info_t.Wrap = true;

        Ui.LocalLabel(item, "HeroesTitle", new RectF(60, 1435, 960, 56), "RukusMil.Heroes", Theme.SmallSize - 4, TextAlign.Center, Theme.TextMuted);
        // Ten faces span 9 * 96 + 88 = 952 units, because the last one needs no gap after it; that
        // span, not the container's wider 970, is what gets centred on the canvas.
        var heroes = item.Add("Heroes", new RectF((W - ((HeroesPerRow - 1) * HeroStep) - HeroSide) / 2, 1500, (HeroesPerRow * HeroStep) + 10, 2 * HeroStep));
        card.heroes = new Image[RukusMilReward.HeroPictures];
        for (var i = 0; i < card.heroes.Length; i++)
        {
            // Integer division picks the row and the remainder the column: face 13 is in column 3
            // of row 1, at x = 288 and y = 96, before the shift below.
            var rect = new RectF(i % HeroesPerRow * HeroStep, i / HeroesPerRow * HeroStep, HeroSide, HeroSide);
            // The second row is centred under the first.
            if (i >= HeroesPerRow)
            {
                // Half a step is 48, so face 13 ends up at x = 336. A second row of nine then runs
                // from 48 to 904, leaving 48 free on both sides of the 952 span.
                rect = rect with { X = rect.X + (HeroStep / 2) };
            }
            var face = heroes.Add("Hero" + i, rect);
            card.heroes[i] = face.AddComponent(new Image(Rgba.White, SpriteKeys.Portrait(0))
            {
                Shape = ImageShape.Rounded,
                CornerRadius = 18,
                RaycastTarget = false,
            });
        }
        Ui.LocalLabel(item, "Hint", new RectF(140, 1720, 800, 80), "AddReward.Tap", Theme.SmallSize, TextAlign.Center, Theme.TextMuted);
        // The component goes on the holder, which stays active, rather than on the view, which is
        // switched off while no card is shown. Card is set last, when the references above are
        // filled.
        Card = holder.AddComponent(card);
    }

    /// <summary>The box breathes while it waits, then swells and fades as it opens.</summary>
    private static Animator BoxMoves(Node node)
    {
        // The resting place is captured once, and both clips compute from it, so the sway can't
        // add up over time and move the chest away.
        var rect = node.Rect;
        var animator = node.AddComponent(new Animator());
        animator.Define("Idle", 1.4f, (n, t) =>
        {
            n.Scale = 1f + (0.03f * MathF.Sin(t * MathF.Tau));
            // The second factor is zero for the latter half of the loop, so the chest sways, then
            // rests. At t = 0.125 it is about 5.7 units to the right, at 0.25 back in the middle,
            // at 0.375 about 5.7 to the left, and from 0.5 on it stays put.
            n.Rect = rect with { X = rect.X + (8 * MathF.Sin(t * MathF.Tau * 2) * MathF.Max(0, MathF.Sin(t * MathF.Tau))) };
            // Opening ends at alpha 0, so the idle clip must restore it or the chest would stay
            // invisible the next time it waits.
            n.Alpha = 1;
        }, loop: true);
        // The length comes from RukusMilReward, so the fade keeps in step with the opening time
        // defined there.
        animator.Define("Open", RukusMilReward.timerOpen, (n, t) =>
        {
            // The tap can come in the middle of a sway; going back to the resting place keeps the
            // swelling centred.
            n.Rect = rect;
            n.Scale = 1f + (0.3f * Animator.EaseOutCubic(t));
            n.Alpha = 1 - t;
        });
        return animator;
    }
}
