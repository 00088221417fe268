/*
 * Builds a save record with both calendars halted, runs the start-up check on it and reads whether
 * the halt survived. Repaired does the work for both calendars, with the holiday argument choosing
 * which one receives the test's days; First makes those days as a run of true values from day one.
 */
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>A record whose calendar is halted with no day left to claim (an edited file) counts again after start-up.</summary>
public sealed class CalendarRepairTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static Save_json Repaired(bool[] unlocked, bool[] claimed, bool holiday)
    {
        var s = new Save_json { new_game = true, pass_32 = true, newMultiplier = true, new_chest_chanсe = true };
        s.color_name = new GameColor(1, 1, 1, 1);
        NewGame.FillNewGame(s, 0);
        s.list_hero.Add(new Hero { id = 0, power_lv = 1, skin_open = [0] });
        // Copied after FillNewGame, so the test's days overwrite whatever it put in the fifteen
        // places.
        unlocked.CopyTo(holiday ? s.holidayGift : s.dailyReward, 0);
        claimed.CopyTo(holiday ? s.addHolidayGift : s.addDailyReward, 0);
        s.stopTimerDailyReward = s.stopTimerHolidayGift = true;
        // Check_Error takes no argument and works on the static record, so the record has to be
        // installed before the call. It is changed in place, which is why s can be returned.
        Save.save = s;
        new NewGame().Check_Error();
        return s;
    }

    private static bool[] First(int n) => [.. Enumerable.Range(0, 15).Select(d => d < n)];

    [Theory]
    [InlineData(15, 14, true)]
    [InlineData(15, 15, false)]
    [InlineData(9, 9, false)]
    [InlineData(9, 3, false)]
    public void The_daily_calendar_stays_halted_only_with_every_day_unlocked_and_one_to_claim(int unlocked, int claimed, bool halted) =>
        Assert.Equal(halted, Repaired(First(unlocked), First(claimed), holiday: false).stopTimerDailyReward);

    /// <summary>
    /// The fully claimed calendar is where the two differ: at 15 and 15 the holiday one is over and
    /// stays halted, while the daily one counts again.
    /// </summary>
    [Theory]
    [InlineData(4, 3, true)]
    [InlineData(15, 15, true)]
    [InlineData(4, 4, false)]
    [InlineData(0, 0, false)]
    public void The_holiday_calendar_stays_halted_only_with_a_day_to_claim_or_when_it_is_over(int unlocked, int claimed, bool halted) =>
        Assert.Equal(halted, Repaired(First(unlocked), First(claimed), holiday: true).stopTimerHolidayGift);
}
