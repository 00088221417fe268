using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Varu;

/// <summary>
/// The reward panel's card for Varu cash: the amount in big letters over the cash. The cash goes to the balance and
/// to the club's lifetime total as the card opens, so quitting on the card loses nothing; a tap (after a short lock,
/// so the tap that brought the card does not also end it) hands back to the panel.
/// </summary>
public sealed class VaruCashReward : Behaviour, IRewardCard
{
    /// <summary>Seconds the card ignores taps after it opens.</summary>
    public const float LockSeconds = 0.3f;

    public Node? panel;
    public Text? count_t;

    /// <summary>The amount shown.</summary>
    public int value;

    public bool locked;

    private IRewardStage? _stage;
    private DelayedCall? _unlock;

    protected override void Awake() => RewardCards.Register(Type_Reward.varuCash, this);

    /// <summary>Varu cash earned by a reward: both counters, and the club bar hears of it.</summary>
    public static void Pay(int amount)
    {
        if (amount <= 0)
        {
            return;
        }
        Balances.Add(Currency.VaruCash, amount);
        Save.save.allVaruCash = (int)Math.Min(int.MaxValue, (long)Save.save.allVaruCash + amount);
        Save.RequestWrite();
        Event_manager.addVaruCash_event.Invoke();
    }

    public void Open(IRewardStage stage, int value, int addValue)
    {
        _ = addValue;
        _stage = stage;
        this.value = value;
        Pay(value);
        if (count_t != null)
        {
            count_t.Value = "+" + value.ToString(CultureInfo.InvariantCulture);
        }
        locked = true;
        _unlock?.Cancel();
        _unlock = Invoke(LockSeconds, () => locked = false);
        panel?.SetActive(true);
    }

    public List<AddRewardInfo> Unshown(int value, int addValue)
    {
        Pay(value);
        return [];
    }

    /// <summary>A tap on the card ends its part.</summary>
    public void Click()
    {
        if (locked || _stage == null)
        {
            return;
        }
        var stage = _stage;
        Close();
        stage.CloseAddReward();
    }

    public void Close()
    {
        _stage = null;
        _unlock?.Cancel();
        locked = false;
        panel?.SetActive(false);
    }
}
