/*
 * Represents a colour as an immutable value that can be tinted, blended or parsed from hex text,
 * with channel results rounded down to whole bytes.
 */
using System.Globalization;

namespace HeroHoard.Engine;

/// <summary>An opaque-or-not colour with byte channels.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba White = new(255, 255, 255);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public Rgba WithAlpha(byte a) => new(R, G, B, a);

    /// <summary>
    /// Multiplying by White changes nothing; 128 times 128 gives 64.
    /// </summary>
    public Rgba Multiply(Rgba other) =>
        new((byte)(R * other.R / 255), (byte)(G * other.G / 255), (byte)(B * other.B / 255), (byte)(A * other.A / 255));

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA"; null when the text is not such a colour.</summary>
    public static Rgba? TryParseHex(string text)
    {
        var s = text.StartsWith('#') ? text[1..] : text;
        if ((s.Length != 6 && s.Length != 8) || !uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
        {
            return null;
        }
        if (s.Length == 6)
        {
            // Six digits carry no alpha, so an opaque one is appended: 102030 becomes 102030FF,
            // and both forms unpack alike.
            v = (v << 8) | 0xFF;
        }
        return new Rgba((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    public static Rgba Lerp(Rgba a, Rgba b, float t)
    {
        // Clamping keeps each blended channel between its two ends, so the byte casts cannot
        // overflow; 0 to 255 at 0.5 gives 127.
        t = Math.Clamp(t, 0, 1);
        return new Rgba(
            (byte)(a.R + ((b.R - a.R) * t)),
            (byte)(a.G + ((b.G - a.G) * t)),
            (byte)(a.B + ((b.B - a.B) * t)),
            (byte)(a.A + ((b.A - a.A) * t)));
    }
}
