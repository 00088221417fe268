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

    public void Send(ReportAccount account, ErrorReport report)
    {
        var message = new MimeMessage();
        message.From.Add(MailboxAddress.Parse(account.Address));
        message.To.Add(MailboxAddress.Parse(account.Address));
        message.Subject = report.Subject;
        var body = new TextPart(TextFormat.Plain);
        body.SetText(System.Text.Encoding.UTF8, report.Body);
        message.Body = body;

        using var client = new SmtpClient { Timeout = TimeoutMs };
        client.Connect(account.Host, Port, SecureSocketOptions.StartTls);
        client.Authenticate(account.Address, account.Password);
        client.Send(message);
        client.Disconnect(true);
    }
}
