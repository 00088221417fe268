/*
 * Builds the holiday calendar's popup and the shop tile that leads to it. BuildHoliday fills a
 * popup card with a banner and a grid of days, each cell with its own HolidayGift, and stores the
 * finished HolidayGiftPanel in Holiday. BuildTile makes a separate node with a HolidayTile and
 * opens the popup through the screen registry, so it needs no reference to the panel. Both only
 * create the parts and hand them to components, and both pulse through Glow.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Calendars;

public static partial class CalendarScreens
{
    public static readonly RectF HolidayCard = new(40, 220, Runtime.CanvasWidth - 80, 1670);
    /// <summary>
    /// Measured inside the card's body: five rows of 265 with gaps of 16 end at 215 + 1389 = 1604,
    /// within the card's height of 1670. Raising one of these values can push the last row out.
    /// </summary>
    public const float HolidayGridTop = 215f;
    public const float HolidayCellHeight = 265f;
    public const float HolidayCellGap = 16f;

    /// <summary>The tile's height in the shop.</summary>
    public const float TileHeight = 330f;

    /// <summary>
    /// The glow state runs one full sine wave as t goes from 0 to 1, so by = 0.03 swings the scale
    /// between 0.97 and 1.03 and the loop joins at 1 without a jump. The rest state puts the scale
    /// back to 1, which a glow stopped midway would otherwise leave off.
    /// </summary>
    private static Animator Glow(Node node, float by) => node.AddComponent(new Animator()
        .Define(HolidayGiftPanel.GlowState, 1.2f, (n, t) => n.Scale = 1f + (by * MathF.Sin(t * MathF.PI * 2)), loop: true)
        .Define(HolidayGiftPanel.RestState, 0.01f, (n, _) => n.Scale = 1f));

    private static void BuildHoliday(Node layer)
    {
        var card = HolidayCard;
        var screen = new HolidayGiftPanel();
        var (holder, view, body) = Popup.Build(layer, "HolidayGiftPanel", card, "HolidayGift.Title", () =>
        {
            // Back acts on the panel on top, so the check keeps this close button from closing
            // another one. Holiday is read at the press, as it is assigned only at the end of this
            // method.
            if (ReferenceEquals(CommandHandler.Top, Holiday))
            {
                CommandHandler.Back();
            }
        });
        screen.panel = view;
        var banner = body.Add("Banner", new RectF(40, 72, card.W - 80, 128));
        Ui.Picture(banner, "Back", new RectF(0, 0, banner.Rect.W, banner.Rect.H), SpriteKeys.HolidayBanner);
        Ui.Picture(banner, "Ornament", new RectF(14, 4, 120, 120), SpriteKeys.HolidayOrnament);
        screen.timerFullText = Ui.Label(banner, "Ends", new RectF(150, 0, banner.Rect.W - 170, 128), "", Theme.SmallSize, TextAlign.Left, Theme.Gold);

        var mass = body.Add("Days", new RectF(40, HolidayGridTop, card.W - 80, 5 * (HolidayCellHeight + HolidayCellGap)));
        screen.rewardMass = mass;
        var width = (mass.Rect.W - ((Columns - 1) * HolidayCellGap)) / Columns;
        Text? marker = null;
        for (var d = 0; d < CalendarSheet.Days; d++)
        {
            var reward = Sheet.Day(CalendarKind.Holiday, d);
            var rect = new RectF((d % Columns) * (width + HolidayCellGap), (d / Columns) * (HolidayCellHeight + HolidayCellGap), width, HolidayCellHeight);
            var (cell, face, plate, dayText) = Cell(mass, d, rect, reward);
            var gift = new HolidayGift
            {
                id = d, typeReward = reward.Kind, countReward = reward.Value, addInfo = reward.Extra,
                dayText = dayText, plate = plate, animator = Glow(face, 0.03f),
            };
            // Sits on the face and so pulses with it, while the lock hangs on the cell and keeps
            // still. The radius of 41, half of 82, makes it round.
            var claim = Ui.Panel(face, "Claim", new RectF(rect.W - 74, -12, 82, 82), Theme.Claim, Theme.ClaimBottom, 41);
            claim.GetRequired<Image>().OutlineWidth = 5;
            // Lets a press on the badge reach the cell's button beneath.
            claim.GetRequired<Image>().RaycastTarget = false;
            Ui.Picture(claim, "Icon", new RectF(12, 10, 58, 58), SpriteKeys.ShopGift);
            gift.button = claim;
            // A day still to come shows its reward, with a lock in its corner.
            var locked = cell.Add("Locked", new RectF(rect.W - 70, -10, 76, 76));
            Ui.Picture(locked, "Lock", new RectF(0, 0, 76, 76), SpriteKeys.Lock);
            gift.locked = locked;
            gift.received = Claimed(cell, rect);
            cell.AddComponent(gift);
            cell.AddComponent(new New_Button { onClick = gift.AddReward });
            // The right side runs only while marker is null, so just the first day's cell gets
            // one.
            marker ??= Marker(cell, rect);
        }
        screen.timerText = marker;
        Holiday = holder.AddComponent(screen);
    }

    /// <summary>The tile the shop shows: the holiday banner, the day on offer, the next day's and the end countdowns.</summary>
    private static Node BuildTile(Node parent, RectF rect)
    {
        var tile = parent.Add("HolidayGift", rect);
        // Fully transparent: it draws nothing but gives the whole tile an area that takes presses.
        tile.AddComponent(new Image(new Rgba(0, 0, 0, 0)) { Shape = ImageShape.Rectangle });
        tile.AddComponent(new Button());
        tile.AddComponent(new Animator().WithCommonStates());
        tile.AddComponent(new New_Button { onClick = () => ScreenRegistry.Open(HolidayId) });
        // The glow scales this inner node, so it does not compete with the press animation on the
        // tile itself.
        var face = tile.Add("Face", new RectF(0, 0, rect.W, rect.H));
        var component = new HolidayTile { animator = Glow(face, 0.02f) };
        Ui.Picture(face, "Banner", new RectF(0, 0, rect.W, rect.H), SpriteKeys.HolidayBanner);
        Ui.Picture(face, "Ornament", new RectF(30, 30, rect.H - 60, rect.H - 60), SpriteKeys.HolidayOrnament);
        // Clears the square ornament: at a height of 330 it spans 30 to 300 and the text starts at
        // 340.
        var left = rect.H + 10;
        Ui.LocalLabel(face, "Title", new RectF(left, 24, rect.W - left - 30, 80), "HolidayGift.Title", Theme.BodySize, TextAlign.Left);
        component.dayShopText = Ui.Label(face, "Day", new RectF(left, 104, 300, 70), "", Theme.BodySize - 6, TextAlign.Left, Theme.Gold);
        component.timerShopText = Ui.Label(face, "Next", new RectF(left + 300, 104, rect.W - left - 330, 70), "", Theme.SmallSize - 4, TextAlign.Right);
        var ends = Ui.Panel(face, "Ends", new RectF(left, 196, rect.W - left - 30, 96), Theme.PanelFillDark, null, 30);
        ends.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(ends, "Caption", new RectF(20, 0, 320, 96), "Shop.TimerEnd", Theme.SmallSize - 4, TextAlign.Left, Theme.TextMuted);
        component.timerFullShopText = Ui.Label(ends, "Time", new RectF(330, 0, ends.Rect.W - 350, 96), "", Theme.SmallSize, TextAlign.Right, Theme.Gold);
        // Spans the day and next-day labels exactly, so showing it covers both.
        var done = Ui.Panel(face, "Completed", new RectF(left, 104, rect.W - left - 30, 70), Theme.Claim, Theme.ClaimBottom, 30);
        done.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(done, "Text", new RectF(10, 0, done.Rect.W - 20, 70), "HolidayGift.Completed", Theme.SmallSize - 4);
        done.SetActive(false);
        component.completed = done;
        tile.AddComponent(component);
        return tile;
    }
}
