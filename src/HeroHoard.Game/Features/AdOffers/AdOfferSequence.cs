using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AdOffers;

/// <summary>One after-match offer: what it pays for a watched video.</summary>
public readonly record struct AdOffer(Type_Reward Kind, int Amount)
{
    /// <summary>Gems that come with a box offer.</summary>
    public const int BoxGems = 300;

    /// <summary>The rewards the offer pays, as the reward pipeline takes them.</summary>
    public List<AddRewardInfo> Rewards() => Kind switch
    {
        Type_Reward.egg => [new(Type_Reward.egg, 0, count: Amount)],
        Type_Reward.chest => [new(Type_Reward.chest, Amount, 1), new(Type_Reward.cristal, BoxGems, 1)],
        _ => [new(Kind, Amount, 1)],
    };

    /// <summary>Offered only when the reward panel can present all it pays.</summary>
    public bool Offered => Rewards().TrueForAll(r => RewardCards.CanPresent(r.typeReward));
}

/// <summary>
/// The twenty after-match offers in the order they come, one per offer shown. The sequence lives only while the
/// game runs: every start begins again with the first.
/// </summary>
public sealed class AdOfferSequence
{
    public static IReadOnlyList<AdOffer> Offers { get; } =
    [
        new(Type_Reward.cristal, 200), new(Type_Reward.cristal, 400), new(Type_Reward.chest, 3), new(Type_Reward.egg, 5),
        new(Type_Reward.cristal, 800), new(Type_Reward.chest, 3), new(Type_Reward.egg, 5), new(Type_Reward.cristal, 1000),
        new(Type_Reward.chest, 3), new(Type_Reward.egg, 5), new(Type_Reward.cristal, 1000), new(Type_Reward.chest, 3),
        new(Type_Reward.egg, 5), new(Type_Reward.cristal, 1000), new(Type_Reward.chest, 3), new(Type_Reward.egg, 5),
        new(Type_Reward.cristal, 1000), new(Type_Reward.chest, 3), new(Type_Reward.egg, 5), new(Type_Reward.cristal, 1000),
    ];

    /// <summary>The index of the next offer to show, 0–20 (20: none left).</summary>
    public int rewardId;

    /// <summary>The offer on show (or last shown), by its index.</summary>
    public int Current { get; private set; } = -1;

    /// <summary>
    /// Takes the next offer the game can present, skipping those it cannot (so a kind without its card never
    /// takes a video); null when none is left.
    /// </summary>
    public AdOffer? Take()
    {
        while (rewardId < Offers.Count)
        {
            var index = rewardId++;
            if (Offers[index].Offered)
            {
                Current = index;
                return Offers[index];
            }
        }
        return null;
    }

    /// <summary>Some offer the game can present is still ahead.</summary>
    public bool Remaining => Offers.Skip(rewardId).Any(o => o.Offered);
}
