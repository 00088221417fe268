using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Mastery;
using HeroHoard.Game.Features.Match;

namespace HeroHoard.Tests;

/// <summary>A new game with the catalogue, mastery and the real match screen, driven by game time.</summary>
public sealed class MatchFixture : IDisposable
{
    private readonly TestGame _game = new();

    public Play_panel Screen { get; }
    public Hero_game_info HeroInfo { get; }
    public WinGameRewardPanel WinBar { get; }
    public List<(bool Won, int Trophies)> Ends { get; } = [];
    public List<(bool Won, int Trophies, int Total, bool ResultShown)> EndsSeen { get; } = [];
    public List<int> Sounds { get; } = [];
    public List<string> Infos { get; } = [];
    public List<(Type_Reward Type, int Value, int AddValue)> Rewards { get; } = [];
    public List<List<AddRewardInfo>> RewardLists { get; } = [];
    public int RankUps { get; private set; }
    public int BootyEnds { get; private set; }

    public MatchFixture()
    {
        _game.Catalogue();
        _game.Root.Add("NewGame", default).AddComponent(new NewGame()).New_Game();
        _game.Root.Add("Master", default).AddComponent(new Master());
        MatchScreen.Build(_game.Root.Add("Screens", new RectF(0, 0, 1080, 1920)));
        Screen = MatchScreen.Panel!;
        HeroInfo = MatchScreen.HeroInfo!;
        WinBar = MatchScreen.WinBar!;
        Runtime.Tick(0.01f);
        Event_manager.end_full_game_event += (w, n) =>
        {
            Ends.Add((w, n));
            EndsSeen.Add((w, n, Save.save.booty_count, Screen.result_panel!.Active));
        };
        Event_manager.sound_event += Sounds.Add;
        Event_manager.info_event += Infos.Add;
        Event_manager.addReward_event += (t, v, a) => Rewards.Add((t, v, a));
        Event_manager.addListReward_event += RewardLists.Add;
        Event_manager.add_rang_event += () => RankUps++;
        Event_manager.end_addBooty_event += () => BootyEnds++;
    }

    public static Save_json Record => Save.save;

    public static Hero ActiveHero => Record.list_hero[Record.hero_active_n];

    public void Dispose() => _game.Dispose();

    /// <summary>Runs the game for a while in small frames.</summary>
    public void Wait(float seconds, float frame = 0.01f)
    {
        var frames = (int)MathF.Ceiling(seconds / frame);
        for (var i = 0; i < frames; i++)
        {
            Runtime.Tick(frame);
        }
    }

    /// <summary>Starts a match of the given mode and games, with the draws scripted in order.</summary>
    public void Start(int mode, int games, params int[] draws)
    {
        Record.event_n = mode;
        Record.game_play_count = games;
        Runtime.Random.Script(draws);
        MatchScreen.StartMatch();
    }

    /// <summary>Plays a started match to its end, exit button and all; false if it never ended.</summary>
    public bool PlayOut(float maxSeconds = 30)
    {
        for (var t = 0f; t < maxSeconds; t += 0.05f)
        {
            Runtime.Tick(0.05f);
            if (!Screen.InMatch)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A fresh match state for calling the rolls directly.</summary>
    public void Reset(int mode)
    {
        Record.event_n = mode;
        Screen.games.Clear();
        Screen.win_count_result = Screen.los_count_result = Screen.booty_count = Screen.token_count = 0;
        Screen.token_star_count = Screen.star_count = Screen.token_club = 0;
    }
}
