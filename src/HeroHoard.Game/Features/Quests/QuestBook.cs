using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Quests;

/// <summary>
/// The quests' part of the record: each line's count and the levels claimed, and the claim itself. The pass asks it
/// how many quests wait to be claimed, for its quest tab's badge and the main screen's pass button.
/// </summary>
[FeatureApi]
public static class QuestBook
{
    /// <summary>The count of a line since the start of the game.</summary>
    public static int Progress(int id) => Save.save.quest_progress[id];

    /// <summary>Levels claimed on a line, 0–4 (an edited record's stray value is read as the nearest).</summary>
    public static int Level(int id) => Math.Clamp(Save.save.quest_lv[id], 0, QuestSheet.Levels);

    public static bool Complete(int id) => Level(id) >= QuestSheet.Levels;

    /// <summary>True when the line's count has reached the target of its next level.</summary>
    public static bool CanClaim(QuestRow row)
    {
        var level = Level(row.id);
        return level < QuestSheet.Levels && Progress(row.id) >= row.progress_reward[level];
    }

    /// <summary>Adds to a line's count (saturating, so a long game never wraps it below a target).</summary>
    public static void Add(int id, int count)
    {
        if (count <= 0 || id is < 0 or >= QuestLines.Count)
        {
            return;
        }
        var counts = Save.save.quest_progress;
        counts[id] = (int)Math.Min(int.MaxValue, (long)counts[id] + count);
        Save.RequestWrite();
    }

    /// <summary>
    /// Claims the line's next level when it is due, judged on the record now (another cell of the same line may
    /// have claimed it since this one was drawn): moves the level and tells the pass the tokens it pays.
    /// Returns the tokens, 0 when nothing was due.
    /// </summary>
    public static int Claim(QuestRow row)
    {
        if (!CanClaim(row))
        {
            return 0;
        }
        var level = Level(row.id);
        Save.save.quest_lv[row.id] = level + 1;
        Save.RequestWrite();
        var tokens = row.reward[level];
        Event_manager.add_quest_reward_event.Invoke(tokens);
        return tokens;
    }

    /// <summary>Lines whose next level may be claimed now.</summary>
    public static int ClaimableCount(QuestSheet sheet) => sheet.rows.Count(CanClaim);

    /// <summary>Lines whose next level may be claimed now, by the loaded sheet (0 before it is loaded).</summary>
    public static int ClaimableNow => QuestSheet.Current is { } sheet ? ClaimableCount(sheet) : 0;
}
