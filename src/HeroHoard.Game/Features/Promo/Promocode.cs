using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Promo;

/// <summary>
/// The promo-code panel: the code field, Use, the lock after ten unknown codes in one run, and the badge of the
/// 1st and the 15th. Its component sits on an always-shown node, so a lock runs out while the panel is closed.
/// What the player types is only ever compared with the table: it is not logged, saved (unless redeemed) or
/// passed anywhere else.
/// </summary>
public sealed class Promocode : Panel
{
    /// <summary>Unknown codes in one run of the game that lock entry.</summary>
    public const int Attempts = 10;

    /// <summary>How long entry stays locked.</summary>
    public static readonly TimeSpan LockPeriod = TimeSpan.FromDays(1);

    /// <summary>Taps on Use within this time of an answered one are one tap: a fast double tap costs one attempt.</summary>
    public const float UseLockSeconds = 0.6f;

    public static readonly Rgba UseOn = Theme.Claim;
    public static readonly Rgba UseOnBottom = Theme.ClaimBottom;
    public static readonly Rgba UseOff = new(110, 110, 130);
    public static readonly Rgba UseOffBottom = new(80, 80, 100);

    public InputField? code_input;

    /// <summary>The redeem button's picture: bright while a code is typed.</summary>
    public Image? use_i;

    /// <summary>The overlay over the field and Use while entry is locked.</summary>
    public Node? block;

    /// <summary>The lock's countdown.</summary>
    public Text? timer_t;

    /// <summary>Unknown codes typed in this run of the game (not saved: a restart starts again from 0).</summary>
    public int noActive_count;

    /// <summary>The badges on the menu entry (and wherever the panel can be opened) are up.</summary>
    public static bool BadgeShown { get; private set; }

    private DateTime _lockEnd;
    private bool _useLocked;

    private static Save_json Record => Save.save;

    /// <summary>The table the panel and the reward grant read.</summary>
    private static Promocode_Excel_List? Sheet => Promocode_Excel_List.Current;

    /// <summary>Entry is locked.</summary>
    public bool Locked => Record.block_promo;

    /// <summary>Attempts left before the lock, as the message shows them.</summary>
    public int AttemptsLeft => Math.Max(0, Attempts - noActive_count);

    protected override void Awake()
    {
        BadgeShown = false;
        Listen(GlobalTime.second_event, OnSecond);
    }

    protected override void Start()
    {
        ResumeLock();
        Badge();
    }

    public void Open()
    {
        BadgeShown = false;
        if (!Record.notificationPromo)
        {
            Record.notificationPromo = true;
            Save.RequestWrite();
        }
        Open(CloseType.closeLast);
    }

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        ShowLock();
        InputCode();
        Event_manager.open_promocode_panel_event?.Invoke();
    }

    public override void OnClose(bool back)
    {
        CloseKeyboard();
        base.OnClose(back);
    }

    /// <summary>The badge days are the 1st and the 15th: the first start on such a day raises the badge again.</summary>
    private static void Badge()
    {
        var s = Record;
        var day = GlobalTime.Now.Day;
        if (day is 1 or 15)
        {
            if (!s.checkPromoDay)
            {
                s.notificationPromo = false;
                s.checkPromoDay = true;
            }
        }
        else
        {
            s.checkPromoDay = false;
        }
        // Like every date set at start, this reaches the disk with the next write: a new player's record is first
        // written with a name.
        BadgeShown = !s.notificationPromo;
    }

    /// <summary>A lock of an earlier run goes on; one without an end (or ending further off than a lock lasts) ends a day from now.</summary>
    private void ResumeLock()
    {
        var s = Record;
        if (!s.block_promo)
        {
            return;
        }
        _lockEnd = GlobalTime.CheckValidTime(s.dateTime_block_promocode)
            ? GlobalTime.Deadline(s.dateTime_block_promocode, LockPeriod)
            : GlobalTime.Now + LockPeriod;
        s.dateTime_block_promocode = GlobalTime.Format(_lockEnd);
        ShowLock();
    }

    /// <summary>The field changed: Use lights up while a code is typed.</summary>
    public void InputCode()
    {
        if (use_i != null)
        {
            var ready = (code_input?.Text.Length ?? 0) > 0;
            use_i.Tint = ready ? UseOn : UseOff;
            use_i.GradientBottom = ready ? UseOnBottom : UseOffBottom;
        }
    }

    /// <summary>Redeems the typed code, or says why not.</summary>
    public void Use()
    {
        var text = code_input?.Text ?? "";
        if (text.Length == 0 || _useLocked)
        {
            return;
        }
        if (Locked)
        {
            BlockInfo();
            return;
        }
        if (!RewardCards.CanPresent(Type_Reward.promocode))
        {
            return;
        }
        _useLocked = true;
        Invoke(UseLockSeconds, () => _useLocked = false);

        var check = PromoRules.Check(Sheet, Record.promocode, text, GlobalTime.Now);
        switch (check.Answer)
        {
            case PromoAnswer.Unknown:
                Unknown();
                break;
            case PromoAnswer.NotYet:
                Info(LocalizationHandler.Get("Promocode.NoStart") + " " + check.DaysToWait.ToString(CultureInfo.InvariantCulture));
                break;
            case PromoAnswer.Ended:
                Info(LocalizationHandler.Get("Promocode.End"));
                break;
            case PromoAnswer.Used:
                Info(LocalizationHandler.Get("Promocode.Clone"));
                break;
            default:
                Record.promocode.Add(text);
                code_input?.SetTextWithoutNotify("");
                InputCode();
                CloseKeyboard();
                Save.RequestWrite();
                Event_manager.addReward_event?.Invoke(Type_Reward.promocode, check.Row, 0);
                break;
        }
    }

    private void Unknown()
    {
        noActive_count++;
        if (noActive_count >= Attempts && !Locked)
        {
            Record.block_promo = true;
            _lockEnd = GlobalTime.Now + LockPeriod;
            Record.dateTime_block_promocode = GlobalTime.Format(_lockEnd);
            CloseKeyboard();
            ShowLock();
            Event_manager.save_event?.Invoke();
        }
        Info(LocalizationHandler.Get("Promocode.BlockCount") + " " + AttemptsLeft.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Closes the game's keyboard if it is typing into the code field (and leaves it open for any other field).</summary>
    private void CloseKeyboard()
    {
        if (CustomKeyboard.instance is { } keyboard && keyboard.field == code_input)
        {
            keyboard.Close();
        }
    }

    /// <summary>The lock overlay was tapped.</summary>
    public void BlockInfo() => Info(LocalizationHandler.Get("Promocode.Block"));

    private static void Info(string message) => Event_manager.info_event?.Invoke(message);

    /// <summary>Time left of the lock; zero when there is none.</summary>
    public TimeSpan LockLeft => Locked ? GlobalTime.CheckTime(_lockEnd) : TimeSpan.Zero;

    /// <summary>Hours (up to 24), minutes and seconds, so a fresh lock reads 24:00:00 rather than a bare 00:00:00.</summary>
    public static string Clock(TimeSpan left)
    {
        var seconds = Math.Max(0, (long)Math.Ceiling(left.TotalSeconds));
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", seconds / 3600, seconds / 60 % 60, seconds % 60);
    }

    private void OnSecond()
    {
        if (!Locked)
        {
            return;
        }
        if (LockLeft <= TimeSpan.Zero)
        {
            // The counter of this run stays: the next unknown code locks again.
            Record.block_promo = false;
            Save.RequestWrite();
        }
        ShowLock();
    }

    private void ShowLock()
    {
        block?.SetActive(Locked);
        if (timer_t != null && Locked)
        {
            timer_t.Value = Clock(LockLeft);
        }
    }
}
