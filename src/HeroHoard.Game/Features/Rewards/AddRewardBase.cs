using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// Base of the reward cards that present a reward of their own on the reward panel (prize drops, event
/// cards). A card registers for its kinds when it wakes, shows its panel, takes clicks after its lock, pays its
/// prize when it opens or on its own clicks, and ends by handing back to the panel.
/// </summary>
public abstract class AddRewardBase : Behaviour, IRewardCard
{
    /// <summary>Where the card hands back; set each time it opens.</summary>
    public IRewardStage? stage;

    /// <summary>The reward kinds this card presents.</summary>
    public Type_Reward[] kinds = [];

    /// <summary>The card's own view.</summary>
    public Node? panel;

    /// <summary>How long clicks stay locked after the card opens and after each click.</summary>
    public float time = 0.5f;

    /// <summary>Clicks are locked.</summary>
    public bool timer;

    private DelayedCall? _unlock;

    protected override void Awake()
    {
        foreach (var kind in kinds)
        {
            RewardCards.Register(kind, this);
        }
    }

    private void LockFor(float seconds)
    {
        timer = true;
        _unlock?.Cancel();
        _unlock = Runtime.Scheduler.Invoke(seconds, () => timer = false);
    }

    void IRewardCard.Open(IRewardStage on, int value, int addValue)
    {
        stage = on;
        Open(value, addValue);
    }

    public virtual void Open(int value, int addValue)
    {
        LockFor(time);
        panel?.SetActive(true);
    }

    public void Click()
    {
        if (timer)
        {
            return;
        }
        LockFor(time);
        ClickActive();
    }

    public virtual void ClickActive()
    {
    }

    public virtual void AddReward() => Close();

    public virtual void Close() => panel?.SetActive(false);

    /// <summary>Ends this card's part and lets the reward panel go on.</summary>
    protected void Finish()
    {
        Close();
        stage?.CloseAddReward();
    }
}
