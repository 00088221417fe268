using System.Net.Security;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;
using MimeKit.Text;

namespace HeroHoard.Game.Features.Telemetry;

/// <summary>
/// Mails a report through the account's server on port 587, upgraded with STARTTLS before the password is sent;
/// the server's certificate is checked the normal way, and a silent server gives up after <see cref="TimeoutMs"/>.
/// </summary>
public sealed class SmtpReportSender : IReportSender
{
    public const int Port = 587;

    public const int TimeoutMs = 15000;

    /// <summary>
    /// The name the game greets the server with. Left to the mail library it would be the computer's name, which a
    /// report never gives away.
    /// </summary>
    public const string GreetingName = "herohoard.invalid";

    /// <summary>The server's port; only a test's own server on the loopback address is reached on another one.</summary>
    public int ServerPort { get; init; } = Port;

    /// <summary>
    /// Only a test sets this, to trust the certificate it made for its own server; while it is null the server's
    /// certificate is checked the normal way.
    /// </summary>
    public RemoteCertificateValidationCallback? CertificateCheck { get; init; }

    public void Send(ReportAccount account, ErrorReport report)
    {
        var message = new MimeMessage();
        message.From.Add(MailboxAddress.Parse(account.Address));
        message.To.Add(MailboxAddress.Parse(account.Address));
        message.Subject = report.Subject;
        var body = new TextPart(TextFormat.Plain);
        body.SetText(System.Text.Encoding.UTF8, report.Body);
        message.Body = body;

        using var client = new SmtpClient { Timeout = TimeoutMs, LocalDomain = GreetingName };
        if (CertificateCheck != null)
        {
            client.ServerCertificateValidationCallback = CertificateCheck;
        }
        client.Connect(account.Host, ServerPort, SecureSocketOptions.StartTls);
        client.Authenticate(account.Address, account.Password);
        client.Send(message);
        client.Disconnect(true);
    }
}
