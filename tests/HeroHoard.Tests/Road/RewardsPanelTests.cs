/*
 * Drives the trophy road screen in the real scenes on a headless host. A test calls Start with a
 * trophy total, marks earlier rows claimed where it needs to, opens the screen and runs frames
 * before it reads cells, badges or scroll position. Claims go in either as a tap on a scene path
 * or straight through a cell's Add_reward. Tests either call Listen to record grants in place of
 * the reward panel, or let the panel open and click it shut. The save record, the events and the
 * panels are static, so changes made through them reach the open screen.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Main;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Features.Road;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The trophy road screen in the real scenes: claims, tabs, the scrolling window, refreshes.</summary>
public sealed class RewardsPanelTests : IDisposable
{
    /// <summary>
    /// Root of the scene paths used for taps and visibility checks; below it a row's node is named
    /// by its position, as in Content0/Rewards/Reward7.
    /// </summary>
    private const string View = "Main/Screens/TrophyRoad/View";

    private readonly TestGame _game = new();
    /// <summary>
    /// Stays empty unless Listen has been called, so an empty list proves nothing in a test without
    /// it.
    /// </summary>
    private readonly List<(Type_Reward Kind, int Value, int Extra)> _granted = [];
    private readonly List<string> _messages = [];

    public void Dispose() => _game.Dispose();

    private HeadlessHost Start(int total)
    {
        var host = _game.Host();
        host.StartToMain();
        FirstStart.Complete(host);
        // Written last, once the first start is complete, so the record holds exactly the test's
        // number. Setting it raises no event: a test that changes it with the screen open invokes
        // end_full_game_event itself.
        Save.save.booty_count = total;
        return host;
    }

    /// <summary>Listens to grants and messages without the reward panel taking them.</summary>
    private void Listen()
    {
        // Clearing drops the handlers already attached, the reward panel's among them, so a claim
        // is recorded and no panel opens. Tests therefore call this after Start. Messages are only
        // listened to, and their other handlers stay.
        Event_manager.addReward_event.Clear();
        Event_manager.addReward_event += (k, v, e) => _granted.Add((k, v, e));
        Event_manager.info_event += _messages.Add;
    }

    private static Rewards_panel Screen => TrophyRoadScreen.Panel!;

    /// <summary>
    /// Both indices count from 0, and position is within the stage: Cell(1, 0) is the sheet's row
    /// 128.
    /// </summary>
    private static Reward Cell(int stage, int position) => Screen.list_reward[stage][position];

    [Fact]
    public void Claiming_a_reached_row_marks_it_and_grants_its_reward_once()
    {
        var host = Start(120);
        Listen();
        // The screen opens scrolled to the number of claimed rows, so five claims bring row 7 near
        // enough to tap.
        RoadCatalogue.ClaimFirst(0, 5);
        TrophyRoadScreen.Open();
        host.Frames(2);
        host.Tap($"{View}/List/Content0/Rewards/Reward7/Card");
        host.Seconds(0.2f);
        // Row 7 gives hero 2 at 100 trophies, which the total of 120 has passed.
        Assert.Equal([(Type_Reward.hero, 2, 0)], _granted);
        Assert.True(Save.save.reward_add[7]);
        Assert.True(HeadlessHost.Shown($"{View}/List/Content0/Rewards/Reward7/Card/Ok2"));
        Assert.False(HeadlessHost.Shown($"{View}/List/Content0/Rewards/Reward7/Card/NoOk"));

        // Calls the cell directly, so the refusal comes from the claim itself and not from a
        // hidden button. A repeated claim is silent: no grant and no message.
        Cell(0, 7).Add_reward();
        Assert.Single(_granted);
        Assert.Empty(_messages);
    }

    [Fact]
    public void A_claim_pays_through_the_reward_panel_and_the_badge_follows_when_it_closes()
    {
        // Thirty trophies reach rows 0 to 2 but not row 3 at 40, hence the badge of 3.
        var host = Start(30);
        var coins = Save.save.coint_count;
        TrophyRoadScreen.Open();
        host.Frames(2);
        Assert.Equal("3", Screen.reward_add_t!.Value);
        Save.rewardNoAds = true;
        host.Tap($"{View}/List/Content0/Rewards/Reward0/Card");
        Assert.True(host.RunUntil(() => RewardScreen.Panel!.IsShown));
        // The 90 coins are already in the record while the panel is still showing.
        Assert.Equal(coins + 90, Save.save.coint_count);
        // Clicks on at each poll unless no_click is set, until the panel has closed.
        Assert.True(host.RunUntil(() =>
        {
            if (!RewardScreen.Panel!.no_click)
            {
                RewardScreen.Panel.Show_open_chest();
            }
            return !RewardScreen.Panel.IsShown;
        }));
        Assert.Equal("2", Screen.reward_add_t.Value);
        // Closing the reward wrote the record with the claim in it.
        using var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllText(_game.SavePath));
        // Reads the file on disk, not Save.save, so the claim must really have been written; row 1
        // shows that its neighbour was left alone.
        var claims = saved.RootElement.GetProperty("reward_add");
        Assert.True(claims[0].GetBoolean());
        Assert.False(claims[1].GetBoolean());
    }

    [Fact]
    public void An_unreached_row_says_so_and_gives_nothing()
    {
        // One trophy short of row 7's threshold of 100.
        var host = Start(99);
        Listen();
        RoadCatalogue.ClaimFirst(0, 5);
        TrophyRoadScreen.Open();
        host.Frames(2);
        Cell(0, 7).Add_reward();
        Assert.Empty(_granted);
        Assert.False(Save.save.reward_add[7]);
        Assert.Equal([LocalizationHandler.Get("Info.NoBooty")], _messages);
        Assert.True(HeadlessHost.Shown($"{View}/List/Content0/Rewards/Reward7/Card/NoOk/Locked"));
    }

    [Fact]
    public void A_row_seen_reached_stays_claimable_while_its_cell_lives_after_trophies_are_lost()
    {
        var host = Start(100);
        Listen();
        RoadCatalogue.ClaimFirst(0, 5);
        TrophyRoadScreen.Open();
        host.Frames(2);
        // Opening at exactly 100 sets the cell's active flag, which the rest of the test relies
        // on.
        Assert.True(Cell(0, 7).active);
        Save.save.booty_count = 90;
        Event_manager.end_full_game_event.Invoke(false, -10);
        // Evaluates the row again with 90 trophies; the flag must survive although the total is
        // now below 100.
        Cell(0, 7).Check_Reward();
        Assert.True(Cell(0, 7).active);
        Assert.True(HeadlessHost.Shown($"{View}/List/Content0/Rewards/Reward7/Card/NoOk/Claim"));
        Assert.False(HeadlessHost.Shown($"{View}/List/Content0/Rewards/Reward7/Card/NoOk/Locked"));
        // The badges count the row still waiting.
        Assert.Equal("3", Screen.reward_add_t!.Value);
        // Rows 5, 6 and 7: the last counts through its flag, not through the total.
        Assert.Equal(3, TrophyRoadScreen.Claimable);

        Cell(0, 7).Add_reward();
        Assert.Equal([(Type_Reward.hero, 2, 0)], _granted);
        Assert.True(Save.save.reward_add[7]);
        // The claim ends the flag, so the row cannot be granted again through it.
        Assert.False(Cell(0, 7).active);
        Assert.Empty(_messages);
        // A row never seen reached is still refused below its threshold.
        Cell(0, 9).Add_reward();
        // Row 9 stands at 145 and was out of reach when the screen opened, so its flag was not set
        // and the grant list keeps its single entry.
        Assert.Single(_granted);
        Assert.Equal([LocalizationHandler.Get("Info.NoBooty")], _messages);
    }

    [Fact]
    public void A_claim_leaves_the_road_where_the_player_scrolled_it()
    {
        var host = Start(300);
        TrophyRoadScreen.Open();
        host.Frames(2);
        Assert.Equal(0f, Screen.scrollRect!.ScrollbarValue, 0.0001f);
        // Moves away from the opening position, so that a refresh which scrolled again would show.
        Screen.scrollRect.ScrollbarValue = 0.05f;
        host.Frames();
        Save.rewardNoAds = true;
        Cell(0, 3).Add_reward();
        Assert.True(host.RunUntil(() => RewardScreen.Panel!.IsShown));
        Assert.True(host.RunUntil(() =>
        {
            if (!RewardScreen.Panel!.no_click)
            {
                RewardScreen.Panel.Show_open_chest();
            }
            return !RewardScreen.Panel.IsShown;
        }));
        Assert.True(Save.save.reward_add[3]);
        Assert.True(Screen.IsShown);
        // Closing the reward refreshes the badge but must not repeat the scroll done on opening.
        Assert.Equal(0.05f, Screen.scrollRect.ScrollbarValue, 0.0001f);
        Assert.True(Cell(0, 3).Node.Active);
    }

    [Fact]
    public void A_skin_row_needs_its_hero_and_then_grants_skin_9()
    {
        var host = Start(1_500);
        Listen();
        // With 47 rows claimed the road opens near row 50, so the skin cell lies inside the active
        // window.
        RoadCatalogue.ClaimFirst(0, 47);
        TrophyRoadScreen.Open();
        host.Frames(2);
        var skin = Cell(0, 50);
        Assert.Equal(Type_Reward.skin, skin.type_reward);
        Assert.True(skin.Node.Active);

        // The total is high enough, so only the missing hero can refuse the claim. The row must
        // stay unmarked or it could not be claimed later.
        skin.Add_reward();
        Assert.Empty(_granted);
        Assert.Equal([LocalizationHandler.Get("Info.NoHero")], _messages);
        Assert.False(Save.save.reward_add[50]);

        HeroCollection.GiveHero(1);
        skin.Add_reward();
        // For a skin, Value is the hero's id and Extra the skin: hero 1, skin 9.
        Assert.Equal([(Type_Reward.skin, 1, 9)], _granted);
        Assert.True(Save.save.reward_add[50]);
    }

    [Fact]
    public void The_badge_counts_claimable_rows_and_refreshes_when_a_reward_or_match_ends()
    {
        var host = Start(30);
        TrophyRoadScreen.Open();
        host.Frames(2);
        Assert.True(Screen.reward_add!.Active);
        Assert.Equal("3", Screen.reward_add_t!.Value);
        Assert.Equal("3", Screen.stageBadge_t[0]!.Value);
        Assert.False(Screen.stageBadge[1]!.Active);
        Assert.Equal(3, TrophyRoadScreen.Claimable);

        // Marks the record only; the badge changes when the event below is raised, and at zero it
        // is hidden.
        RoadCatalogue.ClaimFirst(0, 3);
        Event_manager.close_addReward_event.Invoke();
        Assert.False(Screen.reward_add.Active);

        Save.save.booty_count = 6_100;
        Event_manager.end_full_game_event.Invoke(true, 8);
        // All 128 rows of stage 0 less the 3 claimed, plus the first row of stage 1 at 6080, make
        // 126.
        Assert.Equal("126", Screen.reward_add_t.Value);
        Assert.True(Screen.stageBadge[1]!.Active);
        Assert.Equal("1", Screen.stageBadge_t[1]!.Value);
        Assert.Equal("6100", HeadlessHost.TextOf($"{View}/Header/Total/Count"));
    }

    [Fact]
    public void The_next_reward_bar_fills_towards_the_next_row_of_the_unfinished_stage()
    {
        var host = Start(130);
        TrophyRoadScreen.Open();
        host.Frames(2);
        // Rows 0 to 8 are reached at 130, so row 9 is next. The bar measures from the threshold
        // before it: 145 - 120 = 25 long, with 130 - 120 = 10 filled.
        Assert.Equal((0, 9), Screen.nextReward);
        Assert.Equal(25, Screen.slider!.Max); // 120 to 145
        Assert.Equal(10, Screen.slider.Value);
        Assert.Equal("130/145", Screen.next_t!.Value);
        Assert.Equal(SpriteKeys.Coins, Screen.next_i!.Sprite);
    }

    [Fact]
    public void Stage_tabs_colour_the_chosen_tab_and_show_only_its_rows()
    {
        var host = Start(7_000);
        TrophyRoadScreen.Open();
        host.Frames(2);
        // The total is well into stage 1, but the screen opens on the first stage whose last row
        // is unclaimed.
        Assert.Equal(0, Screen.rewardStage);

        host.Tap($"{View}/Stage1");
        host.Seconds(0.2f);
        Assert.Equal(1, Screen.rewardStage);
        Assert.Equal(Rewards_panel.TabOn, Screen.stageButton[1]!.Tint);
        Assert.Equal(Rewards_panel.TabOff, Screen.stageButton[0]!.Tint);
        Assert.Equal(Rewards_panel.TabOff, Screen.stageButton[2]!.Tint);
        Assert.True(Screen.reward_mass[1]!.Active);
        Assert.False(Screen.reward_mass[0]!.Active);
        // The one scroll view is shared by the stages, so a tab must also swap its content.
        Assert.Same(Screen.content[1], Screen.scrollRect!.Content);
        // The new stage's first rows are there at once, without a scroll.
        Assert.True(Cell(1, 0).Node.ActiveInHierarchy);
        Assert.Equal(1, Cell(1, 0).stage);
        Assert.Equal(6_080, Cell(1, 0).reward_Excel!.booty_count);
    }

    [Fact]
    public void Opening_continues_on_the_stage_after_the_last_finished_one_scrolled_to_its_own_progress()
    {
        var host = Start(20_000);
        RoadCatalogue.ClaimFirst(0, 128);
        RoadCatalogue.ClaimFirst(1, 64);
        TrophyRoadScreen.Open();
        host.Frames(2);
        Assert.Equal(1, Screen.rewardStage);
        // Progress is the share of the stage's own rows claimed, less a small lead: 64 / 128 -
        // 0.004 = 0.496. Claims in stage 0 do not count.
        Assert.Equal((64 / 128f) - 0.004f, Screen.scrollRect!.ScrollbarValue, 0.0001f);
        Assert.True(Cell(1, 64).Node.Active);
        Assert.False(Cell(1, 10).Node.Active);

        CommandHandler.Back();
        // Only the last row decides that a stage is finished; rows 64 to 126 stay unclaimed and
        // the road still moves on to stage 2.
        TrophyRoad.MarkClaimed(1, 127);
        MainScreen.Panel!.Open();
        TrophyRoadScreen.Open();
        host.Frames(2);
        Assert.Equal(2, Screen.rewardStage);
    }

    [Fact]
    public void Closing_keeps_only_the_first_rows_and_reopening_starts_from_the_progress_again()
    {
        var host = Start(300);
        RoadCatalogue.ClaimFirst(0, 15);
        TrophyRoadScreen.Open();
        host.Frames(2);
        Assert.True(Cell(0, 15).Node.Active);
        CommandHandler.Back();
        Assert.False(Screen.open);
        // Closing resets the list to its top: cells from index Window on are switched off and the
        // scrollbar returns almost to 0.
        Assert.All(Screen.list_reward[0].Skip(Rewards_panel.Window), c => Assert.False(c.Node.Active));
        Assert.Equal(0.0001f, Screen.scrollRect!.ScrollbarValue, 0.00001f);

        // The 15 claims are still in the record, so opening scrolls back to row 15.
        TrophyRoadScreen.Open();
        host.Frames(2);
        Assert.True(Cell(0, 15).Node.Active);
    }

    /// <summary>
    /// Covers both ends of the scrollbar and positions between rows, where a window worked out by
    /// rounding could miss a row at the edge.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.013f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.77f)]
    [InlineData(0.999f)]
    [InlineData(1f)]
    public void Every_row_in_view_is_active_and_only_about_ten_are(float value)
    {
        var host = Start(0);
        TrophyRoadScreen.Open();
        host.Frames(2);
        var scroll = Screen.scrollRect!;
        scroll.ScrollbarValue = value;
        host.Frames();
        var view = scroll.Node.WorldRect;
        var cells = Screen.list_reward[0];
        foreach (var cell in cells)
        {
            var rect = cell.Node.WorldRect;
            // Strict comparisons: a row that only touches the edge of the view does not count as
            // visible.
            var inView = rect.Y < view.Bottom && rect.Bottom > view.Y;
            Assert.True(!inView || cell.Node.Active, $"row {cell.Node.GetSiblingIndex()} is in view but not shown at {value}");
        }
        // The lower bound catches a window that has emptied, the upper one a window that leaves
        // passed rows switched on.
        Assert.InRange(cells.Count(c => c.Node.Active), 4, 10);
    }

    [Fact]
    public void The_marker_stands_beside_its_row_at_that_row_s_threshold()
    {
        var host = Start(500);
        TrophyRoadScreen.Open();
        host.Frames(2);
        var marker = Screen.booty_progress[0]!;
        // The marker comes after the cells among the node's children, so it does not shift their
        // sibling indices.
        Assert.Same(Screen.reward_mass[0]!.GetChild(Screen.reward_mass[0]!.ChildCount - 1), marker);
        Assert.Equal("500", Screen.bootyProgressText[0]!.Value);
        // Row 24's threshold is exactly 500, so the vertical centres of cell and marker must agree
        // to within half a unit.
        var row = Cell(0, 24).Node.Rect;
        Assert.Equal(row.Y + (row.H / 2), marker.Rect.Y + (marker.Rect.H / 2), 0.5f);
    }

    [Fact]
    public void The_league_icon_is_the_one_of_the_total()
    {
        var host = Start(4_500);
        TrophyRoadScreen.Open();
        host.Frames(2);
        Assert.Equal(9, Screen.icon_rand.Count);
        // Collects the index of each active icon, so a second one left on fails as surely as a
        // wrong one. League 5 runs from 4000 up to 6000.
        Assert.Equal([5], Screen.icon_rand.Select((n, i) => (n, i)).Where(x => x.n.Active).Select(x => x.i));
        Assert.Equal("Emerald League", HeadlessHost.TextOf($"{View}/Header/Leagues/League5/Name"));
    }

    [Fact]
    public void Cells_show_the_reward_picture_caption_and_threshold()
    {
        var host = Start(0);
        TrophyRoadScreen.Open();
        host.Frames(2);
        Assert.Equal("Small box", Cell(0, 3).reward_t!.Value);
        Assert.Equal(SpriteKeys.Box(0), Cell(0, 3).reward_i!.Sprite);
        Assert.Equal("40", Cell(0, 3).booty_t!.Value);
        // The bar's length is the gap to the row before, 40 - 25 = 15, not the threshold itself.
        Assert.Equal(15, Cell(0, 3).slider!.Max);
        Assert.Equal("90", Cell(0, 0).reward_t!.Value);
        // With no trophies yet nothing is claimable.
        Assert.False(Cell(0, 0).active);
    }
}
