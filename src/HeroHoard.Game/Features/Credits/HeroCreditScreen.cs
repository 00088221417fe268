/*
 * Registers the credits screen and builds its fixed layout in code: purse, tabs, main tile, both
 * lists and the dialog. Register hands the registry delegates; when the registry runs Build, the
 * node tree is made, one CreditRoad is shared between screen and dialog, and the results go into
 * the static Panel and Dialog. The methods here place nodes and fill the fields of HeroForCredit
 * and its cells, which do the work from then on. RarityPlate and OptionsRow are shared by the main
 * tile, the road cells and the dialog.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Credits;

/// <summary>
/// The hero-for-credits screen's layout: the title and the credits held, the two tabs, and on the road tab the
/// main tile over a scrolling grid of the later offers ending in the glory; on the chromatic tab a grid of the
/// chromatic heroes ending in the glory and its exchange. The purchase dialog lies in the pop-up layer.
/// </summary>
public static partial class HeroCreditScreen
{
    /// <summary>
    /// Panel is read when the screen is opened, not when it is registered, so opening does nothing
    /// until Build has set it.
    /// </summary>
    public static void Register(ScreenRegistry screens)
    {
        // Used as it stands when the dialog closes, and with the gem counter added when the screen
        // opens.
        ScreenFrame backAndBar = new(FrameShow.Show, FrameShow.Hide, FrameShow.Show);
        screens.Add(new ScreenEntry(ScreenIds.HeroCredit)
        {
            Build = b => Build(b.Layer, b.Popups),
            Open = () => Panel?.Open(),
            Frame =
            [
                new(Event_manager.openHeroForCredit_event, backAndBar.WithCounters(Currency.Gems)),
                new(Event_manager.closeHeroForCreditFull_event, backAndBar),
                // The dialog covers the frame's buttons and leaves the bar as it was.
                new(ScreenEvent.Of(Event_manager.showFullHeroCredit_event), new ScreenFrame(FrameShow.Hide, FrameShow.Hide, FrameShow.Keep)),
            ],
            Tour = TourSteps,
            Entrance = new ScreenEntrance("HeroCredits", "HeroForCredit.Title", SpriteKeys.CreditsMenu) { MenuPlace = 1 },
        });
    }

    /// <summary>
    /// The vertical positions follow one another in the view: the purse's pills end at 196 + 84 =
    /// 280, the tabs run from 300 to 430 and the body starts at 460. Moving one means checking the
    /// next.
    /// </summary>
    public const float Margin = 40f;
    public const float PurseTop = 196f;
    public const float TabsTop = 300f;
    public const float TabHeight = 130f;
    public const float BodyTop = 460f;
    public const float TileHeight = 540f;
    /// <summary>
    /// Comes to 1024 in the view's coordinates; RoadList turns it into the tab's own.
    /// </summary>
    public const float ListTop = BodyTop + TileHeight + 24f;

    public const float CellWidth = 316f;
    public const float CellHeight = 420f;
    public const float CellGap = 24f;
    public const float ChromoWidth = 484f;
    public const float ChromoHeight = 600f;

    /// <summary>
    /// SelectTab tints the open tab with this and the other with TabOff, which is also the fill
    /// both tabs are built with.
    /// </summary>
    public static readonly Rgba TabOn = new(60, 150, 255);
    public static readonly Rgba TabOff = new(40, 34, 96);
    public static readonly Rgba ChromoFill = new(120, 60, 170);
    public static readonly Rgba ChromoBottom = new(60, 30, 110);

    /// <summary>
    /// Null until Build has run, which is why callers use a null check. Running Build again
    /// replaces it.
    /// </summary>
    public static HeroForCredit? Panel { get; private set; }

    public static HeroCreditFull? Dialog { get; private set; }

    public static void Build(Node screens, Node popups)
    {
        var holder = screens.Add("HeroCredit", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // Only the view is switched off. The screen's component sits on the holder above it, as it
        // also listens for events while the screen is closed, such as the first main screen that
        // settles the glory.
        view.SetActive(false);
        // One road for the tabs and the dialog alike, so both work from the same offers.
        var road = new CreditRoad(CreditSheet.Shipped());
        var screen = new HeroForCredit { panel = view, road = road };

        // The gem counter sits beside the back button, so the title keeps to the right.
        Ui.LocalLabel(view, "Title", new RectF(560, FrameLayout.Top, 480, FrameLayout.ButtonSize), "HeroForCredit.Title", Theme.TitleSize - 16, TextAlign.Right);
        Purse(view, screen);
        Tabs(view, screen);

        var roadTab = view.Add("Road", new RectF(0, BodyTop, Runtime.CanvasWidth, Runtime.CanvasHeight - BodyTop));
        screen.roadTab = roadTab;
        MainTile(roadTab, screen);
        RoadList(roadTab, screen, road);

        var chromoTab = view.Add("Chromo", new RectF(0, BodyTop, Runtime.CanvasWidth, Runtime.CanvasHeight - BodyTop));
        // Matches openPanel, which starts at 0, the road tab.
        chromoTab.SetActive(false);
        screen.chromoTab = chromoTab;
        ChromoList(chromoTab, screen, road);

        Dialog = BuildDialog(popups, screen, road);
        // Attached last, when the tabs, tiles and texts it uses have been set.
        Panel = holder.AddComponent(screen);
    }

    /// <summary>The credits and chromatic credits held, under the title.</summary>
    private static void Purse(Node view, HeroForCredit screen)
    {
        screen.creditsText = Pill(view, "Credits", new RectF(Margin, PurseTop, 480, 84), SpriteKeys.Credits);
        screen.chromoText = Pill(view, "ChromoCredits", new RectF(Runtime.CanvasWidth - Margin - 480, PurseTop, 480, 84), SpriteKeys.ChromaCredits);
    }

    /// <summary>
    /// Makes a rounded counter and returns its text, which ShowPurse fills with the amount held.
    /// </summary>
    private static Text Pill(Node parent, string name, RectF rect, string sprite)
    {
        var pill = parent.Add(name, rect);
        pill.AddComponent(new Image(Theme.BarBack) { CornerRadius = rect.H / 2, OutlineWidth = 5, OutlineColor = Theme.Outline, RaycastTarget = false });
        // The icon stands out 10 beyond the pill on the left, top and bottom: at height 84 it is
        // 104 square and ends at x = 94, ahead of the count at 104.
        Ui.Picture(pill, "Icon", new RectF(-10, -10, rect.H + 20, rect.H + 20), sprite);
        return Ui.Label(pill, "Count", new RectF(rect.H + 20, 0, rect.W - rect.H - 50, rect.H), "0", Theme.BodySize - 6, TextAlign.Right);
    }

    private static void Tabs(Node view, HeroForCredit screen)
    {
        // The two tabs and the 30 between them fill the canvas from margin to margin.
        var width = (Runtime.CanvasWidth - (2 * Margin) - 30) / 2f;
        screen.roadTabImage = Tab(view, "RoadTab", Margin, width, SpriteKeys.CreditTabRoad, "HeroForCredit.RoadTab", screen.OpenRoad);
        screen.chromoTabImage = Tab(view, "ChromoTab", Margin + width + 30, width, SpriteKeys.CreditTabChromo, "HeroForCredit.ChromoTab", screen.OpenChromo);
    }

    /// <summary>
    /// Returns the panel's image because SelectTab marks the open tab by its tint.
    /// </summary>
    private static Image Tab(Node view, string name, float x, float width, string sprite, string key, Action open)
    {
        var tab = Ui.Panel(view, name, new RectF(x, TabsTop, width, TabHeight), TabOff, null, 34);
        tab.AddComponent(new Button());
        tab.AddComponent(new Animator().WithCommonStates());
        tab.AddComponent(new New_Button { onClick = open });
        Ui.Picture(tab, "Icon", new RectF(16, 10, TabHeight - 20, TabHeight - 20), sprite);
        Ui.LocalLabel(tab, "Label", new RectF(TabHeight, 0, width - TabHeight - 16, TabHeight), key, Theme.BodySize - 8, TextAlign.Left);
        return tab.GetRequired<Image>();
    }

    /// <summary>The main tile: the next offer on the road, or the glory once the road is bought.</summary>
    private static void MainTile(Node roadTab, HeroForCredit screen)
    {
        var rect = new RectF(Margin, 0, Runtime.CanvasWidth - (2 * Margin), TileHeight);
        // The tour finds this tile by the path "Main/Screens/HeroCredit/View/Road/Next". Renaming
        // it or a node above it leaves the tour's click without a target, and its wait for the
        // dialog is not met.
        var tile = Ui.Panel(roadTab, "Next", rect, Theme.PanelFill, Theme.PanelFillDark, 44);
        tile.AddComponent(new Button());
        tile.AddComponent(new Animator().WithCommonStates());
        var unlock = new HeroCreditUnlock();
        tile.AddComponent(new New_Button { onClick = unlock.Open });
        // ShowMain shows this node while the road has a next offer and the glory panel below when
        // it has none, so the two can share one rectangle.
        screen.mainHero = tile;

        Ui.LocalLabel(tile, "Caption", new RectF(30, 16, 400, 60), "HeroForCredit.NextHero", Theme.SmallSize - 4, TextAlign.Left, Theme.Gold);
        var glow = tile.Add("Glow", new RectF(40, 90, 340, 340));
        glow.Alpha = 0.45f;
        unlock.rarityTint = glow.AddComponent(new Image(Rgba.White) { Shape = ImageShape.Circle, RaycastTarget = false });
        unlock.heroImage = Ui.Picture(tile, "Hero", new RectF(40, 70, 340, 420), SpriteKeys.Hero(0, 0)).GetRequired<Image>();
        var mark = Ui.Picture(tile, "Chromatic", new RectF(24, 420, 90, 90), SpriteKeys.Chromatic);
        mark.SetActive(false);
        unlock.chromoMark = mark;

        // Left edge of the text column, 30 past the hero picture, which ends at 380. The width
        // below leaves another 30 at the tile's right edge.
        const float right = 410f;
        var width = rect.W - right - 30;
        unlock.nameText = Ui.Label(tile, "Name", new RectF(right, 70, width, 84), "", Theme.BodySize + 4, TextAlign.Left);
        unlock.classText = Ui.Label(tile, "Class", new RectF(right, 150, width, 56), "", Theme.SmallSize - 4, TextAlign.Left, Theme.TextMuted);
        RarityPlate(tile, unlock, new RectF(right, 214, 320, 70));
        OptionsRow(tile, unlock, new RectF(right, 296, width, 86), 80);

        // The bar starts 40 into the column so that the credit icon, from 396 to 486, can overlap
        // its left end at 450.
        unlock.creditSlider = Ui.Bar(tile, "Bar", new RectF(right + 40, 398, width - 40, 60), HeroCreditUnlock.ShortFill);
        Ui.Picture(tile, "CreditIcon", new RectF(right - 14, 384, 90, 90), SpriteKeys.Credits);
        unlock.creditText = Ui.Label(tile, "Count", new RectF(right + 70, 398, width - 90, 60), "", Theme.SmallSize - 6);
        Ui.LocalLabel(tile, "Or", new RectF(right, 470, 120, 56), "HeroForCredit.Or", Theme.SmallSize - 8, TextAlign.Left, Theme.TextMuted);
        Ui.Picture(tile, "GemIcon", new RectF(right + 120, 470, 56, 56), SpriteKeys.Gems);
        unlock.cristalText = Ui.Label(tile, "Gems", new RectF(right + 184, 470, 200, 56), "", Theme.SmallSize - 6, TextAlign.Left);
        tile.AddComponent(unlock);
        screen.unlockHero = unlock;

        var glory = GloryPanel(roadTab, "Glory", rect, out var gloryTile);
        glory.SetActive(false);
        screen.mainGlory = gloryTile;
        Exchange(glory, screen);
    }

    /// <summary>The rarity's name in its colour over the rarity's panel.</summary>
    private static void RarityPlate(Node parent, HeroCreditRoad cell, RectF rect)
    {
        // Takes a HeroCreditRoad, which the main tile's and the dialog's components are passed as
        // too, so a change here shows in all three places.
        cell.rarityImage = Ui.Picture(parent, "Rarity", rect, SpriteKeys.CreditRarityPanel(1)).GetRequired<Image>();
        // The text is a child of the plate, so its rectangle starts from the plate's corner. Its
        // size follows the height: a plate of 70 gives 38.5, one of 52 gives 28.6.
        cell.rarityText = Ui.Label(cell.rarityImage.Node, "Text", new RectF(10, 0, rect.W - 20, rect.H), "", rect.H * 0.55f);
        cell.rarityText.Outline = 5;
    }

    /// <summary>One small icon per choice of the offer.</summary>
    private static void OptionsRow(Node parent, HeroCreditRoad cell, RectF rect, float size)
    {
        var row = parent.Add("Options", rect);
        cell.optionsRow = row;
        // Every row gets the full MaxChoices slots when built, however many choices its offer has,
        // so changing the offer needs no new nodes.
        cell.optionIcons = new Image[CreditSheet.MaxChoices];
        for (var i = 0; i < CreditSheet.MaxChoices; i++)
        {
            // Slots are 10 apart and centred in height: with size 80 in a row of 86 they sit at x
            // = 0, 90, 180 and y = 3.
            var frame = Ui.Panel(row, "Option" + i, new RectF(i * (size + 10), (rect.H - size) / 2, size, size), Theme.PanelFillDark, null, 18);
            frame.GetRequired<Image>().OutlineWidth = 4;
            frame.GetRequired<Image>().RaycastTarget = false;
            var icon = Ui.Picture(frame, "Icon", new RectF(4, 4, size - 8, size - 8), SpriteKeys.Mini(0)).GetRequired<Image>();
            // The array holds the inner icon, not the frame around it; the icon is inset by 4 on
            // each side, as much as the frame's outline is wide.
            cell.optionIcons[i] = icon;
        }
    }
}
