using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Quests;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The quest sheet's rules: sixteen lines in order, four rising targets, rewards the pass can count in full.</summary>
public sealed class QuestSheetTests
{
    private const string Header = "id,target_1,target_2,target_3,target_4,reward_1,reward_2,reward_3,reward_4";

    /// <summary>A good sheet of sixteen lines with one line's row replaced.</summary>
    private static string Sheet(int line = -1, string? row = null, int rows = QuestLines.Count)
    {
        var lines = Enumerable.Range(0, rows).Select(i => i == line && row != null ? row : $"{i},1,2,3,4,10,20,30,40");
        return Header + "\n" + string.Join("\n", lines) + "\n";
    }

    public static TheoryData<string, int, string?, string> BadSheets => new()
    {
        { Sheet(3, "3,1,2,2,4,10,20,30,40"), 4, "target_3", "not above level 2" },
        { Sheet(3, "3,5,2,6,8,10,20,30,40"), 4, "target_2", "not above level 1" },
        { Sheet(0, "0,0,2,3,4,10,20,30,40"), 1, "target_1", "below 1" },
        // The pass counts quest tokens ten at a time: a 25-token level would pay 20.
        { Sheet(5, "5,1,2,3,4,10,25,30,40"), 6, "reward_2", "multiple of 10" },
        { Sheet(5, "5,1,2,3,4,0,20,30,40"), 6, "reward_1", "at least 10" },
        { Sheet(5, "5,1,2,3,4,10,20,30,-10"), 6, "reward_4", "at least 10" },
        { Sheet(5, "5,1,2,3,4,10,20,30,many"), 6, "reward_4", "not a whole number" },
        { Sheet(2, "4,1,2,3,4,10,20,30,40"), 3, "id", "should be 2" },
        { Sheet(rows: 17), 17, "id", "16 quest lines" },
        { Sheet(rows: 15), 0, null, "has 15 quest lines" },
        { Sheet(4, "4,1,2,3"), 5, null, "the table needs 9" },
    };

    [Theory]
    [MemberData(nameof(BadSheets))]
    public void A_bad_sheet_stops_with_the_row_and_field_at_fault(string text, int row, string? field, string problem)
    {
        var ex = Assert.Throws<DataFileException>(() => QuestSheet.Parse(new StringReader(text), QuestSheet.Sheet));
        Assert.Equal(row, ex.Row);
        Assert.Equal(field, ex.Field);
        Assert.Contains(problem, ex.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_sheet_gives_every_line_four_rising_targets_and_whole_tens_of_tokens()
    {
        var sheet = QuestSheet.Load(Path.Combine(TestGame.ShippedData, QuestSheet.Sheet));
        Assert.Equal(Enumerable.Range(0, QuestLines.Count), sheet.rows.Select(r => r.id));
        Assert.All(sheet.rows, r =>
        {
            Assert.True(r.progress_reward[0] >= 1);
            Assert.Equal(r.progress_reward.Order(), r.progress_reward);
            Assert.Equal(QuestSheet.Levels, r.progress_reward.Distinct().Count());
            Assert.All(r.reward, t => Assert.True(t >= 10 && t % 10 == 0));
        });
        // The claims line can be finished: its last target is within the claims the other lines offer.
        Assert.True(sheet[QuestLines.Claims].progress_reward[^1] <= (QuestLines.Count - 1) * QuestSheet.Levels);
    }

    [Fact]
    public void A_broken_quest_sheet_in_the_game_folder_stops_start_up_naming_it()
    {
        using var game = new TestGame();
        var data = Path.Combine(game.DataDir, "shipped");
        Directory.CreateDirectory(data);
        foreach (var file in Directory.GetFiles(TestGame.ShippedData))
        {
            File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        }
        File.WriteAllText(Path.Combine(data, QuestSheet.Sheet), Sheet(7, "7,3,10,25,50,30,50,85,120"));

        var host = new HeadlessHost(game.DataDir, gameDataDir: data);
        var error = Assert.Throws<DataFileException>(() => host.RunUntil(() => GameHost.InMainScene, 5));

        Assert.EndsWith(QuestSheet.Sheet, error.FileName, StringComparison.Ordinal);
        Assert.Equal(("reward_3", 8), (error.Field, error.Row));
    }
}
