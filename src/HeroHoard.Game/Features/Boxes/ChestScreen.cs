using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Boxes;

/// <summary>
/// The box screen: a title, four box cards in two rows (small and star boxes from tokens, big and mega boxes for
/// gems) and, while eggs are held or the egg mode is chosen, a wide egg card below. A whole card is the button that
/// opens its box.
/// </summary>
public static partial class ChestScreen
{
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(ScreenIds.Boxes)
    {
        Build = b => Build(b.Layer),
        Open = () => Panel?.Open(),
        Frame = [new(Event_manager.open_chest_panel_event, ScreenFrame.Full)],
        Tour = TourSteps,
        Entrance = new ScreenEntrance("Boxes", "Chest.Title", SpriteKeys.Box(0))
        {
            MenuPlace = 1,
            MainSlot = new(MainColumn.Left, 1),
            Badge = (button, corner) => Ui.CountBadge(button, "Badge", corner, () => Chest_panel.Openable),
        },
    });

    public const float CardWidth = 490f;
    public const float CardHeight = 600f;
    public const float CardGap = 20f;

    /// <summary>Top of the first row of cards, below the title.</summary>
    public const float CardsTop = 410f;

    /// <summary>Height of the wide egg card under the rows.</summary>
    public const float EggHeight = 230f;

    /// <summary>Size of the button face at the bottom of a card.</summary>
    private const float FaceWidth = 370f;
    private const float FaceHeight = 96f;

    /// <summary>Tint of a box picture that cannot be opened now.</summary>
    private static readonly Rgba Unavailable = new(96, 88, 130);
    private static readonly Rgba FaceOff = new(120, 112, 150);
    private static readonly Rgba FaceOffBottom = new(82, 74, 112);

    public static Chest_panel? Panel { get; private set; }

    public static void Build(Node screens)
    {
        var holder = screens.Add("ChestPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        var screen = new Chest_panel { panel = view };

        var header = Ui.Panel(view, "Header", new RectF(40, 260, 1000, 120), Theme.PanelFill, Theme.PanelFillDark, 40);
        Ui.Picture(header, "Icon", new RectF(24, 10, 100, 100), SpriteKeys.Box(0));
        Ui.LocalLabel(header, "Title", new RectF(140, 0, 820, 120), "Chest.Title", Theme.TitleSize - 10, TextAlign.Left);

        float left = (Runtime.CanvasWidth - (2 * CardWidth) - CardGap) / 2, right = left + CardWidth + CardGap;
        var row2 = CardsTop + CardHeight + CardGap;

        var small = TokenCard(view, "Small", new RectF(left, CardsTop, CardWidth, CardHeight), "Chest.Small", 0, SpriteKeys.Tokens,
            new Rgba(80, 200, 255), screen.Open_chest_1);
        screen.tokens_slider = small.Bar;
        screen.tokens_t = small.BarText;
        screen.chest_1_count_t = small.Count;
        screen.chest_1_on = small.On;
        screen.chest_1_off = small.Off;

        var star = TokenCard(view, "Star", new RectF(right, CardsTop, CardWidth, CardHeight), "Chest.Star", 1, SpriteKeys.StarTokens,
            Theme.Gold, screen.Open_chest_2);
        screen.star_slider = star.Bar;
        screen.star_t = star.BarText;
        screen.chest_2_count_t = star.Count;
        screen.chest_2_on = star.On;
        screen.chest_2_off = star.Off;

        (screen.chest_3_on, screen.chest_3_off) = GemCard(view, "Big", new RectF(left, row2, CardWidth, CardHeight), "Chest.Big", 2,
            Chest_panel.BigBoxPrice, screen.Open_chest_3);
        (screen.chest_4_on, screen.chest_4_off) = GemCard(view, "Mega", new RectF(right, row2, CardWidth, CardHeight), "Chest.Mega", 3,
            Chest_panel.MegaBoxPrice, screen.Open_chest_4);

        // Without eggs the space under the rows tells where boxes come from; the egg card covers it.
        var bottom = new RectF(left, row2 + CardHeight + CardGap, (2 * CardWidth) + CardGap, EggHeight);
        Ui.LocalLabel(view, "Hint", bottom.Offset(30, 0) with { W = bottom.W - 60 }, "Chest.Hint", Theme.SmallSize, TextAlign.Center, Theme.TextMuted).Wrap = true;
        EggCard(view, bottom, screen);

        Panel = holder.AddComponent(screen);
    }

    /// <summary>What a token card hands to the screen component.</summary>
    private sealed record TokenParts(Slider Bar, Text BarText, Text Count, Node On, Node Off);

    /// <summary>A card whose boxes come from tokens: picture, count badge, token bar and the Open face.</summary>
    private static TokenParts TokenCard(Node view, string name, RectF rect, string nameKey, int kind, string tokenSprite, Rgba barFill, Action open)
    {
        var card = Card(view, name, rect, open);
        Ui.LocalLabel(card, "Name", new RectF(20, 14, rect.W - 40, 76), nameKey, Theme.BodySize - 2);
        var picture = new RectF((rect.W - 300) / 2, 92, 300, 300);
        var (on, off) = Looks(card, picture, kind, new RectF((rect.W - FaceWidth) / 2, rect.H - FaceHeight - 28, FaceWidth, FaceHeight),
            face => Ui.LocalLabel(face, "Label", new RectF(0, 0, FaceWidth, FaceHeight), "Chest.Open", Theme.BodySize));
        var count = Badge(card, new RectF(picture.X + picture.W - 70, picture.Y - 6, 104, 104));

        var bar = Ui.Bar(card, "Bar", new RectF(86, 414, rect.W - 126, 62), barFill);
        Ui.Picture(card, "TokenIcon", new RectF(30, 398, 94, 94), tokenSprite);
        var barText = Ui.Label(card, "BarText", new RectF(110, 414, rect.W - 170, 62), "0/100", Theme.SmallSize);
        return new TokenParts(bar, barText, count, on, off);
    }

    /// <summary>A card whose box is bought with gems: a larger picture and the price face.</summary>
    private static (Node On, Node Off) GemCard(Node view, string name, RectF rect, string nameKey, int kind, int price, Action open)
    {
        var card = Card(view, name, rect, open);
        Ui.LocalLabel(card, "Name", new RectF(20, 14, rect.W - 40, 76), nameKey, Theme.BodySize - 2);
        var picture = new RectF((rect.W - 360) / 2, 96, 360, 360);
        return Looks(card, picture, kind, new RectF((rect.W - FaceWidth) / 2, rect.H - FaceHeight - 28, FaceWidth, FaceHeight),
            face => Price(face, price));
    }

    /// <summary>
    /// The wide egg card; the whole card is the egg column, which the screen hides while no egg is held outside the
    /// egg mode. Under its Open face, the button to the Zododidi club.
    /// </summary>
    private static void EggCard(Node view, RectF rect, Chest_panel screen)
    {
        var card = Card(view, "Egg", rect, screen.OpenEgg);
        var picture = new RectF(40, (rect.H - 170) / 2, 170, 170);
        var (on, off) = Looks(card, picture, -1, new RectF(rect.W - 300, 22, 270, FaceHeight),
            face => Ui.LocalLabel(face, "Label", new RectF(0, 0, 270, FaceHeight), "Chest.Open", Theme.BodySize));
        screen.egg_count_t = Badge(card, new RectF(picture.X + picture.W - 70, picture.Y - 10, 90, 90));
        Ui.LocalLabel(card, "Name", new RectF(240, 24, rect.W - 570, 76), "Chest.Egg", Theme.BodySize - 2, TextAlign.Left);
        Ui.Picture(card, "TokenIcon", new RectF(232, 108, 84, 84), SpriteKeys.ZododidiToken);
        screen.egg_slider = Ui.Bar(card, "Bar", new RectF(300, 120, rect.W - 630, 62), new Rgba(140, 255, 120));
        screen.egg_t = Ui.Label(card, "BarText", new RectF(320, 120, rect.W - 650, 62), "0/100", Theme.SmallSize);
        var club = Ui.Button(card, "Club", new RectF(rect.W - 300, 134, 270, 76), "", () => { }, Theme.Blue, Theme.BlueBottom, Theme.SmallSize);
        club.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Zododidi.Club" });
        club.Node.AddComponent(new New_Button { onClick = Chest_panel.OpenClub });
        screen.egg_on = on;
        screen.egg_off = off;
        screen.egg = card;
    }

    /// <summary>A rounded card that is itself the button: it dips when pressed and clicks like every button.</summary>
    private static Node Card(Node view, string name, RectF rect, Action onClick)
    {
        var card = Ui.Panel(view, name, rect, Theme.PanelFill, Theme.PanelFillDark, 40);
        card.AddComponent(new Button());
        card.AddComponent(new Animator().WithCommonStates());
        card.AddComponent(new New_Button { onClick = onClick });
        return card;
    }

    /// <summary>
    /// The available look (bright box on a glow, bright face) and the unavailable look (dimmed box, grey face);
    /// the screen component shows one of the two. Kind -1 is the egg.
    /// </summary>
    private static (Node On, Node Off) Looks(Node card, RectF picture, int kind, RectF face, Action<Node> faceContent)
    {
        var sprite = kind < 0 ? SpriteKeys.Egg : SpriteKeys.Box(kind);
        var all = new RectF(0, 0, card.Rect.W, card.Rect.H);

        var on = card.Add("On", all);
        var glow = on.Add("Glow", new RectF(picture.X - 20, picture.Y - 20, picture.W + 40, picture.H + 40));
        glow.AddComponent(new Image(new Rgba(150, 120, 255, 110)) { Shape = ImageShape.Circle, RaycastTarget = false });
        Ui.Picture(on, "Picture", picture, sprite);
        var ready = Ui.Panel(on, "Face", face, Theme.Claim, Theme.ClaimBottom, 30);
        ready.GetRequired<Image>().RaycastTarget = false;
        faceContent(ready);

        var off = card.Add("Off", all);
        Ui.Picture(off, "Picture", picture, sprite, Unavailable);
        var locked = Ui.Panel(off, "Face", face, FaceOff, FaceOffBottom, 30);
        locked.GetRequired<Image>().RaycastTarget = false;
        faceContent(locked);
        off.SetActive(false);
        return (on, off);
    }

    /// <summary>The red count badge at the corner of a box picture.</summary>
    private static Text Badge(Node card, RectF rect)
    {
        var badge = Ui.Panel(card, "Badge", rect, Theme.Badge, new Rgba(170, 20, 30), rect.W / 2);
        badge.GetRequired<Image>().RaycastTarget = false;
        return Ui.Label(badge, "Count", new RectF(0, 0, rect.W, rect.H), "0", Theme.SmallSize + 4);
    }

    /// <summary>A gem price: the number and the gem picture, centred on the face.</summary>
    private static void Price(Node face, int price)
    {
        Ui.Label(face, "Price", new RectF(20, 0, FaceWidth / 2 + 20, FaceHeight), price.ToString(CultureInfo.InvariantCulture),
            Theme.BodySize + 4, TextAlign.Right);
        Ui.Picture(face, "Gem", new RectF(FaceWidth / 2 + 56, 12, FaceHeight - 24, FaceHeight - 24), SpriteKeys.Gems);
    }
}
