/*
 * Compares the bytes that Save.Save_game leaves in Save.json and prefs.json with those of a slow
 * reference writer kept in this class. ReferenceRecord walks the record by reflection through
 * WriteValue, and ReferencePreferences wraps the resulting text as one string among the other
 * preferences. A test puts a record into the static Save.save, calls Save_game on the component
 * made in the constructor and only then reads the files. A change to the stored format has to be
 * made in the reference too, and then old files need thought.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using HeroHoard.Benchmarks;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// The bytes a save leaves on disk are those every earlier build wrote and reads: the record written field by
/// field through reflection, as a pretty-printed document in Save.json and as one JSON string in prefs.json.
/// </summary>
public sealed class SaveBytesTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Save _save;

    public SaveBytesTests()
    {
        _game.Live();
        // Save_game is an instance method of a component, so the component is attached to an
        // object of the live game.
        _save = _game.Root.Add("Save", default).AddComponent(new Save());
    }

    public void Dispose() => _game.Dispose();

    public static TheoryData<string> Records => ["long-time player", "awkward texts"];

    private static Save_json Record(string name)
    {
        if (name == "long-time player")
        {
            return SaveBenchmark.FullRecord();
        }
        // Starts from a filled record and spoils only texts and colour, so every other field still
        // holds a value of its own.
        var record = SaveFixture.Full(heroes: 4);
        // A name cut by a character limit can end in half of a surrogate pair.
        record.name_hero = "Ана😀 \"q\" \\ \u0001\u007f\u2028\u00e9\t\r\n\uD83D";
        // Covers what a JSON writer treats specially: control characters, the line separator
        // U+2028, quotes, backslashes, HTML characters and letters outside ASCII.
        record.club_name = "\u0000\u001f\u2028 \"quoted\" \\ 名前 😀 שרה </b>&'+`";
        // NaN has no JSON form and is expected as 0; 1e-45f is the smallest positive float and
        // must not turn into 0.
        record.color_name = new GameColor(float.NaN, 0.1f, 1f / 3f, 1e-45f);
        return record;
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void Both_stores_hold_the_bytes_of_the_field_by_field_writer(string name)
    {
        // Set before saving, because prefs.json is expected to hold its entries in the order they
        // were first set.
        PreferenceStore.SetInt("volume", 7);
        PreferenceStore.SetString("language", "Русский \"ru\"");
        // A bigger record first, so a reused buffer that kept its old length would show in the second write.
        Save.save = SaveBenchmark.FullRecord();
        Save.save.promocode.AddRange(Enumerable.Repeat("EXTRA", 300));
        _save.Save_game();
        var record = Record(name);
        Save.save = record;
        _save.Save_game();

        // Built from the same object that was just saved, so saving must not have altered it in a
        // way that hides a difference.
        var expected = ReferenceRecord(record);
        var text = Encoding.UTF8.GetString(expected);
        Assert.Equal(expected, File.ReadAllBytes(_game.SavePath));
        Assert.Equal(ReferencePreferences(("volume", 7), ("language", "Русский \"ru\""), (Save.PreferenceKey, text)),
            File.ReadAllBytes(PreferenceStore.FilePath));
        // The component keeps the text it wrote, equal to the file's content.
        Assert.Equal(text, _save.save_json);
        PreferenceStore.Reload();
        Assert.Equal(text, PreferenceStore.GetString(Save.PreferenceKey));
    }

    [Fact]
    public void A_failed_preference_write_is_logged_and_the_file_is_still_written()
    {
        // A folder standing where prefs.json belongs makes writing that file fail, while Save.json
        // beside it stays writable.
        Directory.CreateDirectory(PreferenceStore.FilePath);
        Save.save = SaveBenchmark.FullRecord();
        _save.Save_game();
        Assert.True(GameLog.Contains("Error Save Preferences"));
        // The two stores fail separately: the record file logs no error and is complete.
        Assert.False(GameLog.Contains("Error Save File"));
        Assert.Equal(ReferenceRecord(Save.save), File.ReadAllBytes(_game.SavePath));
    }

    /// <summary>
    /// The line break is fixed to \n so that the expected bytes do not depend on the platform. The
    /// relaxed encoder leaves most letters outside ASCII as they are.
    /// </summary>
    private static readonly JsonWriterOptions _recordOptions = new()
    {
        Indented = true,
        IndentSize = 4,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Not indented, so the whole file is one line.
    /// </summary>
    private static readonly JsonWriterOptions _preferenceOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The record as the reflection writer of earlier builds wrote it, read with FieldInfo.GetValue.</summary>
    private static byte[] ReferenceRecord(Save_json record)
    {
        using var stream = new MemoryStream();
        // The inner using ends before ToArray, because the writer hands its last bytes to the
        // stream on disposal.
        using (var writer = new Utf8JsonWriter(stream, _recordOptions))
        {
            WriteValue(writer, typeof(Save_json), record);
        }
        return stream.ToArray();
    }

    /// <summary>
    /// Takes the declared type beside the value, since a null value cannot tell whether it stands
    /// for a text, a list or a record.
    /// </summary>
    private static void WriteValue(Utf8JsonWriter writer, Type type, object? value)
    {
        switch (value)
        {
            case bool b:
                writer.WriteBooleanValue(b);
                return;
            case int i:
                writer.WriteNumberValue(i);
                return;
            case float f:
                // Utf8JsonWriter throws on NaN and infinity, so they are written as 0.
                writer.WriteNumberValue(float.IsFinite(f) ? f : 0f);
                return;
            case Enum e:
                writer.WriteNumberValue(Convert.ToInt32(e, System.Globalization.CultureInfo.InvariantCulture));
                return;
        }
        if (type == typeof(string))
        {
            // A null text becomes "", so the file does not tell the two apart.
            writer.WriteStringValue((string?)value ?? "");
        }
        else if (type.IsArray || type.IsGenericType)
        {
            var element = type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
            writer.WriteStartArray();
            // A null array or list is written as [].
            foreach (var item in (IEnumerable?)value ?? Array.Empty<object>())
            {
                WriteValue(writer, element, item);
            }
            writer.WriteEndArray();
        }
        else
        {
            // A null record, such as an empty Varu-shop slot, is written as a newly constructed
            // one with all its members.
            var owner = value ?? Activator.CreateInstance(type)!;
            writer.WriteStartObject();
            // GetFields promises no order; sorting by metadata token gives the order of
            // declaration, which is the order in the file.
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken))
            {
                writer.WritePropertyName(field.Name);
                WriteValue(writer, field.FieldType, field.GetValue(owner));
            }
            writer.WriteEndObject();
        }
    }

    /// <summary>prefs.json as earlier builds wrote it: one flat object, texts escaped as JSON strings.</summary>
    private static byte[] ReferencePreferences(params (string Key, object Value)[] values)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, _preferenceOptions))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int i)
                {
                    writer.WriteNumber(key, i);
                }
                else
                {
                    // Anything that is not an int has to be a string here, or the cast throws.
                    writer.WriteString(key, (string)value);
                }
            }
            writer.WriteEndObject();
        }
        return stream.ToArray();
    }
}
