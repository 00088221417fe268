using System.Buffers.Binary;

namespace HeroHoard.Game.Platform;

/// <summary>
/// Makes every numbered sound of the game from a handful of parameters, the same on every run: the event
/// effects, the heroes' voice lines, and the looping music tracks. Samples are mono, within −1..1.
/// </summary>
public static class ClipSynth
{
    public const int ClipCount = 190;
    public const int DefaultSampleRate = 22_050;

    /// <summary>
    /// The heroes' win and loss voice lines: 31 to 184, and 189, added when every number of that range had its
    /// hero. Clip 30, the power point tick, is sung by the same voice but is an effect, never a hero's line.
    /// </summary>
    public const int FirstVoice = VoiceLine.Tick + 1;
    public const int LastVoice = 184;
    public const int LateVoice = 189;

    /// <summary>Whether clip n is one of the heroes' voice lines.</summary>
    public static bool IsVoiceLine(int n) => (n >= FirstVoice && n <= LastVoice) || n == LateVoice;

    private const int WavHeaderBytes = 44;

    /// <summary>Whether clip n is a looping music track rather than a one-shot effect.</summary>
    public static bool IsMusic(int n) => SongBook.IsTrack(n);

    public static float[] Render(int n, int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(n);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(n, ClipCount);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 8_000);

        if (SongBook.For(n) is { } song)
        {
            return song.Render(sampleRate);
        }
        if (n == VoiceLine.Tick || IsVoiceLine(n))
        {
            return VoiceLine.Render(n, sampleRate);
        }
        return EffectBook.Render(n, sampleRate);
    }

    /// <summary>A 16-bit PCM mono WAV file of the samples, held in memory.</summary>
    public static byte[] ToWav(float[] samples, int sampleRate)
    {
        var dataBytes = samples.Length * 2;
        var wav = new byte[WavHeaderBytes + dataBytes];
        var span = wav.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], WavHeaderBytes - 8 + dataBytes);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (var i = 0; i < samples.Length; i++)
        {
            var value = (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(span[(WavHeaderBytes + 2 * i)..], value);
        }
        return wav;
    }
}
