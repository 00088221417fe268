using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Shop;

public sealed partial class Shop_panel
{
    /// <summary>Takes the free gift: its 30-minute countdown starts and the gems or coins are granted.</summary>
    public void Add_Free()
    {
        var s = Record;
        if (s.shop_free_add || !PurchaseLock.TryTake())
        {
            return;
        }
        _cointDateTime = Renew(ref s.dateTime_shop_free, ShopOffers.FreeGiftPeriod);
        s.shop_free_add = true;
        OpenShop();
        Check_free();
        // A gift the player took is shown at once, without a sponsor's card before it.
        Save.rewardNoAds = true;
        var kind = s.shop_free == 1 ? Type_Reward.cristal : Type_Reward.coins;
        Save.RequestWrite();
        Event_manager.addReward_event?.Invoke(kind, s.shop_free_count, 0);
    }

    /// <summary>Takes the free tickets: their 8-hour countdown starts and 20 tickets are granted.</summary>
    public void Add_Free_ticket()
    {
        var s = Record;
        if (s.shop_free_ticket_add || !PurchaseLock.TryTake())
        {
            return;
        }
        _ticketDateTime = Renew(ref s.dateTime_shop_free_ticket, ShopOffers.FreeTicketsPeriod);
        s.shop_free_ticket_add = true;
        OpenShop();
        Check_free();
        Save.rewardNoAds = true;
        Save.RequestWrite();
        Event_manager.addReward_event?.Invoke(Type_Reward.tickets, ShopOffers.FreeTickets, 0);
    }

    /// <summary>
    /// Buys a priced offer. An offer the reward panel cannot show is never sold; a short purse is told so and
    /// nothing changes; a tap within a second of the last payment is ignored.
    /// </summary>
    public void Buy(ShopOffer offer)
    {
        if (!offer.CanPresent)
        {
            return;
        }
        if (!Balances.CanPay(offer.Currency, offer.Price))
        {
            Event_manager.info_event?.Invoke(LocalizationHandler.Get(offer.ShortKey));
            return;
        }
        if (!PurchaseLock.TryTake() || !Balances.TrySpend(offer.Currency, offer.Price))
        {
            return;
        }
        Grant(offer.Kind, offer.Value, offer.AsList);
        Marks();
    }

    /// <summary>
    /// Buys a ticket pack while packs are left; the last pack of a refill starts the wait for the next five.
    /// </summary>
    public void Buy_ticket()
    {
        var s = Record;
        if (s.buy_ticket_n <= 0)
        {
            return;
        }
        if (!Balances.CanPay(Currency.Gems, ShopOffers.TicketPackPrice))
        {
            Event_manager.info_event?.Invoke(LocalizationHandler.Get("Info.NoCristal"));
            return;
        }
        if (!PurchaseLock.TryTake() || !Balances.TrySpend(Currency.Gems, ShopOffers.TicketPackPrice))
        {
            return;
        }
        s.buy_ticket_n -= 1;
        if (s.buy_ticket_n <= 0)
        {
            s.buy_ticket_n = 0;
            _buyTicketDateTime = Renew(ref s.dateTime_buyTicket, ShopOffers.TicketRefill);
        }
        ShowTicketPacks();
        Save.RequestWrite();
        Event_manager.addReward_event?.Invoke(Type_Reward.tickets, ShopOffers.TicketPackTickets, 0);
        Marks();
    }

    /// <summary>Buys the club skin on offer; without the tokens the club screen opens instead.</summary>
    public void BuyClubSkin()
    {
        switch (ClubSkins.Buy())
        {
            case ClubSkinBuy.ShortOfTokens:
                // The club is where tokens are earned; until its screen is built, the player is told instead.
                var registry = ScreenRegistry.Current;
                if (registry.Contains(ClubScreen) && registry[ClubScreen].Open != null)
                {
                    ScreenRegistry.Open(ClubScreen);
                }
                else
                {
                    Event_manager.info_event?.Invoke(LocalizationHandler.Get("Info.NoToken"));
                }
                break;
            case ClubSkinBuy.NoHero:
                Event_manager.info_event?.Invoke(LocalizationHandler.Get("Info.NoHero"));
                break;
            case ClubSkinBuy.Bought or ClubSkinBuy.AlreadyOwned:
                Save.RequestWrite();
                ShowClubSkin();
                Marks();
                break;
        }
    }

    /// <summary>The three zombie boxes given once.</summary>
    public void FreeZombieBox()
    {
        var s = Record;
        if (s.freeZombieBox || !RewardCards.CanPresent(Type_Reward.zombieChest))
        {
            return;
        }
        s.freeZombieBox = true;
        freeZombieBox?.SetActive(false);
        ArrangeRows();
        Save.RequestWrite();
        Grant(Type_Reward.zombieChest, ShopOffers.FreeZombieBoxes, asList: true);
    }

    /// <summary>Free icon <paramref name="n"/> (0–3), once.</summary>
    public void AddIcon(int n)
    {
        if (n < 0 || n >= FreeIcons || IconOwned(n))
        {
            return;
        }
        var icons = Record.openFreeIcon ??= [];
        var slot = StaticData.freeIconShop + n;
        while (icons.Count <= slot)
        {
            icons.Add(false);
        }
        icons[slot] = true;
        ShowIcons();
        Save.RequestWrite();
        Event_manager.addReward_event?.Invoke(Type_Reward.icon, n, 0);
    }

    /// <summary>True when the shop's icon n is owned.</summary>
    public static bool IconOwned(int n)
    {
        var icons = Record.openFreeIcon;
        var slot = StaticData.freeIconShop + n;
        return icons != null && slot < icons.Count && icons[slot];
    }

    /// <summary>A list grant gives <paramref name="value"/> rewards of the kind in a row; a single one carries the value.</summary>
    private static void Grant(Type_Reward kind, int value, bool asList)
    {
        if (asList)
        {
            Event_manager.addListReward_event?.Invoke([new AddRewardInfo(kind, 0, 0, value)]);
        }
        else
        {
            Event_manager.addReward_event?.Invoke(kind, value, 0);
        }
    }
}
