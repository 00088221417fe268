using System.Text.RegularExpressions;
using HeroHoard.Engine;

namespace HeroHoard.Game.Features.Telemetry;

/// <summary>
/// Mails the game's own errors and exceptions to its makers, when the settings give a mail account: each distinct
/// message once a run, at most <see cref="MaxPerRun"/> a run, on a worker so no frame ever waits for a server.
/// Messages matching an ignore pattern (regular expressions) are never mailed.
/// </summary>
public sealed class Error_Listener : Behaviour
{
    public const int MaxPerRun = 5;

    /// <summary>A failed send is logged with this line and the kind of failure only (never the server's words).</summary>
    public const string SendFailedLine = "Error Send Report";

    public static readonly TimeSpan PatternTimeout = TimeSpan.FromMilliseconds(200);

    public string error_text = "";

    public string[] ignore = ["Screen position out of view frustum", "[EGL]"];

    public ReportAccount? account;

    public IReportSender sender = new SmtpReportSender();

    public DeviceFacts device = DeviceFacts.Current();

    public string version = typeof(Error_Listener).Assembly.GetName().Version?.ToString() ?? "0";

    private readonly HashSet<string> _sent = [];

    /// <summary>The sends under way or done, so a test can wait for them.</summary>
    public List<Task> Sending { get; } = [];

    protected override void OnEnable() => GameLog.MessageLogged += HandleLog;

    protected override void OnDisable() => GameLog.MessageLogged -= HandleLog;

    public void HandleLog(string message, string stackTrace, LogLevel type)
    {
        if (type is not (LogLevel.Error or LogLevel.Exception) || account == null
            || message.StartsWith(SendFailedLine, StringComparison.Ordinal) || IsIgnored(message))
        {
            return;
        }
        // Errors come from any thread (a worker's save, a finalizer's unobserved task), so the run's tally and the
        // list of sends change under one lock.
        lock (_sent)
        {
            if (_sent.Count >= MaxPerRun || !_sent.Add(message))
            {
                return;
            }
            error_text = message + "\n\n" + stackTrace;
            var report = ErrorReport.Compose(error_text, version, device);
            var to = account;
            var mailer = sender;
            Sending.Add(Task.Run(() => Send(mailer, to, report)));
        }
    }

    private static void Send(IReportSender mailer, ReportAccount to, ErrorReport report)
    {
        try
        {
            mailer.Send(to, report);
        }
#pragma warning disable CA1031 // a report that fails is dropped, whatever the reason; the game goes on
        catch (Exception e)
#pragma warning restore CA1031
        {
            // The kind only: a server's or a library's words may quote the account.
            GameLog.Log(SendFailedLine + " (" + e.GetType().Name + ")");
        }
    }

    /// <summary>True when any pattern finds a match in the message; a pattern that cannot run hides nothing.</summary>
    public bool IsIgnored(string message)
    {
        foreach (var pattern in ignore)
        {
            try
            {
                if (Regex.IsMatch(message, pattern, RegexOptions.None, PatternTimeout))
                {
                    return true;
                }
            }
            catch (Exception e) when (e is ArgumentException or RegexMatchTimeoutException)
            {
                // A broken pattern ignores nothing; the other patterns still apply.
            }
        }
        return false;
    }
}
