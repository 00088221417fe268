using System.Collections;
using System.Text;
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// Holds the player's one record and writes it to both stores: the preference key "Save" and the file
/// Save.json in the data folder. At start-up it reads both and keeps the better copy.
/// </summary>
/// <remarks>
/// Six events write at once. Everything else the player changes, pays for or claims asks for a write with
/// <see cref="RequestWrite"/> (mostly by an event this component hears): the record is written once at the end
/// of that frame, however many changes the frame made, so progress reaches the disk the frame it happens in.
/// </remarks>
public sealed class Save : Behaviour, Initialization
{
    /// <summary>The preference key holding the whole record.</summary>
    public const string PreferenceKey = "Save";

    public const string FileName = "Save.json";

    /// <summary>The one live record; every component reads and changes it directly.</summary>
    public static Save_json save = new();

    /// <summary>The main scene has started; only then does pausing write the record.</summary>
    public static bool start_game;

    /// <summary>An advertisement is on screen.</summary>
    public static bool ads;

    /// <summary>The next reward presentation skips its interstitial.</summary>
    public static bool rewardNoAds;

    /// <summary>Back commands are refused while this is set.</summary>
    public static bool noClickBack = true;

    public static Save? instance;

    /// <summary>The text of the last record read from the preferences or written.</summary>
    public string? save_json;

    /// <summary>A change waits for the end-of-frame write.</summary>
    private bool _dirty;

    /// <summary>How many times the record has been written in this run.</summary>
    public int Writes { get; private set; }

    /// <summary>A change is waiting for the end-of-frame write.</summary>
    public bool WritePending => _dirty;

    /// <summary>The save file: the data folder's path followed by "/Save.json".</summary>
    public static string FilePath => DataDirectory.Path + "/" + FileName;

    public static void ResetRunFlags()
    {
        save = new Save_json();
        start_game = false;
        ads = false;
        rewardNoAds = false;
        noClickBack = true;
        instance = null;
        Loaded = null;
        RecordBackups.Reset();
        Balances.Reset();
        Quitting.Clear();
        Pausing.Clear();
    }

    protected override void Awake()
    {
        instance = this;
        Listen(Event_manager.save_event, Save_game);
        Listen(Event_manager.equipment_lv_up_event, Save_game);
        Listen(Event_manager.buy_lv_pass_event, Save_game);
        Listen(Event_manager.close_game_panel_event, Save_game);
        Listen(Event_manager.close_addReward_event, Save_game);
        Listen(Event_manager.newVaruShopReward_event, Save_game);

        // Written at the end of the frame: the changes these events tell of.
        Listen(Balances.Changed, Changed);
        Listen(Event_manager.new_name_event, Changed);
        Listen(Event_manager.hero_lv_up_event, Changed);
        Listen(Event_manager.chose_hero_event, Changed);
        Listen(Event_manager.chose_gameEvent_event, Changed);
        Listen(Event_manager.addNewEvent_event, Changed);
        Listen(Event_manager.end_full_game_event, Changed);
        // A claim or a box hands its reward to the reward panel, and the panel's grants follow.
        Listen(Event_manager.addReward_event, Changed);
        Listen(Event_manager.addListReward_event, Changed);
        Listen(Event_manager.open_chest_event, Changed);
        Listen(Event_manager.new_coint_event, Changed);
        Listen(Event_manager.new_cristal_event, Changed);
        Listen(Event_manager.add_ticket_reward_event, Changed);
        Listen(Event_manager.add_tokenX2_reward_event, Changed);
        Listen(Event_manager.add_power_event, Changed);
        Listen(Event_manager.add_hero_event, Changed);
        Listen(Event_manager.add_Skin_event, Changed);
        Listen(Event_manager.add_statuette_event, Changed);
        Listen(Event_manager.addGadget_event, Changed);
        Listen(Event_manager.addStarPower_event, Changed);
        Listen(Event_manager.addCredit_event, Changed);
        Listen(Event_manager.add_pass_event, Changed);
    }

    /// <summary>
    /// Asks for the record to be written at the end of this frame; many asks in one frame make one write. For a
    /// change no event tells of.
    /// </summary>
    public static void RequestWrite() => instance?.MarkChanged();

    private void Changed() => MarkChanged();

    private void Changed<T>(T _) => MarkChanged();

    private void Changed<T1, T2>(T1 _, T2 __) => MarkChanged();

    private void Changed<T1, T2, T3>(T1 _, T2 __, T3 ___) => MarkChanged();

    private void MarkChanged()
    {
        // A component of an earlier run may still hear a signal that outlived it; only the live one writes.
        if (instance != this || !IsActive)
        {
            return;
        }
        _dirty = true;
        Runtime.AtEndOfFrame(WriteIfChanged);
    }

    private void WriteIfChanged()
    {
        // Before the main scene has started the record may not be loaded yet, and a write would replace the file.
        if (_dirty && instance == this && IsActive && start_game)
        {
            Save_game();
        }
    }

    public IEnumerator Init()
    {
        Load_game();
        yield return null;
    }

    /// <summary>
    /// Reads both copies and installs the chosen one. A copy that cannot be read in any way (not JSON, cut short, a
    /// byte that is no UTF-8, half a surrogate pair) counts as absent and is kept aside.
    /// </summary>
    public void Load_game()
    {
        Save_json? p = null;
        string? preferenceText = null;
        if (PreferenceStore.HasKey(PreferenceKey))
        {
            var text = PreferenceStore.GetString(PreferenceKey);
            save_json = text;
            preferenceText = text;
            p = Parse(text, () => KeepPreferenceCopyAside(text));
        }
        Save_json? f = null;
        byte[]? fileBytes = null;
        if (File.Exists(FilePath))
        {
            string? text = null;
            try
            {
                fileBytes = ReadCapped(FilePath);
                text = fileBytes == null ? "" : _strictUtf8.GetString(fileBytes);
            }
            catch (DecoderFallbackException)
            {
                // A byte that is no UTF-8 makes the copy unreadable, like any other damage: it is kept aside.
                GameLog.Log("Error Load File");
                PreferenceStore.KeepAside(FilePath);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                GameLog.Log("Error Load File");
            }
            if (text != null)
            {
                f = Parse(text, () => PreferenceStore.KeepAside(FilePath));
            }
        }
        var chosen = Choose(p, f);
        if (chosen != null)
        {
            save = chosen;
        }
        Loaded = new LoadReport(preferenceText, fileBytes, chosen == null ? null : chosen == f, p != null, f != null);
    }

    /// <summary>What the last load found in each store, for the backup of a record that was mended or fell back.</summary>
    public static LoadReport? Loaded { get; private set; }

    /// <summary>The whole file, or null when it is larger than any record can be (it then counts as unreadable).</summary>
    private static byte[]? ReadCapped(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > SaveCheck.MaxBytes)
        {
            return null;
        }
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// Picks between the preference copy and the file copy: the file wins with more trophies, or else with
    /// more heroes; otherwise the preference copy is used.
    /// </summary>
    public static Save_json? Choose(Save_json? preference, Save_json? file)
    {
        if (preference == null)
        {
            return file;
        }
        if (file == null)
        {
            return preference;
        }
        if (file.booty_count > preference.booty_count)
        {
            return file;
        }
        return file.list_hero.Count > preference.list_hero.Count ? file : preference;
    }

    /// <summary>
    /// The record a store holds, or null when <see cref="SaveCheck"/> finds it unreadable. Values of the wrong kind
    /// read leniently here and are mended by <see cref="NewGame.Check_Error"/>.
    /// </summary>
    private static Save_json? Parse(string? text, Action keepAside)
    {
        var check = string.IsNullOrEmpty(text) ? null : SaveCheck.Check(text);
        if (check?.Record == null)
        {
            GameLog.Log("Error Load File");
            keepAside();
            return null;
        }
        return check.Record;
    }

    /// <summary>The preference copy lives inside prefs.json; its text is kept in a file of its own, never over an earlier one.</summary>
    private static void KeepPreferenceCopyAside(string? text) => CorruptCopies.WriteAside(DataDirectory.File(PreferenceCopyName), text ?? "");

    /// <summary>The name the unreadable preference copies are kept under (with ".corrupt" and a number after it).</summary>
    public const string PreferenceCopyName = "Save.prefs";

    private static readonly UTF8Encoding _strictUtf8 = new(false, true);

    /// <summary>
    /// Writes the record to the preferences and to the save file; a failed write of either is logged and the other
    /// still happens, and play goes on.
    /// </summary>
    /// <remarks>
    /// Both files are written in one <see cref="AtomicWriteBatch"/>: both new contents are on disk before either
    /// store is replaced, so at every instant each store holds a whole record, old or new, and the shared folder is
    /// synced once, after both renames.
    /// </remarks>
    public void Save_game()
    {
        // Whatever was waiting for the end of the frame is in this write.
        _dirty = false;
        Writes++;
        var bytes = SaveJson.WriteUtf8(save);
        save_json = WriteStores(bytes, _batch);
        // The first write of a new day keeps a copy of the day (the bytes live until the next write).
        RecordBackups.Daily(bytes.Span);
    }

    /// <summary>
    /// Writes a record to both stores as a save does: an imported record or a restored backup, put in place while
    /// the game does not play it yet.
    /// </summary>
    public static void WriteStores(Save_json record) => WriteStores(SaveJson.WriteUtf8(record), new AtomicWriteBatch());

    /// <summary>Writes the bytes of a record to both stores; returns the text the preferences now hold.</summary>
    private static string WriteStores(ReadOnlyMemory<byte> bytes, AtomicWriteBatch batch)
    {
        // Serialized once: the file takes these bytes as they are, the preferences take them as a text.
        var text = Encoding.UTF8.GetString(bytes.Span);
        PreferenceStore.SetString(PreferenceKey, text);
        // The file first: the disk takes it while the preferences are put together.
        var file = batch.Add(FilePath, bytes.Span);
        int preferences;
        try
        {
            preferences = PreferenceStore.FlushWith(batch);
        }
        catch
        {
            batch.Discard();
            throw;
        }
        batch.Commit();
        var preferencesError = batch.ErrorOf(preferences);
        // A record that did not reach the disk is a real fault of the run: logged as an error, with where it failed.
        if (preferencesError is IOException or UnauthorizedAccessException)
        {
            GameLog.Error("Error Save Preferences", preferencesError.StackTrace ?? "");
        }
        if (batch.ErrorOf(file) is { } fileError)
        {
            GameLog.Error("Error Save File", fileError.StackTrace ?? "");
        }
        if (preferencesError is not null and not (IOException or UnauthorizedAccessException))
        {
            // Not a fault of the disk: a bad path is a fault of the game, and is not hidden.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(preferencesError);
        }
        return text;
    }

    private readonly AtomicWriteBatch _batch = new();

    /// <summary>The window lost focus (pause = true) or came back.</summary>
    public void OnApplicationPause(bool pause)
    {
        if (pause && start_game)
        {
            Pausing.Invoke();
            Save_game();
        }
    }

    /// <summary>
    /// Raised as the window loses focus, just before the write that follows: what is still being counted into
    /// the record goes in now, since a paused game may never come back.
    /// </summary>
    public static Signal Pausing { get; } = new();

    /// <summary>
    /// Raised as the game closes, just before its last write: whatever the game still owes the player (a reward
    /// waiting to be shown) goes into the record now, so closing the window never loses what was paid for.
    /// </summary>
    public static Signal Quitting { get; } = new();

    /// <summary>The game is closing: what is owed is settled, then the record is always written.</summary>
    public void OnApplicationQuit()
    {
        Quitting.Invoke();
        Save_game();
    }
}
