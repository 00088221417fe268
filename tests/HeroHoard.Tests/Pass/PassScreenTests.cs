/*
 * Tests the pass screen on a running game: buying the pass, the plus and single levels, claiming
 * from the ladder, and counting quest tokens in. Started attaches recorders for rewards and
 * messages and hands in a recording audio, so a test can check both what changed in the record and
 * what the player was told. The tests set up the static save record, then call the panel, tap a
 * node or raise a game event, and let frames or seconds pass before they look. One test needs no
 * host and runs the record check by itself.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Pass;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The pass in the running game: purchases at their exact prices, claims from the ladder, quest tokens counted in.</summary>
public sealed class PassScreenTests : IDisposable
{
    /// <summary>
    /// Parent path of the ladder cells; tests append a row and a cell number, such as Free/Free_3.
    /// </summary>
    private const string Ladder = "Main/Screens/PassPanel/View/RewardPanel/Ladder/Content/";

    private readonly TestGame _game = new();
    private readonly List<(Type_Reward Kind, int Value)> _rewards = [];
    private readonly List<string> _infos = [];
    private readonly RecordingAudio _audio = new();

    public void Dispose() => _game.Dispose();

    private static Save_json Record => Save.save;

    /// <summary>
    /// The panel is there only once a host has started, so Started must come before any use of this
    /// property.
    /// </summary>
    private static Pass_panel Screen => PassScreen.Panel!;

    /// <summary>
    /// The recorders are attached after the first start is over, so rewards or messages raised
    /// during it do not get into the lists. Reward events are kept as kind and value; the third
    /// argument is dropped.
    /// </summary>
    private HeadlessHost Started()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host(audio: _audio));
        Event_manager.addReward_event += (kind, value, _) => _rewards.Add((kind, value));
        Event_manager.info_event += _infos.Add;
        return host;
    }

    [Theory]
    // plus?, gems → bought, gems left
    [InlineData(false, 700, true, 0)]
    [InlineData(false, 699, false, 699)]
    [InlineData(true, 1_100, true, 0)]
    [InlineData(true, 1_099, false, 1_099)]
    public void A_pass_is_sold_at_its_exact_price_and_a_short_purse_is_told(bool plus, int gems, bool bought, int left)
    {
        var host = Started();
        // Set before the screen opens. The rows pair the exact price, 700 or 1,100, with one gem
        // less, so an off-by-one in the comparison fails one of them.
        Record.cristals_count = gems;
        ScreenRegistry.Open("pass");
        host.Frames(2);

        if (plus)
        {
            Screen.Buy_PassPlus();
        }
        else
        {
            Screen.Buy_Pass();
        }
        host.Frames(2);

        Assert.Equal(left, Record.cristals_count);
        Assert.Equal(bought, Record.buy_pass);
        // Buying the plus also sets buy_pass, as the line above expects for both products;
        // passPlus is set only by the plus itself.
        Assert.Equal(bought && plus, Record.passPlus);
        // The reward raised for a purchase has the value 1 for the plus and 0 for the plain pass.
        // A refused purchase raises none.
        Assert.Equal(bought ? [(Type_Reward.pass, plus ? 1 : 0)] : [], _rewards.Where(r => r.Kind == Type_Reward.pass));
        // A short purse gives exactly one message, and a successful purchase gives none.
        Assert.Equal(bought ? [] : [LocalizationHandler.Get("Info.NoCristal")], _infos);
    }

    [Fact]
    public void A_bought_pass_is_never_sold_again_and_the_plus_still_costs_1100()
    {
        var host = Started();
        // Enough gems for every attempt, so a refusal can only come from what is already owned. Of
        // the four attempts only the first plus is paid: 3,000 less 1,100 leaves 1,900, and the
        // second plus changes nothing.
        Record.cristals_count = 3_000;
        Record.buy_pass = true;
        Screen.Buy_Pass();
        host.Seconds(1.1f);
        Assert.Equal(3_000, Record.cristals_count);

        Screen.Buy_PassPlus();
        host.Seconds(1.1f);
        Assert.Equal(1_900, Record.cristals_count);
        Screen.Buy_PassPlus();
        host.Seconds(1.1f);
        Assert.Equal(1_900, Record.cristals_count);
        Assert.True(Record.passPlus);
    }

    [Theory]
    // level, gems → new level, gems left
    [InlineData(0, 50, 1, 0)]
    [InlineData(0, 49, 0, 49)]
    [InlineData(35, 125, 36, 0)]
    [InlineData(69, 175, 70, 0)]
    [InlineData(70, 1_000, 70, 1_000)]
    public void A_level_bought_with_gems_keeps_the_tokens_and_stops_at_70(int level, int gems, int newLevel, int left)
    {
        var host = Started();
        Record.lv_pass_count = level;
        Record.price_pass = NewGame.PassPriceAt(level);
        // A few tokens towards the next level, there to prove that paying with gems neither spends
        // nor resets them.
        Record.pass_count = 7;
        Record.cristals_count = gems;

        Screen.Buy_lv();
        host.Frames(2);

        // From 69 the purchase still works and reaches 70. From 70 it does nothing, and the 1,000
        // gems stay.
        Assert.Equal((newLevel, left, 7), (Record.lv_pass_count, Record.cristals_count, Record.pass_count));
        // The token price has to follow the new level; otherwise the next level would still be
        // charged at the old price.
        Assert.Equal(NewGame.PassPriceAt(newLevel), Record.price_pass);
    }

    [Fact]
    public void Matches_fill_the_bar_and_free_rewards_are_claimed_while_gold_waits_for_the_pass()
    {
        var host = Started();
        // Levels 1 and 2 cost 50 and 75, so 130 tokens make two levels and leave 5 towards a price
        // of 100. The end of a match is what triggers the conversion.
        Record.pass_count = 130;
        Event_manager.end_full_game_event.Invoke(true, 5);
        ScreenRegistry.Open("pass");
        host.Frames(2);
        Assert.Equal(2, Record.lv_pass_count);
        Assert.Equal("5/100", HeadlessHost.TextOf("Main/Screens/PassPanel/View/Header/Tokens"));

        // Refusals first: a claim puts the reward panel over the ladder.
        host.Tap(Ladder + "Gold/Pair_1/Gold");
        host.Seconds(0.3f);
        // Level 1 is reached, so the missing pass is the reason for this refusal, and the message
        // must say so.
        Assert.False(Record.pass_gold_reward_add[1]);
        Assert.Equal([LocalizationHandler.Get("Info.NoPass")], _infos);
        host.Tap(Ladder + "Free/Free_3");
        host.Seconds(0.3f);
        // Level 3 is not reached at level 2, which brings the other message even on the free row.
        Assert.False(Record.pass_free_reward_add[3]);
        Assert.Equal(LocalizationHandler.Get("Info.NoToken"), _infos[^1]);
        host.Tap(Ladder + "Free/Free_1");
        host.Seconds(0.3f);
        Assert.True(Record.pass_free_reward_add[1]);
        var sheet = PassSheet.Shipped;
        // The expected reward comes from the shipped sheet, so a change of its contents does not
        // break the test. Comparing the whole list also shows that the two refused taps paid
        // nothing.
        Assert.Equal([(sheet.Cell(1, PassTrack.Free).Kind, sheet.Cell(1, PassTrack.Free).Value)], _rewards);
    }

    [Fact]
    public void Past_level_70_the_displays_stay_at_their_maximum_and_each_level_pays_a_box()
    {
        var host = Started();
        const string Outer = "Main/Screens/MainPanel/View/Pass/Progress/";
        Assert.Equal("0/50", HeadlessHost.TextOf(Outer + "Tokens"));
        // Tokens equal to the price at level 70 buy exactly one level beyond the end of the
        // ladder.
        Record.lv_pass_count = 70;
        Record.price_pass = NewGame.PassPriceAt(70);
        Record.pass_count = Record.price_pass;
        var boxes = Record.chest_2_count;

        Event_manager.end_full_game_event.Invoke(true, 5);
        host.Frames(2);

        // The record goes on to 71 and gains a box, while the displays checked next stay at 70 and
        // show the maximum text in place of tokens.
        Assert.Equal((71, boxes + 1), (Record.lv_pass_count, Record.chest_2_count));
        Assert.Equal((LocalizationHandler.Get("UI_Max"), "70"), (HeadlessHost.TextOf(Outer + "Tokens"), HeadlessHost.TextOf(Outer + "Level/Text")));
        ScreenRegistry.Open("pass");
        host.Frames(2);
        Assert.Equal((LocalizationHandler.Get("UI_Max"), "70"),
            (HeadlessHost.TextOf("Main/Screens/PassPanel/View/Header/Tokens"), HeadlessHost.TextOf("Main/Screens/PassPanel/View/Header/Level/Text")));
        // No level can be bought past 70, so the button has to be gone.
        Assert.False(HeadlessHost.Shown(Ladder + "BuyLevel"));
    }

    [Fact]
    public void The_ladder_keeps_only_the_cells_near_the_level_active()
    {
        var host = Started();
        Record.lv_pass_count = 30;
        Record.price_pass = NewGame.PassPriceAt(30);
        ScreenRegistry.Open("pass");
        host.Frames(2);
        var active = Enumerable.Range(0, PassLadder.Cells).Where(i => HeadlessHost.Shown(Ladder + "Free/Free_" + i)).ToList();
        // At level 30 the active free cells are 26 to 35: four below the level, the level itself
        // and five above it.
        Assert.Equal(Enumerable.Range(26, 10), active);
        Assert.True(HeadlessHost.Shown(Ladder + "Gold/Pair_30"));
        Assert.False(HeadlessHost.Shown(Ladder + "Gold/Pair_40"));
    }

    /// <summary>
    /// Only whole tens are counted: 25 adds 20, and 5 adds nothing. In the row with two rewards, 40
    /// and 30 make 70 although the second arrives during the count of the first.
    /// </summary>
    [Theory]
    // quest rewards, the second arriving after this many seconds → tokens added
    [InlineData(new[] { 25 }, 0f, 20)]
    [InlineData(new[] { 100 }, 0f, 100)]
    [InlineData(new[] { 40, 30 }, 0.9f, 70)]
    [InlineData(new[] { 5 }, 0f, 0)]
    public void Quest_tokens_are_counted_in_ten_at_a_time_and_a_reward_mid_count_joins_the_rest(int[] rewards, float gap, int added)
    {
        var host = Started();
        // Far from the next level, so the count is all in the tokens.
        Record.price_pass = 10_000;
        var before = Record.pass_count;
        Event_manager.add_quest_reward_event.Invoke(rewards[0]);
        if (rewards.Length > 1)
        {
            host.Seconds(gap);
            // Makes sure the second reward really lands mid-count: at least one ten of the 40 is
            // in, and at least one is still to come.
            Assert.InRange(Record.pass_count - before, 10, rewards[0] - 10);
            Event_manager.add_quest_reward_event.Invoke(rewards[1]);
        }
        // Long enough for the longest row, seven tens, to finish before the totals are read.
        host.Seconds(5);

        Assert.Equal(before + added, Record.pass_count);
        // One sound for each ten, so 70 tokens give seven. This would catch tokens added in a
        // single jump, which the total alone would not.
        Assert.Equal(added / 10, _audio.Effects.Count(e => e == Pass_panel.CountSound));
        Assert.False(HeadlessHost.Shown("Main/Screens/PassPanel/View/Counting"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Tokens_still_to_count_go_into_the_record_that_quitting_or_pausing_writes(bool quit)
    {
        var host = Started();
        Record.price_pass = 10_000;
        var before = Record.pass_count;
        Event_manager.add_quest_reward_event.Invoke(45);
        // Half a second in, the count is still under way when the game quits or pauses.
        host.Seconds(0.5f);
        if (quit)
        {
            GameHost.Quit();
        }
        else
        {
            GameHost.Pause();
        }

        // The rest is added at once: 45 gives 40, the same as a count that ran to its end.
        Assert.Equal(before + 40, Record.pass_count);
        // The file is read back as well, because the tokens must be in the record before it is
        // written, not after.
        Assert.Equal(before + 40, SaveJson.Read(File.ReadAllText(_game.SavePath)).pass_count);
        // Time goes on after the flush to show that the interrupted count does not resume and add
        // the same tokens twice.
        host.Seconds(3);
        Assert.Equal(before + 40, Record.pass_count);
    }

    [Fact]
    public void A_record_without_a_pass_price_has_it_recomputed_from_its_level()
    {
        var s = new Save_json { new_game = true, pass_32 = true, newMultiplier = true, new_chest_chanсe = true, lv_pass_count = 12, price_pass = 0 };
        s.color_name = new GameColor(1, 1, 1, 1);
        NewGame.FillNewGame(s, 0);
        // Set after FillNewGame, so that the check meets a price that is not positive whatever the
        // filling did to it.
        s.price_pass = -5;
        s.list_hero.Add(new Hero { id = 0, power_lv = 1, skin_open = [0] });
        // Check_Error takes no argument and works on the static record, so this one has to be put
        // in place first.
        Save.save = s;
        new NewGame().Check_Error();
        Assert.Equal(NewGame.PassPriceAt(12), s.price_pass);
    }

    [Fact]
    public void Quests_waiting_to_be_claimed_show_on_the_pass_screens_quest_tab()
    {
        var host = Started();
        ScreenRegistry.Open("pass");
        host.Frames(2);
        Assert.Equal(0, Screen.reward_quest);

        // Enough matches for the first level of the matches line: one quest waits.
        Record.quest_progress[14] = 1_000;
        // The progress was written straight into the record. Leaving and opening the pass again
        // makes the screen count the waiting quests anew, and the badge must then show the same
        // number as the field.
        CommandHandler.Back();
        host.Frames(2);
        ScreenRegistry.Open("pass");
        host.Frames(2);
        Assert.Equal(1, Screen.reward_quest);
        Assert.Equal("1", HeadlessHost.Get("Main/Screens/PassPanel/View/QuestTab/Badge/Count").GetRequired<Text>().Value);
    }
}
