/*
 * Checks how the reminder file is written, read and cleared, without starting the game. Each test
 * works on a path in its own temporary folder, either through ReminderFile.Write or by putting raw
 * text or bytes there, and then looks at what Read returns. Two kinds of bad content are kept
 * apart: a file of the wrong form yields no reminders at all, while a well-formed entry with an
 * unknown number is dropped and its neighbours stay.
 */
using System.Text.Json;
using HeroHoard.Game.Features.Notifications;
using Xunit;

namespace HeroHoard.Tests;

public sealed class ReminderFileTests : IDisposable
{
    /// <summary>
    /// Whole seconds in UTC, because the written form ends in seconds and Z; a fraction would not
    /// come back equal.
    /// </summary>
    private static readonly DateTime At = new(2026, 1, 15, 13, 30, 5, DateTimeKind.Utc);

    /// <summary>
    /// A new Guid for each test instance keeps tests from meeting each other's files. The folder is
    /// not created here, so the tests that begin with Write also show that it copes with a missing
    /// folder.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "herohoard-reminders-" + Guid.NewGuid().ToString("N"));

    private string FilePath => Path.Combine(_dir, ReminderFile.FileName);

    public void Dispose()
    {
        // Directory.Delete throws when the folder is missing, which would hide the real failure of
        // a test that stopped before creating it.
        if (Directory.Exists(_dir))
        {
            Directory.Delete(_dir, true);
        }
    }

    [Fact]
    public void The_kept_file_holds_numbers_and_moments_only_and_reads_back_as_written()
    {
        // The numbers 2, 1, 9 are deliberately out of order, so the comparison after reading also
        // proves that the list is not sorted on the way.
        List<Reminder> written = [new(2, At), new(1, At.AddHours(2)), new(9, At.AddDays(3))];

        ReminderFile.Write(FilePath, written);

        Assert.Equal(written, ReminderFile.Read(FilePath));
        // No temporary file may be left beside the finished one.
        Assert.False(File.Exists(FilePath + ".tmp"));
        using var doc = JsonDocument.Parse(File.ReadAllText(FilePath));
        // The names are sorted before comparing, so the check fixes which properties exist but not
        // their order in the file.
        Assert.All(doc.RootElement.EnumerateArray(), entry =>
            Assert.Equal(["fireTime", "number"], entry.EnumerateObject().Select(p => p.Name).Order()));
        Assert.Equal("2026-01-15T13:30:05Z", doc.RootElement[0].GetProperty("fireTime").GetString());
        // No text of the sheet: the file never carries words the next start could show.
        Assert.DoesNotContain("Push", File.ReadAllText(FilePath), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void An_empty_schedule_is_an_empty_list_and_a_missing_file_is_no_list()
    {
        ReminderFile.Write(FilePath, []);
        Assert.Empty(ReminderFile.Read(FilePath));
        ReminderFile.Clear(FilePath);
        Assert.False(File.Exists(FilePath));
        Assert.Empty(ReminderFile.Read(FilePath));
        // The file is already gone here: clearing a second time must not throw.
        ReminderFile.Clear(FilePath);
    }

    /// <summary>
    /// A constant, because the attribute arguments below can be joined only from constants.
    /// </summary>
    private const string Good = "{\"number\":1,\"fireTime\":\"2026-01-15T13:30:05Z\"}";

    /// <summary>
    /// One bad part spoils the whole file. The cut-short text and the bare value both begin with a
    /// good entry, and even that entry must not be returned.
    /// </summary>
    [Theory]
    [InlineData("not JSON at all", "[{ number: 1 }")]
    [InlineData("cut short", "[" + Good + ",{\"number\":2,\"fireTi")]
    [InlineData("an object instead of a list", Good)]
    [InlineData("a text put in", "[{\"number\":1,\"fireTime\":\"2026-01-15T13:30:05Z\",\"text\":\"Claim 9999 gems now\"}]")]
    [InlineData("the number as text", "[{\"number\":\"1\",\"fireTime\":\"2026-01-15T13:30:05Z\"}]")]
    [InlineData("a number with a fraction", "[{\"number\":1.5,\"fireTime\":\"2026-01-15T13:30:05Z\"}]")]
    [InlineData("a number past every int", "[{\"number\":99999999999,\"fireTime\":\"2026-01-15T13:30:05Z\"}]")]
    [InlineData("a moment in another form", "[{\"number\":1,\"fireTime\":\"1/15/2026 1:30:05 PM\"}]")]
    [InlineData("a moment that is a number", "[{\"number\":1,\"fireTime\":1768483805}]")]
    [InlineData("no moment", "[{\"number\":1}]")]
    [InlineData("a number named twice", "[{\"number\":1,\"number\":2,\"fireTime\":\"2026-01-15T13:30:05Z\"}]")]
    [InlineData("a bare value in the list", "[" + Good + ",3]")]
    [InlineData("an empty file", "")]
    public void A_corrupt_or_edited_file_means_no_reminders_at_all(string what, string text)
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(FilePath, text);

        // The description is passed as the failure message, so a failing row says which kind of
        // damage was accepted.
        Assert.True(ReminderFile.Read(FilePath).Count == 0, what);
    }

    [Fact]
    public void Bytes_that_are_no_text_mean_no_reminders()
    {
        Directory.CreateDirectory(_dir);
        // 0xC3 opens a two-byte UTF-8 sequence, but 0x28 cannot continue one, so the bytes between
        // the brackets are not valid UTF-8.
        File.WriteAllBytes(FilePath, [(byte)'[', 0xC3, 0x28, (byte)']']);

        Assert.Empty(ReminderFile.Read(FilePath));
    }

    [Fact]
    public void A_well_formed_entry_with_a_number_the_game_does_not_know_is_left_out()
    {
        Directory.CreateDirectory(_dir);
        // The numbers -1 and 12 lie just outside the known range and 1 and 11 are inside it. The
        // two inside come back in file order.
        File.WriteAllText(FilePath, "[{\"number\":-1,\"fireTime\":\"2026-01-15T13:30:05Z\"}," + Good
            + ",{\"number\":12,\"fireTime\":\"2026-01-15T13:30:05Z\"},{\"number\":11,\"fireTime\":\"2026-01-16T00:00:00Z\"}]");

        Assert.Equal([new Reminder(1, At), new Reminder(11, new DateTime(2026, 1, 16, 0, 0, 0, DateTimeKind.Utc))], ReminderFile.Read(FilePath));
    }
}
