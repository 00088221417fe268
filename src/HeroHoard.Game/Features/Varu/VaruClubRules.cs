using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Varu;

/// <summary>
/// The Varu club on the record: five milestones of lifetime Varu cash, claimed in order, then a reset that starts
/// the count again. The spendable balance is never touched.
/// </summary>
public static class VaruClubRules
{
    /// <summary>Lifetime Varu cash needed for milestones 1–5.</summary>
    public static readonly int[] price = [8000, 16000, 24000, 32000, 40000];

    /// <summary>Gems of milestones 1–4.</summary>
    public static readonly int[] rewardCristal = [500, 1000, 1500, 2500];

    /// <summary>Milestone 5's skin: skin <see cref="skin"/> of hero <see cref="idSkin"/>, or these gems when it cannot be given.</summary>
    public const int idSkin = 11;
    public const int skin = 18;
    public const int cristalFull = 5000;

    public static int Milestones => price.Length;

    /// <summary>The bar's full length.</summary>
    public static int Goal => price[^1];

    private static Save_json Record => Save.save;

    /// <summary>Milestones claimed, kept within 0–5 whatever the file says.</summary>
    public static int Claimed => Math.Clamp(Record.addRewardVaru, 0, Milestones);

    /// <summary>The milestone (0-based) that may be claimed now, or −1.</summary>
    public static int Claimable => Claimed < Milestones && Record.allVaruCash >= price[Claimed] ? Claimed : -1;

    public static bool AllClaimed => Claimed >= Milestones;

    /// <summary>True when the last milestone's skin can be given: the hero owned, the skin his and not yet owned.</summary>
    public static bool SkinCanBeGiven()
    {
        var hero = Record.list_hero.Find(h => h.id == idSkin);
        var max = ResourcesLoad.instance?.GetSkinMax(idSkin) ?? 0;
        return hero != null && skin < max && (hero.skin_open?.Count ?? 0) < max && !(hero.skin_open?.Contains(skin) ?? false);
    }

    /// <summary>The reward of a milestone (0-based), as it would be paid now.</summary>
    public static AddRewardInfo Reward(int milestone) => milestone < rewardCristal.Length
        ? new(Type_Reward.cristal, rewardCristal[milestone])
        : SkinCanBeGiven() ? new(Type_Reward.skin, idSkin, skin) : new(Type_Reward.cristal, cristalFull);

    /// <summary>Claims the milestone reached; with none reached, says there is not enough Varu cash.</summary>
    public static bool Claim()
    {
        var milestone = Claimable;
        if (milestone < 0)
        {
            Event_manager.info_event.Invoke(LocalizationHandler.Get("Info.NoVaru"));
            return false;
        }
        var reward = Reward(milestone);
        Record.addRewardVaru = milestone + 1;
        Save.RequestWrite();
        Event_manager.addReward_event.Invoke(reward.typeReward, reward.value, reward.addValue);
        return true;
    }

    /// <summary>After all five: the count starts again from 0.</summary>
    public static bool Reset()
    {
        if (!AllClaimed)
        {
            return false;
        }
        Record.allVaruCash = 0;
        Record.addRewardVaru = 0;
        Save.RequestWrite();
        return true;
    }
}
