/*
 * Builds the scrolling content of the credits screen's two tabs: the grids of offers, the glory's
 * lock and panel, and the credit exchange. RoadList and ChromoList are the entry points, called
 * from Build; each makes a ScrollList, puts a Grid in it and fills the grid with cells. The cells
 * start blank. The builders leave their nodes, cells and tiles in the HeroForCredit they are
 * given, and that class later passes the offers in through SetInfo and switches nodes on and off.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Credits;

public static partial class HeroCreditScreen
{
    /// <summary>The later offers in a grid of three, then the glory lock (the glory once the road is bought).</summary>
    private static void RoadList(Node roadTab, HeroForCredit screen, CreditRoad road)
    {
        // ListTop is measured in the view but the list lies inside the tab, so BodyTop comes off:
        // 1024 - 460 = 564, the main tile's 540 plus a gap of 24.
        var top = ListTop - BodyTop;
        var content = ScrollList(roadTab, "List", top);
        var grid = Grid(content, "Cells", 3, CellWidth, CellHeight);
        foreach (var offer in road.heroInfoRoad)
        {
            // Keyed by the offer itself, so RefreshRoad can look up and hide the cell of an offer
            // the road has closed; saveId only makes the node's name.
            screen.heroCreditRoad[offer] = RoadCell(grid, "Offer" + offer.saveId);
        }
        // Once the road is bought the main tile turns into the glory, so the road's end needs only the lock.
        screen.roadLock = GloryLock(content, "GloryLock", Runtime.CanvasWidth - (2 * Margin), "HeroForCredit.GloryLocked");
    }

    /// <summary>The chromatic heroes still to get, two to a row, then the glory with the exchange.</summary>
    private static void ChromoList(Node chromoTab, HeroForCredit screen, CreditRoad road)
    {
        var content = ScrollList(chromoTab, "List", 0);
        var grid = Grid(content, "Cells", 2, ChromoWidth, ChromoHeight);
        for (var i = 0; i < road.heroInfoChromo.heroId.Count; i++)
        {
            // One cell per entry of heroId, in step with it: CheckChromo removes cells by the
            // index the road reports and hands each remaining cell its own index as the choice to
            // show.
            screen.heroCreditChromo.Add(ChromoCell(grid, "Chromo" + i));
        }
        var width = Runtime.CanvasWidth - (2 * Margin);
        screen.chromoLock = GloryLock(content, "GloryLock", width, "HeroForCredit.GloryLocked");
        // Lock and glory both start hidden. ShowGlobalGlory shows one of them once no chromatic
        // cell is left: the lock while the road is unfinished, the glory after that.
        screen.chromoLock.SetActive(false);
        var glory = GloryPanel(content, "Glory", new RectF(0, 0, width, TileHeight), out var tile);
        glory.SetActive(false);
        screen.chromoGlory = tile;

        Exchange(glory, screen);
    }

    /// <summary>The exchange under a glory panel: 100 chromatic credits for 200 credits, with a word on what it does.</summary>
    private static void Exchange(Node glory, HeroForCredit screen)
    {
        var width = glory.Rect.W;
        var height = glory.Rect.H;
        // The button's own click does nothing because New_Button carries the action. The offsets
        // leave 30 free at the right (470 - 440) and at the bottom (170 - 140).
        var exchange = Ui.Button(glory, "Exchange", new RectF(width - 470, height - 170, 440, 140), "", () => { }, Theme.Claim, Theme.ClaimBottom);
        exchange.Node.AddComponent(new New_Button { onClick = screen.AddGlobalGlory });
        // The face is put together from the pictures and labels below, so the button's own empty
        // label is switched off. The lookup relies on Ui.Button making a child named "Label".
        exchange.Node.Find("Label")!.SetActive(false);
        Ui.Picture(exchange.Node, "From", new RectF(14, 25, 90, 90), SpriteKeys.ChromaCredits);
        Ui.Label(exchange.Node, "Chromo", new RectF(96, 0, 90, 140), CreditRoad.ExchangeChromo.ToString(System.Globalization.CultureInfo.InvariantCulture), Theme.SmallSize);
        Ui.Label(exchange.Node, "Arrow", new RectF(186, 0, 60, 140), "→", Theme.BodySize);
        Ui.Picture(exchange.Node, "To", new RectF(246, 25, 90, 90), SpriteKeys.Credits);
        Ui.Label(exchange.Node, "Credit", new RectF(336, 0, 96, 140), CreditRoad.ExchangeCredit.ToString(System.Globalization.CultureInfo.InvariantCulture), Theme.SmallSize);
        // The hint runs from 30 to width - 510, which keeps it 40 clear of the button's left edge
        // at width - 470.
        Ui.LocalLabel(glory, "ExchangeHint", new RectF(30, height - 170, width - 540, 140), "HeroForCredit.Exchange", Theme.SmallSize - 8, TextAlign.Left, Theme.TextMuted).Wrap = true;
        // ShowGlobalGlory walks this list to hide the exchange when CheckFull is true, so a button
        // missing from it would stay on show.
        screen.exchangeButtons.Add(exchange.Node);
    }

    /// <summary>A scrolling column from <paramref name="top"/> to the bottom of the canvas, holding its shown children.</summary>
    private static Node ScrollList(Node tab, string name, float top)
    {
        var list = tab.Add(name, new RectF(0, top, Runtime.CanvasWidth, tab.Rect.H - top));
        // The content is returned rather than the list, because children have to go into the node
        // that scrolls. Its 2000 is a starting height, with FitToChildren attached below to fit it
        // to what it holds.
        var content = list.Add("Content", new RectF(0, 0, Runtime.CanvasWidth, 2000));
        list.AddComponent(new ScrollRect { Content = content });
        content.AddComponent(new LayoutGroup { Kind = LayoutKind.Vertical, Spacing = CellGap, PaddingTop = 8 });
        content.AddComponent(new FitToChildren { padding = 60 });
        return content;
    }

    /// <summary>
    /// The grid is a single child of the scrolling column, so a lock or glory added to the column
    /// afterwards follows the whole grid. It starts one cell high, and its fit adds no padding
    /// because the column already adds 60 at the end.
    /// </summary>
    private static Node Grid(Node content, string name, int columns, float width, float height)
    {
        var grid = content.Add(name, new RectF(0, 0, Runtime.CanvasWidth, height));
        // Both uses come out almost equally wide: three road cells take 3 x 316 + 2 x 24 = 996,
        // two chromatic cells 2 x 484 + 24 = 992.
        grid.AddComponent(new LayoutGroup { Kind = LayoutKind.Grid, Columns = columns, CellWidth = width, CellHeight = height, Spacing = CellGap, PaddingTop = 8 });
        grid.AddComponent(new FitToChildren { padding = 0 });
        return grid;
    }

    /// <summary>A later offer: its hero (or mystery), rarity, the choices it has, and its credit price.</summary>
    private static HeroCreditRoad RoadCell(Node grid, string name)
    {
        var cell = Ui.Panel(grid, name, new RectF(0, 0, CellWidth, CellHeight), Theme.PanelFill, Theme.PanelFillDark, 32);
        cell.AddComponent(new Button());
        cell.AddComponent(new Animator().WithCommonStates());
        var road = new HeroCreditRoad();
        // The handler is bound to this one HeroCreditRoad, so the object is made first and
        // attached to the cell at the end, when its image and text fields are set.
        cell.AddComponent(new New_Button { onClick = road.Open });
        var stage = Ui.Panel(cell, "Stage", new RectF(14, 14, CellWidth - 28, 216), Theme.PanelFillDark, null, 24);
        // The stage covers much of the cell, so it gives up raycasts to let taps through to the
        // cell's button.
        stage.GetRequired<Image>().RaycastTarget = false;
        // The picture is centred on the stage: 44 + 200 + 44 = 288. Its sprite is only a starting
        // one, as the cell has no offer until SetInfo.
        road.heroImage = Ui.Picture(stage, "Hero", new RectF(44, 4, CellWidth - 116, 208), SpriteKeys.Hero(0, 0)).GetRequired<Image>();
        RarityPlate(cell, road, new RectF(24, 238, CellWidth - 48, 52));
        OptionsRow(cell, road, new RectF(18, 296, CellWidth - 36, 50), 46);
        Ui.Picture(cell, "CreditIcon", new RectF(40, 348, 64, 64), SpriteKeys.Credits);
        road.creditText = Ui.Label(cell, "Price", new RectF(110, 348, CellWidth - 146, 64), "", Theme.BodySize - 10, TextAlign.Left);
        cell.AddComponent(road);
        return road;
    }

    /// <summary>A chromatic hero: picture, name, class, and its two prices.</summary>
    private static HeroCreditChromo ChromoCell(Node grid, string name)
    {
        var cell = Ui.Panel(grid, name, new RectF(0, 0, ChromoWidth, ChromoHeight), ChromoFill, ChromoBottom, 36);
        cell.AddComponent(new Button());
        cell.AddComponent(new Animator().WithCommonStates());
        var chromo = new HeroCreditChromo();
        cell.AddComponent(new New_Button { onClick = chromo.Open });
        var stage = Ui.Panel(cell, "Stage", new RectF(16, 16, ChromoWidth - 32, 300), Theme.PanelFillDark, null, 28);
        stage.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(stage, "Mark", new RectF(10, 10, 70, 70), SpriteKeys.Chromatic);
        // Centred like the road cell's hero: 80 + 292 + 80 = 452, the stage's width.
        chromo.heroImage = Ui.Picture(stage, "Hero", new RectF(80, 6, ChromoWidth - 192, 288), SpriteKeys.Hero(0, 0)).GetRequired<Image>();
        chromo.nameText = Ui.Label(cell, "Name", new RectF(20, 326, ChromoWidth - 40, 70), "", Theme.BodySize - 6);
        chromo.classText = Ui.Label(cell, "Class", new RectF(20, 394, ChromoWidth - 40, 50), "", Theme.SmallSize - 8, TextAlign.Center, Theme.TextMuted);
        Ui.Picture(cell, "ChromoIcon", new RectF(30, 460, 80, 80), SpriteKeys.ChromaCredits);
        chromo.creditText = Ui.Label(cell, "Price", new RectF(110, 460, 120, 80), "", Theme.SmallSize, TextAlign.Left);
        Ui.Picture(cell, "GemIcon", new RectF(250, 468, 64, 64), SpriteKeys.Gems);
        chromo.cristalText = Ui.Label(cell, "Gems", new RectF(318, 460, 140, 80), "", Theme.SmallSize, TextAlign.Left);
        cell.AddComponent(chromo);
        return chromo;
    }

    /// <summary>The closed glory at the road's end: a lock and the words that say what opens it.</summary>
    private static Node GloryLock(Node content, string name, float width, string key)
    {
        var plate = Ui.Panel(content, name, new RectF(0, 0, width, 260), Theme.PanelFillDark, null, 40);
        plate.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(plate, "Lock", new RectF(30, 30, 200, 200), SpriteKeys.GloryLock);
        Ui.LocalLabel(plate, "Text", new RectF(260, 20, width - 300, 220), key, Theme.SmallSize, TextAlign.Left, Theme.TextMuted).Wrap = true;
        return plate;
    }

    /// <summary>Global glory as a panel: planet, name, stars, bar and count.</summary>
    private static Node GloryPanel(Node parent, string name, RectF rect, out GloryTile tile)
    {
        var panel = Ui.Panel(parent, name, rect, Theme.PanelFill, Theme.PanelFillDark, 44);
        panel.GetRequired<Image>().RaycastTarget = false;
        tile = new GloryTile();
        Ui.LocalLabel(panel, "Caption", new RectF(30, 16, 500, 60), "HeroForCredit.Glory", Theme.SmallSize - 4, TextAlign.Left, Theme.Gold);
        tile.planet = Ui.Picture(panel, "Planet", new RectF(30, 80, 260, 260), SpriteKeys.Planet(0)).GetRequired<Image>();
        tile.nameText = Ui.Label(panel, "Name", new RectF(320, 90, rect.W - 350, 80), "", Theme.BodySize, TextAlign.Left);
        tile.stars = new Node[GlobalGlory.StarsPerPlanet];
        for (var i = 0; i < tile.stars.Length; i++)
        {
            // A step of 90 with stars 80 wide leaves gaps of 10, so they start at 320, 410, 500
            // and so on.
            tile.stars[i] = Ui.Picture(panel, "Star" + i, new RectF(320 + (i * 90), 176, 80, 80), SpriteKeys.QuestStar(false));
        }
        tile.slider = Ui.Bar(panel, "Bar", new RectF(320, 276, rect.W - 360, 56), Theme.Gold);
        // Uses the bar's own rectangle so that the count sits on the bar.
        tile.countText = Ui.Label(panel, "Count", new RectF(320, 276, rect.W - 360, 56), "", Theme.SmallSize - 8);
        panel.AddComponent(tile);
        return panel;
    }
}
