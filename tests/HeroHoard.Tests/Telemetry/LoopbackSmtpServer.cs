using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using MimeKit;

namespace HeroHoard.Tests;

/// <summary>
/// A mail server on 127.0.0.1 speaking just enough SMTP for a report: EHLO offering STARTTLS (TLS with a
/// certificate made here, trusted by nobody but the test that asks <see cref="Trusts"/>), then AUTH PLAIN or LOGIN
/// for one password, MAIL, RCPT, DATA and QUIT. It refuses AUTH and MAIL before TLS and MAIL before AUTH, as a
/// careful server does, and keeps every command it heard and every mail it took.
/// </summary>
public sealed class LoopbackSmtpServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 _certificate = MakeCertificate();
    private readonly string _user;
    private readonly string _password;
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentBag<TcpClient> _clients = [];
    private readonly Task _accepting;

    public LoopbackSmtpServer(string user, string password)
    {
        _user = user;
        _password = password;
        _listener.Start();
        _accepting = Task.Run(AcceptAll);
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    /// <summary>Every line a client sent, in order, with the credentials' lines as the server read them.</summary>
    public ConcurrentQueue<string> Heard { get; } = new();

    public ConcurrentQueue<MimeMessage> Mails { get; } = new();

    /// <summary>While reset, a new connection gets no greeting: the server stalls as a slow one does.</summary>
    public ManualResetEventSlim Greeting { get; } = new(true);

    /// <summary>Set when a client has connected, greeted or not.</summary>
    public ManualResetEventSlim Connected { get; } = new();

    /// <summary>The certificate check the test hands the game: this server's certificate and no other.</summary>
    public bool Trusts(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) =>
        certificate != null && certificate.GetCertHash().AsSpan().SequenceEqual(_certificate.GetCertHash());

    /// <summary>Waits until the server has taken <paramref name="count"/> mails or the time is up.</summary>
    public bool WaitForMails(int count, TimeSpan within)
    {
        var until = DateTime.UtcNow + within;
        while (Mails.Count < count && DateTime.UtcNow < until)
        {
            Thread.Sleep(10);
        }
        return Mails.Count >= count;
    }

    public void Dispose()
    {
        _stop.Cancel();
        Greeting.Set();
        _listener.Stop();
        foreach (var client in _clients)
        {
            client.Dispose();
        }
        try
        {
            _accepting.Wait(TimeSpan.FromSeconds(2));
        }
        catch (AggregateException)
        {
            // The listener was stopped under the accept; that is how the server ends.
        }
        _certificate.Dispose();
        _stop.Dispose();
        Greeting.Dispose();
        Connected.Dispose();
    }

    private static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=HeroHoard test mail server", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        names.AddDnsName("localhost");
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddMinutes(-5), DateTimeOffset.UtcNow.AddHours(1));
        // Through PKCS#12, so the server side of TLS gets a key it can use on every platform.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }

    private async Task AcceptAll()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _clients.Add(client);
            _ = Task.Run(() => Serve(client));
        }
    }

    private void Serve(TcpClient client)
    {
        try
        {
            Connected.Set();
            Greeting.Wait(_stop.Token);
            Session(client.GetStream());
        }
        catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException
            or OperationCanceledException or System.Security.Authentication.AuthenticationException)
        {
            // The client went away or refused the certificate: the session just ends.
        }
        finally
        {
            client.Dispose();
        }
    }

    private void Session(Stream network)
    {
        Stream stream = network;
        var reader = new StreamReader(stream, Encoding.ASCII);
        var tls = false;
        var signedIn = false;
        Reply(stream, "220 127.0.0.1 ESMTP ready");
        while (reader.ReadLine() is { } line)
        {
            Heard.Enqueue(line);
            var verb = (line.Length >= 4 ? line[..4] : line).ToUpperInvariant();
            switch (verb)
            {
                case "EHLO":
                    Reply(stream, tls ? "250-127.0.0.1\r\n250-AUTH PLAIN LOGIN\r\n250 SIZE 1048576" : "250-127.0.0.1\r\n250-STARTTLS\r\n250 SIZE 1048576");
                    break;
                case "STAR" when !tls:
                    Reply(stream, "220 2.0.0 go ahead");
                    stream = StartTls(network);
                    reader = new StreamReader(stream, Encoding.ASCII);
                    tls = true;
                    break;
                case "AUTH" when !tls:
                case "MAIL" when !tls:
                    Reply(stream, "530 5.7.0 must issue a STARTTLS command first");
                    break;
                case "AUTH":
                    signedIn = SignIn(stream, reader, line);
                    Reply(stream, signedIn ? "235 2.7.0 accepted" : "535 5.7.8 authentication credentials invalid");
                    break;
                case "MAIL" when !signedIn:
                    Reply(stream, "530 5.7.0 authentication required");
                    break;
                case "MAIL":
                case "RCPT":
                case "RSET":
                case "NOOP":
                    Reply(stream, "250 2.0.0 ok");
                    break;
                case "DATA":
                    Reply(stream, "354 end with <CRLF>.<CRLF>");
                    Mails.Enqueue(ReadMail(reader));
                    Reply(stream, "250 2.0.0 queued");
                    break;
                case "QUIT":
                    Reply(stream, "221 2.0.0 bye");
                    return;
                default:
                    Reply(stream, "502 5.5.2 not understood");
                    break;
            }
        }
    }

    private SslStream StartTls(Stream network)
    {
        var tls = new SslStream(network, leaveInnerStreamOpen: false);
        tls.AuthenticateAsServer(_certificate, clientCertificateRequired: false, checkCertificateRevocation: false);
        return tls;
    }

    /// <summary>AUTH PLAIN (with or without the initial response) or AUTH LOGIN; true for the one right user and password.</summary>
    private bool SignIn(Stream stream, StreamReader reader, string line)
    {
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var mechanism = parts.Length > 1 ? parts[1].ToUpperInvariant() : "";
        string Ask(string prompt)
        {
            Reply(stream, "334 " + prompt);
            var answer = reader.ReadLine() ?? "";
            Heard.Enqueue(answer);
            return answer;
        }
        static string Decode(string text)
        {
            try
            {
                return Encoding.UTF8.GetString(Convert.FromBase64String(text));
            }
            catch (FormatException)
            {
                return "";
            }
        }
        switch (mechanism)
        {
            case "PLAIN":
                var fields = Decode(parts.Length > 2 ? parts[2] : Ask("")).Split('\0');
                return fields.Length == 3 && fields[1] == _user && fields[2] == _password;
            case "LOGIN":
                var user = Decode(parts.Length > 2 ? parts[2] : Ask("VXNlcm5hbWU6"));
                var password = Decode(Ask("UGFzc3dvcmQ6"));
                return user == _user && password == _password;
            default:
                return false;
        }
    }

    private static MimeMessage ReadMail(StreamReader reader)
    {
        var text = new StringBuilder();
        while (reader.ReadLine() is { } line && line != ".")
        {
            // A line the client began with a dot had a second dot put before it.
            text.Append(line.StartsWith("..", StringComparison.Ordinal) ? line[1..] : line).Append("\r\n");
        }
        return MimeMessage.Load(new MemoryStream(Encoding.ASCII.GetBytes(text.ToString())));
    }

    private static void Reply(Stream stream, string text)
    {
        var bytes = Encoding.ASCII.GetBytes(text + "\r\n");
        stream.Write(bytes);
        stream.Flush();
    }
}
