/*
 * Builds the mutation overview, hidden, with one grid cell per entry of StaticData.mutationHero.
 * The cells start in a neutral state; MutationInfoPanel.Show later tints them, switches their
 * marks and writes the count on each opening. The two classes depend on a shared order: picture i
 * belongs to hero i of the list, and a cell's first two children are its owned marks.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mutations;

/// <summary>
/// The mutation overview's layout: the title, a plate with the count and the season line, then the forty heroes
/// in a grid of six, and a line saying where mutations come from.
/// </summary>
public static class MutationInfoScreen
{
    public const int Columns = 6;
    public const float CellSize = 150f;
    public const float CellGap = 16f;
    public const float GridTop = 520f;

    /// <summary>
    /// Null until Build has run, so the registered Open does nothing before that.
    /// </summary>
    public static MutationInfoPanel? Panel { get; private set; }

    public static void Build(Node screens)
    {
        var holder = screens.Add("MutationInfoPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        var screen = new MutationInfoPanel { panel = view };

        Ui.LocalLabel(view, "Title", new RectF(140, 236, 800, 90), "MutationInfo.Title", Theme.TitleSize - 10);
        var plate = Ui.Panel(view, "Plate", new RectF(40, 340, 1000, 140), Theme.PanelFill, Theme.PanelFillDark, 40);
        plate.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(plate, "Mark", new RectF(20, 15, 110, 110), SpriteKeys.Mutation);
        screen.count_t = Ui.Label(plate, "Count", new RectF(150, 8, 830, 70), "", Theme.BodySize, TextAlign.Left);
        screen.timer = SeasonLine.Build(plate, "Season", new RectF(150, 78, 830, 52), "MutationInfo.Time", Theme.SmallSize - 6, 0.5f);
        // SeasonLine.Build makes the two labels meet in the middle. Here they are pushed apart
        // instead: the caption left-aligned from 0 to 400, the time right-aligned from 410 to 810.
        // Both fields are set by Build, so the ! holds.
        screen.timer.caption_t!.Align = TextAlign.Left;
        screen.timer.caption_t.Node.Rect = new RectF(0, 0, 400, 52);
        screen.timer.time_t!.Node.Rect = new RectF(410, 0, 400, 52);
        screen.timer.time_t.Align = TextAlign.Right;

        var grid = view.Add("Grid", new RectF(0, GridTop, Runtime.CanvasWidth, 1200));
        // Centres the grid: six cells and five gaps take 6 * 150 + 5 * 16 = 980, which leaves a
        // margin of 50 on a canvas 1080 wide.
        var left = (Runtime.CanvasWidth - (Columns * CellSize) - ((Columns - 1) * CellGap)) / 2;
        var catalogue = ResourcesLoad.instance;
        for (var i = 0; i < StaticData.mutationHero.Length; i++)
        {
            var id = StaticData.mutationHero[i];
            // The remainder picks the column and the whole-number division the row. Hero 7 lands
            // in column 1 of row 1, at left + 166, 166.
            var rect = new RectF(left + (i % Columns * (CellSize + CellGap)), i / Columns * (CellSize + CellGap), CellSize, CellSize);
            var cell = grid.Add("Hero" + i, rect);
            var picture = cell.AddComponent(new Image(Rgba.White, catalogue?.Check_Hero_Icon_box(id) ?? SpriteKeys.Portrait(id))
            {
                CornerRadius = 24,
                RaycastTarget = false,
            });
            // The outline and then the mark must stay the cell's first two children, because Show
            // switches Children.Take(2). A child added before them would be toggled in place of
            // the mark.
            var outline = cell.Add("Outline", new RectF(-8, -8, CellSize + 16, CellSize + 16));
            outline.AddComponent(new Image(Rgba.Clear) { OutlineColor = SeasonLine.Lime, OutlineWidth = 9, CornerRadius = 30, RaycastTarget = false });
            outline.SetActive(false);
            Ui.Picture(cell, "Mark", new RectF(CellSize - 58, CellSize - 58, 64, 64), SpriteKeys.Mutation).SetActive(false);
            // Added once per hero in list order, since Show pairs the two lists by index.
            screen.heroIcon.Add(picture);
        }
        // Rounds up so that a part-filled row counts: 40 heroes give 45 / 6 = 7 rows, which puts
        // the hint at 520 + 7 * 166 + 20 = 1702.
        var rows = (StaticData.mutationHero.Length + Columns - 1) / Columns;
        var hintTop = GridTop + (rows * (CellSize + CellGap)) + 20;
        Ui.LocalLabel(view, "Hint", new RectF(80, hintTop, 920, 110), "MutationInfo.Hint", Theme.SmallSize - 4, TextAlign.Center, Theme.TextMuted).Wrap = true;
        Panel = holder.AddComponent(screen);
    }
}
