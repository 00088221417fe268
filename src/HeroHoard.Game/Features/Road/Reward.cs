using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Road;

/// <summary>
/// One cell of the trophy road: the threshold, the reward's picture and caption, its progress bar and the
/// claimed, claimable and locked looks. Its place among its siblings is its position in the stage.
/// </summary>
public sealed class Reward : Behaviour
{
    /// <summary>Holds the row's progress (total − start out of threshold − start).</summary>
    public Slider? slider;

    /// <summary>The road segment that draws the row's progress upward.</summary>
    public Image? slider_fill;

    public Text? booty_t;
    public Text? reward_t;
    public Image? reward_i;

    /// <summary>The claimed look (the tick and the dimmed card).</summary>
    public Node? reward_ok;
    public Node? reward_ok_2;

    /// <summary>The unclaimed look.</summary>
    public Node? reward_no_ok;

    /// <summary>Inside the unclaimed look: the claim button, shown while the row can be claimed.</summary>
    public Node? reward_claim;

    /// <summary>Inside the unclaimed look: the lock, shown while the row is out of reach.</summary>
    public Node? reward_lock;

    /// <summary>The threshold's road stop, lit once reached.</summary>
    public Image? booty_i;

    public Rgba reachedStop = Theme.Gold;
    public Rgba lockedStop = Theme.PanelFillDark;

    /// <summary>The reward card, brighter once its row is reached.</summary>
    public Image? card;
    public Rgba reachedCard = Theme.PanelFill;
    public Rgba lockedCard = Theme.PanelFillDark;

    public int stage;

    public int idReward;
    public Reward_Excel? reward_Excel;
    public Type_Reward type_reward;

    /// <summary>The row can be claimed: seen reached by this cell and not yet claimed.</summary>
    public bool active;

    /// <summary>
    /// This cell has seen the total at its threshold. A match lost afterwards does not take the claim away:
    /// a row seen reached stays claimable for as long as the cell lives.
    /// </summary>
    public bool seenReached;

    private bool _setUp;

    protected override void Awake()
    {
        Listen(Event_manager.newLocalization_event, Caption);
    }

    protected override void OnEnable()
    {
        SetUp();
    }

    /// <summary>Reads the cell's row the first time, then shows the caption and the current state.</summary>
    public void SetUp()
    {
        if (!_setUp)
        {
            _setUp = true;
            idReward = Node.GetSiblingIndex();
            reward_Excel = TrophyRoad.Row(stage, idReward);
            type_reward = Reward_Excel_List.Kind(reward_Excel.reward_type) ?? Type_Reward.coins;
            if (booty_t != null)
            {
                booty_t.Value = reward_Excel.booty_count.ToString(CultureInfo.InvariantCulture);
            }
            if (slider != null)
            {
                slider.Min = 0;
                slider.Max = reward_Excel.booty_count - reward_Excel.booty_count_prev;
            }
            if (reward_i != null)
            {
                reward_i.Sprite = TrophyRoad.Picture(reward_Excel);
            }
        }
        Caption();
        Check_Reward();
    }

    private void Caption()
    {
        if (reward_t != null && reward_Excel != null)
        {
            reward_t.Value = TrophyRoad.Caption(reward_Excel, type_reward);
        }
    }

    /// <summary>Shows the row's progress and look from the current total and the saved claim.</summary>
    public void Check_Reward()
    {
        if (reward_Excel == null)
        {
            return;
        }
        var total = TrophyRoad.Total;
        if (slider != null)
        {
            slider.Value = total - reward_Excel.booty_count_prev;
            if (slider_fill != null)
            {
                slider_fill.FillAmount = slider.Normalized;
            }
        }
        seenReached |= TrophyRoad.IsReached(reward_Excel);
        var reached = seenReached;
        var claimed = TrophyRoad.IsClaimed(stage, idReward);
        active = reached && !claimed;
        if (booty_i != null)
        {
            booty_i.Tint = reached ? reachedStop : lockedStop;
        }
        if (card != null)
        {
            card.Tint = reached ? reachedCard : lockedCard;
        }
        reward_ok?.SetActive(reached && claimed);
        reward_ok_2?.SetActive(reached && claimed);
        reward_no_ok?.SetActive(!(reached && claimed));
        reward_claim?.SetActive(active);
        reward_lock?.SetActive(!reached);
    }

    /// <summary>The claim button: grants the row's reward once, when reached (a skin needs its hero).</summary>
    public void Add_reward()
    {
        if (reward_Excel == null || TrophyRoad.IsClaimed(stage, idReward))
        {
            return;
        }
        Check_Reward();
        if (!active)
        {
            Event_manager.info_event?.Invoke(LocalizationHandler.Get("Info.NoBooty"));
            return;
        }
        var extra = 0;
        if (type_reward == Type_Reward.skin)
        {
            if (!AddHeroHelper.CheckAddHeroSkin(reward_Excel.reward_count, 0))
            {
                Event_manager.info_event?.Invoke(LocalizationHandler.Get("Info.NoHero"));
                return;
            }
            extra = TrophyRoad.SkinGiven;
        }
        if (!PurchaseLock.TryTake())
        {
            return;
        }
        TrophyRoad.MarkClaimed(stage, idReward);
        Check_Reward();
        Event_manager.addReward_event?.Invoke(type_reward, reward_Excel.reward_count, extra);
    }
}
