using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Shop;

/// <summary>
/// The shop. Its component sits on an always-shown node, so the free gift and the free tickets come back on time
/// (the check runs every second from the first frame) whether or not the shop has ever been opened; the countdown
/// texts, the ticket refill and the weekly rotations are worked by the display refresh, which runs from the first
/// refresh until the main screen opens.
/// </summary>
public sealed partial class Shop_panel : Panel
{
    // Not saved: the moments the record's texts hold, read at start and whenever a timer is renewed.
    private DateTime _cointDateTime;
    private DateTime _ticketDateTime;
    private DateTime _buyTicketDateTime;
    private DateTime _skinDateTime;
    private DateTime _iconDateTime;

    /// <summary>The display refresh is running.</summary>
    public bool show;

    private static Save_json Record => Save.save;

    /// <summary>Free offers waiting (the gift and the tickets): the number on the shop's badges.</summary>
    public static int FreeCount => (Record.shop_free_add ? 0 : 1) + (Record.shop_free_ticket_add ? 0 : 1);

    public void Open() => Open(CloseType.closeLast);

    protected override void Awake()
    {
        Listen(GlobalTime.second_event, OnSecond);
        Listen(Event_manager.open_main_panel_event, () => show = false);
        Listen(Balances.Changed, _ => { if (IsShown) { Marks(); } });
    }

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        OpenShop();
        Event_manager.openShop_event?.Invoke();
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        Event_manager.closeShop_event?.Invoke();
    }

    protected override void Start()
    {
        var s = Record;
        if (!s.shop_free_add)
        {
            // An untaken gift is drawn afresh at every start of the game.
            RandFree();
        }
        else
        {
            _cointDateTime = Load(ref s.dateTime_shop_free, ShopOffers.FreeGiftPeriod);
        }
        if (s.shop_free_ticket_add)
        {
            _ticketDateTime = Load(ref s.dateTime_shop_free_ticket, ShopOffers.FreeTicketsPeriod);
        }
        if (s.buy_ticket_n <= 0)
        {
            _buyTicketDateTime = Load(ref s.dateTime_buyTicket, ShopOffers.TicketRefill);
        }
        _skinDateTime = Load(ref s.dateTimeBuySkin, ShopOffers.SkinShopFirst, ShopOffers.SkinShopRenewal);
        _iconDateTime = Load(ref s.dateTimeShopIconFree, ShopOffers.FreeIconPeriod);
        ClubSkins.Start();

        ShowClubSkin();
        MainTimer();
        Check_free();
        ShowIcons();
        // The dates set here reach the disk with the next write: a new player's record is first written with a name.
    }

    /// <summary>
    /// The moment a timer's text holds, or a new timer of <paramref name="period"/> when it holds none. A moment
    /// further ahead than <paramref name="longest"/> (the clock was set back) counts from now.
    /// </summary>
    private static DateTime Load(ref string? text, TimeSpan period, TimeSpan? longest = null)
    {
        if (!GlobalTime.CheckValidTime(text))
        {
            return Renew(ref text, period);
        }
        var moment = GlobalTime.ToDateTime(text);
        GlobalTime.KeepDeadline(ref moment, ref text, longest ?? period);
        return moment;
    }

    /// <summary>A timer that ends one period from now.</summary>
    private static DateTime Renew(ref string? text, TimeSpan period)
    {
        var moment = GlobalTime.Now + period;
        text = GlobalTime.Format(moment);
        return moment;
    }

    /// <summary>Draws the free gift's kind and amount: gems 5–15 or coins 15–55.</summary>
    public static void RandFree()
    {
        var s = Record;
        s.shop_free = Runtime.Random.RandomInt(0, 2);
        s.shop_free_count = s.shop_free == 1 ? Runtime.Random.RandomInt(5, 16) : Runtime.Random.RandomInt(15, 56);
    }

    private void OnSecond()
    {
        MainTimer();
        if (show)
        {
            Timer();
        }
    }

    /// <summary>The background check: a free offer whose time has come is on offer again.</summary>
    public void MainTimer()
    {
        var s = Record;
        if (s.shop_free_add && GlobalTime.CheckTime(_cointDateTime) <= TimeSpan.Zero)
        {
            s.shop_free_add = false;
            RandFree();
            Save.RequestWrite();
            OpenShop();
            Check_free();
        }
        if (s.shop_free_ticket_add && GlobalTime.CheckTime(_ticketDateTime) <= TimeSpan.Zero)
        {
            s.shop_free_ticket_add = false;
            Save.RequestWrite();
            OpenShop();
            Check_free();
        }
    }

    /// <summary>Refreshes the whole shop and starts the display refresh if it is not running.</summary>
    public void OpenShop()
    {
        show = true;
        Timer();
        if (count_free_t != null)
        {
            count_free_t.Value = Num(Record.shop_free_count);
        }
        var gems = Record.shop_free == 1;
        icon_2?.SetActive(gems);
        icon_1?.SetActive(!gems);
        ShowClubSkin();
        Marks();
        block?.SetActive(Record.shop_free_add);
        block_ticket?.SetActive(Record.shop_free_ticket_add);
        ShowTicketPacks();
        ShowIcons();
        freeZombieBox?.SetActive(!Record.freeZombieBox && RewardCards.CanPresent(Type_Reward.zombieChest));
        foreach (var (offer, tile) in offerTiles)
        {
            tile.SetActive(offer.CanPresent);
        }
        ArrangeRows();
    }

    /// <summary>The badge of free offers waiting.</summary>
    public void Check_free()
    {
        var count = FreeCount;
        free?.SetActive(count > 0);
        if (count_add_free_t != null)
        {
            count_add_free_t.Value = Num(count);
        }
    }

    /// <summary>The display refresh: countdown texts, and the renewals that wait for it.</summary>
    public void Timer()
    {
        var s = Record;
        if (timer_t != null)
        {
            timer_t.Value = s.shop_free_add ? GlobalTime.ShowClock(GlobalTime.CheckTime(_cointDateTime)) : LocalizationHandler.Get("Shop.Free");
        }
        if (timer_ticket_t != null)
        {
            timer_ticket_t.Value = s.shop_free_ticket_add ? GlobalTime.ShowClock(GlobalTime.CheckTime(_ticketDateTime)) : LocalizationHandler.Get("Shop.Free");
        }
        if (s.buy_ticket_n <= 0)
        {
            if (GlobalTime.CheckTime(_buyTicketDateTime) <= TimeSpan.Zero)
            {
                s.buy_ticket_n = ShopOffers.TicketPacks;
                Save.RequestWrite();
                ShowTicketPacks();
                Marks();
            }
            else if (timer_buyTicket_t != null)
            {
                timer_buyTicket_t.Value = GlobalTime.ShowClock(GlobalTime.CheckTime(_buyTicketDateTime));
            }
        }
        if (!ClubSkins.IsSoldOut)
        {
            if (ClubSkins.RotateIfDue())
            {
                Save.RequestWrite();
                ShowClubSkin();
            }
            else if (timer_club_t != null)
            {
                timer_club_t.Value = GlobalTime.ShowTime(ClubSkins.Deadline);
            }
        }
        if (GlobalTime.CheckTime(_skinDateTime) <= TimeSpan.Zero)
        {
            _skinDateTime = Renew(ref s.dateTimeBuySkin, ShopOffers.SkinShopRenewal);
            Save.RequestWrite();
            Event_manager.newTimerShopSkin_event?.Invoke();
        }
        if (GlobalTime.CheckTime(_iconDateTime) <= TimeSpan.Zero)
        {
            _iconDateTime = Renew(ref s.dateTimeShopIconFree, ShopOffers.FreeIconPeriod);
            Save.RequestWrite();
        }
        var iconTime = GlobalTime.ShowTime(_iconDateTime);
        foreach (var text in timerIcon_t)
        {
            if (text != null)
            {
                text.Value = iconTime;
            }
        }
    }

    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
