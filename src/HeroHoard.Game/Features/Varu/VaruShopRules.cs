using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Varu;

/// <summary>What a tap on an offer or on the free slot did.</summary>
public enum VaruTap
{
    /// <summary>Nothing to do: bought already, taken already, or its rewards cannot be presented yet.</summary>
    Nothing,
    Revealed,
    NoCash,
    Bought,
    Taken,
}

/// <summary>
/// The Varu shop's rules on the record, apart from its screens: five offers renewed every two days (the record is
/// written at once when they are), reveals, purchases and the free RukusMil slot. Every view reads an offer through
/// <see cref="Slot"/>, so a broken saved offer is made again before anything shows or sells it.
/// </summary>
public static class VaruShopRules
{
    public const int Slots = 5;

    public static readonly TimeSpan Period = TimeSpan.FromDays(2);

    private static Save_json Record => Save.save;

    /// <summary>True once the shop has been shown and holds offers.</summary>
    public static bool Started => GlobalTime.CheckValidTime(Record.dateTimeShopVaru);

    /// <summary>The moment of the next renewal (a clock set back counts as two days from now at most).</summary>
    public static DateTime Deadline => GlobalTime.Deadline(Record.dateTimeShopVaru, Period);

    /// <summary>The first showing makes the offers; a later one renews them when their time is over.</summary>
    public static void Show()
    {
        if (!Started)
        {
            Refresh();
            return;
        }
        Step();
    }

    /// <summary>One tick of the renewal countdown: renews when no time is left.</summary>
    public static void Step()
    {
        if (GlobalTime.CheckTime(Deadline) <= TimeSpan.Zero)
        {
            Refresh();
        }
    }

    /// <summary>New offers in every slot, the free slot unrevealed again, the next renewal two days ahead.</summary>
    public static void Refresh()
    {
        var s = Record;
        s.addfreeShopVaru = false;
        s.newFreeShopVaru = true;
        s.dateTimeShopVaru = GlobalTime.Format(GlobalTime.Now + Period);
        s.varuShopInfo = Fitted(s.varuShopInfo);
        for (var i = 0; i < Slots; i++)
        {
            s.varuShopInfo[i] = VaruOffers.NewReward(Runtime.Random);
        }
        Event_manager.newVaruShopReward_event.Invoke();
    }

    /// <summary>The saved offer of a slot; one that fails <see cref="VaruOffers.Valid"/> is made again and saved at once.</summary>
    public static VaruShopInfo Slot(int slot)
    {
        var s = Record;
        s.varuShopInfo = Fitted(s.varuShopInfo);
        var offer = s.varuShopInfo[slot];
        if (offer != null && VaruOffers.Valid(offer))
        {
            return offer;
        }
        offer = VaruOffers.NewReward(Runtime.Random);
        s.varuShopInfo[slot] = offer;
        Event_manager.newVaruShopReward_event.Invoke();
        return offer;
    }

    private static VaruShopInfo?[] Fitted(VaruShopInfo?[]? offers)
    {
        if (offers is { Length: Slots })
        {
            return offers;
        }
        var fitted = new VaruShopInfo?[Slots];
        if (offers != null)
        {
            Array.Copy(offers, fitted, Math.Min(Slots, offers.Length));
        }
        return fitted;
    }

    /// <summary>True when the reward panel can show everything the offer pays.</summary>
    public static bool CanPresent(VaruShopInfo offer) => offer.rewards.TrueForAll(r => RewardCards.CanPresent(r.typeReward));

    /// <summary>A tap on an offer: a new one is revealed, a revealed one bought, a bought one ignored.</summary>
    public static VaruTap Click(int slot)
    {
        var offer = Slot(slot);
        if (offer.addRewad)
        {
            return VaruTap.Nothing;
        }
        if (offer.newReward)
        {
            offer.newReward = false;
            Reveal();
            return VaruTap.Revealed;
        }
        if (!CanPresent(offer))
        {
            GameLog.LogOnce("Varu shop: an offer holds a reward nothing presents yet; it is not sold");
            return VaruTap.Nothing;
        }
        if (!Balances.CanPay(Currency.VaruCash, offer.price))
        {
            Event_manager.info_event.Invoke(LocalizationHandler.Get("Info.NoVaru"));
            return VaruTap.NoCash;
        }
        Balances.TrySpend(Currency.VaruCash, offer.price);
        offer.addRewad = true;
        Save.RequestWrite();
        Event_manager.addListReward_event.Invoke(Paid(offer));
        return VaruTap.Bought;
    }

    /// <summary>
    /// What a purchase hands to the reward panel: a copy of the offer's list, so nothing the panel does reaches the
    /// saved offer. Each hypercharge row becomes a missing hypercharge of an owned hero, marked owned now; should
    /// none be left by then (one was won elsewhere since the offer was made), its price comes back instead.
    /// </summary>
    public static List<AddRewardInfo> Paid(VaruShopInfo offer)
    {
        var list = new List<AddRewardInfo>(offer.rewards.Count);
        foreach (var r in offer.rewards)
        {
            if (r.typeReward != Type_Reward.hyper)
            {
                list.Add(new AddRewardInfo(r.typeReward, r.value, r.addValue, r.count));
                continue;
            }
            var candidates = VaruOffers.HyperCandidates();
            if (candidates.Count == 0)
            {
                Balances.Add(Currency.VaruCash, VaruOffers.HyperPrice);
                continue;
            }
            var hero = candidates[Runtime.Random.RandomInt(0, candidates.Count)];
            MarkHyper(hero);
            list.Add(new AddRewardInfo(Type_Reward.hyper, hero, 0, 1));
        }
        return list;
    }

    /// <summary>Marks a hypercharge owned, as the hypercharge quest's claim does.</summary>
    private static void MarkHyper(int hero)
    {
        var flags = Record.openHyper ??= [];
        while (flags.Count <= hero)
        {
            flags.Add(false);
        }
        flags[hero] = true;
        Save.RequestWrite();
    }

    /// <summary>A tap on the free slot: reveal it, then take its RukusMil item, then nothing.</summary>
    public static VaruTap ClickFree()
    {
        var s = Record;
        if (s.newFreeShopVaru)
        {
            s.newFreeShopVaru = false;
            Reveal();
            return VaruTap.Revealed;
        }
        if (s.addfreeShopVaru || !RewardCards.CanPresent(Type_Reward.rukusMil))
        {
            return VaruTap.Nothing;
        }
        s.addfreeShopVaru = true;
        Save.RequestWrite();
        Event_manager.addReward_event.Invoke(Type_Reward.rukusMil, 0, 0);
        return VaruTap.Taken;
    }

    /// <summary>A reveal's Varu cash goes to the balance only: the club counts what was earned, not what was found.</summary>
    private static void Reveal()
    {
        Balances.Add(Currency.VaruCash, VaruOffers.addVaruCash);
        Save.RequestWrite();
        Event_manager.clickNewRewardVaruShop_event.Invoke();
    }

    /// <summary>Offers and the free slot still waiting for their reveal.</summary>
    public static int Unrevealed()
    {
        if (!Started)
        {
            return 0;
        }
        var s = Record;
        var count = s.newFreeShopVaru ? 1 : 0;
        foreach (var offer in s.varuShopInfo ?? [])
        {
            if (offer is { newReward: true, addRewad: false })
            {
                count++;
            }
        }
        return count;
    }
}
