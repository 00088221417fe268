/*
 * Builds the item detail panel's node tree once and wires it to a RukusMilItemPanel. Build creates
 * the panel object first, because the close and level buttons need it as their target, then stores
 * each image and text it must redraw in the panel's fields, and attaches it last. Texts start
 * empty and pictures show item 0 until the panel's Show fills them for the item opened. The view
 * starts inactive.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.RukusMil;

/// <summary>
/// The detail panel's layout, a pop-up over any screen: a dimmed backdrop (a tap on it closes the panel), the
/// item's name and class, its three levels to choose from, and the chosen level's name and description.
/// </summary>
public static class RukusMilDetail
{
    private const float CardTop = 400f;
    private const float CardWidth = 960f;
    private const float CardHeight = 1100f;
    private const float LevelWidth = 280f;
    private const float LevelGap = 20f;

    /// <summary>
    /// Null until Build has run; a second Build replaces it, so callers reach the newest panel.
    /// </summary>
    public static RukusMilItemPanel? Panel { get; private set; }

    public static void Build(Node popups)
    {
        // The component goes on this holder, while only the view beneath it is switched off, so
        // hiding the panel leaves the holder active.
        var holder = popups.Add("RukusMilItemPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        var panel = new RukusMilItemPanel { panel = view };
        var dim = view.Add("Dim", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        dim.AddComponent(new Image(new Rgba(8, 6, 24, 190)) { Shape = ImageShape.Rectangle });
        dim.AddComponent(new Button(panel.CloseButton));

        var card = Ui.Panel(view, "Card", new RectF((Runtime.CanvasWidth - CardWidth) / 2, CardTop, CardWidth, CardHeight), Theme.PanelFill, Theme.PanelFillDark, 50);
        // The card itself takes its taps, so only the backdrop closes.
        card.AddComponent(new Button());
        var close = Ui.IconButton(card, "Close", new RectF(CardWidth - 120, 24, 96, 96), SpriteKeys.Close, panel.CloseButton);
        close.Node.AddComponent(new Animator().WithCommonStates());
        Ui.LocalLabel(card, "Title", new RectF(40, 30, CardWidth - 180, 90), "RukusMil.Title", Theme.BodySize + 4, TextAlign.Left, Theme.Gold);
        panel.class_t = Ui.Label(card, "Class", new RectF(40, 120, CardWidth - 80, 60), "", Theme.SmallSize - 4, TextAlign.Left, Theme.TextMuted);

        // Index i holds level i + 1, the order in which the panel's Show walks the array.
        var levels = new RukusMilItemPanel.LevelView[RukusMilData.maxLv];
        // Centres three columns and two gaps: (960 - 840 - 40) / 2 = 40, so the columns start at
        // 40, 340 and 640 and the last ends at 920, 40 short of the card's edge.
        var left = (CardWidth - (3 * LevelWidth) - (2 * LevelGap)) / 2;
        for (var i = 0; i < levels.Length; i++)
        {
            // Declared inside the loop so each button's lambda keeps its own level; capturing i
            // would give every button the value left after the loop.
            var level = i + 1;
            var column = card.Add("Level" + level, new RectF(left + (i * (LevelWidth + LevelGap)), 200, LevelWidth, 400));
            // The ring reaches 10 beyond the column on each side, so with a gap of 20 neighbouring
            // rings meet without overlapping. Widening it means widening LevelGap too.
            var chosen = Ui.Panel(column, "Chosen", new RectF(-10, -10, LevelWidth + 20, 420), RukusMilItemPanel.activeColor, new Rgba(240, 140, 20), 40);
            chosen.GetRequired<Image>().RaycastTarget = false;
            var frame = column.Add("Frame", new RectF(0, 0, LevelWidth, 400));
            var frameImage = frame.AddComponent(new Image(Rgba.White, SpriteKeys.RukusMilFrame(0)) { Shape = ImageShape.Rectangle });
            frame.AddComponent(new Button(() => panel.ClickLv(level)));
            frame.AddComponent(new Animator().WithCommonStates());
            var picture = Ui.Picture(frame, "Picture", new RectF(20, 24, 240, 240), SpriteKeys.RukusMilItem(0, i)).GetRequired<Image>();
            var lockNode = Ui.Picture(frame, "Lock", new RectF(180, 14, 86, 86), SpriteKeys.Lock);
            var label = Ui.Label(frame, "Label", new RectF(10, 290, LevelWidth - 20, 80), "", Theme.BodySize - 4);
            levels[i] = new(picture, label, lockNode, frameImage, chosen);
        }
        panel.levels = levels;

        var texts = Ui.Panel(card, "Texts", new RectF(30, 640, CardWidth - 60, 430), Theme.PanelFillDark, null, 40);
        texts.GetRequired<Image>().RaycastTarget = false;
        panel.icon = Ui.Picture(texts, "Icon", new RectF(30, 30, 140, 140), SpriteKeys.RukusMilIcon(0)).GetRequired<Image>();
        panel.name_t = Ui.Label(texts, "Name", new RectF(190, 40, CardWidth - 280, 120), "", Theme.BodySize + 2, TextAlign.Left, Theme.Gold);
        panel.info_t = Ui.Label(texts, "Info", new RectF(40, 190, CardWidth - 140, 210), "", Theme.SmallSize, TextAlign.Center);
        panel.info_t.Wrap = true;
        // Attached once levels, icon and texts are set, so nothing the component does on being
        // added can find them missing.
        Panel = holder.AddComponent(panel);
    }
}
