using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Telemetry;

/// <summary>
/// The message form: an address and a message. Nothing is sent anywhere; a message is kept in the data folder's
/// "messages" folder, one file each, and the notice says so. The typed texts never reach the game log.
/// </summary>
public sealed class Send_panel : Panel
{
    public const string Folder = "messages";

    /// <summary>The longest address mail allows.</summary>
    public const int AddressLimit = 254;

    public const int MessageLimit = 1000;

    public InputField? input_mail;

    public InputField? input_text;

    /// <summary>The data folder the messages are kept under (the game's own by default).</summary>
    public string? dataDir;

    public void Open()
    {
        input_mail?.SetTextWithoutNotify("");
        input_text?.SetTextWithoutNotify("");
        Open(CloseType.closeLast);
    }

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        Event_manager.open_send_panel_event.Invoke();
    }

    public void Send_start()
    {
        var message = input_text?.Text ?? "";
        if (message.Length == 0)
        {
            Event_manager.info_event.Invoke(LocalizationHandler.Get("Info.NoSendMail"));
            return;
        }
        if (Keep(input_mail?.Text ?? "", message) == null)
        {
            Event_manager.info_event.Invoke(LocalizationHandler.Get("Info.MailNotKept"));
            return;
        }
        CommandHandler.Back();
        Event_manager.info_event.Invoke(LocalizationHandler.Get("Info.SendMail"));
    }

    /// <summary>Writes one message file named by the time it was kept; null when the folder refused it.</summary>
    public string? Keep(string address, string message)
    {
        var folder = Path.Combine(dataDir ?? DataDirectory.Path, Folder);
        var stamp = Runtime.Clock.GetUtcNow().UtcDateTime.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "message-" + stamp + ".txt");
            for (var n = 2; File.Exists(path); n++)
            {
                path = Path.Combine(folder, "message-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture) + ".txt");
            }
            AtomicFile.WriteAllText(path, "From: " + Cut(address, AddressLimit) + "\n\n" + Cut(message, MessageLimit) + "\n");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Log("Error Keep Message");
            return null;
        }
    }

    private static string Cut(string text, int limit) => text.Length <= limit ? text : text[..limit];
}
