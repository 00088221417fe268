using System.Buffers;
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace HeroHoard.Game.Core;

/// <summary>
/// The JSON form of the saved record (and of any of its nested records).
/// </summary>
/// <remarks>
/// <para>
/// Writing gives one pretty-printed object whose members are the record's public fields in declaration order,
/// under their exact names: bools as true/false, ints as integers, enums as their numbers, floats in their
/// shortest round-trip form, texts as strings (a null text as ""), arrays and lists as JSON arrays (a null one
/// as []), nested records as objects (a null record as an object holding a freshly constructed record's values).
/// Non-ASCII text is written as raw UTF-8 so player names and the keys with Cyrillic letters stay readable.
/// </para>
/// <para>
/// Reading accepts any member order and whitespace, ignores unknown members and leaves missing ones at their
/// construction values; arrays and lists take the length found in the document. A value of the wrong JSON kind
/// (a string for an int, null for a list, a fraction or out-of-range number for an int) leaves the field at its
/// construction value; inside an array or list such an element becomes false, 0, null, "" for a list of
/// non-null texts, or a freshly constructed record for a list of non-null records. A text reads back exactly as
/// written, so a text that was null comes back as "": callers treat null and "" alike.
/// </para>
/// </remarks>
public static partial class SaveJson
{
    private static readonly JsonWriterOptions _writerOptions = new()
    {
        Indented = true,
        IndentSize = 4,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonReaderOptions _readerOptions = new()
    {
        CommentHandling = JsonCommentHandling.Disallow,
        AllowTrailingCommas = false,
        MaxDepth = 64,
    };

    // Writes happen on the game thread; the buffer and writer are reused so a save does not regrow them each time.
    [ThreadStatic]
    private static ArrayBufferWriter<byte>? _buffer;

    [ThreadStatic]
    private static Utf8JsonWriter? _writer;

    /// <summary>The JSON text of the whole record.</summary>
    public static string Write(Save_json save) => WriteRecord(save);

    /// <summary>Parses a saved record.</summary>
    /// <exception cref="FormatException">
    /// The text is not valid JSON, its root is not an object, or one of its texts does not decode (half a surrogate pair).
    /// </exception>
    public static Save_json Read(string text) => ReadRecord<Save_json>(text);

    /// <summary>
    /// The JSON text of the whole record as UTF-8, the bytes the save file holds. They live in a buffer reused by the
    /// next write on this thread, so they must be used or copied before then.
    /// </summary>
    public static ReadOnlyMemory<byte> WriteUtf8(Save_json save) => WriteRecordUtf8(save);

    /// <summary>The JSON text of any record made of public fields of the kinds the saved record uses.</summary>
    public static string WriteRecord<T>(T record)
        where T : class, new() => Encoding.UTF8.GetString(WriteRecordUtf8(record).Span);

    /// <summary>As <see cref="WriteRecord{T}"/>, as UTF-8 in the reused buffer (see <see cref="WriteUtf8"/>).</summary>
    private static ReadOnlyMemory<byte> WriteRecordUtf8<T>(T record)
        where T : class, new()
    {
        ArgumentNullException.ThrowIfNull(record);
        var buffer = _buffer ??= new ArrayBufferWriter<byte>(64 * 1024);
        buffer.ResetWrittenCount();
        var writer = _writer;
        if (writer is null)
        {
            writer = _writer = new Utf8JsonWriter(buffer, _writerOptions);
        }
        else
        {
            writer.Reset(buffer);
        }
        RecordCodec<T>.Root.Write(writer, record);
        writer.Flush();
        return buffer.WrittenMemory;
    }

    /// <summary>Parses a record written by <see cref="WriteRecord{T}"/>, with the leniency described on the class.</summary>
    /// <exception cref="FormatException">The text is not valid JSON or its root is not an object.</exception>
    public static T ReadRecord<T>(string text)
        where T : class, new()
    {
        ArgumentNullException.ThrowIfNull(text);
        var chars = text.AsSpan();
        if (chars.Length > 0 && chars[0] == '\uFEFF')
        {
            chars = chars[1..];
        }
        var rented = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(chars));
        try
        {
            var length = Encoding.UTF8.GetBytes(chars, rented);
            return ReadRecord<T>(rented.AsSpan(0, length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    /// <summary>As <see cref="ReadRecord{T}(string)"/>, from UTF-8 bytes.</summary>
    /// <exception cref="FormatException">The bytes are not valid JSON or its root is not an object.</exception>
    public static T ReadRecord<T>(ReadOnlySpan<byte> utf8)
        where T : class, new()
    {
        var reader = new Utf8JsonReader(utf8, _readerOptions);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                throw new FormatException("The saved text is not a JSON object.");
            }
            var record = new T();
            RecordCodec<T>.Root.ReadMembers(ref reader, record);
            // Anything but whitespace after the object makes this throw.
            reader.Read();
            return record;
        }
        catch (JsonException e)
        {
            throw new FormatException($"The saved text is not valid JSON: {e.Message}", e);
        }
        catch (InvalidOperationException e)
        {
            // A text or member name that does not decode: bytes that are no UTF-8, or half a surrogate pair.
            throw new FormatException($"The saved text holds a text that cannot be read: {e.Message}", e);
        }
    }

    /// <summary>A record of public fields (class or struct), written as an object.</summary>
    private sealed class RecordCodec<T>(bool nullable) : Codec<T>
        where T : new()
    {
        public static readonly RecordCodec<T> Root = new(false);

        private RecordLayout? _layout;

        // Looked up on first use rather than at construction, so building a layout never recurses.
        private RecordLayout Layout => _layout ??= RecordLayout.For(typeof(T));

        public override void Write(Utf8JsonWriter writer, T value)
        {
            var layout = Layout;
            var owner = (object?)value ?? layout.Blank;
            writer.WriteStartObject();
            foreach (var member in layout.Members)
            {
                member.Write(writer, owner);
            }
            writer.WriteEndObject();
        }

        public override bool TryRead(ref Utf8JsonReader reader, out T value)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                return Reject(ref reader, out value);
            }
            // Boxed so that a struct record is filled in place too.
            object owner = new T()!;
            ReadMembers(ref reader, owner);
            value = (T)owner;
            return true;
        }

        public override T Fallback() => nullable ? default! : new T();

        /// <summary>Fills <paramref name="owner"/> from the object whose start the reader is on; leaves the reader on its end.</summary>
        public void ReadMembers(ref Utf8JsonReader reader, object owner)
        {
            var layout = Layout;
            var next = 0;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var index = layout.Find(ref reader, next);
                reader.Read();
                if (index < 0)
                {
                    reader.Skip();
                    continue;
                }
                layout.Members[index].Read(ref reader, owner);
                next = index + 1;
            }
        }
    }

    /// <summary>The members of one record type in declaration order, built once per type.</summary>
    private sealed class RecordLayout
    {
        private static readonly ConcurrentDictionary<Type, RecordLayout> _layouts = new();

        public readonly Member[] Members;

        /// <summary>A freshly constructed record, written in place of a null one. Never changed.</summary>
        public readonly object Blank;

        private readonly Dictionary<string, int> _index;

        private RecordLayout(Type type)
        {
            var nullability = new NullabilityInfoContext();
            // Metadata tokens follow declaration order; GetFields alone does not promise any order.
            Members = [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .OrderBy(f => f.MetadataToken)
                .Select(f => CreateMember(f, CodecFor(f.FieldType, nullability.Create(f))))];
            _index = new Dictionary<string, int>(Members.Length, StringComparer.Ordinal);
            for (var i = 0; i < Members.Length; i++)
            {
                _index[Members[i].Field.Name] = i;
            }
            Blank = Activator.CreateInstance(type)!;
        }

        public static RecordLayout For(Type type) => _layouts.GetOrAdd(type, static t => new RecordLayout(t));

        /// <summary>
        /// The member named by the property name under the reader, or -1. Members usually come in declaration
        /// order, so the one after the previous match is tried first without decoding the name.
        /// </summary>
        public int Find(ref Utf8JsonReader reader, int expected)
        {
            if (expected < Members.Length && reader.ValueTextEquals(Members[expected].Utf8Name))
            {
                return expected;
            }
            return _index.TryGetValue(reader.GetString()!, out var index) ? index : -1;
        }

        private static Member CreateMember(FieldInfo field, object codec) =>
            (Member)Activator.CreateInstance(typeof(Member<>).MakeGenericType(field.FieldType), field, codec)!;

        private static object CodecFor(Type type, NullabilityInfo nullability)
        {
            if (type == typeof(bool))
            {
                return BoolCodec.Instance;
            }
            if (type == typeof(int))
            {
                return IntCodec.Instance;
            }
            if (type == typeof(float))
            {
                return FloatCodec.Instance;
            }
            if (type == typeof(string))
            {
                return nullability.ReadState == NullabilityState.NotNull ? StringCodec.OrEmpty : StringCodec.OrNull;
            }
            if (type.IsEnum)
            {
                return Activator.CreateInstance(typeof(EnumCodec<>).MakeGenericType(type))!;
            }
            if (type.IsArray && type.GetArrayRank() == 1)
            {
                var element = type.GetElementType()!;
                return Activator.CreateInstance(
                    typeof(ArrayCodec<>).MakeGenericType(element), CodecFor(element, nullability.ElementType!))!;
            }
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            {
                var element = type.GetGenericArguments()[0];
                return Activator.CreateInstance(
                    typeof(ListCodec<>).MakeGenericType(element), CodecFor(element, nullability.GenericTypeArguments[0]))!;
            }
            var isRecord = type.IsValueType
                ? !type.IsPrimitive && Nullable.GetUnderlyingType(type) is null
                : type.IsClass && type.GetConstructor(Type.EmptyTypes) is not null;
            if (isRecord)
            {
                var nullable = !type.IsValueType && nullability.ReadState != NullabilityState.NotNull;
                return Activator.CreateInstance(typeof(RecordCodec<>).MakeGenericType(type), [nullable])!;
            }
            throw new NotSupportedException($"Fields of type {type} are not stored.");
        }
    }

    private abstract class Member(FieldInfo field)
    {
        public readonly FieldInfo Field = field;

        public readonly JsonEncodedText Name = JsonEncodedText.Encode(field.Name, JavaScriptEncoder.UnsafeRelaxedJsonEscaping);

        public readonly byte[] Utf8Name = Encoding.UTF8.GetBytes(field.Name);

        public abstract void Write(Utf8JsonWriter writer, object owner);

        public abstract void Read(ref Utf8JsonReader reader, object owner);
    }

    private sealed class Member<T>(FieldInfo field, Codec<T> codec) : Member(field)
    {
        // A compiled read of the field: FieldInfo.GetValue boxes every value it reads, and a save of a long-time
        // player's record reads some ten thousand fields. Built at the first write, so reading the record at
        // start-up does not wait for it.
        private Func<object, T>? _get;

        public override void Write(Utf8JsonWriter writer, object owner)
        {
            writer.WritePropertyName(Name);
            codec.Write(writer, (_get ??= Getter(Field))(owner));
        }

        private static Func<object, T> Getter(FieldInfo field)
        {
            var owner = field.DeclaringType!;
            var method = new DynamicMethod("Get_" + field.Name, typeof(T), [typeof(object)], typeof(SaveJson).Module, true);
            var il = method.GetILGenerator();
            il.Emit(OpCodes.Ldarg_0);
            // A struct record is read in its box, without a copy.
            il.Emit(owner.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, owner);
            il.Emit(OpCodes.Ldfld, field);
            il.Emit(OpCodes.Ret);
            return method.CreateDelegate<Func<object, T>>();
        }

        public override void Read(ref Utf8JsonReader reader, object owner)
        {
            if (codec.TryRead(ref reader, out var value))
            {
                Field.SetValue(owner, value);
            }
        }
    }
}
