using System.Globalization;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Road;

/// <summary>
/// The rules of the trophy road over the saved record: which rows are reached, claimed or claimable, the next
/// reward, where the player's marker sits and which league the total belongs to. The road screen and the main
/// screen's badge both ask here.
/// </summary>
public static class TrophyRoad
{
    public const int StageSize = Reward_Excel_List.StageSize;
    public const int StageCount = Reward_Excel_List.StageCount;

    /// <summary>Distance between two cells along the road, in the marker's units.</summary>
    public const float CellSpacing = 4.15463f;

    /// <summary>How far past its cell the marker sits when the total equals that cell's threshold.</summary>
    public const float MarkerLead = 0.25f;

    /// <summary>The marker never trails its cell by more than this.</summary>
    public const float MarkerFloor = -3.9f;

    /// <summary>The skin a skin row gives.</summary>
    public const int SkinGiven = 9;

    /// <summary>Lowest total of leagues 2 to 8; below the first, league 1.</summary>
    private static readonly int[] _leagueFloors = [1000, 2000, 3000, 4000, 6000, 8000, 15000];

    public static int Total => Save.save.booty_count;

    /// <summary>The saved claim marks of a stage.</summary>
    public static bool[] Claims(int stage) => stage switch
    {
        0 => Save.save.reward_add,
        1 => Save.save.reward_add_2,
        _ => Save.save.reward_add_3,
    };

    /// <summary>Whether a row was claimed; a mark missing from a short saved array counts as not claimed.</summary>
    public static bool IsClaimed(int stage, int position)
    {
        var claims = Claims(stage);
        return position >= 0 && position < claims.Length && claims[position];
    }

    /// <summary>Marks a row claimed, growing a short saved array to the stage's length first.</summary>
    public static void MarkClaimed(int stage, int position)
    {
        var claims = Claims(stage);
        if (claims.Length < StageSize)
        {
            Array.Resize(ref claims, StageSize);
            switch (stage)
            {
                case 0:
                    Save.save.reward_add = claims;
                    break;
                case 1:
                    Save.save.reward_add_2 = claims;
                    break;
                default:
                    Save.save.reward_add_3 = claims;
                    break;
            }
        }
        claims[position] = true;
    }

    public static Reward_Excel Row(int stage, int position) => ResourcesLoad.instance!.Show_Reward((stage * StageSize) + position);

    /// <summary>The total has reached the row's threshold (an equal total reaches it).</summary>
    public static bool IsReached(Reward_Excel row) => Total >= row.booty_count;

    public static bool IsClaimable(int stage, int position) => IsReached(Row(stage, position)) && !IsClaimed(stage, position);

    /// <summary>Rows of one stage that can be claimed now.</summary>
    public static int ClaimableCount(int stage)
    {
        if (ResourcesLoad.instance?.reward_List == null)
        {
            return 0;
        }
        var count = 0;
        for (var p = 0; p < StageSize; p++)
        {
            if (IsClaimable(stage, p))
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>Rows of the whole road that can be claimed now: the main screen's badge number.</summary>
    public static int ClaimableCount()
    {
        var count = 0;
        for (var k = 0; k < StageCount; k++)
        {
            count += ClaimableCount(k);
        }
        return count;
    }

    /// <summary>
    /// The next reward: the first row, walking the ladder in order (all of stage 0, then 1, then 2), that is
    /// neither reached nor claimed; null once every row is.
    /// </summary>
    public static (int Stage, int Position)? NextReward()
    {
        for (var k = 0; k < StageCount; k++)
        {
            for (var p = 0; p < StageSize; p++)
            {
                if (!IsReached(Row(k, p)) && !IsClaimed(k, p))
                {
                    return (k, p);
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Where stage <paramref name="stage"/>'s marker sits: the cell it follows and its distance past that cell in
    /// road units (cells are <see cref="CellSpacing"/> apart). At a total equal to the cell's threshold the marker
    /// is <see cref="MarkerLead"/> past it, at the next cell's threshold that much past the next cell.
    /// </summary>
    public static (int Cell, float Offset) Marker(int stage)
    {
        var total = Total;
        var first = -1;
        for (var p = 0; p < StageSize; p++)
        {
            if (Row(stage, p).booty_count >= total)
            {
                first = p;
                break;
            }
        }
        if (first < 0)
        {
            return (StageSize - 1, MarkerLead);
        }
        var m = first <= 1 ? 0 : first - 1;
        float t1 = Row(stage, m + 1).booty_count, t0 = Row(stage, m).booty_count;
        // Two rows on one threshold leave no gap to travel: stay at the cell.
        if (t1 <= t0)
        {
            return (m, MarkerLead);
        }
        var d = ((t1 - total) / (t1 - t0) * -CellSpacing) + CellSpacing + MarkerLead;
        return (m, Math.Max(d, MarkerFloor));
    }

    /// <summary>The league icon (1–8) of a total; icon 0 is never shown.</summary>
    public static int League(int total)
    {
        var league = 1;
        foreach (var floor in _leagueFloors)
        {
            if (total >= floor)
            {
                league++;
            }
        }
        return league;
    }

    /// <summary>The stage to continue on: the first whose last row is not yet claimed (stage 2 once stage 1 is done).</summary>
    public static int ContinueStage() =>
        IsClaimed(1, StageSize - 1) ? 2 : IsClaimed(0, StageSize - 1) ? 1 : 0;

    /// <summary>How many rows of a stage are claimed.</summary>
    public static int ClaimedCount(int stage)
    {
        var count = 0;
        for (var p = 0; p < StageSize; p++)
        {
            if (IsClaimed(stage, p))
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>The reward's picture.</summary>
    public static string Picture(Reward_Excel row) => Reward_Excel_List.Kind(row.reward_type) switch
    {
        Type_Reward.chest => SpriteKeys.Box(row.reward_count),
        Type_Reward.coins => SpriteKeys.Coins,
        Type_Reward.cristal => SpriteKeys.Gems,
        Type_Reward.hero => SpriteKeys.Portrait(row.reward_count),
        Type_Reward.skin => ResourcesLoad.SkinPicturePath(row.reward_count, SkinGiven),
        Type_Reward.multiplier => SpriteKeys.Multiplier,
        Type_Reward.power => SpriteKeys.Power,
        Type_Reward.tickets => SpriteKeys.Tickets,
        Type_Reward.token => SpriteKeys.Doublers,
        _ => SpriteKeys.Burst,
    };

    /// <summary>The caption: the localised name for boxes, heroes, skins and multipliers, else the amount.</summary>
    public static string Caption(Reward_Excel row, Type_Reward kind) =>
        Reward_Excel_List.NamedCaption(kind)
            ? LocalizationHandler.Get(row.reward_name)
            : row.reward_count.ToString(CultureInfo.InvariantCulture);
}
