/*
 * Runs the telemetry component against a real file in the test's own data folder and reads that
 * file back as JSON, one object per line. Started puts a TelemoEvent into a live root and runs one
 * frame; a test then raises signals on Event_manager and compares what Lines returns. The log and
 * the tests share a manual clock, so timestamps can be compared exactly. The start line comes
 * first, so the line of a raised event is at index 1. Two tests skip Started: one writes to
 * AnalyticsLog directly, the other boots the whole game headless.
 */
using System.Text.Json;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Telemetry;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The analytics file: its lines, the events that write them, rotation, the switch and a refusing disk.</summary>
public sealed class AnalyticsTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly ManualTimeProvider _clock = new();

    public void Dispose() => _game.Dispose();

    private string LogPath => Path.Combine(_game.DataDir, AnalyticsLog.FileName);

    /// <summary>
    /// Passing false leaves the component with a null log, which is how these tests switch
    /// analytics off. One frame is run before the component is handed back, so events are raised
    /// only after it has had its first tick.
    /// </summary>
    private TelemoEvent Started(bool on = true)
    {
        _game.Live();
        var telemo = _game.Root.Add("TelemoEvent", default).AddComponent(new TelemoEvent
        {
            log = on ? new AnalyticsLog(LogPath, _clock) : null,
        });
        Runtime.Tick(1 / 60f);
        return telemo;
    }

    /// <summary>
    /// ReadAllLines throws when the file is missing, so a caller that may have no file checks
    /// File.Exists first. Parse accepts one complete JSON value only, so reading the lines also
    /// proves that each is valid by itself.
    /// </summary>
    private List<JsonElement> Lines() =>
        [.. File.ReadAllLines(LogPath).Select(l => JsonDocument.Parse(l).RootElement)];

    /// <summary>
    /// Each row holds the raise, the expected name and the expected ErrorName, null where the line
    /// carries none. The special signal's number becomes part of the name: 7 gives
    /// reward_endGame_7. The lambdas read the Event_manager fields only when the test calls them,
    /// after TestGame has reset the statics.
    /// </summary>
    public static TheoryData<Action, string, string?> Events => new()
    {
        { () => Event_manager.endShowAds_event.Invoke(0), "reward_zombiebox", null },
        { () => Event_manager.endShowAds_event.Invoke(1), "reward_gems", null },
        { () => Event_manager.endShowAds_event.Invoke(2), "reward_angelDemon", null },
        { () => Event_manager.endShowAds_event.Invoke(3), "reward_omegabox", null },
        { () => Event_manager.endShowAds_event.Invoke(4), "reward_eggs", null },
        { () => Event_manager.endShowSpecialAds_event.Invoke(7), "reward_endGame_7", null },
        { () => Event_manager.failedLoadRewardAds_event.Invoke("no fill"), "MDX_Error_LoadRewarded", "no fill" },
        { () => Event_manager.failedShowRewardAds_event.Invoke("closed"), "MDX_Error_ShowRewarded", "closed" },
        { () => Event_manager.failedLoadInterstitialAds_event.Invoke("timeout"), "MDX_Error_LoadInterstitial", "timeout" },
        { () => Event_manager.failedShowInterstitialAds_event.Invoke("busy"), "MDX_Error_ShowInterstitial", "busy" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_is_one_line_after_the_start_line(Action raise, string name, string? errorName)
    {
        Started();
        // Moves time between the start line and the event, so the event must take its own time: a
        // clock at 12:00:00 plus 90 seconds gives the 12:01:30 expected below.
        _clock.Advance(TimeSpan.FromSeconds(90));

        raise();

        var lines = Lines();
        Assert.Equal(2, lines.Count);
        Assert.Equal("StartGame", lines[0].GetProperty("name").GetString());
        Assert.Equal(name, lines[1].GetProperty("name").GetString());
        Assert.Equal("2026-01-15T12:01:30.000Z", lines[1].GetProperty("time").GetString());
        // A missing ErrorName is turned into null here, so the reward rows pass only if no error
        // text was written.
        Assert.Equal(errorName, lines[1].TryGetProperty("ErrorName", out var e) ? e.GetString() : null);
    }

    /// <summary>
    /// The rows sit just outside the numbers 0 to 4 that have a name in Events. Only the start line
    /// may be left in the file.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void A_free_reward_number_off_the_list_writes_nothing(int number)
    {
        Started();
        Event_manager.endShowAds_event.Invoke(number);
        Assert.Single(Lines());
    }

    [Fact]
    public void Switched_off_in_the_settings_writes_no_file_and_raises_nothing()
    {
        var telemo = Started(on: false);
        Event_manager.endShowAds_event.Invoke(1);
        Event_manager.failedLoadRewardAds_event.Invoke("no fill");
        Assert.False(telemo.init);
        Assert.False(File.Exists(LogPath));
    }

    [Theory]
    [InlineData("quote \" and backslash \\")]
    [InlineData("two\nlines\r\nand a tab\t")]
    [InlineData("<script>&'</script>")]
    [InlineData("\u0000\u001f control")]
    public void A_failure_text_stays_on_its_own_line_and_reads_back_as_written(string text)
    {
        Started();
        Event_manager.failedShowRewardAds_event.Invoke(text);

        // ReadAllLines splits at a lone line feed, a lone carriage return and the pair. An
        // unescaped break in the text would therefore give more than two entries.
        var raw = File.ReadAllLines(LogPath);
        Assert.Equal(2, raw.Length);
        Assert.Equal(text, JsonDocument.Parse(raw[1]).RootElement.GetProperty("ErrorName").GetString());
    }

    [Fact]
    public void A_long_failure_text_is_capped_without_splitting_a_character()
    {
        Started();
        // The emoji takes two UTF-16 units, at indexes MaxErrorText - 1 and MaxErrorText. A plain
        // cut after MaxErrorText units would keep its first half only, which is the case this text
        // sets up.
        var text = new string('a', AnalyticsLog.MaxErrorText - 1) + "😀" + new string('b', 5000);
        Event_manager.failedLoadInterstitialAds_event.Invoke(text);

        var written = Lines()[1].GetProperty("ErrorName").GetString()!;
        Assert.True(written.Length <= AnalyticsLog.MaxErrorText + 1);
        Assert.StartsWith(new string('a', AnalyticsLog.MaxErrorText - 1), written);
        // No surrogate may remain at all, so the emoji has to be dropped whole, even though the
        // length check above leaves room for one extra unit.
        Assert.DoesNotContain(written, char.IsSurrogate);
    }

    [Fact]
    public void The_file_rotates_before_it_passes_one_megabyte()
    {
        var log = new AnalyticsLog(LogPath, _clock);
        // Fills the file to MaxBytes - 9 bytes, counting the line feed. The nine bytes left are
        // too few for a JSON line with a name, so the first write has to rotate. Any x left in the
        // current file would also make Lines fail to parse.
        File.WriteAllText(LogPath, new string('x', (int)AnalyticsLog.MaxBytes - 10) + "\n");

        log.Write("reward_gems");
        log.Write("reward_eggs");

        Assert.True(new FileInfo(log.RotatedPath).Length <= AnalyticsLog.MaxBytes);
        Assert.Equal(["reward_gems", "reward_eggs"], Lines().Select(l => l.GetProperty("name").GetString()));
    }

    [Theory]
    [InlineData(null, 2)]
    [InlineData("{ \"analytics\": true }", 2)]
    [InlineData("{ \"analytics\": false }", 0)]
    public void The_running_game_writes_its_start_and_each_video_unless_the_settings_switch_it_off(string? settings, int lines)
    {
        if (settings != null)
        {
            // The settings must be on disk before the host boots. The null row writes no file and
            // expects the same two lines as true, so analytics is on by default.
            File.WriteAllText(Path.Combine(_game.DataDir, "settings.json"), settings);
        }
        var host = FirstStart.NamedWithoutAds(_game.Host());

        Event_manager.endShowAds_event.Invoke(4);
        host.Frames();

        var names = File.Exists(LogPath) ? [.. Lines().Select(l => l.GetProperty("name").GetString())] : new List<string?>();
        // Take cuts the expected names to the row's count: 2 keeps both, 0 leaves an empty list,
        // which also matches a missing file.
        Assert.Equal(new[] { "StartGame", "reward_eggs" }.Take(lines), names);
        Assert.DoesNotContain(GameLog.Lines, l => l.StartsWith("Error Send Report", StringComparison.Ordinal));
    }

    [Fact]
    public void A_disk_that_refuses_is_logged_once_and_the_service_turns_itself_off()
    {
        Directory.CreateDirectory(LogPath); // a folder where the file should be: every write fails
        var telemo = Started();

        // The start line and these two events each call for a write, yet only one disk error line
        // may appear in the log.
        Event_manager.endShowAds_event.Invoke(0);
        Event_manager.failedLoadRewardAds_event.Invoke("no fill");

        Assert.False(telemo.init);
        Assert.Single(GameLog.Lines, l => l == AnalyticsLog.DiskErrorLine);
    }
}
