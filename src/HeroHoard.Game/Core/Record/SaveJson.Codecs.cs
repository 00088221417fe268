using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace HeroHoard.Game.Core;

/// <summary>The codecs of the plain values, texts, arrays and lists.</summary>
public static partial class SaveJson
{
    /// <summary>Writes and reads one kind of value.</summary>
    private abstract class Codec<T>
    {
        public abstract void Write(Utf8JsonWriter writer, T value);

        /// <summary>Writes the elements of an array or list, each as <see cref="Write"/> would.</summary>
        public virtual void WriteAll(Utf8JsonWriter writer, ReadOnlySpan<T> values)
        {
            foreach (var value in values)
            {
                Write(writer, value);
            }
        }

        /// <summary>
        /// Reads the value at the reader's current token and leaves the reader on the value's last token.
        /// False, with the value skipped, when the JSON kind does not fit.
        /// </summary>
        public abstract bool TryRead(ref Utf8JsonReader reader, out T value);

        /// <summary>What an element of the wrong kind inside an array or list becomes.</summary>
        public virtual T Fallback() => default!;

        protected static bool Reject(ref Utf8JsonReader reader, out T value)
        {
            reader.Skip();
            value = default!;
            return false;
        }
    }

    private sealed class BoolCodec : Codec<bool>
    {
        public static readonly BoolCodec Instance = new();

        public override void Write(Utf8JsonWriter writer, bool value) => writer.WriteBooleanValue(value);

        // Most of a record's values are elements of bool and int arrays: a loop of their own, without a call per
        // element, is quick from the first saves of a run on.
        public override void WriteAll(Utf8JsonWriter writer, ReadOnlySpan<bool> values)
        {
            foreach (var value in values)
            {
                writer.WriteBooleanValue(value);
            }
        }

        public override bool TryRead(ref Utf8JsonReader reader, out bool value)
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.True:
                    value = true;
                    return true;
                case JsonTokenType.False:
                    value = false;
                    return true;
                default:
                    return Reject(ref reader, out value);
            }
        }
    }

    private sealed class IntCodec : Codec<int>
    {
        public static readonly IntCodec Instance = new();

        public override void Write(Utf8JsonWriter writer, int value) => writer.WriteNumberValue(value);

        public override void WriteAll(Utf8JsonWriter writer, ReadOnlySpan<int> values)
        {
            foreach (var value in values)
            {
                writer.WriteNumberValue(value);
            }
        }

        public override bool TryRead(ref Utf8JsonReader reader, out int value) =>
            (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out value)) || Reject(ref reader, out value);
    }

    private sealed class FloatCodec : Codec<float>
    {
        public static readonly FloatCodec Instance = new();

        // JSON has no NaN or infinity; such a channel is written as 0 rather than failing the whole save.
        public override void Write(Utf8JsonWriter writer, float value) =>
            writer.WriteNumberValue(float.IsFinite(value) ? value : 0f);

        public override bool TryRead(ref Utf8JsonReader reader, out float value) =>
            (reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out value) && float.IsFinite(value))
            || Reject(ref reader, out value);
    }

    private sealed class StringCodec(bool nullable) : Codec<string?>
    {
        public static readonly StringCodec OrNull = new(true);
        public static readonly StringCodec OrEmpty = new(false);

        public override void Write(Utf8JsonWriter writer, string? value) => writer.WriteStringValue(value ?? string.Empty);

        public override bool TryRead(ref Utf8JsonReader reader, out string? value)
        {
            if (reader.TokenType == JsonTokenType.String)
            {
                value = reader.GetString();
                return true;
            }
            return Reject(ref reader, out value);
        }

        public override string? Fallback() => nullable ? null : string.Empty;
    }

    private sealed class EnumCodec<TEnum> : Codec<TEnum>
        where TEnum : struct, Enum
    {
        public EnumCodec()
        {
            if (Enum.GetUnderlyingType(typeof(TEnum)) != typeof(int))
            {
                throw new NotSupportedException($"{typeof(TEnum).Name}: only int-based enums are stored.");
            }
        }

        public override void Write(Utf8JsonWriter writer, TEnum value) =>
            writer.WriteNumberValue(Unsafe.As<TEnum, int>(ref value));

        // Numbers without a named kind are kept as they are, so a file from a newer version keeps its values.
        public override bool TryRead(ref Utf8JsonReader reader, out TEnum value)
        {
            if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var number))
            {
                value = Unsafe.As<int, TEnum>(ref number);
                return true;
            }
            return Reject(ref reader, out value);
        }
    }

    private sealed class ArrayCodec<TElement>(Codec<TElement> element) : Codec<TElement[]?>
    {
        public override void Write(Utf8JsonWriter writer, TElement[]? value)
        {
            writer.WriteStartArray();
            element.WriteAll(writer, value);
            writer.WriteEndArray();
        }

        public override bool TryRead(ref Utf8JsonReader reader, out TElement[]? value)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
            {
                return Reject(ref reader, out value);
            }
            value = [.. ReadElements(ref reader, element)];
            return true;
        }
    }

    private sealed class ListCodec<TElement>(Codec<TElement> element) : Codec<List<TElement>?>
    {
        public override void Write(Utf8JsonWriter writer, List<TElement>? value)
        {
            writer.WriteStartArray();
            element.WriteAll(writer, CollectionsMarshal.AsSpan(value));
            writer.WriteEndArray();
        }

        public override bool TryRead(ref Utf8JsonReader reader, out List<TElement>? value)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
            {
                return Reject(ref reader, out value);
            }
            value = ReadElements(ref reader, element);
            return true;
        }
    }

    /// <summary>Reads the elements of the array whose start the reader is on; leaves the reader on its end.</summary>
    private static List<TElement> ReadElements<TElement>(ref Utf8JsonReader reader, Codec<TElement> element)
    {
        var items = new List<TElement>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            items.Add(element.TryRead(ref reader, out var item) ? item : element.Fallback());
        }
        return items;
    }
}
