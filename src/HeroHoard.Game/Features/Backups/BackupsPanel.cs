using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Backups;

/// <summary>
/// The list of the record's backups, newest first: each one's moment, why it was made, and its trophies, heroes and
/// gems, or that it is damaged. A restore asks first; then the current record is kept as a backup, the chosen one
/// goes into both stores and the game starts again from it.
/// </summary>
public sealed class BackupsPanel : Panel
{
    /// <summary>One line of the list and the parts it fills.</summary>
    public sealed record Row(Node Node, Text When, Text Why, Node Stats, Text Trophies, Text Heroes, Text Gems, Node Restore, Node Damaged);

    /// <summary>A backup on the list and what its check found, read when the list was filled.</summary>
    public sealed record Entry(Backup Backup, SaveCheck.Result Check);

    public readonly List<Row> rows = [];
    public Node? empty;
    public Node? confirm;
    public Text? confirmText;
    public Node? confirmYes;

    private Entry? _chosen;

    /// <summary>The backups on the list as last filled.</summary>
    public IReadOnlyList<Entry> Entries { get; private set; } = [];

    public bool Confirming => confirm?.ActiveInHierarchy == true;

    protected override void Awake()
    {
        Listen(Event_manager.newLocalization_event, RefreshIfShown);
        CommandHandler.HoldBackKeyWhile(() => Confirming);
    }

    protected override void Update()
    {
        // With the question up the back key answers no, and leaves the list open.
        if (Confirming && Runtime.Input.WasPressed(Key.Escape))
        {
            Cancel();
        }
    }

    public void Open() => Open(CloseType.noClose);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        confirm?.SetActive(false);
        Refresh();
    }

    private void RefreshIfShown()
    {
        if (IsShown)
        {
            Refresh();
            if (Confirming && _chosen != null && confirmYes?.Active == true)
            {
                confirmText!.Value = Question(_chosen.Backup);
            }
        }
    }

    /// <summary>Reads the folder again and fills the lines.</summary>
    public void Refresh()
    {
        Entries = [.. RecordBackups.List().Take(rows.Count).Select(b => new Entry(b, b.Check()))];
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            row.Node.SetActive(i < Entries.Count);
            if (i >= Entries.Count)
            {
                continue;
            }
            var entry = Entries[i];
            row.When.Value = Moment(entry.Backup.Moment);
            row.Why.Value = RecordBackups.Kinds.Contains(entry.Backup.Kind) ? LocalizationHandler.Get("Backups.Kind_" + entry.Backup.Kind) : "";
            var record = entry.Check.Good ? entry.Check.Record : null;
            row.Stats.SetActive(record != null);
            row.Restore.SetActive(record != null);
            row.Damaged.SetActive(record == null);
            if (record != null)
            {
                row.Trophies.Value = Number(record.booty_count);
                row.Heroes.Value = Number(record.list_hero.Count);
                row.Gems.Value = Number(record.cristals_count);
            }
        }
        empty?.SetActive(Entries.Count == 0);
    }

    /// <summary>The restore button of line i: asks before anything changes. A damaged backup has no button.</summary>
    public void Ask(int i)
    {
        if (i < 0 || i >= Entries.Count || !Entries[i].Check.Good)
        {
            return;
        }
        _chosen = Entries[i];
        confirmText!.Value = Question(_chosen.Backup);
        confirmYes?.SetActive(true);
        confirm?.SetActive(true);
    }

    /// <summary>The yes of the question: the restore, which starts the game again; a refusal is said in its place.</summary>
    public void Confirm()
    {
        if (_chosen == null || !Confirming)
        {
            return;
        }
        var problem = RecordBackups.Restore(_chosen.Backup);
        _chosen = null;
        if (problem != null)
        {
            confirmText!.Value = LocalizationHandler.Get("Backups.Failed");
            confirmYes?.SetActive(false);
            Refresh();
        }
    }

    public void Cancel()
    {
        _chosen = null;
        confirm?.SetActive(false);
    }

    private static string Question(Backup backup) =>
        string.Format(CultureInfo.InvariantCulture, LocalizationHandler.Get("Backups.Confirm"), Moment(backup.Moment));

    /// <summary>A moment as digits only (UTC), the same in every language.</summary>
    public static string Moment(DateTime moment) => moment.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
