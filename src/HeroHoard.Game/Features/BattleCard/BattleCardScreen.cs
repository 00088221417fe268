/*
 * Builds the battle card editor's node tree and registers it with the screen registry. Build
 * creates a holder that stays active and a hidden view inside it, then runs Preview, Modes, Tabs,
 * Info and Catalogues from top to bottom of the view. Each builder stores the nodes it makes in
 * the one BattleCardPanel and wires buttons to that panel's methods, so pictures and texts set
 * here are only starting values. The finished panel is published through the static Panel
 * property, which the registered Open action reads.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.BattleCard;

/// <summary>
/// The battle card screen: the card's preview on its plate, the default/own card switch, the four tabs and the
/// catalogue of the open tab. It also provides the small card the statistics screen places.
/// </summary>
public static partial class BattleCardScreen
{
    /// <summary>
    /// The actions look Panel up when they run, so registering before the screen is built is fine;
    /// an Open that comes before Build does nothing.
    /// </summary>
    public static void Register(ScreenRegistry screens)
    {
        screens.Add(new ScreenEntry(ScreenIds.BattleCard)
        {
            Build = b => Build(b.Layer),
            Open = () => Panel?.Open(),
            Frame = [new(Event_manager.openBattleCard_event, ScreenFrame.NoBar)],
            Tour = TourSteps,
        });
        screens.AddPart(ScreenIds.BattleCardPart, BattleCardStats.Build);
    }

    /// <summary>
    /// Null until Build has finished; building again replaces it with the newer panel.
    /// </summary>
    public static BattleCardPanel? Panel { get; private set; }

    public const float Margin = 60f;
    public const float Width = Runtime.CanvasWidth - (2 * Margin);
    public const float PlateTop = 190f;
    public const float PlateHeight = 512f;
    public const float ModeTop = 730f;
    public const float TabsTop = 880f;
    public const float InfoTop = 1050f;
    public const float CatalogueTop = 1190f;
    public const float CatalogueHeight = Runtime.CanvasHeight - CatalogueTop - 40f;

    /// <summary>
    /// Columns, Cell and CellGap together fix the grid's width at 896, which has to stay within
    /// Width.
    /// </summary>
    public const int Columns = 5;
    public const float Cell = 160f;
    public const float CellGap = 24f;
    public const float TitleRow = 96f;
    public const float TitleGap = 14f;

    /// <summary>The four tabs: icon 1, icon 2, badge, title.</summary>
    private static readonly (string Key, string Sprite)[] _tabs =
    [
        ("BattleCard.Icon1", SpriteKeys.BattleCardTabIcon), ("BattleCard.Icon2", SpriteKeys.BattleCardTabIcon),
        ("BattleCard.Badge", SpriteKeys.BattleCardTabBadge), ("BattleCard.TitleTab", SpriteKeys.BattleCardTabTitle),
    ];

    public static void Build(Node screens)
    {
        var holder = screens.Add("BattleCard", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // Only the view is hidden. The holder carrying the panel component stays active, so the
        // panel can listen while the screen is closed.
        view.SetActive(false);
        var panel = new BattleCardPanel { panel = view };

        Ui.LocalLabel(view, "Title", new RectF(200, FrameLayout.Top, 680, FrameLayout.ButtonSize), "BattleCard.Title", Theme.TitleSize - 10);
        Preview(view, panel);
        Modes(view, panel);
        Tabs(view, panel);
        Info(view, panel);
        Catalogues(view, panel);

        // Attached last, once the builders have filled the panel's fields, so neither the
        // component nor readers of Panel meet a half-built screen.
        Panel = holder.AddComponent(panel);
    }

    /// <summary>
    /// Positions of parts on the plate are relative to the plate, and those inside the portrait
    /// well to the well.
    /// </summary>
    private static void Preview(Node view, BattleCardPanel panel)
    {
        var plate = Ui.Picture(view, "Card", new RectF(Margin, PlateTop, Width, PlateHeight), SpriteKeys.BattleCardPlate);
        var well = Ui.Panel(plate, "Portrait", new RectF(44, 44, 330, 424), new Rgba(40, 22, 86), new Rgba(20, 10, 50), 30);
        well.GetRequired<Image>().RaycastTarget = false;
        panel.defaultIcon = Ui.Picture(well, "Default", new RectF(35, 62, 260, 260), SpriteKeys.BattleCardDefault);
        panel.heroImage = Ui.Picture(well, "Hero", new RectF(10, 10, 310, 404), SpriteKeys.Hero(0, 0)).GetRequired<Image>();
        // Sits on the plate, not in the well, and comes after it, so it overlaps the portrait's
        // lower left corner; both end at 468.
        panel.masterImage = Ui.Picture(plate, "Mastery", new RectF(56, 372, 96, 96), SpriteKeys.MasteryTier(1)).GetRequired<Image>();
        panel.masterText = Ui.Label(panel.masterImage.Node, "Level", new RectF(0, 20, 96, 56), "", Theme.SmallSize - 6);

        var name = Ui.Label(plate, "Name", new RectF(404, 44, 400, 84), "", Theme.BodySize, TextAlign.Left);
        name.Literal = true;
        panel.nameText = name;
        panel.nameHeroText = Ui.Label(plate, "HeroName", new RectF(404, 128, 400, 60), "", Theme.SmallSize, TextAlign.Left, Theme.TextMuted);
        panel.titleText = Ui.Label(plate, "CardTitle", new RectF(404, 196, 510, 64), "", Theme.SmallSize, TextAlign.Left, Theme.Gold);

        panel.globaGloryImage = Ui.Picture(plate, "Glory", new RectF(812, 34, 112, 112), SpriteKeys.Planet(0)).GetRequired<Image>();
        // The panel's array decides how many stars are made, each 42 further right than the last.
        for (var i = 0; i < panel.starGlobalGlory.Length; i++)
        {
            panel.starGlobalGlory[i] = Ui.Picture(plate, "Star" + i, new RectF(806 + (i * 42), 146, 40, 40), SpriteKeys.GloryStar(true)).GetRequired<Image>();
        }

        // The two frames start at 404 and 580; the badge below follows at 756, keeping the same
        // step of 176.
        for (var slot = 0; slot < 2; slot++)
        {
            var frame = Ui.Panel(plate, "Icon" + (slot + 1), new RectF(404 + (slot * 176), 290, 156, 156), new Rgba(40, 22, 86), null, 28);
            frame.GetRequired<Image>().RaycastTarget = false;
            panel.iconImage[slot] = Ui.Picture(frame, "Picture", new RectF(8, 8, 140, 140), SpriteKeys.NoIcon).GetRequired<Image>();
        }
        panel.badgeImage = Ui.Picture(plate, "Badge", new RectF(756, 290, 156, 156), SpriteKeys.NoBadge).GetRequired<Image>();
    }

    private static void Modes(Node view, BattleCardPanel panel)
    {
        // Two halves and the gap of 20 fill Width exactly. The Custom button changes nothing while
        // there is no active hero, because the panel's method returns early.
        var half = (Width - 20) / 2;
        panel.defaultButtonImage = ModeButton(view, "Default", new RectF(Margin, ModeTop, half, 120), "BattleCard.Default", panel.Default);
        panel.customButtonImage = ModeButton(view, "Custom", new RectF(Margin + half + 20, ModeTop, half, 120), "BattleCard.Custom", panel.Custom);
    }

    private static Image ModeButton(Node view, string name, RectF rect, string key, Action action)
    {
        var button = Ui.Button(view, name, rect, "", action, Theme.PanelFill, Theme.PanelFillDark, Theme.SmallSize);
        // The button is made with an empty text and the LocalizedText supplies it by key. This
        // relies on Ui.Button naming its text child "Label".
        button.Node.Find("Label")!.AddComponent(new LocalizedText { key = key });
        return button.Node.GetRequired<Image>();
    }

    private static void Tabs(Node view, BattleCardPanel panel)
    {
        // Four tabs and three gaps of 20 share Width.
        var width = (Width - (3 * 20)) / 4;
        for (var i = 0; i < _tabs.Length; i++)
        {
            // The lambda needs its own copy: with the shared loop variable both icon tabs would
            // pass 4, which OpenIcon clamps to 1, and the first icon could not be opened.
            var tab = i;
            // Four tabs lead to three CardTab kinds: tabs 0 and 1 both open Icon with the tab
            // number as the place, 2 opens Badge and 3 opens Title. A tab's index is therefore not
            // its CardTab value.
            Action open = tab switch
            {
                < 2 => () => panel.OpenIcon(tab),
                2 => panel.OpenBadge,
                _ => panel.OpenTitle,
            };
            var node = Ui.Panel(view, "Tab" + i, new RectF(Margin + (i * (width + 20)), TabsTop, width, 150), Theme.PanelFill, Theme.PanelFillDark, 30);
            node.AddComponent(new Button(open));
            node.AddComponent(new Animator().WithCommonStates());
            Ui.Picture(node, "Icon", new RectF((width - 72) / 2, 12, 72, 72), _tabs[i].Sprite);
            Ui.LocalLabel(node, "Label", new RectF(8, 86, width - 16, 56), _tabs[i].Key, Theme.SmallSize - 8);
            panel.tabButtonImage[i] = node.GetRequired<Image>();
        }
    }

    /// <summary>
    /// The info text and the button back to the default card occupy the same band, so showing both
    /// at once would overlap them.
    /// </summary>
    private static void Info(Node view, BattleCardPanel panel)
    {
        var info = Ui.Label(view, "Info", new RectF(Margin, InfoTop, Width, 120), "", Theme.SmallSize - 4, TextAlign.Center, Theme.TextMuted);
        info.Wrap = true;
        panel.infoText = info;
        var back = Ui.Button(view, "BackToDefault", new RectF(Margin + 100, InfoTop, Width - 200, 120), "", panel.ChoseDefault,
            Theme.Blue, Theme.BlueBottom, Theme.SmallSize - 4);
        var label = back.Node.Find("Label")!;
        // Shifts the label clear of the picture, which ends at 20 + 92 = 112, and leaves 20 free
        // at the button's right edge.
        label.Rect = new RectF(130, 0, Width - 350, 120);
        label.AddComponent(new LocalizedText { key = "BattleCard.BackToDefault" });
        panel.defaultImage = Ui.Picture(back.Node, "Picture", new RectF(20, 14, 92, 92), SpriteKeys.NoIcon).GetRequired<Image>();
        panel.defaultButton = back.Node;
        // Starts hidden, matching the panel's initial state of editing the default card.
        back.Node.SetActive(false);
    }
}
