using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// The zombie box: one tap opens an instant box, and every thirtieth box also brings a skin from its own table
/// (of a hero the player owns, a skin the hero lacks). The count starts again on the thirtieth box whether or not
/// a skin could be given.
/// </summary>
public sealed class ZombieChestReward : PrizeDropCard
{
    /// <summary>Boxes from one skin bonus to the next.</summary>
    public const int openChest = 30;

    /// <summary>The box kind a zombie box opens: the instant box.</summary>
    public const int InstantBox = 4;

    /// <summary>The bonus skins: hero id and skin number, side by side.</summary>
    public static readonly int[] heroID = [6, 39, 21, 25, 13, 59, 62, 70, 74, 79, 0, 53, 34, 72, 1, 51, 58, 41];
    public static readonly int[] skins = [12, 10, 6, 8, 9, 7, 7, 6, 8, 5, 10, 5, 10, 4, 11, 8, 7, 5];

    /// <summary>This opening is the thirtieth (the count started again), and whether it brought a skin.</summary>
    public bool bonus;
    public bool bonusSkin;

    /// <summary>The count towards the skin bonus, as the card shows it.</summary>
    public Text? countText;
    public Node? bonusPanel;
    public Animator? boxAnimator;

    public ZombieChestReward()
    {
        kinds = [Type_Reward.zombieChest];
        time = 0.5f;
    }

    protected override List<AddRewardInfo> Settle(int value, int addValue)
    {
        var s = Save.save;
        s.openChestZobmie++;
        bonus = bonusSkin = false;
        if (s.openChestZobmie < openChest)
        {
            return [new(Type_Reward.chest, InstantBox)];
        }
        s.openChestZobmie = 0;
        bonus = true;
        var candidates = SkinCandidates();
        if (candidates.Count == 0)
        {
            return [new(Type_Reward.chest, InstantBox)];
        }
        bonusSkin = true;
        var pick = candidates[Random.RandomInt(0, candidates.Count)];
        return [new(Type_Reward.chest, InstantBox, 0, 1), new(Type_Reward.skin, heroID[pick], skins[pick], 1)];
    }

    /// <summary>Table entries that can be given: the hero owned, the skin not yet.</summary>
    public static List<int> SkinCandidates()
    {
        var result = new List<int>();
        for (var i = 0; i < heroID.Length; i++)
        {
            if (AddHeroHelper.CheckAddHeroSkin(heroID[i], 0) && !AddHeroHelper.CheckAddHeroSkin(heroID[i], skins[i]))
            {
                result.Add(i);
            }
        }
        return result;
    }

    protected override void Shown()
    {
        if (countText != null)
        {
            countText.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}",
                bonus ? openChest : Save.save.openChestZobmie, openChest);
        }
        bonusPanel?.SetActive(bonusSkin);
        boxAnimator?.Play("Idle");
        Event_manager.open_chest_event.Invoke();
    }

    public override void ClickActive()
    {
        if (opened)
        {
            return;
        }
        boxAnimator?.Play("Open");
        OpenAfter(0.3f);
    }
}
