/*
 * Draws one hero's mastery from the values passed to Show, reading levels, rewards and bands from
 * the Master singleton. Nothing refreshes by itself, so callers must call Show again after points
 * or level change. Widgets left null are skipped.
 */
using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mastery;

/// <summary>The compact mastery bar of the hero details screen and the match result.</summary>
[FeatureApi]
public sealed class MasterProgress : Behaviour
{
    public Image? heroIcon;
    public Image? masterIcon;
    public Text? levelText;
    public Image? rewardIcon;
    public Slider? slider;
    public Text? progressText;

    /// <summary>Shows hero id at level lv with a number of points; the rarity picks the next reward.</summary>
    public void Show(int id, int lv, int rare, int progress)
    {
        var master = Master.instance;
        if (master == null)
        {
            return;
        }
        var catalogue = ResourcesLoad.instance;
        var heroPicture = catalogue?.ShowMiniIconHeroMaster(id) ?? SpriteKeys.MasteryHero(id);
        if (heroIcon != null)
        {
            heroIcon.Sprite = heroPicture;
        }
        if (masterIcon != null)
        {
            masterIcon.Sprite = master.ShowMasterIcon(lv);
        }
        if (levelText != null)
        {
            levelText.Value = master.ShowMasterLV(lv);
            levelText.Color = master.ShowMasterColor(lv);
        }
        // Record k describes level k + 1, so the current level indexes the next reward; at level 9
        // this is null and the picture is hidden.
        var reward = master.ShowReward(lv, rare);
        if (rewardIcon != null)
        {
            rewardIcon.Node.SetActive(reward != null);
            if (reward != null)
            {
                rewardIcon.Sprite = reward.type == Type_Reward.icon ? MasterPanel.GrantedIcon(id) : reward.iconSprite;
            }
        }
        // Points count from the last threshold: level 2 with 400 points gives 400 - 300 = 100 of
        // 650 - 300 = 350, shown as "100/350".
        var value = master.ShowProgress(lv, progress);
        var max = master.ShowProgressMax(lv);
        if (slider != null)
        {
            slider.Min = 0;
            slider.Max = max;
            slider.Value = value;
        }
        if (progressText != null)
        {
            // At level 9 value and max are both 1, so the bar is full and the meaningless "1/1" is
            // hidden.
            progressText.Node.SetActive(lv < Master.LevelCount);
            progressText.Value = value.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
        }
    }
}
