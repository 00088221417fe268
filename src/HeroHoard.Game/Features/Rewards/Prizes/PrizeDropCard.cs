using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// What the prize drops share. A drop settles everything it will give the moment it opens (the tiers its taps will
/// reach, the prize, the counters) and pays it at once, so closing the game halfway through the taps loses
/// nothing; the taps only reveal, and the prize is shown when the card hands back. One opening tap ends it: any
/// tap after that, or during the short wait before the card goes, does nothing.
/// </summary>
public abstract class PrizeDropCard : AddRewardBase, IRewardCard
{
    /// <summary>The opening tap has come; later taps do nothing.</summary>
    public bool opened;

    /// <summary>What this opening paid, shown after the card.</summary>
    public List<AddRewardInfo> paid = [];

    /// <summary>Changes with every opening and closing, so a delayed ending of an earlier opening does nothing.</summary>
    private int _opening;

    protected static PrizeData? Table => PrizeData.instance;

    protected static GameRandom Random => Runtime.Random;

    public override void Open(int value, int addValue)
    {
        _opening++;
        opened = false;
        base.Open(value, addValue);
        paid = Settle(value, addValue);
        if (paid.Count > 0)
        {
            stage?.Pay(paid);
        }
        // The counters and flags the drop moved (eggs opened, the zombie count, a mutation) are saved with the prize.
        Save.RequestWrite();
        Shown();
    }

    public override void Close()
    {
        _opening++;
        base.Close();
    }

    /// <summary>The card is up with what it settled: show its first look.</summary>
    protected abstract void Shown();

    /// <summary>Draws everything this drop gives (and moves its counters); the rewards to pay.</summary>
    protected abstract List<AddRewardInfo> Settle(int value, int addValue);

    List<AddRewardInfo> IRewardCard.Unshown(int value, int addValue) => Settle(value, addValue);

    /// <summary>The opening tap: later taps do nothing, and the card hands back after a moment.</summary>
    protected void OpenAfter(float seconds)
    {
        opened = true;
        var opening = _opening;
        Runtime.Scheduler.Invoke(seconds, () =>
        {
            if (opening == _opening)
            {
                Finish();
            }
        });
    }

    /// <summary>A prize as the drop pays it: an amount halved for the egg, a random hero as it stands.</summary>
    protected static AddRewardInfo Reward(Prize prize, bool halve) =>
        new(prize.type, halve && PrizeData.AmountKind(prize.type) ? prize.value / 2 : prize.value);
}
