using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Zododidi;

/// <summary>
/// The reward panel's card of the club's last milestone: the three skins of the club's hero side by side, with a
/// button under each skin that can still be given. The chosen skin is paid on the tap and shown next by the panel.
/// With no skin left to give, the card pays gems instead and hands back at once, so the queue goes on.
/// </summary>
public sealed class ZododidiSkinReward : Behaviour, IRewardCard
{
    /// <summary>Seconds the buttons ignore taps after the card opens, so a tap meant for the panel picks nothing.</summary>
    public const float LockSeconds = 0.5f;

    public Node? panel;

    /// <summary>Per choice: its button, and the mark shown instead when the skin cannot be given.</summary>
    public Node[] buttons = [];
    public Node[] owned = [];

    /// <summary>The buttons do nothing yet.</summary>
    public bool timer;

    private IRewardStage? _stage;
    private DelayedCall? _unlock;

    protected override void Awake()
    {
        RewardCards.Register(Type_Reward.zododidiSkin, this);
        Listen(Save.Quitting, SettleChoice);
    }

    public void Open(IRewardStage stage, int value, int addValue)
    {
        var offered = ZododidiSkins.Offered();
        if (offered.Count == 0)
        {
            // Nothing to choose from: a choice with no button would hold the queue forever.
            stage.Pay([ZododidiSkins.Substitute]);
            stage.CloseAddReward();
            return;
        }
        _stage = stage;
        for (var n = 0; n < ZododidiSkins.skinID.Length; n++)
        {
            var can = offered.Contains(n);
            if (n < buttons.Length)
            {
                buttons[n].SetActive(can);
            }
            if (n < owned.Length)
            {
                owned[n].SetActive(!can);
            }
        }
        timer = true;
        _unlock?.Cancel();
        _unlock = Invoke(LockSeconds, () => timer = false);
        panel?.SetActive(true);
    }

    /// <summary>The player took choice n (0–2): the card closes and the skin is given through the panel.</summary>
    public void ChoseSkin(int n)
    {
        if (timer || _stage == null || n < 0 || n >= ZododidiSkins.skinID.Length || !ZododidiSkins.CanGive(ZododidiSkins.skinID[n]))
        {
            return;
        }
        var stage = _stage;
        Close();
        stage.Pay([ZododidiSkins.Reward(n)]);
        stage.CloseAddReward();
    }

    public void Close()
    {
        _stage = null;
        _unlock?.Cancel();
        timer = false;
        panel?.SetActive(false);
    }

    /// <summary>
    /// The game closes with the choice still open. The milestone is claimed already, so the choice pays now what a
    /// choice never shown pays, before the record's last write.
    /// </summary>
    private void SettleChoice()
    {
        if (_stage is not { } stage)
        {
            return;
        }
        Close();
        stage.Pay(Unshown(0, 0));
    }

    /// <summary>Never shown (the game closed first): the first skin that can be given, else the gems.</summary>
    public List<AddRewardInfo> Unshown(int value, int addValue)
    {
        var offered = ZododidiSkins.Offered();
        return [offered.Count > 0 ? ZododidiSkins.Reward(offered[0]) : ZododidiSkins.Substitute];
    }
}
