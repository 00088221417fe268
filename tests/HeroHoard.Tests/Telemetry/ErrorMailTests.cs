/*
 * Sends error reports over a real loopback connection: GameLog.Error reaches an Error_Listener,
 * whose SmtpReportSender talks to a server owned by the test. Listening builds the listener and
 * runs one frame, and Settle waits for its send tasks. The assertions then read the mails and
 * commands the server recorded and the lines the log wrote. Sending does not hold up the caller,
 * so results may be read only after Settle. GameLog.Sink is static, so the constructor sets it and
 * Dispose clears it.
 */
using System.Diagnostics;
using System.Text;
using HeroHoard.Engine;
using HeroHoard.Game.Features.Telemetry;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// Error reports mailed for real, through the game's own sender, to a mail server the test runs on 127.0.0.1 with
/// STARTTLS and a certificate nobody but the test trusts.
/// </summary>
public sealed class ErrorMailTests : IDisposable
{
    private const string Address = "reports@herohoard.test";
    private const string Password = "pa55-w0rd-of-the-makers";
    private const string Fault = "the shop tile had no price";

    private readonly TestGame _game = new();
    private readonly LoopbackSmtpServer _server = new(Address, Password);
    private readonly List<string> _written = [];

    /// <summary>
    /// The sink may be called from a thread that is sending a report, so the list is filled under a
    /// lock, and the test that reads it takes the same lock.
    /// </summary>
    public ErrorMailTests() => GameLog.Sink = line =>
    {
        lock (_written)
        {
            _written.Add(line);
        }
    };

    public void Dispose()
    {
        GameLog.Sink = null;
        _server.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// The defaults describe a report that gets through. A different password is refused by the
    /// server, which knows only Password. With trusted false there is no CertificateCheck, so the
    /// server's certificate is not accepted. The names at the end of DeviceFacts are the words a
    /// report must blank out.
    /// </summary>
    private Error_Listener Listening(string password = Password, bool trusted = true)
    {
        _game.Live();
        var listener = _game.Root.Add("Error_Listener", default).AddComponent(new Error_Listener
        {
            account = new ReportAccount(Address, "127.0.0.1", password),
            sender = new SmtpReportSender { ServerPort = _server.Port, CertificateCheck = trusted ? _server.Trusts : null },
            device = new DeviceFacts("Desktop X64", "Linux 6.1", "English", ["alice", "alices-laptop"]),
            version = "1.2.3",
        });
        Runtime.Tick(1 / 60f);
        return listener;
    }

    /// <summary>
    /// Waits for the tasks present at the moment of the call; a report started later needs another
    /// Settle. WaitAll rethrows the exception of a faulted task, so a refused mail must be handled
    /// inside the send task for the test to go on.
    /// </summary>
    private static void Settle(Error_Listener listener) =>
        Assert.True(Task.WaitAll([.. listener.Sending], TimeSpan.FromSeconds(20)), "a report was still being sent");

    [Fact]
    public void One_mail_arrives_with_the_report_and_the_same_error_again_sends_nothing()
    {
        var listener = Listening();

        GameLog.Error(Fault, "at Shop.Tile.Price() in /home/alice/src/Shop.cs");
        Settle(listener);
        // The first report has already been settled, so this one is held back for being a repeat
        // and not because a send was still running.
        GameLog.Error(Fault, "at Shop.Tile.Price() in /home/alice/src/Shop.cs");
        Settle(listener);

        var mail = Assert.Single(_server.Mails);
        Assert.Equal("KMQT_V4", mail.Subject);
        Assert.Equal(Address, Assert.Single(mail.From.Mailboxes).Address);
        Assert.Equal(Address, Assert.Single(mail.To.Mailboxes).Address);
        // Only the user name inside the path is replaced; the rest of the trace stays readable.
        // Mail text travels with CRLF line ends, so they are normalised before comparing.
        Assert.Equal("Version: 1.2.3\nError: " + Fault + "\n\nat Shop.Tile.Price() in /home/…/src/Shop.cs"
            + "\n\nDeviceModel: Desktop X64\nOperatingSystem: Linux 6.1\nSystemLanguage: English",
            mail.TextBody?.ReplaceLineEndings("\n"));

        // The password went only over TLS: the upgrade came before the sign-in, and the greeting named no computer.
        var heard = _server.Heard.ToList();
        Assert.True(heard.FindIndex(l => l.StartsWith("STARTTLS", StringComparison.OrdinalIgnoreCase))
            < heard.FindIndex(l => l.StartsWith("AUTH", StringComparison.OrdinalIgnoreCase)), string.Join(" | ", heard));
        Assert.DoesNotContain(heard, l => l.StartsWith("EHLO", StringComparison.OrdinalIgnoreCase)
            && l.Contains(Environment.MachineName, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The first row passes the TLS handshake and fails at sign-in, the second fails at the
    /// handshake. The kind is the exception's type name, which the log line carries in parentheses.
    /// </summary>
    [Theory]
    [InlineData("the wrong password", "not-the-pa55-w0rd", true, "AuthenticationException")]
    [InlineData("a certificate the game does not trust", Password, false, "SslHandshakeException")]
    public void A_refused_mail_is_logged_by_its_kind_without_the_password(string why, string password, bool trusted,
        string kind)
    {
        var listener = Listening(password, trusted);

        GameLog.Error(Fault);
        Settle(listener);

        Assert.True(_server.Mails.IsEmpty, why);
        Assert.Contains(Error_Listener.SendFailedLine + " (" + kind + ")", GameLog.Lines);
        // The password can show up in three forms: as plain text, in Base64 as AUTH LOGIN sends
        // it, and inside the Base64 of the address and password joined by zero characters, as AUTH
        // PLAIN sends it.
        var secrets = new[]
        {
            password,
            Convert.ToBase64String(Encoding.UTF8.GetBytes(password)),
            Convert.ToBase64String(Encoding.UTF8.GetBytes("\0" + Address + "\0" + password)),
        };
        lock (_written)
        {
            foreach (var secret in secrets)
            {
                Assert.DoesNotContain(GameLog.Lines, l => l.Contains(secret, StringComparison.Ordinal));
                Assert.DoesNotContain(_written, l => l.Contains(secret, StringComparison.Ordinal));
            }
        }
        // The failure line is the reporter's own: it never starts a report of its own.
        Assert.Single(listener.Sending);
    }

    [Fact]
    public void Logging_an_error_returns_at_once_while_the_server_stalls_and_the_mail_goes_once_it_answers()
    {
        var listener = Listening();
        // Closing this gate makes the server hold back its greeting, so a client can connect but
        // gets no answer until Set is called below.
        _server.Greeting.Reset();

        var watch = Stopwatch.StartNew();
        GameLog.Error(Fault);
        Runtime.Tick(1 / 60f);
        watch.Stop();

        Assert.True(watch.ElapsedMilliseconds < 500, $"logging the error took {watch.ElapsedMilliseconds} ms");
        // Proves that the send has begun. Without this wait, the empty mail list checked below
        // could just mean that the task had not started.
        Assert.True(_server.Connected.Wait(TimeSpan.FromSeconds(10)), "the report never reached the server");
        // Gives a sender that does not wait for the greeting time to finish, so that the next two
        // checks would catch it.
        Thread.Sleep(200);
        Assert.True(_server.Mails.IsEmpty);
        Assert.False(listener.Sending.Single().IsCompleted, "the sender did not wait for the stalled server");

        _server.Greeting.Set();
        Settle(listener);
        // The send task ends on the client's side, so the server is given a little time to record
        // the mail.
        Assert.True(_server.WaitForMails(1, TimeSpan.FromSeconds(5)));
    }
}
