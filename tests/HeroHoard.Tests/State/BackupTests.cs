using System.Text;
using System.Text.Json.Nodes;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.Backups;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// The record's backups as a player meets them: one for each day played, the newest ten kept, a restore from the
/// settings that brings old trophies back and keeps the record it replaced, and the stores as found when the load
/// had to mend a record or use the other store.
/// </summary>
public sealed class BackupTests : IDisposable
{
    private const string List = "Main/Popups/Backups/View";

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private string PrefsPath => Path.Combine(_game.DataDir, PreferenceStore.FileName);

    /// <summary>A named player on the main screen with the given trophies, written to both stores.</summary>
    private HeadlessHost Play(int trophies)
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        SetTrophies(host, trophies);
        return host;
    }

    private static void SetTrophies(HeadlessHost host, int trophies)
    {
        Save.save.booty_count = trophies;
        Save.save.list_hero[0].booty = trophies;
        Save.RequestWrite();
        host.Frames();
    }

    private static void NextDay(HeadlessHost host, int trophies)
    {
        host.Clock.Advance(TimeSpan.FromDays(1));
        SetTrophies(host, trophies);
    }

    private static int TrophiesOf(Backup backup) => backup.Check().Record!.booty_count;

    [Fact]
    public void Each_day_played_leaves_one_backup_and_only_the_newest_ten_stay()
    {
        var host = Play(100);
        // Many writes on the first day: still one copy of it.
        SetTrophies(host, 110);
        SetTrophies(host, 120);
        NextDay(host, 200);

        var two = RecordBackups.List();
        Assert.Equal([RecordBackups.DailyKind, RecordBackups.DailyKind], two.Select(b => b.Kind));
        Assert.Equal([new DateOnly(2026, 1, 16), new DateOnly(2026, 1, 15)], two.Select(b => DateOnly.FromDateTime(b.Moment)));
        // Each day's copy is the record as the day's first write left it: the first day's, as the player was named.
        Assert.Equal([200, 0], two.Select(TrophiesOf));

        // Files the player put there are neither listed nor ever deleted.
        string[] theirs = ["notes.txt", "Save-old.json", "Save-2020-01-01-000000-Mine.json"];
        foreach (var name in theirs)
        {
            File.WriteAllText(Path.Combine(RecordBackups.Folder, name), "{}");
        }
        for (var day = 2; day < 14; day++)
        {
            NextDay(host, 100 * (day + 1));
        }
        var kept = RecordBackups.List();
        Assert.Equal(RecordBackups.Keep, kept.Count);
        Assert.Equal(Enumerable.Range(0, RecordBackups.Keep).Select(d => 1400 - (100 * d)), kept.Select(TrophiesOf));
        Assert.Equal(RecordBackups.Keep + theirs.Length, Directory.GetFiles(RecordBackups.Folder).Length);
        Assert.All(theirs, name => Assert.True(File.Exists(Path.Combine(RecordBackups.Folder, name)), name));
    }

    [Fact]
    public void Restoring_a_backup_brings_its_trophies_back_and_keeps_the_record_it_replaced_in_the_list()
    {
        Play(100);
        GameHost.Quit();
        // The next day's start keeps the record as the first day left it.
        var host = _game.Host(new DateTimeOffset(2026, 1, 16, 9, 30, 0, TimeSpan.Zero));
        host.StartToMain();
        Ads.instance!.noAds = true;
        SetTrophies(host, 250);
        // What came due overnight is listed first.
        host.Run("tap Main/Popups/Away/View/Card/Ok", "wait 0.2 s");
        ScreenRegistry.Open(ScreenIds.Settings);
        host.Run("wait 0.3 s", "tap Main/Popups/Settings/View/Card/Backups", "wait 0.3 s", "expect shown " + List);

        var panel = BackupsScreen.Panel!;
        var start = panel.Entries.ToList().FindIndex(e => e.Check.Record?.booty_count == 100);
        Assert.True(start >= 0, "the second day's backup is not on the list");
        var row = $"{List}/Card/Row{start}";
        Assert.Equal("100", HeadlessHost.TextOf(row + "/Stats/Trophies"));
        Assert.Equal("1", HeadlessHost.TextOf(row + "/Stats/Heroes"));
        Assert.Equal("2026-01-16 09:30", HeadlessHost.TextOf(row + "/When"));

        // The question first; no leaves everything as it was.
        host.Run($"tap {row}/Restore", "wait 0.3 s", $"expect shown {List}/Confirm", "key Escape", "wait 0.2 s", $"expect hidden {List}/Confirm");
        Assert.Equal(250, Save.save.booty_count);
        host.Run($"tap {row}/Restore", "wait 0.3 s", $"tap {List}/Confirm/Card/Yes", "wait 0.3 s");

        host.StartToMain();
        Assert.Equal(100, Save.save.booty_count);
        Assert.Equal(100, SaveJson.Read(File.ReadAllText(_game.SavePath)).booty_count);
        var replaced = Assert.Single(RecordBackups.List(), b => b.Kind == RecordBackups.RestoreKind);
        Assert.Equal(250, TrophiesOf(replaced));

        // The restored game plays on and writes its own record, not the one it replaced.
        SetTrophies(host, 130);
        GameHost.Quit();
        Assert.Equal(130, SaveJson.Read(File.ReadAllText(_game.SavePath)).booty_count);
    }

    [Fact]
    public void A_damaged_backup_is_marked_and_cannot_be_restored()
    {
        var host = Play(100);
        var good = File.ReadAllBytes(_game.SavePath);
        RecordBackups.Write(good.AsSpan(0, good.Length / 2), RecordBackups.DailyKind);
        RecordBackups.Write(Encoding.UTF8.GetBytes("{\"booty_count\": \"many\"}"), RecordBackups.ImportKind);
        ScreenRegistry.Open(ScreenIds.Backups);
        host.Run("wait 0.3 s");

        var panel = BackupsScreen.Panel!;
        var damaged = panel.Entries.Select((e, i) => (e, i)).Where(x => !x.e.Check.Good).Select(x => x.i).ToList();
        Assert.Equal(2, damaged.Count);
        foreach (var i in damaged)
        {
            Assert.True(HeadlessHost.Shown($"{List}/Card/Row{i}/Damaged"));
            Assert.False(HeadlessHost.Shown($"{List}/Card/Row{i}/Restore"));
            panel.Ask(i);
            Assert.False(panel.Confirming);
            Assert.NotNull(RecordBackups.Restore(panel.Entries[i].Backup));
        }
        Assert.False(RecordReload.Asked);
        Assert.Equal(good, File.ReadAllBytes(_game.SavePath));
    }

    /// <summary>A first run, both stores written as the game closes, and no backup but the day's.</summary>
    private void PlayOnceAndClose()
    {
        Play(321);
        GameHost.Quit();
        Directory.Delete(RecordBackups.Folder, true);
    }

    private static byte[] Replace(byte[] bytes, string find, string with) =>
        Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes).Replace(find, with, StringComparison.Ordinal));

    /// <summary>How the stores are left before the next start: the file changed, the preference copy changed, or both.</summary>
    private void Damage(string damage)
    {
        var file = File.ReadAllBytes(_game.SavePath);
        switch (damage)
        {
            case "nothing":
                break;
            case "file cut short":
                File.WriteAllBytes(_game.SavePath, file[..(file.Length / 2)]);
                break;
            case "file gone":
                File.Delete(_game.SavePath);
                break;
            case "file too large":
                // More trophies than the preference copy: read at all, it would win.
                var more = Replace(file, "\"booty_count\": 321", "\"booty_count\": 999");
                File.WriteAllBytes(_game.SavePath, [.. more[..^2], .. Enumerable.Repeat((byte)' ', SaveCheck.MaxBytes), .. more[^2..]]);
                break;
            case "trophies as a text in both":
                var edited = Replace(file, "\"booty_count\": 321", "\"booty_count\": \"lots\"");
                File.WriteAllBytes(_game.SavePath, edited);
                var prefs = JsonNode.Parse(File.ReadAllBytes(PrefsPath))!.AsObject();
                prefs[Save.PreferenceKey] = Encoding.UTF8.GetString(edited);
                File.WriteAllText(PrefsPath, prefs.ToJsonString());
                break;
            case "preference copy cut short":
                var copy = JsonNode.Parse(File.ReadAllBytes(PrefsPath))!.AsObject();
                var text = copy[Save.PreferenceKey]!.GetValue<string>();
                copy[Save.PreferenceKey] = text[..(text.Length / 2)];
                File.WriteAllText(PrefsPath, copy.ToJsonString());
                break;
            default:
                throw new ArgumentException(damage);
        }
    }

    /// <summary>The record text the preference file holds now.</summary>
    private string PreferenceRecord() => JsonNode.Parse(File.ReadAllBytes(PrefsPath))![Save.PreferenceKey]!.GetValue<string>();

    [Theory]
    [InlineData("nothing", "", "")]
    [InlineData("file cut short", "", "file")]
    [InlineData("file gone", "", "")]
    [InlineData("file too large", "", "")]
    [InlineData("trophies as a text in both", "file", "")]
    [InlineData("preference copy cut short", "", "prefs")]
    public void A_record_mended_or_taken_from_the_other_store_is_backed_up_as_found_before_it_is_written_over(
        string damage, string repairedFrom, string fallbackFrom)
    {
        PlayOnceAndClose();
        Damage(damage);
        var found = (File: File.Exists(_game.SavePath) ? File.ReadAllBytes(_game.SavePath) : null, Prefs: PreferenceRecord());

        _game.Host().StartToMain();
        Assert.Equal(damage.StartsWith("trophies", StringComparison.Ordinal) ? 0 : 321, Save.save.booty_count);

        var backups = RecordBackups.List();
        byte[]? Kept(string kind) => backups.FirstOrDefault(b => b.Kind == kind) is { } b ? File.ReadAllBytes(b.Path) : null;
        byte[]? Found(string store) => store switch
        {
            "file" => found.File,
            "prefs" => Encoding.UTF8.GetBytes(found.Prefs),
            _ => null,
        };
        Assert.Equal(Found(repairedFrom), Kept(RecordBackups.RepairedKind));
        Assert.Equal(Found(fallbackFrom), Kept(RecordBackups.FallbackKind));
        // And the day's copy, which is the record as it is now played.
        Assert.Equal(Save.save.booty_count, SaveJson.Read(Encoding.UTF8.GetString(Kept(RecordBackups.DailyKind)!)).booty_count);
    }
}
