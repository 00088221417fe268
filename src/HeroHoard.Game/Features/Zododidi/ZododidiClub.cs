using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Zododidi;

/// <summary>
/// The Zododidi club screen: eggs opened in this cycle on one bar, the five milestones with their marks, the claim
/// button while a milestone is left and the reset button once all are claimed and a reset is left.
/// </summary>
public sealed class ZododidiClub : Panel
{
    /// <summary>One milestone cell's changing parts.</summary>
    public sealed class Cell
    {
        public Slider? bar;
        public Node? claimed;
        public Node? ready;
        public Node? locked;
    }

    public Slider? slider;
    public Text? openEgg_t;
    public Text? cycle_t;
    public Cell[] cells = [];
    public Node? addReward_button;
    public Node? reset_button;

    /// <summary>Shown when the last cycle is complete and neither button is left.</summary>
    public Node? done;

    /// <summary>Rises whenever the display changes.</summary>
    public int Version { get; private set; }

    protected override void Awake()
    {
        // The milestone just paid is marked when its reward presentation ends and the screen shows again.
        Listen(Event_manager.close_addReward_event, ShowIfOpen);
    }

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        ZododidiScreens.Opened.Invoke();
        Show();
    }

    private void ShowIfOpen()
    {
        if (IsShown)
        {
            Show();
        }
    }

    public void Show()
    {
        var s = Save.save;
        if (slider != null)
        {
            slider.Min = 0;
            slider.Max = ZododidiCycle.Full;
            slider.Value = Math.Clamp(s.openEgg, 0, ZododidiCycle.Full);
        }
        if (openEgg_t != null)
        {
            openEgg_t.Value = Num(s.openEgg) + "/" + Num(ZododidiCycle.Full);
        }
        if (cycle_t != null)
        {
            cycle_t.Value = string.Format(CultureInfo.InvariantCulture, LocalizationHandler.Get("Zododidi.Cycle"),
                ZododidiCycle.Resets + 1, ZododidiCycle.allRewad + 1);
        }
        var claimable = ZododidiCycle.Claimable;
        for (var i = 0; i < cells.Length && i < ZododidiCycle.Milestones; i++)
        {
            var cell = cells[i];
            var from = i == 0 ? 0 : ZododidiCycle.eggPrice[i - 1];
            if (cell.bar != null)
            {
                cell.bar.Min = 0;
                cell.bar.Max = ZododidiCycle.eggPrice[i] - from;
                cell.bar.Value = Math.Clamp(s.openEgg - from, 0, cell.bar.Max);
            }
            var claimed = i < ZododidiCycle.Claimed;
            cell.claimed?.SetActive(claimed);
            cell.ready?.SetActive(claimable == i);
            cell.locked?.SetActive(!claimed && claimable != i);
        }
        addReward_button?.SetActive(ZododidiCycle.ClaimShown);
        reset_button?.SetActive(ZododidiCycle.ResetShown);
        done?.SetActive(!ZododidiCycle.ClaimShown && !ZododidiCycle.ResetShown);
        Version++;
    }

    /// <summary>Claims the next milestone, or says that more eggs must be opened first.</summary>
    public void AddReward()
    {
        if (ZododidiCycle.Claimable is not { } milestone)
        {
            Event_manager.info_event?.Invoke(LocalizationHandler.Get("Info.OpenEgg"));
            return;
        }
        // A prize no card could present would be claimed for nothing: it waits for the card.
        if (!RewardCards.CanPresent(ZododidiCycle.Prize(milestone).Kind) || !PurchaseLock.TryTake())
        {
            return;
        }
        if (ZododidiCycle.Claim() is { } prize)
        {
            Event_manager.addReward_event?.Invoke(prize.Kind, prize.Value, 0);
        }
        Show();
    }

    /// <summary>Starts the club over, when all five are claimed and a reset is left.</summary>
    public void ResetProgress()
    {
        if (ZododidiCycle.Reset())
        {
            Save.RequestWrite();
        }
        Show();
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
