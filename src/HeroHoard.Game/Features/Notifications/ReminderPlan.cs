using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Notifications;

/// <summary>One reminder: which text of the sheet it shows and when it is due.</summary>
public readonly record struct Reminder(int Number, DateTime FireTime);

/// <summary>
/// Which reminders leaving the game owes, in the order they are made: the free rewards, the game event, the free
/// gift, the free tickets, the club skin, the daily reward and then each unclaimed day of the special offer.
/// </summary>
public static class ReminderPlan
{
    public const int FreeRewards = 0;
    public const int FreeGift = 1;
    public const int GameEvent = 2;
    public const int FreeTickets = 3;
    public const int ClubSkin = 4;
    public const int DailyReward = 5;

    /// <summary>The first special-offer day reminder; day d is <c>DailyReward + d</c>.</summary>
    public const int FirstOfferDay = DailyReward + 1;

    /// <summary>The highest number a reminder can have: one per day of the special offer after the first.</summary>
    public static int Highest => DailyReward + SpecialOfferDays - 1;

    /// <summary>The special offer's days; a reminder file can only name days the game has.</summary>
    public const int SpecialOfferDays = 7;

    public static bool IsKnown(int number) => number >= 0 && number <= Highest;

    /// <param name="clubSkinsSoldOut">Both club skins are sold: no skin will come, so no reminder of one.</param>
    public static List<Reminder> Build(Save_json record, DateTime now, bool clubSkinsSoldOut)
    {
        var plan = new List<Reminder>();
        void At(int number, string? moment)
        {
            if (!string.IsNullOrEmpty(moment))
            {
                // The time left as the game clock counts it: a moment that does not read counts as run out.
                Add(plan, number, now + GlobalTime.CheckTime(moment), now);
            }
        }
        if (record.start_ads_timer)
        {
            At(FreeRewards, record.dateTime_ads_reward);
        }
        At(GameEvent, record.dateTime_event);
        if (record.shop_free_add)
        {
            At(FreeGift, record.dateTime_shop_free);
        }
        if (record.shop_free_ticket_add)
        {
            At(FreeTickets, record.dateTime_shop_free_ticket);
        }
        if (!clubSkinsSoldOut)
        {
            At(ClubSkin, record.dateTime_club_skin);
        }
        // A halted calendar gives nothing until its last day is claimed, whatever its stored moment says.
        if (!record.stopTimerDailyReward)
        {
            At(DailyReward, record.dateTimeDailyReward);
        }
        var days = record.specialOfferAddReward ?? [];
        if (record.specialOffer && !string.IsNullOrEmpty(record.dateTimeBuySpecialOffer))
        {
            var bought = now + GlobalTime.CheckTime(record.dateTimeBuySpecialOffer);
            for (var d = 1; d < Math.Min(days.Length, SpecialOfferDays); d++)
            {
                if (!days[d])
                {
                    Add(plan, DailyReward + d, bought.AddDays(d), now);
                }
            }
        }
        return plan;
    }

    /// <summary>A moment already past would remind of nothing new: the player sees it on the next screen anyway.</summary>
    private static void Add(List<Reminder> plan, int number, DateTime fire, DateTime now)
    {
        if (fire > now)
        {
            plan.Add(new Reminder(number, DateTime.SpecifyKind(fire, DateTimeKind.Utc)));
        }
    }
}
