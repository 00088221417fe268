using HeroHoard.Engine;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// Base of the reward cards that present a reward of their own on the reward panel (prize drops, event
/// cards). A card shows its panel, takes clicks after its lock, and ends by handing back to the panel.
/// </summary>
public abstract class AddRewardBase : Behaviour
{
    public Add_reward? addReward;

    /// <summary>The card's own view.</summary>
    public Node? panel;

    /// <summary>How long clicks stay locked after the card opens and after each click.</summary>
    public float time = 0.5f;

    /// <summary>Clicks are locked.</summary>
    public bool timer;

    private DelayedCall? _unlock;

    private void LockFor(float seconds)
    {
        timer = true;
        _unlock?.Cancel();
        _unlock = Runtime.Scheduler.Invoke(seconds, () => timer = false);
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
        addReward?.CloseAddReward();
    }
}
