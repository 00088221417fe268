using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Varu;

/// <summary>
/// The Varu club: a bar of lifetime Varu cash out of 40000 with five milestones on it. The milestone reached is
/// claimed with the claim button; after the fifth, the reset button starts the count again.
/// </summary>
public sealed class VaruClub : Panel
{
    /// <summary>Raised when the club opens; the frame shows the gems and Varu cash on it.</summary>
    public static Signal Opened { get; } = new();

    public Slider? slider;
    public Text? progress_t;
    public Text? total_t;
    public Node? claim;
    public Node? reset;

    /// <summary>Per milestone: its claimed mark, its ready glow and its reward's picture and number.</summary>
    public Node[] claimed = [];
    public Node[] ready = [];
    public Image[] rewardImage = [];
    public Text[] reward_t = [];

    protected override void Awake()
    {
        Listen(Event_manager.close_addReward_event, ShowIfShown);
        Listen(Event_manager.addVaruCash_event, ShowIfShown);
    }

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        Show();
        Opened.Invoke();
    }

    private void ShowIfShown()
    {
        if (IsShown)
        {
            Show();
        }
    }

    public void Show()
    {
        var total = Save.save.allVaruCash;
        if (slider != null)
        {
            slider.Min = 0;
            slider.Max = VaruClubRules.Goal;
            slider.Value = Math.Min(total, VaruClubRules.Goal);
        }
        if (progress_t != null)
        {
            progress_t.Value = VaruLook.Num(total) + " / " + VaruLook.Num(VaruClubRules.Goal);
        }
        if (total_t != null)
        {
            total_t.Value = VaruLook.Num(total);
        }
        var done = VaruClubRules.Claimed;
        var claimable = VaruClubRules.Claimable;
        for (var i = 0; i < claimed.Length; i++)
        {
            claimed[i].SetActive(i < done);
            ready[i].SetActive(i == claimable);
            var reward = VaruClubRules.Reward(i);
            rewardImage[i].Sprite = reward.typeReward == Type_Reward.skin ? VaruLook.Sprite(reward) : SpriteKeys.Gems;
            reward_t[i].Value = reward.typeReward == Type_Reward.skin ? LocalizationHandler.Get("Varu.Skin") : VaruLook.Num(reward.value);
        }
        claim?.SetActive(!VaruClubRules.AllClaimed);
        reset?.SetActive(VaruClubRules.AllClaimed);
    }

    public void AddReward()
    {
        VaruClubRules.Claim();
        Show();
    }

    public void ResetProgress()
    {
        VaruClubRules.Reset();
        Show();
    }
}
