using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Quests;

/// <summary>
/// One quest cell: a line's picture, name and four stars, its progress towards the next level and the tokens
/// that level pays; a due level turns the bar into the claim look, a finished line into the complete look.
/// The pass's quest tab and the match result both show cells, so two cells can show one line.
/// </summary>
public sealed class Quest : Behaviour
{
    public int id;

    /// <summary>The four stars; a claimed level's star shows the lit picture.</summary>
    public Image[] star = [];
    public Node? reward_panel;
    public Node? addReward_panel;
    public Node? reward_row;
    public Text? reward_t;
    public Text? progress_t;
    public Slider? progress_l;

    /// <summary>Set by the last drawing: the next level may be claimed.</summary>
    public bool reward_active;

    private QuestRow? Row => QuestSheet.Current is { } sheet && id >= 0 && id < sheet.rows.Count ? sheet[id] : null;

    protected override void Awake() =>
        // A claim anywhere (the other cell of the same line too) moves what this cell must show.
        Listen(Event_manager.add_quest_reward_event, (int _) => Show());

    protected override void OnEnable() => Show();

    /// <summary>Redraws the cell; true when its next level may be claimed.</summary>
    public bool Show()
    {
        reward_active = false;
        if (Row is not { } row)
        {
            return false;
        }
        var level = QuestBook.Level(id);
        var progress = QuestBook.Progress(id);
        var complete = level >= QuestSheet.Levels;
        addReward_panel?.SetActive(complete);
        reward_row?.SetActive(!complete);
        if (!complete)
        {
            var target = row.progress_reward[level];
            SetText(reward_t, "+" + Number(row.reward[level]));
            reward_active = progress >= target;
            SetText(progress_t, Number(Math.Min(progress, target)) + "/" + Number(target));
            if (progress_l != null)
            {
                progress_l.Min = 0;
                progress_l.Max = target;
                progress_l.Value = Math.Min(progress, target);
            }
        }
        progress_t?.Node.SetActive(!complete && !reward_active);
        progress_l?.Node.SetActive(!complete);
        reward_panel?.SetActive(reward_active);
        for (var s = 0; s < star.Length; s++)
        {
            star[s].Sprite = SpriteKeys.QuestStar(s < level);
        }
        return reward_active;
    }

    /// <summary>The cell's claim: judged again on the record when the tap runs, then drawn anew.</summary>
    public void AddReward()
    {
        if (Row is { } row && reward_active)
        {
            reward_active = false;
            QuestBook.Claim(row);
        }
        Show();
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }
}
