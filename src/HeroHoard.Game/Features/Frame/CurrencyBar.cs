/*
 * Builds the currency counters and wires them to the component that drives them. Build lays out a
 * grid node, Pill makes each counter and returns its node with its number text, and these pairs
 * are handed to a Score on the parent. Nothing here reads a balance or decides which counters
 * show: Score does both once it runs.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Frame;

/// <summary>The currency bar: seven counters in a grid; each screen shows the ones it needs.</summary>
public static class CurrencyBar
{
    public const float PillWidth = 220f;
    public const float PillHeight = 64f;

    public static Node Build(Node parent, RectF rect)
    {
        var bar = parent.Add("Score", rect);
        bar.AddComponent(new LayoutGroup
        {
            Kind = LayoutKind.Grid,
            Columns = 3,
            CellWidth = PillWidth,
            CellHeight = PillHeight,
            Spacing = 10,
        });
        // The grid takes its cells in the order of these calls: with three columns, gems, coins
        // and seasonal fill the first row and club tokens stand alone in the third.
        var (gems, gemsText) = Pill(bar, "Gems", SpriteKeys.Gems);
        var (coins, coinsText) = Pill(bar, "Coins", SpriteKeys.Coins);
        var (seasonal, seasonalText) = Pill(bar, "Seasonal", SpriteKeys.Seasonal);
        var (tickets, ticketsText) = Pill(bar, "Tickets", SpriteKeys.Tickets);
        var (stars, starsText) = Pill(bar, "StarPoints", SpriteKeys.StarPoints);
        var (varu, varuText) = Pill(bar, "VaruCash", SpriteKeys.VaruCash);
        var (club, clubText) = Pill(bar, "ClubTokens", SpriteKeys.ClubTokens);
        // The counters' logic lives beside the bar, not on it, so it keeps hearing screen events while the bar is hidden.
        parent.AddComponent(new Score
        {
            bar = bar,
            cristal = gems,
            cristal_t = gemsText,
            coint = coins,
            coint_t = coinsText,
            snowball = seasonal,
            snowball_t = seasonalText,
            ticket = tickets,
            ticket_t = ticketsText,
            star = stars,
            star_t = starsText,
            varuCashCounter = varu,
            varuCashText = varuText,
            clubToken = club,
            clubTokenText = clubText,
        });
        return bar;
    }

    /// <summary>
    /// The counter's own position is zero because the grid places it. The dark back starts at 28,
    /// so the 64-wide icon overlaps its left end by 36.
    /// </summary>
    private static (Node Counter, Text Count) Pill(Node bar, string name, string sprite)
    {
        var counter = bar.Add(name, new RectF(0, 0, PillWidth, PillHeight));
        var back = Ui.Panel(counter, "Back", new RectF(28, 6, PillWidth - 28, PillHeight - 12), Theme.PanelFillDark, null, 26);
        back.GetRequired<Image>().OutlineWidth = 5;
        back.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(counter, "Icon", new RectF(0, 0, PillHeight, PillHeight), sprite);
        // The number starts 4 past the icon, at 68, and is 220 - 64 - 18 = 138 wide, ending 14
        // short of the right edge. "0" stands until Score writes the balance.
        var count = Ui.Label(counter, "Count", new RectF(PillHeight + 4, 0, PillWidth - PillHeight - 18, PillHeight), "0", 40, TextAlign.Right);
        return (counter, count);
    }
}
