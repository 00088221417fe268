using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Modes;

/// <summary>
/// The game-mode screen: picks the mode matches are played in. Modes 1–12 open at total-trophy thresholds,
/// modes 0, 13 and 14 are always open; the first tap on a new mode pays 5 tokens instead of selecting it.
/// It also keeps the three-hour countdown of the mode tiles and the hypercharge shop period running.
/// </summary>
public sealed partial class Event_chose_panel : Panel
{
    /// <summary>How many modes there are (0–23).</summary>
    public const int ModeCount = 24;

    /// <summary>Modes 0–14 carry a new mark and pay the new-mode bonus.</summary>
    public const int MarkedModes = 15;

    /// <summary>Tokens (and pass points) the first tap on a new mode pays.</summary>
    public const int NewModeBonus = 5;

    /// <summary>The club mode: only a player with a club plays it.</summary>
    public const int ClubMode = 17;

    /// <summary>The mode whose choice leaves the shown mode picture and name as they were.</summary>
    public const int KeepShownMode = 15;

    /// <summary>Length of the countdown on the mode tiles, in hours.</summary>
    public const int CountdownHours = 3;

    /// <summary>How long a bonus animation stays, in seconds.</summary>
    public const float BonusSeconds = 2f;

    /// <summary>Index of the countdown tile's text in <see cref="newGameEvent_t"/>.</summary>
    public const int CountdownText = 15;

    /// <summary>The countdown on the mode tiles.</summary>
    public static readonly TimeSpan Countdown = TimeSpan.FromHours(CountdownHours);

    /// <summary>The hypercharge shop period: 6 days 21 h 17 min.</summary>
    public static readonly TimeSpan HyperPeriod = new(6, 21, 17, 0);

    /// <summary>Total trophies mode n (1–12) needs: <c>event_booty[n − 1]</c>.</summary>
    public int[] event_booty = [100, 300, 600, 1000, 1500, 2100, 2800, 3600, 4500, 5500, 6000, 600];

    /// <summary>Container of the 24 mode pictures of the selected-mode display, in mode order.</summary>
    public Node? mass_icon;
    public Text? name_event_t;

    /// <summary>The new marks of modes 0–14.</summary>
    public Node?[] newGameEvent = new Node?[MarkedModes];

    /// <summary>Tile texts: 0–14 on the mode tiles, 15 on the countdown tile, 16–20 on five more tiles.</summary>
    public Text?[] newGameEvent_t = new Text?[21];

    /// <summary>The locks of modes 1–12; each lock's text is its second child's text.</summary>
    public Node?[] block = new Node?[12];

    /// <summary>Copies of the bonus animation, so quick taps each get one.</summary>
    public Node?[] add_token = new Node?[4];

    /// <summary>The new-mode badge of the modes button on the main screen.</summary>
    public Node? newEvent_main;

    /// <summary>Cover over the club mode's tile while the player has no club.</summary>
    public Node? zododidiClub;
    public Node? hyperQuest;
    public Text? hyperTimerText;
    public Text? zododidiTimerText;

    /// <summary>Marks the tile of the selected mode (one per mode, in mode order); optional.</summary>
    public Node?[] selected = new Node?[ModeCount];

    public List<Node> icon = [];
    public Text?[] block_t = new Text?[12];

    /// <summary>The screen is open and redraws its tiles every second.</summary>
    public bool show;

    /// <summary>The first frame has run.</summary>
    public bool start;

    public DateTime dateTime;
    public DateTime dateTimeHyper;

    /// <summary>Whether the main-screen badge is shown, as last drawn.</summary>
    public bool NewEventShown { get; private set; }

    protected override void Awake()
    {
        Action second = Second;
        Action closePanel = Close_panel;
        Action newLocalization = NewLocalization;
        Listen(GlobalTime.second_event, second);
        Listen(Event_manager.open_main_panel_event, closePanel);
        Listen(Event_manager.newLocalization_event, newLocalization);
    }

    protected override void Start() => FirstFrame();

    /// <summary>Collects the pictures and lock texts, reads or starts both countdowns and draws the selected mode.</summary>
    private void FirstFrame()
    {
        if (start)
        {
            return;
        }
        icon = mass_icon?.Children.ToList() ?? [];
        for (var i = 0; i < block.Length; i++)
        {
            var lockNode = block[i];
            block_t[i] = lockNode != null && lockNode.Children.Count > 1 ? lockNode.Children[1].GetComponent<Text>() : null;
        }
        var s = Save.save;
        if (GlobalTime.CheckValidTime(s.dateTime_event))
        {
            dateTime = GlobalTime.ToDateTime(s.dateTime_event);
            GlobalTime.KeepDeadline(ref dateTime, ref s.dateTime_event, Countdown);
        }
        else
        {
            NewTimer();
        }
        if (GlobalTime.CheckValidTime(s.dateTimeBuyHyper))
        {
            dateTimeHyper = GlobalTime.ToDateTime(s.dateTimeBuyHyper);
            GlobalTime.KeepDeadline(ref dateTimeHyper, ref s.dateTimeBuyHyper, HyperPeriod);
        }
        else
        {
            NewTimerHyper();
        }
        start = true;
        Timer_main();
        New_event();
    }

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        // The screen may be opened on the frame it was built, before its own first frame.
        FirstFrame();
        OpenRefresh();
        Event_manager.open_event_panel_event?.Invoke();
    }

    /// <summary>True when mode n is open to tapping: 0, 13 and 14 always, modes 1–12 from their trophy threshold.</summary>
    public bool Allowed(int n) => AlwaysOpen(n) || (n is >= 1 and <= 12 && Save.save.booty_count >= event_booty[n - 1]);

    public static bool AlwaysOpen(int n) => n is 0 or 13 or 14;

    /// <summary>True while mode n (0–14) has not been tried; a shorter saved list counts its missing modes as tried.</summary>
    public static bool IsNew(int n)
    {
        var marks = Save.save.newGameEvent;
        return marks != null && n >= 0 && n < marks.Length && marks[n];
    }

    /// <summary>The tile of mode n (0–14): a new mode pays its bonus, a tried one is selected.</summary>
    public void Chose(int n)
    {
        if (n < 0 || n >= MarkedModes)
        {
            return;
        }
        if (!Allowed(n))
        {
            Event_manager.info_event?.Invoke(LocalizationHandler.Get("Info.NoBooty"));
            return;
        }
        if (IsNew(n))
        {
            if (!PurchaseLock.TryTake())
            {
                return;
            }
            newGameEvent[n]?.SetActive(false);
            Save.save.newGameEvent[n] = false;
            Save.save.tokens_count += NewModeBonus;
            Save.save.pass_count += NewModeBonus;
            PlayBonus();
            Event_manager.addNewEvent_event?.Invoke();
            // The tile's countdown replaces the new mark at once, and the main badge may go out.
            if (show)
            {
                Show();
            }
            ShowNewEvent();
            return;
        }
        ChoseEvent(n);
    }

    /// <summary>The club mode's tile: selects it for a player with a club, else asks for a club.</summary>
    public void ChoseZododidi()
    {
        if (Save.save.new_club)
        {
            ChoseEvent(ClubMode);
        }
        else
        {
            Event_manager.noClub_event?.Invoke();
        }
    }

    /// <summary>Selects mode n (0–23) and sets the games per match to the limit.</summary>
    public void ChoseEvent(int n)
    {
        if (n < 0 || n >= ModeCount)
        {
            return;
        }
        var s = Save.save;
        s.event_n = n;
        New_event();
        s.game_play_count = s.multiplier_max_count;
        Event_manager.chose_gameEvent_event?.Invoke();
    }

    /// <summary>Shows the first resting copy of the bonus animation; 2 s later the first shown copy rests again.</summary>
    private void PlayBonus()
    {
        var copy = add_token.FirstOrDefault(c => c != null && !c.Active);
        if (copy == null)
        {
            return;
        }
        copy.SetActive(true);
        copy.GetComponent<Animator>()?.Play("Open");
        Invoke(BonusSeconds, () => add_token.FirstOrDefault(c => c != null && c.Active)?.SetActive(false));
    }

    /// <summary>What opening draws: tiles, locks, the club cover and the side timers; then the tiles every second.</summary>
    private void OpenRefresh()
    {
        show = true;
        HideReachedLocks();
        Show();
        if (hyperTimerText != null)
        {
            hyperTimerText.Value = TimerText(dateTimeHyper);
        }
        zododidiClub?.SetActive(!Save.save.new_club);
    }

    /// <summary>Hides the lock of every mode the total trophies reach; a lock is never shown again in this run.</summary>
    private void HideReachedLocks()
    {
        for (var i = 0; i < block.Length; i++)
        {
            if (Save.save.booty_count >= event_booty[i])
            {
                block[i]?.SetActive(false);
            }
        }
    }

    /// <summary>True while the lock of mode n (1–12) is hidden (or there is none).</summary>
    private bool Unlocked(int n) => AlwaysOpen(n) || (n is >= 1 and <= 12 && !(block[n - 1]?.Active ?? false));

    /// <summary>Draws the tiles: new marks, and the countdown on every open, tried mode.</summary>
    public void Show()
    {
        var s = TimerText(dateTime);
        for (var i = 0; i < MarkedModes; i++)
        {
            var isNew = IsNew(i);
            newGameEvent[i]?.SetActive(isNew);
            if (newGameEvent_t[i] is { } text)
            {
                text.Value = !isNew && Unlocked(i) ? s : "";
            }
        }
        for (var i = 16; i < newGameEvent_t.Length; i++)
        {
            if (newGameEvent_t[i] is { } text)
            {
                text.Value = s;
            }
        }
        DrawSelected();
    }

    /// <summary>Back on the main screen: the per-second drawing stops and the main badge is redrawn.</summary>
    public void Close_panel()
    {
        show = false;
        ShowNewEvent();
    }

    /// <summary>Draws the selected mode; the two-strikes mode keeps the picture and name that were shown.</summary>
    public void New_event()
    {
        var n = Save.save.event_n;
        if (n != KeepShownMode)
        {
            for (var i = 0; i < icon.Count; i++)
            {
                icon[i].SetActive(i == n);
            }
            NewLocalization();
        }
        DrawSelected();
        ShowNewEvent();
    }

    private void DrawSelected()
    {
        for (var i = 0; i < selected.Length; i++)
        {
            selected[i]?.SetActive(i == Save.save.event_n);
        }
    }

    /// <summary>The main badge: some mode of 0–14 is new and open.</summary>
    public void ShowNewEvent()
    {
        // A new run starts with every lock shown; modes already reached count as open without waiting for an opening.
        HideReachedLocks();
        var any = false;
        for (var i = 0; i < MarkedModes && !any; i++)
        {
            any = IsNew(i) && Unlocked(i);
        }
        NewEventShown = any;
        newEvent_main?.SetActive(any);
    }

    /// <summary>The selected mode's name and the lock texts in the current language.</summary>
    public void NewLocalization()
    {
        if (!start)
        {
            return;
        }
        if (name_event_t != null)
        {
            name_event_t.Value = LocalizationHandler.Get(NameKey(Save.save.event_n));
        }
        for (var i = 0; i < block_t.Length; i++)
        {
            if (block_t[i] is { } text)
            {
                text.Value = LockText(event_booty[i]);
            }
        }
    }

    public static string NameKey(int n) => "Event.Game_" + n.ToString(CultureInfo.InvariantCulture);

    public static string DescriptionKey(int n) => "Event.Desc_" + n.ToString(CultureInfo.InvariantCulture);

    public static string LockText(int trophies) =>
        LocalizationHandler.Get("Event.Block_0") + " " + trophies.ToString(CultureInfo.InvariantCulture) + " " + LocalizationHandler.Get("Event.Block_1");
}
