/*
 * Checks the synthesised clips by their samples alone: loudness, length, distinctness,
 * repeatability and, for music, the loop seam. The tests index one lazily rendered set of arrays
 * shared by the class, so a test that wrote into a clip would disturb the others. Clip numbers in
 * the data rows are positions in that set, from 0 to ClipCount - 1. The WAV test stands apart: it
 * makes its own few samples and reads the header and data back from the bytes.
 */
using System.Buffers.Binary;
using HeroHoard.Game.Platform;
using Xunit;

namespace HeroHoard.Tests;

public sealed class ClipSynthTests
{
    private const int Rate = ClipSynth.DefaultSampleRate;

    /// <summary>Every clip once, rendered a single time for the whole class: the game makes them all at start-up too.</summary>
    private static readonly Lazy<float[][]> _clips = new(() =>
        Enumerable.Range(0, ClipSynth.ClipCount).Select(n => ClipSynth.Render(n)).ToArray());

    private static float[][] Clips => _clips.Value;

    [Fact]
    public void Every_clip_is_audible_finite_and_below_the_headroom()
    {
        // Problems are gathered over the whole loop and asserted once, so one run names each bad
        // clip instead of stopping at the first.
        var problems = new List<string>();
        for (var n = 0; n < ClipSynth.ClipCount; n++)
        {
            var clip = Clips[n];
            if (clip.Length == 0 || clip.Any(s => !float.IsFinite(s)))
            {
                problems.Add($"{n}: empty or not finite");
                // The measurements below need at least one sample: Max and Average throw on an
                // empty array, and clip[0] would be out of range.
                continue;
            }
            var peak = clip.Max(Math.Abs);
            // Squaring in double keeps precision over a long sum. A pure sine with peak 0.5 has an
            // rms of about 0.354, so the 0.02 floor only catches clips that are nearly silent.
            var rms = Math.Sqrt(clip.Average(s => (double)s * s));
            if (peak > 0.8f || rms < 0.02)
            {
                problems.Add($"{n}: peak {peak:F3}, rms {rms:F3}");
            }
            // An effect starting or ending away from zero clicks.
            if (!ClipSynth.IsMusic(n) && (Math.Abs(clip[0]) > 0.01f || Math.Abs(clip[^1]) > 0.01f))
            {
                problems.Add($"{n}: starts at {clip[0]:F3}, ends at {clip[^1]:F3}");
            }
        }
        Assert.Empty(problems);
    }

    /// <summary>
    /// Both ends of a range are inclusive, and the rows run from 0 to 189 without a gap. A clip
    /// numbered above 189 gets no length check until a row covers it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.05, 1.2)]
    [InlineData(2, 2, 0.03, 0.1)]
    [InlineData(3, 3, 4, 8)]
    [InlineData(4, 17, 0.05, 1.2)]
    [InlineData(18, 24, 4, 8)]
    [InlineData(25, 29, 0.05, 1.2)]
    [InlineData(30, 30, 0.05, 0.15)]
    [InlineData(31, 184, 0.3, 0.9)]
    [InlineData(185, 188, 0.05, 1.2)]
    [InlineData(189, 189, 0.3, 0.9)]
    public void Clips_last_as_long_as_their_kind(int first, int last, double shortest, double longest)
    {
        for (var n = first; n <= last; n++)
        {
            // The cast keeps the fraction; integer division would give 0 for a clip shorter than a
            // second.
            var seconds = Clips[n].Length / (double)Rate;
            Assert.True(seconds >= shortest && seconds <= longest, $"clip {n} lasts {seconds:F3} s");
        }
    }

    [Fact]
    public void No_two_clips_sound_alike()
    {
        // A coarse sketch of each clip: its length and the loudness of each eighth of it.
        var sketches = new Dictionary<string, int>();
        for (var n = 0; n < ClipSynth.ClipCount; n++)
        {
            var clip = Clips[n];
            // Integer division leaves up to seven samples at the end out of the sketch. A clip
            // under eight samples would give empty parts, on which Average throws.
            var part = clip.Length / 8;
            var loudness = Enumerable.Range(0, 8)
                .Select(p => Math.Round(Math.Sqrt(clip.Skip(p * part).Take(part).Average(s => (double)s * s)), 2));
            // Length counts in steps of 220 samples and loudness to two decimals: 4400 and 4500
            // samples both give 20, so such clips differ only if the loudness of some eighth does.
            var sketch = $"{clip.Length / 220}:{string.Join(",", loudness)}";
            Assert.False(sketches.TryGetValue(sketch, out var twin), $"clips {twin} and {n} sound alike");
            sketches[sketch] = n;
        }
    }

    /// <summary>
    /// Renders afresh and compares with the shared copy sample by sample with no tolerance, so
    /// unseeded randomness in the synthesis would fail here.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(3)]
    [InlineData(57)]
    public void A_clip_is_the_same_every_time(int n) => Assert.Equal(Clips[n], ClipSynth.Render(n));

    [Theory]
    [InlineData(3)]
    [InlineData(18)]
    [InlineData(19)]
    [InlineData(20)]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(23)]
    [InlineData(24)]
    public void Music_tracks_flow_from_their_end_into_their_start(int n)
    {
        Assert.True(ClipSynth.IsMusic(n));
        var track = Clips[n];
        // Across the seam the wave moves no more than it does between neighbouring samples inside the track.
        var seam = Math.Abs(track[0] - track[^1]);
        // Takes the 90th percentile of the steps, not the largest, so one sharp attack can't
        // excuse a bad seam. With 1000 samples there are 999 steps and the one at index 900 of the
        // sorted list is used.
        var typicalStep = track.Zip(track.Skip(1), (a, b) => Math.Abs(a - b)).Order().ElementAt(track.Length * 9 / 10);
        Assert.True(seam <= Math.Max(typicalStep, 0.01f), $"track {n} jumps {seam:F3} at its seam (a typical step is {typicalStep:F3})");
    }

    [Theory]
    [InlineData(0, 22_050)]
    [InlineData(3, 44_100)]
    public void A_wav_file_describes_its_samples(int length, int sampleRate)
    {
        float[] samples = [.. Enumerable.Range(0, length).Select(i => i switch { 0 => 0.5f, 1 => -1f, _ => 2f })];
        var wav = ClipSynth.ToWav(samples, sampleRate);
        var text = (int at) => System.Text.Encoding.ASCII.GetString(wav, at, 4);
        var int32 = (int at) => BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(at));
        var int16 = (int at) => BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(at));

        // The header takes 44 bytes and each sample two: three samples make 50 bytes, with 42 in
        // the RIFF size field and 6 in the data size field. Length 0 checks a file that is header
        // only.
        Assert.Equal(44 + 2 * length, wav.Length);
        Assert.Equal(("RIFF", wav.Length - 8, "WAVE", "fmt ", 16), (text(0), int32(4), text(8), text(12), int32(16)));
        // PCM, mono, the rate, bytes a second, bytes a frame, bits a sample.
        Assert.Equal((1, 1, sampleRate, 2 * sampleRate, 2, 16), ((int)int16(20), (int)int16(22), int32(24), int32(28), (int)int16(32), (int)int16(34)));
        Assert.Equal(("data", 2 * length), (text(36), int32(40)));
        if (length == 3)
        {
            // Half scale, full negative scale, and an out-of-range value held at full scale.
            Assert.Equal((16_384, -32_767, 32_767), ((int)int16(44), (int)int16(46), (int)int16(48)));
        }
    }
}
