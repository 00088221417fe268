using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Pass;

/// <summary>The three reward tracks of a pass level.</summary>
public enum PassTrack
{
    Free,
    Gold,
    Plus,
}

/// <summary>Why a claim of a pass reward was turned down, or that it went through.</summary>
public enum PassClaim
{
    Claimed,
    NotReached,
    NoPass,
    AlreadyClaimed,
    NoHero,
}

/// <summary>
/// The pass's rules on the record, with no screen: levels from tokens, the gem prices, the purchases and the
/// claims. The screen and the benchmark both play the season through these.
/// </summary>
public static class PassLadder
{
    /// <summary>Levels with rewards; level 70 is the last with cells, later levels pay a star box each.</summary>
    public const int Cells = 71;
    public const int MaxLevel = 70;

    /// <summary>At most this many levels per refresh, so a broken record can never hold the frame.</summary>
    public const int MaxStepsPerCheck = 1000;

    public const int PassPrice = 700;
    public const int PassPlusPrice = 1100;

    /// <summary>The box kind every level past 70 pays (the star box).</summary>
    public const int OverflowBox = 1;

    /// <summary>One level up: the price grows by its band, or past 70 a star box is paid instead.</summary>
    public static void AddLvPass(Save_json s)
    {
        s.lv_pass_count++;
        var level = s.lv_pass_count;
        if (level > MaxLevel)
        {
            s.chest_2_count++;
            Event_manager.add_pas_lv_event.Invoke();
            return;
        }
        s.price_pass += NewGame.PassPriceStep(level);
    }

    /// <summary>Turns collected tokens into levels, each at the price before its level-up; returns the levels gained.</summary>
    public static int Check_pass(Save_json s)
    {
        var steps = 0;
        while (s.price_pass > 0 && s.pass_count >= s.price_pass && steps < MaxStepsPerCheck)
        {
            s.pass_count -= s.price_pass;
            AddLvPass(s);
            steps++;
        }
        return steps;
    }

    /// <summary>The gem price of one level, by the band of the level reached.</summary>
    public static int GemPrice(int level) => level switch
    {
        < 10 => 50,
        < 20 => 75,
        < 30 => 100,
        < 40 => 125,
        < 50 => 150,
        _ => 175,
    };

    /// <summary>Free and gold rewards of reached levels still to claim; gold counts even before the pass is bought.</summary>
    public static int Claimable(Save_json s)
    {
        var count = 0;
        var reached = Math.Min(s.lv_pass_count, MaxLevel);
        for (var t = 0; t <= reached; t++)
        {
            count += (s.pass_free_reward_add[t] ? 0 : 1) + (s.pass_gold_reward_add[t] ? 0 : 1);
        }
        return count;
    }

    /// <summary>The record's claimed marks of one track, 71 long.</summary>
    public static bool[] Claimed(Save_json s, PassTrack track) => track switch
    {
        PassTrack.Free => s.pass_free_reward_add,
        PassTrack.Gold => s.pass_gold_reward_add,
        _ => s.passPlusReward,
    };

    /// <summary>Whether the player may take rewards of a track at all.</summary>
    public static bool Unlocked(Save_json s, PassTrack track) => track switch
    {
        PassTrack.Free => true,
        PassTrack.Gold => s.buy_pass || s.passPlus,
        _ => s.passPlus,
    };

    /// <summary>
    /// Checks a claim in the order the player is told: level, pass, already taken, hero of a skin; a claim that
    /// passes is marked in the record. The caller pays the reward.
    /// </summary>
    public static PassClaim Claim(Save_json s, PassTrack track, int level, PassCell cell)
    {
        if (level < 0 || level >= Cells || s.lv_pass_count < level)
        {
            return PassClaim.NotReached;
        }
        if (!Unlocked(s, track))
        {
            return PassClaim.NoPass;
        }
        var claimed = Claimed(s, track);
        if (claimed[level])
        {
            return PassClaim.AlreadyClaimed;
        }
        if (cell.Kind == Type_Reward.skin && !AddHeroHelper.CheckAddHeroSkin(cell.Value, 0))
        {
            return PassClaim.NoHero;
        }
        claimed[level] = true;
        return PassClaim.Claimed;
    }

    /// <summary>The information message of a refusal; none for a claim that went through or was already taken.</summary>
    public static string? RefusalKey(PassClaim claim) => claim switch
    {
        PassClaim.NotReached => "Info.NoToken",
        PassClaim.NoPass => "Info.NoPass",
        PassClaim.NoHero => "Info.NoHero",
        _ => null,
    };
}
