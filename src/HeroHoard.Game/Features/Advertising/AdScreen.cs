/*
 * Builds the three advertising views, each hidden at first, and connects them to the running ad
 * service and its network. The registered entry calls Build, which adds one canvas-sized root,
 * makes the views under it, then fills fields of Ads and of the sponsor card. Ads has to exist by
 * then, since the connection is made only during a build and is skipped without it. Afterwards Ads
 * switches the notice and the waiting panel on and off, while the buttons call back into
 * Ads.CloseLoad and the card's Close.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Advertising;

/// <summary>
/// The advertising views over every screen: the short "ad starting" notice before an interstitial, the panel
/// that waits for a rewarded video, and the sponsor card itself. They are handed to the advertising service.
/// </summary>
public static class AdScreen
{
    /// <summary>Centre of the sponsor's product badge.</summary>
    private const float BadgeX = 540f, BadgeY = 760f;

    /// <summary>Radius of the product badge.</summary>
    private const float BadgeRadius = 250f;

    private static readonly Rgba _dim = new(8, 4, 24, 200);

    /// <summary>
    /// Inside the lambda, Build is this class's method, not the entry's property of the same name;
    /// the layer node it receives becomes the parent of the views.
    /// </summary>
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(ScreenIds.Ads)
    {
        Layer = ScreenLayer.Overlays,
        Build = b => Build(b.Layer),
    });

    /// <summary>
    /// Null until the first Build; a later Build replaces it, and the close button then acts on the
    /// new card.
    /// </summary>
    public static SponsorCard? Card { get; private set; }

    public static void Build(Node parent)
    {
        var root = parent.Add("Ads", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var announce = BuildAnnounce(root);
        var waiting = BuildWaiting(root);
        Card = BuildCard(root);
        // Without a service the views still exist but stay hidden, as nothing holds the two panels
        // to switch them on.
        if (Ads.instance is { } ads)
        {
            ads.starInterstitialPanel = announce;
            ads.loadRewardPanel = waiting;
            // Any other kind of network gives null here. The reference is taken once, so a network
            // assigned to Ads later does not reach the card.
            Card.network = ads.network as SimulatedAdNetwork;
        }
    }

    /// <summary>
    /// A canvas-sized, half-transparent backdrop whose image keeps the default raycast setting,
    /// unlike the decorations here that switch it off.
    /// </summary>
    private static Node Dim(Node parent, string name)
    {
        var node = parent.Add(name, new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        node.AddComponent(new Image(_dim) { Shape = ImageShape.Rectangle });
        return node;
    }

    /// <summary>
    /// Ads shows this view for showInterstitialTime and hides it just before the interstitial
    /// plays, so it needs no button of its own.
    /// </summary>
    private static Node BuildAnnounce(Node root)
    {
        var view = Dim(root, "Announce");
        var card = Ui.Panel(view, "Card", new RectF(190, 820, 700, 280), Theme.PanelFill, Theme.PanelFillDark, 48);
        card.GetRequired<Image>().RaycastTarget = false;
        card.AddComponent(new Animator().WithCommonStates());
        card.AddComponent(new PlayOnEnable());
        Ui.Picture(card, "Icon", new RectF(50, 80, 120, 120), SpriteKeys.StarPoints);
        Ui.LocalLabel(card, "Text", new RectF(190, 0, 470, 280), "Ads.Starting", Theme.BodySize).Wrap = true;
        view.SetActive(false);
        return view;
    }

    /// <summary>
    /// A failed load leaves this panel up while Ads tries again after reloadTime, so Cancel and
    /// Escape are the player's way out of a long wait.
    /// </summary>
    private static Node BuildWaiting(Node root)
    {
        var view = Dim(root, "Waiting");
        var card = Ui.Panel(view, "Card", new RectF(120, 660, 840, 600), Theme.PanelFill, Theme.PanelFillDark, 48);
        card.AddComponent(new Animator().WithCommonStates());
        card.AddComponent(new PlayOnEnable());
        Ui.LocalLabel(card, "Text", new RectF(60, 50, 720, 200), "Ads.Waiting", Theme.BodySize).Wrap = true;
        var wait = new AdWaitPanel();
        // The dots start at x = 270, 380 and 490, each 80 wide, so the row runs from 270 to 570
        // and is centred in the 840-wide card. Their order in the list sets their delay in the
        // wave.
        for (var i = 0; i < 3; i++)
        {
            var dot = card.Add("Dot" + i, new RectF(270 + (i * 110), 270, 80, 80));
            dot.AddComponent(new Image(i == 1 ? Theme.Gold : Theme.Blue)
            {
                Shape = ImageShape.Circle,
                OutlineWidth = Theme.OutlineWidth,
                OutlineColor = Theme.Outline,
                RaycastTarget = false,
            });
            wait.dots.Add(dot);
        }
        // CloseLoad ends the request without paying and does nothing when no video is being waited
        // for.
        var cancel = Ui.Button(card, "Cancel", new RectF(220, 420, 400, 130), "", () => Ads.instance?.CloseLoad(),
            Theme.Badge, new Rgba(170, 20, 30));
        // The button is made with an empty caption and gets its text by key. This relies on
        // Ui.Button naming its caption node "Label"; another name would fail here.
        cancel.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Ads.Cancel" });
        // Sits on the view itself, so each time the panel is shown OnEnable restarts the wave.
        view.AddComponent(wait);
        view.SetActive(false);
        return view;
    }

    private static SponsorCard BuildCard(Node root)
    {
        // The holder stays active and carries the SponsorCard component, while only its child view
        // is hidden. Putting the component on the view would switch it off together with the
        // picture.
        var holder = root.Add("Sponsor", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var card = new SponsorCard { view = view };
        // The backdrop catches every tap, so nothing under the ad can be pressed.
        card.backdrop = view.AddComponent(new Image(Theme.Blue) { Shape = ImageShape.Rectangle });
        // Four faint bands at y = 260, 560, 860 and 1160, each 110 tall, leaving gaps of 190.
        for (var i = 0; i < 4; i++)
        {
            var stripe = view.Add("Stripe" + i, new RectF(0, 260 + (i * 300), Runtime.CanvasWidth, 110));
            stripe.AddComponent(new Image(Rgba.White.WithAlpha(22)) { Shape = ImageShape.Rectangle, RaycastTarget = false });
        }
        // Glow, halo and badge share one centre with radii 420, 330 and 250, and are added from
        // the largest to the smallest.
        card.glow = Circle(view, "Glow", BadgeX, BadgeY, BadgeRadius + 170, Rgba.White, 0);
        Circle(view, "Halo", BadgeX, BadgeY, BadgeRadius + 80, Rgba.White.WithAlpha(45), 0);
        card.badge = Circle(view, "Badge", BadgeX, BadgeY, BadgeRadius, Theme.Gold, Theme.OutlineWidth * 1.5f);
        var product = view.Add("Product", new RectF(BadgeX - 190, BadgeY - 190, 380, 380));
        card.product = product.AddComponent(new Image(Rgba.White, SpriteKeys.Gems) { Shape = ImageShape.Rectangle, RaycastTarget = false });
        product.AddComponent(new Animator().WithCommonStates());
        product.AddComponent(new PlayOnEnable());
        (float X, float Y, float R)[] sparkles = [(200, 450, 34), (880, 520, 26), (250, 1060, 22), (850, 1010, 38), (160, 760, 16), (930, 780, 18)];
        foreach (var (x, y, r) in sparkles)
        {
            card.sparkles.Add(Circle(view, "Sparkle", x, y, r, Rgba.White, Theme.OutlineWidth * 0.6f));
        }

        var sponsored = Ui.Panel(view, "Sponsored", new RectF(40, 60, 360, 90), new Rgba(0, 0, 0, 110), null, 45);
        sponsored.GetRequired<Image>().OutlineWidth = 0;
        sponsored.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(sponsored, "Text", new RectF(20, 0, 320, 90), "Ads.Sponsored", Theme.SmallSize);

        var ribbon = Ui.Panel(view, "Ribbon", new RectF(70, 1180, 940, 180), Theme.PanelFillDark, null, 60);
        ribbon.GetRequired<Image>().RaycastTarget = false;
        card.ribbon = ribbon.GetRequired<Image>();
        ribbon.AddComponent(new Animator().WithCommonStates());
        ribbon.AddComponent(new PlayOnEnable());
        card.brand = Ui.Label(ribbon, "Brand", new RectF(30, 0, 880, 180), "", Theme.TitleSize);
        var slogan = Ui.LocalLabel(view, "Slogan", new RectF(90, 1390, 900, 200), "Ads.Slogan_0", Theme.BodySize + 6);
        slogan.Wrap = true;
        slogan.Outline = 5;
        // The card keeps the localized component rather than the plain text, so the slogan is set
        // through its key; Ads.Slogan_0 is the starting one.
        card.slogan = slogan.Node.GetRequired<LocalizedText>();

        var hint = view.Add("Hint", new RectF(90, 1610, 900, 80));
        var hintText = hint.AddComponent(new Text("", Theme.SmallSize) { Color = Theme.TextLight });
        card.hintText = hint.AddComponent(new LocalizedText { key = SponsorCard.WatchKey, text = hintText });
        card.hint = hint;
        card.progress = Ui.Bar(view, "Progress", new RectF(140, 1710, 800, 50), Theme.Gold);

        var badge = view.Add("Countdown", new RectF(900, 50, 140, 140));
        badge.AddComponent(new Image(new Rgba(0, 0, 0, 140))
        {
            Shape = ImageShape.Circle,
            OutlineWidth = Theme.OutlineWidth,
            OutlineColor = Rgba.White.WithAlpha(200),
            RaycastTarget = false,
        });
        card.countdown = Ui.Label(badge, "Seconds", new RectF(0, 0, 140, 140), "5", Theme.BodySize + 8);
        card.countdownBadge = badge;

        // Left of the countdown, so a rewarded video can be left while its seconds still show.
        var close = Ui.IconButton(view, "Close", new RectF(740, 55, 130, 130), SpriteKeys.Close, () => Card?.Close());
        close.Node.GetRequired<Image>().Tint = Theme.Badge;
        close.Node.GetRequired<Image>().GradientBottom = new Rgba(170, 20, 30);
        card.close = close.Node;

        view.SetActive(false);
        return holder.AddComponent(card);
    }

    /// <summary>
    /// Turns a centre and radius into the corner-based rectangle a node takes: the badge at (540,
    /// 760) with radius 250 becomes x 290, y 510, 500 by 500. Circles ignore taps, which go to the
    /// backdrop.
    /// </summary>
    private static Image Circle(Node parent, string name, float x, float y, float radius, Rgba tint, float outline)
    {
        var node = parent.Add(name, new RectF(x - radius, y - radius, radius * 2, radius * 2));
        return node.AddComponent(new Image(tint)
        {
            Shape = ImageShape.Circle,
            OutlineWidth = outline,
            OutlineColor = Theme.Outline,
            RaycastTarget = false,
        });
    }
}
