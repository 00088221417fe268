using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Road;

/// <summary>The screen's refresh: total, stage markers, badges, next-reward bar and league icon.</summary>
public sealed partial class Rewards_panel
{
    /// <summary>Canvas units per road unit along the road; set by the screen's layout.</summary>
    public float roadUnit = 1f;

    /// <summary>Where each stage's cells sit along the road (the cell's own top in its container).</summary>
    public Func<int, float>? cellY;

    /// <summary>Per stage tab: the badge with the number of rows claimable on that stage.</summary>
    public Node?[] stageBadge = new Node?[TrophyRoad.StageCount];
    public Text?[] stageBadge_t = new Text?[TrophyRoad.StageCount];

    public Text? reward_add_t;

    /// <summary>The next reward's threshold text, picture and caption beside the bar.</summary>
    public Text? next_t;
    public Image? next_i;
    public Text? next_caption;

    /// <summary>The next-reward bar's row, or none once the whole road is reached.</summary>
    public (int Stage, int Position)? nextReward;

    /// <summary>Where each stage's marker was put: the cell it follows and the offset past it.</summary>
    public (int Cell, float Offset)[] markers = new (int, float)[TrophyRoad.StageCount];

    public int league;

    /// <summary>Shows the total and recomputes the markers, the badges, the next-reward bar and the league icon.</summary>
    public void New_booty()
    {
        if (ResourcesLoad.instance?.reward_List == null)
        {
            return;
        }
        var total = Number(TrophyRoad.Total);
        if (booty_t != null)
        {
            booty_t.Value = total;
        }
        Progress_booty();
        Icon_add();
        Icon_next();
        League();
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Puts each stage's marker between the cells whose thresholds the total lies between.</summary>
    public void Progress_booty()
    {
        var total = Number(TrophyRoad.Total);
        for (var k = 0; k < TrophyRoad.StageCount; k++)
        {
            if (bootyProgressText[k] != null)
            {
                bootyProgressText[k]!.Value = total;
            }
            markers[k] = TrophyRoad.Marker(k);
            var marker = booty_progress[k];
            if (marker != null && cellY != null)
            {
                var (cell, offset) = markers[k];
                // The road climbs up the screen: further along is higher.
                var y = cellY(cell) - ((offset - TrophyRoad.MarkerLead) * roadUnit);
                marker.Rect = marker.Rect with { Y = y };
            }
        }
    }

    /// <summary>Shows the badge while any row of any stage can be claimed, and each tab's own count.</summary>
    public void Icon_add()
    {
        var all = 0;
        for (var k = 0; k < TrophyRoad.StageCount; k++)
        {
            var count = TrophyRoad.ClaimableCount(k) + HeldClaims(k);
            all += count;
            stageBadge[k]?.SetActive(count > 0);
            if (stageBadge_t[k] != null)
            {
                stageBadge_t[k]!.Value = Number(count);
            }
        }
        reward_add?.SetActive(all > 0);
        if (reward_add_t != null)
        {
            reward_add_t.Value = Number(all);
        }
    }

    /// <summary>
    /// Rows of a stage whose cells saw them reached before trophies were lost: still claimable, so the badges
    /// count them too.
    /// </summary>
    public int HeldClaims(int stage) => stage >= 0 && stage < list_reward.Count
        ? list_reward[stage].Count(c => c.seenReached && c.reward_Excel != null && !TrophyRoad.IsReached(c.reward_Excel) && !TrophyRoad.IsClaimed(stage, c.idReward))
        : 0;

    /// <summary>Fills the bar towards the next reward in ladder order; left as it is once every row is reached.</summary>
    public void Icon_next()
    {
        nextReward = TrophyRoad.NextReward();
        if (nextReward is not { } next)
        {
            return;
        }
        var (stage, position) = next;
        var row = TrophyRoad.Row(stage, position);
        if (slider != null)
        {
            slider.Min = 0;
            slider.Max = row.booty_count - row.booty_count_prev;
            slider.Value = TrophyRoad.Total - row.booty_count_prev;
        }
        if (next_t != null)
        {
            next_t.Value = $"{Number(TrophyRoad.Total)}/{Number(row.booty_count)}";
        }
        if (next_i != null)
        {
            next_i.Sprite = TrophyRoad.Picture(row);
        }
        if (next_caption != null)
        {
            next_caption.Value = TrophyRoad.Caption(row, Reward_Excel_List.Kind(row.reward_type) ?? Type_Reward.coins);
        }
    }

    /// <summary>Shows the one league icon of the total.</summary>
    public void League()
    {
        league = TrophyRoad.League(TrophyRoad.Total);
        for (var i = 0; i < icon_rand.Count; i++)
        {
            icon_rand[i].SetActive(i == league);
        }
    }
}
