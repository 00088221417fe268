using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Equipment;

/// <summary>
/// The equipment screen: the hero on the left, its five part buttons on the right, the part opened in the card
/// below, and the details held at the top. It opens over the hero's details, from their slot buttons
/// (<see cref="Event_manager.openEquipment_event"/>), and back returns to them.
/// </summary>
public static partial class EquipmentScreen
{
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry("equipment")
    {
        Build = b => Build(b.Layer, b.Popups),
        Open = () => Panel?.OpenOn(SelectedHero(), HeroItems.Gadget),
        Frame =
        [
            // Back only: the details held are shown on the screen itself.
            new(Event_manager.open_equipmet_panel_event, new ScreenFrame(FrameShow.Show, FrameShow.Hide, FrameShow.Hide)),
            new(Event_manager.close_equipmet_panel_event, ScreenFrame.Full),
        ],
        Tour = TourSteps,
    });

    /// <summary>Left and right margin of the screen.</summary>
    public const float Margin = 40f;

    /// <summary>The column of part buttons on the right of the hero.</summary>
    public const float PartsLeft = 620f;
    public const float PartsTop = 196f;
    public const float PartHeight = 124f;
    public const float PartGap = 14f;

    /// <summary>The card of the part opened.</summary>
    public const float CardTop = 910f;
    public const float CardHeight = 920f;
    public const float CardWidth = Runtime.CanvasWidth - (2 * Margin);

    private static readonly Rgba LevelFill = new(255, 120, 40);
    private static readonly Rgba LevelBottom = new(200, 60, 20);
    private static readonly Rgba LockShade = new(10, 6, 30, 170);

    /// <summary>The names of the five part buttons.</summary>
    private static readonly string[] PartKeys = ["Equipment.Part_0", "Equipment.Part_1", "Equipment.Part_2", "Equipment.Part_3", "Equipment.Part_4"];

    public static Equipment_Panel? Panel { get; private set; }

    private static int SelectedHero()
    {
        var list = Save.save.list_hero;
        var n = Save.save.hero_active_n;
        return n >= 0 && n < list.Count ? list[n].id : 0;
    }

    public static void Build(Node screens, Node popups)
    {
        var holder = screens.Add("Equipment", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        // The screen lies over the hero's details: its backdrop takes the taps meant for them.
        var backdrop = Ui.Backdrop(view);
        backdrop.GetRequired<Image>().RaycastTarget = true;
        var screen = new Equipment_Panel { panel = view };

        Ui.LocalLabel(view, "Title", new RectF(190, FrameLayout.Top, 600, FrameLayout.ButtonSize), "Equipment.Title", Theme.TitleSize - 10);
        Details(view, screen);
        Stage(view, screen);
        Parts(view, screen);

        var card = Ui.Panel(view, "Card", new RectF(Margin, CardTop, CardWidth, CardHeight), Theme.PanelFill, Theme.PanelFillDark, 44);
        card.GetRequired<Image>().RaycastTarget = false;
        screen.gadget.view = ItemView(card, "Gadgets", "Equipment.Gadgets", "Hero.NoLv7", "Equipment.GadgetHint", screen.gadget, screen.Chose_Gadget);
        screen.starPower.view = ItemView(card, "StarPowers", "Equipment.StarPowers", "Hero.NoLv9", "Equipment.StarHint", screen.starPower, screen.Chose_PowerStar);
        GearView(card, screen);
        HyperView(card, screen);

        Help(popups, screen);
        Panel = holder.AddComponent(screen);
    }

    /// <summary>The details held, in a pill at the top right where the currency bar would be.</summary>
    private static void Details(Node view, Equipment_Panel screen)
    {
        var pill = view.Add("Details", new RectF(800, FrameLayout.Top + 25, 240, 90));
        pill.AddComponent(new Image(Theme.BarBack) { CornerRadius = 45, OutlineWidth = 5, OutlineColor = Theme.Outline, RaycastTarget = false });
        Ui.Picture(pill, "Icon", new RectF(-14, -10, 110, 110), SpriteKeys.Details);
        screen.details_t = Ui.Label(pill, "Count", new RectF(96, 0, 124, 90), "0", Theme.BodySize - 6, TextAlign.Right);
    }

    /// <summary>The hero in its rarity's light with its level and name above it.</summary>
    private static void Stage(Node view, Equipment_Panel screen)
    {
        var stage = view.Add("Stage", new RectF(Margin, 190, 560, 700));
        var level = Ui.Panel(stage, "Level", new RectF(0, 10, 100, 100), LevelFill, LevelBottom, 50);
        level.GetRequired<Image>().RaycastTarget = false;
        screen.level_t = Ui.Label(level, "Text", new RectF(0, 0, 100, 100), "1", Theme.BodySize);
        screen.name_t = Ui.Label(stage, "Name", new RectF(116, 10, 444, 100), "", Theme.BodySize, TextAlign.Left);
        var glow = stage.Add("Glow", new RectF(40, 160, 480, 480));
        glow.Alpha = 0.38f;
        screen.rarity_glow = glow.AddComponent(new Image(Rgba.White) { Shape = ImageShape.Circle, RaycastTarget = false });
        var floor = stage.Add("Floor", new RectF(130, 650, 300, 34));
        floor.AddComponent(new Image(new Rgba(10, 6, 30, 80)) { CornerRadius = 17, RaycastTarget = false });
        var model = stage.Add("Hero", new RectF(60, 130, 440, 550));
        screen.hero_view = stage.AddComponent(new Hero_Equipmet { hero_tr = model });
    }

    /// <summary>The five part buttons: picture, name, a lock while the level is short, a frame on the one open.</summary>
    private static void Parts(Node view, Equipment_Panel screen)
    {
        var width = Runtime.CanvasWidth - Margin - PartsLeft;
        for (var n = 0; n < HeroItems.Parts; n++)
        {
            var part = n;
            var rect = new RectF(PartsLeft, PartsTop + (n * (PartHeight + PartGap)), width, PartHeight);
            var button = Ui.Panel(view, "Part_" + n, rect, Theme.PanelFill, Theme.PanelFillDark, 30);
            button.AddComponent(new Button());
            button.AddComponent(new Animator().WithCommonStates());
            button.AddComponent(new New_Button { onClick = () => screen.Open(part) });
            var frame = Ui.Panel(button, "Frame", new RectF(10, 10, 104, 104), Theme.PanelFillDark, null, 22);
            frame.GetRequired<Image>().RaycastTarget = false;
            screen.partPictures[n] = Ui.Picture(frame, "Picture", new RectF(4, 4, 96, 96), HeroItems.Picture(0, n)).GetRequired<Image>();
            Ui.LocalLabel(button, "Label", new RectF(128, 0, width - 140, PartHeight), PartKeys[n], Theme.SmallSize, TextAlign.Left);
            screen.partLocks[n] = LockBadge(button, new RectF(66, 62, 56, 56));
            var mark = button.Add("Open", new RectF(-8, -8, width + 16, PartHeight + 16));
            mark.AddComponent(new Image(Rgba.Clear) { OutlineColor = Theme.Gold, OutlineWidth = 9, CornerRadius = 36, RaycastTarget = false });
            mark.SetActive(false);
            screen.partMarks[n] = mark;
        }
    }

    /// <summary>A small round lock, set on a picture's corner.</summary>
    private static Node LockBadge(Node parent, RectF rect)
    {
        var badge = Ui.Panel(parent, "Lock", rect, Theme.PanelFillDark, null, rect.W / 2);
        badge.GetRequired<Image>().OutlineWidth = 5;
        badge.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(badge, "Icon", new RectF(rect.W * 0.14f, rect.H * 0.1f, rect.W * 0.72f, rect.H * 0.72f), SpriteKeys.Lock);
        return badge;
    }

    /// <summary>A dark veil with a big lock over a locked part's main picture.</summary>
    private static Node LockVeil(Node parent, RectF rect)
    {
        var veil = parent.Add("Lock", rect);
        veil.AddComponent(new Image(LockShade) { CornerRadius = 30, RaycastTarget = false });
        var size = rect.W * 0.45f;
        Ui.Picture(veil, "Icon", new RectF((rect.W - size) / 2, (rect.H - size) / 2, size, size), SpriteKeys.Lock);
        return veil;
    }

    /// <summary>A plate with a lock and a level notice; without a key the screen sets the notice itself.</summary>
    private static Node Notice(Node parent, RectF rect, string? key, out Text text)
    {
        var plate = Ui.Panel(parent, "Notice", rect, Theme.PanelFillDark, null, 30);
        plate.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(plate, "Icon", new RectF(24, (rect.H - 90) / 2, 90, 90), SpriteKeys.Lock);
        var place = new RectF(134, 0, rect.W - 160, rect.H);
        text = key == null
            ? Ui.Label(plate, "Text", place, "", Theme.SmallSize, TextAlign.Left, Theme.Gold)
            : Ui.LocalLabel(plate, "Text", place, key, Theme.SmallSize, TextAlign.Left, Theme.Gold);
        text.Wrap = true;
        return plate;
    }

    /// <summary>A plate with a hint for an open part.</summary>
    private static Node Hint(Node parent, RectF rect, string key)
    {
        var plate = Ui.Panel(parent, "Hint", rect, Theme.PanelFillDark, null, 30);
        plate.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(plate, "Text", new RectF(30, 0, rect.W - 60, rect.H), key, Theme.SmallSize, TextAlign.Center, Theme.TextMuted).Wrap = true;
        return plate;
    }
}
