/*
 * Drives the promo-code panel in a headless game, from typing a code to the reward, the message
 * and the saved lock. Started brings the game up, subscribes the recorders and opens the panel;
 * Try then enters a code and waits out the tap lock. Results are read from three places: the
 * recorded events, the save record and the text on screen. Time comes from the host's clock, which
 * tests set or advance to cross code dates and the day-long lock, and some tests quit and start a
 * second host on the same TestGame to check what was saved.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.Promo;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The promo-code panel in the running game: redeeming, the days a code works, the lock, taps and what is typed.</summary>
public sealed class PromoCodeTests : IDisposable
{
    /// <summary>
    /// Prefix of the scene path under which the Use button, the field and the lock overlay are
    /// found.
    /// </summary>
    private const string View = "Main/Screens/PromocodePanel/View/";

    private readonly TestGame _game = new();
    /// <summary>
    /// Filled by the handlers Listen adds, so they hold what was announced after that call; tests
    /// clear the messages between phases.
    /// </summary>
    private readonly List<(Type_Reward Kind, int Value, int AddValue)> _rewards = [];
    private readonly List<string> _infos = [];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Read through Save.save at each use, so after a restart the tests look at the record the new
    /// run loaded.
    /// </summary>
    private static Save_json Record => Save.save;

    private static Promocode Panel => PromoScreen.Panel!;

    private static string Text(string key) => LocalizationHandler.Get(key);

    /// <summary>
    /// Listen comes after the start-up so that rewards or messages raised while starting are not
    /// recorded. The frames at the end let the opened panel update before a test uses it.
    /// </summary>
    private HeadlessHost Started(DateTimeOffset? start = null)
    {
        var host = FirstStart.NamedWithoutAds(_game.Host(start));
        Listen();
        Panel.Open();
        host.Frames();
        return host;
    }

    /// <summary>
    /// The restart test calls this again for its second run. Its check for a single message would
    /// fail if two subscriptions were recording at once.
    /// </summary>
    private void Listen()
    {
        Event_manager.addReward_event += (kind, value, addValue) => _rewards.Add((kind, value, addValue));
        Event_manager.info_event += _infos.Add;
    }

    /// <summary>Types a code and taps Use once, past the lock of any earlier tap.</summary>
    private static void Try(HeadlessHost host, string code)
    {
        Panel.code_input!.Text = code;
        Panel.Use();
        // Without this wait a following Use would fall inside the tap lock and be ignored, and the
        // attempt counts would come out short.
        host.Seconds(Promocode.UseLockSeconds + 0.1f);
    }

    /// <summary>A sheet of one code working from 16 January 2026 until 18 January 2026 (the 18th excluded).</summary>
    private static void OneCodeSheet() => Promocode_Excel_List.Current = PromoSheet.Parse(new StringReader(
        "code,date_start,date_end,coint,cristal,token,ticket,skinToken\nEDGE,46038,46040,100,5,0,0,0\n"), "test");

    [Fact]
    public void A_valid_code_pays_once_and_the_second_time_is_told_it_was_used()
    {
        var host = Started();
        var (coins, gems, tickets) = (Balances.Of(Currency.Coins), Balances.Of(Currency.Gems), Balances.Of(Currency.Tickets));

        Try(host, "WINTERGLOW");

        // The event announces the kind with zeros; the amounts are checked on the balances
        // instead.
        Assert.Equal((Type_Reward.promocode, 0, 0), Assert.Single(_rewards));
        Assert.Equal((coins + 500, gems + 30, tickets + 2), (Balances.Of(Currency.Coins), Balances.Of(Currency.Gems), Balances.Of(Currency.Tickets)));
        Assert.Equal(["WINTERGLOW"], Record.promocode);
        Assert.Equal("", Panel.code_input!.Text);
        Assert.Empty(_infos);

        // The repeat must change neither the balances nor the list of used codes, and the message
        // names the reuse.
        Try(host, "WINTERGLOW");

        Assert.Equal(Text("Promocode.Clone"), Assert.Single(_infos));
        Assert.Single(_rewards);
        Assert.Equal(coins + 500, Balances.Of(Currency.Coins));
        Assert.Equal(["WINTERGLOW"], Record.promocode);
        // A used code is no wrong code: it costs no attempt.
        Assert.Equal(0, Panel.noActive_count);
    }

    /// <summary>
    /// Holds the moment, the message key (empty when the code works) and the days shown. The days
    /// are the whole days left plus one: at 00:00:00 on the 15th one full day is left, giving 2,
    /// and a second later none is, giving 1.
    /// </summary>
    public static TheoryData<string, string, int> Moments => new()
    {
        // The day before the start, by the hour: the part of a day is dropped and the start day counts once more.
        { "2026-01-15T00:00:00Z", "Promocode.NoStart", 2 },
        { "2026-01-15T00:00:01Z", "Promocode.NoStart", 1 },
        { "2026-01-15T12:00:00Z", "Promocode.NoStart", 1 },
        { "2026-01-14T12:00:00Z", "Promocode.NoStart", 2 },
        { "2026-01-15T23:59:59Z", "Promocode.NoStart", 1 },
        // From 00:00 of the first day to the last second before the end day.
        { "2026-01-16T00:00:00Z", "", 0 },
        { "2026-01-17T23:59:59Z", "", 0 },
        // The end day itself no longer counts.
        { "2026-01-18T00:00:00Z", "Promocode.End", 0 },
        { "2026-01-18T18:30:00Z", "Promocode.End", 0 },
        { "2026-03-01T00:00:00Z", "Promocode.End", 0 },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_code_works_from_midnight_of_its_first_day_to_midnight_of_its_end_day(string moment, string refusal, int days)
    {
        var host = Started();
        // The one-code sheet and the clock are set once the game is running, so start-up is the
        // same for all the moments.
        OneCodeSheet();
        Panel.code_input!.Text = "EDGE";
        host.Clock.Set(DateTimeOffset.Parse(moment, System.Globalization.CultureInfo.InvariantCulture));

        Panel.Use();

        if (refusal.Length == 0)
        {
            Assert.Equal((Type_Reward.promocode, 0, 0), Assert.Single(_rewards));
            Assert.Empty(_infos);
        }
        else
        {
            Assert.Empty(_rewards);
            Assert.Empty(Record.promocode);
            // The not-yet-started message has the number of days appended; the ended message
            // stands alone.
            Assert.Equal(refusal == "Promocode.NoStart" ? Text(refusal) + " " + days : Text(refusal), Assert.Single(_infos));
        }
    }

    /// <summary>
    /// Covers letter case, a space at either end, a letter missing or added, and a look-alike
    /// letter from another alphabet. Trimming or case folding in the lookup would make some of
    /// these pay.
    /// </summary>
    [Theory]
    [InlineData("moonlantern")]
    [InlineData("MOONLANTERN")]
    [InlineData("Moonlantern")]
    [InlineData("MoonLantern ")]
    [InlineData(" MoonLantern")]
    [InlineData("MoonLanter")]
    [InlineData("MoonLanternX")]
    [InlineData("MoonLantеrn")] // a Cyrillic "е"
    public void Only_the_exact_spelling_of_a_code_is_that_code(string typed)
    {
        var host = Started();

        Try(host, typed);

        Assert.Empty(_rewards);
        Assert.Equal(Text("Promocode.BlockCount") + " 9", Assert.Single(_infos));

        // The same run then takes the exact spelling, which shows that the refusal came from the
        // text and not from the code's dates.
        Try(host, "MoonLantern");
        Assert.Equal(Type_Reward.promocode, Assert.Single(_rewards).Kind);
    }

    [Fact]
    public void Ten_unknown_codes_lock_entry_for_a_day_with_a_countdown_and_the_count_never_shows_below_zero()
    {
        var host = Started();
        for (var i = 1; i <= Promocode.Attempts; i++)
        {
            Try(host, "NOPE" + i);
        }

        // The messages count down the attempts left, from 9 after the first wrong code to 0 after
        // the tenth.
        Assert.Equal(Enumerable.Range(0, 10).Reverse().Select(n => Text("Promocode.BlockCount") + " " + n), _infos);
        Assert.True(Record.block_promo);
        Assert.True(HeadlessHost.Shown(View + "Block"));
        var left = GlobalTime.ToDateTime(Record.dateTime_block_promocode) - GlobalTime.Now;
        // The lower bound of 23.99 hours leaves 36 seconds for the time that ran during the last
        // Try.
        Assert.InRange(left.TotalHours, 23.99, 24);
        // The lock went to disk at once.
        Assert.True(SaveJson.Read(File.ReadAllText(_game.SavePath)).block_promo);

        host.Seconds(5);
        // The timer has lost the five seconds above and the wait at the end of the tenth Try,
        // hence a small range of seconds.
        Assert.Matches("^23:59:5[4-6]$", HeadlessHost.TextOf(View + "Block/Timer"));

        // While locked, Use and the overlay only say so; the count stays.
        _infos.Clear();
        // The refused entry and the tap on the overlay each give the same message, so two are
        // expected.
        Try(host, "NOPE11");
        Panel.BlockInfo();
        Assert.Equal([Text("Promocode.Block"), Text("Promocode.Block")], _infos);
        Assert.Equal(Promocode.Attempts, Panel.noActive_count);

        host.Clock.Advance(TimeSpan.FromHours(24));
        // Advancing the clock does not run the game; these frames give the panel time to notice
        // that the lock has ended.
        host.Seconds(1.1f);
        Assert.False(Record.block_promo);
        Assert.False(HeadlessHost.Shown(View + "Block"));

        // The run's count was not reset by the lock's end: the next unknown code locks again, with 0 left, not −1.
        _infos.Clear();
        // This is the eleventh wrong code of the run, so ten minus the count would be -1; the
        // message must stop at 0.
        Try(host, "NOPE12");
        Assert.Equal(Text("Promocode.BlockCount") + " 0", Assert.Single(_infos));
        Assert.True(Record.block_promo);
        Assert.Empty(_rewards);
    }

    [Fact]
    public void The_lock_survives_a_restart_and_the_new_run_counts_from_zero()
    {
        var host = Started();
        for (var i = 1; i <= Promocode.Attempts; i++)
        {
            Try(host, "NOPE" + i);
        }
        // Kept before quitting so the second run can be shown to load the same end and not start a
        // fresh lock.
        var end = Record.dateTime_block_promocode;
        GameHost.Quit();

        // Starting three hours later leaves about 21 of the 24 hours, so the timer reads 21 or 20
        // hours depending on the seconds already spent.
        host = _game.Host(host.Clock.GetUtcNow().AddHours(3));
        host.StartToMain();
        Ads.instance!.noAds = true;
        Listen();
        Panel.Open();
        host.Frames();

        Assert.True(Record.block_promo);
        Assert.Equal(end, Record.dateTime_block_promocode);
        Assert.True(HeadlessHost.Shown(View + "Block"));
        Assert.Matches("^2[01]:", HeadlessHost.TextOf(View + "Block/Timer"));
        // The attempt count belongs to the run and is not restored, unlike the lock.
        Assert.Equal(0, Panel.noActive_count);

        // Three hours passed between the runs and 21 more here complete the day.
        host.Clock.Advance(TimeSpan.FromHours(21));
        host.Seconds(1.1f);
        Assert.False(Record.block_promo);
        _infos.Clear();
        Try(host, "NOPE");
        Assert.Equal(Text("Promocode.BlockCount") + " 9", Assert.Single(_infos));
        Assert.False(Record.block_promo);
    }

    /// <summary>
    /// The first case expects 18 hours because the second run starts around noon on 15 January and
    /// the saved end is 6:00 the next morning. A missing end gives a full lock.
    /// </summary>
    [Theory]
    [InlineData("1/16/2026 6:00:00 AM", 18)]
    [InlineData("", 24)]
    [InlineData(null, 24)]
    // Further off than a lock lasts can only be a clock set back or an edited file: one lock from now.
    [InlineData("1/1/2099 12:00:00 PM", 24)]
    public void A_saved_lock_resumes_at_start_for_at_most_a_day(string? end, int hours)
    {
        // The first run exists to leave a save on disk; its record is edited, saved and closed
        // before the second run reads it.
        Started();
        Record.block_promo = true;
        Record.dateTime_block_promocode = end;
        Event_manager.save_event.Invoke();
        GameHost.Quit();

        var host = _game.Host();
        host.StartToMain();
        host.Frames(2);

        Assert.True(Record.block_promo);
        Assert.InRange(Panel.LockLeft.TotalHours, hours - 0.01, hours);
        // The saved end must agree with the panel to two decimals, so a missing or far-off end has
        // to be replaced in the record as well as on the panel.
        Assert.Equal(Panel.LockLeft.TotalHours, (GlobalTime.ToDateTime(Record.dateTime_block_promocode) - GlobalTime.Now).TotalHours, 2);
    }

    [Fact]
    public void Rapid_taps_on_use_cost_one_attempt()
    {
        var host = Started();
        Panel.code_input!.Text = "NOPE";

        for (var i = 0; i < 6; i++)
        {
            host.Tap(View + "Use");
        }
        Panel.Use();
        // The button, a direct call and the field's submit handler share one lock: eight tries in
        // a row count as one attempt.
        Panel.code_input.OnSubmit!(Panel.code_input.Text);

        Assert.Equal(1, Panel.noActive_count);
        Assert.Equal(Text("Promocode.BlockCount") + " 9", Assert.Single(_infos));

        // Once the lock has passed, the next tap is a second attempt.
        host.Seconds(Promocode.UseLockSeconds);
        // This tap follows a full wait, so it shows that the lock lets go and does not swallow
        // later attempts.
        host.Tap(View + "Use");
        host.Seconds(0.2f);
        Assert.Equal(2, Panel.noActive_count);
    }

    /// <summary>
    /// The first string labels the case in failure messages; the second is what gets typed.
    /// </summary>
    public static TheoryData<string, string> Hostile => new()
    {
        { "ten thousand characters", new string('W', 10_000) },
        { "control characters", "WINTER\u0000GLOW\r\n\t\u0007\u001b[2J\u0008\u007f" },
        { "right-to-left text", "\u202EWOLGRETNIW\u202C שלום مرحبا" },
        { "format strings", "{0}{1:N}%s%n%x%d${PATH}$(ls)`id`;rm -rf /" },
        { "a path", "../../Save.json" },
        { "half a surrogate pair", "AB\uD800CD\uDFFF" },
        { "a code plus one character", "WINTERGLOW\u200B" },
    };

    /// <summary>
    /// With discovery enumeration off, the cases are built when the test runs, so odd strings such
    /// as a lone surrogate need not be carried through the test list.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hostile), DisableDiscoveryEnumeration = true)]
    public void Hostile_typing_in_the_field_redeems_nothing_and_breaks_nothing(string what, string typed)
    {
        var host = Started();
        var before = Kept();
        var field = Panel.code_input!;

        // Typed, from the game's keyboard, on the physical keyboard with Enter, and set whole.
        field.Append(typed);
        // Length is counted in text elements, not chars, so a surrogate pair or a letter with
        // combining marks counts as one.
        Assert.True(new System.Globalization.StringInfo(field.Text).LengthInTextElements <= PromoSheet.CodeLimit, what);
        Assert.DoesNotContain(field.Text, c => char.IsControl(c));
        Panel.Use();
        host.Seconds(Promocode.UseLockSeconds + 0.1f);
        field.Text = "";
        // Second route: the on-screen keyboard writes to the field it was opened for, and must
        // drop line breaks too.
        CustomKeyboard.instance!.Open(field);
        CustomKeyboard.instance.Input(typed);
        Assert.DoesNotContain('\n', field.Text);
        Panel.Use();
        host.Seconds(Promocode.UseLockSeconds + 0.1f);
        CustomKeyboard.instance.Close();
        field.Text = "";
        // Third route: the field needs focus to receive physical keys, Enter submits it, and the
        // frame after that delivers the input.
        PointerRouter.Focus(field);
        Runtime.Input.TypeText(typed);
        Runtime.Input.PressKey(Key.Enter);
        host.Frames();
        Assert.True(new System.Globalization.StringInfo(field.Text).LengthInTextElements <= PromoSheet.CodeLimit, what);
        host.Seconds(Promocode.UseLockSeconds + 0.1f);
        // Fourth route: assigning Text puts the whole string in without going through Append, so
        // Use has to cope with it as it is.
        field.Text = typed;
        Panel.Use();
        host.Seconds(1);

        Assert.Empty(_rewards);
        Assert.Equal(before, Kept());
        // One refusal for each of the four routes. Four wrong codes stay below the limit of ten,
        // so the lock does not set in and the comparison of kept values holds.
        Assert.Equal(4, _infos.Count);
        Assert.All(_infos, m => Assert.StartsWith(Text("Promocode.BlockCount"), m, StringComparison.Ordinal));
        // What was typed is never logged.
        var start = typed[..Math.Min(8, typed.Length)];
        // Looks for the first eight characters, so a log line holding a shortened copy is caught
        // as well.
        Assert.DoesNotContain(GameLog.Lines, l => l.Contains(start, StringComparison.Ordinal));
        host.Frames(3);
        // The field must still be on screen after further frames, which shows that drawing the odd
        // text did not bring the panel down.
        Assert.True(HeadlessHost.Shown(View + "Field"));
    }

    /// <summary>What a code could change: the balances, the codes used and the lock.</summary>
    private static string Kept() => string.Join("|", Balances.Of(Currency.Coins), Balances.Of(Currency.Gems), Balances.Of(Currency.Tickets),
        Balances.Of(Currency.Seasonal), Record.token_x2_count, string.Join(",", Record.promocode), Record.block_promo, Record.dateTime_block_promocode);
}
