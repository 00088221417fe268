using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Pass;

/// <summary>
/// What the free, gold and plus cells of the ladder share: the reward it holds, its lock and claimed marks, and
/// the claim with its refusals. Its level is −1 until its place in the ladder gives it one.
/// </summary>
public abstract class PassRewardCell : Behaviour
{
    public Type_Reward type_Reward;
    public int reward_count;
    public int skin_n;

    /// <summary>The lock shown while the track is not bought.</summary>
    public Node? block;

    /// <summary>The claimed mark.</summary>
    public Node? add;

    /// <summary>The cell's plate, coloured <see cref="panel_1"/> until claimed, then <see cref="panel_2"/>.</summary>
    public Image? panel;
    public Rgba panel_1;
    public Rgba panel_2;

    /// <summary>The lower colour of the plate's gradient while unclaimed; a claimed plate is flat.</summary>
    public Rgba panel_1_bottom;
    public Image? icon;
    public Text? nameText;

    /// <summary>The level of the cell, 0–70.</summary>
    public int id = -1;

    /// <summary>The track this cell belongs to.</summary>
    public abstract PassTrack Track { get; }

    public void Set(PassCell cell)
    {
        type_Reward = cell.Kind;
        reward_count = cell.Value;
        skin_n = cell.Extra;
    }

    protected override void OnEnable()
    {
        if (id >= 0)
        {
            Show();
        }
    }

    /// <summary>Draws the cell from the record: lock, claimed mark, and the hero or icon a reward shows.</summary>
    public void Show()
    {
        if (id < 0)
        {
            return;
        }
        var s = Save.save;
        block?.SetActive(!PassLadder.Unlocked(s, Track));
        var claimed = PassLadder.Claimed(s, Track)[id];
        if (panel != null)
        {
            panel.Tint = claimed ? panel_2 : panel_1;
            panel.GradientBottom = claimed ? panel_2 : panel_1_bottom;
        }
        add?.SetActive(claimed);
        var hero = reward_count.ToString(CultureInfo.InvariantCulture);
        switch (type_Reward)
        {
            case Type_Reward.hero or Type_Reward.skin or Type_Reward.heroAndSkin:
                SetIcon(SpriteKeys.Hero(reward_count, skin_n));
                SetName(type_Reward == Type_Reward.hero
                    ? LocalizationHandler.Get("Hero.Name_" + hero)
                    : LocalizationHandler.Get("Hero.SkinName_" + hero + "_" + skin_n.ToString(CultureInfo.InvariantCulture)));
                break;
            case Type_Reward.icon when Track != PassTrack.Plus:
                SetIcon(SpriteKeys.Icon(reward_count));
                break;
            default:
                // Plus cells write their caption; a name some other kinds carry stays with its own label.
                if (Track == PassTrack.Plus && type_Reward == Type_Reward.anyHero)
                {
                    SetName(LocalizationHandler.Get("Pass.AnyHero"));
                }
                else if (Track == PassTrack.Plus && PassPictures.CaptionKey(new PassCell(type_Reward, reward_count, skin_n)) == null)
                {
                    SetName(hero);
                }
                break;
        }
    }

    private void SetIcon(string sprite)
    {
        if (icon != null)
        {
            icon.Sprite = sprite;
        }
    }

    private void SetName(string name)
    {
        if (nameText != null)
        {
            nameText.Value = name;
        }
    }

    /// <summary>The claim button: a refusal is told, a claim already taken only redraws, a claim pays its reward.</summary>
    public void Claim()
    {
        var result = PassLadder.Claim(Save.save, Track, id, new PassCell(type_Reward, reward_count, skin_n));
        var refusal = PassLadder.RefusalKey(result);
        if (refusal != null)
        {
            Event_manager.info_event.Invoke(LocalizationHandler.Get(refusal));
        }
        if (result == PassClaim.Claimed)
        {
            Event_manager.addReward_event.Invoke(type_Reward, reward_count, skin_n);
            PassScreen.Panel?.New_token();
        }
        if (result != PassClaim.NotReached)
        {
            Show();
        }
    }
}
