/*
 * Exercises the save component alone on a node of the test game: choosing between the file and
 * preference copies, writing both, and the events and application callbacks that trigger a write.
 * Loading tests plant copies with the Store helpers, call Load_game and tell from the player name
 * which copy was taken. Writing tests go through the static Save.save, so a record assigned there
 * is the one written, and then look at the disk.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Save _save;

    public SaveTests()
    {
        _game.Live();
        // Adding the component is enough to subscribe it: the event test finds one listener on
        // each write event with no further call.
        _save = _game.Root.Add("Save", default).AddComponent(new Save());
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Trophies and hero count are what loading compares; the name only marks which copy a record
    /// came from.
    /// </summary>
    private static Save_json Record(int trophies, int heroes, string name)
    {
        var record = new Save_json { booty_count = trophies, name_hero = name };
        for (var i = 0; i < heroes; i++)
        {
            record.list_hero.Add(new Hero { id = i, power_lv = 1, skin_open = [0] });
        }
        return record;
    }

    private void StorePreference(Save_json record)
    {
        // Flushed and then reloaded, so that loading meets stored text and not just a value set in
        // memory.
        PreferenceStore.SetString(Save.PreferenceKey, SaveJson.Write(record));
        PreferenceStore.Flush();
        PreferenceStore.Reload();
    }

    private void StoreFile(Save_json record) => File.WriteAllText(_game.SavePath, SaveJson.Write(record));

    /// <summary>
    /// The file is taken when it is ahead in either number: 11 trophies beat 10 despite fewer
    /// heroes, and 4 heroes beat 3 despite 9 trophies against 10. On a tie, or when behind in one
    /// and equal in the other, the preference copy is used.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 10, 3, "prefs")]
    [InlineData(10, 3, 11, 1, "file")]
    [InlineData(10, 3, 9, 4, "file")]
    [InlineData(10, 3, 9, 3, "prefs")]
    [InlineData(10, 3, 10, 2, "prefs")]
    public void Both_copies_present_the_file_wins_on_trophies_first_then_heroes(int pTrophies, int pHeroes, int fTrophies, int fHeroes, string winner)
    {
        StorePreference(Record(pTrophies, pHeroes, "prefs"));
        StoreFile(Record(fTrophies, fHeroes, "file"));
        _save.Load_game();
        Assert.Equal(winner, Save.save.name_hero);
    }

    [Fact]
    public void A_single_copy_is_used_and_no_copy_keeps_the_fresh_record()
    {
        var fresh = Save.save;
        _save.Load_game();
        // Compares references: with nothing to load, the very same object must stay in place.
        Assert.Same(fresh, Save.save);

        StoreFile(Record(5, 1, "only file"));
        _save.Load_game();
        Assert.Equal("only file", Save.save.name_hero);

        File.Delete(_game.SavePath);
        StorePreference(Record(5, 1, "only prefs"));
        _save.Load_game();
        Assert.Equal("only prefs", Save.save.name_hero);
    }

    /// <summary>
    /// A broken object, an empty file, valid JSON of the wrong shape and control characters must
    /// all take the same path.
    /// </summary>
    [Theory]
    [InlineData("{ this is not json")]
    [InlineData("")]
    [InlineData("[1, 2, 3]")]
    [InlineData("\u0000\u0001garbage")]
    public void An_unreadable_file_copy_is_logged_kept_aside_and_the_preference_copy_used(string garbage)
    {
        StorePreference(Record(1, 1, "prefs"));
        File.WriteAllText(_game.SavePath, garbage);
        _save.Load_game();
        Assert.Equal("prefs", Save.save.name_hero);
        Assert.True(GameLog.Contains("Error Load File"));
        Assert.False(File.Exists(_game.SavePath));
        // The bad file is moved, not just dropped: its old path is free and its text survives
        // unchanged under the new name.
        Assert.Equal(garbage, File.ReadAllText(_game.SavePath + ".corrupt"));
    }

    [Fact]
    public void An_unreadable_preference_copy_counts_as_absent()
    {
        PreferenceStore.SetString(Save.PreferenceKey, "{ broken");
        PreferenceStore.Flush();
        // A record of zeros could at best tie, and ties go to the preferences, so loading "file"
        // shows that the broken copy is not compared as an empty record.
        StoreFile(Record(0, 0, "file"));
        _save.Load_game();
        Assert.Equal("file", Save.save.name_hero);
        Assert.True(GameLog.Contains("Error Load File"));
        Assert.True(File.Exists(Path.Combine(_game.DataDir, "Save.prefs.corrupt")));
    }

    [Fact]
    public void Writing_stores_the_same_text_in_both_places_atomically()
    {
        // The Cyrillic name also checks that non-ASCII text survives the round trip.
        Save.save = Record(42, 2, "Ниндзя_42");
        _save.Save_game();
        var fileText = File.ReadAllText(_game.SavePath);
        PreferenceStore.Reload();
        Assert.Equal(fileText, PreferenceStore.GetString(Save.PreferenceKey));
        Assert.Equal(fileText, _save.save_json);
        // No temporary file may remain once the write is done.
        Assert.Empty(Directory.GetFiles(_game.DataDir, "*.tmp"));
        Assert.Equal("Ниндзя_42", SaveJson.Read(fileText).name_hero);
    }

    [Fact]
    public void A_failed_file_write_is_logged_and_the_preference_copy_stands()
    {
        // A directory standing at the save path makes the file write fail.
        Directory.CreateDirectory(_game.SavePath);
        Save.save = Record(7, 1, "kept");
        _save.Save_game();
        Assert.True(GameLog.Contains("Error Save File"));
        PreferenceStore.Reload();
        Assert.Equal("kept", SaveJson.Read(PreferenceStore.GetString(Save.PreferenceKey)!).name_hero);
    }

    [Fact]
    public void The_six_write_events_write_while_the_component_is_active_and_not_after()
    {
        var writes = new Signal[]
        {
            Event_manager.save_event, Event_manager.equipment_lv_up_event, Event_manager.buy_lv_pass_event,
            Event_manager.close_game_panel_event, Event_manager.close_addReward_event, Event_manager.newVaruShopReward_event,
        };
        // Exactly one listener each; a second subscription would write twice per event.
        Assert.All(writes, w => Assert.Equal(1, w.Count));
        foreach (var raise in writes)
        {
            // Deleted before each event, so the file found afterwards belongs to that event and
            // not to the previous one.
            File.Delete(_game.SavePath);
            raise.Invoke();
            Assert.True(File.Exists(_game.SavePath));
        }

        // Deactivating the node must end the subscriptions, so the events raised below leave no
        // file.
        _save.Node.SetActive(false);
        File.Delete(_game.SavePath);
        Event_manager.save_event?.Invoke();
        Event_manager.close_addReward_event?.Invoke();
        Assert.False(File.Exists(_game.SavePath));
    }

    [Fact]
    public void Pausing_writes_only_after_the_main_scene_started_and_quitting_always_writes()
    {
        // Before start_game is set a pause writes nothing, whereas quitting does. Once it is set,
        // only the call with true writes; the resume call with false does not.
        _save.OnApplicationPause(true);
        Assert.False(File.Exists(_game.SavePath));
        _save.OnApplicationQuit();
        Assert.True(File.Exists(_game.SavePath));

        File.Delete(_game.SavePath);
        Save.start_game = true;
        _save.OnApplicationPause(false);
        Assert.False(File.Exists(_game.SavePath));
        _save.OnApplicationPause(true);
        Assert.True(File.Exists(_game.SavePath));
    }

    [Fact]
    public void What_is_settled_as_the_game_closes_is_in_the_last_write()
    {
        // Quitting actions must run before the final write: the fresh record's 0 coins plus 40 are
        // expected on disk.
        Save.Quitting.Add(() => Save.save.coint_count += 40);
        _save.OnApplicationQuit();
        Assert.Equal(40, SaveJson.Read(File.ReadAllText(_game.SavePath)).coint_count);
    }
}
