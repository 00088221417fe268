/*
 * Plays the club feature through a headless host: founding and renaming a club, its tabs, and
 * league matches that cost tickets. A league match puts its own mode and games count into the live
 * save record, while the file on disk keeps the player's own values, and the record gets them back
 * when the match ends. Most checks therefore compare Record in memory with the save file read
 * again from disk. Started prepares the player's own choice and the event counters, and founds a
 * club through Found unless told not to; only then can League.Play be tried.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.Club;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Modes;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// The club as a player meets it: founding it, the club screen and its tabs, and league matches paid with
/// tickets that borrow the mode and the games count and always give them back.
/// </summary>
public sealed class ClubTests : IDisposable
{
    private const string ClubView = "Main/Screens/ClubPanel/View";
    private const string NamingView = "Main/Popups/ClubName/View";
    private const string NoTicketView = "Main/Popups/ClubNoTicket/View";

    /// <summary>The player's own choice before any league match: a mode no league button plays and two games.</summary>
    private const int OwnMode = 3;
    /// <summary>
    /// Two differs from the games of both league modes tested here, one for mode 0 and three for
    /// the series, so a count that is not given back is noticed.
    /// </summary>
    private const int OwnGames = 2;

    private readonly TestGame _game = new();
    /// <summary>
    /// These four are filled by the handlers added in Started, and count what the game announces as
    /// opposed to what it stores.
    /// </summary>
    private readonly List<string> _infos = [];
    private readonly List<int> _ticketsUsed = [];
    private int _newClubs;
    private int _clubMatches;

    public void Dispose() => _game.Dispose();

    private static Save_json Record => Save.save;

    private static Club_Panel League => ClubScreens.League!;

    private HeadlessHost Started(bool withClub = true)
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // The handlers go on before the club is founded, so a test started with a club already has
        // one founding in _newClubs.
        Event_manager.info_event += _infos.Add;
        Event_manager.useTicket_event += _ticketsUsed.Add;
        Event_manager.newClub_event += () => _newClubs++;
        Event_manager.playClub_event += () => _clubMatches++;
        // Raises the highest allowed multiplier to two if it is lower, so that OwnGames is a count
        // the player could really have chosen; a higher maximum is kept.
        Record.multiplier_max_count = Math.Max(Record.multiplier_max_count, OwnGames);
        Record.event_n = OwnMode;
        Record.game_play_count = OwnGames;
        if (withClub)
        {
            Found(host, "Otters");
        }
        return host;
    }

    /// <summary>
    /// Without a club, opening the club screen brings up the naming popup, which is then filled in
    /// and confirmed. It does not check the outcome, so it also serves for names that are refused.
    /// </summary>
    private static void Found(HeadlessHost host, string name)
    {
        ScreenRegistry.Open(ScreenIds.Club);
        host.Frames(2);
        ClubScreens.Naming!.input!.Text = name;
        ClubScreens.Naming.Ok();
        host.Frames(2);
    }

    /// <summary>
    /// The series costs two tickets and mode 0 costs one: 2 tickets leave 0 after a series, and 3
    /// leave 2 after mode 0. One ticket is too few for the series, and then it is not taken either.
    /// </summary>
    [Theory]
    [InlineData(Club_Panel.SeriesMode, 1, false, 1, OwnMode, OwnGames)]
    [InlineData(Club_Panel.SeriesMode, 2, true, 0, Club_Panel.SeriesMode, 3)]
    [InlineData(0, 0, false, 0, OwnMode, OwnGames)]
    [InlineData(0, 3, true, 2, 0, 1)]
    public void A_league_match_takes_its_tickets_or_says_how_to_get_them(int mode, int tickets, bool plays, int ticketsLeft, int modeNow, int gamesNow)
    {
        var host = Started();
        Record.league_ticket_count = tickets;

        League.Play(mode);
        host.Frames(2);

        Assert.Equal(ticketsLeft, Record.league_ticket_count);
        Assert.Equal(plays, League.play_club);
        Assert.Equal(plays ? 1 : 0, _clubMatches);
        // The event must come once and carry the full price, not once for each ticket.
        Assert.Equal(plays ? [Club_Panel.Price(mode)] : [], _ticketsUsed);
        Assert.Equal(!plays, HeadlessHost.Shown(NoTicketView));
        // A started match has its own mode and games in force at once; a refused one leaves the
        // player's untouched.
        Assert.Equal((modeNow, gamesNow), (Record.event_n, Record.game_play_count));
        if (!plays)
        {
            // The word only closes, back onto the league.
            host.Tap(NoTicketView + "/Card/Ok");
            host.Seconds(0.3f);
            Assert.False(HeadlessHost.Shown(NoTicketView));
            Assert.True(HeadlessHost.Shown(ClubView + "/League"));
        }
    }

    [Fact]
    public void After_a_league_match_the_players_own_mode_and_games_are_in_force_and_saved()
    {
        var host = Started();
        Record.league_ticket_count = 1;
        var tokens = Record.token_club;

        League.Play(0);
        // The match does not begin within the call to Play, so frames are run until it is under
        // way.
        Assert.True(host.RunUntil(() => MatchScreen.InMatch));
        Assert.Equal((0, 1), (Record.event_n, Record.game_play_count));
        // A game that dies mid-match, with no quit or pause to write, restarts in the player's own mode.
        var midMatch = SaveJson.Read(File.ReadAllText(_game.SavePath));
        // Memory holds (0, 1) at this moment while the file already holds (3, 2). The ticket is
        // gone from the file too, so a crash does not give it back.
        Assert.Equal((OwnMode, OwnGames, 0), (midMatch.event_n, midMatch.game_play_count, midMatch.league_ticket_count));
        Assert.True(host.RunUntil(() => !MatchScreen.InMatch, 20));

        Assert.Single(MatchScreen.Panel!.games);
        // Tokens must rise whether the match was won or lost, since the result is not looked at
        // here.
        Assert.True(Record.token_club > tokens);
        Assert.False(League.play_club);
        Assert.Equal((OwnMode, OwnGames), (Record.event_n, Record.game_play_count));
        var saved = SaveJson.Read(File.ReadAllText(_game.SavePath));
        Assert.Equal((OwnMode, OwnGames), (saved.event_n, saved.game_play_count));

        // An ordinary match afterwards is the player's own again.
        CommandHandler.Back();
        host.Frames(2);
        MatchScreen.StartMatch();
        Assert.True(host.RunUntil(() => !MatchScreen.InMatch, 20));
        // Two games are played and the club counter stays at 1, so nothing of the league match
        // carries over into the ordinary one.
        Assert.Equal(OwnGames, MatchScreen.Panel.games.Count);
        Assert.Equal(1, _clubMatches);
    }

    [Fact]
    public void A_league_win_is_counted_in_the_league_mode_not_in_the_mode_the_player_returns_to()
    {
        var host = Started();
        // The player's own mode has a counter of its own; the league match is played in another.
        Record.event_n = 7;
        Record.league_ticket_count = 1;
        // A copy is needed because the game changes the array in place; a plain reference would be
        // compared with itself.
        var before = (int[])Record.statistics.Clone();
        var clubWins = Record.win_club_count;

        League.Play(0);
        Assert.True(host.RunUntil(() => MatchScreen.InMatch));
        Assert.True(host.RunUntil(() => !MatchScreen.InMatch, 20));

        // The result of the match is not fixed, so it is turned into 1 or 0 and added to the
        // expected counts. Slot 1 rises by one either way, slot 4 must not move, and slot 7 and
        // win_club_count rise only with a win.
        var won = MatchScreen.Panel!.won ? 1 : 0;
        Assert.Equal(before[1] + 1, Record.statistics[1]);
        Assert.Equal(before[4], Record.statistics[4]);
        Assert.Equal(before[7] + won, Record.statistics[7]);
        Assert.Equal(clubWins + won, Record.win_club_count);
        Assert.Equal(7, Record.event_n);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_or_quit_mid_match_writes_the_players_own_mode(bool quit)
    {
        var host = Started();
        Record.league_ticket_count = 2;
        League.Play(Club_Panel.SeriesMode);
        Assert.True(host.RunUntil(() => MatchScreen.InMatch));

        if (quit)
        {
            GameHost.Quit();
        }
        else
        {
            GameHost.Pause();
        }

        var saved = SaveJson.Read(File.ReadAllText(_game.SavePath));
        Assert.Equal((OwnMode, OwnGames), (saved.event_n, saved.game_play_count));
        // The series took both tickets when it started, and stopping halfway does not return them.
        Assert.Equal(0, saved.league_ticket_count);
        if (quit)
        {
            // After a quit there is no running game to go on with; the rest applies to the pause
            // only.
            return;
        }
        // The game went on behind the pause: the series is played out in its own mode, then the player's comes back.
        host.Frames();
        // Writing the file must not disturb the match: the player's values go to disk, but the
        // record in memory still has the series' mode and its three games.
        Assert.Equal((Club_Panel.SeriesMode, 3), (Record.event_n, Record.game_play_count));
        Assert.True(host.RunUntil(() => !MatchScreen.InMatch, 20));
        Assert.Equal(3, MatchScreen.Panel!.games.Count);
        Assert.Equal((OwnMode, OwnGames), (Record.event_n, Record.game_play_count));
    }

    [Fact]
    public void A_restart_after_quitting_mid_match_has_the_players_own_mode()
    {
        var host = Started();
        Record.league_ticket_count = 1;
        League.Play(0);
        Assert.True(host.RunUntil(() => MatchScreen.InMatch));
        GameHost.Quit();

        // Clears what the first run left in static fields, so that the second host has to take its
        // state from the save file, as a new process would. It must come before the new host is
        // made.
        GameHost.ResetStatics();
        var again = _game.Host();
        again.StartToMain();
        again.Frames(2);
        Assert.Equal((OwnMode, OwnGames), (Record.event_n, Record.game_play_count));
        // Shows that the founded club came back from the file as well.
        Assert.True(Record.new_club);
    }

    [Theory]
    [InlineData("match")]
    [InlineData("ad")]
    [InlineData("league")]
    public void No_league_match_starts_while_another_match_or_an_ad_is_under_way(string busy)
    {
        var host = Started();
        // Enough tickets for several matches, so that a refusal below can only come from the game
        // being busy.
        Record.league_ticket_count = 5;
        switch (busy)
        {
            case "match":
                MatchScreen.StartMatch();
                Assert.True(host.RunUntil(() => MatchScreen.InMatch));
                break;
            case "ad":
                Ads.instance!.startAds = true;
                break;
            default:
                League.Play(14);
                break;
        }
        // Taken after the setup, because in the "league" case the first match has already spent
        // tickets, changed the mode and raised the counter.
        var tickets = Record.league_ticket_count;
        var mode = Record.event_n;
        var plays = _clubMatches;
        // Some time passes before the second try, so the block has to last and not just cover the
        // first frames.
        host.Seconds(1.2f);

        League.Play(0);

        Assert.Equal(tickets, Record.league_ticket_count);
        Assert.Equal(mode, Record.event_n);
        Assert.Equal(plays, _clubMatches);
        // A refusal for being busy is silent; the popup about tickets would give the wrong reason.
        Assert.False(HeadlessHost.Shown(NoTicketView));
    }

    [Theory]
    [InlineData(MatchModes.Zododidi)]
    [InlineData(MatchModes.Hyper)]
    [InlineData(1)]
    [InlineData(-1)]
    public void Only_the_league_modes_are_played_as_league_matches(int mode)
    {
        var host = Started();
        Record.league_ticket_count = 5;

        League.Play(mode);
        host.Frames(2);

        // With tickets to spare, an unsuitable mode is ignored without a charge, a match, a change
        // of mode or a popup.
        Assert.Equal(5, Record.league_ticket_count);
        Assert.Equal(0, _clubMatches);
        Assert.Equal(OwnMode, Record.event_n);
        Assert.False(HeadlessHost.Shown(NoTicketView));
    }

    /// <summary>
    /// The last case mixes a zero-width space with a Hangul filler. .NET does not count either as
    /// white space, so trimming alone would let this name through.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("    ")]
    [InlineData("\u200B\u3164")]
    public void A_club_without_a_name_is_refused(string name)
    {
        var host = Started(withClub: false);
        Found(host, name);

        // The whole list is compared, so the message has to appear exactly once.
        Assert.Equal(["Please enter a name"], _infos);
        Assert.False(Record.new_club);
        Assert.Equal(0, _newClubs);
        Assert.True(HeadlessHost.Shown(NamingView));
    }

    [Fact]
    public void The_club_name_is_typed_on_either_keyboard_up_to_its_limit_and_enter_founds_the_club()
    {
        var host = Started(withClub: false);
        ScreenRegistry.Open(ScreenIds.Club);
        host.Frames(2);
        host.Tap(NamingView + "/Field");
        Assert.True(CustomKeyboard.instance!.IsOpen);
        // Thirty letters go in as from a physical keyboard. The tap that follows would add a "q"
        // on the screen keyboard, so the text stays all "x" only if both routes keep to the limit.
        Runtime.Input.TypeText(new string('x', 30));
        host.Frames();
        host.Tap("Main/Keyboard/Lower0/Key0_0");
        Assert.Equal(new string('x', ClubScreens.NameLimit), ClubScreens.Naming!.input!.Text);

        // Enter does the work of the Ok button here: it saves the name, opens the club and closes
        // the keyboard.
        host.PressKey(Key.Enter);
        host.Frames(2);
        Assert.Equal(new string('x', ClubScreens.NameLimit), Record.club_name);
        Assert.True(HeadlessHost.Shown(ClubView));
        Assert.False(CustomKeyboard.instance.IsOpen);
    }

    [Fact]
    public void The_first_club_opens_the_club_screen_and_a_rename_only_renames()
    {
        var host = Started(withClub: false);
        ScreenRegistry.Open(ScreenIds.Club);
        host.Frames(2);
        Assert.True(HeadlessHost.Shown(NamingView + "/NewCaption"));
        ClubScreens.Naming!.Chose(9);
        // The spaces at both ends are dropped when the name is saved, while the one between the
        // words stays.
        ClubScreens.Naming.input!.Text = "  Moonlit Otters ";
        ClubScreens.Naming.Ok();
        host.Frames(2);

        Assert.Equal(1, _newClubs);
        Assert.True(Record.new_club);
        Assert.Equal(("Moonlit Otters", 9), (Record.club_name, Record.club_icon_n));
        Assert.True(HeadlessHost.Shown(ClubView + "/League"));
        Assert.Equal("Moonlit Otters", HeadlessHost.TextOf(ClubView + "/Header/Name"));

        host.Tap(ClubView + "/Header/Rename");
        host.Seconds(0.3f);
        Assert.True(HeadlessHost.Shown(NamingView + "/RenameCaption"));
        // For a rename the popup starts with the club's present name and icon, so changing only
        // the name keeps icon 9.
        Assert.Equal("Moonlit Otters", ClubScreens.Naming.input.Text);
        Assert.Equal(9, ClubScreens.Naming.chosen);
        ClubScreens.Naming.input.Text = "Tin Owls";
        ClubScreens.Naming.Ok();
        host.Frames(2);

        // Still one: a rename must not announce a new club a second time.
        Assert.Equal(1, _newClubs);
        Assert.Equal("Tin Owls", Record.club_name);
        Assert.True(HeadlessHost.Shown(ClubView));
        Assert.Equal("Tin Owls", HeadlessHost.TextOf(ClubView + "/Header/Name"));
    }

    [Fact]
    public void Without_a_club_the_club_entrance_and_the_club_mode_ask_for_one()
    {
        var host = Started(withClub: false);
        ClubScreens.Panel!.ClickOpen();
        host.Frames(2);
        Assert.True(HeadlessHost.Shown(NamingView));
        Assert.False(HeadlessHost.Shown(ClubView));

        // Closes the popup opened by the entrance, so that finding it shown again below is the
        // work of the mode button.
        CommandHandler.Back();
        host.Frames(2);
        ModesScreen.Open();
        host.Frames(2);
        ModesScreen.Panel!.ChoseZododidi();
        host.Frames(2);
        Assert.True(HeadlessHost.Shown(NamingView));
        // Asking for a club must not select the mode on the way.
        Assert.NotEqual(MatchModes.Zododidi, Record.event_n);
    }

    [Fact]
    public void The_club_screen_opens_on_the_league_then_on_the_tab_last_chosen()
    {
        var host = Started();
        // Founding the club in Started has left its screen open, so this is the tab of a first
        // visit.
        Assert.True(HeadlessHost.Shown(ClubView + "/League"));

        host.Tap(ClubView + "/ClubTab");
        host.Seconds(0.3f);
        Assert.True(HeadlessHost.Shown(ClubView + "/Club"));
        Assert.False(HeadlessHost.Shown(ClubView + "/League"));
        CommandHandler.Back();
        host.Frames(2);
        Assert.False(HeadlessHost.Shown(ClubView));

        // The screen was closed in between, so the chosen tab has to outlive the closing.
        ScreenRegistry.Open(ScreenIds.Club);
        host.Frames(2);
        Assert.True(HeadlessHost.Shown(ClubView + "/Club"));
        Assert.False(HeadlessHost.Shown(ClubView + "/League"));
        Assert.False(HeadlessHost.Shown(ClubView + "/Shop"));
    }
}
