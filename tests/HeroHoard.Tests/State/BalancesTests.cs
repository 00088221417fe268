/*
 * Checks that each of the seven currencies lives in one field of the save record and that Balances
 * is where it changes. The tests run on a TestGame, move amounts with Add and TrySpend, and
 * compare the record's field with what Balances reports. A listener added in the constructor
 * collects the raised changes, so silent calls are checked as well as loud ones. A last test scans
 * the game's source lines for direct writes to the same fields.
 */
using System.Text.RegularExpressions;
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The balances the currency bar shows change in one place, which says so once a change.</summary>
public sealed partial class BalancesTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<Currency> _changes = [];

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts with its own empty list
    /// of changes.
    /// </summary>
    public BalancesTests() => Balances.Changed.Add(_changes.Add);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Currency.Gems, nameof(Save_json.cristals_count))]
    [InlineData(Currency.Coins, nameof(Save_json.coint_count))]
    [InlineData(Currency.Tickets, nameof(Save_json.league_ticket_count))]
    [InlineData(Currency.StarPoints, nameof(Save_json.star_count))]
    [InlineData(Currency.Seasonal, nameof(Save_json.sheetNovember2024))]
    [InlineData(Currency.VaruCash, nameof(Save_json.varuCash))]
    [InlineData(Currency.ClubTokens, nameof(Save_json.token_club))]
    public void Each_balance_is_its_field_of_the_record_and_each_change_is_heard_once(Currency currency, string field)
    {
        // Reads the record by reflection, not through Balances, so a wrong mapping from currency
        // to field shows up.
        int Field() => (int)typeof(Save_json).GetField(field)!.GetValue(Save.save)!;
        Balances.Add(currency, 50);
        Assert.Equal((50, 50), (Field(), Balances.Of(currency)));
        Assert.False(Balances.TrySpend(currency, 51));
        Assert.True(Balances.TrySpend(currency, 20));
        Balances.Add(currency, 0);
        Assert.Equal(30, Field());
        // Two entries: the gain of 50 and the spend of 20. The refused spend of 51 and the gain of
        // 0 raise nothing.
        Assert.Equal([currency, currency], _changes);
    }

    [Theory]
    [InlineData(10, 10, true, 0)]
    [InlineData(10, 11, false, 10)]
    [InlineData(10, 0, true, 10)]
    [InlineData(10, -5, false, 10)]
    public void A_price_is_taken_only_when_it_is_covered_and_never_negative(int have, int price, bool paid, int left)
    {
        Save.save.cristals_count = have;
        Assert.Equal(paid && price >= 0, Balances.CanPay(Currency.Gems, price));
        Assert.Equal(paid, Balances.TrySpend(Currency.Gems, price));
        Assert.Equal(left, Save.save.cristals_count);
        // A price of 0 is paid, yet nothing moved, so no change is raised.
        Assert.Equal(paid && price > 0 ? 1 : 0, _changes.Count);
    }

    [Fact]
    public void The_game_changes_the_bar_s_balances_only_through_the_one_place()
    {
        var found = SourceTree.GameLines("Balances.cs")
            .Where(x => DirectChange().IsMatch(x.Text))
            .Select(x => $"{x.File}:{x.Line}")
            .ToList();
        Assert.True(found.Count == 0, "Balances changed by hand: " + string.Join(", ", found));
    }

    /// <summary>
    /// Matches an assignment, a compound assignment or a step after one of the names: ".star_count
    /// += 5" is caught, while ".star_count == 5" and ".star_count =&gt;" are not, because the
    /// character after "=" is checked.
    /// </summary>
    [GeneratedRegex(@"\.(cristals_count|coint_count|league_ticket_count|star_count|sheetNovember2024|varuCash|token_club)\s*([-+*/]=|=[^=>]|\+\+|--)")]
    private static partial Regex DirectChange();
}
