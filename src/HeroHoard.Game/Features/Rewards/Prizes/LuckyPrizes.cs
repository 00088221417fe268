using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// The lucky drop: four taps each roll for a better tier (the pips count them), the fifth opens it and the prize of
/// the tier reached is shown.
/// </summary>
public sealed class LuckyPrizes : PrizeDropCard
{
    /// <summary>Taps that roll for a better tier.</summary>
    public const int endClick = 4;

    public int clickCount;

    /// <summary>The tier shown.</summary>
    public int rare;

    /// <summary>The four pips, and their looks: a roll done, the next roll, a roll to come.</summary>
    public Image?[] upgradeImage = new Image?[endClick];
    public string oldSprite = SpriteKeys.PipDone;
    public string activeSprite = SpriteKeys.PipNext;
    public string normalSprite = SpriteKeys.PipWaiting;

    /// <summary>Shown while taps roll; the opening hint after the fourth.</summary>
    public Node? upgrade;
    public Node? open;

    public Text? namePrize;

    /// <summary>"Upgrade" pops the tier name; "Open" bursts the pouch.</summary>
    public Animator? animator;
    public Animator? nameAnimator;

    /// <summary>Behind the pouch, in the tier's colour.</summary>
    public Image? light;

    /// <summary>The tier after each tap, settled at the opening: tiers[k] is the tier shown after k taps.</summary>
    public readonly int[] tiers = new int[endClick + 1];

    public LuckyPrizes()
    {
        kinds = [Type_Reward.luckyPrize];
        time = 0.5f;
    }

    protected override List<AddRewardInfo> Settle(int value, int addValue)
    {
        if (Table is not { } table)
        {
            return [];
        }
        tiers[0] = 0;
        for (var k = 1; k <= endClick; k++)
        {
            tiers[k] = table.UpgradePrize(tiers[k - 1], Random);
        }
        return [Reward(table.GetPrize(tiers[endClick], Random), halve: false)];
    }

    protected override void Shown()
    {
        if (Table == null)
        {
            // No table, no prize: nothing to tap through.
            Finish();
            return;
        }
        clickCount = 0;
        rare = 0;
        upgrade?.SetActive(true);
        open?.SetActive(false);
        animator?.Play("Idle");
        ShowTier();
    }

    public override void ClickActive()
    {
        if (opened)
        {
            return;
        }
        clickCount++;
        if (clickCount <= endClick)
        {
            if (clickCount == endClick)
            {
                upgrade?.SetActive(false);
                open?.SetActive(true);
            }
            rare = tiers[clickCount];
            ShowTier();
            return;
        }
        animator?.Play("Open");
        Event_manager.addLuckyPrize_event.Invoke();
        OpenAfter(time);
    }

    private void ShowTier()
    {
        var colour = TierColour(rare);
        if (namePrize != null)
        {
            namePrize.Value = LocalizationHandler.Get(PrizeData.TierNameKey(rare));
            namePrize.Color = colour;
        }
        if (light != null)
        {
            light.Tint = colour with { A = 95 };
        }
        nameAnimator?.Play("Upgrade");
        Event_manager.showLuckyPrize_event.Invoke(rare + 1);
        for (var i = 0; i < upgradeImage.Length; i++)
        {
            if (upgradeImage[i] is not { } pip)
            {
                continue;
            }
            pip.Sprite = i < clickCount ? oldSprite : i == clickCount ? activeSprite : normalSprite;
            pip.Node.Scale = i == clickCount ? 1.25f : 1f;
        }
    }

    /// <summary>A tier's colour: that of the hero rarity it is named after.</summary>
    public static Rgba TierColour(int rare) => RarityColor.Of(rare + 1);
}
