/*
 * Builds the mutation card's nodes, hidden, and wires them into a MutationReward, which does the
 * rest at run time. That component registers itself for mutation rewards in Awake; its Open fills
 * the labels, icon and model and shows the view, and a tap after the lock closes it and hands
 * control back to the reward stage.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mutations;

/// <summary>
/// The mutation card's layout, over the reward panel: a banner, the hero standing in the mutation's toxic glow,
/// the hero's and the mutation's names, the mutation's story and the season line. A tap anywhere is the card's.
/// </summary>
public static class MutationCard
{
    /// <summary>
    /// Null until Build has run; the tour reads the lock through it.
    /// </summary>
    public static MutationReward? Card { get; private set; }

    public static void Build(Node popups)
    {
        var holder = popups.Add("MutationReward", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        // Created before the nodes because the tap button below needs its ClickActive.
        var card = new MutationReward { panel = view };

        var tap = view.Add("Tap", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // The clear image gives the button a full-canvas area to hit. The banner and the plate
        // turn their raycasts off so that taps on them still reach it.
        tap.AddComponent(new Image(Rgba.Clear) { Shape = ImageShape.Rectangle });
        tap.AddComponent(new Button(card.ClickActive));

        var banner = Ui.Panel(view, "Banner", new RectF(190, 150, 700, 130), new Rgba(120, 190, 20), new Rgba(50, 120, 10), 65);
        banner.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(banner, "Text", new RectF(20, 0, 660, 130), "Mutation.New", Theme.TitleSize - 14);

        var light = Ui.Picture(view, "Light", new RectF(90, 300, 900, 900), SpriteKeys.MutationLook);
        // Alpha swings around 0.8: 1 at t = 0.25 and 0.6 at t = 0.75. A whole sine turn ends where
        // it began, so the loop has no jump.
        light.AddComponent(new Animator().Define("Open", 2f, (n, t) => n.Alpha = 0.8f + (0.2f * MathF.Sin(t * MathF.PI * 2)), loop: true));
        light.AddComponent(new PlayOnEnable());
        // Left empty: PlaceModel clears this node and adds a sprite of the same 600 by 760 size on
        // each opening.
        var model = view.Add("Model", new RectF(240, 380, 600, 760));
        card.hero_tr = model;
        Ui.Picture(view, "Mark", new RectF(700, 400, 170, 170), SpriteKeys.Mutation);
        // Portrait 0 is a placeholder that Open replaces with the rewarded hero's icon.
        var portrait = Ui.Picture(view, "Icon", new RectF(200, 420, 150, 150), SpriteKeys.Portrait(0));
        card.icon = portrait.GetRequired<Image>();

        var plate = Ui.Panel(view, "Plate", new RectF(60, 1170, 960, 520), new Rgba(30, 46, 14, 235), new Rgba(12, 22, 6, 235), 50);
        plate.GetRequired<Image>().RaycastTarget = false;
        card.name_t = Ui.Label(plate, "Name", new RectF(30, 14, 900, 100), "", Theme.TitleSize - 10);
        card.title_t = Ui.Label(plate, "Mutation", new RectF(30, 112, 900, 70), "", Theme.BodySize, TextAlign.Center, SeasonLine.Lime);
        card.info_t = Ui.Label(plate, "Info", new RectF(50, 186, 860, 190), "", Theme.SmallSize - 2, TextAlign.Center, Theme.TextMuted);
        card.info_t.Wrap = true;
        card.timer = SeasonLine.BuildStacked(plate, "Season", new RectF(30, 384, 900, 120), "Hero.MutationTimer", Theme.SmallSize - 4);

        card.hint = Ui.LocalLabel(view, "Hint", new RectF(140, 1730, 800, 90), "AddReward.Tap", Theme.SmallSize, TextAlign.Center, Theme.TextMuted).Node;
        card.hint.SetActive(false);
        // The component sits on the holder, which stays active while the view is hidden, so it can
        // register before the first card is shown.
        Card = holder.AddComponent(card);
    }
}
