/*
 * Raises the game's events and checks what Statistics_panel writes into the record. Most tests
 * call Live, add the panel by hand and then fire events, so that the panel is listening before
 * anything happens. The last two use a full host, where the panel is already in place, and look at
 * the screens as well. The record, the events and the glory are static state shared with the game,
 * which is why Dispose resets the glory and closes the game.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Standing;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>What each happening adds to the nine counters and the club tallies, and where counting stops.</summary>
public sealed class StatisticsTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose()
    {
        GlobalGlory.Reset();
        _game.Dispose();
    }

    /// <summary>
    /// Looked up at each use, so the tests follow whichever record is current, even if a start puts
    /// another in place.
    /// </summary>
    private static Save_json S => Save.save;

    /// <summary>
    /// The event carries no mode, so the mode must be in the record before the event is raised;
    /// otherwise the win would be counted under the previous match's mode.
    /// </summary>
    private static void Match(bool win, int mode)
    {
        S.event_n = mode;
        Event_manager.end_full_game_event.Invoke(win, win ? 8 : -5);
    }

    /// <summary>
    /// Attributes accept only constants, so the cases below name a happening by text and this table
    /// turns it into the action. Nothing runs until the test invokes the entry.
    /// </summary>
    private static readonly Dictionary<string, Action> _happenings = new()
    {
        ["a lost match"] = () => Match(false, 0),
        ["a lost match in mode 7"] = () => Match(false, 7),
        ["a win in mode 0"] = () => Match(true, 0),
        ["a win in mode 7"] = () => Match(true, 7),
        ["a win in mode 10"] = () => Match(true, 10),
        ["a win in mode 11"] = () => Match(true, 11),
        ["a win in mode 13"] = () => Match(true, 13),
        ["a small box"] = () => Event_manager.addReward_event.Invoke(Type_Reward.chest, 0, 0),
        ["a star box"] = () => Event_manager.addReward_event.Invoke(Type_Reward.chest, 1, 0),
        ["a big box"] = () => Event_manager.addReward_event.Invoke(Type_Reward.chest, 2, 0),
        ["a mega box"] = () => Event_manager.addReward_event.Invoke(Type_Reward.chest, 3, 0),
        ["an instant box"] = () => Event_manager.addReward_event.Invoke(Type_Reward.chest, 4, 0),
        ["coins as a reward"] = () => Event_manager.addReward_event.Invoke(Type_Reward.coins, 30, 0),
        ["25 gems"] = () => Event_manager.new_cristal_event.Invoke(25),
        ["40 coins"] = () => Event_manager.new_coint_event.Invoke(40),
        ["club tokens"] = () => Event_manager.add_token_club_event.Invoke(12),
    };

    /// <summary>
    /// The second text lists counter:amount pairs. A win in mode 0 gives "1:1 7:1", one more in
    /// counters 1 and 7. Modes 10 and 11 count only as played, and chest kinds 2, 3 and 4 share
    /// counter 8.
    /// </summary>
    [Theory]
    [InlineData("a lost match", "1:1")]
    [InlineData("a lost match in mode 7", "1:1")]
    [InlineData("a win in mode 0", "1:1 7:1")]
    [InlineData("a win in mode 7", "1:1 4:1")]
    [InlineData("a win in mode 10", "1:1")]
    [InlineData("a win in mode 11", "1:1")]
    [InlineData("a win in mode 13", "1:1 7:1")]
    [InlineData("a small box", "2:1")]
    [InlineData("a star box", "5:1")]
    [InlineData("a big box", "8:1")]
    [InlineData("a mega box", "8:1")]
    [InlineData("an instant box", "8:1")]
    [InlineData("coins as a reward", "")]
    [InlineData("25 gems", "3:25")]
    [InlineData("40 coins", "6:40")]
    [InlineData("club tokens", "")]
    public void Each_happening_adds_to_its_counters_and_to_no_other(string happening, string added)
    {
        _game.Live();
        _game.Root.Add("Statistics", default).AddComponent(new Statistics_panel());
        // Starting from 3 shows that the panel adds to a counter instead of setting it: a lost
        // match must leave 4, not 1.
        S.statistics[StatisticsBook.Played] = 3;

        _happenings[happening]();

        var expected = new int[StatisticsBook.Count];
        expected[StatisticsBook.Played] = 3;
        // An empty text must yield no pairs. Without the option Split would return one empty
        // string, and int.Parse would throw on it.
        foreach (var pair in added.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = pair.Split(':');
            expected[int.Parse(parts[0])] += int.Parse(parts[1]);
        }
        // Comparing the whole array also catches an amount that landed in a wrong counter.
        Assert.Equal(expected, S.statistics);
        Assert.Equal(happening == "club tokens" ? 12 : 0, S.add_token_club);
        Assert.Equal(0, S.win_club_count);
    }

    [Fact]
    public void Only_a_won_club_match_is_a_club_win_and_the_flag_ends_with_every_match()
    {
        _game.Live();
        _game.Root.Add("Statistics", default).AddComponent(new Statistics_panel());

        Event_manager.playClub_event.Invoke();
        Match(false, 3);
        Assert.Equal(0, S.win_club_count);
        // The club match was lost: the next ordinary win is not the club's.
        Match(true, 3);
        Assert.Equal(0, S.win_club_count);

        // The club mark covers one match only, so the second of these two wins adds nothing to the
        // club. In all there are four matches, three of them won.
        Event_manager.playClub_event.Invoke();
        Match(true, 3);
        Match(true, 3);
        Assert.Equal(1, S.win_club_count);
        Assert.Equal(4, S.statistics[StatisticsBook.Played]);
        Assert.Equal(3, S.statistics[StatisticsBook.OtherWins]);
    }

    [Fact]
    public void The_best_trophies_start_from_an_older_record_and_never_fall()
    {
        // The trophies must be set before the panel is added, because it raises a best of 0 to the
        // current trophies as it starts, without waiting for a match.
        S.booty_count = 1234;
        S.statistics[StatisticsBook.BestTrophies] = 0;
        _game.Live();
        _game.Root.Add("Statistics", default).AddComponent(new Statistics_panel());
        Assert.Equal(1234, S.statistics[StatisticsBook.BestTrophies]);

        // The best is taken from the record's trophies when a match ends, so they are changed
        // first; the 8 passed with the win is not added to them.
        S.booty_count = 1500;
        Match(true, 0);
        Assert.Equal(1500, S.statistics[StatisticsBook.BestTrophies]);
        S.booty_count = 1490;
        Match(false, 0);
        Assert.Equal(1500, S.statistics[StatisticsBook.BestTrophies]);
    }

    [Fact]
    public void Counters_and_club_tallies_stop_at_the_largest_count_instead_of_wrapping()
    {
        _game.Live();
        _game.Root.Add("Statistics", default).AddComponent(new Statistics_panel());
        // Five below the limit plus 40 coins would wrap to a large negative number in plain int
        // arithmetic. The other values start at the limit or one below, so each addition would
        // overflow.
        S.statistics[StatisticsBook.Coins] = int.MaxValue - 5;
        S.statistics[StatisticsBook.Gems] = int.MaxValue;
        S.statistics[StatisticsBook.Played] = int.MaxValue;
        S.add_token_club = int.MaxValue - 1;
        S.win_club_count = int.MaxValue;

        Event_manager.new_coint_event.Invoke(40);
        Event_manager.new_cristal_event.Invoke(int.MaxValue);
        Event_manager.add_token_club_event.Invoke(10);
        // Without the club mark the win would leave the club count alone, and its check below
        // would pass without testing anything.
        Event_manager.playClub_event.Invoke();
        Match(true, 0);

        Assert.Equal(int.MaxValue, S.statistics[StatisticsBook.Coins]);
        Assert.Equal(int.MaxValue, S.statistics[StatisticsBook.Gems]);
        Assert.Equal(int.MaxValue, S.statistics[StatisticsBook.Played]);
        Assert.Equal(int.MaxValue, S.add_token_club);
        Assert.Equal(int.MaxValue, S.win_club_count);
    }

    [Fact]
    public void The_screen_counts_from_the_main_scene_on_without_being_opened_and_the_profile_plate_opens_it()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // Taken after the start, so the test depends only on the matches it raises itself.
        var before = S.statistics[StatisticsBook.Played];
        Match(false, 0);
        Assert.Equal(before + 1, S.statistics[StatisticsBook.Played]);

        host.Run("tap Main/Screens/MainPanel/View/Profile", "wait 0.3 s");
        Assert.True(StatisticsScreen.Panel!.IsShown);
        Assert.Equal("Tester_1", HeadlessHost.TextOf("Main/Screens/StatisticsPanel/View/Profile/Name"));
        Assert.Equal((before + 1).ToString(), HeadlessHost.TextOf("Main/Screens/StatisticsPanel/View/Counters/Counter1/Value"));
        // A match while the screen is open shows at once.
        Match(true, 7);
        Assert.Equal("1", HeadlessHost.TextOf("Main/Screens/StatisticsPanel/View/Counters/Counter4/Value"));

        host.Run("tap Main/Screens/StatisticsPanel/View/Profile/Rename", "wait 0.3 s");
        Assert.True(HeadlessHost.Shown("Main/Popups/Name/View"));
    }

    [Fact]
    public void The_glory_button_shows_only_while_the_glory_is_open()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        S.credit = 10500;
        StatisticsScreen.Panel!.Open();
        host.Frames(2);
        const string Button = "Main/Screens/StatisticsPanel/View/Glory";
        // 10500 credits already reach planet 1, so it is the closed glory that hides the button,
        // not a lack of credits.
        Assert.False(HeadlessHost.Shown(Button));

        GlobalGlory.SetOpen(true);
        host.Frames();
        Assert.True(HeadlessHost.Shown(Button));
        Assert.Equal(SpriteKeys.Planet(1), StatisticsScreen.Panel.gloryPlanet!.Sprite);
        // 10500 lies between the thresholds 9200 and 12400, which is the planet's second star, so
        // two of three are lit.
        Assert.Equal([true, true, false], StatisticsScreen.Panel.gloryStars.Select(s => s.Sprite == SpriteKeys.GloryStar(true)));

        host.Run("tap " + Button, "wait 0.3 s");
        Assert.True(StatisticsScreen.Glory!.IsShown);
        const string Card = "Main/Screens/GloryPanel/View/Card/";
        Assert.Equal("10,500", HeadlessHost.TextOf(Card + "Credits/Count"));
        Assert.Equal(["9,200", "12,400", "16,900"], new[] { 0, 1, 2 }.Select(k => HeadlessHost.TextOf(Card + $"Price{k}/Text")));
        Assert.True(HeadlessHost.Shown(Card + "Next"));

        // At the top the third threshold and the next planet are gone.
        CommandHandler.Back();
        // Changed while the glory screen is closed; the tap that opens it again must bring up the
        // new figures.
        S.credit = 85900;
        host.Run("wait 0.2 s", "tap " + Button, "wait 0.3 s");
        Assert.Equal(GlobalGlory.GetPlanet(4), StatisticsScreen.Glory.planet!.Sprite);
        Assert.Equal("85,900", HeadlessHost.TextOf(Card + "Credits/Count"));
        Assert.False(HeadlessHost.Shown(Card + "Next"));
        Assert.False(HeadlessHost.Shown(Card + "Price2"));
        // The last planet starts at 61900, so 85900 credits stand at 24000 of its 36000.
        Assert.Equal((36000f, 24000f), (StatisticsScreen.Glory.slider!.Max, StatisticsScreen.Glory.slider.Value));

        GlobalGlory.SetOpen(false);
        // No frame runs in between: SetOpen itself has to switch the button off.
        Assert.False(StatisticsScreen.Panel.gloryButton!.Active);
    }
}
