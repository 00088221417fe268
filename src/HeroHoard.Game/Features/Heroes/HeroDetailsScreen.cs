/*
 * Builds the node tree of the hero details screen and hands its live parts to one Hero_full_info
 * component. Build creates that component first, passes it through the section builders, which
 * store labels, images and groups in its fields, and attaches it to the holder at the end. The
 * builders set the starting look, while the taps wired here call back into the component or open
 * another screen. Opening goes through an event: OpenSelectedHero takes an id from the save, and
 * OpenHero raises chose_full_info_event with it. Panel and MasterySlot are static, null before
 * Build and replaced by a later one.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Mastery;

namespace HeroHoard.Game.Features.Heroes;

/// <summary>
/// The hero details screen: the name plate with level and rarity, the hero big on its stage with the skin
/// button, the power and trophy plates, the mastery bar, the description and ratings, and the select and
/// level-up buttons; a locked hero shows its lock and how to get it. The skin picker is a pop-up above the frame.
/// </summary>
public static partial class HeroDetailsScreen
{
    /// <summary>The details screen; its part of the tour is walked from the collection's.</summary>
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(ScreenIds.HeroDetails)
    {
        Build = b => Build(b.Layer, b.Popups),
        Open = OpenSelectedHero,
        Frame = [new(Event_manager.open_hero_info_panel_event, ScreenFrame.Full)],
    });

    /// <summary>Left and right margin of the screen's plates.</summary>
    public const float Margin = 40f;

    /// <summary>Width of the plates.</summary>
    public const float PlateWidth = Runtime.CanvasWidth - (2 * Margin);

    /// <summary>
    /// Tops are canvas positions stacked by hand, so each band has to end before the next begins:
    /// the header ends at 260 + 170 = 430 and the stage starts at 445; the stage ends at 1135 and
    /// the skin name starts at 1140. A taller band means moving those below it.
    /// </summary>
    public const float HeaderTop = 260f;
    public const float HeaderHeight = 170f;
    /// <summary>
    /// The equipment slots hang from this value too: ItemSlotsTop is 445 + 260 = 705, which clears
    /// the skin button ending at 445 + 20 + 226 = 691 and the class item ending at 445 + 135 + 120
    /// = 700.
    /// </summary>
    public const float StageTop = 445f;
    public const float StageHeight = 690f;
    public const float SkinNameTop = 1140f;
    public const float InfoTop = 1215f;
    public const float InfoHeight = 130f;
    public const float MasteryTop = 1360f;
    public const float MasteryHeight = 90f;
    public const float DescriptionTop = 1465f;
    public const float DescriptionHeight = 120f;
    public const float StatsTop = 1598f;
    public const float StatsHeight = 118f;
    public const float ButtonsTop = 1732f;
    public const float ButtonsHeight = 160f;

    private static readonly Rgba LevelFill = new(255, 120, 40);
    private static readonly Rgba LevelBottom = new(200, 60, 20);
    private static readonly Rgba StatLit = new(120, 230, 255);
    private static readonly Rgba LockedFace = new(120, 112, 150);
    private static readonly Rgba LockedFaceBottom = new(82, 74, 112);

    /// <summary>The names of the four ratings, in catalogue order.</summary>
    private static readonly string[] StatKeys = ["Hero.Stat_1", "Hero.Stat_2", "Hero.Stat_3", "Hero.Stat_4"];

    /// <summary>
    /// Assigned in the last step of Build and null until then, so callers such as the tour steps
    /// use a null-conditional call.
    /// </summary>
    public static Hero_full_info? Panel { get; private set; }

    /// <summary>The place of the mastery bar on the screen; the bar's own parts go inside it.</summary>
    public static Node? MasterySlot { get; private set; }

    /// <summary>Opens the details of a hero, as a tap on its collection cell does (the hero's sound plays too).</summary>
    public static void OpenHero(int id) => Event_manager.chose_full_info_event?.Invoke(id);

    /// <summary>Opens the details of the hero selected for play (the main screen's hero).</summary>
    public static void OpenSelectedHero()
    {
        var list = Save.save.list_hero;
        var n = Save.save.hero_active_n;
        // hero_active_n is a position in list_hero, not a hero id, so it is translated here. A
        // position outside the list, such as -1 or 0 on an empty list, falls back to hero 0.
        OpenHero(n >= 0 && n < list.Count ? list[n].id : 0);
    }

    /// <summary>Builds the screen under the frame and its skin picker among the pop-ups.</summary>
    public static void Build(Node screens, Node popups)
    {
        // The holder stays active and carries the component, while the view inside it is what gets
        // shown and hidden; the component can then hear the opening event while the screen is
        // hidden.
        var holder = screens.Add("HeroDetails", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        // Created before it is attached, because the section builders fill its fields and bind
        // button callbacks to this very instance.
        var screen = new Hero_full_info { panel = view };

        Header(view, screen);
        Stage(view, screen);
        screen.skin_t = Ui.Label(view, "SkinName", new RectF(140, SkinNameTop, 800, 66), "", Theme.BodySize, TextAlign.Center, Theme.Gold);

        // Groups what an owned hero shows, so one switch covers both plates and the buttons.
        // Locked puts its hint and grey face at the same InfoTop and ButtonsTop, so the two groups
        // must not be shown together.
        var unlocked = view.Add("Unlocked", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        screen.no_block = unlocked;
        PowerPlate(unlocked, screen);
        TrophyPlate(unlocked, screen);
        Buttons(unlocked, screen);
        Locked(view, screen);

        var mastery = view.Add("Mastery", new RectF(Margin, MasteryTop, PlateWidth, MasteryHeight));
        // The bar's rectangle starts at 0, 0 because it is relative to the mastery node, which
        // already stands at Margin and MasteryTop.
        screen.masterProgress = MasteryScreen.Build(mastery, new RectF(0, 0, PlateWidth, MasteryHeight));
        MasterySlot = mastery;
        // The bar opens the hero's mastery screen.
        mastery.AddComponent(new Image(Rgba.Clear) { Shape = ImageShape.Rectangle });
        // The lambda reads screen.id at the moment of the tap, so the one button follows whichever
        // hero is displayed.
        mastery.AddComponent(new Button(() => MasteryScreen.Open(screen.id)));

        var description = Ui.Panel(view, "Description", new RectF(Margin, DescriptionTop, PlateWidth, DescriptionHeight), Theme.PanelFill, Theme.PanelFillDark, 30);
        description.GetRequired<Image>().RaycastTarget = false;
        screen.description_t = Ui.Label(description, "Text", new RectF(30, 6, PlateWidth - 60, DescriptionHeight - 12), "", Theme.SmallSize, TextAlign.Center);
        screen.description_t.Wrap = true;
        Stats(view, screen);
        ItemSlots(view, screen);

        // The item of the hero's class, between the mutation mark and the left column of equipment slots.
        screen.rukusMil = RukusMilTile.Build(view, new RectF(Margin, StageTop + 135, ItemSlotSize, ItemSlotSize));

        Picker(popups, screen);
        // Attached last, after Picker has set skinMass and choseSkinPanel, so the component has
        // its references before it becomes part of the tree.
        Panel = holder.AddComponent(screen);
    }

    /// <summary>The name plate: level badge, name and class, and the rarity pill (chromatic heroes shimmer).</summary>
    private static void Header(Node view, Hero_full_info screen)
    {
        var plate = Ui.Panel(view, "Header", new RectF(Margin, HeaderTop, PlateWidth, HeaderHeight), Theme.PanelFill, Theme.PanelFillDark, 40);
        // Plates that only display something give up pointer hits, so they do not catch taps or
        // drags meant for other nodes.
        plate.GetRequired<Image>().RaycastTarget = false;
        var level = Ui.Panel(plate, "Level", new RectF(22, 25, 120, 120), LevelFill, LevelBottom, 60);
        level.GetRequired<Image>().RaycastTarget = false;
        screen.power_lv_t = Ui.Label(level, "Text", new RectF(0, 0, 120, 120), "1", Theme.BodySize + 8);
        screen.name_t = Ui.Label(plate, "Name", new RectF(166, 12, 500, 96), "", Theme.BodySize + 16, TextAlign.Left);
        screen.class_t = Ui.Label(plate, "Class", new RectF(166, 104, 500, 52), "", Theme.SmallSize, TextAlign.Left, Theme.TextMuted);
        screen.mutation_2 = Ui.Picture(plate, "Mutation", new RectF(96, 96, 64, 64), SpriteKeys.Mutation);

        // The corner radius of 43 is half the pill's height of 86, which makes its ends fully
        // round; change the two together.
        var pill = plate.Add("Rarity", new RectF(690, 42, 280, 86));
        screen.rarity_i = pill.AddComponent(new Image(Rgba.White)
        {
            CornerRadius = 43,
            OutlineWidth = Theme.OutlineWidth,
            OutlineColor = Theme.Outline,
            GradientBottom = new Rgba(200, 200, 210),
            RaycastTarget = false,
        });
        // Inset by 6 on each side so the pill's rim stays visible: 280 - 12 = 268 wide, 86 - 12 =
        // 74 high, with half of that, 37, as radius. It starts hidden.
        var chrome = Ui.Picture(pill, "Chrome", new RectF(6, 6, 268, 74), SpriteKeys.Chromatic);
        chrome.GetRequired<Image>().Shape = ImageShape.Rounded;
        chrome.GetRequired<Image>().CornerRadius = 37;
        chrome.SetActive(false);
        screen.chrome = chrome;
        screen.rarity_t = Ui.Label(pill, "Text", new RectF(10, 0, 260, 86), "", Theme.SmallSize - 2);
    }

    /// <summary>The stage: the hero in its rarity's light, drag to turn; the skin button on its right.</summary>
    private static void Stage(Node view, Hero_full_info screen)
    {
        // Children are placed relative to the stage, so a y of 20 here is 465 on the canvas.
        var stage = view.Add("Stage", new RectF(0, StageTop, Runtime.CanvasWidth, StageHeight));
        var glow = stage.Add("Glow", new RectF(200, 0, 680, 680));
        // The dimming sits on the node and not in the image's colour, so the image can be tinted
        // without losing it.
        glow.Alpha = 0.38f;
        screen.rarity_glow = glow.AddComponent(new Image(Rgba.White) { Shape = ImageShape.Circle, RaycastTarget = false });
        var floor = stage.Add("Floor", new RectF(340, 624, 400, 40));
        floor.AddComponent(new Image(new Rgba(10, 6, 30, 80)) { CornerRadius = 20, RaycastTarget = false });

        var sun = Ui.Picture(stage, "LevelUp", new RectF(140, -40, 800, 800), SpriteKeys.Burst);
        var anima = sun.AddComponent(new Animator());
        // As t goes from 0 to 1 the burst grows from 0.6 to 1.1 and fades from 1 to 0. Growth is
        // fast at first and the fade slow: at t = 0.5 the scale is already about 1.04 while the
        // alpha is still 0.75.
        anima.Define("Open", Hero_full_info.LevelUpLock, (n, t) =>
        {
            n.Scale = 0.6f + (0.5f * Animator.EaseOutCubic(t));
            n.Alpha = 1f - (t * t);
        });
        // The burst waits hidden and is meant to play when its node is switched on, so a replay
        // needs the node switched off first.
        sun.AddComponent(new PlayOnEnable());
        sun.SetActive(false);
        screen.lv_up_sun = sun;

        var mutation = Ui.Picture(stage, "MutationLight", new RectF(200, 0, 680, 680), SpriteKeys.MutationLook);
        mutation.SetActive(false);
        screen.mutationLight = mutation;

        var model = stage.Add("Hero", new RectF(270, 0, 540, 680));
        // An invisible image that accepts the pointer gives the drag a surface of the full 540 by
        // 680 area, whatever the shape of the hero inside.
        model.AddComponent(new Image(Rgba.Clear) { RaycastTarget = true });
        model.AddComponent(new Hero_rotate());
        screen.hero_tr = model;

        screen.mutation_1 = Ui.Picture(stage, "Mutation", new RectF(60, 20, 110, 110), SpriteKeys.Mutation);

        var skins = Ui.Panel(stage, "Skins", new RectF(860, 20, 180, 226), Theme.Blue, Theme.BlueBottom, 30);
        skins.AddComponent(new Button());
        skins.AddComponent(new Animator().WithCommonStates());
        // The tap action belongs to New_Button; the plain Button beside it is created without one.
        skins.AddComponent(new New_Button { onClick = screen.OpenChoseSkin });
        var icon = Ui.Panel(skins, "Picture", new RectF(14, 14, 152, 152), Theme.PanelFillDark, null, 22);
        icon.GetRequired<Image>().RaycastTarget = false;
        screen.chose_skin_icon = Ui.Picture(icon, "Skin", new RectF(6, 6, 140, 140), ResourcesLoad.SkinPicturePath(0, 0)).GetRequired<Image>();
        Ui.LocalLabel(skins, "Label", new RectF(6, 168, 168, 52), "Hero.Skins", Theme.SmallSize - 6);
        skins.SetActive(false);
        screen.chose_skin_button = skins;
    }

    /// <summary>Power points towards the next level, with the level-up mark when they are enough.</summary>
    private static void PowerPlate(Node parent, Hero_full_info screen)
    {
        // Two plates and the 20 between them fill PlateWidth. TrophyPlate repeats this sum to find
        // its own left edge, so both must change together.
        var width = (PlateWidth - 20) / 2;
        var plate = Ui.Panel(parent, "Power", new RectF(Margin, InfoTop, width, InfoHeight), Theme.PanelFill, Theme.PanelFillDark, 34);
        plate.GetRequired<Image>().RaycastTarget = false;
        screen.slider_power = Ui.Bar(plate, "Bar", new RectF(96, 33, width - 130, 64), Hero_info_panel.NotReadyFill);
        // Uses the bar's own rectangle, so the count is centred over the fill; keep the two equal
        // when resizing.
        screen.power_t = Ui.Label(plate, "Text", new RectF(96, 33, width - 130, 64), "0/20", Theme.SmallSize);
        Ui.Picture(plate, "Icon", new RectF(10, 15, 100, 100), SpriteKeys.Power);
        screen.icon_up_power_lv = Ui.Picture(plate, "UpIcon", new RectF(width - 84, 6, 78, 78), SpriteKeys.LevelUp);
        screen.icon_up_power_lv.SetActive(false);
    }

    /// <summary>The hero's trophies towards the next rank, and the rank badge.</summary>
    private static void TrophyPlate(Node parent, Hero_full_info screen)
    {
        var width = (PlateWidth - 20) / 2;
        var plate = Ui.Panel(parent, "Trophies", new RectF(Margin + width + 20, InfoTop, width, InfoHeight), Theme.PanelFill, Theme.PanelFillDark, 34);
        plate.GetRequired<Image>().RaycastTarget = false;
        // The bar ends at 90 + width - 220 = width - 130, which leaves 8 before the rank badge at
        // width - 122.
        screen.slider_rank = Ui.Bar(plate, "Bar", new RectF(90, 33, width - 220, 64), Theme.Gold);
        screen.booty_t = Ui.Label(plate, "Text", new RectF(90, 33, width - 220, 64), "0/20", Theme.SmallSize - 4);
        Ui.Picture(plate, "Icon", new RectF(14, 22, 86, 86), SpriteKeys.Trophy);
        screen.rank_icon = Ui.Picture(plate, "Rank", new RectF(width - 122, 10, 110, 110), SpriteKeys.Rank(0)).GetRequired<Image>();
        screen.rankText = Ui.Label(plate, "RankText", new RectF(width - 122, 10, 110, 110), "1", Theme.SmallSize);
    }

    /// <summary>Select for play on the left; the level-up with its coin or gem price on the right.</summary>
    private static void Buttons(Node parent, Hero_full_info screen)
    {
        // The empty action is deliberate filler for the parameter, since the tap is handled by the
        // New_Button added next; an action here as well would give one tap two handlers.
        var select = Ui.Button(parent, "Select", new RectF(Margin, ButtonsTop, 400, ButtonsHeight), "", () => { },
            Theme.Blue, Theme.BlueBottom, Theme.BodySize + 4);
        select.Node.AddComponent(new New_Button { onClick = screen.Chose });
        screen.chose_button = select.Node;
        // Ui.Button creates the label itself, so it is fetched by its node name. If no node has
        // that name, Build fails here with an exception.
        screen.chose_t = select.Node.Find("Label")!.GetRequired<Text>();

        // The 420 is the select button's 400 plus a gap of 20, the same offset used for the left
        // edge below.
        var width = PlateWidth - 420;
        var up = Ui.Panel(parent, "Upgrade", new RectF(Margin + 420, ButtonsTop, width, ButtonsHeight), Theme.Claim, Theme.ClaimBottom, 30);
        up.AddComponent(new Button());
        up.AddComponent(new Animator().WithCommonStates());
        up.AddComponent(new New_Button { onClick = screen.Up_LV });
        Ui.LocalLabel(up, "Label", new RectF(20, 10, width - 40, 72), "Hero.Upgrade", Theme.BodySize);
        // Half of the leftover width on each side centres the 360 wide price strip in the button.
        var price = up.Add("Price", new RectF((width - 360) / 2, 80, 360, 70));
        price.AddComponent(new Image(new Rgba(10, 40, 10, 90)) { CornerRadius = 35, RaycastTarget = false });
        screen.price_t = Ui.Label(price, "Text", new RectF(20, 0, 230, 70), "20", Theme.BodySize, TextAlign.Right);
        // Coin and gem share one rectangle, so just one may be visible at a time; the coin is the
        // starting state.
        screen.icon_price_coin = Ui.Picture(price, "Coin", new RectF(266, 5, 60, 60), SpriteKeys.Coins);
        screen.icon_price_10lv = Ui.Picture(price, "Gem", new RectF(266, 5, 60, 60), SpriteKeys.Gems);
        screen.icon_price_10lv.SetActive(false);
        screen.lv_up_button = up;
        screen.lv_up_face = up.GetRequired<Image>();
    }

    /// <summary>The locked look: a lock on the stage, how the hero is obtained, and a greyed-out button.</summary>
    private static void Locked(Node view, Hero_full_info screen)
    {
        // Spans the whole canvas so its children can use the same screen positions as the rest,
        // and one switch on screen.block shows or hides them together.
        var locked = view.Add("Locked", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var badge = Ui.Panel(locked, "Lock", new RectF(760, StageTop + 500, 150, 150), Theme.PanelFillDark, null, 75);
        badge.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(badge, "Icon", new RectF(25, 22, 100, 100), SpriteKeys.Lock);

        var hint = Ui.Panel(locked, "Hint", new RectF(Margin, InfoTop, PlateWidth, InfoHeight), Theme.PanelFill, Theme.PanelFillDark, 34);
        hint.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(hint, "Icon", new RectF(18, 15, 100, 100), SpriteKeys.Lock);
        screen.block_t = Ui.Label(hint, "Text", new RectF(140, 8, PlateWidth - 170, InfoHeight - 16), "", Theme.SmallSize + 2, TextAlign.Left, Theme.Gold);
        screen.block_t.Wrap = true;

        // Has the place and height of the real buttons but no button component, so it looks like
        // one and does nothing.
        var face = Ui.Panel(locked, "Face", new RectF(Margin, ButtonsTop, PlateWidth, ButtonsHeight), LockedFace, LockedFaceBottom, 30);
        face.GetRequired<Image>().RaycastTarget = false;
        // Icon and label are placed from the middle: the icon ends at middle - 210 + 90 = middle -
        // 120, and the label starts 20 further right.
        Ui.Picture(face, "Icon", new RectF((PlateWidth / 2) - 210, 35, 90, 90), SpriteKeys.Lock);
        Ui.LocalLabel(face, "Label", new RectF((PlateWidth / 2) - 100, 0, 420, ButtonsHeight), "Hero.Locked", Theme.BodySize + 4, TextAlign.Left);
        locked.SetActive(false);
        screen.block = locked;
    }

    /// <summary>The four ratings, two by two: a label and five bars, the lit ones bright.</summary>
    private static void Stats(Node view, Hero_full_info screen)
    {
        var plate = Ui.Panel(view, "Stats", new RectF(Margin, StatsTop, PlateWidth, StatsHeight), Theme.PanelFillDark, null, 30);
        plate.GetRequired<Image>().RaycastTarget = false;
        const float column = PlateWidth / 2;
        const float rowHeight = 52f;
        for (var k = 0; k < StatKeys.Length; k++)
        {
            // Column is k % 2 and row is k / 2 in whole numbers: k = 3 gives the right column and
            // y = 8 + 52 = 60. Two rows end at 112, inside the plate's 118.
            var x = (k % 2) * column;
            var y = 8 + ((k / 2) * rowHeight);
            var row = plate.Add("Stat_" + (k + 1), new RectF(x, y, column, rowHeight));
            Ui.LocalLabel(row, "Label", new RectF(30, 0, 200, rowHeight), StatKeys[k], Theme.SmallSize - 6, TextAlign.Left, Theme.TextMuted);
            var bars = new List<Node>();
            for (var b = 0; b < Hero_full_info.StatBars; b++)
            {
                // A step of 46 leaves 8 between bars 38 wide.
                var slot = row.Add("Bar_" + b, new RectF(236 + (b * 46), 12, 38, 28));
                slot.AddComponent(new Image(Theme.BarBack) { CornerRadius = 8, OutlineWidth = 3, OutlineColor = Theme.Outline, RaycastTarget = false });
                // The bright bar covers the dark slot exactly, so hiding it reveals an unlit bar
                // and nothing has to be recoloured.
                var lit = slot.Add("Lit", new RectF(0, 0, 38, 28));
                lit.AddComponent(new Image(StatLit) { CornerRadius = 8, OutlineWidth = 3, OutlineColor = Theme.Outline, RaycastTarget = false });
                bars.Add(lit);
            }
            // Appended in StatKeys order with bars from left to right, so statistics[k][b] is bar
            // b of rating k; reordering the keys moves the ratings with them.
            screen.statistics.Add(bars);
        }
    }
}
