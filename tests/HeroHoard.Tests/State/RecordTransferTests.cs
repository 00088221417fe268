/*
 * Moves a player's record out of the data folder and back in through RecordTransfer, and checks
 * the files byte by byte. PlayAndClose runs and quits a game so that real stores are on disk, Bad
 * spoils an exported record in one chosen way, and Folder photographs the data folder so that a
 * refused import can be shown to have changed nothing. The game's state is static, so a run has to
 * be closed and reset before the transfer calls work on its files.
 */
using System.Text;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// --export and --import as a player uses them between two machines: the record out, the same record back in,
/// and every file that is not a record the game writes refused with its reason, leaving the data folder untouched.
/// </summary>
public sealed class RecordTransferTests : IDisposable
{
    private readonly TestGame _game = new();
    /// <summary>
    /// Lies outside the data folder, so the files being transferred do not show up in Folder. The
    /// random name keeps concurrent runs apart.
    /// </summary>
    private readonly string _outside = Path.Combine(Path.GetTempPath(), "herohoard-transfer-" + Guid.NewGuid().ToString("N"));

    public RecordTransferTests() => Directory.CreateDirectory(_outside);

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_outside, true);
    }

    /// <summary>A run of the game that ends with the given trophies in both stores.</summary>
    private void PlayAndClose(int trophies)
    {
        // The values below go into the static record of this started game, so the start has to
        // come first.
        var host = FirstStart.NamedWithoutAds(_game.Host());
        Save.save.booty_count = trophies;
        Save.save.cristals_count = 77;
        // Quitting is what brings the values set above to disk; the tests read the files straight
        // afterwards.
        GameHost.Quit();
        GameHost.ResetStatics();
        // Set again after ResetStatics because the calls that follow, such as
        // RecordTransfer.Import, are static and are not told which folder to use.
        DataDirectory.Path = _game.DataDir;
        Runtime.Clock = host.Clock;
    }

    /// <summary>Every file of the data folder and its bytes, the backups' too.</summary>
    private Dictionary<string, byte[]> Folder() => Directory.GetFiles(_game.DataDir, "*", SearchOption.AllDirectories)
        .Where(f => Path.GetFileName(f) != DataFolderLock.FileName)
        .ToDictionary(f => Path.GetRelativePath(_game.DataDir, f), File.ReadAllBytes);

    [Fact]
    public void An_exported_record_imported_again_comes_back_whole_and_the_record_it_replaces_is_kept()
    {
        PlayAndClose(500);
        var file = Path.Combine(_outside, "my record.json");
        var export = RecordTransfer.Export(file);
        Assert.True(export.Done, export.Message);
        // The export is a plain copy of Save.json, down to the byte.
        Assert.Equal(File.ReadAllBytes(_game.SavePath), File.ReadAllBytes(file));

        // A second run with 40 trophies makes the record on disk differ from the exported one, so
        // the import has something to replace.
        PlayAndClose(40);
        var import = RecordTransfer.Import(file);
        Assert.True(import.Done, import.Message);
        Assert.Equal(File.ReadAllBytes(file), File.ReadAllBytes(_game.SavePath));
        // Reads prefs.json again, so the next check sees what the import left in the file.
        PreferenceStore.Reload();
        Assert.Equal(File.ReadAllText(file), PreferenceStore.GetString(Save.PreferenceKey));
        // Single also fails if the import made two backups of the replaced record.
        var kept = Assert.Single(RecordBackups.List(), b => b.Kind == RecordBackups.ImportKind);
        // The 40 trophies show that the backup holds the replaced record and not the imported one.
        Assert.Equal(40, kept.Check().Record!.booty_count);

        // The next start plays the imported record, with nothing mended (no backup of it as found).
        _game.Host().StartToMain();
        Assert.Equal((500, 77), (Save.save.booty_count, Save.save.cristals_count));
        Assert.DoesNotContain(RecordBackups.List(), b => b.Kind is RecordBackups.RepairedKind or RecordBackups.FallbackKind);
    }

    [Fact]
    public void An_empty_folder_has_nothing_to_export_and_an_import_there_needs_no_backup()
    {
        var file = Path.Combine(_outside, "out.json");
        // No game has been played in this test, so there is no record in the folder yet.
        var export = RecordTransfer.Export(file);
        Assert.False(export.Done);
        Assert.Contains("no record", export.Message, StringComparison.Ordinal);
        Assert.False(File.Exists(file));

        File.WriteAllText(file, SaveJson.Write(new Save_json { booty_count = 9, new_game = true }));
        Assert.True(RecordTransfer.Import(file).Done);
        // The import replaced nothing, so there was nothing to back up.
        Assert.Empty(RecordBackups.List());
        Assert.Equal(9, SaveJson.Read(File.ReadAllText(_game.SavePath)).booty_count);
    }

    /// <summary>A file to import, made from a good exported record.</summary>
    private static byte[] Bad(string kind, byte[] good)
    {
        var text = Encoding.UTF8.GetString(good);
        string Swap(string find, string with)
        {
            // Without this check a change in the written format would make the replacement do
            // nothing, and the test would import a good file.
            Assert.Contains(find, text, StringComparison.Ordinal);
            return text.Replace(find, with, StringComparison.Ordinal);
        }
        // Each kind breaks one rule and leaves the rest of the file good. Where a member gets a
        // wrong value, its real content moves to an unknown name such as "x" or "old_lv", so the
        // JSON stays valid. The name in the too large file alone fills SaveCheck.MaxBytes, and the
        // quotes and braces around it push the file over; the huge array is one entry over its
        // limit.
        return kind switch
        {
            "truncated" => good[..(good.Length * 2 / 3)],
            "empty" => [],
            "not an object" => "[1, 2, 3]"u8.ToArray(),
            "not UTF-8" => [.. good[..20], 0xFF, 0xFE, .. good[20..]],
            "too large" => [.. "{\"name_hero\": \""u8, .. Enumerable.Repeat((byte)'a', SaveCheck.MaxBytes), .. "\"}"u8],
            "a text for a number" => Encoding.UTF8.GetBytes(Swap("\"booty_count\": 500", "\"booty_count\": \"500\"")),
            "a fraction" => Encoding.UTF8.GetBytes(Swap("\"cristals_count\": 77", "\"cristals_count\": 77.5")),
            "a number past 32 bits" => Encoding.UTF8.GetBytes(Swap("\"cristals_count\": 77", "\"cristals_count\": 99999999999")),
            "gems below zero" => Encoding.UTF8.GetBytes(Swap("\"cristals_count\": 77", "\"cristals_count\": -77")),
            "heroes as a number" => Encoding.UTF8.GetBytes(Swap("\"list_hero\": [", "\"list_hero\": 3, \"x\": [")),
            "a huge array" => Encoding.UTF8.GetBytes(Swap("\"promocode\": []",
                "\"promocode\": [" + string.Join(",", Enumerable.Repeat("\"A\"", SaveCheck.MaxElements + 1)) + "]")),
            "a hero's level as a text" => Encoding.UTF8.GetBytes(Swap("\"power_lv\": ", "\"power_lv\": \"x\", \"old_lv\": ")),
            _ => throw new ArgumentException(kind),
        };
    }

    /// <summary>
    /// The second text is a part of the message, which names the member and, for a hero, its index.
    /// </summary>
    [Theory]
    [InlineData("truncated", "cut short")]
    [InlineData("empty", "empty")]
    [InlineData("not an object", "not an object")]
    [InlineData("not UTF-8", "not UTF-8")]
    [InlineData("too large", "more than the")]
    [InlineData("a text for a number", "\"booty_count\" should be a whole number but is a text")]
    [InlineData("a fraction", "\"cristals_count\" should be a whole number but is the number 77.5")]
    [InlineData("a number past 32 bits", "\"cristals_count\" should be a whole number")]
    [InlineData("gems below zero", "\"cristals_count\" is -77, below zero")]
    [InlineData("heroes as a number", "\"list_hero\" should be a list")]
    [InlineData("a huge array", "\"promocode\" holds 4,097 entries")]
    [InlineData("a hero's level as a text", "\"list_hero\"[0].power_lv should be a whole number")]
    public void A_file_that_is_not_a_record_the_game_writes_is_refused_with_its_reason_and_changes_nothing(string kind, string reason)
    {
        // Bad searches for "booty_count": 500 and "cristals_count": 77, so both values have to be
        // the ones written here.
        PlayAndClose(500);
        var good = File.ReadAllBytes(_game.SavePath);
        var file = Path.Combine(_outside, "bad.json");
        File.WriteAllBytes(file, Bad(kind, good));
        // Taken after the game has closed and right before the import, so any difference comes
        // from the import.
        var before = Folder();

        var import = RecordTransfer.Import(file);

        Assert.False(import.Done);
        Assert.Contains(reason, import.Message, StringComparison.Ordinal);
        Assert.Contains("Nothing was changed", import.Message, StringComparison.Ordinal);
        // Covers names and contents, backups included, so a refused import may not leave a backup
        // behind either.
        Assert.Equal(before, Folder());
    }

    [Fact]
    public void A_missing_file_or_a_folder_held_by_a_running_game_is_refused_and_changes_nothing()
    {
        PlayAndClose(500);
        var file = Path.Combine(_outside, "good.json");
        // The exported file is good, so the refusal further down can come from nothing but the
        // lock.
        Assert.True(RecordTransfer.Export(file).Done);
        var before = Folder();

        var missing = RecordTransfer.Import(Path.Combine(_outside, "no such file.json"));
        Assert.False(missing.Done);
        Assert.Contains("cannot be read", missing.Message, StringComparison.Ordinal);

        // Holds the folder as a running game would, until the end of the block.
        using (DataFolderLock.TryTake(_game.DataDir))
        {
            var held = RecordTransfer.Import(file);
            Assert.False(held.Done);
            // Tells this refusal apart from one caused by the file itself.
            Assert.True(held.FolderInUse);
        }
        Assert.Equal(before, Folder());
    }
}
