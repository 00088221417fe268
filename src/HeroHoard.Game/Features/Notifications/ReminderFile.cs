using System.Globalization;
using System.Text;
using System.Text.Json;
using HeroHoard.Engine;

namespace HeroHoard.Game.Features.Notifications;

/// <summary>
/// The reminders left for the next start, in the data folder. It holds only numbers and moments: what a reminder
/// says always comes from the text sheet, so a file changed by hand can never put words on the screen.
/// </summary>
public static class ReminderFile
{
    public const string FileName = "reminders.json";

    private const string NumberKey = "number";
    private const string FireTimeKey = "fireTime";
    private const string MomentFormat = "yyyy-MM-ddTHH:mm:ssZ";

    public static string Path => DataDirectory.File(FileName);

    public static void Write(string path, IReadOnlyList<Reminder> reminders)
    {
        var text = new StringBuilder("[");
        for (var i = 0; i < reminders.Count; i++)
        {
            var r = reminders[i];
            text.Append(i == 0 ? "\n" : ",\n")
                .Append("  {\"").Append(NumberKey).Append("\":").Append(r.Number.ToString(CultureInfo.InvariantCulture))
                .Append(",\"").Append(FireTimeKey).Append("\":\"").Append(Format(r.FireTime)).Append("\"}");
        }
        text.Append(reminders.Count == 0 ? "]\n" : "\n]\n");
        AtomicFile.WriteAllText(path, text.ToString());
    }

    /// <summary>
    /// The reminders a file holds. Anything but the exact shape the game writes (not JSON, another field, a number
    /// that is no whole number, a moment in another form) gives none at all; a well-formed entry with a number this
    /// game does not know is left out.
    /// </summary>
    public static List<Reminder> Read(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                return [];
            }
            return Parse(File.ReadAllText(path, new UTF8Encoding(false, true)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            return [];
        }
    }

    public static List<Reminder> Parse(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Array)
            {
                return [];
            }
            var found = new List<Reminder>();
            foreach (var entry in doc.RootElement.EnumerateArray())
            {
                if (!TryEntry(entry, out var reminder))
                {
                    return [];
                }
                if (ReminderPlan.IsKnown(reminder.Number))
                {
                    found.Add(reminder);
                }
            }
            return found;
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public static void Clear(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Log("Reminders not cleared: " + e.Message);
        }
    }

    private static bool TryEntry(JsonElement entry, out Reminder reminder)
    {
        reminder = default;
        if (entry.ValueKind != JsonValueKind.Object)
        {
            return false;
        }
        int? number = null;
        DateTime? fire = null;
        foreach (var field in entry.EnumerateObject())
        {
            if (field.Name == NumberKey && number == null && field.Value.ValueKind == JsonValueKind.Number && field.Value.TryGetInt32(out var n))
            {
                number = n;
            }
            else if (field.Name == FireTimeKey && fire == null && field.Value.ValueKind == JsonValueKind.String
                && DateTime.TryParseExact(field.Value.GetString(), MomentFormat, CultureInfo.InvariantCulture,
                    DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var at))
            {
                fire = DateTime.SpecifyKind(at, DateTimeKind.Utc);
            }
            else
            {
                return false;
            }
        }
        if (number == null || fire == null)
        {
            return false;
        }
        reminder = new Reminder(number.Value, fire.Value);
        return true;
    }

    private static string Format(DateTime moment) =>
        moment.ToUniversalTime().ToString(MomentFormat, CultureInfo.InvariantCulture);
}
