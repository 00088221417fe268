using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.Match;

namespace HeroHoard.Game.Features.Club;

/// <summary>
/// The league tab: the club's plate and the league matches bought with tickets. A league match borrows the
/// mode and the games count for itself; the player's own come back when it ends, and are put back before any
/// pause or quit write too, so the league mode never lands in the save in their place.
/// </summary>
public sealed class Club_Panel : Behaviour
{
    /// <summary>The league mode that costs more and plays a short series.</summary>
    public const int SeriesMode = 13;

    /// <summary>
    /// The modes of the league buttons, in their order on the tab: everyday modes, open to every player from the
    /// start, that play the default roll and count towards nothing else (no hypercharge, no event).
    /// </summary>
    public static readonly int[] LeagueModes = [0, 14, MatchModes.BestOfThree, SeriesMode];

    public Text? clubName;
    public Text? winCount;
    public Text? tokenCount;
    public Image? clubSprite;

    /// <summary>Said when a league match is wanted without the tickets for it.</summary>
    public Panel? noTicketPanel;

    /// <summary>The player's own mode and games count while a league match has borrowed them.</summary>
    public int old_event_game;
    public int old_count_game = 5;

    /// <summary>A league match is on (from Play until its end).</summary>
    public bool play_club;

    /// <summary>A pause wrote the player's own mode; the league match gets its own back on the next frame.</summary>
    private bool _lentBack;

    private int _leagueMode;
    private int _leagueGames;

    public static int Price(int mode) => mode == SeriesMode ? 2 : 1;

    public static int Games(int mode) => mode == SeriesMode ? 3 : 1;

    /// <summary>A match is running or an ad request is under way: a league match now would be lost or rolled into it.</summary>
    public bool Busy => play_club || MatchScreen.InMatch || Ads.instance is { startAds: true } or { showAds: true } or { WaitingForReward: true };

    protected override void Awake()
    {
        Listen(Event_manager.end_full_game_event, (bool _, int _) => EndGame());
        Listen(Save.Pausing, Pausing);
        Listen(Save.Quitting, Quitting);
    }

    protected override void Update()
    {
        if (_lentBack)
        {
            _lentBack = false;
            if (play_club)
            {
                Borrow(_leagueMode, _leagueGames);
            }
        }
    }

    /// <summary>The club's name, its wins and tokens, and its emblem.</summary>
    public void Show()
    {
        var s = Save.save;
        if (clubName != null)
        {
            clubName.Value = s.club_name ?? "";
        }
        if (winCount != null)
        {
            winCount.Value = LocalizationHandler.Get("League.Win_Count") + " " + s.win_club_count.ToString(CultureInfo.InvariantCulture);
        }
        if (tokenCount != null)
        {
            tokenCount.Value = LocalizationHandler.Get("League.Token_Count") + " " + s.add_token_club.ToString(CultureInfo.InvariantCulture);
        }
        if (clubSprite != null)
        {
            clubSprite.Sprite = SpriteKeys.ClubEmblem(ClubScreens.EmblemOf(s.club_icon_n));
        }
    }

    /// <summary>A league match in mode n, paid with tickets.</summary>
    public void Play(int n)
    {
        if (Busy || Array.IndexOf(LeagueModes, n) < 0)
        {
            return;
        }
        var price = Price(n);
        if (!Balances.CanPay(Currency.Tickets, price))
        {
            noTicketPanel?.Open(CloseType.noClose);
            return;
        }
        if (!PurchaseLock.TryTake() || !Balances.TrySpend(Currency.Tickets, price))
        {
            return;
        }
        Event_manager.useTicket_event.Invoke(price);
        // The tickets are written now, with the player's own mode: a game that dies mid-match (no quit, no pause)
        // then restarts in that mode; the match itself writes nothing until it ends and the mode is given back.
        Event_manager.save_event.Invoke();
        var s = Save.save;
        old_event_game = s.event_n;
        old_count_game = s.game_play_count;
        Borrow(n, Games(n));
        play_club = true;
        Event_manager.playClub_event.Invoke();
    }

    private void Borrow(int mode, int games)
    {
        _leagueMode = mode;
        _leagueGames = games;
        Save.save.event_n = mode;
        Save.save.game_play_count = games;
    }

    /// <summary>The player's own mode and games count, back in the record.</summary>
    private void GiveBack()
    {
        Save.save.event_n = old_event_game;
        Save.save.game_play_count = old_count_game;
    }

    private void EndGame()
    {
        if (!play_club)
        {
            return;
        }
        play_club = false;
        _lentBack = false;
        GiveBack();
        Save.RequestWrite();
    }

    /// <summary>
    /// The window lost focus mid-match: the write that follows keeps the player's mode, since a paused game may
    /// never come back. The game goes on ticking behind the pause, so the match gets its mode back before it
    /// rolls again.
    /// </summary>
    private void Pausing()
    {
        if (play_club)
        {
            GiveBack();
            _lentBack = true;
        }
    }

    /// <summary>Closing mid-match: the league match is over for good, and the player's mode is what is written.</summary>
    private void Quitting()
    {
        if (play_club)
        {
            play_club = false;
            _lentBack = false;
            GiveBack();
        }
    }
}
