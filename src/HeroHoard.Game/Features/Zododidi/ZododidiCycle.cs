using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Zododidi;

/// <summary>
/// The Zododidi club's rules on the record: five milestones of eggs opened, claimed in order, paying gems and last a
/// skin of the club's hero; once all five are claimed the cycle may start over twice. The screen, the events card
/// and the tests all read the club through here.
/// </summary>
public static class ZododidiCycle
{
    /// <summary>Eggs opened in the cycle that reach milestones 1–5.</summary>
    public static readonly int[] eggPrice = [250, 500, 750, 1000, 1250];

    /// <summary>Gems of milestones 1–4; milestone 5 pays the skin choice.</summary>
    public static readonly int[] rewardCristal = [500, 1000, 1500, 2500];

    /// <summary>Times the club may start over once all its milestones are claimed.</summary>
    public const int allRewad = 2;

    public static int Milestones => eggPrice.Length;

    /// <summary>Eggs opened at which the bar is full.</summary>
    public static int Full => eggPrice[^1];

    /// <summary>Milestones claimed in this cycle (an edited record is read within 0–5).</summary>
    public static int Claimed => Math.Clamp(Save.save.addRewardZododidi, 0, Milestones);

    /// <summary>Resets done (read within 0–2).</summary>
    public static int Resets => Math.Clamp(Save.save.addAllRewardZododidi, 0, allRewad);

    /// <summary>The milestone the claim button would take now, or null while the next one needs more eggs.</summary>
    public static int? Claimable => Claimed < Milestones && Save.save.openEgg >= eggPrice[Claimed] ? Claimed : null;

    /// <summary>The claim button shows while a milestone of the cycle is left.</summary>
    public static bool ClaimShown => Claimed < Milestones;

    /// <summary>The reset button shows with every milestone claimed and a reset left.</summary>
    public static bool ResetShown => Claimed >= Milestones && Save.save.addAllRewardZododidi < allRewad;

    /// <summary>What milestone i (0–4) pays: gems, or the Zododidi skin choice.</summary>
    public static (Type_Reward Kind, int Value) Prize(int i) =>
        i < rewardCristal.Length ? (Type_Reward.cristal, rewardCristal[i]) : (Type_Reward.zododidiSkin, 0);

    /// <summary>
    /// Takes the claimable milestone into the record and returns what it pays; null, with nothing changed, when none
    /// is claimable.
    /// </summary>
    public static (Type_Reward Kind, int Value)? Claim()
    {
        if (Claimable is not { } milestone)
        {
            return null;
        }
        Save.save.addRewardZododidi = milestone + 1;
        return Prize(milestone);
    }

    /// <summary>Starts a new cycle; false, with nothing changed, while the reset button would not show.</summary>
    public static bool Reset()
    {
        if (!ResetShown)
        {
            return false;
        }
        var s = Save.save;
        s.openEgg = 0;
        s.addRewardZododidi = 0;
        s.addAllRewardZododidi++;
        return true;
    }
}
