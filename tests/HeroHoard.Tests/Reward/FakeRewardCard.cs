using HeroHoard.Game.Core;

namespace HeroHoard.Tests;

/// <summary>A reward card of its own that only remembers how it was opened and closed, and hands back when told.</summary>
internal sealed class FakeRewardCard : IRewardCard
{
    public List<(int Value, int AddValue)> Opened { get; } = [];

    public int Closed { get; private set; }

    public IRewardStage? Stage { get; private set; }

    /// <summary>Pays its prize on opening, as a card must: this many coins.</summary>
    public int PrizeCoins { get; init; }

    public void Open(IRewardStage stage, int value, int addValue)
    {
        Stage = stage;
        Opened.Add((value, addValue));
        Balances.Add(Currency.Coins, PrizeCoins);
    }

    public void Close() => Closed++;
}
