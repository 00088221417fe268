using System.Globalization;
using System.Runtime.InteropServices;
using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Features.Telemetry;

/// <summary>Where a report goes: the address is both sender and recipient.</summary>
public sealed record ReportAccount(string Address, string Host, string Password)
{
    /// <summary>The account the settings give, or null while any of the three is missing (then nothing is mailed).</summary>
    public static ReportAccount? From(GameSettings settings) =>
        string.IsNullOrWhiteSpace(settings.ReportMailAddress) || string.IsNullOrWhiteSpace(settings.ReportMailHost)
            || string.IsNullOrEmpty(settings.ReportMailPassword)
            ? null
            : new ReportAccount(settings.ReportMailAddress.Trim(), settings.ReportMailHost.Trim(), settings.ReportMailPassword);

    /// <summary>Keeps the password out of every log line or exception text a record's printing could reach.</summary>
    public override string ToString() => $"ReportAccount {{ Address = {Address}, Host = {Host} }}";
}

/// <summary>One report mail, composed on the main thread from the error as it was logged.</summary>
public sealed record ErrorReport(string Subject, string Body)
{
    public const string SubjectText = "KMQT_V4";

    /// <summary>The report of one error; the user's and the computer's names are blanked wherever they appear.</summary>
    public static ErrorReport Compose(string errorText, string version, DeviceFacts device) =>
        new(SubjectText, Scrub("Version: " + version + "\nError: " + errorText
            + "\n\nDeviceModel: " + device.Model + "\nOperatingSystem: " + device.OperatingSystem
            + "\nSystemLanguage: " + device.Language, device));

    private static string Scrub(string text, DeviceFacts device)
    {
        // The longest first, so a user name inside the computer's name does not leave the rest of it behind.
        foreach (var name in device.PrivateNames.OrderByDescending(n => n.Length))
        {
            if (name.Length >= 2)
            {
                text = text.Replace(name, "…", StringComparison.OrdinalIgnoreCase);
            }
        }
        return text;
    }
}

/// <summary>What a report says of the computer, and the names it must never say.</summary>
public sealed record DeviceFacts(string Model, string OperatingSystem, string Language, IReadOnlyList<string> PrivateNames)
{
    public static DeviceFacts Current()
    {
        var culture = CultureInfo.CurrentUICulture;
        while (!culture.IsNeutralCulture && culture.Parent != CultureInfo.InvariantCulture)
        {
            culture = culture.Parent;
        }
        var language = culture == CultureInfo.InvariantCulture ? "English" : culture.EnglishName;
        return new DeviceFacts("Desktop " + RuntimeInformation.OSArchitecture, RuntimeInformation.OSDescription, language,
            [Environment.UserName, Environment.MachineName]);
    }
}

/// <summary>Hands a report to a mail server; the game's is <see cref="SmtpReportSender"/>, tests use their own.</summary>
public interface IReportSender
{
    /// <summary>Blocks until the server took or refused the mail; runs on a worker, never on the frame's thread.</summary>
    void Send(ReportAccount account, ErrorReport report);
}
