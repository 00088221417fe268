/*
 * Builds the card that lists reminders which came due while the game was closed, with a fixed pool
 * of hidden rows. AwayPanel.Show fills the rows from the top, asks PictureOf for each icon and
 * hides the rows it does not need. Build must run before the panel can react, since the component
 * listens for the main screen's opening only once it is attached.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Notifications;

/// <summary>
/// The "while you were away" list: a card over the main screen naming each reminder that came due while the game
/// was closed, with its picture, its title and its line from the text sheet.
/// </summary>
public static partial class AwayScreen
{
    public const string Id = "away";
    public const float CardTop = 170f;
    public const float CardHeight = 1580f;
    /// <summary>
    /// Row i starts at 120 + i * 106 inside the card, so row 3 starts at 438. Twelve rows fit: the
    /// twelfth ends at 1386, just above the button at 1390.
    /// </summary>
    public const float RowsTop = 120f;
    public const float RowHeight = 100f;
    public const float RowGap = 6f;

    /// <summary>
    /// The entry has no Open action, because the panel shows itself when the main screen opens and
    /// reminders are waiting.
    /// </summary>
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(Id)
    {
        Layer = ScreenLayer.Popups,
        Build = b => Build(b.Layer),
        Tour = TourSteps,
    });

    public static AwayPanel? Panel { get; private set; }

    public static void Build(Node parent)
    {
        // Created first because the popup and the button both take its Close as their callback.
        var panel = new AwayPanel();
        var (holder, view, card) = Popup.Build(parent, "Away", new RectF(60, CardTop, 960, CardHeight), "Away.Title", panel.Close);
        Ui.Picture(card, "Bell", new RectF(30, -70, 150, 150), SpriteKeys.AwayBell);
        // Makes Highest + 1 rows. Show takes no more numbers than there are rows, so a smaller
        // pool would drop reminders without a sign.
        for (var i = 0; i <= ReminderPlan.Highest; i++)
        {
            var row = Ui.Panel(card, "Row" + i, new RectF(40, RowsTop + (i * (RowHeight + RowGap)), 880, RowHeight), Theme.PanelFillDark, null, 24);
            row.GetRequired<Image>().RaycastTarget = false;
            var icon = Ui.Picture(row, "Icon", new RectF(14, 10, 80, 80), SpriteKeys.AwayBell);
            // The title key here is a placeholder, as is the body's; Show sets both keys and
            // refreshes them before the row appears.
            var title = Ui.LocalLabel(row, "Title", new RectF(112, 4, 750, 50), "Away.Title", Theme.SmallSize, TextAlign.Left, Theme.Gold);
            var body = Ui.LocalLabel(row, "Body", new RectF(112, 52, 750, 44), "Away.Title", Theme.SmallSize - 12, TextAlign.Left);
            row.SetActive(false);
            panel.rows.Add(new AwayPanel.Row(row, icon.GetRequired<Image>(), title.Node.GetRequired<LocalizedText>(), body.Node.GetRequired<LocalizedText>()));
        }
        var ok = Ui.Button(card, "Ok", new RectF(230, CardHeight - 190, 500, 140), "", panel.Close, Theme.Claim, Theme.ClaimBottom, Theme.BodySize);
        // Looks the label up by name, so it relies on Ui.Button calling that child "Label"; the !
        // would fail otherwise.
        ok.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Away.Ok" });
        panel.view = view;
        // Placed on the holder, not the view, so it can still hear the main screen open while the
        // card is hidden.
        Panel = holder.AddComponent(panel);
    }

    /// <summary>The picture beside a reminder: the thing it reminds of.</summary>
    public static string PictureOf(int number) => number switch
    {
        ReminderPlan.FreeRewards => SpriteKeys.AdsTv,
        ReminderPlan.FreeGift => SpriteKeys.ShopGift,
        ReminderPlan.GameEvent => SpriteKeys.Trophy,
        ReminderPlan.FreeTickets => SpriteKeys.Tickets,
        ReminderPlan.ClubSkin => SpriteKeys.ClubShopBanner,
        ReminderPlan.DailyReward => SpriteKeys.CalendarGift,
        _ => SpriteKeys.SpecialOfferSeal,
    };
}
