using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace HeroHoard.Game.Core;

/// <summary>
/// Looks at a record's bytes before the game trusts them: a store at start-up, a backup in the list, a file to
/// import. One verdict for all three, so a file the import takes is one the load would have taken as it is.
/// </summary>
/// <remarks>
/// <para>
/// <see cref="Verdict.Unreadable"/> faults (too large, no UTF-8, not JSON, cut short, not an object) make a copy count as
/// absent at start-up. <see cref="Verdict.Hostile"/> faults are values of a kind no build of the game writes: a text where
/// a number belongs, a fraction or a number past 32 bits, an array of tens of thousands of elements, a balance or
/// the trophies below zero. The load reads such a record leniently and <see cref="NewGame.Check_Error"/> mends it
/// (after the file is backed up as found); a backup or an import with such values is refused, since the player
/// chose it and should get back exactly what it holds, not a mended guess.
/// </para>
/// <para>Members the record does not know are ignored, as the reader ignores them.</para>
/// </remarks>
public static class SaveCheck
{
    /// <summary>The largest record accepted. A full collection writes a few hundred kilobytes at most.</summary>
    public const int MaxBytes = 8 * 1024 * 1024;

    /// <summary>The longest array or list accepted; the longest the game fills holds one entry per hero.</summary>
    public const int MaxElements = 4096;

    /// <summary>Counts a player can never have below zero.</summary>
    private static readonly string[] _notNegative =
        ["booty_count", "cristals_count", "coint_count", "league_ticket_count", "star_count", "sheetNovember2024", "varuCash", "token_club"];

    private static readonly UTF8Encoding _strictUtf8 = new(false, true);

    private static readonly JsonDocumentOptions _options = new() { MaxDepth = 64 };

    /// <summary>What a look at a record found.</summary>
    public enum Verdict
    {
        Good,
        Hostile,
        Unreadable,
    }

    /// <summary>The verdict, the reason in plain words (null when good) and the record when it could be read.</summary>
    public sealed record Result(Verdict Verdict, string? Problem, Save_json? Record)
    {
        public bool Good => Verdict == Verdict.Good;
    }

    /// <summary>Checks a file, reading no more of it than <see cref="MaxBytes"/> allows.</summary>
    public static Result CheckFile(string path)
    {
        byte[] bytes;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (stream.Length > MaxBytes)
            {
                return TooLarge(stream.Length);
            }
            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return new Result(Verdict.Unreadable, $"the file cannot be read ({e.Message})", null);
        }
        return Check(bytes);
    }

    /// <summary>Checks the bytes of a record as Save.json holds them.</summary>
    public static Result Check(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > MaxBytes)
        {
            return TooLarge(bytes.Length);
        }
        string text;
        try
        {
            text = _strictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return new Result(Verdict.Unreadable, "it holds bytes that are not UTF-8 text", null);
        }
        return Check(text);
    }

    /// <summary>Checks the text of a record (the preference store keeps it as a text).</summary>
    public static Result Check(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length > MaxBytes)
        {
            return TooLarge(text.Length);
        }
        if (text.Trim().Length == 0)
        {
            return new Result(Verdict.Unreadable, "it is empty", null);
        }
        Save_json record;
        try
        {
            record = SaveJson.Read(text);
        }
        catch (FormatException)
        {
            return new Result(Verdict.Unreadable, Unreadable(text), null);
        }
        string? problem;
        try
        {
            using var document = JsonDocument.Parse(text.TrimStart('\uFEFF'), _options);
            problem = Problem(document.RootElement, typeof(Save_json), "the record") ?? Negative(document.RootElement);
        }
        catch (JsonException e)
        {
            problem = $"it is not valid JSON ({e.Message})";
        }
        return problem == null ? new Result(Verdict.Good, null, record) : new Result(Verdict.Hostile, problem, record);
    }

    private static Result TooLarge(long length) =>
        new(Verdict.Unreadable, $"it is {length:N0} bytes long, more than the {MaxBytes:N0} a saved record can be", null);

    /// <summary>Why the text did not read, in words a player can act on.</summary>
    private static string Unreadable(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text.TrimStart('\uFEFF'));
        // Read as if more were to come: a text that is only cut short reads without a fault to its last byte.
        var reader = new Utf8JsonReader(bytes, isFinalBlock: false, state: default);
        var first = JsonTokenType.None;
        var open = 0;
        try
        {
            while (reader.Read())
            {
                first = first == JsonTokenType.None ? reader.TokenType : first;
                open += reader.TokenType switch
                {
                    JsonTokenType.StartObject or JsonTokenType.StartArray => 1,
                    JsonTokenType.EndObject or JsonTokenType.EndArray => -1,
                    _ => 0,
                };
            }
        }
        catch (JsonException e)
        {
            return $"it is not valid JSON (line {e.LineNumber + 1})";
        }
        if (first is not (JsonTokenType.StartObject or JsonTokenType.None) || !text.TrimStart('\uFEFF', ' ', '\t', '\r', '\n').StartsWith('{'))
        {
            return "it is not a saved record (its JSON is not an object)";
        }
        return open > 0 || first == JsonTokenType.None ? "it is cut short (truncated)" : "it holds a text that cannot be read";
    }

    private static string? Negative(JsonElement root)
    {
        foreach (var name in _notNegative)
        {
            if (root.TryGetProperty(name, out var value) && value.TryGetInt32(out var n) && n < 0)
            {
                return $"\"{name}\" is {n}, below zero";
            }
        }
        return null;
    }

    /// <summary>The first value that does not fit the field's type, or null.</summary>
    private static string? Problem(JsonElement value, Type type, string where)
    {
        if (type == typeof(bool))
        {
            return value.ValueKind is JsonValueKind.True or JsonValueKind.False ? null : Wrong(where, "true or false", value);
        }
        if (type == typeof(int) || type.IsEnum)
        {
            return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out _) ? null : Wrong(where, "a whole number", value);
        }
        if (type == typeof(float) || type == typeof(double))
        {
            return value.ValueKind == JsonValueKind.Number ? null : Wrong(where, "a number", value);
        }
        if (type == typeof(string))
        {
            return value.ValueKind is JsonValueKind.String or JsonValueKind.Null ? null : Wrong(where, "a text", value);
        }
        if (Element(type) is { } element)
        {
            if (value.ValueKind != JsonValueKind.Array)
            {
                return Wrong(where, "a list", value);
            }
            var count = value.GetArrayLength();
            if (count > MaxElements)
            {
                return $"{where} holds {count:N0} entries, more than the {MaxElements:N0} any list of a record can hold";
            }
            var i = 0;
            foreach (var item in value.EnumerateArray())
            {
                // An empty slot (a Varu shop place) is written as null.
                var problem = item.ValueKind == JsonValueKind.Null && !element.IsValueType ? null : Problem(item, element, $"{where}[{i}]");
                if (problem != null)
                {
                    return problem;
                }
                i++;
            }
            return null;
        }
        if (value.ValueKind != JsonValueKind.Object)
        {
            return Wrong(where, "an object", value);
        }
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (value.TryGetProperty(field.Name, out var member))
            {
                var problem = Problem(member, field.FieldType, where == "the record" ? $"\"{field.Name}\"" : $"{where}.{field.Name}");
                if (problem != null)
                {
                    return problem;
                }
            }
        }
        return null;
    }

    private static Type? Element(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && typeof(IList).IsAssignableFrom(type) ? type.GetGenericArguments()[0]
        : null;

    private static string Wrong(string where, string expected, JsonElement value)
    {
        var found = value.ValueKind switch
        {
            JsonValueKind.String => "a text",
            JsonValueKind.Number => "the number " + Cut(value.GetRawText()),
            JsonValueKind.True or JsonValueKind.False => "true or false",
            JsonValueKind.Array => "a list",
            JsonValueKind.Object => "an object",
            _ => "null",
        };
        return $"{where} should be {expected} but is {found}";
    }

    private static string Cut(string text) => text.Length <= 24 ? text : text[..24] + "…";
}
