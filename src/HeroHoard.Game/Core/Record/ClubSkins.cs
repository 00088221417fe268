namespace HeroHoard.Game.Core;

/// <summary>What a try to buy the club skin on offer came to.</summary>
public enum ClubSkinBuy
{
    /// <summary>Both skins are owned: nothing is on offer.</summary>
    SoldOut,

    /// <summary>Fewer club tokens than the price: the club screen should open.</summary>
    ShortOfTokens,

    /// <summary>The skin's hero is not owned.</summary>
    NoHero,

    /// <summary>The lock of paid actions was held: the tap counts for nothing.</summary>
    Locked,

    /// <summary>The player already had the skin on offer: it is marked bought, for nothing, and the other one offered.</summary>
    AlreadyOwned,

    Bought,
}

/// <summary>
/// The club skin that the shop and the club's own shop both sell: two skins in turn, a week each, until both are
/// owned. Everything is read from the record on every use, so the two shops can never disagree.
/// </summary>
public static class ClubSkins
{
    /// <summary>The price of either skin, in club tokens.</summary>
    public const int Price = 2500;

    /// <summary>The value of <c>skin_club_n</c> once both skins are owned.</summary>
    public const int SoldOut = 2;

    /// <summary>How long one skin stays on offer.</summary>
    public static readonly TimeSpan Period = TimeSpan.FromDays(7);

    private static readonly (int Hero, int Skin)[] _offers = [(6, 8), (46, 4)];

    /// <summary>The offer shown: 0 or 1, or <see cref="SoldOut"/>.</summary>
    public static int OnOffer => Save.save.skin_club_n is 0 or 1 ? Save.save.skin_club_n : SoldOut;

    public static bool IsSoldOut => OnOffer == SoldOut;

    /// <summary>The hero and skin of offer 0 or 1.</summary>
    public static (int Hero, int Skin) Offer(int n) => _offers[Math.Clamp(n, 0, _offers.Length - 1)];

    /// <summary>The localisation key of an offer's name.</summary>
    public static string NameKey(int n)
    {
        var (hero, skin) = Offer(n);
        return FormattableString.Invariant($"Hero.SkinName_{hero}_{skin}");
    }

    public static bool Bought(int n) => n >= 0 && n < Save.save.buy_club_skin.Length && Save.save.buy_club_skin[n];

    /// <summary>When the offer changes; a week from now at most, whatever the clock did since.</summary>
    public static DateTime Deadline => GlobalTime.Deadline(Save.save.dateTime_club_skin, Period);

    /// <summary>A record without a rotation date (a new game) rotates once, which also starts the week.</summary>
    public static void Start()
    {
        if (!GlobalTime.CheckValidTime(Save.save.dateTime_club_skin))
        {
            Rotate();
        }
    }

    /// <summary>Rotates when the week is over; true when it did. Nothing rotates once both are owned.</summary>
    public static bool RotateIfDue()
    {
        if (IsSoldOut || GlobalTime.CheckTime(Deadline) > TimeSpan.Zero)
        {
            return false;
        }
        Rotate();
        return true;
    }

    /// <summary>A new week and the other skin.</summary>
    public static void Rotate()
    {
        Save.save.dateTime_club_skin = GlobalTime.NewTimerDateTimeString(0, 0, (float)Period.TotalDays);
        Advance();
    }

    /// <summary>Moves to the other skin, past one already owned; with both owned the offer is sold out.</summary>
    public static void Advance()
    {
        var s = Save.save;
        if (Bought(0) && Bought(1))
        {
            s.skin_club_n = SoldOut;
            return;
        }
        s.skin_club_n = OnOffer == 0 ? 1 : 0;
        if (Bought(s.skin_club_n))
        {
            s.skin_club_n = 1 - s.skin_club_n;
        }
    }

    /// <summary>
    /// Buys the skin on offer: the tokens are taken, the skin is marked bought, granted and the other one offered.
    /// A skin the player already has (won elsewhere) is marked bought without charging. A refusal changes nothing.
    /// </summary>
    public static ClubSkinBuy Buy()
    {
        if (IsSoldOut)
        {
            return ClubSkinBuy.SoldOut;
        }
        var n = OnOffer;
        var (hero, skin) = Offer(n);
        if (AddHeroHelper.CheckAddHeroSkin(hero, skin))
        {
            if (n < Save.save.buy_club_skin.Length)
            {
                Save.save.buy_club_skin[n] = true;
            }
            Advance();
            Save.RequestWrite();
            return ClubSkinBuy.AlreadyOwned;
        }
        if (!Balances.CanPay(Currency.ClubTokens, Price))
        {
            return ClubSkinBuy.ShortOfTokens;
        }
        if (!AddHeroHelper.CheckAddHeroSkin(hero, 0))
        {
            return ClubSkinBuy.NoHero;
        }
        if (!PurchaseLock.TryTake())
        {
            return ClubSkinBuy.Locked;
        }
        if (!Balances.TrySpend(Currency.ClubTokens, Price))
        {
            return ClubSkinBuy.ShortOfTokens;
        }
        if (n < Save.save.buy_club_skin.Length)
        {
            Save.save.buy_club_skin[n] = true;
        }
        Event_manager.addReward_event?.Invoke(Type_Reward.skin, hero, skin);
        Advance();
        return ClubSkinBuy.Bought;
    }
}
