using System.Collections;
using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.Mastery;
using HeroHoard.Game.Features.Statuettes;

namespace HeroHoard.Game.Features.Match;

/// <summary>
/// The match screen. A match is not played but rolled: N games (the multiplier) are decided one by one over
/// about a second, each paying trophies, tokens and star tokens; then the result view commits the match and
/// counts the tokens and the hero's trophies up. The player cannot leave until both count-ups are done.
/// </summary>
public sealed partial class Play_panel : Panel
{
    /// <summary>Games per match below this step by one; from here on by five.</summary>
    public const int LadderStepFrom = 5;

    /// <summary>Step of the ladder above <see cref="LadderStepFrom"/>.</summary>
    public const int LadderBigStep = 5;

    public const int WinSound = 25;
    public const int LossSound = 26;
    public const int TokenStepSound = 28;
    public const int TrophyStepSound = 29;

    // Views and the objects the match shows or hides.
    public Node? play_panel;
    public Node? result_panel;

    /// <summary>Holds the 24 mode icons, in mode order.</summary>
    public Node? mass_icon_1;
    public List<Node> icon_mass_1 = [];
    public Node? quest_0;
    public Node? quest_1;
    public Node? hyperQuest;
    public Node? statuette;
    public Hero_Statuette? statuetteCell;
    public Node? masterProgressNode;
    public MasterProgress? masterProgress;
    public Node? star;
    public Node? token_x2;
    public Node? exit_b;
    public Node? club_reward;
    public Node? zododidiReward;
    public Node? varuCashPanel;
    public Image? quest_0_img;
    public Image? quest_1_img;
    public Image? statuette_img;

    public Text? result_game_t;
    public Text? booty_t;
    public Text? token_t;
    public Text? token_star__t;
    public Text? star_t;

    /// <summary>The multiplier ("x" and the games per match); the main screen may show it too.</summary>
    public Text? game_count_t;
    public Text? token_x2_t;

    /// <summary>The token countdown of the record.</summary>
    public Text? game_max_count_t;
    public Text? token_club_t;
    public Text? add_sniwball_t;
    public Text? addMasterTokenText;
    public Text? zododidiRewardText;
    public Text? varuCashPanelText;

    // Match state; the streak counters outlive matches and steer the default roll.
    public int n_game;
    public int win_count_result;
    public int los_count_result;
    public int win_count;
    public int los_count;
    public int booty_count;
    public int token_count;
    public int show_token_count;
    public int token_star_count;
    public int show_token_star_count;
    public int star_count;
    public int token_club;
    public bool club;
    public bool end_token;
    public bool end_booty;

    /// <summary>Seasonal currency paid by the last match.</summary>
    public int snow;

    /// <summary>The last match was won.</summary>
    public bool won;

    /// <summary>The games of the current match in order, for the match view's ticker.</summary>
    public readonly List<GameOutcome> games = [];

    /// <summary>Rises whenever something the views show has changed.</summary>
    public int Version { get; private set; }

    /// <summary>A match runs: from Play until the exit button shows.</summary>
    public bool InMatch { get; private set; }

    /// <summary>The games are being rolled (the play view shows).</summary>
    public bool Rolling => _game is { Finished: false };

    private Routine? _game;
    private Routine? _tokens;
    private DelayedCall? _startAdd;
    private DelayedCall? _endOk;

    protected override void Awake()
    {
        if (mass_icon_1 != null && icon_mass_1.Count == 0)
        {
            icon_mass_1.AddRange(mass_icon_1.Children);
        }
        Action show = Show_game_play_count;
        Listen(Event_manager.chose_gameEvent_event, show);
        Listen(Event_manager.add_multi_reward_event, show);
        Listen(Event_manager.playClub_event, (Action)PlayClub);
        Listen(Event_manager.end_addBooty_event, EndAddBooty);
    }

    protected override void Start() => Show_game_play_count();

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        // Back is held only while the match counts. Shown again after a reward taken on the finished result
        // (the win bar's prize), the result stays leavable.
        if (InMatch)
        {
            Save.noClickBack = true;
        }
        Event_manager.open_play_panel_event?.Invoke();
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        Event_manager.close_game_panel_event?.Invoke();
    }

    // ----- The games ladder: 1, 2, 3, 4, 5, 10, 15, ... up to the multiplier limit.

    /// <summary>Writes the multiplier and the token countdown.</summary>
    public void Show_game_play_count()
    {
        var s = Save.save;
        if (game_count_t != null)
        {
            game_count_t.Value = "x" + s.game_play_count.ToString(CultureInfo.InvariantCulture);
        }
        if (game_max_count_t != null)
        {
            game_max_count_t.Value = s.game_count.ToString(CultureInfo.InvariantCulture);
        }
        Version++;
    }

    /// <summary>One step up the ladder, never past the multiplier limit (a limit off the ladder is itself a step).</summary>
    public void Plus_game()
    {
        var s = Save.save;
        if (s.game_play_count < s.multiplier_max_count)
        {
            var step = s.game_play_count < LadderStepFrom ? 1 : LadderBigStep;
            s.game_play_count = Math.Min(s.game_play_count + step, s.multiplier_max_count);
        }
        Show_game_play_count();
    }

    /// <summary>One step down the ladder; a count off the ladder (at an odd limit) goes down to the ladder step below it.</summary>
    public void Minus_game()
    {
        var s = Save.save;
        if (s.game_play_count > 1)
        {
            s.game_play_count = s.game_play_count <= LadderStepFrom
                ? s.game_play_count - 1
                : (s.game_play_count - 1) / LadderBigStep * LadderBigStep;
        }
        Show_game_play_count();
    }

    // ----- Starting a match.

    /// <summary>The Play button: an ordinary match in the selected mode with the chosen number of games.</summary>
    public void Check_start_game()
    {
        club = false;
        club_reward?.SetActive(false);
        StartAfterAd();
    }

    /// <summary>A club match; the club screen has set the mode and the number of games.</summary>
    public void PlayClub()
    {
        club = true;
        club_reward?.SetActive(true);
        StartAfterAd();
    }

    private void StartAfterAd() => Ads.Interstitial(() =>
    {
        // A second press while a match is on (or an ad callback arriving late) must not roll a second match into the first.
        if (InMatch)
        {
            return;
        }
        Play();
        Open(CloseType.closeLast);
    }, true);

    /// <summary>Resets the match and starts rolling its games.</summary>
    public void Play()
    {
        exit_b?.SetActive(false);
        play_panel?.SetActive(true);
        result_panel?.SetActive(false);
        var mode = Save.save.event_n;
        for (var i = 0; i < icon_mass_1.Count; i++)
        {
            icon_mass_1[i].SetActive(i == mode);
        }
        star?.SetActive(false);
        token_star_count = 0;
        booty_count = 0;
        token_count = 0;
        star_count = 0;
        n_game = 0;
        win_count_result = 0;
        los_count_result = 0;
        token_club = 0;
        show_token_count = 0;
        show_token_star_count = 0;
        snow = 0;
        won = false;
        end_token = false;
        end_booty = false;
        games.Clear();
        _tokens?.Stop();
        _startAdd?.Cancel();
        _endOk?.Cancel();
        InMatch = true;
        Version++;
        _game?.Stop();
        _game = StartRoutine(IGame());
    }

    /// <summary>Seconds between two games of the current match.</summary>
    public static float StepSeconds(int games) => 1f / Math.Max(1, games);

    private IEnumerator IGame()
    {
        var wait = StepSeconds(Save.save.game_play_count);
        while (true)
        {
            yield return Wait.Seconds(wait);
            if (!Game_Count())
            {
                yield break;
            }
        }
    }

    /// <summary>Decides the next game, or ends the match and shows the result; false once the match has ended.</summary>
    public bool Game_Count()
    {
        var s = Save.save;
        if (n_game >= s.game_play_count
            || (s.event_n == MatchModes.BestOfThree && (win_count_result > 1 || los_count_result > 1)))
        {
            Result();
            return false;
        }
        Game();
        n_game++;
        Version++;
        return true;
    }
}
