using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Shop;

public sealed partial class Shop_panel
{
    /// <summary>The club's screen, opened when the club skin is short of tokens (once it is built).</summary>
    public const string ClubScreen = "club";

    public const int FreeIcons = 4;

    /// <summary>Where each section starts on the shop's scale of positions (0 the top, 1 the end of the list).</summary>
    public static readonly float[] SectionStarts = [0f, 0.015f, 0.125f, 0.278f, 0.397f, 0.422f, 0.438f, 0.637f];

    /// <summary>The arrows show while there is more of the list before (above 0.05) or after (up to 0.95).</summary>
    public const float ArrowBefore = 0.05f;
    public const float ArrowAfter = 0.95f;

    public static readonly Rgba SectionColor = Rgba.White;
    public static readonly Rgba CurrentSectionColor = new(255, 235, 4);

    // Set by the scene builder.
    public Text?[] panelNameText = [];
    public ShopScroll? scroll;
    public Node? left;
    public Node? right;

    public Text? timer_t;
    public Text? count_free_t;
    public Node? icon_1;
    public Node? icon_2;
    public Node? block;
    public Text? timer_ticket_t;
    public Node? block_ticket;
    public Node? free;
    public Text? count_add_free_t;

    public Node? price_ticket;
    public Node? block_buyTicket;
    public Text? timer_buyTicket_t;
    public Text? packs_t;

    public Node?[] clubSkin = new Node?[3];
    public Node? priceClubSkin;
    public Text? nameClubSkin_t;
    public Text? timer_club_t;

    public Node? freeZombieBox;
    public Image?[] freeIcon = new Image?[FreeIcons];
    public Node?[] iconBlock = new Node?[FreeIcons];
    public Text?[] timerIcon_t = new Text?[FreeIcons];

    /// <summary>The affordability marks, by the number the table of offers gives them.</summary>
    public Node?[] buy_ok = new Node?[ShopOffers.Marks];

    /// <summary>The tile of each priced offer, hidden while its reward cannot be shown.</summary>
    public List<(ShopOffer Offer, Node Tile)> offerTiles = [];

    /// <summary>Rows of tiles that close up around their hidden tiles, centred.</summary>
    public List<Node> rows = [];

    /// <summary>Space between two tiles of a row.</summary>
    public float rowGap = 20f;

    /// <summary>The section shown at the top of the list.</summary>
    public int section;

    private void ShowClubSkin()
    {
        var n = ClubSkins.OnOffer;
        for (var i = 0; i < clubSkin.Length; i++)
        {
            clubSkin[i]?.SetActive(i == n);
        }
        priceClubSkin?.SetActive(!ClubSkins.IsSoldOut);
        if (nameClubSkin_t != null)
        {
            nameClubSkin_t.Value = ClubSkins.IsSoldOut ? "" : LocalizationHandler.Get(ClubSkins.NameKey(n));
        }
        if (ClubSkins.IsSoldOut && timer_club_t != null)
        {
            timer_club_t.Value = LocalizationHandler.Get("League.Shop_NoSkin");
        }
    }

    private void ShowTicketPacks()
    {
        var left = Record.buy_ticket_n > 0;
        price_ticket?.SetActive(left);
        block_buyTicket?.SetActive(!left);
        if (packs_t != null)
        {
            packs_t.Value = Num(Math.Max(0, Record.buy_ticket_n)) + "/" + Num(ShopOffers.TicketPacks);
        }
    }

    private void ShowIcons()
    {
        for (var n = 0; n < FreeIcons; n++)
        {
            iconBlock[n]?.SetActive(IconOwned(n));
            timerIcon_t[n]?.Node.SetActive(!IconOwned(n));
        }
    }

    /// <summary>The affordability marks, each shown while its offer can be taken or paid for.</summary>
    public void Marks()
    {
        var s = Record;
        Mark(ShopOffers.FreeGiftMark, !s.shop_free_add);
        Mark(ShopOffers.FreeTicketsMark, !s.shop_free_ticket_add);
        Mark(ShopOffers.TicketMark, s.buy_ticket_n > 0 && Balances.CanPay(Currency.Gems, ShopOffers.TicketPackPrice));
        Mark(ShopOffers.ClubMark, !ClubSkins.IsSoldOut && Balances.CanPay(Currency.ClubTokens, ClubSkins.Price));
        foreach (var offer in ShopOffers.Priced)
        {
            Mark(offer.Mark, offer.CanPresent && Balances.CanPay(offer.Currency, offer.Price));
        }
    }

    private void ArrangeRows()
    {
        foreach (var row in rows)
        {
            var shown = row.Children.Where(c => c.Active).ToList();
            var width = shown.Sum(c => c.Rect.W) + (Math.Max(0, shown.Count - 1) * rowGap);
            var x = (row.Rect.W - width) / 2;
            foreach (var tile in shown)
            {
                tile.Rect = tile.Rect with { X = x };
                x += tile.Rect.W + rowGap;
            }
        }
    }

    private void Mark(int n, bool shown) => buy_ok[n]?.SetActive(shown);

    /// <summary>The section a position of the list falls in.</summary>
    public static int SectionAt(float x)
    {
        var n = 0;
        while (n + 1 < SectionStarts.Length && x >= SectionStarts[n + 1])
        {
            n++;
        }
        return n;
    }

    /// <summary>Follows the list's position: the arrows, and the current section's name in yellow.</summary>
    public void ShowScroll(float x)
    {
        left?.SetActive(x > ArrowBefore);
        right?.SetActive(x <= ArrowAfter);
        section = SectionAt(x);
        for (var i = 0; i < panelNameText.Length; i++)
        {
            if (panelNameText[i] is { } name)
            {
                name.Color = i == section ? CurrentSectionColor : SectionColor;
            }
        }
    }

    /// <summary>A section button: the list moves to the start of section n.</summary>
    public void Open_Panel(int n)
    {
        n = Math.Clamp(n, 0, SectionStarts.Length - 1);
        var position = scroll?.StartOf(n) ?? SectionStarts[n];
        scroll?.MoveTo(position);
        ShowScroll(position);
    }

    /// <summary>The arrows step one section back or on.</summary>
    public void Step(int by) => Open_Panel(Math.Clamp(section + by, 0, SectionStarts.Length - 1));
}
