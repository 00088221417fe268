/*
 * Builds the node tree of the pass reward ladder and hands the parts that change later to
 * Pass_panel. Ladder lays out the scroll view, then calls Disc for the level discs, Cell for the
 * reward cells and FlipButton for the arrows that swap a level's gold and plus cells. The lists it
 * fills on the screen are in level order, so their indexes depend on the loops here. Lock and
 * claimed state are drawn by PassRewardCell.Show, through the references Cell stores.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Pass;

public static partial class PassScreen
{
    /// <summary>
    /// The ladder: a scroll view whose content holds the 70 lines and discs, the 71 free cells and the 71 gold and
    /// plus holders, each container's children in level order, so a cell's place is its level.
    /// </summary>
    private static void Ladder(Node view, Pass_panel screen, PassSheet sheet)
    {
        // The column heads go with the ladder when the quest tab opens.
        var tab = view.Add("RewardPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // The heads are children of the tab, not of the scrolled content, so they stay put while
        // the rows move.
        Ui.LocalLabel(tab, "FreeHead", new RectF(FreeX, TabsTop + TabHeight + 10, CellWidth, 70), "Pass.Free", Theme.SmallSize, TextAlign.Center, Theme.TextMuted);
        Ui.LocalLabel(tab, "GoldHead", new RectF(GoldX, TabsTop + TabHeight + 10, CellWidth, 70), "UI_BattlePass", Theme.SmallSize, TextAlign.Center, Theme.Gold);
        var rect = new RectF(0, ListTop, Runtime.CanvasWidth, Runtime.CanvasHeight - ListTop);
        var list = tab.Add("Ladder", rect);
        var content = list.Add("Content", new RectF(0, 0, Runtime.CanvasWidth, ContentHeight));
        var scroll = list.AddComponent(new ScrollRect { Content = content, OnValueChanged = screen.Scroll });
        screen.scrollbar = scroll;
        screen.reward_panel = tab;

        Ui.Picture(content, "Crest", new RectF((Runtime.CanvasWidth - 400) / 2, TopPad - 520, 400, 400), SpriteKeys.PassPlus);
        var centre = Runtime.CanvasWidth / 2f;
        var lines = content.Add("Lines", new RectF(0, 0, Runtime.CanvasWidth, ContentHeight));
        // Discs is added after Lines, and later siblings draw on top, so the discs cover the
        // lines.
        var discs = content.Add("Discs", new RectF(0, 0, Runtime.CanvasWidth, ContentHeight));
        // Level 0 is reached from the start: its disc is always lit.
        Disc(content, "Start", centre, RowTop(0) + (RowHeight / 2), 0).GetRequired<Image>().Tint = LineLit;
        // Index i stands for level i + 1: i = 0 makes Line_0 and Disc_0 in row 1, labelled 1, and
        // i = 69 makes those of level 70. The disc of level 0 is in neither list.
        for (var i = 0; i < PassLadder.MaxLevel; i++)
        {
            var line = lines.Add("Line_" + i, new RectF(centre - (LineWidth / 2), RowTop(i + 1) + (RowHeight / 2), LineWidth, RowHeight));
            line.AddComponent(new Image(LineDark) { CornerRadius = 8, OutlineWidth = 4, OutlineColor = Theme.Outline, RaycastTarget = false });
            screen.line_mass.Add(line);
            screen.n_line_mass.Add(Disc(discs, "Disc_" + i, centre, RowTop(i + 1) + (RowHeight / 2), i + 1));
        }

        var free = content.Add("Free", new RectF(0, 0, Runtime.CanvasWidth, ContentHeight));
        var gold = content.Add("Gold", new RectF(0, 0, Runtime.CanvasWidth, ContentHeight));
        // Here the index is the level itself, 0 to 70, because level 0 has cells too.
        for (var t = 0; t < PassLadder.Cells; t++)
        {
            var top = RowTop(t) + ((RowHeight - CellHeight) / 2);
            var freeCell = new Pass_reward { pass_active = false };
            Cell(free, "Free_" + t, new RectF(FreeX, top, CellWidth, CellHeight), freeCell, sheet.Cell(t, PassTrack.Free), Theme.PanelFill, Theme.PanelFillDark, freeCell.Add_reward);
            screen.free_reward_mass.Add(freeCell);

            // PassRewardFlip.Awake takes the pair's sibling index as the level of both cells, so
            // another child placed before the pairs would shift their claims to the wrong level.
            var pair = gold.Add("Pair_" + t, new RectF(GoldX, top, CellWidth, CellHeight));
            var flip = new PassRewardFlip();
            var plusCell = new PassPlusReward();
            var goldCell = new Pass_reward { pass_active = true };
            // The gold cell is built last, so it starts in front.
            var plusNode = Cell(pair, "Plus", new RectF(0, 0, CellWidth, CellHeight), plusCell, sheet.Cell(t, PassTrack.Plus), PlusFill, PlusBottom, plusCell.AddReward);
            var goldNode = Cell(pair, "Gold", new RectF(0, 0, CellWidth, CellHeight), goldCell, sheet.Cell(t, PassTrack.Gold), GoldFill, GoldBottom, goldCell.Add_reward);
            // Each arrow belongs to its own cell and comes to the front with it. They mirror each
            // other: ToPlus ends 20 short of the right edge, ToGold starts 84 - 64 = 20 from the
            // left.
            FlipButton(goldNode, "ToPlus", CellWidth - 84, ">", flip.FlipRight);
            FlipButton(plusNode, "ToGold", 84 - 64, "<", flip.FlipLeft);
            // Set before the flip joins the node: its Awake skips a null cell, whose id would stay
            // -1, and a claim would then give NotReached.
            flip.passReward = goldCell;
            flip.passPlusReward = plusCell;
            pair.AddComponent(flip);
            screen.pass_reward_mass.Add(flip);
        }

        // The buy-a-level button rides on the line to the next level.
        var buy = Ui.Button(content, "BuyLevel", new RectF(centre - 100, 0, 200, 96), "", () => { }, Theme.Claim, Theme.ClaimBottom, Theme.SmallSize);
        // The press is handled by New_Button; the action passed to Ui.Button does nothing.
        buy.Node.AddComponent(new New_Button { onClick = screen.Buy_lv });
        Ui.Picture(buy.Node, "Gem", new RectF(14, 14, 68, 68), SpriteKeys.Gems);
        screen.priceLv_t = Ui.Label(buy.Node, "Price", new RectF(82, 0, 106, 96), "50", Theme.SmallSize - 2);
        screen.buy_lv = buy.Node;
    }

    private static Node Disc(Node parent, string name, float centreX, float centreY, int level)
    {
        // RectF takes the top left corner, so half the disc's size comes off the centre on both
        // axes.
        var disc = parent.Add(name, new RectF(centreX - (DiscSize / 2), centreY - (DiscSize / 2), DiscSize, DiscSize));
        disc.AddComponent(new Image(LineDark) { Shape = ImageShape.Circle, OutlineWidth = 6, OutlineColor = Theme.Outline, RaycastTarget = false });
        Ui.Label(disc, "Level", new RectF(0, 0, DiscSize, DiscSize), level.ToString(System.Globalization.CultureInfo.InvariantCulture), Theme.BodySize - 10);
        return disc;
    }

    /// <summary>One reward cell: plate, picture, caption, claimed mark and lock; tapping it claims.</summary>
    private static Node Cell(Node parent, string name, RectF rect, PassRewardCell cell, PassCell reward, Rgba fill, Rgba bottom, Action claim)
    {
        var node = Ui.Panel(parent, name, rect, fill, bottom, 34);
        node.AddComponent(new Button());
        node.AddComponent(new Animator().WithCommonStates());
        node.AddComponent(new New_Button { onClick = claim });
        cell.Set(reward);
        cell.panel = node.GetRequired<Image>();
        cell.panel_1 = fill;
        cell.panel_2 = ClaimedFill;
        cell.panel_1_bottom = bottom;
        cell.icon = Ui.Picture(node, "Icon", new RectF((rect.W - 140) / 2, 14, 140, 140), PassPictures.Of(reward)).GetRequired<Image>();
        var key = PassPictures.CaptionKey(reward);
        // A named reward gets a localised label: a chest of value 1 reads "Chest.Star". Without a
        // key the value is written, so 100 coins read "100". An anyHero cell starts blank, and
        // Show fills it in on the plus track.
        cell.nameText = key != null && reward.Kind is not Type_Reward.anyHero
            ? Ui.LocalLabel(node, "Name", new RectF(12, 150, rect.W - 24, 60), key, Theme.SmallSize - 8)
            : Ui.Label(node, "Name", new RectF(12, 150, rect.W - 24, 60), key != null ? "" : PassPictures.Caption(reward), Theme.SmallSize - 6);
        var mark = Ui.Panel(node, "Claimed", new RectF(rect.W - 86, rect.H - 86, 74, 74), Theme.Claim, Theme.ClaimBottom, 37);
        mark.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(mark, "Tick", new RectF(10, 10, 54, 54), SpriteKeys.PassClaimed);
        mark.SetActive(false);
        cell.add = mark;
        if (cell.Track != PassTrack.Free)
        {
            var veil = node.Add("Lock", new RectF(0, 0, rect.W, rect.H));
            // The veil takes no raycasts, so a tap can reach the cell beneath and be answered with
            // the refusal.
            veil.AddComponent(new Image(new Rgba(10, 6, 30, 150)) { CornerRadius = 34, RaycastTarget = false });
            // On the plus cell the flip arrow has the left corner.
            Ui.Picture(veil, "Icon", new RectF(cell.Track == PassTrack.Plus ? rect.W - 84 : 14, 14, 70, 70), SpriteKeys.Lock);
            cell.block = veil;
        }
        // Attached last, so that the cell's first Show finds its plate, mark and lock already set.
        node.AddComponent(cell);
        return node;
    }

    private static void FlipButton(Node cell, string name, float x, string arrow, Action flip)
    {
        var button = Ui.Button(cell, name, new RectF(x, 10, 64, 64), arrow, () => { }, Theme.Blue, Theme.BlueBottom, Theme.BodySize);
        button.Node.AddComponent(new New_Button { onClick = flip });
    }
}
