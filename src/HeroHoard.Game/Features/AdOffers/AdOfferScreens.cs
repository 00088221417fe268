/*
 * Registers two pop-up screens and builds their node trees, leaving the behaviour to the
 * components Ads_panel and SpecialAdsPanel. Register hands the registry callbacks; when a Build
 * callback runs, it lays out the card, connects buttons and views to the component, and publishes
 * that component in Free or Offer. Both properties are null until then, so code that uses them
 * must run after the build or allow for null. The free panel opens through its registry entry,
 * while the tour raises the offer through the component's own TryShow.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AdOffers;

/// <summary>
/// The two pop-ups that pay for watched videos: the free-rewards panel (a menu entry with its badge, and whatever
/// runs short of gems) and the after-match offer.
/// </summary>
public static partial class AdOfferScreens
{
    public const string FreeId = "free-rewards";
    public const string OfferId = "ad-offer";

    public static void Register(ScreenRegistry screens)
    {
        // Open reads Free when it is called, not at registration, so it finds the panel built
        // later and does nothing if there is none. The badge's count likewise reads Save.save on
        // each call, so it follows a save object that has been replaced.
        screens.Add(new ScreenEntry(FreeId)
        {
            Layer = ScreenLayer.Popups,
            Build = b => BuildFree(b.Layer),
            Open = () => Free?.Open(),
            Tour = FreeTour,
            Entrance = new ScreenEntrance("FreeRewards", "AdsPanel.Title", SpriteKeys.AdsTv)
            {
                MenuPlace = 1,
                Badge = (button, corner) => Ui.CountBadge(button, "Badge", corner, () => FreeRewards.Waiting(Save.save)),
            },
        });
        // No Open callback is given here, unlike the entry above.
        screens.Add(new ScreenEntry(OfferId)
        {
            Layer = ScreenLayer.Popups,
            Build = b => BuildOffer(b.Layer),
            Tour = OfferTour,
        });
    }

    public static Ads_panel? Free { get; private set; }

    public static SpecialAdsPanel? Offer { get; private set; }

    /// <summary>
    /// Measured from the top of the card body: the timer pill ends at 236 + 70 = 306, which leaves
    /// 24 before the first row, the same as RowGap. Moving the hint or the pill down means raising
    /// this too.
    /// </summary>
    public const float RowsTop = 330f;
    public const float RowHeight = 200f;
    public const float RowGap = 24f;
    public const float CardWidth = 980f;

    /// <summary>
    /// Also fills the offer's decline button.
    /// </summary>
    private static readonly Rgba _watchedFill = new(70, 64, 110);

    private static void BuildFree(Node layer)
    {
        // The card grows with FreeRewards.Count, each reward adding 200 + 24 = 224 to its height,
        // with 30 spare at the bottom. Its top stays at 250, so more rewards extend it downwards
        // only.
        var card = new RectF((Runtime.CanvasWidth - CardWidth) / 2, 250, CardWidth, RowsTop + (FreeRewards.Count * (RowHeight + RowGap)) + 30);
        var (holder, view, body) = Popup.Build(layer, "FreeRewards", card, "AdsPanel.Title", CommandHandler.Back);
        // rowsTop and rowStep repeat the numbers Row uses to place the rows, so the panel and this
        // layout agree on where row n belongs.
        var panel = new Ads_panel { panel = view, card = body, rowsTop = RowsTop, rowStep = RowHeight + RowGap };

        Ui.Picture(body, "Tv", new RectF(40, 80, 170, 170), SpriteKeys.AdsTv);
        Ui.LocalLabel(body, "Hint", new RectF(230, 80, CardWidth - 270, 150), "AdsPanel.Hint", Theme.SmallSize - 4, TextAlign.Left, Theme.TextMuted).Wrap = true;
        var pill = Ui.Panel(body, "Timer", new RectF(230, 236, CardWidth - 270, 70), Theme.PanelFillDark, null, 35);
        pill.GetRequired<Image>().RaycastTarget = false;
        panel.timer_t = Ui.Label(pill, "Text", new RectF(20, 0, pill.Rect.W - 40, 70), " ", Theme.SmallSize - 6, TextAlign.Center, Theme.Gold);

        for (var n = 0; n < FreeRewards.Count; n++)
        {
            Row(body, panel, n);
        }
        // Attached last, once the timer label and all the rows are in place, so the component
        // joins the tree with its references filled.
        Free = holder.AddComponent(panel);
    }

    /// <summary>One reward: its picture and name, and the watch button, covered by the watched plate once it is taken.</summary>
    private static void Row(Node body, Ads_panel panel, int n)
    {
        var i = n;
        var width = CardWidth - 80;
        // Row n starts at 330 + n * 224, so row 2 is at 778. The width of 900 leaves 40 on each
        // side of the card.
        var row = Ui.Panel(body, "Reward_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture),
            new RectF(40, RowsTop + (n * (RowHeight + RowGap)), width, RowHeight), Theme.PanelFillDark, null, 36);
        row.GetRequired<Image>().RaycastTarget = false;
        // Reward 2 shows two pictures, overlapping diagonally, so it bypasses Picture(n).
        if (n == 2)
        {
            Ui.Picture(row, "Angel", new RectF(14, 14, 130, 130), SpriteKeys.AngelPrize);
            Ui.Picture(row, "Demon", new RectF(80, 60, 130, 130), SpriteKeys.DemonPrize);
        }
        else
        {
            Ui.Picture(row, "Picture", new RectF(20, 10, 180, 180), Picture(n));
        }
        Ui.LocalLabel(row, "Name", new RectF(230, 0, 400, RowHeight), Caption(n), Theme.SmallSize, TextAlign.Left).Wrap = true;

        // Shared by the watch button and the watched plate, so one covers the other exactly. With
        // a row width of 900 it spans 620 to 870.
        var buttonRect = new RectF(width - 280, 35, 250, 130);
        var watch = Ui.Panel(row, "Watch", buttonRect, Theme.Claim, Theme.ClaimBottom, 30);
        watch.AddComponent(new Button());
        watch.AddComponent(new Animator().WithCommonStates());
        // The click action sits on New_Button; the plain Button beside it is given none.
        watch.AddComponent(new New_Button { onClick = () => panel.Show_ads_reward(i) });
        Ui.Picture(watch, "Play", new RectF(18, 25, 80, 80), SpriteKeys.AdsPlay);
        Ui.LocalLabel(watch, "Label", new RectF(100, 0, 140, 130), "AdsPanel.Watch", Theme.SmallSize - 2);
        panel.watchButtons[n] = watch;

        // A tap on a watched reward says when it comes back.
        var watched = Ui.Panel(row, "Watched", buttonRect, _watchedFill, null, 30);
        // Makes the same call as the watch button and passes only the index, so Show_ads_reward
        // has to tell a taken reward from an available one itself.
        watched.AddComponent(new Button());
        watched.AddComponent(new New_Button { onClick = () => panel.Show_ads_reward(i) });
        Ui.Picture(watched, "Check", new RectF(14, 25, 80, 80), SpriteKeys.AdsWatched);
        Ui.LocalLabel(watched, "Label", new RectF(96, 0, 146, 130), "AdsPanel.Watched", Theme.SmallSize - 10, TextAlign.Center, Theme.TextMuted).Wrap = true;
        // Starts hidden, so a new row shows the watch button until the plate is activated.
        watched.SetActive(false);
        // The button, plate and row are stored under the same index that is passed to
        // Show_ads_reward; keep them in step.
        panel.watchedMarks[n] = watched;
        panel.rows[n] = row;
    }

    /// <summary>
    /// Row never asks for index 2, and any index without its own case gets the egg.
    /// </summary>
    private static string Picture(int n) => n switch
    {
        0 => SpriteKeys.ZombieBox,
        1 => SpriteKeys.Gems,
        3 => SpriteKeys.Box(3),
        _ => SpriteKeys.Egg,
    };

    /// <summary>
    /// Index 3 reuses the chest's own name key, while index 0, for example, gives
    /// "AdsPanel.Reward_0". A further reward needs a matching localisation key.
    /// </summary>
    private static string Caption(int n) => n == 3 ? "Chest.Mega" : "AdsPanel.Reward_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public const float OfferWidth = 900f;

    private static void BuildOffer(Node layer)
    {
        var card = new RectF((Runtime.CanvasWidth - OfferWidth) / 2, 460, OfferWidth, 1040);
        // Created before the pop-up because the close callback passed to Popup.Build captures it.
        // Closing goes through the offer's own Close, not CommandHandler.Back as in the free
        // panel.
        var offer = new SpecialAdsPanel();
        var (holder, view, body) = Popup.Build(layer, "AdOffer", card, "AdOffer.Title", () => offer.Close());
        offer.panel = view;

        Ui.Picture(body, "Glow", new RectF(150, 70, 600, 480), SpriteKeys.AdsGlow);
        // The gems, egg and box views fill the same rectangle, so only one should be visible at a
        // time. All three are left active here and handed to the component through gemsView,
        // eggView and boxView.
        var gems = body.Add("Gems", new RectF(0, 90, OfferWidth, 480));
        Ui.Picture(gems, "Picture", new RectF(290, 20, 320, 320), SpriteKeys.Gems);
        // Starts empty, to be filled through gemsAmount.
        offer.gemsAmount = Ui.Label(gems, "Amount", new RectF(0, 350, OfferWidth, 110), "", Theme.TitleSize, TextAlign.Center, Theme.Gold);
        offer.gemsView = gems;

        var egg = body.Add("Egg", new RectF(0, 90, OfferWidth, 480));
        Ui.Picture(egg, "Picture", new RectF(290, 20, 320, 320), SpriteKeys.Egg);
        offer.eggAmount = Ui.Label(egg, "Amount", new RectF(0, 350, OfferWidth, 110), "", Theme.TitleSize, TextAlign.Center, Theme.Gold);
        offer.eggView = egg;

        var box = body.Add("Box", new RectF(0, 90, OfferWidth, 480));
        Ui.Picture(box, "Picture", new RectF(150, 20, 320, 320), SpriteKeys.Box(3));
        Ui.Label(box, "Plus", new RectF(450, 110, 100, 120), "+", Theme.TitleSize, TextAlign.Center, Theme.Gold);
        Ui.Picture(box, "Gems", new RectF(540, 70, 220, 220), SpriteKeys.Gems);
        // Written once at build time from AdOffer.BoxGems, so unlike the gems and egg amounts it
        // needs no field on the component.
        Ui.Label(box, "GemsAmount", new RectF(520, 280, 260, 80), "x" + AdOffer.BoxGems.ToString(System.Globalization.CultureInfo.InvariantCulture), Theme.BodySize, TextAlign.Center, Theme.Gold);
        Ui.LocalLabel(box, "Name", new RectF(0, 360, OfferWidth, 100), "Chest.Mega", Theme.BodySize, TextAlign.Center, Theme.Gold);
        offer.boxView = box;

        Ui.LocalLabel(body, "Text", new RectF(60, 580, OfferWidth - 120, 130), "AdOffer.Text", Theme.SmallSize, TextAlign.Center, Theme.TextMuted).Wrap = true;

        var watch = Ui.Panel(body, "Watch", new RectF(150, 730, OfferWidth - 300, 150), Theme.Claim, Theme.ClaimBottom, 36);
        watch.AddComponent(new Button());
        watch.AddComponent(new Animator().WithCommonStates());
        watch.AddComponent(new New_Button { onClick = offer.ShowAds });
        Ui.Picture(watch, "Play", new RectF(40, 30, 90, 90), SpriteKeys.AdsPlay);
        Ui.LocalLabel(watch, "Label", new RectF(140, 0, OfferWidth - 480, 150), "AdOffer.Watch", Theme.BodySize);

        // Centred under the watch button: 250 + 400 + 250 makes the card's 900. It ends at 1010,
        // inside the height of 1040.
        var decline = Ui.Panel(body, "Decline", new RectF(250, 910, OfferWidth - 500, 100), _watchedFill, null, 30);
        decline.AddComponent(new Button());
        decline.AddComponent(new Animator().WithCommonStates());
        decline.AddComponent(new New_Button { onClick = offer.Close });
        Ui.LocalLabel(decline, "Label", new RectF(10, 0, OfferWidth - 520, 100), "AdOffer.Decline", Theme.SmallSize - 4, TextAlign.Center, Theme.TextMuted);

        Offer = holder.AddComponent(offer);
    }
}
