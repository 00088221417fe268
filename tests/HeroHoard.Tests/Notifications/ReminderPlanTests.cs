/*
 * Checks which reminders ReminderPlan.Build makes from a save record at a given time. The tests
 * start from AllRunning, a record in which every condition holds, then spoil one thing and compare
 * the numbers that remain. Build gets the time and the club skin state as arguments, so no host
 * has to run. The expected numbers are held in Order, and the six days of a bought offer follow
 * the six single timers in it.
 */
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Notifications;
using Xunit;

namespace HeroHoard.Tests;

public sealed class ReminderPlanTests : IDisposable
{
    /// <summary>
    /// The fixed point that the moments are counted from; it is handed to Build as the current time
    /// as well.
    /// </summary>
    private static readonly DateTime Now = new(2026, 1, 15, 12, 0, 0, DateTimeKind.Utc);

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Gives a moment in the text form the record stores. Negative hours lie in the past, as for
    /// the offer bought an hour ago.
    /// </summary>
    private static string In(double hours) => GlobalTime.Format(Now.AddHours(hours));

    /// <summary>Every timer running, each to a different moment, and an offer bought an hour ago with nothing claimed.</summary>
    private static Save_json AllRunning() => new()
    {
        start_ads_timer = true,
        dateTime_ads_reward = In(1),
        dateTime_event = In(2),
        shop_free_add = true,
        dateTime_shop_free = In(3),
        shop_free_ticket_add = true,
        dateTime_shop_free_ticket = In(4),
        dateTime_club_skin = In(5),
        dateTimeDailyReward = In(6),
        specialOffer = true,
        dateTimeBuySpecialOffer = In(-1),
        specialOfferAddReward = new bool[7],
    };

    [Fact]
    public void Every_running_timer_gives_its_number_at_its_moment_in_the_order_they_are_made()
    {
        var plan = ReminderPlan.Build(AllRunning(), Now, clubSkinsSoldOut: false);

        Assert.Equal(Order, plan.Select(r => r.Number));
        // AllRunning sets the timers one hour apart in the order Build handles them, so a moment
        // attached to the wrong reminder would show up here.
        Assert.Equal(
            [Now.AddHours(1), Now.AddHours(2), Now.AddHours(3), Now.AddHours(4), Now.AddHours(5), Now.AddHours(6)],
            plan.Take(6).Select(r => r.FireTime));
        // Offer day d comes d days after the purchase, not after now.
        Assert.Equal(Enumerable.Range(1, 6).Select(d => Now.AddHours(-1).AddDays(d)), plan.Skip(6).Select(r => r.FireTime));
        // Equality of DateTime values ignores their kind, so the comparisons above would not
        // notice a local time; it needs its own check.
        Assert.All(plan, r => Assert.Equal(DateTimeKind.Utc, r.FireTime.Kind));
    }

    /// <summary>
    /// A row holds a description, the one change that breaks a condition, whether the club skins
    /// are sold out, and the number that must vanish. The gift due at In(0) marks the limit: a
    /// moment equal to now is already too late, so only later ones are planned.
    /// </summary>
    public static TheoryData<string, Action<Save_json>, bool, int> Conditions => new()
    {
        { "free rewards not counting", r => r.start_ads_timer = false, false, ReminderPlan.FreeRewards },
        { "free rewards without a moment", r => r.dateTime_ads_reward = "", false, ReminderPlan.FreeRewards },
        { "no game event moment", r => r.dateTime_event = null, false, ReminderPlan.GameEvent },
        { "the gift taken", r => r.shop_free_add = false, false, ReminderPlan.FreeGift },
        { "the gift without a moment", r => r.dateTime_shop_free = "", false, ReminderPlan.FreeGift },
        { "the tickets taken", r => r.shop_free_ticket_add = false, false, ReminderPlan.FreeTickets },
        { "no club skin moment", r => r.dateTime_club_skin = null, false, ReminderPlan.ClubSkin },
        { "both club skins sold", _ => { }, true, ReminderPlan.ClubSkin },
        { "no daily moment", r => r.dateTimeDailyReward = "", false, ReminderPlan.DailyReward },
        { "the calendar halted", r => r.stopTimerDailyReward = true, false, ReminderPlan.DailyReward },
        { "the free rewards already due", r => r.dateTime_ads_reward = In(-0.5), false, ReminderPlan.FreeRewards },
        { "the gift due this very second", r => r.dateTime_shop_free = In(0), false, ReminderPlan.FreeGift },
        { "an unreadable daily moment", r => r.dateTimeDailyReward = "soon", false, ReminderPlan.DailyReward },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void A_reminder_whose_condition_fails_or_whose_moment_has_passed_is_left_out_and_only_it(
        string what, Action<Save_json> change, bool soldOut, int missing)
    {
        // A fresh record for each row, since the change is made in place.
        var record = AllRunning();
        change(record);

        var numbers = ReminderPlan.Build(record, Now, soldOut).Select(r => r.Number).ToList();

        Assert.False(numbers.Contains(missing), what);
        // Comparing with the whole of Order less one number proves that the other reminders stay
        // and keep their sequence.
        Assert.Equal(Order.Where(n => n != missing), numbers);
    }

    /// <summary>
    /// The order in which Build makes them, not ascending: the game event, 2, comes before the free
    /// gift, 1. Numbers 6 to 11 are offer days 1 to 6, so day d has number d + 5.
    /// </summary>
    private static readonly int[] Order = [0, 2, 1, 3, 4, 5, 6, 7, 8, 9, 10, 11];

    [Fact]
    public void An_offer_bought_two_days_ago_with_its_first_days_claimed_reminds_of_the_days_still_to_come()
    {
        var record = AllRunning();
        // Day d falls at the purchase plus d days, so day 2 is due exactly now and day 3 in 24
        // hours. Days 3, 4 and 6 are unclaimed and still ahead, giving 8, 9 and 11. The flags are
        // indexed by day, with index 0 having no reminder.
        record.dateTimeBuySpecialOffer = In(-48);
        record.specialOfferAddReward = [true, true, true, false, false, true, false];

        var offer = ReminderPlan.Build(record, Now, false).Where(r => r.Number >= ReminderPlan.FirstOfferDay).ToList();

        // Day 5 is claimed; days 1 and 2 are claimed and past.
        Assert.Equal([8, 9, 11], offer.Select(r => r.Number));
        Assert.Equal([Now.AddDays(1), Now.AddDays(2), Now.AddDays(4)], offer.Select(r => r.FireTime));
    }

    [Fact]
    public void An_offer_not_bought_or_without_a_purchase_moment_reminds_of_no_day()
    {
        // Two separate records, so that either the missing flag or the missing moment is shown to
        // be enough by itself.
        var notBought = AllRunning();
        notBought.specialOffer = false;
        var noMoment = AllRunning();
        noMoment.dateTimeBuySpecialOffer = "";

        Assert.DoesNotContain(ReminderPlan.Build(notBought, Now, false), r => r.Number >= ReminderPlan.FirstOfferDay);
        Assert.DoesNotContain(ReminderPlan.Build(noMoment, Now, false), r => r.Number >= ReminderPlan.FirstOfferDay);
    }
}
