/*
 * Logs messages through GameLog and checks which of them an Error_Listener hands to its sender,
 * with no network involved. Listening attaches the listener to a live root, a test logs, and
 * Settle waits for the tasks in listener.Sending before the queue in FakeSender is read.
 * FakeSender can also be told to throw, and BlockingSender holds a send back, to show that neither
 * a failure nor a delay reaches the code that logged. Each test has its own game and listener, so
 * the limits per run start afresh.
 */
using System.Collections.Concurrent;
using HeroHoard.Engine;
using HeroHoard.Game.Features.Telemetry;
using HeroHoard.Game.Platform;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>Error reports: what is mailed, what the patterns hide, the limits of a run and a sender that fails.</summary>
public sealed class ErrorReportTests : IDisposable
{
    private static readonly ReportAccount Account = new("reports@herohoard.test", "mail.herohoard.test", "s3cret-pass");

    private readonly TestGame _game = new();
    private readonly FakeSender _sender = new();

    public void Dispose() => _game.Dispose();

    private sealed class FakeSender : IReportSender
    {
        /// <summary>
        /// Sends run on other threads than the test, hence a concurrent queue. A send that throws
        /// is not recorded here.
        /// </summary>
        public ConcurrentQueue<ErrorReport> Sent { get; } = new();

        public Exception? Failure { get; set; }

        public void Send(ReportAccount account, ErrorReport report)
        {
            if (Failure != null)
            {
                throw Failure;
            }
            Sent.Enqueue(report);
        }
    }

    /// <summary>
    /// A null account means the default Account, so a listener with no account at all needs the
    /// separate noAccount flag.
    /// </summary>
    private Error_Listener Listening(ReportAccount? account = null, bool noAccount = false)
    {
        _game.Live();
        var listener = _game.Root.Add("Error_Listener", default).AddComponent(new Error_Listener
        {
            account = noAccount ? null : account ?? Account,
            sender = _sender,
            device = new DeviceFacts("Desktop X64", "Linux 6.1", "English", ["alice", "alices-laptop"]),
            version = "1.2.3",
        });
        Runtime.Tick(1 / 60f);
        return listener;
    }

    /// <summary>
    /// Returns at once when no report was started, so tests that expect no mail call it too.
    /// </summary>
    private static void Settle(Error_Listener listener) => Task.WaitAll([.. listener.Sending], TimeSpan.FromSeconds(5));

    /// <summary>
    /// Only Error and Exception are mailed, and a pattern may match anywhere in the message. Case
    /// matters: "a GPU fault" and "bad Level" are dropped, while "small e, g and l only" goes out.
    /// Messages in the other tests must match no pattern either, or they are dropped before the
    /// rule under test is reached.
    /// </summary>
    [Theory]
    [InlineData("boom in the shop", LogLevel.Error, true)]
    [InlineData("null reference at the pass", LogLevel.Exception, true)]
    [InlineData("boom in the shop", LogLevel.Warning, false)]
    [InlineData("boom in the shop", LogLevel.Info, false)]
    [InlineData("Screen position out of view frustum", LogLevel.Exception, false)]
    [InlineData("the Screen position out of view frustum here", LogLevel.Error, false)]
    [InlineData("Error in the shop", LogLevel.Error, false)]
    [InlineData("a GPU fault", LogLevel.Error, false)]
    [InlineData("bad Level", LogLevel.Exception, false)]
    [InlineData("small e, g and l only", LogLevel.Error, true)]
    [InlineData("[egl] in brackets", LogLevel.Error, true)]
    [InlineData("", LogLevel.Error, true)]
    public void The_level_and_the_ignore_patterns_decide_what_is_mailed(string message, LogLevel level, bool mailed)
    {
        var listener = Listening();

        GameLog.Log(message, "at Shop.Buy()", level);
        Settle(listener);

        Assert.Equal(mailed ? 1 : 0, _sender.Sent.Count);
    }

    [Fact]
    public void A_pattern_is_looked_for_in_the_message_only_not_the_stack_trace()
    {
        var listener = Listening();
        // The trace holds capitals in Game and Engine that the patterns would stop in a message,
        // so a mail here shows that the trace is not searched.
        GameLog.Error("broken tile", "at HeroHoard.Game.Engine.Tick()");
        Settle(listener);
        Assert.Single(_sender.Sent);
    }

    [Fact]
    public void The_mail_has_the_subject_and_body_and_names_neither_user_nor_host()
    {
        var listener = Listening();

        GameLog.Error("crash in /home/alice/game on alices-laptop", "at /home/alice/src/Shop.cs:12");
        Settle(listener);

        var report = Assert.Single(_sender.Sent);
        Assert.Equal("KMQT_V4", report.Subject);
        // The host name begins with the user name, yet "alices-laptop" becomes a single … and not
        // "…s-laptop": the longer name is replaced as a whole.
        Assert.Equal("Version: 1.2.3\nError: crash in /home/…/game on …\n\nat /home/…/src/Shop.cs:12"
            + "\n\nDeviceModel: Desktop X64\nOperatingSystem: Linux 6.1\nSystemLanguage: English", report.Body);
        // The listener keeps the text as it was logged; names are hidden only in the report that
        // is sent.
        Assert.Equal("crash in /home/alice/game on alices-laptop\n\nat /home/alice/src/Shop.cs:12", listener.error_text);
    }

    [Fact]
    public void A_message_is_mailed_once_a_run_and_no_more_than_five_messages_a_run()
    {
        var listener = Listening();

        // Three rounds of eight messages make 24 errors. The first round sends a to e and reaches
        // the limit with f, g and h left over; the later rounds add nothing, neither as repeats
        // nor as new messages.
        for (var round = 0; round < 3; round++)
        {
            foreach (var n in "abcdefgh")
            {
                GameLog.Error("broken " + n);
            }
        }
        Settle(listener);

        Assert.Equal(["broken a", "broken b", "broken c", "broken d", "broken e"],
            _sender.Sent.Select(r => r.Body.Split('\n')[1]["Error: ".Length..]).Order());
        Assert.Equal(Error_Listener.MaxPerRun, _sender.Sent.Count);
    }

    /// <summary>
    /// One empty part is enough for From to return null, and parts made of a space count as empty.
    /// The second half shows that a listener without an account sends nothing.
    /// </summary>
    [Theory]
    [InlineData("", "mail.herohoard.test", "pw")]
    [InlineData("reports@herohoard.test", "", "pw")]
    [InlineData("reports@herohoard.test", "mail.herohoard.test", "")]
    [InlineData(" ", " ", "")]
    public void Without_a_whole_account_in_the_settings_nothing_is_mailed(string address, string host, string password)
    {
        var account = ReportAccount.From(new GameSettings { ReportMailAddress = address, ReportMailHost = host, ReportMailPassword = password });
        Assert.Null(account);

        var listener = Listening(noAccount: true);
        GameLog.Error("broken tile");
        Settle(listener);
        Assert.Empty(_sender.Sent);
    }

    [Fact]
    public void A_failed_send_is_logged_without_the_password_and_never_reported_itself()
    {
        // Puts the password into the exception's own message, so a log line that copied that
        // message would be caught below.
        _sender.Failure = new InvalidOperationException("535 bad credentials for s3cret-pass");
        var listener = Listening();
        // No pattern to hide behind: only the reporter's own rule keeps its failure lines from being mailed.
        listener.ignore = [];

        GameLog.Error("broken tile");
        Settle(listener);
        // The failure line itself, even raised as an error or an exception, must not start another report.
        GameLog.Error(Error_Listener.SendFailedLine + " (again)");
        GameLog.Log(Error_Listener.SendFailedLine + " (and again)", "at Error_Listener.Send()", LogLevel.Exception);
        Settle(listener);

        Assert.Contains(GameLog.Lines, l => l.StartsWith(Error_Listener.SendFailedLine, StringComparison.Ordinal));
        Assert.DoesNotContain(GameLog.Lines, l => l.Contains("s3cret-pass", StringComparison.Ordinal));
        Assert.DoesNotContain("s3cret-pass", Account.ToString(), StringComparison.Ordinal);
        // One task means that only "broken tile" started a report; neither of the two failure
        // lines raised by hand did.
        Assert.Single(listener.Sending);
    }

    [Fact]
    public void The_frame_never_waits_for_a_slow_server()
    {
        using var gate = new ManualResetEventSlim();
        var listener = Listening();
        listener.sender = new BlockingSender(gate);

        var watch = System.Diagnostics.Stopwatch.StartNew();
        GameLog.Error("broken tile");
        Runtime.Tick(1 / 60f);
        watch.Stop();
        // The gate has to open before Settle, which would otherwise sit through the sender's own
        // wait. Settle in turn lets the send finish with the gate before the gate is disposed.
        gate.Set();
        Settle(listener);

        // The limit of one second lies well under the five seconds BlockingSender can wait, so a
        // send made on the calling thread would exceed it.
        Assert.True(watch.ElapsedMilliseconds < 1000, $"the frame waited {watch.ElapsedMilliseconds} ms");
    }

    private sealed class BlockingSender(ManualResetEventSlim gate) : IReportSender
    {
        public void Send(ReportAccount account, ErrorReport report) => gate.Wait(TimeSpan.FromSeconds(5));
    }
}
