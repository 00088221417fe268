using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.SpecialOffer;

/// <summary>What a tap on the offer's price did.</summary>
public enum OfferPurchase
{
    Bought,
    AlreadyBought,
    ShortOfSnowflakes,

    /// <summary>Another payment went through less than a second ago; nothing changed.</summary>
    Locked,
}

/// <summary>What a tap on a calendar day did.</summary>
public enum OfferCollect
{
    Collected,
    NotOpen,
    AlreadyCollected,
}

/// <summary>
/// The rules of the special offer, on the record: hero 84 for the seasonal currency (gems instead when the hero is
/// already owned), bought once; then seven gift days, the first open at the purchase and one more each day after,
/// collected in any order; and the five-day countdown that renews itself whether or not the offer was bought.
/// </summary>
public static class SpecialOffer
{
    public const int HeroId = AddHeroHelper.OfferHero;
    public const int Price = 80000;
    public const Currency PriceCurrency = Currency.Seasonal;

    /// <summary>The gems the purchase gives instead of a hero the player already has.</summary>
    public const int OwnedHeroGems = 3000;

    /// <summary>The gems a skin day gives instead of a skin that cannot be given.</summary>
    public const int NoHeroReward = 3000;

    /// <summary>The skin of the offer's hero that one of the days gives.</summary>
    public const int Skin = 4;

    public const int Days = 7;

    public static readonly TimeSpan Period = TimeSpan.FromDays(5);

    public static bool OwnsHero(Save_json s) => s.list_hero.Exists(h => h.id == HeroId);

    /// <summary>What the purchase gives this player: the hero, or gems when the hero is already in the collection.</summary>
    public static (Type_Reward Kind, int Value) PurchaseReward(Save_json s) =>
        OwnsHero(s) ? (Type_Reward.cristal, OwnedHeroGems) : (Type_Reward.hero, HeroId);

    /// <summary>
    /// Buys the offer: once, and only with the whole price; the payment goes under the shared purchase lock. The
    /// caller hands <see cref="PurchaseReward"/> (read before the purchase) to the reward panel.
    /// </summary>
    public static OfferPurchase Buy(Save_json s)
    {
        if (s.specialOffer)
        {
            return OfferPurchase.AlreadyBought;
        }
        if (!Balances.CanPay(PriceCurrency, Price))
        {
            return OfferPurchase.ShortOfSnowflakes;
        }
        if (!PurchaseLock.TryTake())
        {
            return OfferPurchase.Locked;
        }
        if (!Balances.TrySpend(PriceCurrency, Price))
        {
            return OfferPurchase.ShortOfSnowflakes;
        }
        s.specialOffer = true;
        s.dateTimeBuySpecialOffer = GlobalTime.Format(GlobalTime.Now);
        Array.Fill(s.specialOfferAddReward, false);
        return OfferPurchase.Bought;
    }

    /// <summary>
    /// The moment day <paramref name="id"/> (0–6) opens: the purchase plus that many days. A purchase moment ahead of
    /// now can only come from a clock set back; it counts from now, so no day waits longer than its own count.
    /// </summary>
    public static DateTime OpensAt(Save_json s, int id)
    {
        var bought = GlobalTime.ToDateTime(s.dateTimeBuySpecialOffer);
        var now = GlobalTime.Now;
        return (bought > now ? now : bought).AddDays(id);
    }

    public static bool IsOpen(Save_json s, int id) =>
        s.specialOffer && id >= 0 && id < s.specialOfferAddReward.Length && GlobalTime.CheckTime(OpensAt(s, id)) <= TimeSpan.Zero;

    public static bool Collected(Save_json s, int id) => id >= 0 && id < s.specialOfferAddReward.Length && s.specialOfferAddReward[id];

    /// <summary>Every day collected (collecting the last day alone is not enough).</summary>
    public static bool Completed(Save_json s) => s.specialOffer && Array.TrueForAll(s.specialOfferAddReward, c => c);

    /// <summary>The reward a day pays this player: a skin whose hero is missing, or that is owned already, becomes gems.</summary>
    public static OfferReward Adjust(Save_json s, OfferReward reward, int gems = NoHeroReward)
    {
        if (reward.Kind != Type_Reward.skin)
        {
            return reward;
        }
        var hero = s.list_hero.Find(h => h.id == reward.Value);
        return hero == null || (hero.skin_open?.Contains(reward.Extra) ?? false)
            ? new OfferReward(Type_Reward.cristal, gems, 0)
            : reward;
    }

    /// <summary>Collects an open, uncollected day: its flag is set and what it pays is returned in <paramref name="paid"/>.</summary>
    public static OfferCollect Collect(Save_json s, int id, OfferReward reward, int gems, out OfferReward paid)
    {
        paid = reward;
        if (!IsOpen(s, id))
        {
            return OfferCollect.NotOpen;
        }
        if (Collected(s, id))
        {
            return OfferCollect.AlreadyCollected;
        }
        paid = Adjust(s, reward, gems);
        s.specialOfferAddReward[id] = true;
        return OfferCollect.Collected;
    }

    /// <summary>The day the shop tile names: 1 before the purchase (the purchase is day 1), then the first uncollected day, 2–8.</summary>
    public static int DayNumber(Save_json s)
    {
        if (!s.specialOffer)
        {
            return 1;
        }
        var first = Array.IndexOf(s.specialOfferAddReward, false);
        return (first < 0 ? Days - 1 : first) + 2;
    }

    /// <summary>Starts a new five-day countdown when none runs or the last one ran out; true when it did.</summary>
    public static bool Renew(Save_json s)
    {
        if (GlobalTime.CheckValidTime(s.dateTimeSpecialOffer) && GlobalTime.CheckTime(s.dateTimeSpecialOffer) >= TimeSpan.Zero)
        {
            return false;
        }
        s.dateTimeSpecialOffer = GlobalTime.Format(GlobalTime.Now + Period);
        return true;
    }

    /// <summary>The end of the running countdown (never further than five days ahead, whatever the clock did).</summary>
    public static DateTime Deadline(Save_json s) => GlobalTime.Deadline(s.dateTimeSpecialOffer, Period);
}
