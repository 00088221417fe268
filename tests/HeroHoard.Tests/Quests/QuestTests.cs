using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Quests;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>What adds to which quest line, the levels and their claims, and the cells that show them.</summary>
public sealed class QuestTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<int> _paid = [];

    public QuestTests()
    {
        Event_manager.add_quest_reward_event += _paid.Add;
    }

    public void Dispose()
    {
        Event_manager.add_quest_reward_event -= _paid.Add;
        _game.Dispose();
    }

    private static int[] Progress => Save.save.quest_progress;

    /// <summary>A line whose levels need 2, 4, 6 and 8 and pay 10, 20, 30 and 40 tokens.</summary>
    private static QuestRow Row(int id = QuestLines.Gadgets) => new(id, [2, 4, 6, 8], [10, 20, 30, 40]);

    private static readonly Dictionary<string, Action> _events = new()
    {
        ["three small boxes"] = () => { for (var i = 0; i < 3; i++) { Event_manager.addReward_event.Invoke(Type_Reward.chest, 0, 0); } },
        ["a star box"] = () => Event_manager.addReward_event.Invoke(Type_Reward.chest, 1, 0),
        ["a big box"] = () => Event_manager.addReward_event.Invoke(Type_Reward.chest, 2, 0),
        ["a mega box"] = () => Event_manager.addReward_event.Invoke(Type_Reward.chest, 3, 0),
        ["an instant box"] = () => Event_manager.addReward_event.Invoke(Type_Reward.chest, 4, 0),
        ["a silver statuette"] = () => Event_manager.addReward_event.Invoke(Type_Reward.statuette, 12, 0),
        ["a gold statuette"] = () => Event_manager.addReward_event.Invoke(Type_Reward.statuette, 12, 1),
        ["a jade statuette"] = () => Event_manager.addReward_event.Invoke(Type_Reward.statuette, 12, 2),
        ["coins"] = () => Event_manager.addReward_event.Invoke(Type_Reward.coins, 3, 0),
        ["two tickets at once"] = () => Event_manager.useTicket_event.Invoke(2),
        ["a level-up"] = () => Event_manager.hero_lv_up_event.Invoke(),
        ["a gadget"] = () => Event_manager.addGadget_event.Invoke(),
        ["a star power"] = () => Event_manager.addStarPower_event.Invoke(),
        ["a new hero"] = () => Event_manager.add_New_hero_event.Invoke(),
        ["a skin"] = () => Event_manager.add_Skin_event.Invoke(),
        ["a rank-up"] = () => Event_manager.add_rang_event.Invoke(),
        ["a lost match"] = () => Event_manager.end_full_game_event.Invoke(false, -6),
        ["a claimed quest level"] = () => Event_manager.add_quest_reward_event.Invoke(30),
    };

    [Theory]
    [InlineData("three small boxes", "9:3")]
    [InlineData("a star box", "10:1")]
    [InlineData("a big box", "11:1")]
    [InlineData("a mega box", "12:1")]
    [InlineData("an instant box", "")]
    [InlineData("a silver statuette", "0:1 2:1")]
    [InlineData("a gold statuette", "1:1 2:1")]
    [InlineData("a jade statuette", "1:1 2:1")]
    [InlineData("coins", "")]
    [InlineData("two tickets at once", "3:2")]
    [InlineData("a level-up", "4:1")]
    [InlineData("a gadget", "5:1")]
    [InlineData("a star power", "6:1")]
    [InlineData("a new hero", "7:1")]
    [InlineData("a skin", "8:1")]
    [InlineData("a rank-up", "13:1")]
    [InlineData("a lost match", "14:1")]
    [InlineData("a claimed quest level", "15:1")]
    public void Each_event_adds_to_its_lines_and_to_no_other(string happening, string added)
    {
        _game.Live();
        _game.Root.Add("Quest_Listener", default).AddComponent(new Quest_Listener());
        Progress[QuestLines.Matches] = 5;

        _events[happening]();

        var expected = new int[QuestLines.Count];
        expected[QuestLines.Matches] = 5;
        foreach (var pair in added.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = pair.Split(':');
            expected[int.Parse(parts[0])] += int.Parse(parts[1]);
        }
        Assert.Equal(expected, Progress);
    }

    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(2, 0, 10, 1)]
    [InlineData(3, 1, 0, 1)]
    [InlineData(9, 1, 20, 2)]
    [InlineData(8, 3, 40, 4)]
    [InlineData(100, 4, 0, 4)]
    [InlineData(100, 7, 0, 7)]
    public void A_claim_pays_the_level_reached_and_moves_one_level(int progress, int level, int paid, int levelAfter)
    {
        var row = Row();
        Progress[row.id] = progress;
        Save.save.quest_lv[row.id] = level;

        Assert.Equal(paid, QuestBook.Claim(row));

        Assert.Equal(paid == 0 ? [] : new[] { paid }, _paid);
        Assert.Equal(levelAfter, Save.save.quest_lv[row.id]);
        Assert.Equal(progress, Progress[row.id]);
    }

    [Fact]
    public void A_count_past_several_targets_claims_them_one_after_another_then_nothing()
    {
        var row = Row();
        Progress[row.id] = 50;

        var claims = Enumerable.Range(0, 6).Select(_ => QuestBook.Claim(row)).ToList();

        Assert.Equal([10, 20, 30, 40, 0, 0], claims);
        Assert.True(QuestBook.Complete(row.id));
    }

    /// <summary>Two live cells of one line, drawn with a level due.</summary>
    private (Quest First, Quest Second) TwoCells(int id)
    {
        QuestSheet.Current = new QuestSheet { rows = [.. Enumerable.Range(0, QuestLines.Count).Select(i => Row(i))] };
        _game.Live();
        var first = QuestCell.Build(_game.Root, "First", new RectF(0, 0, 490, 120), id);
        var second = QuestCell.Build(_game.Root, "Second", new RectF(0, 200, 490, 120), id);
        Assert.True(first.Show());
        Assert.True(second.Show());
        return (first, second);
    }

    [Fact]
    public void A_level_shown_by_two_cells_is_claimed_once_and_both_cells_then_show_the_next()
    {
        Progress[QuestLines.Matches] = 3;
        var (first, second) = TwoCells(QuestLines.Matches);

        first.AddReward();
        second.AddReward();

        Assert.Equal([10], _paid);
        Assert.Equal(1, Save.save.quest_lv[QuestLines.Matches]);
        foreach (var cell in new[] { first, second })
        {
            Assert.False(cell.reward_active);
            Assert.False(cell.reward_panel!.Active);
            Assert.Equal("3/4", cell.progress_t!.Value);
            Assert.Equal("+20", cell.reward_t!.Value);
            Assert.Equal(SpriteKeys.QuestStar(true), cell.star[0].Sprite);
            Assert.Equal(SpriteKeys.QuestStar(false), cell.star[1].Sprite);
        }
    }

    [Fact]
    public void A_finished_line_shows_its_complete_look_and_ignores_the_claim()
    {
        Progress[QuestLines.Gadgets] = 3;
        var (cell, _) = TwoCells(QuestLines.Gadgets);
        Save.save.quest_lv[QuestLines.Gadgets] = 4;
        Progress[QuestLines.Gadgets] = 1_000;

        Assert.False(cell.Show());
        cell.AddReward();

        Assert.Empty(_paid);
        Assert.True(cell.addReward_panel!.Active);
        Assert.False(cell.reward_panel!.Active);
        Assert.All(cell.star, s => Assert.Equal(SpriteKeys.QuestStar(true), s.Sprite));
    }

    [Fact]
    public void The_list_puts_the_claimable_lines_on_top_each_group_in_line_order()
    {
        QuestSheet.Current = new QuestSheet { rows = [.. Enumerable.Range(0, QuestLines.Count).Select(i => Row(i))] };
        _game.Live();
        Progress[12] = 2;
        Progress[5] = 9;
        var list = QuestList.Build(_game.Root, new RectF(0, 0, 1000, 1400)).GetRequired<QuestList>();

        Assert.Equal(2, list.Sort());

        var order = list.quests[0].Node.Parent!.Children.Select(c => c.GetRequired<Quest>().id).ToList();
        Assert.Equal([5, 12, 0, 1, 2, 3, 4, 6, 7, 8, 9, 10, 11, 13, 14, 15], order);
    }

    [Fact]
    public void A_match_of_five_games_counts_once_and_its_result_offers_the_claim_that_pays_the_pass()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // The host starts with a bus of its own.
        Event_manager.add_quest_reward_event += _paid.Add;
        var row = QuestSheet.Current![QuestLines.Matches];
        Progress[QuestLines.Matches] = row.progress_reward[0] - 1;
        var s = Save.save;
        s.event_n = 0;
        s.multiplier_max_count = Math.Max(s.multiplier_max_count, 5);
        s.game_play_count = 1;
        for (var i = 0; i < 4; i++)
        {
            MatchScreen.Plus_game();
        }
        MatchScreen.StartMatch();
        const string Cells = "Main/Screens/PlayPanel/View/Result/QuestMatch/";
        Assert.True(host.RunUntil(() => HeadlessHost.Shown(Cells + "Quest0"), 30));

        Assert.Equal(5, MatchScreen.Panel!.games.Count);
        Assert.Equal(row.progress_reward[0], Progress[QuestLines.Matches]);
        Assert.True(HeadlessHost.Shown(Cells + "Quest0/Progress/Claim"));
        host.Tap(Cells + "Quest0");
        host.Seconds(0.3f);

        Assert.Equal([row.reward[0]], _paid);
        Assert.Equal(1, s.quest_lv[QuestLines.Matches]);
        Assert.Equal(1, Progress[QuestLines.Claims]);
        Assert.False(HeadlessHost.Shown(Cells + "Quest0/Progress/Claim"));
    }
}
