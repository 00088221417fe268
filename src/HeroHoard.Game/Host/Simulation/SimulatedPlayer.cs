using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.Consent;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Profile;
using HeroHoard.Game.Features.Road;
using HeroHoard.Game.Features.Settings;

namespace HeroHoard.Game.Host.Simulation;

/// <summary>
/// One fresh player driven through the real game without a window: the headless host's scenes, the screens'
/// own actions (the methods their buttons call), and the game's own seeded random and hand-moved clock. The
/// player plays as a keen player would: always Play, then opens every box, claims whatever can be claimed,
/// levels up the selected hero when it can pay, and tries each mode as it unlocks.
/// </summary>
public sealed partial class SimulatedPlayer
{
    /// <summary>
    /// Game time a frame moves on. Long frames get through the count-ups, delays and tweens in few ticks; every
    /// wait in the game is a timer on game time, so nothing is skipped, only reached sooner. Half a second ran the
    /// simulator about a third faster than a quarter: most of its time goes into the frames between reward clicks.
    /// </summary>
    public const float FrameLength = 0.5f;

    /// <summary>Matches a player plays in a day; then the clock moves on to the same hour of the next day.</summary>
    public const int MatchesPerDay = 20;

    /// <summary>Game time the player may spend on one chore (a match, a reward shown) before it counts as stuck.</summary>
    private const float ChoreTimeout = 600f;

    private readonly HeadlessHost _host;
    private readonly HashSet<int> _owned = [];
    private DateTimeOffset _dayStart;

    /// <summary>The calendars were looked at once; from then on only when a day is coming.</summary>
    private bool _calendarsSeen;

    /// <summary>The mode played before the newest one was tried, and when and at what trophies the trial began.</summary>
    private int _fallbackMode;
    private (int Match, int Trophies)? _modeTrial;

    public SimulatedPlayer(string dataDir, int seed)
    {
        Directory.CreateDirectory(dataDir);
        _host = new HeadlessHost(dataDir, seed) { FrameLength = FrameLength };
        _dayStart = _host.Clock.GetUtcNow();
        _demonFirst = (seed & 1) == 1;
    }

    /// <summary>Matches played so far.</summary>
    public int Matches { get; private set; }

    /// <summary>Boxes opened so far: the small and star boxes won (the gem boxes are for sale, and the player buys none).</summary>
    public int BoxesOpened { get; private set; }

    /// <summary>Hero levels bought so far.</summary>
    public int LevelUps { get; private set; }

    /// <summary>Starts the game and answers the first start as a new player does: consent, language, a name.</summary>
    public void Start(string name)
    {
        _host.StartToMain();
        if (ConsentScreen.Panel is { IsShown: true } consent)
        {
            consent.Close_GDRP();
        }
        LanguageScreen.Panel!.New_Language(0);
        _host.Frames();
        NameScreen.Panel!.input!.Text = name;
        NameScreen.Panel.Ok();
        _host.Frames(2);
        // The sponsors' cards are a wait, not a choice: a simulated player is never shown one.
        Ads.instance!.noAds = true;
        Save.rewardNoAds = true;
        Settle();
        foreach (var hero in Save.save.list_hero)
        {
            _owned.Add(hero.id);
        }
    }

    /// <summary>Plays one match from the Play button to the main screen, then does the chores; returns the counters after it.</summary>
    public PlayerRow PlayMatch()
    {
        NextDayIfDue();
        // A side running out on the last frame of the chores is asked for over the Play button.
        ChooseSide();
        _host.Tap("Main/Screens/MainPanel/View/Play");
        var screen = MatchScreen.Panel!;
        Require(_host.RunUntil(() => screen.exit_b!.ActiveInHierarchy, ChoreTimeout), "the match never ended");
        screen.Close_panel();
        _host.Frames();
        Matches++;
        Settle();
        Chores();
        return Row();
    }

    /// <summary>The counters the report follows, as they stand now.</summary>
    public PlayerRow Row()
    {
        var s = Save.save;
        var unlocked = new List<int>();
        foreach (var hero in s.list_hero)
        {
            if (_owned.Add(hero.id))
            {
                unlocked.Add(hero.id);
            }
        }
        unlocked.Sort();
        return new PlayerRow(Matches, s.booty_count, s.list_hero.Count, Balances.Of(Currency.Coins), Balances.Of(Currency.Gems),
            s.lv_pass_count, RoadStage(), RoadClaimed(), s.event_n, BoxesOpened, LevelUps, unlocked);
    }

    /// <summary>A day is over after <see cref="MatchesPerDay"/> matches: the next begins a day after the last one began.</summary>
    private void NextDayIfDue()
    {
        if (Matches == 0 || Matches % MatchesPerDay != 0)
        {
            return;
        }
        _dayStart = _dayStart.AddDays(1);
        if (_host.Clock.GetUtcNow() < _dayStart)
        {
            // The game stays open overnight: no pause and resume, so no app-open advertisement to sit through.
            _host.Clock.Set(_dayStart);
            _host.Frames();
            Settle();
        }
    }

    private void Require(bool done, string what)
    {
        if (!done)
        {
            throw new InvalidOperationException(
                $"simulated player stuck after match {Matches}: {what} (screens: {ScreenStack()}; shown: {ShownPanels()})");
        }
    }

    private static string ShownPanels() => string.Join(", ", Runtime.Roots
        .SelectMany(r => r.GetComponentsInChildren<Panel>(includeInactive: false))
        .Where(p => p.IsShown)
        .Select(p => p.GetType().Name));

    private static string ScreenStack() => string.Join(" > ", CommandHandler.commands.Select(c => c.command.GetType().Name));

    private static int RoadStage() => TrophyRoad.ContinueStage() + 1;

    private static int RoadClaimed()
    {
        var claimed = 0;
        for (var stage = 0; stage < TrophyRoad.StageCount; stage++)
        {
            claimed += TrophyRoad.ClaimedCount(stage);
        }
        return claimed;
    }
}
