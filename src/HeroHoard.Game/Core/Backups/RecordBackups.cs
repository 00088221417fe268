using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// Copies of the record in the data folder's <c>backups/</c>: one each day the game is played, one before an
/// import or a restore replaces the record, and the stores as found when the load had to mend a record or fell
/// back to the other store. The newest <see cref="Keep"/> are kept.
/// </summary>
/// <remarks>
/// A name holds the moment (UTC, from the game's clock) and why the copy was made:
/// <c>Save-2026-01-15-120000-daily.json</c>, with a number after the time when two copies share a second. Names
/// sort by moment, so the oldest go first. Every copy is written through <see cref="AtomicFile"/>, and a disk that
/// refuses one is logged and never stops the game.
/// </remarks>
public static partial class RecordBackups
{
    public const string FolderName = "backups";

    /// <summary>How many copies are kept.</summary>
    public const int Keep = 10;

    /// <summary>Why a copy was made; the last part of its name.</summary>
    public const string DailyKind = "daily";
    public const string ImportKind = "import";
    public const string RestoreKind = "restore";
    public const string RepairedKind = "repaired";
    public const string FallbackKind = "fallback";

    /// <summary>The kinds this build makes; a copy of another kind (renamed by hand) is listed without a word for it.</summary>
    public static readonly IReadOnlySet<string> Kinds = new HashSet<string> { DailyKind, ImportKind, RestoreKind, RepairedKind, FallbackKind };

    private const string MomentFormat = "yyyy-MM-dd-HHmmss";

    /// <summary>The day the last daily copy was made or found, so a write looks at the folder once a day.</summary>
    private static DateOnly? _dailyDone;

    public static string Folder => DataDirectory.File(FolderName);

    /// <summary>Forgets the day of the last daily copy; each run (and each test) looks at its own folder again.</summary>
    public static void Reset() => _dailyDone = null;

    private static DateTime Now => Runtime.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Makes the day's copy of the record unless today already has one.</summary>
    public static void Daily(ReadOnlySpan<byte> record)
    {
        var today = DateOnly.FromDateTime(Now);
        if (_dailyDone == today)
        {
            return;
        }
        var prefix = "Save-" + today.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) + "-";
        if (!List().Any(b => b.Kind == DailyKind && b.FileName.StartsWith(prefix, StringComparison.Ordinal)) && Write(record, DailyKind) == null)
        {
            // Refused by the disk: tried again at the next write.
            return;
        }
        _dailyDone = today;
    }

    /// <summary>Keeps a copy of the bytes; the path written, or null when the disk refused it.</summary>
    public static string? Write(ReadOnlySpan<byte> bytes, string kind)
    {
        try
        {
            Directory.CreateDirectory(Folder);
            var path = FreeName(Now, kind);
            AtomicFile.WriteAllBytes(path, bytes);
            Prune();
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Log($"Error Write Backup ({kind}): {e.Message}");
            return null;
        }
    }

    /// <summary>Keeps a copy of the live record.</summary>
    public static string? WriteRecord(Save_json record, string kind) => Write(SaveJson.WriteUtf8(record).Span, kind);

    private static string FreeName(DateTime moment, string kind)
    {
        var stamp = moment.ToString(MomentFormat, CultureInfo.InvariantCulture);
        for (var n = 1; ; n++)
        {
            var name = n == 1 ? $"Save-{stamp}-{kind}.json" : $"Save-{stamp}-{n}-{kind}.json";
            var path = Path.Combine(Folder, name);
            if (!File.Exists(path))
            {
                return path;
            }
        }
    }

    /// <summary>Lets the oldest copies go until <see cref="Keep"/> are left.</summary>
    private static void Prune()
    {
        foreach (var old in List().Skip(Keep))
        {
            try
            {
                File.Delete(old.Path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                GameLog.Log($"Error Delete Backup: {e.Message}");
            }
        }
    }

    /// <summary>The copies in the folder, newest first; files of other names are left out.</summary>
    public static IReadOnlyList<Backup> List()
    {
        if (!Directory.Exists(Folder))
        {
            return [];
        }
        var found = new List<Backup>();
        foreach (var path in Directory.EnumerateFiles(Folder, "Save-*.json"))
        {
            var match = NamePattern().Match(Path.GetFileName(path));
            if (match.Success && DateTime.TryParseExact(match.Groups[1].Value, MomentFormat, CultureInfo.InvariantCulture,
                    DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var moment))
            {
                var order = match.Groups[2].Success ? int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture) : 1;
                found.Add(new Backup(path, moment, order, match.Groups[3].Value));
            }
        }
        // Two copies of one second (an import's and the day's) go by the order they were written in.
        return [.. found.OrderByDescending(b => b.Moment).ThenByDescending(b => b.Order).ThenByDescending(b => File.GetLastWriteTimeUtc(b.Path))];
    }

    [GeneratedRegex(@"^Save-(\d{4}-\d{2}-\d{2}-\d{6})(?:-(\d{1,6}))?-([a-z]+)\.json$")]
    private static partial Regex NamePattern();

    /// <summary>
    /// After the start-up load and its repair: each store as found is copied when the record the game now plays is
    /// not what it holds (mended, brought up to this build, or the other store's), before any write replaces it.
    /// Then the day's copy of the record as it now stands.
    /// </summary>
    public static void AfterLoad(LoadReport? found, Save_json record)
    {
        var written = SaveJson.WriteUtf8(record).ToArray();
        if (found != null)
        {
            var file = found.FileBytes;
            var preference = found.PreferenceText is { Length: > 0 } text ? Encoding.UTF8.GetBytes(text) : null;
            var used = found.UsedFile == true ? file : found.UsedFile == false ? preference : null;
            var other = found.UsedFile == true ? preference : file;
            if (used != null && !used.AsSpan().SequenceEqual(written))
            {
                Write(used, RepairedKind);
            }
            if (other != null && !other.AsSpan().SequenceEqual(written) && (used == null || !other.AsSpan().SequenceEqual(used)))
            {
                Write(other, FallbackKind);
            }
        }
        Daily(written);
    }
}
