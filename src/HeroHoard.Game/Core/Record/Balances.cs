using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>The balances the currency bar shows.</summary>
public enum Currency
{
    Gems,
    Coins,
    Tickets,
    StarPoints,
    Seasonal,
    VaruCash,
    ClubTokens,
}

/// <summary>
/// The one way to change a balance the currency bar shows: the record's field changes and
/// <see cref="Changed"/> is raised once, so whatever shows a balance refreshes from here and nowhere else.
/// </summary>
public static class Balances
{
    /// <summary>Raised once after every change of a balance.</summary>
    public static Signal<Currency> Changed { get; } = new();

    public static int Of(Currency currency) => Field(currency);

    /// <summary>Drops every handler of <see cref="Changed"/>; only the reset between runs calls it.</summary>
    public static void Reset() => Changed.Clear();

    /// <summary>Adds to a balance (a negative amount takes away).</summary>
    public static void Add(Currency currency, int amount)
    {
        if (amount == 0)
        {
            return;
        }
        ref var field = ref Field(currency);
        field += amount;
        Changed.Invoke(currency);
    }

    /// <summary>Takes a price from a balance if it covers it; false, and nothing changes, when it does not.</summary>
    public static bool TrySpend(Currency currency, int price)
    {
        ref var field = ref Field(currency);
        if (price < 0 || field < price)
        {
            return false;
        }
        if (price > 0)
        {
            field -= price;
            Changed.Invoke(currency);
        }
        return true;
    }

    /// <summary>True when the balance covers the price.</summary>
    public static bool CanPay(Currency currency, int price) => price >= 0 && Field(currency) >= price;

    private static ref int Field(Currency currency)
    {
        var s = Save.save;
        switch (currency)
        {
            case Currency.Gems:
                return ref s.cristals_count;
            case Currency.Coins:
                return ref s.coint_count;
            case Currency.Tickets:
                return ref s.league_ticket_count;
            case Currency.StarPoints:
                return ref s.star_count;
            case Currency.Seasonal:
                return ref s.sheetNovember2024;
            case Currency.VaruCash:
                return ref s.varuCash;
            case Currency.ClubTokens:
                return ref s.token_club;
            default:
                throw new ArgumentOutOfRangeException(nameof(currency), currency, null);
        }
    }
}
