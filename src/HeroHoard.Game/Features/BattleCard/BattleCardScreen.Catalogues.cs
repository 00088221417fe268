/*
 * Fills the lower area of the battle card editor with grids of icons and badges, a list of titles
 * and the markers that go with them. Catalogues lays all three in the same rectangle and stores
 * their nodes in the BattleCardPanel, which works on them afterwards. A cell's index is the value
 * a choice stores: 0 is the empty choice and n stands for picture or title n − 1, so each
 * catalogue has one cell more than there are entries. Badge and title cells call the panel
 * directly, while icon cells go through a Click_Icon component.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.BattleCard;

public static partial class BattleCardScreen
{
    /// <summary>The three catalogues; the first cell of each is the empty choice.</summary>
    private static void Catalogues(Node view, BattleCardPanel panel)
    {
        var area = new RectF(Margin, CatalogueTop, Width, CatalogueHeight);

        var icons = Grid(view, "Icons", area, SpriteKeys.IconCount + 1, out panel.iconPanel);
        // The bound is inclusive to match the extra cell asked for above: cell 0 gets id −1, which
        // ChoseIcon turns back into value 0, and cell 7 gets id 6.
        for (var c = 0; c <= SpriteKeys.IconCount; c++)
        {
            var cell = Square(icons, "Icon" + c, c == 0 ? SpriteKeys.NoIcon : SpriteKeys.Icon(c - 1));
            // The icon cells speak through the shared icon tap, as the name screen's do.
            var click = cell.AddComponent(new Click_Icon { id = c - 1 });
            cell.AddComponent(new Button(click.Click));
        }
        panel.iconGrid = icons;

        var badges = Grid(view, "Badges", area, SpriteKeys.HeroCount + 1, out panel.badgePanel);
        for (var b = 0; b <= SpriteKeys.HeroCount; b++)
        {
            var cell = Square(badges, "Badge" + b, b == 0 ? SpriteKeys.NoBadge : SpriteKeys.Mini(b - 1));
            // The loop variable is shared by all the lambdas, so each button needs its own copy;
            // without it every badge would choose HeroCount + 1.
            var value = b;
            cell.AddComponent(new Button(() => panel.ChoseBadge(value)));
        }
        panel.badgeGrid = badges;

        Titles(view, panel, area);
        Markers(panel);
    }

    /// <summary>
    /// Returns the inner node that cells are added to, and gives the scrolling node around it
    /// through tabPanel, so the panel can reach both the whole catalogue and its cells.
    /// </summary>
    private static Node Grid(Node view, string name, RectF area, int cells, out Node? tabPanel)
    {
        var scrollNode = Ui.Panel(view, name, area, Theme.PanelFillDark, null, 40);
        // Rounds up so a part-filled row still counts: 10 cells give 14 / 5 = 2 rows, 11 give 15 /
        // 5 = 3.
        var rows = (cells + Columns - 1) / Columns;
        // The height must follow the row count or the last rows could not be scrolled to: 3 rows
        // give 90 + 3 × 184 = 642.
        var content = scrollNode.Add("Content", new RectF(0, 0, area.W, 90 + (rows * (Cell + CellGap))));
        scrollNode.AddComponent(new ScrollRect { Content = content });
        // Five cells and the four gaps between them take 800 + 96 = 896, which is then centred in
        // the area.
        var width = (Columns * Cell) + ((Columns - 1) * CellGap);
        var grid = content.Add("Grid", new RectF((area.W - width) / 2, 60, width, content.Rect.H - 60));
        grid.AddComponent(new LayoutGroup { Kind = LayoutKind.Grid, Columns = Columns, CellWidth = Cell, CellHeight = Cell, Spacing = CellGap });
        tabPanel = scrollNode;
        return grid;
    }

    private static Node Square(Node grid, string name, string sprite)
    {
        // Only the size matters here, since the grid's LayoutGroup sets the position; cells must
        // therefore be added in value order.
        var cell = grid.Add(name, new RectF(0, 0, Cell, Cell));
        cell.AddComponent(new Image(Rgba.White, sprite) { CornerRadius = 24 });
        return cell;
    }

    private static void Titles(Node view, BattleCardPanel panel, RectF area)
    {
        var scrollNode = Ui.Panel(view, "Titles", area, Theme.PanelFillDark, null, 40);
        var count = SpriteKeys.HeroCount + 1;
        // Each row takes 96 + 14 = 110, so ten rows make the content 40 + 1100 = 1140 high.
        var content = scrollNode.Add("Content", new RectF(0, 0, area.W, 40 + (count * (TitleRow + TitleGap))));
        scrollNode.AddComponent(new ScrollRect { Content = content });
        var list = content.Add("List", new RectF(30, 24, area.W - 60, content.Rect.H - 24));
        list.AddComponent(new LayoutGroup { Kind = LayoutKind.Vertical, Spacing = TitleGap });
        for (var t = 0; t < count; t++)
        {
            var row = Ui.Panel(list, "Title" + t, new RectF(0, 0, area.W - 60, TitleRow), Theme.PanelFill, null, 26);
            // A copy per row, for the same reason as in the badge loop: the lambda runs long after
            // the loop has ended.
            var value = t;
            row.AddComponent(new Button(() => panel.ChoseTitle(value)));
            var key = t == 0 ? "BattleCard.NoTitle" : BattleCardPanel.TitleKey(t - 1);
            Ui.LocalLabel(row, "Text", new RectF(30, 0, area.W - 320, TitleRow), key, Theme.SmallSize - 4, TextAlign.Left, t == 0 ? Theme.TextMuted : Theme.Gold);
        }
        panel.titleGrid = list;
        panel.titlePanel = scrollNode;

        // This notice covers the same rectangle as the list and is added after it. Its background
        // ignores raycasts, so it does not take taps itself.
        var block = Ui.Panel(view, "TitleLocked", area, Theme.PanelFillDark, null, 40);
        block.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(block, "Lock", new RectF((area.W - 200) / 2, 150, 200, 200), SpriteKeys.Lock);
        Ui.LocalLabel(block, "Text", new RectF(60, 380, area.W - 120, 200), "BattleCard.TitleLocked", Theme.SmallSize, TextAlign.Center, Theme.TextMuted)
            .Wrap = true;
        panel.blockTitle = block;
    }

    /// <summary>The frame round the element shown and the tag over the default's, one pair per catalogue.</summary>
    private static void Markers(BattleCardPanel panel)
    {
        // The index is the CardTab value, so both icon places share pair 0, badges use 1 and
        // titles 2.
        for (var tab = 0; tab < 3; tab++)
        {
            var title = tab == (int)CardTab.Title;
            var size = title ? new RectF(0, 0, Width - 60, TitleRow) : new RectF(0, 0, Cell, Cell);
            // Both markers are created without a parent and held only by the panel's arrays, so
            // they belong to no cell yet.
            var chose = new Node("Chosen", size);
            chose.AddComponent(new Image(Rgba.Clear) { OutlineColor = Theme.Primary, OutlineWidth = 10, CornerRadius = 26, RaycastTarget = false });
            panel.choseMarker[tab] = chose;

            var tag = new Node("DefaultTag", new RectF(0, 0, 150, 48));
            tag.AddComponent(new Image(Theme.Blue) { GradientBottom = Theme.BlueBottom, CornerRadius = 24, OutlineWidth = 5, OutlineColor = Theme.Outline, RaycastTarget = false });
            var text = tag.AddComponent(new Text("", Theme.SmallSize - 14) { Color = Theme.TextLight });
            tag.AddComponent(new LocalizedText { key = "BattleCard.DefaultTag", text = text });
            panel.defaultMarker[tab] = tag;
        }
    }
}
