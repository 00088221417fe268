using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mutations;

/// <summary>
/// The hypercharge quest: won matches of the overdrive mode fill a bar to 250; a full bar claims one missing
/// hypercharge, drawn at random, and starts the bar again. With every hypercharge owned the quest says so and
/// claims nothing, whatever the bar holds. It draws itself whenever it is shown.
/// </summary>
public sealed class HyperQuest : Behaviour
{
    public Slider? slider;
    public Text? count_t;

    /// <summary>The claim button; it takes taps exactly while a claim is possible.</summary>
    public Node? claimPanel;
    public Button? claimButton;
    public Node? completePanel;

    /// <summary>True when a full bar would give a hypercharge now.</summary>
    public static bool CanClaim => Hypercharges.OwnedCount < Hypercharges.Total && Save.save.hyperGame >= StaticData.rewardHyperGame;

    protected override void Awake() => Listen(Event_manager.addReward_event, OnReward);

    protected override void OnEnable() => ShowHyper();

    // A hypercharge from the shop may complete the set while the tile is up.
    private void OnReward(Type_Reward kind, int value, int addValue)
    {
        if (kind == Type_Reward.hyper)
        {
            ShowHyper();
        }
    }

    public void ShowHyper()
    {
        var games = Save.save.hyperGame;
        if (slider != null)
        {
            slider.Min = 0;
            slider.Max = StaticData.rewardHyperGame;
            slider.Value = Math.Min(games, StaticData.rewardHyperGame);
        }
        if (count_t != null)
        {
            count_t.Value = games.ToString(CultureInfo.InvariantCulture) + "/" + StaticData.rewardHyperGame.ToString(CultureInfo.InvariantCulture);
        }
        var claim = CanClaim;
        claimPanel?.SetActive(claim);
        if (claimButton != null)
        {
            claimButton.Interactable = claim;
        }
        completePanel?.SetActive(Hypercharges.OwnedCount == Hypercharges.Total);
    }

    /// <summary>The claim button: one missing hypercharge, drawn uniformly; the bar starts again from 0.</summary>
    public void AddReward()
    {
        // Checked again here: the tap ran a moment after it was shown, and a second tap must not claim twice.
        if (!CanClaim || !PurchaseLock.TryTake())
        {
            return;
        }
        var missing = Hypercharges.Missing();
        var hero = missing[Runtime.Random.RandomInt(0, missing.Count)];
        Save.save.hyperGame = 0;
        Hypercharges.Give(hero);
        ShowHyper();
    }
}
