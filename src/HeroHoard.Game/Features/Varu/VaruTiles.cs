using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Varu;

/// <summary>
/// A small Varu view another screen holds (the shop's two tiles, the main screen's chip, the events card). It reads
/// the record when shown and on the Varu signals while shown; none makes offers or moves a countdown, so only the
/// Varu screens themselves change the event.
/// </summary>
public abstract class VaruGlance : Behaviour
{
    protected override void Awake()
    {
        Listen(GlobalTime.second_event, Show);
        Listen(Event_manager.addVaruCash_event, Show);
        Listen(Event_manager.newVaruShopReward_event, Show);
        Listen(Event_manager.clickNewRewardVaruShop_event, Show);
        Listen(Event_manager.open_main_panel_event, Show);
        Listen(Event_manager.close_addReward_event, Show);
        Listen(Balances.Changed, _ => Show());
    }

    protected override void OnEnable() => Show();

    public abstract void Show();

    protected static void ShowClub(Slider club, Text count)
    {
        var total = Save.save.allVaruCash;
        club.Min = 0;
        club.Max = VaruClubRules.Goal;
        club.Value = Math.Min(total, VaruClubRules.Goal);
        count.Value = VaruLook.Num(total) + " / " + VaruLook.Num(VaruClubRules.Goal);
    }

    /// <summary>"New offers in 1 d 4 h", or the invitation of a shop never opened.</summary>
    protected static string ShopTime() => VaruShopRules.Started
        ? LocalizationHandler.Get("Varu.Refresh") + " " + GlobalTime.ShowTime(VaruShopRules.Deadline)
        : LocalizationHandler.Get("Varu.NewOffers");
}

/// <summary>The shop's Varu shop tile: the purse, the renewal countdown, a mark while an offer waits to be revealed.</summary>
public sealed class VaruShopTile : VaruGlance
{
    public Text? cash_t;
    public Text? timer_t;
    public Node? ready;

    public override void Show()
    {
        cash_t!.Value = VaruLook.Num(Save.save.varuCash);
        timer_t!.Value = ShopTime();
        ready!.SetActive(!VaruShopRules.Started || VaruShopRules.Unrevealed() > 0);
    }
}

/// <summary>
/// The shop's Varu calendar tile: the first day to claim, the window's countdown, a mark while a day waits. Shown
/// with the shop, it starts the first window and runs the window's clock as the calendar itself does.
/// </summary>
public sealed class VaruDailyTile : VaruGlance
{
    public Text? day_t;
    public Text? timer_t;
    public Node? ready;

    /// <summary>Shown once all forty days are claimed, in the day's place.</summary>
    public Node? completed;

    public override void Show()
    {
        VaruCalendar.Step();
        var first = VaruCalendar.FirstUnclaimed();
        day_t!.Node.SetActive(first >= 0);
        day_t.Value = VaruLook.DayName(first + 1);
        timer_t!.Value = LocalizationHandler.Get("Varu.WindowEnds") + " " + GlobalTime.ShowTime(VaruCalendar.End());
        completed!.SetActive(first < 0);
        ready!.SetActive(VaruCalendar.Waiting());
    }
}

/// <summary>The main screen's club chip: the bar of lifetime Varu cash and a mark while a milestone is claimable.</summary>
public sealed class VaruMainChip : VaruGlance
{
    public Slider? club;
    public Text? club_t;
    public Node? ready;

    public override void Show()
    {
        ShowClub(club!, club_t!);
        ready!.SetActive(VaruClubRules.Claimable >= 0);
    }
}

/// <summary>The events screen's Varu card: the purse, the club's bar, the shop's countdown.</summary>
public sealed class VaruEventCard : VaruGlance
{
    public Text? cash_t;
    public Slider? club;
    public Text? club_t;
    public Text? timer_t;

    public override void Show()
    {
        cash_t!.Value = VaruLook.Num(Save.save.varuCash);
        ShowClub(club!, club_t!);
        timer_t!.Value = ShopTime();
    }
}
