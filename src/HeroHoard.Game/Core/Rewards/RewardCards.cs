namespace HeroHoard.Game.Core;

/// <summary>How a reward card of its own hands back to the reward panel it plays on.</summary>
public interface IRewardStage
{
    /// <summary>The card's part is over: the panel goes on with the next reward of its queue.</summary>
    void CloseAddReward();

    /// <summary>The card goes on with rewards of its own, shown before what is left of the current list.</summary>
    void AddListReward(List<AddRewardInfo> list);

    /// <summary>
    /// Pays rewards into the record now (so closing the game mid-card loses nothing); the panel shows them when the
    /// card hands back with <see cref="CloseAddReward"/>, before the next reward of its queue.
    /// </summary>
    void Pay(List<AddRewardInfo> list);
}

/// <summary>
/// A card that presents one reward kind itself (a prize drop, an egg, an event card). Its prize is paid when it
/// opens or on its own clicks, never by a later tap on the panel behind it.
/// </summary>
public interface IRewardCard
{
    /// <summary>Shows the card for one reward; the stage is where it hands back when it is done.</summary>
    void Open(IRewardStage stage, int value, int addValue);

    /// <summary>The panel let go of the card (a newer reward took the stage): hide, pay nothing more.</summary>
    void Close();

    /// <summary>
    /// What one reward of the card pays when the game closes before the card could be shown (it waited for an
    /// interstitial or behind another reward). Whatever it settles (a counter, a drawn prize) is settled here.
    /// </summary>
    List<AddRewardInfo> Unshown(int value, int addValue) => [];
}

/// <summary>
/// The one table of reward cards of their own, by the reward kind each presents. Any feature may ask whether a
/// kind can be presented before it takes a price for it; the cards register themselves when they wake.
/// </summary>
public static class RewardCards
{
    private static readonly Dictionary<Type_Reward, IRewardCard> _cards = [];

    /// <summary>Kinds that only a card of their own can present; every other kind the reward panel shows itself.</summary>
    public static bool NeedsCard(Type_Reward kind) => kind is Type_Reward.luckyPrize or Type_Reward.egg or Type_Reward.mutation
        or Type_Reward.zododidiSkin or Type_Reward.varuCash or Type_Reward.rukusMil or Type_Reward.zombieChest
        or Type_Reward.angelPrize or Type_Reward.demonPrize or Type_Reward.angelCard or Type_Reward.demonCard;

    /// <summary>True when a reward of this kind would show something: a kind the panel knows, and its card if it needs one.</summary>
    public static bool CanPresent(Type_Reward kind) => Enum.IsDefined(kind) && (!NeedsCard(kind) || _cards.ContainsKey(kind));

    /// <summary>The card of a kind, when one has registered.</summary>
    public static bool TryGet(Type_Reward kind, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out IRewardCard? card) =>
        _cards.TryGetValue(kind, out card);

    /// <summary>Makes a card the presenter of a kind (a later card of the same kind replaces it) until the run ends.</summary>
    public static void Register(Type_Reward kind, IRewardCard card)
    {
        ArgumentNullException.ThrowIfNull(card);
        if (!NeedsCard(kind))
        {
            throw new ArgumentException($"the reward panel presents {kind} itself", nameof(kind));
        }
        _cards[kind] = card;
        // A new run of the game (the test host starts many) begins without the cards of the last one.
        Singletons.Track(_cards.Clear);
    }

    /// <summary>Removes a card from the kind it presents, if it is still the one registered.</summary>
    public static void Unregister(Type_Reward kind, IRewardCard card)
    {
        if (_cards.TryGetValue(kind, out var registered) && ReferenceEquals(registered, card))
        {
            _cards.Remove(kind);
        }
    }
}
