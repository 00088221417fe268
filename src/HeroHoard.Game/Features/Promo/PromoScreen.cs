using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Features.Promo;

/// <summary>
/// The promo-code screen: the title and the ticket header, the code field with Use beside it (covered by the lock
/// and its countdown after ten unknown codes), a line on how codes work, the buttons of the game's pages that
/// settings give an address, and the note on the badge days. The menu's entry carries the badge.
/// </summary>
public static partial class PromoScreen
{
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry("promocode")
    {
        Build = b => Build(b.Layer, b.Browser ?? new SystemBrowser(), b.Settings),
        Open = () => Panel?.Open(),
        Frame = [new(Event_manager.open_promocode_panel_event, ScreenFrame.Full.WithCounters(Currency.Gems, Currency.Coins, Currency.Tickets))],
        Tour = TourSteps,
        Entrance = new ScreenEntrance("Promocode", "Promocode.Title", SpriteKeys.PromoTicket)
        {
            MenuPlace = 5,
            Badge = Badge,
        },
    });

    public const float Margin = 60f;
    public const float HeaderTop = 390f;
    public const float HeaderHeight = 330f;
    public const float FieldTop = 760f;
    public const float FieldHeight = 150f;
    public const float UseWidth = 250f;
    public const float LinksTop = 1060f;
    public const float LinkSize = 190f;
    public const float LinkGap = 40f;
    public const float NoteTop = 1420f;

    public static Promocode? Panel { get; private set; }

    public static void Build(Node screens, IBrowser browser, GameSettings settings)
    {
        Promocode_Excel_List.Current = PromoSheet.Load(Path.Combine(ResourcesLoad.instance?.dataDir ?? "Data", PromoSheet.Sheet));

        var holder = screens.Add("PromocodePanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        view.AddComponent(new Image(Theme.BackdropTop) { GradientBottom = Theme.BackdropBottom, Shape = ImageShape.Rectangle });
        var screen = new Promocode { panel = view };

        Ui.LocalLabel(view, "Title", new RectF(Margin, 270, Runtime.CanvasWidth - (2 * Margin), 110), "Promocode.Title", Theme.TitleSize - 10);
        Ui.Picture(view, "Header", new RectF(Margin + 30, HeaderTop, Runtime.CanvasWidth - (2 * Margin) - 60, HeaderHeight), SpriteKeys.PromoHeader);
        Entry(view, screen);
        Ui.LocalLabel(view, "Hint", new RectF(Margin, FieldTop + FieldHeight + 20, Runtime.CanvasWidth - (2 * Margin), 90),
            "Promocode.Hint", Theme.SmallSize - 4, color: Theme.TextMuted).Wrap = true;
        Lock(view, screen);
        // Without page buttons the note closes up under the hint.
        var noteTop = Links(view, browser, settings) ? NoteTop : LinksTop;

        var note = Ui.Panel(view, "Note", new RectF(Margin, noteTop, Runtime.CanvasWidth - (2 * Margin), 260), Theme.PanelFill, Theme.PanelFillDark, 40);
        note.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(note, "Ticket", new RectF(30, 50, 160, 160), SpriteKeys.PromoTicket);
        Ui.LocalLabel(note, "Text", new RectF(220, 20, 700, 220), "Promocode.Days", Theme.SmallSize, TextAlign.Left).Wrap = true;

        Panel = holder.AddComponent(screen);
    }

    /// <summary>The code field and Use. The field takes one line of at most 32 characters, typed or from the game's keyboard.</summary>
    private static void Entry(Node view, Promocode screen)
    {
        var width = Runtime.CanvasWidth - (2 * Margin) - UseWidth - 20;
        var fieldNode = Ui.Panel(view, "Field", new RectF(Margin, FieldTop, width, FieldHeight), new Rgba(250, 248, 255), new Rgba(220, 214, 240), 36);
        var field = fieldNode.AddComponent(new InputField { CharacterLimit = PromoSheet.CodeLimit });
        fieldNode.AddComponent(new InputFieldCustom { field = field });
        fieldNode.AddComponent(new LocalizedPlaceholder { key = "Promocode.Placeholder", field = field });
        field.OnValueChanged = _ => screen.InputCode();
        field.OnSubmit = _ => screen.Use();
        screen.code_input = field;

        var use = Ui.Button(view, "Use", new RectF(Runtime.CanvasWidth - Margin - UseWidth, FieldTop, UseWidth, FieldHeight), "", () => { },
            Promocode.UseOff, Promocode.UseOffBottom, Theme.BodySize);
        use.Node.AddComponent(new New_Button { onClick = screen.Use });
        use.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Promocode.Use" });
        screen.use_i = use.Node.GetRequired<Image>();
    }

    /// <summary>The lock: it covers the field and Use, shows the time left, and a tap says why.</summary>
    private static void Lock(Node view, Promocode screen)
    {
        var block = Ui.Panel(view, "Block", new RectF(Margin - 20, FieldTop - 20, Runtime.CanvasWidth - (2 * Margin) + 40, FieldHeight + 140),
            new Rgba(44, 32, 96), new Rgba(22, 16, 56), 40);
        block.AddComponent(new Button());
        block.AddComponent(new New_Button { onClick = screen.BlockInfo });
        Ui.Picture(block, "Lock", new RectF(40, 50, 190, 190), SpriteKeys.Lock);
        Ui.LocalLabel(block, "Locked", new RectF(250, 24, 730, 130), "Promocode.Locked", Theme.SmallSize - 4, TextAlign.Left).Wrap = true;
        screen.timer_t = Ui.Label(block, "Timer", new RectF(250, 160, 730, 100), "24:00:00", Theme.TitleSize - 4, TextAlign.Left, Theme.Gold);
        block.SetActive(false);
        screen.block = block;
    }

    /// <summary>A button for each page settings give a safe address; with none, the heading goes too. True when any is shown.</summary>
    private static bool Links(Node view, IBrowser browser, GameSettings settings)
    {
        var shown = PromoLinks.Shown(settings);
        if (shown.Count == 0)
        {
            return false;
        }
        Ui.LocalLabel(view, "Follow", new RectF(Margin, LinksTop, Runtime.CanvasWidth - (2 * Margin), 90), "Promocode.Follow", Theme.BodySize);
        var row = (shown.Count * LinkSize) + ((shown.Count - 1) * LinkGap);
        var x = (Runtime.CanvasWidth - row) / 2;
        foreach (var link in shown)
        {
            var address = link.Address;
            var button = Ui.Panel(view, link.Name, new RectF(x, LinksTop + 110, LinkSize, LinkSize), Theme.Blue, Theme.BlueBottom, 48);
            button.AddComponent(new Button());
            button.AddComponent(new Animator().WithCommonStates());
            button.AddComponent(new New_Button { onClick = () => PromoLinks.Open(browser, address) });
            Ui.Picture(button, "Icon", new RectF(25, 25, LinkSize - 50, LinkSize - 50), link.Sprite);
            x += LinkSize + LinkGap;
        }
        return true;
    }

    /// <summary>The badge on the menu's entry: up on the badge days until the panel is opened.</summary>
    private static void Badge(Node button, RectF corner)
    {
        var holder = button.Add("Badge", corner);
        var dot = Ui.Panel(holder, "Dot", new RectF(0, 0, corner.W, corner.H), Theme.Badge, null, corner.H / 2);
        dot.GetRequired<Image>().OutlineWidth = 5;
        dot.GetRequired<Image>().RaycastTarget = false;
        Ui.Label(dot, "Mark", new RectF(0, 0, corner.W, corner.H), "!", corner.H * 0.6f);
        dot.SetActive(false);
        holder.AddComponent(new PromoBadge { dot = dot });
    }
}
