/*
 * Draws the pass ladder from the save record and switches between it and the quest tab. Opening
 * the screen or buying a pass runs Open_Reward, which sets the header and hands over to
 * Show_panel; buying a level calls Show_panel directly. Show_panel works out a scroll value from
 * the level, lets Scroll activate the cells around it, then redraws the active ones. The open
 * flag, set by Open_Reward and cleared by Close_Reward, keeps the ladder from being put away
 * twice.
 */
using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Pass;

public sealed partial class Pass_panel
{
    /// <summary>The ladder tab: its title and pass look, then the ladder drawn at the level reached.</summary>
    public void Open_Reward()
    {
        var s = Save.save;
        // Close_Reward does nothing unless this is set.
        open = true;
        reward_panel?.SetActive(true);
        quest_panel?.SetActive(false);
        SetTabs(ladder: true);
        // BuyTrack sets buy_pass for the plus as well, so either purchase hides this button.
        buyPassButton?.SetActive(!s.buy_pass);
        if (passNameText != null)
        {
            passNameText.Value = LocalizationHandler.Get(s.passPlus ? "UI_BattlePassPlus" : "UI_BattlePass");
        }
        if (passImage != null)
        {
            passImage.Sprite = s.passPlus ? SpriteKeys.PassPlus : SpriteKeys.Pass;
        }
        if (passNameText != null)
        {
            passNameText.Color = s.passPlus ? passPlusColor : passColor;
        }
        // Comes after reward_panel is shown, since Show_panel redraws only cells active in the
        // hierarchy and would skip any under a hidden parent.
        Show_panel();
    }

    /// <summary>Draws the ladder: the pass state, the progress, the reached lines, the buy-a-level button and the scroll.</summary>
    public void Show_panel()
    {
        var s = Save.save;
        // The node buy_pass is the look for the plus, while s.buy_pass is the flag for the pass
        // itself. The conditions exclude one another, so one look of the three shows.
        buy_pass?.SetActive(s.passPlus);
        upgradePass?.SetActive(s.buy_pass && !s.passPlus);
        no_buy_pass?.SetActive(!s.buy_pass && !s.passPlus);
        Show_Progres_pass();
        for (var i = 0; i < line_mass.Count; i++)
        {
            Tint(line_mass[i], i < s.lv_pass_count);
            if (i < n_line_mass.Count)
            {
                Tint(n_line_mass[i], i < s.lv_pass_count);
            }
        }
        if (buy_lv != null)
        {
            buy_lv.SetActive(s.lv_pass_count < PassLadder.MaxLevel);
            if (lineY != null && s.lv_pass_count < PassLadder.MaxLevel)
            {
                var r = buy_lv.Rect;
                // Centres the button on the height lineY gives for the level reached. With RowTop
                // at level 12 that is 980 + 58 × 250 = 15480, less half the button's height.
                buy_lv.Rect = r with { Y = lineY(s.lv_pass_count) - (r.H / 2) };
            }
        }
        // For display; Buy_lv works the price out again before it charges.
        priceLv = PassLadder.GemPrice(s.lv_pass_count);
        if (priceLv_t != null)
        {
            priceLv_t.Value = priceLv.ToString(CultureInfo.InvariantCulture);
        }
        // Level 12 gives 12 × 0.0139 = 0.1668 and level 70 gives 0.973; a count past 70 is held at
        // 0.98.
        var value = s.lv_pass_count > PassLadder.MaxLevel ? 0.98f : s.lv_pass_count * LevelStep;
        if (scrollbar != null)
        {
            scrollbar.SetValueWithoutNotify(value);
        }
        // Called directly because the scrollbar was set without notifying. It must precede the
        // loops below, which draw only the cells it leaves active.
        Scroll(value);
        foreach (var cell in free_reward_mass)
        {
            if (cell.Node.ActiveInHierarchy)
            {
                cell.Show();
            }
        }
        foreach (var holder in pass_reward_mass)
        {
            if (holder.Node.ActiveInHierarchy)
            {
                holder.passReward?.Show();
                holder.passPlusReward?.Show();
            }
        }
    }

    private void Tint(Node node, bool reached)
    {
        var image = node.GetComponent<Image>();
        if (image != null)
        {
            image.Tint = reached ? line_2 : line_1;
        }
    }

    /// <summary>Whether cell pair i is within reach of the scroll value.</summary>
    public static bool InWindow(int i, float value) => (i - ActiveReach) * LevelStep <= value && value < (i + ActiveReach) * LevelStep;

    /// <summary>Only the cells near the scroll position are active; the lines follow the cells of their index.</summary>
    public void Scroll(float value)
    {
        for (var i = 0; i < PassLadder.Cells; i++)
        {
            // At level 12 (0.1668) the window holds cells 8 to 17: the lower bound is inclusive
            // and the upper is not, so cell 7 is off and 17 is on. At value 0 it holds 0 to 5.
            var on = InWindow(i, value);
            // Each list is checked on its own, so one shorter than the ladder is not read past its
            // end.
            if (i < free_reward_mass.Count)
            {
                free_reward_mass[i].Node.SetActive(on);
            }
            if (i < pass_reward_mass.Count)
            {
                pass_reward_mass[i].Node.SetActive(on);
            }
            if (i < line_mass.Count)
            {
                line_mass[i].SetActive(on);
            }
            if (i < n_line_mass.Count)
            {
                n_line_mass[i].SetActive(on);
            }
        }
    }

    /// <summary>Puts the ladder away: all but the first cells go inactive until it opens again.</summary>
    public void Close_Reward()
    {
        if (!open)
        {
            return;
        }
        // Starts at cell 5; cells 0 to 4 keep the state the last Scroll gave them, and the next
        // Show_panel sets the whole window again.
        for (var i = ActiveReach; i < PassLadder.Cells; i++)
        {
            if (i < free_reward_mass.Count)
            {
                free_reward_mass[i].Node.SetActive(false);
            }
            if (i < pass_reward_mass.Count)
            {
                pass_reward_mass[i].Node.SetActive(false);
            }
            if (i < line_mass.Count)
            {
                line_mass[i].SetActive(false);
            }
            if (i < n_line_mass.Count)
            {
                n_line_mass[i].SetActive(false);
            }
        }
        open = false;
        scrollbar?.SetValueWithoutNotify(0.0001f);
    }

    /// <summary>The quest tab: the quest list shown, the ladder put away.</summary>
    public void Open_Quest()
    {
        scrollbar?.SetValueWithoutNotify(0);
        quest_panel?.SetActive(true);
        reward_panel?.SetActive(false);
        SetTabs(ladder: false);
        // Clears open as well, so a later open_main_panel_event finds nothing left to put away.
        Close_Reward();
    }

    private void SetTabs(bool ladder)
    {
        if (reward_b != null)
        {
            reward_b.Tint = ladder ? active_s : noActive_s;
        }
        if (quest_b != null)
        {
            quest_b.Tint = ladder ? noActive_s : active_s;
        }
    }
}
