/*
 * Builds the glory detail view once and gathers its changing pieces in one GloryView. BuildGlory
 * is the build callback of the GlobalGlory entry in Register. It nests a hidden view in a holder,
 * stores each picture and text in the component's fields as it is made, then attaches the
 * component and publishes it in Glory, which the entry's open callback reads.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Standing;

public static partial class StatisticsScreen
{
    /// <summary>The glory detail view: the planet and stars, the credits held, the thresholds ahead and the slider.</summary>
    public static void BuildGlory(Node screens)
    {
        // The component goes on the holder and only the inner view is switched off, so hiding the
        // view leaves the node that carries the component active.
        var holder = screens.Add("GloryPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        var glory = new GloryView { panel = view };

        Ui.LocalLabel(view, "Title", new RectF(200, FrameLayout.Top, 680, FrameLayout.ButtonSize), "Glory.Title", Theme.TitleSize - 10);
        var card = Ui.Panel(view, "Card", new RectF(40, 210, 1000, 1560), Theme.PanelFill, Theme.PanelFillDark, 44);
        // The backdrop is only a picture, so it is kept from catching pointer input.
        card.GetRequired<Image>().RaycastTarget = false;
        glory.planet = Ui.Picture(card, "Planet", new RectF(310, 30, 380, 380), SpriteKeys.Planet(0)).GetRequired<Image>();
        glory.stars = Stars(card, new RectF(290, 420, 420, 130));
        glory.nameText = Ui.Label(card, "Name", new RectF(40, 560, 920, 100), "", Theme.TitleSize - 16);

        var credits = Ui.Panel(card, "Credits", new RectF(250, 680, 500, 110), Theme.BarBack, null, 55);
        credits.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(credits, "Icon", new RectF(14, 8, 94, 94), SpriteKeys.Credits);
        glory.count = Ui.Label(credits, "Count", new RectF(120, 0, 360, 110), "0", Theme.BodySize + 4, TextAlign.Left, Theme.Gold);

        Ui.LocalLabel(card, "Ahead", new RectF(40, 830, 920, 70), "Glory.Ahead", Theme.BodySize - 6, color: Theme.TextMuted);
        for (var k = 0; k < glory.priceText.Length; k++)
        {
            // Rows are 130 apart and 110 high, which leaves gaps of 20: they start at 920, 1050
            // and so on. A third row ends at 1290, level with the bottom of the Next panel (920 +
            // 370).
            var line = Ui.Panel(card, "Price" + k, new RectF(60, 920 + (k * 130), 520, 110), Theme.PanelFillDark, null, 30);
            line.GetRequired<Image>().RaycastTarget = false;
            glory.priceStars[k] = Ui.Picture(line, "Star", new RectF(14, 12, 86, 86), SpriteKeys.GloryStar(false)).GetRequired<Image>();
            Ui.Picture(line, "Icon", new RectF(300, 20, 70, 70), SpriteKeys.Credits);
            glory.priceText[k] = Ui.Label(line, "Text", new RectF(110, 0, 186, 110), "", Theme.BodySize - 4, TextAlign.Right);
        }
        var next = Ui.Panel(card, "Next", new RectF(620, 920, 320, 370), Theme.PanelFillDark, null, 30);
        next.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(next, "Label", new RectF(10, 10, 300, 70), "Glory.NextPlanet", Theme.SmallSize - 4, color: Theme.TextMuted);
        glory.nextPlanet = Ui.Picture(next, "Planet", new RectF(40, 90, 240, 240), SpriteKeys.Planet(1)).GetRequired<Image>();
        glory.countPanel = next;

        Ui.LocalLabel(card, "Tier", new RectF(40, 1320, 920, 70), "Glory.Tier", Theme.SmallSize, color: Theme.TextMuted);
        glory.slider = Ui.Bar(card, "Slider", new RectF(60, 1400, 880, 80), Theme.Gold);
        // The count is written across the bar, so both use the same rectangle and have to be moved
        // together.
        glory.sliderText = Ui.Label(card, "SliderCount", new RectF(60, 1400, 880, 80), "", Theme.SmallSize);
        // Attached last, so the component already has its fields filled when it joins the tree.
        Glory = holder.AddComponent(glory);
    }
}
