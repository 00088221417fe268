using System.Globalization;

namespace HeroHoard.Desktop.Art;

/// <summary>A picture name as the game writes it, "kind/arg/arg" (e.g. "hero/12/3"), split into its parts.</summary>
public sealed record SpriteKey(string Text, string Kind, IReadOnlyList<string> Args)
{
    public static SpriteKey Parse(string text)
    {
        var parts = text.Split('/', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length == 0
            ? new SpriteKey(text, "", [])
            : new SpriteKey(text, parts[0].ToLowerInvariant(), parts[1..]);
    }

    /// <summary>The argument at an index as text; empty when missing.</summary>
    public string Arg(int index) => index < Args.Count ? Args[index] : "";

    /// <summary>The argument at an index as a number; the fallback when missing or not a number.</summary>
    public int IntArg(int index, int fallback = 0) =>
        index < Args.Count && int.TryParse(Args[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;

    /// <summary>A stable number from the whole key, for colours of pictures that have no art of their own.</summary>
    public uint Hash()
    {
        var h = 2166136261u;
        foreach (var ch in Text)
        {
            h = (h ^ ch) * 16777619u;
        }
        return h;
    }
}
