/*
 * Builds the mastery screen once, as a hidden view, and keeps the finished panel in a static
 * property that Open uses to show it for a hero. Register gives the screen registry the build,
 * open, frame and tour entry points. Build lays out the header and one row per level, then copies
 * the parts of the rows into arrays on the panel, where the index is the zero-based reward record.
 * The panel is attached and published last, so Open does nothing until the build has finished. A
 * small behaviour on each claim button keeps its colours in line with the panel's level.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mastery;

/// <summary>
/// The mastery screen: the hero with its tier crest, level numeral and points at the top, then one row per
/// level with its reward, its progress bar and its claim button. Also builds the compact mastery bar other
/// screens place.
/// </summary>
[FeatureApi]
public static partial class MasteryScreen
{
    /// <summary>
    /// The one-argument Build makes the whole screen from the layer; the overload that takes a
    /// rectangle makes only the compact bar and returns it.
    /// </summary>
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(ScreenIds.Mastery)
    {
        Build = b => Build(b.Layer),
        Open = OpenSelectedHero,
        Frame = [new(Event_manager.openMaster_event, ScreenFrame.NoBar)],
        Tour = TourSteps,
    });

    /// <summary>Opens the mastery screen on the hero selected for play.</summary>
    public static void OpenSelectedHero()
    {
        var list = Save.save.list_hero;
        var n = Save.save.hero_active_n;
        // The save holds a position in the hero list, while Open wants a catalogue id, so the
        // position is looked up here. A position outside the list, which includes every position
        // when the list is empty, falls back to id 0.
        Open(n >= 0 && n < list.Count ? list[n].id : 0);
    }

    /// <summary>Top of the hero header, below the frame's buttons.</summary>
    public const float HeaderTop = 200f;
    /// <summary>
    /// The header ends at 200 + 500 = 700, which leaves 20 units before RowsTop. Changing either
    /// value means moving the rows too.
    /// </summary>
    public const float HeaderHeight = 500f;

    /// <summary>Top of the first reward row and the height of a row with its gap.</summary>
    public const float RowsTop = 720f;
    public const float RowHeight = 118f;
    /// <summary>
    /// A pitch of 128 leaves a gap of 10 under each 118-high row; row 3 starts at 3 * 128 = 384
    /// inside the rows node.
    /// </summary>
    public const float RowPitch = 128f;

    private static readonly Rgba LockedFace = new(120, 112, 150);
    private static readonly Rgba LockedFaceBottom = new(82, 74, 112);

    /// <summary>
    /// Null until Build has finished; building again replaces it with the newer panel.
    /// </summary>
    public static MasterPanel? Panel { get; private set; }

    /// <summary>Opens the mastery screen on a hero (catalogue id).</summary>
    public static void Open(int heroId)
    {
        // An open request that comes before the screen is built is dropped, not remembered.
        if (Panel == null)
        {
            return;
        }
        // The hero is set first, so that the panel opens on it and not on the one chosen before.
        Panel.OpenHeroPanel(heroId);
        Panel.Open();
    }

    public static void Build(Node screens)
    {
        var holder = screens.Add("MasterPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // The mastery table lives for the whole scene: matches add points through it while the screen is hidden.
        var master = holder.AddComponent(new Master());
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // Only this child is switched off. The holder stays active, and the Master component on it
        // with it.
        view.SetActive(false);
        // Created now but attached at the end: the header and the rows fill its fields, and the
        // claim buttons capture it in their handlers.
        var screen = new MasterPanel { panel = view };
        // Collects the pictures that follow the shown hero: the header icon first, then one per
        // row, then the marker's.
        var heroPictures = new List<Image>();

        Ui.LocalLabel(view, "Title", new RectF(200, FrameLayout.Top, 680, FrameLayout.ButtonSize), "Master.Title", Theme.TitleSize - 10);
        Header(view, screen, heroPictures);

        var rows = view.Add("Rows", new RectF(40, RowsTop, 1000, RowPitch * Master.LevelCount));
        // The index is the reward record, so the arrays copied from it below must keep this order.
        var rowNodes = new Row[Master.LevelCount];
        for (var k = 0; k < Master.LevelCount; k++)
        {
            rowNodes[k] = BuildRow(rows, k, screen, master, heroPictures);
        }
        screen.addReward = [.. rowNodes.Select(r => r.Claimed)];
        screen.rewardButton = [.. rowNodes.Select(r => r.Button)];
        screen.rewardPanel = [.. rowNodes.Select(r => r.Panel)];
        screen.priceText = [.. rowNodes.Select(r => r.Price)];
        screen.progressSlider = [.. rowNodes.Select(r => r.Slider)];
        screen.rewardIcon = [.. rowNodes.Select(r => r.Reward)];
        // Only the first AmountTexts rows have an amount label. BuildRow tests the same constant,
        // which is why the null-forgiving mark holds here.
        screen.rewardText = [.. rowNodes.Take(MasterPanel.AmountTexts).Select(r => r.Amount!)];
        // This row has two reward pictures in the same spot; the panel gets both nodes so that it
        // can tell them apart.
        screen.chromoCreditMark = rowNodes[Master.ChromoRecord].ChromoMark;
        screen.creditMark = rowNodes[Master.ChromoRecord].Reward.Node;

        // The marker rides on the end of the bar the hero is filling now.
        var marker = Ui.Panel(rows, "Marker", new RectF(0, 0, 76, 76), Theme.Gold, Theme.PrimaryBottom, 38);
        // The marker lies over the rows, so it must not catch taps meant for them.
        marker.GetRequired<Image>().RaycastTarget = false;
        heroPictures.Add(Ui.Picture(marker, "Hero", new RectF(8, 8, 60, 60), SpriteKeys.MasteryHero(0)).GetRequired<Image>());
        screen.progressMarker = marker;
        // The list is copied here, so a picture added to it after this line would not reach the
        // panel.
        screen.heroMasterImage = [.. heroPictures];

        Panel = holder.AddComponent(screen);
    }

    /// <summary>
    /// Fills the header fields of the panel and adds the points icon to the shared hero pictures.
    /// It runs before the rows, which makes that icon the first entry.
    /// </summary>
    private static void Header(Node view, MasterPanel screen, List<Image> heroPictures)
    {
        var header = Ui.Panel(view, "Header", new RectF(40, HeaderTop, 1000, HeaderHeight), Theme.PanelFill, Theme.PanelFillDark, 40);
        var frame = Ui.Panel(header, "HeroFrame", new RectF(24, 24, 320, HeaderHeight - 48), Rgba.White, null, 30);
        var rarity = frame.GetRequired<Image>();
        rarity.RaycastTarget = false;
        var heroSpot = frame.Add("Hero", new RectF(10, 10, 300, HeaderHeight - 68));
        // The frame's own image is passed as the rarity picture, and the figure gets a node inset
        // by 10 units, so the frame stays visible around it.
        var heroView = header.AddComponent(new Hero_info_panel { hero_tr = heroSpot, rarity_i = rarity });

        screen.nameText = Ui.Label(header, "Name", new RectF(370, 24, 610, 90), "", Theme.TitleSize - 20, TextAlign.Left);
        screen.titleText = Ui.Label(header, "HeroTitle", new RectF(370, 110, 610, 60), "", Theme.SmallSize, TextAlign.Left, Theme.Gold);

        var tier = Ui.Panel(header, "Tier", new RectF(370, 190, 600, 170), Theme.PanelFillDark, null, 30);
        tier.GetRequired<Image>().RaycastTarget = false;
        screen.masterImage = Ui.Picture(tier, "Crest", new RectF(16, 10, 150, 150), SpriteKeys.MasteryTier(0)).GetRequired<Image>();
        screen.lvText = Ui.Label(tier, "Level", new RectF(180, 0, 200, 170), "", Theme.TitleSize + 30, TextAlign.Left);

        var points = Ui.Panel(header, "Points", new RectF(370, 380, 600, 96), Theme.BarBack, null, 48);
        points.GetRequired<Image>().RaycastTarget = false;
        var icon = Ui.Picture(points, "Icon", new RectF(8, 4, 88, 88), SpriteKeys.MasteryHero(0)).GetRequired<Image>();
        screen.heroIcon = icon;
        heroPictures.Add(icon);
        screen.progressText = Ui.Label(points, "Text", new RectF(110, 0, 470, 96), "0", Theme.BodySize, TextAlign.Left);
        screen.hero_info = heroView;
    }

    /// <summary>The nodes of one reward row the screen refers to.</summary>
    private sealed record Row(Node Claimed, Button Button, Image Panel, Text Price, Slider Slider, Image Reward, Text? Amount, Node? ChromoMark);

    /// <summary>
    /// Builds the row for record k and returns the nodes the panel needs. Texts and pictures get
    /// starting values only.
    /// </summary>
    private static Row BuildRow(Node rows, int k, MasterPanel screen, Master master, List<Image> heroPictures)
    {
        var row = Ui.Panel(rows, "Row" + k, new RectF(0, k * RowPitch, 1000, RowHeight), Theme.PanelFill, null, 30);
        var panel = row.GetRequired<Image>();
        panel.RaycastTarget = false;

        var level = Ui.Panel(row, "Level", new RectF(12, 14, 90, 90), Theme.BarBack, null, 45);
        level.GetRequired<Image>().RaycastTarget = false;
        // Records count from 0 and levels from 1, so record 0 is labelled as level 1.
        var lv = k + 1;
        Ui.Label(level, "Text", new RectF(0, 0, 90, 90), master.ShowMasterLV(lv), Theme.SmallSize, TextAlign.Center, master.ShowMasterColor(lv));

        var slot = Ui.Panel(row, "Reward", new RectF(116, 9, 224, 100), Theme.PanelFillDark, null, 24);
        slot.GetRequired<Image>().RaycastTarget = false;
        var reward = Ui.Picture(slot, "Icon", new RectF(8, 6, 88, 88), SpriteKeys.Coins).GetRequired<Image>();
        Text? amount = null;
        // The first records pay an amount that needs a number; the later ones get a fixed caption,
        // for the icon or the hero title.
        if (k < MasterPanel.AmountTexts)
        {
            amount = Ui.Label(slot, "Amount", new RectF(100, 0, 118, 100), "0", Theme.SmallSize, TextAlign.Left);
        }
        else
        {
            Ui.LocalLabel(slot, "Caption", new RectF(100, 0, 118, 100), k == MasterTable.IconRecord ? "Master.Icon" : "Master.HeroTitle",
                Theme.SmallSize - 8, TextAlign.Left).Wrap = true;
        }
        Node? chromo = null;
        if (k == Master.ChromoRecord)
        {
            chromo = Ui.Picture(slot, "Chromo", new RectF(8, 6, 88, 88), SpriteKeys.ChromaCredits);
        }

        heroPictures.Add(Ui.Picture(row, "Points", new RectF(360, 50, 60, 60), SpriteKeys.MasteryHero(0)).GetRequired<Image>());
        var price = Ui.Label(row, "Price", new RectF(430, 4, 300, 50), "0", Theme.SmallSize - 4, TextAlign.Right, Theme.TextMuted);
        var slider = Ui.Bar(row, "Progress", new RectF(430, 62, 300, 38), Theme.Gold);

        // The label and handler are left empty because the components added below supply the text
        // and the click.
        var button = Ui.Button(row, "Claim", new RectF(770, 14, 210, 90), "", () => { }, Theme.Claim, Theme.ClaimBottom, Theme.SmallSize);
        button.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Master.Claim" });
        // k is a parameter here, so each handler keeps its own record. Captured straight from the
        // caller's for loop, it would be one shared variable that ends at LevelCount.
        button.Node.AddComponent(new New_Button { onClick = () => screen.AddReward(k) });
        button.Node.AddComponent(new MasterClaimLook { panel = screen, record = k, face = button.Node.GetRequired<Image>() });

        // Has the same rectangle as the claim button, so it covers the button when shown.
        var claimed = Ui.Panel(row, "Claimed", new RectF(770, 14, 210, 90), Theme.BarBack, null, 30);
        Ui.LocalLabel(claimed, "Text", new RectF(8, 0, 194, 90), "Master.Claimed", Theme.SmallSize - 4, TextAlign.Center, Theme.TextMuted);
        claimed.SetActive(false);
        return new Row(claimed, button, panel, price, slider, reward, amount, chromo);
    }

    /// <summary>Locked, claimable and claimed faces of a claim button, kept in step with the screen's level.</summary>
    private sealed class MasterClaimLook : Behaviour
    {
        public MasterPanel? panel;
        public int record;
        public Image? face;

        protected override void Update()
        {
            if (panel == null || face == null)
            {
                return;
            }
            // With lv at 3, records 0, 1 and 2 are reached and record 3 is locked. Only the level
            // is compared; whether a reward has been taken plays no part in the colours.
            var reached = record < panel.lv;
            face.Tint = reached ? Theme.Claim : LockedFace;
            face.GradientBottom = reached ? Theme.ClaimBottom : LockedFaceBottom;
        }
    }
}
